namespace Engine;

/// <summary>
/// What the terminal needs of the machine it runs on. The desktop implementation talks to the
/// operating system; tests use <see cref="HeadlessPlatform"/>, which records every call.
/// </summary>
public interface IPlatform
{
    void Quit();
    bool QuitRequested { get; }

    /// <summary>Ends the run with an exit code that tells a supervisor it was not a normal end.</summary>
    void Quit(int exitCode);

    /// <summary>The code the process exits with: 0 unless a quit gave another.</summary>
    int ExitCode { get; }

    /// <summary>Screen sleep time-out; a negative value means never sleep. Recorded only on desktop.</summary>
    int SleepTimeout { get; set; }
    string QualityLevel { get; set; }
    bool DebugLogEnabled { get; set; }

    /// <summary>Opens an http or https address in the system browser; anything else is refused.</summary>
    bool OpenUrl(string url);

    /// <summary>A stable identifier of this machine, at least 16 characters.</summary>
    string DeviceId { get; }

    string TemporaryFolder { get; }
    string ApplicationFolder { get; }
    string DataFolder { get; }

    string ClipboardText { get; set; }

    /// <summary>Starts a program with its arguments (never through a shell) and waits for it.</summary>
    ProcessResult RunProcess(string program, IReadOnlyList<string> arguments, TimeSpan timeout);

    /// <summary>The device clock: UTC now, and the local zone's offset from UTC.</summary>
    DateTime UtcNow { get; }
    TimeSpan LocalUtcOffset { get; }
    DateTime LocalNow => UtcNow + LocalUtcOffset;
}
