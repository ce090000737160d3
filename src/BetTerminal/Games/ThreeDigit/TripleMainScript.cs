using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>
/// The Videvu dezeru screen (letter "C"): stakes on last digits (0-9), two-digit endings (00-99) and
/// three-digit numbers (000-999), sold when betting closes in timed draws or when play is pressed in
/// on-demand draws; the server's number then spins the three wheels and the wins are marked. The stake
/// tables are static, shared with the sale request, the sale reply and the auto-play window.
/// </summary>
public partial class TripleMainScript : Component
{
    public const string SingleTag = "SingleBetButton";
    public const string DoubleTag = "DoubleBetButton";
    public const string TrippleTag = "TrippleBetButton";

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

    /// <summary>Set by the on-screen keyboard's Enter so that a typed amount is placed.</summary>
    public static bool boolSubmitVal;

    /// <summary>The screen's input event system, taken when the screen starts.</summary>
    public static EventSystem? eventSystem;

    /// <summary>The text of the game's own small message box.</summary>
    public static string message = "";

    // ------------------------------------------------------------ scene references

    /// <summary>The ten one-digit buttons in digit order; the sale reads as many digits as there are buttons.</summary>
    public List<SceneObject> singleBetButtons = new();
    /// <summary>The two- and three-digit buttons, collected by tag when the screen starts.</summary>
    public List<SceneObject> doubleBetButtons = new();
    public List<SceneObject> trippleBetButtons = new();

    public SceneObject? objPlay;
    public Button? clearButton, undoButton, m_doubleUpButton, m_lastBetButton, info, history, autoButton, m_autoButton, m_exitButton;
    public Toggle? m_removeToggle;
    public Text? totalWinText;
    /// <summary>Covers the board while it is locked.</summary>
    public SceneObject? m_screenBlock;

    public SceneObject? objServerTime, objCountdownTimer;
    public Text? countDownText, txtplayerid, balanceText, totalPlayText;
    public Text? m_singleLimitText, m_doubleLimitText, m_trippleLimitText;

    /// <summary>The screen's own canvas, disabled while the info window shows.</summary>
    public Canvas? screenCanvas;
    /// <summary>The info window with its history, payout and rules pages.</summary>
    public SceneObject? InfoWindowPrefab;
    /// <summary>An object that <see cref="InfoWindowClose"/> removes.</summary>
    public SceneObject? infoWindow;

    public SceneObject? objListParent, resultRowTemplate;
    public Color[] resultColors = { Color.Red, Color.Green, Color.Blue };
    public WheelRotationScript? wheelRotationScript;
    public Text? txttranid;
    /// <summary>The ten pane toggles 000-099 ... 900-999.</summary>
    public Toggle?[] m_toglesDesktop = new Toggle?[10];
    /// <summary>Where the markers of winning stakes fly.</summary>
    public SceneObject? m_downObj;

    /// <summary>Shown over the wheels while the wins of a draw are marked: the win and the numbers that won.</summary>
    public SceneObject? winBanner;
    public Text? winBannerAmount, winBannerNumbers;

    /// <summary>History row templates: plain and with a rolling-commission column.</summary>
    public SceneObject? objElement, m_objElementRc;

    public AudioSource? audioSource;
    public AudioClip? m_clip, win, clipUnder15, clipUnder5, clipNoMoreBets;

    // ------------------------------------------------------------ round state of the live screen

    /// <summary>True when the last Play found a stake.</summary>
    public bool templastbet;
    /// <summary>The last drawn number as the win display keeps it; -1 before any.</summary>
    public int winno = -1;
    public System.Numerics.Vector3[] winPos = new System.Numerics.Vector3[3];
    /// <summary>Digits of the result row being added.</summary>
    public int[] winners = new int[3];

    public bool boolclipUnder15 = true, boolclipUnder5 = true;
    public int countUner15, countUner5;
    /// <summary>True while the screen is being left.</summary>
    public bool Exit;

    public bool m_blink;
    public int m_timeron, m_timerOff;

    private long _shownClockSecond = long.MinValue;

    // ------------------------------------------------------------ properties

    /// <summary>
    /// The total stake. Setting it rewrites the total text and, while an auto-play window exists and does
    /// not run, switches the clear, undo, remove and play controls to suit an empty or a staked board.
    /// </summary>
    public static float TotalBet
    {
        get => Globals.TotalBet;
        set
        {
            Globals.TotalBet = value;
            var auto = AutoSpinControler.thisObj;
            var s = mainScript;
            if (!Exists(auto) || auto.spin != 0 || !Exists(s)) return;
            if (value <= 0)
            {
                SetOn(s.clearButton, false);
                SetOn(s.undoButton, Globals.tripleUndoStack.Count > 0);
                s.RemoveOff();
                if (IsOnDemand) SetOn(s.PlayButton, false);
            }
            else
            {
                SetOn(s.clearButton, true);
                SetOn(s.undoButton, true);
                if (s.m_removeToggle != null) s.m_removeToggle.Interactable = true;
                SetOn(s.PlayButton, !auto.flag);
            }
        }
    }

    public static double Balance => Globals.userMoney;

    /// <summary>The free balance: what new stakes may still use, the stake counted once per ticked draw.</summary>
    internal static double FreeBalance => Balance - TotalBet * Math.Max(1, Globals.SelectedAdvanceDraw.Count);

    /// <summary>The board takes input; a locked board is covered by <see cref="m_screenBlock"/>.</summary>
    public bool UIInteractable
    {
        get => boolTripleUIInteractable;
        set
        {
            boolTripleUIInteractable = value;
            if (SceneObject.Exists(m_screenBlock)) m_screenBlock.SetActive(!value);
        }
    }

    public Button? PlayButton => SceneObject.Exists(objPlay) ? objPlay.GetComponent<Button>() : null;

    internal static bool IsTimed => drtype.Length > 0 && drtype[0] == 'F';
    internal static bool IsOnDemand => drtype.Length > 0 && drtype[0] == 'O';

    internal static bool AutoPlayRunning => Exists(AutoSpinControler.thisObj) && AutoSpinControler.thisObj.loop;

    internal static bool AutoPlayIdle => Exists(AutoSpinControler.thisObj) && AutoSpinControler.thisObj.spin == 0;

    // ------------------------------------------------------------ set-up

    protected override void Start()
    {
        if (Client.clientObj is { } link) link.trans_id = 0;
        // A new visit starts with an empty board and free input, whatever the last one left in flight.
        EmptyStakeTables();
        Globals.boolInteractable = true;
        eventSystem = EventSystem.For(World);
        SetOn(PlayButton, false);
        SetOn(undoButton, false);
        SetOn(clearButton, false);
        m_trippleBUtScript = new TrippleBetButtonScript?[100];
        if (txtplayerid != null) txtplayerid.Content = "PlayerID: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
        mainScript = this;

        Globals.grandbet = 0;
        Globals.grandwin = 0;
        // The total's text is points times the price of a point; left alone it would show another
        // game's price, or nothing at all.
        Globals.GameMrp = Globals.TripleMrp;
        if (totalPlayText != null) Globals.totalBettext = totalPlayText.AsTextTarget();
        if (balanceText != null) Globals.balanceText = balanceText.AsTextTarget();
        Globals.UserMoney = Globals.UserMoney;

        drtype = Globals.HasCurrentGame ? WireText.Utf8(Globals.GameList![Globals.CurrentGameNumber].dr_type) : "";
        TotalBet = 0;
        Globals.ecount = 0;
        ShowLimits();

        if (totalWinText != null) totalWinText.Content = Globals.ConvertToDisplayMoney(0);
        templastbet = false;
        Exit = false;
        isLastBetPresent = false;
        // A visit after a timed one would otherwise inherit its finished countdown and keep the panels shut.
        counter = 1000;

        doubleBetButtons = TaggedByNumber(DoubleTag);
        trippleBetButtons = TaggedByNumber(TrippleTag);

        SetOn(m_lastBetButton, false);
        m_lastBetButton?.OnClick.AddListener(OnClickLastBet);
        undoButton?.OnClick.AddListener(Undone);
        info?.OnClick.AddListener(() => InfoWindowShow(info));
        history?.OnClick.AddListener(() => InfoWindowShow(history));

        try
        {
            Globals.GetLastDrawForTime();
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, "Start", e);
        }

        objListParent = SceneObject.FindByNameIncludingInactive("ResultList") ?? objListParent;

        if (drtype.Contains('F'))
        {
            if (Globals.UserType == 0 && SceneObject.Exists(objPlay)) objPlay.SetActive(false);
            RegisterRoutine("Countdown", Countdown);
            StartRoutine("Countdown");
            ShowTripleResult(true);
            if (SceneObject.Exists(objCountdownTimer)) objCountdownTimer.SetActive(true);
        }
        else if (drtype.Contains('O'))
        {
            if (SceneObject.Exists(objPlay)) objPlay.SetActive(true);
            if (SceneObject.Exists(objCountdownTimer)) objCountdownTimer.SetActive(false);
            UIInteractable = true;
            SetOn(m_lastBetButton, isLastBetPresent);
            ShowTripleResult(true);
        }

        if (autoButton != null) autoButton.SceneObject.SetActive(true);
        RemoveOff();
        chipSelected = 2;
        BindWidgets();
    }

    protected override void OnDestroy()
    {
        if (mainScript != this) return;
        mainScript = null;
        // Left by EXIT, a tab or the lobby while a sold round waited for its draw: its stakes are sold and
        // must not go out again with the next visit's sale, and its hold must not lock the next screen.
        EmptyStakeTables();
        if (DrawAwaited || !boolAnimover) Globals.boolInteractable = true;
        boolAnimover = true;
    }

    /// <summary>The stake tables, the total, the count and the undo stack emptied, without touching any control.</summary>
    private static void EmptyStakeTables()
    {
        Array.Clear(singleBet);
        Array.Clear(doubleBet);
        Array.Clear(trippleBet);
        totalSingleBet = totalDoubleBet = totalTripleBet = 0;
        // The field, not the property: the total's label may already be gone with its scene.
        Globals.totalBet = 0;
        Globals.betCount = 0;
        Globals.tripleUndoStack.Clear();
    }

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

    /// <summary>The awaited sale's reply is watched; the server clock, date and time apart by two blanks, is rewritten when its second changes.</summary>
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
        string text = now.ToString(CultureInfo.CurrentCulture);
        int blank = text.IndexOf(' ');
        label.Content = blank < 0 ? text : text.Insert(blank, " ");
    }

    // ------------------------------------------------------------ small helpers

    internal static void SetOn(Selectable? control, bool on)
    {
        if (control != null && !control.IsDestroyed) control.Interactable = on;
    }

    internal static void Show(Component? c, bool shown)
    {
        if (c != null && !c.IsDestroyed) c.SceneObject.SetActive(shown);
    }

    /// <summary>Remove mode off: the toggle unticked and not interactable.</summary>
    internal void RemoveOff()
    {
        if (m_removeToggle == null || m_removeToggle.IsDestroyed) return;
        m_removeToggle.Interactable = false;
        m_removeToggle.IsOn = false;
    }

    internal bool RemoveMode => m_removeToggle != null && !m_removeToggle.IsDestroyed && m_removeToggle.IsOn;

    internal void PlayChip()
    {
        if (audioSource != null && m_clip != null) audioSource.PlayOneShot(m_clip);
    }

    internal static void ResetStatics()
    {
        mainScript = null;
        singleBet = new int[10];
        doubleBet = new int[100];
        trippleBet = new int[1000];
        lsingleBet = new int[10];
        ldoubleBet = new int[100];
        ltrippleBet = new int[1000];
        totalLastBet = 0;
        isLastBetPresent = false;
        chipSelected = 0;
        drtype = "";
        boolTripleUIInteractable = true;
        boolAnimover = true;
        counter = 1000;
        m_trippleBUtScript = new TrippleBetButtonScript?[100];
        totalSingleBet = totalDoubleBet = totalTripleBet = 0;
        totalSingleBetWin = totalDoubleBetWin = totalTripleBetWin = 0;
        boolSubmitVal = false;
        eventSystem = null;
        message = "";
        SingleBetButtonScript.m_singleBUtScript = new SingleBetButtonScript?[10];
        DoubleBetButtonsScript.m_doubleButtonScript = new DoubleBetButtonsScript?[100];
        TrippleBetButtonScript.paneSelected = 0;
        NumberButtonScript.lastInputField = null;
        WheelRotationScript.winners = new int[3];
        WheelRotationScript.wheelRotationScript = null;
        LeftPanelScript.ResetStatics();
        OnToggleClickScript.togleClick = false;
        TrippleMsgScript.msgBoxScript = null;
        TrippleJPMainScript.drtype = "";
    }
}
