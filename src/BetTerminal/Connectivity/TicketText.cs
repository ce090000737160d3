using System.Globalization;

namespace BetTerminal.Connectivity;

/// <summary>
/// The pieces a game's seam writes its ticket lines and history row with: the row arrays, the line's
/// numbers, the checked cuts of a line's text, the priced total's whole part and the history amounts.
/// A reply that does not fit them throws its <see cref="WireFormatException"/>, and the sale is not taken.
/// </summary>
internal static class TicketText
{
    /// <summary>Between two entries of one ticket line.</summary>
    public const string BarSeparator = " | ";

    /// <summary>A Keno row keeps its numbers and a -1 after them: ten picks at most, so 11 columns.</summary>
    internal const int KenoColumns = 11;

    /// <summary>Rows of the row arrays of the games that fill them by line.</summary>
    internal const int RowArrayRows = 1111;

    /// <summary>Row arrays of a game that keeps a number and up to <paramref name="columns"/> columns per line.</summary>
    internal static void NumberRowArrays(Globals.history_struct row, int rows, int columns)
    {
        row.tupple = new int[rows];
        row.nballs = new int[rows, columns];
        row.nbet = new int[rows];
    }

    /// <summary>Row arrays of a game that keeps a stake and a code per spot of its screen.</summary>
    internal static void SpotRowArrays(Globals.history_struct row)
    {
        int spots = Math.Max(Globals.NumberOfButtons, 0);
        row.nbet = new int[spots];
        row.series = new string[spots];
    }

    /// <summary>The line's extra numbers into its row of <c>nballs</c>, -1 in the columns after them.</summary>
    internal static void RowNumbers(Globals.history_struct row, int i, ref SaleReplyReader reader, int count, int columns)
    {
        var nballs = row.nballs!;
        EnsureRow(row.tupple!, i);
        if (count > Math.Min(columns, nballs.GetLength(1)))
            throw new WireFormatException($"A reply line carries {count} numbers; its row holds {columns}");
        for (int j = 0; j < count; j++)
        {
            var number = reader.Read<Client.sale_result_detail2>();
            nballs[i, j] = ParseWire(WireText.Ascii(number.slno).Replace(" ", "").Trim('\0'), "line number");
        }
        for (int j = count; j < columns && j < nballs.GetLength(1); j++) nballs[i, j] = -1;
    }

    internal static void SetRowNumber(Globals.history_struct row, int i, int digits, string number, int qty)
    {
        EnsureRow(row.tupple!, i);
        row.tupple![i] = digits;
        row.nballs![i, 0] = ParseWire(number, "bet number");
        row.nballs[i, 1] = -1;
        row.nbet![i] = qty;
    }

    internal static void EnsureRow<T>(T[] array, int i)
    {
        if (i >= array.Length) throw new WireFormatException($"A group of more than {array.Length} lines does not fit its history row");
    }

    /// <summary>
    /// The whole part of a single-precision price; a price outside the 32-bit range cannot be a ticket's,
    /// and the reply that would carry it is not taken.
    /// </summary>
    internal static int WholePart(float product) =>
        float.IsFinite(product) && product > -2147483648f && product < 2147483648f
            ? (int)product
            : throw new WireFormatException(PriceRangeText(product.ToString(CultureInfo.InvariantCulture)));

    /// <summary>A priced total worked out in whole numbers, checked as <see cref="WholePart"/> is.</summary>
    internal static int WholePart(long price) =>
        price is > int.MinValue and <= int.MaxValue ? (int)price : throw new WireFormatException(PriceRangeText(price.ToString(CultureInfo.InvariantCulture)));

    private static string PriceRangeText(string price) =>
        $"The ticket's price of {price} is beyond what a ticket can hold; the sale is not taken";

    internal static int KindDigit(string slno) =>
        slno.Length > 0 && slno[0] is >= '0' and <= '9'
            ? slno[0] - '0'
            : throw new WireFormatException($"\"{slno}\" does not start with a bet kind");

    internal static string LastChars(string s, int d)
    {
        if (d < 0 || d > s.Length) throw new WireFormatException($"\"{s}\" has no {d} last characters");
        return s[^d..];
    }

    internal static string Chars(string s, int start, int count) =>
        start + count <= s.Length ? s.Substring(start, count) : throw new WireFormatException($"\"{s}\" is too short");

    internal static string Clean(string s) => s.Trim().Trim('\0').Trim();

    internal static int ParseWire(string text, string what) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v)
            ? v
            : throw new WireFormatException($"The {what} \"{text}\" is not a number");

    /// <summary>A history amount as the rows keep it: invariant digits, 0 never negative.</summary>
    public static string AmountText(double v) => (v == 0 ? 0.0 : v).ToString(CultureInfo.InvariantCulture);
}
