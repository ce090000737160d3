using System.Reflection;
using System.Text.RegularExpressions;
using BetTerminal.Games;
using BetTerminal.Shell.Menu;
using static BetTerminal.Tests.Testing.SourceTree;

namespace BetTerminal.Tests.Games;

/// <summary>
/// The bar that keeps each game's code in its own folder: the links, the reports and the session state
/// (src/BetTerminal/Connectivity, Reports and Data) name no type declared in a game family's folder
/// (src/BetTerminal/Games/&lt;family&gt;/) and compare no game's scene name. What a game adds to them goes
/// through its seam, so a new game touches its folder and the table of games only.
/// </summary>
public sealed partial class SharedFolderBarTests
{
    private static readonly string[] SharedFolders = ["Connectivity", "Reports", "Data"];

    [Fact]
    public void The_links_reports_and_session_state_name_no_games_type_or_scene()
    {
        string root = Path.Combine(RepositoryRoot(), "src", "BetTerminal");
        var gameTypes = GameFolderTypes(Path.Combine(root, "Games"));
        var hits = new List<string>();
        foreach (string folder in SharedFolders)
        {
            foreach (string path in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                string file = Path.GetRelativePath(root, path).Replace('\\', '/');
                string[] lines = File.ReadAllLines(path);
                for (int i = 0; i < lines.Length; i++)
                {
                    foreach (string found in Scan(lines[i], gameTypes))
                        hits.Add($"{file}:{i + 1}: {found}: {lines[i].Trim()}");
                }
            }
        }
        Assert.True(hits.Count == 0,
            $"{hits.Count} lines of the shared folders name a game's type or scene; move them behind the game's seam:\n" + string.Join("\n", hits));
    }

    /// <summary>
    /// The folders that several games share (the wheel games' pieces, the screen kit, the board round, a
    /// family's folder outside its games' own subfolders) name no type of a game family's folder: a piece
    /// that two games use lives in the shared folder, and what it needs of one game comes through that
    /// game's seam or board. A wheel family's folder may use the wheel pieces it is built on.
    /// </summary>
    [Theory]
    [InlineData("Games/Wheels")]
    [InlineData("Ui")]
    [InlineData("Games/Board")]
    [InlineData("Games/Dice")]
    [InlineData("Games/SingleDigit", "Games/Wheels")]
    [InlineData("Games/ThreeDigit", "Games/Wheels")]
    [InlineData("Games/CardTable", "Games/Wheels")]
    public void The_shared_game_folders_and_the_kit_name_no_single_games_type(string folder, string? builtOn = null)
    {
        string root = Path.Combine(RepositoryRoot(), "src", "BetTerminal");
        string shared = Path.Combine(root, folder);
        string[] games = GameFolders(root);
        string[] own = builtOn == null ? [shared] : [shared, Path.Combine(root, builtOn)];
        var gameTypes = GameFolderTypes(Path.Combine(root, "Games"), except: own, games);
        var files = Directory.EnumerateFiles(shared, "*.cs", SearchOption.AllDirectories).Where(p => !Within(p, games)).Order(StringComparer.Ordinal).ToList();
        // A type the shared folder declares itself is its own, whatever a game's folder also names so
        // (the card tables' detail line and Keno's are two types of one name).
        gameTypes.ExceptWith(files.SelectMany(File.ReadLines).SelectMany(line => TypeDeclaration().Matches(WithoutComment(line)).Select(m => m.Groups[1].Value)));
        var hits = new List<string>();
        foreach (string path in files)
        {
            string file = Path.GetRelativePath(root, path).Replace('\\', '/');
            string[] lines = File.ReadAllLines(path);
            for (int i = 0; i < lines.Length; i++)
            {
                string code = StringLiteral().Replace(WithoutComment(lines[i]), "\"\"");
                foreach (Match m in Identifier().Matches(code))
                    if (gameTypes.Contains(m.Value) && !IsCall(code, m) && !Declares(code, m)) hits.Add($"{file}:{i + 1}: {m.Value}: {lines[i].Trim()}");
            }
        }
        Assert.True(hits.Count == 0,
            $"{hits.Count} lines of {folder} name a type of one game family's folder; move the piece into the shared folder or reach the game through its seam:\n" + string.Join("\n", hits));
    }

    /// <summary>
    /// A game's folder names no type of another game's folder: what two games of a family share (the
    /// history rows, a result's order, a sale line's code) is a piece of the family's folder, so each game
    /// can change without the other.
    /// </summary>
    [Fact]
    public void No_games_folder_names_another_games_type()
    {
        string root = Path.Combine(RepositoryRoot(), "src", "BetTerminal");
        string[] games = GameFolders(root);
        var declared = games.ToDictionary(g => g, TypesDeclaredIn);
        var hits = new List<string>();
        foreach (string game in games.Order(StringComparer.Ordinal))
        {
            var others = games.Where(g => g != game).SelectMany(g => declared[g]).Except(declared[game]).ToHashSet(StringComparer.Ordinal);
            others.Remove("Globals");
            foreach (string path in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                string file = Path.GetRelativePath(root, path).Replace('\\', '/');
                string[] lines = File.ReadAllLines(path);
                for (int i = 0; i < lines.Length; i++)
                {
                    string code = StringLiteral().Replace(WithoutComment(lines[i]), "\"\"");
                    foreach (Match m in Identifier().Matches(code))
                        if (others.Contains(m.Value) && !IsCall(code, m) && !Declares(code, m)) hits.Add($"{file}:{i + 1}: {m.Value}: {lines[i].Trim()}");
                }
            }
        }
        Assert.True(hits.Count == 0,
            $"{hits.Count} lines of a game's folder name another game's type; make the shared piece in the family's folder:\n" + string.Join("\n", hits));
    }

    /// <summary>The bar's own cases: what it finds and what it lets pass.</summary>
    [Theory]
    [InlineData("var bets = RouletteManager.RouletteBets;", "RouletteManager")]
    [InlineData("using BetTerminal.Games.Roulette;", "BetTerminal.Games.Roulette")]
    [InlineData("int a = Games.NumberTable.GameManager4D.ActiveGameSeriesIndx;", "Games.NumberTable")]
    [InlineData("if (Globals.GetSceneName() == \"ARoulette\")", "\"ARoulette\"")]
    [InlineData("if (scene == SceneNames.TripleJackpot) return;", "SceneNames.TripleJackpot")]
    [InlineData("var seam = GameSeams.Current;", null)]
    [InlineData("var m = new GameManager4D();", "GameManager4D")]
    [InlineData("public static List<int> GameManager4D(int n)", null)]
    [InlineData("// RouletteManager keeps the slots", null)]
    [InlineData("public static class RouletteManager", null)]
    [InlineData("string text = \"the Roulette table\";", null)]
    [InlineData("if (scene == SceneNames.Login) return;", null)]
    public void The_bar_finds_game_types_namespaces_and_scene_names(string line, string? found)
    {
        Assert.Equal(found, Scan(line, new HashSet<string>(["RouletteManager", "GameManager4D"])).FirstOrDefault());
    }

    /// <summary>What a line names of a game: a type of a game's folder, a game family's namespace, a game scene's name.</summary>
    private static IEnumerable<string> Scan(string line, IReadOnlySet<string> gameTypes)
    {
        string code = WithoutComment(line);
        if (code.Length == 0) yield break;
        foreach (Match m in FamilyNamespace().Matches(code)) yield return m.Value;
        foreach (Match m in StringLiteral().Matches(code))
            if (GameSceneNames.Contains(m.Groups[1].Value)) yield return m.Value;
        foreach (Match m in SceneNameConstant().Matches(code))
            if (GameSceneConstants.Contains(m.Groups[1].Value)) yield return m.Value;
        string bare = StringLiteral().Replace(code, "\"\"");
        foreach (Match m in Identifier().Matches(bare))
            if (gameTypes.Contains(m.Value) && !IsCall(bare, m) && !Declares(bare, m)) yield return m.Value;
    }

    /// <summary>A type of the shared folder's own that bears a game's name (the theme's section of a family), not the game's type.</summary>
    private static bool Declares(string code, Match m) =>
        TypeDeclaration().Match(code) is { Success: true } d && d.Groups[1].Value == m.Value && d.Groups[1].Index == m.Index;

    /// <summary>A method of the same name called or declared, not the type: a name followed by its arguments without a "new" before it.</summary>
    private static bool IsCall(string code, Match m) =>
        Regex.IsMatch(code[(m.Index + m.Length)..], @"^\s*\(") && !Regex.IsMatch(code[..m.Index], @"\bnew\s+$");

    private static readonly HashSet<string> GameSceneNames = GameSeams.All.SelectMany(s => s.Scenes).Select(s => s.Name).ToHashSet(StringComparer.Ordinal);

    private static readonly HashSet<string> GameSceneConstants = typeof(SceneNames)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && GameSceneNames.Contains((string)f.GetRawConstantValue()!))
        .Select(f => f.Name).ToHashSet(StringComparer.Ordinal);

    /// <summary>The folders of the games with a folder of their own (Games/&lt;family&gt;/&lt;game&gt;/), from the namespaces of their seams.</summary>
    private static string[] GameFolders(string root) =>
        GameSeams.All.Select(s => s.GetType().Namespace!.Split('.'))
            .Where(parts => parts.Length == 4 && parts[1] == "Games")
            .Select(parts => Path.Combine(root, parts[1], parts[2], parts[3]))
            .Distinct().ToArray();

    private static bool Within(string path, IEnumerable<string> folders) =>
        folders.Any(f => Path.GetDirectoryName(path)!.Equals(f, StringComparison.Ordinal)
            || path.StartsWith(f + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    /// <summary>
    /// The types declared in the files of the game families' folders (the files at the root of Games/ and
    /// the board round's folder, Games/Board, are shared). The folders in <paramref name="except"/> are left
    /// out too, but for the games' own subfolders in them.
    /// </summary>
    private static HashSet<string> GameFolderTypes(string games, string[]? except = null, string[]? gameFolders = null)
    {
        var types = new HashSet<string>(StringComparer.Ordinal);
        foreach (string path in Directory.EnumerateFiles(games, "*.cs", SearchOption.AllDirectories))
        {
            string folder = Path.GetDirectoryName(path)!;
            if (folder == games || folder == Path.Combine(games, "Board")) continue;
            if (except != null && Within(path, except) && !Within(path, gameFolders ?? [])) continue;
            foreach (string line in File.ReadLines(path))
                foreach (Match m in TypeDeclaration().Matches(WithoutComment(line))) types.Add(m.Groups[1].Value);
        }
        // The session state's own partial class is extended from some game folders; it is not a game's type.
        types.Remove("Globals");
        return types;
    }

    private static HashSet<string> TypesDeclaredIn(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .SelectMany(line => TypeDeclaration().Matches(WithoutComment(line)).Select(m => m.Groups[1].Value))
            .ToHashSet(StringComparer.Ordinal);

    [GeneratedRegex(@"^\s*(?:(?:public|internal|private|protected|static|sealed|abstract|partial|readonly|ref|file)\s+)*(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?)\s+(\w+)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"\b(?:BetTerminal\.)?Games\.(?:Roulette|Keno|CardTable|Derby|Matka|NumberTable|Scratch|SingleDigit|ThreeDice|ThreeDigit|Wheels)\b")]
    private static partial Regex FamilyNamespace();

    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"\bSceneNames\.(\w+)")]
    private static partial Regex SceneNameConstant();

    [GeneratedRegex(@"(?<![\.\w])[A-Za-z_]\w*")]
    private static partial Regex Identifier();
}
