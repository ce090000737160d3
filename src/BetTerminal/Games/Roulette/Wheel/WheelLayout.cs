namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// Where each pocket sits on a wheel. Angles are degrees about the wheel's axis in the wheel's own
/// frame, growing the way a positive turn of the wheel moves its pockets. The European wheel has 37
/// pockets, the American 38 (the double zero carried as 37). On the American wheel pocket n sits at
/// minus its start-angle entry, so that a ball clip and a wheel clip that turn by the same amount,
/// started at the angles the launch computes from those entries, end with the ball over the result.
/// </summary>
public sealed class WheelLayout
{
    public const int DoubleZero = 37;

    /// <summary>The European wheel, clockwise from the pocket after the zero's left neighbour.</summary>
    public static readonly WheelLayout European = new(
        [3, 26, 0, 32, 15, 19, 4, 21, 2, 25, 17, 34, 6, 27, 13, 36, 11, 30, 8, 23, 10, 5, 24, 16, 33, 1, 20, 14, 31, 9, 22, 18, 29, 7, 28, 12, 35],
        american: false);

    /// <summary>The American wheel from the zero.</summary>
    public static readonly WheelLayout American = new(
        [0, 2, 14, 35, 23, 4, 16, 33, 21, 6, 18, 31, 19, 8, 12, 29, 25, 10, 27, DoubleZero, 1, 13, 36, 24, 3, 15, 34, 22, 5, 17, 32, 20, 7, 11, 30, 26, 9, 28],
        american: true);

    /// <summary>The American start angle of each pocket number (index 37 is the double zero), as the draws are computed from.</summary>
    public static readonly float[] AmericanBallAngles =
    [
        0f, 189.47385f, 9.47369f, 227.36862f, 47.36845f, 265.26340f, 85.26321f, 303.15817f, 123.15799f, 341.05295f,
        161.05276f, 312.63187f, 132.63168f, 198.94754f, 18.94738f, 236.84232f, 56.84214f, 274.73709f, 94.73691f, 113.68430f,
        293.68448f, 75.78952f, 255.78970f, 37.89476f, 217.89493f, 151.57907f, 331.57925f, 170.52646f, 350.52664f, 142.10538f,
        322.10556f, 104.21060f, 284.21078f, 66.31583f, 246.31601f, 28.42107f, 208.42123f, 180.00015f,
    ];

    private static readonly HashSet<int> Reds = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    private readonly int[] _order;
    private readonly int[] _positionOf;

    private WheelLayout(int[] order, bool american)
    {
        _order = order;
        IsAmerican = american;
        _positionOf = new int[order.Length];
        for (int k = 0; k < order.Length; k++) _positionOf[order[k]] = k;
    }

    public bool IsAmerican { get; }
    public int PocketCount => _order.Length;
    public float PocketWidth => 360f / _order.Length;
    public IReadOnlyList<int> Order => _order;

    public bool IsOnWheel(int number) => (uint)number < (uint)_order.Length;

    /// <summary>The 0-based place of a number in wheel order; -1 off the wheel.</summary>
    public int PositionOf(int number) => IsOnWheel(number) ? _positionOf[number] : -1;

    /// <summary>The centre of a pocket in the wheel's frame.</summary>
    public float PocketAngle(int number)
    {
        if (!IsOnWheel(number)) throw new ArgumentOutOfRangeException(nameof(number), number, $"no pocket {number} on a wheel of {PocketCount}");
        return -PositionOf(number) * PocketWidth;
    }

    /// <summary>The pocket whose sector holds an angle of the wheel's frame.</summary>
    public int PocketAt(float angle)
    {
        int k = (int)MathF.Round(-Wrap(angle) / PocketWidth);
        k %= _order.Length;
        if (k < 0) k += _order.Length;
        return _order[k];
    }

    public static bool IsRed(int number) => Reds.Contains(number);
    public static bool IsZero(int number) => number == 0 || number == DoubleZero;

    public static string Label(int number) => number == DoubleZero ? "00" : number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>An angle brought into (-180, 180].</summary>
    public static float Wrap(float degrees)
    {
        float a = degrees % 360f;
        if (a > 180f) a -= 360f;
        else if (a <= -180f) a += 360f;
        return a;
    }
}
