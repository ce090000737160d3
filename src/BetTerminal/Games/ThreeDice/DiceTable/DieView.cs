using System.Numerics;
using Engine;
using T = BetTerminal.Ui.Theme.ThreeDice;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// One die drawn in code as a lit cube seen from above at a slant: its faces, their pips (the one and the
/// four in red) and its shadow on the felt. A throw tumbles it along its path, bouncing lower each time,
/// turning ever slower until it comes to rest with the thrown face up.
/// </summary>
public sealed class DieView : Graphic
{
    /// <summary>How far the view leans: the face up and the side toward the player are seen.</summary>
    private const float Lean = 0.5f;

    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.45f, -0.7f, 0.8f));

    // Each face: its value, its normal and the two axes its pips are laid out on. Opposite faces add to seven.
    private static readonly (int Value, Vector3 N, Vector3 U, Vector3 V)[] s_faces =
    [
        (1, new(0, 0, 1), new(1, 0, 0), new(0, 1, 0)),
        (6, new(0, 0, -1), new(-1, 0, 0), new(0, 1, 0)),
        (2, new(0, -1, 0), new(1, 0, 0), new(0, 0, 1)),
        (5, new(0, 1, 0), new(1, 0, 0), new(0, 0, -1)),
        (3, new(1, 0, 0), new(0, 0, -1), new(0, 1, 0)),
        (4, new(-1, 0, 0), new(0, 0, 1), new(0, 1, 0)),
    ];

    private static readonly Vector2[][] s_pips =
    [
        [new(0, 0)],
        [new(-0.5f, -0.5f), new(0.5f, 0.5f)],
        [new(-0.5f, -0.5f), new(0, 0), new(0.5f, 0.5f)],
        [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)],
        [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0), new(-0.5f, 0.5f), new(0.5f, 0.5f)],
        [new(-0.5f, -0.55f), new(-0.5f, 0), new(-0.5f, 0.55f), new(0.5f, -0.55f), new(0.5f, 0), new(0.5f, 0.55f)],
    ];

    private static readonly float[] s_bounceEnds = [0.38f, 0.7f, 0.9f];
    private static readonly float[] s_bounceHeights = [0.9f, 0.4f, 0.15f];

    private static readonly Quaternion s_view = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Lean);

    /// <summary>Seen straight from above (a face as a picture: a box's caption, a result strip's dice).</summary>
    public bool Flat { get; set; }

    /// <summary>How the die is turned.</summary>
    public Quaternion Orientation { get; set; } = Quaternion.Identity;

    /// <summary>How high above the felt the die is, in parts of its size (its shadow falls away from it).</summary>
    public float Height { get; set; }

    // The throw: where it starts and ends, the turn it ends in, and the tumble laid over it.
    private Vector2 _from, _to;
    private Quaternion _rest = Quaternion.Identity;
    private Vector3 _axis = Vector3.UnitX;
    private float _turns;

    /// <summary>The face that is up: the one whose normal points most toward the viewer.</summary>
    public int FaceUp
    {
        get
        {
            int best = 0;
            float most = float.MinValue;
            foreach (var f in s_faces)
            {
                float z = Vector3.Transform(f.N, Orientation).Z;
                if (z > most) (most, best) = (z, f.Value);
            }
            return best;
        }
    }

    /// <summary>The turn that rests a die with <paramref name="face"/> up, turned by <paramref name="yaw"/> about the upward axis.</summary>
    public static Quaternion RestingOn(int face, float yaw)
    {
        if (face is < 1 or > 6) throw new ArgumentOutOfRangeException(nameof(face), face, "a die has faces 1 to 6");
        var n = s_faces.First(f => f.Value == face).N;
        Quaternion align;
        float dot = Vector3.Dot(n, Vector3.UnitZ);
        if (dot > 0.999f) align = Quaternion.Identity;
        else if (dot < -0.999f) align = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        else align = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(n, Vector3.UnitZ)), MathF.Acos(dot));
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, yaw) * align);
    }

    /// <summary>
    /// A throw from <paramref name="from"/> to <paramref name="to"/> (anchored positions in the tray) that
    /// comes to rest with <paramref name="face"/> up; the randomness (the tumble's axis, its turns and the
    /// die's last turn on the felt) is the caller's.
    /// </summary>
    public void Throw(int face, Vector2 from, Vector2 to, float yaw, Vector3 axis, float turns)
    {
        _rest = RestingOn(face, yaw);
        _from = from;
        _to = to;
        _axis = axis.LengthSquared() > 0 ? Vector3.Normalize(axis) : Vector3.UnitX;
        _turns = turns;
        Advance(0);
    }

    /// <summary>The throw at <paramref name="s"/> of its way (0 to 1): position, bounce and tumble; at 1 the die rests on its face.</summary>
    public void Advance(float s)
    {
        s = Math.Clamp(s, 0, 1);
        float travel = 1 - (1 - s) * (1 - s) * (1 - s);
        Transform.AnchoredPosition = Vector2.Lerp(_from, _to, travel);
        // Three bounces, each lower and shorter than the last.
        float bounce = 0;
        float start = 0;
        for (int i = 0; i < s_bounceEnds.Length; i++)
        {
            if (s < s_bounceEnds[i])
            {
                float k = (s - start) / (s_bounceEnds[i] - start);
                bounce = s_bounceHeights[i] * 4 * k * (1 - k);
                break;
            }
            start = s_bounceEnds[i];
        }
        Height = bounce;
        float left = (1 - s) * (1 - s);
        var tumble = Quaternion.CreateFromAxisAngle(_axis, _turns * MathF.Tau * left);
        Orientation = s >= 1 ? _rest : Quaternion.Normalize(tumble * _rest);
    }

    protected override void OnDraw(in UiDrawContext ctx)
    {
        var tint = DrawColor(ctx);
        if (tint.A <= 0) return;
        var r = ctx.Renderer;
        var rect = ctx.Rect;
        float size = MathF.Min(rect.Width, rect.Height);
        float half = size * 0.34f;
        var centre = rect.Center;
        float lift = Height * size * 0.9f;
        // The shadow stays on the felt, smaller and fainter the higher the die is.
        float shadow = half * 1.15f * (1 - 0.35f * Height);
        Span<Vector2> ring = stackalloc Vector2[16];
        if (!Flat)
        {
            Ellipse(ring, centre + new Vector2(half * 0.15f + lift * 0.3f, half * 0.45f), shadow, shadow * 0.5f);
            r.FillPolygon(ring, T.DieShadow.MultiplyAlpha(tint.A * (1 - 0.5f * Height)));
        }
        var at = centre - new Vector2(0, lift);
        float grow = 1 + 0.18f * Height;
        var turn = Flat ? Orientation : s_view * Orientation;
        Span<Vector2> quad = stackalloc Vector2[4];
        Span<Vector2> pip = stackalloc Vector2[12];
        foreach (var f in s_faces)
        {
            var n = Vector3.Transform(f.N, turn);
            if (n.Z <= 0.02f) continue;
            var u = Vector3.Transform(f.U, turn);
            var v = Vector3.Transform(f.V, turn);
            float k = half * grow;
            Vector2 P(Vector3 p) => at + new Vector2(p.X, p.Y) * k;
            quad[0] = P(n - u - v);
            quad[1] = P(n + u - v);
            quad[2] = P(n + u + v);
            quad[3] = P(n - u + v);
            float light = 0.62f + 0.38f * MathF.Max(0, Vector3.Dot(n, Light));
            r.FillPolygon(quad, Shade(T.DieBody, light, tint.A));
            for (int i = 0; i < 4; i++) r.Line(quad[i], quad[(i + 1) % 4], MathF.Max(1, size * 0.015f), T.DieEdge.MultiplyAlpha(tint.A));
            var ink = f.Value is 1 or 4 ? T.PipRed : T.Pip;
            float pr = f.Value == 1 ? 0.3f : 0.17f;
            foreach (var p in s_pips[f.Value - 1])
            {
                var c = n + u * p.X + v * p.Y;
                for (int i = 0; i < pip.Length; i++)
                {
                    float a = i * MathF.Tau / pip.Length;
                    pip[i] = P(c + (u * MathF.Cos(a) + v * MathF.Sin(a)) * pr);
                }
                r.FillPolygon(pip, Shade(ink, 0.7f + 0.3f * light, tint.A));
            }
        }
    }

    private static void Ellipse(Span<Vector2> points, Vector2 c, float rx, float ry)
    {
        for (int i = 0; i < points.Length; i++)
        {
            float a = i * MathF.Tau / points.Length;
            points[i] = c + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
    }

    private static Color Shade(Color c, float k, float alpha) => new(c.R * k, c.G * k, c.B * k, c.A * alpha);
}
