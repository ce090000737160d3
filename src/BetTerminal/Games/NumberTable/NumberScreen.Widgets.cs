using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

// The shell's shared widgets on a number screen: the advance-draw panel re-totals this screen's
// tables, the reprint panel, the report pop-up and the function keys.
public abstract partial class NumberScreen
{
    private void BindWidgets()
    {
        if (Exists(advanceDraw))
        {
            advanceDraw.TotalBetRecompute = RecomputeTotal;
            advanceDraw.m_AdvanceDrawCountOnMainScreen = advanceDrawBadge;
            advanceDraw.ShowBadge();
        }
        if (Exists(shortcuts)) shortcuts.Actions = Shortcuts();
    }

    /// <summary>What the function keys do on this screen.</summary>
    protected virtual ShortcutActions Shortcuts() => new()
    {
        Buy = Play,
        Cancel = CancelTicket,
        Reprint = ReprintTicket,
        ReportPopup = OpenReportPop,
        CloseReportPopup = ColseReportPop,
        Results = OpenResultCanvas,
        AdvanceDraws = OpenAdvanceDrawCanvas,
        Clear = ResetData,
        Barcode = () => ShortcutActions.FocusBarcode(ShortcutActions.ShellScanField()),
        BarcodeOff = () => ShortcutActions.UnlightBarcode(ShortcutActions.ShellScanField()),
    };

    public void CancelTicket() => TicketCancel.Ask();

    public void ReprintTicket()
    {
        if (Exists(reprintPanel)) reprintPanel.SceneObject.SetActive(true);
    }

    public void OpenReportPop() => Controls.SetActive(Reportpopup, true);

    public void ColseReportPop() => Controls.SetActive(Reportpopup, false);

    public void OpenResultCanvas() => reports?.OpenResults();

    public void OpenReportCanvas()
    {
        ColseReportPop();
        reports?.OpenDayWise();
    }

    public void OpenGamwiseReport()
    {
        ColseReportPop();
        reports?.OpenGameWise();
    }

    /// <summary>The advance-draw panel, for timed draws while more than 5 seconds remain and no sale is out.</summary>
    public void OpenAdvanceDrawCanvas()
    {
        if (!IsTimed || !Exists(advanceDraw) || !AdvanceDrawGate.Open || !Globals.boolInteractable) return;
        advanceDraw.AdvanceDrawCreate();
    }

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();
}
