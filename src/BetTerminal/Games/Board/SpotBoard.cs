namespace BetTerminal.Games.Board;

/// <summary>
/// A board of spots as every game that takes stakes shares it: its kinds of spot, the count of spots that
/// hold a stake and its limit, the total, its undo, and the last sale's stakes. Changing a stake keeps the
/// count and the total in step; undo takes back one step (a group of entries) at a time; the last bet and
/// double-up pass the same limit and balance checks as a press. A game gives its kinds, and overrides
/// only where its state lies elsewhere than the defaults (its statics keep their fixed names): the shared
/// total, a count of its own with no limit, a last bet of its own. What its controls do around these
/// actions stays the screen's.
/// </summary>
public abstract partial class SpotBoard
{
    protected SpotBoard(BoardUndo undo) => Undo = undo;

    public BoardUndo Undo { get; }

    /// <summary>The kinds of spot, in the order the board checks, doubles and replays them.</summary>
    public abstract IReadOnlyList<SpotKind> Kinds { get; }

    /// <summary>
    /// The board's total in points; setting it is the screen's (its text and controls follow it). By
    /// default the open game's shared total, never set below 0.
    /// </summary>
    public virtual float Total
    {
        get => Globals.TotalBet;
        set => Globals.TotalBet = Math.Max(0, value);
    }

    /// <summary>The spots that hold a stake, and how many may; by default the board's own count, with no limit (a table that counts no bets).</summary>
    public virtual int Count { get; set; }
    public virtual int CountLimit => int.MaxValue;

    /// <summary>The last sale's total in points, and whether there is a last sale to place again; by default the board's own.</summary>
    public virtual int TotalLastBet { get; set; }
    public virtual bool LastBetPresent { get; set; }

    /// <summary>What the last bet and double-up say when the balance does not pay them.</summary>
    public virtual string LowBalanceText => StakeModel.LowPointsText;

    /// <summary>The kind an undo entry names; none for a tag of no kind here.</summary>
    public SpotKind? KindOf(string tag)
    {
        foreach (var k in Kinds) if (k.Names(tag)) return k;
        return null;
    }

    /// <summary>
    /// Adds <paramref name="points"/> (negative to take off) to a spot's stake, keeping the count of staked
    /// spots and the total in step, and redraws the spot. False for a spot outside the kind's table.
    /// </summary>
    public bool Change(SpotKind kind, int spot, int points)
    {
        var table = kind.Stakes;
        if ((uint)spot >= (uint)table.Length) return false;
        if (table[spot] == 0) Count++;
        table[spot] += points;
        Total += points;
        if (table[spot] == 0) Count--;
        kind.Redraw(spot);
        return true;
    }

    /// <summary>
    /// Takes back the newest step, every entry of it, while betting is open. <paramref name="emptied"/>
    /// runs when that was the last step, before the stakes change (the screen withdraws undo and what goes
    /// with it). False when nothing was taken back.
    /// </summary>
    public bool TakeBack(Action? emptied = null)
    {
        if (!Globals.boolInteractable || Undo.Count == 0) return false;
        var step = Undo.Pop()!;
        if (Undo.Count == 0) emptied?.Invoke();
        for (int k = 0; k < step.Count; k++)
        {
            if (KindOf(step.prevButtonTag[k]) is { } kind) Change(kind, step.prevButtonIndices[k], -step.prevBets[k]);
        }
        return true;
    }

    /// <summary>
    /// UNDO on a board with delete mode: the mode left, the newest step taken back, and the mode withdrawn
    /// with the last step (nothing is left to take off).
    /// </summary>
    public bool TakeBack(DeleteMode delete)
    {
        delete.Leave();
        return TakeBack(delete.Withdraw);
    }

    /// <summary>
    /// A spot's whole stake taken off as one step (a press in delete mode, or the spot's own clear);
    /// nothing for an empty spot, which leaves no step to take back.
    /// </summary>
    public bool Remove(SpotKind kind, int spot)
    {
        var table = kind.Stakes;
        if ((uint)spot >= (uint)table.Length || table[spot] == 0) return false;
        int stake = table[spot];
        Undo.Push(kind.Tag, spot, -stake);
        Count--;
        Total -= stake;
        table[spot] = 0;
        return true;
    }

    /// <summary>
    /// Every stake of a kind taken off as one step, pushed also when empty (a clear is an action); the
    /// whole table, also spots that no button shows, so no stake is left to be sold unseen.
    /// </summary>
    public Globals.UndoStep ClearKind(SpotKind kind)
    {
        var step = Undo.NewStep();
        var table = kind.Stakes;
        for (int i = 0; i < table.Length; i++)
        {
            int s = table[i];
            if (s <= 0) continue;
            step.Add(kind.Tag, i, -s);
            Total -= s;
            table[i] = 0;
            Count--;
            kind.Redraw(i);
        }
        Undo.Push(step);
        return step;
    }

    /// <summary>Whether any kind holds a stake.</summary>
    public bool AnyStake()
    {
        foreach (var k in Kinds) if (StakeTables.Any(k.Stakes)) return true;
        return false;
    }
}
