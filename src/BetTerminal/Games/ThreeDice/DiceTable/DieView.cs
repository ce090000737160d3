using System.Numerics;
using BetTerminal.Games.Dice;
using Engine;
using T = BetTerminal.Ui.Theme.ThreeDice;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// One face of a die as a picture, seen straight on: a box's caption, a result strip's dice. Its pips are
/// laid out as the thrown dice's are, the one and the four in red.
/// </summary>
public sealed class DieView : Graphic
{
    /// <summary>The face shown, 1 to 6; another value shows a blank die.</summary>
    public int Face { get; set; } = 1;

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var tint = DrawColor(ctx);
        if (tint.A <= 0) return;
        var r = ctx.Renderer;
        var rect = ctx.Rect;
        float size = MathF.Min(rect.Width, rect.Height);
        float half = size * 0.34f;
        var centre = rect.Center;
        var body = new RectF(centre.X - half, centre.Y - half, half * 2, half * 2);
        r.FillRoundedRect(body, half * 0.28f, T.DieBody.MultiplyAlpha(tint.A));
        r.StrokeRoundedRect(body, half * 0.28f, MathF.Max(1, size * 0.015f), T.DieEdge.MultiplyAlpha(tint.A));
        if (!DieFaces.IsFace(Face)) return;
        var ink = (Face is 1 or 4 ? T.PipRed : T.Pip).MultiplyAlpha(tint.A);
        float radius = half * (Face == 1 ? 0.3f : 0.17f);
        // The picture's y grows downward; the face's v axis upward.
        foreach (var p in DieFaces.Pips[Face - 1])
            r.FillCircle(centre + new Vector2(p.X, -p.Y) * half, radius, ink);
    }
}
