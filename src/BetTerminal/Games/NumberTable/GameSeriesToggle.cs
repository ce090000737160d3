using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The series toggles of the 4-digit screen.</summary>
public class GameSeriesToggle : Component
{
    /// <summary>Series row (0-9) to the index in the catalogue of that series' game.</summary>
    public static int[] GameseriesDB = new int[10];
}
