/*
 * Plays one 4-digit draw from sale to credited win, and separately checks the screen's layout. The
 * round test forces the server's result before betting, sells two numbers of which one is drawn,
 * then steps the manual clock through closing and result. Its steps depend on their order, since
 * each reads what the earlier ones left in Globals and on the strip.
 */
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.FourDigit;

/// <summary>The 4-digit draw clock against the loopback server: a sold number drawn, the active series' strip, the credited win, the next draw.</summary>
public sealed class FourDigitRoundTests : FourDigitSceneTest
{
    /// <summary>
    /// The 10:15 draw is thirty seconds away instead of the default start's four minutes, which
    /// keeps the wait for closing short.
    /// </summary>
    public FourDigitRoundTests() : base(start: new DateTime(2026, 3, 5, 10, 14, 30)) { }

    [Fact]
    public void A_sold_number_drawn_shows_on_the_series_strip_with_its_credited_win_and_the_next_draw_opens()
    {
        // Series 3 sells under game code 3039, and 472 gives the last three digits, so the strip
        // should read 3472.
        Session.Server.Control.ForceNextResult("3039", "472");
        var screen = Open();
        Click(screen.SeriesToggles[3]);
        Click(screen.PageToggles[4]);
        TypeInto(72, "2");                       // 3472
        TypeInto(73, "1");                       // 3473, not drawn
        screen.Buy_popup();
        Assert.True(PollUntil(() => screen.SoldShown != null && !screen.SaleReplyAwaited), Message);
        // Read only after the sale reply, so the ticket's cost is already off and any later rise
        // is the win.
        double afterSale = Globals.UserMoney;

        Assert.True(Host.StepUntil(() => !Globals.boolInteractable, 60 * 30), "betting closed");
        Assert.True(PollUntil(() => Globals.boolInteractable && screen.ShownResults > 0, 20), "the result came");
        var first = screen.resultArray[0];
        Assert.Equal(("3472", "10:15 AM"), (first.GetChild(0).GetComponent<Text>()!.Content, first.GetChild(1).GetComponent<Text>()!.Content));
        Assert.Equal(new DateTime(2026, 3, 5, 10, 30, 0), Globals.timeLastDraw);
        // The server credits 2 units of 3472 at its prize line; the balance and the win say what it credited.
        Assert.True(PollUntil(() => Globals.UserMoney > afterSale, 10), "the win was credited");
        Assert.Equal(Globals.UserMoney - afterSale, Globals.totalWin, 2);
        Host.Step();
        Assert.Equal(Globals.ConvertToDisplayMoney(Globals.totalWin), screen.WinText!.Content);

        // Another series shows its own results; a series without results today shows none of another's.
        Click(screen.SeriesToggles[0]);
        Assert.StartsWith("0", screen.resultArray[0].GetChild(0).GetComponent<Text>()!.Content);
        // With the list for series 0 emptied, the redraw must hide the slot instead of leaving the
        // old number in it.
        Globals.ZOLT_4Digit_GetResults[0]!.FourDigitDrawResultList.Clear();
        screen.SeriesReult();
        Assert.False(screen.resultArray[0].ActiveSelf);
    }

    [Fact]
    public void The_screen_lies_in_the_content_area_in_every_mode_and_with_the_buy_question()
    {
        var screen = Open();
        AssertInContentArea("the grid");
        Click(screen.AllSeriesToggle);
        AssertInContentArea("all-series mode");
        screen.Buypopup!.SetActive(true);
        AssertInContentArea("the buy question");
        Session.LoadScene(BetTerminal.Games.NumberTable.FourDigit.Scene.FourDigitScene.EntrySceneName);
        Host.Step(2);
        AssertInContentArea("the entry view");
    }

    private void AssertInContentArea(string what)
    {
        // A frame passes first so that a mode just switched on is laid out before its position is
        // checked.
        Host.Step();
        var under = LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, what + " lies under the header or the tabs: " + string.Join("; ", under.Take(8)));
    }
}
