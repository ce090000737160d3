using Engine;

namespace BetTerminal.Games.Wheels;

// The three-digit screens' part of the clock of timed draws (the stages are the wheel board's): betting
// closing 5 seconds before the draw with the sale of the board, the drawing shown, the hold for a result.
public abstract partial class ThreeDigitScreen
{
    public const string HistoryDetailName = "HistoryDetail(Clone)";
    public const string HistoryDetailMobName = "HistoryDetailMob(Clone)";

    protected override void SecondsCounted(int t) => Board.Counter = t;

    /// <summary>What the countdown shows from the draw time until the round ends and the next draw is counted.</summary>
    public const string DrawingText = "DRAWING";

    public static readonly Color DrawingColor = Theme.Wheels.GoldPale;

    /// <summary>
    /// The draw's time is reached: the wheels, the wait before the result and the win display follow, and
    /// the countdown says so instead of standing at a red zero until the next draw is counted.
    /// </summary>
    protected override void DrawTimeReached()
    {
        if (countDownText == null) return;
        countDownText.Content = DrawingText;
        countDownText.Color = DrawingColor;
        CountdownTextStale();
    }

    protected override void BettingClosing()
    {
        SetOn(m_exitButton, false);
        SetOn(m_autoButton, false);
        SetOn(m_lastBetButton, false);
        SetOn(history, false);
        SetOn(info, false);
        if (SceneObject.Exists(InfoWindowPrefab) && InfoWindowPrefab.ActiveSelf)
        {
            InfoWindowPrefab.SetActive(false);
            HistoryClose();
        }
        SceneObject.Destroy(SceneObject.FindByName(HistoryDetailName));
        SceneObject.Destroy(SceneObject.FindByName(HistoryDetailMobName));
        PlayNoMoreBets();
        BettingClosed();
    }

    public void PlayNoMoreBets() => PlayClip(clipNoMoreBets);

    /// <summary>True from the marking of a draw's wins until the board is cleared after them.</summary>
    private bool _winsShowing;

    protected override bool ClosedForDraw => Board.IsTimed && (Board.Counter <= 5 || !Board.AnimOver || _winsShowing);

    /// <summary>A timed closing holds the board (and EXIT) until the draw's result has been shown.</summary>
    protected override bool HeldForResult =>
        Board.IsTimed && !Globals.boolInteractable && Board.AnimOver && !_winsShowing && Board.Counter <= 0;

    protected override void ResultGivenUp()
    {
        SetOn(m_exitButton, true);
        SetOn(m_autoButton, true);
    }

    /// <summary>The game's own step at the closing of betting: selling the board, or closing its panels.</summary>
    protected virtual void BettingClosed() { }
}
