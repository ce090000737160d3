namespace Tarvik.Math;

/// <summary>
/// Distinct random numbers and shuffles for lucky picks and animations, from a generator of its own
/// (separate from the engine's). Tests replace <see cref="random"/> with a seeded one.
/// </summary>
public static class ZRandom
{
    public static System.Random random = new(Environment.TickCount);

    /// <summary>
    /// <paramref name="count"/> distinct integers from <paramref name="min"/> to <paramref name="max"/> - 1, in
    /// random order (Floyd's sampling, then a Fisher-Yates shuffle).
    /// </summary>
    public static List<int> GenerateRandom(int count, int min, int max)
    {
        long range = (long)max - min;
        if (count < 0 || min >= max || (range > 0 && range < count))
            throw new ArgumentOutOfRangeException(null,
                "Range " + min + " to " + max + " (" + range + " values), or count " + count + " is illegal");

        var candidates = new HashSet<int>(count);
        var result = new List<int>(count);
        for (long top = (long)max - count; top < max; top++)
        {
            int v = (int)random.NextInt64(min, top + 1);
            if (!candidates.Add(v))
            {
                v = (int)top;
                candidates.Add(v);
            }
            result.Add(v);
        }

        for (int i = result.Count - 1; i >= 1; i--)
        {
            int k = random.Next(0, i + 1);
            (result[k], result[i]) = (result[i], result[k]);
        }
        return result;
    }

    /// <summary>Shuffles the array in place (Fisher-Yates, forwards).</summary>
    public static void Shuffle<T>(T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        int n = array.Length;
        for (int i = 0; i < n; i++)
        {
            int r = i + (int)(random.NextDouble() * (n - i));
            (array[i], array[r]) = (array[r], array[i]);
        }
    }
}
