/*
 * Keeps the stake for each digit in one static table, sells it and can bring the last sale back.
 * The screen publishes itself through mainScript in Start, the wheel through its own static field
 * in Wake, and each withdraws in OnDestroy. Play checks the limits, locks the board, submits and
 * then copies the table for OnClickLastBet, while ClearBets empties the table and unlocks. The
 * draw kind decides which stored result the wheel takes.
 */
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>The Dizeda Vavodi screen (letter "A"): stakes on the digits 0-9.</summary>
public class STMainScript : Component
{
    public static STMainScript? mainScript;

    /// <summary>Stake per digit; 0 for none.</summary>
    public static int[] singleBet = new int[10];

    /// <summary>The digit buttons; their count is how many entries of the table a sale reads.</summary>
    public List<SceneObject> singleBetButtons = new();

    public SceneObject? objPlay;
    public IInteractableTarget? clearButton, m_doubleUpButton, undoButton, history, info, m_lastBetButton;
    public IToggleTarget? m_removeToggle;

    /// <summary>The level's lower and upper stake; 0 binds nothing.</summary>
    public float lowerLimit, upperLimit;

    public bool boardLocked;

    private int[]? _lastBet;

    protected override void Start()
    {
        mainScript = this;
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        // Compares first, so a screen destroyed after its successor has started does not wipe the
        // successor's reference.
        if (mainScript == this) mainScript = null;
    }

    public void Play()
    {
        // A table outside the limits ends here, leaving both the lock and the remembered bet as
        // they were.
        if (!StakeTables.WithinLimits(singleBet, lowerLimit, upperLimit)) return;
        boardLocked = true;
        if (StakeTables.Sum(singleBet) > 0) Client.clientObj?.SubmitFromScreen(SceneObject);
        // A copy is needed because ClearBets zeroes this same array in place and would wipe the
        // remembered stakes with it.
        _lastBet = (int[])singleBet.Clone();
    }

    public void ClearBets()
    {
        if (!Globals.boolInteractable) return;
        Array.Clear(singleBet);
        Globals.betCount = 0;
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        Globals.tripleUndoStack.Clear();
        Controls.SetOn(m_removeToggle, false);
        boardLocked = false;
        Controls.SetInteractable(m_lastBetButton, isLastBetAvailable());
    }

    public void OnClickLastBet()
    {
        if (!isLastBetAvailable())
        {
            Shell.Widgets.MessageBox.Show("No last bet is available.");
            return;
        }
        // Overwrites all ten stakes instead of adding: a last bet of 5 on digit 3 over a current
        // 10 on digit 7 leaves only the 5, and a total of 5.
        _lastBet!.CopyTo(singleBet, 0);
        Globals.TotalBet = StakeTables.Sum(singleBet);
    }

    public bool isLastBetAvailable() => _lastBet is not null && StakeTables.Any(_lastBet);

    public void ShowSingletargetResult(bool lastres)
    {
        ShownResults = Globals.DrawResultList.Count;
        if (lastres && ShownResults > 0) LatestShown = ResultText.Latest(1);
    }

    public int ShownResults { get; private set; }
    public string LatestShown { get; private set; } = "";

    internal static void ResetStatics()
    {
        mainScript = null;
        singleBet = new int[10];
    }
}

/// <summary>The Dizeda Vavodi wheel.</summary>
public class STRotateWheelScript : Component
{
    public static STRotateWheelScript? objRatatewheescript;

    /// <summary>True while the wheel is being reset.</summary>
    public bool resetAnimFlag;

    public int SpinDigit { get; private set; } = -1;

    protected override void Wake() => objRatatewheescript = this;

    protected override void OnDestroy()
    {
        if (objRatatewheescript == this) objRatatewheescript = null;
    }

    public void play()
    {
        // Kind 'O' reads valSTSpin and any other kind valSTTimer, so the matching value must be
        // set before this call.
        SpinDigit = Globals.CurrentDrawKind() == 'O' ? Globals.valSTSpin : Globals.valSTTimer;
        Globals.boolAnimRunnig = true;
    }
}

/// <summary>The stake-level screen of Dizeda Vavodi.</summary>
public class STLevelselector : Component
{
    public bool SwitchedToGame { get; private set; }

    public void SwitchToGame()
    {
        Client.clientObj?.Set_Player_Level_Request();
        SwitchedToGame = Globals.isDataAvailabel;
    }
}
