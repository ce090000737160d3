/*
 * Plays one on-demand Andar Bahar round through the inherited history helper, then checks its
 * ticket's bet lines and, after closing that detail, its winning lines.
 */
using BetTerminal.Games.CardTable;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

public sealed class AndarBaharHistoryTests() : CardHistoryTests(CardTableSession.AndarBahar)
{
    [Fact]
    public void A_played_ticket_lists_its_draw_and_its_bets_settled_with_the_first_card_side_pay()
    {
        // King of spades, then the king of hearts to Bahar at once: Bahar wins on its first card.
        var row = PlayAndOpenHistory("AS1", "SK HK", ("Bahar", 10), ("Heart", 10), ("Red", 10));
        Assert.Equal("BAHAR  SK", Cell(row, "Result"));
        Assert.True(row.Find("Highlight")!.ActiveSelf);
        string Paid(float ratio) => BetTerminal.Reports.GameHistory.Text(10 * ratio * Globals.ABMrp);
        // Hearts and Red pay 0 although the pile card is the king of hearts, because side bets
        // follow the house card, a spade. Sorting by name keeps the panel's own order out of the
        // comparison.
        Assert.Equal(
            [("Bahar", "10 : " + Paid(Globals.AB_ABPay1stCard), true), ("Hearts", "10 : 0", false), ("Red", "10 : 0", false)],
            Detail(row, "TotalBet").OrderBy(l => l.Name, StringComparer.Ordinal));
        CloseDetailAndPressWin(row);
    }

    private void CloseDetailAndPressWin(SceneObject row)
    {
        Ui.Click("DetailClose");
        Host.Step();
        Assert.Equal(["Bahar"], Detail(row, "TotalWin").Select(l => l.Name));
    }
}
