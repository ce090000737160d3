using System.Globalization;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>The rows of the one- and two-digit wheel screens' history lists, which every screen of the family fills alike.</summary>
public static class HistoryRows
{
    /// <summary>The name a history row takes when it is copied from its template.</summary>
    public const string RowName = "HistroyElement(Clone)";

    /// <summary>Writes the text of a row's cell (the cell's own text or the first under it); a missing cell is passed over.</summary>
    public static void SetChild(SceneObject? o, int child, string text)
    {
        if (!SceneObject.Exists(o) || o.ChildCount <= child) return;
        var c = o.GetChild(child);
        var t = c.GetComponent<Text>() ?? c.GetComponentInChildren<Text>();
        if (t != null) t.Content = text;
    }

    /// <summary>
    /// A jackpot draw in the history: the drawn number, two spaces, then the multiplier (the jackpot index
    /// plus one). A multiplier of two digits is left out: a detail reading one character would pay it
    /// wrongly, and without it pays at 1 unmarked.
    /// </summary>
    public static string JackpotResultText(string number, int jackpotIndex)
    {
        int multiplier = jackpotIndex + 1;
        return multiplier is >= 1 and <= 9 ? number + "  " + multiplier.ToString(CultureInfo.InvariantCulture) : number;
    }

    /// <summary>A result's draw time as the result strips show it ("hh:mm tt"); a time that is no time shows nothing.</summary>
    public static string TimeText(Globals.zolt_getResults r)
    {
        string t = WireText.Ascii(r.draw_time);
        if (t.Length < 4 || !int.TryParse(t.AsSpan(0, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || !int.TryParse(t.AsSpan(2, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int m) || h > 23 || m > 59) return "";
        return new DateTime(2000, 1, 1, h, m, 0).ToString("hh:mm tt", CultureInfo.InvariantCulture);
    }
}
