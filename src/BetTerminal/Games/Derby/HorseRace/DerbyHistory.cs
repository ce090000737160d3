using System.Globalization;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>
/// A race sale as the history shows it: the result's horses, and the ticket's bets with their labels and
/// whether the draw's result wins each. A bet code is its kind times 1000 plus three horse indexes, the
/// kinds as the sale writes them: 0 sequence, 1 box, 2 first and second, 3 second and third, 4 first and
/// third, 5 first, 6 second, 7 third. A place the bet does not name holds filler and is not read.
/// </summary>
public static class DerbyHistory
{
    public const string PopUpName = "DerbyHistoryDetail(Clone)";

    public readonly record struct TicketBet(string Label, int Quantity, bool Won);

    /// <summary>The result's three horse indexes (first, second, third); none while the draw has no result or the text is no order.</summary>
    public static int[]? Result(string? result)
    {
        if (result == null || result.Contains("-2")) return null;
        string t = result.Trim().Trim('\0');
        if (!int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out int v) || v is < 0 or > 999) return null;
        return [v / 100 % 10, v / 10 % 10, v % 10];
    }

    /// <summary>The result cell: the labels of the three horses run together ("Z16"); empty without a result.</summary>
    public static string ResultText(string? result) =>
        Result(result) is { } r ? Label(r[0]) + Label(r[1]) + Label(r[2]) : "";

    /// <summary>The label of a horse index: "1" to "9", "Z" for 9.</summary>
    public static string Label(int index) => index == 9 ? "Z" : (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>A bet code's label ("13Z", "12-", "-45", "1-Z", "Z--", "-3-", "--7") and whether the result wins it; an unknown kind has an empty label and never wins.</summary>
    public static (string Label, bool Won) Bet(int code, int[]? result)
    {
        int kind = code / 1000, a = code / 100 % 10, b = code / 10 % 10, c = code % 10;
        bool r = result != null;
        return kind switch
        {
            0 => (Label(a) + Label(b) + Label(c), r && a == result![0] && b == result[1] && c == result[2]),
            1 => (Label(a) + Label(b) + Label(c), r && new[] { a, b, c }.Order().SequenceEqual(result!.Order()) && a != b && b != c && a != c),
            2 => (Label(a) + Label(b) + "-", r && a == result![0] && b == result[1]),
            3 => ("-" + Label(b) + Label(c), r && b == result![1] && c == result[2]),
            4 => (Label(a) + "-" + Label(c), r && a == result![0] && c == result[2]),
            5 => (Label(a) + "--", r && a == result![0]),
            6 => ("-" + Label(b) + "-", r && b == result![1]),
            7 => ("--" + Label(c), r && c == result![2]),
            _ => ("", false),
        };
    }

    /// <summary>A ticket's bets: on the win cell only those the result wins, on the stake cell all of them.</summary>
    public static List<TicketBet> Lines(Globals.history_struct row, bool winOnly)
    {
        var lines = new List<TicketBet>();
        var result = Result(row.result);
        int groups = Math.Min(row.nooftupple, row.nbet?.Length ?? 0);
        if (row.nballs == null) return lines;
        for (int g = 0; g < groups && g < row.nballs.GetLength(0); g++)
        {
            for (int col = 0; col < row.nballs.GetLength(1); col += 2)
            {
                int code = row.nballs[g, col];
                if (code < 0) break;
                var (label, won) = Bet(code, result);
                if (winOnly && !won) continue;
                lines.Add(new TicketBet(label, row.nbet![g], won));
            }
        }
        return lines;
    }
}
