using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using Engine;

namespace BetTerminal.Games.CardTable;

/// <summary>
/// What the card tables share (Andar Bahar in both looks, Baccarat), on the shared board round: chips on
/// spots within each spot kind's limits and the balance, undo, last bet, double up and delete mode; the
/// sale on demand or by the countdown at 5 seconds, sold once and decided by the server's reply; the
/// server's cards dealt one by one on the table's own clock; the winning spots marked, the chips flying
/// and the table reopened after every deal, whatever it dealt. Each game gives its spots' limits, its
/// deal and its winning rule; the screen decides no outcome and credits nothing.
/// </summary>
public abstract partial class CardTableScreen : TableRound
{
    public const string PlaceBetText = "Please Place a Bet";
    public const string SelectChipText = "Please select Chip";
    public const string NoBetPlacedText = "No Bet Placed";
    public const string LowBalanceText = "Low Balance";
    public const string TableClosedText = Wheels.WheelLevelSelector.TableClosedText;

    /// <summary>The open card table; none while no card table is open.</summary>
    public static CardTableScreen? Live { get; private set; }

    // ------------------------------------------------------------ scene references (set by the scene)

    public Text? balanceText, totalBetText, winText, countDownText, clockText, playerIdText, tranIdText, winnerText;
    public SceneObject? objCountdownTimer, objWinner, objInfoWindow, spotsParent, resultStrip, resultElement, winTarget, loseTarget;
    public Button? clearButton, undoButton, lastBetButton, doubleUpButton, exitButton, infoButton, historyButton, autoButton;
    public Toggle? deleteToggle;
    /// <summary>The deck and the one card that flies from it.</summary>
    public Image? deck, flyingCard;
    public ToggleGroup? chipRow;

    /// <summary>The table's sounds: a chip placed, a card landing, a win, the countdown's ticks, its last seconds and its closing.</summary>
    public AudioSource? audioSource;
    public AudioClip? chipClip, cardClip, winClip, clipUnder15, clipUnder5, clipNoMoreBets;

    protected void PlaySound(AudioClip? clip)
    {
        if (clip != null && audioSource != null && !audioSource.IsDestroyed) audioSource.PlayOneShot(clip);
    }

    /// <summary>The table's spots in the scene's order; the sale reads every one.</summary>
    public List<CardSpot> Spots { get; } = new();

    // ------------------------------------------------------------ the game's own parts

    /// <summary>The open game's draw kind ("F" timed, "O" on demand, "T" table draws).</summary>
    protected abstract string DrawKind { get; }

    /// <summary>The level's largest stake of the first kind: no chip above it is offered.</summary>
    protected abstract float ChipCeiling { get; }

    /// <summary>Sets the game's own live-instance field.</summary>
    protected abstract void Register(bool live);

    internal override bool IsTimed => DrawKind.Length > 0 && DrawKind[0] == 'F';
    internal bool IsOnDemand => DrawKind.Length > 0 && DrawKind[0] == 'O';
    internal bool IsTableDraw => DrawKind.Length > 0 && DrawKind[0] == 'T';

    /// <summary>The chosen chip's value; 0 while none is chosen.</summary>
    public int Chip { get; private set; }

    /// <summary>The results the strip shows, newest first; it never holds more than it draws.</summary>
    public const int StripLength = 14;

    // ------------------------------------------------------------ set-up

    /// <summary>The table is the live one from its waking, so the auto-play window that starts beside it binds it.</summary>
    protected override void Wake()
    {
        Live = this;
        Register(true);
    }

    protected override void Start()
    {
        if (Client.clientObj is { } link) link.trans_id = 0;
        Live = this;
        Register(true);
        // A new visit starts with an empty table and free input, whatever the last one left in flight.
        if (spotsParent != null)
            foreach (var child in spotsParent.Children)
                if (child.GetComponent<CardSpot>() is { } spot) Spots.Add(spot);
        BindSpots();
        EmptyStakes();
        Globals.boolInteractable = true;
        Globals.timerBetPlaced = false;
        templastbet = false;
        BindMoney(totalBetText, balanceText);
        Globals.TotalBet = 0;
        Globals.ecount = 0;
        if (playerIdText != null) playerIdText.Content = "PlayerId: " + Globals.machine.ToString(CultureInfo.InvariantCulture);
        BindDeleteToggle();
        OfferChips();
        SetUpGame();
        if (IsTimed)
        {
            LookUpDraws();
            StartCountdown();
        }
        else Controls.SetActive(objCountdownTimer, false);
        Controls.SetActive(objPlay, !IsTimed);
        Controls.SetActive(objWinner, false);
        Controls.SetActive(objInfoWindow, false);
        if (winText != null) winText.Content = "";
        ResultBar();
        RefreshControls();
    }

    /// <summary>The game's own set-up, after the shared one and before the countdown.</summary>
    protected virtual void SetUpGame() { }

    protected override void OnDestroy()
    {
        if (Live != this) return;
        Live = null;
        Register(false);
        // Left while betting was closed or a deal ran: the stakes go whatever the state, and the hold on
        // input goes with the screen; a deal cut short leaves nothing for the next visit.
        EmptyStakes();
        if (!Globals.boolInteractable) Globals.boolInteractable = true;
        Globals.RestartBroadcastReseiver(false);
    }

    /// <summary>The stakes, the total and the undo emptied without touching a control.</summary>
    internal void EmptyStakes() => Board.Empty();

    /// <summary>
    /// The chip row offers the chips the play scheme has on; <paramref name="filter"/> first switches off
    /// every chip above the level's largest stake (at the start and after each deal; a chip the player
    /// switches on in the play scheme shows until then). The shown chips stand side by side; the chosen
    /// one is the player's while the row shows it (never at the start), else the smallest shown that the
    /// level's minimum allows, as on every chip row (<see cref="ChipSet.Choice"/>): a chip switched off
    /// never stays chosen, and with none shown none is chosen and a press places nothing.
    /// </summary>
    internal void OfferChips(bool atStart = true, bool filter = true)
    {
        var values = Globals.m_Chipvalue;
        var on = Globals.m_chipON_OFF;
        float ceiling = ChipCeiling;
        if (filter)
            for (int i = 0; i < values.Length && i < on.Length; i++)
                if (ceiling > 0 && values[i] > ceiling) on[i] = false;
        Span<int> shown = stackalloc int[values.Length];
        int count = 0;
        for (int i = 0; i < values.Length && i < on.Length; i++)
            if (on[i]) shown[count++] = i;
        int current = !atStart && Chip > 0 ? Array.IndexOf(values, Chip) : -1;
        int chosen = ChipSet.Choice(values, shown[..count], current, ChipSet.LevelLimits().Min);
        Globals.m_selectedChipIndex = chosen;
        Chip = chosen >= 0 ? values[chosen] : 0;
        if (chipRow == null) return;
        var children = chipRow.SceneObject.Children;
        if (_chipSlots == null)
        {
            _chipSlots = new float[children.Count];
            for (int k = 0; k < children.Count; k++) _chipSlots[k] = children[k].Transform.AnchoredPosition.X;
        }
        int slot = 0;
        foreach (var child in children)
        {
            int value = CardChip.Chips.ValueOf(child.Name);
            int i = Array.IndexOf(values, value);
            bool offered = value > 0 && i >= 0 && i < on.Length && on[i];
            child.SetActive(offered);
            if (child.GetComponent<Toggle>() is not { } t) continue;
            // The ring marks the chosen chip only; with none chosen no chip shows it.
            if (value == Chip && Chip > 0) t.IsOn = true;
            else t.SetIsOnWithoutNotify(false);
            // Chips that are off take no place.
            if (offered) child.Transform.AnchoredPosition = child.Transform.AnchoredPosition with { X = _chipSlots[Math.Min(slot++, _chipSlots.Length - 1)] };
        }
    }

    private float[]? _chipSlots;

    // ------------------------------------------------------------ the play scheme

    /// <summary>The play scheme's window: every chip with whether the row offers it.</summary>
    public SceneObject? playSchemePanel;

    /// <summary>What the play scheme says when the balance does not exceed a chip's value.</summary>
    protected abstract string PlaySchemeLowBalanceText { get; }

    /// <summary>The play scheme opened: each chip switched as the row has it, those above the level's largest stake off.</summary>
    public void OpenPlayScheme()
    {
        if (!TakesStakes || !SceneObject.Exists(playSchemePanel)) return;
        PlaySchemeUpdate();
        playSchemePanel.SetActive(true);
    }

    public void ClosePlayScheme() => Controls.SetActive(playSchemePanel, false);

    public void PlaySchemeUpdate()
    {
        if (!SceneObject.Exists(playSchemePanel)) return;
        float ceiling = ChipCeiling;
        foreach (var t in playSchemePanel.GetComponentsInChildren<Toggle>(includeInactive: true))
        {
            int value = CardChip.Chips.ValueOf(t.Name);
            int i = Array.IndexOf(Globals.m_Chipvalue, value);
            if (i < 0) continue;
            // Only the switch shows the level's bound; the row's table is left as it is.
            t.SetIsOnWithoutNotify(i < Globals.m_chipON_OFF.Length && Globals.m_chipON_OFF[i] && !(ceiling > 0 && value > ceiling));
            ShowSwitch(t);
        }
    }

    /// <summary>A chip switched off in the scheme is drawn dimmed, so on and off read at a glance.</summary>
    private static void ShowSwitch(Toggle t)
    {
        if (t.TargetGraphic is { } g) g.Color = t.IsOn ? Ui.Theme.Base.White : Ui.Theme.CardTable.ChipOff;
    }

    /// <summary>A chip of the play scheme switched: on only while the balance exceeds its value, off always; the row follows at once.</summary>
    internal void PlaySchemeSwitched(Toggle toggle)
    {
        int value = CardChip.Chips.ValueOf(toggle.Name);
        int i = Array.IndexOf(Globals.m_Chipvalue, value);
        if (i < 0 || i >= Globals.m_chipON_OFF.Length) return;
        // Switching a chip off needs no balance; only switching one on is held against it.
        if (!toggle.IsOn || Globals.userMoney > value) Globals.m_chipON_OFF[i] = toggle.IsOn;
        else
        {
            Say(PlaySchemeLowBalanceText);
            toggle.SetIsOnWithoutNotify(false);
        }
        ShowSwitch(toggle);
        OfferChips(atStart: false, filter: false);
    }

    /// <summary>A chip chosen on the row (only while betting is open: a chip pressed during a deal waits).</summary>
    public void ChooseChip(int value)
    {
        if (value <= 0) return;
        Chip = value;
        int i = Array.IndexOf(Globals.m_Chipvalue, value);
        if (i >= 0) Globals.m_selectedChipIndex = i;
    }

    // ------------------------------------------------------------ each frame

    protected override void Step()
    {
        WatchSale();
        WatchOverdueResult();
        RefreshControls();
        ShowServerClock(clockText, "dd-MM-yyyy  HH:mm:ss");
    }

    /// <summary>The controls as the state says: written only where they change, so a still table allocates nothing.</summary>
    private void RefreshControls()
    {
        // Between the turns of an auto-play run the window, not the table, holds the controls.
        bool open = Globals.boolInteractable && !SaleReplyAwaited && !Dealing && !AutoPlayRunning;
        bool staked = Globals.TotalBet > 0;
        RefreshBoardButtons(open);
        On(lastBetButton, open && LastBetPresent);
        On(doubleUpButton, open && staked);
        On(exitButton, !SaleReplyAwaited && !Dealing && !AutoPlayRunning);
        On(autoButton, !SaleReplyAwaited && !Dealing && !AutoPlayRunning && (Globals.TotalBet > 0 || AutoPlayWindowOpen));
        if (SceneObject.Exists(objPlay) && objPlay.GetComponent<Button>() is { } play) On(play, open && staked && !IsTableDraw || open && staked && Globals.boolCanPlaceBets);
        for (int i = 0; i < Spots.Count; i++) Spots[i].Redraw(Deleting);
    }

    /// <summary>The rules window's payout lines, written when it opens.</summary>
    public Text? payoutText;

    /// <summary>The game's payouts: each bet kind and its net odds ("1 : 0.9"), from the server's scheme.</summary>
    protected abstract IEnumerable<(string Bet, float Factor)> Payouts();

    /// <summary>The net odds of a return factor, read back from its shortest text so that 1.9 shows 0.9 exactly.</summary>
    internal static string NetOdds(float factor)
    {
        decimal f = decimal.TryParse(Number(factor), NumberStyles.Float, CultureInfo.InvariantCulture, out decimal d) ? d : 0;
        return "1 : " + (f - 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OpenInfo()
    {
        if (payoutText != null) payoutText.Content = string.Join("\n", Payouts().Select(p => p.Bet + "   " + NetOdds(p.Factor)));
        Controls.SetActive(objInfoWindow, true);
    }

    public void CloseInfo() => Controls.SetActive(objInfoWindow, false);

    /// <summary>The spot of that name; none for a name the table has not.</summary>
    internal CardSpot? SpotNamed(string name)
    {
        foreach (var s in Spots)
            if (s.Name == name) return s;
        return null;
    }

    internal static string Number(float v) => v.ToString(CultureInfo.InvariantCulture);
}
