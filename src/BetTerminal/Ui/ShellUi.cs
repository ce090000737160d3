using System.Numerics;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// The shell's widgets in the terminal's look, built on the engine's widget factory so that their
/// parts keep the usual names (a button's label is "Text", a field's "Text" and "Placeholder").
/// They follow the kit's convention with the parent's centre as the anchor: a position is the offset
/// of the widget's centre from its parent's centre, x to the right and y down, in reference units.
/// Place a widget from another point of its parent with <see cref="UiKit.Place(SceneObject, Vector2, float, float, float, float)"/>.
/// </summary>
public static class ShellUi
{
    /// <summary>The engine's factory measures y up from the parent's centre; the kit measures it down.</summary>
    private static Vector2 Engine(Vector2 position) => new(position.X, -position.Y);

    public static Image Backdrop(SceneObject parent, string name, Sprite sprite)
    {
        var img = WidgetFactory.Panel(parent, name, Theme.Base.White);
        img.Sprite = sprite;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>A full-screen veil that takes every click under a modal window.</summary>
    public static Image Veil(SceneObject parent, string name = "Veil")
    {
        var img = WidgetFactory.Panel(parent, name, Theme.Shell.Veil);
        img.RaycastTarget = true;
        return img;
    }

    public static Image Card(SceneObject parent, string name, Vector2 position, Vector2 size, Sprite? sprite = null)
    {
        var img = WidgetFactory.Image(parent, name, Engine(position), size, Theme.Base.White, sprite ?? ShellArt.Card);
        return img;
    }

    public static Text Label(SceneObject parent, string name, string text, Vector2 position, Vector2 size,
        float fontSize = 20, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, bool bold = false)
    {
        var t = WidgetFactory.Text(parent, name, text, Engine(position), size, fontSize, alignment, color ?? Theme.Shell.TextLight);
        if (bold) t.FontStyle = FontStyle.Bold;
        return t;
    }

    public static Image Icon(SceneObject parent, string name, Sprite sprite, Vector2 position, float size, Color? color = null)
    {
        var img = WidgetFactory.Image(parent, name, Engine(position), new Vector2(size, size), color ?? Theme.Shell.Gold, sprite);
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>The main action: a gold button with a dark bold caption.</summary>
    public static Button PrimaryButton(SceneObject parent, string name, string caption, Vector2 position, Vector2 size,
        Action? onClick = null, float fontSize = 22) =>
        Styled(WidgetFactory.Button(parent, name, caption, Engine(position), size, onClick, fontSize), ShellArt.GoldButton, Theme.Shell.TextDark);

    /// <summary>A secondary action: slate with a light caption.</summary>
    public static Button SecondaryButton(SceneObject parent, string name, string caption, Vector2 position, Vector2 size,
        Action? onClick = null, float fontSize = 18) =>
        Styled(WidgetFactory.Button(parent, name, caption, Engine(position), size, onClick, fontSize), ShellArt.SlateButton, Theme.Shell.TextLight);

    /// <summary>A game choice: felt green with a gold edge and a light caption.</summary>
    public static Button GameButton(SceneObject parent, string name, string caption, Vector2 position, Vector2 size,
        Action? onClick = null, float fontSize = 18) =>
        Styled(WidgetFactory.Button(parent, name, caption, Engine(position), size, onClick, fontSize), ShellArt.FeltButton, Theme.Shell.TextLight);

    private static Button Styled(Button b, Sprite sprite, Color captionColor)
    {
        var img = (Image)b.TargetGraphic!;
        img.Sprite = sprite;
        img.Color = Theme.Base.White;
        img.CornerRadius = 0;
        b.Colors = Theme.Tints.ShellButton;
        var caption = b.SceneObject.Find("Text")!.GetComponent<Text>()!;
        caption.Color = captionColor;
        caption.FontStyle = FontStyle.Bold;
        return b;
    }

    /// <summary>A light input field with a rounded edge, a large text and a hint.</summary>
    public static InputField Field(SceneObject parent, string name, string hint, Vector2 position, Vector2 size,
        bool password = false, int characterLimit = 0, float fontSize = 24)
    {
        var f = WidgetFactory.InputField(parent, name, Engine(position), size, hint,
            password ? ContentType.Password : ContentType.Standard, fontSize);
        var img = (Image)f.TargetGraphic!;
        img.Color = Theme.Shell.Field;
        img.CornerRadius = 8;
        f.Colors = Theme.Tints.ShellField;
        f.TextComponent!.Color = Theme.Shell.FieldText;
        ((Text)f.Placeholder!).Color = Theme.Shell.FieldHint;
        f.CaretColor = Theme.Shell.FieldText;
        f.CharacterLimit = characterLimit;
        return f;
    }
}
