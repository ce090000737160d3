using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// A board screen's side of the auto-play window: whether a run is going (the board's own presses are
/// held then), whether the window waits for the turn in play, the turn's end (the screen's clear) and the
/// run stopped when the screen refuses a turn or is left. Every board screen with auto play asks here, so
/// none reads the window's fields its own way.
/// </summary>
internal static class BoardAutoPlay
{
    private static AutoSpinControler? Window => AutoSpinControler.thisObj is { IsDestroyed: false } w ? w : null;

    /// <summary>True while a run has turns left.</summary>
    public static bool Running => Window is { spin: not 0 };

    /// <summary>True while the window is open (a run going or not).</summary>
    public static bool WindowOpen => Window is { flag: true };

    /// <summary>True while the run waits for the turn in play to end.</summary>
    public static bool AwaitingTurn => Window is { loop: true };

    /// <summary>The turn in play has ended (the board cleared after its draw): the run goes on to the next.</summary>
    public static void TurnEnded()
    {
        if (Window is { } w) w.loop = false;
    }

    /// <summary>
    /// The turn in play sold nothing (refused, not sent, or its reply lost): the run ends after it, never
    /// counting it as played.
    /// </summary>
    public static void TurnRefused()
    {
        if (Window is not { loop: true } w) return;
        if (Globals.ecount == 0) Globals.ecount++;
        w.loop = false;
    }

    /// <summary>The run stopped at once, its window's controls given back (a stake refused by its limits, the screen left).</summary>
    public static void Stop() => Window?.reset();
}
