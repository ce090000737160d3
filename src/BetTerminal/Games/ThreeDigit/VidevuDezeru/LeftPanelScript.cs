/*
 * Ties the shared stake panels to this game's board, with one slide object for all instances and a
 * static live reference through which a pressed tab reaches them.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>The sliding stake panels of Videvu dezeru.</summary>
public sealed class LeftPanelScript : WheelStakePanels
{
    public static LeftPanelScript? leftPanelScript;
    private static readonly StakePanelSlide s_slide = new();

    protected override ThreeDigitBoard Board => TripleBoard.Instance;
    protected override StakePanelSlide PanelSlide => s_slide;
    protected override WheelStakePanels? Live { get => leftPanelScript; set => leftPanelScript = (LeftPanelScript?)value; }
}
