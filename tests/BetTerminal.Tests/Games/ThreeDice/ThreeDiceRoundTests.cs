/*
 * Drives rounds from the stake to the settlement: the server's next result is forced, boxes are
 * staked, the sale goes out by button or by clock, and the thrown dice, marked boxes and balance
 * are checked. Forcing comes before the sale, because the expected winners depend on known faces.
 * Other cases cover a refused sale, a throw whose frame clock is stopped and faces that are no
 * dice.
 */
using BetTerminal.Games.ThreeDice.DiceTable;
using TestSupport;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>Whole Three Dice rounds against the loopback server on the manual clock: sold once, thrown to the server's faces, settled by the server.</summary>
public sealed class ThreeDiceRoundTests : ThreeDiceSceneTest
{
    [Fact]
    public void An_on_demand_round_throws_the_servers_dice_marks_the_sold_boxes_and_credits_what_the_server_paid()
    {
        Session.Server.Control.ForceNextResult("TD2", "114");
        var table = Enter("TD2");
        double before = Globals.UserMoney;
        Chip(10);
        foreach (var box in new[] { "ONE", "1-4", "SMALL", "4-4", "6", "BIG" }) Box(box);
        // Six boxes with a chip of 10 each make 60, winners and losers alike.
        Assert.Equal(60, Globals.TotalBet);

        Ui.Click("PlayButton");
        Assert.True(ThrowToItsEnd(), $"the throw did not end: {Message} / {Globals.Server_Error}");
        Assert.Equal([1, 1, 4], table.ThrownDice);
        // The shown faces are sorted before the comparison, so this checks which faces lie on the
        // table and not which die shows which.
        Assert.Equal([1, 1, 4], table.FacesShown().Order());
        Assert.Equal("1 + 1 + 4 = 6", table.resultCaption!.Content);
        Assert.Contains("dice-roll", ((Engine.SilentAudioBackend)Engine.AudioSystem.Of(Host.World).Backend).Played.Select(p => p.ClipName));
        // 114 has only one four, so 4-4 loses, and its sum of 6 loses BIG. Ordinal sorting puts
        // digits before letters, whatever the culture.
        Assert.Equal(["1-4", "6", "ONE", "SMALL"], table.WonBoxes.Order(StringComparer.Ordinal));
        Assert.True(table.Won > 0);
        // Gives the session 0.3 seconds more to run before the client's balance is compared with
        // the server's account.
        PollUntil(() => false, 0.3);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        // The money must add up from the client's side as well: the 60 staked points at their
        // price go off and the reported win comes on.
        Assert.Equal(before - 60 * Globals.TDMrp + table.Won, Globals.UserMoney, 2);
        Assert.Equal(0, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);
        Assert.True(table.isLastBetAvailable());
        Assert.Equal(1, table.ShownResults);
        Assert.Equal("6", At("Results", "Result0").Find("Sum")!.GetComponent<Engine.Text>()!.Content);
    }

    [Fact]
    public void A_timed_round_is_sold_at_five_seconds_and_thrown_at_the_draw()
    {
        Session.Server.Control.ForceNextResult("TD1", "555");
        var table = Enter("TD1");
        Chip(10);
        Box("123456");
        Box("5-5");
        Box("ODD");
        // Play is not pressed in this test. Reaching five seconds before the draw must send the
        // sale by itself, which a transaction id other than 0 then proves.
        Assert.True(Host.StepUntil(() => Globals.timeRemaining.TotalSeconds <= 5, 60 * 30));
        Host.Step();
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        Assert.False(Globals.boolInteractable);
        Assert.True(ThrowToItsEnd(90), "the throw did not end");
        Assert.Equal([5, 5, 5], table.ThrownDice);
        // ODD is staked but missing here: 15 is odd, yet a triple loses it.
        Assert.Equal(["123456", "5-5"], table.WonBoxes.Order(StringComparer.Ordinal));
        PollUntil(() => false, 0.3);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        Assert.Equal(0, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);
    }

    [Fact]
    public void A_refused_sale_empties_the_table_says_why_and_its_throw_marks_nothing()
    {
        Session.Server.Control.ForceNextResult("TD2", "236");
        var table = Enter("TD2");
        double before = Globals.UserMoney;
        Chip(10);
        Box("2-3");
        // The refusal is set up before Play is clicked, so that it meets this very sale.
        Session.Server.Control.RefuseNextSale(-3);
        Ui.Click("PlayButton");
        // Either sign of the refusal ends the wait, the error count or a message on the screen.
        Assert.True(PollUntil(() => Globals.ecount > 0 || Message.Length > 0));
        Host.Step(3);
        Assert.True(table.TakesStakes, "the table stayed locked");
        Assert.NotEqual("", Globals.Server_Error);
        Assert.Equal(0, Globals.TotalBet);
        Assert.False(table.Throwing);
        Assert.Empty(table.WonBoxes);
        // A refused sale must cost nothing, so the balance is back at its value before the stake.
        Assert.Equal(before, Globals.UserMoney, 2);
    }

    [Fact]
    public void A_throw_whose_clock_stands_still_still_ends_with_the_dice_on_the_servers_faces_and_the_sale_marked()
    {
        Session.Server.Control.ForceNextResult("TD2", "236");
        var table = Enter("TD2");
        Chip(10);
        Box("2-3");
        // A frame clock that no longer moves holds the throw's show; the stall watch goes by the real clock.
        Host.World.Time.TimeScale = 0;
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => table.Throwing, 10), Message);
        // The bound is five seconds longer than the stall limit, counted at 30 steps a second, so
        // the stall watch has time to end the throw before the test gives up.
        Assert.True(Host.StepUntil(() => !table.Throwing, (int)(ThreeDiceMainScript.ThrowStallSeconds + 5) * 30), "the stalled throw never ended");
        Assert.Equal([2, 3, 6], table.FacesShown().Order());
        Assert.Equal(["2-3"], table.WonBoxes);
        Assert.True(Globals.boolInteractable);
        Assert.True(table.TakesStakes);
    }

    [Fact]
    public void Faces_outside_one_to_six_are_no_throw()
    {
        var table = Enter("TD2");
        // The draws are handed straight to the table, without a sale or the server: one has a face
        // above 6, the other a face below 1.
        table.TakeDiceDraw([1, 7, 2], timed: false);
        table.TakeDiceDraw([0, 3, 3], timed: false);
        Host.Step(3);
        Assert.False(table.Throwing);
        Assert.Equal(0, table.ThrowsEnded);
        Assert.True(Globals.boolInteractable);
    }
}
