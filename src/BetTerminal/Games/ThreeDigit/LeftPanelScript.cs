/*
 * Feeds the slide logic inherited from WheelStakePanels with this board and with slide state held
 * in static fields. That lets OnToggleClickScript reach the current panel through leftPanelScript
 * and then read gameFlag to decide whether to redraw its buttons.
 */
using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The sliding stake panels of Videvu dezeru.</summary>
public sealed class LeftPanelScript : WheelStakePanels
{
    public static LeftPanelScript? leftPanelScript;
    /// <summary>A tab was pressed while the panels were at rest.</summary>
    public static bool gameFlag;
    public static float speed = 1500;
    public static float startTime;
    public static float singlejourneyLength;

    protected override ThreeDigitBoard Board => TripleBoard.Instance;
    protected override bool GameFlag { get => gameFlag; set => gameFlag = value; }
    protected override float StartTime { get => startTime; set => startTime = value; }
    protected override float JourneyLength { get => singlejourneyLength; set => singlejourneyLength = value; }
    protected override float Speed => speed;

    protected override void Publish(bool live)
    {
        // A panel going away clears the reference only while it is still the registered one, so a
        // newer panel's entry survives.
        if (live) leftPanelScript = this;
        else if (leftPanelScript == this) leftPanelScript = null;
    }
}
