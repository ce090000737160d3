using System.Collections;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

// The clock of timed draws: the countdown, betting closing 5 seconds before the draw with the sale of the
// board, the warning sounds; and leaving the screen.
public abstract partial class ThreeDigitScreen
{
    public static readonly Color CountdownRed = new(1, 0, 0, 1);
    public static readonly Color CountdownYellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color CountdownGreen = new(0, 1, 0, 1);

    public const string HistoryDetailName = "HistoryDetail(Clone)";
    public const string HistoryDetailMobName = "HistoryDetailMob(Clone)";

    private int _shownRemaining = int.MinValue;

    /// <summary>
    /// One step at the end of every frame until the draw time: the remaining time and its colour, the board
    /// kept open while betting is, the warning from 15 seconds, and the closing at 5 seconds. A frame that
    /// jumps past the closing window, or past the draw time itself, still closes betting (and sells) once.
    /// </summary>
    private IEnumerator Countdown()
    {
        _shownRemaining = int.MinValue;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (CountdownStep()) yield break;
        }
    }

    /// <summary>One step of the countdown; true when the draw time is reached and the countdown ends.</summary>
    internal bool CountdownStep()
    {
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)remaining.TotalSeconds;
        if (t != _shownRemaining)
        {
            _shownRemaining = t;
            if (countDownText != null) countDownText.Content = Globals.GetRemainingTime() ?? "";
        }
        Board.Counter = t;

        if (t > 5 && boolclipUnder15)
        {
            UIInteractable = true;
            SetOn(history, true);
        }
        if (t > 5 && t <= 15 && boolclipUnder15)
        {
            boolclipUnder15 = false;
            StartRoutine(PlayClipUnder15());
        }
        if (t <= 5 && boolclipUnder5) CloseBetting();

        if (countDownText != null) countDownText.Color = t <= 5 ? CountdownRed : t <= 15 ? CountdownYellow : CountdownGreen;
        if (t > 0) return false;
        boolclipUnder5 = true;
        ShowDrawing();
        return true;
    }

    /// <summary>What the countdown shows from the draw time until the round ends and the next draw is counted.</summary>
    public const string DrawingText = "DRAWING";

    public static readonly Color DrawingColor = Theme.Wheels.GoldPale;

    /// <summary>
    /// The draw's time is reached: the wheels, the wait before the result and the win display follow, and
    /// the countdown says so instead of standing at a red zero until the next draw is counted.
    /// </summary>
    private void ShowDrawing()
    {
        if (countDownText == null) return;
        countDownText.Content = DrawingText;
        countDownText.Color = DrawingColor;
        _shownRemaining = int.MinValue;
    }

    private void CloseBetting()
    {
        Globals.boolInteractable = false;
        UIInteractable = false;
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
        boolclipUnder15 = true;
        boolclipUnder5 = false;
        StartRoutine(PlayClipUnder5());
    }

    private IEnumerator PlayClipUnder15()
    {
        for (countUner15 = 0; countUner15 < 10; countUner15++)
        {
            PlayClip(clipUnder15);
            yield return Wait.Seconds(1);
        }
        countUner15 = 0;
    }

    // The no-more-bets call has just sounded at the closing itself; the under-5 ticks follow it.
    private IEnumerator PlayClipUnder5()
    {
        for (countUner5 = 0; countUner5 < 5; countUner5++)
        {
            yield return Wait.Seconds(1);
            PlayClip(clipUnder5);
        }
        countUner5 = 0;
    }

    public void PlayNoMoreBets() => PlayClip(clipNoMoreBets);

    internal void PlayClip(AudioClip? clip)
    {
        if (audioSource != null && clip != null) audioSource.PlayOneShot(clip);
    }

    public const string ResultOverdueText = "The result of the last draw has not come. Betting is open for the next draw; the result is listed when it comes.";

    /// <summary>How long after a timed draw's time the board waits for its result before it opens again.</summary>
    public const double ResultWaitSeconds = 90;

    /// <summary>True from the marking of a draw's wins until the board is cleared after them.</summary>
    private bool _winsShowing;

    /// <summary>
    /// A timed closing holds the board (and EXIT) until the draw's result has been shown. A result that
    /// never comes (dropped, or not this draw's) must not hold it for good: once the wait is over, the
    /// board opens for the next draw and the user is told.
    /// </summary>
    internal void WatchOverdueResult()
    {
        if (!Board.IsTimed || Globals.boolInteractable || !Board.AnimOver || _winsShowing || Board.Counter > 0) return;
        if ((Globals.GetServerTime() - Globals.timeLastDraw).TotalSeconds < ResultWaitSeconds) return;
        Globals.Server_Error = ResultOverdueText;
        MessageBox.Show(ResultOverdueText);
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(WatchOverdueResult), e);
        }
        Globals.RestartBroadcastReseiver(false);
        ClearBets();
        SetOn(m_exitButton, true);
        SetOn(m_autoButton, true);
        StartRoutine("Countdown");
    }

    /// <summary>The game's own step at the closing of betting: selling the board, or closing its panels.</summary>
    protected virtual void BettingClosed() { }
}
