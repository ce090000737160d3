using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>Whole rounds against the loopback server on the manual clock: stakes, the sale, the draw with its jackpot, the win.</summary>
public sealed class JackpotRoundTests : JackpotSceneTest
{
    private int[] StakeARound()
    {
        StakeThe742Round();                      // 742 at chip 2: 10 points; 42: 2 points; 3: 2 points, loses
        Ui.Click("SingleToggle");
        Host.StepSeconds(1);
        return new[] { TrippleJPMainScript.trippleBet[742], TrippleJPMainScript.doubleBet[42], TrippleJPMainScript.singleBet[3] };
    }

    [Fact]
    public void A_timed_round_with_two_advance_draws_sells_on_play_spins_to_the_jackpot_and_credits_the_win_once()
    {
        Session.Server.Control.ForceNextResult(JackpotSession.Code, "742x3");
        var screen = Enter();
        Assert.Equal(new DateTime(2026, 3, 5, 10, 5, 0), Globals.timeLastDraw);
        double before = Globals.UserMoney;
        Assert.Equal(new[] { 10, 2, 2 }, StakeARound());
        Assert.Equal(14f, Globals.TotalBet);

        // Two draws ticked on the advance-draw panel: this one and the next; the badge counts them.
        Assert.Equal(["10:05:00 ", "10:10:00 "], TickTwoAdvanceDraws("AdvanceDrawButton"));
        Assert.Equal("2", screen.advanceDrawBadge!.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal("28.00", Ui.TextOf("TotalBet"));
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0 && TrippleJPMainScript.TotalBet == 0), $"no sale: {Message} / {Globals.Server_Error}");
        // The reply cleared the board at once and opened it for the next ticket; the strip shows both tickets of the sale.
        Assert.True(Globals.boolInteractable);
        Assert.True(screen.UIInteractable);
        Assert.Empty(Globals.SelectedAdvanceDraw);
        Assert.Equal("", screen.advanceDrawBadge!.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal(14, TrippleJPMainScript.totalLastBet);
        var account = Session.Server.Control.Account(TerminalSession.User);
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        double price = 14 * Globals.GameMrp;
        Assert.Equal(before - 2 * price, Globals.UserMoney, 2);
        string[] range = screen.LastTran!.Content.Split('-');
        Assert.Equal(2, range.Length);
        Assert.Equal(2 * price, double.Parse(screen.LastSaleAmt!.Content, System.Globalization.CultureInfo.InvariantCulture), 2);
        // The sale's box and the board's line name the same range of tickets as the strip, and what the two draws cost.
        Assert.Equal(Client.BetPlacedText + screen.LastTran.Content, Globals.Server_Error);
        var soldNote = screen.objPlay!.Parent!.Find(BoardRound.SoldNoteName)!;
        Assert.True(soldNote.ActiveInHierarchy);
        Assert.Equal("SOLD  2 DRAWS   TICKETS " + screen.LastTran.Content + "   TOTAL " + Globals.ConvertToDisplayMoney(2 * price),
            soldNote.GetComponent<Text>()!.Content);
        var tickets = range.Select(n => Session.Server.Control.Ticket(int.Parse(n))!).OrderBy(t => t.DrawAt).ToArray();
        Assert.Equal([new DateTime(2026, 3, 5, 10, 5, 0), new DateTime(2026, 3, 5, 10, 10, 0)], tickets.Select(t => t.DrawAt!.Value));
        int first = tickets[0].Number;
        double afterSale = Globals.UserMoney;

        // At five seconds betting closes, selling nothing more.
        Assert.True(Host.StepUntil(() => TrippleJPMainScript.counter <= 5, 120 * 30));
        Host.Step();
        Assert.False(Globals.boolInteractable);
        Assert.False(screen.UIInteractable);

        // The draw at 10:05:00: the wheels spin to 7, 4, 2 and the sphere shows multiplier 3.
        var wheels = TrippleJPWheelRotationScript.wheelRotationScript!;
        Assert.True(PollUntil(() => wheels.SpinNumber == 742), "no draw");
        Assert.Equal(2, wheels.Multiplier);
        Assert.Equal("x3", wheels.sphere!.Caption);
        // The wheels turn, slowing, until the draw's display ends 20 seconds after the wheel animation's
        // signal, and come to rest on 7, 4, 2 as it does.
        WheelsTurnUntilTheResult(wheels, () => TrippleJPMainScript.boolAnimover, "742");

        // The draw's display: the board of the last five, the result list, the banner.
        Assert.Equal("742", Ui.Find("Place0").Find("Number")!.GetComponent<Text>()!.Content);
        Assert.Equal("42", Ui.Find("Place0").Find("Ending")!.GetComponent<Text>()!.Content);
        Assert.Equal("10:05", SceneObject.FindByName("ResultList")!.GetChild(1).GetChild(3).GetChild(0).GetComponent<Text>()!.Content);
        var ticket = Session.Server.Control.Ticket(first)!;
        Assert.True(ticket.Win > 0, "the ticket won");
        Assert.True(Globals.totalWin > 0, "the win reached the screen");
        var banner = screen.Winwindow!;
        Assert.True(banner.ActiveSelf);
        Host.StepSeconds(1.5);
        var anim = banner.GetComponent<WinImageAnimScript>()!;
        Assert.Equal(Globals.ConvertToDisplayMoney(Globals.totalWin), anim.Amount);
        Assert.InRange(anim.LitStars(), 1, 4);

        // The round ends: the board clears, the banner goes, the next draw is counted down.
        Assert.True(Host.StepUntil(() => Globals.boolInteractable && !banner.ActiveSelf, 15 * 30));
        Assert.Equal(new DateTime(2026, 3, 5, 10, 10, 0), Globals.timeLastDraw);
        account = Session.Server.Control.Account(TerminalSession.User);
        Assert.Equal(afterSale + ticket.Win + ticket.Commission, account.Balance, 2);
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
        Host.StepSeconds(2);
        Assert.Equal(account.Balance, Globals.UserMoney, 2);
    }
}
