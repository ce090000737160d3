using Engine;

namespace BetTerminal.Ui;

/// <summary>The text and the usability of the input field on the same object.</summary>
public sealed class InputFieldTarget : Component, Games.IInputFieldTarget
{
    private InputField? Field => IsDestroyed ? null : SceneObject.GetComponent<InputField>();

    public string text
    {
        get => Field?.Text ?? "";
        set
        {
            if (Field is { } f) f.Text = value ?? "";
        }
    }

    public bool interactable
    {
        get => Field?.Interactable ?? false;
        set
        {
            if (Field is { } f) f.Interactable = value;
        }
    }
}
