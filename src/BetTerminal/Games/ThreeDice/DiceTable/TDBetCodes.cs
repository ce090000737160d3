using System.Globalization;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The four-character bet codes of the Three Dice boxes, the codes that the game's ticket lines carry. A
/// box is known by its object name: "ONE" to "SIX", "SMALL", "BIG", "ODD", "EVEN", "123456" (any
/// triple), two or three dice digits joined by "-", or a total 4 to 17.
/// </summary>
public static class TDBetCodes
{
    private static readonly string[] s_numberNames = { "ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX" };

    // Three digits whose sum is the total, for the totals 4 to 17.
    private static readonly string[] s_totals =
    {
        "112", "113", "114", "115", "116", "126", "136", "146", "156", "166", "266", "366", "466", "566",
    };

    /// <summary>The code of the box named <paramref name="boxName"/>; none for a box that has no code.</summary>
    public static string? Of(string? boxName)
    {
        if (string.IsNullOrEmpty(boxName)) return null;
        int named = Array.IndexOf(s_numberNames, boxName);
        if (named >= 0)
        {
            char d = (char)('1' + named);
            return new string(new[] { '1', d, d, d });
        }
        switch (boxName)
        {
            case "SMALL": return "S111";
            case "BIG": return "B666";
            case "ODD": return "O111";
            case "EVEN": return "E666";
            case "123456": return "A111";
        }
        if (boxName.Contains('-')) return DiceCode(boxName.Replace("-", "", StringComparison.Ordinal));
        if (int.TryParse(boxName, NumberStyles.None, CultureInfo.InvariantCulture, out int total) && total is >= 4 and <= 17)
            return "M" + s_totals[total - 4];
        return null;
    }

    private static string? DiceCode(string digits)
    {
        foreach (char c in digits)
            if (c is < '1' or > '6') return null;
        switch (digits.Length)
        {
            case 2 when digits[0] == digits[1]:
                return "D" + new string(digits[0], 3);
            case 2:
            {
                char lo = digits[0] < digits[1] ? digits[0] : digits[1];
                char hi = digits[0] < digits[1] ? digits[1] : digits[0];
                return "21" + lo + hi;
            }
            case 3 when digits[0] == digits[1] && digits[1] == digits[2]:
                return "T" + digits;
            default:
                return null;
        }
    }
}
