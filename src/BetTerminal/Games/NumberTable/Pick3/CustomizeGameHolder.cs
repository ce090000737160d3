using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>
/// The customize panel of Pick 3: free rows of (number, quantity) for the open kind (straight, box or a
/// pair), or for all five kinds at once, kept per kind while the tabs change and written into the Pick 3
/// tables when the ticket is bought. A number typed in two rows is one bet of the summed quantity.
/// Opening the panel starts a fresh ticket: a ticket on the grid is asked about first.
/// </summary>
public class CustomizeGameHolder : Component
{
    public const string InsertProperText = "Insert proper request";
    public const string OpenQuestion = "Clear the ticket on the grid?";
    public const string OpenNote = "The customize panel starts a new ticket.";

    public static CustomizeGameHolder? customizeGameHolder;

    /// <summary>Raised to make the panel recompute its totals (the advance-draw panel does).</summary>
    public static Action? SetTotalPlay;

    /// <summary>True while the panel is open (also while a report or reprint panel hides it).</summary>
    public bool PanelIsOpen;

    /// <summary>Set while the panel writes its rows itself: the rows' handlers stand still.</summary>
    public bool isprocess;

    /// <summary>All-kinds mode: each row is bet as straight, box and its three pairs.</summary>
    public bool IsALLBet;

    public FB_GameManager? manager;
    public CustIP[] Rows = [];
    public Toggle? ALlBetToggle;
    public Button? OpenButton, RandomButton;

    /// <summary>The rows stored per kind (straight, box, front, back, split pair), in the order typed.</summary>
    public readonly Dictionary<int, int>[] Dics = [new(), new(), new(), new(), new()];
    public int[] TotalOfAll = new int[5];

    public Dictionary<int, int> STRDIC => Dics[0];
    public Dictionary<int, int> BOXDIC => Dics[1];
    public Dictionary<int, int> FPDIC => Dics[2];
    public Dictionary<int, int> BPDIC => Dics[3];
    public Dictionary<int, int> SPDIC => Dics[4];

    private int ShownKind => manager is { } m && (int)m.Kind < 5 ? (int)m.Kind : 0;

    protected override void Wake() => customizeGameHolder = this;

    protected override void OnEnable() => SetTotalPlay += Calculation;

    protected override void OnDisable() => SetTotalPlay -= Calculation;

    protected override void OnDestroy()
    {
        if (customizeGameHolder == this) customizeGameHolder = null;
    }

    /// <summary>Opens the panel on the straight kind; a ticket on the grid is asked about first, never wiped silently.</summary>
    public void OpenCanvas()
    {
        if (PanelIsOpen || manager == null || !Globals.boolInteractable || manager.SaleReplyAwaited) return;
        if (Globals.TotalBet > 0)
        {
            QuestionBox.Ask(OpenQuestion, OpenNote, "CLEAR", Open);
            return;
        }
        Open();
    }

    private void Open()
    {
        var m = manager!;
        m.ResetData();
        PanelIsOpen = true;
        SceneObject.SetActive(true);
        if (RandomButton != null) RandomButton.Interactable = false;
        if (m.KindTabs[(int)Pick3Kind.Position] is { } positions) positions.Interactable = false;
        m.OpenKind(Pick3Kind.Straight);
        ClearAll();
        CustIP.SetCharLimit?.Invoke(0);
        CustFristIPBlink();
    }

    /// <summary>Closes the panel; what it held is dropped.</summary>
    public void CloseCanvas()
    {
        if (!PanelIsOpen || manager == null) return;
        ClearAll();
        PanelIsOpen = false;
        SceneObject.SetActive(false);
        // Rows an earlier, unsold buy wrote into the tables go with the panel.
        manager.ResetData();
        if (RandomButton != null) RandomButton.Interactable = true;
        if (manager.KindTabs[(int)Pick3Kind.Position] is { } positions) positions.Interactable = true;
        foreach (var tab in manager.KindTabs) if (tab != null) tab.Interactable = true;
        manager.OpenKind(manager.Kind);
    }

    /// <summary>Rows, stored kinds, totals and all-kinds mode emptied; the panel stays as it is.</summary>
    public void ClearAll()
    {
        ClearIP();
        DictionryClear();
        ClearTotal();
        AllToggleReset();
    }

    public void ClearIP()
    {
        isprocess = true;
        foreach (var row in Rows)
        {
            if (row.NumberIP is { } n) { n.Text = ""; CustIP.Paint(n, false); }
            if (row.AmtIP is { } a) { a.Text = ""; CustIP.Paint(a, false); }
        }
        isprocess = false;
    }

    public void DictionryClear()
    {
        foreach (var d in Dics) d.Clear();
    }

    public void ClearTotal()
    {
        Array.Clear(TotalOfAll);
        Push();
    }

    public void AllToggleReset()
    {
        ALlBetToggle?.SetIsOnWithoutNotify(false);
        IsALLBet = false;
        if (manager != null) foreach (var tab in manager.KindTabs) if (tab != null) tab.Interactable = tab != manager.KindTabs[5] || !PanelIsOpen;
    }

    /// <summary>The all-kinds toggle: everything typed so far is dropped; the tabs are locked on straight while it is on.</summary>
    public void ALLToggle_Bet(bool on)
    {
        if (manager == null) return;
        ClearIP();
        DictionryClear();
        Array.Clear(TotalOfAll);
        if (on) manager.OpenKind(Pick3Kind.Straight);
        IsALLBet = on;
        foreach (var tab in manager.KindTabs) if (tab != null) tab.Interactable = !on && tab != manager.KindTabs[5];
        Push();
    }

    /// <summary>The first row's number field takes the focus.</summary>
    public void CustFristIPBlink()
    {
        if (Rows.Length == 0 || Rows[0].NumberIP is not { } first) return;
        EventSystem.For(World).SetSelectedGameObject(first.SceneObject);
        first.ActivateInputField();
    }

    // ------------------------------------------------------------ rows, kinds and totals

    /// <summary>A field's value, or -1 for an empty field.</summary>
    private static int Read(InputField? f) =>
        f != null && f.Text.Length > 0 && int.TryParse(f.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : -1;

    /// <summary>The tab bar changes kind while the panel is open: the left kind's rows are kept, the new kind's shown.</summary>
    public bool SwitchKind(Pick3Kind from, Pick3Kind to)
    {
        if (to == Pick3Kind.Position || IsALLBet && to != Pick3Kind.Straight) return false;
        if ((int)from < 5) StoreValueToDic((int)from);
        ClearIP();
        CustIP.SetCharLimit?.Invoke((int)to);
        AssignIP(Dics[(int)to]);
        Calculation((int)to);
        return true;
    }

    /// <summary>Rebuilds kind <paramref name="k"/>'s stored rows from the rows typed; a number in two rows is one entry of the summed quantity.</summary>
    public void StoreValueToDic(int k)
    {
        if ((uint)k >= 5) return;
        var dic = Dics[k];
        dic.Clear();
        int sum = 0;
        foreach (var row in Rows)
        {
            int n = Read(row.NumberIP), q = Read(row.AmtIP);
            if (n < 0 || q <= 0) continue;
            if (IsALLBet && k >= 2 && row.NumberIP!.Text.Length == 3)
                n = k switch { 2 => n / 10, 3 => n % 100, _ => n / 100 * 10 + n % 10 };
            dic[n] = dic.GetValueOrDefault(n) + q;
            sum += q;
        }
        TotalOfAll[k] = sum;
    }

    /// <summary>Writes stored rows back into the row fields, in the order they were typed.</summary>
    private void AssignIP(Dictionary<int, int> dic)
    {
        isprocess = true;
        int i = 0;
        foreach (var (n, q) in dic)
        {
            if (i >= Rows.Length) break;
            if (Rows[i].NumberIP is { } nf) { nf.Text = n.ToString(CultureInfo.InvariantCulture); CustIP.Mark(nf); }
            if (Rows[i].AmtIP is { } af) { af.Text = q.ToString(CultureInfo.InvariantCulture); CustIP.Mark(af); }
            i++;
        }
        isprocess = false;
    }

    /// <summary>Re-totals the shown kind from its complete rows (every kind in all-kinds mode) and shows every kind's total.</summary>
    public void Calculation() => Calculation(ShownKind);

    private void Calculation(int shown)
    {
        int s = 0;
        foreach (var row in Rows)
            if (Read(row.NumberIP) >= 0 && Read(row.AmtIP) > 0) s += Read(row.AmtIP);
        if (IsALLBet) Array.Fill(TotalOfAll, s);
        else TotalOfAll[shown] = s;
        Push();
    }

    private void Push()
    {
        if (manager == null) return;
        manager.ShowCustomizeTotals(TotalOfAll);
    }

    /// <summary>True when some row is incomplete: each missing half is marked and one message says so.</summary>
    public bool CheckValidIP()
    {
        bool fault = false;
        foreach (var row in Rows)
        {
            int n = Read(row.NumberIP), q = Read(row.AmtIP);
            if (n < 0 && q < 0) continue;
            if (n >= 0 && q > 0) continue;
            fault = true;
            if (q <= 0 && row.AmtIP != null) CustIP.Mark(row.AmtIP);
            if (n < 0 && row.NumberIP != null) CustIP.Mark(row.NumberIP);
        }
        if (fault) MessageBox.Show(InsertProperText);
        return fault;
    }

    /// <summary>
    /// The buy: the rows checked, the shown kind (or all five) stored, and the five tables written afresh
    /// from the stored rows, so that a row changed since an earlier, refused buy leaves nothing behind.
    /// </summary>
    public bool OK()
    {
        if (CheckValidIP()) return false;
        if (IsALLBet) for (int k = 0; k < 5; k++) StoreValueToDic(k);
        else StoreValueToDic(ShownKind);
        Array.Clear(manager!.Straight);
        Array.Clear(manager!.Box);
        Array.Clear(manager!.Front);
        Array.Clear(manager!.Back);
        Array.Clear(manager!.Split);
        // The fields' lengths keep numbers in range; a stored number outside it is never written.
        foreach (var (n, q) in STRDIC) if ((uint)n < 1000) manager!.Straight[n / 100, n % 100] = q;
        foreach (var (n, q) in BOXDIC) if ((uint)n < 1000) manager!.Box[n / 100, n % 100] = q;
        foreach (var (n, q) in FPDIC) if ((uint)n < 100) manager!.Front[n] = q;
        foreach (var (n, q) in SPDIC) if ((uint)n < 100) manager!.Split[n] = q;
        foreach (var (n, q) in BPDIC) if ((uint)n < 100) manager!.Back[n] = q;
        return true;
    }
}
