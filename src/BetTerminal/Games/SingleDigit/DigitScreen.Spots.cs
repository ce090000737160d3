using BetTerminal.Games.Board;

namespace BetTerminal.Games.SingleDigit;

// The one-digit board as a board of spots: one kind, the ten digits, at the single limits.
public abstract partial class DigitScreen
{
    internal sealed override SpotBoard Spots => _spots ??= new DigitSpots(this);

    private DigitSpots? _spots;

    /// <summary>The digit's kind: one spot per digit.</summary>
    internal SpotKind DigitKind => Spots.Kinds[0];

    /// <summary>Other tags of undo entries on the digits (a quick bet's).</summary>
    protected virtual IReadOnlyList<string> DigitTagAliases => [];

    private sealed class DigitSpots : SpotBoard
    {
        private readonly DigitScreen _screen;
        private readonly SpotKind[] _kinds;

        public DigitSpots(DigitScreen screen) : base(BoardUndo.Over(static () => Globals.tripleUndoStack, static () => new Globals.TripleUndo()))
        {
            _screen = screen;
            _kinds =
            [
                new(DigitTag, () => screen.Stakes, () => screen.LastStakes, static () => Lower, static () => Upper, d => screen.ButtonOf(d)?.GUIUpdate())
                {
                    Aliases = screen.DigitTagAliases,
                    DoubledOverText = UpperLimitReachedText,
                },
            ];
        }

        public override IReadOnlyList<SpotKind> Kinds => _kinds;
        public override float Total { get => _screen.TotalBet; set => _screen.TotalBet = value; }
        public override int Count { get => Globals.betCount; set => Globals.betCount = value; }
        public override int CountLimit => Globals.betCountLimit;
        public override int TotalLastBet { get => _screen.TotalLastBet; set => _screen.TotalLastBet = value; }
        public override bool LastBetPresent { get => _screen.LastBetPresent; set => _screen.LastBetPresent = value; }
        public override string LowBalanceText => DigitScreen.LowBalanceText;
    }
}
