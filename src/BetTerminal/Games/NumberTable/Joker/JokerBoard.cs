using BetTerminal.Games.Board;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>
/// The twelve cards as a board of spots: one kind (the cards, at the game's card limits), its stake
/// table by card position, the total in points and the shared bet count. The game has no last bet or
/// undo of its own; the board keeps the count and the total in step with every chip.
/// </summary>
public sealed class JokerBoard : SpotBoard
{
    public const string CardTag = "Card";

    private readonly SpotKind[] _kinds;

    public JokerBoard(Action<int> redraw)
        : base(BoardUndo.Over(static () => Globals.DoubleUndoStack, static () => new Globals.DoubleUndo()))
    {
        _kinds = [new SpotKind(CardTag, static () => JOKER.CardStakes, static () => JOKER.LastCardStakes,
            static () => Globals.JokerMinLimit, static () => Globals.JokerMaxLimit, redraw)];
    }

    public SpotKind Cards => _kinds[0];

    public override IReadOnlyList<SpotKind> Kinds => _kinds;

    /// <summary>The ticket's spots count against the number games' shared bet count.</summary>
    public override int Count { get => Globals.betCount; set => Globals.betCount = value; }
    public override int CountLimit => Globals.betCountLimit;

    /// <summary>Every stake off without a step (the ticket's clear).</summary>
    public void Empty()
    {
        Array.Clear(JOKER.CardStakes);
        Count = 0;
        Undo.Clear();
    }
}
