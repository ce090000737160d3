/*
 * Drives limit and online-amount frames from a live scripted server through the client's normal
 * frame update, then checks the statics, the balance label and the history list. The constructor
 * puts the server's socket into the client before ShowMoney sets the starting point: limit 1000,
 * 200 staked, 800 free, next draw at 10:15. The expected figures in the tests follow from those
 * numbers.
 */
using BetTerminal.Connectivity;
using Engine;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Limit and online-amount pushes: the balance they change and the history row of the current draw.</summary>
public class MoneyPushTests : IDisposable
{
    private readonly LinkFixture _f = new();
    private readonly LivePeer _game = new();
    private readonly LinkFixture.Label _balance;

    public MoneyPushTests()
    {
        _f.Client.clientSocket = _game.Socket;
        _f.Client.SceneObject.AddComponent<ServerData>();
        Globals.loginresponseTime = 0;
        _balance = _f.ShowMoney();
    }

    public void Dispose()
    {
        // The peer goes first because the fixture's Dispose may throw on undeclared engine errors.
        _game.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Send returns once the socket holds the whole frame, so a single step is enough to process
    /// it.
    /// </summary>
    private void Push(byte[] frame)
    {
        _game.Send(frame);
        _f.Host.Step();
        Assert.True(Globals.isDataAvailabel, Globals.Server_Error);
    }

    /// <summary>
    /// The five letters and three filler bytes put the amounts at offset 8. The first amount,
    /// 99999, differs from the limit, so reading the wrong one would show.
    /// </summary>
    private static byte[] LimitPush(double creditLimit, ushort type = Client.SET_LIMIT_BYSVR) =>
        ServerFrames.Game(type, 0, Cat(Text("ACC01", 5), new byte[3], F64(99999), F64(creditLimit)));

    private static byte[] OnlinePush(double amount) => ServerFrames.Game(Client.SET_ONLN_AMT, 0, F64(amount));

    [Fact]
    public void A_new_credit_limit_raises_the_balance_and_opens_a_history_row_for_the_draw()
    {
        // The label shows 1500 - 200 staked = 1300; the row books 1500 - 1000 = +500 on the
        // opening 800.
        Push(LimitPush(1500));

        Assert.Equal(1500, Globals.MaxDebitBalance);
        Assert.Equal("1300.00", _balance.text);
        var row = Assert.Single(Globals.listHistory);
        Assert.Equal((141, "10:15:00", "0", "5/3/2026"), (row.trantype, row.play_draw, row.trans_id, row.date));
        Assert.Equal(("800", "0", "0", "-1", "0"), (row.open_bal, row.total_bet, row.total_win, row.result, row.rolling_com));
        Assert.Equal(("+500", "1300"), (row.bal_cr_dr, row.close_bal));
    }

    [Fact]
    public void Two_limit_pushes_in_one_draw_add_up_in_one_row()
    {
        Push(LimitPush(1500));
        // The second push is booked against the limit of 1500: +500 - 300 = +200, which closes at
        // 800 + 200 = 1000.
        Push(LimitPush(1200, Client.SET_LIMIT_BYSVR4S));

        var row = Assert.Single(Globals.listHistory);
        Assert.Equal(("+200", "1000"), (row.bal_cr_dr, row.close_bal));
        Assert.Equal("1000.00", _balance.text);
    }

    [Fact]
    public void A_lowered_limit_is_a_debit_without_a_plus()
    {
        Push(LimitPush(700));
        var row = Assert.Single(Globals.listHistory);
        Assert.Equal(("-300", "500"), (row.bal_cr_dr, row.close_bal));
    }

    [Fact]
    public void A_limit_push_while_a_result_shows_changes_the_limit_but_not_the_shown_balance()
    {
        Globals.RestartBroadcastReseiver(true);
        _balance.text = "800.00";
        // Outside a result this push would turn the label to 1300.00.
        Push(LimitPush(1500));

        Assert.Equal(1500, Globals.MaxDebitBalance);
        Assert.Equal("800.00", _balance.text);
    }

    [Fact]
    public void With_no_game_open_the_pushes_change_money_only()
    {
        Globals.CurrentGameNumber = -1;
        Push(LimitPush(1500));
        // 1500 - 200 - 100 = 1200, with no draw to book a row under.
        Push(OnlinePush(100));

        Assert.Empty(Globals.listHistory);
        Assert.Equal("1200.00", _balance.text);
    }

    [Fact]
    public void An_online_amount_lowers_the_shown_balance_and_books_a_debit()
    {
        Push(OnlinePush(100.004));

        Assert.Equal(200, Globals.tran_bal);
        Assert.Equal("700.00", _balance.text);
        var row = Assert.Single(Globals.listHistory);
        Assert.Equal((" ", null, "-100", "700"), (row.trans_id, row.rolling_com, row.bal_cr_dr, row.close_bal));

        // A negative amount gives money back: -100 + 30 = -70, and 800 - 70 = 730.
        Push(OnlinePush(-30));
        row = Assert.Single(Globals.listHistory);
        Assert.Equal(("-70", "730"), (row.bal_cr_dr, row.close_bal));
    }

    [Fact]
    public void A_row_of_the_draw_is_changed_in_its_place()
    {
        var sale = new Globals.history_struct
        {
            trantype = Client.SALETRAN,
            play_draw = "10:15:00",
            open_bal = "800",
            total_bet = "50",
            total_win = "0",
            trans_id = "77",
        };
        var later = new Globals.history_struct { trantype = Client.SALETRAN, play_draw = "10:30:00" };
        Globals.listHistory.AddRange([sale, later]);

        // The sale row is found by its draw although its type differs. It keeps its id, and closes
        // at 800 - 50 + 100 = 850.
        Push(LimitPush(1100));

        Assert.Equal(2, Globals.listHistory.Count);
        var row = Globals.listHistory[0];
        Assert.Equal(("77", "+100", "850"), (row.trans_id, row.bal_cr_dr, row.close_bal));
        Assert.Same(later, Globals.listHistory[1]);
    }

    /// <summary>
    /// Opening less bet, plus win, credit or debit, and rolling: 100 - 20.5 + 10.25 + 5 + 1.5 =
    /// 96.25. Null fields count as zero.
    /// </summary>
    [Theory]
    [InlineData("100", "20.5", "10.25", "+5", "1.5", "96.25")]
    [InlineData(null, null, null, null, null, "0")]
    [InlineData("10", "0.1", "0", "", "", "9.9")]
    public void The_closing_balance_of_a_row(string? open, string? bet, string? win, string? crdr, string? rolling, string closing)
    {
        var row = new Globals.history_struct { open_bal = open, total_bet = bet, total_win = win, bal_cr_dr = crdr, rolling_com = rolling };
        Client.calculateHistoryClosingBal(ref row);
        Assert.Equal(closing, row.close_bal);
    }
}
