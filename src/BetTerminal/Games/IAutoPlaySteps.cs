using BetTerminal.Connectivity;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games;

/// <summary>The auto-play window's binding of a game that plays turns by itself.</summary>
internal interface IAutoPlaySteps
{
    /// <summary>The screen's operations and controls for the auto-play window; none binds nothing.</summary>
    AutoPlayBinding? AutoPlay();

    /// <summary>Whether the window itself starts each turn whatever the draw kind (a card per turn).</summary>
    bool AutoPlayStartsTurns => false;
}
