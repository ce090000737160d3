using System.Collections;
using System.Globalization;
using BetTerminal.Games;
using Engine;

namespace BetTerminal.Data;

// Helpers that the game screens, the sale request and the ticket text share.
public static partial class Globals
{
    private static readonly int[] s_family2 = { 0, 5, 11, 16, 22, 27, 33, 38, 44, 49, 50, 55, 61, 66, 72, 77, 83, 88, 94, 99 };

    /// <summary>
    /// The family of a two-digit number: every number made of one digit of {t, t+5} and one of {u, u+5}
    /// (mod 10), in both orders, in the order the family buttons light them.
    /// </summary>
    public static List<int> Family1(int tableNumber)
    {
        if (tableNumber is < 0 or > 99) throw new ArgumentOutOfRangeException(nameof(tableNumber), "A table number is 0 to 99.");
        int t = tableNumber / 10, u = tableNumber % 10;
        int tb = (t + 5) % 10, ub = (u + 5) % 10;
        (int, int)[] pairs = Math.Abs(t - u) == 5
            ? new[] { (t, t), (u, u), (t, u), (u, t) }
            : t == u
                ? new[] { (t, t), (tb, tb), (t, tb), (tb, t) }
                : new[] { (t, u), (tb, ub), (t, ub), (tb, u) };
        var family = new List<int>(8);
        foreach (var (a, b) in pairs)
        {
            AddOnce(family, a * 10 + b);
            AddOnce(family, b * 10 + a);
        }
        return family;
    }

    private static void AddOnce(List<int> list, int value)
    {
        if (!list.Contains(value)) list.Add(value);
    }

    /// <summary>The 20 numbers whose two digits are equal or differ by 5.</summary>
    public static List<int> Family2() => new(s_family2);

    /// <summary>Most numbers a lucky pick can hold: 0 to 99.</summary>
    public const int LuckyPickRange = 100;

    /// <summary>
    /// Distinct numbers from 0 to 99 drawn from the engine's generator, in drawing order. A count above
    /// what the range holds is cut to the range, so the draw always ends.
    /// </summary>
    public static List<int> LuckyPick(int NumberOfBets, int Amt)
    {
        int count = Math.Min(NumberOfBets, LuckyPickRange);
        MOBILE_DEBUG(NumberOfBets.ToString(CultureInfo.InvariantCulture));
        var picks = new List<int>(Math.Max(count, 0));
        if (count <= 0) return picks;
        var held = new bool[LuckyPickRange];
        var random = World.Current.Random;
        while (picks.Count < count)
        {
            int n = random.Range(0, LuckyPickRange);
            if ((uint)n >= LuckyPickRange || held[n]) continue;
            held[n] = true;
            picks.Add(n);
        }
        return picks;
    }

    /// <summary>The short chip label: 999, 1.50K, 2K, 1.05L, 2L (digits cut, not rounded).</summary>
    public static string GetCoinAmount(int bet)
    {
        var inv = CultureInfo.InvariantCulture;
        if (bet < 1000) return bet.ToString(inv);
        if (bet < 100000)
        {
            int q = bet / 1000, r = bet % 1000;
            return r == 0 ? q.ToString(inv) + "K" : q.ToString(inv) + "." + (r / 10).ToString("00", inv) + "K";
        }
        int ql = bet / 100000, rl = bet % 100000;
        return rl == 0 ? ql.ToString(inv) + "L" : ql.ToString(inv) + "." + (rl / 1000).ToString("00", inv) + "L";
    }

    /// <summary>Selects the first chip that reaches the current level's minimum stake; otherwise leaves the choice.</summary>
    public static void selectMinimumCoin()
    {
        int level = currentGameLevel - 1;
        if (limit is null || level < 0 || level >= limit.Length || limit[level] is not { } record) return;
        if (record.ld0 is not { Length: > 0 } || !WireText.TryParseInt(record.ld0[0], out int minimum)) return;
        bool matka = GameSeams.Current.HasOwnChips;
        int[] chips = matka ? matka_Chipvalue : m_Chipvalue;
        for (int i = 0; i < chips.Length; i++)
        {
            if (chips[i] < minimum) continue;
            if (matka) matka_selectedChipIndex = i; else m_selectedChipIndex = i;
            return;
        }
    }

    private const string PictureSuffix = ".png-23-23";

    private static readonly Dictionary<string, string> s_digitPictures = new(StringComparer.Ordinal)
    {
        ["0"] = "<rabbit",
        ["1"] = "<chatri",
        ["2"] = "<sun",
        ["3"] = "<oil_lamp",
        ["4"] = "<cow",
        ["5"] = "<badli",
        ["6"] = "<kite",
        ["7"] = "<bhovara",
        ["8"] = "<butterfly",
        ["9"] = "<kabutar",
    };

    private static readonly Dictionary<string, string> s_cardPictures = new(StringComparer.Ordinal)
    {
        ["JH"] = "<horse",
        ["JS"] = "<football",
        ["JD"] = "<sun",
        ["JC"] = "<cow",
        ["QH"] = "<lamp",
        ["QS"] = "<kite",
        ["QD"] = "<umbrella",
        ["QC"] = "<rabbit",
        ["KH"] = "<pigeon",
        ["KS"] = "<butterfly",
        ["KD"] = "<tiger",
        ["KC"] = "<rose",
    };

    /// <summary>The picture token of a digit of the picture wheel.</summary>
    public static string GetImageName(string res)
    {
        MOBILE_DEBUG(res);
        return (res is not null && s_digitPictures.TryGetValue(res, out var p) ? p : "") + PictureSuffix;
    }

    /// <summary>The picture token of a card of the picture Joker game (upper-case keys only).</summary>
    public static string ImageName(string slno)
    {
        MOBILE_DEBUG(slno);
        return (slno is not null && s_cardPictures.TryGetValue(slno, out var p) ? p : "") + PictureSuffix;
    }

    /// <summary>The index of a suit picture: diamonds 1, hearts 2, spades 3, anything else 0.</summary>
    public static int GetCardImage(char c) => c switch { 'D' => 1, 'H' => 2, 'S' => 3, _ => 0 };

    /// <summary>The display text of an Up/Down bet code.</summary>
    public static string ResultModification(string? input)
    {
        if (string.IsNullOrEmpty(input)) return "Invalid";
        string s = input.ToUpperInvariant();
        switch (s[0])
        {
            case '1' when s.Length >= 3: return "DICE " + s[2..];
            case '2': return "DICE " + s[1..];
            case 'D' when s.Length >= 2: return "DICE " + s[1..];
            case 'A': return "ALL DICE";
            case 'B': return "UP (8-12)";
            case 'S': return "DOWN (2-6)";
            case 'E': return "EVEN";
            case 'O': return "ODD";
            case 'M' when s.Length >= 3:
                return "SUM " + (s[1] - 48 + (s[2] - 48)).ToString(CultureInfo.InvariantCulture);
            default: return "Invalid";
        }
    }

    /// <summary>The race's horse number for a bet digit: 10 for 0.</summary>
    public static int DerbyZCheck(int num) => num == 0 ? 10 : num;

    /// <summary>A horse label ("1" to "9", "Z") as its wire digit (0 to 9).</summary>
    public static int DerbyZCConvert(char a)
    {
        if (a == 'Z') return 9;
        if (a is >= '0' and <= '9') return a - '0' - 1;
        throw new ArgumentOutOfRangeException(nameof(a), "A horse is a digit or Z.");
    }

    /// <summary>A wire horse digit (0 to 9) as its label ("1" to "9", "Z").</summary>
    public static string DerbyConvertToZ(char a)
    {
        if (a == '9') return "Z";
        if (a is >= '0' and <= '8') return (a - '0' + 1).ToString(CultureInfo.InvariantCulture);
        throw new ArgumentOutOfRangeException(nameof(a), "A horse digit is 0 to 9.");
    }

    /// <summary>
    /// One step of the winning-spot blinking, as a timed routine: shows or hides the highlights by the
    /// current phase, waits 0.3 s and moves the phase on. Screens start one every frame while they blink.
    /// </summary>
    public static IEnumerator ColorCount(bool blink)
    {
        if (!blink)
        {
            yield return Wait.NextFrame;
            yield break;
        }
        foreach (var w in m_winObj)
        {
            if (SceneObject.Exists(w.WinObj) && w.WinObj.ChildCount > 0) w.WinObj.GetChild(0).SetActive(m_blnk);
        }
        m_timeron = 0.3f;
        m_timerOff = 0.3f;
        if (m_blinkOn)
        {
            yield return Wait.Seconds(0.3f);
            m_blnk = true;
            m_timeron = 0;
            m_blinkOn = false;
            m_blinkOff = true;
        }
        else if (m_blinkOff)
        {
            yield return Wait.Seconds(m_timerOff);
            m_blnk = false;
            m_timerOff = 0;
            m_blinkOn = true;
            m_blinkOff = false;
        }
        yield return Wait.NextFrame;
    }
}
