using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>
/// The key a race button answers to, shown beside it while the pointer rests on it. Only a button the
/// player can press tells it, and a press puts it away, so a tip never stands over a locked screen.
/// </summary>
public sealed class DerbyButtonTip : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    /// <summary>What the tip says: the button's key.</summary>
    public string Tip = "";

    /// <summary>The tip's box, a child of the button, hidden until the pointer enters.</summary>
    public SceneObject? Box;

    public void OnPointerEnter(PointerEventData e)
    {
        if (GetComponent<Button>() is not { } button || !button.IsInteractable()) return;
        DerbyMainScript.tooltipText = Tip;
        DerbyMainScript.showTooltip = true;
        Box?.SetActive(true);
    }

    public void OnPointerExit(PointerEventData e) => PutAway();

    public void OnPointerClick(PointerEventData e) => PutAway();

    private void PutAway()
    {
        DerbyMainScript.showTooltip = false;
        Box?.SetActive(false);
    }
}
