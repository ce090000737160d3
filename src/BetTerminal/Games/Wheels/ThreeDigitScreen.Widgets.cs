using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

// The shell's shared widgets on a three-digit screen: the advance-draw panel and its badge, the reprint
// panel, the function keys and the on-screen number pad.
public abstract partial class ThreeDigitScreen
{
    public AdvanceDraw? advanceDraw;
    public ReprintLastFive? reprintPanel;
    public Button? advanceDrawButton, reprintButton;
    /// <summary>The number of ticked draws on the advance-draw button.</summary>
    public SceneObject? advanceDrawBadge;
    public KeyBoardShortCuts? shortcuts;

    /// <summary>Binds the widgets to this screen once it knows its draw kind: advance draws are for timed draws only.</summary>
    protected void BindWidgets()
    {
        if (advanceDraw != null) advanceDraw.TotalBetRecompute = RecomputeTotalBet;
        Show(advanceDrawButton, Board.IsTimed);
        advanceDraw?.ShowBadge();
        if (shortcuts != null) shortcuts.Actions = Shortcuts();
    }

    /// <summary>What the function keys do on this screen.</summary>
    protected virtual ShortcutActions Shortcuts() => new()
    {
        // The keys stand for the buttons: while auto play runs or the board is locked they do nothing,
        // so that no key sells a second time or ends a turn.
        Buy = () => { if (KeysMayBet) Play(); },
        Cancel = TicketCancel.Ask,
        Reprint = OpenReprintPanel,
        Results = () => InfoWindowShow(history),
        AdvanceDraws = OpenAdvanceDrawCanvas,
        // Escape closes what is open (the panels the keys open are closed before any key acts) and
        // keeps the stakes: clearing the board stays the CLEAR button's, which the player sees pressed.
        Clear = CloseStakeDrawer,
        // The screen has no barcode field of its own: F12 goes to the shell's ticket scan.
        Barcode = () => ShortcutActions.FocusBarcode(ShortcutActions.ShellScanField()),
        BarcodeOff = () => ShortcutActions.UnlightBarcode(ShortcutActions.ShellScanField()),
    };

    /// <summary>The open stake drawer slides back.</summary>
    public void CloseStakeDrawer()
    {
        if (Exists(stakePanels)) stakePanels.CloseOpen();
    }

    /// <summary>True while the board takes bets by hand: no auto play runs, no result or sale holds it.</summary>
    protected bool KeysMayBet => (!BoardAutoPlay.Running && !BoardAutoPlay.AwaitingTurn)
        && UIInteractable && Globals.boolInteractable;

    /// <summary>The total for the number of ticked draws: the stake tables summed again.</summary>
    public void RecomputeTotalBet() => Board.TotalBet = Board.StakeSum();

    /// <summary>Opens the advance-draw panel while more than 5 seconds remain before a timed draw.</summary>
    public virtual void OpenAdvanceDrawCanvas()
    {
        if (!Board.IsTimed || !Exists(advanceDraw) || !AdvanceDrawGate.Open || !UIInteractable) return;
        advanceDraw.AdvanceDrawCreate();
    }

    /// <summary>Opens the reprint panel, which asks the server for the last tickets.</summary>
    public void OpenReprintPanel()
    {
        if (Exists(reprintPanel)) reprintPanel.SceneObject.SetActive(true);
    }
}
