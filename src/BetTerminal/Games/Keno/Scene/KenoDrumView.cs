using System.Globalization;
using System.Numerics;
using Engine;
using K = BetTerminal.Ui.Theme.Keno;

namespace BetTerminal.Games.Keno.Scene;

/// <summary>
/// The draw's stage, drawn in code: a glass drum on its stand with balls tumbling inside while it turns,
/// the glass tube its balls leave it by, and the ball of the moment: it rolls along the tube to above its
/// place, drops out of it and bounces once into its slot of the rack. The slots are the screen's own; this
/// draws over them, so it takes no presses. At rest it draws the same picture every frame.
/// </summary>
public sealed class KenoDrumView : Graphic
{
    /// <summary>The drum's centre and radius, and the tube's axis, in the stage's own units (its size when built).</summary>
    public Vector2 DrumCentre { get; set; } = new(98, 100);
    public float DrumRadius { get; set; } = 84;
    public float TubeY { get; set; } = 50;
    public float TubeEnd { get; set; } = 586;

    /// <summary>The radius of a drawn ball, in the stage's units.</summary>
    public float BallRadius { get; set; } = 16;

    /// <summary>The stage's width when built: what one unit is drawn at.</summary>
    public float DesignWidth { get; set; } = 604;

    private const int TumblingBalls = 22;
    private const float SpinUpSeconds = 0.6f, SpinDownSeconds = 0.9f;

    private static readonly string[] s_numbers = Enumerable.Range(0, KenoMainScript.Numbers + 1).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    // Each tumbling ball: its phase, its own speed and how far out it swings (parts of the drum's radius).
    private static readonly (float Phase, float Speed, float Reach, float Wobble)[] s_tumble = MakeTumble();

    private double _spinFrom = double.NaN, _stopFrom = double.NaN;
    private int _number;
    private Vector2 _target;
    private double _dropFrom;
    private float _dropSeconds = 1;

    /// <summary>True while the drum turns (from the draw's start until its last ball has landed).</summary>
    public bool Spinning => !double.IsNaN(_spinFrom) && double.IsNaN(_stopFrom);

    /// <summary>The number of the ball on its way to its slot; 0 when none is.</summary>
    public int Falling => _number;

    /// <summary>How far the falling ball has come, from 0 (leaving the drum) to 1 (in its slot).</summary>
    public float FallProgress => _number == 0 ? 0 : Math.Clamp((float)((Time.Time - _dropFrom) / _dropSeconds), 0, 1);

    /// <summary>How many balls have left the drum in this draw: the drum holds fewer as they go.</summary>
    public int Drawn { get; set; }

    /// <summary>The drum starts turning.</summary>
    public void StartSpin()
    {
        _spinFrom = Time.Time;
        _stopFrom = double.NaN;
    }

    /// <summary>The drum slows to a stop.</summary>
    public void StopSpin()
    {
        if (Spinning) _stopFrom = Time.Time;
    }

    /// <summary>Puts the drum at rest at once (a draw cut short, the screen reset).</summary>
    public void Rest()
    {
        _spinFrom = _stopFrom = double.NaN;
        _number = 0;
        Drawn = 0;
    }

    /// <summary>A ball of <paramref name="number"/> leaves the drum for the slot centred at <paramref name="slot"/> (stage units), taking <paramref name="seconds"/>.</summary>
    public void Drop(int number, Vector2 slot, float seconds)
    {
        if (number is < 1 or > KenoMainScript.Numbers) return;
        _number = number;
        _target = slot;
        _dropFrom = Time.Time;
        _dropSeconds = Math.Max(0.01f, seconds);
    }

    /// <summary>The ball of the moment is in its slot: the stage no longer draws it.</summary>
    public void Landed() => _number = 0;

    /// <summary>Where the falling ball is, in stage units, <paramref name="t"/> from 0 (leaving the drum) to 1 (at rest in its slot).</summary>
    public Vector2 FallAt(float t)
    {
        t = Math.Clamp(t, 0, 1);
        var mouth = Mouth;
        var overSlot = new Vector2(_target.X, TubeY);
        const float Roll = 0.5f, Drop = 0.86f;
        if (t < Roll)
        {
            // Along the tube, quickly at first and slowing over its place.
            float u = t / Roll;
            return Vector2.Lerp(mouth, overSlot, 1 - (1 - u) * (1 - u));
        }
        if (t < Drop)
        {
            float u = (t - Roll) / (Drop - Roll);
            return new Vector2(_target.X, TubeY + (_target.Y - TubeY) * u * u);
        }
        // One small bounce in the slot.
        float v = (t - Drop) / (1 - Drop);
        return new Vector2(_target.X, _target.Y - MathF.Sin(v * MathF.PI) * BallRadius * 0.45f);
    }

    /// <summary>Where a ball leaves the drum: the top of its right side, into the tube.</summary>
    public Vector2 Mouth => new(DrumCentre.X + DrumRadius * 0.82f, TubeY);

    /// <summary>How fast the drum turns now, from 0 (at rest) to 1.</summary>
    private float Speed(double now)
    {
        if (double.IsNaN(_spinFrom)) return 0;
        float up = Math.Clamp((float)((now - _spinFrom) / SpinUpSeconds), 0, 1);
        if (double.IsNaN(_stopFrom)) return up;
        return up * (1 - Math.Clamp((float)((now - _stopFrom) / SpinDownSeconds), 0, 1));
    }

    /// <summary>How far the drum has turned (radians): its speed integrated, so that it slows rather than jumps.</summary>
    private float Turned(double now)
    {
        if (double.IsNaN(_spinFrom)) return 0;
        const float Rate = 5.5f;
        double end = double.IsNaN(_stopFrom) ? now : Math.Min(now, _stopFrom);
        double running = Math.Max(0, end - _spinFrom);
        double turned = running <= SpinUpSeconds ? running * running / (2 * SpinUpSeconds) : running - SpinUpSeconds / 2;
        if (!double.IsNaN(_stopFrom))
        {
            double after = Math.Clamp(now - _stopFrom, 0, SpinDownSeconds);
            turned += after - after * after / (2 * SpinDownSeconds);
        }
        return (float)(turned * Rate);
    }

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var tint = DrawColor(ctx);
        if (tint.A <= 0) return;
        var r = ctx.Renderer;
        float k = ctx.Rect.Width / DesignWidth;
        var origin = new Vector2(ctx.Rect.X, ctx.Rect.Y);
        Vector2 P(Vector2 p) => origin + p * k;
        double now = Time.Time;
        float a = tint.A;

        var c = P(DrumCentre);
        float radius = DrumRadius * k;
        float speed = Speed(now);
        float turned = Turned(now);

        // The stand: a foot under the drum and the cradle it turns in.
        Span<Vector2> foot = stackalloc Vector2[4];
        foot[0] = c + new Vector2(-radius * 0.55f, radius * 0.78f);
        foot[1] = c + new Vector2(radius * 0.55f, radius * 0.78f);
        foot[2] = c + new Vector2(radius * 0.78f, radius * 1.1f);
        foot[3] = c + new Vector2(-radius * 0.78f, radius * 1.1f);
        r.FillPolygon(foot, K.DrumStand.MultiplyAlpha(a));
        r.FillRingSector(c, radius * 0.98f, radius * 1.08f, 20, 160, K.DrumStand.MultiplyAlpha(a));

        // The tube the balls leave by, behind the drum's rim: a glass pipe along the rack's top.
        var mouth = P(Mouth);
        float tubeR = (BallRadius + 3) * k;
        var tube = new RectF(mouth.X - tubeR, mouth.Y - tubeR, P(new Vector2(TubeEnd, 0)).X - mouth.X + 2 * tubeR, 2 * tubeR);
        r.FillRoundedRect(tube, tubeR, K.Glass.MultiplyAlpha(a));
        r.StrokeRoundedRect(tube, tubeR, Math.Max(1, 2 * k), K.GlassEdge.MultiplyAlpha(a));
        r.Line(new Vector2(tube.X + tubeR, tube.Y + tubeR * 0.45f), new Vector2(tube.X + tube.Width - tubeR, tube.Y + tubeR * 0.45f), Math.Max(1, 2 * k), K.GlassShine.MultiplyAlpha(a * 0.6f));

        // The drum: its back, the balls inside, its paddles turning with it, and the glass over them.
        r.FillCircle(c, radius, K.DrumBack.MultiplyAlpha(a));
        int inside = Math.Max(6, TumblingBalls - Drawn / 2);
        float small = radius * 0.15f;
        for (int i = 0; i < inside; i++)
        {
            var (phase, own, reach, wobble) = s_tumble[i];
            Vector2 at;
            if (speed <= 0 && double.IsNaN(_stopFrom))
            {
                // At rest the balls lie heaped in the drum's bottom.
                at = Heap(i, radius, small);
            }
            else
            {
                float angle = phase + turned * own;
                float swing = reach * (radius - small) * (0.75f + 0.25f * MathF.Sin(turned * wobble + phase));
                var tumbling = new Vector2(MathF.Cos(angle) * swing, MathF.Sin(angle) * swing);
                // Slowing, they fall back to the heap.
                at = Vector2.Lerp(Heap(i, radius, small), tumbling, speed);
            }
            Ball(r, c + at, small, K.BallColours[i % K.BallColours.Length], a, null);
        }
        for (int i = 0; i < 3; i++)
        {
            float angle = turned + i * MathF.Tau / 3;
            var spoke = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * 0.9f;
            r.Line(c - spoke * 0.15f, c + spoke, Math.Max(1, 3 * k), K.DrumPaddle.MultiplyAlpha(a * 0.8f));
        }
        r.FillCircle(c, radius * 0.12f, K.DrumHub.MultiplyAlpha(a));
        r.FillRingSector(c, radius * 0.78f, radius * 0.86f, 196, 252, K.GlassShine.MultiplyAlpha(a * 0.4f));
        r.FillCircle(c + new Vector2(-radius * 0.42f, -radius * 0.5f), radius * 0.09f, K.GlassShine.MultiplyAlpha(a * 0.7f));
        r.StrokeCircle(c, radius, Math.Max(2, 5 * k), K.DrumRim.MultiplyAlpha(a));
        r.StrokeCircle(c, radius - 5 * k, Math.Max(1, 1.5f * k), K.GlassEdge.MultiplyAlpha(a));

        // The ball of the moment, over everything it passes.
        if (_number > 0)
        {
            float t = (float)((now - _dropFrom) / _dropSeconds);
            var at = P(FallAt(t));
            // Coming out of the drum it grows from the size of those inside.
            float grow = Math.Clamp(t / 0.12f, 0, 1);
            float br = BallRadius * k * (0.7f + 0.3f * grow);
            r.FillCircle(at + new Vector2(br * 0.18f, br * 0.3f), br, K.BallShadow.MultiplyAlpha(a));
            Ball(r, at, br, BallColour(_number), a, s_numbers[_number]);
        }
    }

    /// <summary>The colour of a ball: one per ten numbers, as the balls of a drum are painted.</summary>
    public static Color BallColour(int number) => number is < 1 or > KenoMainScript.Numbers ? K.BallEmpty : K.BallColours[(number - 1) / 10 % K.BallColours.Length];

    /// <summary>A lit ball: its body, a darker lower half, a shine, and the number on a white band.</summary>
    internal static void Ball(IRenderer r, Vector2 c, float radius, Color body, float alpha, string? number)
    {
        r.FillCircle(c, radius, Shade(body, 0.62f, alpha));
        r.FillCircle(c - new Vector2(radius * 0.1f, radius * 0.12f), radius * 0.86f, body.MultiplyAlpha(alpha));
        r.FillCircle(c - new Vector2(radius * 0.36f, radius * 0.4f), radius * 0.26f, K.BallShine.MultiplyAlpha(alpha * 0.75f));
        if (number is null) return;
        r.FillCircle(c, radius * 0.6f, K.BallFace.MultiplyAlpha(alpha));
        float size = radius * (number.Length > 1 ? 0.78f : 0.9f);
        var extent = r.MeasureText(number, size, FontStyle.Bold);
        r.Text(number, c - extent / 2, size, K.BallText.MultiplyAlpha(alpha), FontStyle.Bold);
    }

    private static Vector2 Heap(int i, float radius, float small)
    {
        // Rows of balls lying in the drum's bottom, from the lowest up, each as wide as the drum is there.
        float floor = radius - small * 1.1f, pitch = small * 2.04f, rise = small * 1.76f;
        for (int row = 0; ; row++)
        {
            float y = floor - row * rise;
            float half = MathF.Sqrt(Math.Max(0, floor * floor - y * y));
            int count = Math.Max(1, (int)(2 * half / pitch) + 1);
            if (i < count || row > 8) return new Vector2((i - (count - 1) / 2f) * pitch, y);
            i -= count;
        }
    }

    private static (float, float, float, float)[] MakeTumble()
    {
        var list = new (float, float, float, float)[TumblingBalls];
        // Fixed, so that every terminal's drum looks the same: a ball's own speed, reach and wobble.
        var rng = new Random(20);
        for (int i = 0; i < list.Length; i++)
            list[i] = ((float)(rng.NextDouble() * MathF.Tau), 0.6f + (float)rng.NextDouble() * 0.9f, 0.5f + (float)rng.NextDouble() * 0.5f, 1.3f + (float)rng.NextDouble() * 2f);
        return list;
    }

    private static Color Shade(Color c, float k, float alpha) => new(c.R * k, c.G * k, c.B * k, c.A * alpha);
}
