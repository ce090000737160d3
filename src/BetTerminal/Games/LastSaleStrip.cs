using System.Globalization;
using BetTerminal.Connectivity;

namespace BetTerminal.Games;

/// <summary>
/// The last-ticket strip of the screens that show their last sale: the open game's own last sale, its
/// ticket range and its amount. The server lists the terminal's last sales of every game together, so
/// the strip takes from that list only the records of tickets this game sold.
/// </summary>
public static class LastSaleStrip
{
    /// <summary>
    /// Shows the open game's last sale, then asks the record-database link for the terminal's last sales
    /// (kept for the reprint panel) and takes from them what the server now says of this game's tickets.
    /// A game that sold nothing in this run shows an empty strip, never another game's ticket.
    /// </summary>
    public static void Refresh(ITextTarget? lastTran, ITextTarget? lastSaleAmt)
    {
        var own = LastTickets.OfOpenGame;
        Show(lastTran, lastSaleAmt, Describe([], own));
        if (ZOLT.objZolt is not { } zolt) return;
        var sales = zolt.GetLastReprintData(Globals.machine);
        ZOLT.srvtran_Details_ = sales;
        Show(lastTran, lastSaleAmt, Describe(sales, own));
    }

    private static void Show(ITextTarget? lastTran, ITextTarget? lastSaleAmt, (string Tran, string Amount) texts)
    {
        Controls.SetText(lastTran, texts.Tran);
        Controls.SetText(lastSaleAmt, texts.Amount);
    }

    /// <summary>
    /// The strip's texts for a game's last sale: its ticket range and the amount sold. When the server's
    /// last sales hold its tickets, their amounts count (a cancelled ticket's negative record is not
    /// added: counted by its absolute value it would show the sale twice) and a cancellation they show is
    /// taken; otherwise the amount the sale reply confirmed. No sale of this game: empty texts.
    /// </summary>
    public static (string Tran, string Amount) Describe(ReadOnlySpan<ZOLT.srvtran_details> sales, SoldSale? own)
    {
        if (own is null) return ("", "");
        bool listed = false;
        double sum = 0;
        foreach (var record in sales)
        {
            if (!own.Tickets.Contains(record.srv_no)) continue;
            listed = true;
            if (record.saleamt > 0) sum += record.saleamt;
            else own.Cancelled = true;
        }
        return (own.TicketText, (listed ? sum : own.Amount).ToString(CultureInfo.InvariantCulture));
    }
}
