using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The bet or win cell of a Matka history row: a press opens its ticket's detail, which lists the
/// ticket's bets with their quantity and win (for display: the server pays), the winning ones marked.
/// </summary>
public sealed class MatkaHistoryDetailScript : Component, IPointerDownHandler
{
    /// <summary>The row's ticket, set by the row loader.</summary>
    public string TransactionID = "";

    /// <summary>True on the win cell: its detail lists the winning bets only.</summary>
    public bool m_totalWinOpen;

    /// <summary>One bet of a ticket: the number shown, its quantity, whether it won and what it won.</summary>
    public readonly record struct DetailBet(string Shown, int Quantity, bool Won, float Win);

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) MatkaMainScript.mainScript?.OpenDetail(TransactionID, m_totalWinOpen);
    }

    /// <summary>
    /// A ticket's bets judged against its row's result (its first character the scheme class: 0 Triple,
    /// 1 DP, 2 SP with the three digits after it, 3 Akda with its digit); a pending draw wins nothing.
    /// </summary>
    public static List<DetailBet> Lines(Globals.history_struct row, bool winsOnly)
    {
        var lines = new List<DetailBet>();
        string result = MatkaMainScript.ResultText(row.result);
        bool drawn = result != "-";
        var series = row.series ?? [];
        var nbet = row.nbet ?? [];
        int n = Math.Min(row.nooftupple > 0 ? row.nooftupple : series.Length, Math.Min(series.Length, nbet.Length));
        for (int i = 0; i < n; i++)
        {
            string c = series[i] ?? "";
            if (c.Length == 0) continue;
            (string shown, bool won, float pay) = c[0] switch
            {
                '0' or '1' or '2' when c.Length >= 4 => (c.Substring(1, 3), drawn && c.Substring(1, 3) == result,
                    c[0] == '0' ? Globals.MTK_TriplePay : c[0] == '1' ? Globals.MTK_DPPay : Globals.MTK_SPPay),
                '3' when c.Length >= 2 => (c.Substring(1, 1), drawn && c[1] - '0' == MatkaButtons.Akda(int.Parse(result, System.Globalization.CultureInfo.InvariantCulture)), Globals.MTK_AkdaPay),
                _ => (c, false, 0f),
            };
            if (winsOnly && !won) continue;
            lines.Add(new DetailBet(shown, nbet[i], won, won ? pay * nbet[i] : 0));
        }
        return lines;
    }
}
