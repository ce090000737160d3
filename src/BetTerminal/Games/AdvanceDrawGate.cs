namespace BetTerminal.Games;

/// <summary>When the screens may still open the advance-draw panel.</summary>
internal static class AdvanceDrawGate
{
    /// <summary>More than 5 seconds before the draw.</summary>
    public static bool Open => Globals.timeRemaining > TimeSpan.FromSeconds(5);

    /// <summary>Opens <paramref name="canvas"/> while the gate is open; false when it stays shut.</summary>
    public static bool TryOpen(Engine.SceneObject? canvas)
    {
        if (!Open) return false;
        Controls.SetActive(canvas, true);
        return true;
    }
}
