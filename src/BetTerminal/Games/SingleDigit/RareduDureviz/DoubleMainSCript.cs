using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>
/// The Raredu Dureviz screen (letter "E"): stakes on the pairs 00-99, on the first digit (open) and on the
/// second digit (close), sold only when play is pressed; the server's pair stops the outer and the inner
/// wheel and its jackpot index lights the sphere. The stake tables are static, read by the sale.
/// </summary>
public partial class DoubleMainSCript : BoardRound
{
    public const string DoubleTag = "DoubleIn", FsingleTag = "FsingleIn", SsingleTag = "SsingleIn";

    public static DoubleMainSCript? objDoubleMainSCript;

    /// <summary>Stake per pair 00-99, per first digit and per second digit; 0 for none.</summary>
    public static int[] DoubleNumber = new int[100];
    public static int[] FsingleNumber = new int[10];
    public static int[] SsingleNumber = new int[10];
    /// <summary>The tables of the last sale that held a stake, and their sum.</summary>
    public static int[] lDoubleNumber = new int[100];
    public static int[] lFsingleNumber = new int[10];
    public static int[] lSsingleNumber = new int[10];
    public static int totallastbet;
    public static bool isLastBetPresent;
    /// <summary>Points one click adds; 1 after the screen starts.</summary>
    public static int chipSelected;
    public static string drtype = "";
    public static bool boolDoubleUIInteractable = true;
    /// <summary>True while no wheel animation runs.</summary>
    public static bool boolAnimover = true;
    /// <summary>The pair buttons work on families.</summary>
    public static bool boolFamily;

    /// <summary>The number, first-digit and second-digit buttons; their counts are how many entries a sale reads.</summary>
    public static List<SceneObject> DoubleBetbutton = new();
    public static List<SceneObject> FsingleBetbutton = new();
    public static List<SceneObject> SsingleBetbutton = new();
    public static DoubleJPBetbuttonScript?[] m_DoubleJPBetbuttonScript = new DoubleJPBetbuttonScript?[100];

    public static int counter = 1000;
    public static int totalFsinglebetwin, totalSsinglebetwin, totalDoubleBetWin;

    // ------------------------------------------------------------ scene references

    public SceneObject? clearButton, undobutton, doubleUpButton, lastBetButton, hisotryButton, Exitbutton;
    public Button? Resultbtn, Reportbtn, InfoBtn, plusButton, minusButton, zoomOnButton, zoomOffButton;
    /// <summary>The two family buttons.</summary>
    public OnPointerClickScript? F1;
    public OnPointerClickScriptt? F2;
    public SceneObject? m_screenBlock, MaskImage, objCountdownTimer, WheelWinimg, WinPopup, JackPotWheel, Reportpopup;
    public SceneObject? levelPanel;
    public Canvas? screenCanvas, historyCanvas;
    public Text? balanceText, totalPlayText, totalWinText, playerId, ServerdateandTime, txttranid;
    public ITextTarget? LastTran, LastSaleAmt;
    public InputField? BarcodeInputFiled;
    public SceneObject? DoubleNumberContainer, FsingleNumberContainer, SsingleNumberContainer;
    public DoubleJPWheelRotationScript? wheelRotationScript;
    public Color PressedbtnColor = Theme.Wheels.Gold, ReleasebtnColor = Theme.Wheels.ButtonGrey;
    /// <summary>The result strip (a header first) and its row template.</summary>
    public SceneObject? objresultlistParent, ObjResult;
    /// <summary>History rows: the template and the container.</summary>
    public SceneObject? HistoryRowTemplate, Parent;
    public Text? TotalBetCount, TotalWinCount;

    // ------------------------------------------------------------ round state

    public int winno;
    public int winJackpot;
    public int[] winners = new int[2];
    public int OuterNumber, InnerNumber;
    public System.Numerics.Vector3[] winPos = new System.Numerics.Vector3[3];
    public bool Exit;

    private long _shownClockSecond = long.MinValue;

    internal static bool IsTimed => drtype.Length > 0 && drtype[0] == 'F';
    internal static bool IsOnDemand => drtype.Length > 0 && drtype[0] == 'O';

    /// <summary>The total stake; setting it rewrites the total text and switches clear, undo and play.</summary>
    public static float TotalBet
    {
        get => Globals.TotalBet;
        set
        {
            Globals.TotalBet = value;
            var s = objDoubleMainSCript;
            if (!Exists(s)) return;
            if (value <= 0)
            {
                On(s.clearButton, false);
                On(s.undobutton, Spots.Undo.Count > 0);
                if (IsOnDemand) On(s.objPlay, false);
            }
            else
            {
                On(s.clearButton, true);
                On(s.undobutton, true);
                On(s.objPlay, true);
            }
        }
    }

    public bool UIInteractable
    {
        get => boolDoubleUIInteractable;
        set
        {
            boolDoubleUIInteractable = value;
            Controls.SetActive(m_screenBlock, !value);
        }
    }

    public bool isLastBetAvailable() => isLastBetPresent;

    public static int GetWinningNumber() => drtype.Contains('F') || drtype.Contains('O') ? Globals.valDoubleJP : -1;

    /// <summary>The drawn pair and jackpot index this screen shows: the handed-over draw's; before one came, the stored ones.</summary>
    internal int DrawnNumber => Drawn is { } d ? d.Number : GetWinningNumber();
    internal int DrawnJackpot => Drawn is { } d ? d.JackpotIndex : GetJackpotNumber();

    public static int GetJackpotNumber() => drtype.Contains('F') ? Globals.valDoubleJPTimer : drtype.Contains('O') ? Globals.valDoubleJPSpin : -1;

    public static void AddToDoubleUndo(string[] prevButtonTags, int[] currentButton, int[] bet)
    {
        var r = new Globals.DoubleUndo();
        r.prevButtonTag.AddRange(prevButtonTags);
        r.prevButtonIndices.AddRange(currentButton);
        r.prevBets.AddRange(bet);
        Globals.DoubleUndoStack.Push(r);
    }

    // ------------------------------------------------------------ set-up

    protected override void Wake()
    {
        Controls.SetActive(InfoBtn?.SceneObject, true);
        objDoubleMainSCript = this;
        // The buttons read their numbers from their names.
        NameButtons(DoubleNumberContainer, 100, "00");
        NameButtons(FsingleNumberContainer, 10, "0");
        NameButtons(SsingleNumberContainer, 10, "0");
    }

    private static void NameButtons(SceneObject? container, int count, string format)
    {
        if (!SceneObject.Exists(container)) return;
        for (int k = 0; k < container.ChildCount && k < count; k++)
        {
            var c = container.GetChild(k);
            c.Name = k.ToString(format, CultureInfo.InvariantCulture);
            if (c.ChildCount > 0 && c.GetChild(0).GetComponent<Text>() is { } t) t.Content = c.Name;
        }
    }

    protected override void Start()
    {
        objDoubleMainSCript = this;
        if (Client.clientObj is { } link) link.trans_id = 0;
        // A new visit starts with an empty board and free input, whatever the last one left behind.
        EmptyTables();
        Globals.boolInteractable = true;
        drtype = Globals.HasCurrentGame ? WireText.Utf8(Globals.GameList![Globals.CurrentGameNumber].dr_type) : "";
        plus();
        SetColor(zoomOnButton, PressedbtnColor);
        SetColor(zoomOffButton, ReleasebtnColor);
        InfoBtn?.OnClick.AddListener(OpenInfo);
        BindWidgets();
        BindMoney(totalPlayText, balanceText);
        DoubleBetbutton = Tagged(DoubleTag);
        FsingleBetbutton = Tagged(FsingleTag);
        SsingleBetbutton = Tagged(SsingleTag);
        chipSelected = 1;
        counter = 1000;
        // The previous game's limits never apply here: until a level is taken, nothing can be placed.
        Globals.m_doubleDoubleMinLimit = Globals.m_doubleDoubleMaxLimit = 0;
        Globals.m_doubleFSingleMinLimit = Globals.m_doubleFSingleMaxLimit = 0;
        Globals.m_doubleSSingleMinLimit = Globals.m_doubleSSingleMaxLimit = 0;
        LevelChosen = false;
        LookUpDraws();
        Controls.SetActive(m_screenBlock, false);
        Controls.SetActive(doubleUpButton, false);
        On(clearButton, false);
        On(undobutton, false);
        On(objPlay, false);
        On(lastBetButton, false);
        templastbet = false;
        isLastBetPresent = false;
        Controls.SetActive(WheelWinimg, false);
        Controls.SetActive(WinPopup, false);
        if (IsTimed)
        {
            Controls.SetActive(WheelWinimg, Globals.UserType == 0);
            StartCountdown();
            ShowDoubleResult(true);
            Controls.SetActive(objCountdownTimer, true);
        }
        else if (IsOnDemand)
        {
            Controls.SetActive(WheelWinimg, false);
            Controls.SetActive(objCountdownTimer, false);
            UIInteractable = true;
            On(lastBetButton, isLastBetPresent);
            ShowDoubleResult(true);
        }
        if (playerId != null) playerId.Content = "PlayerID: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
        if (Globals.NumberOfLevels == 1) PlayLevel1();
        else OfferLevels();
        FamiliesOff();
        GameSwtichOnTabs(true);
        GetLastTranWithSale();
    }

    private static List<SceneObject> Tagged(string tag)
    {
        var list = SceneObject.FindAllWithTag(tag);
        list.Sort(static (a, b) => NameNumber(a).CompareTo(NameNumber(b)));
        return list;
    }

    private static int NameNumber(SceneObject o) =>
        int.TryParse(o.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : int.MaxValue;

    private static void GameSwtichOnTabs(bool on) => Shell.Menu.GameSwtichOnTab.OnOffTabs?.Invoke(on);

    protected override void OnDestroy()
    {
        if (objDoubleMainSCript != this) return;
        objDoubleMainSCript = null;
        // Left by a tab while betting was closed or a draw showed: the clears did nothing then, and the
        // stakes would go out again with the next visit's sale. They go whatever the state.
        EmptyTables();
        if (!boolAnimover || !Globals.boolInteractable) Globals.boolInteractable = true;
        boolAnimover = true;
    }

    private static void EmptyTables()
    {
        Array.Clear(DoubleNumber);
        Array.Clear(FsingleNumber);
        Array.Clear(SsingleNumber);
        Globals.totalBet = 0;
        Globals.doublebetCount = 0;
        Spots.Undo.Clear();
    }

    /// <summary>F1 and F2 press the family buttons labelled with them, while the board takes bets by hand.</summary>
    private void FamilyKeys()
    {
        var input = World.Input;
        FamilyButton? pressed = input.GetKeyDown(Key.F1) ? F1 : input.GetKeyDown(Key.F2) ? F2 : null;
        if (Exists(pressed) && KeysMayBet) pressed.Press();
    }

    /// <summary>The server clock; the family buttons are off while betting is closed.</summary>
    protected override void Step()
    {
        WatchOverdueResult();
        WatchSale();
        if (!Globals.boolInteractable) FamiliesOff();
        FamilyKeys();
        if (!(Exists(F1) && F1.IsOn) && !(Exists(F2) && F2.IsOn)) boolFamily = false;
        var now = Globals.GetServerTime();
        long second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == _shownClockSecond) return;
        _shownClockSecond = second;
        if (ServerdateandTime != null) ServerdateandTime.Content = now.ToString("dd/MM/yyyy hh:mm:ss tt", CultureInfo.InvariantCulture);
    }

    /// <summary>Both family buttons off, in their plain looks.</summary>
    internal void FamiliesOff()
    {
        if (Exists(F1)) F1.SetOn(false);
        if (Exists(F2)) F2.SetOn(false);
    }

    // ------------------------------------------------------------ level

    /// <summary>True once a level's limits apply.</summary>
    public bool LevelChosen { get; private set; }

    /// <summary>With several levels the screen offers them; the board stays covered until one is taken.</summary>
    private void OfferLevels()
    {
        if (!SceneObject.Exists(levelPanel)) return;
        levelPanel.SetActive(true);
        int levels = Math.Min(Globals.NumberOfLevels, Math.Min(5, Globals.limit?.Length ?? 0));
        for (int n = 1; n <= 5; n++)
        {
            var row = levelPanel.FindDescendant("LevelRow" + n, includeInactive: true);
            if (row == null) continue;
            row.SetActive(n <= levels);
            if (n > levels) continue;
            var l = Globals.limit![n - 1];
            if (row.Find("Limits")?.GetComponent<Text>() is { } t)
                t.Content = $"pair {Limit(l.ld0, 0)}-{Limit(l.ld1, 0)}   open {Limit(l.ld0, 2)}-{Limit(l.ld1, 2)}   close {Limit(l.ld0, 1)}-{Limit(l.ld1, 1)}";
        }
    }

    private static string Limit(string[]? texts, int kind) => WheelLevelSelector.Limit(texts, kind);

    public void PlayLevel1() => PlayLevel(1);
    public void PlayLevel2() => PlayLevel(2);
    public void PlayLevel3() => PlayLevel(3);
    public void PlayLevel4() => PlayLevel(4);
    public void PlayLevel5() => PlayLevel(5);

    private void PlayLevel(short n)
    {
        Globals.currentGameLevel = n;
        SwitchToGame();
    }

    /// <summary>Takes the chosen level: the server is told, and the level's six limits apply.</summary>
    public void SwitchToGame()
    {
        if (Client.clientObj is not { } link || !link.Set_Player_Level_Request()) return;
        int n = Globals.currentGameLevel;
        if (Globals.UserType == 0)
        {
            if (Globals.limit is not { } limits || n < 1 || n > limits.Length) return;
            var r = limits[n - 1];
            Globals.m_doubleDoubleMinLimit = Globals.GetLimit(Limit(r.ld0, 0));
            Globals.m_doubleDoubleMaxLimit = Globals.GetLimit(Limit(r.ld1, 0));
            Globals.m_doubleSSingleMinLimit = Globals.GetLimit(Limit(r.ld0, 1));
            Globals.m_doubleSSingleMaxLimit = Globals.GetLimit(Limit(r.ld1, 1));
            Globals.m_doubleFSingleMinLimit = Globals.GetLimit(Limit(r.ld0, 2));
            Globals.m_doubleFSingleMaxLimit = Globals.GetLimit(Limit(r.ld1, 2));
        }
        else
        {
            // Other user types get no level limits; the screen's own range applies.
            Globals.m_doubleDoubleMinLimit = Globals.m_doubleFSingleMinLimit = Globals.m_doubleSSingleMinLimit = Wheels.ThreeDigitScreen.DefaultMinLimit;
            Globals.m_doubleDoubleMaxLimit = Globals.m_doubleFSingleMaxLimit = Globals.m_doubleSSingleMaxLimit = Wheels.ThreeDigitScreen.DefaultMaxLimit;
        }
        try
        {
            Globals.boolCanPlaceBets = ZOLT.objZolt?.Get_Bet_Status() == true;
        }
        catch (Exception e)
        {
            World.ReportError(this, nameof(SwitchToGame), e);
        }
        LevelChosen = true;
        Controls.SetActive(levelPanel, false);
    }

    // ------------------------------------------------------------ stake mode

    public void plus()
    {
        Globals.isbetplace = true;
        SetColor(plusButton, PressedbtnColor);
        SetColor(minusButton, ReleasebtnColor);
    }

    public void minus()
    {
        Globals.isbetplace = false;
        SetColor(plusButton, ReleasebtnColor);
        SetColor(minusButton, PressedbtnColor);
    }

    internal static void SetColor(Button? b, Color c)
    {
        if (b != null && !b.IsDestroyed && b.TargetGraphic is { } g) g.Color = c;
    }

    internal static void On(SceneObject? o, bool on)
    {
        if (SceneObject.Exists(o) && o.GetComponent<Button>() is { } b) b.Interactable = on;
    }

    internal static void On(Selectable? s, bool on)
    {
        if (s != null && !s.IsDestroyed) s.Interactable = on;
    }

    // ------------------------------------------------------------ side operations

    /// <summary>The last-transaction strip; a failed query keeps its texts (the link has said why).</summary>
    public void GetLastTranWithSale()
    {
        try
        {
            LastSaleStrip.Refresh(LastTran, LastSaleAmt);
        }
        catch (ZoltQueryException e)
        {
            Client.DebugLog(e.Message);
        }
    }

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    /// <summary>The result sheet and the two sale reports.</summary>
    public WheelReports? reports;

    public void OpenResultCanvas() => reports?.OpenResults();

    public void OpenReportCanvas()
    {
        Controls.SetActive(Reportpopup, false);
        reports?.OpenDayWise();
    }

    public void OpenGamwiseReport()
    {
        Controls.SetActive(Reportpopup, false);
        reports?.OpenGameWise();
    }

    public void OpenReportPop() => Controls.SetActive(Reportpopup, true);

    public void ColseReportPop() => Controls.SetActive(Reportpopup, false);

    public void DoubleJpCancelTicket() => TicketCancel.Ask();

    public void GameTabOff() => GameSwtichOnTabs(false);

    protected override void LeaveForLobby() => LeaveThroughTabBar(ExitToMenu);

    /// <summary>Leaves the game before the tab bar loads another one's scene; the stakes go whatever the state.</summary>
    public void ExitToMenu()
    {
        MessageBox.Show("Loading ...!");
        Exit = true;
        ClearAllGlobals();
        Globals.SelectedAdvanceDraw.Clear();
        Globals.RestartBroadcastReseiver(false);
    }

    public void ClearAllGlobals()
    {
        ClearBets();
        EmptyTables();
        DoubleJPWheelRotationScript.winners = new int[3];
        TotalBet = 0;
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.valDoubleJP = 0;
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.doublebetCount = 0;
        UIInteractable = true;
    }

    internal void PlaySound(Func<DoubleChanceSound, Action> sound)
    {
        if (Exists(DoubleChanceSound.objDoubleChanceSound)) sound(DoubleChanceSound.objDoubleChanceSound)();
    }
}
