using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

// The sale of the dice table, its clear, the countdown of timed draws and the way out.
public partial class ThreeDiceMainScript
{
    /// <summary>SPIN and the auto-play window's play: the board's one sale.</summary>
    public void SpinButtonOnclickHandler() => Play();

    /// <summary>
    /// The table's stakes checked box by box against their limits (nothing goes out past the first refusal,
    /// and auto play ends) and against the balance, recorded as the last bet, and sold once.
    /// </summary>
    protected override void Sell()
    {
        templastbet = false;
        if (Globals.TotalBet <= 0)
        {
            Say(PlaceBetText);
            return;
        }
        foreach (var box in betButtonsChilds)
        {
            int stake = box.currentBet;
            if (stake == 0) continue;
            string? refusal = stake < box.lowerLimit ? "Lower Limit for " + box.Name + " is " + Number(box.lowerLimit)
                : StakeLimits.OverMaximum(stake, box.upperLimit) ? "Upper Limit for " + box.Name + " is " + Number(box.upperLimit)
                : null;
            if (refusal == null) continue;
            Say(refusal);
            BoardAutoPlay.Stop();
            return;
        }
        if (!BoardMoney.Covers(Globals.TotalBet))
        {
            Say(LowPointsText);
            return;
        }
        Delete.Leave();
        FillCart();
        // The cart goes out with the board as the last bet, and stays the last sale's when nothing went out.
        var keptBets = previousBet;
        previousBet = cartList.ToList();
        bool sent = SendSaleAsLastBet();
        Globals.timerBetPlaced = sent;
        if (!sent)
        {
            previousBet = keptBets;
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
        foreach (var box in betButtonsChilds) box.Mark(false);
        Board.Empty();
        cartList.Clear();
        Globals.TotalBet = 0;
        Globals.m_winObj.Clear();
        Globals.m_looseObj.Clear();
        Delete.Leave();
        BoardAutoPlay.TurnEnded();
    }

    /// <summary>The clear button: a clear the player asked for.</summary>
    public void ClearButtonOnclickHandler()
    {
        if (TakesStakes) ClearBets();
    }

    protected override bool ClosedForDraw => Throwing || (IsTimed && _countdown?.ClosedForDraw == true);

    /// <summary>A closed timed draw holds the table until its throw comes.</summary>
    protected override bool HeldForResult =>
        IsTimed && !Throwing && !SaleReplyAwaited && _countdown is { ClosedForDraw: true, SecondsLeft: <= 0 };

    protected override void ResultGivenUp() => _countdown?.Redraw();

    /// <summary>The countdown runs from set-up for the whole visit; each draw is closed once by it.</summary>
    internal override bool CountdownStep()
    {
        if (!IsTimed || _countdown == null) return true;
        if (Exit) return false;
        _countdown.Step();
        return false;
    }

    /// <summary>Five seconds before the draw: the windows closed, input locked; the countdown then sells what lies on the table.</summary>
    internal void CloseBetting()
    {
        BettingClosedWhileWaiting();
        CloseInfo();
        Controls.SetActive(playSchemeWindow, false);
        ThreeDiceHistoryPanel.Close();
        Delete.Leave();
        Globals.boolInteractable = false;
    }

    /// <summary>The countdown's sale at the closing: true when it went out.</summary>
    internal bool SellAtClose()
    {
        if (SaleReplyAwaited) return false;
        Play();
        return SaleReplyAwaited || templastbet;
    }

    // ------------------------------------------------------------ leaving

    protected override void LeaveForLobby()
    {
        BackToMenu();
        LoadMainScene();
    }

    /// <summary>The game's state emptied for the next visit: the table, its last bet, its results and history rows.</summary>
    public void BackToMenu()
    {
        Exit = true;
        Globals.m_chipON_OFF = Enumerable.Repeat(true, 10).ToArray();
        Board.Empty();
        cartList.Clear();
        previousBet.Clear();
        foreach (var k in Board.Kinds) Array.Clear(k.Last);
        (Board.TotalLastBet, Board.LastBetPresent) = (0, false);
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.currentGameLevel = -1;
        Globals.boolInteractable = true;
        Globals.RestartBroadcastReseiver(false);
        Globals.ecount = 0;
    }
}
