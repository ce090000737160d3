using BetTerminal.Connectivity;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

// What the lottery-style screen adds to the wheels: the last-transaction strip, cancel and reprint of the
// last ticket, the result sheet and the sale reports, advance draws, previous tickets and the barcode key.
public partial class TrippleJPMainScript
{
    public const string AdvanceDrawBadgeName = "NumberAdanceDrawShowToMainScreen(Called ByGam.find)";
    public const string NotOnThisTerminalText = " is not available on this terminal";

    /// <summary>The last transaction's number range and its amount.</summary>
    public Text? LastTran, LastSaleAmt;
    public Button? Resultbtn, Reportbtn, InfoBtn;
    /// <summary>The report pop-up with its day-wise and game-wise buttons.</summary>
    public SceneObject? ReportPop;
    /// <summary>The result sheet, the day-wise and the game-wise sale report (the shared report screens, when the scene has them).</summary>
    public SceneObject? m_ResultCanvas, m_ReportCanvas, m_gamewisereportcanvas;
    public Reports.ResultSheet? resultSheet;
    public Reports.ReportSheet? dayWiseReport;
    public Reports.GameWiseReport? gameWiseReport;
    /// <summary>The canvas of the info window's history page.</summary>
    public Canvas? historyCanvas;
    /// <summary>The shell's reprint panel, when the scene has it.</summary>
    public SceneObject? ReprintPanel => Exists(reprintPanel) ? reprintPanel.SceneObject : null;
    /// <summary>The jackpot sphere, hidden while the reprint panel is open.</summary>
    public SceneObject? Sphere;
    /// <summary>The ticket barcode field that F12 focuses.</summary>
    public InputField? m_BarcodeScanner;

    /// <summary>The strip's texts: the last sale's transaction range and its summed amount.</summary>
    public void GetLastTranWithSale()
    {
        try
        {
            LastSaleStrip.Refresh(LastTran?.AsTextTarget(), LastSaleAmt?.AsTextTarget());
        }
        catch (Exception e) when (e is ZoltQueryException or WireFormatException or IOException or InvalidOperationException)
        {
            // The strip keeps its texts; the sale itself stands.
            World.ReportError(this, nameof(GetLastTranWithSale), e);
        }
    }

    /// <summary>The function keys of this screen: its own cancel question, result sheet, report pop-up and barcode field.</summary>
    protected override ShortcutActions Shortcuts()
    {
        var keys = base.Shortcuts();
        keys.Cancel = TripleJpCancelTicket;
        keys.Reprint = TripleJpReprintTicket;
        keys.Results = OpenResultCanvas;
        keys.ReportPopup = OpenReportPopup;
        keys.CloseReportPopup = ColseReportPopup;
        // F12 puts the focus on the screen's barcode field, so that the next keyboard input, a scanned ticket, goes into it.
        keys.Barcode = () => ShortcutActions.FocusBarcode(m_BarcodeScanner);
        keys.BarcodeOff = () => ShortcutActions.UnlightBarcode(m_BarcodeScanner);
        return keys;
    }

    // ------------------------------------------------------------ the result sheet and the reports

    /// <summary>The result sheet opens on the device's date.</summary>
    public void OpenResultCanvas()
    {
        Globals.SelectedDateCalendare = DateTime.Now;
        if (Exists(resultSheet)) resultSheet.Open(Globals.SelectedDateCalendare);
        else Open(m_ResultCanvas, "The result sheet");
    }

    public void OpenReportPopup() => Controls.SetActive(ReportPop, true);

    public void ColseReportPopup() => Controls.SetActive(ReportPop, false);

    public void OpenReportCanvas()
    {
        Controls.SetActive(ReportPop, false);
        Globals.SelectedDateCalendare = DateTime.Now;
        if (Exists(dayWiseReport)) dayWiseReport.Open();
        else Open(m_ReportCanvas, "The day-wise report");
    }

    public void OpenGameWiseReportCanvas()
    {
        Controls.SetActive(ReportPop, false);
        if (Exists(gameWiseReport)) gameWiseReport.Open();
        else Open(m_gamewisereportcanvas, "The game-wise report");
    }

    private static void Open(SceneObject? canvas, string what)
    {
        if (SceneObject.Exists(canvas)) canvas.SetActive(true);
        else MessageBox.Show(what + NotOnThisTerminalText);
    }

    /// <summary>The countdown closes the open result sheet and reports when betting closes.</summary>
    private void CloseReports()
    {
        if (SceneObject.Exists(m_ResultCanvas) && m_ResultCanvas.ActiveSelf)
        {
            if (Exists(resultSheet)) resultSheet.ExitRsultCanvs();
            else m_ResultCanvas.SetActive(false);
        }
        if (SceneObject.Exists(m_ReportCanvas) && m_ReportCanvas.ActiveSelf)
        {
            if (Exists(dayWiseReport)) dayWiseReport.ReportCanvasClose();
            else m_ReportCanvas.SetActive(false);
        }
        if (SceneObject.Exists(m_gamewisereportcanvas) && m_gamewisereportcanvas.ActiveSelf)
        {
            if (Exists(gameWiseReport)) gameWiseReport.ReportCanvasClose();
            else m_gamewisereportcanvas.SetActive(false);
        }
    }

    // ------------------------------------------------------------ advance draws

    private void CloseAdvanceDraws()
    {
        if (Exists(advanceDraw) && advanceDraw.IsOpen) advanceDraw.CloseAdvanceCanvas();
    }

    /// <summary>The chosen advance draws go with the clear; the badge is no longer seen.</summary>
    protected override void ClearingBoard()
    {
        Globals.SelectedAdvanceDraw.Clear();
        // The badge is no longer seen: transparent, its count empty.
        if (Exists(advanceDraw)) advanceDraw.ShowBadge();
        else if (SceneObject.Exists(advanceDrawBadge))
        {
            if (advanceDrawBadge.GetComponent<Image>() is { } image) image.Color = AdvanceDraw.BadgeColor.WithAlpha(0);
            if (advanceDrawBadge.ChildCount > 0 && advanceDrawBadge.GetChild(0).GetComponent<Text>() is { } count) count.Content = "";
        }
        // The banner of the last win is put away, so that the next win shows it afresh.
        HideBanner();
    }

    protected override void BoardReopened(bool autoPlayOpen)
    {
        SetOn(Resultbtn, true);
        SetOn(Reportbtn, true);
    }

    // ------------------------------------------------------------ cancel, reprint, previous tickets

    /// <summary>Asks before this game's last ticket is voided, naming it.</summary>
    public void TripleJpCancelTicket() => TicketCancel.Ask();

    /// <summary>The reprint panel opens over the sphere.</summary>
    public void TripleJpReprintTicket()
    {
        if (!Exists(reprintPanel))
        {
            MessageBox.Show("Reprint" + NotOnThisTerminalText);
            return;
        }
        Controls.SetActive(Sphere, false);
        OpenReprintPanel();
    }

    public void EnableSpere() => Controls.SetActive(Sphere, true);

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    public void GameTabOff() => GameSwtichOnTab.OnOffTabs?.Invoke(false);

    public void QuitGame() => World.Platform.Quit();
}
