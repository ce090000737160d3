using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.SingleDigit.Scene;
using BetTerminal.Shell.Widgets;
using Engine;
using OperatorServer.Accounts;
using OperatorServer.Control;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>
/// Two games sold in one session (Raredu Dureviz, then Didizi Vavuzov): each shows and cancels its own
/// last ticket, and every cancellation is asked first, naming the ticket.
/// </summary>
public sealed class TicketCancelTests : RareduSceneTest
{
    private int CancelsSent => Session.Server.Control.Requests.Snapshot().Count(r => r.Link == LinkKind.Game && r.TranType == Client.TICKET_CANCEL);

    private static QuestionBox Question => QuestionBox.Open ?? throw new InvalidOperationException("no cancel question open");

    private int Sell(Action stake)
    {
        int before = Session.Client.trans_id;
        stake();
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != before && Globals.TotalBet == 0), $"no sale: {Message}");
        CloseMessage();
        Host.Step();
        return Session.Client.trans_id;
    }

    private void EnterDidizi()
    {
        Session.OpenGame(WheelGameSession.Didizi.Menu, "SJ1");
        Session.LoadScene(SingleTargetJPScene.WheelScene);
        Host.Step(2);
        Ui.Click("Level1");
        Host.Step(2);
    }

    private string Strip => Ui.Find("LastTran").GetComponent<Text>()!.Content;

    [Fact]
    public void Each_game_names_and_cancels_its_own_last_ticket_and_asks_before_anything_is_sent()
    {
        Enter();
        DoubleMainSCript.chipSelected = 10;
        int raredu = Sell(() => Pair(37));
        Assert.Equal(raredu.ToString(), Strip);

        // The button asks, naming the ticket, its draw and its amount; NO sends nothing.
        Ui.Click("CancelButton");
        Host.Step();
        string asked = Question.Question!.Content;
        Assert.Contains($"ticket {raredu}?", asked);
        Assert.Contains("10:06:00", asked);
        Assert.Contains("Amount " + (10 * Globals.DoubleMrp).ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), asked);
        Ui.Click(QuestionBox.NoName);
        Host.Step();
        Assert.Null(QuestionBox.Open);
        // F10 asks the same; Escape closes the question.
        Ui.Press(Key.F10);
        Host.Step();
        Assert.Contains($"ticket {raredu}?", Question.Question!.Content);
        Ui.Press(Key.Escape);
        Host.Step();
        Assert.Null(QuestionBox.Open);
        Assert.Equal(0, CancelsSent);

        // A later sale of Didizi Vavuzov: its strip and its question name its own ticket.
        EnterDidizi();
        int didizi = Sell(() => Press("DigitBoard", 3));
        Assert.NotEqual(raredu, didizi);
        Assert.Equal(didizi.ToString(), Strip);
        Ui.Press(Key.F10);
        Host.Step();
        Assert.Contains($"ticket {didizi}?", Question.Question!.Content);
        Ui.Click(QuestionBox.NoName);
        Host.Step();

        // Back on Raredu: its own ticket shows, and as the server would void Didizi's, nothing is sent.
        Enter();
        Assert.Equal(raredu.ToString(), Strip);
        Ui.Click("CancelButton");
        Host.Step();
        Assert.Null(QuestionBox.Open);
        Assert.Equal(TicketCancel.NotTerminalLastText + raredu, Message);
        Assert.Equal(0, CancelsSent);
        CloseMessage();

        // Didizi's YES cancels Didizi's ticket, and only it.
        EnterDidizi();
        Ui.Click("CancelButton");
        Host.Step();
        Ui.Click(QuestionBox.YesName);
        Assert.True(PollUntil(() => Message.StartsWith("Ticket Succesfully Cancel", StringComparison.Ordinal)), $"no cancel: {Message}");
        Assert.Equal(1, CancelsSent);
        Assert.Equal(TicketState.Cancelled, Session.Server.Control.Ticket(didizi)!.State);
        Assert.Equal(TicketState.Open, Session.Server.Control.Ticket(raredu)!.State);
        CloseMessage();
        Ui.Click("CancelButton");
        Host.Step();
        Assert.Equal(TicketCancel.AlreadyCancelledText + didizi, Message);
        Assert.Equal(1, CancelsSent);
    }

    [Fact]
    public void No_cancellation_is_sent_while_a_sale_waits_for_its_reply()
    {
        Enter();
        DoubleMainSCript.chipSelected = 10;
        Sell(() => Pair(37));
        Session.Server.Control.StallNextRequest(LinkKind.Game);
        Pair(12);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN) == 2, 5), "no second sale");
        Host.Step(2);
        CloseMessage();

        // The server's last sale may be the one on its way: a cancellation now could void it instead.
        Ui.Press(Key.F10);
        Host.Step();
        Assert.Equal(TicketCancel.SaleAwaitedText, Message);
        Assert.Null(QuestionBox.Open);
        Host.Step(3);
        Assert.Equal(0, CancelsSent);
    }
}
