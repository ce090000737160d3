/*
 * Draws pseudo-random numbers from one seeded generator: the same seed and order of calls repeat
 * the same sequence.
 */
namespace Engine;

public sealed class SystemRandomSource : IRandomSource
{
    private Random _random;

    public SystemRandomSource(int seed = 0) => _random = new Random(seed);

    public void InitState(int seed) => _random = new Random(seed);

    /// <summary>
    /// An empty or reversed range returns min without advancing the generator.
    /// </summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public float Value => (float)_random.NextDouble();
}
