/*
 * Turns raw report strings into what the 4-digit statement, bet boxes and slips show, through
 * overrides that keep no state and work only from their arguments.
 */
using System.Globalization;
using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>The 4-digit games on the report screens: a bet wins when it is one of the draw's ten results.</summary>
internal sealed class FourDigitReports : GameReports
{
    public override string StatementResult(string resno) => Nul(First(resno, 4));

    public override bool OpensDrawResults => true;

    public override IReadOnlyList<BetBox> BetBoxes(IReadOnlyList<Globals.lsbdetl2> lines, string result)
    {
        // Worked out once for all the lines; each bet number is then looked up as text, without
        // the zero padding SlipLine applies.
        var groups = StatementSheet.ResultSorting(result);
        return lines.Select(l => new BetBox(Nul(l.slno ?? ""), Nul(l.sqty ?? "").Trim(), groups.Contains(Nul(l.slno ?? "")))).ToList();
    }

    public override bool HasSlip => true;

    /// <summary>
    /// Number "7" with quantity "5" gives "0007-5"; a sign, letter or empty text fails the parse
    /// and gives an empty line.
    /// </summary>
    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene) =>
        int.TryParse(slno.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            ? new(n.ToString("D4", CultureInfo.InvariantCulture) + "-" + q) : new("");

    public override string SlipName(string gameName, string scene) =>
        gameName.StartsWith("1000-1999", StringComparison.Ordinal) ? "4D" : gameName;
}
