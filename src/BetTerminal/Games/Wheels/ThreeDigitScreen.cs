using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// What the three-digit wheel screens share: stakes on last digits (0-9), two-digit endings (00-99) and
/// three-digit numbers (000-999) in the static tables of the game's own screen class (reached through its
/// <see cref="Board"/>), the round (sale, last bet, double-up, undo, clears), the countdown of timed draws,
/// the result display (result list, marks, flight of the win markers, end of the round) and the side
/// panels. Each game's screen holds only what is its own: its statics, its sale at closing, its exit and
/// the extra controls of its scene.
/// </summary>
public abstract partial class ThreeDigitScreen : WheelBoardScreen
{
    /// <summary>The game's state: its tables, chip, draw kind and registries.</summary>
    public abstract ThreeDigitBoard Board { get; }

    internal sealed override SpotBoard Spots => Board;

    // ------------------------------------------------------------ scene references

    /// <summary>The ten one-digit buttons in digit order; the sale reads as many digits as there are buttons.</summary>
    public List<SceneObject> singleBetButtons = new();
    /// <summary>The two- and three-digit buttons, collected by tag when the screen starts.</summary>
    public List<SceneObject> doubleBetButtons = new();
    public List<SceneObject> trippleBetButtons = new();

    public Button? autoButton, m_autoButton, m_exitButton;
    public Text? totalWinText;

    public SceneObject? objServerTime, objCountdownTimer;
    public Text? txtplayerid, balanceText, totalPlayText;
    public Text? m_singleLimitText, m_doubleLimitText, m_trippleLimitText;

    /// <summary>The screen's own canvas, disabled while the info window shows.</summary>
    public Canvas? screenCanvas;
    /// <summary>The info window with its history, payout and rules pages.</summary>
    public SceneObject? InfoWindowPrefab;
    /// <summary>The stake drawers (last digit, two-digit, three-digit).</summary>
    public WheelStakePanels? stakePanels;
    /// <summary>An object that <see cref="InfoWindowClose"/> removes.</summary>
    public SceneObject? infoWindow;

    public SceneObject? objListParent, resultRowTemplate;
    public Color[] resultColors = [.. Theme.Wheels.ResultDigits];
    public ThreeDigitWheelSet? wheelRotationScript;
    public Text? txttranid;
    /// <summary>The ten pane toggles 000-099 ... 900-999.</summary>
    public Toggle?[] m_toglesDesktop = new Toggle?[10];
    /// <summary>Where the markers of winning stakes fly.</summary>
    public SceneObject? m_downObj;

    /// <summary>History row templates: plain and with a rolling-commission column.</summary>
    public SceneObject? objElement, m_objElementRc;

    // ------------------------------------------------------------ round state of the live screen

    /// <summary>The last drawn number as the win display keeps it; -1 before any.</summary>
    public int winno = -1;
    public System.Numerics.Vector3[] winPos = new System.Numerics.Vector3[3];
    /// <summary>Digits of the result row being added.</summary>
    public int[] winners = new int[3];

    /// <summary>True while the screen is being left.</summary>
    public bool Exit;

    public bool m_blink;
    public int m_timeron, m_timerOff;

    private long _shownClockSecond = long.MinValue;

    // ------------------------------------------------------------ properties

    /// <summary>
    /// The total changed: while an auto-play window exists and does not run, the clear, undo, remove and
    /// play controls follow an empty or a staked board.
    /// </summary>
    internal void TotalChanged(float value)
    {
        if (!BoardAutoPlay.Idle) return;
        StakeControls(value > 0, Board.IsOnDemand, !BoardAutoPlay.WindowOpen);
    }

    internal override bool BoardInteractable { get => Board.UiInteractable; set => Board.UiInteractable = value; }

    internal static bool AutoPlayIdle => BoardAutoPlay.Idle;

    // ------------------------------------------------------------ set-up

    protected override void Start()
    {
        var board = Board;
        if (Client.clientObj is { } link) link.trans_id = 0;
        // A new visit starts with an empty board and free input, whatever the last one left in flight.
        EmptyStakeTables();
        Globals.boolInteractable = true;
        board.Events = EventSystem.For(World);
        SetOn(PlayButton, false);
        SetOn(undoButton, false);
        SetOn(clearButton, false);
        Array.Clear(board.PaneButtons);
        if (txtplayerid != null) txtplayerid.Content = "PlayerID: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
        // The live screen, in the game's static field.
        board.Screen = this;
        BindMoney(totalPlayText, balanceText);

        board.DrawKind = Globals.HasCurrentGame ? WireText.Utf8(Globals.GameList![Globals.CurrentGameNumber].dr_type) : "";
        board.TotalBet = 0;
        Globals.ecount = 0;
        ShowLimits();

        if (totalWinText != null) totalWinText.Content = Globals.ConvertToDisplayMoney(0);
        templastbet = false;
        Exit = false;
        board.LastBetPresent = false;
        // A visit after a timed one would otherwise inherit its finished countdown and keep the panels shut.
        board.Counter = 1000;

        doubleBetButtons = TaggedByNumber(ThreeDigitBoard.DoubleTag);
        trippleBetButtons = TaggedByNumber(ThreeDigitBoard.TrippleTag);

        SetOn(m_lastBetButton, false);
        m_lastBetButton?.OnClick.AddListener(OnClickLastBet);
        undoButton?.OnClick.AddListener(Undone);
        info?.OnClick.AddListener(() => InfoWindowShow(info));
        history?.OnClick.AddListener(() => InfoWindowShow(history));
        SetUpExtras();

        LookUpDraws();

        objListParent = SceneObject.FindByNameIncludingInactive("ResultList") ?? objListParent;

        string kind = board.DrawKind;
        if (kind.Contains('F'))
        {
            if (HidesPlayForPlayers && Globals.UserType == 0 && SceneObject.Exists(objPlay)) objPlay.SetActive(false);
            StartCountdown();
            ShowTripleResult(true);
            if (SceneObject.Exists(objCountdownTimer)) objCountdownTimer.SetActive(true);
        }
        else if (kind.Contains('O'))
        {
            if (ShowsPlayOnDemand && SceneObject.Exists(objPlay)) objPlay.SetActive(true);
            if (SceneObject.Exists(objCountdownTimer)) objCountdownTimer.SetActive(false);
            UIInteractable = true;
            SetOn(m_lastBetButton, board.LastBetPresent);
            ShowTripleResult(true);
        }

        if (autoButton != null) autoButton.SceneObject.SetActive(true);
        RemoveOff();
        board.Chip = 2;
        BindWidgets();
        AfterSetUp();
    }

    /// <summary>Timed draws: an ordinary player has no play button (the countdown sells for him).</summary>
    protected virtual bool HidesPlayForPlayers => true;
    protected virtual bool ShowsPlayOnDemand => true;

    /// <summary>The game's own bindings, before the draws are looked up.</summary>
    protected virtual void SetUpExtras() { }

    /// <summary>The game's own last steps of the set-up.</summary>
    protected virtual void AfterSetUp() { }

    /// <summary>The level limits in the limit texts; without texts, the defaults 1 to 5000 only where no limits were set.</summary>
    private void ShowLimits()
    {
        if (m_singleLimitText != null)
        {
            m_singleLimitText.Content = LimitText(Globals.m_trippleSingleMinLimit, Globals.m_trippleSingleMaxLimit);
            if (m_doubleLimitText != null) m_doubleLimitText.Content = LimitText(Globals.m_trippleDoubleMinLimit, Globals.m_trippleDoubleMaxLimit);
            if (m_trippleLimitText != null) m_trippleLimitText.Content = LimitText(Globals.m_trippleMinLimit, Globals.m_trippleMaxLimit);
            return;
        }
        // A screen without limit texts keeps the level's limits that the server gave.
        if (Globals.m_trippleSingleMaxLimit > 0 || Globals.m_trippleDoubleMaxLimit > 0 || Globals.m_trippleMaxLimit > 0) return;
        Globals.m_trippleSingleMinLimit = Globals.m_trippleDoubleMinLimit = Globals.m_trippleMinLimit = DefaultMinLimit;
        Globals.m_trippleSingleMaxLimit = Globals.m_trippleDoubleMaxLimit = Globals.m_trippleMaxLimit = DefaultMaxLimit;
    }

    /// <summary>The stake range of a screen without the server's level limits.</summary>
    public const float DefaultMinLimit = 1, DefaultMaxLimit = 5000;

    /// <summary>The stake tables, the total, the count and the undo stack emptied, without touching any control.</summary>
    protected void EmptyStakeTables()
    {
        var board = Board;
        Array.Clear(board.Single);
        Array.Clear(board.Double);
        Array.Clear(board.Triple);
        KindTotalsCleared();
        // The field, not the property: the total's label may already be gone with its scene.
        Globals.totalBet = 0;
        Globals.betCount = 0;
        Board.Undo.Clear();
    }

    /// <summary>
    /// Left by EXIT, a tab or the lobby while a sold round waited for its draw: its stakes are sold and
    /// must not go out again with the next visit's sale, and its hold must not lock the next screen.
    /// </summary>
    protected override void OnDestroy()
    {
        // Another screen may be the live one already; it keeps the field.
        if (Board.Screen != this) return;
        Board.Screen = null;
        EmptyStakeTables();
        if (DrawAwaited || SaleReplyAwaited || !Board.AnimOver) Globals.boolInteractable = true;
        Board.AnimOver = true;
    }

    private static string LimitText(float min, float max) => "Min : " + Number(min) + "\t Max : " + Number(max);

    /// <summary>A float in its shortest decimal form: 10, 2.5.</summary>
    internal static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The active objects with the tag, sorted by their names read as numbers.</summary>
    public static List<SceneObject> TaggedByNumber(string tag)
    {
        var list = SceneObject.FindAllWithTag(tag);
        list.Sort(static (a, b) => NameNumber(a).CompareTo(NameNumber(b)));
        return list;
    }

    private static int NameNumber(SceneObject o) =>
        int.TryParse(o.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : int.MaxValue;

    /// <summary>The awaited sale's reply and an overdue result are watched; the server clock is rewritten when its second changes.</summary>
    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        if (!SceneObject.Exists(objServerTime)) return;
        var now = Globals.GetServerTime();
        long second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == _shownClockSecond) return;
        _shownClockSecond = second;
        var label = objServerTime.GetComponent<Text>() ?? objServerTime.GetComponentInChildren<Text>();
        if (label == null) return;
        label.Content = ClockText(now);
    }

    /// <summary>The server clock's text: date and time apart by two blanks.</summary>
    protected virtual string ClockText(DateTime now)
    {
        string text = now.ToString(CultureInfo.CurrentCulture);
        int blank = text.IndexOf(' ');
        return blank < 0 ? text : text.Insert(blank, " ");
    }

    // ------------------------------------------------------------ small helpers

    internal void PlayChip() => PlayClip(m_clip);
}
