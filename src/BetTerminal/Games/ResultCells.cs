using System.Globalization;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games;

/// <summary>The fields of a result record that the result-sheet layouts cut their cells from.</summary>
public readonly record struct ResultCells(string Slno, string DrawTime, string Prize)
{
    /// <summary>Characters 2 to 4 of the result, trimmed: the three digits of a number game.</summary>
    public string Digits => BetText.Part(Slno, 1, 3).Trim();

    public string Time(string pattern = "h:mm tt") => ReportText.Time(DrawTime, pattern);

    /// <summary>The multiplier of a jackpot result: its prize number + 1; none when it is not a number.</summary>
    public int? Multiplier
    {
        get
        {
            string t = Prize.Replace("\0", "").Trim();
            return int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out int p) && p < 1000 ? p + 1 : null;
        }
    }

    /// <summary>The multiplier as the jackpot rows write it: "2X"; empty when there is none.</summary>
    public string MultiplierText => Multiplier is { } m ? m.ToString(CultureInfo.InvariantCulture) + "X" : "";
}
