/*
 * Interpolates between _start and _end and passes each eased result to the setter. Begin settles
 * the ends unless FixStart or From has already done so.
 */
using System.Numerics;

namespace Engine;

/// <summary>A tween of a value read and written through delegates.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;
    private readonly Func<T>? _endAtStart;
    private T _start, _end;
    private bool _startFixed;

    internal ValueTween(object? target, SceneObject? owner, float duration, Func<T> get, Action<T> set, T end, Func<T, T, float, T> lerp, Func<T>? endAtStart = null)
        : base(target, owner, duration)
    {
        _get = get;
        _set = set;
        _end = end;
        _lerp = lerp;
        _endAtStart = endAtStart;
    }

    internal void FixStart(T start)
    {
        _start = start;
        _startFixed = true;
    }

    /// <summary>
    /// Swaps the ends and applies the new start at once: with a value of 2 and an end of 10, it
    /// jumps to 10 and runs back to 2.
    /// </summary>
    public override Tween From()
    {
        var current = _get();
        _start = _endAtStart != null ? _endAtStart() : _end;
        _end = current;
        _startFixed = true;
        _set(_start);
        return this;
    }

    private protected override void Begin()
    {
        if (!_startFixed) _start = _get();
        // After From, _end holds the value to return to, so it must not be computed again.
        if (_endAtStart != null && !_startFixed) _end = _endAtStart();
    }

    private protected override void Apply(float eased) => _set(_lerp(_start, _end, eased));
}
