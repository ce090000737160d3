using System.Numerics;
using Engine;
using C = BetTerminal.Ui.Theme.Wheels.Jackpot;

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
        (C.Body1, C.Light1, C.Ink, "x1"),
        (C.Body2, C.Light2, C.Ink, "x2"),
        (C.Body3, C.Light3, C.InkOnGold, "x3"),
        (C.Body4, C.Light4, C.Ink, "x4"),
    };

    private static readonly (Color Body, Color Light, Color Ink, string Text) Neutral =
        (C.NeutralBody, C.NeutralLight, C.NeutralInk, "JP");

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
        r.FillCircle(c + new Vector2(radius * 0.06f, radius * 0.12f), radius, C.Shadow.MultiplyAlpha(a));
        r.FillCircle(c, radius, Faded(C.Rim, a));
        // Shading: rings from the rim to a light spot up and to the left.
        const int Steps = 9;
        for (int i = 0; i < Steps; i++)
        {
            float f = i / (float)(Steps - 1);
            var col = Mix(look.Body, look.Light, f * f);
            float rr = (radius - 3) * (1 - 0.8f * f);
            var offset = new Vector2(-0.32f, -0.34f) * (radius - 3) * f;
            r.FillCircle(c + offset, rr, Faded(col, a));
        }
        r.FillCircle(c + new Vector2(-0.38f, -0.42f) * radius, radius * 0.13f, C.Glint.MultiplyAlpha(a));
        r.StrokeCircle(c, radius - 1.5f, 3, Faded(C.Edge, a));
        string text = look.Text;
        float size = radius * (text.Length > 2 ? 0.5f : 0.64f);
        var at = c - new Vector2(size * 0.3f * text.Length, size * 0.55f);
        r.Text(text, at + new Vector2(2, 2), size, C.TextShadow.MultiplyAlpha(a), FontStyle.Bold);
        r.Text(text, at, size, Faded(look.Ink, a), FontStyle.Bold);
    }

    private static Color Mix(Color x, Color y, float t) =>
        new(x.R + (y.R - x.R) * t, x.G + (y.G - x.G) * t, x.B + (y.B - x.B) * t, x.A + (y.A - x.A) * t);

    private static Color Faded(Color c, float alpha) => c.MultiplyAlpha(alpha);
}
