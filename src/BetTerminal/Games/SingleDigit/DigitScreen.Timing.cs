using System.Collections;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit;

// The clock of timed draws on the one-digit screens: the countdown, the closing at 5 seconds, the
// warning sounds, a result that never comes; and leaving the screen.
public abstract partial class DigitScreen
{
    public static readonly Color CountdownRed = new(1, 0, 0, 1);
    public static readonly Color CountdownYellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color CountdownGreen = new(0, 1, 0, 1);

    public const string ResultOverdueText = "The result of the last draw has not come. Betting is open for the next draw; the result is listed when it comes.";

    /// <summary>How long after a timed draw's time the board waits for its result before it opens again.</summary>
    public const double ResultWaitSeconds = 90;

    private int _shownRemaining = int.MinValue;

    private IEnumerator Countdown()
    {
        _shownRemaining = int.MinValue;
        CountdownStarted();
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (CountdownStep()) yield break;
        }
    }

    protected virtual void CountdownStarted() { }

    /// <summary>One step of the countdown; true when the draw time is reached. A frame that jumps past the closing still closes once.</summary>
    internal bool CountdownStep()
    {
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)remaining.TotalSeconds;
        if (t != _shownRemaining)
        {
            _shownRemaining = t;
            if (countDownText != null) countDownText.Content = CountdownText();
        }
        Counter = t;
        // The whole remaining time counts, hours and minutes included: 1:03 is 63 seconds, well open.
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
        ColourCountdown(t);
        CountdownTicked(t);
        if (t > 0) return false;
        boolclipUnder5 = true;
        return true;
    }

    protected virtual string CountdownText() => Globals.GetRemainingTime() ?? "";

    protected virtual void ColourCountdown(int t)
    {
        if (countDownText != null) countDownText.Color = t <= 5 ? CountdownRed : t <= 15 ? CountdownYellow : CountdownGreen;
    }

    protected virtual void CountdownTicked(int t) { }

    private void CloseBetting()
    {
        Globals.boolInteractable = false;
        UIInteractable = false;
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
        boolclipUnder15 = true;
        boolclipUnder5 = false;
        StartRoutine(PlayClipUnder5());
    }

    protected virtual void ClosingMore() { }

    private IEnumerator PlayClipUnder15()
    {
        for (countUner15 = 0; countUner15 < 10; countUner15++)
        {
            PlayClip(clipUnder15);
            yield return Wait.Seconds(1);
        }
        countUner15 = 0;
    }

    private IEnumerator PlayClipUnder5()
    {
        for (countUner5 = 0; countUner5 < 5; countUner5++)
        {
            yield return Wait.Seconds(1);
            PlayClip(clipUnder5);
        }
        countUner5 = 0;
    }

    /// <summary>True from the spin of a draw until the board is cleared after its win display.</summary>
    internal bool DrawShowing { get; set; }

    /// <summary>
    /// A closed timed draw holds the board until its result is shown; a result that never comes must not
    /// hold it for good: after a bounded wait the board opens for the next draw and the user is told.
    /// </summary>
    internal void WatchOverdueResult()
    {
        if (!IsTimed || Globals.boolInteractable || DrawShowing || Counter > 0) return;
        if ((Globals.GetServerTime() - Globals.timeLastDraw).TotalSeconds < ResultWaitSeconds) return;
        Kept(ResultOverdueText);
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
        Counter = 1000;
        StartRoutine("Countdown");
    }

    /// <summary>Leaves for the build's main scene (the lobby game's way).</summary>
    public virtual void ExitToMenu()
    {
        ClearAllGlobals();
        string main = (uint)Globals.m_gameIndex < (uint)Globals.m_gameName.Length ? Globals.m_gameName[Globals.m_gameIndex] : "";
        if (World.Scenes.IsRegistered(main)) World.Scenes.LoadScene(main);
        else World.ReportError(this, nameof(ExitToMenu), new InvalidOperationException($"no main scene named '{main}' to return to"));
        Globals.RestartBroadcastReseiver(false);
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

    /// <summary>The message box's text shown as it stands.</summary>
    protected static void Say(string text) => MessageBox.Show(text);
}
