using Engine;

namespace BetTerminal.Ui;

// The session state and the links write labels, switch buttons and listen for clicks through small
// interfaces, so that they stay free of the widget layer. These adapters sit beside the engine widget
// on the same object and pass each call on to it; lookups such as "the text target under this object"
// find them as they would find the widget.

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
