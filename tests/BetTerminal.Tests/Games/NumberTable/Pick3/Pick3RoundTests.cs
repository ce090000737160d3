/*
 * Runs the Pick 3 screen through one draw on the manual clock and checks that several of its views
 * stay clear of the shell's bars. The round test forces the server's result first, leaves a ticket
 * unsold, steps to the closing and polls until the result reopens betting. Globals carries the
 * state: boolInteractable says whether bets are taken, and timeLastDraw holds the draw being
 * counted down to.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>The Pick 3 draw clock against the loopback server: the closing, the draw, the strip, the next draw.</summary>
public sealed class Pick3RoundTests : Pick3SceneTest
{
    /// <summary>
    /// Starts 30 seconds before the 10:15 draw, about 25 seconds before betting closes.
    /// </summary>
    public Pick3RoundTests() : base(new DateTime(2026, 3, 5, 10, 14, 30)) { }

    [Fact]
    public void Betting_closes_5_seconds_before_the_draw_an_unsold_ticket_goes_at_it_and_the_result_opens_the_next_draw()
    {
        Session.Server.Control.ForceNextResult(Pick3Session.Code, "472");
        var screen = Open();
        Assert.Equal(new DateTime(2026, 3, 5, 10, 15, 0), Globals.timeLastDraw);
        TypeInto(screen.GridCells[72]!, "3");
        // The report popup is opened so that the closing can be seen to shut it.
        screen.OpenReportPop();
        Assert.True(Host.StepUntil(() => !Globals.boolInteractable, 60 * 30), $"{Globals.GetServerTime()} [{screen.TimeToDraw!.Content}]");
        // The closing is noticed on a frame, so the time left may be slightly under 5 seconds.
        Assert.InRange((Globals.timeLastDraw - Globals.GetServerTime()).TotalSeconds, 0, 5);
        Host.Step();
        Assert.False(screen.Reportpopup!.ActiveSelf);
        Assert.True(screen.BetBlock!.ActiveSelf);
        // Typed while betting is closed, a cell shows what it holds.
        TypeInto(screen.GridCells[5]!, "9");
        Assert.Equal("", screen.GridCells[5]!.Text);
        screen.Play();
        Assert.Equal(BetTerminalTexts.NoMoreBets, Message);
        CloseMessage();

        Assert.True(PollUntil(() => Globals.boolInteractable, 20), "the result came");
        // The 3 units were never bought; the draw empties both the table and the cell that shows
        // it.
        Assert.Equal(0, FB_GameManager.STRAIGHT_TABLE[0, 72]);
        Assert.Equal("", screen.GridCells[72]!.Text);
        Assert.Equal(new DateTime(2026, 3, 5, 10, 30, 0), Globals.timeLastDraw);
        var first = screen.resultArray[0];
        Assert.True(first.ActiveSelf);
        Assert.Equal(("472", "10:15 AM"), (first.GetChild(0).GetComponent<Text>()!.Content, first.GetChild(1).GetComponent<Text>()!.Content));
        Host.Step(3);
        // The countdown now runs to 10:30, so shortly after 10:15 it reads between 14:00 and
        // 15:00.
        Assert.Matches("^(14:[0-5][0-9]|15:00)$", screen.TimeToDraw!.Content);
    }

    [Fact]
    public void The_screen_lies_in_the_content_area_on_every_tab_and_with_the_customize_panel()
    {
        var screen = Open();
        AssertInContentArea("the grid");
        // F5: the result sheet of the server's day.
        screen.OpenResultCanvas();
        Assert.Equal(new DateTime(2026, 3, 5), Globals.SelectedDateCalendare.Date);
        Assert.True(screen.reports!.Results!.M_ResultCanvas!.ActiveInHierarchy);
        AssertInContentArea("the result sheet");
        screen.reports.CloseAll();
        screen.OpenKind(Pick3Kind.Position);
        AssertInContentArea("the positions");
        screen.customizeGame!.OpenCanvas();
        AssertInContentArea("the customize panel");
        Session.LoadScene(BetTerminal.Games.NumberTable.Pick3.Scene.Pick3Scene.EntrySceneName);
        Host.Step(2);
        AssertInContentArea("the older entry screen");
    }

    private void AssertInContentArea(string what)
    {
        Host.Step();
        var under = LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, what + " lies under the header or the tabs: " + string.Join("; ", under.Take(8)));
    }
}
