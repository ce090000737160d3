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

    public override float Total
    {
        get => Globals.TotalBet;
        set => Globals.TotalBet = Math.Max(0, value);
    }

    public override int Count
    {
        get => Globals.betCount;
        set => Globals.betCount = value;
    }

    public override int CountLimit => Globals.betCountLimit;

    public override int TotalLastBet { get => 0; set { } }

    public override bool LastBetPresent { get => false; set { } }

    /// <summary>Every stake off without a step (the ticket's clear).</summary>
    public void Empty()
    {
        Array.Clear(JOKER.CardStakes);
        Count = 0;
        Undo.Clear();
    }
}
