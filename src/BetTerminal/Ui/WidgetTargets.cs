using BetTerminal.Data;
using Engine;

namespace BetTerminal.Ui;

// The session state and the links write labels, switch buttons and listen for clicks through small
// interfaces, so that they stay free of the widget layer. These adapters sit beside the engine widget
// on the same object and pass each call on to it; lookups such as "the text target under this object"
// find them as they would find the widget.

/// <summary>The text of the label on the same object.</summary>
public sealed class TextTarget : Component, ITextTarget
{
    public Text? Label => IsDestroyed ? null : SceneObject.GetComponent<Text>();

    public string text
    {
        get => Label?.Content ?? "";
        set
        {
            if (Label is { } label) label.Content = value ?? "";
        }
    }
}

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

/// <summary>The colour of the graphic (label or image) on the same object.</summary>
public sealed class ColorTarget : Component, IColorTarget
{
    private Graphic? Graphic => IsDestroyed ? null : SceneObject.GetComponent<Graphic>();

    public Color color
    {
        get => Graphic?.Color ?? Color.White;
        set
        {
            if (Graphic is { } g) g.Color = value;
        }
    }
}

/// <summary>Gets or adds the adapter of a widget.</summary>
public static class WidgetTargets
{
    public static TextTarget AsTextTarget(this Text label) => Adapter<TextTarget>(label.SceneObject);

    public static ButtonTarget AsButtonTarget(this Selectable control) => Adapter<ButtonTarget>(control.SceneObject);

    /// <summary>A click source on <paramref name="holder"/> that follows <paramref name="button"/>, where a lookup expects it on the holder.</summary>
    public static ButtonTarget ClickSourceOn(this Button button, SceneObject holder)
    {
        var target = Adapter<ButtonTarget>(holder);
        target.Source = button;
        return target;
    }

    public static ColorTarget AsColorTarget(this Graphic graphic) => Adapter<ColorTarget>(graphic.SceneObject);

    public static ToggleTarget AsToggleTarget(this Toggle toggle) => Adapter<ToggleTarget>(toggle.SceneObject);

    public static InputFieldTarget AsInputFieldTarget(this InputField field) => Adapter<InputFieldTarget>(field.SceneObject);

    private static T Adapter<T>(SceneObject o) where T : Component, new() => o.GetComponent<T>() ?? o.AddComponent<T>();
}

/// <summary>
/// A button's binding to a named operation of another object, as a scene binds it. It survives
/// copying a template: the target is followed to its copy, and the call goes out by name.
/// </summary>
public sealed class MessageBinding : Component
{
    public SceneObject? Target;
    public string Message = "";

    protected override void Wake()
    {
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(Send);
    }

    private void Send()
    {
        if (SceneObject.Exists(Target)) Target.SendMessage(Message);
    }

    /// <summary>Binds <paramref name="button"/>'s click to the operation <paramref name="message"/> of <paramref name="target"/>.</summary>
    public static void Bind(Button button, SceneObject target, string message)
    {
        var binding = button.SceneObject.AddComponent<MessageBinding>();
        binding.Target = target;
        binding.Message = message;
    }
}
