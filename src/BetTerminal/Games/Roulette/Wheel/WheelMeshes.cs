using System.Numerics;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The wheel's meshes, built in code: the bowl (wooden rim, ball track, apron with its diamonds), the
/// rotor (number ring, coloured pockets with their frets, cone and turret) and the ball. Sizes are in
/// wheel units: the rotor's rim is at <see cref="RotorRadius"/>, the pockets' centres at <see cref="PocketRadius"/>.
/// </summary>
public static class WheelMeshes
{
    public const float BowlRadius = 1.25f;
    public const float TrackRadius = 1.04f;
    public const float TrackHeight = 0.15f;
    public const float ApronInner = 0.9f;
    public const float RotorRadius = 0.9f;
    public const float NumberInner = 0.73f;
    public const float PocketOuter = 0.72f;
    public const float PocketInner = 0.5f;
    public const float PocketRadius = 0.61f;
    public const float PocketFloor = 0.02f;
    public const float BallRadius = 0.028f;
    private const float NumberHeight = 0.075f;

    /// <summary>The height of the surface the ball rolls on at a radius (track, apron, number ring, pocket floor).</summary>
    public static float SurfaceHeight(float radius)
    {
        if (radius >= TrackRadius) return TrackHeight + (radius - TrackRadius) * 0.5f;
        if (radius >= ApronInner) return NumberHeight + (radius - ApronInner) / (TrackRadius - ApronInner) * (TrackHeight - NumberHeight);
        if (radius >= PocketOuter) return NumberHeight;
        return PocketFloor;
    }

    public static Mesh Bowl()
    {
        var b = new MeshBuilder();
        const int Around = 144;
        // Outer wooden body: from the table up the side, across the rim, down into the ball track.
        b.Revolve([new(BowlRadius + 0.06f, 0.2f), new(BowlRadius + 0.06f, 0f)], 0, 360, Around, Theme.Roulette.WoodDark);
        b.Revolve([new(BowlRadius - 0.02f, 0.26f), new(BowlRadius + 0.06f, 0.2f)], 0, 360, Around, Theme.Roulette.WoodLight);
        b.Revolve([new(1.12f, 0.25f), new(BowlRadius - 0.02f, 0.26f)], 0, 360, Around, Theme.Roulette.Wood);
        // Brass lip where the rim meets the track.
        b.Revolve([new(1.1f, 0.22f), new(1.12f, 0.25f)], 0, 360, Around, Theme.Roulette.Brass);
        // The ball track falls gently inwards, then the apron down to the rotor.
        b.Revolve([new(1.1f, TrackHeight + 0.03f), new(1.1f, 0.22f)], 0, 360, Around, Theme.Roulette.Track);
        b.Revolve([new(TrackRadius, TrackHeight), new(1.1f, TrackHeight + 0.03f)], 0, 360, Around, Theme.Roulette.Track);
        b.Revolve([new(ApronInner + 0.005f, NumberHeight + 0.005f), new(TrackRadius, TrackHeight)], 0, 360, Around, Theme.Roulette.WoodDark);
        // Eight chrome diamonds on the apron, halfway between the throw positions.
        for (int k = 0; k < 8; k++)
        {
            float a = k * 45f + 22.5f;
            var c = MeshBuilder.AtAngle(a, 0.97f, SurfaceHeight(0.97f) + 0.012f);
            b.Box(c, new Vector3(0.028f, 0.018f, 0.07f), a, Theme.Roulette.Chrome);
        }
        return b.Build("wheel bowl");
    }

    public static Mesh Rotor(WheelLayout layout)
    {
        var b = new MeshBuilder();
        int n = layout.PocketCount;
        float w = layout.PocketWidth;
        const int Sub = 4;
        // The rotor's outer wall under the number ring.
        b.Revolve([new(RotorRadius, NumberHeight), new(RotorRadius, NumberHeight - 0.05f)], 0, 360, n * Sub, Theme.Roulette.BrassDark);
        for (int k = 0; k < n; k++)
        {
            int number = layout.Order[k];
            float centre = -k * w;
            float from = centre - w / 2, to = centre + w / 2;
            var colour = PocketColour(number);
            // Number ring, coloured as its pocket, and the pocket's floor below it.
            b.Revolve([new(NumberInner, NumberHeight), new(RotorRadius, NumberHeight)], from, to, Sub, colour);
            b.Revolve([new(PocketInner, PocketFloor), new(PocketOuter, PocketFloor)], from, to, Sub, Shade(colour, 0.8f));
            // The pocket's back wall, up to the number ring.
            b.Revolve([new(PocketOuter, PocketFloor), new(PocketOuter, NumberHeight)], from, to, Sub, Shade(colour, 0.55f));
            Numeral(b, layout, number, centre);
            // A fret on the pocket's leading edge.
            float edge = centre + w / 2;
            var mid = MeshBuilder.AtAngle(edge, (PocketInner + PocketOuter) / 2, PocketFloor + 0.022f);
            b.Box(mid, new Vector3(0.008f, 0.044f, PocketOuter - PocketInner), edge, Theme.Roulette.Fret);
            var ringFret = MeshBuilder.AtAngle(edge, (NumberInner + RotorRadius) / 2, NumberHeight + 0.002f);
            b.Box(ringFret, new Vector3(0.005f, 0.004f, RotorRadius - NumberInner), edge, Theme.Roulette.Fret);
        }
        // Brass rings around the number ring and the pockets.
        b.Revolve([new(NumberInner - 0.012f, NumberHeight + 0.006f), new(NumberInner, NumberHeight + 0.006f)], 0, 360, n * Sub, Theme.Roulette.Brass);
        b.Revolve([new(RotorRadius - 0.01f, NumberHeight + 0.004f), new(RotorRadius, NumberHeight + 0.004f)], 0, 360, n * Sub, Theme.Roulette.Brass);
        // The inner wall of the pockets and the wooden cone rising to the turret.
        b.Revolve([new(PocketInner, 0.07f), new(PocketInner, PocketFloor)], 0, 360, n * Sub, Theme.Roulette.BrassDark);
        b.Revolve([new(0.1f, 0.215f), new(0.2f, 0.19f), new(0.36f, 0.13f), new(PocketInner, 0.07f)], 0, 360, 96, Theme.Roulette.Cone);
        for (int k = 0; k < 8; k++)
        {
            float a = k * 45f;
            var c = MeshBuilder.AtAngle(a, 0.34f, 0.145f);
            b.Box(c, new Vector3(0.012f, 0.006f, 0.24f), a, Theme.Roulette.Brass);
        }
        // Turret: a chrome spindle with four arms, each with a knob.
        b.Revolve([new(0.035f, 0.25f), new(0.06f, 0.24f), new(0.1f, 0.215f)], 0, 360, 48, Theme.Roulette.Chrome);
        b.Revolve([new(0.03f, 0.33f), new(0.035f, 0.25f)], 0, 360, 32, Theme.Roulette.Chrome);
        b.Revolve([new(0.0f, 0.38f), new(0.045f, 0.35f), new(0.03f, 0.33f)], 0, 360, 32, Theme.Roulette.Chrome);
        for (int k = 0; k < 4; k++)
        {
            float a = k * 90f + 45f;
            b.Box(MeshBuilder.AtAngle(a, 0.1f, 0.31f), new Vector3(0.018f, 0.014f, 0.16f), a, Theme.Roulette.Chrome);
            b.Sphere(MeshBuilder.AtAngle(a, 0.19f, 0.315f), 0.022f, 8, 12, Theme.Roulette.Chrome);
        }
        return b.Build(layout.IsAmerican ? "American rotor" : "European rotor");
    }

    public static Mesh Ball() => new MeshBuilder().Sphere(Vector3.Zero, BallRadius, 12, 18, Theme.Roulette.Ball).Build("ball");

    public static Color PocketColour(int number) =>
        WheelLayout.IsZero(number) ? Theme.Roulette.PocketGreen : WheelLayout.IsRed(number) ? Theme.Roulette.PocketRed : Theme.Roulette.PocketBlack;

    private static Color Shade(Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    // Seven segments a b c d e f g of each digit, as (u0, v0, u1, v1) in a cell of width 1 and height 2,
    // u to the reader's right, v up.
    private static readonly (float U0, float V0, float U1, float V1)[] Segments =
    [
        (0, 1.8f, 1, 2), (0.78f, 1, 1, 2), (0.78f, 0, 1, 1), (0, 0, 1, 0.2f), (0, 0, 0.22f, 1), (0, 1, 0.22f, 2), (0, 0.9f, 1, 1.1f),
    ];

    private static readonly byte[] DigitSegments = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    /// <summary>The pocket's number on the ring, read from outside the wheel with its top towards the centre.</summary>
    private static void Numeral(MeshBuilder b, WheelLayout layout, int number, float angle)
    {
        string label = WheelLayout.Label(number);
        const float Cell = 0.032f, Gap = 0.01f, Height = 0.075f;
        float total = label.Length * Cell + (label.Length - 1) * Gap;
        float r = (NumberInner + RotorRadius) / 2;
        var radial = MeshBuilder.AtAngle(angle, 1, 0);
        var right = MeshBuilder.AtAngle(angle + 90, 1, 0);
        var up = -radial;
        var centre = MeshBuilder.AtAngle(angle, r, NumberHeight + 0.003f);
        for (int i = 0; i < label.Length; i++)
        {
            int digit = label[i] - '0';
            float left = -total / 2 + i * (Cell + Gap);
            for (int s = 0; s < 7; s++)
            {
                if ((DigitSegments[digit] & (1 << s)) == 0) continue;
                var (u0, v0, u1, v1) = Segments[s];
                Vector3 P(float u, float v) => centre + right * (left + u * Cell) + up * ((v - 1) * Height / 2);
                b.Triangle(P(u0, v0), P(u1, v0), P(u1, v1), Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Theme.Roulette.Numeral);
                b.Triangle(P(u0, v0), P(u1, v1), P(u0, v1), Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Theme.Roulette.Numeral);
            }
        }
        _ = layout;
    }
}
