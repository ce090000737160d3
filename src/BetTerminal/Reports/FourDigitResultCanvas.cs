using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The result sheet of the 4-digit game: one tab per series, and for the chosen series and day one row per
/// draw with its ten results, one per hundred-number block, the newest draw on top. The day's results are
/// read once and the tabs switch between them; another day reads again.
/// </summary>
public class FourDigitResultCanvas : DayResultScreen
{
    public const byte NoSeries = 100;

    public static FourDigitResultCanvas? M_Obj;

    /// <summary>The rows and a row: ten result cells (children 0-9) and the time (child 10).</summary>
    public SceneObject? _scrollviewContent, rowTemplate;

    /// <summary>The ten column heads.</summary>
    public Text?[] _singleSeriesList = new Text?[10];

    /// <summary>The series tabs, by series 0 to 9: a button with a label.</summary>
    public Button?[] GameSeriesList = new Button?[10];

    public byte tempindex = NoSeries;
    public DateTime? PriviousdrawListdate;

    public IReadOnlyList<FourDigitRow> Rows { get; private set; } = [];

    protected override void Wake() => M_Obj = this;

    protected override void OnDestroy()
    {
        if (M_Obj == this) M_Obj = null;
    }

    /// <summary>The series the catalogue offers, by the slot of each 4-digit game's code.</summary>
    public static IReadOnlyList<int> OfferedSeries()
    {
        var games = Globals.GameList ?? [];
        return games.Select(g => Connectivity.ZOLT.SeriesSlot(g)).Where(s => s >= 0).Distinct().Order().ToList();
    }

    /// <summary>Opens the sheet on a day with the active series' tab (the first offered one when none is active).</summary>
    public void Open(DateTime day)
    {
        Globals.SelectedDateCalendare = day;
        PriviousdrawListdate = null;
        M_ResultCanvas?.SetActive(true);
        ReportScreen.ShowTabs(false);
        var offered = OfferedSeries();
        for (int s = 0; s < GameSeriesList.Length; s++)
        {
            var tab = GameSeriesList[s];
            if (!Exists(tab)) continue;
            tab.SceneObject.SetActive(offered.Contains(s));
            ReportScreen.SetText(tab.SceneObject.GetComponentInChildren<Text>(true), FourDigitResultGrid.TabLabel(s));
        }
        int active = Games.GameSeams.Current.ResultSteps?.ShownSeries ?? -1;
        tempindex = NoSeries;
        ToogleClick(offered.Contains(active) ? active : offered.Count > 0 ? offered[0] : 0);
    }

    /// <summary>A series tab: shows that series (a second press on the shown one does nothing).</summary>
    public void ToogleClick(int series)
    {
        if (series == tempindex || series is < 0 or > 9) return;
        byte before = tempindex;
        tempindex = (byte)series;
        if (!Load()) tempindex = before;
    }

    public override void SelectedDate() => Load();

    /// <summary>
    /// Shows the chosen series on the chosen day, reading the day when it is not the one read last. A day
    /// that cannot be read keeps the rows, the series and the day shown: they are still the day read last.
    /// </summary>
    private bool Load()
    {
        if (!IsOpen) return false;
        DateTime day = ShowChosenDay();
        if (day != PriviousdrawListdate)
        {
            if (Link() is not { } zolt)
            {
                KeepShownDay();
                return false;
            }
            var today = Globals.DrawResultList.ToList();
            bool read = ReportScreen.TryQuery(() => { zolt.Get_4digitResults(day, true, false); return true; }, out _);
            Globals.DrawResultList.Clear();
            Globals.DrawResultList.AddRange(today);
            if (!read)
            {
                KeepShownDay();
                return false;
            }
            PriviousdrawListdate = day;
        }
        Shown(day);
        ResultInstantiate();
        return true;
    }

    public void ResultInstantiate()
    {
        ReportScreen.ShowTabs(false);
        DeletChilds();
        int series = tempindex < 10 ? tempindex : 0;
        for (int i = 0; i < _singleSeriesList.Length; i++) ReportScreen.SetText(_singleSeriesList[i], FourDigitResultGrid.Header(series, i));
        var entry = tempindex < 10 ? Globals.FourDigitDrawResultListDayWise[tempindex] : null;
        if (entry is null)
        {
            MessageBox.Show(FourDigitResultGrid.NotAvailableText);
            return;
        }
        Rows = FourDigitResultGrid.Rows(entry.FourDigitDrawResultList, newestFirst: true);
        if (!SceneObject.Exists(rowTemplate) || !SceneObject.Exists(_scrollviewContent)) return;
        foreach (var r in Rows)
        {
            var row = ReportScreen.AddRow(rowTemplate, _scrollviewContent);
            ReportScreen.SetCells(row, [.. r.Blocks, r.Time]);
        }
    }

    public void DeletChilds()
    {
        ReportScreen.ClearFrom(_scrollviewContent);
        Rows = [];
    }

    protected override void ClearRows() => DeletChilds();
}
