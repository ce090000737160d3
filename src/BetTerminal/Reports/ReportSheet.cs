using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The day-wise sale report: a range of at most seven days, one row per day with the terminal's figures,
/// the six totals, and Print. The range comes from the date picker; the rows are built anew on every
/// list request and removed on close, so a range listed twice shows its rows once.
/// </summary>
public class ReportSheet : SaleReportScreen
{
    /// <summary>The live report screen; none while it is absent.</summary>
    public static ReportSheet? reportSheet;

    /// <summary>The report's window; the report is open while it is shown.</summary>
    public SceneObject? reportCanvas;

    /// <summary>A row: seven cells (date, play, cancel, gross, win, margin, net), kept hidden.</summary>
    public SceneObject? rowTemplate;

    /// <summary>The sheet listed last.</summary>
    public DayWiseSheet? Sheet { get; private set; }

    /// <summary>The six totals: play, cancel, gross, win, margin, net (the Pick 3 copy: purchase, claims, difference).</summary>
    public ReportSheet() : base(6) { }

    /// <summary>Whether the live report screen shows its window.</summary>
    public static bool IsOpen => Exists(reportSheet) && SceneObject.Exists(reportSheet.reportCanvas) && reportSheet.reportCanvas.ActiveInHierarchy;

    protected override SceneObject? Window => reportCanvas;

    protected override void ForgetSheet() => Sheet = null;

    protected override void Wake() => reportSheet = this;

    protected override void OnEnable() => Globals.CloseDaywiseCanvas += ReportCanvasClose;

    protected override void OnDisable() => Globals.CloseDaywiseCanvas -= ReportCanvasClose;

    protected override void OnDestroy()
    {
        if (reportSheet == this) reportSheet = null;
    }

    /// <summary>Checks the range, asks the server for its days and lists them with their totals and print text.</summary>
    public override void ShowList()
    {
        ReportScreen.ShowTabs(false);
        // A range that cannot be listed, or a reply that cannot be read, keeps what was listed: the
        // refusal says why.
        if (CheckedRange(out DateTime from, out DateTime to) is not { } zolt) return;
        Connectivity.ZOLT.datesale_report[]? days = null;
        if (!ReportScreen.TryQuery(() => DayWiseSheet.From(days = zolt.LoadSaleReport(Globals.machine, from, to)), out DayWiseSheet sheet))
            return;
        ClearList();
        Connectivity.ZOLT.saleReport = days;
        Sheet = sheet;
        if (sheet.Rows.Count == 0) MessageBox.Show(NoRecordText);
        else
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
            : sheet.PrintText(Globals.GetServerTime(), Globals.UserName ?? "", from, to);
    }

    /// <summary>Prints the range listed last; a failure is shown by the print routine.</summary>
    public override bool printReport() => PrintListed(Sheet is { Rows.Count: > 0 });
}
