using Engine;

namespace BetTerminal.Ui;

/// <summary>The toggle on the same object: on or off (setting it raises the toggle's event), and usable or not.</summary>
public sealed class ToggleTarget : Component, Games.IToggleTarget
{
    private Toggle? Control => IsDestroyed ? null : SceneObject.GetComponent<Toggle>();

    public bool isOn
    {
        get => Control?.IsOn ?? false;
        set
        {
            if (Control is { } t) t.IsOn = value;
        }
    }

    public bool interactable
    {
        get => Control?.Interactable ?? false;
        set
        {
            if (Control is { } t) t.Interactable = value;
        }
    }
}
