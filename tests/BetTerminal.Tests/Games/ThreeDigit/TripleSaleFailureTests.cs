using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Games.Wheels;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>
/// On-demand sales that go wrong, a sold round left before its draw, and line bets against the minimum:
/// the board is never left locked, nothing is sold twice, and only sold stakes win.
/// </summary>
public sealed class TripleSaleFailureTests : TripleSceneTest
{
    public TripleSaleFailureTests() => Enter("TS1");

    private void Open(string tab)
    {
        Ui.Click(tab);
        Host.StepSeconds(1);
    }

    private void Press(string panel, string number) => ClickAt(At(panel, "Body/" + number));

    private int Sales => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    /// <summary>Plays the board and waits until the draw has been shown and the board is free again.</summary>
    private void PlayToTheEnd(string result)
    {
        Session.Server.Control.ForceNextResult("TS1", result);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && !TripleMainScript.boolAnimover, 10), "the draw did not start");
        Assert.True(PollUntil(() => TripleMainScript.boolAnimover && Globals.boolInteractable && TripleMainScript.TotalBet == 0, 40), "the round did not end");
    }

    [Theory]
    [InlineData(SaleFailure.Refused)]
    [InlineData(SaleFailure.Unsent)]
    [InlineData(SaleFailure.Unanswered)]
    public void A_sale_that_fails_reopens_the_board_with_the_reason_and_the_next_sale_goes_through(SaleFailure failure)
    {
        double before = Session.Server.Control.Account(TripleSession.User).Balance;
        Open("SingleToggle");
        Press("SinglePanel", "3");
        Assert.Equal(2f, TripleMainScript.TotalBet);
        int sales = Sales;

        using (SaleFailures.Provoke(Session, failure))
        {
            Ui.Click("PlayButton");
            // The link's bounded wait is 5 s in these tests; an unanswered sale is given up after it.
            Assert.True(PollUntil(() => Globals.boolInteractable && Screen.UIInteractable && Message != "", 10), "the board stayed locked");
        }
        string expected = SaleFailures.Reason(failure, TripleMainScript.SaleNotSentText, TripleMainScript.SaleReplyLostText);
        Assert.Equal(expected, Message);
        Assert.NotEqual("", expected.Trim());
        Assert.Equal(0f, TripleMainScript.TotalBet);
        Assert.All(TripleMainScript.singleBet, s => Assert.Equal(0, s));
        Assert.False(Screen.templastbet);
        Assert.Equal("PRESS PLAY TO DRAW", Ui.TextOf("DrawTime"));
        if (failure != SaleFailure.Unanswered) Assert.Equal(before, Session.Server.Control.Account(TripleSession.User).Balance, 2);
        if (failure == SaleFailure.Unsent) Assert.Equal(sales, Sales);
        CloseMessage();

        // The board takes stakes again and sells them.
        double start = Session.Server.Control.Account(TripleSession.User).Balance;
        Press("SinglePanel", "4");
        Assert.Equal(2f, TripleMainScript.TotalBet);
        PlayToTheEnd("000");
        Assert.Equal(start - 2 * Globals.GameMrp, Session.Server.Control.Account(TripleSession.User).Balance, 2);
        Assert.Empty(Host.World.Errors);
    }

    [Fact]
    public void Leaving_between_the_sale_and_its_draw_leaves_no_stake_and_no_hold_and_the_next_visit_sells_only_its_own()
    {
        double before = Session.Server.Control.Account(TripleSession.User).Balance;
        Open("SingleToggle");
        Press("SinglePanel", "3");
        Session.Server.Control.ForceNextResult("TS1", "000");
        // PLAY then EXIT with no frame between them: a click takes frames, in which the server's reply and
        // its at-once draw may already arrive and start the wheels, which take EXIT away.
        Screen.Play();
        Screen.ExitToMenu();
        Host.Step(2);
        Assert.Equal(TripleSession.MainScene, Host.World.Scenes.ActiveSceneName);

        Enter("TS1");
        Assert.Equal(0f, TripleMainScript.TotalBet);
        Assert.All(TripleMainScript.singleBet, s => Assert.Equal(0, s));
        Assert.Equal(Globals.ConvertToDisplayMoney(0), Screen.totalPlayText!.Content);
        // The old sale's reply and draw come in while the new visit is open: neither holds its input.
        Assert.True(PollUntil(() => Session.Server.Control.Account(TripleSession.User).Balance < before, 10));
        Host.StepSeconds(3);
        Assert.True(Globals.boolInteractable);
        Assert.True(TripleMainScript.boolAnimover);

        Open("SingleToggle");
        Press("SinglePanel", "5");
        Assert.Equal("", Message);
        Assert.Equal(2f, TripleMainScript.TotalBet);
        PlayToTheEnd("000");

        var ticket = Session.Server.Control.Ticket(Session.Client.trans_id)!;
        Assert.Equal(2 * Globals.GameMrp, ticket.Amount, 2);
        Assert.Equal(before - 4 * Globals.GameMrp, Session.Server.Control.Account(TripleSession.User).Balance, 2);
        Assert.Empty(Host.World.Errors);
    }

    [Fact]
    public void A_column_whose_first_number_holds_a_stake_gives_every_number_at_least_the_minimum_and_sells()
    {
        Open("DoubleToggle");
        Globals.m_trippleDoubleMinLimit = 5;
        TripleMainScript.chipSelected = 2;
        Press("DoublePanel", "3");
        Assert.Equal(5, TripleMainScript.doubleBet[3]);
        CloseMessage();

        ClickAt(At("DoublePanel", "Body/DoubleColumns/Button3"));
        Assert.Equal(7, TripleMainScript.doubleBet[3]);
        for (int n = 13; n < 100; n += 10) Assert.Equal(5, TripleMainScript.doubleBet[n]);
        Assert.Equal(52f, TripleMainScript.TotalBet);
        CloseMessage();

        // The board passes the check and sells; the bar says the draw runs, and the result follows the
        // wheels' stop at once (no timed show's wait).
        double start = Host.World.Time.RealtimeSinceStartup;
        Session.Server.Control.ForceNextResult("TS1", "113");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => !TripleMainScript.boolAnimover, 10), "the draw did not start");
        Host.Step(2);
        Assert.Equal(DrawTimeLabel.DrawRunningText, Ui.TextOf("DrawTime"));
        Assert.True(PollUntil(() => TripleMainScript.boolAnimover && Globals.boolInteractable && TripleMainScript.TotalBet == 0, 40), "the round did not end");
        // Well short of the wait a timed draw's show adds before its result (the polls' frames vary with load).
        Assert.InRange(Host.World.Time.RealtimeSinceStartup - start, 0, WheelRotationScript.ResultDelay - 1);
        Host.Step(2);
        Assert.Equal("PRESS PLAY TO DRAW", Ui.TextOf("DrawTime"));
        var ticket = Session.Server.Control.Ticket(Session.Client.trans_id)!;
        Assert.Equal(52 * Globals.GameMrp, ticket.Amount, 2);
        Assert.DoesNotContain("Minimum BetLimit", Message);
        Assert.Empty(Host.World.Errors);
    }

    [Fact]
    public void A_new_round_shows_a_stake_on_the_last_winning_number_as_any_other()
    {
        Open("SingleToggle");
        Press("SinglePanel", "3");
        PlayToTheEnd("123");                                       // digit 3 wins
        Host.StepSeconds(1);

        Press("SinglePanel", "3");
        var cell = At("SinglePanel", "Body/3");
        Assert.True(cell.Find("ButtonImage")!.ActiveSelf);
        Assert.True(cell.Find("ButtonImage")!.GetComponent<Image>()!.Enabled);
        Assert.True(cell.Find("ButtonImage/ButtonLabel")!.GetComponent<Text>()!.Enabled);
        Assert.False(cell.Find("Win")!.ActiveSelf);
        Assert.Equal("2", cell.Find("ButtonImage/BetValue")!.GetComponent<Text>()!.Content);
    }
}
