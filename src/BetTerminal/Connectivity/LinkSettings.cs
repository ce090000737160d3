using Engine;
using Engine.Platform.Net;

namespace BetTerminal.Connectivity;

/// <summary>
/// Deployment settings of the two server links. The values that the server must share with the
/// terminal (password-field constants, record-database login tag) keep the build's values unless a
/// deployment says otherwise.
/// </summary>
public static class LinkSettings
{
    /// <summary>The longest a synchronous exchange waits for the server before the link counts as lost.</summary>
    public static TimeSpan ReplyTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>The longest a connect may block the frame.</summary>
    public static TimeSpan ConnectTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Per-position offset of the password-field transform.</summary>
    public static int PasswordOffset { get; set; } = 5;

    /// <summary>Byte that stands for a transformed byte that would come out as zero.</summary>
    public static byte PasswordZeroSubstitute { get; set; } = 0xFF;

    /// <summary>The six-byte tag that opens the record-database login body (twice).</summary>
    public static string ZoltLoginTag { get; set; } = "ZOLT01";

    /// <summary>
    /// Upper bound of one record-database reply, all parts together. A server that keeps announcing
    /// further parts would otherwise grow the reply without end.
    /// </summary>
    public static int MaxZoltReplyBytes { get; set; } = 8 * 1024 * 1024;

    /// <summary>
    /// The largest amount, either sign, that the terminal takes from the server. A balance, limit or
    /// credit beyond it cannot be a real one and cannot be accounted in the terminal's fields.
    /// </summary>
    public static double MaxAmount { get; set; } = DefaultMaxAmount;
    public const double DefaultMaxAmount = 1e12;

    /// <summary>Where the links get their sockets; tests put their own here.</summary>
    public static ITcpSocketFactory SocketFactory { get; set; } = SystemTcpSocketFactory.Instance;

    /// <summary>The device's clock; frame keys and the server-clock offset are taken from it.</summary>
    public static Func<DateTimeOffset> DeviceClock { get; set; } = PlatformClock;

    /// <summary>The engine platform's device clock, or the machine's when no world runs.</summary>
    public static DateTimeOffset PlatformClock()
    {
        if (!World.HasCurrent) return DateTimeOffset.Now;
        var platform = World.Current.Platform;
        var utc = new DateTimeOffset(DateTime.SpecifyKind(platform.UtcNow, DateTimeKind.Utc));
        return utc.ToOffset(platform.LocalUtcOffset);
    }

    /// <summary>The device's current UTC time in whole seconds since 1970, fractions cut off.</summary>
    public static int DeviceUtcSeconds() => (int)DeviceClock().ToUnixTimeSeconds();

}
