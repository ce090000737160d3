using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

// The screen's function-key buttons on the shell's shared pieces: CANCEL (F7) asks before the game's
// last ticket is cancelled, REPRINT (F9) opens the reprint panel, EXIT (Alt+L) leaves for the lobby
// asking first while stakes lie unsold, HISTORY (Alt+H) opens the shared history panel. While a panel
// covers the screen its keys are off, and Escape closes it.
public partial class DerbyMainScript
{
    public ReprintLastFive? reprintPanel;
    public Button? cancelButton, reprintButton;

    private bool _historyShown, _reprintShown;

    public bool ReprintOpen => reprintPanel is { IsOpen: true };

    /// <summary>CANCEL and F7: the shared question naming the game's last ticket (nothing while a sale is out).</summary>
    public void CancelTicket() => TicketCancel.Ask();

    /// <summary>REPRINT and F9: the shell's reprint panel, keys off while it shows.</summary>
    public void ReprintTicket()
    {
        ReprintLastFive.Open(reprintPanel);
        if (!ReprintOpen) return;
        _reprintShown = true;
        eventFlag = false;
    }

    /// <summary>HISTORY and Alt+H.</summary>
    public void OpenHistory() => Scene.DerbyHistoryPanel.Open();

    internal void HistoryShown()
    {
        _historyShown = true;
        eventFlag = false;
    }

    internal void HistoryHidden()
    {
        _historyShown = false;
        KeysBack();
    }

    /// <summary>The reprint panel closed itself (its print or close): the keys come back.</summary>
    private void WatchPanels()
    {
        if (_reprintShown && !ReprintOpen)
        {
            _reprintShown = false;
            KeysBack();
        }
    }

    /// <summary>Escape while a panel covers the screen: it closes.</summary>
    private void ClosePanels()
    {
        SchemeWindowClose();
        AdvanceGameWindowClose();
        Scene.DerbyHistoryPanel.Close();
        if (ReprintOpen) reprintPanel!.CloseReprintPanel();
        WatchPanels();
    }

    /// <summary>The screen's keys come back once nothing covers it and it is not locked.</summary>
    private void KeysBack()
    {
        if (UInteracable && !AdvanceDrawsOpen && !ReprintOpen && !_historyShown && !(SceneObject.Exists(schemeWindow) && schemeWindow.ActiveSelf))
            eventFlag = true;
    }
}
