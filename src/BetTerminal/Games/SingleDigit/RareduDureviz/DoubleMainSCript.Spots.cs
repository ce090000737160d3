using BetTerminal.Games.Board;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

// The Raredu Dureviz board as a board of spots: the first digits, the second digits and the pairs, each
// at its own level limits. It has no delete mode: its minus takes one chip off, a press at a time.
public partial class DoubleMainSCript
{
    /// <summary>The board's kinds, undo, last bet and double-up.</summary>
    internal static SpotBoard Spots { get; } = new PairSpots();

    private sealed class PairSpots : SpotBoard
    {
        private static readonly SpotKind[] s_kinds =
        [
            new(FsingleTag, static () => FsingleNumber, static () => lFsingleNumber, static () => Globals.m_doubleFSingleMinLimit,
                static () => Globals.m_doubleFSingleMaxLimit, static n => Redraw(FsingleTag, n)) { DoubledOverText = UpperOnFirstText },
            new(SsingleTag, static () => SsingleNumber, static () => lSsingleNumber, static () => Globals.m_doubleSSingleMinLimit,
                static () => Globals.m_doubleSSingleMaxLimit, static n => Redraw(SsingleTag, n)) { DoubledOverText = UpperOnSecondText },
            new(DoubleTag, static () => DoubleNumber, static () => lDoubleNumber, static () => Globals.m_doubleDoubleMinLimit,
                static () => Globals.m_doubleDoubleMaxLimit, static n => Redraw(DoubleTag, n)) { DoubledOverText = UpperOnPairText },
        ];

        public PairSpots() : base(BoardUndo.Over(static () => Globals.DoubleUndoStack, static () => new Globals.DoubleUndo())) { }

        public override IReadOnlyList<SpotKind> Kinds => s_kinds;
        public override float Total { get => TotalBet; set => TotalBet = value; }
        public override int Count { get => Globals.doublebetCount; set => Globals.doublebetCount = value; }
        public override int CountLimit => Globals.doublebetCountLimit;
        public override int TotalLastBet { get => totallastbet; set => totallastbet = value; }
        public override bool LastBetPresent { get => isLastBetPresent; set => isLastBetPresent = value; }
        public override string LowBalanceText => LowPointsText;
    }
}
