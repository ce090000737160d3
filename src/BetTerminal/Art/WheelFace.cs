using System.Numerics;
using Engine;

namespace BetTerminal.Art;

/// <summary>
/// A number wheel drawn in code: a gold rim with running lights, ten segments and a hub. Its ten digit
/// labels are child texts that the wheel keeps on the rim: label i sits at <see cref="Angle"/> + i x 36
/// degrees, clockwise from the top, where the pointer is. A spin runs the angle from
/// <see cref="SpinFrom"/> to <see cref="SpinTo"/> as its progress goes from 0 to 1.
/// </summary>
public sealed class WheelFace : Graphic
{
    private float _angle;
    private Text?[] _labels = Array.Empty<Text?>();

    public Color SegmentA { get; set; } = Color.FromBytes(120, 18, 28);
    public Color SegmentB { get; set; } = Color.FromBytes(22, 22, 28);
    public Color Accent { get; set; } = Theme.Wheels.Gold;
    /// <summary>Where the labels sit, as a share of the wheel's radius.</summary>
    public float LabelRadius { get; set; } = 0.72f;
    public float SpinFrom { get; set; }
    public float SpinTo { get; set; }
    /// <summary>True while a spin moves the wheel: the rim lights chase.</summary>
    public bool Spinning { get; private set; }

    /// <summary>Degrees clockwise from the top of label 0.</summary>
    public float Angle
    {
        get => _angle;
        set
        {
            _angle = value;
            PlaceLabels();
        }
    }

    /// <summary>The ten labels, in digit-position order.</summary>
    public void SetLabels(Text?[] labels)
    {
        _labels = labels;
        PlaceLabels();
    }

    /// <summary>Where a spin has got to (0 start, 1 stopped).</summary>
    public void SetSpinProgress(float p)
    {
        Spinning = p > 0f && p < 1f;
        Angle = SpinFrom + (SpinTo - SpinFrom) * Math.Clamp(p, 0f, 1f);
    }

    private void PlaceLabels()
    {
        if (_labels.Length == 0) return;
        var size = Transform.SizeDelta;
        float r = MathF.Min(size.X, size.Y) / 2 * LabelRadius;
        for (int i = 0; i < _labels.Length; i++)
        {
            var label = _labels[i];
            if (label == null || label.IsDestroyed) continue;
            float theta = (_angle + i * 36f) * MathF.PI / 180f;
            label.Transform.AnchoredPosition = new Vector2(r * MathF.Sin(theta), r * MathF.Cos(theta));
        }
    }

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var color = DrawColor(ctx);
        if (color.A <= 0) return;
        var r = ctx.Renderer;
        var c = ctx.Rect.Center;
        float radius = MathF.Min(ctx.Rect.Width, ctx.Rect.Height) / 2;
        float a = color.A;

        // The shadow, the rim's bands and the dark ground under the segments are rings, each reaching
        // a pixel under the next one in (whose edge can sag half a pixel): what the shapes drawn over a
        // disc would cover again is not drawn, and the picture stays the one stacked discs make.
        const float Under = 1;
        float inner = radius * 0.30f, outer = radius * 0.86f;
        var shadowCentre = c + new Vector2(0, radius * 0.05f);
        r.FillRingSector(shadowCentre, radius * 0.95f - Under, radius * 1.02f, 0, 360, new Color(0, 0, 0, 0.45f * a));
        r.FillRingSector(c, radius * 0.95f - Under, radius, 0, 360, Theme.Wheels.GoldDark.MultiplyAlpha(a));
        r.FillRingSector(c, radius * 0.885f - Under, radius * 0.95f, 0, 360, Accent.MultiplyAlpha(a));
        // The segments cover the ground between their edges; the dividers, the seams between them.
        r.FillRingSector(c, outer - 2 * Under, radius * 0.885f, 0, 360, Theme.Wheels.GoldDark.MultiplyAlpha(a));
        r.FillRingSector(c, inner - Under, inner + 2 * Under, 0, 360, Theme.Wheels.GoldDark.MultiplyAlpha(a));

        // Running lights on the rim: they chase while the wheel spins and glow softly at rest.
        const int Bulbs = 20;
        double t = ctx.RealTime;
        int lit = Spinning ? (int)(t * 14) % 4 : -1;
        for (int i = 0; i < Bulbs; i++)
        {
            float th = (i * 360f / Bulbs) * MathF.PI / 180f;
            var p = c + new Vector2(MathF.Sin(th), -MathF.Cos(th)) * radius * 0.918f;
            bool on = lit < 0 ? i % 2 == 0 : i % 4 == lit;
            var bulb = on ? Theme.Wheels.GoldPale : Color.FromBytes(120, 84, 20);
            r.FillCircle(p, radius * 0.028f, bulb.MultiplyAlpha(a));
        }

        for (int i = 0; i < 10; i++)
        {
            float mid = 270f + _angle + i * 36f;
            var seg = i % 2 == 0 ? SegmentA : SegmentB;
            r.FillRingSector(c, inner, outer, mid - 18f, mid + 18f, seg.MultiplyAlpha(a));
            r.FillRingSector(c, outer - radius * 0.05f, outer, mid - 18f, mid + 18f, ChipArt.Shade(seg, 1.35f).MultiplyAlpha(a));
        }
        for (int i = 0; i < 10; i++)
        {
            float th = (_angle + i * 36f + 18f) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Sin(th), -MathF.Cos(th));
            r.Line(c + dir * inner, c + dir * outer, MathF.Max(1.5f, radius * 0.012f), Theme.Wheels.Gold.MultiplyAlpha(0.9f * a));
        }
        r.FillCircle(c, inner, Theme.Wheels.GoldDark.MultiplyAlpha(a));
        r.FillCircle(c, inner * 0.86f, Accent.MultiplyAlpha(a));
        r.FillCircle(c, inner * 0.55f, ChipArt.Shade(SegmentB, 0.8f).MultiplyAlpha(a));
        r.FillCircle(c, inner * 0.22f, Theme.Wheels.GoldPale.MultiplyAlpha(a));
    }
}
