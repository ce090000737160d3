using System.Globalization;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>Base of the 12-card Joker and Up/Down screens.</summary>
public abstract class GAME_PARENT : Component
{
    public static GAME_PARENT? objgameparent;

    /// <summary>The live screen's ticket clear; none when no such screen is open.</summary>
    public static Action? CLEAR_DATA;

    /// <summary>The live screen's last-transaction refresh, added while it is enabled.</summary>
    public static Action? GET_LAST_TRAN;

    /// <summary>Raised by the tab bar when another game opens.</summary>
    public static Action? EXIT;

    /// <summary>Gives the live screen of the games built on this parent its exit; false when none is live.</summary>
    internal static bool LeaveIfOpen()
    {
        if (!Exists(objgameparent)) return false;
        EXIT?.Invoke();
        return true;
    }

    public IInputFieldTarget? BarcodeInputFiled;
    public ITextTarget? LastTran, LastSaleAmt;
    public SceneObject? advanceDrawCanvas;

    /// <summary>The game-type letter of the screen.</summary>
    protected abstract char GameLetter { get; }

    protected override void Wake() => objgameparent = this;

    protected override void OnEnable()
    {
        CLEAR_DATA = ClearTicket;
        GET_LAST_TRAN += GetLastTranWithSale;
        EXIT += Exit;
        Globals.ACTION_START_ANIMATION += StartAnimtion;
        Globals.ACTION_ResultPanelDown += PanelDown;
    }

    protected override void OnDisable()
    {
        if (CLEAR_DATA == ClearTicket) CLEAR_DATA = null;
        GET_LAST_TRAN -= GetLastTranWithSale;
        EXIT -= Exit;
        Globals.ACTION_START_ANIMATION -= StartAnimtion;
        Globals.ACTION_ResultPanelDown -= PanelDown;
    }

    protected override void Start()
    {
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
    }

    protected override void OnDestroy()
    {
        if (objgameparent == this) objgameparent = null;
    }

    /// <summary>The ticket clear: inputs, barcode field, advance draws, total.</summary>
    protected virtual void ClearTicket()
    {
        Controls.SetText(BarcodeInputFiled, "");
        Globals.SelectedAdvanceDraw.Clear();
        Globals.TotalBet = 0;
        Globals.IsProccessCheck = false;
    }

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    public void Exit()
    {
        if (Globals.CurrentGameLetter() != GameLetter) return;
        Globals.IsProccessCheck = false;
        Globals.RestartBroadcastReseiver(false);
    }

    public void OnClickedBuy()
    {
        Globals.BetPlacedTime = Globals.GetServerTime().ToString("hh:mm:ss tt", CultureInfo.InvariantCulture);
        Client.clientObj?.SubmitFromScreen(null);
    }

    public void StartAnimtion(int winNumber) => PlayAnimtion(winNumber);

    public abstract void PlayAnimtion(int result);

    public int PanelDowns { get; private set; }

    public void PanelDown() => PanelDowns++;

    public static void CloseOpenPanels()
    {
        Globals.CloseResultCanvas?.Invoke();
        Globals.CloseAdvanceCanvas?.Invoke();
        Globals.CloseDaywiseCanvas?.Invoke();
        Globals.CloseGamewiseCanvas?.Invoke();
        Globals.CloseReprintCanavas?.Invoke();
    }

    public void SwitchToGame() => Client.clientObj?.Set_Player_Level_Request();

    public void OnClickedCancleTicket() => TicketCancel.Ask();

    public void BarcodeInputOnValueChanged(string text)
    {
        if (BarcodeClaim.TryTransaction(text, out uint tran)) Client.clientObj?.WinningClaimRequest(tran);
    }

    public void OnClickedAdvanceDraw() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OpenInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();
}
