using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

// One round: the bets sold (at the countdown's close in timed draws, on PLAY on demand), then the server's
// finishing order turned into the race scene, which hands back to a fresh betting screen.
public partial class DerbyMainScript : ICountdownMember
{
    public const string UnrunnableResultText = "The race result names a horse twice; it cannot be run. Check the history for the draw's result.";

    private bool _closed;
    private bool _closing;

    /// <summary>The whole seconds left to the timed draw.</summary>
    public int SecondsLeft { get; private set; } = int.MaxValue;

    /// <summary>The result the last race was run to (a result number), or -1.</summary>
    public static int LastRaceResult { get; private set; } = -1;

    protected override bool KeepsUnsoldBoard => true;

    protected override void Sell()
    {
        if (!Globals.boolInteractable && !_closing) return;
        if (!UInteracable && !_closing) return;
        int quantity = TotalQuantity;
        bool main = CurrentScheme == BettingScheme.MainScheme;
        if (quantity <= 0 || (main && cartList.Count == 0))
        {
            StakeModel.Kept(PlaceBetsText);
            return;
        }
        if (!BoardMoney.Covers(quantity))
        {
            StakeModel.Kept(LowBalanceText);
            return;
        }
        var sold = main ? cartList.Select(e => e.Copy()).ToList() : new List<DerbyMyCart>();
        Scene.DerbyHistoryPanel.Close();
        if (!SendSale())
        {
            SaleNotSent();
            RefreshAll();
            return;
        }
        _pendingLastBet = sold;
        if (IsOnDemand) AwaitDraw();
        RefreshAll();
    }

    public override void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        if (m_lastBetClick) SwapLastBet(false);
        ResetFirstUIToggles();
        DerbyTableScript.ClearCart();
        DerbyPlayModeScript.ClearNextScheme();
        DerbyPlayModeScript.ClearBoxScheme();
        TotalQuantity = 0;
        RefreshAll();
    }

    protected override void UnsoldBoardDropped(bool held)
    {
        _pendingLastBet = null;
        RefreshAll();
    }

    protected override bool ClosedForDraw => IsTimed && _closed;

    protected override bool HeldForResult => IsTimed && _closed && Globals.timeRemaining.TotalSeconds <= 0;

    protected override void ResultGivenUp()
    {
        _closed = false;
        SharedCountdown.Redraw();
        Unlock();
    }

    private DrawCountdown? _countdown;

    /// <summary>The shared countdown of timed draws, writing this screen's countdown text.</summary>
    private DrawCountdown SharedCountdown => _countdown ??= new DrawCountdown(this) { Text = countdownText };

    internal override bool CountdownStep()
    {
        bool reached = SharedCountdown.Step();
        SecondsLeft = SharedCountdown.SecondsLeft;
        return reached;
    }

    public Color NormalColor => Theme.Board.CountdownGreen;

    /// <summary>
    /// Betting closes before a timed draw: windows shut and every control locked until the race; the
    /// countdown then sells what the screen holds, once.
    /// </summary>
    public void CloseBetting()
    {
        _closed = true;
        SchemeWindowClose();
        AdvanceGameWindowClose();
        Scene.DerbyHistoryPanel.Close();
        BettingClosedWhileWaiting();
        Lock();
        Globals.boolInteractable = false;
    }

    public bool SellAtClose()
    {
        if (SaleReplyAwaited || TotalQuantity <= 0) return false;
        _closing = true;
        try
        {
            Play();
        }
        finally
        {
            _closing = false;
            Globals.boolInteractable = false;
        }
        return SaleReplyAwaited;
    }

    /// <summary>Nothing under the overlay takes a press; keys off.</summary>
    private void Lock()
    {
        UInteracable = false;
        eventFlag = false;
        Controls.SetActive(overlay, true);
        overlay?.SetAsLastSibling();
        EventSystem.For(World).SetSelectedGameObject(null);
        RefreshControls();
    }

    private void Unlock()
    {
        UInteracable = true;
        eventFlag = true;
        Controls.SetActive(overlay, false);
        Globals.boolInteractable = true;
        RefreshControls();
    }

    /// <summary>
    /// The result broadcast has stored the open game's finishing order: once no sale awaits its reply (a
    /// board is decided before it is raced), the race scene runs it. A result the race cannot be run to is
    /// refused here, before any race is shown.
    /// </summary>
    private void PollResult()
    {
        if (!Globals.startDerbyAnimation || SaleReplyAwaited) return;
        Globals.startDerbyAnimation = false;
        ResultsTaken++;
        int value = IsTimed ? Globals.valDerbyTimer : Globals.valDerbySpin;
        Globals.valDerbyAnimtationRun = value;
        var now = Globals.GetServerTime();
        Globals.DerbyDrawDate = now.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
        Globals.DerbyDrawTime = now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        DrawStarted();
        TakeDraw(new BoardDraw(value, -1, IsTimed));
        var times = new Race.RaceTimes();
        times.separate(value);
        if (!times.Runnable)
        {
            Globals.Server_Error = UnrunnableResultText;
            MessageBox.Show(UnrunnableResultText);
            _closed = false;
            Globals.RestartBroadcastReseiver(false);
            Unlock();
            Globals.boolInteractable = true;
            ClearBets();
            if (IsTimed)
            {
                LookUpDraws();
                SharedCountdown.Redraw();
                StartRoutine("Countdown");
            }
            return;
        }
        LastRaceResult = value;
        Globals.RestartBroadcastReseiver(true);
        Lock();
        if (World.Scenes.IsRegistered(Shell.Menu.SceneNames.DerbyRace)) World.Scenes.LoadScene(Shell.Menu.SceneNames.DerbyRace);
        else World.ReportError(this, nameof(PollResult), new InvalidOperationException("no race scene is registered"));
    }

    /// <summary>The day's results: the last one's jerseys as the winners, and a strip per result, newest first.</summary>
    public void AddResult()
    {
        var list = Globals.DrawResultList;
        if (list.Count == 0) return;
        if (ResultText(list[^1]) is { } last)
        {
            Globals.valDerbyAnimtationRun = last.Value;
            var d = ShowResults(last.Value);
            for (int p = 0; p < 3; p++) Jerseys.Paint(winnerJerseys[p], winnerNumbers[p], d[p] + 1);
        }
        int shown = 0;
        for (int i = list.Count - 1; i >= 0 && shown < resultStrips.Length; i--)
        {
            if (ResultText(list[i]) is not { } r) continue;
            var digits = ShowResults(r.Value);
            var strip = resultStrips[shown++];
            if (strip == null) continue;
            strip.SceneObject.SetActive(true);
            for (int p = 0; p < 3; p++) Jerseys.Paint(strip.jerseys[p], strip.numbers[p], digits[p] + 1);
        }
    }

    /// <summary>A result text of the day's list as its result number; none when it is no three-digit order.</summary>
    private static (int Value, string Text)? ResultText(Globals.zolt_getResults r)
    {
        string text = Data.WireText.Ascii(r.slno).Trim('\0', ' ');
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int v) && v is >= 0 and <= 999 ? (v, text) : null;
    }

    /// <summary>The three horse indexes of a result number, a 9 ("Z") given as -1 so that the digit plus one is its jersey.</summary>
    public static int[] ShowResults(int i)
    {
        int[] d = [i / 100 % 10, i / 10 % 10, i % 10];
        for (int k = 0; k < 3; k++)
            if (d[k] == 9) d[k] = -1;
        return d;
    }

    public Image?[] winnerJerseys = new Image?[3];
    public Text?[] winnerNumbers = new Text?[3];
    public ResultStrip?[] resultStrips = new ResultStrip?[8];
}
