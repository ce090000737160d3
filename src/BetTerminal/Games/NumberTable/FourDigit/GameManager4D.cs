using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>
/// The 4-digit screens (letter "F"; scenes "FOUR_DIGIT" and "HEATSKILL4D"): quantities on the numbers
/// 0000-9999 kept by series (the first digit, one game each) and index within the series, typed on a
/// 100-cell grid that shows one page of a series, every selected page of it (page-down) or every
/// selected page of every selected series (all-series). Sold at the chosen rate through the number-screen
/// round; the totals carry the prize-pool and service shares.
/// </summary>
public partial class GameManager4D : NumberScreen
{
    public const byte NoSeries = 100;

    public const string LowBalanceShortText = "Low Balance";
    public const string NoPageText = "Please Select Page Down Toggle First ..! ";
    public const string PlaceBetText = "Place Bet First Then Submit";
    public const string FamilyOpenText = "Please Close Family Toggle First ..! ";

    /// <summary>A ticket above this many points asks before it is bought.</summary>
    public const double ConfirmAbove = 1000;

    /// <summary>The largest quantity a cell holds; a larger one is capped with a message.</summary>
    public const int MaxQuantity = 999;

    public static GameManager4D? objgameManager4D;

    /// <summary>Points per unit of quantity: the value of the chosen rate button.</summary>
    public static int Rate;

    /// <summary>The series (0-9) that the screen shows; <see cref="NoSeries"/> when none is chosen.</summary>
    public static byte ActiveGameSeriesIndx = NoSeries;

    /// <summary>The page (0-9, the second digit) of the active series on the grid.</summary>
    public static byte ActiveSingleSeriesIndx;

    /// <summary>Quantity total (units times draws) and amount total (points times draws) of the ticket.</summary>
    public static double GLOBAL_AMOUNT, GLOBAL_TOTAL;

    /// <summary>1 in "FOUR_DIGIT", 0 in the skill scene; -100 before the first screen and after leaving.</summary>
    public static int GameNameIdentifierIndex = -100;

    /// <summary>The rate buttons as multiples of a unit's price.</summary>
    public static readonly int[] Bet_Amount = [1, 2, 5, 10, 25, 50, 100];

    /// <summary>Quantities by [series, index within the series]; 0 = no bet.</summary>
    public int[,] TableArray = new int[10, 1000];

    /// <summary>Page-down selection by [series, page]: 1 = page selected.</summary>
    public byte[,] PageDownToggleArray = new byte[10, 10];

    /// <summary>The rate buttons' values in points, from the server's maximum rate.</summary>
    public int[] Rates = new int[7];

    public bool PageDownIsOn;
    public int PageDwonCount;

    /// <summary>All-series mode: the grid's entries go to every selected page of every selected series.</summary>
    public bool IsAllSeriesOn;

    /// <summary>The series selected in all-series mode, by series.</summary>
    public readonly bool[] AllSeriesOn = new bool[10];

    /// <summary>Set while the screen writes cell texts itself: the cells' handlers leave the table alone.</summary>
    public bool isProcess;

    // ------------------------------------------------------------ the scene's widgets

    public InputField?[] TableObjects = new InputField?[100];
    public Text?[] CellLabels = new Text?[100];
    public InputField?[] HORIZONTAL_IP = new InputField?[10], VERTICAL_IP = new InputField?[10];
    public Toggle?[] SeriesToggles = new Toggle?[10], AllSeriesToggles = new Toggle?[10];
    public SceneObject?[] SeriesMarks = new SceneObject?[10];
    public Toggle?[] PageToggles = new Toggle?[10];
    public SceneObject?[] PageMarks = new SceneObject?[10];
    /// <summary>Pages 0-9 and "ALL" (position 10).</summary>
    public Toggle?[] PageDownToggles = new Toggle?[11];
    public Text?[] PageDownLabels = new Text?[10];
    public Toggle? AllSeriesToggle, MultiToggle;
    public SceneObject? AllSeriesPanel;
    public Toggle?[] RateToggles = new Toggle?[7];
    public Text?[] RateLabels = new Text?[7];
    public Toggle?[] FamilyToggles = new Toggle?[4];
    public Text?[] QTY_GAMEOBJECT = new Text?[10], AMT_GAMEOBJECT = new Text?[10], PageNames = new Text?[10];
    public Text? TotalQty, TotalAmount, PrizePoolContribution, GameServicePoints, RateNote;
    public SceneObject? Buypopup;
    public Text? BuyPopupText;
    public LuckPickPanel? luckyPick;

    /// <summary>Set by the buy confirmation: the next buy goes ahead without asking.</summary>
    private bool _confirmed;

    /// <summary>The price of one sale unit in points (the server's maximum rate in hundreds); 0 when it prices none.</summary>
    public static int UnitPrice
    {
        get
        {
            double mrp = Globals.FOUR_DIGIT_MRPRATE;
            return mrp >= 100 && mrp % 100 == 0 && mrp / 100 <= int.MaxValue ? (int)(mrp / 100) : 0;
        }
    }

    /// <summary>Sale units per unit of quantity at the chosen rate; 0 when the rate cannot be sold.</summary>
    public static int UnitsPerQuantity => UnitPrice > 0 && Rate > 0 && Rate % UnitPrice == 0 ? Rate / UnitPrice : 0;

    protected override void Wake()
    {
        objgameManager4D = this;
        GameNameIdentifierIndex = Globals.GetSceneName() == FourDigitGame.SkillScene ? 0 : 1;
        if (Globals.HasCurrentGame) Globals.FOUR_DIGIT_MRPRATE = Globals.GameList![Globals.CurrentGameNumber].max_rate;
        int price = UnitPrice;
        for (int i = 0; i < Rates.Length; i++) Rates[i] = Bet_Amount[i] * Math.Max(1, price);
        Rate = Rates[0];
    }

    protected override void OnEnable()
    {
        Globals.GetLuckyPick += SetLuckyPick;
        ShellScanAside(true);
    }

    protected override void OnDisable()
    {
        Globals.GetLuckyPick -= SetLuckyPick;
        ShellScanAside(false);
    }

    protected override void OnDestroy()
    {
        if (objgameManager4D == this) objgameManager4D = null;
        // The shares' labels go with the screen: no later total writes into them.
        if (_pool != null && Globals.PrizePoolContribution == _pool) Globals.PrizePoolContribution = null;
        if (_service != null && Globals.GameServicePoints == _service) Globals.GameServicePoints = null;
    }

    private ITextTarget? _pool, _service;

    protected override void Start()
    {
        Globals.GlobalPer = Globals.Skill_4D_per;
        Globals.PrizePoolContribution = _pool = PrizePoolContribution?.AsTextTarget();
        Globals.GameServicePoints = _service = GameServicePoints?.AsTextTarget();
        base.Start();
        ShellScanAside(true);
        SetUpSeries();
        SetUpRates();
        ActiveGameSeriesIndx = NoSeries;
        SelectSeries(FirstShownSeries());
    }

    protected override void Step()
    {
        base.Step();
        Keys();
    }

    // ------------------------------------------------------------ totals

    /// <summary>
    /// The ticket's totals and labels: per page of the active series, per series mark, and the whole ticket
    /// in quantity and points over the ticked draws (all-series mode: the grid times the selected series
    /// and pages).
    /// </summary>
    public void CalculateTablevalue()
    {
        int draws = Math.Max(1, Globals.SelectedAdvanceDraw.Count);
        long units;
        if (IsAllSeriesOn)
        {
            long q = 0;
            for (int c = 0; c < 100; c++) q += CellValue(c);
            int series = AllSeriesOn.Count(on => on), pages = 0;
            for (int p = 0; p < 10; p++)
            {
                bool on = PageDownToggleArray[Active, p] != 0;
                if (on) pages++;
                SetNumber(QTY_GAMEOBJECT[p], on ? q : 0);
                SetNumber(AMT_GAMEOBJECT[p], on ? q * Rate : 0);
            }
            units = q * series * pages;
            GLOBAL_AMOUNT = units * draws;
            GLOBAL_TOTAL = (double)units * Rate * draws;
        }
        else
        {
            long quantity = 0;
            for (int s = 0; s < 10; s++)
            {
                bool held = false;
                for (int p = 0; p < 10; p++)
                {
                    long page = 0;
                    for (int c = 0; c < 100; c++) page += TableArray[s, p * 100 + c];
                    quantity += page;
                    held |= page > 0;
                    if (s != Active) continue;
                    SetNumber(QTY_GAMEOBJECT[p], page * draws);
                    SetNumber(AMT_GAMEOBJECT[p], page * Rate * draws);
                    Controls.SetActive(PageMarks[p], page > 0);
                    PageLook(p, page > 0);
                }
                int position = SeriesPosition(s);
                if (position >= 0) Controls.SetActive(SeriesMarks[position], held);
            }
            units = quantity;
            GLOBAL_AMOUNT = quantity * draws;
            GLOBAL_TOTAL = (double)quantity * Rate * draws;
        }
        SetNumber(TotalQty, (long)GLOBAL_AMOUNT);
        SetNumber(TotalAmount, (long)GLOBAL_TOTAL);
        // The shared total: sale units at the price of one, which the balance tests and the shares read.
        Globals.TotalBet = units * UnitsPerQuantity;
    }

    protected override void RecomputeTotal() => CalculateTablevalue();

    /// <summary>The sale units the quantity table holds (the grid is copied into it before a sale in all-series mode).</summary>
    protected override long TicketPoints
    {
        get
        {
            long q = 0;
            foreach (int v in TableArray) q += v;
            return q * UnitsPerQuantity;
        }
    }

    private static void SetNumber(Text? label, long value)
    {
        if (label == null) return;
        string text = value > 0 ? value.ToString(CultureInfo.InvariantCulture) : "";
        if (label.Content != text) label.Content = text;
    }

    // ------------------------------------------------------------ the buy

    /// <summary>The buy button (F7): checked, then bought or, above 1000 points, asked about first.</summary>
    public void Buy_popup() => Play();

    public void Buy_Confrim()
    {
        Controls.SetActive(Buypopup, false);
        _confirmed = true;
        try
        {
            Play();
        }
        finally
        {
            _confirmed = false;
        }
    }

    public void Buy_Cancel() => Controls.SetActive(Buypopup, false);

    public bool BuyPopupShown => Buypopup is { IsDestroyed: false, ActiveSelf: true };

    /// <summary>
    /// The screen's checks before the round sells: a rate the server's maximum rate can price, the
    /// all-series selection copied into the table, a ticket that holds points and that the balance pays,
    /// and the confirmation of a large ticket.
    /// </summary>
    protected override bool BeforeSale()
    {
        if (UnitPrice <= 0)
        {
            MessageBox.Show(NoPriceText());
            return false;
        }
        if (UnitsPerQuantity <= 0)
        {
            MessageBox.Show("The rate " + Rate.ToString(CultureInfo.InvariantCulture) + " is not a whole number of 4-digit units: no sale sent");
            return false;
        }
        if (IsAllSeriesOn && !FillFromAllSeries())
        {
            MessageBox.Show(NoPageText);
            return false;
        }
        // Before the confirmation: a ticket the level refuses is not offered for buying.
        if (!KeepsToLimits()) return false;
        long units = TicketPoints;
        if (units <= 0)
        {
            MessageBox.Show(PlaceBetText);
            return false;
        }
        if (!BoardMoney.Covers(units))
        {
            MessageBox.Show(LowBalanceText);
            return false;
        }
        if (BoardMoney.Cost(units) > ConfirmAbove && !_confirmed)
        {
            if (BuyPopupText != null)
                BuyPopupText.Content = "Buy this ticket for " + Globals.ConvertToDisplayMoney((float)BoardMoney.Cost(units)) + " ?";
            Controls.SetActive(Buypopup, true);
            return false;
        }
        return true;
    }

    /// <summary>Each number's line in sale units (its quantity at the rate chosen).</summary>
    protected override IEnumerable<(string Number, long Units)> TicketLines
    {
        get
        {
            int per = UnitsPerQuantity;
            for (int s = 0; s < 10; s++)
                for (int n = 0; n < 1000; n++)
                    if (TableArray[s, n] != 0)
                        yield return ((s * 1000 + n).ToString("D4", CultureInfo.InvariantCulture), (long)TableArray[s, n] * per);
        }
    }

    private static string NoPriceText() =>
        "The server's 4-digit rate " + Globals.FOUR_DIGIT_MRPRATE.ToString(CultureInfo.InvariantCulture)
        + " prices no ticket: no sale sent";

    /// <summary>All-series mode: the grid goes to every selected page of every selected series; false when none meet.</summary>
    private bool FillFromAllSeries()
    {
        Array.Clear(TableArray);
        bool any = false;
        for (int s = 0; s < 10; s++)
        {
            if (!AllSeriesOn[s]) continue;
            for (int p = 0; p < 10; p++)
            {
                if (PageDownToggleArray[Active, p] == 0) continue;
                any = true;
                for (int c = 0; c < 100; c++) TableArray[s, p * 100 + c] = CellValue(c);
            }
        }
        return any;
    }

    // ------------------------------------------------------------ clear and leave

    /// <summary>The ticket goes: rate back to the first button, modes back to the active series and page 0, grid and table empty.</summary>
    protected override void ClearTicket()
    {
        Controls.SetActive(Buypopup, false);
        Array.Clear(TableArray);
        if (IsAllSeriesOn)
        {
            Array.Clear(AllSeriesOn);
            AllSeriesOn[Active] = true;
            ShowAllSeriesToggles();
        }
        if (PageDownIsOn || IsAllSeriesOn)
        {
            Array.Clear(PageDownToggleArray);
            PageDownToggleArray[Active, 0] = 1;
            CountPages();
            ShowPageDownToggles();
        }
        else Array.Clear(PageDownToggleArray);
        RateToggled(0);
        // All-series mode keeps its ticket on the grid: it goes with the rest.
        ClearGridTexts();
        ShowGrid();
        FristIPBlink();
        CalculateTablevalue();
    }

    /// <summary>Leaving: the statics go back to no screen.</summary>
    public new void Exit()
    {
        base.Exit();
        ActiveGameSeriesIndx = 0;
        ActiveSingleSeriesIndx = 0;
        GameNameIdentifierIndex = -100;
        Globals.FOURDIGITLIST.Clear();
    }

    protected override void LeaveForLobby() => LeaveThroughTabBar(Exit);

    /// <summary>The other 4-digit entry screen of the menu; a ticket typed is asked about first (it does not follow).</summary>
    public void OpenScreen(string scene)
    {
        if (SaleReplyAwaited || !World.Scenes.IsRegistered(scene)) return;
        if (!LeaveQuestion.MayLeave(() => OpenScreen(scene))) return;
        // The menu's series stay: only the screen changes.
        base.Exit();
        World.Scenes.LoadScene(scene);
    }

    /// <summary>An accepted sale's reply (the link), the buy, the countdown and Escape: the ticket goes.</summary>
    public void Clear() => ClearBets();

    /// <summary>F5: the 4-digit result sheet of the server's day, on the active series' tab.</summary>
    public override void OpenResultCanvas()
    {
        Globals.SelectedDateCalendare = Globals.GetServerTime();
        Globals.Fromdate = Globals.Todate = Globals.SelectedDateCalendare;
        if (Reports.FourDigitResultCanvas.M_Obj is { IsDestroyed: false } sheet) sheet.Open(Globals.SelectedDateCalendare);
        else base.OpenResultCanvas();
    }

    protected override void ClosingPanels()
    {
        if (Reports.FourDigitResultCanvas.M_Obj is { IsOpen: true } sheet) sheet.ExitRsultCanvs();
        Controls.SetActive(Buypopup, false);
        if (Exists(luckyPick)) luckyPick.closePanel();
    }

    protected override void DialogsOff()
    {
        if (Exists(luckyPick)) luckyPick.closePanel();
    }

    // ------------------------------------------------------------ results

    /// <summary>The active series' results on the strip, newest first; the round moves to the next draw.</summary>
    public void SeriesReult()
    {
        if (StripResults.Count > 0)
        {
            Show3DigitReult();
            return;
        }
        // A series without results today shows none of another series'.
        foreach (var slot in resultArray) Controls.SetActive(slot, false);
    }

    protected override IReadOnlyList<Globals.zolt_getResults> StripResults
    {
        get
        {
            int s = ActiveGameSeriesIndx;
            return s < Globals.ZOLT_4Digit_GetResults.Length && Globals.ZOLT_4Digit_GetResults[s] is { } slot
                ? slot.FourDigitDrawResultList
                : [];
        }
    }

    protected override string StripDigits(Globals.zolt_getResults r) => WireText.Ascii(r.slno).Trim('\0', ' ');

    // ------------------------------------------------------------ lucky pick

    public void OpenLuckyPickPanel()
    {
        if (FillMode != FourDigitFill.None)
        {
            MessageBox.Show(FamilyOpenText);
            return;
        }
        if (Exists(luckyPick)) luckyPick.OpenPanel();
    }

    /// <summary>Writes the amount into each listed cell; each cell enters it itself.</summary>
    public void SetLuckyPick(List<int> bets, int Amt)
    {
        string text = Math.Min(Amt, MaxQuantity).ToString(CultureInfo.InvariantCulture);
        foreach (int c in bets)
            if (c >= 0 && c < 100 && TableObjects[c] is { IsDestroyed: false, Interactable: true } cell) cell.Text = text;
    }

    public void CancleTicket() => CancelTicket();

    public void OpenAdvacneDrawCanvas() => OpenAdvanceDrawCanvas();

    public void OpenReprintPanel() => ReprintTicket();

    public void OpenReportPopup() => OpenReportPop();

}
