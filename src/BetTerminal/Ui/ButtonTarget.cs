using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// Whether the button (or other control) on the same object can be used, and its clicks. A target may
/// be given the button of another object (a message box's frame, under the box's root), which it then
/// follows instead.
/// </summary>
public sealed class ButtonTarget : Component, IInteractableTarget, IClickSource
{
    /// <summary>The button this target follows when it is not the one on its own object.</summary>
    public Button? Source;

    private Selectable? Control => IsDestroyed ? null : Source is { IsDestroyed: false } s ? s : SceneObject.GetComponent<Selectable>();

    public bool interactable
    {
        get => Control?.Interactable ?? false;
        set
        {
            if (Control is { } c) c.Interactable = value;
        }
    }

    public void AddClickListener(Action listener)
    {
        if (Control is Button button) button.OnClick.AddListener(listener);
    }
}
