/*
 * Once per step, at most one pressed key becomes a direction, and the shared move helper asks the
 * focused input field for its neighbour on that side and selects it.
 */
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>The arrow keys and Tab move the focus between the race screen's fields while its keys are on.</summary>
public class DerbyNavigation : Component
{
    protected override void Step()
    {
        if (!DerbyMainScript.eventFlag) return;
        var input = Input;
        var focused = EventSystem.For(World).CurrentSelectedGameObject;
        // Shift+Tab has to be tested before plain Tab: the next branch accepts Tab whatever else
        // is held, and would move right.
        if (input.GetKeyDown(Key.LeftArrow) || (input.GetKeyDown(Key.Tab) && input.GetKey(Key.LeftShift))) NavigateToLeft(focused);
        else if (input.GetKeyDown(Key.RightArrow) || input.GetKeyDown(Key.Tab)) NavigateToRight(focused);
        else if (input.GetKeyDown(Key.UpArrow)) NavigateToUp(focused);
        else if (input.GetKeyDown(Key.DownArrow)) NavigateToDown(focused);
    }

    public void NavigateToLeft(SceneObject? o) => Move(o, f => f.FindSelectableOnLeft());
    public void NavigateToRight(SceneObject? o) => Move(o, f => f.FindSelectableOnRight());
    public void NavigateToUp(SceneObject? o) => Move(o, f => f.FindSelectableOnUp());
    public void NavigateToDown(SceneObject? o) => Move(o, f => f.FindSelectableOnDown());

    private void Move(SceneObject? o, Func<InputField, Selectable?> neighbour)
    {
        // With nothing focused, or a focus that isn't an input field, the key does nothing.
        if (o?.GetComponent<InputField>() is not { } field) return;
        // A disabled neighbour isn't skipped over; the focus stays put.
        if (neighbour(field) is not { } next || !next.IsInteractable()) return;
        EventSystem.For(World).SetSelectedGameObject(next.SceneObject);
        if (next is InputField f) f.ActivateInputField();
    }
}
