using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The stake or win cell of a history row on the shared panel: a press opens its ticket's detail the
/// game's way; a row that is no sale (its ticket left empty by the loader) opens nothing.
/// </summary>
public sealed class HistoryDetailCell : Component, IPointerDownHandler
{
    /// <summary>The row's ticket, set by the row loader for sale rows.</summary>
    public string TransactionID = "";

    /// <summary>True on the win cell: its detail lists what won only.</summary>
    public bool boolWinTrans;

    /// <summary>Opens a ticket's detail (the row, whether the win cell was pressed).</summary>
    public Action<Globals.history_struct, bool>? Open;

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || TransactionID.Length == 0 || Open == null) return;
        var row = GameHistory.Rows().FirstOrDefault(r => r.trans_id == TransactionID);
        if (row != null) Open(row, boolWinTrans);
    }
}
