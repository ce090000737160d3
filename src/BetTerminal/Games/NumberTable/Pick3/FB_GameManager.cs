using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>
/// The Pick 3 screen (letter "4", scene "PICKTHREE"): six tables of quantities (straight, box, the three
/// pairs, the digit places) filled on one 100-cell grid per kind and series, totalled per kind in money,
/// bought through the number-screen round and cleared by the sale's reply.
/// </summary>
public partial class FB_GameManager : NumberScreen
{
    public static FB_GameManager? obj_fb_gamemanager;

    /// <summary>Straight and box stakes: [s, c] is the number 100s + c.</summary>
    public static int[,] STRAIGHT_TABLE = new int[10, 100];
    public static int[,] BOX_TABLE = new int[10, 100];

    /// <summary>Front-pair, back-pair and split-pair stakes per pair 0-99.</summary>
    public static int[] FPTABLE = new int[100];
    public static int[] BPTABLE = new int[100];
    public static int[] SPTABLE = new int[100];

    /// <summary>Stake per digit and place: entry p is digit p mod 10 at place p div 10 (first, second, third).</summary>
    public static int[] PosTable = new int[30];

    /// <summary>This screen's tables: the Pick 3 screen's are the statics above; the older entry screen keeps its own.</summary>
    public virtual int[,] Straight => STRAIGHT_TABLE;
    public virtual int[,] Box => BOX_TABLE;
    public virtual int[] Front => FPTABLE;
    public virtual int[] Back => BPTABLE;
    public virtual int[] Split => SPTABLE;
    public virtual int[] Places => PosTable;

    /// <summary>0 until an entry cell is first selected.</summary>
    public static int keypadcount;

    /// <summary>Raised by the reprint panel: false when it opens, true when it closes.</summary>
    public static Action<bool>? PanelOff;

    /// <summary>The series shown on the grid (the hundreds digit of straight and box numbers).</summary>
    public static byte ActiveSingleSeriesIndex;

    public Pick3Kind Kind;

    public bool IsStraightTableOn { get => Kind == Pick3Kind.Straight; set { if (value) Kind = Pick3Kind.Straight; } }
    public bool IsBoxTableOn { get => Kind == Pick3Kind.Box; set { if (value) Kind = Pick3Kind.Box; } }
    public bool IsFPOn => Kind == Pick3Kind.FrontPair;
    public bool IsBPOn => Kind == Pick3Kind.BackPair;
    public bool IsSPOn => Kind == Pick3Kind.SplitPair;
    public bool IsPostion => Kind == Pick3Kind.Position;

    /// <summary>Several series take the grid at once; <see cref="AllToggles"/> marks them.</summary>
    public bool IsAll;
    public byte[] AllToggles = new byte[10];
    /// <summary>1 for each series whose straight or box table (the open one) holds a quantity.</summary>
    public byte[] HeightLightToggleIndex = new byte[10];

    /// <summary>Set while the screen writes cells itself: the cells' handlers leave the tables alone.</summary>
    public bool _inputFieldIsProcess, R_inputFieldIsProcess;

    /// <summary>Two total labels per bet kind (money, quantity), in tab order.</summary>
    public ITextTarget?[][] KindTotalLabels = [new ITextTarget?[2], new ITextTarget?[2], new ITextTarget?[2], new ITextTarget?[2], new ITextTarget?[2], new ITextTarget?[2]];

    private readonly double[] _kindTotals = new double[6];

    public double STRTOTAL { get => _kindTotals[0]; set => SetKindTotal(0, value); }
    public double BOXTOTAL { get => _kindTotals[1]; set => SetKindTotal(1, value); }
    public double FTOTAL { get => _kindTotals[2]; set => SetKindTotal(2, value); }
    public double BTOTAL { get => _kindTotals[3]; set => SetKindTotal(3, value); }
    public double STOTAL { get => _kindTotals[4]; set => SetKindTotal(4, value); }
    public double PTOTAL { get => _kindTotals[5]; set => SetKindTotal(5, value); }

    /// <summary>The ticket's plain quantity sum; writing it rewrites the money labels.</summary>
    public float TotalBetPlay { get => Globals.TotalBet; set => Globals.TotalBet = value; }

    private void SetKindTotal(int kind, double quantity)
    {
        _kindTotals[kind] = quantity;
        var labels = KindTotalLabels[kind];
        double amount = Globals.Pick3Mrp * quantity * Math.Max(1, Globals.SelectedAdvanceDraw.Count);
        Controls.SetText(labels[0], quantity > 0 ? Globals.ConvertToDisplayMoney(amount) : "");
        Controls.SetText(labels[1], quantity > 0 ? quantity.ToString(CultureInfo.InvariantCulture) : "");
    }

    protected override void Wake() => obj_fb_gamemanager = this;

    protected override void OnEnable() => PanelOff += paneloff;

    protected override void OnDisable() => PanelOff -= paneloff;

    protected override void OnDestroy()
    {
        if (obj_fb_gamemanager == this) obj_fb_gamemanager = null;
    }

    protected override void Start()
    {
        keypadcount = 0;
        base.Start();
        OpenKind(Pick3Kind.Straight);
    }

    protected override void Step()
    {
        base.Step();
        Keys();
    }

    // ------------------------------------------------------------ the tables

    protected override long TicketPoints => Sum(Straight) + Sum(Box) + Sum(Front) + Sum(Back) + Sum(Split) + Sum(Places);

    /// <summary>Every staked line as the sale writes it (Pick 3 lines carry the quantity itself), named by kind and number.</summary>
    protected override IEnumerable<(string Number, long Units)> TicketLines
    {
        get
        {
            foreach (var (name, table) in new[] { ("Straight ", Straight), ("Box ", Box) })
                for (int h = 0; h < table.GetLength(0); h++)
                    for (int t = 0; t < table.GetLength(1); t++)
                        if (table[h, t] != 0) yield return (name + (h * 100 + t).ToString("D3", CultureInfo.InvariantCulture), table[h, t]);
            foreach (var (name, pairs) in new[] { ("Front pair ", Front), ("Back pair ", Back), ("Split pair ", Split) })
                for (int n = 0; n < pairs.Length; n++)
                    if (pairs[n] != 0) yield return (name + n.ToString("D2", CultureInfo.InvariantCulture), pairs[n]);
            string[] places = ["First position ", "Second position ", "Third position "];
            for (int p = 0; p < Math.Min(Places.Length, 30); p++)
                if (Places[p] != 0) yield return (places[p / 10] + (p % 10).ToString(CultureInfo.InvariantCulture), Places[p]);
        }
    }

    private static long Sum(int[,] t)
    {
        long s = 0;
        foreach (int v in t) s += v;
        return s;
    }

    private static long Sum(int[] t)
    {
        long s = 0;
        foreach (int v in t) s += v;
        return s;
    }

    /// <summary>Stores one cell's quantity in the open kind's table (every selected series on a multi-series straight or box grid), then re-totals.</summary>
    public void ADD_BET_BY_INPUTFIELD(int objname, int Number, int bet)
    {
        switch (Kind)
        {
            case Pick3Kind.Straight or Pick3Kind.Box when IsAll:
                var table = Kind == Pick3Kind.Straight ? Straight : Box;
                for (int s = 0; s < 10; s++)
                    if (AllToggles[s] == 1) table[s, objname] = bet;
                break;
            case Pick3Kind.Straight: Straight[ActiveSingleSeriesIndex, objname] = bet; break;
            case Pick3Kind.Box: Box[ActiveSingleSeriesIndex, objname] = bet; break;
            case Pick3Kind.FrontPair: Front[Number] = bet; break;
            case Pick3Kind.BackPair: Back[Number] = bet; break;
            case Pick3Kind.SplitPair: Split[Number] = bet; break;
            case Pick3Kind.Position: Places[Number] = bet; break;
        }
        CALCULATION();
    }

    /// <summary>
    /// Re-totals every kind (so no kind's total is ever stale, advance draws included), marks the series
    /// and tabs that hold quantities, and writes the ticket total.
    /// </summary>
    public void CALCULATION()
    {
        if (CustomizeOpen)
        {
            customizeGame!.Calculation();
            return;
        }
        Array.Clear(HeightLightToggleIndex);
        var open = Kind == Pick3Kind.Box ? Box : Straight;
        for (int s = 0; s < 10; s++)
            for (int c = 0; c < 100; c++)
                if (open[s, c] != 0) HeightLightToggleIndex[s] = 1;
        STRTOTAL = Sum(Straight);
        BOXTOTAL = Sum(Box);
        FTOTAL = Sum(Front);
        BTOTAL = Sum(Back);
        STOTAL = Sum(Split);
        PTOTAL = Sum(Places);
        TotalBetPlay = (float)(STRTOTAL + BOXTOTAL + FTOTAL + BTOTAL + STOTAL + PTOTAL);
        ShowMarks();
    }

    protected override void ClearTicket()
    {
        Array.Clear(Straight);
        Array.Clear(Box);
        Array.Clear(Front);
        Array.Clear(Back);
        Array.Clear(Split);
        Array.Clear(Places);
        Array.Clear(HeightLightToggleIndex);
        Array.Clear(AllToggles);
        for (int k = 0; k < 6; k++) SetKindTotal(k, 0);
        if (Exists(customizeGame)) customizeGame.ClearAll();
        if (!Exists(FB_Table.obj_fb_table)) return;
        FB_Table.obj_fb_table.FamilyTOggleOFF();
        SetMulti(false);
        Fb_Row_Table.ResetRowTable(this);
        SelectSeries(0);
    }

    private bool CustomizeOpen => Exists(customizeGame) && customizeGame.PanelIsOpen;

    /// <summary>The totals of the customize panel's kinds (it keeps no position rows).</summary>
    public void ShowCustomizeTotals(int[] totals)
    {
        double sum = 0;
        for (int k = 0; k < 6; k++)
        {
            double v = k < totals.Length ? totals[k] : 0;
            SetKindTotal(k, v);
            sum += v;
        }
        for (int k = 0; k < KindMarks.Length; k++) Controls.SetActive(KindMarks[k], _kindTotals[k] > 0);
        TotalBetPlay = (float)sum;
    }

    /// <summary>Every kind's money follows the ticked draws; while the customize panel is open it totals its rows.</summary>
    protected override void RecomputeTotal()
    {
        if (CustomizeOpen) customizeGame!.Calculation();
        else CALCULATION();
    }

    /// <summary>The customize panel's rows are written into the tables as the buy starts.</summary>
    protected override bool BeforeSale() => !Exists(customizeGame) || !customizeGame.PanelIsOpen || customizeGame.OK();

    private void paneloff(bool on)
    {
        if (Exists(customizeGame) && customizeGame.PanelIsOpen) customizeGame.SceneObject.SetActive(on);
    }

    /// <summary>
    /// Goes to the game's other entry screen (the Pick 3 screen or the older entry screen): a ticket not
    /// sold is asked about first, since the other screen keeps tables of its own.
    /// </summary>
    public void OpenScreen(string scene)
    {
        if (SaleReplyAwaited || !World.Scenes.IsRegistered(scene)) return;
        if (!LeaveQuestion.MayLeave(() => OpenScreen(scene))) return;
        Exit();
        World.Scenes.LoadScene(scene);
    }

    protected override void DialogsOff()
    {
        if (Exists(luckyPick)) luckyPick.closePanel();
    }

    protected override ShortcutActions Shortcuts()
    {
        var keys = base.Shortcuts();
        keys.LuckyPickOpen = () => Exists(customizeGame) && customizeGame.PanelIsOpen;
        return keys;
    }
}
