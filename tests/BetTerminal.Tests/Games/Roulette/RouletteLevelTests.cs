/*
 * Checks how the stake level is settled before a roulette table opens, and what it sets. A level
 * kept by the server opens the table directly, while one the game lacks leaves the level screen up
 * until a level is pressed. Either way the level picks a record in Globals.limit, which gives the
 * minimum and maximum stakes. The chip strip offered on the table depends on the level too.
 */
using BetTerminal.Games.Roulette;
using Engine;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>The roulette stake-level screen on the shared level-selector base.</summary>
public sealed class RouletteLevelTests : RouletteSceneTest
{
    [Fact]
    public void The_level_the_server_keeps_opens_the_table_with_that_levels_seven_kinds_of_limits()
    {
        Enter("RS1", level: 3);
        Assert.Equal(3, Globals.currentGameLevel);
        // Records count from zero, so level 3 is index 2. In a record, ld0 holds the minimums and
        // ld1 the maximums, with one column per kind of bet.
        var row = Globals.limit![2];
        Assert.Equal((Globals.GetLimit(row.ld0[0]), Globals.GetLimit(row.ld1[0])), (Globals.MinSingleValue, Globals.MaxSingleValue));
        Assert.Equal((Globals.GetLimit(row.ld0[1]), Globals.GetLimit(row.ld1[1])), (Globals.MinDoubleValue, Globals.MaxDoubleValue));
        Assert.Equal((Globals.GetLimit(row.ld0[5]), Globals.GetLimit(row.ld1[5])), (Globals.MinDuoDecupleValue, Globals.MaxDuoDecupleValue));
        Assert.Equal((Globals.GetLimit(row.ld0[6]), Globals.GetLimit(row.ld1[6])), (Globals.MinOctoDecupleValue, Globals.MaxOctoDecupleValue));
        Assert.True(Globals.RouletteStarted);
        Assert.False(SceneObject.FindByNameIncludingInactive("LevelScreen")!.ActiveInHierarchy);
        Assert.True(Table.TakesInput);
        // The level's chips: level 3 offers the fourth to the last five of the strip.
        var strip = SceneObject.FindByNameIncludingInactive("ChipPanel")!.GetComponent<RouletteChipScript>()!;
        // The range end is exclusive: indexes 9 to 13, five chips. The first of them starts as the
        // chosen chip.
        Assert.Equal(RouletteChip.Values[9..14], strip.Shown.Select(c => RouletteChip.Chips.ValueOf(c.Name)));
        Assert.Equal(RouletteChip.Values[9], RouletteMainScript.chipSelected);
        Assert.False(SceneObject.FindByNameIncludingInactive("RightArrow")!.ActiveSelf, "five chips do not slide");
    }

    [Fact]
    public void The_first_levels_eight_chips_slide_under_the_arrows_a_chip_showing_only_wholly_between_them()
    {
        Enter("RS1", level: 1);
        var strip = SceneObject.FindByNameIncludingInactive("ChipPanel")!.GetComponent<RouletteChipScript>()!;
        // Reads the strip anew at each call, so the same helper serves before and after a slide.
        string[] Showing() => strip.Shown.Where(c => c.SceneObject.ActiveSelf).Select(c => c.Name).ToArray();
        // Seven of the eight chips fit; 500 is hidden until the strip slides.
        Assert.Equal(["1", "5", "10", "20", "50", "100", "200"], Showing());
        Ui.Click("LeftArrow");
        // Already at the start, the strip must not slide below 0.
        Assert.Equal(0, strip.slideValue);
        // Presses on past the far end, to show that the slide stops at 1.
        for (int i = 0; i < 12; i++) Ui.Click("RightArrow");
        Assert.Equal(1, strip.slideValue);
        Assert.Equal(["5", "10", "20", "50", "100", "200", "500"], Showing());
        var last = strip.Shown[^1].Transform.ScreenRect;
        // Half a pixel is allowed for rounding in the layout.
        Assert.True(last.X + last.Width < SceneObject.FindByName("RightArrow")!.Transform.ScreenRect.X + 0.5f, "the last chip stops at the arrow");
        Ui.Click("LeftArrow");
        // One press moves the strip by a tenth of its travel: 1 - 0.1 = 0.9.
        Assert.Equal(0.9f, strip.slideValue, 3);
        // A chip that slid out of view keeps being the chosen one.
        Assert.Equal(1, RouletteMainScript.chipSelected);
    }

    [Fact]
    public void A_level_this_game_does_not_have_leaves_the_level_screen_up_and_a_pressed_level_opens_the_table()
    {
        // Set before the game is opened, because the kept level is what decides whether the level
        // screen stays up.
        Session.Server.Control.SetPlayerLevel(TerminalSession.User, "RS1", 9);
        OpenGame("RS1");
        Host.Step(2);
        Assert.True(SceneObject.FindByNameIncludingInactive("LevelScreen")!.ActiveInHierarchy);
        Assert.False(SceneObject.FindByNameIncludingInactive("GameCanvas")!.ActiveInHierarchy);
        // Each row shows its record's inside (single number) and outside (even money) limits.
        var record = Globals.limit![1];
        string Cell(string name) => SceneObject.FindByName(name)!.GetComponent<Text>()!.Content;
        // The cells are compared with the record's own texts, not with the values GetLimit makes
        // of them. Index 1 belongs to the cells ending in 2.
        Assert.Equal((record.ld0[0], record.ld1[0], record.ld0[6], record.ld1[6]), (Cell("InnerMin2"), Cell("InnerMax2"), Cell("OuterMin2"), Cell("OuterMax2")));
        Ui.Click("Level2");
        Host.Step(2);
        Assert.Equal(2, Globals.currentGameLevel);
        Assert.True(SceneObject.FindByNameIncludingInactive("GameCanvas")!.ActiveInHierarchy);
        // The pressed level must load its own limits, here the single-number maximum of record 1.
        Assert.Equal(Globals.GetLimit(Globals.limit![1].ld1[0]), Globals.MaxSingleValue);
    }
}
