using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>A screen whose history the family's pager pages: its row loader and the close of its history.</summary>
public interface IPagedHistoryScreen
{
    /// <summary>Puts rows <paramref name="start"/> to <paramref name="end"/> - 1 of the history on the page.</summary>
    void LoadHistory(SceneObject? panel, int start, int end);

    /// <summary>The pager's close: the history goes and the game shows again.</summary>
    void ClosePagedHistory();
}
