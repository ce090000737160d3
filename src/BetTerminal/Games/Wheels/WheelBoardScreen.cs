using System.Collections;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// A wheel screen on the board controls the one-digit and the three-digit screens share: play, clear,
/// undo, double-up, last bet, info, history and the remove toggle, the board's cover, the countdown's text
/// and its sounds. It holds what these screens do alike with them: the board locked for the sale and its
/// controls after it, the stake controls following the total, the double-up's way back to the last bet,
/// and the countdown's stages (the board kept open, the warning from 15 seconds, the closing at 5).
/// </summary>
public abstract class WheelBoardScreen : BoardRound
{
    // ------------------------------------------------------------ scene references

    public Button? clearButton, undoButton, m_doubleUpButton, m_lastBetButton, info, history;
    public Toggle? m_removeToggle;
    /// <summary>Covers the board while it is locked.</summary>
    public SceneObject? m_screenBlock;
    public Text? countDownText;

    public AudioSource? audioSource;
    public AudioClip? m_clip, win, clipUnder15, clipUnder5, clipNoMoreBets;

    // ------------------------------------------------------------ round state

    public bool boolclipUnder15 = true;
    public int countUner15;

    private int _shownRemaining = int.MinValue;

    /// <summary>The game's static flag behind <see cref="UIInteractable"/>.</summary>
    internal abstract bool BoardInteractable { get; set; }

    /// <summary>The board takes input; a locked board is covered by <see cref="m_screenBlock"/>.</summary>
    public bool UIInteractable
    {
        get => BoardInteractable;
        set
        {
            BoardInteractable = value;
            if (SceneObject.Exists(m_screenBlock)) m_screenBlock.SetActive(!value);
        }
    }

    /// <summary>The screen's board of spots: its kinds, undo, last bet and double-up.</summary>
    internal abstract SpotBoard Spots { get; }

    public Button? PlayButton => SceneObject.Exists(objPlay) ? objPlay.GetComponent<Button>() : null;

    // ------------------------------------------------------------ small helpers

    internal static void SetOn(Selectable? control, bool on)
    {
        if (control != null && !control.IsDestroyed) control.Interactable = on;
    }

    internal static void Show(Component? c, bool shown)
    {
        if (c != null && !c.IsDestroyed) c.SceneObject.SetActive(shown);
    }

    /// <summary>The board's delete mode, kept by its remove toggle.</summary>
    internal DeleteMode Delete => _delete ??= DeleteMode.OnToggle(() => m_removeToggle);

    private DeleteMode? _delete;

    /// <summary>Remove mode off: the toggle unticked and not interactable.</summary>
    internal void RemoveOff() => Delete.Withdraw();

    internal bool RemoveMode => Delete.On;

    internal void PlayClip(AudioClip? clip)
    {
        if (audioSource != null && clip != null) audioSource.PlayOneShot(clip);
    }

    // ------------------------------------------------------------ the round's controls

    /// <summary>
    /// The total changed: an empty board has no clear, no removal and (on demand) no play, and undo only
    /// while something is left to take back; a staked board has them all, play as <paramref name="playOn"/> says.
    /// </summary>
    protected void StakeControls(bool staked, bool onDemand, bool playOn)
    {
        if (!staked)
        {
            SetOn(clearButton, false);
            SetOn(undoButton, Spots.Undo.Count > 0);
            RemoveOff();
            if (onDemand) SetOn(PlayButton, false);
        }
        else
        {
            SetOn(clearButton, true);
            SetOn(undoButton, true);
            Delete.Offer();
            SetOn(PlayButton, playOn);
        }
    }

    /// <summary>The board locked for the sale: no input, no clear, undo or removal, and an open typed-amount field closed empty.</summary>
    protected void LockForSale()
    {
        UIInteractable = false;
        SetOn(clearButton, false);
        SetOn(undoButton, false);
        RemoveOff();
        if (Globals.currentInputField is InputField field && !field.IsDestroyed)
        {
            field.SceneObject.SetActive(false);
            field.SetTextWithoutNotify("");
        }
    }

    /// <summary>After the sale: last bet, play, history and info off, and the last-bet button back in place of double-up.</summary>
    protected void SaleControlsOff()
    {
        SetOn(m_lastBetButton, false);
        SetOn(PlayButton, false);
        SetOn(history, false);
        SetOn(info, false);
        Show(m_lastBetButton, true);
        Show(m_doubleUpButton, false);
    }

    /// <summary>The last bet placed again: double-up offered in the last-bet button's place.</summary>
    protected void DoubleUpOffered()
    {
        Show(m_doubleUpButton, true);
        SetOn(m_doubleUpButton, true);
        SetOn(m_lastBetButton, false);
        Show(m_lastBetButton, false);
    }

    /// <summary>Double-up withdrawn: the last-bet button back in its place, on as <paramref name="lastBetOn"/> says.</summary>
    protected void DoubleUpOff(bool lastBetOn)
    {
        SetOn(m_doubleUpButton, false);
        Show(m_doubleUpButton, false);
        Show(m_lastBetButton, true);
        SetOn(m_lastBetButton, lastBetOn);
    }

    // ------------------------------------------------------------ the countdown

    protected sealed override void CountdownStarted() => _shownRemaining = int.MinValue;

    /// <summary>
    /// One step of the countdown: the remaining time and its colour, the board kept open while betting
    /// is, the warning from 15 seconds and the closing at 5 seconds. The whole remaining time counts,
    /// hours and minutes included: 1:03 is 63 seconds, well open.
    /// </summary>
    internal override bool CountdownStep()
    {
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)remaining.TotalSeconds;
        if (t != _shownRemaining)
        {
            _shownRemaining = t;
            if (countDownText != null) countDownText.Content = CountdownText();
        }
        SecondsCounted(t);
        // A sale that waits for its reply holds the board until the reply says what it became.
        if (t > 5 && boolclipUnder15 && !SaleReplyAwaited)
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
        DrawTimeReached();
        return true;
    }

    /// <summary>The whole seconds to the draw, kept where the game's pieces read them.</summary>
    protected abstract void SecondsCounted(int t);

    protected virtual string CountdownText() => Globals.GetRemainingTime() ?? "";

    protected virtual void ColourCountdown(int t)
    {
        if (countDownText != null) countDownText.Color = CountdownColor(t);
    }

    protected virtual void CountdownTicked(int t) { }

    /// <summary>The draw time is reached and the countdown ends.</summary>
    protected virtual void DrawTimeReached() { }

    /// <summary>The countdown shows its text afresh at the next step.</summary>
    protected void CountdownTextStale() => _shownRemaining = int.MinValue;

    private void CloseBetting()
    {
        Globals.boolInteractable = false;
        UIInteractable = false;
        BettingClosedWhileWaiting();
        BettingClosing();
        boolclipUnder15 = true;
        boolclipUnder5 = false;
        StartRoutine(PlayClipUnder5());
    }

    /// <summary>The screen's controls and panels at the closing of betting, its no-more-bets call and its sale at the closing.</summary>
    protected abstract void BettingClosing();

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
}
