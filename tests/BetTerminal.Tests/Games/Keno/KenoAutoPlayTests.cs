using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Keno;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>Keno's auto play on demand: the same cart sold once a turn through the board's round, and each way a run ends.</summary>
public sealed class KenoAutoPlayTests : KenoSceneTest
{
    private static AutoSpinControler Window => AutoSpinControler.thisObj ?? throw new InvalidOperationException("no auto-play window");

    private int Sales() => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    /// <summary>A cart of one ticket (1, 2, 3) of <paramref name="quantity"/>, the window opened and started for <paramref name="turns"/>.</summary>
    private KenoMainScript StartRun(int quantity, int turns, int forced)
    {
        // Draws that miss the ticket: the balance moves by the stakes alone.
        for (int i = 0; i < forced; i++) Session.Server.Control.ForceNextResult("KS1", Draw());
        var screen = Enter("KS1");
        Ticket(quantity, 1, 2, 3);
        Ui.Click("AutoButton");
        Host.Step();
        Window.count!.Text = turns.ToString(CultureInfo.InvariantCulture);
        Ui.Click("Start");
        Host.Step();
        return screen;
    }

    private bool RunEnded(double seconds = 60) =>
        PollUntil(() => Window.spin == 0 && Window.start!.Interactable && Window.count!.SceneObject.ActiveSelf && !Screen.DrawRunning, seconds);

    [Fact]
    public void A_run_sells_the_cart_once_a_turn_shows_the_turns_left_holds_the_board_and_gives_it_back()
    {
        double before = Globals.UserMoney;
        var screen = StartRun(quantity: 4, turns: 3, forced: 3);
        // Open on demand, the window holds the history and the pay table until it closes.
        Assert.False(At("TopBar", "HistoryButton").GetComponent<Button>()!.Interactable);
        Assert.False(At("TopBar", "PayTableButton").GetComponent<Button>()!.Interactable);
        var shown = new List<string>();
        Assert.True(PollUntil(() =>
        {
            string left = Window.countDown!.Content;
            if (left.Trim().Length > 0 && (shown.Count == 0 || shown[^1] != left)) shown.Add(left);
            if (screen.DrawRunning)
            {
                // The player's own presses wait while a run goes.
                Pick(40);
                Assert.Empty(screen.Selection);
                Assert.False(At("BottomBar", "AddToCart").GetComponent<Button>()!.Interactable);
            }
            return Window.spin == 0;
        }, 90), $"the run did not end: {Message} / {Globals.Server_Error}");
        Assert.True(RunEnded());

        Assert.Equal(3, Sales());
        Assert.Equal(3, screen.DrawsEnded);
        Assert.Equal(["3", "2", "1"], shown);
        // What the balance shows is the server's: three carts of four units, nothing won.
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        Assert.Equal(Math.Round(before - 3 * 4 * Globals.KenoMrp, 2), Globals.UserMoney, 2);
        Assert.True(screen.TakesStakes);
        Assert.Empty(KenoMainScript.cartList);
        Pick(40);
        Assert.Equal([39], screen.Selection);
    }

    [Fact]
    public void A_run_stops_when_the_balance_no_longer_pays_the_next_cart()
    {
        var screen = Enter("KS1");
        // Two carts of five units and a little over: the third turn is not paid.
        Session.Server.Control.SetBalance(TerminalSession.User, Math.Round(2.5 * 5 * Globals.KenoMrp, 2));
        Session.Server.Control.PushBalance(TerminalSession.User);
        Assert.True(PollUntil(() => Math.Abs(Globals.UserMoney - 2.5 * 5 * Globals.KenoMrp) < 0.01, 10), "the balance was not pushed");
        ExitAndRestart(screen);
    }

    private void ExitAndRestart(KenoMainScript screen)
    {
        Session.Server.Control.ForceNextResult("KS1", Draw());
        Session.Server.Control.ForceNextResult("KS1", Draw());
        Ticket(5, 1, 2, 3);
        Ui.Click("AutoButton");
        Host.Step();
        Window.count!.Text = "5";
        Ui.Click("Start");
        Assert.True(RunEnded(90), $"the run did not end: {Message}");
        Assert.Equal(2, Sales());
        Assert.Equal(AutoSpinControler.LowBalanceText, Message);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        Assert.True(screen.TakesStakes);
    }

    [Fact]
    public void A_refused_turn_ends_the_run_keeps_the_cart_and_opens_the_board()
    {
        var screen = StartRun(quantity: 2, turns: 4, forced: 1);
        Assert.True(PollUntil(() => screen.DrawsEnded == 1, 30), $"the first turn was not drawn: {Message}");
        Session.Server.Control.RefuseNextSale(-3);
        Assert.True(RunEnded(), $"the run did not end after the refusal: {Message}");
        Host.Step(3);
        Assert.Equal(2, Sales());
        Assert.Equal(1, screen.DrawsEnded);
        Assert.NotEqual("", Globals.Server_Error);
        Assert.Equal([0, 1, 2], Assert.Single(KenoMainScript.cartList).myBets);
        Assert.True(screen.TakesStakes, "the board stayed locked");
    }

    [Fact]
    public void Leaving_the_screen_ends_the_run_and_nothing_more_is_sold()
    {
        var screen = StartRun(quantity: 2, turns: 5, forced: 5);
        Assert.True(PollUntil(() => screen.DrawsEnded == 1 && screen.TakesInput, 30), $"the first turn was not drawn: {Message}");
        int sold = Sales();
        screen.LeaveBoard();
        // The next turn's cart may already stand on the board: the player is asked, and leaves.
        if (QuestionBox.Open != null) Ui.Click(QuestionBox.YesName);
        Assert.True(PollUntil(() => KenoMainScript.mainScript is null, 10), "the screen was not left");
        PollUntil(() => false, 4);
        Assert.Equal(sold, Sales());
        Assert.Null(AutoSpinControler.thisObj);
    }
}
