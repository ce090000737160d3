using BetTerminal.Games.Board;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The static state of one three-digit screen as the shared stake inputs, round and result display reach
/// it. Each game keeps its tables and flags in static fields of its own classes (the sale and the
/// auto-play window read them there), under the same names in both games: each abstract property names
/// its static, and a game's board lists the classes that hold them (<see cref="MapsStaticsAttribute"/>),
/// from which its mapping is generated; it reads the field at every access so that a reset or a new
/// table is seen at once. A board holds no state of its own. As a board of spots it has
/// three kinds, the last digits, the endings and the three-digit numbers, each with its level limits.
/// </summary>
public abstract class ThreeDigitBoard : SpotBoard
{
    public const string SingleTag = "SingleBetButton";
    public const string DoubleTag = "DoubleBetButton";
    public const string TrippleTag = "TrippleBetButton";

    private readonly SpotKind[] _kinds;

    protected ThreeDigitBoard() : base(BoardUndo.Over(static () => Globals.tripleUndoStack, static () => new Globals.TripleUndo()))
    {
        _kinds =
        [
            new(SingleTag, () => Single, () => LastSingle, static () => Limits(0).Lower, static () => Limits(0).Upper,
                n => SingleButton(n)?.GUIUpdate()) { DoubledOverText = DoubledOverPrefix + "SingleBet" },
            new(DoubleTag, () => Double, () => LastDouble, static () => Limits(1).Lower, static () => Limits(1).Upper,
                n => DoubleButton(n)?.GUIUpdate()) { DoubledOverText = DoubledOverPrefix + "DoubleBet" },
            new(TrippleTag, () => Triple, () => LastTriple, static () => Limits(2).Lower, static () => Limits(2).Upper,
                n => PaneButton(n % 100)?.GUIUpdate()) { DoubledOverText = DoubledOverPrefix + "TrippleBet" },
        ];
    }

    /// <summary>What double-up says, before the kind it would take over its maximum.</summary>
    public const string DoubledOverPrefix = "You Reached UpperLimt On ";

    public override IReadOnlyList<SpotKind> Kinds => _kinds;

    /// <summary>The last digits, the endings and the three-digit numbers as kinds of spot.</summary>
    public SpotKind SingleKind => _kinds[0];
    public SpotKind DoubleKind => _kinds[1];
    public SpotKind TripleKind => _kinds[2];

    public override float Total { get => TotalBet; set => TotalBet = value; }
    public override int Count { get => Globals.betCount; set => Globals.betCount = value; }
    public override int CountLimit => Globals.betCountLimit;

    /// <summary>Stake in points per last digit (10), two-digit ending (100) and three-digit number (1000).</summary>
    [StaticName("singleBet")]
    public abstract int[] Single { get; }
    [StaticName("doubleBet")]
    public abstract int[] Double { get; }
    [StaticName("trippleBet")]
    public abstract int[] Triple { get; }

    /// <summary>The tables taken by the last sale.</summary>
    [StaticName("lsingleBet")]
    public abstract int[] LastSingle { get; }
    [StaticName("ldoubleBet")]
    public abstract int[] LastDouble { get; }
    [StaticName("ltrippleBet")]
    public abstract int[] LastTriple { get; }

    /// <summary>The last sale's total and whether there is one, in the game's statics.</summary>
    [StaticName("totalLastBet")]
    public abstract override int TotalLastBet { get; set; }
    [StaticName("isLastBetPresent")]
    public abstract override bool LastBetPresent { get; set; }

    /// <summary>Points that one click on a number adds; 0 when no chip is chosen.</summary>
    [StaticName("chipSelected")]
    public abstract int Chip { get; set; }

    /// <summary>The open game's draw kind ("F" timed, "O" on demand).</summary>
    [StaticName("drtype")]
    public abstract string DrawKind { get; set; }

    [StaticName("boolTripleUIInteractable")]
    public abstract bool UiInteractable { get; set; }
    [StaticName("boolAnimover")]
    public abstract bool AnimOver { get; set; }
    [StaticName("counter")]
    public abstract int Counter { get; set; }

    [StaticName("eventSystem")]
    public abstract EventSystem? Events { get; set; }

    /// <summary>The live screen and its wheel set; none while the game is not open. The screen publishes itself here.</summary>
    [StaticName("mainScript")]
    public abstract ThreeDigitScreen? Screen { get; set; }
    [StaticName("wheelRotationScript")]
    public abstract ThreeDigitWheelSet? Wheels { get; }

    /// <summary>The buttons by number: the ten last digits, the hundred endings, the hundred places of the pane on show.</summary>
    [StaticName("m_singleBUtScript")]
    public abstract WheelNumberButton?[] SingleButtons { get; }
    [StaticName("m_doubleButtonScript")]
    public abstract WheelNumberButton?[] DoubleButtons { get; }
    [StaticName("m_trippleBUtScript")]
    public abstract WheelNumberButton?[] PaneButtons { get; }

    /// <summary>The first number of the three-digit pane on show: 0, 100, ..., 900.</summary>
    [StaticName("paneSelected")]
    public abstract int Pane { get; set; }

    /// <summary>The amount field opened last; at most one is open.</summary>
    [StaticName("lastInputField")]
    public abstract SceneObject? LastInputField { get; set; }

    /// <summary>A stake-panel tab was pressed; every stake operation clears it.</summary>
    [StaticName("togleClick")]
    public abstract bool PanelTabClicked { get; set; }

    /// <summary>
    /// The text kept when a two-digit chip press finds too little free balance (the box always shows
    /// "Low Points"; the games differ in what they keep as the last error).
    /// </summary>
    public virtual string DoubleLowBalanceKept => ThreeDigitScreen.LowPointsText;

    // ------------------------------------------------------------ derived

    /// <summary>
    /// The total stake. Setting it rewrites the total text and lets the live screen switch its clear,
    /// undo, remove and play controls to suit an empty or a staked board.
    /// </summary>
    public float TotalBet
    {
        get => Globals.TotalBet;
        set
        {
            Globals.TotalBet = value;
            var s = Screen;
            if (Component.Exists(s)) s.TotalChanged(value);
        }
    }

    /// <summary>Whether the balance pays the board with these points more (<see cref="BoardRound.Affords"/>).</summary>
    public static bool Affords(double points) => StakeModel.Affords(points);

    /// <summary>Auto play repeats rounds: the stake inputs refuse presses then.</summary>
    public static bool AutoPlayRunning =>
        BoardAutoPlay.AwaitingTurn;

    public bool RemoveMode => Component.Exists(Screen) && Screen.RemoveMode;

    /// <summary>
    /// A press on a stake input: any open pane tab is let go, and while betting is closed or auto play runs
    /// the press is refused with its reason. True when the press may place a stake.
    /// </summary>
    public bool TakesPress()
    {
        PanelTabClicked = false;
        if (Globals.boolInteractable && !AutoPlayRunning) return true;
        MessageBox.Show(WheelNumberButton.NoMoreBetsAllowedText);
        return false;
    }

    /// <summary>The sound of a placed stake, on the live screen's audio source.</summary>
    public void PlayChip()
    {
        if (Component.Exists(Screen)) Screen.PlayChip();
    }

    /// <summary>The screen's draw kind; before a screen has set it, the open game's.</summary>
    public string DrawKindOrOpen => DrawKind.Length > 0 ? DrawKind : Globals.CurrentDrawKind() switch { 'F' => "F", 'O' => "O", _ => "" };

    public bool IsTimed => DrawKind.Length > 0 && DrawKind[0] == 'F';
    public bool IsOnDemand => DrawKind.Length > 0 && DrawKind[0] == 'O';

    /// <summary>The sum of the three tables, which the screen keeps equal to the total bet.</summary>
    public long StakeSum() => Sum(Single) + Sum(Double) + Sum(Triple);

    private static long Sum(int[] t)
    {
        long s = 0;
        foreach (int v in t) s += v;
        return s;
    }

    /// <summary>The live button of a last digit, of an ending, or of a place of the pane.</summary>
    public WheelNumberButton? SingleButton(int n) => Live(SingleButtons, n);
    public WheelNumberButton? DoubleButton(int n) => Live(DoubleButtons, n);
    public WheelNumberButton? PaneButton(int place) => Live(PaneButtons, place);

    private static WheelNumberButton? Live(WheelNumberButton?[] registry, int n) =>
        (uint)n < (uint)registry.Length && Component.Exists(registry[n]) ? registry[n] : null;

    /// <summary>The table and the tag of a kind (0 last digit, 1 ending, 2 three-digit number).</summary>
    public (int[] Table, string Tag) Kind(int kind)
    {
        var k = SpotKindOf(kind);
        return (k.Stakes, k.Tag);
    }

    /// <summary>The kind of spot (0 last digit, 1 ending, 2 three-digit number).</summary>
    public SpotKind SpotKindOf(int kind) => kind switch
    {
        0 => _kinds[0],
        1 => _kinds[1],
        _ => _kinds[2],
    };

    /// <summary>The lower and upper limit of a kind: the level's limits, shared by both three-digit games.</summary>
    public static (float Lower, float Upper) Limits(int kind) => kind switch
    {
        0 => (Globals.m_trippleSingleMinLimit, Globals.m_trippleSingleMaxLimit),
        1 => (Globals.m_trippleDoubleMinLimit, Globals.m_trippleDoubleMaxLimit),
        _ => (Globals.m_trippleMinLimit, Globals.m_trippleMaxLimit),
    };

    /// <summary>Every number button of the screen redraws from its table.</summary>
    public void RefreshAllButtons()
    {
        foreach (var b in SingleButtons) if (Component.Exists(b)) b.GUIUpdate();
        RefreshDoubleButtons();
        RefreshTripleButtons();
    }

    public void RefreshDoubleButtons()
    {
        foreach (var b in DoubleButtons) if (Component.Exists(b)) b.GUIUpdate();
    }

    /// <summary>Every three-digit button of the scene redraws (and so registers its place).</summary>
    public void RefreshTripleButtons()
    {
        var s = Screen;
        if (!Component.Exists(s)) return;
        foreach (var o in s.trippleBetButtons)
        {
            if (!SceneObject.Exists(o)) continue;
            o.GetComponent<PaneNumberButton>()?.GUIUpdate();
        }
    }
}
