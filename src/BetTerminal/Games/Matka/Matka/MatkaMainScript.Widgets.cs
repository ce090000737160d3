using BetTerminal.Games.SingleDigit;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

// The shell's shared widgets on the Matka screen: the result sheet and the sale reports, the report
// chooser, the reprint panel and the function keys.
public partial class MatkaMainScript
{
    public WheelReports? reports;
    public ReprintLastFive? reprintPanel;
    public KeyBoardShortCuts? shortcuts;
    /// <summary>The report chooser (day-wise, game-wise).</summary>
    public SceneObject? ReportPop;
    public Button? Resultbtn, Reportbtn, reprintButton;

    /// <summary>The shell's reprint panel, shown by REPRINT and F3.</summary>
    public SceneObject? ReprintPanel => Exists(reprintPanel) ? reprintPanel.SceneObject : null;

    private void BindKeys()
    {
        if (Exists(shortcuts)) shortcuts.Actions = Shortcuts();
    }

    /// <summary>
    /// What the function keys do here. The keys that reach the server stand for their buttons: while a
    /// sale awaits its reply, a result holds the board or auto play runs they send nothing, so no key
    /// sells a second time or asks anything of the link between a sale and its reply.
    /// </summary>
    private ShortcutActions Shortcuts() => new()
    {
        Buy = () => { if (TakesStakes) Play(); },
        // The cancel asks first and, while a sale is out, says so and sends nothing.
        Cancel = MatkaCancelTicket,
        Reprint = MatkaReprintTicket,
        ReportPopup = OpenReportPopup,
        CloseReportPopup = ColseReportPopup,
        Results = OpenResultCanvas,
        AdvanceDraws = OpenAdvanceDrawCanvas,
        // Escape only closes the open panels (as every key does first): the stakes stay on the board.
        // The screen has no barcode field of its own: F12 goes to the shell's ticket scan.
        Barcode = () => ShortcutActions.FocusBarcode(ShortcutActions.ShellScanField()),
        BarcodeOff = () => ShortcutActions.UnlightBarcode(ShortcutActions.ShellScanField()),
    };

    /// <summary>The result sheet of the server's day.</summary>
    public void OpenResultCanvas()
    {
        ColseReportPopup();
        Globals.SelectedDateCalendare = Globals.GetServerTime();
        if (reports?.Results is { IsDestroyed: false } sheet) sheet.Open(Globals.SelectedDateCalendare);
    }

    public void OpenReportCanvas()
    {
        ColseReportPopup();
        reports?.OpenDayWise();
    }

    public void OpenGameWiseReportCanvas()
    {
        ColseReportPopup();
        reports?.OpenGameWise();
    }

    public void OpenReportPopup() => Controls.SetActive(ReportPop, true);

    public void ColseReportPopup() => Controls.SetActive(ReportPop, false);

    public const string ReprintAwaitedText = "A sale is waiting for its reply: reprint once it has come.";

    /// <summary>REPRINT: the shell's reprint panel, which asks the server for the last tickets (not while a sale is out).</summary>
    public void MatkaReprintTicket()
    {
        if (SaleReplyAwaited)
        {
            Say(ReprintAwaitedText);
            return;
        }
        ColseReportPopup();
        Controls.SetActive(ReprintPanel, true);
    }
}
