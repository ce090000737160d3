using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>What the game gives the history panel and its second look.</summary>
internal interface IHistorySteps
{
    /// <summary>What the game gives the history panel, read from the live screen; none loads no rows.</summary>
    HistoryGameSide? HistorySide() => null;

    /// <summary>Whether the panel's list stands directly under its root (the wheel games' panel).</summary>
    bool HistoryListUnderRoot => false;

    /// <summary>The heading of the panel's timer or spin back; none keeps the scene's.</summary>
    string? HistoryHeading(bool timed) => null;

    /// <summary>Whether the second look's panel binds the ordinary loader.</summary>
    bool SecondLookUsesOrdinaryLoader => false;

    /// <summary>The second look's own loader; none.</summary>
    History.LoadHistory? SecondLookLoader() => null;

    /// <summary>Closes the second look's panel the game's way; false leaves it to the panel.</summary>
    bool CloseSecondLook() => false;

    /// <summary>The panel is closing: the game gives its screen back what the panel covered.</summary>
    void HistoryClosed() { }
}
