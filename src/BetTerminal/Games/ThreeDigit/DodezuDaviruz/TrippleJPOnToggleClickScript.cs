using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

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
