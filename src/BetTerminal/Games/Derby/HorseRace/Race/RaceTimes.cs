using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The race drawn for a finishing order: for each of the ten horses (by horse index) the time of each of
/// the five track segments and their sum. The three result horses end first, second and third by total
/// time, ahead of the rest by fixed margins; only their last stretches and those of the three horses that
/// drew the fastest totals differ from the drawn times.
/// </summary>
public sealed class RaceTimes
{
    public const int Horses = 10, Segments = 5;

    /// <summary>The least time of each segment, in seconds; a drawn time is up to half a second more.</summary>
    public static readonly float[] duru_min = [13, 8, 14, 7, 12];

    /// <summary>Row h is horse index h: columns 0-4 the segment times, column 5 the total.</summary>
    public readonly float[,] arr = new float[Horses, Segments + 1];

    /// <summary>The drawn times after the fastest rows left the result horses (before the margins).</summary>
    public readonly float[,] arrCpy = new float[Horses, Segments + 1];

    /// <summary>The result's horse indexes: first, second, third.</summary>
    public readonly int[] setno = new int[3];

    /// <summary>The horses with the three smallest drawn totals, ascending, and the horses that carry them after the exchange.</summary>
    public readonly int[] maxIndex = new int[3], maxIndexCpy = new int[3];

    public float min1, min2, min3;

    /// <summary>Whether the result names three different horses; a race cannot be run to anything else.</summary>
    public bool Runnable => setno[0] != setno[1] && setno[1] != setno[2] && setno[0] != setno[2];

    /// <summary>Splits a result number into its three horse indexes; only the last three digits count.</summary>
    public void separate(int v)
    {
        v = Math.Abs(v);
        setno[0] = v / 100 % 10;
        setno[1] = v / 10 % 10;
        setno[2] = v % 10;
    }

    /// <summary>Generates the race for <paramref name="result"/> from <paramref name="random"/>, in the order the draws are taken.</summary>
    public static RaceTimes Generate(int result, IRandomSource random)
    {
        var t = new RaceTimes();
        t.separate(result);
        t.speedman(random);
        t.minvalue();
        t.shuffle(random);
        t.swapping();
        t.f_arrCopy();
        t.win();
        return t;
    }

    public void speedman(IRandomSource random)
    {
        for (int h = 0; h < Horses; h++)
        {
            float sum = 0;
            for (int k = 0; k < Segments; k++)
            {
                arr[h, k] = random.Range(duru_min[k], duru_min[k] + 0.5f);
                sum += arr[h, k];
            }
            arr[h, Segments] = sum;
        }
    }

    public void minvalue()
    {
        min1 = min2 = min3 = 100;
        for (int h = 0; h < Horses; h++)
        {
            float a = arr[h, Segments];
            if (a < min1)
            {
                min3 = min2;
                min2 = min1;
                min1 = a;
                maxIndex[2] = maxIndex[1];
                maxIndex[1] = maxIndex[0];
                maxIndex[0] = h;
            }
            // A total equal to one already held still takes the next place: with ties left out, a stale
            // index from before the first horse could be kept and the exchange would move the wrong rows.
            else if (a < min2)
            {
                min3 = min2;
                min2 = a;
                maxIndex[2] = maxIndex[1];
                maxIndex[1] = h;
            }
            else if (a < min3)
            {
                min3 = a;
                maxIndex[2] = h;
            }
            Array.Copy(maxIndex, maxIndexCpy, 3);
        }
    }

    public void shuffle(IRandomSource random)
    {
        for (int i = 0; i < 3; i++)
        {
            if (Array.IndexOf(setno, maxIndex[i]) < 0) continue;
            int candidate = setno[i];
            while (Array.IndexOf(setno, candidate) >= 0 || Array.IndexOf(maxIndex, candidate) >= 0)
                candidate = random.Range(0, 9);
            maxIndex[i] = candidate;
        }
    }

    public void swapping()
    {
        for (int i = 0; i < 3; i++)
        {
            int a = maxIndex[i], b = maxIndexCpy[i];
            if (a == b) continue;
            for (int k = 0; k <= Segments; k++) (arr[a, k], arr[b, k]) = (arr[b, k], arr[a, k]);
        }
    }

    public void f_arrCopy() => Array.Copy(arr, arrCpy, arr.Length);

    public void win()
    {
        float j = -0.09f;
        for (int i = 0; i < 3; i++)
        {
            int f = maxIndex[i], r = setno[i];
            float d = arrCpy[f, Segments] - arrCpy[r, Segments];
            arr[f, 4] -= d;
            arr[f, Segments] -= d;
            arr[r, 4] += d + j;
            arr[r, Segments] += d + j;
            j += i == 0 ? 0.02f : 0.03f;
        }
    }

    /// <summary>The horse indexes ordered by total time, fastest first.</summary>
    public int[] FinishingOrder()
    {
        var order = Enumerable.Range(0, Horses).ToArray();
        Array.Sort(order, (a, b) => arr[a, Segments].CompareTo(arr[b, Segments]));
        return order;
    }
}
