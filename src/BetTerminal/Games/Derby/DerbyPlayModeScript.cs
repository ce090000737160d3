using Engine;

namespace BetTerminal.Games.Derby;

/// <summary>
/// The grid schemes of the race. Each cell's quantity is kept as a text in a static table ("" or none for
/// no bet), beside the labels that name the horses of each cell.
/// </summary>
public class DerbyPlayModeScript : Component
{
    public const int PairCells = 90;
    public const int SequenceRows = 10;
    public const int SequenceCells = 72;

    public static DerbyPlayModeScript? playModeScript;

    public static string?[] _1st_2ndPositionInputs = new string?[PairCells];
    public static string?[] _2nd_3rdPositionInputs = new string?[PairCells];
    public static string?[] _1st_3rdPositionInputs = new string?[PairCells];

    /// <summary>The labels of the two-position grid: the two horses of cell i, with a "-" for the open place.</summary>
    public static List<ITextTarget> _1st2nd3rdPositionText = new();

    public static string?[,] sequenceInputs = new string?[SequenceRows, SequenceCells];
    public static string[,] sequenceNames = new string[SequenceRows, SequenceCells];

    public static string?[] positionInputs = new string?[30];
    public static string[] positionText = PositionLabels();

    public static string?[] boxInputs = new string?[120];
    public static string[] boxLabels = BoxLabels();

    /// <summary>Pairs: entry 2k the three horses of combination k, entry 2k + 1 its quantity.</summary>
    public static string?[] boxCombinationInputs = new string?[60];

    protected override void Wake() => playModeScript = this;

    protected override void OnDestroy()
    {
        if (playModeScript == this) playModeScript = null;
    }

    /// <summary>The label of horse position j (0-9): "1" to "9", "Z" for the tenth.</summary>
    public static string Label(int position) => position == 9 ? "Z" : ((char)('1' + position)).ToString();

    /// <summary>
    /// Fills <see cref="sequenceNames"/>: for each first horse f, row r is the r-th other horse j and column c
    /// the c-th horse other than f and j, both in increasing order.
    /// </summary>
    public static void GetSequenceTexts()
    {
        for (int f = 0; f < SequenceRows; f++)
        {
            int r = 0;
            for (int j = 0; j < 10; j++)
            {
                if (j == f) continue;
                int c = 0;
                for (int k = 0; k < 10; k++)
                {
                    if (k == f || k == j) continue;
                    sequenceNames[f, 8 * r + c] = Label(f) + Label(j) + Label(k);
                    c++;
                }
                r++;
            }
        }
    }

    private static string[] PositionLabels()
    {
        var labels = new string[30];
        for (int p = 0; p < 10; p++)
        {
            labels[p] = Label(p) + "--";
            labels[10 + p] = "-" + Label(p) + "-";
            labels[20 + p] = "--" + Label(p);
        }
        return labels;
    }

    private static string[] BoxLabels() =>
    [
        "128", "129", "12Z", "13Z", "14Z", "123", "124", "125", "126", "127",
        "137", "138", "139", "149", "159", "15Z", "16Z", "134", "135", "136",
        "146", "147", "148", "158", "168", "169", "179", "17Z", "18Z", "145",
        "236", "156", "157", "167", "23Z", "178", "25Z", "189", "234", "19Z",
        "245", "237", "238", "239", "249", "24Z", "269", "26Z", "27Z", "235",
        "29Z", "246", "247", "248", "258", "259", "278", "279", "289", "28Z",
        "38Z", "345", "256", "257", "267", "268", "34Z", "35Z", "36Z", "37Z",
        "47Z", "39Z", "346", "347", "348", "349", "359", "369", "379", "389",
        "489", "48Z", "49Z", "356", "357", "358", "368", "378", "45Z", "46Z",
        "56Z", "57Z", "58Z", "59Z", "456", "367", "458", "459", "469", "479",
        "579", "589", "67Z", "68Z", "69Z", "457", "467", "468", "478", "569",
        "678", "679", "689", "789", "78Z", "79Z", "89Z", "567", "568", "578",
    ];

    /// <summary>Every quantity empty and the labels back to their fixed texts; for tests and a left screen.</summary>
    public static void ResetTables()
    {
        _1st_2ndPositionInputs = new string?[PairCells];
        _2nd_3rdPositionInputs = new string?[PairCells];
        _1st_3rdPositionInputs = new string?[PairCells];
        _1st2nd3rdPositionText = new List<ITextTarget>();
        sequenceInputs = new string?[SequenceRows, SequenceCells];
        sequenceNames = new string[SequenceRows, SequenceCells];
        positionInputs = new string?[30];
        positionText = PositionLabels();
        boxInputs = new string?[120];
        boxLabels = BoxLabels();
        boxCombinationInputs = new string?[60];
    }
}
