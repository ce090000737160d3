/*
 * Plays one ticket on the on-demand table with forced dice, then compares the row drawn in the
 * history panel with the sale kept in Globals.listHistory. It runs once with the rolling flag off
 * and once with it on.
 */
using Engine;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>The balance columns of the dice table's history rows: the server's texts of a played ticket, and the commission on a rolling terminal.</summary>
public sealed class ThreeDiceHistoryColumnsTests : ThreeDiceSceneTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_played_ticket_s_row_shows_the_server_s_date_balances_and_change_and_the_commission_where_it_is_earned(int rolling)
    {
        Session.Server.Control.ForceNextResult("TD2", "236");
        Enter("TD2");
        // The flag is static and would outlive this test, so the finally block sets it back to 0
        // even when an assertion fails.
        Globals.isrolling = rolling;
        try
        {
            Chip(10);
            Box("BIG");
            Ui.Click("PlayButton");
            Assert.True(ThrowToItsEnd(), $"the throw did not end: {Message} / {Globals.Server_Error}");
            string ticket = Session.Client.trans_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The condition is never true, so this only keeps the session running for 0.3 seconds
            // before the row is read.
            PollUntil(() => false, 0.3);
            var sale = Globals.listHistory.Single(r => r.trans_id == ticket);

            Ui.Click("HistoryButton");
            Host.Step();
            var row = At("HistoryPanel", "Panel/PanelHistoryList").Children
                .Single(r => r.ActiveSelf && r.Find("TransactionID")?.GetComponent<Text>()?.Content == ticket);
            // A missing cell reads as "<no cell>", which keeps it apart from a cell that is there
            // but empty; the Rolling check relies on that difference.
            string Cell(string name) => row.Find(name)?.GetComponent<Text>()?.Content ?? "<no cell>";
            Assert.Equal((sale.date, sale.open_bal, sale.close_bal, sale.bal_cr_dr), (Cell("Date"), Cell("OpeningBalance"), Cell("ClosingBalance"), Cell("BalanceChange")));
            Assert.NotEqual("", Cell("OpeningBalance"));
            Assert.Equal(rolling != 0 ? sale.rolling_com ?? "" : "<no cell>", Cell("Rolling"));
            Assert.Equal("2 3 6  (11)", Cell("Result"));
        }
        finally
        {
            Globals.isrolling = 0;
        }
    }
}
