using Engine;

namespace BetTerminal.Games.CardTable;

/// <summary>The bet or win cell of a card table's history row: a press opens its ticket's detail.</summary>
public sealed class CardHistoryDetail : Component, IPointerDownHandler
{
    /// <summary>The row's ticket, set by the row loader.</summary>
    public string TransactionID = "";

    /// <summary>True on the win cell: its detail lists the winning bets only.</summary>
    public bool boolWinTrans;

    public void OnPointerDown(PointerEventData e)
    {
        if (e.Button == PointerButton.Left) CardTableScreen.Live?.OpenDetail(TransactionID, boolWinTrans);
    }
}
