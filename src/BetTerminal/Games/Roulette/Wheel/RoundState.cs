namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>What the wheel reads of the round from the session: the draw kind and its pending result.</summary>
internal static class RoundState
{
    /// <summary>The open game's draw kind: 'F' timed, 'T' table, 'O' on demand.</summary>
    public static char DrawKind => Globals.CurrentDrawKind();

    /// <summary>The pending result of the open game's draw kind; -1 when none.</summary>
    public static int PendingResult => DrawKind switch
    {
        'F' => Globals.valStopRTimer,
        'T' => Globals.valStopRTable,
        'O' => Globals.valStopRSpin,
        _ => -1,
    };

    /// <summary>The number of the throw sound: 1 to 4 on the two short-list profiles, else 1 to 19.</summary>
    public static int DrawThrowSound(Engine.World world) =>
        world.Random.Range(1, Globals.m_gameIndex == 1 || Globals.m_gameIndex == 3 ? 5 : 20);

    /// <summary>Seeds the engine's generator from the draw time, so a timed draw's path is the same on every terminal.</summary>
    public static void SeedFromDrawTime(Engine.World world) => world.Random.InitState(RouletteGame.FileTimeSeed(Globals.timeLastDraw));
}
