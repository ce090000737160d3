using System.Globalization;
using BetTerminal.Connectivity;

namespace BetTerminal.Games.Board;

// What a draw paid, as the server settled it, for the screens that show the draw's win themselves.
public abstract partial class BoardRound
{
    /// <summary>
    /// The draw's win as the server settled it: the winnings the link was given for the draw's sold
    /// tickets (their history rows), or the credits pushed for it, whichever the server sent.
    /// </summary>
    protected static double DrawWin()
    {
        double rows = 0;
        if (Client.clientObj is { } link)
            foreach (int ticket in link.DrawnTickets)
                foreach (var row in Globals.listHistory)
                    if (row.trantype == Client.SALETRAN && row.trans_id == ticket.ToString(CultureInfo.InvariantCulture)
                        && double.TryParse(row.total_win, NumberStyles.Float, CultureInfo.InvariantCulture, out double w)
                        && double.IsFinite(w) && w > 0)
                        rows += w;
        return Math.Max(rows, Globals.totalWin);
    }
}
