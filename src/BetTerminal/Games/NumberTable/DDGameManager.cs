/*
 * Sells and clears the ticket held in the static DDTable.DDBetTable and opens the panels round it.
 * Buying prices the table, tests the balance, submits, then clears through OnClickedDDClear. The
 * table and its modes are static and would outlast the screen, so Exit resets both.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The double-digit screen (letter "G", scene "DOUBLE_DIGIT").</summary>
public class DDGameManager : Component
{
    public static DDGameManager? instance;

    public IInputFieldTarget? BarcodeInputFiled;
    public ITextTarget? LastTran, LastSaleAmt, advanceDrawBadge;
    public SceneObject? advanceDrawCanvas, reprintPanel, reportPopup, resultCanvas;

    protected override void Wake() => instance = this;

    protected override void Start()
    {
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Price times summed stakes times ticked draws, where no ticked draw counts as one: at a price
    /// of 2, stakes summing to 5 cost 10 with none ticked and 30 with three.
    /// </summary>
    private static double TicketTotal =>
        Globals.DoubleDigitMrp * (double)StakeTables.Sum(DDTable.DDBetTable) * Math.Max(1, Globals.SelectedAdvanceDraw.Count);

    public void OnClickedDDBuy()
    {
        if (Globals.UserMoney <= TicketTotal)
        {
            MessageBox.Show("Low Balance Bet Not Placed ...!");
            return;
        }
        // Server time, not the terminal's clock, in a fixed twelve-hour form such as 02:05:09 PM
        // whatever the system culture.
        Globals.BetPlacedTime = Globals.GetServerTime().ToString("hh:mm:ss tt", CultureInfo.InvariantCulture);
        Client.clientObj?.SubmitFromScreen(null);
        OnClickedDDClear();
    }

    public void OnClickedDDClear()
    {
        Array.Clear(DDTable.DDBetTable);
        Controls.SetText(BarcodeInputFiled, "");
        Globals.SelectedAdvanceDraw.Clear();
        // The badge is emptied together with the draw selection, so it does not go on showing
        // draws that are no longer ticked.
        Controls.SetText(advanceDrawBadge, "");
    }

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    public void Exit()
    {
        Array.Clear(DDTable.DDBetTable);
        DDTable.IsEven = DDTable.IsOdd = false;
        OnClickedDDClear();
        Globals.RestartBroadcastReseiver(false);
    }

    public void ShowDDReult(bool lastres)
    {
        // At most ten results count as shown: 14 held gives 10, 3 held gives 3.
        ShownResults = Math.Min(10, Globals.DrawResultList.Count);
        Globals.GetLastDraw();
        Globals.RestartBroadcastReseiver(false);
    }

    public int ShownResults { get; private set; }

    public void SwitchToGame() => Client.clientObj?.Set_Player_Level_Request();

    public void OnClickedDDCancleTicket() => TicketCancel.Ask();

    public void OnClickedDDAdvanceDraw() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OnClickedDDReprint() => Controls.SetActive(reprintPanel, true);

    public void OpenReportPop() => Controls.SetActive(reportPopup, true);

    public void ColseReportPop() => Controls.SetActive(reportPopup, false);

    public void OnClickedDDResult()
    {
        // The date is set before the canvas is activated, so whatever runs on its opening already
        // finds the server's current date.
        Globals.SelectedDateCalendare = Globals.GetServerTime();
        Controls.SetActive(resultCanvas, true);
    }

}
