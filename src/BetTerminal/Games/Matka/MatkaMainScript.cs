/*
 * Holds a ticket's stakes in its bet buttons and carries them through selling, clearing, repeating
 * and leaving. Selling locks the buttons and remembers the non-zero stakes in _lastBet; ClearBets
 * zeroes the stakes and unlocks the buttons, after which the last-bet handler can write the
 * remembered stakes back. Totals, undo stacks and draw data live in the static Globals, so
 * BackToMenu resets them on the way out. The running screen is reachable through mainScript from
 * Start until it is destroyed.
 */
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka;

/// <summary>The Matka screen (letter "M").</summary>
public class MatkaMainScript : Component
{
    public const int BetButtonCount = 230;

    public static MatkaMainScript? mainScript;

    /// <summary>The 230 bet labels: entries 0-9 one digit, 10-229 three digits.</summary>
    public static List<string> buttons = new();

    /// <summary>The bet buttons in label order.</summary>
    public List<MatkaBetButtonScript> betButtons = new();

    public IInteractableTarget? spinButton, clearButton, doubleUpButton, undoButton, historyButton, infoButton, lastBetButton;
    public IToggleTarget? deleteToggle;
    public ITextTarget? LastTran, LastSaleAmt;
    public SceneObject? advanceDrawCanvas, canvasMain, canvasInfo;

    /// <summary>The canvases of the play schemes Akda, SP, DP and Triple.</summary>
    public SceneObject?[] playSchemeCanvases = new SceneObject?[4];

    /// <summary>The current play scheme: 0-3 the schemes with canvases, anything else none.</summary>
    public int playScheme;

    public bool Exit;
    public string drawKind = "";
    public int chipSelection;

    /// <summary>
    /// Position in betButtons and stake of each bet in the last submitted ticket. It survives
    /// ClearBets and is emptied by BackToMenu.
    /// </summary>
    private readonly List<(int Button, int Bet)> _lastBet = new();

    protected override void Start()
    {
        mainScript = this;
        Client.clientObj?.Set_Player_Level_Request();
    }

    protected override void OnDestroy()
    {
        // Only the registered screen clears the reference, so a newer screen that has already
        // started stays registered.
        if (mainScript == this) mainScript = null;
    }

    private int Total => betButtons.Sum(b => b.bet);

    public void SpinButtonOnclickHandler()
    {
        // An empty ticket leaves before anything is locked, so the buttons stay usable and the
        // remembered bet is kept.
        if (Total <= 0) return;
        foreach (var b in betButtons) Controls.SetInteractable(b.button, false);
        Controls.SetOn(deleteToggle, false);
        Client.clientObj?.SubmitFromScreen(SceneObject);
        // The stakes are still on the buttons here, so the memory is rebuilt from them: stakes 0,
        // 5, 0, 10 on the first four buttons give (1, 5) and (3, 10).
        _lastBet.Clear();
        for (int i = 0; i < betButtons.Count; i++)
            if (betButtons[i].bet != 0) _lastBet.Add((i, betButtons[i].bet));
    }

    public void ClearBets()
    {
        Globals.SelectedAdvanceDraw.Clear();
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        foreach (var b in betButtons) b.bet = 0;
        Globals.stackUndo.Clear();
        Globals.stackUndoVal.Clear();
        foreach (var b in betButtons) Controls.SetInteractable(b.button, true);
        // _lastBet is untouched by a clear, so a sold ticket can still be repeated afterwards.
        Controls.SetInteractable(lastBetButton, isLastBetAvailable());
    }

    public void LastBetButtonOnClickHandler()
    {
        if (!isLastBetAvailable())
        {
            MessageBox.Show("No last bet available!");
            return;
        }
        int total = _lastBet.Sum(x => x.Bet);
        // A balance equal to the remembered total is enough: 50 pays for 50, 49 does not.
        if (Globals.UserMoney < total)
        {
            MessageBox.Show("Low balance");
            return;
        }
        foreach (var (i, bet) in _lastBet)
            if (i < betButtons.Count) betButtons[i].bet = bet;
        // Summed again from the buttons, because those outside the remembered bet keep the stakes
        // they had.
        Globals.TotalBet = Total;
    }

    public bool isLastBetAvailable() => _lastBet.Count > 0;

    public void GetLastTranWithSale() => LastSaleStrip.Refresh(LastTran, LastSaleAmt);

    public void BackToMenu()
    {
        Globals.m_chipON_OFF = new bool[10];
        Exit = true;
        ClearBets();
        _lastBet.Clear();
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.TotalBet = 0;
        Globals.totalWin = 0;
        Globals.CurrentGameNumber = -1;
        Globals.currentGameLevel = -1;
        Globals.RestartBroadcastReseiver(false);
        Globals.ecount = 0;
        drawKind = "";
        chipSelection = 0;
    }

    public void OpenAdvanceDrawCanvas() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);

    public void OpenPrevInfo() => Globals.ACTION_OPEN_INFOPANEL?.Invoke();

    public void MatkaCancelTicket() => TicketCancel.Ask();

    public static void SetPlaymodeCanvas(bool on)
    {
        // A static caller may come when no screen is registered or it is destroyed; the call then
        // does nothing.
        if (mainScript is not { } screen || !Exists(screen)) return;
        int s = screen.playScheme;
        if (s >= 0 && s < screen.playSchemeCanvases.Length) Controls.SetActive(screen.playSchemeCanvases[s], on);
    }

    public void PlayAnimation()
    {
        AnimatedResult = Globals.valMTKTimer;
        Globals.boolAnimRunnig = true;
    }

    public void ResultBar(bool lastres) => ShownResults = Globals.DrawResultList.Count;

    public int AnimatedResult { get; private set; } = -1;
    public int ShownResults { get; private set; }

}
