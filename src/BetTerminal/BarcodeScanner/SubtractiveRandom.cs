namespace BetTerminal.BarcodeScanner;

/// <summary>
/// Knuth's subtractive generator in its widespread seeded form. The ticket barcode's code digits come
/// from it, so its sequence for a seed must never change: tickets printed by one build scan in another.
/// </summary>
internal sealed class SubtractiveRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;

    private readonly int[] _seedArray = new int[56];
    private int _inext;
    private int _inextp;

    public SubtractiveRandom(int seed)
    {
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = MSEED - subtraction;
        _seedArray[55] = mj;
        int mk = 1;
        for (int i = 1; i < 55; i++)
        {
            int ii = 21 * i % 55;
            _seedArray[ii] = mk;
            mk = mj - mk;
            if (mk < 0) mk += MBIG;
            mj = _seedArray[ii];
        }
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < 56; i++)
            {
                _seedArray[i] -= _seedArray[1 + (i + 30) % 55];
                if (_seedArray[i] < 0) _seedArray[i] += MBIG;
            }
        }
        _inext = 0;
        _inextp = 21;
    }

    /// <summary>The next number, 0 to 2147483646.</summary>
    public int Next()
    {
        int next = _inext, nextp = _inextp;
        if (++next >= 56) next = 1;
        if (++nextp >= 56) nextp = 1;
        int value = _seedArray[next] - _seedArray[nextp];
        if (value == MBIG) value--;
        if (value < 0) value += MBIG;
        _seedArray[next] = value;
        _inext = next;
        _inextp = nextp;
        return value;
    }
}
