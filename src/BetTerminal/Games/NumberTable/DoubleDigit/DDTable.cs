using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>
/// The double-digit ticket: a quantity per number 00 to 99 (what the sale reads), typed into the hundred
/// cells, filled by column and row inputs (a cell holds its column's plus its row's quantity), by the
/// family fills, and by lucky pick. One of four modes may be on: family 1 (a typed quantity goes to the
/// number's whole family), family 2 (the twenty twin and cut numbers take it together), odd or even
/// (only those numbers take input).
/// </summary>
public class DDTable : Component
{
    /// <summary>Quantity per number; the index is the number.</summary>
    public static int[] DDBetTable = new int[100];

    /// <summary>The letter shown before a number, by its tens digit.</summary>
    public static char[] Table_IPArray = "ABCDEFGHIJ".ToCharArray();

    /// <summary>Set while the table writes several fields itself: the fields' handlers leave the table alone.</summary>
    public static bool TableUnderProcessing;

    /// <summary>The mode: at most one is set.</summary>
    public static bool Isfamily1, Isfamily2, IsOdd, IsEven;

    public static DDTable? instance;

    public DDGameManager? manager;

    /// <summary>The hundred cells, by number.</summary>
    public InputField?[] Table_IP = new InputField?[100];

    /// <summary>Column inputs by units digit (they fill the cells 0k to 9k) and row inputs by tens digit (k0 to k9).</summary>
    public InputField?[] HorizontalIP = new InputField?[10], VerticalIP = new InputField?[10];

    /// <summary>The four mode toggles: family 1, family 2, odd, even.</summary>
    public Toggle?[] FamilyToggles = new Toggle?[4];

    private bool _toggling;

    private static readonly HashSet<int> s_family2 = [.. Globals.Family2()];

    /// <summary>A number as the screen shows it: its tens digit's letter and its two digits (A00 to J99).</summary>
    public static string Label(int n) => Table_IPArray[n / 10] + n.ToString("00", CultureInfo.InvariantCulture);

    public static bool AnyMode => Isfamily1 || Isfamily2 || IsOdd || IsEven;

    protected override void Wake() => instance = this;

    protected override void OnEnable() => Globals.GetLuckyPick += SetLuckyPick;

    protected override void OnDisable() => Globals.GetLuckyPick -= SetLuckyPick;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => ApplyMode();

    public static int Value(InputField? f) => f is { IsDestroyed: false } ? Value(f.Text) : 0;

    public static int Value(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : 0;

    private static string Shown(int q) => q != 0 ? q.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>Records one number's quantity and re-totals the ticket.</summary>
    public void TableCalculation(int number, int quantity)
    {
        if ((uint)number >= 100) return;
        DDBetTable[number] = quantity;
        manager?.Retotal();
    }

    // ------------------------------------------------------------ cells

    /// <summary>
    /// A cell's text changed. Typed while bet input is held (a sale out, betting closed) the cell shows its
    /// stored quantity again; otherwise the quantity goes to the number, or to its whole family.
    /// </summary>
    public void CellChanged(int number)
    {
        if (TableUnderProcessing || Table_IP[number] is not { } cell) return;
        if (!Globals.boolInteractable)
        {
            Write(number, DDBetTable[number]);
            return;
        }
        int q = Value(cell.Text);
        if (Isfamily1) Setfamily1(number, q);
        else if (Isfamily2) Setfamily2(q);
        else TableCalculation(number, q);
        Paint(number);
    }

    /// <summary>A selected cell shows its focus and takes the keypad. The families spread on a typed change only: moving the focus over a cell writes nothing.</summary>
    public void CellSelected(int number)
    {
        if (TableUnderProcessing || Table_IP[number] is not { } cell) return;
        Paint(number, focused: true);
        CustomKeyboard.SetIP?.Invoke(cell);
    }

    public void CellDeselected(int number)
    {
        if (TableUnderProcessing) return;
        Paint(number);
    }

    /// <summary>Whether the mode opens the number for entry (and so shows it in the focus colour while empty).</summary>
    private static bool OpenInMode(int n) =>
        (IsOdd && n % 2 == 1) || (IsEven && n % 2 == 0) || (Isfamily2 && s_family2.Contains(n));

    private void Paint(int n, bool focused = false)
    {
        if (Table_IP[n] is not { IsDestroyed: false } cell || cell.TargetGraphic is not { } image) return;
        bool holds = cell.Text.Length > 0;
        image.Color = holds ? Ui.Theme.Cells.BetOn
            : focused || cell.IsFocused || OpenInMode(n) ? Ui.Theme.Cells.BetHighlighted
            : Ui.Theme.Cells.BetOff;
        // The number stays readable in the corner once the quantity hides the placeholder.
        if (cell.SceneObject.Find(Scene.DoubleDigitScene.NumberLabelName) is { } corner && corner.ActiveSelf != holds) corner.SetActive(holds);
    }

    private void Write(int n, int q)
    {
        if (Table_IP[n] is not { IsDestroyed: false } cell) return;
        bool was = TableUnderProcessing;
        TableUnderProcessing = true;
        cell.Text = Shown(q);
        TableUnderProcessing = was;
        Paint(n);
    }

    // ------------------------------------------------------------ lines

    /// <summary>
    /// A column or row input changed: each cell it covers holds the column's plus the row's quantity (a
    /// fill overwrites what was typed into those cells). A lone 0 empties the input.
    /// </summary>
    public void LineChanged(bool column, int digit)
    {
        if (TableUnderProcessing) return;
        var input = (column ? HorizontalIP : VerticalIP)[digit];
        if (input == null) return;
        if (!Globals.boolInteractable)
        {
            TableUnderProcessing = true;
            input.Text = "";
            TableUnderProcessing = false;
            return;
        }
        if (input.Text.Length > 0 && Value(input.Text) == 0)
        {
            input.Text = "";
            return;
        }
        int v = Value(input.Text);
        TableUnderProcessing = true;
        for (int i = 0; i < 10; i++)
        {
            int n = column ? i * 10 + digit : digit * 10 + i;
            if (Table_IP[n] is not { Interactable: true }) continue;
            int q = v + Value((column ? VerticalIP : HorizontalIP)[i]);
            Write(n, q);
            DDBetTable[n] = q;
        }
        TableUnderProcessing = false;
        manager?.Retotal();
    }

    // ------------------------------------------------------------ families and lucky pick

    public void Setfamily1(int number, int quantity) => Fill(Globals.Family1(number), quantity);

    public void Setfamily2(int quantity) => Fill(Globals.Family2(), quantity);

    private void Fill(List<int> members, int quantity)
    {
        TableUnderProcessing = true;
        foreach (int m in members)
        {
            if ((uint)m >= 100) continue;
            Write(m, quantity);
            DDBetTable[m] = quantity;
        }
        TableUnderProcessing = false;
        manager?.Retotal();
    }

    /// <summary>The lucky pick's amount into the drawn cells; the others keep their quantities.</summary>
    public void SetLuckyPick(List<int> bets, int Amt)
    {
        if (!Globals.boolInteractable || AnyMode) return;
        TableUnderProcessing = true;
        foreach (int n in bets)
        {
            if ((uint)n >= 100) continue;
            Write(n, Amt);
            DDBetTable[n] = Amt;
        }
        TableUnderProcessing = false;
        manager?.Retotal();
    }

    // ------------------------------------------------------------ modes

    /// <summary>F1 and F2: the family toggle flips as a click on it would.</summary>
    public void PressMode(int index)
    {
        if (FamilyToggles[index] is { IsDestroyed: false, Interactable: true } t) t.IsOn = !t.IsOn;
    }

    /// <summary>A mode toggle changed: one on switches the other three off; off, every cell and input is open again.</summary>
    public void ModeClicked(int index, bool on)
    {
        if (_toggling) return;
        Isfamily1 = on && index == 0;
        Isfamily2 = on && index == 1;
        IsOdd = on && index == 2;
        IsEven = on && index == 3;
        _toggling = true;
        for (int i = 0; i < FamilyToggles.Length; i++)
            if (i != index) FamilyToggles[i]?.SetIsOnWithoutNotify(false);
        _toggling = false;
        ApplyMode();
    }

    /// <summary>Switches every mode off (leaving the game).</summary>
    public static void ModesOff()
    {
        Isfamily1 = Isfamily2 = IsOdd = IsEven = false;
        if (Exists(instance))
        {
            instance._toggling = true;
            foreach (var t in instance.FamilyToggles) t?.SetIsOnWithoutNotify(false);
            instance._toggling = false;
            instance.ApplyMode();
        }
    }

    /// <summary>Opens the cells and line inputs the mode allows, paints them, and puts the focus on the first open cell.</summary>
    public void ApplyMode()
    {
        for (int n = 0; n < 100; n++)
        {
            if (Table_IP[n] is not { IsDestroyed: false } cell) continue;
            cell.Interactable = !(IsOdd && n % 2 == 0) && !(IsEven && n % 2 == 1) && !(Isfamily2 && !s_family2.Contains(n));
            Paint(n);
        }
        for (int d = 0; d < 10; d++)
        {
            // Odd and even leave the columns of their numbers open; the families close every line input.
            bool columnOpen = !Isfamily1 && !Isfamily2 && !(IsOdd && d % 2 == 0) && !(IsEven && d % 2 == 1);
            if (HorizontalIP[d] is { IsDestroyed: false } c) c.Interactable = columnOpen;
            if (VerticalIP[d] is { IsDestroyed: false } r) r.Interactable = !AnyMode;
        }
        FristIPBlink();
    }

    /// <summary>The focus on the first cell the mode leaves open (01 in odd mode, 00 otherwise).</summary>
    public void FristIPBlink()
    {
        var first = Table_IP[IsOdd ? 1 : 0];
        if (first is not { IsDestroyed: false, Interactable: true }) return;
        EventSystem.For(World).SetSelectedGameObject(first.SceneObject);
        first.ActivateInputField();
        Paint(IsOdd ? 1 : 0, focused: true);
    }

    /// <summary>The ticket's clear: cells, line inputs and quantities emptied; the mode stays.</summary>
    public void ResetTableAndIP()
    {
        TableUnderProcessing = true;
        for (int i = 0; i < 100; i++)
        {
            if (i < 10)
            {
                if (HorizontalIP[i] is { IsDestroyed: false } c) c.Text = "";
                if (VerticalIP[i] is { IsDestroyed: false } r) r.Text = "";
            }
            if (Table_IP[i] is { IsDestroyed: false } cell) cell.Text = "";
            DDBetTable[i] = 0;
        }
        TableUnderProcessing = false;
        ApplyMode();
    }
}
