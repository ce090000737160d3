namespace OperatorServer.Games;

/// <summary>Minimum and maximum stake of each of the seven bet kinds at one stake level.</summary>
public sealed record StakeLevel(IReadOnlyList<int> Minimum, IReadOnlyList<int> Maximum)
{
    public const int BetKinds = 7;

    public static StakeLevel Uniform(int minimum, int maximum) =>
        new(Enumerable.Repeat(minimum, BetKinds).ToArray(), Enumerable.Repeat(maximum, BetKinds).ToArray());
}
