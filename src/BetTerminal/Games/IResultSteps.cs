using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>The result broadcast's steps of a game that shows its draws. Each default is the step not taken.</summary>
internal interface IResultSteps
{
    /// <summary>
    /// Reads and checks what the hand-over needs out of the result's details, and throws the result's
    /// <see cref="WireFormatException"/> for a value the screen could not show. Nothing changes here.
    /// </summary>
    void ReadResult(Client.BroadcastResult r) { }

    /// <summary>For a game sold in series (one screen, several game codes), the position of the result's
    /// series in the menu's games; -1 when the code names none. Other games' results carry the open code.</summary>
    int SeriesOfResult(string code) => -1;

    /// <summary>Whether results are told apart by series, see <see cref="SeriesOfResult"/>.</summary>
    bool ResultsBySeries => false;

    /// <summary>The result sheet's slot of a series by its game code; -1 for a code of no series.</summary>
    int SlotOfSeries(ReadOnlySpan<byte> code) => -1;

    /// <summary>The series slot the game's screen shows, which its result sheet opens on; -1 for none.</summary>
    int ShownSeries => -1;

    /// <summary>Whether a listed result's value is one the game's series slots can show.</summary>
    bool IsSeriesResult(ReadOnlySpan<byte> slno) => true;

    /// <summary>
    /// Whether the game keeps its own result lists and settles its own history rows in
    /// <see cref="HandOver"/>; the link then lists, ends and settles nothing itself.
    /// </summary>
    bool KeepsOwnResults => false;

    /// <summary>Hands the result to the open screen (its wheel, cards, balls or dice).</summary>
    void HandOver(Client.BroadcastResult r, Client link);

    /// <summary>
    /// Whether the screen that ends the display of a result, and so gives bet input back, is open. A
    /// hand-over that holds input while it is not is undone: nothing would ever release it.
    /// </summary>
    bool ResultScreenOpen => true;

    /// <summary>Whether today's result list takes the result's first detail (otherwise its last).</summary>
    bool ListsFirstDetail => false;

    /// <summary>Lists what the game lists beyond the one entry of today's result list.</summary>
    void ListMore(Client.BroadcastResult r) { }

    /// <summary>After the result is listed: the screen's strip shows it when the hand-over asked for that.</summary>
    void EndResult(Client.BroadcastResult r) { }

    /// <summary>
    /// The result text a draw writes into the history rows it settles, for the games whose rows keep
    /// it; none leaves the rows' result as it is.
    /// </summary>
    string? HistoryResult(Client.BroadcastResult r) => null;
}
