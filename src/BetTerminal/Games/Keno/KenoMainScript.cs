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
        cartList = new List<MyCart>();
        _selection.Clear();
        BindMoney(playAmountText, balanceText);
        Globals.boolInteractable = true;
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.ecount = 0;
        Controls.SetActive(objPlay, !IsTimed);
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
        Globals.boolInteractable = true;
        ClearBets();
        cartList = new List<MyCart>();
        Globals.CurrentGameNumber = -1;
        LoadMainScene();
    }
}
