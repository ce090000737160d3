using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The game-wise sale report: for a range of at most seven days, each day that has sales and under it one
/// row per game, the four totals, and Print. Dates, date buttons and closing work as in the day-wise report.
/// </summary>
public class GameWiseReport : Component
{
    /// <summary>The live report screen; none while it is absent.</summary>
    public static GameWiseReport? gameWiseReport;

    /// <summary>The report's window; the report is open while it is shown.</summary>
    public SceneObject? gamewisereportCanvas;

    public Text? Fromdate, Todate;

    /// <summary>The four totals: sale, margin, win, difference.</summary>
    public Text?[] Totals = new Text?[4];

    /// <summary>A game row (game, sale, margin, win, difference) and a day row (its date), kept hidden.</summary>
    public SceneObject? gameRowTemplate, dayRowTemplate;
    public SceneObject? ScrolliveiwParent;
    public SceneObject? Titleheader;
    public Button? FromCalenderbtn, ToCalenderbtn, closebtn, Showbtn, printButton;
    public DateTimePicker? DatePickerCanvas;

    /// <summary>The Pick 3 scene's copy: the game's first word, sale, claims, sale less claims and margin as plain numbers.</summary>
    public bool Pick3Layout;

    public string printstringdata = "";
    public GameWiseSheet? Sheet { get; private set; }

    /// <summary>Whether the live report screen shows its window.</summary>
    public static bool IsOpen =>
        Exists(gameWiseReport) && SceneObject.Exists(gameWiseReport.gamewisereportCanvas) && gameWiseReport.gamewisereportCanvas.ActiveInHierarchy;

    protected override void Wake() => gameWiseReport = this;

    protected override void OnEnable() => Globals.CloseGamewiseCanvas += ReportCanvasClose;

    protected override void OnDisable() => Globals.CloseGamewiseCanvas -= ReportCanvasClose;

    protected override void OnDestroy()
    {
        if (gameWiseReport == this) gameWiseReport = null;
    }

    public void Open()
    {
        if (!SceneObject.Exists(gamewisereportCanvas)) return;
        Reset();
        gamewisereportCanvas.SetActive(true);
        ReportScreen.ShowTabs(false);
    }

    private void Reset()
    {
        Globals.ToorFromdatePress = 0;
        DateTime today = Globals.GetServerTime().Date;
        Globals.Fromdate = today;
        Globals.Todate = today;
        ShowDate(1, ReportText.Date(today, "dd-MMM-yyyy"));
        ShowDate(2, ReportText.Date(today, "dd-MMM-yyyy"));
        ClearList();
    }

    private void ClearList()
    {
        foreach (var t in Totals) ReportScreen.SetText(t, "");
        ReportScreen.ClearFrom(ScrolliveiwParent);
        Titleheader?.SetActive(false);
        ReportScreen.SetInteractable(printButton, false);
        printstringdata = "";
        Sheet = null;
    }

    /// <summary>Shows a chosen date in the from-date (1) or to-date (2) label.</summary>
    public void ShowDate(int field, string text) => ReportScreen.SetText(field == 1 ? Fromdate : Todate, text);

    public void FromDatePicker() => OpenPicker(1);

    public void ToDatePicker() => OpenPicker(2);

    private void OpenPicker(int field)
    {
        Globals.ToorFromdatePress = field;
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Open(field == 1 ? Globals.Fromdate : Globals.Todate);
    }

    public void CalenderClose()
    {
        ReportScreen.SetInteractable(FromCalenderbtn, true);
        ReportScreen.SetInteractable(ToCalenderbtn, true);
        ReportScreen.SetInteractable(closebtn, true);
    }

    private static bool Chosen(Text? field, string placeholder) => Exists(field) && field.Content != placeholder && field.Content.Length >= 5;

    public void ShowList()
    {
        ClearList();
        DateTime? from = Chosen(Fromdate, ReportSheet.FromPlaceholder) ? Globals.Fromdate.Date : null;
        DateTime? to = Chosen(Todate, ReportSheet.ToPlaceholder) ? Globals.Todate.Date : null;
        if (ReportRange.Check(from, to, Globals.GetServerTime()) is { } refusal)
        {
            MessageBox.Show(refusal);
            return;
        }
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt))
        {
            MessageBox.Show("The report cannot be asked for: the terminal is not connected");
            return;
        }
        if (!ReportScreen.TryQuery(() => GameWiseSheet.From(Connectivity.ZOLT.gamewiseSalereport =
                zolt.LoadGamewiseSaleReport(Globals.machine, from!.Value, to!.Value)), out GameWiseSheet sheet))
            return;
        printingMethod(sheet, from!.Value, to!.Value);
    }

    /// <summary>Lists the days and their games, the totals and the print text.</summary>
    public void printingMethod(GameWiseSheet sheet, DateTime from, DateTime to)
    {
        if (sheet.DaysWithoutGames)
        {
            MessageBox.Show(GameWiseSheet.DataNotFoundText);
            return;
        }
        Sheet = sheet;
        if (sheet.Days.Count == 0) return;
        Titleheader?.SetActive(true);
        ReportScreen.SetInteractable(printButton, true);
        if (SceneObject.Exists(ScrolliveiwParent) && SceneObject.Exists(dayRowTemplate) && SceneObject.Exists(gameRowTemplate))
            foreach (var day in sheet.Days)
            {
                ReportScreen.SetCells(ReportScreen.AddRow(dayRowTemplate, ScrolliveiwParent), [day.DateText]);
                foreach (var game in day.Games)
                    ReportScreen.SetCells(ReportScreen.AddRow(gameRowTemplate, ScrolliveiwParent), Pick3Layout ? GameWiseSheet.Pick3Cells(game) : game.Cells);
            }
        string[] totals = Pick3Layout ? sheet.Pick3TotalCells : sheet.TotalCells;
        for (int i = 0; i < Totals.Length && i < totals.Length; i++) ReportScreen.SetText(Totals[i], totals[i]);
        printstringdata = sheet.PrintText(Globals.GetServerTime(), Globals.UserName ?? "", from, to);
    }

    public bool printReport()
    {
        if (Sheet is null || Sheet.Days.Count == 0 || printstringdata.Length == 0) return false;
        return ReportScreen.Print(printstringdata);
    }

    public void ReportCanvasClose()
    {
        if (!SceneObject.Exists(gamewisereportCanvas) || !gamewisereportCanvas.ActiveSelf) return;
        Reset();
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Cancel();
        gamewisereportCanvas.SetActive(false);
        ReportScreen.ShowTabs(true);
    }
}
