using System.Globalization;
using Engine;
using BetTerminal.Connectivity;
using BetTerminal.Data;

namespace BetTerminal.Desktop;

/// <summary>
/// The command line. Profile, host and ports override the chosen server profile's deployment
/// settings; the screenshot options draw a number of frames, save the picture and exit.
/// </summary>
public sealed record DesktopOptions
{
    public int? Profile { get; init; }
    public string? Host { get; init; }
    public int? GamePort { get; init; }
    public int? DbPort { get; init; }
    /// <summary>An http or https address that replaces the profile's report link.</summary>
    public string? ReportLink { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>Frames to draw before exiting; with a screenshot path and no count, <see cref="DefaultScreenshotFrames"/>.</summary>
    public int? Frames { get; init; }
    public bool Help { get; init; }
    /// <summary>The program that prints a raw receipt file (its path is added as the last argument).</summary>
    public string? PrintCommand { get; init; }
    public IReadOnlyList<string> PrintArguments { get; init; } = Array.Empty<string>();

    public const int ProfileCount = 4;
    public const int DefaultScreenshotFrames = 30;

    public const string Usage = """
        Usage: BetTerminal.Desktop [options]

          --profile N        server profile to use (0-3)
          --host H           server host name or address, instead of the profile's
          --game-port N      game-transaction port, instead of the profile's
          --db-port N        record-database port, instead of the profile's
          --report-link URL  report page address (http or https), instead of the profile's
          --screenshot PATH  save a PNG of the picture (1280x720) after the frames drawn, then exit
          --frames N         draw N frames, then exit (30 with --screenshot when not given)
          --print-command P  program that prints a receipt file (for example lp); without it
                             receipts stay in the spool folder under the data folder
          --print-arg A      a fixed argument of the print command (repeatable)
          --help             show this text
        """;

    /// <summary>Reads the arguments; on a mistake, returns null and says what is wrong.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        error = "";
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? inline = null;
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 0)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }
            if (arg is "--help" or "-h")
            {
                o = o with { Help = true };
                continue;
            }
            if (arg is not ("--profile" or "--host" or "--game-port" or "--db-port" or "--report-link" or "--screenshot" or "--frames" or "--print-command" or "--print-arg"))
            {
                error = $"unknown option '{args[i]}'";
                return null;
            }
            string? value = inline;
            if (value == null)
            {
                if (i + 1 >= args.Count) { error = $"{arg} needs a value"; return null; }
                value = args[++i];
            }
            switch (arg)
            {
                case "--profile":
                    if (!TryInt(value, 0, ProfileCount - 1, out var p)) { error = $"--profile must be 0 to {ProfileCount - 1}, not '{value}'"; return null; }
                    o = o with { Profile = p };
                    break;
                case "--host":
                    if (!IsHostName(value)) { error = $"--host '{value}' is not a host name or address"; return null; }
                    o = o with { Host = value };
                    break;
                case "--game-port":
                    if (!TryInt(value, 1, 65535, out var gp)) { error = $"--game-port must be 1 to 65535, not '{value}'"; return null; }
                    o = o with { GamePort = gp };
                    break;
                case "--db-port":
                    if (!TryInt(value, 1, 65535, out var dp)) { error = $"--db-port must be 1 to 65535, not '{value}'"; return null; }
                    o = o with { DbPort = dp };
                    break;
                case "--report-link":
                    if (!UrlPolicy.IsWebAddress(value)) { error = "--report-link needs an http or https address"; return null; }
                    o = o with { ReportLink = value };
                    break;
                case "--screenshot":
                    if (string.IsNullOrWhiteSpace(value)) { error = "--screenshot needs a file path"; return null; }
                    o = o with { ScreenshotPath = value };
                    break;
                case "--frames":
                    if (!TryInt(value, 1, 1_000_000, out var f)) { error = $"--frames must be 1 to 1000000, not '{value}'"; return null; }
                    o = o with { Frames = f };
                    break;
                case "--print-command":
                    if (string.IsNullOrWhiteSpace(value)) { error = "--print-command needs a program"; return null; }
                    o = o with { PrintCommand = value };
                    break;
                case "--print-arg":
                    o = o with { PrintArguments = [.. o.PrintArguments, value] };
                    break;
            }
        }
        return o;
    }

    /// <summary>The deployment overrides, as the terminal reads them.</summary>
    public DeploymentSettings ToDeploymentSettings() => new()
    {
        ProfileIndex = Profile,
        Host = Host,
        GamePort = GamePort,
        DbPort = DbPort,
        ReportLink = ReportLink,
    };

    /// <summary>The printer of this terminal, as the deployment sets it (never a server value).</summary>
    public PrinterSettings ToPrinterSettings() => new() { Program = PrintCommand, Arguments = PrintArguments.ToList() };

    /// <summary>How many frames to draw before exiting; null to run until the window closes.</summary>
    public int? FramesToRun => Frames ?? (ScreenshotPath != null ? DefaultScreenshotFrames : null);

    private static bool TryInt(string s, int min, int max, out int value) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    /// <summary>A DNS name or an IP address, nothing a resolver or a log line could be misled by.</summary>
    private static bool IsHostName(string s) =>
        s.Length is > 0 and <= 253 &&
        (System.Net.IPAddress.TryParse(s, out _) || Uri.CheckHostName(s) == UriHostNameType.Dns);
}
