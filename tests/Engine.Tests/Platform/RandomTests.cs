/*
 * Checks SystemRandomSource: its sequences depend on the seed alone, integer ranges leave out
 * their upper bound, and float draws keep within theirs. All sources have fixed seeds, so each run
 * draws the same numbers and a statistical check cannot fail by chance.
 */
using Engine;

namespace Engine.Tests.Platform;

public class RandomTests
{
    private static int[] Draw(IRandomSource random, int count) =>
        Enumerable.Range(0, count).Select(_ => random.Range(0, 1000)).ToArray();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(59)]
    [InlineData(-123456789)]
    public void The_same_seed_gives_the_same_sequence(int seed)
    {
        var a = new SystemRandomSource(seed);
        // Started from a different seed, b can match a only if InitState replaces its state
        // completely.
        var b = new SystemRandomSource(seed + 1);
        b.InitState(seed);
        Assert.Equal(Draw(a, 50), Draw(b, 50));

        a.InitState(seed);
        var again = Draw(a, 50);
        // After 50 draws the same source is set back to its start and must repeat them.
        a.InitState(seed);
        Assert.Equal(again, Draw(a, 50));
    }

    [Fact]
    public void Different_seeds_give_different_sequences()
    {
        Assert.NotEqual(Draw(new SystemRandomSource(1), 20), Draw(new SystemRandomSource(2), 20));
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(10, 99)]
    [InlineData(0, 7)]
    [InlineData(-5, 5)]
    [InlineData(0, 2)]
    public void Integer_ranges_exclude_their_upper_bound_and_reach_every_other_value(int min, int maxExclusive)
    {
        var random = new SystemRandomSource(7);
        var seen = Enumerable.Range(0, 5000).Select(_ => random.Range(min, maxExclusive)).ToHashSet();
        // The widest case, 10 to 98, has 89 values, so 5000 draws give each about 56 chances.
        // Comparing sets finds both a missing value and one out of range.
        Assert.Equal(Enumerable.Range(min, maxExclusive - min).ToHashSet(), seen);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 3)]
    public void An_empty_integer_range_gives_its_lower_bound(int min, int maxExclusive)
    {
        // Both an empty and a reversed range give 5, where System.Random.Next would throw for the
        // reversed one.
        Assert.Equal(min, new SystemRandomSource(1).Range(min, maxExclusive));
    }

    [Fact]
    public void Float_draws_stay_within_their_bounds()
    {
        var random = new SystemRandomSource(3);
        for (int i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Range(-2.5f, 4f), -2.5f, 4f);
            Assert.InRange(random.Value, 0f, 1f);
            // InRange accepts 1 itself, so this draw checks the strict upper limit.
            Assert.True(random.Value < 1f);
        }
    }
}
