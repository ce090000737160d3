using System.Globalization;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>The draw labels of the table while the ball runs: the draw time, its date and the terminal.</summary>
internal static class ThrowLabels
{
    /// <summary>The frame rate at the top-left, while the ball is out and the debugging aid is on.</summary>
    public static void FrameRate(ImmediateGui gui, Component ball)
    {
        if (!RouletteWheel.ShowFrameRate || !ball.SceneObject.ActiveInHierarchy) return;
        float fps = 1f / MathF.Max(ball.Time.SmoothDeltaTime, 1e-4f);
        gui.Label(new RectF(0, 0, 100, 100), fps.ToString("0", CultureInfo.InvariantCulture));
    }

    public static void Show(Component _)
    {
        if (RouletteMainScript.m_roulMainScript is not { } screen || screen.IsDestroyed) return;
        if (screen.m_Drtime is { } time) time.text = "DRAW: " + Globals.resultdrawtime;
        if (screen.m_Drdate is { } date) date.text = "DATE: " + Globals.resultDrDate;
        if (screen.m_DrOltid is { } terminal) terminal.text = "PLAYER: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
    }
}
