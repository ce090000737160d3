namespace Engine;

/// <summary>
/// A platform for tests and headless runs: nothing leaves the process; every call is recorded, the
/// device clock is settable, and folders live under one temporary root.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly string _root;

    public HeadlessPlatform(string? root = null)
    {
        _root = root ?? Path.Combine(Path.GetTempPath(), "betterminal-headless-" + Environment.ProcessId);
    }

    public int QuitCount { get; private set; }
    public bool QuitRequested => QuitCount > 0;
    public void Quit() => QuitCount++;
    public int ExitCode { get; private set; }

    public void Quit(int exitCode)
    {
        ExitCode = exitCode;
        QuitCount++;
    }

    public int SleepTimeout { get; set; } = -2;
    public string QualityLevel { get; set; } = "";
    public bool DebugLogEnabled { get; set; } = true;

    public List<string> OpenedUrls { get; } = new();
    public bool OpenUrl(string url)
    {
        if (!UrlPolicy.IsWebAddress(url)) return false;
        OpenedUrls.Add(url);
        return true;
    }

    public string DeviceId { get; set; } = "0123456789abcdef0123456789abcdef";

    public string TemporaryFolder => Ensure("tmp");
    public string ApplicationFolder => Ensure("app");
    public string DataFolder => Ensure("data");

    private string Ensure(string sub)
    {
        var path = Path.Combine(_root, sub);
        Directory.CreateDirectory(path);
        return path;
    }

    public string ClipboardText { get; set; } = "";

    public List<(string Program, string[] Arguments)> Processes { get; } = new();
    /// <summary>What a started program returns; tests set it to simulate a failing printer.</summary>
    public Func<string, IReadOnlyList<string>, ProcessResult> ProcessHandler { get; set; } = (_, _) => new ProcessResult(true, 0, "");

    public ProcessResult RunProcess(string program, IReadOnlyList<string> arguments, TimeSpan timeout)
    {
        Processes.Add((program, arguments.ToArray()));
        return ProcessHandler(program, arguments);
    }

    public DateTime UtcNow { get; set; } = new(2026, 1, 1, 8, 0, 0, DateTimeKind.Utc);
    public TimeSpan LocalUtcOffset { get; set; } = TimeSpan.Zero;
}
