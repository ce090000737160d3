/*
 * Checks the layout in two ways. The first test walks through the level screen, table, boards and
 * windows, and after each change has LayoutCheck list whatever lies under the shell's bars. The
 * second builds the bars, enters the game and asks which object is topmost at a part's centre,
 * which shows whether clicks reach it.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>Every part of the screen lies in the shell's content area, and its controls take clicks with the header and tabs over it.</summary>
public sealed class TripleLayoutTests : TripleSceneTest
{
    private void AssertNothingUnderTheShellBars(string what)
    {
        // One frame lets the latest change take its place before positions are read.
        Host.Step();
        var under = LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects);
        // The failure message names at most eight offenders, to stay readable.
        Assert.True(under.Count == 0, what + " lies under the header or the tabs: " + string.Join("; ", under.Take(8)));
    }

    [Fact]
    public void No_widget_of_the_level_screen_the_table_the_boards_or_the_windows_lies_under_the_header_or_the_tabs()
    {
        Session.OpenGame("TT1");
        Session.LoadScene();
        Host.Step(2);
        AssertNothingUnderTheShellBars("the level screen");

        Ui.Click("Level1");
        Host.Step(2);
        AssertNothingUnderTheShellBars("the table");
        foreach (var tab in new[] { "TrippleToggle", "DoubleToggle", "SingleToggle" })
        {
            Ui.Click(tab);
            Host.Step(30);
            AssertNothingUnderTheShellBars("the board of " + tab);
        }
        Ui.Click("SingleToggle");
        Host.Step(30);

        Ui.Click("AutoButton");
        Host.Step(2);
        Assert.True(SceneObject.FindByName("AutoPlayWindow") != null, "the auto-play window opened");
        AssertNothingUnderTheShellBars("the auto-play window");
        Ui.Click("Close");
        Host.Step(2);

        MessageBox.Show("a message");
        Host.Step(2);
        AssertNothingUnderTheShellBars("the message box");
        // Leaves the message time to go before the history button is clicked.
        Host.Step(90);

        Ui.Click("HistoryButton");
        Host.Step(2);
        AssertNothingUnderTheShellBars("the history window");
        foreach (var page in new[] { "PayoutTab", "RulesTab" })
        {
            Ui.Click(page);
            Host.Step(2);
            AssertNothingUnderTheShellBars("the page of " + page);
        }
    }

    [Theory]
    [InlineData("InfoButton", true)]
    [InlineData("HistoryButton", true)]
    [InlineData("ExitButton", true)]
    [InlineData("TrippleToggle", true)]
    [InlineData("PlayButton", true)]
    [InlineData("CountDownTimer", false)]
    [InlineData("BalanceBox", false)]
    public void A_part_of_the_screen_is_what_lies_under_the_pointer_with_the_header_and_tabs_shown(string name, bool control)
    {
        ShellBars.Build();
        Enter();
        // The play button may be inactive on the table entered here, so it is looked up with
        // inactive objects included and switched on to have its place tested.
        if (name == "PlayButton") SceneObject.FindByNameIncludingInactive(name)!.SetActive(true);
        Host.Step(2);
        // Without visible bars the cover check below would pass without proving anything.
        Assert.True(SceneObject.FindByName(TabBarBuilder.BarName)!.GetComponent<Canvas>()!.Enabled, "the header shows over the game");

        var part = Ui.Find(name);
        var rect = part.Transform.ScreenRect;
        Assert.True(rect.Y >= ContentArea.Top, $"{name} starts at y = {rect.Y}, above the content area");
        var hit = Ui.TopmostAt(rect.Center);
        // A control takes the click itself; a display is at least not covered by the shell's bars.
        var owner = control ? part : SceneObject.FindByName("GameCanvas")!;
        // The topmost object may be a child of the control, such as its caption, so descendants
        // count as well. A null hit fails the check and is reported as "nothing".
        Assert.True(hit != null && (hit == owner || IsUnder(hit, owner)), $"{name} is covered by {hit?.Name ?? "nothing"}");
    }

    /// <summary>
    /// Starts at the parent, so an object is not under itself; the caller compares for equality
    /// separately.
    /// </summary>
    private static bool IsUnder(SceneObject o, SceneObject ancestor)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }
}
