using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

// The sale of the board, its clear, the countdown of timed draws and the way out.
public partial class MatkaMainScript
{
    /// <summary>Whole seconds to the timed draw, as the countdown last saw them.</summary>
    public int Counter { get; private set; } = 1000;

    /// <summary>PLAY: the board sold once (the round's one entry).</summary>
    public void SpinButtonOnclickHandler() => Play();

    /// <summary>
    /// The board's stakes checked scheme by scheme against their limits, recorded as the last bet before
    /// the reply can clear the board, and sold once.
    /// </summary>
    protected override void Sell()
    {
        templastbet = false;
        if (Globals.TotalBet <= 0) return;
        var kinds = Board.Kinds.Select(k => (k.Stakes, k.Min, k.Max)).ToArray();
        if (!StakeLimits.BoardWithin(kinds))
        {
            BoardAutoPlay.Stop();
            return;
        }
        Delete.Leave();
        var kept = Board.Kinds.Select(k => (int[])k.Last.Clone()).ToArray();
        (int total, bool present) = (totalLastBet, lastBetPresent);
        Board.SaveLastBet();
        bool sent = SendSale();
        Globals.timerBetPlaced = sent;
        if (!sent)
        {
            // Nothing went out: the last bet stays the one of the last sale.
            for (int k = 0; k < kept.Length; k++) kept[k].CopyTo(Board.Kinds[k].Last, 0);
            (totalLastBet, lastBetPresent) = (total, present);
            SaleNotSent();
            return;
        }
        _lastBetPlaced = false;
        if (IsOnDemand) AwaitDraw();
    }

    /// <summary>Empties the board and opens it again (nothing while bet input is held).</summary>
    public override void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        templastbet = false;
        Globals.SelectedAdvanceDraw.Clear();
        foreach (var b in betButtons) b.Mark(false);
        Board.Empty();
        Globals.TotalBet = 0;
        _lastBetPlaced = false;
        Delete.Leave();
        BoardAutoPlay.TurnEnded();
    }

    /// <summary>The clear button: a clear the player asked for.</summary>
    public void Clear()
    {
        if (TakesStakes) ClearBets();
    }

    /// <summary>All bet controls on or off.</summary>
    public void EnableDisableControls(bool on)
    {
        foreach (var b in betButtons) if (b.button != null) b.button.interactable = on;
    }

    // ------------------------------------------------------------ the countdown

    /// <summary>The shared countdown to the timed draw, with this screen as its member.</summary>
    private DrawCountdown DrawClock => _countdown ??= new DrawCountdown(this) { Text = countDownText };
    private DrawCountdown? _countdown;

    /// <summary>Runs for the whole visit: each draw is closed and sold once, whatever frames are skipped.</summary>
    internal override bool CountdownStep()
    {
        if (!IsTimed || Exit) return true;
        DrawClock.Step();
        Counter = DrawClock.SecondsLeft;
        return false;
    }

    Color ICountdownMember.NormalColor => Ui.Theme.Wheels.CountdownOpen;

    void ICountdownMember.WarningSecond(int seconds) => PlaySound(tickClip);

    /// <summary>Five seconds before the draw: pop-ups closed and input blocked; a sale still out is one for this draw.</summary>
    void ICountdownMember.CloseBetting()
    {
        PlaySound(clipNoMoreBets);
        CloseInfo();
        Delete.Leave();
        BettingClosedWhileWaiting();
        Globals.timerBetPlaced = false;
        Globals.boolInteractable = false;
    }

    /// <summary>A stake left on the board at the close is sold for this draw, never left behind unsold.</summary>
    bool ICountdownMember.SellAtClose()
    {
        if (SaleReplyAwaited) return false;
        Play();
        return SaleReplyAwaited;
    }

    protected override bool ClosedForDraw => IsTimed && (DrawClock.ClosedForDraw || Spinning);

    protected override bool HeldForResult => IsTimed && !Globals.boolInteractable && !Spinning && Counter <= 0 && !SaleReplyAwaited;

    protected override void ResultGivenUp()
    {
        StopRoutine("Countdown");
        Counter = 1000;
        DrawClock.Redraw();
    }

    protected override void CountdownStarted() { }

    // ------------------------------------------------------------ leaving

    protected override void LeaveForLobby() => LeaveThroughTabBar(() => BackToMenu());

    /// <summary>The game's state emptied for the next visit (the screen loads no scene itself).</summary>
    public void BackToMenu()
    {
        Globals.m_chipON_OFF = Enumerable.Repeat(true, 10).ToArray();
        Exit = true;
        Globals.boolInteractable = true;
        ClearBets();
        foreach (var k in Board.Kinds) Array.Clear(k.Last);
        (totalLastBet, lastBetPresent) = (0, false);
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.currentGameLevel = -1;
        Globals.RestartBroadcastReseiver(false);
        Globals.ecount = 0;
        drtype = "";
        chipSelected = 0;
    }
}
