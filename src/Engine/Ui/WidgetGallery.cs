/*
 * Fills one canvas with samples made through WidgetFactory and then adjusted through the
 * components it returns. Build runs once from top to bottom; afterwards only its lambdas act,
 * drawing the chip, counting clicks, showing the slider's value and binding list rows. Basic
 * controls stand on the left, the scroll view in the middle and the layout groups on the right,
 * with positions measured from the canvas centre. Order matters in places: the background comes
 * first so that it lies below the rest, and a label exists before the handler that writes to it.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A scene holding every widget kind with text, for looking at the widget renderer in a window
/// (the window test's screenshot) and for trying widgets by hand.
/// </summary>
public static class WidgetGallery
{
    public const string SceneName = "WidgetGallery";

    /// <summary>Builds the gallery into the scene being built (use as a scene builder).</summary>
    public static void Build(Scene scene)
    {
        var canvas = WidgetFactory.Canvas("GalleryCanvas").SceneObject;
        WidgetFactory.Panel(canvas, "Background", new Color(0.05f, 0.09f, 0.07f));

        var title = WidgetFactory.Text(canvas, "Title",
            "<b>Widget</b> <color=#FFD24A>gallery</color> <i>of every kind</i> <size=16>(rich text)</size>",
            new Vector2(0, 320), new Vector2(1200, 50), 34);
        title.FontStyle = FontStyle.Normal;

        // Images: a plain one, a drawn sprite, a radial fill and a horizontal fill.
        var images = WidgetFactory.Object(canvas, "Images", new Vector2(-440, 200), new Vector2(360, 120));
        WidgetFactory.Panel(images, "ImagesPanel");
        WidgetFactory.Image(images, "PlainImage", new Vector2(-130, 0), new Vector2(70, 70), new Color(0.8f, 0.2f, 0.2f)).CornerRadius = 10;
        // One drawer serves every chip, since colour and size come in with each call. It captures
        // nothing, hence static.
        var chip = Sprite.FromDrawer("Chip", static (r, rect, tint) =>
        {
            var c = rect.Center;
            // Half the shorter side keeps the disc round in any rect: 70 by 70 gives a radius of
            // 35, with the ring at 26.25.
            float radius = MathF.Min(rect.Width, rect.Height) / 2;
            r.FillCircle(c, radius, tint);
            // The white ring takes the tint's alpha, so it fades together with the disc.
            r.StrokeCircle(c, radius * 0.75f, 3, Color.White.WithAlpha(tint.A));
        }, new Vector2(64, 64));
        WidgetFactory.Image(images, "ChipImage", new Vector2(-45, 0), new Vector2(70, 70), new Color(0.2f, 0.6f, 0.9f), chip);
        var pie = WidgetFactory.Image(images, "RadialFill", new Vector2(40, 0), new Vector2(70, 70), WidgetFactory.AccentColor);
        pie.Type = ImageType.Filled;
        pie.FillMethod = FillMethod.Radial360;
        pie.FillAmount = 0.7f;
        var bar = WidgetFactory.Image(images, "HorizontalFill", new Vector2(125, 0), new Vector2(80, 24), new Color(0.3f, 0.8f, 0.4f));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        // Fills 0.6 of the width, 48 of the 80 units.
        bar.FillAmount = 0.6f;

        // A button that counts its clicks.
        var clicks = WidgetFactory.Text(canvas, "ClickCount", "Clicks: 0", new Vector2(-330, 90), new Vector2(200, 40), 20);
        // Captured by the click handler, so it lives as long as the handler does and each build
        // counts from zero. The increment comes first, so the first click shows 1.
        int count = 0;
        WidgetFactory.Button(canvas, "Button", "Press me", new Vector2(-540, 90), new Vector2(180, 50),
            () => clicks.Content = "Clicks: " + ++count);

        // Toggles in a group.
        var group = WidgetFactory.Object(canvas, "ToggleGroup", new Vector2(-440, 0), new Vector2(360, 40)).AddComponent<ToggleGroup>();
        WidgetFactory.Toggle(canvas, "Toggle", "Sound on", new Vector2(-530, 0), new Vector2(170, 36), true, group);
        WidgetFactory.Toggle(canvas, "Toggle2", "Sound off", new Vector2(-350, 0), new Vector2(170, 36), false, group);

        // A slider with its value.
        var sliderValue = WidgetFactory.Text(canvas, "SliderValue", "Volume 50%", new Vector2(-300, -80), new Vector2(160, 36), 18);
        // The factory sets 50 without notifying, so the label above has to be given its matching
        // "Volume 50%" by hand.
        var slider = WidgetFactory.Slider(canvas, "Slider", new Vector2(-510, -80), new Vector2(240, 30), 0, 100, 50);
        // The listener prints the value as it comes; whole numbers keep fractions out of the
        // label.
        slider.WholeNumbers = true;
        slider.OnValueChanged.AddListener(v => sliderValue.Content = "Volume " + v + "%");

        // An input field.
        var field = WidgetFactory.InputField(canvas, "InputField", new Vector2(-440, -160), new Vector2(360, 48), "Type here");
        field.CharacterLimit = 20;

        // A scroll view with a recycling list of a hundred rows.
        var scroll = WidgetFactory.ScrollView(canvas, "ScrollView", new Vector2(0, -40), new Vector2(340, 420));
        var template = new SceneObject("Row", scroll.Content!.SceneObject);
        // Spans the content's width along its top edge. The height of 40 has to agree with
        // RowHeight below.
        template.Transform.Set(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, 40), new Vector2(0.5f, 1));
        template.AddComponent<Image>().Color = new Color(0.15f, 0.2f, 0.25f);
        WidgetFactory.Label(template, "RowText", "", 18, TextAnchor.MiddleLeft).Transform.Stretch(12, 0, 0, 0);
        var list = scroll.SceneObject.AddComponent<RecyclingList>();
        list.RowTemplate = template;
        list.RowHeight = 40;
        // With rows of 40, a gap of 4 makes one row start 44 units after the last.
        list.Spacing = 4;
        // Rows are reused, so everything that differs between items must be written here. The
        // label is found by name, and renaming "RowText" would break the lookup; index 0 shows
        // "Row 1".
        list.BindRow = static (row, index) => row.Find("RowText")!.GetComponent<Text>()!.Content = "Row " + (index + 1);
        // Set last, once the template, the sizes and the binder are in place.
        list.ItemCount = 100;

        // Layout groups: a horizontal strip of chips, a vertical list, a grid of numbers.
        var strip = WidgetFactory.Object(canvas, "HorizontalGroup", new Vector2(420, 240), new Vector2(400, 60));
        WidgetFactory.Panel(strip, "StripPanel");
        var h = strip.AddComponent<HorizontalLayoutGroup>();
        // Five chips of 44 and four gaps of 10 take 260 units, within the 384 left by the padding.
        h.Spacing = 10;
        h.Padding = Padding.All(8);
        h.ChildAlignment = TextAnchor.MiddleCenter;
        Color[] chipColors = { Color.Red, Color.Green, Color.Blue, WidgetFactory.AccentColor, Color.Magenta };
        for (int i = 0; i < chipColors.Length; i++)
        {
            var c = WidgetFactory.Image(strip, "Chip" + i, Vector2.Zero, new Vector2(44, 44), chipColors[i], chip);
            // Values run 5, 10, 15, 20, 25 from left to right.
            WidgetFactory.Label(c.SceneObject, "Value", (5 * (i + 1)).ToString(System.Globalization.CultureInfo.InvariantCulture), 16);
        }

        var vlist = WidgetFactory.Object(canvas, "VerticalGroup", new Vector2(330, 40), new Vector2(220, 200));
        WidgetFactory.Panel(vlist, "ListPanel");
        var v = vlist.AddComponent<VerticalLayoutGroup>();
        v.Spacing = 6;
        v.Padding = Padding.All(8);
        // The texts below are made with width 0, so their width has to come from the group: 220
        // less the padding leaves 204.
        v.ChildControlWidth = true;
        v.ChildForceExpandWidth = true;
        string[] lines = { "First row", "Second row", "<color=red>Third</color> row", "Fourth row" };
        // Each string is both object name and text, so the third object's name includes its colour
        // tags.
        foreach (var line in lines)
            WidgetFactory.Text(vlist, line, line, Vector2.Zero, new Vector2(0, 38), 18, TextAnchor.MiddleLeft);

        var grid = WidgetFactory.Object(canvas, "GridGroup", new Vector2(540, 40), new Vector2(180, 200));
        WidgetFactory.Panel(grid, "GridPanel");
        var g = grid.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(50, 40);
        g.Spacing = new Vector2(5, 5);
        g.Padding = Padding.All(5);
        g.Constraint = GridConstraint.FixedColumnCount;
        // Three columns take 170 of the 180 units (150 for cells, 10 for gaps, 10 for padding);
        // twelve cells make four rows, 185 of 200 high.
        g.ConstraintCount = 3;
        for (int i = 0; i < 12; i++)
        {
            // Two digits, "00" to "11", name the cell and label it; its position is left to the
            // grid.
            var cell = WidgetFactory.Button(grid, i.ToString("00", System.Globalization.CultureInfo.InvariantCulture),
                i.ToString("00", System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, g.CellSize, fontSize: 16);
            cell.Transition = Transition.ColorTint;
        }

        // A word-wrapped paragraph and a best-fit label.
        WidgetFactory.Text(canvas, "Paragraph",
            "Labels wrap at word ends, keep explicit\nline breaks and align nine ways.",
            new Vector2(420, -180), new Vector2(400, 70), 18, TextAnchor.UpperLeft);
        var fit = WidgetFactory.Text(canvas, "BestFit", "Best fit shrinks long text", new Vector2(420, -260), new Vector2(260, 40), 40);
        // The font size may shrink from 40 down to 10 to fit the 260 by 40 rect.
        fit.BestFit = true;
        fit.MinSize = 10;
        fit.MaxSize = 40;
    }
}
