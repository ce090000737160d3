using System.Text.RegularExpressions;
using static BetTerminal.Tests.Testing.SourceTree;

namespace BetTerminal.Tests.Ui;

/// <summary>
/// The bar that keeps every colour of the terminal in one place: outside Ui/Theme.cs and the drawn art
/// (Art/), no source file of src/BetTerminal writes a colour of its own. A colour literal is a colour
/// made from numbers or text (<c>Color.FromBytes(..)</c>, <c>Color.TryParseHex(..)</c>, a
/// <c>new Color(..)</c> or a target-typed <c>new(..)</c> on a line that names <c>Color</c>, whose
/// arguments hold a number) or one of the engine's named colours (<c>Color.White</c>, <c>Color.Red</c>, ...).
/// A colour worked out from others (a blend, a theme colour's alpha scaled) is no literal.
/// </summary>
public sealed partial class ThemeBarTests
{
    [Fact]
    public void No_colour_literal_outside_the_theme_and_the_art()
    {
        string root = Path.Combine(RepositoryRoot(), "src", "BetTerminal");
        var hits = new List<string>();
        foreach (string path in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string file = Path.GetRelativePath(root, path).Replace('\\', '/');
            if (file == "Ui/Theme.cs" || file.StartsWith("Art/", StringComparison.Ordinal) || file.StartsWith("obj/", StringComparison.Ordinal)) continue;
            string[] lines = File.ReadAllLines(path);
            for (int i = 0; i < lines.Length; i++)
                foreach (string found in Scan(lines[i]))
                    hits.Add($"src/BetTerminal/{file}:{i + 1}: {found}");
        }
        Assert.True(hits.Count == 0,
            $"{hits.Count} colour literals outside Ui/Theme.cs and Art/: add a named entry to Ui/Theme.cs " +
            "(in your family's section, or a new section for a new family) and use it here:\n" + string.Join("\n", hits));
    }

    /// <summary>The bar's own cases: what it finds and what it lets pass.</summary>
    [Theory]
    [InlineData("var c = Color.FromBytes(12, 28, 66);", "Color.FromBytes(")]
    [InlineData("if (Color.TryParseHex(text, out var c)) return c;", "Color.TryParseHex(")]
    [InlineData("image.Color = Color.White;", "Color.White")]
    [InlineData("image.Color = Engine.Color.Red;", "Color.Red")]
    [InlineData("image.Color = new Color(1, 0, 0, 1);", "new Color(1, 0, 0, 1)")]
    [InlineData("public Color WinColor = new(1, 0, 0, 1);", "new(1, 0, 0, 1)")]
    [InlineData("var fill = new Color(Gold.R, Gold.G, Gold.B, 0.10f);", "new Color(Gold.R, Gold.G, Gold.B, 0.10f)")]
    [InlineData("image.Color = Theme.Wheels.Gold;", null)]
    [InlineData("image.Color = Theme.Base.White;", null)]
    [InlineData("var mixed = new Color(x.R + (y.R - x.R) * t, x.G, x.B, x.A);", null)]
    [InlineData("var shadow = Theme.Base.Shadow.WithAlpha(0.4f * a);", null)]
    [InlineData("var at = new Vector2(1, 2); // Color.Red", null)]
    [InlineData("label.text = \"Color.Red\";", null)]
    [InlineData("public Color TextColor { get; set; }", null)]
    [InlineData("var size = new(1, 2);", null)]
    public void The_bar_finds_colours_made_of_numbers_and_named_colours(string line, string? found)
    {
        Assert.Equal(found, Scan(line).FirstOrDefault());
    }

    private static IEnumerable<string> Scan(string line)
    {
        string code = StringLiteral().Replace(WithoutComment(line), "\"\"");
        if (code.Length == 0) yield break;
        foreach (Match m in NumberedOrNamed().Matches(code)) yield return m.Value;
        bool namesColor = code.Contains("Color", StringComparison.Ordinal);
        foreach (Match m in Construction().Matches(code))
        {
            if (m.Groups["typed"].Success == false && !namesColor) continue;
            string call = WithArguments(code, m.Index, m.Index + m.Length - 1);
            if (Number().IsMatch(call[(m.Length - 1)..])) yield return call;
        }
    }

    /// <summary>The construction from its start to the parenthesis that closes the one at <paramref name="open"/>.</summary>
    private static string WithArguments(string code, int start, int open)
    {
        int depth = 0;
        for (int i = open; i < code.Length; i++)
        {
            if (code[i] == '(') depth++;
            else if (code[i] == ')' && --depth == 0) return code[start..(i + 1)];
        }
        return code[start..];
    }

    [GeneratedRegex(@"\bColor\.(?:FromBytes\(|TryParseHex\(|(?:White|Black|Clear|Red|Green|Blue|Yellow|Grey|Cyan|Magenta)\b)")]
    private static partial Regex NumberedOrNamed();

    [GeneratedRegex(@"\bnew\s*(?<typed>Color\s*)?\(")]
    private static partial Regex Construction();

    /// <summary>A number standing alone as a value: not part of a name (R1) nor of a member (x.R).</summary>
    [GeneratedRegex(@"(?<![\w.])\d+(?:\.\d+)?f?\b")]
    private static partial Regex Number();

    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex StringLiteral();
}
