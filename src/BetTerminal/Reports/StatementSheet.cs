using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>
/// The account statement's rows and a ticket's bet boxes, from what the record-database link returns.
/// Each call builds a fresh list, so a statement or a ticket opened again never shows another's rows.
/// </summary>
public static class StatementSheet
{
    public static readonly string[] Columns = ["Ticket", "Game", "Draw", "Amount", "Win", "In/Out", "Result", "Balance"];

    public const string NoRecordText = "No Record";
    public const string CancelText = "Cancel";

    public static IReadOnlyList<StatementLine> Rows(IEnumerable<Globals.zolt_custTran> rows) => rows.Select(Row).ToList();

    public static StatementLine Row(Globals.zolt_custTran r)
    {
        bool cancelled = r.is_cancel == 'Y';
        string resno = r.resno ?? "";
        var game = Games.GameReports.Of(r.lt_type);
        string result = cancelled ? CancelText : game.StatementResult(resno);
        char? suit = cancelled ? null : game.StatementSuit(resno);
        string[] cells =
        [
            r.srv_trno.ToString(CultureInfo.InvariantCulture), r.lt_name ?? "", ReportText.NulFree(r.draw_time).Trim(),
            Globals.ConvertToDisplayMoney(r.amt), ReportText.Plain(r.winamt), ReportText.Plain(r.inout_amt), result,
            Globals.ConvertToDisplayMoney(r.Close_Amt), "",
        ];
        return new StatementLine(r.srv_trno, r.lt_type, resno, cancelled, cells) { ResultSuit = suit, FourDigit = !cancelled && game.OpensDrawResults };
    }

    /// <summary>
    /// The groups of four characters of a 4-digit result, up to its first NUL; a trailing short group is dropped,
    /// and a result that begins with white space (not yet drawn) has none.
    /// </summary>
    public static IReadOnlyList<string> ResultSorting(string result)
    {
        var groups = new List<string>();
        if (result.Length == 0 || char.IsWhiteSpace(result[0])) return groups;
        int end = result.IndexOf('\0');
        if (end < 0) end = result.Length;
        for (int i = 0; i + 4 <= end; i += 4) groups.Add(result.Substring(i, 4));
        return groups;
    }

    /// <summary>The number of bets of a ticket: its distinct bet numbers.</summary>
    public static int RepeatedMatchPatterCount(IEnumerable<Globals.lsbdetl2> lines) => lines.Select(l => l.sno).Distinct().Count();

    /// <summary>The boxes of a ticket's bets, as its game writes and marks them; a game without boxes gives none.</summary>
    public static IReadOnlyList<BetBox> BetBoxes(char letter, IReadOnlyList<Globals.lsbdetl2> lines, string result) =>
        Games.GameReports.Of(letter).BetBoxes(lines, result);

}
