using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// What the family's history pager and bet detail ask of the open game, through its seam: its live
/// screen's history pages and a ticket's detail lines.
/// </summary>
internal interface IPagedHistorySeam
{
    /// <summary>The open game's screen, null while none is live.</summary>
    IPagedHistoryScreen? PagedScreen { get; }

    /// <summary>The lines of a history row's bet detail: digit, stake and win, the winners marked (only those on the win cell).</summary>
    List<(string Digit, string Amount, bool Marked)> DetailLines(Globals.history_struct r, bool winOnly) => STHistoryDetailScript.Lines(r, winOnly);
}
