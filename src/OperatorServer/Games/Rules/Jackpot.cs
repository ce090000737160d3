using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>
/// The multipliers of the jackpot wheels. Most draws pay plainly; now and then a draw multiplies
/// every win. The broadcast tells the multiplier by the count of details after the first.
/// </summary>
public static class Jackpot
{
    // The terminal's jackpot spheres have four looks, one per multiplier 1 to 4.
    public const int MaxMultiplier = 4;

    // Multiplier and its chance in a thousand draws.
    private static readonly (int Multiplier, int PerMille)[] Table = [(1, 880), (2, 70), (3, 35), (4, 15)];

    public static int Draw(Random random)
    {
        int roll = random.Next(1000);
        foreach ((int m, int p) in Table)
        {
            if (roll < p)
                return m;
            roll -= p;
        }
        return 1;
    }

    /// <summary>The result detail (its prize number the jackpot index, multiplier - 1) and the marks that count the multiplier.</summary>
    public static IReadOnlyList<ResultDetail> Details(string slno, int multiplier)
    {
        string index = (multiplier - 1).ToString(CultureInfo.InvariantCulture).PadLeft(2);
        var details = new List<ResultDetail> { ResultDetail.Value(slno, index) };
        for (int i = 1; i < multiplier; i++)
            details.Add(ResultDetail.Value($"J{multiplier}"));
        return details;
    }
}
