using System.Numerics;
using Engine;

namespace BetTerminal.Art;

/// <summary>
/// The shell's pictures, drawn in code: panels, buttons, tabs, the emblem, backdrops and small
/// icons. Each sprite is made once; a drawer multiplies its colours by the image's tint, so the
/// buttons' pressed and disabled states darken and grey them as usual.
/// </summary>
public static class ShellArt
{
    private static Color T(Color c, Color tint) => c * tint;

    /// <summary>A raised dark card with a hairline edge, a soft lit top and a gold rule.</summary>
    public static readonly Sprite Card = Sprite.FromDrawer("Card", (r, rect, tint) =>
    {
        const float radius = 14;
        r.FillRoundedRect(new RectF(rect.X - 2, rect.Y + 4, rect.Width + 4, rect.Height + 6), radius + 2, T(new Color(0, 0, 0, 0.35f), tint));
        r.FillRoundedRect(rect, radius, T(Theme.Shell.Panel, tint));
        // A top light that fades in a few steps.
        float band = MathF.Min(rect.Height * 0.35f, 120);
        const int steps = 6;
        for (int i = 0; i < steps; i++)
        {
            float h = band * (1 - i / (float)steps);
            r.FillRoundedRect(new RectF(rect.X + 1, rect.Y + 1, rect.Width - 2, h), radius - 1, T(Theme.Shell.PanelRaised.WithAlpha(0.12f), tint));
        }
        r.StrokeRoundedRect(rect, radius, 1.5f, T(Theme.Shell.PanelEdge, tint));
        r.Line(new Vector2(rect.X + radius + 6, rect.Y + 1.5f), new Vector2(rect.XMax - radius - 6, rect.Y + 1.5f), 2f, T(Theme.Shell.Gold.WithAlpha(0.7f), tint));
    });

    /// <summary>The message box: a raised panel framed in gold, so that it stands out over any card.</summary>
    public static readonly Sprite Notice = Sprite.FromDrawer("Notice", (r, rect, tint) =>
    {
        const float radius = 16;
        r.FillRoundedRect(new RectF(rect.X - 6, rect.Y + 2, rect.Width + 12, rect.Height + 12), radius + 6, T(new Color(0, 0, 0, 0.4f), tint));
        r.FillRoundedRect(rect, radius, T(Theme.Shell.PanelRaised, tint));
        r.StrokeRoundedRect(rect, radius, 2.5f, T(Theme.Shell.Gold, tint));
        r.Line(new Vector2(rect.X + 40, rect.YMax - 44), new Vector2(rect.XMax - 40, rect.YMax - 44), 1, T(Theme.Shell.PanelEdge.WithAlpha(0.8f), tint));
    });

    /// <summary>A flat inset panel (lists, info boxes).</summary>
    public static readonly Sprite Inset = Sprite.FromDrawer("Inset", (r, rect, tint) =>
    {
        r.FillRoundedRect(rect, 10, T(Theme.Shell.NightDeep.WithAlpha(0.85f), tint));
        r.StrokeRoundedRect(rect, 10, 1, T(Theme.Shell.PanelEdge.WithAlpha(0.7f), tint));
    });

    /// <summary>The main action button: gold, with a light upper half and a deep lower rim.</summary>
    public static readonly Sprite GoldButton = Sprite.FromDrawer("GoldButton", (r, rect, tint) =>
    {
        float radius = MathF.Min(10, rect.Height / 2);
        r.FillRoundedRect(new RectF(rect.X, rect.Y + 3, rect.Width, rect.Height), radius, T(Theme.Shell.GoldDeep, tint));
        r.FillRoundedRect(rect, radius, T(Theme.Shell.Gold, tint));
        r.FillRoundedRect(new RectF(rect.X + 2, rect.Y + 2, rect.Width - 4, rect.Height * 0.45f), radius - 2, T(Theme.Shell.GoldBright.WithAlpha(0.55f), tint));
    });

    /// <summary>A secondary button: slate with a hairline edge.</summary>
    public static readonly Sprite SlateButton = Sprite.FromDrawer("SlateButton", (r, rect, tint) =>
    {
        float radius = MathF.Min(10, rect.Height / 2);
        r.FillRoundedRect(new RectF(rect.X, rect.Y + 2, rect.Width, rect.Height), radius, T(new Color(0, 0, 0, 0.5f), tint));
        r.FillRoundedRect(rect, radius, T(Theme.Shell.PanelRaised, tint));
        r.StrokeRoundedRect(rect, radius, 1.5f, T(Theme.Shell.PanelEdge, tint));
    });

    /// <summary>A green button for choosing a game.</summary>
    public static readonly Sprite FeltButton = Sprite.FromDrawer("FeltButton", (r, rect, tint) =>
    {
        float radius = MathF.Min(12, rect.Height / 2);
        r.FillRoundedRect(new RectF(rect.X, rect.Y + 3, rect.Width, rect.Height), radius, T(Theme.Shell.FeltDark, tint));
        r.FillRoundedRect(rect, radius, T(Theme.Shell.Felt, tint));
        r.FillRoundedRect(new RectF(rect.X + 3, rect.Y + 3, rect.Width - 6, rect.Height * 0.42f), radius - 3, T(Theme.Shell.FeltLight.WithAlpha(0.45f), tint));
        r.StrokeRoundedRect(rect, radius, 1.5f, T(Theme.Shell.Gold.WithAlpha(0.7f), tint));
    });

    /// <summary>The tab of the open game: felt green under a gold top rule.</summary>
    public static readonly Sprite TabOn = Sprite.FromDrawer("TabOn", (r, rect, tint) =>
    {
        r.FillRoundedRect(rect, 8, T(Theme.Shell.Felt, tint));
        r.FillRoundedRect(new RectF(rect.X + 2, rect.Y + 2, rect.Width - 4, rect.Height * 0.45f), 6, T(Theme.Shell.FeltLight.WithAlpha(0.5f), tint));
        r.FillRoundedRect(new RectF(rect.X, rect.Y, rect.Width, 4), 2, T(Theme.Shell.GoldBright, tint));
        r.StrokeRoundedRect(rect, 8, 1.5f, T(Theme.Shell.Gold, tint));
    });

    /// <summary>Any other tab: dark slate.</summary>
    public static readonly Sprite TabOff = Sprite.FromDrawer("TabOff", (r, rect, tint) =>
    {
        r.FillRoundedRect(rect, 8, T(Theme.Shell.PanelRaised, tint));
        r.StrokeRoundedRect(rect, 8, 1, T(Theme.Shell.PanelEdge, tint));
    });

    /// <summary>The header strip: dark, with a thin gold rule along its bottom.</summary>
    public static readonly Sprite HeaderBar = Sprite.FromDrawer("HeaderBar", (r, rect, tint) =>
    {
        r.FillRect(rect, T(Theme.Shell.Header, tint));
        r.FillRect(new RectF(rect.X, rect.Y, rect.Width, rect.Height * 0.5f), T(Theme.Shell.PanelRaised.WithAlpha(0.35f), tint));
        r.FillRect(new RectF(rect.X, rect.YMax - 2, rect.Width, 2), T(Theme.Shell.GoldDeep, tint));
    });

    /// <summary>The strip behind the tabs.</summary>
    public static readonly Sprite TabStrip = Sprite.FromDrawer("TabStrip", (r, rect, tint) =>
    {
        r.FillRect(rect, T(Theme.Shell.NightDeep.WithAlpha(0.92f), tint));
        r.FillRect(new RectF(rect.X, rect.YMax - 1, rect.Width, 1), T(Theme.Shell.PanelEdge, tint));
    });

    /// <summary>A rounded chip that carries a value in the header (balance, terminal, clock).</summary>
    public static readonly Sprite InfoChip = Sprite.FromDrawer("InfoChip", (r, rect, tint) =>
    {
        float radius = rect.Height / 2;
        r.FillRoundedRect(rect, radius, T(Theme.Shell.NightDeep, tint));
        r.StrokeRoundedRect(rect, radius, 1, T(Theme.Shell.PanelEdge, tint));
    });

    /// <summary>The screen behind the login: night blue, a pool of felt light and a fine gold lattice.</summary>
    public static readonly Sprite Backdrop = Sprite.FromDrawer("Backdrop", (r, rect, tint) =>
    {
        Pool(r, rect, rect.Center, MathF.Max(rect.Width, rect.Height) * 0.58f, 10, T(Theme.Shell.FeltDark.WithAlpha(0.09f), tint), T(Theme.Shell.NightDeep, tint));
        var line = T(Theme.Shell.Gold.WithAlpha(0.035f), tint);
        for (float x = rect.X - rect.Height; x < rect.XMax; x += 56)
        {
            r.Line(new Vector2(x, rect.YMax), new Vector2(x + rect.Height, rect.Y), 1, line);
            r.Line(new Vector2(x, rect.Y), new Vector2(x + rect.Height, rect.YMax), 1, line);
        }
        r.FillRect(new RectF(rect.X, rect.Y, rect.Width, 3), T(Theme.Shell.GoldDeep, tint));
        r.FillRect(new RectF(rect.X, rect.YMax - 3, rect.Width, 3), T(Theme.Shell.GoldDeep, tint));
    });

    /// <summary>A plain dark screen for the shell's own scenes (lobby, loading, games not built yet).</summary>
    public static readonly Sprite Room = Sprite.FromDrawer("Room", (r, rect, tint) =>
    {
        Pool(r, rect, new Vector2(rect.Center.X, rect.Y + rect.Height * 0.6f), rect.Width * 0.6f, 8, T(Theme.Shell.FeltDark.WithAlpha(0.08f), tint), T(Theme.Shell.NightDeep, tint));
    });

    private const int PoolPieces = 96;

    /// <summary>
    /// A pool of light on a ground: concentric discs of one translucent colour, each a step smaller,
    /// as if stacked from the largest. Drawn as the rings between them, each in the colour its stack
    /// of discs leaves, so every pixel is drawn once; over an opaque ground the largest disc covers
    /// whole, the rings take the ground into their colour and the ground is not drawn at all. Each
    /// ring is cut into the same pieces, so neighbouring rings meet on the same points, leaving no seam.
    /// </summary>
    private static void Pool(IRenderer r, RectF rect, Vector2 c, float max, int rings, Color layer, Color ground)
    {
        const float step = 360f / PoolPieces;
        float reach = max * MathF.Cos(MathF.PI / PoolPieces);
        bool covered = ground.A >= 1 && layer.A > 0 &&
                       Vector2.Distance(c, rect.Min) <= reach && Vector2.Distance(c, rect.Max) <= reach &&
                       Vector2.Distance(c, new Vector2(rect.XMax, rect.Y)) <= reach && Vector2.Distance(c, new Vector2(rect.X, rect.YMax)) <= reach;
        if (!covered) r.FillRect(rect, ground);
        if (layer.A <= 0) return;
        for (int i = 0; i < rings; i++)
        {
            float outer = max * (1 - i / (float)rings), inner = i == rings - 1 ? 0 : max * (1 - (i + 1) / (float)rings);
            float a = 1 - MathF.Pow(1 - layer.A, i + 1);
            var colour = covered ? Color.Lerp(ground, layer.WithAlpha(1), a) : layer.WithAlpha(a);
            for (int p = 0; p < PoolPieces; p++) r.FillRingSector(c, inner, outer, p * step, (p + 1) * step, colour);
        }
    }

    /// <summary>The emblem: a gold casino chip with eight inlays and a spade-like centre mark.</summary>
    public static readonly Sprite Emblem = Sprite.FromDrawer("Emblem", (r, rect, tint) =>
    {
        var c = rect.Center;
        float radius = MathF.Min(rect.Width, rect.Height) / 2;
        r.FillCircle(c + new Vector2(0, radius * 0.06f), radius, T(Theme.Shell.GoldDeep, tint));
        r.FillCircle(c, radius, T(Theme.Shell.Gold, tint));
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45f - 11f;
            r.FillRingSector(c, radius * 0.74f, radius * 0.98f, a, a + 22f, T(Theme.Shell.Felt, tint));
        }
        r.FillCircle(c, radius * 0.66f, T(Theme.Shell.GoldBright, tint));
        r.StrokeCircle(c, radius * 0.66f, MathF.Max(1, radius * 0.05f), T(Theme.Shell.GoldDeep, tint));
        DrawDiamond(r, c, radius * 0.32f, T(Theme.Shell.FeltDark, tint));
    });

    private static void DrawDiamond(IRenderer r, Vector2 c, float s, Color color)
    {
        Span<Vector2> pts = stackalloc Vector2[4];
        pts[0] = c + new Vector2(0, -s);
        pts[1] = c + new Vector2(s * 0.72f, 0);
        pts[2] = c + new Vector2(0, s);
        pts[3] = c + new Vector2(-s * 0.72f, 0);
        r.FillPolygon(pts, color);
    }

    /// <summary>A person: head and shoulders.</summary>
    public static readonly Sprite UserIcon = Sprite.FromDrawer("UserIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        r.FillCircle(c + new Vector2(0, -s * 0.35f), s * 0.38f, tint);
        r.FillRingSector(c + new Vector2(0, s * 0.95f), 0, s * 0.85f, 180, 360, tint);
    });

    /// <summary>A padlock.</summary>
    public static readonly Sprite LockIcon = Sprite.FromDrawer("LockIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        r.FillRingSector(c + new Vector2(0, -s * 0.15f), s * 0.32f, s * 0.52f, 180, 360, tint);
        r.FillRect(new RectF(c.X - s * 0.52f, c.Y - s * 0.18f, s * 0.2f, s * 0.2f), tint);
        r.FillRect(new RectF(c.X + s * 0.32f, c.Y - s * 0.18f, s * 0.2f, s * 0.2f), tint);
        r.FillRoundedRect(new RectF(c.X - s * 0.72f, c.Y, s * 1.44f, s * 0.95f), s * 0.15f, tint);
    });

    /// <summary>A clock face at ten past ten.</summary>
    public static readonly Sprite ClockIcon = Sprite.FromDrawer("ClockIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        r.StrokeCircle(c, s * 0.9f, MathF.Max(1.5f, s * 0.16f), tint);
        r.Line(c, c + new Vector2(0, -s * 0.58f), MathF.Max(1.5f, s * 0.14f), tint);
        r.Line(c, c + new Vector2(s * 0.45f, s * 0.12f), MathF.Max(1.5f, s * 0.14f), tint);
    });

    /// <summary>A small stack of coins.</summary>
    public static readonly Sprite CoinIcon = Sprite.FromDrawer("CoinIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        for (int i = 2; i >= 0; i--)
        {
            var at = c + new Vector2(0, s * 0.45f - i * s * 0.38f);
            r.FillRoundedRect(new RectF(at.X - s * 0.8f, at.Y - s * 0.22f, s * 1.6f, s * 0.44f), s * 0.22f, tint * new Color(0.75f, 0.75f, 0.75f));
            r.FillRoundedRect(new RectF(at.X - s * 0.8f, at.Y - s * 0.3f, s * 1.6f, s * 0.4f), s * 0.2f, tint);
        }
    });

    /// <summary>A screen on a stand: the terminal.</summary>
    public static readonly Sprite TerminalIcon = Sprite.FromDrawer("TerminalIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        float w = MathF.Max(1.5f, s * 0.16f);
        r.StrokeRoundedRect(new RectF(c.X - s * 0.85f, c.Y - s * 0.7f, s * 1.7f, s * 1.1f), s * 0.12f, w, tint);
        r.FillRect(new RectF(c.X - s * 0.1f, c.Y + s * 0.4f, s * 0.2f, s * 0.3f), tint);
        r.FillRoundedRect(new RectF(c.X - s * 0.5f, c.Y + s * 0.66f, s, s * 0.18f), s * 0.08f, tint);
    });

    /// <summary>A key.</summary>
    public static readonly Sprite KeyIcon = Sprite.FromDrawer("KeyIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        float w = MathF.Max(1.5f, s * 0.2f);
        r.StrokeCircle(c + new Vector2(-s * 0.45f, 0), s * 0.42f, w, tint);
        r.Line(c + new Vector2(-s * 0.05f, 0), c + new Vector2(s * 0.9f, 0), w, tint);
        r.Line(c + new Vector2(s * 0.55f, 0), c + new Vector2(s * 0.55f, s * 0.38f), w, tint);
        r.Line(c + new Vector2(s * 0.82f, 0), c + new Vector2(s * 0.82f, s * 0.3f), w, tint);
    });

    /// <summary>The power symbol.</summary>
    public static readonly Sprite PowerIcon = Sprite.FromDrawer("PowerIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        float w = MathF.Max(1.5f, s * 0.18f);
        r.FillRingSector(c, s * 0.82f - w, s * 0.82f, 300, 600, tint);
        r.Line(c + new Vector2(0, -s * 0.95f), c + new Vector2(0, -s * 0.1f), w, tint);
    });

    /// <summary>Four tiles: all games.</summary>
    public static readonly Sprite GridIcon = Sprite.FromDrawer("GridIcon", (r, rect, tint) =>
    {
        var c = rect.Center;
        float s = MathF.Min(rect.Width, rect.Height) / 2;
        float g = s * 0.14f, t = s * 0.78f - g;
        for (int i = 0; i < 4; i++)
        {
            float x = c.X + (i % 2 == 0 ? -g - t : g);
            float y = c.Y + (i < 2 ? -g - t : g);
            r.FillRoundedRect(new RectF(x, y, t, t), t * 0.2f, tint);
        }
    });

    /// <summary>A decorative ribbon with a tick, for the sale message box.</summary>
    public static readonly Sprite TicketRibbon = Sprite.FromDrawer("TicketRibbon", (r, rect, tint) =>
    {
        r.FillRoundedRect(rect, rect.Height / 2, T(Theme.Shell.Felt, tint));
        r.StrokeRoundedRect(rect, rect.Height / 2, 1.5f, T(Theme.Shell.Gold, tint));
        var c = new Vector2(rect.X + rect.Height * 0.6f, rect.Center.Y);
        float s = rect.Height * 0.28f;
        r.Line(c + new Vector2(-s, 0), c + new Vector2(-s * 0.2f, s * 0.8f), 3, T(Theme.Shell.GoldBright, tint));
        r.Line(c + new Vector2(-s * 0.2f, s * 0.8f), c + new Vector2(s * 1.2f, -s * 0.9f), 3, T(Theme.Shell.GoldBright, tint));
    });

    /// <summary>The frame laid over a progress bar's fill.</summary>
    public static readonly Sprite BarFrame = Sprite.FromDrawer("BarFrame", (r, rect, tint) =>
        r.StrokeRoundedRect(rect, rect.Height / 2, 2, T(Theme.Shell.PanelEdge, tint)));

    /// <summary>The track of a progress bar.</summary>
    public static readonly Sprite BarTrack = Sprite.FromDrawer("BarTrack", (r, rect, tint) =>
    {
        r.FillRoundedRect(rect, rect.Height / 2, T(Theme.Shell.NightDeep, tint));
        r.StrokeRoundedRect(rect, rect.Height / 2, 1, T(Theme.Shell.PanelEdge, tint));
    });
}
