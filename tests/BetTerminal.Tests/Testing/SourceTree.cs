namespace BetTerminal.Tests.Testing;

/// <summary>The repository's sources as the bars over them read them: where they are, and a line without its comment.</summary>
public static class SourceTree
{
    /// <summary>The folder that holds BetTerminal.sln, above the test's binaries.</summary>
    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "BetTerminal.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No BetTerminal.sln above {AppContext.BaseDirectory}");
    }

    /// <summary>A source line without its comment: empty for a comment line, cut at a "//" outside a text.</summary>
    public static string WithoutComment(string line)
    {
        string t = line.TrimStart();
        if (t.StartsWith("//", StringComparison.Ordinal) || t.StartsWith('*')) return "";
        int at = line.IndexOf("//", StringComparison.Ordinal);
        return at >= 0 && !line[..at].Contains('"') ? line[..at] : line;
    }
}
