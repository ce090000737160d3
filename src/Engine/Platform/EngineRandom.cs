namespace Engine;

/// <summary>The engine's random generator: seeded with an integer, drawing integers from a half-open range.</summary>
public interface IRandomSource
{
    void InitState(int seed);
    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    int Range(int min, int maxExclusive);
    /// <summary>A float in [min, max].</summary>
    float Range(float min, float max);
    /// <summary>A float in [0, 1).</summary>
    float Value { get; }
}

public sealed class SystemRandomSource : IRandomSource
{
    private Random _random;

    public SystemRandomSource(int seed = 0) => _random = new Random(seed);

    public void InitState(int seed) => _random = new Random(seed);

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    public float Value => (float)_random.NextDouble();
}
