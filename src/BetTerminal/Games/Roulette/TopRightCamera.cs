using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The top-right heads-up display with the result list.</summary>
public class TopRightCamera : Component
{
    /// <summary>Set to make the result list add the new draws.</summary>
    public static bool boolShowList;
}
