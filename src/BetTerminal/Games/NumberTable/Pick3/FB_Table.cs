using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>
/// The Pick 3 grid's fills: family 1 (a number with its digits and their fives, both orders), family 2
/// (the twenty twin and cut pairs) and lucky pick, each written into the cells and stored as typed.
/// </summary>
public class FB_Table : Component
{
    public const string CloseFamilyText = "Please Close Family Toggle First ..! ";

    public static FB_Table? obj_fb_table;

    /// <summary>A family fill is on: a typed cell fills its whole family.</summary>
    public static bool Isfamily1, Isfamily2;

    public FB_GameManager? manager;
    public Toggle?[] FamilyToggles = new Toggle?[2];

    /// <summary>The grid's cells as text targets, for the lucky pick.</summary>
    public ITextTarget?[] cells = new ITextTarget?[100];

    private bool _setting;

    protected override void Wake()
    {
        obj_fb_table = this;
        Isfamily1 = Isfamily2 = false;
    }

    protected override void OnEnable() => Globals.GetLuckyPick += SetLuckyPick;

    protected override void OnDisable() => Globals.GetLuckyPick -= SetLuckyPick;

    protected override void OnDestroy()
    {
        if (obj_fb_table == this) obj_fb_table = null;
    }

    /// <summary>The lucky pick's amount into the drawn cells of the grid (never onto the positions, which have 30 cells).</summary>
    public void SetLuckyPick(List<int> bets, int Amt)
    {
        if (manager is { IsPostion: true }) return;
        LuckyPick.Write(cells, bets, Amt);
    }

    /// <summary>F1 and F2: the family toggle flips as a click on it would.</summary>
    public void PressFamily(int index)
    {
        if (FamilyToggles[index] is { IsDestroyed: false, Interactable: true } t) t.IsOn = !t.IsOn;
    }

    public void Family1Clicked(bool on)
    {
        if (_setting) return;
        Isfamily1 = on;
        if (on) OnlyFamily(0);
        FamilyChanged();
    }

    public void Family2Clicked(bool on)
    {
        if (_setting) return;
        Isfamily2 = on;
        if (on) OnlyFamily(1);
        FamilyChanged();
    }

    private void OnlyFamily(int index)
    {
        _setting = true;
        FamilyToggles[1 - index]?.SetIsOnWithoutNotify(false);
        _setting = false;
        if (index == 0) Isfamily2 = false;
        else Isfamily1 = false;
    }

    private void FamilyChanged()
    {
        ResetHighLightBet();
        if (Isfamily2) ActivateFimily2();
        if (manager != null) Fb_Row_Table.ResetHorizontalAndVerticalIP(manager, !(Isfamily1 || Isfamily2));
    }

    public void FamilyTOggleOFF()
    {
        _setting = true;
        foreach (var t in FamilyToggles) t?.SetIsOnWithoutNotify(false);
        _setting = false;
        Isfamily1 = Isfamily2 = false;
        FamilyChanged();
    }

    /// <summary>Every grid cell takes input again and shows its own colour.</summary>
    public void ResetHighLightBet()
    {
        if (manager == null) return;
        foreach (var cell in manager.GridCells)
        {
            if (cell is not { IsDestroyed: false }) continue;
            cell.Interactable = true;
            FB_GameManager.Paint(cell, false);
        }
    }

    /// <summary>Family 2: only its twenty cells take input, shown in focus colour.</summary>
    public void ActivateFimily2()
    {
        if (manager == null) return;
        var members = Globals.Family2();
        for (int i = 0; i < manager.GridCells.Length; i++)
        {
            if (manager.GridCells[i] is not { IsDestroyed: false } cell) continue;
            bool member = members.Contains(i);
            cell.Interactable = member;
            if (member && cell.Text.Length == 0 && cell.TargetGraphic is { } img) img.Color = Ui.Theme.Cells.BetHighlighted;
        }
    }

    /// <summary>The quantity typed in <paramref name="cell"/> goes to every member of its family 1.</summary>
    public void Setfamily1(int cell, int quantity)
    {
        if (manager == null || manager.IsPostion) return;
        Fill(Globals.Family1(cell), quantity);
    }

    public void Setfamily2(int quantity)
    {
        if (manager == null || manager.IsPostion) return;
        Fill(Globals.Family2(), quantity);
        ActivateFimily2();
    }

    private void Fill(List<int> members, int quantity)
    {
        var m = manager!;
        string text = quantity != 0 ? quantity.ToString(CultureInfo.InvariantCulture) : "";
        m._inputFieldIsProcess = true;
        foreach (int n in members)
        {
            if ((uint)n >= 100 || m.GridCells[n] is not { IsDestroyed: false } cell) continue;
            cell.Text = text;
            FB_GameManager.Paint(cell, false);
        }
        m._inputFieldIsProcess = false;
        foreach (int n in members)
            if ((uint)n < 100) m.ADD_BET_BY_INPUTFIELD(n, n, quantity);
    }
}
