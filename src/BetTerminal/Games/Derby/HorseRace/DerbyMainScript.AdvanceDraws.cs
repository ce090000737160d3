using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

// The shell's advance-draw panel on the race's betting screen: timed draws only, opened while more than
// 5 seconds remain. The bets are sold once for every ticked draw, so the amount shown and every balance
// test count the draws (the board round's money does the test); the sale carries the ticked draws.
public partial class DerbyMainScript
{
    public AdvanceDraw? advanceDraw;
    public Button? advanceDrawButton;

    /// <summary>The count of ticked draws on the advance-draw button.</summary>
    public SceneObject? advanceDrawBadge;

    /// <summary>The draws the shown amount was counted for.</summary>
    private int _totalDraws = 1;

    private bool _advanceShown;

    public bool AdvanceDrawsOpen => advanceDraw is { IsDestroyed: false, IsOpen: true };

    private void BindAdvanceDraws()
    {
        Controls.SetActive(advanceDrawButton?.SceneObject, IsTimed);
        if (advanceDraw == null || advanceDraw.IsDestroyed) return;
        advanceDraw.TotalBetRecompute = RecomputeTotal;
        advanceDraw.m_AdvanceDrawCountOnMainScreen = advanceDrawBadge;
        advanceDraw.ShowBadge();
    }

    /// <summary>The total again from what the cart and the grids hold, for the number of ticked draws.</summary>
    public void RecomputeTotal()
    {
        int quantity = DerbyPlayModeScript.HeldTotal();
        foreach (var entry in cartList) quantity += entry.myQuantity;
        TotalQuantity = quantity;
    }

    /// <summary>The AdvGame button and F6: the panel, with the keys off while it is open.</summary>
    public void AdvanceGameButtonClick()
    {
        if (!IsTimed || advanceDraw == null || advanceDraw.IsDestroyed || !TakesInput || !AdvanceDrawGate.Open) return;
        eventFlag = false;
        _advanceShown = true;
        advanceDraw.AdvanceDrawCreate();
    }

    /// <summary>The panel's close and Escape: the ticked draws stay, the keys come back.</summary>
    public void AdvanceGameWindowClose()
    {
        if (AdvanceDrawsOpen) advanceDraw!.CloseAdvanceCanvas();
        KeysBackAfterPanel();
    }

    /// <summary>
    /// The panel closes itself (its DONE, the closing before the draw) and a reply or a result empties
    /// the selection: the keys come back and the amount follows the draws that remain ticked.
    /// </summary>
    private void WatchAdvanceDraws()
    {
        if (_advanceShown && !AdvanceDrawsOpen) KeysBackAfterPanel();
        if (BoardMoney.Draws != _totalDraws) RecomputeTotal();
    }

    private void KeysBackAfterPanel()
    {
        if (!_advanceShown) return;
        _advanceShown = false;
        KeysBack();
    }
}
