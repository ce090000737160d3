using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Games.Wheels;
using BetTerminal.Tests.Games.Board;
using BetTerminal.Tests.Games.ThreeDigit;
using BetTerminal.Tests.Games.SingleDigit;
using BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Games.Wheels;

/// <summary>
/// A board is sold once, on every wheel game: from the sale until its reply (or the end of its bounded
/// wait) nothing else of the screen goes out, whatever asks, and the board says it waits; after the
/// reply the board holds exactly what was not sold, and says what was.
/// </summary>
public sealed class WheelSaleOnceTests
{
    public static TheoryData<WheelGameCase, string> HeldReplies()
    {
        var data = new TheoryData<WheelGameCase, string>();
        foreach (var game in WheelGameCase.All)
            foreach (string ask in new[] { "F7 twice", "PLAY after a new stake", "the closing" })
                data.Add(game, ask);
        return data;
    }

    [Theory]
    [MemberData(nameof(HeldReplies))]
    public void A_sale_whose_reply_is_held_back_goes_out_once_and_the_board_waits_for_it(WheelGameCase game, string ask)
    {
        using var rig = new WheelBoardRig(game);
        bool closing = ask == "the closing";
        var screen = rig.Enter(closing ? game.Code : game.AskCode);
        if (closing)
            Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds is > 5 and <= 7, 120 * 30), "the closing did not near");
        game.Stake(rig);
        float staked = Globals.TotalBet;
        Assert.True(staked > 0);
        int before = rig.Sales;
        rig.Terminal.Server.Control.StallNextRequest(LinkKind.Game);

        // Just before the closing the sale is asked as well where it can be; Dizeda Vavodi's timed board
        // is sold by its closing alone, and Videvu dezeru's closing would sell its board again.
        if (!closing || game.SellsWhileOpen) game.Ask(rig);
        if (closing) Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds <= 4, 5 * 30), "betting did not close");
        Assert.True(rig.Poll(() => rig.Sales == before + 1, 5), "the sale did not go out");
        Assert.True(screen.SaleReplyAwaited);
        Assert.False(rig.PlayButton!.Interactable);
        Assert.Equal(BoardRound.SaleWaitingText, rig.PlayCaption);

        switch (ask)
        {
            case "F7 twice":
                game.Ask(rig);
                break;
            case "PLAY after a new stake":
                game.Stake(rig);
                WheelBoardRig.Close();
                // The stake placed while the sale waits is refused: the reply decides what the board is.
                Assert.Equal(staked, Globals.TotalBet);
                game.Ask(rig);
                break;
            case "the closing":
                Assert.False(Globals.boolInteractable);
                break;
        }
        Thread.Sleep(200);
        rig.World.Step(3);
        Assert.Equal(before + 1, rig.Sales);
        Assert.True(screen.SaleReplyAwaited);
        Assert.False(rig.PlayButton!.Interactable);

        // The bounded wait ends: the sale is not counted as sold, said so, and sent no second time. A sale
        // played on demand whose draw came meanwhile was sold all the same: the server draws only for a
        // sale it booked, and the balance is the one it gives.
        bool drawn = !closing && !game.SellsWhileOpen;
        rig.World.StepSeconds(LinkSettings.ReplyTimeout.TotalSeconds + 0.5);
        Assert.False(screen.SaleReplyAwaited);
        Assert.Equal(drawn ? BoardRound.SaleAnsweredByDrawText : BoardRound.SaleReplyLostText, Globals.Server_Error);
        if (drawn) Assert.Equal(rig.ServerBalance, Globals.UserMoney, 2);
        Assert.Equal(before + 1, rig.Sales);
        Assert.Equal("PLAY", rig.PlayCaption.ToUpperInvariant());
        Assert.False(screen.templastbet);
        if (ask != "the closing")
        {
            // An on-demand draw that came without its reply ends its display first.
            Assert.True(rig.World.StepUntil(() => Globals.boolInteractable, 30 * 30), "the board stayed held");
            Assert.Equal(0f, Globals.TotalBet);
        }
        else
        {
            // The closing still holds the board until its draw.
            Assert.False(Globals.boolInteractable);
        }
    }

    public static TheoryData<WheelGameCase> Games()
    {
        var data = new TheoryData<WheelGameCase>();
        foreach (var game in WheelGameCase.All.Where(g => g.SellsWhileOpen)) data.Add(game);
        return data;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_sale_in_open_betting_leaves_the_board_empty_and_open_and_says_what_it_sold_until_the_next_stake(WheelGameCase game)
    {
        using var rig = new WheelBoardRig(game);
        var screen = rig.Enter();
        game.Stake(rig);
        double start = rig.ServerBalance;
        int before = rig.Sales;

        game.Ask(rig);
        Assert.True(rig.Poll(() => rig.Terminal.Client.trans_id != 0 && !screen.SaleReplyAwaited), $"no sale: {WheelBoardRig.ShownMessage}");
        rig.World.Step(2);
        Assert.Equal(before + 1, rig.Sales);
        int ticket = rig.Terminal.Client.trans_id;
        double paid = Math.Round(start - rig.ServerBalance, 2);
        Assert.True(paid > 0);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(Client.BetPlacedText + ticket, WheelBoardRig.ShownMessage);
        Assert.Equal("SOLD  1 DRAW   TICKET " + ticket + "   TOTAL " + Globals.ConvertToDisplayMoney(paid), rig.SoldNote);
        Assert.False(screen.templastbet);
        WheelBoardRig.Close();

        // The next stake is the next action: the line goes, and only that stake is sold next.
        game.Stake(rig);
        rig.World.Step();
        Assert.Equal("", rig.SoldNote);
        double second = rig.ServerBalance;
        game.Ask(rig);
        Assert.True(rig.Poll(() => rig.Terminal.Client.trans_id > ticket && !screen.SaleReplyAwaited), $"no second sale: {WheelBoardRig.ShownMessage}");
        Assert.Equal(before + 2, rig.Sales);
        Assert.Equal(paid, Math.Round(second - rig.ServerBalance, 2));
    }

    public static TheoryData<WheelGameCase, string> UnsoldAtTheDraw() => new()
    {
        // The boards whose later stakes reach the draw unsold: the others sell theirs at the closing.
        { WheelGameCase.Didizi, "3x2" },
        { WheelGameCase.Dodezu, "123x2" },
    };

    [Theory]
    [MemberData(nameof(UnsoldAtTheDraw))]
    public void A_stake_placed_after_a_sale_and_never_sold_is_not_marked_as_a_win_when_its_number_is_drawn(WheelGameCase game, string result)
    {
        using var rig = new WheelBoardRig(game);
        var screen = rig.Enter();
        game.Stake(rig);
        game.Ask(rig);
        Assert.True(rig.Poll(() => rig.Terminal.Client.trans_id != 0 && !screen.SaleReplyAwaited), $"no sale: {WheelBoardRig.ShownMessage}");
        WheelBoardRig.Close();

        // The same number staked again and left unsold; the draw takes it.
        game.Stake(rig);
        Assert.True(Globals.TotalBet > 0);
        rig.Terminal.Server.Control.ForceNextResult(game.Code, result);
        var marker = rig.Marker(3);
        int results = Globals.DrawResultList.Count;
        bool drawn = false;
        for (int frame = 0; frame < 200 * 30 && !(drawn && Globals.TotalBet == 0 && Globals.boolInteractable); frame++)
        {
            rig.World.Step();
            // From the draw time on, real time passes too: the server's scheduler draws on it.
            if (Globals.timeRemaining.TotalSeconds <= 1) Thread.Sleep(2);
            drawn |= Globals.DrawResultList.Count > results;
            Assert.False(marker?.ActiveSelf == true, "the unsold stake was marked as won");
            Assert.Empty(Globals.m_winObj);
        }
        Assert.True(drawn && Globals.TotalBet == 0, "the draw did not come or the round did not end");
        Assert.False(screen.templastbet);
    }

    [Theory]
    [MemberData(nameof(AllGames))]
    public void Leaving_after_the_countdown_closed_betting_leaves_no_stake_and_no_hold_and_the_next_visit_sells_only_its_own(WheelGameCase game)
    {
        using var rig = new WheelBoardRig(game);
        rig.Enter();
        game.Stake(rig);
        int before = rig.Sales;
        // The countdown closes betting (and sells the board where the closing sells it).
        Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds <= 4, 120 * 30), "betting did not close");
        Assert.False(Globals.boolInteractable);
        if (!game.SellsWhileOpen || game == WheelGameCase.Videvu)
            Assert.True(rig.Poll(() => rig.Sales == before + 1, 5), "the closing did not sell");

        // Left as the game is left: a tab game by the tab bar before it opens another, a lobby game by its exit.
        if (rig.Screen is TripleMainScript videvu) videvu.ExitToMenu();
        else if (rig.Screen is STMainScript dizeda) dizeda.ExitToMenu();
        else BetTerminal.Shell.Menu.GameSwtichOnTab.LeaveRunningGame();
        WheelBoardRig.Close();
        rig.World.Step(2);
        if (rig.World.World.Scenes.ActiveSceneName != "CasinoGreenMain") rig.Terminal.LoadScene("CasinoGreenMain");
        rig.World.Step(2);
        Assert.Null(game.Screen());
        Assert.Equal(0f, Globals.TotalBet);
        Assert.True(Globals.boolInteractable);

        // Back within the closing window, the next draw's betting is waited for; one new stake is sold alone.
        var screen = rig.Enter();
        Assert.Equal(0f, Globals.TotalBet);
        // Polled: the old draw's result comes from the server's scheduler, which runs on real time.
        Assert.True(rig.Poll(() => Globals.boolInteractable && Globals.timeRemaining.TotalSeconds > 10, 30), "betting did not open");
        Assert.Equal(0f, Globals.TotalBet);
        game.Stake(rig);
        float staked = Globals.TotalBet;
        int sales = rig.Sales;
        if (game.SellsWhileOpen) game.Ask(rig);
        else Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds <= 4, 200 * 30), "betting did not close");
        Assert.True(rig.Poll(() => rig.Sales == sales + 1 && rig.Terminal.Client.trans_id != 0 && !screen.SaleReplyAwaited), $"no sale: {WheelBoardRig.ShownMessage}");
        var ticket = rig.Terminal.Server.Control.Ticket(rig.Terminal.Client.trans_id)!;
        Assert.Equal(staked, Assert.Single(ticket.Lines).Qty);
    }

    public static TheoryData<WheelGameCase> AllGames()
    {
        var data = new TheoryData<WheelGameCase>();
        foreach (var game in WheelGameCase.All) data.Add(game);
        return data;
    }

    public static TheoryData<WheelGameCase, string> OnDemandGames() => new()
    {
        { WheelGameCase.Videvu, "TS1" },
        { WheelGameCase.Dizeda, "SS1" },
        { WheelGameCase.Didizi, "SJ2" },
    };

    [Theory]
    [MemberData(nameof(OnDemandGames))]
    public void An_accepted_on_demand_sale_whose_draw_never_comes_frees_the_board_after_its_wait_and_says_so(WheelGameCase game, string code)
    {
        using var rig = new WheelBoardRig(game);
        var screen = rig.Enter(code);
        game.Stake(rig);
        rig.Terminal.Server.Control.OnDemandDrawsHeld = true;
        rig.Driver.Click("PlayButton");
        Assert.True(rig.Poll(() => rig.Terminal.Client.trans_id != 0 && !screen.SaleReplyAwaited), $"no sale: {WheelBoardRig.ShownMessage}");
        int sales = rig.Sales;
        // Sold and held for its draw: the stakes stay on the board, which takes nothing and sells nothing.
        Assert.True(screen.DrawAwaited);
        Assert.True(Globals.TotalBet > 0);
        Assert.False(Globals.boolInteractable);

        rig.World.StepSeconds(BoardRound.DrawWait.TotalSeconds - 1);
        Assert.True(screen.DrawAwaited);
        rig.World.StepSeconds(1.5);
        Assert.False(screen.DrawAwaited);
        Assert.Equal(BoardRound.DrawLostText, Globals.Server_Error);
        Assert.Equal(BoardRound.DrawLostText, WheelBoardRig.ShownMessage);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.False(screen.templastbet);
        WheelBoardRig.Close();

        // The board takes the next stake and sells it.
        rig.Terminal.Server.Control.OnDemandDrawsHeld = false;
        game.Stake(rig);
        Assert.True(Globals.TotalBet > 0);
        rig.Driver.Click("PlayButton");
        Assert.True(rig.Poll(() => rig.Sales == sales + 1), "the next sale did not go out");
    }

    public static TheoryData<WheelGameCase, bool> SlowReplies()
    {
        var data = new TheoryData<WheelGameCase, bool>();
        foreach (var game in WheelGameCase.All)
        {
            if (game.SellsWhileOpen) data.Add(game, false);
            data.Add(game, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(SlowReplies))]
    public void A_slow_reply_leaves_the_board_holding_exactly_what_was_not_sold(WheelGameCase game, bool atTheClosing)
    {
        using var rig = new WheelBoardRig(game);
        var screen = rig.Enter();
        if (atTheClosing)
            Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds is > 5 and <= 7, 120 * 30), "the closing did not near");
        game.Stake(rig);
        float staked = Globals.TotalBet;
        int before = rig.Sales;
        rig.Terminal.Server.Control.HoldNextReply(LinkKind.Game);
        if (game.SellsWhileOpen) game.Ask(rig);
        if (atTheClosing) Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds <= 4, 5 * 30), "betting did not close");
        Assert.True(rig.Poll(() => rig.Sales == before + 1, 5), "the sale did not go out");
        Assert.True(screen.SaleReplyAwaited);

        // Asked again with a new stake while the reply is out: nothing is placed and nothing is sent.
        game.Stake(rig);
        WheelBoardRig.Close();
        if (game.SellsWhileOpen) game.Ask(rig);
        Assert.Equal(staked, Globals.TotalBet);

        Assert.Equal(1, rig.Terminal.Server.Control.ReleaseHeldReplies(LinkKind.Game));
        Assert.True(rig.Poll(() => !screen.SaleReplyAwaited, 5), "the reply was not taken");
        rig.World.Step(2);
        Assert.Equal(before + 1, rig.Sales);
        var ticket = rig.Terminal.Server.Control.Ticket(rig.Terminal.Client.trans_id)!;
        Assert.Equal(staked, Assert.Single(ticket.Lines).Qty);
        Assert.StartsWith("SOLD  1 DRAW   TICKET " + ticket.Number, rig.SoldNote);
        if (atTheClosing)
        {
            // Sold for the closed draw: the stakes stay for it to mark, under the closing's hold.
            Assert.Equal(staked, Globals.TotalBet);
            Assert.True(screen.templastbet);
            Assert.False(Globals.boolInteractable);
        }
        else
        {
            // Sold while betting is open: the sold stakes leave the board, which takes the next ones.
            Assert.Equal(0f, Globals.TotalBet);
            Assert.False(screen.templastbet);
            Assert.True(Globals.boolInteractable);
            Assert.Equal("PLAY", rig.PlayCaption.ToUpperInvariant());
        }
    }

    public static TheoryData<WheelGameCase, string, string> LaterDrawsOnly() => new()
    {
        { WheelGameCase.Dodezu, "AdvanceDrawButton", "123x2" },
        { WheelGameCase.Didizi, "AdvanceButton", "3x2" },
    };

    [Theory]
    [MemberData(nameof(LaterDrawsOnly))]
    public void A_board_sold_for_a_later_draw_only_is_not_marked_as_a_win_by_the_draw_it_waits_through(WheelGameCase game, string advance, string result)
    {
        using var rig = new WheelBoardRig(game);
        var screen = rig.Enter();
        string later = rig.TickOnlyTheNextDraw(advance);
        Assert.NotEqual(Globals.timeLastDraw.ToString("HH:mm:ss "), later);
        Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds is > 5 and <= 7, 200 * 30), "the closing did not near");
        game.Stake(rig);
        float staked = Globals.TotalBet;
        rig.Terminal.Server.Control.ForceNextResult(game.Code, result);

        // Sold just before the closing, its reply coming after it: the board stays held through this draw.
        rig.Terminal.Server.Control.HoldNextReply(LinkKind.Game);
        game.Ask(rig);
        Assert.True(rig.World.StepUntil(() => Globals.timeRemaining.TotalSeconds <= 4, 5 * 30), "betting did not close");
        Assert.Equal(1, rig.Terminal.Server.Control.ReleaseHeldReplies(LinkKind.Game));
        Assert.True(rig.Poll(() => !screen.SaleReplyAwaited, 5), "the reply was not taken");
        var ticket = rig.Terminal.Server.Control.Ticket(rig.Terminal.Client.trans_id)!;
        Assert.Equal(later.Trim(), ticket.DrawAt!.Value.ToString("HH:mm:ss"));
        Assert.Equal(staked, Globals.TotalBet);
        Assert.False(screen.templastbet);

        int results = Globals.DrawResultList.Count;
        bool drawn = false;
        for (int frame = 0; frame < 120 * 30 && !(drawn && Globals.TotalBet == 0 && Globals.boolInteractable); frame++)
        {
            rig.World.Step();
            if (Globals.timeRemaining.TotalSeconds <= 1) Thread.Sleep(2);
            drawn |= Globals.DrawResultList.Count > results;
            Assert.Empty(Globals.m_winObj);
        }
        Assert.True(drawn && Globals.TotalBet == 0, "the draw did not come or the round did not end");
    }
}
