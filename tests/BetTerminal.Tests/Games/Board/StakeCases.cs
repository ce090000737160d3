using BetTerminal.Games.Board;

namespace BetTerminal.Tests.Games.Board;

/// <summary>
/// The stake rules every board shares, as a table of cases that runs against any game's spots: what a
/// press places, what the limits and the bet count refuse (where the stake is placed and again at PLAY),
/// and what reaches the server. A game adds a row set by running <see cref="Run"/> over its adapter for
/// each case of <see cref="For"/>.
/// </summary>
public static class StakeCases
{
    public enum Step { Press, Remove, Column, CapBetCount }

    /// <summary>A case: the limits, the chip, the presses, the stakes then expected on the spot (and on its line's others), and whether PLAY sells.</summary>
    public sealed record StakeCase(string Name, float Min, float Max, int Chip, Step[] Steps, int Stake, int Others = 0, bool Sells = true)
    {
        public override string ToString() => Name;
    }

    /// <summary>The spot every case stakes.</summary>
    public const int Spot = 3;

    public static readonly StakeCase[] All =
    [
        new("a chip under the minimum is raised to it", 5, 100, 1, [Step.Press], 5),
        new("a press over the minimum adds the chip", 5, 100, 10, [Step.Press, Step.Press], 20),
        new("a fractional minimum is raised to the whole point above it", 2.5f, 100, 1, [Step.Press], 3),
        new("a press past the maximum is refused", 1, 10, 6, [Step.Press, Step.Press], 6),
        new("a maximum of 0 takes no stake", 1, 0, 5, [Step.Press], 0, Sells: false),
        new("a removal never leaves a stake under the minimum", 5, 100, 3, [Step.Press, Step.Press, Step.Remove, Step.Remove], -1),
        new("a column whose first number holds the minimum gives every other number the minimum too", 5, 100, 1, [Step.Press, Step.Column], 6, Others: 5),
        new("a column raised to a fractional minimum", 2.5f, 100, 1, [Step.Column], 3, Others: 3),
        new("at the bet-count limit a new number takes no stake", 1, 100, 5, [Step.CapBetCount, Step.Press], 0, Sells: false),
        new("at the bet-count limit a staked number still takes more", 1, 100, 5, [Step.Press, Step.CapBetCount, Step.Press], 10),
    ];

    /// <summary>The cases a board takes: those with lines only where it has them, those with a bet count only where it counts bets.</summary>
    public static IEnumerable<StakeCase> For(bool hasLines, bool countsBets = true) =>
        All.Where(c => (hasLines || !c.Steps.Contains(Step.Column)) && (countsBets || !c.Steps.Contains(Step.CapBetCount)));

    /// <summary>Runs one case on a board; <paramref name="game"/> names it in the failures.</summary>
    public static void Run(IStakeSpots board, StakeCase c, string game)
    {
        board.Limits(c.Min, c.Max);
        board.Chip = c.Chip;
        foreach (var step in c.Steps)
        {
            switch (step)
            {
                case Step.Press: board.Press(Spot); break;
                case Step.Remove: board.Remove(Spot); break;
                case Step.Column: board.Column(Spot); break;
                case Step.CapBetCount: board.CapBetCount(); break;
            }
            int now = board.Stakes[Spot];
            Assert.Equal(now, board.ShownStake(Spot));
            Assert.True(now == 0 || now >= c.Min, $"{game}, {c.Name}: {now} after {step}");
            // The box a refusal or a raise shows covers the board until it goes.
            board.CloseMessage();
        }

        if (c.Stake >= 0) Assert.Equal(c.Stake, board.Stakes[Spot]);
        if (c.Steps.Contains(Step.Column))
            foreach (int n in board.ColumnSpots(Spot).Skip(1))
                Assert.True(board.Stakes[n] == c.Others, $"{game}, {c.Name}: {n} holds {board.Stakes[n]}");
        Assert.Equal(board.Stakes.Sum(), (int)Globals.TotalBet);

        board.Play();
        Assert.Equal(c.Sells, board.AwaitSale(c.Sells ? 5 : 0.5));
        Assert.All(board.SoldStakes(), s => Assert.True(s >= c.Min && s <= c.Max, $"{game}, {c.Name}: {s} sold"));
    }
}
