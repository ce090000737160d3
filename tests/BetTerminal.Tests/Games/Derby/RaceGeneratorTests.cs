/*
 * Checks that a drawn race ends in the order the result demands while staying close to the random
 * draw it came from. A result's last three digits name the first three horses by position from 0.
 * Each row of arr holds one horse's five stretch times and, in column 5, their total, where the
 * least total wins. Seeded and constant generators make the draws repeatable.
 */
using BetTerminal.Games.Derby.HorseRace.Race;
using Engine;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The race drawn for a finishing order, over every top three of ten horses, from the shared generator seeded with 1.</summary>
public sealed class RaceGeneratorTests
{
    /// <summary>
    /// Yields 10 × 9 × 8 = 720 results, leaving out those that repeat a horse.
    /// </summary>
    public static TheoryData<int> EveryTopThree()
    {
        var data = new TheoryData<int>();
        for (int a = 0; a < 10; a++)
            for (int b = 0; b < 10; b++)
                for (int c = 0; c < 10; c++)
                    if (a != b && b != c && a != c) data.Add(100 * a + 10 * b + c);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryTopThree))]
    public void The_three_result_horses_finish_first_second_and_third_ahead_of_the_field(int result)
    {
        var race = RaceTimes.Generate(result, new SystemRandomSource(1));
        // The same seed gives the plain draw before any fitting to the result, as the measure of
        // what Generate changed.
        var drawn = new RaceTimes();
        drawn.speedman(new SystemRandomSource(1));
        int[] top = [result / 100, result / 10 % 10, result % 10];

        Assert.True(race.Runnable);
        Assert.Equal(top, race.FinishingOrder().Take(3));
        // Least leads in order: first over second, second over third, third over the best of the
        // rest.
        float[] gaps = [0.02f, 0.03f, 0.04f];
        float others = Enumerable.Range(0, 10).Except(top).Min(h => race.arr[h, 5]);
        for (int p = 0; p < 3; p++)
        {
            float next = p < 2 ? race.arr[top[p + 1], 5] : others;
            Assert.True(next - race.arr[top[p], 5] >= gaps[p] - 1e-4f, $"place {p + 1} leads by {next - race.arr[top[p], 5]}");
        }
        int changed = 0;
        for (int h = 0; h < 10; h++)
        {
            // Rows move between horses whole; within a row only the last stretch is rewritten.
            int from = Enumerable.Range(0, 10).First(d => Enumerable.Range(0, 4).All(k => drawn.arr[d, k] == race.arr[h, k]));
            if (Math.Abs(drawn.arr[from, 4] - race.arr[h, 4]) > 1e-5f) changed++;
            float sum = 0;
            for (int k = 0; k < 5; k++)
            {
                Assert.True(race.arr[h, k] > 0);
                sum += race.arr[h, k];
            }
            // The total must follow a rewritten last stretch, or the order would not match the
            // times run.
            Assert.Equal(sum, race.arr[h, 5], 3);
        }
        Assert.True(changed <= 6, $"{changed} last stretches changed");
    }

    [Fact]
    public void The_same_generator_draws_the_same_race_and_only_the_last_three_digits_count()
    {
        // 49 has no hundreds, so it reads as 0, 4, 9; the 7 of 7049 is dropped.
        var a = RaceTimes.Generate(49, new SystemRandomSource(1));
        var b = RaceTimes.Generate(7049, new SystemRandomSource(1));
        Assert.Equal([0, 4, 9], b.setno);
        Assert.Equal(a.arr.Cast<float>(), b.arr.Cast<float>());
        Assert.Equal([0, 4, 9], a.FinishingOrder().Take(3));
    }

    /// <summary>A generator whose every draw is the least value: every horse draws the same race, all totals tie.</summary>
    private sealed class Flat : IRandomSource
    {
        public void InitState(int seed) { }
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
        public float Value => 0;
    }

    [Theory]
    [InlineData(567)]
    [InlineData(345)]
    [InlineData(987)]
    public void Tied_totals_still_put_the_result_horses_first_second_and_third(int result)
    {
        var race = RaceTimes.Generate(result, new Flat());
        Assert.Equal(new[] { result / 100, result / 10 % 10, result % 10 }, race.FinishingOrder().Take(3));
        // With all totals equal, a search for the fastest could return the same horse again, so
        // the three picks must differ.
        Assert.Equal(3, race.maxIndex.Distinct().Count());
    }

    /// <summary>
    /// 112 repeats horse 1, 99 reads as 0, 9, 9 and 555 names one horse three times.
    /// </summary>
    [Theory]
    [InlineData(112)]
    [InlineData(99)]
    [InlineData(555)]
    public void A_result_that_names_a_horse_twice_cannot_be_run(int result)
    {
        var race = new RaceTimes();
        race.separate(result);
        Assert.False(race.Runnable);
    }
}
