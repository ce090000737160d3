using Engine;

namespace BetTerminal.Games.ThreeDigit;

// The session state writes balance and total texts through small interfaces; these tie them to the
// engine's widgets.

/// <summary>A label that the session state rewrites.</summary>
public sealed class LabelTarget(Text label) : ITextTarget
{
    public Text Label { get; } = label;

    public string text
    {
        get => Label.Content;
        set => Label.Content = value ?? "";
    }
}

/// <summary>A control that the session state enables or disables.</summary>
public sealed class SelectableTarget(Selectable control) : IInteractableTarget
{
    public bool interactable
    {
        get => control.Interactable;
        set => control.Interactable = value;
    }
}

/// <summary>The click of a button, for the message box's close-on-click.</summary>
public sealed class ButtonClickSource : Component, IClickSource
{
    public Button? button;

    public void AddClickListener(Action listener) => button?.OnClick.AddListener(listener);
}
