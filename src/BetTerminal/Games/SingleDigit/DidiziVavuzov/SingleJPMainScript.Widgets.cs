using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

// The shell's shared widgets on the Didizi Vavuzov screen: the advance-draw panel and its badge, the
// reprint panel and the function keys.
public partial class SingleJPMainScript
{
    public const string AdvanceDrawBadgeName = Scene.DigitSceneParts.AdvanceDrawBadgeName;

    public AdvanceDraw? advanceDraw;
    public ReprintLastFive? reprintPanel;
    /// <summary>The number of ticked draws on the advance-draw button.</summary>
    public SceneObject? advanceDrawBadge;
    public KeyBoardShortCuts? shortcuts;

    /// <summary>Binds the widgets to this screen: the panel's total is this board's, the keys are this screen's.</summary>
    internal void BindWidgets()
    {
        if (Exists(advanceDraw))
        {
            advanceDraw.TotalBetRecompute = RecomputeTotalBet;
            advanceDraw.m_AdvanceDrawCountOnMainScreen = advanceDrawBadge;
            advanceDraw.ShowBadge();
        }
        if (Exists(reprintPanel))
        {
            ReprintPanel = reprintPanel.SceneObject;
            // The panel's close brings the sphere back.
            reprintPanel.ScreenCanvas = on => { if (on) SphareEnable(); };
        }
        if (Exists(shortcuts)) shortcuts.Actions = Shortcuts();
    }

    /// <summary>What the function keys do here; the betting keys only while the board takes bets by hand.</summary>
    private ShortcutActions Shortcuts() => new()
    {
        Buy = () => { if (KeysMayBet) Play(); },
        Cancel = SingleJpCancelTicket,
        Reprint = SingleJpReprintTicket,
        ReportPopup = OpenReportPopup,
        CloseReportPopup = CloseReportPopup,
        Results = OpenResultCanvas,
        AdvanceDraws = OpenAdvanceDrawCanvas,
        // Escape only closes the open panels (as every key does before its action): the stakes stay.
        // The screen has no barcode field of its own: F12 goes to the shell's ticket scan.
        Barcode = () => ShortcutActions.FocusBarcode(ShortcutActions.ShellScanField()),
        BarcodeOff = () => ShortcutActions.UnlightBarcode(ShortcutActions.ShellScanField()),
    };

    /// <summary>True while no auto play runs and neither a result nor a sale holds the board.</summary>
    private bool KeysMayBet => (!BoardAutoPlay.Running && !BoardAutoPlay.AwaitingTurn)
        && UIInteractable && Globals.boolInteractable;

    /// <summary>The total for the number of ticked draws: the digit stakes summed again.</summary>
    public void RecomputeTotalBet() => TotalBet = singleBet.Sum();

    /// <summary>Opens the advance-draw panel for timed draws while more than 5 seconds remain before the draw.</summary>
    public void OpenAdvanceDrawCanvas()
    {
        if (IsOnDemand || !Exists(advanceDraw) || !AdvanceDrawGate.Open || !UIInteractable || !Globals.boolInteractable) return;
        advanceDraw.AdvanceDrawCreate();
    }

    private void CloseAdvanceDraws()
    {
        if (Exists(advanceDraw) && advanceDraw.IsOpen) advanceDraw.CloseAdvanceCanvas();
    }
}
