/*
 * Holds the two-digit game's stakes in static arrays indexed by number or digit, so they outlive
 * the screen object until something clears them, and turns a drawn number into wheel positions.
 * Both components publish their live instance in a static field on Wake and release it on destroy.
 * Server requests go through Client.clientObj and are skipped while it is null. RotateWheels takes
 * no arguments, so the drawn values must be in Globals before it is called.
 */
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>The Raredu Dureviz screen (letter "E"): stakes on 00-99 and on either digit.</summary>
public class DoubleMainSCript : Component
{
    public static DoubleMainSCript? objDoubleMainSCript;

    /// <summary>Stake per number 00-99, per first digit and per second digit; 0 for none.</summary>
    public static int[] DoubleNumber = new int[100];
    public static int[] FsingleNumber = new int[10];
    public static int[] SsingleNumber = new int[10];

    /// <summary>The number, first-digit and second-digit buttons; their counts are how many entries a sale reads.</summary>
    public static List<SceneObject> DoubleBetbutton = new();
    public static List<SceneObject> FsingleBetbutton = new();
    public static List<SceneObject> SsingleBetbutton = new();

    public static bool boolAnimover = true;
    public static int totalFsinglebetwin, totalSsinglebetwin, totalDoubleBetWin;

    public ITextTarget? LastTran, LastSaleAmt;
    public SceneObject? advanceDrawCanvas;
    public bool Exit;

    protected override void Wake() => objDoubleMainSCript = this;

    protected override void Start()
    {
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        // Only the current holder clears the field; if a newer screen has already woken, its
        // reference survives this one's destruction.
        if (objDoubleMainSCript == this) objDoubleMainSCript = null;
    }

    public void Play() => Client.clientObj?.SubmitFromScreen(SceneObject);

    public void ClearBets()
    {
        // While input is locked nothing changes, so stakes, advance draws, totals and undo steps
        // go together or not at all.
        if (!Globals.boolInteractable) return;
        Array.Clear(DoubleNumber);
        Array.Clear(FsingleNumber);
        Array.Clear(SsingleNumber);
        Globals.SelectedAdvanceDraw.Clear();
        Globals.doublebetCount = 0;
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        Globals.DoubleUndoStack.Clear();
    }

    public void SwitchToGame() => Client.clientObj?.Set_Player_Level_Request();

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    /// <summary>
    /// Unlike ClearBets, this does not ask boolInteractable, so stakes and advance draws are
    /// dropped even while input is locked.
    /// </summary>
    public void ExitToMenu()
    {
        Shell.Widgets.MessageBox.Show("Loading ...!");
        Exit = true;
        Array.Clear(DoubleNumber);
        Array.Clear(FsingleNumber);
        Array.Clear(SsingleNumber);
        Globals.SelectedAdvanceDraw.Clear();
        Globals.RestartBroadcastReseiver(false);
    }

    public void OpenAdvanceDrawCanvas() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    public void DoubleJpCancelTicket() => Client.clientObj?.CancelTranRequest();

    public void ShowDoubleResult(bool lastres)
    {
        ShownResults = Globals.DrawResultList.Count;
        // The count is refreshed on every call, but the text keeps its earlier value when lastres
        // is false or the result list is empty.
        if (lastres && ShownResults > 0) LatestShown = ResultText.Latest(2);
    }

    public int ShownResults { get; private set; }
    public string LatestShown { get; private set; } = "";

    /// <summary>
    /// Puts new arrays and lists in place instead of emptying the old ones, so a reference taken
    /// earlier no longer sees the current stakes.
    /// </summary>
    internal static void ResetStatics()
    {
        objDoubleMainSCript = null;
        DoubleNumber = new int[100];
        FsingleNumber = new int[10];
        SsingleNumber = new int[10];
        DoubleBetbutton = new();
        FsingleBetbutton = new();
        SsingleBetbutton = new();
        boolAnimover = true;
        totalFsinglebetwin = totalSsinglebetwin = totalDoubleBetWin = 0;
    }
}

/// <summary>The Raredu Dureviz wheel pair with its jackpot sphere.</summary>
public class DoubleJPWheelRotationScript : Component
{
    public static DoubleJPWheelRotationScript? wheelRotationScript;

    /// <summary>
    /// Both digits and the multiplier stay -1 until the first RotateWheels.
    /// </summary>
    public int OuterDigit { get; private set; } = -1;
    public int InnerDigit { get; private set; } = -1;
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
        // Tens go to the outer wheel and units to the inner: 47 gives 4 and 7, while 5 gives 0 and
        // 5.
        OuterDigit = Globals.valDoubleJP / 10 % 10;
        InnerDigit = Globals.valDoubleJP % 10;
        // The draw kind picks the source here, so it must still describe the draw being shown.
        Multiplier = Globals.CurrentDrawKind() == 'O' ? Globals.valDoubleJPSpin : Globals.valDoubleJPTimer;
        Globals.boolAnimRunnig = true;
    }
}
