using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

// The shell's shared widgets on the Raredu Dureviz screen: the advance-draw panel and its badge, the
// reprint panel and the function keys.
public partial class DoubleMainSCript
{
    public const string AdvanceDrawBadgeName = Scene.DigitSceneParts.AdvanceDrawBadgeName;

    public AdvanceDraw? advanceDraw;
    public ReprintLastFive? reprintPanel;
    /// <summary>The number of ticked draws on the advance-draw button.</summary>
    public SceneObject? advanceDrawBadge;
    public KeyBoardShortCuts? shortcuts;

    /// <summary>The shell's reprint panel, shown by the reprint button.</summary>
    public SceneObject? ReprintPanel => Exists(reprintPanel) ? reprintPanel.SceneObject : null;

    /// <summary>Binds the widgets to this screen: the panel's total is this board's, the keys are this screen's.</summary>
    private void BindWidgets()
    {
        if (Exists(advanceDraw))
        {
            advanceDraw.TotalBetRecompute = RecomputeTotalBet;
            advanceDraw.m_AdvanceDrawCountOnMainScreen = advanceDrawBadge;
            advanceDraw.ShowBadge();
        }
        if (Exists(shortcuts)) shortcuts.Actions = Shortcuts();
    }

    /// <summary>What the function keys do here; the betting keys only while the board takes bets by hand.</summary>
    private ShortcutActions Shortcuts() => new()
    {
        Buy = () => { if (KeysMayBet) Play(); },
        Cancel = DoubleJpCancelTicket,
        Reprint = DoubleJpReprintTicket,
        ReportPopup = OpenReportPop,
        CloseReportPopup = ColseReportPop,
        Results = OpenResultCanvas,
        AdvanceDraws = OpenAdvanceDrawCanvas,
        // Escape only closes the open panels (as every key does before its action): the stakes stay.
        Barcode = () => ShortcutActions.FocusBarcode(BarcodeField),
        BarcodeOff = () => ShortcutActions.UnlightBarcode(BarcodeField),
    };

    /// <summary>The screen's own barcode field where the scene gives one, else the shell's ticket scan.</summary>
    private InputField? BarcodeField => Exists(BarcodeInputFiled) ? BarcodeInputFiled : ShortcutActions.ShellScanField();

    /// <summary>True while no auto play runs and neither a result nor a sale holds the board.</summary>
    private bool KeysMayBet => (!BoardAutoPlay.Running && !BoardAutoPlay.AwaitingTurn)
        && UIInteractable && Globals.boolInteractable;

    /// <summary>The total for the number of ticked draws: the three stake tables summed again.</summary>
    public void RecomputeTotalBet() => TotalBet = DoubleNumber.Sum() + FsingleNumber.Sum() + SsingleNumber.Sum();

    /// <summary>Opens the advance-draw panel for timed draws while more than 5 seconds remain before the draw.</summary>
    public void OpenAdvanceDrawCanvas()
    {
        if (IsOnDemand || !Exists(advanceDraw) || !AdvanceDrawGate.Open || !UIInteractable || !Globals.boolInteractable) return;
        advanceDraw.AdvanceDrawCreate();
    }

    /// <summary>Shows the shell's reprint panel, which asks the server for the last tickets.</summary>
    public void DoubleJpReprintTicket() => Controls.SetActive(ReprintPanel, true);

    /// <summary>Betting closes: the advance-draw and reprint panels go.</summary>
    private void CloseWidgetPanels()
    {
        if (Exists(advanceDraw) && advanceDraw.IsOpen) advanceDraw.CloseAdvanceCanvas();
        if (ReprintPanel is { ActiveSelf: true } panel) panel.SetActive(false);
    }
}
