/*
 * Turns ticket lines and drawn results into the text and pictures of the report screens. The scene
 * name chooses between plain digits and digit pictures; each method works from its arguments alone
 * and keeps no state.
 */
using System.Globalization;
using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>Didizi Vavuzov on the report screens, in its wheel scene and in its picture scene.</summary>
internal sealed class DidiziVavuzovReports : LineBoxReports
{
    private const string PictureScene = "SoratJP";

    // A one-digit result carries no leading character.
    public override string StatementResult(string resno) => NoBlanks(First(resno, 8));

    /// <summary>
    /// Only the first characters are compared: line "7" wins on result "7". An empty line or result
    /// does not win, and the length checks keep the indexing from throwing.
    /// </summary>
    protected override (string? Text, bool Wins) Box(string slno, string result) =>
        (slno, slno.Length > 0 && result.Length > 0 && slno[0] == result[0]);

    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene)
    {
        // Past this check the digit is 0 to 9: line "7" with q "20" gives "7-20", or the picture
        // of 7 beside "- 20".
        if (slno.Length == 0 || !char.IsAsciiDigit(slno[0])) return new("");
        int digit = slno[0] - '0';
        return scene == PictureScene ? new("        - " + q, ReportPictures.SoratDigit(digit)) : new(digit.ToString(CultureInfo.InvariantCulture) + "-" + q);
    }

    public override string SlipName(string gameName, string scene) => scene == PictureScene ? "SORAT JACKPOT" : "DIDIZI VAVUZOV";

    public override ResultRow ResultRow(string scene, ResultCells r)
    {
        if (scene != PictureScene) return new(r.Time(), r.Slno.Trim(), r.MultiplierText, []);
        var digit = r.Slno.Length > 0 && char.IsAsciiDigit(r.Slno[0]) ? ReportPictures.SoratDigit(r.Slno[0] - '0') : null;
        // A multiplier of 3 gives the badge "3x"; 1 or less leaves it empty.
        return new(r.Time(), "", "", [null, digit], Badge: r.Multiplier is > 1 and var m ? m.ToString(CultureInfo.InvariantCulture) + "x" : "");
    }

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) =>
        scene == PictureScene ? ("", "", "Picture") : ("Result", "Multiplier", "");
}
