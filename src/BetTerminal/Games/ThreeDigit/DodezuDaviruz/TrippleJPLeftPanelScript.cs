/*
 * Binds the shared sliding stake panels to this game's board, one static slide object and a static
 * slot for the live panel set.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>The sliding stake panels of Dodezu Daviruz.</summary>
public sealed class TrippleJPLeftPanelScript : WheelStakePanels
{
    public static TrippleJPLeftPanelScript? leftPanelScript;
    private static readonly StakePanelSlide s_slide = new();

    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
    protected override StakePanelSlide PanelSlide => s_slide;
    /// <summary>
    /// The cast throws on a panel set of another type; null passes and empties the slot.
    /// </summary>
    protected override WheelStakePanels? Live { get => leftPanelScript; set => leftPanelScript = (TrippleJPLeftPanelScript?)value; }
}
