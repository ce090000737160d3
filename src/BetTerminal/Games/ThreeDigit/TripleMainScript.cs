using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>The Videvu dezeru screen (letter "C"): stakes on 0-9, 00-99 and 000-999.</summary>
public class TripleMainScript : Component
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static TripleMainScript? mainScript;

    /// <summary>Stake per digit, per pair and per triple; 0 for none.</summary>
    public static int[] singleBet = new int[10];
    public static int[] doubleBet = new int[100];
    public static int[] trippleBet = new int[1000];

    /// <summary>True once the last result animation has ended.</summary>
    public static bool boolAnimover = true;

    /// <summary>The round's wins on single, double and triple stakes.</summary>
    public static int totalSingleBetWin, totalDoubleBetWin, totalTripleBetWin;

    /// <summary>Set by the on-screen keyboard's Enter so that the stake input places its stake.</summary>
    public static bool boolSubmitVal;

    /// <summary>The bet buttons; their counts are how many entries of the tables a sale reads.</summary>
    public List<SceneObject> singleBetButtons = new();
    public List<SceneObject> doubleBetButtons = new();

    public SceneObject? objPlay;
    public IInteractableTarget? clearButton, m_doubleUpButton, undoButton, history, info, m_lastBetButton;
    public IToggleTarget? m_removeToggle;

    /// <summary>Per bet kind (single, double, triple) the level's lower and upper stake; 0 binds nothing.</summary>
    public float[] lowerLimits = new float[3], upperLimits = new float[3];

    /// <summary>Whether the board takes no bets (a sale is under way or a result shows).</summary>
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
        if (!StakeTables.WithinLimits(singleBet, lowerLimits[0], upperLimits[0])
            || !StakeTables.WithinLimits(doubleBet, lowerLimits[1], upperLimits[1])
            || !StakeTables.WithinLimits(trippleBet, lowerLimits[2], upperLimits[2]))
            return;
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
        boardLocked = false;
        Controls.SetInteractable(m_lastBetButton, isLastBetAvailable());
        Controls.SetInteractable(history, true);
        Controls.SetInteractable(info, true);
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

    /// <summary>Adds the new results to the result list; with <paramref name="lastres"/> the wheels show the latest.</summary>
    public void ShowTripleResult(bool lastres)
    {
        ShownResults = Globals.DrawResultList.Count;
        if (lastres && ShownResults > 0) LatestShown = ResultText.Latest(3);
    }

    /// <summary>How many results the list shows, and the result the wheels show.</summary>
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
        boolSubmitVal = false;
    }
}

/// <summary>The Videvu dezeru wheel set.</summary>
public class WheelRotationScript : Component
{
    public static WheelRotationScript? wheelRotationScript;

    /// <summary>The number that the last spin was started for.</summary>
    public int SpinNumber { get; private set; } = -1;

    protected override void Wake() => wheelRotationScript = this;

    protected override void OnDestroy()
    {
        if (wheelRotationScript == this) wheelRotationScript = null;
    }

    /// <summary>Starts the spin for the stored winning number of the screen's draw kind.</summary>
    public void RotateWheels()
    {
        SpinNumber = Globals.CurrentDrawKind() == 'O' ? Globals.valTripleSpin : Globals.valTripleTimer;
        Globals.boolAnimRunnig = true;
    }
}

/// <summary>The stake-level screen of Videvu dezeru.</summary>
public class TrippleLevelSelector : Component
{
    /// <summary>Set when the game is to open; the scene load belongs to the shell.</summary>
    public bool SwitchedToGame { get; private set; }

    public void SwitchToGame()
    {
        Client.clientObj?.Set_Player_Level_Request();
        SwitchedToGame = Globals.isDataAvailabel;
    }
}
