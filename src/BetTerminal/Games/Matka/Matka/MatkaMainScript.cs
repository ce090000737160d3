using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// The Matka screen (letter "M"), on the shared board round: 230 buttons in four play schemes, stakes by
/// click, by row, column and whole scheme within each scheme's limits and the balance in money, undo, last
/// bet, double up and delete mode; the board sold once (PLAY, or the countdown's close of a timed draw),
/// the server's number spun on three reels, the won and lost stakes marked and the board reopened. The
/// screen decides no outcome and credits nothing.
/// </summary>
public partial class MatkaMainScript : TableRound, ICountdownMember
{
    public const int BetButtonCount = MatkaButtons.Count;

    public static MatkaMainScript? mainScript;

    /// <summary>The 230 bet labels in button order, as the sale codes them.</summary>
    public static List<string> buttons = new();

    /// <summary>The stakes of each scheme's buttons and the last sale's, by the button's place in its scheme.</summary>
    public static int[][] stakes = [new int[10], new int[120], new int[90], new int[10]];
    public static int[][] lastStakes = [new int[10], new int[120], new int[90], new int[10]];

    public static Stack<MatkaUndoStep> undoStack = new();
    public static int totalLastBet;
    public static bool lastBetPresent;

    /// <summary>The draw kind of the open game ("F" timed, "O" on demand).</summary>
    public static string drtype = "";

    /// <summary>The scheme whose board is shown; rows, columns and whole-scheme bets take its stakes.</summary>
    public static PlayScheme playScheme = PlayScheme.Akda;

    /// <summary>The stake one click places; 0 while no chip is chosen.</summary>
    public static int chipSelected;
    public static int ChipSelected { get => chipSelected; set => chipSelected = value; }

    /// <summary>Set when the screen is left: the countdown acts no more.</summary>
    public static bool Exit;

    /// <summary>The draw being shown.</summary>
    public static int result = -1;

    /// <summary>The bet buttons in button order.</summary>
    public List<MatkaBetButtonScript> betButtons = new();

    // ------------------------------------------------------------ scene references (set by the scene)

    public Text? balanceText, totalBetText, totalWinText, countDownText, clockText, txtplayerid, txttranid, resultDigitSumText,
        akadaLimitText, SPLimitText, DPLimitText, TRLimitText, payoutText;
    public ITextTarget? LastTran, LastSaleAmt;
    public Button? clearButton, undoButton, lastBetButton, doubleUpButton, homeButton, infoButton, historyButton, autoButton;
    public Toggle? deleteToggle;
    public SceneObject? buttonParent, objCountdownTimer, canvasMain, canvasInfo, canvasHistory, winTarget, losePosition, objResultList,
        resultRowTemplate, m_WinResultCanvas, advanceDrawCanvas;
    /// <summary>The chip row over Matka's own chips.</summary>
    public ChipPanel? chipPanel;

    /// <summary>The play-scheme panel: which of the ten chips the row offers.</summary>
    public PlaySchemePanel? playSchemePanel;

    /// <summary>The shell's advance-draw panel, its button and the count of ticked draws on it.</summary>
    public AdvanceDraw? advanceDraw;
    public Button? advanceDrawButton;
    public SceneObject? advanceDrawBadge;

    /// <summary>Matka's ten chips, its switches and its chosen chip (the stake a click places).</summary>
    public static ChipSet Chips { get; } = new(Globals.matka_Chipvalue, () => Globals.matka_chipON_OFF, 0,
        () => Globals.matka_selectedChipIndex, i => Globals.matka_selectedChipIndex = i, v => chipSelected = v);

    /// <summary>The board of each scheme (Akda, SP, DP, Triple), switched by the scheme tabs.</summary>
    public SceneObject?[] playSchemeCanvases = new SceneObject?[4];
    public Toggle?[] schemeTabs = new Toggle?[4];

    public AudioSource? audioSource;
    public AudioClip? clickClip, tickClip, winClip, clipNoMoreBets;

    /// <summary>The reels' voices: the spin's whirr and ticks on its own source, the landings and win jingle on the second.</summary>
    public AudioSource? spinAudio, reelAudio;
    public AudioClip? spinClip, winWindowClip;

    /// <summary>The lamps round the win window.</summary>
    public WinImageAnimScriptMatka? winLamps;

    /// <summary>The three reels (hundreds, tens, units).</summary>
    public MatkaReel?[] reels = new MatkaReel?[3];

    private void PlaySound(AudioClip? clip)
    {
        if (clip != null && audioSource != null && !audioSource.IsDestroyed) audioSource.PlayOneShot(clip);
    }

    /// <summary>The board: its kinds, total, undo and last bet.</summary>
    public MatkaBoard Board => _board ??= new MatkaBoard(RedrawButton);
    private MatkaBoard? _board;

    internal bool Owns(MatkaBetButtonScript b) => (uint)b.index < (uint)betButtons.Count && betButtons[b.index] == b;

    private void RedrawButton(int index)
    {
        if ((uint)index < (uint)betButtons.Count) betButtons[index].Redraw(Deleting);
    }

    internal override bool IsTimed => drtype.Contains('F');
    internal bool IsOnDemand => !IsTimed && drtype.Contains('O');

    // ------------------------------------------------------------ set-up

    protected override void Wake()
    {
        mainScript = this;
        drtype = StakeLevelSelector.DrawKindText();
    }

    protected override void Start()
    {
        mainScript = this;
        if (Client.clientObj is { } link) link.trans_id = 0;
        playScheme = PlayScheme.Akda;
        drtype = StakeLevelSelector.DrawKindText();
        NameButtons();
        Board.Empty();
        Globals.boolInteractable = true;
        templastbet = false;
        BindMoney(totalBetText, balanceText);
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.ecount = 0;
        Exit = false;
        if (txtplayerid != null) txtplayerid.Content = "PlayerId: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
        if (totalWinText != null) totalWinText.Content = "";
        ShowLastSaleAtStart();
        WriteLimitTexts();
        SetPayoutText();
        BindDeleteToggle();
        OfferChips();
        if (IsTimed)
        {
            LookUpDraws();
            StartCountdown();
        }
        else Controls.SetActive(objCountdownTimer, false);
        BindAdvanceDraws();
        BindKeys();
        ShowScheme(PlayScheme.Akda);
        ResultBar(true);
        RefreshControls();
    }

    /// <summary>The buttons in table order under their parent, each labelled and told its index.</summary>
    public void NameButtons()
    {
        buttons = MatkaButtons.Labels.ToList();
        if (buttonParent == null) return;
        betButtons.Clear();
        foreach (var b in buttonParent.GetComponentsInChildren<MatkaBetButtonScript>(true)) betButtons.Add(b);
        betButtons.Sort((a, b) => a.index.CompareTo(b.index));
        for (int i = 0; i < betButtons.Count; i++)
        {
            var b = betButtons[i];
            b.index = i;
            if (b.SceneObject.Find("Label")?.GetComponent<Text>() is { } label) label.Content = MatkaButtons.Labels[i];
        }
    }

    protected override void OnDestroy()
    {
        if (mainScript != this) return;
        mainScript = null;
        // Left while betting was closed or the reels ran: the stakes go whatever the state, and the hold
        // on input goes with the screen.
        Board.Empty();
        if (!Globals.boolInteractable) Globals.boolInteractable = true;
        Globals.RestartBroadcastReseiver(false);
    }

    private void WriteLimitTexts()
    {
        static string N(float v) => v.ToString(CultureInfo.InvariantCulture);
        if (akadaLimitText != null) akadaLimitText.Content = "Akada Min : " + N(Globals.MTK_Akda_MinValue) + "   Max : " + N(Globals.MTK_Akda_MaxValue);
        if (SPLimitText != null) SPLimitText.Content = "SP Min : " + N(Globals.MTK_SP_MinValue) + "   Max : " + N(Globals.MTK_SP_MaxValue);
        if (DPLimitText != null) DPLimitText.Content = "DP Min : " + N(Globals.MTK_DP_MinValue) + "   Max : " + N(Globals.MTK_DP_MaxValue);
        if (TRLimitText != null) TRLimitText.Content = "Tripple Min : " + N(Globals.MTK_Triple_MinValue) + "   Max : " + N(Globals.MTK_Triple_MaxValue);
    }

    public void SetPayoutText()
    {
        if (payoutText == null) return;
        static string N(float v) => v.ToString(CultureInfo.InvariantCulture);
        payoutText.Content = "AkdaX" + N(Globals.MTK_AkdaPay) + "   SPX" + N(Globals.MTK_SPPay) + "   DPX" + N(Globals.MTK_DPPay) + "   TripleX" + N(Globals.MTK_TriplePay);
    }

    // ------------------------------------------------------------ chips and schemes

    /// <summary>The chips the level allows, the chosen one the smallest reaching the level's minimum.</summary>
    private void OfferChips()
    {
        if (chipPanel != null) chipPanel.UpdatePanel(atStart: true);
        else Chips.Refresh(atStart: true);
        playSchemePanel?.PlaySchemeUpdate();
    }

    /// <summary>CHIPS: the play-scheme panel shown or put away (while the board takes stakes).</summary>
    public void TogglePlayScheme()
    {
        if (playSchemePanel == null) return;
        bool show = !playSchemePanel.SceneObject.ActiveSelf && TakesStakes;
        if (show) playSchemePanel.PlaySchemeUpdate();
        playSchemePanel.SceneObject.SetActive(show);
    }

    /// <summary>A chip chosen (the chip row's press, or a caller choosing one by its value).</summary>
    public void ChooseChip(int value) => Chips.Choose(value);

    /// <summary>A scheme tab turned on: its board shown, the others hidden, its scheme the current one.</summary>
    public void ShowScheme(PlayScheme scheme)
    {
        if (scheme is < PlayScheme.Akda or > PlayScheme.Triple) return;
        playScheme = scheme;
        for (int s = 0; s < playSchemeCanvases.Length; s++) Controls.SetActive(playSchemeCanvases[s], s == (int)scheme);
        for (int s = 0; s < schemeTabs.Length; s++)
            if (schemeTabs[s] is { } tab && tab.IsOn != (s == (int)scheme)) tab.SetIsOnWithoutNotify(s == (int)scheme);
    }

    /// <summary>The board canvas of the current scheme enabled or not (the shell's pop-ups cover it).</summary>
    public static void SetPlaymodeCanvas(bool on)
    {
        if (mainScript is not { } screen || !Exists(screen)) return;
        int s = (int)playScheme;
        if (s >= 0 && s < screen.playSchemeCanvases.Length) Controls.SetActive(screen.playSchemeCanvases[s], on);
    }

    // ------------------------------------------------------------ each frame

    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        RefreshControls();
        ShowServerClock(clockText, "dd/MM/yyyy hh:mm:ss tt");
    }

    /// <summary>The controls as the state says: written only where they change, so a still board allocates nothing.</summary>
    private void RefreshControls()
    {
        bool open = Globals.boolInteractable && !SaleReplyAwaited && !Spinning && !AutoPlayRunning;
        bool staked = Globals.TotalBet > 0;
        RefreshBoardButtons(open);
        bool doubling = staked && lastBetPresent && _lastBetPlaced;
        Controls.SetActive(lastBetButton?.SceneObject, !doubling);
        Controls.SetActive(doubleUpButton?.SceneObject, doubling);
        On(lastBetButton, open && lastBetPresent);
        On(doubleUpButton, open && doubling);
        On(homeButton, !SaleReplyAwaited && !Spinning && !AutoPlayRunning);
        On(autoButton, !SaleReplyAwaited && !Spinning && !AutoPlayRunning && (staked || AutoPlayWindowOpen));
        if (SceneObject.Exists(objPlay) && objPlay.GetComponent<Button>() is { } play) On(play, open && staked);
        bool deleting = Deleting;
        for (int i = 0; i < betButtons.Count; i++) betButtons[i].Redraw(deleting);
    }

    // ------------------------------------------------------------ windows

    public void OpenInfo()
    {
        SetPayoutText();
        Controls.SetActive(canvasInfo, true);
    }

    /// <summary>The rules window closes instead of leaving the screen.</summary>
    public void CloseInfo() => Controls.SetActive(canvasInfo, false);

    public void OpenPrevInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    /// <summary>Advance draws are for timed draws only; the panel recomputes the board's total the board's way.</summary>
    private void BindAdvanceDraws()
    {
        if (advanceDraw != null) advanceDraw.TotalBetRecompute = RecomputeTotalBet;
        Controls.SetActive(advanceDrawButton?.SceneObject, IsTimed);
        advanceDraw?.ShowBadge();
    }

    /// <summary>The total from the stakes themselves (the advance-draw panel's count of draws prices it).</summary>
    public void RecomputeTotalBet() => Globals.TotalBet = Board.Kinds.Sum(k => k.Stakes.Sum());

    /// <summary>Opens the advance-draw panel while more than 5 seconds remain before a timed draw.</summary>
    public void OpenAdvanceDrawCanvas()
    {
        if (!IsTimed || !TakesStakes || !AdvanceDrawGate.Open) return;
        if (advanceDraw != null && !advanceDraw.IsDestroyed) advanceDraw.AdvanceDrawCreate();
        else AdvanceDrawGate.TryOpen(advanceDrawCanvas);
    }

    public void MatkaCancelTicket() => TicketCancel.Ask();

    /// <summary>The last sale as the screen opens: a query that fails leaves the strip with what this run sold.</summary>
    private void ShowLastSaleAtStart()
    {
        try
        {
            GetLastTranWithSale();
        }
        catch (ZoltQueryException)
        {
            // The strip is refreshed again after the next sale; the screen opens all the same.
        }
    }

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    public static int GetSumOfDigits(int n) => MatkaButtons.GetSumOfDigits(n);
}
