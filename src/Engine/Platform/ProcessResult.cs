namespace Engine;

/// <summary>The result of running an external program.</summary>
public readonly record struct ProcessResult(bool Started, int ExitCode, string Error)
{
    public bool Succeeded => Started && ExitCode == 0;
}
