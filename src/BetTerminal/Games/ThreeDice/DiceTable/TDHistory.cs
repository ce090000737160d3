using System.Globalization;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The dice table's history rows read: a ticket's dice (none while its draw has not come, or when its
/// result is not three faces 1-6) and its bet lines by code, each labelled and judged on the dice with the
/// pay the server served for its family.
/// </summary>
public static class TDHistory
{
    public const string PopUpName = "HistoryDetail(Clone)";

    private static readonly string[] s_numbers = ["One", "Two", "Three", "Four", "Five", "Six"];

    /// <summary>The three faces of a row's result; none when it is not three faces 1-6 (a sale still waiting for its draw holds "-1").</summary>
    public static int[]? Dice(Globals.history_struct row) => ThreeDiceMainScript.ResultFaces(row.result);

    /// <summary>The result column: the three faces and their sum; empty while there is none.</summary>
    public static string ResultText(Globals.history_struct row) =>
        Dice(row) is { } d ? $"{d[0]} {d[1]} {d[2]}  ({d[0] + d[1] + d[2]})" : "";

    /// <summary>A ticket's bet lines; <paramref name="winOnly"/> keeps those that won.</summary>
    public static List<TDHistoryLine> Lines(Globals.history_struct row, bool winOnly)
    {
        var dice = Dice(row);
        var lines = new List<TDHistoryLine>();
        int n = Math.Min(row.nooftupple, Math.Min(row.series?.Length ?? 0, row.nbet?.Length ?? 0));
        for (int k = 0; k < n; k++)
        {
            string code = row.series![k] ?? "";
            int qty = row.nbet![k];
            var (label, pay, wins) = Judge(code, dice);
            if (winOnly && !wins) continue;
            lines.Add(new TDHistoryLine(label, qty, wins, wins ? qty * (double)pay : 0));
        }
        return lines;
    }

    /// <summary>A code's label, its pay for the dice and whether it won; a code of no family keeps itself as label and wins nothing.</summary>
    public static (string Label, float Pay, bool Wins) Judge(string code, int[]? dice)
    {
        if (code.Length != 4) return (code, 0, false);
        bool has = dice != null;
        int Count(int face) => has ? dice!.Count(d => d == face) : 0;
        bool triple = has && dice![0] == dice[1] && dice[1] == dice[2];
        int sum = has ? dice!.Sum() : 0;
        int D(int at) => code[at] - '0';
        bool Face(int at) => code[at] is >= '1' and <= '6';
        switch (code)
        {
            case "A111": return ("Same Number on all Dices", Globals.TD_AnyTrioPay, triple);
            case "S111": return ("Small", Globals.TD_SMEOPay, has && !triple && sum <= 10);
            case "B666": return ("Big", Globals.TD_SMEOPay, has && !triple && sum >= 11);
            case "O111": return ("Odd", Globals.TD_SMEOPay, has && !triple && sum % 2 == 1);
            case "E666": return ("Even", Globals.TD_SMEOPay, has && !triple && sum % 2 == 0);
        }
        if (code[0] == '1' && Face(1) && code[2] == code[1] && code[3] == code[1])
        {
            int c = Count(D(1));
            float pay = c switch { 3 => Globals.TD_AnyOne_3Pay, 2 => Globals.TD_AnyOne_2Pay, _ => Globals.TD_AnyOne_1Pay };
            return (s_numbers[D(1) - 1] + " On Any Dice", pay, c > 0);
        }
        if (code[0] == '2' && code[1] == '1' && Face(2) && Face(3) && code[2] < code[3])
            return (s_numbers[D(2) - 1] + "-" + s_numbers[D(3) - 1], Globals.TD_2DicePay, Count(D(2)) > 0 && Count(D(3)) > 0);
        if (code[0] == 'D' && Face(1) && code[2] == code[1] && code[3] == code[1])
            return (s_numbers[D(1) - 1] + "-" + s_numbers[D(1) - 1], Globals.TD_ParDoublePay, Count(D(1)) >= 2);
        if (code[0] == 'T' && Face(1) && code[2] == code[1] && code[3] == code[1])
        {
            string s = s_numbers[D(1) - 1];
            return (s + "-" + s + "-" + s, Globals.TD_ParTrioPay, Count(D(1)) == 3);
        }
        if (code[0] == 'M' && Face(1) && Face(2) && Face(3) && D(1) + D(2) + D(3) is int total and >= 4 and <= 17)
            return ("Total-" + total.ToString(CultureInfo.InvariantCulture), TDPays.OfTotal(total), has && sum == total);
        return (code, 0, false);
    }
}
