using System.Numerics;
using Engine;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Ui;

// The kit's compound pieces: a game's top bar, titled panels, labelled values, badges, chip rows, grids
// and rows of buttons, scrolling lists. Each is placed by the kit's one convention and returns what a
// screen script keeps hold of.
public static partial class UiKit
{
    /// <summary>
    /// The game screens' bars: the top bar's height, the bottom bar's height and its top edge, which the
    /// pop-ups over a game screen (the message box, the auto-play window) are placed from.
    /// </summary>
    public const float TopBarHeight = 52, BottomBarHeight = 92, BottomBarTop = ContentArea.Height - BottomBarHeight;

    /// <summary>What a game's top bar holds for its screen script.</summary>
    public sealed record TopBarParts(SceneObject Bar, Text Title, Button Rules, Button History, SceneObject Countdown, Text CountdownText, Button Exit);

    /// <summary>
    /// A game's bottom bar across the foot of its screen root, <paramref name="height"/> high, under its
    /// gold line (<paramref name="line"/> thick; none at 0), in the bars' colour unless the game's
    /// <paramref name="fill"/> is given: the game lays its chips and bet controls on it.
    /// </summary>
    public static SceneObject BottomBar(SceneObject root, float height, float line = 3, Color? fill = null)
    {
        var bar = Box(root, "BottomBar", 0, ContentArea.Height - height, ContentArea.Width, height, fill ?? C.Bar, 0, raycast: true).SceneObject;
        if (line > 0) Box(bar, "GoldLine", 0, 0, ContentArea.Width, line, C.Gold);
        return bar;
    }

    /// <summary>
    /// A game's top bar across the top of its screen root: the title with a subtitle, RULES and HISTORY,
    /// the countdown to the next draw, and EXIT at the right. Room between the countdown and EXIT is the
    /// game's (<paramref name="height"/> high; the parts sit from x = 670 to x = 1180).
    /// </summary>
    public static TopBarParts TopBar(SceneObject root, string title, string subtitle, Action? onExit = null, float height = TopBarHeight)
    {
        var bar = Box(root, "TopBar", 0, 0, ContentArea.Width, height, C.Bar, 0, raycast: true).SceneObject;
        Box(bar, "GoldLine", 0, height - 3, ContentArea.Width, 3, C.Gold);
        float mid = (height - 3) / 2;
        var t = Label(bar, "Title", title, 18, mid - 22, 260, 28, 24, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(bar, "Subtitle", subtitle, 18, mid + 6, 260, 18, 13, C.Muted, TextAnchor.MiddleLeft);
        var rules = Button(bar, "InfoButton", "RULES", 290, mid - 18, 80, 36, C.ButtonGrey, 15);
        var history = Button(bar, "HistoryButton", "HISTORY", 378, mid - 18, 96, 36, C.ButtonGrey, 15);
        var (countdown, text) = LabelledValue(bar, "CountDownTimer", "NEXT DRAW", "--:--", 488, mid - 22, 170, 44, 26, C.CountdownOpen);
        text.SceneObject.Name = "CountDown";
        text.FontStyle = FontStyle.Bold | FontStyle.Mono;
        var exit = Button(bar, "ExitButton", "EXIT", ContentArea.Width - 86, mid - 18, 76, 36, C.ButtonRed, 16, onExit);
        return new TopBarParts(bar, t, rules, history, countdown, text, exit);
    }

    /// <summary>A framed box with a small caption over a large value; returns the box and the value's text.</summary>
    public static (SceneObject Box, Text Value) LabelledValue(SceneObject parent, string name, string caption, string value,
        float x, float y, float w, float h, float valueSize, Color? valueColor = null, bool framed = true)
    {
        var box = framed ? Frame(parent, name, x, y, w, h, C.Backdrop, 8, raycast: false).SceneObject : Node(parent, name, x, y, w, h);
        float cap = MathF.Min(16, h * 0.3f);
        Label(box, "Caption", caption, 0, 2, w, cap, MathF.Max(10, cap - 3), C.Muted);
        var text = Label(box, "Value", value, 0, cap, w, h - cap - 2, valueSize, valueColor ?? C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        return (box, text);
    }

    /// <summary>A framed panel with a title along its top edge; children go below <paramref name="titleHeight"/>.</summary>
    public static FramedPanel TitledPanel(SceneObject parent, string name, string title, float x, float y, float w, float h,
        float titleHeight = 34, Color? fill = null)
    {
        var panel = Frame(parent, name, x, y, w, h, fill ?? C.Panel, 12, raycast: false);
        Label(panel.SceneObject, "Title", title, 0, 4, w, titleHeight - 6, 18, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        return panel;
    }

    /// <summary>A small rounded badge with a centred text (a stake, a count, a draw kind).</summary>
    public static Text Badge(SceneObject parent, string name, string text, float x, float y, float w, float h,
        Color? fill = null, Color? textColor = null, float fontSize = 14)
    {
        var box = Box(parent, name, x, y, w, h, fill ?? C.Stake, MathF.Min(h / 2, 10));
        return FillLabel(box.SceneObject, "Text", text, fontSize, textColor ?? C.StakeText, FontStyle.Bold);
    }

    /// <summary>A ring over its parent (the selection mark of a chip or a lamp), drawn a little outside it.</summary>
    public static Ring RingOver(SceneObject parent, string name, Color color, float thickness = 3.5f, float scale = 1.16f)
    {
        var o = Fill(parent, name);
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        var ring = o.AddComponent<Ring>();
        ring.Color = color;
        ring.Thickness = thickness;
        ring.RaycastTarget = false;
        return ring;
    }

    /// <summary>
    /// A row of round chip toggles in one group, centred <paramref name="pitch"/> apart: each shows its
    /// sprite and, while on, a ring. <paramref name="build"/> finishes a chip (its script, its sound).
    /// </summary>
    public static ToggleGroup ChipRow(SceneObject parent, string name, float x, float y, float w, float h,
        IReadOnlyList<(string Name, Sprite Sprite)> chips, float size, float pitch, Action<Toggle>? build = null)
    {
        var row = Node(parent, name, x, y, w, h);
        var group = row.AddComponent<ToggleGroup>();
        for (int i = 0; i < chips.Count; i++)
        {
            var chip = Centered(row, chips[i].Name, size / 2 + 3 + i * pitch, h / 2, size, size);
            var img = chip.AddComponent<Image>();
            img.Sprite = chips[i].Sprite;
            var ring = RingOver(chip, "Selected", C.GoldPale);
            var toggle = chip.AddComponent<Toggle>();
            toggle.TargetGraphic = img;
            toggle.Graphic = ring;
            toggle.Colors = Theme.Tints.Toggle;
            toggle.SetIsOnWithoutNotify(false);
            toggle.Group = group;
            build?.Invoke(toggle);
        }
        return group;
    }

    /// <summary>
    /// A grid of <paramref name="count"/> cells, <paramref name="columns"/> to a row, each
    /// <paramref name="cellW"/> x <paramref name="cellH"/> with <paramref name="gap"/> between them, from
    /// (x, y) of the parent. <paramref name="cell"/> builds cell i at the position it is given.
    /// </summary>
    public static void Grid(SceneObject parent, int count, int columns, float x, float y, float cellW, float cellH, float gap,
        Action<int, float, float> cell)
    {
        for (int i = 0; i < count; i++)
            cell(i, x + (i % columns) * (cellW + gap), y + (i / columns) * (cellH + gap));
    }

    /// <summary>A grid of buttons with the given names and captions; a row is a grid of one row, a column a grid of one column.</summary>
    public static Button[] ButtonGrid(SceneObject parent, IReadOnlyList<(string Name, string Caption)> buttons, int columns,
        float x, float y, float cellW, float cellH, float gap, Color color, float fontSize = 15)
    {
        var made = new Button[buttons.Count];
        Grid(parent, buttons.Count, columns, x, y, cellW, cellH, gap,
            (i, bx, by) => made[i] = Button(parent, buttons[i].Name, buttons[i].Caption, bx, by, cellW, cellH, color, fontSize));
        return made;
    }

    /// <summary>
    /// A list that scrolls vertically inside (x, y, w, h): its rows go into the returned content, stacked
    /// <paramref name="spacing"/> apart, each as tall as its layout element asks.
    /// </summary>
    public static SceneObject ScrollList(SceneObject parent, string name, float x, float y, float w, float h, float spacing = 4,
        string contentName = "Content")
    {
        var view = Node(parent, name, x, y, w, h);
        view.AddComponent<Image>().Color = Theme.Base.Clear;
        view.AddComponent<RectMask>();
        var content = new SceneObject(contentName, view);
        content.Transform.Set(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 1));
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = spacing;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.Transform;
        scroll.Viewport = view.Transform;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        return content;
    }
}
