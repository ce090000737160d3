/*
 * Holds the stakes of a ten-entry wheel, sells them through the shared client and keeps the state
 * that its result animation shows. Play checks the stakes, locks the board, submits and remembers
 * a copy; ClearBets empties the table and unlocks it, and OnClickLastBet puts the remembered
 * stakes back. The wheel component copies the drawn values from Globals when its play method runs.
 * Both components publish themselves in static fields on Wake, so other code reaches them only
 * between Wake and OnDestroy.
 */
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>The Didizi Vavuzov screen (letter "O"): the one-digit wheel with a jackpot multiplier.</summary>
public class SingleJPMainScript : Component
{
    public static SingleJPMainScript? mainScript;

    /// <summary>
    /// Static, so stakes outlive the screen object. Clearing zeroes this same array, while
    /// ResetStatics replaces it, so a reference held across a reset goes stale.
    /// </summary>
    public static int[] singleBet = new int[10];

    public List<SceneObject> singleBetButtons = new();

    public SceneObject? objPlay;
    public IInteractableTarget? clearButton, m_doubleUpButton, undoButton, history, info, m_lastBetButton;
    public IInteractableTarget? m_oddBut, m_evenButt, resultButton, reportButton;
    public IToggleTarget? m_removeToggle;

    /// <summary>The jackpot sphere.</summary>
    public SceneObject? Sphere;

    public ITextTarget? LastTran, LastSaleAmt;
    public SceneObject? advanceDrawCanvas;

    public bool Exit;
    public float lowerLimit, upperLimit;
    public bool boardLocked;

    /// <summary>
    /// Null until a Play has passed the limits; it belongs to this instance, so a new screen starts
    /// without one.
    /// </summary>
    private int[]? _lastBet;

    protected override void Wake() => mainScript = this;

    protected override void Start()
    {
        mainScript = this;
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        // Another instance may have registered since; clearing unconditionally would drop its
        // reference.
        if (mainScript == this) mainScript = null;
    }

    public void Play()
    {
        // Zero stakes are skipped, and a limit of 0 does not bind. With lowerLimit 10, a stake of
        // 5 shows "Minimum BetLimit 10" and Play ends with the board still unlocked.
        if (!StakeTables.WithinLimits(singleBet, lowerLimit, upperLimit)) return;
        boardLocked = true;
        Controls.SetInteractable(m_oddBut, false);
        Controls.SetInteractable(m_evenButt, false);
        if (StakeTables.Sum(singleBet) > 0) Client.clientObj?.SubmitFromScreen(SceneObject);
        // A copy is needed because ClearBets zeroes singleBet in place, which would wipe a shared
        // array too.
        _lastBet = (int[])singleBet.Clone();
    }

    public void ClearBets()
    {
        // While Globals.boolInteractable is false the call does nothing, so stakes and lock both
        // stay.
        if (!Globals.boolInteractable) return;
        Array.Clear(singleBet);
        Globals.betCount = 0;
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        Globals.tripleUndoStack.Clear();
        Globals.SelectedAdvanceDraw.Clear();
        Controls.SetOn(m_removeToggle, false);
        boardLocked = false;
        Controls.SetInteractable(m_lastBetButton, isLastBetAvailable());
        Controls.SetInteractable(resultButton, true);
        Controls.SetInteractable(reportButton, true);
        Controls.SetInteractable(m_oddBut, true);
        Controls.SetInteractable(m_evenButt, true);
    }

    public void OnClickLastBet()
    {
        if (!isLastBetAvailable())
        {
            Shell.Widgets.MessageBox.Show("No last bet is available.");
            return;
        }
        _lastBet!.CopyTo(singleBet, 0);
        // The copy overwrites all ten stakes, so the total is summed afresh rather than added to.
        Globals.TotalBet = StakeTables.Sum(singleBet);
    }

    public bool isLastBetAvailable() => _lastBet is not null && StakeTables.Any(_lastBet);

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    public void ExitToMenu()
    {
        Shell.Widgets.MessageBox.Show("Loading ...!");
        Exit = true;
        Array.Clear(singleBet);
        Globals.SelectedAdvanceDraw.Clear();
        Globals.RestartBroadcastReseiver(false);
    }

    public void OpenAdvanceDrawCanvas() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    public void SingleJpCancelTicket() => Client.clientObj?.CancelTranRequest();

    public void ShowSingletargetResult(bool lastres)
    {
        ShownResults = Globals.DrawResultList.Count;
        // Without the flag, or with an empty result list, LatestShown keeps its earlier text.
        if (lastres && ShownResults > 0) LatestShown = ResultText.Latest(1);
    }

    /// <summary>The picture variant's result animation for the drawn digit.</summary>
    public void StartAnim(int res) => AnimatedDigit = res;

    public int ShownResults { get; private set; }
    public string LatestShown { get; private set; } = "";
    public int AnimatedDigit { get; private set; } = -1;

    internal static void ResetStatics()
    {
        mainScript = null;
        singleBet = new int[10];
    }
}

/// <summary>The Didizi Vavuzov wheel and jackpot sphere.</summary>
public class SingleJPRotateWheelScript : Component
{
    public static SingleJPRotateWheelScript? objRatatewheescript;

    public bool resetAnimFlag;

    public int SpinDigit { get; private set; } = -1;
    public int Multiplier { get; private set; } = -1;

    /// <summary>
    /// How many looks the jackpot sphere has: one per jackpot index the server can send. The server link
    /// refuses a result whose index has none.
    /// </summary>
    public int SphereLooks { get; set; } = 4;

    protected override void Wake() => objRatatewheescript = this;

    protected override void OnDestroy()
    {
        if (objRatatewheescript == this) objRatatewheescript = null;
    }

    public void play()
    {
        SpinDigit = Globals.valST;
        // Draw kind 'O' takes its multiplier from valJackpotSpin, any other kind from
        // valJackpotTimer.
        Multiplier = Globals.CurrentDrawKind() == 'O' ? Globals.valJackpotSpin : Globals.valJackpotTimer;
        Globals.boolAnimRunnig = true;
    }
}

/// <summary>The stake-level screen of Didizi Vavuzov.</summary>
public class SingleJpLevelSelector : Component
{
    public bool SwitchedToGame { get; private set; }

    public void SwitchToGame()
    {
        Client.clientObj?.Set_Player_Level_Request();
        // With no client no request is made, and this takes whatever the flag already held.
        SwitchedToGame = Globals.isDataAvailabel;
    }
}
