using BetTerminal.Games;
using BetTerminal.Shell;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Games;

public sealed class GameSeamsTests
{
    [Fact]
    public void Every_game_letter_has_one_seam_in_its_own_game_folder()
    {
        var seams = GameSeams.All.ToList();
        Assert.Equal("RKTNIWDMXAOECP4FGJ".Order(), seams.Select(s => s.Letter).Order());
        foreach (var seam in seams)
        {
            Assert.Same(seam, GameSeams.Of(seam.Letter));
            // A seam lives beside its game's screens, never in the shared folder.
            Assert.StartsWith("BetTerminal.Games.", seam.GetType().Namespace);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("Z")]
    [InlineData("\0C")]
    public void A_type_that_names_no_game_takes_part_in_no_step(string? type)
    {
        var seam = GameSeams.Of(type);
        Assert.Same(GameSeams.None, seam);
        Assert.Null(seam.SaleLines(null));
        Assert.False(seam.ShowsSaleOutcome(true, 'F'));
        Assert.False(seam.AsksLevelsOnOpen);
        Assert.Equal(0, seam.LevelValuesRow);
    }

    [Fact]
    public void A_type_text_is_read_by_its_first_character()
    {
        Assert.Same(GameSeams.Of('C'), GameSeams.Of("C\0"));
        Assert.Same(GameSeams.Of('F'), GameSeams.Of("F "));
    }

    /// <summary>
    /// The table is the one list of games: every scene a game names is registered at start-up (by its
    /// builder, or the shell's placeholder until its screen is built), the mobile build's scenes are not,
    /// and every tab opens a registered scene of the game whose tab it is.
    /// </summary>
    [Fact]
    public void Every_scene_of_a_registered_game_is_built_or_held_and_every_tab_opens_its_game()
    {
        var host = new HeadlessHost();
        ShellScenes.Register(host.World.Scenes);
        GameScenes.Register(host.World.Scenes);

        var missing = new List<string>();
        foreach (var seam in GameSeams.All)
        {
            Assert.NotEmpty(seam.Scenes);
            foreach (var scene in seam.Scenes)
            {
                Assert.Same(seam, GameSeams.OfScene(scene.Name));
                if (scene.Registered != host.World.Scenes.IsRegistered(scene.Name)) missing.Add($"{seam.GetType().Name}: {scene.Name}");
            }
            foreach (var tab in seam.Tabs)
            {
                Assert.Same(tab, GameSeams.TabOf(tab.Code));
                foreach (string scene in tab.Looks.Select(l => l.Scene).Prepend(tab.Scene))
                {
                    Assert.Same(seam, GameSeams.OfScene(scene));
                    if (!host.World.Scenes.IsRegistered(scene)) missing.Add($"{seam.GetType().Name}: tab {tab.Code} opens {scene}");
                }
            }
        }
        Assert.True(missing.Count == 0, "Scenes registered against the table:\n" + string.Join("\n", missing));
        Assert.Equal(SceneNames.Games.Select(g => g.Scene), GameSeams.Scenes.Select(s => s.Name));
    }

    /// <summary>The codes of the tab bar's fixed table, each with the game it opens.</summary>
    [Theory]
    [InlineData("SJ1", 'O')]
    [InlineData("DJ1", 'E')]
    [InlineData("TJ1", 'P')]
    [InlineData("M", 'M')]
    [InlineData("0009", 'F')]
    [InlineData("9099", 'F')]
    [InlineData("P3", '4')]
    [InlineData("D1", 'G')]
    [InlineData("0000", 'F')]
    [InlineData("JQKA", 'J')]
    [InlineData("2D1", 'W')]
    public void Every_tab_code_resolves_to_a_seam(string code, char letter)
    {
        var tab = GameSeams.TabOf(code);
        Assert.NotNull(tab);
        Assert.Same(GameSeams.Of(letter), GameSeams.OfScene(tab.Scene));
    }
}
