using System.Numerics;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.Scratch;
using BetTerminal.Games.Scratch.Scene;
using BetTerminal.Shell.Widgets;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Games.Scratch;

/// <summary>
/// The scratch card against the loopback server: lotteries chosen by price with their prize tables, a
/// card bought once, rubbed off by dragging the pointer (the share that came off read from the cover's
/// texels), the win the server confirmed for the ticket shown, credited once, and the card reset for
/// the next purchase; auto play buys and reveals cards by itself.
/// </summary>
public sealed class ScratchCardTests : GameSceneTest<ScratchSession>
{
    public ScratchCardTests() : base(ScratchSession.Scratch, world => new ScratchSession(world)) { }

    private static ScratchMainScript Screen => ScratchMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");

    private static BetTerminal.Games.Scratch.Scratch Card => Screen.Card ?? throw new InvalidOperationException("no card");

    private double ServerBalance => Session.Server.Control.Account(TerminalSession.User).Balance;

    private int Sales => Session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    private int Queries(ushort code) => Session.Server.Control.Requests.Snapshot().Count(r => r.QueryCode == code);

    private ScratchMainScript Enter()
    {
        OpenGame("SC1");
        Host.Step(2);
        return Screen;
    }

    private static string Code(int catalogueIndex) => Code(Globals.GameList![catalogueIndex]);

    private static string Code(in Globals.lottery game) => WireText.AsciiZ(game.lt_code).Trim();

    /// <summary>The lottery the screen has chosen, whose next card the server is told to draw.</summary>
    private static string Chosen => Code(Globals.CurrentGameNumber);

    private double CoverOff => GraphicsExtensions.ShareOf(Card.objectTobePaintedTexture!, Engine.Color.Clear);

    /// <summary>Buys a card by its button and waits for its number.</summary>
    private void Buy()
    {
        Ui.Click("BuyButton");
        Assert.True(PollUntil(() => !Screen.SaleReplyAwaited && Card.TicketNumber.Length > 0), $"no card was sold: {Message} / {Globals.Server_Error}");
    }

    /// <summary>Drags the pointer over the cover row by row, as a player rubs it, until the card reveals or the rows run out.</summary>
    private void Rub(float fromRow = 0, float toRow = 1)
    {
        Ui.Refresh();
        var cover = Card.objectTobePainted!.SceneObject.Transform.ScreenRect;
        for (float v = fromRow + 0.04f; v < toRow && !Card.Revealing; v += 0.07f)
        {
            float y = cover.Y + cover.Height * v;
            Host.Input.MouseDown(0, new Vector2(cover.X + 4, y));
            Host.Step();
            for (float u = 0.02f; u <= 1 && !Card.Revealing; u += 0.05f)
            {
                Host.Input.MoveMouse(new Vector2(cover.X + cover.Width * u, y));
                Host.Step();
            }
            Host.Input.MouseUp(0, new Vector2(cover.XMax - 2, y));
            Host.Step();
        }
    }

    [Fact]
    public void Prices_group_the_lotteries_and_a_choice_shows_its_prize_table_and_todays_winning_tickets_without_asking_twice()
    {
        var screen = Enter();
        // Built in the content area, its windows included.
        screen.historyWindow!.SetActive(true);
        screen.canvasInfo!.SetActive(true);
        Assert.Empty(BetTerminal.Ui.LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects));
        screen.historyWindow.SetActive(false);
        screen.canvasInfo.SetActive(false);

        Assert.Equal(["10", "20"], screen.rateToggles.Select(t => t.SceneObject.Find("Label")!.GetComponent<Text>()!.Content));
        // Equal prices keep the catalogue's order.
        var tens = screen.lotteryToggles.Select(t => Code(int.Parse(t.SceneObject.Name))).ToList();
        Assert.Equal(["SC1", "SC2"], tens.Order());
        Assert.Equal(tens, tens.OrderBy(c => Array.FindIndex(Globals.GameList!, g => Code(g) == c)));
        Assert.Equal(tens[0], Code(Globals.CurrentGameNumber));
        Assert.True(screen.lotteryToggles[0].IsOn);
        Assert.Equal(10f, Globals.scratchMrp);
        Assert.Equal(10f, Globals.TotalBet);
        // The last prize line first: the smallest prize heads the table.
        Assert.Equal([10.0, 20, 100, 1000], screen.PrizeRows.Select(r => r.Amount));
        Assert.True(Ui.WasDrawn("1000"));

        // A winning card of the day is listed under its prize, by its ticket number.
        Session.Server.Control.ForceNextResult(Chosen, "2");
        Buy();
        string ticket = Card.TicketNumber;
        Session.Server.Control.DrawNow(Chosen);
        Assert.True(PollUntil(() => screen.PrizeRows.Any(r => r.Numbers.Count > 0)), "the draw listed no card");
        Assert.Equal([ticket], screen.PrizeRows.Single(r => r.Amount == 100).Numbers);

        Host.StepSeconds(1);
        Rub();
        Host.StepSeconds(BetTerminal.Games.Scratch.Scratch.ResetDelay + 1);
        int schemes = Queries(12);
        screen.lotteryToggles[0].IsOn = false;
        screen.lotteryToggles[0].IsOn = true;
        Assert.Equal(schemes, Queries(12));

        screen.rateToggles[1].IsOn = true;
        Host.Step();
        Assert.Equal(["SC3"], screen.lotteryToggles.Select(t => Code(int.Parse(t.SceneObject.Name))));
        Assert.Equal("SC3", Code(Globals.CurrentGameNumber));
        Assert.Equal(20f, Globals.scratchMrp);
        Assert.Equal(20f, Globals.TotalBet);
        Assert.Equal([20.0, 40, 200, 2000], screen.PrizeRows.Select(r => r.Amount));
        Assert.Equal(schemes + 1, Queries(12));
        // The catalogue keeps its order: every index held elsewhere still names the same game.
        Assert.Equal(["SC2", "SC3", "SC1"], Globals.GameList!.Select(g => Code(g)));
    }

    [Fact]
    public void A_card_is_sold_once_rubbed_off_by_the_pointer_shows_the_servers_win_and_is_credited_once()
    {
        var screen = Enter();
        double before = ServerBalance;
        Session.Server.Control.ForceNextResult(Chosen, "1");

        Ui.Click("BuyButton");
        // A second press while the reply is out, or once the card is bought, sells nothing more.
        Ui.Click("BuyButton");
        screen.Play();
        Assert.True(PollUntil(() => Card.TicketNumber.Length > 0), $"no card was sold: {Message}");
        Ui.Click("BuyButton");
        Host.Step(5);
        Assert.Equal(1, Sales);
        Assert.False(Screen.buyButton!.interactable);
        // A bought card keeps the screen until it is revealed: no other lottery can replace it.
        Assert.All(screen.lotteryToggles.Concat(screen.rateToggles), t => Assert.False(t.Interactable));
        Assert.False(screen.homeButton!.interactable);
        Assert.Equal("Tran Id: " + Session.Client.trans_id, Ui.TextOf("TranId"));
        Assert.Equal(Card.TicketNumber, Ui.TextOf("TicketNumber"));
        var ticket = Session.Server.Control.Ticket(Session.Client.trans_id)!;
        Assert.Equal(1000, ticket.Win);

        Rub(0, 0.3f);
        Assert.False(Card.Revealing);
        Assert.InRange(CoverOff, 0.2, 0.5);
        Assert.Equal("", Ui.TextOf("TotalWin"));
        Rub(0.45f, 1);
        Assert.True(Card.Revealing, $"the card did not reveal at {CoverOff:P0}");
        Assert.True(ScratchMainScript.scratchCompleted);
        Host.Step(3);
        // The scratched picture has come in whole: no texel of the cover is left clear.
        Assert.Equal(0, CoverOff);
        Assert.Equal("1000.00", Ui.TextOf("TotalWin"));
        // The balance shows the win with it, credited once.
        Assert.Equal(before - 10 + 1000, ServerBalance);
        Assert.Equal(ServerBalance, Globals.UserMoney);
        Assert.Equal("YOU WIN  1000.00", Card.winBannerText!.text);
        Assert.True(Card.winBanner!.ActiveSelf);

        // Further strokes change nothing until the card is back.
        int version = Card.objectTobePaintedTexture!.Version;
        Rub(0, 0.3f);
        Assert.Equal(version, Card.objectTobePaintedTexture.Version);

        Host.StepSeconds(BetTerminal.Games.Scratch.Scratch.ResetDelay + 0.5);
        Assert.False(Card.Revealing);
        Assert.Equal("", Card.TicketNumber);
        Assert.Equal(Card.texture!.Pixels, Card.objectTobePaintedTexture.Pixels);
        Assert.False(Card.winBanner.ActiveSelf);
        Assert.True(screen.buyButton!.interactable);
        Assert.True(screen.lotteryToggles[0].Interactable);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(before - 10 + 1000, ServerBalance);
        Assert.Equal(ServerBalance, Globals.UserMoney);
        Assert.Equal(1, Sales);

        // The result of the card's draw later pays nothing again.
        Session.Server.Control.DrawNow(Chosen);
        Assert.True(PollUntil(() => Globals.DrawResultList.Count > 0));
        Host.Step(3);
        Globals.RestartBroadcastReseiver(false);
        Assert.Equal(ServerBalance, Globals.UserMoney);
    }

    [Fact]
    public void A_losing_card_says_so_and_only_its_price_leaves_the_balance()
    {
        Enter();
        double before = ServerBalance;
        Session.Server.Control.ForceNextResult(Chosen, "0");
        Buy();
        Rub();
        Assert.True(Card.Revealing);
        Host.Step(3);
        Assert.Equal("", Ui.TextOf("TotalWin"));
        Assert.Equal("NO WIN THIS TIME", Card.winBannerText!.text);
        Host.StepSeconds(BetTerminal.Games.Scratch.Scratch.ResetDelay + 0.5);
        Assert.Equal(before - 10, ServerBalance);
        Assert.Equal(ServerBalance, Globals.UserMoney);
    }

    [Fact]
    public void Strokes_on_a_card_not_bought_paint_nothing_and_say_why()
    {
        Enter();
        Rub(0, 0.2f);
        Assert.Equal(BetTerminal.Games.Scratch.Scratch.BuyFirstText, Message);
        Assert.Equal(0, CoverOff);
        Assert.Equal(0, Card.completedPercentage);
        Assert.Equal(0, Sales);
    }

    public static TheoryData<SaleFailure> Failures => new() { SaleFailure.Refused, SaleFailure.Unsent, SaleFailure.Unanswered };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_card_not_sold_leaves_no_number_says_why_and_gives_the_screen_back(SaleFailure failure)
    {
        var screen = Enter();
        double before = ServerBalance;
        using (SaleFailures.Provoke(Session, failure))
        {
            Ui.Click("BuyButton");
            Assert.True(PollUntil(() => !screen.SaleReplyAwaited, LinkSettings.ReplyTimeout.TotalSeconds + 5), "the screen still waits");
            Host.Step(2);
        }
        Assert.Equal(SaleFailures.Reason(failure, BoardRound.SaleNotSentText, BoardRound.SaleReplyLostText), Message);
        Assert.Equal("", Card.TicketNumber);
        Assert.True(screen.buyButton!.interactable);
        Assert.True(screen.lotteryToggles[0].Interactable);
        Assert.True(screen.homeButton!.interactable);
        Assert.True(Globals.boolInteractable);
        if (failure != SaleFailure.Unanswered) Assert.Equal(before, ServerBalance);
    }

    [Fact]
    public void A_card_whose_line_is_refused_gets_no_number_and_the_screen_back()
    {
        var screen = Enter();
        Session.Server.Control.RefuseNextSaleLines(-18, 0);
        Ui.Click("BuyButton");
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), "no reply");
        Host.Step(2);
        Assert.Equal("", Card.TicketNumber);
        Assert.True(screen.buyButton!.interactable);
        Assert.True(Globals.boolInteractable);
        Assert.NotEqual("", Message);
    }

    [Fact]
    public void Auto_play_buys_each_card_reveals_it_by_itself_and_credits_each_win_once()
    {
        var screen = Enter();
        double before = ServerBalance;
        Session.Server.Control.ForceNextResult(Chosen, "3");
        Ui.Click("AutoButton");
        var auto = AutoSpinControler.thisObj!;
        auto.count!.Text = "2";
        Ui.Click("Start");
        Assert.True(PollUntil(() => Sales == 1 && Card.TicketNumber.Length > 0), $"the first card was not bought: {Message}");
        // The card takes no strokes while its round waits: it reveals itself.
        Rub(0, 0.3f);
        Assert.Equal(0, CoverOff);
        Assert.True(PollUntil(() => { Host.StepSeconds(0.5); return Sales == 2; }, 30), $"no second card: {Message}");
        Assert.True(PollUntil(() => { Host.StepSeconds(0.5); return auto.spin == 0 && Card.TicketNumber.Length == 0; }, 30), "auto play did not end");
        Assert.Equal(2, Sales);
        Host.Step(2);
        Assert.Equal(ServerBalance, Globals.UserMoney);
        // Two cards of 10, the first a third prize of 20, the second whatever the server drew for it.
        Assert.Equal(before - 20 + 20 + Session.Server.Control.Ticket(Session.Client.trans_id)!.Win, ServerBalance, 2);
        Assert.True(screen.buyButton!.interactable || auto.flag);
    }

    [Fact]
    public void The_history_lists_each_card_and_its_prize_table_marks_the_cards_own_winning_number()
    {
        var screen = Enter();
        Session.Server.Control.ForceNextResult(Chosen, "3");
        Buy();
        string number = Card.TicketNumber;
        Rub();
        Host.StepSeconds(BetTerminal.Games.Scratch.Scratch.ResetDelay + 0.5);
        Session.Server.Control.DrawNow(Chosen);
        Assert.True(PollUntil(() => Globals.DrawResultList.Count > 0), "the draw listed no card");
        Host.Step(2);
        float price = Globals.scratchMrp;

        Ui.Click("HistoryButton");
        // The shared history panel pages the lottery's tickets: one page here.
        Assert.Equal("1/1", Ui.TextOf("PageText"));
        var row = Assert.Single(screen.historyElementParent!.Children);
        Assert.Equal(number, row.FindDescendant("Result")!.GetComponent<Text>()!.Content);
        Assert.Equal("10", row.FindDescendant("TotalBet")!.GetComponent<Text>()!.Content);
        Assert.Equal("20", row.FindDescendant("TotalWin")!.GetComponent<Text>()!.Content);

        ClickAt(row.FindDescendant("Detail")!);
        Assert.True(screen.historyResultDetails!.ActiveSelf);
        Assert.Equal("Scratch Number: " + number, Ui.TextOf("ScratchNumber"));
        var marked = screen.detailRowTemplate!.Parent!.GetComponentsInChildren<Image>()
            .Where(i => i.SceneObject.Name.StartsWith("Cell", StringComparison.Ordinal) && i.Color == BetTerminal.Ui.Theme.ScratchCard.WinningNumber)
            .Select(i => i.SceneObject.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal([number], marked);
        Assert.Equal(price, Globals.scratchMrp);
        Ui.Click("CloseHistory");
        Assert.False(screen.historyWindow!.ActiveSelf);
    }

    [Fact]
    public void Leaving_with_a_bought_card_empties_the_games_state_and_gives_input_back()
    {
        Enter();
        Buy();
        Assert.False(Globals.boolInteractable);
        Globals.m_chipON_OFF[3] = false;

        Assert.True(BetTerminal.Games.GameSeams.Of("X").LeaveIfOpen());

        Assert.True(Globals.boolInteractable);
        Assert.Equal(-1, Globals.CurrentGameNumber);
        Assert.Equal(-1, Globals.currentGameLevel);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.Equal(Enumerable.Repeat(true, 10), Globals.m_chipON_OFF);
        Assert.Empty(Globals.listHistory);
    }
}
