using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static BetTerminal.Tests.Testing.SourceTree;

namespace BetTerminal.Tests.Conventions;

/// <summary>
/// The bar that keeps one type in a file, in every source folder of the repository (src, tests, tools): a
/// file declares at most one type outside other types, so a type is found by its file's name. A class
/// split by concern into partial files (Client.Broadcast.cs) is one type in each; a nested type stays in
/// its outer type's file; a generic type may share its file with the plain type of the same name
/// (UiEvent and UiEvent&lt;T&gt;), as they are one name.
/// </summary>
public sealed class OneTypePerFileTests
{
    private static readonly string[] SourceFolders = ["src", "tests", "tools"];

    // TEMPORARY: the files of the folders being split by their owners in this round; emptied before it ends.
    private static readonly string[] BeingSplit =
    [
        "src/BetTerminal/Games/NumberTable/", "src/Engine.Raylib/", "src/Engine/Rendering/", "tests/BetTerminal.Tests/Games/NumberTable/",
    ];

    [Fact]
    public void Every_source_file_declares_one_top_level_type()
    {
        string root = RepositoryRoot();
        var hits = new List<string>();
        foreach (string folder in SourceFolders)
        {
            foreach (string path in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                string file = Path.GetRelativePath(root, path).Replace('\\', '/');
                if (file.Split('/').Any(part => part is "obj" or "bin")) continue;
                if (BeingSplit.Any(f => file.StartsWith(f, StringComparison.Ordinal))) continue;
                var types = TopLevelTypes(File.ReadAllText(path));
                if (types.Count > 1) hits.Add($"{file}: {string.Join(", ", types)}");
            }
        }
        Assert.True(hits.Count == 0,
            $"{hits.Count} files declare more than one top-level type; move each type but the file's own into " +
            "<TypeName>.cs beside it (a class split by concern stays partial, one file per concern):\n" + string.Join("\n", hits));
    }

    /// <summary>The bar's own cases: what it counts as a second type and what it lets pass.</summary>
    [Theory]
    [InlineData("namespace N; class A { } class B { }", "A, B")]
    [InlineData("namespace N; public enum Kind { One } public sealed class A { }", "Kind, A")]
    [InlineData("namespace N { interface IA { } record struct B(int X); }", "IA, B")]
    [InlineData("namespace N; public delegate void Done(); class A { }", "Done, A")]
    [InlineData("namespace N; file sealed class Helper { } class A { }", "Helper, A")]
    [InlineData("class A { } class B { }", "A, B")]
    [InlineData("namespace N; class A { class Inner { } enum Mode { On } }", "A")]
    [InlineData("namespace N; partial class A { } partial class A { void M() { } }", "A")]
    [InlineData("namespace N; class UiEvent { } class UiEvent<T> { }", "UiEvent")]
    [InlineData("System.Console.WriteLine(1); class Options { }", "Options")]
    [InlineData("namespace N; // class B { }\nclass A { string s = \"class C { }\"; }", "A")]
    public void The_bar_counts_the_types_outside_other_types(string source, string expected)
    {
        Assert.Equal(expected, string.Join(", ", TopLevelTypes(source)));
    }

    /// <summary>The names of the types a file declares in its namespaces or at its top, each once.</summary>
    private static List<string> TopLevelTypes(string source) =>
        CSharpSyntaxTree.ParseText(source).GetRoot()
            .DescendantNodes(node => node is CompilationUnitSyntax or BaseNamespaceDeclarationSyntax)
            .Select(node => node switch
            {
                BaseTypeDeclarationSyntax type => type.Identifier.Text,
                DelegateDeclarationSyntax function => function.Identifier.Text,
                _ => null,
            })
            .OfType<string>()
            .Distinct(StringComparer.Ordinal)
            .ToList();
}
