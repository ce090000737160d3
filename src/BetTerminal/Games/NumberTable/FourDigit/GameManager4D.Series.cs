using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.FourDigit;

// The toggles around the grid: which series and page it shows, the page-down and all-series modes, and
// the rate the ticket is sold at.
public partial class GameManager4D
{
    public const string ModeChangeQuestion = "Change how the grid is entered?";
    public const string ModeChangeNote = "The ticket typed so far will be cleared.";

    /// <summary>The series labels "0000-0999" to "9000-9999".</summary>
    public static readonly string[] gameseries = Enumerable.Range(0, 10)
        .Select(s => (s * 1000).ToString("D4", CultureInfo.InvariantCulture) + "-" + (s * 1000 + 999).ToString("D4", CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The series of each toggle position; -1 for a position of no series.</summary>
    public readonly int[] SeriesAt = Enumerable.Repeat(-1, 10).ToArray();

    /// <summary>The active series, 0 while none is chosen yet.</summary>
    private int Active => ActiveGameSeriesIndx < 10 ? ActiveGameSeriesIndx : 0;

    private bool _switching;

    /// <summary>The toggle position of a series; -1 when the menu has no game of it.</summary>
    public static int SeriesPosition(int series)
    {
        int p = series is >= 0 and < 10 ? GameSeriesToggle.GameseriesDB[series] : -1;
        return p is >= 0 and < 10 ? p : -1;
    }

    /// <summary>
    /// The series toggles from the menu's 4-digit games: position i is the menu's i-th game, labelled with
    /// its series; a code of no series leaves its toggle without one. The skill screen has series 0 alone.
    /// </summary>
    private void SetUpSeries()
    {
        var map = GameSeriesToggle.GameseriesDB;
        Array.Fill(map, -1);
        Array.Fill(SeriesAt, -1);
        if (GameNameIdentifierIndex == 0)
        {
            // The skill game is one series whatever its code: series 0, sold as the menu's first game.
            map[0] = 0;
            SeriesAt[0] = 0;
        }
        else
        {
            // The shell lists the menu's series before a 4-digit menu opens; a screen opened otherwise lists
            // them itself, since the results of every series are told apart by this list.
            if (Globals.FOURDIGITLIST.Count == 0) Globals.FOURDIGITLIST.AddRange(CatalogueSeriesCodes());
            var codes = Globals.FOURDIGITLIST;
            for (int i = 0; i < Math.Min(10, codes.Count); i++)
            {
                int code = codes[i], s = code == 9 ? 0 : code % 1010 == 9 ? code / 1010 : -1;
                if (s is < 0 or > 9 || map[s] >= 0) continue;
                map[s] = i;
                SeriesAt[i] = s;
            }
        }
        for (int i = 0; i < 10; i++)
        {
            bool shown = SeriesAt[i] >= 0;
            SetToggleLabel(SeriesToggles[i], shown ? gameseries[SeriesAt[i]] : "");
            SetToggleLabel(AllSeriesToggles[i], shown ? SeriesAt[i].ToString(CultureInfo.InvariantCulture) + "xxx" : "");
            Controls.SetActive(SeriesToggles[i]?.SceneObject, shown);
            Controls.SetActive(AllSeriesToggles[i]?.SceneObject, shown);
        }
    }

    /// <summary>The menu's game codes as numbers in catalogue order; -1 for a code that is no number.</summary>
    private static List<int> CatalogueSeriesCodes()
    {
        var codes = new List<int>();
        foreach (var game in Globals.GameList ?? [])
            codes.Add(int.TryParse(Shell.Menu.GameSwtichOnTab.CodeText(game.lt_code), NumberStyles.Integer, CultureInfo.InvariantCulture, out int c) ? c : -1);
        return codes;
    }

    private int FirstShownSeries()
    {
        foreach (int s in SeriesAt)
            if (s >= 0) return s;
        return 0;
    }

    private static void SetToggleLabel(Toggle? t, string text)
    {
        if (t?.SceneObject.GetComponentInChildren<Text>(includeInactive: true) is { } label && label.Content != text) label.Content = text;
    }

    private static void Switch(Toggle? t, bool on)
    {
        if (t is { IsDestroyed: false } && t.IsOn != on) t.SetIsOnWithoutNotify(on);
    }

    // ------------------------------------------------------------ series and pages

    /// <summary>A series toggle: the grid shows that series (its quantities stay in the table and are sold with the others).</summary>
    public void SelectSeries(int series)
    {
        if (series is < 0 or > 9) return;
        for (int i = 0; i < 10; i++) Switch(SeriesToggles[i], SeriesAt[i] == series);
        if (series == ActiveGameSeriesIndx) return;
        int old = Active;
        ActiveGameSeriesIndx = (byte)series;
        ActiveSingleSeriesIndx = 0;
        if (IsAllSeriesOn && old != series)
        {
            // The page selection of all-series mode is one for every series: it moves with the view.
            for (int p = 0; p < 10; p++)
            {
                PageDownToggleArray[series, p] = PageDownToggleArray[old, p];
                PageDownToggleArray[old, p] = 0;
            }
        }
        ShowPageDownToggles();
        for (int p = 0; p < 10; p++) Switch(PageToggles[p], p == 0);
        UpdateSingleSeries();
        SeriesReult();
    }

    /// <summary>A page toggle (single-page mode): the grid shows that page of the active series.</summary>
    public void SelectPage(int page)
    {
        if (page is < 0 or > 9 || PageDownIsOn || IsAllSeriesOn) return;
        for (int p = 0; p < 10; p++) Switch(PageToggles[p], p == page);
        if (page == ActiveSingleSeriesIndx) return;
        ActiveSingleSeriesIndx = (byte)page;
        UpdateSingleSeries();
    }

    /// <summary>PageUp / PageDown: the page before or after the active one, round the ten.</summary>
    public void StepPage(int by)
    {
        if (PageDownIsOn || IsAllSeriesOn) return;
        int target = ((ActiveSingleSeriesIndx + by) % 10 + 10) % 10;
        SelectPage(target);
        if (PageToggles[target] is { IsDestroyed: false } t) EventSystem.For(World).SetSelectedGameObject(t.SceneObject);
    }

    /// <summary>The page labels of the active series, the grid, and the focus on cell 0.</summary>
    public void UpdateSingleSeries()
    {
        int s = Active;
        for (int p = 0; p < 10; p++)
        {
            int from = s * 1000 + p * 100;
            SetToggleLabel(PageToggles[p], from.ToString("D4", CultureInfo.InvariantCulture) + "-" + (from + 99).ToString("D4", CultureInfo.InvariantCulture));
            string name = (from / 100).ToString("D2", CultureInfo.InvariantCulture) + "xx";
            if (PageNames[p] is { } label && label.Content != name) label.Content = name;
        }
        bool pagesUsable = !PageDownIsOn && !IsAllSeriesOn;
        foreach (var t in PageToggles)
            if (t is { IsDestroyed: false } && t.Interactable != pagesUsable) t.Interactable = pagesUsable;
        ShowGrid();
        FristIPBlink();
    }

    // ------------------------------------------------------------ page-down

    /// <summary>
    /// A page-down toggle (a page, or "ALL" at position 10): the grid's entries go to every selected page
    /// of the active series. Entering or leaving the mode with a ticket typed asks first, since the
    /// ticket's quantities cannot follow the change.
    /// </summary>
    public void PageDownToggled(int toggle, bool on)
    {
        if (_switching) return;
        var next = (byte[,])PageDownToggleArray.Clone();
        int s = Active;
        if (toggle == 10)
            for (int p = 0; p < 10; p++) next[s, p] = on ? (byte)1 : (byte)0;
        else if (toggle is >= 0 and < 10) next[s, toggle] = on ? (byte)1 : (byte)0;
        else return;
        int before = PageDwonCount, after = next.Cast<byte>().Count(b => b != 0);
        bool modeChanges = !IsAllSeriesOn && (before == 0) != (after == 0);
        if (modeChanges && TicketHeld)
        {
            ShowPageDownToggles();
            QuestionBox.Ask(ModeChangeQuestion, ModeChangeNote, "CLEAR", () => ApplyPageDown(next, modeChanges));
            return;
        }
        ApplyPageDown(next, modeChanges);
    }

    private void ApplyPageDown(byte[,] next, bool modeChanges)
    {
        if (modeChanges) Array.Clear(TableArray);
        if (IsAllSeriesOn && next.Cast<byte>().All(b => b == 0))
            next[Active, 0] = 1; // all-series mode always sells at least one page
        PageDownToggleArray = next;
        CountPages();
        ShowPageDownToggles();
        if (IsAllSeriesOn)
        {
            CalculateTablevalue();
            return;
        }
        if (modeChanges)
        {
            ClearGridTexts();
            ActiveSingleSeriesIndx = 0;
            for (int p = 0; p < 10; p++) Switch(PageToggles[p], !PageDownIsOn && p == 0);
            UpdateSingleSeries();
            return;
        }
        // The selection changed within the mode: every typed cell goes to the pages now selected.
        for (int c = 0; c < 100; c++)
            if (TableObjects[c] is { IsDestroyed: false } f && f.Text.Length > 0) PageDownEntry(c);
        CalculateTablevalue();
    }

    private void CountPages()
    {
        PageDwonCount = PageDownToggleArray.Cast<byte>().Count(b => b != 0);
        PageDownIsOn = !IsAllSeriesOn && PageDwonCount > 0;
    }

    /// <summary>The page-down toggles of the active series as its row says; "ALL" when every page is on; the rate on their labels.</summary>
    private void ShowPageDownToggles()
    {
        _switching = true;
        try
        {
            int s = Active;
            bool all = true;
            for (int p = 0; p < 10; p++)
            {
                bool on = PageDownToggleArray[s, p] != 0;
                all &= on;
                Switch(PageDownToggles[p], on);
            }
            Switch(PageDownToggles[10], all);
        }
        finally
        {
            _switching = false;
        }
        AssingePageDwonRate();
    }

    /// <summary>Each page-down toggle says the rate its pages are sold at.</summary>
    public void AssingePageDwonRate()
    {
        string text = " x " + Rate.ToString(CultureInfo.InvariantCulture);
        foreach (var label in PageDownLabels)
            if (label != null && label.Content != text) label.Content = text;
    }

    // ------------------------------------------------------------ all-series

    /// <summary>
    /// The all-series mode toggle: on, the grid's entries go to every selected page of every selected
    /// series (starting with the active series and page 0); off, back to single-page mode. Either way
    /// the ticket, page selections and advance draws start again, so a ticket typed asks first.
    /// </summary>
    public void AllseriesOnOff(bool on)
    {
        if (_switching || on == IsAllSeriesOn) return;
        if (TicketHeld)
        {
            Switch(AllSeriesToggle, IsAllSeriesOn);
            QuestionBox.Ask(ModeChangeQuestion, ModeChangeNote, "CLEAR", () => ApplyAllSeries(on));
            return;
        }
        ApplyAllSeries(on);
    }

    private void ApplyAllSeries(bool on)
    {
        Switch(AllSeriesToggle, on);
        IsAllSeriesOn = on;
        Controls.SetActive(AllSeriesPanel, on);
        Array.Clear(TableArray);
        Array.Clear(PageDownToggleArray);
        Array.Clear(AllSeriesOn);
        Globals.SelectedAdvanceDraw.Clear();
        if (Exists(advanceDraw)) advanceDraw.ShowBadge();
        if (on)
        {
            AllSeriesOn[Active] = true;
            PageDownToggleArray[Active, 0] = 1;
        }
        Switch(MultiToggle, false);
        ShowAllSeriesToggles();
        CountPages();
        ShowPageDownToggles();
        ClearGridTexts();
        ActiveSingleSeriesIndx = 0;
        for (int p = 0; p < 10; p++) Switch(PageToggles[p], !on && p == 0);
        UpdateSingleSeries();
    }

    /// <summary>An all-series toggle (by position): its series joins or leaves; the last one leaving ends the mode.</summary>
    public void WhichSeriesOnOff(int position, bool on)
    {
        if (_switching || position is < 0 or > 9 || SeriesAt[position] is not (>= 0 and var s)) return;
        AllSeriesOn[s] = on;
        if (!on) Switch(MultiToggle, false);
        if (!AllSeriesOn.Any(x => x))
        {
            ApplyAllSeries(false);
            return;
        }
        CalculateTablevalue();
    }

    /// <summary>Select-all: every series of the menu on; off, back to the first alone.</summary>
    public void Multi_ToggleOn(bool on)
    {
        if (_switching || !IsAllSeriesOn) return;
        Array.Clear(AllSeriesOn);
        for (int i = 0; i < 10; i++)
            if (SeriesAt[i] >= 0 && (on || i == 0)) AllSeriesOn[SeriesAt[i]] = true;
        if (!AllSeriesOn.Any(x => x)) AllSeriesOn[Active] = true;
        ShowAllSeriesToggles();
        CalculateTablevalue();
        FristIPBlink();
    }

    private void ShowAllSeriesToggles()
    {
        _switching = true;
        try
        {
            for (int i = 0; i < 10; i++) Switch(AllSeriesToggles[i], SeriesAt[i] >= 0 && AllSeriesOn[SeriesAt[i]]);
        }
        finally
        {
            _switching = false;
        }
    }

    // ------------------------------------------------------------ rates

    /// <summary>The rate buttons: their values from the server's maximum rate (any size), the first chosen.</summary>
    private void SetUpRates()
    {
        for (int i = 0; i < RateToggles.Length; i++)
        {
            if (RateLabels[i] is { } label) label.Content = "(Pt " + Rates[i].ToString(CultureInfo.InvariantCulture) + ")";
            Switch(RateToggles[i], i == 0);
        }
        if (RateNote != null) RateNote.Content = UnitPrice > 0 ? "" : NoPriceText();
        ChooseRate(0);
    }

    /// <summary>A rate button: the amounts follow the new rate.</summary>
    public void RateToggled(int index)
    {
        if (index is < 0 or >= 7) return;
        for (int i = 0; i < RateToggles.Length; i++) Switch(RateToggles[i], i == index);
        if (Rates[index] == Rate) return;
        ChooseRate(index);
        CalculateTablevalue();
    }

    private void ChooseRate(int index)
    {
        Rate = Rates[index];
        AssingePageDwonRate();
    }

    /// <summary>Whether the ticket holds anything typed (the table, or the grid in all-series mode).</summary>
    private bool TicketHeld
    {
        get
        {
            if (IsAllSeriesOn)
            {
                for (int c = 0; c < 100; c++)
                    if (CellValue(c) > 0) return true;
                return false;
            }
            foreach (int v in TableArray)
                if (v != 0) return true;
            return false;
        }
    }
}
