using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Board;
using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

// One round of the table: the sale (at the countdown's close, on PLAY, or while the server holds the
// table open), the result handed to the wheel, and the round's end once the ball has landed or has been
// given up: the winning number marked, the chips taken off, the sold amounts and the balance read
// afresh and the table open again.
public partial class RouletteMainScript
{
    public const string BallLostText = "The ball did not come to rest. The round is over: check the history for its result.";
    public const string TableClosedText = "Table Closed For Bets!!\nNo More Bets!!";

    /// <summary>True from the result's hand-over until the round's end has opened the table again.</summary>
    public bool RoundRunning { get; private set; }

    /// <summary>The pocket the server drew for the running round; -1 when none.</summary>
    public int PendingPocket { get; private set; } = -1;

    /// <summary>The pocket of the last round's end, landed or given up; -1 before the first.</summary>
    public int LastRoundPocket { get; private set; } = -1;

    /// <summary>How many rounds this table has ended (tests and the window test wait on it).</summary>
    public int RoundsEnded { get; private set; }

    private bool _ending;
    private bool _closed;
    private bool _closing;
    private bool _tableSaleHeld;
    private double _landingDue = -1;
    private int _shownSeconds = int.MinValue;
    private SceneObject? _trophyShown;

    /// <summary>How long past the wheel's own bound the table waits for a landing that nothing reports.</summary>
    public const double LandingGrace = 5;

    // ------------------------------------------------------------ the sale

    protected override void Sell()
    {
        ZoomOutTabelARoulette();
        WheelFocusOut();
        if (BetButtonsChilds.All(s => s.CurrentBet == 0))
        {
            StakeModel.Kept(PlaceBetText);
            return;
        }
        if (RoundRunning || (!Globals.boolInteractable && !_closing)) return;
        if (IsTable && !Globals.boolCanPlaceBets)
        {
            StakeModel.Kept(TableClosedText);
            return;
        }
        foreach (var spot in BetButtonsChilds)
        {
            if (spot.CurrentBet == 0) continue;
            if (spot.CurrentBet < spot.lowerlimit)
            {
                MessageBox.Show(LowerLimitForText + spot.Name + " is " + StakeLimits.Number(spot.lowerlimit));
                BoardAutoPlay.Stop();
                return;
            }
            if (StakeLimits.OverMaximum(spot.CurrentBet + (long)RouletteManager.Sold(spot.Slot), spot.upperlimit))
            {
                StakeModel.Kept(ButtonMouseEvent.UpperLimitText + StakeLimits.Number(spot.upperlimit));
                return;
            }
        }
        Delete.Leave();
        deleteBetFlag = false;
        if (!SendSale())
        {
            Globals.timerBetPlaced = false;
            SaleNotSent();
            return;
        }
        Board.SaveLastBet();
        createLastBet();
        Globals.timerBetPlaced = true;
        if (IsOnDemand) AwaitDraw();
        if (IsTable) _tableSaleHeld = true;
        Controls.SetActive(m_Chippanel, false);
        SetRacetrackClickable(false);
    }

    /// <summary>A sale that was not sold (refused, lost or never sent) leaves the table open again, unless a closing holds it.</summary>
    protected override void UnsoldBoardDropped(bool held)
    {
        _tableSaleHeld = false;
        Globals.timerBetPlaced = false;
        if (!(IsTimed && _closed)) Globals.boolInteractable = true;
        Controls.SetActive(m_Chippanel, true);
        SetRacetrackClickable(true);
    }

    protected override void DrawGivenUp()
    {
        Controls.SetActive(m_Chippanel, true);
        SetRacetrackClickable(true);
    }

    public override void ClearBets() => Reset();

    protected override bool ClosedForDraw => (IsTimed && _closed) || RoundRunning || _tableSaleHeld;

    protected override bool HeldForResult => IsTimed && _closed && !RoundRunning && Globals.timeRemaining.TotalSeconds <= 0;

    protected override void ResultGivenUp()
    {
        _closed = false;
        _tableSaleHeld = false;
        Controls.SetActive(m_Chippanel, true);
        SetRacetrackClickable(true);
    }

    protected override void LeaveForLobby() => TopLeftCamera.topLeftCameraObject?.BackToMenu();

    /// <summary>Empties the table and opens its controls again; nothing while bet input is held.</summary>
    public void Reset()
    {
        if (!Globals.boolInteractable || RoundRunning) return;
        ClearTable();
        SideMenuHoldsDrag = false;
        Globals.IsDoublePlay = false;
        Globals.timerBetPlaced = false;
        Delete.Withdraw();
        deleteBetFlag = false;
        recordedBetButton = null;
        recordedChipValue = 0;
        Globals.totalWin = 0;
        SyncTotal();
        Controls.SetActive(m_Chippanel, true);
        SetRacetrackClickable(true);
        BoardAutoPlay.TurnEnded();
    }

    /// <summary>Every stake off the table and the racetrack, with its chip.</summary>
    internal void ClearTable()
    {
        Board.Empty();
        foreach (var s in BetButtonsChilds) s.RedrawChip();
        foreach (var s in m_betsTierschild) s.RedrawChip();
        Globals.m_looseObj.Clear();
        Globals.m_winObj.Clear();
        CoinInstances.Clear();
        SyncTotal();
    }

    private void SetRacetrackClickable(bool on)
    {
        foreach (var s in m_betsTierschild)
            if (s.GetComponent<Image>() is { } img) img.RaycastTarget = on;
    }

    /// <summary>The table's controls follow what the table may do now.</summary>
    private void RefreshControls()
    {
        bool input = TakesInput;
        bool staked = Globals.TotalBet > 0;
        if (!SaleReplyAwaited && SceneObject.Exists(objPlay) && objPlay.GetComponent<Button>() is { } play)
            play.Interactable = input && staked && !TierZoomBoolVal && (!IsTable || Globals.boolCanPlaceBets);
        Controls.SetInteractable(m_undo, input && Board.Undo.Count > 0);
        Controls.SetInteractable(m_reset, input && staked);
        Controls.SetInteractable(m_lastbeButtont, input && isLastBetAvailable());
        Controls.SetInteractable(m_doubleUp, input && staked && isLastBetAvailable() && !Delete.On);
        if (!input || !staked) Controls.SetInteractable(deleteBetToggle, false);
        if (m_status != null && IsTable)
            m_status.Content = Globals.boolCanPlaceBets ? "TABLE OPEN FOR BETS" : "TABLE CLOSED";
    }

    // ------------------------------------------------------------ the countdown of timed draws

    /// <summary>The whole seconds left to the timed draw, as the clock shows them.</summary>
    public int SecondsLeft { get; private set; } = int.MaxValue;

    internal override bool CountdownStep()
    {
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)remaining.TotalSeconds;
        SecondsLeft = t;
        if (t != _shownSeconds)
        {
            _shownSeconds = t;
            TopLeftCamera.topLeftCameraObject?.ShowCountdown(t);
        }
        if (t > 5 && !_closed && !RoundRunning && !SaleReplyAwaited) Globals.boolInteractable = true;
        // A frame that jumps past the closing window, or past the draw time, still closes betting once.
        if (t <= 5 && !_closed) CloseBetting();
        if (t > 0) return false;
        return true;
    }

    private void CloseBetting()
    {
        _closed = true;
        Globals.boolInteractable = false;
        BettingClosedWhileWaiting();
        Delete.Leave();
        deleteBetFlag = false;
        CloseViews();
        Reports.History.m_history?.CloseButtonClick();
        SceneObject.Destroy(SceneObject.FindByName(RouletteHistory.PopUpName));
        TopLeftCamera.topLeftCameraObject?.PlayNoMoreBets();
        if (Globals.TotalBet > 0)
        {
            _closing = true;
            try
            {
                Play();
            }
            finally
            {
                _closing = false;
            }
        }
        else Globals.timerBetPlaced = false;
    }

    // ------------------------------------------------------------ the result and the landing

    /// <summary>
    /// The server's pocket for the table's draw: input held, the wheel told to bring the ball to rest
    /// there. A pocket the wheel refuses ends the round at once without a landing; a landing that never
    /// comes ends it after the wheel's bound.
    /// </summary>
    internal void ResultTaken(int pocket, char drawKind)
    {
        DrawStarted();
        RoundRunning = true;
        _ending = false;
        Globals.boolInteractable = false;
        PendingPocket = pocket;
        Controls.SetActive(m_Chippanel, false);
        SetRacetrackClickable(false);
        _landingDue = World.Time.RealtimeSinceStartup + RouletteWheel.LandingTimeout + LandingGrace;
        // A pocket the wheel refuses ends the round now; with no wheel at all the landing's bound ends it.
        if (RouletteWheel.Live is { IsDestroyed: false } wheel && !wheel.Spin(pocket, drawKind) && !_ending) EndRound(pocket, landed: false);
    }

    private void BallLanded(int pocket)
    {
        if (!RoundRunning || _ending || pocket != PendingPocket) return;
        RouletteZoomScript.m_rouletteZoomScript?.ZoomOutAnimationNEW();
        EndRound(pocket, landed: true);
    }

    private void BallGaveUp(int pocket)
    {
        if (!RoundRunning || _ending) return;
        EndRound(pocket, landed: false);
    }

    private void WatchRound()
    {
        if (!RoundRunning || _ending || _landingDue < 0 || World.Time.RealtimeSinceStartup < _landingDue) return;
        EndRound(PendingPocket, landed: false);
    }

    private void EndRound(int pocket, bool landed)
    {
        _ending = true;
        _landingDue = -1;
        StartRoutine(RoundEnd(pocket, landed));
    }

    /// <summary>The top middle camera's view: 0 the table, 1 the wheel, 2 the result.</summary>
    private static void WheelView(int view) => CameraScript.cameraScriptObj?.topMiddleAnimator?.SetInteger("CameraAnimationValue", view);

    private static Wait Wm(float times) => Wait.Seconds(Math.Max(0.05f, times * Globals.WaitMultipler));

    /// <summary>The round's end: the number marked, the winning chips lit, the chips taken off, the table reloaded and opened.</summary>
    private IEnumerator RoundEnd(int pocket, bool landed)
    {
        ShowWin();
        yield return Wm(landed ? 4 : 1);
        foreach (var mask in m_imageMasks)
            if (SceneObject.Exists(mask)) mask.SetActive(false);
        if (landed)
        {
            WheelView(CameraViews.ResultView);
            TopLeftCamera.FinalResult = pocket;
            TopLeftCamera.PlaySound = true;
            TopLeftCamera.boolShowResulTopLeft = true;
            ShowTrophy(pocket);
        }
        else
        {
            Globals.Server_Error = BallLostText;
            MessageBox.Show(BallLostText);
        }
        Controls.SetText(m_Drtime, "");
        Controls.SetText(m_Drdate, "");
        Controls.SetText(m_DrOltid, "");
        yield return Wm(1);

        // Only what the server sold for this draw wins: an unsold or refused stake is never marked.
        if (landed && templastbet && Globals.ecount == 0)
        {
            foreach (var spot in BetButtonsChilds.Concat(m_betsTierschild))
                if (spot.CurrentBet > 0 && spot.gameObjectArray.Contains(pocket)) spot.WinInsatnce();
            yield return Wm(4);
        }

        // The wheel view closes and the ball leaves the wheel; the losing chips leave first, the winning ones after them.
        WheelView(CameraViews.TableView);
        // Whatever became of the spin, the table never stays zoomed past its round.
        m_RouletteGameobjZoom?.SetInteger("RouletteZoom", 2);
        if (RouletteWheel.Live is { } wheel)
        {
            wheel.BallAnimation?.GetComponent<RouletteAnimator>()?.SetBool("AnimateBall", false);
            wheel.FlyingBall?.SetActive(false);
        }
        if (Globals.m_winObj.Count > 0) TopLeftCamera.boolPlayWinSound = true;
        yield return FlyOff(Globals.m_looseObj.Select(l => l.LooseObj), -1);
        yield return FlyOff(Globals.m_winObj.Select(w => w.WinObj), 1);

        double until = World.Time.RealtimeSinceStartup + 2;
        while (TopRightCamera.boolShowList && World.Time.RealtimeSinceStartup < until) yield return Wait.Seconds(0.05f);
        yield return Wm(0.5f);

        ReloadBalance();
        RouletteWheel.Live?.ParkRestingBall();
        RoundRunning = false;
        _ending = false;
        _closed = false;
        _tableSaleHeld = false;
        templastbet = false;
        PendingPocket = -1;
        LastRoundPocket = pocket;
        Globals.boolInteractable = !IsTable || Globals.boolCanPlaceBets;
        bool open = Globals.boolInteractable;
        // The round's win (the server's figure) stays in the WIN box until the next stake.
        var win = Globals.totalWin;
        Globals.boolInteractable = true;
        Reset();
        Globals.boolInteractable = open;
        Globals.totalWin = win;
        ShowWin();
        RoundsEnded++;
        if (IsTimed)
        {
            _shownSeconds = int.MinValue;
            StartRoutine("Countdown");
        }
    }

    /// <summary>Chips glide off the table (up for the lost, down for the won) and go.</summary>
    private IEnumerator FlyOff(IEnumerable<SceneObject?> chips, int direction)
    {
        var list = chips.Where(c => SceneObject.Exists(c)).Cast<SceneObject>().ToList();
        if (list.Count == 0) yield break;
        for (int step = 0; step < 12; step++)
        {
            foreach (var c in list)
                if (!c.IsDestroyed) c.Transform.AnchoredPosition += new System.Numerics.Vector2(0, 14 * direction);
            yield return Wait.Seconds(0.02f);
        }
        foreach (var c in list)
            if (!c.IsDestroyed) c.SetActive(false);
    }

    /// <summary>
    /// The balance and the sold amounts read afresh: the sold table is zeroed first and then asked for,
    /// so what is already sold on the next draws stays known to the limits.
    /// </summary>
    private void ReloadBalance()
    {
        Globals.RestartBroadcastReseiver(false);
        Globals.AnimationStartCounter = 0;
        Globals.boolAnimRunnig = false;
        Array.Clear(RouletteManager.RouletteBets);
        if (Globals.UserType == 0 && ZOLT.objZolt is { } zolt)
        {
            try
            {
                zolt.Get_Sale();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                World.ReportError(this, nameof(ReloadBalance), e);
            }
        }
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(ReloadBalance), e);
        }
        Globals.RestartBroadcastReseiver(false);
    }

    // ------------------------------------------------------------ the trophy

    /// <summary>The trophy on the winning number's spot of the table; it stays until the next bet.</summary>
    private void ShowTrophy(int pocket)
    {
        HideTrophy();
        string name = pocket.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (SpotNamed(name) is not { } spot) return;
        var ring = UiKit.RingOver(spot.SceneObject, "Trophy" + name, Ui.Theme.Roulette.Trophy, 4f, 0.9f);
        _trophyShown = ring.SceneObject;
    }

    public void HideTrophy()
    {
        SceneObject.Destroy(_trophyShown);
        _trophyShown = null;
    }

    /// <summary>The trophy's number while it shows; -1 when none.</summary>
    public int TrophyNumber => SceneObject.Exists(_trophyShown) && int.TryParse(_trophyShown.Name.AsSpan(6), out int n) ? n : -1;
}
