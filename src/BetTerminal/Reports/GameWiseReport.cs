using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The game-wise sale report: for a range of at most seven days, each day that has sales and under it one
/// row per game, the four totals, and Print. Dates, date buttons and closing work as in the day-wise report.
/// </summary>
public class GameWiseReport : SaleReportScreen
{
    /// <summary>The live report screen; none while it is absent.</summary>
    public static GameWiseReport? gameWiseReport;

    /// <summary>The report's window; the report is open while it is shown.</summary>
    public SceneObject? gamewisereportCanvas;

    /// <summary>A game row (game, sale, margin, win, difference) and a day row (its date), kept hidden.</summary>
    public SceneObject? gameRowTemplate, dayRowTemplate;

    public GameWiseSheet? Sheet { get; private set; }

    /// <summary>The four totals: sale, margin, win, difference.</summary>
    public GameWiseReport() : base(4) { }

    /// <summary>Whether the live report screen shows its window.</summary>
    public static bool IsOpen =>
        Exists(gameWiseReport) && SceneObject.Exists(gameWiseReport.gamewisereportCanvas) && gameWiseReport.gamewisereportCanvas.ActiveInHierarchy;

    protected override SceneObject? Window => gamewisereportCanvas;

    protected override void ForgetSheet() => Sheet = null;

    protected override void Wake() => gameWiseReport = this;

    protected override void OnEnable() => Globals.CloseGamewiseCanvas += ReportCanvasClose;

    protected override void OnDisable() => Globals.CloseGamewiseCanvas -= ReportCanvasClose;

    protected override void OnDestroy()
    {
        if (gameWiseReport == this) gameWiseReport = null;
    }

    public override void ShowList()
    {
        // A range that cannot be listed, or a reply that cannot be read, keeps what was listed: the
        // refusal says why.
        if (CheckedRange(out DateTime from, out DateTime to) is not { } zolt) return;
        Connectivity.ZOLT.lottwise_header[]? days = null;
        if (!ReportScreen.TryQuery(() => GameWiseSheet.From(days = zolt.LoadGamewiseSaleReport(Globals.machine, from, to)),
                out GameWiseSheet sheet))
            return;
        ClearList();
        Connectivity.ZOLT.gamewiseSalereport = days;
        printingMethod(sheet, from, to);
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
        if (sheet.Days.Count == 0)
        {
            MessageBox.Show(NoRecordText);
            return;
        }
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

    public override bool printReport() => PrintListed(Sheet is { Days.Count: > 0 });
}
