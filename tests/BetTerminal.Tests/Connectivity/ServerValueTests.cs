/*
 * Each test builds a server frame with one of the small helpers, lets Poll run it through
 * Client.CheckData, and then reads the money and history that the handlers keep in the static
 * Globals. Money starts at a limit of 1000, 200 used and 800 left, and the fixture is set up anew
 * for each case. Refused frames must leave those figures alone, while accepted ones must move them
 * by the exact amount.
 */
using BetTerminal.Connectivity;
using Engine;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// Amounts, counts and times that a server sends are checked before anything uses them: a frame that
/// carries one the terminal cannot hold is refused whole, said to the user, logged in one line, and
/// the money stays as it was.
/// </summary>
public class ServerValueTests : IDisposable
{
    private readonly LinkFixture _f = new();
    private readonly LinkFixture.Label _balance;

    public ServerValueTests() => _balance = _f.ShowMoney();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Gives the client a fresh socket holding just this frame, and clears the log so that the
    /// lines counted afterwards come from this poll alone. The result is CheckData's own: true when
    /// the frame was taken, false when it was refused.
    /// </summary>
    private bool Poll(byte[] frame)
    {
        _f.Client.clientSocket = new MemorySocket(frame, closesAfter: false);
        _f.Log.Clear();
        return _f.Client.CheckData();
    }

    /// <summary>
    /// NaN fails every ordered comparison, so a check written only as "greater than the bound"
    /// would let it pass. 1e15 and 1e308 are finite, which a check for infinity alone would miss.
    /// </summary>
    private static readonly double[] Bad = [double.NaN, double.PositiveInfinity, double.NegativeInfinity, 1e15, -1e15, 1e308];

    /// <summary>
    /// The debit limit precedes the credit limit on the wire, the reverse of the parameters. Three
    /// filler bytes after the 5-character code bring the first amount to offset 8.
    /// </summary>
    private static byte[] Limit(double credit, double debit = 99999, ushort type = Client.SET_LIMIT_BYSVR) =>
        ServerFrames.Game(type, 0, Cat(Text("ACC01", 5), new byte[3], F64(debit), F64(credit)));

    /// <summary>
    /// The 16-bit 1 is the number of ticket records that follow; each holds a ticket number, an
    /// amount and four more bytes. The draw time is six digits, so 101500 is 10:15:00.
    /// </summary>
    private static byte[] Credit(double amount, string drawTime = "101500") =>
        ServerFrames.Game(Client.AUTO_CRWINNING, 0, Cat(Text("FD001", 5), new byte[4], Text(drawTime, 6), new byte[1], I16(1), U32(5001), F64(amount), [(byte)'3', 0, 0, 0]));

    private static byte[] Claim(double amount) =>
        ServerFrames.Game(Client.CRWINNING2, 5001, Cat([0, 0, 0, 0], I32(5001), F64(amount), I32(0)));

    private static byte[] Cancel(double amount) =>
        ServerFrames.Game(Client.TICKET_CANCEL, 1, Cat(I16(1), I32(0), F64(amount)));

    public static TheoryData<string, byte[]> Refused()
    {
        var data = new TheoryData<string, byte[]>();
        foreach (var v in Bad)
        {
            data.Add($"141 credit limit {v}", Limit(v));
            // The credit limit is a valid 1500 here, so only the debit limit can cause the
            // refusal.
            data.Add($"141 debit limit {v}", Limit(1500, debit: v));
            data.Add($"170 credit limit {v}", Limit(v, type: Client.SET_LIMIT_BYSVR4S));
            data.Add($"151 online amount {v}", ServerFrames.Game(Client.SET_ONLN_AMT, 0, F64(v)));
            data.Add($"152 balance {v}", ServerFrames.Game(Client.IMMD_BALANCE_AMT, 0, F64(v)));
            data.Add($"133 credit {v}", Credit(v));
            data.Add($"177 claim {v}", Claim(v));
            data.Add($"167 refund {v}", Cancel(v));
        }
        // -50 is well within the size bound, so this case needs a check on the sign as well.
        data.Add("133 negative credit", Credit(-50));
        data.Add("133 credit whose draw time is no time", Credit(50, "25x100"));
        // All six are digits, yet the hour is past 23, so testing for digits is not enough.
        data.Add("133 credit at 24:00:00", Credit(50, "240000"));
        return data;
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_frame_with_a_value_the_terminal_cannot_hold_is_refused_and_changes_no_money(string what, byte[] frame)
    {
        // Counted beforehand because the history list is static; the frame must not add a row.
        int rows = Globals.listHistory.Count;
        Assert.False(Poll(frame), what);

        Assert.Equal((1000, 200, 800), (Globals.MaxDebitBalance, Globals.tran_bal, Globals.UserMoney));
        Assert.Equal(rows, Globals.listHistory.Count);
        Assert.Equal(0f, Globals.totalWin);
        Assert.Single(_f.Messages);
        var line = Assert.Single(_f.Log);
        Assert.StartsWith("Refused frame of type ", line);
        Assert.DoesNotContain("\n", line);
        // The refusal has to be handled by the link itself and must not surface as an engine
        // error.
        Assert.Empty(_f.Host.World.Errors);
    }

    [Fact]
    public void Amounts_up_to_the_bound_are_taken_and_the_bound_is_a_setting()
    {
        Assert.True(Poll(ServerFrames.Game(Client.IMMD_BALANCE_AMT, 0, F64(5e11))));
        Assert.Equal(5e11, Globals.tran_bal);

        LinkSettings.MaxAmount = 1e6;
        Assert.False(Poll(ServerFrames.Game(Client.IMMD_BALANCE_AMT, 0, F64(2e6))));
        // The refused 2e6 changes nothing, and the balance accepted earlier stays even though it
        // is above the new bound.
        Assert.Equal(5e11, Globals.tran_bal);
    }

    [Fact]
    public void The_win_shown_for_a_credit_push_counts_every_ticket_it_credits()
    {
        // Rows are matched to the push by ticket number, and their draw time is the pushed 101500
        // written with colons.
        foreach (var ticket in new[] { "5001", "5002" })
            Globals.listHistory.Add(new Globals.history_struct
            {
                trantype = Client.SALETRAN,
                trans_id = ticket,
                play_draw = "10:15:00",
                open_bal = "800",
                total_bet = "10",
                total_win = "0",
                bal_cr_dr = "0",
                rolling_com = "0",
            });
        var push = ServerFrames.Game(Client.AUTO_CRWINNING, 0, Cat(Text("FD001", 5), new byte[4], Text("101500", 6), new byte[1], I16(2),
            U32(5001), F64(30), [(byte)'3', 0, 0, 0], U32(5002), F64(20), [(byte)'3', 0, 0, 0]));

        Assert.True(Poll(push));
        // 30 + 20: keeping only the last ticket's win would show 20.
        Assert.Equal(50f, Globals.totalWin);
        Assert.Equal(50, Globals.grandwin);
        // Credits lower the used amount: 200 - 50 = 150.
        Assert.Equal(150, Globals.tran_bal);
        Assert.Equal(["30", "20"], Globals.listHistory.Select(r => r.total_win));
    }

    /// <summary>
    /// Uses the same builder as the refused credits, which shows that those fail for their values
    /// and not for the layout.
    /// </summary>
    [Fact]
    public void A_credit_of_a_real_amount_still_credits()
    {
        Assert.True(Poll(Credit(50)));
        Assert.Equal(150, Globals.tran_bal);
    }
}
