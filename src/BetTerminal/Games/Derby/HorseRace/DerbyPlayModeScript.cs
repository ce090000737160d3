using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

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

    /// <summary>While false, changes of the cells are not stored: the panel is emptying or refilling them itself.</summary>
    public static bool clearInputFlag = true;

    /// <summary>The first horse whose sequence cells are shown.</summary>
    public static int activeSequenceToggle;

    public const string EnterQuantityText = "Please enter the QUANTITY!";

    public InputField?[] pairCells = new InputField?[PairCells];
    public Text?[] pairLabels = new Text?[PairCells];
    public InputField?[] pairRowFills = new InputField?[10], pairColumnFills = new InputField?[9];
    public InputField?[] sequenceCells = new InputField?[SequenceCells];
    public Text?[] sequenceLabels = new Text?[SequenceCells];
    public InputField?[] sequenceRowFills = new InputField?[9], sequenceColumnFills = new InputField?[8];
    public Toggle?[] sequenceToggles = new Toggle?[SequenceRows];
    public InputField?[] positionCells = new InputField?[30];
    public InputField?[] boxCells = new InputField?[120];
    public InputField?[] boxRowFills = new InputField?[12], boxColumnFills = new InputField?[10];
    public InputField?[] boxCombinationFields = new InputField?[60];
    public InputField? quantityInputField;

    /// <summary>The scheme toggles, by scheme (1 to 7).</summary>
    public Toggle?[] schemeToggles = new Toggle?[8];

    public SceneObject? controlGrid1To3Position, controlGridSequence, controlGridPosition, controlGridBox, controlGridBoxCombinations;
    public SceneObject? luckyPick, toggleGroup1, toggleGroup2, nextButton, boxButton;
    public SceneObject?[] luckyPickButtons = new SceneObject?[9];

    protected override void Wake()
    {
        playModeScript = this;
        ResetNext();
        ResetBox();
        GetSequenceTexts();
    }

    protected override void OnDestroy()
    {
        if (playModeScript == this) playModeScript = null;
    }

    protected override void Start()
    {
        for (int i = 0; i < boxLabels.Length && i < boxCells.Length; i++) SetLabel(boxCells[i], boxLabels[i]);
        for (int i = 0; i < positionCells.Length; i++) SetLabel(positionCells[i], positionText[i]);
        // The panel is first shown by a switch to a grid: that scheme's grid is shown over the labels.
        if (DerbyMainScript.CurrentScheme == BettingScheme.MainScheme) _1st2nd3rdPositionTextChange(BettingScheme._1st2ndPosition);
        else Switch(DerbyMainScript.CurrentScheme);
    }

    private static void SetLabel(InputField? cell, string label)
    {
        if (cell?.SceneObject.Parent?.Parent?.Find("Label")?.GetComponent<Text>() is { } text) text.Content = label;
    }

    private static DerbyMainScript? Screen => DerbyMainScript.mainScript;

    private static bool TakesInput => Screen is { } s && s.TakesInput;

    private static int Stored(string? text) =>
        int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int v) ? v : 0;

    private static void Store(ref string? slot, string? text)
    {
        DerbyMainScript.TotalQuantity += Stored(text) - Stored(slot);
        slot = string.IsNullOrEmpty(text) ? null : text;
    }

    /// <summary>The stored quantities of the two-position scheme being played; none on the other schemes.</summary>
    private static string?[]? PairInputs => DerbyMainScript.CurrentScheme switch
    {
        BettingScheme._1st2ndPosition => _1st_2ndPositionInputs,
        BettingScheme._2nd3rdPosition => _2nd_3rdPositionInputs,
        BettingScheme._1st3rdPosition => _1st_3rdPositionInputs,
        _ => null,
    };

    // ------------------------------------------------------------ cells

    public void PairCellChanged(int c, string text)
    {
        if (!clearInputFlag || PairInputs is not { } inputs) return;
        Store(ref inputs[c], text);
        Screen?.Interacted();
    }

    public void SequenceCellChanged(int c, string text)
    {
        if (!clearInputFlag) return;
        Store(ref sequenceInputs[activeSequenceToggle, c], text);
        Screen?.Interacted();
    }

    public void PositionCellChanged(int p, string text)
    {
        if (!clearInputFlag) return;
        Store(ref positionInputs[p], text);
        Screen?.Interacted();
    }

    public void BoxCellChanged(int c, string text)
    {
        if (!clearInputFlag) return;
        Store(ref boxInputs[c], text);
        Screen?.Interacted();
    }

    /// <summary>A combination's quantity (field 2i + 1): the pair stored as typed, its quantity counted.</summary>
    public void BoxCombinationChanged(int field)
    {
        if (!clearInputFlag || field % 2 == 0) return;
        int i = field / 2;
        boxCombinationInputs[2 * i] = boxCombinationFields[2 * i]?.Text;
        Store(ref boxCombinationInputs[2 * i + 1], boxCombinationFields[2 * i + 1]?.Text);
        Screen?.Interacted();
    }

    // ------------------------------------------------------------ row and column fills

    public void PairRowFill(int row) => Fill(pairCells, pairRowFills[row]?.Text, 9 * row, 1, 9);
    public void PairColumnFill(int column) => Fill(pairCells, pairColumnFills[column]?.Text, column, 9, 10);
    public void SequenceRowFill(int row) => Fill(sequenceCells, sequenceRowFills[row]?.Text, 8 * row, 1, 8);
    public void SequenceColumnFill(int column) => Fill(sequenceCells, sequenceColumnFills[column]?.Text, column, 8, 9);
    public void BoxRowFill(int row) => Fill(boxCells, boxRowFills[row]?.Text, 10 * row, 1, 10);
    public void BoxColumnFill(int column) => Fill(boxCells, boxColumnFills[column]?.Text, column, 10, 12);

    private void Fill(InputField?[] cells, string? text, int first, int step, int count)
    {
        if (!TakesInput) return;
        for (int k = 0, c = first; k < count; k++, c += step)
            if ((uint)c < (uint)cells.Length) Write(cells[c], text ?? "");
    }

    /// <summary>
    /// A text the panel writes itself: the field's limit is raised by one for the write, so the move of
    /// focus at a full field does not fire. The cell's handler stores it.
    /// </summary>
    internal static void Write(InputField? field, string text)
    {
        if (field == null) return;
        int limit = field.CharacterLimit;
        field.CharacterLimit = limit + 1;
        try
        {
            field.Text = text;
        }
        finally
        {
            field.CharacterLimit = limit;
        }
    }

    private static void Empty(InputField?[] fields)
    {
        foreach (var f in fields) Write(f, "");
    }

    // ------------------------------------------------------------ schemes

    private static bool InNextGroup(BettingScheme s) => s is >= BettingScheme._1st2ndPosition and <= BettingScheme.Position;
    private static bool InBoxGroup(BettingScheme s) => s is BettingScheme.Box or BettingScheme.BoxCombinations;

    public void NextButtonOnclick()
    {
        var current = DerbyMainScript.CurrentScheme;
        if (InNextGroup(current)) return;
        if (InBoxGroup(current)) ClearBoxScheme();
        DerbyMainScript.CurrentScheme = BettingScheme._1st2ndPosition;
        Switch(BettingScheme._1st2ndPosition);
    }

    public void BoxButtonOnclick()
    {
        var current = DerbyMainScript.CurrentScheme;
        if (InBoxGroup(current)) return;
        ClearNextScheme();
        DerbyMainScript.CurrentScheme = BettingScheme.Box;
        Switch(BettingScheme.Box);
    }

    public void MainButtonOnclick()
    {
        if (DerbyMainScript.CurrentScheme == BettingScheme.MainScheme) return;
        if (!TakesInput) return;
        ClearNextScheme();
        ClearBoxScheme();
        DerbyMainScript.TotalQuantity = 0;
        Screen?.ShowMainScheme();
    }

    /// <summary>A scheme toggle switched on by the player.</summary>
    public void SchemeToggled(BettingScheme scheme, bool on)
    {
        if (!on) return;
        if (DerbyMainScript.CurrentScheme == scheme) return;
        if (!TakesInput)
        {
            Switch(DerbyMainScript.CurrentScheme);
            return;
        }
        var left = DerbyMainScript.CurrentScheme;
        // Leaving a box scheme empties it: its quantities are no longer on show and are not sold.
        if (InBoxGroup(left) && left != scheme) ClearBoxGroupScheme(left);
        DerbyMainScript.CurrentScheme = scheme;
        Switch(scheme);
    }

    private void ClearBoxGroupScheme(BettingScheme scheme)
    {
        clearInputFlag = true;
        if (scheme == BettingScheme.Box) ClearBoxInputFields();
        else ClearBoxCombinationsInputFields();
    }

    /// <summary>Shows the grid of a scheme with its stored quantities.</summary>
    private void Switch(BettingScheme scheme)
    {
        HideAll();
        bool next = InNextGroup(scheme);
        Controls.SetActive(toggleGroup1, next);
        Controls.SetActive(toggleGroup2, !next);
        Controls.SetActive(next ? boxButton : nextButton, true);
        for (int s = 1; s < schemeToggles.Length; s++) schemeToggles[s]?.SetIsOnWithoutNotify(s == (int)scheme);
        clearInputFlag = false;
        switch (scheme)
        {
            case BettingScheme._1st2ndPosition:
            case BettingScheme._2nd3rdPosition:
            case BettingScheme._1st3rdPosition:
                _1st2nd3rdPositionTextChange(scheme);
                var inputs = PairInputs!;
                for (int c = 0; c < PairCells; c++) Write(pairCells[c], inputs[c] ?? "");
                Empty(pairRowFills);
                Empty(pairColumnFills);
                Controls.SetActive(controlGrid1To3Position, true);
                Controls.SetActive(luckyPick, true);
                break;
            case BettingScheme.Sequence:
                SequenceLabels(activeSequenceToggle);
                for (int c = 0; c < SequenceCells; c++) Write(sequenceCells[c], sequenceInputs[activeSequenceToggle, c] ?? "");
                for (int f = 0; f < SequenceRows; f++) sequenceToggles[f]?.SetIsOnWithoutNotify(f == activeSequenceToggle);
                Controls.SetActive(controlGridSequence, true);
                Controls.SetActive(luckyPick, true);
                break;
            case BettingScheme.Position:
                for (int p = 0; p < positionCells.Length; p++) Write(positionCells[p], positionInputs[p] ?? "");
                Controls.SetActive(controlGridPosition, true);
                break;
            case BettingScheme.Box:
                for (int c = 0; c < boxCells.Length; c++) Write(boxCells[c], boxInputs[c] ?? "");
                Controls.SetActive(controlGridBox, true);
                Controls.SetActive(luckyPick, true);
                break;
            case BettingScheme.BoxCombinations:
                for (int f = 0; f < boxCombinationFields.Length; f++) Write(boxCombinationFields[f], boxCombinationInputs[f] ?? "");
                Controls.SetActive(controlGridBoxCombinations, true);
                break;
        }
        clearInputFlag = true;
        // On the sequence scheme a count above its 72 cells is never offered.
        for (int b = 0; b < luckyPickButtons.Length; b++)
            if (luckyPickButtons[b] is { } button) button.SetActive(LuckyCount(button) <= CellCount(scheme));
    }

    public void SequenceSubTogglesOnValueChanged(int f, bool on)
    {
        if (!on || f == activeSequenceToggle || (uint)f >= SequenceRows) return;
        activeSequenceToggle = f;
        Switch(BettingScheme.Sequence);
    }

    /// <summary>Page Down / Page Up: the next or the previous scheme of the group.</summary>
    public void PlayModeDownNavigation() => Walk(1);
    public void PlayModeUpNavigation() => Walk(-1);

    private void Walk(int by)
    {
        var s = DerbyMainScript.CurrentScheme;
        int first = InNextGroup(s) ? 1 : InBoxGroup(s) ? 6 : 0, last = InNextGroup(s) ? 5 : InBoxGroup(s) ? 7 : 0;
        if (first == 0) return;
        int to = (int)s + by;
        if (to < first || to > last) return;
        SchemeToggled((BettingScheme)to, true);
    }

    protected override void Step()
    {
        if (!DerbyMainScript.eventFlag || DerbyMainScript.CurrentScheme == BettingScheme.MainScheme) return;
        if (Input.GetKeyDown(Key.PageDown)) PlayModeDownNavigation();
        else if (Input.GetKeyDown(Key.PageUp)) PlayModeUpNavigation();
    }

    public void HideAll()
    {
        Controls.SetActive(controlGrid1To3Position, false);
        Controls.SetActive(controlGridSequence, false);
        Controls.SetActive(controlGridPosition, false);
        Controls.SetActive(controlGridBox, false);
        Controls.SetActive(controlGridBoxCombinations, false);
        Controls.SetActive(luckyPick, false);
        Controls.SetActive(nextButton, false);
        Controls.SetActive(boxButton, false);
    }

    /// <summary>The 90 labels of the two-position grid for a scheme: horse j's place first, horse k's second.</summary>
    public void _1st2nd3rdPositionTextChange(BettingScheme scheme)
    {
        for (int c = 0; c < PairCells; c++)
        {
            string label = PairLabel(scheme, c);
            if (c < _1st2nd3rdPositionText.Count) _1st2nd3rdPositionText[c].text = label;
            if (pairLabels[c] is { } t) t.Content = label;
        }
    }

    /// <summary>The label of pair cell 9j + m: horse j and the m-th other horse, with "-" for the place not bet.</summary>
    public static string PairLabel(BettingScheme scheme, int cell)
    {
        int j = cell / 9, m = cell % 9;
        int k = m < j ? m : m + 1;
        string a = Label(j), b = Label(k);
        return scheme switch
        {
            BettingScheme._2nd3rdPosition => "-" + a + b,
            BettingScheme._1st3rdPosition => a + "-" + b,
            _ => a + b + "-",
        };
    }

    private void SequenceLabels(int f)
    {
        for (int c = 0; c < SequenceCells; c++)
            if (sequenceLabels[c] is { } t) t.Content = sequenceNames[f, c];
    }

    // ------------------------------------------------------------ lucky pick

    private static int LuckyCount(SceneObject button) =>
        int.TryParse(button.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;

    private static int CellCount(BettingScheme s) => s switch
    {
        BettingScheme.Sequence => SequenceCells,
        BettingScheme.Box => 120,
        BettingScheme.Position or BettingScheme.BoxCombinations => 0,
        _ => PairCells,
    };

    /// <summary>The lucky pick button named by its count.</summary>
    public void LuckyPick(SceneObject button) => LuckyPick(LuckyCount(button));

    /// <summary>Count random cells of the shown grid take the typed quantity; the grid's other quantities go.</summary>
    public void LuckyPick(int count)
    {
        if (!TakesInput) return;
        string quantity = quantityInputField?.Text ?? "";
        if (Stored(quantity) <= 0)
        {
            MessageBox.Show(EnterQuantityText);
            return;
        }
        var scheme = DerbyMainScript.CurrentScheme;
        int cells = CellCount(scheme);
        // A count beyond the grid's cells could never be drawn: nothing changes.
        if (cells == 0 || count > cells) return;
        InputField?[] grid = scheme switch
        {
            BettingScheme.Sequence => sequenceCells,
            BettingScheme.Box => boxCells,
            _ => pairCells,
        };
        clearInputFlag = true;
        Empty(grid);
        if (count <= 0) return;
        foreach (int c in Tarvik.Math.ZRandom.GenerateRandom(count, 0, cells)) Write(grid[c], quantity);
        Screen?.Interacted();
    }

    // ------------------------------------------------------------ clearing

    /// <summary>The five Next-group schemes emptied: their fields and stored quantities, and their part of the total.</summary>
    public static void ClearNextScheme()
    {
        if (playModeScript is { IsDestroyed: false } p)
        {
            clearInputFlag = false;
            Empty(p.pairCells);
            Empty(p.pairRowFills);
            Empty(p.pairColumnFills);
            Empty(p.sequenceCells);
            Empty(p.sequenceRowFills);
            Empty(p.sequenceColumnFills);
            Empty(p.positionCells);
            clearInputFlag = true;
        }
        int held = NextTotal();
        ResetNext();
        DerbyMainScript.TotalQuantity -= held;
    }

    /// <summary>The two Box-group schemes emptied likewise.</summary>
    public static void ClearBoxScheme()
    {
        if (playModeScript is { IsDestroyed: false } p)
        {
            clearInputFlag = false;
            Empty(p.boxCells);
            Empty(p.boxRowFills);
            Empty(p.boxColumnFills);
            Empty(p.boxCombinationFields);
            clearInputFlag = true;
        }
        int held = BoxTotal();
        ResetBox();
        DerbyMainScript.TotalQuantity -= held;
    }

    /// <summary>The box cells emptied through their handler: their stored quantities leave the total.</summary>
    private void ClearBoxInputFields()
    {
        Empty(boxCells);
        Empty(boxRowFills);
        Empty(boxColumnFills);
    }

    private void ClearBoxCombinationsInputFields()
    {
        for (int f = 0; f < boxCombinationFields.Length; f++)
        {
            Write(boxCombinationFields[f], "");
            if (f % 2 == 1) BoxCombinationChanged(f);
        }
    }

    public static void ResetNext()
    {
        _1st_2ndPositionInputs = new string?[PairCells];
        _2nd_3rdPositionInputs = new string?[PairCells];
        _1st_3rdPositionInputs = new string?[PairCells];
        sequenceInputs = new string?[SequenceRows, SequenceCells];
        positionInputs = new string?[30];
    }

    public static void ResetBox()
    {
        boxInputs = new string?[120];
        boxCombinationInputs = new string?[60];
    }

    /// <summary>The quantities the grids hold, every scheme's: the grids' part of the total.</summary>
    internal static int HeldTotal() => NextTotal() + BoxTotal();

    private static int NextTotal()
    {
        int sum = 0;
        foreach (var t in _1st_2ndPositionInputs) sum += Stored(t);
        foreach (var t in _2nd_3rdPositionInputs) sum += Stored(t);
        foreach (var t in _1st_3rdPositionInputs) sum += Stored(t);
        foreach (var t in sequenceInputs) sum += Stored(t);
        foreach (var t in positionInputs) sum += Stored(t);
        return sum;
    }

    private static int BoxTotal()
    {
        int sum = 0;
        foreach (var t in boxInputs) sum += Stored(t);
        for (int i = 1; i < boxCombinationInputs.Length; i += 2) sum += Stored(boxCombinationInputs[i]);
        return sum;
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
