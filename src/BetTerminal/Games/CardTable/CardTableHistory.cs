using BetTerminal.Reports;

namespace BetTerminal.Games.CardTable;

/// <summary>What a card table gives the shared history panel: its row loader, and its window shown and hidden with the panel.</summary>
internal static class CardTableHistory
{
    public static HistoryGameSide? Side(CardTableScreen? screen) => screen is null ? null : new HistoryGameSide
    {
        Loader = screen.LoadHistory,
        Opened = screen.HistoryOpened,
        Closed = _ => screen.HistoryClosed(),
    };
}
