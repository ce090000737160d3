using System.Numerics;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The jackpot sphere of the jackpot wheels: a lit ball whose look tells the draw's multiplier (jackpot
/// index 0 to 3 for multipliers 1 to 4). An index without a look (a server value outside them, or none)
/// shows the neutral look, a plain ball without a multiplier, so a strange value is seen and never fails.
/// </summary>
public sealed class JackpotSphere : Graphic
{
    /// <summary>The looks the sphere has, one per jackpot index 0 to 3.</summary>
    public const int Looks = 4;

    private static readonly (Color Body, Color Light, Color Ink, string Text)[] Palette =
    {
        (Color.FromBytes(40, 92, 200), Color.FromBytes(150, 200, 255), Color.White, "x1"),
        (Color.FromBytes(22, 150, 86), Color.FromBytes(140, 240, 170), Color.White, "x2"),
        (Color.FromBytes(226, 150, 20), Color.FromBytes(255, 230, 140), Color.FromBytes(60, 30, 0), "x3"),
        (Color.FromBytes(200, 30, 60), Color.FromBytes(255, 150, 170), Color.White, "x4"),
    };

    private static readonly (Color Body, Color Light, Color Ink, string Text) Neutral =
        (Color.FromBytes(70, 76, 88), Color.FromBytes(170, 176, 190), Color.FromBytes(220, 224, 232), "JP");

    private int _index = -1;

    /// <summary>The jackpot index shown; any value is allowed, those without a look show the neutral one.</summary>
    public int Index
    {
        get => _index;
        set => _index = value;
    }

    /// <summary>Whether the index shown has a look of its own.</summary>
    public bool HasLook => (uint)_index < Looks;

    /// <summary>The text on the ball: "x1" to "x4", "JP" in the neutral look.</summary>
    public string Caption => HasLook ? Palette[_index].Text : Neutral.Text;

    public Color BodyColor => HasLook ? Palette[_index].Body : Neutral.Body;

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var tint = DrawColor(ctx);
        if (tint.A <= 0) return;
        var look = HasLook ? Palette[_index] : Neutral;
        var r = ctx.Renderer;
        var c = ctx.Rect.Center;
        float radius = MathF.Min(ctx.Rect.Width, ctx.Rect.Height) / 2;
        if (radius < 4) return;
        float a = tint.A;
        r.FillCircle(c + new Vector2(radius * 0.06f, radius * 0.12f), radius, new Color(0, 0, 0, 0.4f * a));
        r.FillCircle(c, radius, Theme(Color.FromBytes(232, 187, 85), a));
        // Shading: rings from the rim to a light spot up and to the left.
        const int Steps = 9;
        for (int i = 0; i < Steps; i++)
        {
            float f = i / (float)(Steps - 1);
            var col = Mix(look.Body, look.Light, f * f);
            float rr = (radius - 3) * (1 - 0.8f * f);
            var offset = new Vector2(-0.32f, -0.34f) * (radius - 3) * f;
            r.FillCircle(c + offset, rr, Theme(col, a));
        }
        r.FillCircle(c + new Vector2(-0.38f, -0.42f) * radius, radius * 0.13f, new Color(1, 1, 1, 0.75f * a));
        r.StrokeCircle(c, radius - 1.5f, 3, Theme(Color.FromBytes(255, 228, 150), a));
        string text = look.Text;
        float size = radius * (text.Length > 2 ? 0.5f : 0.64f);
        var at = c - new Vector2(size * 0.3f * text.Length, size * 0.55f);
        r.Text(text, at + new Vector2(2, 2), size, new Color(0, 0, 0, 0.45f * a), FontStyle.Bold);
        r.Text(text, at, size, Theme(look.Ink, a), FontStyle.Bold);
    }

    private static Color Mix(Color x, Color y, float t) =>
        new(x.R + (y.R - x.R) * t, x.G + (y.G - x.G) * t, x.B + (y.B - x.B) * t, x.A + (y.A - x.A) * t);

    private static Color Theme(Color c, float alpha) => c.MultiplyAlpha(alpha);
}
