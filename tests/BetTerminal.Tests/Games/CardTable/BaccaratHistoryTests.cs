/*
 * Plays one on-demand Baccarat round that the banker wins with 6, then reads the ticket's row and
 * bet detail in the history panel.
 */
using BetTerminal.Games.CardTable;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

public sealed class BaccaratHistoryTests() : CardHistoryTests(CardTableSession.Baccarat)
{
    [Fact]
    public void A_banker_win_on_six_is_picked_out_and_paid_at_its_own_rate()
    {
        // Player two and three (5), banker ace and five (6): the banker wins on a total of 6.
        var row = PlayAndOpenHistory("BS1", "H2 C1 D3 S5", ("Banker", 10), ("Player", 10));
        Assert.Equal("BANKER  5 : 6", Cell(row, "Result"));
        Assert.True(row.Find("Highlight")!.ActiveSelf);
        Assert.Equal(
            [("Banker", "10 : " + BetTerminal.Reports.GameHistory.Text(10 * Globals.B_BankerPayWintotal6 * Globals.BaccaratMrp), true), ("Player", "10 : 0", false)],
            Detail(row, "TotalBet").OrderBy(l => l.Name, StringComparer.Ordinal));
        // Banker is the only winning stake, so the row's total equals that line's pay.
        Assert.Equal(BetTerminal.Reports.GameHistory.Text(10 * Globals.B_BankerPayWintotal6 * Globals.BaccaratMrp), Cell(row, "TotalWin"));
    }
}
