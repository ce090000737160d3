using System.Numerics;
using Engine;
using K = BetTerminal.Ui.Theme.Keno;

namespace BetTerminal.Games.Keno.Scene;

/// <summary>
/// A slot of the draw's rack: an empty socket until its ball lands, then the ball lit as the drum's balls
/// are, in its number's colour, with a white face for the number (its text child writes it).
/// </summary>
public sealed class KenoBall : Graphic
{
    /// <summary>The ball lying in the slot, 1 to 80; 0 for an empty slot.</summary>
    public int Number { get; set; }

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var tint = DrawColor(ctx);
        if (tint.A <= 0) return;
        var r = ctx.Renderer;
        var c = ctx.Rect.Center;
        float radius = MathF.Min(ctx.Rect.Width, ctx.Rect.Height) / 2;
        if (Number is < 1 or > KenoMainScript.Numbers)
        {
            r.FillCircle(c, radius, K.SocketRim.MultiplyAlpha(tint.A));
            r.FillCircle(c, radius - 2, K.BallEmpty.MultiplyAlpha(tint.A));
            r.FillCircle(c + new Vector2(0, radius * 0.12f), radius * 0.78f, K.Socket.MultiplyAlpha(tint.A));
            return;
        }
        KenoDrumView.Ball(r, c, radius, KenoDrumView.BallColour(Number), tint.A, null);
        r.FillCircle(c, radius * 0.6f, K.BallFace.MultiplyAlpha(tint.A));
    }
}
