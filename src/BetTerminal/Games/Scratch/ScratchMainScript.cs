using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>
/// The scratch-card screen (letter "X"): a price, then one of the lotteries sold at that price, its
/// prize table with today's winning tickets, and one card bought at a time. A card is sold once: from
/// the purchase until its reply nothing else of the screen goes out, and a bought card keeps the screen
/// until it has been revealed and reset, so that no paid card is ever left unseen. The win shown is the
/// one the server confirms for the card's own ticket.
/// </summary>
public partial class ScratchMainScript : Component
{
    public const string LowBalanceText = "Low Balance";

    public static ScratchMainScript? mainScript;

    /// <summary>The ticket-number text of the current card (the card's number field).</summary>
    public static ITextTarget? scratchNumberText;

    /// <summary>The current card has been revealed by hand (set by the card, cleared by a purchase).</summary>
    public static bool scratchCompleted;

    public SceneObject? canvasMain, canvasInfo;
    public IInteractableTarget? buyButton, historyButton, infoButton, homeButton, autoButton;
    public ITextTarget? balanceText, totalWinText, totalBetText, txtplayerid, txttranid, resultMrpText;
    public List<Toggle> rateToggles = new();
    public List<Toggle> lotteryToggles = new();

    /// <summary>The price toggles' template (first child of its parent; a toggle with a "Label" text).</summary>
    public SceneObject? priceToggleTemplate;
    /// <summary>The lottery toggles' template: a toggle with "Label", "MRPText" and "Background".</summary>
    public SceneObject? lotteryToggleTemplate;
    /// <summary>The prize table's row template: child 0 the amount, child 1 holds the cell template of the winning numbers.</summary>
    public SceneObject? prizeRowTemplate;
    public ToggleGroup? priceGroup, lotteryGroup;

    /// <summary>Where the card stands, and how a new one is made there (the scene's card, built in code).</summary>
    public SceneObject? cardParent;
    public Func<SceneObject, Scratch>? cardFactory;

    /// <summary>The lotteries' pictures by their place among the sorted catalogue plus 1 (entry 0 is not used).</summary>
    public Color[] lotterySprites = [];

    /// <summary>Rows of the prize table as shown: prize rank, amount and today's winning numbers of the rank.</summary>
    public List<(string Rank, double Amount, List<string> Numbers)> PrizeRows { get; } = new();

    /// <summary>The catalogue's indexes by price, lowest first (equal prices in catalogue order); the catalogue itself is never reordered.</summary>
    public int[] SortedGames { get; private set; } = [];

    /// <summary>The ticket's transaction number of the card on the table; 0 while none is bought.</summary>
    public int CardTran { get; private set; }

    /// <summary>When the reply of the card's sale is overdue (real time); negative while none is awaited.</summary>
    private double _saleDue = -1;
    private Client? _listened;

    /// <summary>Whether a card's sale waits for its reply: nothing else of the screen goes out.</summary>
    public bool SaleReplyAwaited => _saleDue >= 0;

    /// <summary>The card on the table.</summary>
    public Scratch? Card { get; private set; }

    protected override void Wake() => mainScript = this;

    protected override void OnDestroy()
    {
        Unlisten();
        if (mainScript == this) mainScript = null;
    }

    protected override void Start()
    {
        mainScript = this;
        Globals.balanceText = balanceText;
        Globals.totalWinText = totalWinText;
        Globals.totalBettext = totalBetText;
        Globals.grandbet = Globals.grandwin = 0;
        Controls.SetText(txtplayerid, Globals.machine.ToString(CultureInfo.InvariantCulture));
        Globals.TotalBet = 0;
        Globals.TotalWin = 0;
        Controls.SetText(totalWinText, "");
        Globals.UserMoney = Globals.UserMoney;
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
        SortedGames = SortByPrice(Globals.GameList);
        CreateMrpToggles();
        ClearBets();
    }

    protected override void Step()
    {
        if (_saleDue < 0 || World.Time.RealtimeSinceStartup < _saleDue) return;
        // No reply within the link's bounded wait: the card is not counted as sold.
        Unlisten();
        _saleDue = -1;
        Globals.Server_Error = BoardRound.SaleReplyLostText;
        MessageBox.Show(BoardRound.SaleReplyLostText);
        Globals.boolInteractable = true;
        ClearBets();
    }

    /// <summary>The buy button and the auto-play window's play: sells one card, once.</summary>
    public void Play()
    {
        if (SaleReplyAwaited || Card?.TicketNumber.Length > 0 || Card?.Revealing == true) return;
        if (!Globals.HasCurrentGame) return;
        if (!BoardMoney.Covers(Globals.scratchMrp))
        {
            MessageBox.Show(LowBalanceText);
            return;
        }
        var link = Client.clientObj;
        if (link == null)
        {
            MessageBox.Show(BoardRound.SaleNotSentText);
            return;
        }
        // A second press before the reply would sell a second card whose number overwrites the first.
        Controls.SetInteractable(buyButton, false);
        Controls.SetInteractable(homeButton, false);
        Controls.SetInteractable(historyButton, false);
        Controls.SetInteractable(infoButton, false);
        Controls.SetInteractable(autoButton, false);
        EnableDisableControls(false);
        scratchCompleted = false;
        CardTran = 0;
        Globals.ecount = 0;
        link.trans_id = 0;
        Listen(link);
        _saleDue = World.Time.RealtimeSinceStartup + LinkSettings.ReplyTimeout.TotalSeconds;
        if (!link.SubmitFromScreen(SceneObject))
        {
            Unlisten();
            _saleDue = -1;
            ClearBets();
        }
    }

    private void Listen(Client link)
    {
        Unlisten();
        _listened = link;
        link.SaleReplied += OnSaleReplyTaken;
    }

    private void Unlisten()
    {
        if (_listened != null) _listened.SaleReplied -= OnSaleReplyTaken;
        _listened = null;
    }

    // A reply the link took: an accepted one has been handed over through the seam by now (the card's
    // number, its ticket); a sale refused whole comes only here, and gives the screen back.
    private void OnSaleReplyTaken(Client.SaleReplyTaken taken)
    {
        Unlisten();
        _saleDue = -1;
        if (!taken.Accepted && (Card?.TicketNumber.Length ?? 0) == 0) ClearBets();
    }

    /// <summary>
    /// The sale's reply, after the link has handled it: a card with its number starts its automatic
    /// reveal in auto play and otherwise waits to be scratched; a refused card gives the screen back.
    /// </summary>
    public void SaleReplied(int lastTran)
    {
        _saleDue = -1;
        // A refused line counts in the outcome; a sale refused whole never comes here.
        if (Globals.ecount != 0)
        {
            ClearBets();
            return;
        }
        CardTran = lastTran;
        SetTranText(lastTran);
        // A bought card's win is shown when its cover comes off, not before.
        Globals.TotalWin = 0;
        Controls.SetText(totalWinText, "");
        Globals.RestartBroadcastReseiver(true);
        if (AutoSpinControler.thisObj is { loop: true } && Card != null) Card.StartRoutine(Card.DoAutoScratch());
    }

    /// <summary>
    /// What the server confirms the card's ticket won, asked when its cover comes off: a credit push that
    /// came early, late or not at all (a losing card has none) changes nothing of what is shown. When the
    /// record-database link cannot say, the credits pushed for the session stand in.
    /// </summary>
    public double CardWin()
    {
        if (CardTran <= 0 || ZOLT.objZolt is not { } zolt) return Globals.totalWin;
        try
        {
            return Globals.get2Decimal(zolt.GetGameWinning(CardTran));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Globals.MOBILE_DEBUG("the card's win could not be asked: " + e.Message);
            return Globals.totalWin;
        }
    }

    /// <summary>The card has reset after its reveal: the screen takes the next purchase.</summary>
    public void CardReset()
    {
        CardTran = 0;
        ClearBets();
    }

    public void SetScratchNumber(string number)
    {
        Controls.SetInteractable(buyButton, false);
        Controls.SetText(scratchNumberText, number);
    }

    public void SetTranText(int tran) => Controls.SetText(txttranid, "Tran Id: " + tran.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The next card's price as the total bet, no win, and the controls back unless auto-play turns remain;
    /// ends the auto-play window's turn.
    /// </summary>
    public void ClearBets()
    {
        Globals.TotalBet = Globals.scratchMrp;
        Globals.TotalWin = 0;
        Controls.SetText(totalWinText, "");
        var auto = AutoSpinControler.thisObj;
        if (auto == null || auto.spin <= 0)
        {
            EnableDisableControls(true);
            Controls.SetInteractable(autoButton, true);
            bool windowOpen = auto != null && auto.flag;
            Controls.SetInteractable(historyButton, !windowOpen);
            Controls.SetInteractable(infoButton, !windowOpen);
            Controls.SetInteractable(homeButton, true);
            if (!SaleReplyAwaited && (Card == null || Card.TicketNumber.Length == 0)) Controls.SetInteractable(buyButton, !windowOpen);
        }
        if (auto != null) auto.loop = false;
    }

    /// <summary>Every price and lottery toggle usable or not.</summary>
    public void EnableDisableControls(bool flag)
    {
        foreach (var t in rateToggles) if (!t.IsDestroyed) t.Interactable = flag;
        foreach (var t in lotteryToggles) if (!t.IsDestroyed) t.Interactable = flag;
    }

    public void OpenInfo()
    {
        canvasMain?.SetActive(false);
        canvasInfo?.SetActive(true);
    }

    public void CloseInfo()
    {
        canvasInfo?.SetActive(false);
        canvasMain?.SetActive(true);
    }

    /// <summary>The home button: the game's state emptied and the lobby again.</summary>
    public void BackToMenu()
    {
        if (SaleReplyAwaited || Card?.TicketNumber.Length > 0) return;
        if (Shell.Menu.GameSwtichOnTab._gameSwtichOnTab is { IsDestroyed: false } bar && World.Scenes.IsRegistered(Shell.Menu.SceneNames.ProfileMainScene))
        {
            bar.OpenLobby();
            return;
        }
        ExitGame();
        string main = (uint)Globals.m_gameIndex < (uint)Globals.m_gameName.Length ? Globals.m_gameName[Globals.m_gameIndex] : "";
        if (World.Scenes.IsRegistered(main)) World.Scenes.LoadScene(main);
        else World.ReportError(this, nameof(BackToMenu), new InvalidOperationException($"no main scene named '{main}' to return to"));
        Globals.ecount = 0;
    }

    /// <summary>The game's state emptied, before another game or the lobby opens.</summary>
    public void ExitGame()
    {
        Unlisten();
        _saleDue = -1;
        Globals.m_chipON_OFF = Enumerable.Repeat(true, 10).ToArray();
        Globals.DrawTimeArray = null;
        Globals.DrawResultList.Clear();
        Globals.listHistory.Clear();
        Globals.TotalBet = 0;
        Globals.CurrentGameNumber = -1;
        Globals.TotalWin = 0;
        Globals.currentGameLevel = -1;
        scratchCompleted = false;
        // A card's hold of input goes with the screen.
        Globals.RestartBroadcastReseiver(false);
    }
}
