/*
 * Runs the Pick 3 screen: it holds the stakes, shows the totals, submits the ticket and opens or
 * hides the panels. The stakes sit in static tables, while the five running totals belong to the
 * instance and repaint their labels when set. Play checks the balance, submits through the client
 * and, on success, calls ResetData, which empties totals, draws and tables together. Other code
 * reaches the live screen through obj_fb_gamemanager, set in Wake and released in OnDestroy.
 * LuckyPick, below it, copies a picked amount into grid cells.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The Pick 3 screen (letter "4", scene "PICKTHREE").</summary>
public class FB_GameManager : Component
{
    public static FB_GameManager? obj_fb_gamemanager;

    /// <summary>Straight and box stakes: [h, t] is the number 100h + t.</summary>
    public static int[,] STRAIGHT_TABLE = new int[10, 100];
    public static int[,] BOX_TABLE = new int[10, 100];

    /// <summary>Front-pair, back-pair and split-pair stakes per pair 0-99.</summary>
    public static int[] FPTABLE = new int[100];
    public static int[] BPTABLE = new int[100];
    public static int[] SPTABLE = new int[100];

    /// <summary>Stake per digit and place: entry p is digit p mod 10 at place p div 10.</summary>
    public static int[] PosTable = new int[30];

    /// <summary>0 while the numeric keypad is down.</summary>
    public static int keypadcount;

    /// <summary>Raised by the reprint panel: false when it opens, true when it closes.</summary>
    public static Action<bool>? PanelOff;

    public bool IsStraightTableOn, IsBoxTableOn;

    public IInputFieldTarget? BarcodeInputFiled;
    public SceneObject? luckyPickCanvas;
    public SceneObject? customizeCanvas, reprintPanel, reportPopup, resultCanvas, advanceDrawCanvas;
    public ITextTarget? LastTran, LastSaleAmt;

    /// <summary>Two total labels per bet kind: straight, box, front pair, back pair, split pair.</summary>
    public ITextTarget?[] straightTotalLabels = new ITextTarget?[2], boxTotalLabels = new ITextTarget?[2],
        frontTotalLabels = new ITextTarget?[2], backTotalLabels = new ITextTarget?[2], splitTotalLabels = new ITextTarget?[2];

    /// <summary>
    /// Quantities, not money: price and number of draws are multiplied in only when a label is
    /// written or TicketTotal is read.
    /// </summary>
    private double _str, _box, _front, _back, _split;

    /// <summary>
    /// Setting a total is what repaints its two labels, so assign the property; writing the backing
    /// field would leave the old amount on show.
    /// </summary>
    public double STRTOTAL { get => _str; set { _str = value; ShowTotal(straightTotalLabels, value); } }
    public double BOXTOTAL { get => _box; set { _box = value; ShowTotal(boxTotalLabels, value); } }
    public double FTOTAL { get => _front; set { _front = value; ShowTotal(frontTotalLabels, value); } }
    public double BTOTAL { get => _back; set { _back = value; ShowTotal(backTotalLabels, value); } }
    public double STOTAL { get => _split; set { _split = value; ShowTotal(splitTotalLabels, value); } }

    private static void ShowTotal(ITextTarget?[] labels, double quantity)
    {
        // No selected advance draw counts as one draw: at a price of 2, a quantity of 5 shows 10
        // with none or one selected and 30 with three.
        double amount = Globals.Pick3Mrp * quantity * Math.Max(1, Globals.SelectedAdvanceDraw.Count);
        string text = amount.ToString(CultureInfo.InvariantCulture);
        foreach (var label in labels) Controls.SetText(label, text);
    }

    protected override void Wake() => obj_fb_gamemanager = this;

    protected override void OnEnable() => PanelOff += paneloff;

    /// <summary>
    /// Must mirror OnEnable: PanelOff is static, so a handler left behind would keep this screen
    /// referenced and still be called while it is disabled.
    /// </summary>
    protected override void OnDisable() => PanelOff -= paneloff;

    protected override void Start()
    {
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        // Releases the reference only if it still points here, so a newer screen that has already
        // registered itself is kept.
        if (obj_fb_gamemanager == this) obj_fb_gamemanager = null;
    }

    private double TicketTotal => Globals.Pick3Mrp * (_str + _box + _front + _back + _split) * Math.Max(1, Globals.SelectedAdvanceDraw.Count);

    public void Play()
    {
        if (Globals.IsProccessCheck) return;
        // The balance must exceed the total: 100 against a ticket of 100 is refused, and the
        // stakes stay as they were.
        if (Globals.UserMoney <= TicketTotal)
        {
            MessageBox.Show("Low Balance Bet Not Placed ...!");
            return;
        }
        Globals.BetPlacedTime = Globals.GetServerTime().ToString("hh:mm:ss tt", CultureInfo.InvariantCulture);
        // Only a submission that returns true clears the screen; false, or no client object, keeps
        // the stakes.
        if (Client.clientObj?.SubmitFromScreen(null) == true) ResetData();
    }

    public void ResetData()
    {
        // The chained assignment runs all five setters, so the labels drop to 0 too. Doing it
        // before the draws are cleared is harmless, as zero times any number of draws is zero.
        STRTOTAL = BOXTOTAL = FTOTAL = BTOTAL = STOTAL = 0;
        Globals.SelectedAdvanceDraw.Clear();
        Controls.SetText(BarcodeInputFiled, "");
        // The tables are static and outlive this component, so without clearing them old stakes
        // would carry over to the next ticket or screen. They are emptied in place, and references
        // to them stay valid.
        Array.Clear(STRAIGHT_TABLE);
        Array.Clear(BOX_TABLE);
        Array.Clear(FPTABLE);
        Array.Clear(BPTABLE);
        Array.Clear(SPTABLE);
        Array.Clear(PosTable);
        Globals.IsProccessCheck = false;
    }

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    public void Exit()
    {
        ResetData();
        Globals.RestartBroadcastReseiver(false);
        Globals.IsProccessCheck = false;
    }

    public void Show3DigitReult()
    {
        // Capped at ten and counted before GetLastDraw is called: 14 listed results give 10, 3
        // give 3.
        ShownResults = Math.Min(10, Globals.DrawResultList.Count);
        Globals.GetLastDraw();
        Globals.RestartBroadcastReseiver(false);
    }

    public int ShownResults { get; private set; }

    public void SwitchToGame() => Client.clientObj?.Set_Player_Level_Request();

    public void CancelTicket() => TicketCancel.Ask();

    public void OpenAdvanceDrawCanvas() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    public void ReprintTicket()
    {
        Controls.SetActive(customizeCanvas, false);
        Controls.SetActive(reprintPanel, true);
    }

    public void OpenReportPop()
    {
        Controls.SetActive(customizeCanvas, false);
        Controls.SetActive(reportPopup, true);
    }

    public void ColseReportPop()
    {
        // OpenReportPop hides the customize canvas unconditionally; it comes back only if its
        // holder still reports the panel as open.
        if (CustomizeGameHolder.customizeGameHolder is { PanelIsOpen: true }) Controls.SetActive(customizeCanvas, true);
        Controls.SetActive(reportPopup, false);
    }

    public void OpenResultCanvas()
    {
        // Sets the calendar to the server's current date before the canvas appears, dropping a
        // date chosen earlier.
        Globals.SelectedDateCalendare = Globals.GetServerTime();
        Controls.SetActive(resultCanvas, true);
    }

    private void paneloff(bool on)
    {
        // With the customize panel open, the reprint panel's false hides its canvas and true
        // restores it; otherwise the canvas is left alone.
        if (CustomizeGameHolder.customizeGameHolder is { PanelIsOpen: true }) Controls.SetActive(customizeCanvas, on);
    }

}

/// <summary>Writes a lucky pick's amount into the listed cells of a table.</summary>
internal static class LuckyPick
{
    /// <summary>
    /// Cell numbers outside the array are skipped: with 100 cells, bets 5 and 120 write only cell
    /// 5. The amount replaces the cell's text rather than adding to it.
    /// </summary>
    public static void Write(ITextTarget?[] cells, List<int> bets, int amount)
    {
        string text = amount.ToString(CultureInfo.InvariantCulture);
        foreach (int cell in bets)
            if (cell >= 0 && cell < cells.Length) Controls.SetText(cells[cell], text);
    }
}
