using System.Collections;
using BetTerminal.Data;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// What a game gives the bet-history panel: its row loader (bound to the live screen when the panel is
/// set up) and what the panel switches on the game's screen when it opens and closes. A game without an
/// entry loads no rows and is closed by hiding the panel.
/// </summary>
public sealed class HistoryGameSide
{
    /// <summary>Draws the rows [start, end) of the open game's history (<see cref="GameHistory.Rows"/>).</summary>
    public History.LoadHistory? Loader { get; init; }
    /// <summary>The screen switch when the panel opens (main canvas off, history canvas on).</summary>
    public Action? Opened { get; init; }
    /// <summary>Closes the panel for the game; none hides the panel root.</summary>
    public Action<SceneObject?>? Closed { get; init; }
    /// <summary>The loader runs at the end of the frame in which the last page is asked for.</summary>
    public bool LoadsAtEndOfFrame { get; init; }
}
