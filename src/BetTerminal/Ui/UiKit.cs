using System.Numerics;
using Engine;

namespace BetTerminal.Ui;

/// <summary>
/// The screen kit's builders. One placement convention for every screen: reference units (the picture
/// is 1280 x 720), x to the right and y down, a widget's rect given by the offset of one of its nine
/// points from the same point of its parent (the top-left corner unless another <see cref="Anchor"/> is
/// named) and its size. A game screen builds under its <see cref="ScreenRoot"/>, so (0, 0) is the
/// top-left of the content area.
/// </summary>
public static partial class UiKit
{
    public static SceneObject Node(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, parent);
        Place(o, x, y, w, h);
        return o;
    }

    /// <summary>Places <paramref name="o"/> by its top-left corner at (x, y) of its parent's top-left.</summary>
    public static SceneObject Place(this SceneObject o, float x, float y, float w, float h) => Place(o, Anchor.TopLeft, x, y, w, h);

    /// <summary>Places <paramref name="o"/> so that its point <paramref name="anchor"/> lies (x, y) from the same point of its parent.</summary>
    public static SceneObject Place(this SceneObject o, Vector2 anchor, float x, float y, float w, float h)
    {
        o.Transform.Set(anchor, anchor, new Vector2(x, -y), new Vector2(w, h), anchor);
        return o;
    }

    /// <summary>Makes <paramref name="o"/> a band across its parent's width, <paramref name="top"/> below its top edge.</summary>
    public static SceneObject Band(this SceneObject o, float top, float height)
    {
        o.Transform.Set(Anchor.TopLeft, Anchor.TopRight, new Vector2(0, -top), new Vector2(0, height), Anchor.TopCentre);
        return o;
    }

    /// <summary>
    /// An object whose centre sits at (x, y) of the parent, measured from its top-left. It scales and
    /// turns about that centre (wheels, chips, banners that pop).
    /// </summary>
    public static SceneObject Centered(SceneObject parent, string name, float cx, float cy, float w, float h)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(cx, -cy), new Vector2(w, h), new Vector2(0.5f, 0.5f));
        return o;
    }

    public static SceneObject Fill(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Stretch();
        return o;
    }

    public static Image Box(SceneObject parent, string name, float x, float y, float w, float h, Color color, float radius = 0, bool raycast = false)
    {
        var img = Node(parent, name, x, y, w, h).AddComponent<Image>();
        img.Color = color;
        img.CornerRadius = radius;
        img.RaycastTarget = raycast;
        return img;
    }

    public static FramedPanel Frame(SceneObject parent, string name, float x, float y, float w, float h, Color fill, float radius = 10, bool raycast = true)
    {
        var p = Node(parent, name, x, y, w, h).AddComponent<FramedPanel>();
        p.Color = fill;
        p.Radius = radius;
        p.RaycastTarget = raycast;
        return p;
    }

    public static Text Label(SceneObject parent, string name, string text, float x, float y, float w, float h, float size,
        Color? color = null, TextAnchor align = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal)
    {
        var t = Node(parent, name, x, y, w, h).AddComponent<Text>();
        t.Content = text;
        t.FontSize = size;
        t.Color = color ?? Theme.Wheels.Ivory;
        t.Alignment = align;
        t.FontStyle = style;
        t.RaycastTarget = false;
        t.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }

    /// <summary>A text stretched over its parent.</summary>
    public static Text FillLabel(SceneObject parent, string name, string text, float size, Color? color = null,
        FontStyle style = FontStyle.Normal, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var o = Fill(parent, name);
        var t = o.AddComponent<Text>();
        t.Content = text;
        t.FontSize = size;
        t.Color = color ?? Theme.Wheels.Ivory;
        t.FontStyle = style;
        t.Alignment = align;
        t.RaycastTarget = false;
        t.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }

    /// <summary>A rounded button with a label named "Text".</summary>
    public static Button Button(SceneObject parent, string name, string label, float x, float y, float w, float h, Color color,
        float fontSize = 18, Action? onClick = null)
    {
        var o = Node(parent, name, x, y, w, h);
        var img = o.AddComponent<Image>();
        img.Color = color;
        img.CornerRadius = MathF.Min(10, h / 3);
        var b = o.AddComponent<Button>();
        b.TargetGraphic = img;
        b.Colors = Theme.Tints.Button;
        FillLabel(o, "Text", label, fontSize, style: FontStyle.Bold);
        if (onClick != null) b.OnClick.AddPersistentListener(onClick);
        return b;
    }

    /// <summary>A toggle drawn as a tab or pill: its background tints while off, its check mark fills while on.</summary>
    public static Toggle Pill(SceneObject parent, string name, string label, float x, float y, float w, float h, Color off, Color on,
        float fontSize = 16, ToggleGroup? group = null)
    {
        var o = Node(parent, name, x, y, w, h);
        var t = o.AddComponent<Toggle>();
        var bg = Fill(o, "Background");
        var bgImg = bg.AddComponent<Image>();
        bgImg.Color = off;
        bgImg.CornerRadius = MathF.Min(8, h / 3);
        var check = Fill(bg, "Checkmark");
        var checkImg = check.AddComponent<Image>();
        checkImg.Color = on;
        checkImg.CornerRadius = MathF.Min(8, h / 3);
        checkImg.RaycastTarget = false;
        var text = FillLabel(o, "Label", label, fontSize, style: FontStyle.Bold);
        text.Color = Theme.Base.Black;
        t.TargetGraphic = bgImg;
        t.Graphic = checkImg;
        t.Group = group;
        return t;
    }
}
