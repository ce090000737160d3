namespace BetTerminal.Games;

// What the links and the shared widgets touch of a game screen's controls. The screens' own widgets
// implement these; tests stand in with plain objects.

/// <summary>A toggle: on or off, and whether it can be used.</summary>
public interface IToggleTarget : IInteractableTarget
{
    bool isOn { get; set; }
}

/// <summary>An audio source that plays its clip once.</summary>
public interface ISoundTarget
{
    void PlayOneShot();
}

/// <summary>An animator driven by named parameters and triggers.</summary>
public interface IAnimatorTarget
{
    void SetInteger(string name, int value);
    void SetBool(string name, bool value);
    void SetTrigger(string name);
}

/// <summary>A text input field (the ticket-barcode field of the number games).</summary>
public interface IInputFieldTarget : ITextTarget, IInteractableTarget
{
}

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
