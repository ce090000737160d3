using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>Matka on the report screens: triple, double and single pattis, and the Akada digit.</summary>
internal sealed class MatkaReports : LineBoxReports
{
    protected override (string? Text, bool Wins) Box(string slno, string result)
    {
        string a1 = After(slno, 1);
        bool three = Nul(a1) == Chars(result, 1, 3);
        return (slno.Length > 0 ? slno[0] : '\0') switch
        {
            '0' => ("Triple-" + a1, three),
            '1' => ("DP-" + a1, three),
            '2' => ("SP-" + a1, three),
            '3' => ("Akada-" + First(a1, 1), a1.Length > 0 && AkadaOf(result) is { } akada && a1[0] == akada),
            _ => (null, false),
        };
    }

    /// <summary>The Akada digit of a result: the sum of its digits at positions 1 to 3, mod 10; none before the draw.</summary>
    private static char? AkadaOf(string result)
    {
        if (result.Length < 4) return null;
        int sum = 0;
        for (int i = 1; i <= 3; i++)
        {
            if (!char.IsAsciiDigit(result[i])) return null;
            sum += result[i] - '0';
        }
        return (char)('0' + sum % 10);
    }

    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene) => (slno.Length > 0 ? slno[0] : '\0') switch
    {
        '0' or '1' or '2' => new(Part(slno, 1, 3) + " - " + q),
        '3' => new((slno.Length > 1 ? slno[1].ToString() : "") + " - " + q),
        _ => new(slno + " - " + q),
    };
}
