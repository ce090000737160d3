using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>
/// The Keno screen (letter "K"): a ticket of 1 to 10 numbers of 80 picked on the board (or by a lucky
/// pick), tickets gathered in a cart of ten, the cart sold through the shared board round (at the
/// countdown's close in timed draws, on PLAY on demand), and the server's twenty balls drawn one by one
/// onto the board, the hits marked and the win the server credited shown.
/// </summary>
public partial class KenoMainScript : BoardRound
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static KenoMainScript? mainScript;

    /// <summary>The tickets to sell, in cart order; the sale reads it.</summary>
    public static List<MyCart> cartList = new();

    /// <summary>The draw kind of the open game: "F" timed, "O" on demand.</summary>
    public static string drtype = "";

    public const int Numbers = 80, MostPicks = 10, CartCapacity = 10, DrawnCount = 20;

    /// <summary>The countdown's box; shown for timed draws only.</summary>
    public SceneObject? countdown;

    public Text? balanceText, playText, playAmountText, winText, countdownText, messageText;

    public bool IsTimed => drtype.Contains('F');
    public bool IsOnDemand => drtype.Contains('O');

    /// <summary>Bet input is taken: betting open, no sale awaiting its reply, no draw being shown.</summary>
    public bool TakesInput => Globals.boolInteractable && !SaleReplyAwaited && !DrawRunning;

    /// <summary>The player's own presses are taken: bet input open and no auto-play run going.</summary>
    public bool TakesStakes => TakesInput && !BoardAutoPlay.Running;

    /// <summary>AUTO: the auto-play window's button, on demand only.</summary>
    public Button? autoButton;

    /// <summary>The top bar's HISTORY and PAYS, which the auto-play window holds while it is open on demand.</summary>
    public Button? historyButton, payTableButton;

    protected override void Wake()
    {
        mainScript = this;
        drtype = Globals.HasCurrentGame ? Globals.CurrentDrawKind().ToString() : "";
    }

    protected override void OnEnable() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript != this) return;
        mainScript = null;
        BoardAutoPlay.Stop();
    }

    protected override void Start()
    {
        cartList = new List<MyCart>();
        _selection.Clear();
        BindMoney(playAmountText, balanceText);
        Globals.boolInteractable = true;
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.ecount = 0;
        Controls.SetActive(objPlay, !IsTimed);
        Controls.SetActive(autoButton?.SceneObject, IsOnDemand);
        Controls.SetActive(countdown, IsTimed);
        if (IsTimed)
        {
            LookUpDraws();
            StartCountdown();
        }
        RefreshAll();
    }

    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        WatchDrawStall();
        RefreshControls();
    }

    protected override void LeaveForLobby()
    {
        // Leaving ends a run: no turn of it is sold from the lobby.
        BoardAutoPlay.Stop();
        Globals.boolInteractable = true;
        ClearBets();
        cartList = new List<MyCart>();
        Globals.CurrentGameNumber = -1;
        LoadMainScene();
    }

    /// <summary>
    /// A run's end clears the board, but a cart its last turn could not sell stays, as after a refused
    /// PLAY: the player sees what was refused and may play it again.
    /// </summary>
    private void AutoPlayEnded()
    {
        if (Globals.ecount > 0 && cartList.Count > 0) RefreshAll();
        else ClearBets();
    }

    /// <summary>What the auto-play window binds: the cart's clear, the sale, the last sold cart, and the controls it locks.</summary>
    internal AutoPlayBinding AutoPlay() => new()
    {
        Clear = AutoPlayEnded,
        Play = Play,
        LastBet = LastBet,
        LastBetAvailable = () => _lastSold.Count > 0,
        Spin = AutoPlayBinding.ControlOn(objPlay),
        ClearButton = clearButton?.AsButtonTarget(),
        DoubleUp = doubleButton?.AsButtonTarget(),
        LastBetButton = lastBetButton?.AsButtonTarget(),
        History = historyButton?.AsButtonTarget(),
        Info = payTableButton?.AsButtonTarget(),
    };
}
