using System.Globalization;

namespace BetTerminal.Data;

/// <summary>
/// The built-in table of server profiles, and the deployment settings that may replace the chosen
/// profile's host, ports and report link for one run (the table itself keeps its values).
/// </summary>
public static class ServerProfiles
{
    public const string Loopback = "127.0.0.1";
    public const string ProductionHost = "play.operator.example";
    public const string SecondProductionAddress = "203.0.113.10";
    public const string SupportPage = "https://support.operator.example/report?terminal=";

    /// <summary>The profile index of this build: the loopback profile, so that local play meets the loopback server.</summary>
    public const int BuildProfileIndex = 2;

    internal static Globals.socketdetl[] BuildTable() => new[]
    {
        new Globals.socketdetl(Loopback, 9751, 9752, SupportPage, 16, 18, 'E'),
        new Globals.socketdetl(ProductionHost, 9736, 9737, SupportPage, 4, 1, 'A'),
        new Globals.socketdetl(Loopback, 9751, 9752, SupportPage, 16, 18, 'A'),
        new Globals.socketdetl(SecondProductionAddress, 9736, 9737, SupportPage, 4, 27, 'A'),
    };
}

/// <summary>
/// Settings given when the terminal is started: the profile index and replacements for the chosen
/// profile's host, ports and report link. Unset values leave the build's choice.
/// </summary>
public sealed class DeploymentSettings
{
    public int? ProfileIndex;
    public string? Host;
    public int? GamePort;
    public int? DbPort;
    public string? ReportLink;

    /// <summary>The settings in force for this run; <see cref="FileReader"/> reads them.</summary>
    public static DeploymentSettings Current = new();

    /// <summary>
    /// Reads "--profile N", "--host H", "--game-port P", "--db-port P" and "--report-link L" (also as
    /// "--name=value"). Unknown options are left for other readers; a malformed value is an error.
    /// </summary>
    public static DeploymentSettings Parse(IReadOnlyList<string> args)
    {
        var s = new DeploymentSettings();
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string? value = null;
            int eq = name.IndexOf('=');
            if (name.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                value = name[(eq + 1)..];
                name = name[..eq];
            }
            bool known = name is "--profile" or "--host" or "--game-port" or "--db-port" or "--report-link";
            if (!known) continue;
            if (value is null)
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"Option {name} needs a value.");
                value = args[++i];
            }
            switch (name)
            {
                case "--profile": s.ProfileIndex = ParseInt(name, value, 0, int.MaxValue); break;
                case "--host":
                    if (string.IsNullOrWhiteSpace(value)) throw new ArgumentException("Option --host needs a host name.");
                    s.Host = value.Trim();
                    break;
                case "--game-port": s.GamePort = ParseInt(name, value, 1, 65535); break;
                case "--db-port": s.DbPort = ParseInt(name, value, 1, 65535); break;
                case "--report-link":
                    if (!Uri.TryCreate(value, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                        throw new ArgumentException("Option --report-link needs an http or https address.");
                    s.ReportLink = value;
                    break;
            }
        }
        return s;
    }

    private static int ParseInt(string name, string value, int min, int max)
    {
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) || v < min || v > max)
            throw new ArgumentException($"Option {name} needs a whole number from {min} to {max}.");
        return v;
    }
}
