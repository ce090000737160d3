using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>The stake or win cell of a roulette history row: a press opens its ticket's bets; a row that is no sale opens nothing.</summary>
public sealed class RouletteHistoryDetail : Component, IPointerDownHandler
{
    /// <summary>The row's ticket, set by the row loader for sale rows.</summary>
    public string TransactionID = "";

    /// <summary>True on the win cell: its detail lists the winning bets only.</summary>
    public bool boolWinTrans;

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || TransactionID.Length == 0) return;
        var row = GameHistory.Rows().FirstOrDefault(r => r.trans_id == TransactionID);
        if (row != null) RouletteHistoryPanel.OpenDetail(row, boolWinTrans);
    }
}
