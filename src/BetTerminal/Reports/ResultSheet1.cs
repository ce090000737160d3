using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The result dialog of the Pick 3 and 4-digit screens: for a chosen day either the three-digit list (one row
/// per draw, the last on top) or, for a game sold in series, the four-digit list of the chosen series in list
/// order, ten results a row. Today's 4-digit results come from what the screen already holds; another day is
/// read once and the series tabs switch between its lists.
/// </summary>
public class ResultSheet1 : Component
{
    public const string TitleText = "RESULT SHEET";
    public const string NoResultText = "No Result Found";

    public static ResultSheet1? obj_ResultSheet1;

    /// <summary>The dialog's window, its title and its date button's text.</summary>
    public SceneObject? Dialog;
    public Text? Title, Date_text;

    /// <summary>The three-digit list and its row (time "Time", digits "Result"); the four-digit list and its row (time, ten results).</summary>
    public SceneObject? ThreeDigitList, ThreeDigitContent, ThreeDigitRow, FourDigitList, FourDigitContent, FourDigitRow;

    /// <summary>The series tabs, by series 0 to 9.</summary>
    public Button?[] SeriesTabs = new Button?[10];
    public DateTimePicker? DatePickerCanvas;

    public byte tempindex = FourDigitResultCanvas.NoSeries;
    public DateTime? PriviousdrawListdate;
    public DateTime Day { get; private set; }

    public int RowCount { get; private set; }

    public bool IsOpen => SceneObject.Exists(Dialog) && Dialog.ActiveSelf;

    /// <summary>Whether the open game is sold in series, so the dialog lists four-digit results by series.</summary>
    public static bool BySeries => Games.GameSeams.Current.ResultSteps?.ResultsBySeries == true;

    protected override void Wake() => obj_ResultSheet1 = this;

    protected override void OnEnable()
    {
        Globals.CalenderOKCliked += DateChosen;
        Globals.CloseResultCanvas += ResultcnvasClosed;
    }

    protected override void OnDisable()
    {
        Globals.CalenderOKCliked -= DateChosen;
        Globals.CloseResultCanvas -= ResultcnvasClosed;
    }

    protected override void OnDestroy()
    {
        if (obj_ResultSheet1 == this) obj_ResultSheet1 = null;
    }

    public void Open(DateTime day)
    {
        Dialog?.SetActive(true);
        ReportScreen.ShowTabs(false);
        var offered = FourDigitResultCanvas.OfferedSeries();
        for (int s = 0; s < SeriesTabs.Length; s++)
            if (Exists(SeriesTabs[s])) SeriesTabs[s]!.SceneObject.SetActive(BySeries && offered.Contains(s));
        tempindex = FourDigitResultCanvas.NoSeries;
        PriviousdrawListdate = null;
        _shownOnce = false;
        Click_Ok(day, offered.Count > 0 ? offered[0] : 0);
    }

    public void DateCalendareOpen()
    {
        Globals.ToorFromdatePress = 0;
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Open(Day);
    }

    private void DateChosen()
    {
        if (IsOpen) Click_Ok(Globals.SelectedDateCalendare.Date, tempindex < 10 ? tempindex : 0);
    }

    /// <summary>
    /// Lists the day's results: the three-digit list, or the four-digit list of a series. A day that
    /// cannot be read keeps the list, the series and the day shown.
    /// </summary>
    public void Click_Ok(DateTime day, int series = 0)
    {
        DateTime shown = Day;
        Day = day.Date;
        bool bySeries = BySeries;
        ThreeDigitList?.SetActive(!bySeries);
        FourDigitList?.SetActive(bySeries);
        bool read;
        if (bySeries)
        {
            byte before = tempindex;
            tempindex = FourDigitResultCanvas.NoSeries;
            read = ShowSeries(series);
            if (!read) tempindex = before;
        }
        else read = ThreeDigitResults();
        if (!read && _shownOnce) Day = shown;
        ReportScreen.SetText(Date_text, ReportText.Date(Day, "dd/MM/yyyy"));
        ReportScreen.SetText(Title, TitleText + " OF " + ReportText.Date(Day, "dd/MM/yyyy"));
        if (read) _shownOnce = true;
    }

    // Whether a day was listed since the dialog opened, so that a failed day has one to go back to.
    private bool _shownOnce;

    private bool ThreeDigitResults()
    {
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt)) return false;
        if (!ReportScreen.TryDayResults(zolt, Day, dayWise: false)) return false;
        ReportScreen.ClearFrom(ThreeDigitContent);
        RowCount = 0;
        var results = Globals.DrawResultListDayWise;
        if (results.Count == 0)
        {
            MessageBox.Show(NoResultText);
            return true;
        }
        if (!SceneObject.Exists(ThreeDigitRow) || !SceneObject.Exists(ThreeDigitContent)) return true;
        for (int i = results.Count - 1; i >= 0; i--)
        {
            var r = ResultSheetCells.DialogRow(results[i]);
            var row = ReportScreen.AddRow(ThreeDigitRow, ThreeDigitContent);
            ReportScreen.SetCells(row, [r.Time, r.Text1]);
            RowCount++;
        }
        return true;
    }

    /// <summary>A series tab: lists that series (a second press on the one shown does nothing).</summary>
    public void ToogleClick(int series)
    {
        if (series == tempindex || series is < 0 or > 9) return;
        byte before = tempindex;
        if (!ShowSeries(series)) tempindex = before;
    }

    /// <summary>Lists a series of the dialog's day; false, and the list kept, when the day cannot be read.</summary>
    private bool ShowSeries(int series)
    {
        tempindex = (byte)series;
        var list = SeriesList();
        if (list is null) return false;
        ReportScreen.ClearFrom(FourDigitContent);
        RowCount = 0;
        if (list.Count == 0)
        {
            MessageBox.Show(NoResultText);
            return true;
        }
        if (!SceneObject.Exists(FourDigitRow) || !SceneObject.Exists(FourDigitContent)) return true;
        foreach (var r in FourDigitResultGrid.Rows(list, newestFirst: false))
        {
            ReportScreen.SetCells(ReportScreen.AddRow(FourDigitRow, FourDigitContent), [r.Time, .. r.Blocks]);
            RowCount++;
        }
        return true;
    }

    /// <summary>The chosen series' results of the day: today's from what the screen holds, another day's read once.</summary>
    private IReadOnlyList<Globals.zolt_getResults>? SeriesList()
    {
        if (Day == Globals.GetServerTime().Date && Globals.ZOLT_4Digit_GetResults[tempindex] is { } held)
            return held.FourDigitDrawResultList;
        if (Day != PriviousdrawListdate)
        {
            var zolt = Connectivity.ZOLT.objZolt;
            if (!Exists(zolt)) return null;
            var today = Globals.DrawResultList.ToList();
            bool read = ReportScreen.TryQuery(() => { zolt.Get_4digitResults(Day, true, false); return true; }, out _);
            Globals.DrawResultList.Clear();
            Globals.DrawResultList.AddRange(today);
            if (!read) return null;
            PriviousdrawListdate = Day;
        }
        return Globals.FourDigitDrawResultListDayWise[tempindex]?.FourDigitDrawResultList ?? [];
    }

    public void ResultcnvasClosed()
    {
        if (!IsOpen) return;
        ReportScreen.ClearFrom(ThreeDigitContent);
        ReportScreen.ClearFrom(FourDigitContent);
        RowCount = 0;
        ReportScreen.SetText(Title, TitleText);
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Cancel();
        Dialog?.SetActive(false);
        ReportScreen.ShowTabs(true);
    }
}
