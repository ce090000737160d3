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
