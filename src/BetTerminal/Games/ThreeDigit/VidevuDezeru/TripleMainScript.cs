using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>
/// The Videvu dezeru screen (letter "C"): stakes on last digits (0-9), two-digit endings (00-99) and
/// three-digit numbers (000-999), sold when betting closes in timed draws or when play is pressed in
/// on-demand draws; the server's number then spins the three wheels and the wins are marked. The shared
/// three-digit screen does the stakes, the round, the countdown and the result display; this class holds
/// the game's statics (shared with the sale request, the sale reply and the auto-play window) and what is
/// its own: the sale at the closing, the banner of the numbers that won, and the exit to the lobby.
/// </summary>
public partial class TripleMainScript : ThreeDigitScreen
{
    public const string SingleTag = ThreeDigitBoard.SingleTag;
    public const string DoubleTag = ThreeDigitBoard.DoubleTag;
    public const string TrippleTag = ThreeDigitBoard.TrippleTag;

    /// <summary>The live screen; none while it is not open.</summary>
    public static TripleMainScript? mainScript;

    /// <summary>Stake in points per last digit, per two-digit ending and per three-digit number; 0 for none.</summary>
    public static int[] singleBet = new int[10];
    public static int[] doubleBet = new int[100];
    public static int[] trippleBet = new int[1000];

    /// <summary>The tables taken by the last sale (the last bet) and their sum.</summary>
    public static int[] lsingleBet = new int[10];
    public static int[] ldoubleBet = new int[100];
    public static int[] ltrippleBet = new int[1000];
    public static int totalLastBet;
    public static bool isLastBetPresent;

    /// <summary>Points that one click on a number adds; 0 when no chip is chosen.</summary>
    public static int chipSelected;

    /// <summary>The open game's draw kind ("F" timed, "O" on demand).</summary>
    public static string drtype = "";

    public static bool boolTripleUIInteractable = true;

    /// <summary>True while no result animation runs.</summary>
    public static bool boolAnimover = true;

    /// <summary>Whole seconds to the timed draw, written by the countdown.</summary>
    public static int counter = 1000;

    /// <summary>The three-digit buttons of the pane on show, by position 0-99.</summary>
    public static TrippleBetButtonScript?[] m_trippleBUtScript = new TrippleBetButtonScript?[100];

    public static int totalSingleBet, totalDoubleBet, totalTripleBet;

    /// <summary>The round's wins on single, double and triple stakes.</summary>
    public static int totalSingleBetWin, totalDoubleBetWin, totalTripleBetWin;

    /// <summary>The screen's input event system, taken when the screen starts.</summary>
    public static EventSystem? eventSystem;

    /// <summary>The text of the game's own small message box.</summary>
    public static string message = "";

    /// <summary>Shown over the wheels while the wins of a draw are marked: the win and the numbers that won.</summary>
    public SceneObject? winBanner;
    public Text? winBannerAmount, winBannerNumbers;

    public override ThreeDigitBoard Board => TripleBoard.Instance;

    protected override void KindTotalsCleared() => totalSingleBet = totalDoubleBet = totalTripleBet = 0;

    /// <summary>
    /// The total stake. Setting it rewrites the total text and, while an auto-play window exists and does
    /// not run, switches the clear, undo, remove and play controls to suit an empty or a staked board.
    /// </summary>
    public static float TotalBet
    {
        get => TripleBoard.Instance.TotalBet;
        set => TripleBoard.Instance.TotalBet = value;
    }

    public static void RefreshAllButtons() => TripleBoard.Instance.RefreshAllButtons();

    // ------------------------------------------------------------ the drawn number

    /// <summary>The drawn number of the current draw kind; -1 for a kind without one.</summary>
    public static int GetWinningNumber()
    {
        string kind = DrawKindText;
        if (kind.Contains('F')) return Globals.valTripleTimer;
        if (kind.Contains('O')) return Globals.valTripleSpin;
        Globals.MOBILE_DEBUG("Triple Result is -1");
        return -1;
    }

    public static void SetWinningNumber(int number)
    {
        string kind = DrawKindText;
        if (kind.Contains('F')) Globals.valTripleTimer = number;
        else if (kind.Contains('O')) Globals.valTripleSpin = number;
    }

    private static string DrawKindText => TripleBoard.Instance.DrawKindOrOpen;

    protected override int WinningNumber() => GetWinningNumber();
    protected override void StoreWinningNumber(int number) => SetWinningNumber(number);

    // ------------------------------------------------------------ the game's own steps

    /// <summary>At the closing of a timed draw the stakes on the board are sold for it.</summary>
    protected override void BettingClosed()
    {
        if (Globals.TotalBet > 0) Play();
    }

    /// <summary>The stakes that won, named over the wheels while the markers blink and fly (the boards are put away then).</summary>
    protected override void WinShown(int number)
    {
        if (!SceneObject.Exists(winBanner) || number < 0) return;
        int t = number % 1000, e = number % 100, u = number % 10;
        var won = new List<string>(3);
        if (trippleBet[t] > 0) won.Add(NumberButtonScript.Pad3[t]);
        if (doubleBet[e] > 0) won.Add(NumberButtonScript.Pad2[e]);
        if (singleBet[u] > 0) won.Add(NumberButtonScript.Pad2[u][1..]);
        // Only sold stakes win: a board that was refused, unsent or lost shows no banner.
        if (won.Count == 0 || !templastbet) return;
        if (winBannerNumbers != null) winBannerNumbers.Content = string.Join("   ★   ", won);
        if (winBannerAmount != null) winBannerAmount.Content = Globals.totalWin > 0 ? Globals.ConvertToDisplayMoney(Globals.totalWin) : "WIN";
        winBanner.SetActive(true);
    }

    protected override void RoundEnding()
    {
        if (SceneObject.Exists(winBanner)) winBanner.SetActive(false);
    }

    // ------------------------------------------------------------ leaving

    protected override void LeaveForLobby() => ExitToMenu();

    /// <summary>Leaves the game for the build's main scene.</summary>
    public void ExitToMenu()
    {
        Exit = true;
        ClearAllGlobals();
        LoadMainScene();
    }

    /// <summary>Empties the game's shared state.</summary>
    public void ClearAllGlobals()
    {
        ClearBets();
        WheelRotationScript.winners = new int[3];
        TotalBet = 0;
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.valTripleTimer = 0;
        Globals.valTripleSpin = 0;
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.betCount = 0;
        UIInteractable = true;
    }
}
