using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

// The side panels of Dodezu Daviruz: the info window's pages, the sliding stake panels and their tabs,
// the small message box and the payout page.

/// <summary>The info window of Dodezu Daviruz (as Videvu dezeru's).</summary>
public sealed class TrippleJPInfoScript : InfoScript
{
}

/// <summary>The sliding stake panels of Dodezu Daviruz.</summary>
public sealed class TrippleJPLeftPanelScript : WheelStakePanels
{
    public static TrippleJPLeftPanelScript? leftPanelScript;
    private static readonly StakePanelSlide s_slide = new();

    protected override ThreeDigitBoard Board => TrippleJPBoard.Instance;
    protected override StakePanelSlide PanelSlide => s_slide;
    protected override WheelStakePanels? Live { get => leftPanelScript; set => leftPanelScript = (TrippleJPLeftPanelScript?)value; }
}

/// <summary>On each stake-panel tab of Dodezu Daviruz: a press starts the slide and redraws the tab's stake buttons.</summary>
public sealed class TrippleJPOnToggleClickScript : Component, IPointerDownHandler
{
    /// <summary>A tab was pressed; the stake operations clear it.</summary>
    public static bool togleClick;

    public void OnPointerDown(PointerEventData e)
    {
        togleClick = true;
        if (e.Button != PointerButton.Left) return;
        if (Exists(TrippleJPLeftPanelScript.leftPanelScript)) TrippleJPLeftPanelScript.leftPanelScript.TabPressed(Name);
    }
}

/// <summary>The game's own small message box: shows <see cref="TrippleJPMainScript.message"/> and closes after a second.</summary>
public sealed class TrippleJPMsgScript : WheelMessageBox
{
    public static TrippleJPMsgScript? msgBoxScript;

    protected override string MessageText => TrippleJPMainScript.message;
    protected override WheelMessageBox? LiveBox { get => msgBoxScript; set => msgBoxScript = (TrippleJPMsgScript?)value; }

    public static void CloseButtonClick() => msgBoxScript?.CloseBox();
}

/// <summary>
/// The payout page of Dodezu Daviruz: the three pay rates, and beside each the rates for the jackpot
/// multipliers 1 to 4, refreshed each time the page shows.
/// </summary>
public sealed class TrippleJPPayoutSchemeScript : PayoutSchemeScript
{
    protected override bool ShowsMultiples => true;
}
