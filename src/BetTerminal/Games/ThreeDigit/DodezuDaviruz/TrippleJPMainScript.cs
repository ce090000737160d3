using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>
/// The Dodezu Daviruz screen (letter "P"): Videvu dezeru's three wheels with a jackpot multiplier. The
/// shared three-digit screen does the stakes, the round, the countdown and the result display; this class
/// holds the game's statics and what is its own: it sells only when the player presses play, shows the
/// last transaction, cancels and reprints, opens the result sheet and the reports, shows the jackpot
/// sphere, the last-five board and the big-win banner, and leaves without loading a scene (the tab bar
/// opens the next game).
/// </summary>
public partial class TrippleJPMainScript : ThreeDigitScreen
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static TrippleJPMainScript? mainScript;

    public static int[] singleBet = new int[10];
    public static int[] doubleBet = new int[100];
    public static int[] trippleBet = new int[1000];
    public static int[] lsingleBet = new int[10];
    public static int[] ldoubleBet = new int[100];
    public static int[] ltrippleBet = new int[1000];
    public static int totalLastBet;
    public static bool isLastBetPresent;
    public static int chipSelected;
    /// <summary>The open game's draw kind, written by the stake-level screen and at set-up.</summary>
    public static string drtype = "";
    public static bool boolTripleUIInteractable = true;
    public static bool boolAnimover = true;
    public static int counter = 1000;
    /// <summary>The three-digit buttons of the pane on show, by place 0-99.</summary>
    public static TrippleJPBetButtonScript?[] m_trippleBUtScript = new TrippleJPBetButtonScript?[100];
    public static int totalSingleBet, totalDoubleBet, totalTripleBet;
    public static int totalSingleBetWin, totalDoubleBetWin, totalTripleBetWin;
    public static EventSystem? eventSystem;
    /// <summary>The amount field opened last.</summary>
    public static SceneObject? lastInputField;
    /// <summary>The text of the game's own small message box (nothing writes it).</summary>
    public static string message = "";

    public override ThreeDigitBoard Board => TrippleJPBoard.Instance;

    /// <summary>The total stake; setting it rewrites the total text and suits the controls to it.</summary>
    public static float TotalBet
    {
        get => TrippleJPBoard.Instance.TotalBet;
        set => TrippleJPBoard.Instance.TotalBet = value;
    }

    // The play button stays as the scene has it: the player sells by pressing it, in both draw kinds.
    protected override bool HidesPlayForPlayers => false;
    protected override bool ShowsPlayOnDemand => false;

    protected override string ClockText(DateTime now) => now.ToString("dd/MM/yyyy hh:mm:ss tt", CultureInfo.CurrentCulture);

    protected override void SetUpExtras()
    {
        if (InfoBtn != null)
        {
            InfoBtn.SceneObject.SetActive(true);
            InfoBtn.OnClick.AddListener(OpenInfo);
        }
        GetLastTranWithSale();
    }

    protected override void AfterSetUp()
    {
        // The advance-draw panel counts its ticked draws on this screen's badge.
        var badge = SceneObject.FindByNameIncludingInactive(AdvanceDrawBadgeName);
        if (badge != null) advanceDrawBadge = badge;
        if (Exists(AdvanceDraw.Advobj) && badge != null) AdvanceDraw.Advobj.m_AdvanceDrawCountOnMainScreen = badge;
        GameSwtichOnTab.OnOffTabs?.Invoke(true);
    }

    // ------------------------------------------------------------ the drawn number and the jackpot index

    /// <summary>The drawn number of the current draw (both draw kinds keep it in one field); -1 for another kind.</summary>
    public static int GetWinningNumber()
    {
        string kind = DrawKindText;
        if (kind.Contains('F') || kind.Contains('O')) return Globals.valTrippleJP;
        Globals.MOBILE_DEBUG("Triple Result is -1");
        return -1;
    }

    public static void SetWinningNumber(int number)
    {
        string kind = DrawKindText;
        if (kind.Contains('F') || kind.Contains('O')) Globals.valTrippleJP = number;
    }

    private static string DrawKindText => TrippleJPBoard.Instance.DrawKindOrOpen;

    /// <summary>The jackpot index of the current draw (the multiplier less one); -1 for another kind.</summary>
    public static int GetJackpotNumber()
    {
        string kind = DrawKindText;
        if (kind.Contains('F')) return Globals.valTrippleJPTimer;
        if (kind.Contains('O')) return Globals.valTrippleJPSpin;
        Globals.MOBILE_DEBUG(" Result is -1");
        return -1;
    }

    /// <summary>The jackpot index this screen shows: the handed-over draw's; before one came, the stored one.</summary>
    internal int DrawnJackpot => Drawn is { } d ? d.JackpotIndex : GetJackpotNumber();

    protected override int WinningNumber() => GetWinningNumber();
    protected override void StoreWinningNumber(int number) => SetWinningNumber(number);

    // ------------------------------------------------------------ closing and leaving

    /// <summary>Nothing is sold at the closing: the panels of the screen close, and the stakes wait for the clear after the draw.</summary>
    protected override void BettingClosed()
    {
        CloseAdvanceDraws();
        CloseReports();
        Controls.SetActive(ReportPop, false);
        if (SceneObject.Exists(ReprintPanel) && ReprintPanel.ActiveSelf) ReprintPanel.SetActive(false);
        QuestionBox.Open?.Close();
        SetOn(Resultbtn, false);
        SetOn(Reportbtn, false);
        // The info window has been put away with the closing; its history page's canvas goes with it.
        if (historyCanvas != null) historyCanvas.Enabled = false;
    }

    protected override void LeaveForLobby() => LeaveThroughTabBar(ExitToMenu);

    /// <summary>
    /// Leaves the screen before another game opens; loads no scene (the tab bar opens the next game). The
    /// board is emptied whatever the state: stakes left in the tables by a draw still showing, or by betting
    /// closed, would be sold with the next visit's first play while that visit shows none.
    /// </summary>
    public void ExitToMenu()
    {
        Exit = true;
        ClearAllGlobals();
        Globals.RestartBroadcastReseiver(false);
    }

    /// <summary>Empties the game's shared state.</summary>
    public void ClearAllGlobals()
    {
        ClearBets();
        EmptyStakeTables();
        TrippleJPWheelRotationScript.winners = new int[3];
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.valTrippleJP = 0;
        Globals.totalWin = 0;
        Globals.m_winObj.Clear();
        Globals.SelectedAdvanceDraw.Clear();
        Globals.tripleUndoStack.Clear();
        TotalBet = 0;
        Globals.CurrentGameNumber = -1;
        Globals.betCount = 0;
        UIInteractable = true;
        HideBanner();
    }

    protected override void KindTotalsCleared() => totalSingleBet = totalDoubleBet = totalTripleBet = 0;
}
