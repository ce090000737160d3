/*
 * Checks how a result record becomes strip text: the leading digit of the four is dropped, keeping
 * zeros as in 005, and the six-digit time turns into a 12-hour clock, so 143000 reads 2:30 PM.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>The results strip's texts from the server's records.</summary>
public sealed class Pick3StripTextTests
{
    [Theory]
    [InlineData("0472", "143000", "472", "2:30 PM")]
    [InlineData("0005", "090000", "005", "9:00 AM")]
    public void A_result_record_shows_its_three_digits_and_its_draw_time(string slno, string drawTime, string digits, string time)
    {
        var r = BetTerminal.Tests.Reports.ResultSheetCellsTests.R(drawTime, slno);
        Assert.Equal((digits, time), (NumberScreen.ResultDigits(r), NumberScreen.ResultTime(r)));
    }
}
