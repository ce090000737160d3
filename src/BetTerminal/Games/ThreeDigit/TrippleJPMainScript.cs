using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The Dodezu Daviruz screen (letter "P"): the three-digit wheels with a jackpot multiplier.</summary>
public class TrippleJPMainScript : Component
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static TrippleJPMainScript? mainScript;

    public static int[] singleBet = new int[10];
    public static int[] doubleBet = new int[100];
    public static int[] trippleBet = new int[1000];

    public static bool boolAnimover = true;

    /// <summary>The open game's draw kind, written by the stake-level screen.</summary>
    public static string drtype = "";
    public static int totalSingleBetWin, totalDoubleBetWin, totalTripleBetWin;

    public List<SceneObject> singleBetButtons = new();
    public List<SceneObject> doubleBetButtons = new();

    public SceneObject? objPlay;
    public IInteractableTarget? clearButton, m_doubleUpButton, undoButton, history, info, m_lastBetButton;
    public IInteractableTarget? resultButton, reportButton;
    public IToggleTarget? m_removeToggle;

    /// <summary>The last-transaction strip: transaction range and summed amount.</summary>
    public ITextTarget? LastTran, LastSaleAmt;

    /// <summary>The advance-draw panel's canvas.</summary>
    public SceneObject? advanceDrawCanvas;

    /// <summary>Set when the screen is being left.</summary>
    public bool Exit;

    public bool boardLocked;

    private int[]? _lastSingle, _lastDouble, _lastTriple;

    protected override void Start()
    {
        mainScript = this;
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

    public void Play()
    {
        boardLocked = true;
        Client.clientObj?.SubmitFromScreen(SceneObject);
        _lastSingle = (int[])singleBet.Clone();
        _lastDouble = (int[])doubleBet.Clone();
        _lastTriple = (int[])trippleBet.Clone();
    }

    public void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        Array.Clear(singleBet);
        Array.Clear(doubleBet);
        Array.Clear(trippleBet);
        Globals.betCount = 0;
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        Globals.tripleUndoStack.Clear();
        Globals.SelectedAdvanceDraw.Clear();
        boardLocked = false;
        Controls.SetInteractable(m_lastBetButton, isLastBetAvailable());
        Controls.SetInteractable(resultButton, true);
        Controls.SetInteractable(reportButton, true);
    }

    public void OnClickLastBet()
    {
        if (!isLastBetAvailable())
        {
            Shell.Widgets.MessageBox.Show("No last bet is available.");
            return;
        }
        _lastSingle!.CopyTo(singleBet, 0);
        _lastDouble!.CopyTo(doubleBet, 0);
        _lastTriple!.CopyTo(trippleBet, 0);
        Globals.TotalBet = StakeTables.Sum(singleBet) + StakeTables.Sum(doubleBet) + StakeTables.Sum(trippleBet);
    }

    public bool isLastBetAvailable() =>
        _lastSingle is not null && (StakeTables.Any(_lastSingle) || StakeTables.Any(_lastDouble!) || StakeTables.Any(_lastTriple!));

    /// <summary>Shows the terminal's last sale in the last-transaction strip.</summary>
    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    /// <summary>Leaves the screen before another game's scene loads; loads nothing itself.</summary>
    public void ExitToMenu()
    {
        Exit = true;
        Array.Clear(singleBet);
        Array.Clear(doubleBet);
        Array.Clear(trippleBet);
        totalSingleBetWin = totalDoubleBetWin = totalTripleBetWin = 0;
        Globals.SelectedAdvanceDraw.Clear();
        Globals.RestartBroadcastReseiver(false);
    }

    public void OpenAdvanceDrawCanvas() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    public void TripleJpCancelTicket() => Client.clientObj?.CancelTranRequest();

    public void ShowTripleResult(bool lastres)
    {
        ShownResults = Globals.DrawResultList.Count;
        if (lastres && ShownResults > 0) LatestShown = ResultText.Latest(3);
    }

    public int ShownResults { get; private set; }
    public string LatestShown { get; private set; } = "";

    internal static void ResetStatics()
    {
        mainScript = null;
        singleBet = new int[10];
        doubleBet = new int[100];
        trippleBet = new int[1000];
        boolAnimover = true;
        totalSingleBetWin = totalDoubleBetWin = totalTripleBetWin = 0;
    }
}

/// <summary>The Dodezu Daviruz wheel set with its jackpot sphere.</summary>
public class TrippleJPWheelRotationScript : Component
{
    public static TrippleJPWheelRotationScript? wheelRotationScript;

    /// <summary>The number and jackpot multiplier that the last spin was started for.</summary>
    public int SpinNumber { get; private set; } = -1;
    public int Multiplier { get; private set; } = -1;

    /// <summary>
    /// How many looks the jackpot sphere has: one per jackpot index the server can send. The server link
    /// refuses a result whose index has none.
    /// </summary>
    public int SphereLooks { get; set; } = 4;

    protected override void Wake() => wheelRotationScript = this;

    protected override void OnDestroy()
    {
        if (wheelRotationScript == this) wheelRotationScript = null;
    }

    public void RotateWheels()
    {
        SpinNumber = Globals.valTrippleJP;
        Multiplier = Globals.CurrentDrawKind() == 'O' ? Globals.valTrippleJPSpin : Globals.valTrippleJPTimer;
        Globals.boolAnimRunnig = true;
    }
}
