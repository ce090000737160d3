using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>One row of the account statement: its nine cells and what a click on it opens.</summary>
public sealed record StatementLine(uint TranNo, char Letter, string Result, bool Cancelled, string[] Cells)
{
    /// <summary>The suit letter whose picture the result cell shows (Joker rows with a result); none otherwise.</summary>
    public char? ResultSuit { get; init; }

    /// <summary>A 4-digit row: its result cell opens the ten results of the draw.</summary>
    public bool FourDigit => Letter == 'F' && !Cancelled;
}

/// <summary>One box of a ticket's bets: the bet as its game writes it, the quantity, and whether it won.</summary>
public readonly record struct BetBox(string Text, string Qty, bool Wins);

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
        char? suit = null;
        string result;
        if (cancelled) result = CancelText;
        else
        {
            switch (r.lt_type)
            {
                case 'O':
                case 'A':
                    // One-digit results carry no leading character, so nothing is cut before the digit.
                    result = NoBlanks(First(resno, 8));
                    break;
                case 'J':
                    result = resno.Length > 0 && resno[0] != ' ' && resno[0] != '\0' ? resno[..1] : "";
                    if (result.Length > 0 && resno.Length > 1) suit = resno[1];
                    break;
                case 'F':
                    result = ReportText.NulFree(First(resno, 4));
                    break;
                default:
                    result = NoBlanks(resno.Length > 1 ? resno[1..] : "");
                    break;
            }
        }
        string[] cells =
        [
            r.srv_trno.ToString(CultureInfo.InvariantCulture), r.lt_name ?? "", ReportText.NulFree(r.draw_time).Trim(),
            Globals.ConvertToDisplayMoney(r.amt), ReportText.Plain(r.winamt), ReportText.Plain(r.inout_amt), result,
            Globals.ConvertToDisplayMoney(r.Close_Amt), "",
        ];
        return new StatementLine(r.srv_trno, r.lt_type, resno, cancelled, cells) { ResultSuit = suit };
    }

    private static string First(string s, int n) => s.Length > n ? s[..n] : s;

    private static string NoBlanks(string s) => ReportText.NulFree(s).Replace(" ", "");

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

    /// <summary>The boxes of a ticket's bets by its game letter, the winning ones marked; letters without boxes give none.</summary>
    public static IReadOnlyList<BetBox> BetBoxes(char letter, IReadOnlyList<Globals.lsbdetl2> lines, string result)
    {
        if (letter == 'R') return RouletteBoxes(lines);
        if (letter == 'N') return lines.Select(l => new BetBox(AndarBaharText(l.slno ?? ""), Qty(l), false)).ToList();
        if ("4EFJMOP".IndexOf(letter) < 0) return [];
        var groups = letter == 'F' ? ResultSorting(result) : [];
        var boxes = new List<BetBox>(lines.Count);
        foreach (var line in lines)
        {
            (string? text, bool wins) = Box(letter, line.slno ?? "", result, groups);
            boxes.Add(new BetBox(ReportText.NulFree(text ?? ""), Qty(line), text is not null && wins));
        }
        return boxes;
    }

    private static string Qty(Globals.lsbdetl2 l) => ReportText.NulFree(l.sqty).Trim();

    /// <summary>A bet's text and mark; a null text for a kind its game does not list (the box shows the quantity only).</summary>
    private static (string? Text, bool Wins) Box(char letter, string slno, string result, IReadOnlyList<string> groups)
    {
        char k = slno.Length > 0 ? slno[0] : '\0';
        string R(int from, int count) => Chars(result, from, count);
        string a1 = After(slno, 1), a2 = After(slno, 2), a3 = After(slno, 3);
        switch (letter)
        {
            case 'P':
                return k switch
                {
                    '1' => (a1, Nul(a1) == R(1, 3)),
                    '2' => (a2, Nul(a2) == R(2, 2)),
                    '3' => (a3, Nul(a3) == R(3, 1)),
                    _ => (null, false),
                };
            case 'E':
                return k switch
                {
                    '1' => (a1, Without(a1, 2, 2) == R(1, 2)),
                    '2' => ("OPEN-" + First(a1, 1), a1.Length > 0 && a1[..1] == R(1, 1)),
                    '3' => ("CLOSE-" + a2, Nul(a2).TrimEnd() == R(2, 1)),
                    _ => (null, false),
                };
            case 'M':
                return k switch
                {
                    '0' => ("Triple-" + a1, Nul(a1) == R(1, 3)),
                    '1' => ("DP-" + a1, Nul(a1) == R(1, 3)),
                    '2' => ("SP-" + a1, Nul(a1) == R(1, 3)),
                    '3' => ("Akada-" + First(a1, 1), a1.Length > 0 && AkadaOf(result) is { } akada && a1[0] == akada),
                    _ => (null, false),
                };
            case '4':
                return k switch
                {
                    '1' => ("STRIGHT-" + a1, Nul(a1) == R(1, 3)),
                    '2' => ("BOX     -  " + a1, Nul(a1) == R(1, 3)),
                    '3' => ("FP      -  " + Without(a1, 2, 1), Nul(Without(a1, 2, 1)) == R(1, 2)),
                    '4' => ("BP      -  " + a2, Nul(a2) == R(2, 2)),
                    '5' => ("SP      -  " + Without(a1, 1, 1), Nul(Without(a1, 1, 1)) == R(1, 1) + R(3, 1)),
                    _ => (null, false),
                };
            case 'O':
                return (slno, slno.Length > 0 && result.Length > 0 && slno[0] == result[0]);
            case 'J':
                return (slno, slno.Length >= 2 && result.Length >= 2 && slno[..2] == result[..2]);
            case 'F':
                return (slno, groups.Contains(Nul(slno)));
            default:
                return (null, false);
        }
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

    private static string After(string s, int n) => s.Length > n ? s[n..] : "";

    private static string Nul(string s) => s.Replace("\0", "");

    /// <summary>The text less <paramref name="count"/> characters from <paramref name="at"/> (as far as it has them).</summary>
    private static string Without(string s, int at, int count)
    {
        if (s.Length <= at) return s;
        return s[..at] + (s.Length > at + count ? s[(at + count)..] : "");
    }

    /// <summary>Characters of the result; a position past its end reads as a blank, as a result not yet drawn does.</summary>
    private static string Chars(string s, int from, int count)
    {
        var c = new char[count];
        for (int i = 0; i < count; i++) c[i] = from + i < s.Length ? s[from + i] : ' ';
        return new string(c);
    }

    public static string AndarBaharText(string slno)
    {
        char At(int i) => slno.Length > i ? slno[i] : '\0';
        return At(0) switch
        {
            '0' => At(2) switch { 'J' => "Jack", 'K' => "King", 'Q' => "Queen", 'T' => "10", '\0' => "", var c => c.ToString() },
            '1' => At(1) switch { 'C' => "Clubs", 'D' => "Diamonds", 'H' => "Hearts", 'S' => "Spades", _ => "" },
            '2' => At(1) == 'C' ? "Black" : "Red",
            '3' => At(2) == '1' ? "A to 6" : "8 to K",
            'A' => "Andar",
            'B' => "Bahar",
            _ => ReportText.NulFree(slno),
        };
    }

    /// <summary>
    /// One box per roulette bet (the adjacent lines with one bet number): its numbers joined by "-", 37 written
    /// as 00 and 00 as 0; a bet of more than six numbers lists them in ascending order. The quantity is the
    /// bet's last line's.
    /// </summary>
    private static IReadOnlyList<BetBox> RouletteBoxes(IReadOnlyList<Globals.lsbdetl2> lines)
    {
        var boxes = new List<BetBox>();
        for (int a = 0; a < lines.Count;)
        {
            int b = a;
            while (b + 1 < lines.Count && lines[b + 1].sno == lines[a].sno) b++;
            var numbers = new List<string>();
            for (int i = a; i <= b; i++) numbers.Add(First(ReportText.NulFree(lines[i].slno), 2));
            if (numbers.Count > 6)
                numbers = numbers.OrderBy(n => int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : int.MaxValue)
                    .ThenBy(n => n, StringComparer.Ordinal).ToList();
            string text = string.Join("-", numbers.Select(n => n switch { "37" => "00", "00" => "0", _ => n }));
            boxes.Add(new BetBox(text, Qty(lines[b]), false));
            a = b + 1;
        }
        return boxes;
    }
}
