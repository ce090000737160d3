namespace BetTerminal.Games;

// What the links and the shared widgets do to a game screen's controls, through the targets they
// touch (IToggleTarget, ISoundTarget, IAnimatorTarget, IInputFieldTarget and the kit's ITextTarget and
// kin). The screens' own widgets implement the targets; tests stand in with plain objects.

internal static class Controls
{
    public static void SetText(ITextTarget? label, string text)
    {
        if (label is not null) label.text = text;
    }

    public static void SetInteractable(IInteractableTarget? control, bool value)
    {
        if (control is not null) control.interactable = value;
    }

    public static void SetOn(IToggleTarget? toggle, bool value)
    {
        if (toggle is not null) toggle.isOn = value;
    }

    public static void SetActive(Engine.SceneObject? obj, bool value)
    {
        if (Engine.SceneObject.Exists(obj)) obj.SetActive(value);
    }
}
