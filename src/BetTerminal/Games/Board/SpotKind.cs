namespace BetTerminal.Games.Board;

/// <summary>
/// One kind of spot of a board (a last digit, a pair, a colour, a dozen, a Matka panel): its tag (the kind
/// an undo entry names), its stake table and the table the last sale took, in points by spot number, its
/// limits, and how one of its spots redraws. The tables and the limits are the game's statics, read at
/// every access, so that the one reset, a new table and a level chosen since are seen at once.
/// </summary>
public sealed class SpotKind
{
    private readonly Func<int[]> _stakes;
    private readonly Func<int[]> _last;
    private readonly Func<float> _min;
    private readonly Func<float> _max;
    private readonly Action<int>? _redraw;

    public SpotKind(string tag, Func<int[]> stakes, Func<int[]> last, Func<float> min, Func<float> max, Action<int>? redraw = null)
    {
        Tag = tag;
        _stakes = stakes;
        _last = last;
        _min = min;
        _max = max;
        _redraw = redraw;
    }

    /// <summary>The kind as undo entries name it (the tag of its buttons).</summary>
    public string Tag { get; }

    /// <summary>Other tags whose entries are this kind's spots (a quick bet's own tags on the same table).</summary>
    public IReadOnlyList<string> Aliases { get; init; } = [];

    public int[] Stakes => _stakes();

    /// <summary>The stakes the last sale took.</summary>
    public int[] Last => _last();

    public float Min => _min();
    public float Max => _max();

    /// <summary>What double-up says when it would take a stake of this kind over its maximum.</summary>
    public string DoubledOverText { get; init; } = StakeModel.UpperLimitText;

    /// <summary>Whether an undo entry of this tag is one of this kind's.</summary>
    public bool Names(string tag) => tag == Tag || Aliases.Contains(tag);

    /// <summary>The spot shows its stake afresh.</summary>
    public void Redraw(int spot) => _redraw?.Invoke(spot);
}
