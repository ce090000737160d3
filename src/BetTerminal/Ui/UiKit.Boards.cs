using System.Globalization;
using System.Numerics;
using BetTerminal.Art;
using Engine;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Ui;

// The pieces of a number game's table: the bet cell with its stake badge and win mark, the number
// wheel with its rim labels, and the digit groups of a result row. The game scripts find their parts
// by the names given here.
public static partial class UiKit
{
    /// <summary>
    /// A wheel of the digits 0 to 9 centred at (cx, cy), its segments in two colours and its rim in
    /// <paramref name="accent"/>; the labels are the wheel's children, which it keeps on the rim.
    /// </summary>
    public static (SceneObject Wheel, Text?[] Labels) NumberWheel(SceneObject parent, string name, float cx, float cy, float size,
        Color segmentA, Color segmentB, Color accent, float fontSize = 30)
    {
        var wheel = Centered(parent, name, cx, cy, size, size);
        var face = wheel.AddComponent<WheelFace>();
        face.SegmentA = segmentA;
        face.SegmentB = segmentB;
        face.Accent = accent;
        face.RaycastTarget = false;
        var labels = new Text?[10];
        for (int i = 0; i < 10; i++)
        {
            var l = Centered(wheel, "L" + i, size / 2, size / 2, 44, 40);
            l.Transform.AnchorMin = l.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
            var t = l.AddComponent<Text>();
            t.Content = i.ToString(CultureInfo.InvariantCulture);
            t.FontSize = fontSize;
            t.FontStyle = FontStyle.Bold;
            t.Color = C.Ivory;
            t.Alignment = TextAnchor.MiddleCenter;
            t.RaycastTarget = false;
            labels[i] = t;
        }
        face.SetLabels(labels);
        return (wheel, labels);
    }

    /// <summary>A group of <paramref name="digits"/> digit labels "D0", "D1"... under "Digits", <paramref name="width"/> apart.</summary>
    public static void Digits(SceneObject row, string name, float x, int digits, float width, float size, float height)
    {
        var group = Node(row, name, x, 0, digits * width, height);
        var holder = Fill(group, "Digits");
        for (int i = 0; i < digits; i++)
            Label(holder, "D" + i, "0", i * width, 0, width, height, size, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold | FontStyle.Mono);
    }

    /// <summary>
    /// A bet cell of a number board, tagged <paramref name="tag"/>: "Text", "Highlight", "Win" (the win
    /// marker, its fourth child blinking), "ButtonImage" (the stake badge with "BetValue", "ButtonLabel",
    /// "ClearButton", "DelOverlay") and the amount field.
    /// </summary>
    public static SceneObject BetCell(SceneObject parent, string name, string tag, string fieldName,
        float x, float y, float w, float h, string label, float fontSize, Color colour)
    {
        var cell = Node(parent, name, x, y, w, h);
        cell.Tag = tag;
        var img = cell.AddComponent<Image>();
        img.Color = colour;
        img.CornerRadius = MathF.Min(8, h / 4);

        FillLabel(cell, "Text", label, fontSize, C.Ivory, FontStyle.Bold);

        var highlight = Fill(cell, "Highlight");
        var hl = highlight.AddComponent<Image>();
        hl.Color = C.GoldPale.MultiplyAlpha(0.25f);
        hl.CornerRadius = img.CornerRadius;
        hl.RaycastTarget = false;
        highlight.SetActive(false);

        var win = Fill(cell, "Win");
        var coin = win.AddComponent<Disc>();
        coin.Color = C.Gold;
        coin.Rim = C.GoldPale;
        coin.RimWidth = 2;
        coin.RaycastTarget = false;
        var ring = Fill(win, "Ring").AddComponent<Ring>();
        ring.Color = C.WinGlow;
        ring.RaycastTarget = false;
        FillLabel(win, "Star", "★", fontSize * 0.9f, C.StakeText, FontStyle.Bold);
        FillLabel(win, "WinText", "WIN", MathF.Max(9, fontSize * 0.35f), C.StakeText, FontStyle.Bold, TextAnchor.LowerCenter);
        var glow = Fill(win, "Glow");
        glow.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var glowDisc = glow.AddComponent<Disc>();
        glowDisc.Color = C.WinGlow.MultiplyAlpha(0.45f);
        glowDisc.RaycastTarget = false;
        win.SetActive(false);

        var badge = Fill(cell, "ButtonImage");
        var badgeImage = badge.AddComponent<Image>();
        badgeImage.Color = C.Stake;
        badgeImage.CornerRadius = img.CornerRadius;
        badgeImage.RaycastTarget = false;
        var value = FillLabel(badge, "BetValue", "", fontSize * (fontSize > 40 ? 0.55f : 1f), C.StakeText, FontStyle.Bold);
        value.Transform.Stretch(0, h * 0.28f, 0, 0);
        var small = FillLabel(badge, "ButtonLabel", label, MathF.Max(10, fontSize * (fontSize > 40 ? 0.3f : 0.58f)), C.StakeText, FontStyle.Normal, TextAnchor.UpperLeft);
        small.Transform.Stretch(4, 1, 0, 0);
        float xs = MathF.Min(18, h * 0.42f);
        var clear = Node(badge, "ClearButton", w - xs - 1, 1, xs, xs);
        var clearImage = clear.AddComponent<Image>();
        clearImage.Color = C.ButtonRed;
        clearImage.CornerRadius = xs / 2;
        clear.AddComponent<Button>().TargetGraphic = clearImage;
        FillLabel(clear, "Text", "×", xs * 0.9f, C.Ivory, FontStyle.Bold);
        var del = Fill(badge, "DelOverlay");
        var delImage = del.AddComponent<Image>();
        delImage.Color = C.Remove;
        delImage.CornerRadius = img.CornerRadius;
        delImage.RaycastTarget = false;
        FillLabel(del, "Text", "−", fontSize, C.Ivory, FontStyle.Bold);
        del.SetActive(false);
        badge.SetActive(false);

        var field = WidgetFactory.InputField(cell, fieldName, Vector2.Zero, new Vector2(w, h), "amount", ContentType.IntegerNumber,
            MathF.Min(18, fontSize));
        field.SceneObject.Transform.Stretch(-6, -4, -6, -4);
        field.SceneObject.SetActive(false);
        return cell;
    }
}
