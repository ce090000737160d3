using System.Numerics;

namespace BetTerminal.Games.Dice;

/// <summary>
/// Where each face of a die lies in its own space, and the turns that rest it on a face. Opposite faces add
/// to seven; the one, two and three meet at a corner counter-clockwise, as on a real die.
/// </summary>
public static class DieFaces
{
    /// <summary>Each face: its value, its outward normal and the two axes its pips are laid out on.</summary>
    public static readonly (int Value, Vector3 N, Vector3 U, Vector3 V)[] All =
    [
        (1, Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (6, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (2, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (5, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (3, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (4, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>The pips of each face, in its (U, V) axes, half the face being 1.</summary>
    public static readonly Vector2[][] Pips =
    [
        [new(0, 0)],
        [new(-0.5f, -0.5f), new(0.5f, 0.5f)],
        [new(-0.5f, -0.5f), new(0, 0), new(0.5f, 0.5f)],
        [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)],
        [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0), new(-0.5f, 0.5f), new(0.5f, 0.5f)],
        [new(-0.5f, -0.55f), new(-0.5f, 0), new(-0.5f, 0.55f), new(0.5f, -0.55f), new(0.5f, 0), new(0.5f, 0.55f)],
    ];

    public static bool IsFace(int face) => face is >= 1 and <= 6;

    /// <summary>The face's outward normal in the die's own space.</summary>
    public static Vector3 Normal(int face)
    {
        foreach (var f in All)
            if (f.Value == face) return f.N;
        throw new ArgumentOutOfRangeException(nameof(face), face, "a die has faces 1 to 6");
    }

    /// <summary>The turn that rests a die with <paramref name="face"/> up (+y), turned by <paramref name="yaw"/> radians about the upward axis.</summary>
    public static Quaternion RestingOn(int face, float yaw)
    {
        var n = Normal(face);
        Quaternion align;
        float dot = Vector3.Dot(n, Vector3.UnitY);
        if (dot > 0.999f) align = Quaternion.Identity;
        else if (dot < -0.999f) align = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        else align = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(n, Vector3.UnitY)), MathF.Acos(dot));
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw) * align);
    }

    /// <summary>The face that is up under a turn of the die: the one whose normal points most upward.</summary>
    public static int FaceUp(in Matrix4x4 turn)
    {
        int best = 0;
        float most = float.MinValue;
        foreach (var f in All)
        {
            float y = Vector3.TransformNormal(f.N, turn).Y;
            if (y > most) (most, best) = (y, f.Value);
        }
        return best;
    }

    /// <summary>
    /// The yaw, pitch and roll (degrees, as an object's Euler angles take them) of a turn: roll about z
    /// first, then pitch about x, then yaw about y. Straight up or down (pitch ±90°) the roll is folded
    /// into the yaw, so every turn has its angles.
    /// </summary>
    public static Vector3 EulerDegrees(Quaternion q)
    {
        // The columns of the turn are where it takes the axes.
        var x = Vector3.Transform(Vector3.UnitX, q);
        var y = Vector3.Transform(Vector3.UnitY, q);
        var z = Vector3.Transform(Vector3.UnitZ, q);
        float sinPitch = Math.Clamp(-z.Y, -1f, 1f);
        float pitch = MathF.Asin(sinPitch);
        float yaw, roll;
        if (MathF.Abs(sinPitch) < 0.99999f)
        {
            yaw = MathF.Atan2(z.X, z.Z);
            roll = MathF.Atan2(x.Y, y.Y);
        }
        else
        {
            roll = 0;
            yaw = MathF.Atan2(-x.Z, x.X);
        }
        const float Deg = 180f / MathF.PI;
        return new Vector3(pitch * Deg, yaw * Deg, roll * Deg);
    }
}
