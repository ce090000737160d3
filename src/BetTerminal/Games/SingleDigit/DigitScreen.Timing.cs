using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

// The one-digit screens' part of the clock of timed draws (the stages are the wheel board's): the closing
// at 5 seconds, the hold for a result that never comes; and leaving the screen.
public abstract partial class DigitScreen
{
    protected override void SecondsCounted(int t) => Counter = t;

    protected override void BettingClosing()
    {
        for (int d = 0; d < 10; d++) ButtonOf(d)?.SetInteractable(false);
        SetOn(homeButton, false);
        SetOn(undoButton, false);
        SetOn(info, false);
        SetOn(history, false);
        SetOn(m_lastBetButton, false);
        SetOn(autoButton, false);
        SetOn(m_autoButton, false);
        Controls.SetActive(InfoWindowPrefab, false);
        SceneObject.Destroy(SceneObject.FindByName("HistoryDetail(Clone)"));
        ClosingMore();
        PlayClip(clipNoMoreBets);
        if (SellsAtClose && Globals.TotalBet > 0) Play();
    }

    protected virtual void ClosingMore() { }

    /// <summary>True from the spin of a draw until the board is cleared after its win display.</summary>
    internal bool DrawShowing { get; set; }

    protected override bool ClosedForDraw => IsTimed && (Counter <= 5 || DrawShowing);

    protected override bool HeldForResult => IsTimed && !Globals.boolInteractable && !DrawShowing && Counter <= 0;

    protected override void ResultGivenUp() => Counter = 1000;

    protected override void LeaveForLobby() => ExitToMenu();

    /// <summary>Leaves for the build's main scene (the lobby game's way).</summary>
    public virtual void ExitToMenu()
    {
        ClearAllGlobals();
        LoadMainScene();
    }

    /// <summary>Empties the game's shared state; the stakes go whatever the state of betting.</summary>
    public void ClearAllGlobals()
    {
        Chip = 0;
        ClearBets();
        EmptyStakes();
        TotalBet = 0;
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        ClearDrawnValues();
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.betCount = 0;
        UIInteractable = true;
    }

    protected abstract void ClearDrawnValues();
}
