using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;
using Cells = BetTerminal.Ui.Theme.Cells;

namespace BetTerminal.Games.NumberTable.FourDigit;

// The 100-cell grid: cell c stands for the numbers whose last two digits are c (row the tens digit,
// column the units digit); what it shows and where a typed quantity goes follow the entry mode and the
// fill mode (first family, second family, even, odd).
public partial class GameManager4D
{
    public const string CappedText = "A cell holds at most 999: the quantity was capped ..!";

    /// <summary>The second family: every number whose units digit is its tens digit or that plus 5.</summary>
    public static readonly int[] family2Combinations = [0, 5, 11, 16, 22, 27, 33, 38, 44, 49, 50, 55, 61, 66, 72, 77, 83, 88, 94, 99];

    public static readonly int[] OddCombinations = Enumerable.Range(0, 50).Select(i => 2 * i + 1).ToArray();

    public FourDigitFill FillMode;

    /// <summary>The cells of the last first-family fill.</summary>
    public List<int> indices = [];

    /// <summary>A cell's quantity: its text as a number, 0 when empty.</summary>
    public int CellValue(int c) => TableObjects[c] is { IsDestroyed: false } f ? Quantity(f.Text) : 0;

    /// <summary>A text as a quantity; digits beyond any field's length read as the largest quantity.</summary>
    public static int Quantity(string text)
    {
        if (text.Length == 0) return 0;
        foreach (char ch in text)
            if (!char.IsAsciiDigit(ch)) return 0;
        string digits = text.TrimStart('0');
        return digits.Length > 6 ? int.MaxValue : int.Parse(digits.Length == 0 ? "0" : digits, CultureInfo.InvariantCulture);
    }

    // ------------------------------------------------------------ what the grid shows

    /// <summary>The cells' numbers and, outside all-series mode, their quantities for the mode's page.</summary>
    public void ShowGrid()
    {
        int s = Active;
        int source = ActiveSingleSeriesIndx;
        if (PageDownIsOn)
        {
            source = 0;
            for (int p = 0; p < 10; p++)
                if (PageDownToggleArray[s, p] != 0) { source = p; break; }
        }
        isProcess = true;
        try
        {
            for (int c = 0; c < 100; c++)
            {
                string number = IsAllSeriesOn ? "**" + c.ToString("D2", CultureInfo.InvariantCulture)
                    : PageDownIsOn ? s.ToString(CultureInfo.InvariantCulture) + "*" + c.ToString("D2", CultureInfo.InvariantCulture)
                    : (s * 1000 + source * 100 + c).ToString("D4", CultureInfo.InvariantCulture);
                if (CellLabels[c] is { } label && label.Content != number) label.Content = number;
                if (TableObjects[c] is not { IsDestroyed: false } cell) continue;
                if (GameNameIdentifierIndex == 0 && cell.PlaceholderText != number) cell.PlaceholderText = number;
                if (IsAllSeriesOn) continue;
                int q = TableArray[s, source * 100 + c];
                string text = q > 0 ? q.ToString(CultureInfo.InvariantCulture) : "";
                if (cell.Text != text) cell.Text = text;
                Paint(c, false);
            }
        }
        finally
        {
            isProcess = false;
        }
        ClearLineInputs();
        CalculateTablevalue();
    }

    private void ClearGridTexts()
    {
        isProcess = true;
        try
        {
            for (int c = 0; c < 100; c++)
            {
                if (TableObjects[c] is { IsDestroyed: false } cell && cell.Text.Length > 0) cell.Text = "";
                Paint(c, false);
            }
        }
        finally
        {
            isProcess = false;
        }
        ClearLineInputs();
    }

    private void ClearLineInputs()
    {
        isProcess = true;
        try
        {
            foreach (var f in HORIZONTAL_IP.Concat(VERTICAL_IP))
                if (f is { IsDestroyed: false } && f.Text.Length > 0) f.Text = "";
        }
        finally
        {
            isProcess = false;
        }
    }

    /// <summary>A cell's colour: holding a bet, in the fill pattern or in focus, or empty.</summary>
    public void Paint(int c, bool focused)
    {
        if (TableObjects[c] is not { IsDestroyed: false, TargetGraphic: { } image } cell) return;
        bool pattern = FillMode == FourDigitFill.Even && c % 2 == 0 || FillMode == FourDigitFill.Odd && c % 2 == 1;
        var colour = pattern ? Cells.BetHighlighted
            : cell.Text.Length > 0 ? Cells.BetOn
            : !cell.Interactable ? Cells.Disabled
            : focused ? Cells.BetHighlighted : Cells.BetOff;
        if (image.Color != colour) image.Color = colour;
    }

    /// <summary>Cell 0 (or the first cell that takes typing) gets the focus.</summary>
    public void FristIPBlink()
    {
        foreach (var cell in TableObjects)
        {
            if (cell is not { IsDestroyed: false, Interactable: true } || !cell.SceneObject.ActiveInHierarchy) continue;
            EventSystem.For(World).SetSelectedGameObject(cell.SceneObject);
            cell.ActivateInputField();
            return;
        }
    }

    // ------------------------------------------------------------ a typed quantity

    /// <summary>
    /// Cell <paramref name="c"/> changed: a quantity above a cell's largest is capped with a message; the
    /// family modes spread it over the family; the quantity goes to the table by the entry mode.
    /// </summary>
    public void CellChanged(int c)
    {
        if (isProcess || TableObjects[c] is not { IsDestroyed: false } cell) return;
        int value = Quantity(cell.Text);
        if (value > MaxQuantity)
        {
            value = MaxQuantity;
            WriteCell(c, value);
            MessageBox.Show(CappedText);
        }
        Paint(c, cell.IsFocused);
        switch (FillMode)
        {
            case FourDigitFill.Family1:
                indices = Family1Of(c);
                foreach (int f in indices) WriteCell(f, value);
                foreach (int f in indices) Enter(f, value);
                break;
            case FourDigitFill.Family2:
                foreach (int f in family2Combinations) WriteCell(f, value);
                foreach (int f in family2Combinations) Enter(f, value);
                break;
            default:
                Enter(c, value);
                break;
        }
        CalculateTablevalue();
    }

    /// <summary>One cell's quantity into the table by the entry mode (all-series mode keeps it on the grid until the buy).</summary>
    private void Enter(int c, int value)
    {
        if (IsAllSeriesOn) return;
        if (PageDownIsOn) PageDownEntry(c);
        else TableArray[Active, ActiveSingleSeriesIndx * 100 + c] = value;
    }

    /// <summary>Page-down: cell c's quantity on every selected page of the active series, and 0 on the others.</summary>
    private void PageDownEntry(int c)
    {
        int s = Active, value = CellValue(c);
        for (int p = 0; p < 10; p++) TableArray[s, p * 100 + c] = PageDownToggleArray[s, p] != 0 ? value : 0;
    }

    /// <summary>Writes a cell's text as the screen (its handler stays out).</summary>
    private void WriteCell(int c, int value)
    {
        if (TableObjects[c] is not { IsDestroyed: false } cell) return;
        isProcess = true;
        try
        {
            string text = value > 0 ? value.ToString(CultureInfo.InvariantCulture) : "";
            if (cell.Text != text) cell.Text = text;
        }
        finally
        {
            isProcess = false;
        }
        Paint(c, cell.IsFocused);
    }

    /// <summary>
    /// The first family of a cell: tens t and units u each with its partner digit (plus 5), both ways
    /// round, each cell once: four cells when u is t or its partner, eight otherwise.
    /// </summary>
    public static List<int> Family1Of(int c)
    {
        int t = c / 10, u = c % 10;
        var list = new List<int>(8);
        foreach (int x in new[] { t, (t + 5) % 10 })
            foreach (int y in new[] { u, (u + 5) % 10 })
            {
                if (!list.Contains(10 * x + y)) list.Add(10 * x + y);
                if (!list.Contains(10 * y + x)) list.Add(10 * y + x);
            }
        return list;
    }

    // ------------------------------------------------------------ row and column fills

    /// <summary>Row input r: each cell of row r gets its column input plus the row input.</summary>
    public void FillAllRow(int r)
    {
        if (isProcess || r is < 0 or > 9) return;
        int row = FieldValue(HORIZONTAL_IP[r]);
        bool capped = false;
        for (int k = 0; k < 10; k++) capped |= FillLine(10 * r + k, FieldValue(VERTICAL_IP[k]) + row);
        if (capped) MessageBox.Show(CappedText);
    }

    /// <summary>Column input k: each cell of column k gets its row input plus the column input.</summary>
    public void FillAllColumn(int k)
    {
        if (isProcess || k is < 0 or > 9) return;
        int column = FieldValue(VERTICAL_IP[k]);
        bool capped = false;
        for (int r = 0; r < 10; r++) capped |= FillLine(10 * r + k, FieldValue(HORIZONTAL_IP[r]) + column);
        if (capped) MessageBox.Show(CappedText);
    }

    private static int FieldValue(InputField? f) => f is { IsDestroyed: false } ? Math.Min(Quantity(f.Text), MaxQuantity) : 0;

    /// <summary>A line fill writes the cell as typing would (its handler enters it); true when the sum was capped.</summary>
    private bool FillLine(int c, int sum)
    {
        if (TableObjects[c] is not { IsDestroyed: false, Interactable: true } cell) return false;
        int value = Math.Min(sum, MaxQuantity);
        string text = value > 0 ? value.ToString(CultureInfo.InvariantCulture) : "";
        if (cell.Text != text) cell.Text = text;
        return sum > MaxQuantity;
    }

    // ------------------------------------------------------------ fill modes

    /// <summary>A family toggle (0 first family, 1 second, 2 even, 3 odd): one mode at a time; off, none.</summary>
    public void FamilyToggled(int kind, bool on)
    {
        if (_switching) return;
        var mode = on ? kind switch
        {
            0 => FourDigitFill.Family1,
            1 => FourDigitFill.Family2,
            2 => FourDigitFill.Even,
            3 => FourDigitFill.Odd,
            _ => FourDigitFill.None,
        } : FourDigitFill.None;
        if (!on && FillMode != (FourDigitFill)(kind + 1)) return;
        _switching = true;
        try
        {
            for (int i = 0; i < FamilyToggles.Length; i++) Switch(FamilyToggles[i], on && i == kind);
        }
        finally
        {
            _switching = false;
        }
        FillMode = mode;
        for (int c = 0; c < 100; c++)
        {
            bool usable = mode switch
            {
                FourDigitFill.Family2 => family2Combinations.Contains(c),
                FourDigitFill.Even => c % 2 == 0,
                FourDigitFill.Odd => c % 2 == 1,
                _ => true,
            };
            if (TableObjects[c] is { IsDestroyed: false } cell && cell.Interactable != usable) cell.Interactable = usable;
            Paint(c, false);
        }
        for (int d = 0; d < 10; d++)
        {
            bool rowUsable = mode == FourDigitFill.None;
            bool columnUsable = mode switch
            {
                FourDigitFill.None => true,
                FourDigitFill.Even => d % 2 == 0,
                FourDigitFill.Odd => d % 2 == 1,
                _ => false,
            };
            if (HORIZONTAL_IP[d] is { IsDestroyed: false } r && r.Interactable != rowUsable) r.Interactable = rowUsable;
            if (VERTICAL_IP[d] is { IsDestroyed: false } k && k.Interactable != columnUsable) k.Interactable = columnUsable;
        }
        if (mode != FourDigitFill.None) FristIPBlink();
    }

    /// <summary>F1 / F2: the first or second family toggle flips as a click would.</summary>
    public void PressFamily(int kind)
    {
        if (FamilyToggles[kind] is { IsDestroyed: false } t) t.IsOn = !t.IsOn;
    }
}
