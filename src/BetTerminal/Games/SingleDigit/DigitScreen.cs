using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using BetTerminal.Games.Wheels;
using Engine;

namespace BetTerminal.Games.SingleDigit;

/// <summary>
/// What the two one-digit wheel screens share (Dizeda Vavodi and Didizi Vavuzov): stakes on the ten
/// digits with chips or typed amounts checked where they are placed, undo, clear, last bet and double-up,
/// the countdown of timed draws with betting closed at 5 seconds, the sale, and after the draw the win
/// marked, blinking and flying to the win box before the board clears. Each screen keeps its own static
/// stake table; the game's differences are the virtual members.
/// </summary>
public abstract partial class DigitScreen : WheelBoardScreen
{
    public const string DigitTag = "SingleBetButton";

    /// <summary>Strip elements kept drawn.</summary>
    public const int ShownStrip = 12;

    /// <summary>A digit as the result strip and the wheel's caption show it.</summary>
    internal static string Pad(int digit) => ((char)('0' + digit % 10)).ToString();

    // ------------------------------------------------------------ the game's own tables and values

    /// <summary>The screen's static stake table, index = digit.</summary>
    internal abstract int[] Stakes { get; }
    /// <summary>The stakes of the last sale.</summary>
    internal abstract int[] LastStakes { get; }

    internal abstract int TotalLastBet { get; set; }
    internal abstract bool LastBetPresent { get; set; }
    internal abstract int Chip { get; set; }
    /// <summary>The open game's draw kind ("F" timed, "O" on demand).</summary>
    internal abstract string DrawKind { get; set; }

    /// <summary>The drawn digit of the current draw as the game stores it, by draw kind; -1 for a kind without one.</summary>
    internal abstract int StoredDigit { get; set; }

    /// <summary>The drawn digit this screen shows: the handed-over draw's; before one came, the stored one.</summary>
    internal int DrawnDigit => Drawn is { } d ? d.Number : StoredDigit;

    /// <summary>Whether the board is sold when timed betting closes (otherwise only by Play).</summary>
    protected abstract bool SellsAtClose { get; }

    /// <summary>The chip after set-up.</summary>
    protected abstract int StartChip { get; }

    // ------------------------------------------------------------ scene references

    /// <summary>The ten digit buttons, index = digit; the sale reads as many digits as there are buttons.</summary>
    public List<SceneObject> singleBetButtons = new();

    public Button? homeButton;
    /// <summary>The auto-play button (both names hold it): locked by a sale and at the close, given back by the clear.</summary>
    public Button? autoButton, m_autoButton;
    public Text? balanceText, totalPlayText, totalWinText, txtplayerid, txttranid;
    public SceneObject? objServerTime, objServerDate, objCountdownTimer, timerimg;
    public SceneObject? InfoWindowPrefab;
    /// <summary>The result strip: a heading, then one element per result, newest first.</summary>
    public SceneObject? objListParent, objPrefabElement;
    /// <summary>Where the markers of winning stakes fly.</summary>
    public SceneObject? m_downObj;

    // ------------------------------------------------------------ round state

    /// <summary>The digit last marked by the win display; 0 until then.</summary>
    public int winno;
    public bool m_blink;
    public int m_timeron, m_timerOff;

    /// <summary>Whole seconds to the timed draw, written by the countdown.</summary>
    public int Counter { get; private set; } = 1000;

    private long _shownClockSecond = long.MinValue;


    internal bool IsTimed => DrawKind.Length > 0 && DrawKind[0] == 'F';
    internal bool IsOnDemand => DrawKind.Length > 0 && DrawKind[0] == 'O';

    /// <summary>True while an auto-play run has turns left: the window, not the board, holds the controls.</summary>
    internal static bool AutoPlayRunning => BoardAutoPlay.Running;

    /// <summary>True while the auto-play window waits for the turn in flight to end: the board takes no stakes by hand.</summary>
    internal static bool AutoPlayWaits => BoardAutoPlay.AwaitingTurn;

    internal static bool AutoPlayWindowOpen => BoardAutoPlay.WindowOpen;

    /// <summary>The total stake; setting it rewrites the total text and switches clear, undo, remove and play.</summary>
    public float TotalBet
    {
        get => Globals.TotalBet;
        set
        {
            Globals.TotalBet = value;
            // The turns of a run leave the controls as the window locked them.
            if (AutoPlayRunning) return;
            StakeControls(value > 0, IsOnDemand, !AutoPlayWindowOpen);
        }
    }

    // ------------------------------------------------------------ set-up

    protected override void Start()
    {
        if (Client.clientObj is { } link) link.trans_id = 0;
        // A new visit starts with an empty board and free input, whatever the last one left in flight.
        EmptyStakes();
        Globals.boolInteractable = true;
        SetOn(PlayButton, false);
        SetOn(undoButton, false);
        SetOn(clearButton, false);
        if (txtplayerid != null) txtplayerid.Content = PlayerIdText();
        Register();
        BindMoney(totalPlayText, balanceText);
        ReadDrawKind();
        TotalBet = 0;
        Globals.ecount = 0;
        if (totalWinText != null) totalWinText.Content = Globals.ConvertToDisplayMoney(0);
        templastbet = false;
        LastBetPresent = false;
        Counter = 1000;

        SetOn(m_lastBetButton, false);
        m_lastBetButton?.OnClick.AddListener(OnClickLastBet);
        undoButton?.OnClick.AddListener(Undone);
        info?.OnClick.AddListener(() => InfoWindowShow(info));
        BindMore();

        if (DrawKind != "ST")
        {
            LookUpDraws();
            objListParent = SceneObject.FindByNameIncludingInactive("ResultList") ?? objListParent;
            if (DrawKind.Contains('F'))
            {
                TimedSetUp();
                StartCountdown();
                ShowSingletargetResult(true);
                Controls.SetActive(objCountdownTimer, true);
            }
            else if (DrawKind.Contains('O'))
            {
                Controls.SetActive(objPlay, true);
                Controls.SetActive(objCountdownTimer, false);
                Controls.SetActive(timerimg, false);
                UIInteractable = true;
                SetOn(m_lastBetButton, LastBetPresent);
                ShowSingletargetResult(true);
            }
        }
        RemoveOff();
        Chip = StartChip;
        AfterSetUp();
    }

    protected virtual string PlayerIdText() => Globals.machine.ToString(CultureInfo.InvariantCulture);

    /// <summary>Sets the screen's static instance.</summary>
    protected abstract void Register();

    /// <summary>The draw kind from the open game's record (the jackpot screen takes it from its level screen).</summary>
    protected virtual void ReadDrawKind() =>
        DrawKind = Globals.HasCurrentGame ? WireText.Utf8(Globals.GameList![Globals.CurrentGameNumber].dr_type) : "";

    protected virtual void BindMore() { }
    protected virtual void TimedSetUp() { }
    protected virtual void AfterSetUp() { }

    protected override void OnDestroy()
    {
        if (!IsLive) return;
        Unregister();
        // Left while betting was closed or a draw showed: the clears did nothing then, so the stakes
        // would go out again with the next visit's sale. They are emptied whatever the state, and the
        // hold on input goes with the screen.
        EmptyStakes();
        if (!Globals.boolInteractable) Globals.boolInteractable = true;
    }

    /// <summary>Whether this screen is the registered live one.</summary>
    protected abstract bool IsLive { get; }
    protected abstract void Unregister();

    /// <summary>The stake table, total, count and undo stack emptied without touching any control.</summary>
    internal void EmptyStakes()
    {
        Array.Clear(Stakes);
        // The field, not the property: the total's label may already be gone with its scene.
        Globals.totalBet = 0;
        Globals.betCount = 0;
        Spots.Undo.Clear();
    }

    /// <summary>The server clock each second: time and date in two texts.</summary>
    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        var now = Globals.GetServerTime();
        long second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == _shownClockSecond) return;
        _shownClockSecond = second;
        SetText(objServerTime, now.ToString(ClockFormat, CultureInfo.InvariantCulture));
        SetText(objServerDate, now.ToString("dd-MM-yyyy", CultureInfo.InvariantCulture));
    }

    protected virtual string ClockFormat => "HH:mm:ss tt";

    private static void SetText(SceneObject? o, string text)
    {
        if (!SceneObject.Exists(o)) return;
        var label = o.GetComponent<Text>() ?? o.GetComponentInChildren<Text>();
        if (label != null) label.Content = text;
    }

    // ------------------------------------------------------------ small helpers

    /// <summary>A float in its shortest decimal form: 10, 2.5.</summary>
    internal static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The digit button of a digit; none while the board has no such button.</summary>
    internal abstract DigitButton? ButtonOf(int digit);

    internal void RefreshButtons()
    {
        for (int d = 0; d < 10; d++) ButtonOf(d)?.GUIUpdate();
    }

    public void InfoWindowShow(Button? _)
    {
        if (UIInteractable && SceneObject.Exists(InfoWindowPrefab)) InfoWindowPrefab.SetActive(true);
    }

    public void InfoWindowClose() => Controls.SetActive(InfoWindowPrefab, false);

    /// <summary>Removal mode changed: the buttons' overlays follow it; with nothing staked it goes off.</summary>
    public void RemoveBet()
    {
        if (TotalBet != 0) RefreshButtons();
        else Delete.Leave();
    }
}
