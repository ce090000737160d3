/*
 * Tests how ZRandom draws distinct numbers from a range and shuffles an array. Its generator is a
 * static field, so the constructor swaps in one with a fixed seed and Dispose puts the saved one
 * back. xUnit builds a new instance for each test case, so every case starts from the same
 * sequence.
 */
using Tarvik.Math;

namespace BetTerminal.Tests.Tarvik;

public class ZRandomTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the generator that was
    /// there before the seeded one.
    /// </summary>
    private readonly Random _saved = ZRandom.random;

    public ZRandomTests() => ZRandom.random = new Random(7);

    public void Dispose() => ZRandom.random = _saved;

    /// <summary>
    /// The upper bound is exclusive: five numbers from 995 to 1000 must be 995 to 999 once each,
    /// and -5 to -4 leaves only -5.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 80)]
    [InlineData(3, 0, 100)]
    [InlineData(5, 995, 1000)]
    [InlineData(1, -5, -4)]
    public void Distinct_numbers_in_range(int count, int min, int max)
    {
        var numbers = ZRandom.GenerateRandom(count, min, max);
        Assert.Equal(count, numbers.Count);
        Assert.Equal(count, numbers.Distinct().Count());
        Assert.All(numbers, n => Assert.InRange(n, min, max - 1));
    }

    [Fact]
    public void A_count_equal_to_the_range_gives_every_number_once()
    {
        var numbers = ZRandom.GenerateRandom(80, 0, 80);
        Assert.Equal(Enumerable.Range(0, 80), numbers.Order());
        Assert.NotEqual(Enumerable.Range(0, 80), numbers); // shuffled, not in drawing order
    }

    [Fact]
    public void Max_is_never_drawn()
    {
        // Each round draws 2 of only 10 values, so over 200 rounds a bound that was included by
        // mistake would almost surely show.
        for (int i = 0; i < 200; i++) Assert.DoesNotContain(10, ZRandom.GenerateRandom(2, 0, 10));
    }

    [Fact]
    public void The_same_seed_gives_the_same_numbers()
    {
        ZRandom.random = new Random(99);
        var a = ZRandom.GenerateRandom(10, 0, 1000);
        ZRandom.random = new Random(99);
        Assert.Equal(a, ZRandom.GenerateRandom(10, 0, 1000));
    }

    [Fact]
    public void No_count_gives_no_numbers() => Assert.Empty(ZRandom.GenerateRandom(0, 0, 10));

    /// <summary>
    /// The range is measured in 64 bits. In the last case -2147483648 - 2147483647 is -4294967295,
    /// which would wrap to 1 in 32 bits and make a count of 1 look legal.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 5, "Range 0 to 5 (5 values), or count 9 is illegal")]
    [InlineData(1, 3, 3, "Range 3 to 3 (0 values), or count 1 is illegal")]
    [InlineData(-1, 0, 5, "Range 0 to 5 (5 values), or count -1 is illegal")]
    [InlineData(1, int.MaxValue, int.MinValue, "Range 2147483647 to -2147483648 (-4294967295 values), or count 1 is illegal")]
    public void Illegal_requests_are_refused(int count, int min, int max, string message)
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => ZRandom.GenerateRandom(count, min, max));
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void A_range_wider_than_32_bits_works()
    {
        var numbers = ZRandom.GenerateRandom(3, int.MinValue, int.MaxValue);
        Assert.Equal(3, numbers.Distinct().Count());
    }

    [Fact]
    public void Shuffle_keeps_the_elements_and_reaches_every_order()
    {
        var seen = new HashSet<string>();
        for (int i = 0; i < 300; i++)
        {
            var a = new[] { 'a', 'b', 'c' };
            ZRandom.Shuffle(a);
            seen.Add(new string(a));
        }
        // Three elements have 3! = 6 orders, about 50 shuffles for each of them.
        Assert.Equal(6, seen.Count);

        // Arrays of no or one element have nothing to swap and must pass without an exception.
        var empty = Array.Empty<int>();
        ZRandom.Shuffle(empty);
        var one = new[] { 5 };
        ZRandom.Shuffle(one);
        Assert.Equal(new[] { 5 }, one);
    }
}
