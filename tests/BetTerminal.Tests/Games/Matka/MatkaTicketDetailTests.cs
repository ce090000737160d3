/*
 * Checks how a ticket's bet codes turn into the names and wins of the history detail, and how a
 * draw maps to its result text and winning buttons. The pay rates live in static Globals, so they
 * are set before each test and reset after it to keep tests apart.
 */
using BetTerminal.Games.Matka.Matka;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>A Matka ticket's bets judged against its draw for the history detail (for display: the server pays).</summary>
public sealed class MatkaTicketDetailTests : IDisposable
{
    public MatkaTicketDetailTests()
    {
        TerminalStatics.Reset();
        (Globals.MTK_AkdaPay, Globals.MTK_SPPay, Globals.MTK_DPPay, Globals.MTK_TriplePay) = (9.5f, 150, 300, 900);
    }

    public void Dispose() => TerminalStatics.Reset();

    /// <summary>
    /// series and nbet run in parallel: the same index is one bet's code and quantity.
    /// </summary>
    private static Globals.history_struct Row(string? result, params (string Code, int Qty)[] bets) => new()
    {
        result = result,
        nooftupple = bets.Length,
        series = bets.Select(b => b.Code).ToArray(),
        nbet = bets.Select(b => b.Qty).ToArray(),
    };

    /// <summary>
    /// The code's first digit picks the scheme: 2123 is SP, 4 x 150 = 600; 3500 is akda 5, won by
    /// 159 (1+5+9 = 15), 2 x 9.5 = 19. A four-digit result counts by its last three digits. "12"
    /// must not win akda 3, though 1+2 = 3.
    /// </summary>
    [Theory]
    [InlineData("123", "2123", 4, "123", true, 600f)]
    [InlineData("159", "3500", 2, "5", true, 19f)]
    [InlineData("1159", "3500", 2, "5", true, 19f)]
    [InlineData("550", "1550", 1, "550", true, 300f)]
    [InlineData("000", "0000", 1, "000", true, 900f)]
    [InlineData("000", "3000", 1, "0", true, 9.5f)]
    [InlineData("128", "2129", 5, "129", false, 0f)]
    [InlineData("", "2123", 3, "123", false, 0f)]
    [InlineData("12", "3300", 3, "3", false, 0f)]
    [InlineData("abc", "2123", 3, "123", false, 0f)]
    public void A_bet_is_shown_and_judged_by_its_scheme_class(string result, string code, int qty, string shown, bool won, float win)
    {
        var line = Assert.Single(MatkaHistoryDetailScript.Lines(Row(result, (code, qty)), winsOnly: false));
        Assert.Equal((shown, qty, won, win), (line.Shown, line.Quantity, line.Won, line.Win));
    }

    [Fact]
    public void The_win_cell_lists_the_winning_bets_only()
    {
        var row = Row("128", ("2128", 10), ("3100", 5), ("2129", 7));
        Assert.Equal(["128", "1"], MatkaHistoryDetailScript.Lines(row, winsOnly: true).Select(l => l.Shown));
        Assert.Empty(MatkaHistoryDetailScript.Lines(Row("999", ("2128", 10)), winsOnly: true));
    }

    [Theory]
    [InlineData("128", "128")]
    [InlineData("1128", "128")]
    [InlineData("0", "-")]
    [InlineData("", "-")]
    [InlineData(null, "-")]
    [InlineData("12x", "-")]
    public void A_rows_result_reads_its_three_digits_or_a_dash_while_pending(string? result, string shown) =>
        Assert.Equal(shown, MatkaMainScript.ResultText(result));

    /// <summary>
    /// Akda buttons run from 1 to 9 and then 0, so digit 1 is button 0 and digit 0 is button 9.
    /// </summary>
    [Theory]
    [InlineData(128, 10, 0)]
    [InlineData(0, 229, 9)]
    [InlineData(550, 199, 9)]
    [InlineData(100, 130, 0)]
    public void A_draw_wins_its_number_and_its_akda_digit(int number, int numberButton, int akdaButton) =>
        Assert.Equal((numberButton, akdaButton), MatkaButtons.Winners(number));
}
