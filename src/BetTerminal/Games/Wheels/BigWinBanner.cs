using System.Numerics;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// Builds the big-win banner that the jackpot wheel screens share: an inactive object carrying
/// <see cref="WinImageAnimScript"/> and its animation, the picture (a gold plate with thirty sparkles
/// and, as its child 30, the amount plate whose first child is the amount), and a ring of thirty star
/// lights around it. Activating the object plays it.
/// </summary>
public static class BigWinBanner
{
    /// <summary>A star at rest and a lit star, drawn once.</summary>
    public static readonly Sprite RestingStar = Sprite.FromDrawer("star-red", (r, rect, tint) => DrawStar(r, rect, tint,
        C.StarResting, C.StarRestingLight), new Vector2(32, 32));
    public static readonly Sprite LitStar = Sprite.FromDrawer("star-white", (r, rect, tint) => DrawStar(r, rect, tint,
        C.StarLit, C.StarLitLight), new Vector2(32, 32));

    public static SceneObject Build(SceneObject parent, string name, float cx, float cy, float w, float h)
    {
        var banner = Centered(parent, name, cx, cy, w, h);
        var group = banner.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var script = banner.AddComponent<WinImageAnimScript>();

        // The picture: a plate, thirty sparkles on an inner ring, and the amount plate as child 30.
        var picture = Centered(banner, "WinImage", w / 2, h / 2, w - 70, h - 70);
        var plate = picture.AddComponent<Ui.FramedPanel>();
        plate.Color = C.Backdrop.MultiplyAlpha(0.95f);
        plate.Frame = C.Gold;
        plate.FrameWidth = 4;
        plate.Radius = 28;
        plate.RaycastTarget = false;
        float pw = w - 70, ph = h - 70;
        for (int i = 0; i < WinImageAnimScript.StarCount; i++)
        {
            var (x, y) = AlongEdge(i, WinImageAnimScript.StarCount, 14, 14, pw - 28, ph - 28);
            var spark = Centered(picture, "Spark" + i, x, y, 8, 8);
            var disc = spark.AddComponent<Ui.Disc>();
            disc.Color = (i % 2 == 0 ? C.GoldPale : C.Gold).MultiplyAlpha(0.8f);
            disc.RaycastTarget = false;
        }
        var amountPlate = Centered(picture, "AmountPlate", pw / 2, ph / 2, pw - 70, ph - 60);
        var amountBack = amountPlate.AddComponent<Image>();
        amountBack.Color = C.FeltDark.MultiplyAlpha(0.9f);
        amountBack.CornerRadius = 18;
        amountBack.RaycastTarget = false;
        var amount = FillLabel(amountPlate, "Amount", "", MathF.Min(64, ph * 0.3f), C.GoldPale, FontStyle.Bold);
        amount.Transform.Stretch(0, ph * 0.12f, 0, 0);
        var caption = Label(amountPlate, "Caption", "★  BIG  WIN  ★", 0, 6, pw - 70, 34, 26, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        caption.RaycastTarget = false;
        script.m_winimageObj = picture;

        // The ring of star lights around the picture.
        var stars = Fill(banner, "Stars");
        for (int i = 0; i < WinImageAnimScript.StarCount; i++)
        {
            var (x, y) = AlongEdge(i, WinImageAnimScript.StarCount, 16, 16, w - 32, h - 32);
            var star = Centered(stars, "Star" + i, x, y, 24, 24);
            var image = star.AddComponent<Image>();
            image.Sprite = RestingStar;
            image.RaycastTarget = false;
        }
        script.m_starimages = stars;
        script.m_starred = RestingStar;
        script.m_starWhite = LitStar;

        var show = new AnimationClip("Show", 0.6f);
        show.AnimateAlpha(new Keyframe(0, 0), new Keyframe(0.35f, 1));
        show.AnimateScale(new Keyframe(0, 0.4f), new Keyframe(0.4f, 1.08f, Ease.OutCubic), new Keyframe(0.6f, 1f, Ease.InOutSine));
        show.AddEvent(0f, nameof(WinImageAnimScript.AniamtionStart));
        show.AddEvent(0.05f, nameof(WinImageAnimScript.Enableimage));
        var animator = banner.AddComponent<Animator>();
        animator.AddState("Show", show);
        script.m_WinImageAnim = animator;
        banner.SetActive(false);
        return banner;
    }

    /// <summary>Point i of n spaced evenly round a rectangle's edge, clockwise from the middle of its top.</summary>
    private static (float X, float Y) AlongEdge(int i, int n, float x, float y, float w, float h)
    {
        float perimeter = 2 * (w + h);
        float d = ((w / 2 + perimeter * i / n) % perimeter + perimeter) % perimeter;
        if (d < w) return (x + d, y);
        d -= w;
        if (d < h) return (x + w, y + d);
        d -= h;
        if (d < w) return (x + w - d, y + h);
        d -= w;
        return (x, y + h - d);
    }

    private static void DrawStar(IRenderer r, RectF rect, Color tint, Color body, Color glow)
    {
        var c = rect.Center;
        float outer = MathF.Min(rect.Width, rect.Height) / 2, inner = outer * 0.45f;
        Span<Vector2> points = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            double a = -Math.PI / 2 + i * Math.PI / 5;
            float rad = i % 2 == 0 ? outer : inner;
            points[i] = c + new Vector2((float)Math.Cos(a) * rad, (float)Math.Sin(a) * rad);
        }
        r.FillCircle(c, inner * 1.1f, Mul(glow, tint, 0.35f));
        var colour = Mul(body, tint, 1);
        // Convex pieces only: the inner pentagon and a triangle per point.
        Span<Vector2> pentagon = stackalloc Vector2[5];
        for (int k = 0; k < 5; k++) pentagon[k] = points[2 * k + 1];
        r.FillPolygon(pentagon, colour);
        Span<Vector2> tip = stackalloc Vector2[3];
        for (int k = 0; k < 5; k++)
        {
            tip[0] = points[(2 * k + 9) % 10];
            tip[1] = points[2 * k];
            tip[2] = points[2 * k + 1];
            r.FillPolygon(tip, colour);
        }
    }

    private static Color Mul(Color c, Color tint, float alpha) => new(c.R * tint.R, c.G * tint.G, c.B * tint.B, c.A * tint.A * alpha);
}
