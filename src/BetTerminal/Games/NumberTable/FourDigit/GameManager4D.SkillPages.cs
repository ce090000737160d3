using System.Numerics;
using Engine;
using F = BetTerminal.Ui.Theme.FourDigit;

namespace BetTerminal.Games.NumberTable.FourDigit;

// The skill game marks its pages by picture rather than by the series colours: a page holding
// quantities shows its lit tab, the others the plain one.
public partial class GameManager4D
{
    /// <summary>The page tab of the skill game holding quantities (its lamp lit), and without.</summary>
    public static readonly Sprite heightlightSingleIP = Sprite.FromDrawer("skill-page-held", (r, rect, tint) =>
        DrawPage(r, rect, tint, F.SkillPageHeld, F.SkillPageHeldEdge, lit: true), new Vector2(52, 34));

    public static readonly Sprite normalSingleIP = Sprite.FromDrawer("skill-page", (r, rect, tint) =>
        DrawPage(r, rect, tint, F.SkillPage, F.SkillPageEdge, lit: false), new Vector2(52, 34));

    /// <summary>The page tabs' faces that take the pictures; none in a scene that marks pages by colour.</summary>
    public Image?[] PageFaces = new Image?[10];

    private void PageLook(int page, bool held)
    {
        if (PageFaces[page] is not { IsDestroyed: false } face) return;
        var sprite = held ? heightlightSingleIP : normalSingleIP;
        if (face.Sprite != sprite) face.Sprite = sprite;
    }

    private static void DrawPage(IRenderer r, RectF rect, Color tint, Color fill, Color edge, bool lit)
    {
        float radius = MathF.Min(8, rect.Height / 3);
        r.FillRoundedRect(rect, radius, fill * tint);
        r.StrokeRoundedRect(rect, radius, lit ? 2f : 1f, edge * tint);
        if (!lit) return;
        float lamp = MathF.Max(2.5f, rect.Height * 0.11f);
        r.FillCircle(new Vector2(rect.X + rect.Width - lamp - 4, rect.Y + lamp + 4), lamp, F.SkillPageLamp * tint);
    }
}
