using BetTerminal.Games.Board;
using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The roulette table (letter "R"): the European tables with a racetrack, and the American table of
/// "ARoulette" with the double zero. It holds the chosen chip and the table's controls, sells the table's
/// spots through the shared board round (once, at the countdown's close in timed draws, on PLAY
/// otherwise), hands the server's pocket to the wheel and settles the round when the ball has landed:
/// the winning number marked, the chips taken off, the sold amounts and the balance read afresh, the
/// table open again.
/// </summary>
public partial class RouletteMainScript : BoardRound
{
    public static RouletteMainScript? m_roulMainScript;

    /// <summary>The value of the chosen chip; 1 until the chip strip chooses its first.</summary>
    public static int chipSelected = 1;

    public static int ChipSelected { get => chipSelected; set => chipSelected = value; }

    /// <summary>The chosen chip's object.</summary>
    public static SceneObject? Coin;

    /// <summary>The draw kind of the open game: "F" timed, "O" on demand, "T" table.</summary>
    public static string drtype = "";

    /// <summary>Delete mode: a click on a spot takes its whole stake off.</summary>
    public static bool deleteBetFlag;

    public static bool DeleteBetFlag { get => deleteBetFlag; set => deleteBetFlag = value; }

    /// <summary>Objects shown while a result is shown.</summary>
    public List<SceneObject> m_imageMasks = new();

    /// <summary>Labels of draw time, draw date and terminal number.</summary>
    public ITextTarget? m_Drtime, m_Drdate, m_DrOltid;

    /// <summary>Animator with the integer parameter "RouletteZoom".</summary>
    public IAnimatorTarget? m_RouletteGameobjZoom;

    /// <summary>The table spots, in the order the sale reads them (the first <c>Globals::NumberOfButtons</c>).</summary>
    public List<ButtonMouseEvent> BetButtonsChilds = new();

    /// <summary>The racetrack spots: the neighbours first, then the four named groups.</summary>
    public List<ButtonMouseEvent> m_betsTierschild = new();

    /// <summary>Every chip on the table and the racetrack.</summary>
    public List<SceneObject> CoinInstances = new();

    public IInteractableTarget? m_doubleUp, m_lastbeButtont, m_undo, m_reset, m_autoButton;
    public IToggleTarget? deleteBetToggle;
    public Text? balanceText, totalBettext, winamouttext, m_ShowToolTipText, m_txtPlayerId, m_status;

    /// <summary>The racetrack's object (it stops taking clicks from PLAY to the round's end).</summary>
    public SceneObject? m_TierImage;

    public SceneObject? m_Chippanel;

    /// <summary>Where the trophy of the winning number goes: one object per number ("Trophy" + n).</summary>
    public SceneObject? m_trophy;

    /// <summary>The spot and chip of the last placement or undo step.</summary>
    public static ButtonMouseEvent? recordedBetButton;
    public static int recordedChipValue;

    public bool TierZoomBoolVal;

    /// <summary>The table's voice for chips placed and taken and chips chosen; a spot without its own clip takes <see cref="chipClip"/>.</summary>
    public AudioSource? audioSource;
    public AudioClip? chipClip;

    /// <summary>A chip sound, only once the table has been entered.</summary>
    internal void PlayChipSound(AudioClip? clip = null)
    {
        var c = clip ?? chipClip;
        if (c != null && Globals.RouletteStarted && audioSource is { IsDestroyed: false }) audioSource.PlayOneShot(c);
    }

    public bool American { get; internal set; }

    private readonly Dictionary<string, ButtonMouseEvent> _spotsByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ButtonMouseEvent> _racetrackByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ButtonMouseEvent?[]> _spotsByKind = new(StringComparer.Ordinal);

    /// <summary>Bet input is taken: betting open, no sale awaiting its reply, no round being settled.</summary>
    public bool TakesInput => Globals.boolInteractable && !SaleReplyAwaited && !RoundRunning;

    public bool IsTimed => drtype.Contains('F');
    public bool IsOnDemand => drtype.Contains('O');
    public bool IsTable => drtype.Contains('T');

    protected override void Wake()
    {
        m_roulMainScript = this;
        MakeBoard();
        drtype = Globals.HasCurrentGame ? Globals.CurrentDrawKind().ToString() : "";
        deleteBetFlag = false;
        chipSelected = 1;
        recordedBetButton = null;
        recordedChipValue = 0;
    }

    protected override void OnEnable()
    {
        RouletteWheel.Landed += BallLanded;
        RouletteWheel.GaveUp += BallGaveUp;
    }

    protected override void OnDisable()
    {
        RouletteWheel.Landed -= BallLanded;
        RouletteWheel.GaveUp -= BallGaveUp;
    }

    protected override void OnDestroy()
    {
        if (m_roulMainScript == this) m_roulMainScript = null;
    }

    /// <summary>The spots by their names; the scene has made them before the table starts.</summary>
    internal void CollectSpots()
    {
        _spotsByName.Clear();
        foreach (var s in BetButtonsChilds) _spotsByName.TryAdd(s.Name, s);
        _racetrackByName.Clear();
        foreach (var s in m_betsTierschild) _racetrackByName.TryAdd(s.Name, s);
        FindRacetrackLights();
        // Each kind's spots by their places in its table, for the board's redraw.
        _spotsByKind.Clear();
        foreach (var s in BetButtonsChilds.Concat(m_betsTierschild))
        {
            if (RouletteBoard.TableOf(s.Tag) is not { } table || (uint)s.SpotIndex >= (uint)table.Length) continue;
            if (!_spotsByKind.TryGetValue(s.Tag, out var spots)) _spotsByKind[s.Tag] = spots = new ButtonMouseEvent?[table.Length];
            spots[s.SpotIndex] = s;
        }
    }

    public ButtonMouseEvent? SpotNamed(string name) => _spotsByName.GetValueOrDefault(name);

    public ButtonMouseEvent? RacetrackSpotNamed(string name) => _racetrackByName.GetValueOrDefault(name);

    protected override void Start()
    {
        CollectSpots();
        // The sale reads the table's spots up to the open game's count.
        Globals.NumberOfButtons = RouletteGame.SpotsOfOpenGame();
        BindMoney(totalBettext, balanceText);
        if (m_txtPlayerId != null) m_txtPlayerId.Content = Globals.machine.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Globals.boolInteractable = true;
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.ecount = 0;
        ShowWin();
        // Timed draws are sold by the countdown's close; PLAY sells the other kinds.
        Controls.SetActive(objPlay, !IsTimed);
        if (IsTimed)
        {
            LookUpDraws();
            StartCountdown();
        }
        Reset();
    }

    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        if (IsTable && !RoundRunning && !SaleReplyAwaited && !_tableSaleHeld) Globals.boolInteractable = Globals.boolCanPlaceBets;
        WatchRound();
        RefreshControls();
    }

    private void ShowWin()
    {
        if (winamouttext != null) winamouttext.Content = Globals.ConvertToDisplayMoney(Globals.totalWin);
    }

    /// <summary>The balance the table's tests read: the session's.</summary>
    public static double Balance => Globals.userMoney;
}
