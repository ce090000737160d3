using BetTerminal.Games.Board;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The roulette table as a board of spots: a kind per spot kind (straight-up, split, street, corner, five
/// line, six line, dozen and column, even money), each a table indexed by the spot's place in its slot
/// range, with its pair of limits; and the racetrack's markers, a kind of its own that the sale never
/// reads (its patterns are sold as the table spots they lie on). The total is what lies on the table
/// spots; undo, the last bet, double-up and delete mode are the shared board's.
/// </summary>
public sealed class RouletteBoard : SpotBoard
{
    public static int[] STRAIGHT_TABLE = new int[38], SPLIT_TABLE = new int[63], STREET_TABLE = new int[16], CORNER_TABLE = new int[23],
        FIVE_TABLE = new int[1], SIX_TABLE = new int[11], DOZEN_TABLE = new int[7], OUTER_TABLE = new int[6], TIERS_TABLE = new int[Markers];

    public static int[] LAST_STRAIGHT = new int[38], LAST_SPLIT = new int[63], LAST_STREET = new int[16], LAST_CORNER = new int[23],
        LAST_FIVE = new int[1], LAST_SIX = new int[11], LAST_DOZEN = new int[7], LAST_OUTER = new int[6];

    /// <summary>The undo steps of the table.</summary>
    public static Stack<RouletteUndo> UndoSteps = new();

    public static int TotalLastBetPoints;
    public static bool LastBetHeld;

    /// <summary>The racetrack's spots: a neighbour spot per pocket, then the four named groups.</summary>
    public const int Markers = 41;

    private readonly RouletteMainScript _table;
    private readonly SpotKind[] _kinds;

    public RouletteBoard(RouletteMainScript table) : base(BoardUndo.Over(() => UndoSteps, () => new RouletteUndo()))
    {
        _table = table;
        _kinds =
        [
            Kind("Straight-up", 1, () => STRAIGHT_TABLE, () => LAST_STRAIGHT),
            Kind("Split", 2, () => SPLIT_TABLE, () => LAST_SPLIT),
            Kind("Street", 3, () => STREET_TABLE, () => LAST_STREET),
            Kind("Corner", 4, () => CORNER_TABLE, () => LAST_CORNER),
            Kind("Five line", 5, () => FIVE_TABLE, () => LAST_FIVE),
            Kind("Six line", 6, () => SIX_TABLE, () => LAST_SIX),
            Kind("Dozen", 12, () => DOZEN_TABLE, () => LAST_DOZEN),
            Kind("Outer", 18, () => OUTER_TABLE, () => LAST_OUTER),
            // A marker holds its whole pattern, which no single limit bounds: its parts keep their own. The
            // last bet keeps the table spots only (a fresh empty table each time), as the sale sold them.
            new SpotKind(ButtonMouseEvent.RacetrackTag, () => TIERS_TABLE, () => new int[Markers], () => 0, () => float.MaxValue,
                i => table.RedrawSpot(ButtonMouseEvent.RacetrackTag, i)),
        ];
    }

    private SpotKind Kind(string tag, int kind, Func<int[]> stakes, Func<int[]> last) =>
        new(tag, stakes, last, () => ButtonMouseEvent.Limits(kind).Min, () => ButtonMouseEvent.Limits(kind).Max, i => _table.RedrawSpot(tag, i))
        {
            DoubledOverText = RouletteMainScript.DoubleUpUpperLimitText + tag,
        };

    public override IReadOnlyList<SpotKind> Kinds => _kinds;

    public SpotKind? Of(string tag) => KindOf(tag);

    /// <summary>
    /// The total is the sum of the table spots (markers are not sold): the table counts it afresh after
    /// each action, whatever the board adds meanwhile.
    /// </summary>
    public override float Total
    {
        get => Globals.TotalBet;
        set { }
    }

    /// <summary>The last sale's points on the table spots (its markers cost nothing more).</summary>
    public override int TotalLastBet
    {
        get
        {
            int sum = 0;
            for (int k = 0; k < _kinds.Length - 1; k++) sum += StakeTables.Sum(_kinds[k].Last);
            return sum;
        }
        set => TotalLastBetPoints = value;
    }

    public override bool LastBetPresent { get => LastBetHeld; set => LastBetHeld = value; }

    public override string LowBalanceText => RouletteMainScript.LowPointsLastBetText;

    /// <summary>The stake table of a spot kind by its tag; none for a tag of no kind.</summary>
    public static int[]? TableOf(string tag) => tag switch
    {
        "Straight-up" => STRAIGHT_TABLE,
        "Split" => SPLIT_TABLE,
        "Street" => STREET_TABLE,
        "Corner" => CORNER_TABLE,
        "Five line" => FIVE_TABLE,
        "Six line" => SIX_TABLE,
        "Dozen" => DOZEN_TABLE,
        "Outer" => OUTER_TABLE,
        ButtonMouseEvent.RacetrackTag => TIERS_TABLE,
        _ => null,
    };

    /// <summary>A table spot's place in its kind's table: its slot from the kind's first; -1 for no slot.</summary>
    public static int IndexOf(int slot) => slot switch
    {
        < 0 => -1,
        <= 37 => slot,
        <= 100 => slot - 38,
        <= 116 => slot - 101,
        <= 139 => slot - 117,
        140 => 0,
        <= 151 => slot - 141,
        <= 158 => slot - 152,
        <= 164 => slot - 159,
        _ => -1,
    };

    /// <summary>A racetrack spot's place: its pocket for a neighbour spot, 37 to 40 for the named groups; -1 for another name.</summary>
    public static int MarkerIndex(string name)
    {
        int g = Array.IndexOf(RacetrackParts.GroupNames, name);
        if (g >= 0) return 37 + g;
        for (int n = 0; n <= 36; n++)
            if (RacetrackParts.NeighbourName(n) == name) return n;
        return -1;
    }

    /// <summary>Every stake of every kind off, with no step: the table's clear at a round's end or a reset.</summary>
    public void Empty()
    {
        foreach (var k in _kinds) Array.Clear(k.Stakes);
        Count = 0;
        Undo.Clear();
    }
}
