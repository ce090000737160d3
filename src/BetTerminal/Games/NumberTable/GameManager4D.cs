/*
 * Holds the ticket of a 4-digit screen as counts per series and number, prices it, and hands it to
 * the client for sale. Wake publishes the live instance, Start asks for the last draw, and lucky
 * picks are received only while the component is enabled. The totals are stored, so
 * CalculateTablevalue has to run after TableArray, Rate or the ticked draws change. Rate and the
 * active series are static and outlive the instance.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>The 4-digit screens (letter "F", scenes "FOUR_DIGIT" and "HEATSKILL4D").</summary>
public class GameManager4D : Component
{
    public const byte NoSeries = 100;

    public static GameManager4D? objgameManager4D;

    /// <summary>The stake per ticket chosen on the screen.</summary>
    public static int Rate;

    /// <summary>The series (0-9) that the screen shows; <see cref="NoSeries"/> when none is chosen.</summary>
    public static byte ActiveGameSeriesIndx = NoSeries;

    /// <summary>Tickets per series row and number: [s, c] tickets on number c in series s.</summary>
    public int[,] TableArray = new int[10, 1000];

    public IInputFieldTarget? BarcodeInputFiled;
    public ITextTarget? LastTran, LastSaleAmt, quantityTotalText, amountTotalText;
    public SceneObject? advanceDrawCanvas, luckyPickPanel;
    public ITextTarget?[] visiblePageCells = new ITextTarget?[100];

    /// <summary>Whether a family, odd or even toggle of the screen is on.</summary>
    public bool familyOrParityToggleOn;

    /// <summary>The screen's game-name index; -100 once left.</summary>
    public int gameNameIndex;

    public int quantityTotal;
    public double amountTotal;

    protected override void Wake()
    {
        objgameManager4D = this;
        // With no current game there is no valid index into GameList, so the rate keeps its
        // earlier value.
        if (Globals.HasCurrentGame) Globals.FOUR_DIGIT_MRPRATE = Globals.GameList![Globals.CurrentGameNumber].max_rate;
    }

    /// <summary>
    /// Paired with OnDisable, so a screen enabled again is not subscribed twice.
    /// </summary>
    protected override void OnEnable() => Globals.GetLuckyPick += SetLuckyPick;

    protected override void OnDisable() => Globals.GetLuckyPick -= SetLuckyPick;

    protected override void Start()
    {
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        // Another screen may have registered itself in Wake since, and its reference must survive
        // this one's end.
        if (objgameManager4D == this) objgameManager4D = null;
    }

    public void Buy()
    {
        // Twelve-hour text in the invariant culture: 14:05:09 becomes "02:05:09 PM".
        Globals.BetPlacedTime = Globals.GetServerTime().ToString("hh:mm:ss tt", CultureInfo.InvariantCulture);
        // Only true empties the ticket; with no client the call yields null and the bets stay.
        if (Client.clientObj?.SubmitFromScreen(SceneObject) == true) Clear();
    }

    public void Clear()
    {
        Globals.SelectedAdvanceDraw.Clear();
        Rate = 0;
        ActiveGameSeriesIndx = 0;
        Controls.SetText(BarcodeInputFiled, "");
        Array.Clear(TableArray);
        // Runs last, so the totals shown come from the emptied table and draws.
        CalculateTablevalue();
    }

    public void CalculateTablevalue()
    {
        quantityTotal = StakeTables.Sum(TableArray);
        // No ticked draw counts as one. With 5 tickets, Rate 10 and 3 draws, the texts show 15 and
        // 150, while quantityTotal stays 5.
        int draws = Math.Max(1, Globals.SelectedAdvanceDraw.Count);
        amountTotal = quantityTotal * (double)Rate * draws;
        Controls.SetText(quantityTotalText, (quantityTotal * draws).ToString(CultureInfo.InvariantCulture));
        Controls.SetText(amountTotalText, amountTotal.ToString(CultureInfo.InvariantCulture));
    }

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    public void Exit()
    {
        ActiveGameSeriesIndx = 0;
        gameNameIndex = -100;
        Globals.RestartBroadcastReseiver(false);
        Globals.FOURDIGITLIST.Clear();
    }

    public void SeriesReult() => ShownResults = Math.Min(10, SeriesResults().Count);

    private List<Globals.zolt_getResults> SeriesResults()
    {
        int s = ActiveGameSeriesIndx;
        // An index past the array or an empty slot gives an empty list, so SeriesReult then shows
        // 0.
        return s < Globals.ZOLT_4Digit_GetResults.Length && Globals.ZOLT_4Digit_GetResults[s] is { } slot
            ? slot.FourDigitDrawResultList
            : [];
    }

    public int ShownResults { get; private set; }

    public void OpenLuckyPickPanel()
    {
        // The lucky pick stays closed, with a message, until the toggle is off.
        if (familyOrParityToggleOn)
        {
            MessageBox.Show("Please Close Family Toggle First ..! ");
            return;
        }
        Controls.SetActive(luckyPickPanel, true);
    }

    public void SetLuckyPick(List<int> bets, int Amt) => LuckyPick.Write(visiblePageCells, bets, Amt);

    public void CancleTicket() => TicketCancel.Ask();

    /// <summary>A scanned ticket claims its winning.</summary>
    public void BarcodeInputOnValueChanged(string text)
    {
        if (BarcodeClaim.TryTransaction(text, out uint tran)) Client.clientObj?.WinningClaimRequest(tran);
    }

    public void OpenAdvacneDrawCanvas() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();
}
