using System.Globalization;

namespace BetTerminal.Games.SingleDigit;

/// <summary>The lines of a Dizeda Vavodi ticket: a line wins when its digit is the result's first character, at the game's rate.</summary>
public static class STHistoryDetailScript
{
    public static List<(string Digit, string Amount, bool Marked)> Lines(Globals.history_struct r, bool winOnly)
    {
        var lines = new List<(string, string, bool)>();
        string result = r.result ?? "";
        for (int i = 0; i < r.nooftupple && r.series != null && i < r.series.Length; i++)
        {
            string digit = r.series[i] ?? "";
            bool won = digit.Length > 0 && result.Length > 0 && digit[0] == result[0];
            float pay = won ? Globals.SinglePay : 0;
            int stake = r.nbet != null && i < r.nbet.Length ? r.nbet[i] : 0;
            if (winOnly && !won) continue;
            lines.Add((digit, stake.ToString(CultureInfo.InvariantCulture) + " : " + (pay * stake).ToString(CultureInfo.InvariantCulture), won));
        }
        return lines;
    }
}
