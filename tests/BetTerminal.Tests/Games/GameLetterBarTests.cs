using System.Text.RegularExpressions;
using static BetTerminal.Tests.Testing.SourceTree;

namespace BetTerminal.Tests.Games;

/// <summary>
/// The bar that keeps game knowledge in the games' folders: outside src/BetTerminal/Games no source
/// compares a game-type letter or a game code, except the shell's fixed tables listed below. A new
/// game then touches its own folder and the one registration table, and a chain by letter that creeps
/// back into a link or the shell fails here with its file and line.
/// </summary>
public sealed partial class GameLetterBarTests
{
    private const string Letters = "RKTNIWDMXAOECP4FGJ";

    /// <summary>
    /// The shell's fixed tables, which name games by letter or code because the menus they stand for are
    /// fixed: a file and a text that the allowed line holds. None is left: the tab codes and the letters
    /// are the seams' own.
    /// </summary>
    private static readonly (string File, string Holds, string Why)[] Allowed =
    [
    ];

    [Fact]
    public void No_source_outside_the_games_tests_a_game_letter_or_a_game_code()
    {
        var hits = new List<string>();
        var used = new HashSet<int>();
        string root = Path.Combine(RepositoryRoot(), "src", "BetTerminal");
        foreach (string path in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string file = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (file.StartsWith("Games/", StringComparison.Ordinal) || file.StartsWith("obj/", StringComparison.Ordinal)
                || file.StartsWith("bin/", StringComparison.Ordinal))
                continue;
            foreach (var (line, text) in Scan(File.ReadAllLines(path)))
            {
                int allowed = Array.FindIndex(Allowed, a => a.File == file && text.Contains(a.Holds, StringComparison.Ordinal));
                if (allowed >= 0) used.Add(allowed);
                else hits.Add($"{file}:{line}: {text.Trim()}");
            }
        }
        // An entry that no longer allows anything is taken off, so the list only shrinks.
        var stale = Allowed.Where((_, i) => !used.Contains(i)).Select(a => $"{a.File} \"{a.Holds}\"").ToList();
        Assert.True(stale.Count == 0, "Allowed entries that match no line any more:\n" + string.Join("\n", stale));
        Assert.True(hits.Count == 0,
            $"{hits.Count} lines outside src/BetTerminal/Games test a game letter or code; move them behind the game's seam:\n"
            + string.Join("\n", hits));
    }

    /// <summary>The bar's own cases: what it finds and what it lets pass.</summary>
    [Theory]
    [InlineData("if (lttype.Contains('R')) return;", true)]
    [InlineData("if (Globals.CurrentGameLetter() == 'C')", true)]
    [InlineData("bool matka = CurrentGameLetter() == LTTYPE_MATAKA[0];", true)]
    [InlineData("if ((char)game.lt_type[0] == 'F')", true)]
    [InlineData("if (ContainsAny(type, \"TNMOA\") && scene == x)", true)]
    [InlineData("bool first = r.Letter is 'P' or '4' or 'E';", true)]
    [InlineData("if (code == \"SJ1\") return;", true)]
    [InlineData("else if (code == \"JQKA\")", true)]
    [InlineData("if (\"RTNIMXAOCPEF4\".IndexOf(first) >= 0)", true)]
    [InlineData("return h == \"00\" ? m : h;", false)]
    [InlineData("['C'] = TrippleSide,", true)]
    [InlineData("public const string WheelLetters = \"CPE\";", true)]
    [InlineData("if (Globals.GetSceneName() == \"ARoulette\")", false)]
    [InlineData("if (kind == 'O' || kind == 'F') return;", false)]
    [InlineData("int suitBase = suit switch { 'C' => 0, 'D' => 13, _ => -1 };", false)]
    [InlineData("if (text.Length > 0 && text[0] == 'N')", false)]
    [InlineData("// if (lttype.Contains('R')) is gone", false)]
    public void The_bar_finds_letter_tests_and_leaves_draw_kinds_and_card_suits(string line, bool found)
    {
        Assert.Equal(found, Scan([line]).Any());
    }

    [Fact]
    public void The_bar_follows_locals_and_local_functions_that_hold_the_type()
    {
        string[] source =
        [
            "string t = WireText.Utf8(game.lt_type);",
            "if (t.Contains('K')) return;",
            "bool Has(char letter) => c == letter && type.Contains(letter);",
            "if (Has('T')) return 2;",
            "if (other.Contains('K')) return;",
        ];
        Assert.Equal([2, 4], Scan(source).Select(h => h.Line));
    }

    [Fact]
    public void The_bar_finds_the_arms_of_a_switch_on_the_letter()
    {
        string[] source =
        [
            "switch (Globals.CurrentGameLetter())",
            "{",
            "    case 'C': Clear(); break;",
            "}",
            "switch (suit)",
            "{",
            "    case 'D': return 13;",
            "}",
        ];
        Assert.Equal([3], Scan(source).Select(h => h.Line));
    }

    /// <summary>What names a game-type letter: the type fields, the letter helpers and the named constants.</summary>
    [GeneratedRegex(@"lt_?type|letter|gametype|LTTYPE_|\btype\b", RegexOptions.IgnoreCase)]
    private static partial Regex TypeOperand();

    /// <summary>A one-letter literal of a game letter.</summary>
    private static readonly string Lit = $@"(?:'[{Letters}]'|""[{Letters}]"")";

    /// <summary>A game code: two to four capitals and digits with both in them (the tab codes), or four digits (the series codes).</summary>
    private const string Code = @"""(?:(?=[A-Z0-9]*[0-9])(?=[A-Z0-9]*[A-Z])[A-Z0-9]{2,4}|[0-9]{4})""";

    /// <summary>A code-like literal compared with something named a code.</summary>
    private static readonly Regex CodeCompared = new(@"\w*code\w*\s*[!=]=\s*""[A-Z0-9]{2,4}""", RegexOptions.IgnoreCase);

    /// <summary>A text of letters that a letter is looked up in.</summary>
    private static readonly Regex LetterSet = new($@"""[{Letters}]{{2,}}""\.(?:IndexOf|Contains)\(");

    /// <summary>A local that takes a game's type text, by its name.</summary>
    private static readonly Regex TypeLocal = new(@"\b(?:string|char|var)\s+(?<name>\w+)\s*=\s*[^;]*(?:lt_?type|Letter\(|GameType\()", RegexOptions.IgnoreCase);

    /// <summary>An operand: a member chain with calls without arguments and indexers, maybe cast to char.</summary>
    private const string Op = @"(?:\(char\))?\w+(?:\(\)|\[[^\]]*\])*(?:\.\w+(?:\(\)|\[[^\]]*\])*)*";

    private static readonly Regex Compared = new($@"(?<op>{Op})\s*[!=]=\s*(?<lit>{Lit}|{Code})|(?<lit>{Lit}|{Code})\s*[!=]=\s*(?<op>{Op})");
    private static readonly Regex IsPattern = new($@"(?<op>{Op})\s+is\s+(?:not\s+)?\(?(?<lit>{Lit}|{Code})");
    private static readonly Regex ContainsLetter = new($@"(?<op>{Op})\.(?:Contains|IndexOf|StartsWith|EndsWith)\(\s*(?<lit>{Lit})");

    /// <summary>A table keyed by letter, and a named text of letters.</summary>
    private static readonly Regex KeyedByLetter = new($@"\[\s*'[{Letters}]'\s*\]\s*=[^=]|\w*Letters\w*\s*=\s*""[{Letters}]{{2,}}""");

    /// <summary>A local function that tests its letter argument against the type, by its name.</summary>
    private static readonly Regex LetterFunction = new(@"\b(?<name>\w+)\(char \w+\)\s*=>[^;]*(?:lt_?type|\btype\b|letter)", RegexOptions.IgnoreCase);
    private static readonly Regex AnyOfLetters = new($@"(?:IndexOfAny|ContainsAny)\((?<op>[^,)]*)(?:,\s*)?""[{Letters}]{{2,}}""");
    private static readonly Regex Arm = new($@"(?:\bcase\s+(?<lit>{Lit}|{Code})|(?<lit>{Lit}|{Code})\s*(?:or\s+[^=]+)?=>)");
    private static readonly Regex SwitchStatement = new(@"\bswitch\s*\((?<subject>.*)\)\s*$");
    private static readonly Regex SwitchExpression = new(@"(?<subject>[\w\.\[\]\(\)]+)\s+switch\b");
    private static readonly Regex LetterConstant = new(@"\bLTTYPE_\w+");

    /// <summary>The lines of a source that test a game letter or code, 1-based.</summary>
    private static IEnumerable<(int Line, string Text)> Scan(IReadOnlyList<string> lines)
    {
        string subject = "";
        var locals = new HashSet<string>(StringComparer.Ordinal);
        var functions = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < lines.Count; i++)
        {
            string code = WithoutComment(lines[i]);
            if (code.Length == 0) continue;
            var statement = SwitchStatement.Match(code);
            var expression = SwitchExpression.Match(code);
            if (statement.Success) subject = statement.Groups["subject"].Value;
            else if (expression.Success) subject = expression.Groups["subject"].Value;

            foreach (Match m in TypeLocal.Matches(code)) locals.Add(m.Groups["name"].Value);
            foreach (Match m in LetterFunction.Matches(code)) functions.Add(m.Groups["name"].Value);
            bool CallsLetterFunction() => functions.Any(f => Regex.IsMatch(code, $@"\b{f}\(\s*{Lit}"));
            bool NamesLetter(string operand) => TypeOperand().IsMatch(operand) || locals.Contains(operand);
            bool hit = LetterConstant.IsMatch(code) || CodeCompared.IsMatch(code) || LetterSet.IsMatch(code)
                || KeyedByLetter.IsMatch(code) || CallsLetterFunction()
                || new[] { Compared, IsPattern, ContainsLetter, AnyOfLetters }.SelectMany(p => p.Matches(code))
                    .Any(m => IsCode(m.Groups["lit"].Value) || NamesLetter(m.Groups["op"].Value))
                || Arm.Matches(code).Any(m => IsCode(m.Groups["lit"].Value) || NamesLetter(subject));
            if (hit) yield return (i + 1, lines[i]);
        }
    }

    private static bool IsCode(string literal) => literal.Length > 3;
}
