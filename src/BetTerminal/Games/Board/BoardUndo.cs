namespace BetTerminal.Games.Board;

/// <summary>
/// A board's undo: a stack of steps, one per user action, each the group of stakes that action changed
/// (a press is a step of one entry; a line, a lucky pick, a clear, the last bet, double-up or a group bet
/// is one step of many, taken back at once). The stack itself is the game's shared field, read at every
/// access so that the one reset of statics and a new stack are seen at once.
/// </summary>
public sealed class BoardUndo
{
    private readonly Func<int> _count;
    private readonly Func<Globals.UndoStep> _new;
    private readonly Action<Globals.UndoStep> _push;
    private readonly Func<Globals.UndoStep> _pop;
    private readonly Action _clear;

    private BoardUndo(Func<int> count, Func<Globals.UndoStep> create, Action<Globals.UndoStep> push, Func<Globals.UndoStep> pop, Action clear)
    {
        _count = count;
        _new = create;
        _push = push;
        _pop = pop;
        _clear = clear;
    }

    /// <summary>
    /// The undo over a stack of a game's own step records, each new one made by <paramref name="create"/>
    /// (passed in: a generic type's cached lambdas would be statics that no reset can list).
    /// </summary>
    public static BoardUndo Over<T>(Func<Stack<T>> stack, Func<T> create) where T : Globals.UndoStep =>
        new(() => stack().Count, create, s => stack().Push((T)s), () => stack().Pop(), () => stack().Clear());

    /// <summary>The steps left to take back.</summary>
    public int Count => _count();

    /// <summary>A new, empty step of the game's record.</summary>
    public Globals.UndoStep NewStep() => _new();

    public void Push(Globals.UndoStep step) => _push(step);

    /// <summary>Pushes a step of one entry.</summary>
    public void Push(string kind, int spot, int points)
    {
        var step = _new();
        step.Add(kind, spot, points);
        _push(step);
    }

    /// <summary>The newest step, taken off the stack; none when the stack is empty.</summary>
    public Globals.UndoStep? Pop() => _count() > 0 ? _pop() : null;

    public void Clear() => _clear();
}
