using System.Numerics;

namespace BetTerminal.Games.Dice;

/// <summary>
/// One die's way through a throw, as a function of how far the throw has gone (0 to 1): it leaves the
/// thrower's hand above the tray's edge, falls, strikes the felt and bounces three times, each lower and
/// shorter, rolling over its edges as it goes, then runs out and settles flat on the face it was given.
/// The tumble is a roll about the axis across its path, so it turns as fast as it travels; it never sinks
/// into the felt (its lowest corner is kept on it), and at the end of the way it rests exactly on its face.
/// </summary>
public sealed class DieRoll
{
    /// <summary>When the die strikes the felt, as shares of the throw; after the last it only rolls out.</summary>
    public static readonly float[] Impacts = [0.16f, 0.4f, 0.6f, 0.74f];

    /// <summary>How high each bounce rises (die sizes), the first from the first impact to the second.</summary>
    private static readonly float[] s_bounces = [1.3f, 0.55f, 0.2f];

    /// <summary>How high above the felt the die leaves the hand.</summary>
    public const float DropHeight = 2.4f;

    private Vector2 _from, _to;
    private Quaternion _rest = Quaternion.Identity;
    private Vector3 _axis = Vector3.UnitZ;
    private float _angle;
    private float _pace = 1;

    public int Face { get; private set; }

    /// <summary>Where the die rests at the end, on the felt (x, z).</summary>
    public Vector2 RestsAt => _to;

    /// <summary>
    /// The way of a die from <paramref name="from"/> to <paramref name="to"/> (felt positions, x and z) that
    /// ends with <paramref name="face"/> up, turned by <paramref name="yaw"/> radians; <paramref name="tilt"/>
    /// leans the roll's axis off square (a die is never thrown quite straight), <paramref name="extraTurns"/>
    /// adds whole spins beyond the roll, <paramref name="pace"/> (about 1) quickens or slows its bounces.
    /// </summary>
    public void Set(int face, Vector2 from, Vector2 to, float yaw, float tilt, float extraTurns, float pace)
    {
        if (!DieFaces.IsFace(face)) throw new ArgumentOutOfRangeException(nameof(face), face, "a die has faces 1 to 6");
        Face = face;
        _rest = DieFaces.RestingOn(face, yaw);
        _from = from;
        _to = to;
        var path = to - from;
        var along = path.LengthSquared() > 1e-6f ? Vector2.Normalize(path) : Vector2.UnitX;
        // Rolling forward along +d turns the die about d × up.
        var axis = Vector3.Cross(new Vector3(along.X, 0, along.Y), Vector3.UnitY);
        axis = Vector3.Normalize(axis + new Vector3(along.X, 0, along.Y) * tilt + Vector3.UnitY * tilt * 0.5f);
        _axis = axis;
        // A roll of the die's own size over its path, and the spins thrown in on top.
        _angle = path.Length() / (DieMesh.Half * 1.15f) + extraTurns * MathF.Tau;
        _pace = Math.Clamp(pace, 0.8f, 1.2f);
    }

    /// <summary>The die's place (its centre) and turn at <paramref name="s"/> of the throw.</summary>
    public void Pose(float s, out Vector3 position, out Quaternion turn)
    {
        s = Math.Clamp(s, 0, 1);
        float travel = Travel(s);
        float left = 1 - travel;
        turn = s >= 1 ? _rest : Quaternion.Normalize(Quaternion.CreateFromAxisAngle(_axis, _angle * left) * _rest);
        var at = Vector2.Lerp(_from, _to, travel);
        position = new Vector3(at.X, Lift(turn) + Height(Math.Min(1, s * _pace)), at.Y);
    }

    /// <summary>How far along its path the die is: thrown fast, slowing as the felt takes its speed.</summary>
    public static float Travel(float s) => 1 - MathF.Pow(1 - Math.Clamp(s, 0, 1), 2.2f);

    /// <summary>How high above the felt the die's lowest point is: the fall, then the bounces.</summary>
    public static float Height(float s)
    {
        if (s < Impacts[0])
        {
            float k = s / Impacts[0];
            return DropHeight * (1 - k * k);
        }
        for (int i = 0; i + 1 < Impacts.Length; i++)
            if (s < Impacts[i + 1])
            {
                float k = (s - Impacts[i]) / (Impacts[i + 1] - Impacts[i]);
                return s_bounces[i] * 4 * k * (1 - k);
            }
        return 0;
    }

    /// <summary>How high the centre must stand for the die's lowest point, under this turn, to touch the felt.</summary>
    public static float Lift(Quaternion turn)
    {
        float inner = DieMesh.Half - DieMesh.Rounding;
        float reach = MathF.Abs(Vector3.Transform(Vector3.UnitX, turn).Y)
            + MathF.Abs(Vector3.Transform(Vector3.UnitY, turn).Y)
            + MathF.Abs(Vector3.Transform(Vector3.UnitZ, turn).Y);
        return inner * reach + DieMesh.Rounding;
    }
}
