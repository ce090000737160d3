namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The fixed table of the 230 buttons: 23 rows of ten, row 0 the akda digits of the columns, rows 1-12 the
/// single pannas, 13-21 the double ones, 22 the triples; column c holds the numbers whose digit sum ends in
/// c + 1 (column 9: in 0). The sale codes each stake by its index and label, so the order never changes.
/// </summary>
public static class MatkaButtons
{
    public const int Count = 230, Columns = 10, Rows = 23;

    public static readonly IReadOnlyList<string> Labels =
    [
        "1", "2", "3", "4", "5", "6", "7", "8", "9", "0",
        "128", "129", "120", "130", "140", "123", "124", "125", "126", "127",
        "137", "138", "139", "149", "159", "150", "160", "134", "135", "136",
        "146", "147", "148", "158", "168", "169", "179", "170", "180", "145",
        "236", "156", "157", "167", "230", "178", "250", "189", "234", "190",
        "245", "237", "238", "239", "249", "240", "269", "260", "270", "235",
        "290", "246", "247", "248", "258", "259", "278", "279", "289", "280",
        "380", "345", "256", "257", "267", "268", "340", "350", "360", "370",
        "470", "390", "346", "347", "348", "349", "359", "369", "379", "389",
        "489", "480", "490", "356", "357", "358", "368", "378", "450", "460",
        "560", "570", "580", "590", "456", "367", "458", "459", "469", "479",
        "579", "589", "670", "680", "690", "457", "467", "468", "478", "569",
        "678", "679", "689", "789", "780", "790", "890", "567", "568", "578",
        "100", "110", "166", "112", "113", "114", "115", "116", "117", "118",
        "119", "200", "229", "220", "122", "277", "133", "224", "144", "226",
        "155", "228", "300", "266", "177", "330", "188", "233", "199", "244",
        "227", "255", "337", "338", "339", "448", "223", "288", "225", "299",
        "335", "336", "355", "400", "366", "466", "377", "440", "388", "334",
        "344", "499", "445", "446", "447", "556", "449", "477", "559", "488",
        "399", "660", "599", "455", "500", "600", "557", "558", "577", "550",
        "588", "688", "779", "699", "799", "880", "566", "800", "667", "668",
        "669", "778", "788", "770", "889", "899", "700", "990", "900", "677",
        "777", "444", "111", "888", "555", "222", "999", "666", "333", "000",
    ];

    /// <summary>The index of a label; -1 for none.</summary>
    public static int IndexOf(string label)
    {
        for (int i = 0; i < Labels.Count; i++)
            if (Labels[i] == label) return i;
        return -1;
    }

    /// <summary>The sum of the decimal digits of <paramref name="n"/> (0 for 0).</summary>
    public static int GetSumOfDigits(int n)
    {
        n = Math.Abs(n);
        int s = 0;
        for (; n > 0; n /= 10) s += n % 10;
        return s;
    }

    /// <summary>A drawn number's akda: the last digit of its digit sum.</summary>
    public static int Akda(int n) => GetSumOfDigits(n) % 10;

    /// <summary>The drawn number as the buttons write it: three digits with leading zeros.</summary>
    public static string NumberText(int n) => n.ToString("D3", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The two buttons a draw wins: its number's and its akda digit's; -1 where a number is not on the board.</summary>
    public static (int Number, int Akda) Winners(int n) => (IndexOf(NumberText(n)), IndexOf(Akda(n).ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
