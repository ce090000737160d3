/*
 * Reads a bet's kind from the first digit of its slno: 1 for three digits, 2 for a two-digit
 * ending, 3 for the last digit. Box matches the remaining digits against the result, and SlipLine
 * makes the same split by arithmetic for the slip.
 */
using System.Globalization;
using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>Dodezu Daviruz on the report screens: triple, double and single bets against the last three digits.</summary>
internal sealed class DodezuDaviruzReports : LineBoxReports
{
    /// <summary>
    /// Start and length move together (1 and 3, 2 and 2, 3 and 1), so each kind is compared with
    /// digits ending at the same place.
    /// </summary>
    protected override (string? Text, bool Wins) Box(string slno, string result) => (slno.Length > 0 ? slno[0] : '\0') switch
    {
        '1' => (After(slno, 1), Nul(After(slno, 1)) == Chars(result, 1, 3)),
        '2' => (After(slno, 2), Nul(After(slno, 2)) == Chars(result, 2, 2)),
        '3' => (After(slno, 3), Nul(After(slno, 3)) == Chars(result, 3, 1)),
        _ => (null, false),
    };

    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene)
    {
        // NumberStyles.None takes digits only, so empty or signed text gives an empty slip line.
        if (!int.TryParse(slno.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return new("");
        // For 2045, 2045 / 1000 is 2 and 2045 % 100 is 45, giving "D 45- " and the quantity.
        return new((n / 1000) switch
        {
            1 => "T " + (n % 1000).ToString("D3", CultureInfo.InvariantCulture) + "-" + q,
            2 => "D " + (n % 100).ToString("D2", CultureInfo.InvariantCulture) + "- " + q,
            3 => "S " + (n % 10).ToString(CultureInfo.InvariantCulture) + "- " + q,
            _ => "",
        });
    }

    public override ResultRow ResultRow(string scene, ResultCells r) => new(r.Time(), r.Digits, r.MultiplierText, []);

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) => ("Result", "Multiplier", "");
}
