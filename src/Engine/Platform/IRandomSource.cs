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
