/*
 * Builds widget trees from scene objects and components in code, and returns each widget's main
 * component for the caller to adjust. Button, Toggle, Slider, InputField and ScrollView start from
 * Object, which gives a fixed-size rect on the parent's centre; Canvas, Panel, Label and Scrollbar
 * make their object directly. The widgets with moving or editable parts create child objects, then
 * hand their transforms or graphics to the controlling component. Creation order is also drawing
 * order, since later children are drawn on top. The class holds only colours, so what it makes
 * lives in the scene tree.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// Makes widgets with the usual object structure, so that builders and screens find parts by
/// name and child index as they expect: a button's label is the child "Text"; a toggle's child 0
/// is "Background" (holding "Checkmark") and child 1 "Label"; a slider has "Background",
/// "Fill Area/Fill" and "Handle Slide Area/Handle"; an input field "Placeholder" and "Text"; a
/// scroll view "Viewport/Content" and "Scrollbar Vertical/Sliding Area/Handle". Positions are
/// anchored positions from the parent's centre (y up), sizes in reference units.
/// </summary>
public static class WidgetFactory
{
    /// <summary>
    /// Alpha 0.95 lets a little of what lies behind a panel show through.
    /// </summary>
    public static readonly Color PanelColor = new(0.10f, 0.12f, 0.15f, 0.95f);
    public static readonly Color ButtonColor = new(0.20f, 0.32f, 0.50f);
    public static readonly Color FieldColor = new(0.95f, 0.95f, 0.95f);
    public static readonly Color AccentColor = new(0.95f, 0.75f, 0.20f);

    /// <summary>A root canvas covering the reference space (or a nested one under <paramref name="parent"/>).</summary>
    public static Canvas Canvas(string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Stretch();
        var c = o.AddComponent<Canvas>();
        // For a nested canvas the renderer sorts by this only when OverrideSorting is on;
        // otherwise the canvas is drawn in its place in the parent's tree.
        c.SortOrder = sortOrder;
        return c;
    }

    public static SceneObject Object(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = new SceneObject(name, parent);
        // Both anchors sit on the parent's centre, so the size is absolute and does not follow the
        // parent when that is resized.
        o.Transform.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, size);
        return o;
    }

    /// <summary>An image stretched over the whole parent.</summary>
    public static Image Panel(SceneObject parent, string name, Color? color = null)
    {
        // Make the panel before its siblings: children are drawn in the order they were added, so
        // a panel made later would cover them.
        var o = new SceneObject(name, parent);
        o.Transform.Stretch();
        // A panel is its parent's background: a layout group on the parent must not place it as a cell.
        o.AddComponent<LayoutElement>().IgnoreLayout = true;
        var img = o.AddComponent<Image>();
        img.Color = color ?? PanelColor;
        return img;
    }

    public static Image Image(SceneObject parent, string name, Vector2 position, Vector2 size, Color? color = null, Sprite? sprite = null)
    {
        var img = Object(parent, name, position, size).AddComponent<Image>();
        // The colour reaches a drawn sprite as its tint, so white is the neutral choice when none
        // is given.
        img.Color = color ?? Color.White;
        img.Sprite = sprite;
        return img;
    }

    public static Text Text(SceneObject parent, string name, string text, Vector2 position, Vector2 size,
        float fontSize = 20, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var label = Object(parent, name, position, size).AddComponent<Text>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = color ?? Color.White;
        // Keeps the text out of the renderer's hit list, so the pointer finds the graphic beneath
        // it instead.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A text stretched over its parent (a label of a button or a cell).</summary>
    public static Text Label(SceneObject parent, string name, string text, float fontSize = 20, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        // Unlike Text, the rect follows the parent, so a label needs no size of its own and keeps
        // filling a cell that a layout group resizes.
        var o = new SceneObject(name, parent);
        o.Transform.Stretch();
        var label = o.AddComponent<Text>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = color ?? Color.White;
        // The label covers its whole parent; as a raycast target it would be hit in place of the
        // button image below it.
        label.RaycastTarget = false;
        return label;
    }

    public static Button Button(SceneObject parent, string name, string label, Vector2 position, Vector2 size, Action? onClick = null, float fontSize = 20)
    {
        var o = Object(parent, name, position, size);
        var img = o.AddComponent<Image>();
        img.Color = ButtonColor;
        img.CornerRadius = 6;
        var b = o.AddComponent<Button>();
        // The one image is the button's background, its hit area and the graphic it tints.
        b.TargetGraphic = img;
        Label(o, "Text", label, fontSize);
        // With a null action the button starts without a listener, and the caller can add one to
        // the returned component.
        if (onClick != null) b.OnClick.AddPersistentListener(onClick);
        return b;
    }

    public static Toggle Toggle(SceneObject parent, string name, string label, Vector2 position, Vector2 size, bool isOn = false, ToggleGroup? group = null)
    {
        var o = Object(parent, name, position, size);
        var t = o.AddComponent<Toggle>();
        // The box is square and at most 28 units: a toggle 36 high gets 28, one 20 high gets 20.
        float box = MathF.Min(size.Y, 28);
        var bg = new SceneObject("Background", o);
        // Anchored at the middle of the left edge; moving the centre in by half the box puts its
        // left side flush with the toggle's.
        bg.Transform.Set(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(box / 2, 0), new Vector2(box, box));
        var bgImg = bg.AddComponent<Image>();
        bgImg.Color = FieldColor;
        var check = new SceneObject("Checkmark", bg);
        // Insets of 5 on every side leave a mark of 18 by 18 in a box of 28.
        check.Transform.Stretch(5, 5, 5, 5);
        var checkImg = check.AddComponent<Image>();
        checkImg.Color = AccentColor;
        checkImg.RaycastTarget = false;
        var lbl = new SceneObject("Label", o);
        // The text starts 8 units right of the box, at 36 for a box of 28, and takes the remaining
        // width.
        lbl.Transform.Stretch(box + 8, 0, 0, 0);
        var text = lbl.AddComponent<Text>();
        text.Content = label;
        text.FontSize = 18;
        text.Alignment = TextAnchor.MiddleLeft;
        text.Color = Color.White;
        // The label takes clicks too, as on the platform: the whole toggle is its hit area.
        t.TargetGraphic = bgImg;
        t.Graphic = checkImg;
        // The starting state is set before the group is assigned and without raising the change
        // event.
        t.SetIsOnWithoutNotify(isOn);
        t.Group = group;
        return t;
    }

    public static Slider Slider(SceneObject parent, string name, Vector2 position, Vector2 size, float min = 0, float max = 1, float value = 0)
    {
        var o = Object(parent, name, position, size);
        var bg = new SceneObject("Background", o);
        // Insets of 35% above and below leave a band of 30%: a slider 30 high gets 10.5 on each
        // side and a track 9 high. The fill area uses the same insets so that it covers the track
        // exactly.
        bg.Transform.Stretch(0, size.Y * 0.35f, 0, size.Y * 0.35f);
        bg.AddComponent<Image>().Color = new Color(0.3f, 0.3f, 0.3f);
        var fillArea = new SceneObject("Fill Area", o);
        fillArea.Transform.Stretch(0, size.Y * 0.35f, 0, size.Y * 0.35f);
        var fill = new SceneObject("Fill", fillArea);
        fill.Transform.Stretch();
        var fillImg = fill.AddComponent<Image>();
        fillImg.Color = AccentColor;
        // The fill lies over the background, so it stays out of the hit list and the pointer finds
        // the background there.
        fillImg.RaycastTarget = false;
        var area = new SceneObject("Handle Slide Area", o);
        area.Transform.Stretch();
        var handle = new SceneObject("Handle", area);
        // Anchored along the left edge from bottom to top, so the zero height means full height;
        // the width equals the slider's height, which makes the handle square.
        handle.Transform.Set(new Vector2(0, 0), new Vector2(0, 1), Vector2.Zero, new Vector2(size.Y, 0));
        var handleImg = handle.AddComponent<Image>();
        handleImg.Color = Color.White;
        var s = o.AddComponent<Slider>();
        s.FillRect = fill.Transform;
        s.HandleRect = handle.Transform;
        s.TargetGraphic = handleImg;
        // The range goes in before the value, so that a value such as 50 in 0 to 100 is set with
        // its own limits in place.
        s.MinValue = min;
        s.MaxValue = max;
        s.SetValueWithoutNotify(value);
        return s;
    }

    public static InputField InputField(SceneObject parent, string name, Vector2 position, Vector2 size,
        string placeholder = "", ContentType contentType = ContentType.Standard, float fontSize = 20)
    {
        var o = Object(parent, name, position, size);
        var img = o.AddComponent<Image>();
        img.Color = FieldColor;
        // Cuts off the child texts at the field's edge; both overflow sideways instead of
        // wrapping, so long input would otherwise be drawn outside.
        o.AddComponent<RectMask>();
        var ph = new SceneObject("Placeholder", o);
        ph.Transform.Stretch(10, 4, 10, 4);
        var phText = ph.AddComponent<Text>();
        phText.Content = placeholder;
        phText.FontSize = fontSize;
        phText.FontStyle = FontStyle.Italic;
        phText.Alignment = TextAnchor.MiddleLeft;
        phText.HorizontalOverflow = HorizontalWrapMode.Overflow;
        phText.Color = new Color(0.5f, 0.5f, 0.5f);
        phText.RaycastTarget = false;
        var tx = new SceneObject("Text", o);
        // The same insets as the placeholder's, so typed text begins where the hint stood.
        tx.Transform.Stretch(10, 4, 10, 4);
        var text = tx.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleLeft;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        // Typed tags such as <b> must show as characters, not change the style.
        text.RichText = false;
        text.Color = new Color(0.1f, 0.1f, 0.1f);
        text.RaycastTarget = false;
        var f = o.AddComponent<InputField>();
        f.TargetGraphic = img;
        f.Placeholder = phText;
        f.TextComponent = text;
        f.ContentType = contentType;
        return f;
    }

    public static Scrollbar Scrollbar(SceneObject parent, string name, ScrollbarDirection direction = ScrollbarDirection.BottomToTop)
    {
        // The bar gets no rect here: the caller has to place it, as ScrollView does.
        var o = new SceneObject(name, parent);
        var bg = o.AddComponent<Image>();
        bg.Color = new Color(0.2f, 0.2f, 0.2f);
        var area = new SceneObject("Sliding Area", o);
        // A margin of 2 keeps the handle inside the bar's background.
        area.Transform.Stretch(2, 2, 2, 2);
        var handle = new SceneObject("Handle", area);
        handle.Transform.Stretch();
        var hImg = handle.AddComponent<Image>();
        hImg.Color = new Color(0.6f, 0.6f, 0.6f);
        var bar = o.AddComponent<Scrollbar>();
        bar.HandleRect = handle.Transform;
        bar.TargetGraphic = hImg;
        bar.Direction = direction;
        return bar;
    }

    /// <summary>A vertical scroll view with a clipping viewport, a top-anchored content and a scroll bar on the right.</summary>
    public static ScrollRect ScrollView(SceneObject parent, string name, Vector2 position, Vector2 size, float contentHeight = 0)
    {
        const float BarWidth = 16;
        var o = Object(parent, name, position, size);
        o.AddComponent<Image>().Color = new Color(0.08f, 0.08f, 0.1f, 0.9f);
        var viewport = new SceneObject("Viewport", o);
        // Leaves the right 16 units to the bar: a view 340 wide has a viewport of 324, so rows
        // never run under the bar.
        viewport.Transform.Stretch(0, 0, BarWidth, 0);
        viewport.AddComponent<RectMask>();
        var content = new SceneObject("Content", viewport);
        // Anchored along the viewport's top edge: width 0 means as wide as the viewport, and the
        // pivot at the top makes a greater height extend downwards. With the default contentHeight
        // of 0, the content has no height until something sets it.
        content.Transform.Set(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, contentHeight), new Vector2(0.5f, 1));
        var bar = Scrollbar(o, "Scrollbar Vertical");
        // Spans the right edge at full height; the shift of half the width, 8 units, keeps the bar
        // inside the view.
        bar.Transform.Set(new Vector2(1, 0), new Vector2(1, 1), new Vector2(-BarWidth / 2, 0), new Vector2(BarWidth, 0));
        var sr = o.AddComponent<ScrollRect>();
        sr.Content = content.Transform;
        sr.Viewport = viewport.Transform;
        sr.Horizontal = false;
        sr.MovementType = MovementType.Clamped;
        sr.VerticalScrollbar = bar;
        return sr;
    }
}
