using System.Globalization;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>The draw labels of the table while the ball runs: the draw time, its date and the terminal.</summary>
internal static class ThrowLabels
{
    public static void Show(Component _)
    {
        if (RouletteMainScript.m_roulMainScript is not { } screen || screen.IsDestroyed) return;
        if (screen.m_Drtime is { } time) time.text = "DRAW: " + Globals.resultdrawtime;
        if (screen.m_Drdate is { } date) date.text = "DATE: " + Globals.resultDrDate;
        if (screen.m_DrOltid is { } terminal) terminal.text = "PLAYER: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
    }
}
