using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>
/// The race betting screen (letter "D"): the main scheme's three rows of horses and its cart, the seven
/// grid schemes, the sale through the shared board round (at the countdown's close in timed draws, on
/// PLAY on demand), the day's results as jersey strips, and, once the server's result for the open game
/// is in, the race scene. The sale reads its scheme, its cart and the grids.
/// </summary>
public partial class DerbyMainScript : BoardRound
{
    public static DerbyMainScript? mainScript;

    /// <summary>The scheme being played.</summary>
    public static BettingScheme CurrentScheme = BettingScheme.MainScheme;

    /// <summary>The horse numbers chosen on the main scheme, in place order: the first row's, the second's, the third's.</summary>
    public static List<int> mainBet = new();

    /// <summary>Keyboard shortcuts and arrow-key moves are taken (off while a window is open and once locked).</summary>
    public static bool eventFlag = true;

    /// <summary>The main scheme's cart, in cart order; the sale reads it.</summary>
    public static List<DerbyMyCart> cartList = new();

    /// <summary>The cart's row widgets, entry i showing cart entry i.</summary>
    public static List<DerbyRowScript> rows = new();

    /// <summary>Money per quantity unit: the whole part of the payout scheme's rate.</summary>
    public static int betToAmountMuliplier;

    public static int totalQuantity;

    /// <summary>The option name of the pick being added.</summary>
    public static string playOptionName = "";

    /// <summary>The key of the button under the pointer, and whether its tip shows (written by <see cref="DerbyButtonTip"/>).</summary>
    public static string tooltipText = "";
    public static bool showTooltip;

    /// <summary>The open game's draw kind: "F" timed, "O" on demand.</summary>
    public static string drtype = "";

    /// <summary>The game time at which the race scene woke; its timed steps count from here. Kept across the scene change.</summary>
    public static float lastTime;

    /// <summary>Set by the race as it hands back: the betting screen then shows the race's win.</summary>
    public static bool returnedFromRace;

    public bool IsTimed => drtype.Contains('F');
    public bool IsOnDemand => drtype.Contains('O');

    /// <summary>False once the screen is locked for a draw or the race is being loaded.</summary>
    public bool UInteracable = true;

    /// <summary>Bet input is taken: betting open, no sale awaiting its reply, not locked.</summary>
    public bool TakesInput => Globals.boolInteractable && !SaleReplyAwaited && UInteracable && !_closed;

    /// <summary>How many results this screen has turned into a race (or refused).</summary>
    public int ResultsTaken { get; private set; }

    public SceneObject? countdown, firstUI, playModeGroup, schemeWindow, overlay;
    public Text? balanceText, quantityText, amountText, winText, countdownText, serverTimeText, playerIdText;
    public InputField? quantityInputField;

    public static int TotalQuantity
    {
        get => (int)Globals.TotalBet;
        set
        {
            totalQuantity = value;
            Globals.TotalBet = value;
            var s = mainScript;
            if (s == null || s.IsDestroyed) return;
            if (s.quantityText != null) s.quantityText.Content = value.ToString(CultureInfo.InvariantCulture);
            // The bet is sold once for every ticked draw: the amount shown is what the sale costs.
            s._totalDraws = BoardMoney.Draws;
            if (s.amountText != null) s.amountText.Content = ((long)betToAmountMuliplier * value * s._totalDraws).ToString(CultureInfo.InvariantCulture);
            s.RefreshControls();
        }
    }

    protected override void Wake()
    {
        mainScript = this;
        drtype = Globals.HasCurrentGame ? Globals.CurrentDrawKind().ToString() : "";
    }

    protected override void OnEnable() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

    protected override void Start()
    {
        mainScript = this;
        bool back = returnedFromRace;
        returnedFromRace = false;
        float raceWin = back ? Globals.totalWin : 0;
        BindMoney(amountText, balanceText);
        Globals.TotalBet = 0;
        Globals.ecount = 0;
        Globals.boolInteractable = true;
        eventFlag = true;
        CurrentScheme = BettingScheme.MainScheme;
        cartList = new List<DerbyMyCart>();
        rows = new List<DerbyRowScript>();
        mainBet = new List<int>();
        DerbyPlayModeScript.ResetNext();
        DerbyPlayModeScript.ResetBox();
        // A fresh board is sold for the next draw; draws are ticked again on its own panel.
        Globals.SelectedAdvanceDraw.Clear();
        betToAmountMuliplier = (int)Globals.DerbyMrp;
        Controls.SetActive(objPlay, !IsTimed);
        Controls.SetActive(countdown, IsTimed);
        if (IsTimed)
        {
            LookUpDraws();
            StartCountdown();
        }
        BindAdvanceDraws();
        AddResult();
        // The race's win is what the server credited for it (its winning push), shown until the next stake.
        Globals.totalWin = raceWin;
        ShowWin();
        if (playerIdText != null) playerIdText.Content = "PLAYERID :" + Globals.machine.ToString(CultureInfo.InvariantCulture);
        TotalQuantity = 0;
        RefreshAll();
    }

    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        WatchLastBet();
        WatchAdvanceDraws();
        WatchPanels();
        ShowServerTime();
        Keys();
        PollResult();
        RefreshControls();
    }

    private DateTime _shownTime;

    /// <summary>The server clock, written when its second changes (an idle frame allocates nothing).</summary>
    private void ShowServerTime()
    {
        var now = Globals.GetServerTime();
        if (serverTimeText == null || now == _shownTime) return;
        _shownTime = now;
        serverTimeText.Content = now.ToString("dd-MM-yyyy HH:mm:ss", CultureInfo.InvariantCulture);
    }

    protected override void LeaveForLobby()
    {
        ExitToLobby();
    }

    /// <summary>The game left: every scheme and the cart emptied, the game's lists dropped, the lobby loaded.</summary>
    public void ExitToLobby()
    {
        Globals.boolInteractable = true;
        ClearAll();
        Globals.SelectedAdvanceDraw.Clear();
        Globals.m_savedLsit = new List<DerbyMyCart>();
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.totalWin = 0;
        Globals.TotalBet = 0;
        Globals.CurrentGameNumber = -1;
        LoadMainScene();
    }

    private void ShowWin()
    {
        ShowRoundWin();
        if (winText != null) winText.Content = Globals.totalWin > 0 ? Globals.ConvertToDisplayMoney(Globals.totalWin) : "0";
    }

    private void Keys()
    {
        // A question (a cancel, leaving) waits for its own answer: the screen's keys wait with it.
        if (QuestionBox.Open != null) return;
        var input = Input;
        if (eventFlag)
        {
            bool altGr = input.GetKey(Key.RightAlt) || input.GetKey(Key.LeftAlt);
            if (altGr)
            {
                if (input.GetKeyDown(Key.B)) BoxButtonClick();
                else if (input.GetKeyDown(Key.N)) NextButtonClick();
                else if (input.GetKeyDown(Key.A)) AddToCart();
                else if (input.GetKeyDown(Key.P)) LPButtonClick();
                else if (input.GetKeyDown(Key.M)) DerbyPlayModeScript.playModeScript?.MainButtonOnclick();
                else if (input.GetKeyDown(Key.H)) OpenHistory();
                else if (input.GetKeyDown(Key.L)) LeaveBoard();
            }
            else if (input.GetKeyDown(Key.F7))
            {
                CancelTicket();
            }
            else if (input.GetKeyDown(Key.F9))
            {
                ReprintTicket();
            }
            else if (input.GetKeyDown(Key.F6))
            {
                SchemeWindowClose();
                AdvanceGameButtonClick();
            }
            else if (input.GetKeyDown(Key.F5))
            {
                ClearAll();
            }
            else if (input.GetKeyDown(Key.F2))
            {
                Print();
            }
        }
        else if (input.GetKeyDown(Key.Escape))
        {
            ClosePanels();
        }
    }

    /// <summary>
    /// The cart to the debug log, one line an entry: its option, its horse numbers run together and its
    /// quantity. Nothing is printed on paper and nothing is sold.
    /// </summary>
    public void Print()
    {
        foreach (var entry in cartList)
            LinkLog.Write(entry.myplayOption + "," + string.Concat(entry.myBets.Select(h => h.ToString(CultureInfo.InvariantCulture))) + ","
                + entry.myQuantity.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The payout window: keys off while it is open.</summary>
    public void SchemeButtonClick()
    {
        if (!SceneObject.Exists(schemeWindow)) return;
        eventFlag = false;
        schemeWindow.SetActive(true);
        schemeWindow.SetAsLastSibling();
    }

    public void SchemeWindowClose()
    {
        if (SceneObject.Exists(schemeWindow)) schemeWindow.SetActive(false);
        KeysBack();
    }
}
