using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The round of a number-table ticket screen (Pick 3 and its older entry screen today; double digit,
/// the 4-digit games, Joker and Up/Down next): the ticket bought on demand through the board round
/// (sold once, the balance tested in money over every ticked draw), the buy lock taken only while the
/// sale is out and released on every way out, the ticket cleared by an accepted reply only (a refused
/// sale keeps it), the draw clock that closes betting 5 seconds before the draw and clears an unsold
/// ticket at it, the strip of the last ten results, and the last-sale labels. A screen keeps its
/// tables, says how many points they hold and how to empty them.
/// </summary>
public abstract partial class NumberScreen : BoardRound
{
    public const string LowBalanceText = "Low Balance Bet Not Placed ...!";
    public const string NoBetsText = "No bets to play ...!";
    public const string TableClosedText = "Table Closed For Bets!!\nNo More Bets!!";
    public const string ResultSlotsName = "ResultSlots";

    /// <summary>The strip holds the last ten results, newest first.</summary>
    public const int StripLength = 10;

    public Text? TimeToDraw, DrawTime, DrawDate, ServerDateTime, TotalText, BalanceText;

    /// <summary>The last draw's credited win, shown until betting on the next draw closes.</summary>
    public Text? WinText;
    public ITextTarget? LastTran, LastSaleAmt;

    /// <summary>The strip's slots, each with the result digits and the draw time as its first two texts.</summary>
    public SceneObject[] resultArray = [];

    /// <summary>Shown over the entry area while betting is closed or a sale awaits its reply.</summary>
    public SceneObject? BetBlock;

    public AdvanceDraw? advanceDraw;
    public SceneObject? advanceDrawBadge;
    public ReprintLastFive? reprintPanel;
    public KeyBoardShortCuts? shortcuts;
    public SceneObject? Reportpopup;
    public SingleDigit.WheelReports? reports;

    /// <summary>How many strip slots the last refresh filled.</summary>
    public int ShownResults { get; private set; }

    /// <summary>Set once the screen has shown a draw's result.</summary>
    public bool drawoverindicate;

    /// <summary>True from the 5-second closing until the draw's result is shown (or given up).</summary>
    private bool _closed;

    private long _shownSecond = -1;
    private DateTime _shownDraw;
    private float _shownWin = -1;

    /// <summary>Whether the countdown routine runs (one per screen).</summary>
    private bool _counting;

    protected override void CountdownStarted() => _counting = true;

    protected bool IsTimed => Globals.CurrentDrawKind() == 'F';

    /// <summary>The points the screen's tables hold now.</summary>
    protected abstract long TicketPoints { get; }

    /// <summary>Empties the screen's tables and entry cells.</summary>
    protected abstract void ClearTicket();

    /// <summary>The ticket total for the points: <see cref="Globals.TotalBet"/> rewrites the money labels.</summary>
    protected void ShowTicketTotal() => Globals.TotalBet = TicketPoints;

    /// <summary>The totals again for a new number of ticked draws (the advance-draw panel asks).</summary>
    protected virtual void RecomputeTotal() => ShowTicketTotal();

    protected override void Start()
    {
        Globals.IsProccessCheck = false;
        drawoverindicate = false;
        Globals.ecount = 0;
        BindMoney(TotalText, BalanceText);
        LookUpDraws();
        PlayLevel1();
        BindWidgets();
        ShowBalance(false);
        Globals.TotalBet = 0;
        if (IsTimed)
        {
            StartCountdown();
            Show3DigitReult();
        }
        GetLastTranWithSale();
        if (DrawDate != null) DrawDate.Content = Globals.timeLastDraw.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
    }

    protected override void Step()
    {
        WatchOverdueResult();
        WatchSale();
        Controls.SetActive(BetBlock, !Globals.boolInteractable);
        if (WinText != null && Globals.totalWin != _shownWin)
        {
            _shownWin = Globals.totalWin;
            WinText.Content = Globals.ConvertToDisplayMoney(_shownWin);
        }
        var now = Globals.GetServerTime();
        long second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == _shownSecond && Globals.timeLastDraw == _shownDraw) return;
        // The clock texts change once a second (or with the draw); rewriting them each frame would only make garbage.
        _shownSecond = second;
        _shownDraw = Globals.timeLastDraw;
        if (ServerDateTime != null) ServerDateTime.Content = now.ToString("dd-MM-yyyy hh:mm:ss tt", CultureInfo.InvariantCulture);
        // The countdown's text changes in the frame the clocks' do (one picture a second); its routine,
        // at the frame's end, only decides.
        if (TimeToDraw != null && IsTimed)
        {
            var remaining = Globals.timeLastDraw - now;
            Globals.timeRemaining = remaining;
            TimeToDraw.Content = Globals.GetRemainingTime() ?? "";
            TimeToDraw.Color = CountdownColor((int)Math.Ceiling(remaining.TotalSeconds));
        }
        if (DrawTime != null) DrawTime.Content = Globals.timeLastDraw.ToString("hh:mm tt", CultureInfo.InvariantCulture);
    }

    // ------------------------------------------------------------ the buy

    /// <summary>
    /// The buy (BUY, F7): refused with its message when the ticket is empty, when the balance does not pay
    /// it in money over every ticked draw, or while betting is closed; the lock is held only while the
    /// sale is out, so no refusal leaves the screen locked.
    /// </summary>
    protected override void Sell()
    {
        if (!Globals.boolInteractable)
        {
            MessageBox.Show(NoMoreBetsText);
            return;
        }
        // A table or on-demand game whose table the server closed takes no sale.
        if (!Globals.boolCanPlaceBets && !IsTimed)
        {
            MessageBox.Show(TableClosedText);
            return;
        }
        if (!BeforeSale() || !KeepsToLimits()) return;
        long points = TicketPoints;
        if (points <= 0)
        {
            MessageBox.Show(NoBetsText);
            return;
        }
        if (!BoardMoney.Covers(points))
        {
            MessageBox.Show(LowBalanceText);
            return;
        }
        Globals.IsProccessCheck = true;
        Globals.BetPlacedTime = Globals.GetServerTime().ToString("hh:mm:ss tt", CultureInfo.InvariantCulture);
        if (SendSale()) return;
        // Nothing went out: the ticket stays as typed and the screen takes the next buy.
        Globals.IsProccessCheck = false;
        if (!SceneObject.Exists(MessageBox.instance) && !string.IsNullOrWhiteSpace(Globals.Server_Error)) MessageBox.Show(Globals.Server_Error);
    }

    /// <summary>
    /// The number screens have no level screen: they enter at level 1, tell the server, and ask whether
    /// the table takes bets (for table and on-demand draws a closed table is said at once).
    /// </summary>
    private void PlayLevel1()
    {
        Globals.currentGameLevel = 1;
        if (Client.clientObj is not { } link || !link.Set_Player_Level_Request()) return;
        try
        {
            Globals.boolCanPlaceBets = ZOLT.objZolt?.Get_Bet_Status() != false;
        }
        catch (Exception e)
        {
            World.ReportError(this, nameof(PlayLevel1), e);
            return;
        }
        if (!Globals.boolCanPlaceBets && !IsTimed) StakeModel.Kept(TableClosedText);
    }

    /// <summary>Every staked line of the ticket, named as the refusal names it, with the units it carries on the wire.</summary>
    protected virtual IEnumerable<(string Number, long Units)> TicketLines => [];

    /// <summary>False, with the refusal shown, when a line of the ticket lies outside the level's limits.</summary>
    protected bool KeepsToLimits()
    {
        if (LineLimits.FirstRefusal(TicketLines) is not { } refusal) return true;
        MessageBox.Show(refusal);
        return false;
    }

    /// <summary>The screen's last step before its tables are sold (the customize panel writes its rows); false stops the buy.</summary>
    protected virtual bool BeforeSale() => true;

    /// <summary>A sold ticket leaves the screen: tables, advance draws, total and the buy lock.</summary>
    public override void ClearBets()
    {
        ClearTicket();
        Globals.SelectedAdvanceDraw.Clear();
        if (Exists(advanceDraw)) advanceDraw.ShowBadge();
        Globals.TotalBet = 0;
        Globals.IsProccessCheck = false;
    }

    /// <summary>A refused or unanswered sale keeps the ticket as typed; only the lock goes.</summary>
    protected override bool KeepsUnsoldBoard => true;

    protected override void UnsoldBoardDropped(bool held) => Globals.IsProccessCheck = false;

    /// <summary>Clear (Escape, the clear button): the ticket goes, but not while its sale awaits the reply.</summary>
    public void ResetData()
    {
        if (SaleReplyAwaited) return;
        ClearBets();
    }

    /// <summary>The tab bar leaves the game: the ticket and the lock go, bet input is allowed again.</summary>
    public void Exit()
    {
        ClearTicket();
        Globals.SelectedAdvanceDraw.Clear();
        Globals.TotalBet = 0;
        Globals.IsProccessCheck = false;
        Globals.RestartBroadcastReseiver(false);
    }

    /// <summary>EXIT leaves for the older lobby through the tab bar, which gives the screen its exit.</summary>
    protected override void LeaveForLobby() => LeaveThroughTabBar(Exit);

    // ------------------------------------------------------------ the draw clock

    internal override bool CountdownStep()
    {
        var remaining = Globals.timeLastDraw - Globals.GetServerTime();
        Globals.timeRemaining = remaining;
        int t = (int)Math.Ceiling(remaining.TotalSeconds);
        if (t <= 5 && boolclipUnder5) CloseBetting();
        if (t > 0) return false;
        // The draw: a ticket still unsold goes; the next draw opens when its result is shown.
        boolclipUnder5 = true;
        _counting = false;
        if (!SaleReplyAwaited) ClearBets();
        return true;
    }

    /// <summary>Five seconds before the draw: the side panels close and bet input is held until the result.</summary>
    private void CloseBetting()
    {
        boolclipUnder5 = false;
        _closed = true;
        // The last draw's win has been on show until now.
        Globals.totalWin = 0;
        if (Exists(advanceDraw) && advanceDraw.IsOpen) advanceDraw.CloseAdvanceCanvas();
        Globals.boolInteractable = false;
        reports?.CloseAll();
        Controls.SetActive(Reportpopup, false);
        if (Exists(reprintPanel) && reprintPanel.SceneObject.ActiveSelf) reprintPanel.SceneObject.SetActive(false);
        ClosingPanels();
        BettingClosedWhileWaiting();
    }

    /// <summary>The screen's own panels that close with betting.</summary>
    protected virtual void ClosingPanels() { }

    protected override bool ClosedForDraw => _closed;

    protected override bool HeldForResult => _closed && Globals.GetServerTime() >= Globals.timeLastDraw;

    protected override void ResultGivenUp() => _closed = false;

    // ------------------------------------------------------------ the results strip and last sale

    /// <summary>
    /// A result came (or the screen starts): the strip shows the last ten, newest first, the screen moves
    /// to the next draw, the countdown runs again and bet input is allowed.
    /// </summary>
    public void Show3DigitReult()
    {
        var results = StripResults;
        if (results.Count == 0) return;
        int shown = Math.Min(StripLength, results.Count);
        for (int i = 0; i < resultArray.Length; i++)
        {
            var slot = resultArray[i];
            if (!SceneObject.Exists(slot)) continue;
            slot.SetActive(i < shown);
            if (i >= shown) continue;
            var entry = results[results.Count - 1 - i];
            SetChildText(slot, 0, StripDigits(entry));
            SetChildText(slot, 1, ResultTime(entry));
            StripShown(i, entry);
        }
        ShownResults = shown;
        drawoverindicate = true;
        _closed = false;
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(Show3DigitReult), e);
        }
        if (IsTimed && !_counting) StartRoutine("Countdown");
        Globals.RestartBroadcastReseiver(false);
        if (DrawDate != null) DrawDate.Content = Globals.timeLastDraw.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture);
    }

    /// <summary>A strip slot shows this result: a screen whose results are pictures puts them in.</summary>
    protected virtual void StripShown(int slot, Globals.zolt_getResults r) { }

    /// <summary>The results the strip shows, oldest first (today's results of the open game; a screen of several games gives its own).</summary>
    protected virtual IReadOnlyList<Globals.zolt_getResults> StripResults => Globals.DrawResultList;

    /// <summary>What a strip slot shows of a result.</summary>
    protected virtual string StripDigits(Globals.zolt_getResults r) => ResultDigits(r);

    /// <summary>The three result digits: characters 2 to 4 of the record's serial text.</summary>
    public static string ResultDigits(Globals.zolt_getResults r)
    {
        string slno = WireText.Ascii(r.slno).Trim('\0');
        return slno.Length >= 4 ? slno.Substring(1, 3) : slno.Trim();
    }

    /// <summary>The draw time "HHmmss" as "h:mm tt".</summary>
    public static string ResultTime(Globals.zolt_getResults r)
    {
        string t = WireText.Ascii(r.draw_time);
        return t.Length >= 4 && DateTime.TryParseExact(t[..4], "HHmm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var at)
            ? at.ToString("h:mm tt", CultureInfo.InvariantCulture)
            : "";
    }

    private static void SetChildText(SceneObject slot, int child, string text)
    {
        if (slot.ChildCount > child && slot.GetChild(child).GetComponent<Text>() is { } label && label.Content != text) label.Content = text;
    }

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);
}
