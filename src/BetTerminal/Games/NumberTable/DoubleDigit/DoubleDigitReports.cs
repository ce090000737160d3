/*
 * Formats double-digit bets and results for the reports, picking the row letter from
 * DDTable.Table_IPArray by the tens digit. A bet without a leading digit, or a result that is not
 * a number from 0 to 99, leaves its text empty.
 */
using System.Globalization;
using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>Double digit on the report screens: a number written after the letter of its tens digit.</summary>
internal sealed class DoubleDigitReports : GameReports
{
    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene) =>
        slno.Length > 0 && char.IsAsciiDigit(slno[0]) ? new(DDTable.Table_IPArray[slno[0] - '0'] + " " + Part(slno, 0, 2) + "-" + q) : new("");

    public override ResultRow ResultRow(string scene, ResultCells r)
    {
        string t = r.Slno.Trim();
        // Digits only, so a sign fails; "47" passes and takes the letter at index 4.
        bool ok = int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 0 and <= 99;
        return new(r.Time(), ok ? DDTable.Table_IPArray[n / 10] + t : "", "", []);
    }

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) => ("Result", "", "");
}
