using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

// The sale of the board, its clear, the countdown of timed draws and the way out.
public partial class MatkaMainScript
{
    /// <summary>The draw whose betting the countdown closed; a new draw time re-arms it, whatever frames were skipped.</summary>
    private DateTime _closedDraw = DateTime.MinValue;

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
            if (Exists(AutoSpinControler.thisObj)) AutoSpinControler.thisObj.reset();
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
        if (Exists(AutoSpinControler.thisObj)) AutoSpinControler.thisObj.loop = false;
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

    internal override bool CountdownStep()
    {
        if (!IsTimed || Exit) return true;
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)Math.Ceiling(remaining.TotalSeconds);
        if (t != Counter && countDownText != null) countDownText.Content = Globals.GetRemainingTime() ?? "";
        Counter = t;
        if (countDownText != null) countDownText.Color = CountdownColor(t);
        // The closing belongs to a draw, not to a second: a frame that skips the window still closes once.
        if (t <= 5 && _closedDraw != Globals.timeLastDraw) CloseBetting();
        return false;
    }

    /// <summary>Five seconds before the draw: pop-ups closed, input blocked, and what lies on the board sold.</summary>
    private void CloseBetting()
    {
        _closedDraw = Globals.timeLastDraw;
        PlaySound(clipNoMoreBets);
        CloseInfo();
        Delete.Leave();
        BettingClosedWhileWaiting();
        Globals.timerBetPlaced = false;
        bool staked = Globals.TotalBet > 0 && !SaleReplyAwaited;
        Globals.boolInteractable = false;
        // A stake left on the board at the close is sold for this draw, never left behind unsold.
        if (staked) Play();
    }

    protected override bool ClosedForDraw => IsTimed && (_closedDraw == Globals.timeLastDraw || Spinning);

    protected override bool HeldForResult => IsTimed && !Globals.boolInteractable && !Spinning && Counter <= 0 && !SaleReplyAwaited;

    protected override void ResultGivenUp()
    {
        StopRoutine("Countdown");
        Counter = 1000;
        _closedDraw = DateTime.MinValue;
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
