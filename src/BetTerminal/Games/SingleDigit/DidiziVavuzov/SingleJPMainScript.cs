using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>
/// The Didizi Vavuzov screen (letter "O"): the one-digit wheel with a jackpot multiplier, in two scenes
/// ("SingleTargetJP" with the wheel and the jackpot sphere, "SoratJP" with a board of ten pictures). It
/// sells only when Play is pressed; it adds the Odd and Even quick bets, the last-transaction strip, cancel
/// and the advance-draw gate, and leaves without loading a scene (the tab bar loads the next game).
/// </summary>
public partial class SingleJPMainScript : DigitScreen
{
    public const string PictureScene = Shell.Menu.SceneNames.SoratJP;
    public const string OddTag = "Odd", EvenTag = "Even";

    public static SingleJPMainScript? mainScript;

    public static int[] singleBet = new int[10];
    public static int[] lsingleBet = new int[10];
    public static int totalLastBet;
    public static bool isLastBetPresent;
    public static int chipSelected;
    /// <summary>Written by the level screen; empty until then.</summary>
    public static string drtype = "";
    public static bool boolTripleUIInteractable = true;
    public static bool boolShowTripleResultList;

    /// <summary>The active scene's name, taken at set-up.</summary>
    public string SceneName = "";

    public Button? m_oddBut, m_evenButt, InfoBtn, Resultbtn, Reportbtn;
    public SceneObject? Sphere, MASK_IMAGE1, ReprintPanel, m_reportPopup;
    public ITextTarget? LastTran, LastSaleAmt;
    /// <summary>The result sheet and the two sale reports.</summary>
    public WheelReports? reports;
    public Color[] countdownColors = { CountdownRed, CountdownYellow, CountdownGreen };
    public Sprite?[] ResultSprite = new Sprite?[10];
    /// <summary>The picture row of "SoratJP", entry 0 the newest: child 0 a text, child 1 an image, child 2 a badge with a text.</summary>
    public SceneObject?[] ResultArray = Array.Empty<SceneObject?>();
    public SceneObject? centreRefPos, ResultHighlight;
    public AudioClip? animClip, resClip, win1;
    public bool Exit;

    internal override int[] Stakes => singleBet;
    internal override int[] LastStakes => lsingleBet;
    internal override int TotalLastBet { get => totalLastBet; set => totalLastBet = value; }
    internal override bool LastBetPresent { get => isLastBetPresent; set => isLastBetPresent = value; }
    internal override int Chip { get => chipSelected; set => chipSelected = value; }
    internal override string DrawKind { get => drtype; set => drtype = value; }
    internal override bool BoardInteractable { get => boolTripleUIInteractable; set => boolTripleUIInteractable = value; }
    internal override int StoredDigit { get => Globals.valST; set => Globals.valST = value; }

    /// <summary>
    /// The player sells with Play; the auto-play window presses no play in timed draws, so a run's turn
    /// there is the sale made when betting closes, as on the other wheels.
    /// </summary>
    protected override bool SellsAtClose => AutoPlayRunning;
    protected override int StartChip => IsPictureScene ? 10 : 5;
    protected override string ClockFormat => "hh:mm:ss tt";
    protected override bool SkipsBlink => Globals.TempCh == 'R';
    protected override bool WinClipWithoutMarker => Globals.totalWin > 0;

    public bool IsPictureScene => SceneName == PictureScene;

    protected override void Wake()
    {
        Controls.SetActive(InfoBtn?.SceneObject, true);
        mainScript = this;
    }

    protected override void Register()
    {
        mainScript = this;
        SceneName = World.Scenes.ActiveSceneName ?? "";
    }

    protected override bool IsLive => mainScript == this;
    protected override void Unregister() => mainScript = null;

    // The level screen wrote the draw kind.
    protected override void ReadDrawKind() { }

    protected override void BindMore()
    {
        InfoBtn?.OnClick.AddListener(OpenInfo);
        boolShowTripleResultList = true;
        BindWidgets();
    }

    protected override void AfterSetUp()
    {
        GetLastTranWithSale();
        Shell.Menu.GameSwtichOnTab.OnOffTabs?.Invoke(true);
        // On-demand draws have no coming draws to buy ahead: the panel never opens, so its button is greyed.
        if (IsOnDemand) SetOn(advanceDrawBadge?.Parent?.GetComponent<Button>(), false);
    }

    internal override DigitButton? ButtonOf(int digit) => SingleJPBetButtons.Button(digit);

    /// <summary>The jackpot index of the draw kind; -1 for a kind without one.</summary>
    public static int GetJackpotNumber() =>
        drtype.Contains('F') ? Globals.valJackpotTimer : drtype.Contains('O') ? Globals.valJackpotSpin : -1;

    protected override void ClearDrawnValues() => Globals.valST = 0;

    protected override void RoundEnded()
    {
        if (Exists(SingleJPRotateWheelScript.objRatatewheescript)) SingleJPRotateWheelScript.objRatatewheescript.ResetAnim();
    }

    protected override void BeforeRoundClear()
    {
        if (txttranid != null) txttranid.Content = "";
    }

    // ------------------------------------------------------------ quick bets

    /// <summary>
    /// One chip on every odd or every even digit, each placed or refused by itself with its own message.
    /// The checks of a digit click apply first (betting closed, removal mode, no chip), and the digits it
    /// placed are one undo step, so one undo takes back this quick bet and nothing else.
    /// </summary>
    public void PlaceBetOddOrEven(string type)
    {
        int first = type switch { EvenTag => 0, OddTag => 1, _ => -1 };
        if (first < 0) return;
        if (!Globals.boolInteractable || AutoPlayWaits)
        {
            MessageBox.Show(NoMoreBetsAllowedText);
            return;
        }
        if (RemoveMode || Chip == 0)
        {
            Kept(RemoveMode ? NoMoreBetsAllowedText : SelectChipText);
            return;
        }
        var r = Spots.Undo.NewStep();
        for (int d = first; d < 10; d += 2)
        {
            if (PlaceChip(d, out int a)) r.Add(type, d, a);
        }
        if (r.Count > 0) Spots.Undo.Push(r);
    }

    protected override IReadOnlyList<string> DigitTagAliases => [OddTag, EvenTag];

    public void PlaceOdd() => PlaceBetOddOrEven(OddTag);
    public void PlaceEven() => PlaceBetOddOrEven(EvenTag);

    protected override void AfterPlay(bool staked)
    {
        if (!staked) return;
        SetOn(m_oddBut, false);
        SetOn(m_evenButt, false);
    }

    protected override void ClosingMore()
    {
        Controls.SetActive(MASK_IMAGE1, true);
        CloseAdvanceDraws();
        SetOn(m_oddBut, false);
        SetOn(m_evenButt, false);
        reports?.CloseAll();
        Controls.SetActive(m_reportPopup, false);
        Controls.SetActive(ReprintPanel, false);
        SetOn(Resultbtn, false);
        SetOn(Reportbtn, false);
    }

    protected override void AfterClear()
    {
        Globals.SelectedAdvanceDraw.Clear();
        Controls.SetActive(MASK_IMAGE1, false);
        // The quick bets would change a run's stake: they stay locked until its last turn has ended.
        if (AutoPlayRunning) return;
        SetOn(Resultbtn, true);
        SetOn(Reportbtn, true);
        SetOn(m_oddBut, true);
        SetOn(m_evenButt, true);
    }

    // ------------------------------------------------------------ the countdown

    protected override string CountdownText()
    {
        Globals.GetRemainingTime();
        var t = Globals.timeRemaining < TimeSpan.Zero ? TimeSpan.Zero : Globals.timeRemaining;
        return t.Minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + t.Seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    protected override void ColourCountdown(int t)
    {
        if (IsPictureScene || countDownText == null || countdownColors.Length < 3) return;
        countDownText.Color = t <= 5 ? countdownColors[0] : t > 15 ? countdownColors[2] : countdownColors[1];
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

    public void SingleJpCancelTicket() => TicketCancel.Ask();

    public void SingleJpReprintTicket()
    {
        Controls.SetActive(Sphere, false);
        Controls.SetActive(ReprintPanel, true);
    }

    public void SphareEnable() => Controls.SetActive(Sphere, true);

    public void OpenResultCanvas() => reports?.OpenResults();

    public void OpenReportPopup()
    {
        Controls.SetActive(m_reportPopup, true);
        Controls.SetActive(Sphere, false);
    }

    public void CloseReportPopup()
    {
        Controls.SetActive(m_reportPopup, false);
        Controls.SetActive(Sphere, true);
    }

    public void OpenReportCanvas()
    {
        CloseReportPopup();
        reports?.OpenDayWise();
    }

    public void OpenGamewiseCanvas()
    {
        CloseReportPopup();
        reports?.OpenGameWise();
    }

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    public void GameTabOff() => Shell.Menu.GameSwtichOnTab.OnOffTabs?.Invoke(false);

    protected override void LeaveForLobby() => LeaveThroughTabBar(ExitToMenu);

    /// <summary>Leaves the game before the tab bar loads another one; the stakes go whatever the state.</summary>
    public override void ExitToMenu()
    {
        MessageBox.Show("Loading ...!");
        Exit = true;
        ClearAllGlobals();
        boolShowTripleResultList = false;
        Globals.SelectedAdvanceDraw.Clear();
        Globals.RestartBroadcastReseiver(false);
    }

    /// <summary>The result column shows the row's result text as received.</summary>
    protected override string ResultCell(string result) => result;

    /// <summary>The picture of a digit; none for a value that is not a digit.</summary>
    public Sprite? GetSprite(int d) => (uint)d < (uint)ResultSprite.Length ? ResultSprite[d] : null;
}
