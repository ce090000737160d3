using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// Base of the 12-card Joker and Up/Down screens: a number screen whose tab-bar exit, ticket clear and
/// last-sale refresh the link reaches through the static events below, since these screens have no
/// static live instance of their own type.
/// </summary>
public abstract class GAME_PARENT : NumberScreen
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
    public SceneObject? advanceDrawCanvas;

    /// <summary>The game-type letter of the screen.</summary>
    protected abstract char GameLetter { get; }

    protected override void Wake() => objgameparent = this;

    protected override void OnEnable()
    {
        CLEAR_DATA = ClearBets;
        GET_LAST_TRAN += GetLastTranWithSale;
        EXIT += ExitGame;
        Globals.ACTION_START_ANIMATION += StartAnimtion;
        Globals.ACTION_ResultPanelDown += PanelDown;
    }

    protected override void OnDisable()
    {
        if (CLEAR_DATA == ClearBets) CLEAR_DATA = null;
        GET_LAST_TRAN -= GetLastTranWithSale;
        EXIT -= ExitGame;
        Globals.ACTION_START_ANIMATION -= StartAnimtion;
        Globals.ACTION_ResultPanelDown -= PanelDown;
    }

    protected override void OnDestroy()
    {
        if (objgameparent == this) objgameparent = null;
    }

    /// <summary>The ticket clear: the barcode field goes with the screen's own tables.</summary>
    protected override void ClearTicket() => Controls.SetText(BarcodeInputFiled, "");

    /// <summary>The tab bar's exit reaches every screen of this parent; only the open game's leaves.</summary>
    private void ExitGame()
    {
        if (Globals.CurrentGameLetter() != GameLetter) return;
        Exit();
    }

    /// <summary>The buy button: the number screen's one sale.</summary>
    public void OnClickedBuy() => Play();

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

    public void OnClickedCancleTicket() => CancelTicket();

    public void BarcodeInputOnValueChanged(string text)
    {
        if (BarcodeClaim.TryTransaction(text, out uint tran)) Client.clientObj?.WinningClaimRequest(tran);
    }

    public void OnClickedAdvanceDraw() => OpenAdvanceDrawCanvas();
}
