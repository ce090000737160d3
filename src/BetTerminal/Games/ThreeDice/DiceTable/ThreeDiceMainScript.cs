using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.Dice;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The Three Dice table (letter "I"), on the shared board round: chips on the boxes within each kind's
/// limits and the balance, undo, last bet, double up and delete mode; the sale on demand or by the
/// countdown at 5 seconds, sold once and decided by the server's reply; the three dice thrown to the
/// server's faces, the boxes of a confirmed sale marked won or lost, the chips flying and the table
/// reopened after every throw. The screen decides no outcome and credits nothing.
/// </summary>
public partial class ThreeDiceMainScript : TableRound
{
    public const string SelectChipText = "Please select a Chip";
    public const string PlaceBetText = "Please Place a Bet";
    public const string NoBetPlacedText = "No Bet Placed";
    public const string UpperLimitText = " Your upper Limit is ";
    public const string LowerLimitText = "Lower Limit is ";
    public const string LowPointText = "Low Point ";

    /// <summary>The live screen; none while it is not open.</summary>
    public static ThreeDiceMainScript? mainScript;

    /// <summary>The bets on the table: one entry per box with a stake, named by the box's object name (the sale reads it).</summary>
    public static List<TDMyCart> cartList = new();

    /// <summary>The bets of the last sale that went out.</summary>
    public static List<TDMyCart> previousBet = new();

    public static Stack<TDUndoStep> undoStack = new();

    /// <summary>The stakes of each kind's boxes, and those of the last sale, in points.</summary>
    public static int[][] Stakes = NewTables(), LastStakes = NewTables();

    /// <summary>The faces of the current throw, first die first.</summary>
    public static int[] winners = new int[3];

    /// <summary>The open game's draw kind ("F" timed, "O" on demand).</summary>
    public static string drtype = "";

    /// <summary>True while the screen is being left: the countdown does nothing then.</summary>
    public static bool Exit;

    /// <summary>The chosen chip's value; 0 or less while none is chosen.</summary>
    public static int chipSelected;

    public static int ChipSelected => chipSelected;

    private static int[][] NewTables()
    {
        var t = new int[TDBoxes.KindCount][];
        for (int k = 0; k < t.Length; k++) t[k] = new int[TDBoxes.CountOf(k)];
        return t;
    }

    // ------------------------------------------------------------ scene references (set by the scene)

    public Text? balanceText, totalBetText, totalWinText, txtplayerid, txttranid, m_min, m_max, clockText, countDownText, resultCaption;
    public Button? clearButton, undoButton, lastBetButton, m_doubleUp, historyButton, infoButton, homeButton, autoButton, schemeButton;
    public Toggle? deleteBetToggle;
    public SceneObject? objCountdownTimer, m_cnsInformation, playSchemeWindow, resultStrip, resultElement, winTarget, loseTarget, tableOverlay;
    public ChipPanel? chipPanel;
    public PlaySchemePanel? playScheme;
    /// <summary>The tray the three dice are thrown into, in 3D.</summary>
    public DiceTray? dice;
    public SceneObject? diceTray;

    /// <summary>The table's sounds: a chip placed, the dice thrown (timed to the throw), a win.</summary>
    public AudioSource? audioSource;
    public AudioClip? chipClip, diceClip, winClip;

    /// <summary>Every box of the table, in the scene's order.</summary>
    public List<ThreeDiceButtonMouseEvent> betButtonsChilds { get; } = new();

    public SceneObject? betButtons;

    /// <summary>The faces the last throw handed to the screen, first die first.</summary>
    public int[] ThrownDice { get; private set; } = [];

    public ThreeDiceBoard Board { get; } = new();

    /// <summary>The chips of the table, one table of values for the row, the scheme and the stakes.</summary>
    public static readonly ChipSet Chips = new(Globals.m_Chipvalue, () => Globals.m_chipON_OFF, 0,
        () => Globals.m_selectedChipIndex, i => Globals.m_selectedChipIndex = i, v => chipSelected = v);

    private DrawCountdown? _countdown;

    internal override bool IsTimed => drtype.Length > 0 && drtype[0] == 'F';
    internal bool IsOnDemand => drtype.Length > 0 && drtype[0] == 'O';

    // ------------------------------------------------------------ set-up

    protected override void Wake()
    {
        mainScript = this;
        drtype = Globals.CurrentDrawKind() is var k and not '\0' ? k.ToString() : "";
    }

    protected override void Start()
    {
        mainScript = this;
        if (Client.clientObj is { } link) link.trans_id = 0;
        if (betButtons != null)
            foreach (var child in betButtons.Children)
                if (child.GetComponent<ThreeDiceButtonMouseEvent>() is { } box) betButtonsChilds.Add(box);
        Exit = false;
        Stakes = NewTables();
        LastStakes = NewTables();
        cartList = new List<TDMyCart>();
        previousBet = new List<TDMyCart>();
        undoStack = new Stack<TDUndoStep>();
        Board.Empty();
        Board.LastBetPresent = false;
        Board.TotalLastBet = 0;
        Globals.boolInteractable = true;
        Globals.timerBetPlaced = false;
        templastbet = false;
        BindMoney(totalBetText, balanceText);
        Globals.TotalBet = 0;
        Globals.ecount = 0;
        if (totalWinText != null) Globals.totalWinText = totalWinText.AsTextTarget();
        if (txtplayerid != null) txtplayerid.Content = "PlayId: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
        ShowLevelLimits();
        ShowPays();
        BindDeleteToggle();
        if (chipPanel != null) chipPanel.UpdatePanel(true);
        else Chips.Refresh(true);
        ResultBar();
        if (IsTimed)
        {
            _countdown = new DrawCountdown(new TDCountDownScript(this)) { Text = countDownText };
            LookUpDraws();
            StartCountdown();
        }
        Controls.SetActive(objCountdownTimer, IsTimed);
        Controls.SetActive(objPlay, !IsTimed);
        Controls.SetActive(m_cnsInformation, false);
        Controls.SetActive(playSchemeWindow, false);
        if (txttranid != null) txttranid.Content = "";
        RefreshControls();
    }

    /// <summary>"Min: " and "Max: " of the level's first kind, as the level record holds them.</summary>
    private void ShowLevelLimits()
    {
        int level = Globals.currentGameLevel;
        if (m_min == null || m_max == null || level is < 1 or > StakeLevelSelector.MaxLevels) return;
        if (Globals.limit is not { } limits || level > limits.Length || limits[level - 1] is not { } row) return;
        m_min.Content = "Min: " + Clean(row.ld0);
        m_max.Content = "Max: " + Clean(row.ld1);
        static string Clean(string[]? texts) => texts is { Length: > 0 } ? texts[0]?.TrimEnd('\0', ' ') ?? "" : "";
    }

    /// <summary>Each box shows the pay the server's scheme gives its kind; a pay not served shows nothing.</summary>
    private void ShowPays()
    {
        foreach (var box in betButtonsChilds)
            if (box.SceneObject.Find("Pay")?.GetComponent<Text>() is { } pay)
                pay.Content = TDPays.Label(box.Box);
    }

    /// <summary>The boxes take the level's limits again (a level chosen after they woke).</summary>
    internal void TakeLevel()
    {
        ShowLevelLimits();
        ShowPays();
        chipPanel?.UpdatePanel(true);
    }

    protected override void OnDestroy()
    {
        if (mainScript != this) return;
        mainScript = null;
        // Left while betting was closed or a throw ran: the stakes go whatever the state, and the hold on
        // input goes with the screen; a throw cut short leaves nothing for the next visit.
        Board.Empty();
        cartList.Clear();
        Globals.m_chipON_OFF = Enumerable.Repeat(true, 10).ToArray();
        if (!Globals.boolInteractable) Globals.boolInteractable = true;
        Globals.RestartBroadcastReseiver(false);
    }

    // ------------------------------------------------------------ each frame

    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        WatchThrowStall();
        RefreshControls();
        ShowServerClock(clockText, "dd-MM-yyyy  HH:mm:ss");
    }

    /// <summary>The controls as the state says: written only where they change, so a still table allocates nothing.</summary>
    private void RefreshControls()
    {
        bool open = TakesStakes;
        bool staked = Globals.TotalBet > 0;
        RefreshBoardButtons(open);
        On(lastBetButton, open && Board.LastBetPresent && !staked);
        On(m_doubleUp, open && staked && Board.LastBetPresent);
        On(homeButton, !SaleReplyAwaited && !Throwing);
        On(schemeButton, open);
        On(infoButton, !Throwing);
        if (SceneObject.Exists(objPlay) && objPlay.GetComponent<Button>() is { } play) On(play, open && staked);
        if (SceneObject.Exists(tableOverlay) && tableOverlay.ActiveSelf != Deleting) tableOverlay.SetActive(Deleting);
        for (int i = 0; i < betButtonsChilds.Count; i++) betButtonsChilds[i].Redraw(Deleting);
    }

    /// <summary>The box of that name; none for a name the table has not.</summary>
    internal ThreeDiceButtonMouseEvent? BoxNamed(string name)
    {
        foreach (var b in betButtonsChilds)
            if (b.Name == name) return b;
        return null;
    }

    /// <summary>The payout panel opened (written from the server's pays as it opens) or closed.</summary>
    public void OpenCansInfo()
    {
        if (m_cnsInformation == null) return;
        bool open = !m_cnsInformation.ActiveSelf;
        if (open) TDPayoutInformation.Write(m_cnsInformation);
        m_cnsInformation.SetActive(open);
    }

    public void CloseInfo() => Controls.SetActive(m_cnsInformation, false);

    /// <summary>The play-scheme panel: which chips the row offers.</summary>
    public void OpenPlayScheme()
    {
        if (playSchemeWindow == null) return;
        bool open = !playSchemeWindow.ActiveSelf && TakesStakes;
        if (open) playScheme?.PlaySchemeUpdate();
        playSchemeWindow.SetActive(open);
    }

    internal void PlaySound(AudioClip? clip)
    {
        if (clip != null && audioSource != null && !audioSource.IsDestroyed) audioSource.PlayOneShot(clip);
    }

    internal static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
}
