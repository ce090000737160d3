using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>The bet detail of a Didizi Vavuzov history row: each staked digit, its stake and what it won.</summary>
public class SingleJPHistoryDetailScript : Component
{
    public string TransactionID = "";
    public bool m_totalWinOpen;

    /// <summary>
    /// The lines of a ticket. A line wins when its digit is the result's first character; it pays the
    /// game's rate times the multiplier, the result's fourth character. A result without a multiplier
    /// digit there pays at 1, and its lines are left unmarked: what the draw paid cannot be told.
    /// </summary>
    public static List<(string Digit, string Amount, bool Marked)> Lines(Globals.history_struct r, bool winOnly)
    {
        var lines = new List<(string, string, bool)>();
        string result = r.result ?? "";
        bool known = result.Length >= 4 && char.IsAsciiDigit(result[3]);
        int a = known ? result[3] - '0' : 1;
        for (int i = 0; i < r.nooftupple && r.series != null && i < r.series.Length; i++)
        {
            string digit = r.series[i] ?? "";
            bool won = digit.Length > 0 && result.Length > 0 && digit[0] == result[0];
            float pay = won ? Globals.SinglePay * a : 0;
            int stake = r.nbet != null && i < r.nbet.Length ? r.nbet[i] : 0;
            if (winOnly && !won) continue;
            lines.Add((digit, stake.ToString(CultureInfo.InvariantCulture) + " : " + (pay * stake).ToString(CultureInfo.InvariantCulture), won && known));
        }
        return lines;
    }
}
