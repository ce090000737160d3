using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Keno;

// One round: the cart sold (at the countdown's close, or on PLAY on demand), the server's twenty balls
// drawn one by one onto the board, the hits of the sold tickets marked, the win the server credited
// shown, and the board opened for the next draw.
public partial class KenoMainScript
{
    /// <summary>Seconds a ball takes from the drum to its slot, and the pause before the next leaves.</summary>
    public const float FallSeconds = 0.8f, BallGapSeconds = 0.12f;

    /// <summary>How long a draw's display may run before it is ended whatever holds it.</summary>
    public const double DrawStallSeconds = 30;

    private bool _closed;
    private bool _closing;
    private double _drawDue = -1;
    private List<MyCart> _soldForDraw = new();
    private double _drawWin;

    /// <summary>True from a draw's hand-over until its display has ended and the board is open again.</summary>
    public bool DrawRunning { get; private set; }

    /// <summary>The 20 numbers of the last draw handed to the screen, in draw order.</summary>
    public int[] DrawnNumbers { get; private set; } = [];

    /// <summary>How many balls of the running (or last) draw have come down.</summary>
    public int BallsShown { get; private set; }

    /// <summary>How many draws this screen has shown to their end.</summary>
    public int DrawsEnded { get; private set; }

    /// <summary>The whole seconds left to the timed draw.</summary>
    public int SecondsLeft { get; private set; } = int.MaxValue;

    /// <summary>The hits of the sold tickets in the last draw (numbers 1-80).</summary>
    public IReadOnlyCollection<int> Hits => _hits;

    private readonly HashSet<int> _hits = new();

    protected override void Sell()
    {
        if (cartList.Count == 0)
        {
            StakeModel.Kept(PlaceBetsText);
            BoardAutoPlay.TurnRefused();
            return;
        }
        if (DrawRunning || (!Globals.boolInteractable && !_closing)) return;
        if (PlayCount > UpperLimit)
        {
            StakeModel.Kept(UpperLimitText);
            BoardAutoPlay.TurnRefused();
            return;
        }
        if (!BoardMoney.Covers(PlayCount))
        {
            StakeModel.Kept(LowBalanceText);
            BoardAutoPlay.TurnRefused();
            return;
        }
        Scene.KenoHistoryPanel.Close();
        Scene.KenoResultSheet.sheet?.ExitRsultCanvs();
        _selection.Clear();
        var sold = cartList.Select(t => t.Copy()).ToList();
        if (!SendSale())
        {
            SaleNotSent();
            RefreshAll();
            return;
        }
        _lastSold = sold;
        _soldForDraw = sold;
        LastBetPlaced = false;
        if (IsOnDemand) AwaitDraw();
        RefreshAll();
    }

    protected override void UnsoldBoardDropped(bool held)
    {
        // The cart is kept, not cleared: the run is told here that its turn sold nothing.
        BoardAutoPlay.TurnRefused();
        _soldForDraw = new List<MyCart>();
        if (!(IsTimed && _closed)) Globals.boolInteractable = true;
        RefreshAll();
    }

    protected override bool ClosedForDraw => (IsTimed && _closed) || DrawRunning;

    protected override bool HeldForResult => IsTimed && _closed && !DrawRunning && Globals.timeRemaining.TotalSeconds <= 0;

    protected override void ResultGivenUp()
    {
        _closed = false;
        _soldForDraw = new List<MyCart>();
        _countdown?.Redraw();
    }

    protected override void DrawGivenUp() => _soldForDraw = new List<MyCart>();

    // ------------------------------------------------------------ the countdown of timed draws

    private DrawCountdown? _countdown;

    internal override bool CountdownStep()
    {
        _countdown ??= new DrawCountdown(new KenoCountDownScript(this)) { Text = countdownText };
        bool reached = _countdown.Step();
        int t = _countdown.SecondsLeft;
        SecondsLeft = t;
        if (t > 5 && !_closed && !DrawRunning && !SaleReplyAwaited) Globals.boolInteractable = true;
        // A draw time taken again after a result that never came closes once more.
        if (t <= 5 && !_closed)
        {
            CloseBetting();
            SellAtClose();
        }
        return reached;
    }

    /// <summary>Five seconds before the draw: the board locked and its windows closed; the countdown then sells the cart.</summary>
    internal void CloseBetting()
    {
        _closed = true;
        Globals.boolInteractable = false;
        BettingClosedWhileWaiting();
        SceneObject.Destroy(SceneObject.FindByName(KenoPayTable.WindowName));
        Scene.KenoHistoryPanel.Close();
        Scene.KenoResultSheet.sheet?.ExitRsultCanvs();
    }

    /// <summary>The cart sold at the closing; true when the sale went out.</summary>
    internal bool SellAtClose()
    {
        if (cartList.Count == 0) return false;
        _closing = true;
        try
        {
            Play();
        }
        finally
        {
            _closing = false;
        }
        return SaleReplyAwaited;
    }

    // ------------------------------------------------------------ the draw

    /// <summary>
    /// The server's twenty numbers for this screen's draw, handed over by the game's seam: bet input held
    /// and the balls brought down one by one. A number outside 1-80 is never shown (the seam has refused
    /// such a result already; a zero of an unfinished list is skipped).
    /// </summary>
    public void TakeKenoDraw(int[] numbers, bool timed, double won = 0)
    {
        if (IsDestroyed) return;
        _drawWin = won;
        DrawnNumbers = (int[])numbers.Clone();
        DrawStarted();
        TakeDraw(new BoardDraw(numbers.Length > 0 ? numbers[0] : 0, -1, timed));
        DrawRunning = true;
        BallsShown = 0;
        _hits.Clear();
        Globals.boolInteractable = false;
        Globals.RestartBroadcastReseiver(true);
        _drawDue = World.Time.RealtimeSinceStartup + DrawStallSeconds;
        ClearDrawMarks();
        RefreshAll();
        StopRoutine("BallDraw");
        drumView?.Rest();
        drumView?.StartSpin();
        Sounds.Drum();
        RegisterRoutine("BallDraw", BallDraw);
        StartRoutine("BallDraw");
    }

    private static float Scaled(float seconds) => Math.Max(0.02f, seconds * Globals.WaitMultipler);

    private static Wait Wm(float seconds) => Wait.Seconds(Scaled(seconds));

    private IEnumerator BallDraw()
    {
        yield return Wm(0.5f);
        var sold = new HashSet<int>(_soldForDraw.SelectMany(t => t.myBets.Select(i => i + 1)));
        bool marks = templastbet && Globals.ecount == 0;
        // Strictly one after another: a ball leaves the drum only once the one before it has landed.
        foreach (int n in DrawnNumbers)
        {
            // Each number is checked before it is shown: one outside 1-80 never leaves the drum.
            if (n is < 1 or > Numbers) continue;
            int slot = BallsShown;
            float fall = Scaled(FallSeconds);
            drumView?.Drop(n, ballSlots[slot], fall);
            yield return Wait.Seconds(fall);
            drumView?.Landed();
            BallsShown++;
            if (drumView != null) drumView.Drawn = BallsShown;
            if (marks && sold.Contains(n)) _hits.Add(n);
            ShowBall(slot, n);
            MarkDrawn(n, _hits.Contains(n));
            Sounds.BallDrop();
            yield return Wm(BallGapSeconds);
        }
        drumView?.StopSpin();
        Sounds.DrumStops();
        yield return Wm(0.6f);
        EndDraw();
    }

    private void WatchDrawStall()
    {
        if (!DrawRunning || _drawDue < 0 || World.Time.RealtimeSinceStartup < _drawDue) return;
        StopRoutine("BallDraw");
        drumView?.Rest();
        Sounds.DrumStops();
        EndDraw();
    }

    /// <summary>
    /// The draw's end: the balance credited with what the server confirmed, the win shown, the cart emptied
    /// and the board opened; a timed screen counts down to its next draw.
    /// </summary>
    private void EndDraw()
    {
        _drawDue = -1;
        Globals.RestartBroadcastReseiver(false);
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(EndDraw), e);
        }
        DrawRunning = false;
        _closed = false;
        templastbet = false;
        _soldForDraw = new List<MyCart>();
        // The win shown is the server's for the tickets of this draw, never one figured here.
        var win = (float)_drawWin;
        _drawWin = 0;
        Globals.boolInteractable = true;
        ClearBets();
        Globals.totalWin = win;
        ShowWin();
        if (win > 0) Sounds.Win();
        DrawsEnded++;
        if (IsTimed)
        {
            _countdown?.Redraw();
            StartRoutine("Countdown");
        }
        RefreshAll();
    }

    private void ShowWin()
    {
        ShowRoundWin();
        if (winText != null) winText.Content = Globals.totalWin > 0 ? Globals.ConvertToDisplayMoney(Globals.totalWin) : "0";
    }
}
