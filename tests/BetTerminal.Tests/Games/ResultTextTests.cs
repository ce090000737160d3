/*
 * Checks how the latest draw result becomes display text, taken from an entry in the static draw
 * list. The statics are reset before and after each case, so no entry carries over into the
 * empty-list case.
 */
using BetTerminal.Data;
using BetTerminal.Games;

namespace BetTerminal.Tests.Games;

public sealed class ResultTextTests : IDisposable
{
    public ResultTextTests() => TerminalStatics.Reset();
    public void Dispose() => TerminalStatics.Reset();

    [Theory]
    [InlineData("0123", 3, "123")]
    [InlineData("0007", 3, "007")]
    [InlineData("07  ", 2, "07")]
    [InlineData(" 07 ", 2, "07")]
    [InlineData("7   ", 1, "7")]
    [InlineData("XY  ", 2, "XY")]
    public void The_latest_result_is_the_serial_text_read_as_a_number(string slno, int digits, string shown)
    {
        var entry = new Globals.zolt_getResults();
        WireText.SetAscii(entry.slno, slno, (byte)' ');
        // The number field gets a different value on purpose: reading it instead of the serial
        // text would show nines and fail each row.
        WireText.SetAscii(entry.res_no, "9999", (byte)' ');
        Globals.DrawResultList.Add(entry);
        Assert.Equal(shown, ResultText.Latest(digits));
    }

    [Fact]
    public void No_result_yet_shows_nothing() => Assert.Equal("", ResultText.Latest(3));
}
