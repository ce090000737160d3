using Engine;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>On each stake-panel tab: a press starts the slide and redraws the tab's stake buttons.</summary>
public class OnToggleClickScript : Component, IPointerDownHandler
{
    /// <summary>A tab was pressed; the stake operations clear it.</summary>
    public static bool togleClick;

    public void OnPointerDown(PointerEventData e)
    {
        togleClick = true;
        if (e.Button != PointerButton.Left) return;
        if (Exists(LeftPanelScript.leftPanelScript)) LeftPanelScript.leftPanelScript.TabPressed(Name);
    }
}
