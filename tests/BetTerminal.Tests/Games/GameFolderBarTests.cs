using BetTerminal.Games;
using static BetTerminal.Tests.Testing.SourceTree;

namespace BetTerminal.Tests.Games;

/// <summary>
/// The bar that keeps each built game in a folder of its own: the seam of every game of the table that
/// has a screen sits in Games/&lt;family&gt;/&lt;game&gt;/, in the file named after it. A family of one game
/// (the race, roulette, Keno, the scratch card, ...) is that game's folder, Games/&lt;family&gt;/, as long as
/// no other seam of the table shares it; a family's second game moves both into subfolders.
/// </summary>
public sealed class GameFolderBarTests
{
    [Fact]
    public void Every_built_games_seam_sits_in_its_own_game_folder()
    {
        string games = Path.Combine(RepositoryRoot(), "src", "BetTerminal", "Games");
        var families = GameSeams.All.GroupBy(s => Family(s.GetType())).ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        var hits = new List<string>();
        foreach (var seam in GameSeams.All.Where(s => s.Scenes.Any(scene => scene.Build != null)))
        {
            var type = seam.GetType();
            string[] parts = type.Namespace!.Split('.');
            string folder = string.Join('/', parts.Skip(1));
            string file = Path.Combine(games, Path.Combine(parts.Skip(2).ToArray()), type.Name + ".cs");
            string name = $"{type.Name} ({string.Join(", ", seam.Scenes.Select(s => s.Name))})";
            if (parts.Length is < 3 or > 4 || parts[0] != "BetTerminal" || parts[1] != "Games")
                hits.Add($"{name}: in {type.Namespace}, not in Games/<family>/<game>/");
            else if (parts.Length == 3 && families[parts[2]] > 1)
                hits.Add($"{name}: in {folder}/, which {families[parts[2]]} seams of the table share; give it Games/{parts[2]}/<game>/");
            else if (!File.Exists(file))
                hits.Add($"{name}: no {Path.GetRelativePath(games, file).Replace('\\', '/')} under Games/");
        }
        Assert.True(hits.Count == 0, $"{hits.Count} built games' seams are outside a folder of their own:\n" + string.Join("\n", hits));
    }

    /// <summary>The family a seam's namespace names (BetTerminal.Games.&lt;family&gt;...).</summary>
    private static string Family(Type seam) => seam.Namespace!.Split('.') is { Length: >= 3 } parts ? parts[2] : "";
}
