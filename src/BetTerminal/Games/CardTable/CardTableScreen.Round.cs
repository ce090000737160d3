using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.CardTable;

// The sale of a card table, its clear, the countdown of timed draws and the way out.
public abstract partial class CardTableScreen
{
    /// <summary>The draw whose betting the countdown closed; a new draw time re-arms it, whatever frames were skipped.</summary>
    private DateTime _closedDraw = DateTime.MinValue;

    /// <summary>Whole seconds to the timed draw, as the countdown last saw them.</summary>
    public int Counter { get; private set; } = 1000;

    /// <summary>
    /// The table's stakes checked spot by spot against their limits (nothing goes out past the first
    /// refusal, and auto play ends), recorded as the last bet, and sold once.
    /// </summary>
    protected override void Sell()
    {
        templastbet = false;
        if (Globals.TotalBet <= 0)
        {
            Say(PlaceBetText);
            return;
        }
        foreach (var spot in Spots)
        {
            if (spot.stake == 0) continue;
            string? refusal = spot.stake < spot.lowerLimit ? "Lower Limit for " + spot.Name + " is " + Number(spot.lowerLimit)
                : StakeLimits.OverMaximum(spot.stake, spot.upperLimit) ? "Upper Limit for " + spot.Name + " is " + Number(spot.upperLimit)
                : null;
            if (refusal == null) continue;
            Say(refusal);
            BoardAutoPlay.Stop();
            return;
        }
        Delete.Leave();
        bool sent = SendSaleAsLastBet(Board.AnyStake());
        Globals.timerBetPlaced = sent;
        if (!sent)
        {
            SaleNotSent();
            return;
        }
        if (IsOnDemand) AwaitDraw();
    }

    /// <summary>Empties the table and opens it again (nothing while bet input is held).</summary>
    public override void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        templastbet = false;
        foreach (var spot in Spots) spot.Mark(false);
        Board.Empty();
        Globals.TotalBet = 0;
        Globals.m_winObj.Clear();
        Globals.m_looseObj.Clear();
        Delete.Leave();
        BoardAutoPlay.TurnEnded();
    }

    /// <summary>The clear button: a clear the player asked for.</summary>
    public void Clear()
    {
        if (TakesStakes) ClearBets();
    }

    // ------------------------------------------------------------ the countdown

    internal override bool CountdownStep()
    {
        if (!IsTimed) return true;
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)Math.Ceiling(remaining.TotalSeconds);
        if (t != Counter)
        {
            if (countDownText != null) countDownText.Content = Globals.GetRemainingTime() ?? "";
            // The last chance ticks from 15 seconds; the closed table's last seconds sound apart.
            if (t is >= 6 and <= 15) PlaySound(clipUnder15);
            else if (t is >= 1 and <= 4 && _closedDraw == Globals.timeLastDraw) PlaySound(clipUnder5);
        }
        Counter = t;
        if (countDownText != null) countDownText.Color = CountdownColor(t);
        // The closing belongs to a draw, not to a second: a frame that skips the window still closes once.
        if (t <= 5 && _closedDraw != Globals.timeLastDraw) CloseBetting();
        return false;
    }

    /// <summary>Five seconds before the draw: input blocked, panels closed, and what lies on the table sold.</summary>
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
        if (staked) Play();
    }

    /// <summary>From the closing until the deal of its draw has ended.</summary>
    protected override bool ClosedForDraw => IsTimed && (_closedDraw == Globals.timeLastDraw || Dealing);

    /// <summary>A closed timed draw holds the table until its result comes.</summary>
    protected override bool HeldForResult => IsTimed && !Globals.boolInteractable && !Dealing && Counter <= 0 && !SaleReplyAwaited;

    protected override void ResultGivenUp()
    {
        // The round starts the countdown again by its name: the running one goes first.
        StopRoutine("Countdown");
        Counter = 1000;
        _closedDraw = DateTime.MinValue;
    }

    /// <summary>The countdown runs from set-up for the whole visit; a result given up does not start a second one.</summary>
    protected override void CountdownStarted() { }

    // ------------------------------------------------------------ leaving

    protected override void LeaveForLobby()
    {
        ExitToMenu();
        LoadMainScene();
    }

    /// <summary>The game's state emptied for the next visit: the table, its last bet, its results and history rows.</summary>
    public void ExitToMenu()
    {
        EmptyStakes();
        foreach (var k in Board.Kinds) Array.Clear(k.Last);
        (LastBetTotal, LastBetPresent) = (0, false);
        ForgetResults();
        Globals.listHistory.Clear();
        Globals.DrawTimeArray = null;
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.currentGameLevel = -1;
        Globals.ClearAllGlobalsVar();
        Globals.boolInteractable = true;
        Globals.RestartBroadcastReseiver(false);
    }

    /// <summary>The game's result list emptied (it is read again when the game opens).</summary>
    protected abstract void ForgetResults();
}
