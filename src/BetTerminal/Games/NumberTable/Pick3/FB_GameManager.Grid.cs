using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.Pick3;

// The grid of one kind and series, the kind tabs, the series toggles (one, several or all), the line
// inputs and the keys that drive them.
public partial class FB_GameManager
{
    public const string NoLuckyPickOnPositionsText = "Lucky pick fills the number grid: open the straight, box or a pair tab first.";

    public InputField?[] GridCells = new InputField?[100];
    /// <summary>The position cells, by their <see cref="Places"/> entry.</summary>
    public InputField?[] PosCells = new InputField?[30];
    /// <summary>Row input u fills the cells whose units digit is u; column input t those whose tens digit is t.</summary>
    public InputField?[] RowInputs = new InputField?[10], ColumnInputs = new InputField?[10];
    public Toggle?[] KindTabs = new Toggle?[6], SeriesToggles = new Toggle?[10], MultiToggles = new Toggle?[10];
    public Toggle? AllToggle;
    /// <summary>A mark on each series toggle and tab that holds quantities.</summary>
    public SceneObject?[] SeriesMarks = new SceneObject?[10], KindMarks = new SceneObject?[6];
    public SceneObject? GridPanel, PositionPanel, SeriesPanel;
    /// <summary>What stands in place of the series toggles on the pair and position kinds.</summary>
    public Text? SeriesNote;

    public const string PairNote = "PAIRS 00-99: * STANDS FOR ANY DIGIT";
    public const string PositionNote = "ONE DIGIT IN ONE PLACE: - STANDS FOR ANY DIGIT";
    public LuckPickPanel? luckyPick;
    public CustomizeGameHolder? customizeGame;

    private bool _toggling;

    /// <summary>Opens a kind's tab: series 0, one series at a time, the line inputs emptied.</summary>
    public void OpenKind(Pick3Kind kind)
    {
        if (Exists(customizeGame) && customizeGame.PanelIsOpen && !customizeGame.SwitchKind(Kind, kind))
        {
            SetTab(Kind);
            return;
        }
        Kind = kind;
        SetTab(kind);
        SetMulti(false);
        bool series = kind is Pick3Kind.Straight or Pick3Kind.Box;
        foreach (var t in SeriesToggles) if (t != null) t.Interactable = series;
        foreach (var t in MultiToggles) if (t != null) t.Interactable = series;
        if (AllToggle != null) AllToggle.Interactable = series;
        // The pairs and the positions have no series: the toggles give way to what the grid holds.
        Controls.SetActive(SeriesPanel, series);
        if (SeriesNote != null) SeriesNote.SceneObject.SetActive(!series);
        if (SeriesNote != null) SeriesNote.Content = kind == Pick3Kind.Position ? PositionNote : PairNote;
        Controls.SetActive(GridPanel, kind != Pick3Kind.Position);
        Controls.SetActive(PositionPanel, kind == Pick3Kind.Position);
        CustomKeyboard.SBClear?.Invoke();
        SelectSeries(0);
    }

    private void SetTab(Pick3Kind kind)
    {
        _toggling = true;
        for (int k = 0; k < KindTabs.Length; k++) KindTabs[k]?.SetIsOnWithoutNotify(k == (int)kind);
        _toggling = false;
    }

    /// <summary>A tab toggle changed: the one turned on opens its kind.</summary>
    public void ClickToggle(int kind, bool on)
    {
        if (_toggling) return;
        if (on) OpenKind((Pick3Kind)kind);
        else if (kind == (int)Kind) SetTab(Kind);
    }

    /// <summary>Shows series <paramref name="s"/> of the open kind on the grid.</summary>
    public void SelectSeries(int s)
    {
        ActiveSingleSeriesIndex = (byte)s;
        _toggling = true;
        for (int i = 0; i < SeriesToggles.Length; i++) SeriesToggles[i]?.SetIsOnWithoutNotify(i == s);
        _toggling = false;
        TableValueChage(s);
    }

    public void SingleToggleClick(int s, bool on)
    {
        if (_toggling) return;
        if (on && !IsAll) SelectSeries(s);
        else SelectSeries(ActiveSingleSeriesIndex);
    }

    /// <summary>Writes the grid for series <paramref name="s"/> of the open kind: labels, quantities and colours.</summary>
    public void TableValueChage(int s)
    {
        _inputFieldIsProcess = true;
        Fb_Row_Table.ResetRowTable(this);
        if (Kind == Pick3Kind.Position)
        {
            for (int p = 0; p < PosCells.Length; p++)
                Show(PosCells[p], Fb_PosLabel(p), Places[p]);
        }
        else
        {
            for (int i = 0; i < GridCells.Length; i++)
            {
                var (label, value) = Kind switch
                {
                    Pick3Kind.Straight => ((s * 100 + i).ToString("000", CultureInfo.InvariantCulture), Straight[s, i]),
                    Pick3Kind.Box => ((s * 100 + i).ToString("000", CultureInfo.InvariantCulture), Box[s, i]),
                    Pick3Kind.FrontPair => (i.ToString("00", CultureInfo.InvariantCulture) + "*", Front[i]),
                    Pick3Kind.BackPair => ("*" + i.ToString("00", CultureInfo.InvariantCulture), Back[i]),
                    _ => ($"{i / 10}*{i % 10}", Split[i]),
                };
                Show(GridCells[i], label, value);
            }
        }
        _inputFieldIsProcess = false;
        if (Exists(FB_Table.obj_fb_table)) FB_Table.obj_fb_table.ResetHighLightBet();
        CALCULATION();
    }

    /// <summary>The label of a position cell: the digit in its place, the others as dashes.</summary>
    public static string Fb_PosLabel(int p)
    {
        char d = (char)('0' + p % 10);
        return (p / 10) switch { 0 => $"{d}--", 1 => $"-{d}-", _ => $"--{d}" };
    }

    private static void Show(InputField? cell, string label, int value)
    {
        if (cell is not { IsDestroyed: false }) return;
        cell.PlaceholderText = label;
        cell.Text = value != 0 ? value.ToString(CultureInfo.InvariantCulture) : "";
        Paint(cell, false);
    }

    public const string NumberLabelName = "Number";

    /// <summary>A cell's colour (holding a quantity, in focus, or empty), and its number in the corner while it holds one.</summary>
    public static void Paint(InputField cell, bool focused)
    {
        if (cell.TargetGraphic is not { } image) return;
        bool holds = cell.Text.Length > 0;
        image.Color = holds ? Ui.Theme.Cells.BetOn : focused ? Ui.Theme.Cells.BetHighlighted : Ui.Theme.Cells.BetOff;
        if (cell.SceneObject.Find(NumberLabelName) is not { } corner) return;
        if (holds && corner.GetComponent<Text>() is { } number && number.Content != cell.PlaceholderText) number.Content = cell.PlaceholderText;
        if (corner.ActiveSelf != holds) corner.SetActive(holds);
    }

    // ------------------------------------------------------------ several series

    public void MultiToggleClick()
    {
        if (_toggling) return;
        CheckIsAllBoolIsActive();
    }

    /// <summary>The all-series toggle: every series on or off. What the grid shows is copied, never wiped.</summary>
    public void AllOnOff(bool on)
    {
        if (_toggling) return;
        _toggling = true;
        foreach (var t in MultiToggles) t?.SetIsOnWithoutNotify(on);
        _toggling = false;
        CheckIsAllBoolIsActive();
    }

    /// <summary>
    /// Counts the selected series: several take the grid at once and the grid's quantities are copied into
    /// them; back to none, the grid shows the active series' own quantities again.
    /// </summary>
    public void CheckIsAllBoolIsActive()
    {
        int count = 0;
        Array.Clear(AllToggles);
        for (int s = 0; s < MultiToggles.Length; s++)
            if (MultiToggles[s] is { IsOn: true })
            {
                AllToggles[s] = 1;
                count++;
            }
        _toggling = true;
        AllToggle?.SetIsOnWithoutNotify(count == 10);
        _toggling = false;
        bool was = IsAll;
        IsAll = count > 0;
        foreach (var t in SeriesToggles) if (t != null) t.Interactable = !IsAll && Kind is Pick3Kind.Straight or Pick3Kind.Box;
        if (IsAll) ADD_VALUE_BY_TOOGLE();
        else if (was) TableValueChage(ActiveSingleSeriesIndex);
    }

    /// <summary>Copies every filled grid cell into the selected series of the open straight or box table; the others lose that cell.</summary>
    public void ADD_VALUE_BY_TOOGLE()
    {
        if (Kind is not (Pick3Kind.Straight or Pick3Kind.Box)) return;
        var table = Kind == Pick3Kind.Straight ? Straight : Box;
        for (int i = 0; i < GridCells.Length; i++)
        {
            if (GridCells[i] is not { IsDestroyed: false } cell || cell.Text.Length == 0) continue;
            int v = Value(cell.Text);
            for (int s = 0; s < 10; s++) table[s, i] = AllToggles[s] == 1 ? v : 0;
        }
        CALCULATION();
    }

    private void SetMulti(bool on)
    {
        _toggling = true;
        foreach (var t in MultiToggles) t?.SetIsOnWithoutNotify(on);
        AllToggle?.SetIsOnWithoutNotify(on);
        _toggling = false;
        Array.Clear(AllToggles);
        IsAll = false;
    }

    // ------------------------------------------------------------ cells and lines

    /// <summary>
    /// A grid or position cell's text changed. Typed while bet input is held (a sale out, betting closed),
    /// the cell shows its stored quantity again; otherwise the quantity goes to the table (or to the
    /// cell's whole family while a family fill is on).
    /// </summary>
    public void CellChanged(InputField cell, int index, bool position)
    {
        if (_inputFieldIsProcess) return;
        if (!Globals.boolInteractable)
        {
            _inputFieldIsProcess = true;
            int stored = position ? Places[index] : StoredAt(index);
            cell.Text = stored != 0 ? stored.ToString(CultureInfo.InvariantCulture) : "";
            _inputFieldIsProcess = false;
            Paint(cell, cell.IsFocused);
            return;
        }
        Paint(cell, cell.IsFocused);
        int bet = Value(cell.Text);
        if (!position && Exists(FB_Table.obj_fb_table))
        {
            if (FB_Table.Isfamily2)
            {
                FB_Table.obj_fb_table.Setfamily2(bet);
                return;
            }
            if (FB_Table.Isfamily1)
            {
                FB_Table.obj_fb_table.Setfamily1(index, bet);
                return;
            }
        }
        ADD_BET_BY_INPUTFIELD(index, index, bet);
    }

    /// <summary>The open kind's stored quantity of grid cell <paramref name="i"/>.</summary>
    public int StoredAt(int i) => Kind switch
    {
        Pick3Kind.Straight => Straight[ActiveSingleSeriesIndex, i],
        Pick3Kind.Box => Box[ActiveSingleSeriesIndex, i],
        Pick3Kind.FrontPair => Front[i],
        Pick3Kind.BackPair => Back[i],
        Pick3Kind.SplitPair => Split[i],
        _ => 0,
    };

    /// <summary>A cell's text as a quantity: 0 for empty text (the cells admit digits only, at most two).</summary>
    public static int Value(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : 0;

    public static int GetValueFormIP(InputField? field) => field is { IsDestroyed: false } ? Value(field.Text) : 0;

    /// <summary>Row input u: every cell with units digit u gets u's quantity plus its tens digit's column input.</summary>
    public void ROW_VALUE_CALCULATE(int index, int bet)
    {
        if (R_inputFieldIsProcess) return;
        for (int t = 0; t < 10; t++) SetCell(t * 10 + index, bet + GetValueFormIP(ColumnInputs[t]));
    }

    /// <summary>Column input t: every cell with tens digit t gets t's quantity plus its units digit's row input.</summary>
    public void COLOUM_VALUE_CALCULATE(int index, int bet)
    {
        if (R_inputFieldIsProcess) return;
        for (int u = 0; u < 10; u++) SetCell(index * 10 + u, bet + GetValueFormIP(RowInputs[u]));
    }

    private void SetCell(int i, int v)
    {
        if (GridCells[i] is { IsDestroyed: false, Interactable: true } cell)
            cell.Text = v != 0 ? v.ToString(CultureInfo.InvariantCulture) : "";
    }

    /// <summary>The marks of the series and tabs that hold quantities.</summary>
    private void ShowMarks()
    {
        for (int s = 0; s < SeriesMarks.Length; s++) Controls.SetActive(SeriesMarks[s], HeightLightToggleIndex[s] == 1 && Kind is Pick3Kind.Straight or Pick3Kind.Box);
        for (int k = 0; k < KindMarks.Length; k++) Controls.SetActive(KindMarks[k], _kindTotals[k] > 0);
    }

    /// <summary>The lucky-pick panel writes the grid; refused on the positions and during a family fill.</summary>
    public void OpenLuckyPickPanel()
    {
        if (!Globals.boolInteractable) return;
        if (FB_Table.Isfamily1 || FB_Table.Isfamily2)
        {
            MessageBox.Show(FB_Table.CloseFamilyText);
            return;
        }
        if (Kind == Pick3Kind.Position)
        {
            MessageBox.Show(NoLuckyPickOnPositionsText);
            return;
        }
        luckyPick?.OpenPanel();
    }

    // ------------------------------------------------------------ keys

    /// <summary>PageDown and PageUp step through the first five tabs, Alt and a digit chooses a series, F1 and F2 the family fills.</summary>
    private void Keys()
    {
        var input = World.Input;
        if (Exists(customizeGame) && customizeGame.PanelIsOpen) return;
        if (input.GetKeyDown(Key.PageDown)) OpenKind((Pick3Kind)(((int)Kind + 1) % 5));
        else if (input.GetKeyDown(Key.PageUp)) OpenKind((Pick3Kind)(((int)Kind + 4) % 5));
        if (input.GetKeyDown(Key.F1)) FB_Table.obj_fb_table?.PressFamily(0);
        else if (input.GetKeyDown(Key.F2)) FB_Table.obj_fb_table?.PressFamily(1);
        if ((input.GetKey(Key.LeftAlt) || input.GetKey(Key.RightAlt)) && !IsAll && Kind is Pick3Kind.Straight or Pick3Kind.Box or Pick3Kind.Position)
        {
            for (int d = 0; d < 10; d++)
                if (input.GetKeyUp(Key.Alpha0 + d) || input.GetKeyUp(Key.Keypad0 + d))
                {
                    SelectSeries(d);
                    break;
                }
        }
    }
}
