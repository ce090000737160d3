using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The stand-in for an animator of the wheel's objects: named boolean and integer parameters and a
/// playback speed. The scripted motions (the ball's throw, the wheel's clip, the camera's views) read
/// them each frame; <see cref="Changed"/> tells who listens that a value moved.
/// </summary>
public sealed class RouletteAnimator : Component, IAnimatorTarget
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);

    /// <summary>Multiplies the motions this animator drives; 0 holds them where they are.</summary>
    public float Speed { get; set; } = 1f;

    public event Action<string>? Changed;

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);
    public void SetInteger(string name, int value) => Set(name, value);

    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        Changed?.Invoke(name);
    }

    public bool GetBool(string name) => _values.GetValueOrDefault(name) != 0;
    public int GetInteger(string name) => _values.GetValueOrDefault(name);

    /// <summary>Whether a trigger was set since it was last taken, taking it.</summary>
    public bool TakeTrigger(string name) => _triggers.Remove(name);

    private void Set(string name, int value)
    {
        if (_values.TryGetValue(name, out int old) && old == value) return;
        _values[name] = value;
        Changed?.Invoke(name);
    }
}
