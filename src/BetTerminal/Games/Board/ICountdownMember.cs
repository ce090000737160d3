using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// What a screen adds to the shared draw countdown: its colour while the draw is far, what it does each
/// second of the warning and of the closing, what it closes and locks five seconds before the draw, and how
/// it sells what lies on its board then.
/// </summary>
public interface ICountdownMember
{
    /// <summary>The countdown's colour while more than fifteen seconds are left.</summary>
    Color NormalColor { get; }

    /// <summary>Whether the closing sells the board (a screen that sells only on its own PLAY says no).</summary>
    bool SellsAtClose => true;

    /// <summary>Each whole second of the warning, 15 down to 6 (the first one seen starts it).</summary>
    void WarningSecond(int seconds) { }

    /// <summary>Five seconds before the draw: the screen's windows closed and its controls locked.</summary>
    void CloseBetting();

    /// <summary>The screen's play operation, run after the closing when stakes lie on the board; true when a sale went out.</summary>
    bool SellAtClose();

    /// <summary>Each whole second of the closing, 5 down to 1.</summary>
    void ClosingSecond(int seconds) { }

    /// <summary>The draw time is reached: once per draw.</summary>
    void DrawReached() { }
}
