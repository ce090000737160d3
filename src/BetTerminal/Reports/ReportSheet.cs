using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The day-wise sale report: a range of at most seven days, one row per day with the terminal's figures,
/// the six totals, and Print. The range comes from the date picker; the rows are built anew on every
/// list request and removed on close, so a range listed twice shows its rows once.
/// </summary>
public class ReportSheet : Component
{
    public const string FromPlaceholder = "From", ToPlaceholder = "To";

    /// <summary>The live report screen; none while it is absent.</summary>
    public static ReportSheet? reportSheet;

    /// <summary>The report's window; the report is open while it is shown.</summary>
    public SceneObject? reportCanvas;

    public Text? Fromdate, Todate;

    /// <summary>The six totals: play, cancel, gross, win, margin, net.</summary>
    public Text?[] Totals = new Text?[6];

    /// <summary>A row: seven cells (date, play, cancel, gross, win, margin, net), kept hidden.</summary>
    public SceneObject? rowTemplate;
    public SceneObject? ScrolliveiwParent;
    public SceneObject? Titleheader;
    public Button? FromCalenderbtn, ToCalenderbtn, closebtn, Showbtn, printButton;

    /// <summary>The Pick 3 scene's copy: purchase, claims, difference and cancellations as plain numbers, three totals, a short print.</summary>
    public bool Pick3Layout;

    /// <summary>The picker the date buttons open.</summary>
    public DateTimePicker? DatePickerCanvas;

    /// <summary>The print text of the range listed last; empty when nothing is listed.</summary>
    public string printstringdata = "";

    /// <summary>The sheet listed last.</summary>
    public DayWiseSheet? Sheet { get; private set; }

    /// <summary>Whether the live report screen shows its window.</summary>
    public static bool IsOpen => Exists(reportSheet) && SceneObject.Exists(reportSheet.reportCanvas) && reportSheet.reportCanvas.ActiveInHierarchy;

    protected override void Wake() => reportSheet = this;

    protected override void OnEnable() => Globals.CloseDaywiseCanvas += ReportCanvasClose;

    protected override void OnDisable() => Globals.CloseDaywiseCanvas -= ReportCanvasClose;

    protected override void OnDestroy()
    {
        if (reportSheet == this) reportSheet = null;
    }

    /// <summary>Opens the report on today's server date for both ends, the tab bar hidden.</summary>
    public void Open()
    {
        if (!SceneObject.Exists(reportCanvas)) return;
        Reset();
        reportCanvas.SetActive(true);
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

    /// <summary>The picker handed a date back: the buttons take input again.</summary>
    public void CalenderClose()
    {
        ReportScreen.SetInteractable(FromCalenderbtn, true);
        ReportScreen.SetInteractable(ToCalenderbtn, true);
        ReportScreen.SetInteractable(closebtn, true);
    }

    private bool Chosen(Text? field, string placeholder) => Exists(field) && field.Content != placeholder && field.Content.Length >= 5;

    /// <summary>Checks the range, asks the server for its days and lists them with their totals and print text.</summary>
    public void ShowList()
    {
        ReportScreen.ShowTabs(false);
        ClearList();
        DateTime? from = Chosen(Fromdate, FromPlaceholder) ? Globals.Fromdate.Date : null;
        DateTime? to = Chosen(Todate, ToPlaceholder) ? Globals.Todate.Date : null;
        if (ReportRange.Check(from, to, Globals.GetServerTime()) is { } refusal)
        {
            Shell.Widgets.MessageBox.Show(refusal);
            return;
        }
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt))
        {
            Shell.Widgets.MessageBox.Show("The report cannot be asked for: the terminal is not connected");
            return;
        }
        if (!ReportScreen.TryQuery(() => DayWiseSheet.From(Connectivity.ZOLT.saleReport = zolt.LoadSaleReport(Globals.machine, from!.Value, to!.Value)),
                out DayWiseSheet sheet))
            return;
        Sheet = sheet;
        if (sheet.Rows.Count > 0)
        {
            Titleheader?.SetActive(true);
            ReportScreen.SetInteractable(printButton, true);
        }
        if (SceneObject.Exists(rowTemplate) && SceneObject.Exists(ScrolliveiwParent))
            foreach (var row in sheet.Rows)
                ReportScreen.SetCells(ReportScreen.AddRow(rowTemplate, ScrolliveiwParent), Pick3Layout ? DayWiseSheet.Pick3Cells(row) : row.Cells);
        string[] totals = Pick3Layout ? sheet.Pick3TotalCells : sheet.TotalCells;
        if (sheet.Rows.Count > 0)
            for (int i = 0; i < Totals.Length && i < totals.Length; i++) ReportScreen.SetText(Totals[i], totals[i]);
        printstringdata = Pick3Layout ? sheet.Pick3PrintText(Globals.UserName ?? "")
            : sheet.PrintText(Globals.GetServerTime(), Globals.UserName ?? "", from!.Value, to!.Value);
    }

    /// <summary>Prints the range listed last; a failure is shown by the print routine.</summary>
    public bool printReport()
    {
        if (Sheet is null || Sheet.Rows.Count == 0 || printstringdata.Length == 0) return false;
        return ReportScreen.Print(printstringdata);
    }

    /// <summary>Closes the report: dates back to today, rows and totals removed, the tab bar shown again.</summary>
    public void ReportCanvasClose()
    {
        if (!SceneObject.Exists(reportCanvas) || !reportCanvas.ActiveSelf) return;
        Reset();
        if (Exists(DatePickerCanvas)) DatePickerCanvas.Cancel();
        reportCanvas.SetActive(false);
        ReportScreen.ShowTabs(true);
    }
}
