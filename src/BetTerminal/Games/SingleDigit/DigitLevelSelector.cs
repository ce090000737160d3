using BetTerminal.Games.Board;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// The stake-level screen of the one-digit games: up to five levels, each one minimum and one maximum
/// stake, the balance and a picture of the draw kind. Choosing a level tells the server, sets the
/// level's one-digit limits (never another game's), asks whether betting is open and shows the game's
/// canvases in its place. Each game's level screen names where its draw kind is kept.
/// </summary>
public abstract class DigitLevelSelector : PairLevelSelector
{
    protected override void TakeLimits(Globals.olet_lmt l)
    {
        Globals.SingleLowerLimitValue = Globals.GetLimit(Limit(l.ld0, 0));
        Globals.SingleUpperLimitValue = Globals.GetLimit(Limit(l.ld1, 0));
    }

    protected override void TakeDefaultLimits()
    {
        Globals.SingleLowerLimitValue = Wheels.ThreeDigitScreen.DefaultMinLimit;
        Globals.SingleUpperLimitValue = Wheels.ThreeDigitScreen.DefaultMaxLimit;
    }
}
