using System.Globalization;
using BetTerminal.Games;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The advance-draw panel: the day's coming draws as toggles, whose ticked times form the shared
/// selection <see cref="Globals.SelectedAdvanceDraw"/>; the sale sends one draw group per entry and every
/// amount shown is multiplied by their number. A tick needs the balance to cover the stake for every
/// ticked draw. After each change the open screen recomputes its total through
/// <see cref="TotalBetRecompute"/>, which the screen's binding supplies.
/// </summary>
public class AdvanceDraw : Component
{
    public const string LowPointsText = "Low Points";
    public const string MaxCountText = "Maximum Count Is";
    public const string MaxCountCaption = "Max. Count : ";
    /// <summary>The pattern a draw is shown in, and the key the sale reads.</summary>
    public const string ShownPattern = "hh:mm tt", ShownPatternWithSeconds = "hh:mm:ss tt", KeyPattern = "HH:mm:ss ";

    /// <summary>The badge's colour; transparent while no draw is ticked.</summary>
    public static readonly Color BadgeColor = Theme.Shell.Badge;

    public static AdvanceDraw? Advobj;

    /// <summary>The draw-toggle template, also the list's first toggle; its child 1 holds the time.</summary>
    public SceneObject? AdvanDrwInst;
    public Transform? m_AdvanceDrawTrans;
    public Canvas? M_AdvanceDrawCanvas;
    public Button? cleartbn;
    /// <summary>The scene that was active when the panel started.</summary>
    public string scene = "";
    public SceneObject? m_NoOfSelectedAdvanceDraw;
    public Text? m_NumberOfAdvanceDrawMaxCount;
    public InputField? m_NumberOfAdvanceDraw;
    /// <summary>The badge on the game screen: an image, its child 0 the count.</summary>
    public SceneObject? m_AdvanceDrawCountOnMainScreen;

    /// <summary>The open screen's total-bet recomputation, bound by the screen.</summary>
    public Action? TotalBetRecompute;

    public bool IsOpen => M_AdvanceDrawCanvas is { IsDestroyed: false, Enabled: true };

    protected override void Wake() => Advobj = this;

    protected override void Start() => scene = World.Scenes.ActiveSceneName ?? "";

    protected override void OnEnable() => Globals.CloseAdvanceCanvas += CloseAdvanceCanvas;

    protected override void OnDisable() => Globals.CloseAdvanceCanvas -= CloseAdvanceCanvas;

    protected override void OnDestroy()
    {
        if (Advobj == this) Advobj = null;
    }

    private int _badgeShows = -1;

    /// <summary>
    /// Betting on the first listed draw closes 5 seconds before it: the panel goes with it. The badge
    /// follows the selection, which the sale and the draw's result empty.
    /// </summary>
    protected override void Step()
    {
        if (IsOpen && !AdvanceDrawGate.Open) CloseAdvanceCanvas();
        if (!IsOpen && Globals.SelectedAdvanceDraw.Count != _badgeShows) ShowBadge();
    }

    /// <summary>The selection key of a draw: its time of day with seconds, "HH:mm:ss ".</summary>
    public static string KeyOf(DateTime draw) => draw.ToString(KeyPattern, CultureInfo.InvariantCulture);

    /// <summary>How a toggle shows its draw: "hh:mm tt", with the seconds when the draw has any.</summary>
    public static string ShownOf(DateTime draw) =>
        draw.ToString(draw.Second == 0 ? ShownPattern : ShownPatternWithSeconds, CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops the ticked draws that are no longer to come (the draw list moved on past them), so that no
    /// sale goes to a draw that has fallen.
    /// </summary>
    public static void DropPassedDraws()
    {
        var coming = new HashSet<string>(Globals.AdvanceDraw.Select(KeyOf));
        Globals.SelectedAdvanceDraw.RemoveAll(k => !coming.Contains(k));
    }

    /// <summary>Fills and shows the list; the screen enables the canvas first, and only while betting is open.</summary>
    public void AdvanceDrawCreate()
    {
        GameSwtichOnTab.OnOffTabs?.Invoke(false);
        if (M_AdvanceDrawCanvas != null) M_AdvanceDrawCanvas.Enabled = true;
        DropPassedDraws();
        if (!SceneObject.Exists(AdvanDrwInst) || m_AdvanceDrawTrans == null) return;
        RemoveCopies();
        var draws = Globals.AdvanceDraw;
        AdvanDrwInst.SetActive(draws.Count > 0);
        for (int i = 0; i < draws.Count; i++)
        {
            var o = i == 0 ? AdvanDrwInst : SceneObject.Instantiate(AdvanDrwInst, m_AdvanceDrawTrans.SceneObject);
            o.GetComponent<AdvanceDrawToggle>()!.Draw = draws[i];
            var label = TimeText(o);
            if (label != null) label.Content = ShownOf(draws[i]);
            o.GetComponent<Toggle>()?.SetIsOnWithoutNotify(Globals.SelectedAdvanceDraw.Contains(KeyOf(draws[i])));
        }
        if (m_NumberOfAdvanceDrawMaxCount != null)
            m_NumberOfAdvanceDrawMaxCount.Content = MaxCountCaption + draws.Count.ToString(CultureInfo.InvariantCulture);
        ShowSelectedCount();
    }

    private static Text? TimeText(SceneObject toggle) =>
        toggle.ChildCount > 1 ? toggle.GetChild(1).GetComponent<Text>() : null;

    /// <summary>True when the balance pays the board on the table for <paramref name="count"/> draws, in money.</summary>
    public static bool TOtalBalCheck(int count) => BoardMoney.Covers(Globals.totalBet, count);

    /// <summary>The value change of every draw toggle.</summary>
    public void SelectAdvDraw(Toggle toggle)
    {
        var draw = toggle.GetComponent<AdvanceDrawToggle>();
        if (draw == null) return;
        string key = KeyOf(draw.Draw);
        var selected = Globals.SelectedAdvanceDraw;
        if (toggle.IsOn)
        {
            if (!selected.Contains(key) && !TOtalBalCheck(selected.Count + 1))
            {
                MessageBox.Show(LowPointsText);
                toggle.IsOn = false;
                return;
            }
            if (!selected.Contains(key)) selected.Add(key);
        }
        else
        {
            selected.Remove(key);
        }
        ShowSelectedCount();
        AddAmountWhenToggleClick();
        if (selected.Count > 0 && cleartbn != null) cleartbn.Interactable = true;
    }

    private void ShowSelectedCount()
    {
        if (SceneObject.Exists(m_NoOfSelectedAdvanceDraw) && m_NoOfSelectedAdvanceDraw.ChildCount > 1
            && m_NoOfSelectedAdvanceDraw.GetChild(1).GetComponent<Text>() is { } t)
            t.Content = Globals.SelectedAdvanceDraw.Count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The toggles of the list, in list order (the template first).</summary>
    public List<Toggle> ListedToggles()
    {
        var list = new List<Toggle>();
        if (m_AdvanceDrawTrans == null) return list;
        foreach (var child in m_AdvanceDrawTrans.SceneObject.Children)
            if (child.ActiveSelf && child.GetComponent<Toggle>() is { } t && child.GetComponent<AdvanceDrawToggle>() != null) list.Add(t);
        return list;
    }

    /// <summary>Ticks the first N draws, N the count field's number; bound to the count's confirm control.</summary>
    public void EnterAdvanceDrawCount()
    {
        if (m_NumberOfAdvanceDraw == null || m_NumberOfAdvanceDraw.Text == "..") return;
        var toggles = ListedToggles();
        foreach (var t in toggles)
            if (t.IsOn) t.IsOn = false;
        if (!int.TryParse(m_NumberOfAdvanceDraw.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return;
        for (int i = 0; i < n; i++)
        {
            if (i >= toggles.Count)
            {
                string max = toggles.Count.ToString(CultureInfo.InvariantCulture);
                MessageBox.Show(MaxCountText + max);
                m_NumberOfAdvanceDraw.Text = max;
                break;
            }
            toggles[i].IsOn = true;
        }
    }

    /// <summary>Unticks every draw: the panel's clear button.</summary>
    public void ClearSelection()
    {
        foreach (var t in ListedToggles())
            if (t.IsOn) t.IsOn = false;
        Globals.SelectedAdvanceDraw.Clear();
        ShowSelectedCount();
        AddAmountWhenToggleClick();
        if (cleartbn != null) cleartbn.Interactable = false;
    }

    /// <summary>Has the open screen recompute its total for the new number of draws.</summary>
    public void AddAmountWhenToggleClick()
    {
        if (TotalBetRecompute != null) TotalBetRecompute();
        else Globals.TotalBet = Globals.TotalBet;
    }

    /// <summary>Closes the panel; the selection stays and the badge shows its size.</summary>
    public void CloseAdvanceCanvas()
    {
        RemoveCopies();
        if (M_AdvanceDrawCanvas != null && !M_AdvanceDrawCanvas.IsDestroyed) M_AdvanceDrawCanvas.Enabled = false;
        ShowBadge();
        GameSwtichOnTab.OnOffTabs?.Invoke(true);
    }

    /// <summary>The badge on the game screen: opaque with the number of ticked draws, or transparent and empty.</summary>
    public void ShowBadge()
    {
        int n = Globals.SelectedAdvanceDraw.Count;
        _badgeShows = n;
        if (!SceneObject.Exists(m_AdvanceDrawCountOnMainScreen)) return;
        if (m_AdvanceDrawCountOnMainScreen.GetComponent<Image>() is { } img)
            img.Color = n == 0 ? BadgeColor.WithAlpha(0) : BadgeColor.WithAlpha(1);
        if (m_AdvanceDrawCountOnMainScreen.ChildCount > 0 && m_AdvanceDrawCountOnMainScreen.GetChild(0).GetComponent<Text>() is { } t)
            t.Content = n == 0 ? "" : n.ToString(CultureInfo.InvariantCulture);
    }

    private void RemoveCopies()
    {
        if (m_AdvanceDrawTrans == null) return;
        var children = m_AdvanceDrawTrans.SceneObject.Children.ToList();
        foreach (var child in children)
            if (child != AdvanDrwInst && child.GetComponent<AdvanceDrawToggle>() != null) SceneObject.Destroy(child);
    }
}
