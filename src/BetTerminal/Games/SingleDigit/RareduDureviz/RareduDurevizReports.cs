/*
 * Turns a stored bet number into report text and decides whether it won, by its leading kind
 * digit: 1 pair, 2 open, 3 close. Box compares the rest with the matching part of the result,
 * while SlipLine builds the slip wording from the parsed digits.
 */
using System.Globalization;
using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>Raredu Dureviz on the report screens: pairs, open (first) and close (second) digits.</summary>
internal sealed class RareduDurevizReports : LineBoxReports
{
    protected override (string? Text, bool Wins) Box(string slno, string result)
    {
        string a1 = After(slno, 1), a2 = After(slno, 2);
        // An empty number becomes the null character, which matches no kind and gives no text and
        // no win.
        return (slno.Length > 0 ? slno[0] : '\0') switch
        {
            '1' => (a1, Without(a1, 2, 2) == Chars(result, 1, 2)),
            '2' => ("OPEN-" + First(a1, 1), a1.Length > 0 && a1[..1] == Chars(result, 1, 1)),
            '3' => ("CLOSE-" + a2, Nul(a2).TrimEnd() == Chars(result, 2, 1)),
            _ => (null, false),
        };
    }

    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene)
    {
        char c1 = slno.Length > 0 ? slno[0] : '\0';
        bool number = int.TryParse(slno.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n);
        if (c1 == '1' && int.TryParse(Part(slno, 1, 3).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int pair))
            return new("Pair " + pair.ToString(CultureInfo.InvariantCulture) + "-" + q);
        // The open digit is the tens place and the close digit the units place: 250 gives Open 5,
        // 307 gives Close 7. Text that does not parse falls through to an empty line.
        if (c1 == '2' && number) return new("Open " + (n / 10 % 10).ToString(CultureInfo.InvariantCulture) + "- " + q);
        if (c1 == '3' && number) return new("Close " + (n % 10).ToString(CultureInfo.InvariantCulture) + "- " + q);
        return new("");
    }

    public override ResultRow ResultRow(string scene, ResultCells r) => new(r.Time(), Part(r.Slno, 1, 2).Trim(), r.MultiplierText, []);

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) => ("Result", "Multiplier", "");
}
