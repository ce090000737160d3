using System.Globalization;
using BetTerminal.Games.NumberTable;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// One row of a result sheet: the draw's time, up to two texts, up to three pictures, the multiplier
/// badge and whether the row is drawn dark. A cell the layout cannot fill from the result is blank.
/// </summary>
public sealed record ResultRow(string Time, string Text1, string Text2, Sprite?[] Pictures, string Badge = "", bool Dark = false);

/// <summary>
/// The cells of a result sheet's rows, by the layout of the open scene. A result the layout cannot show
/// (a number out of range, a non-digit where digits belong, a series it does not know) leaves its cell blank.
/// </summary>
public static class ResultSheetCells
{
    public const string NoResultText = "No Result Found!";

    private static readonly string[] s_layoutScenes =
        ["SingleTargetJP", "FUNTIMER", "TripleJackpot", "DOUBLEJP", "PICKTHREE", "DOUBLE_DIGIT", "12_Joker", "12SORAT", "SoratJP", "7UP", "Matka", "16JOKER"];

    /// <summary>
    /// The layout of the open game: its scene's, or, for a scene without a layout of its own (a screen shown
    /// outside its game's scene), the layout of the game's letter.
    /// </summary>
    public static string LayoutOf(string scene, char letter)
    {
        if (Array.IndexOf(s_layoutScenes, scene) >= 0) return scene;
        return letter switch
        {
            'O' => "SingleTargetJP", 'A' => "FUNTIMER", 'P' => "TripleJackpot", 'E' => "DOUBLEJP", '4' => "PICKTHREE",
            'G' => "DOUBLE_DIGIT", 'J' => "12_Joker", 'W' => "7UP", _ => scene,
        };
    }

    /// <summary>The scenes whose rows carry pictures in place of texts.</summary>
    public static bool HasPictures(string scene) => scene is "12_Joker" or "12SORAT" or "SoratJP" or "7UP";

    public static ResultRow Row(string scene, Globals.zolt_getResults result)
    {
        string r = WireText.Ascii(result.slno).Replace('\0', ' ');
        string drawTime = WireText.Ascii(result.draw_time);
        string time = ReportText.Time(drawTime, scene == "7UP" ? "hh:mm tt" : "h:mm tt");
        string multiplier = Multiplier(WireText.Ascii(result.prize_no)) is { } m ? m.ToString(CultureInfo.InvariantCulture) : "";
        string digits = Chars(r, 1, 3).Trim();
        switch (scene)
        {
            case "SingleTargetJP":
            case "FUNTIMER":
                return new ResultRow(time, r.Trim(), multiplier.Length > 0 ? multiplier + "X" : "", [], Dark: scene == "FUNTIMER");
            case "TripleJackpot":
                return new ResultRow(time, digits, multiplier.Length > 0 ? multiplier + "X" : "", []);
            case "DOUBLEJP":
                return new ResultRow(time, Chars(r, 1, 2).Trim(), multiplier.Length > 0 ? multiplier + "X" : "", []);
            case "PICKTHREE":
                return new ResultRow(time, digits, "", []);
            case "DOUBLE_DIGIT":
            {
                string t = r.Trim();
                bool ok = int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 0 and <= 99;
                return new ResultRow(time, ok ? DDTable.Table_IPArray[n / 10] + t : "", "", []);
            }
            case "12_Joker":
                return new ResultRow(time, r.Length > 0 && r[0] != ' ' ? r[..1] : "", "",
                    [null, null, null, r.Length > 1 && r[1] != ' ' ? ReportPictures.SuitOf(r[1]) : null]);
            case "12SORAT":
            {
                int position = r.Length >= 2 ? Globals.SetGameSeriesList.IndexOf(r[..2]) : -1;
                Sprite? card = position >= 0 ? JOKER.GetCardImage(r[..1], position % 4) : null;
                return new ResultRow(time, "", "", [null, null, null, card]);
            }
            case "SoratJP":
            {
                Sprite? digit = r.Length > 0 && char.IsAsciiDigit(r[0]) ? ReportPictures.SoratDigit(r[0] - '0') : null;
                return new ResultRow(time, "", "", [null, digit], Badge: Multiplier(WireText.Ascii(result.prize_no)) is > 1 and var m2 ? m2 + "x" : "");
            }
            case "7UP":
            {
                var dice = UpDownGameHolder.GetCardImage(digits);
                return new ResultRow(time, "", "", [null, dice[0], dice[1], dice[2]]);
            }
            default:
            {
                // Matka and the other number scenes: the three digits and the last digit of their sum.
                bool allDigits = digits.Length > 0 && digits.All(char.IsAsciiDigit);
                string sum = allDigits ? (digits.Sum(c => c - '0') % 10).ToString(CultureInfo.InvariantCulture) : "";
                return new ResultRow(time, digits, sum, []);
            }
        }
    }

    /// <summary>The rows of a day's results, newest on top.</summary>
    public static IReadOnlyList<ResultRow> Rows(string scene, IReadOnlyList<Globals.zolt_getResults> results) =>
        Enumerable.Range(0, results.Count).Reverse().Select(i => Row(scene, results[i])).ToList();

    /// <summary>The row of the Pick 3 dialog's three-digit list: the time HH:MM (24-hour) and the three digits.</summary>
    public static ResultRow DialogRow(Globals.zolt_getResults result)
    {
        string r = WireText.Ascii(result.slno).Replace('\0', ' ').Trim();
        return new ResultRow(ReportText.HourMinute(WireText.Ascii(result.draw_time)), Chars(r, 1, 3).Trim(), "", []);
    }

    /// <summary>The multiplier of a jackpot result: its prize number + 1; none when it is not a number.</summary>
    private static int? Multiplier(string prize)
    {
        string t = prize.Replace("\0", "").Trim();
        return int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out int p) && p < 1000 ? p + 1 : null;
    }

    private static string Chars(string s, int from, int count) =>
        s.Length <= from ? "" : s.Length >= from + count ? s.Substring(from, count) : s[from..];
}

/// <summary>One draw of a 4-digit series: its time and its ten results, one per hundred-number block (blank where missing).</summary>
public sealed record FourDigitRow(string Time, string[] Blocks);

/// <summary>The 4-digit result canvas's columns and rows for one series.</summary>
public static class FourDigitResultGrid
{
    public const string NotAvailableText = "This Game Not Available";
    public const string NoResultText = "No Result Found";

    /// <summary>The column head of block <paramref name="block"/> of series <paramref name="series"/>: "2100-2199".</summary>
    public static string Header(int series, int block)
    {
        int low = series * 1000 + 100 * block;
        return low.ToString("D4", CultureInfo.InvariantCulture) + "-" + (low + 99).ToString("D4", CultureInfo.InvariantCulture);
    }

    /// <summary>The tab label of a series: "2000-2999".</summary>
    public static string TabLabel(int series) =>
        (series * 1000).ToString("D4", CultureInfo.InvariantCulture) + "-" + (series * 1000 + 999).ToString("D4", CultureInfo.InvariantCulture);

    /// <summary>
    /// The series' results in rows of ten. The canvas walks from the last result to the first, so the newest
    /// draw is on top and block i of a draw is in column i; the dialog's list keeps the list order.
    /// </summary>
    public static IReadOnlyList<FourDigitRow> Rows(IReadOnlyList<Globals.zolt_getResults> results, bool newestFirst)
    {
        var rows = new List<FourDigitRow>();
        if (newestFirst)
        {
            for (int g = 0; g * 10 < results.Count; g++)
            {
                var blocks = new string[10];
                Array.Fill(blocks, "");
                string time = "";
                for (int k = 0; k < 10; k++)
                {
                    int i = results.Count - 1 - (g * 10 + k);
                    if (i < 0) break;
                    var result = results[i];
                    if (k == 0) time = ReportText.Time(WireText.Ascii(result.draw_time), "h:mm tt");
                    blocks[9 - k] = Cell(result);
                }
                rows.Add(new FourDigitRow(time, blocks));
            }
        }
        else
        {
            for (int g = 0; g * 10 < results.Count; g++)
            {
                var blocks = new string[10];
                Array.Fill(blocks, "");
                for (int k = 0; k < 10 && g * 10 + k < results.Count; k++) blocks[k] = Cell(results[g * 10 + k]);
                var first = results[g * 10];
                rows.Add(new FourDigitRow(ReportText.HourMinute(WireText.Ascii(first.draw_time)), blocks));
            }
        }
        return rows;
    }

    /// <summary>A 4-digit result as it reads; blank when it is not four digits.</summary>
    private static string Cell(in Globals.zolt_getResults r)
    {
        string t = WireText.Ascii(r.slno).Replace("\0", "").Trim();
        return t.Length == 4 && t.All(char.IsAsciiDigit) ? t : "";
    }
}
