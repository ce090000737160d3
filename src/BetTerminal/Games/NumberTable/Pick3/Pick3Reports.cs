/*
 * Words Pick 3 bets for the report screens and the printed slip, and tells which of them won. A
 * bet is one string whose first character is the kind and whose rest is the number. Box reads it
 * as text and compares it with the draw's result, while SlipLine parses it as a whole number and
 * cuts the kind and digits out by division.
 */
using System.Globalization;
using BetTerminal.Reports;
using static BetTerminal.Reports.BetText;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>Pick 3 on the report screens: straight, box and the three pairs.</summary>
internal sealed class Pick3Reports : LineBoxReports
{
    /// <summary>
    /// An empty bet gets the '\0' kind and so, like an unknown kind, ends as null text and no win.
    /// A split pair's digits are not neighbours in the result, so two reads are joined: result 127
    /// gives 17.
    /// </summary>
    protected override (string? Text, bool Wins) Box(string slno, string result)
    {
        string a1 = After(slno, 1), a2 = After(slno, 2);
        return (slno.Length > 0 ? slno[0] : '\0') switch
        {
            '1' => ("STRIGHT-" + a1, Nul(a1) == Chars(result, 1, 3)),
            '2' => ("BOX     -  " + a1, Nul(a1) == Chars(result, 1, 3)),
            '3' => ("FP      -  " + Without(a1, 2, 1), Nul(Without(a1, 2, 1)) == Chars(result, 1, 2)),
            '4' => ("BP      -  " + a2, Nul(a2) == Chars(result, 2, 2)),
            '5' => ("SP      -  " + Without(a1, 1, 1), Nul(Without(a1, 1, 1)) == Chars(result, 1, 1) + Chars(result, 3, 1)),
            _ => (null, false),
        };
    }

    public override bool HasSlip => true;

    public override SlipLine SlipLine(string slno, string q, string gameCode, string scene)
    {
        // NumberStyles.None takes digits alone, so a sign, an inner space or a number too big for
        // int yields an empty line.
        if (!int.TryParse(slno.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return new("");
        string D(int v, int width) => v.ToString("D" + width.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        // Thousands are the kind: 3120 prints 12* as a front pair, 5107 prints 1*7 as a split
        // pair. D keeps leading zeros, so 1007 prints 007.
        return new((n / 1000) switch
        {
            1 => gameCode + " Stright   " + D(n - 1000, 3) + "-" + q,
            2 => gameCode + " Box   " + D(n % 1000, 3) + "-" + q,
            3 => gameCode + " FP   " + D(n % 1000 / 10, 2) + "*" + "   " + q,
            4 => gameCode + " BP   " + "*" + D(n % 100, 2) + "   " + q,
            5 => gameCode + " SP   " + D(n / 100 % 10, 1) + "*" + D(n % 10, 1) + "   " + q,
            6 => gameCode + " AP   " + D(n % 1000 / 10, 2) + "  - " + q,
            _ => "",
        });
    }

    /// <summary>The Pick 3 game's code on its slip: "A" for the plain game, the series letter for the others.</summary>
    public override string SlipGameCode(string code) => code == "P3 " ? "A" : After(code, 2);

    public override ResultRow ResultRow(string scene, ResultCells r) => new(r.Time(), r.Digits, "", []);

    public override (string Text1, string Text2, string Pictures) ResultHeads(string scene) => ("Result", "", "");
}
