using System.Collections;

namespace Engine;

/// <summary>
/// What a routine can wait for. Measured against the clock, and a wait that follows another on the
/// same clock starts where that one fell due, so repeated waits do not drift.
/// </summary>
public sealed class Wait
{
    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Predicate { get; }
    internal bool PredicateValue { get; }

    private Wait(WaitKind kind, float seconds = 0, Func<bool>? predicate = null, bool predicateValue = true)
    {
        Kind = kind;
        Duration = seconds;
        Predicate = predicate;
        PredicateValue = predicateValue;
    }

    /// <summary>The next frame (the same as yielding null).</summary>
    public static readonly Wait? NextFrame = null;
    /// <summary>The end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new(WaitKind.EndOfFrame);

    /// <summary>N seconds on the game clock (scaled by the time scale); at least one frame.</summary>
    public static Wait Seconds(float seconds) => Cached(SecondsCache, WaitKind.Seconds, seconds);
    /// <summary>N seconds of real time (not scaled); at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => Cached(RealSecondsCache, WaitKind.RealSeconds, seconds);

    // A routine that ticks once a second would otherwise allocate a wait each tick. The waits are
    // immutable values, so one instance per recent duration serves every routine and every world;
    // a slot read while another thread replaces it still holds a whole wait, checked by its duration.
    private static readonly Wait?[] SecondsCache = new Wait?[16], RealSecondsCache = new Wait?[16];

    private static Wait Cached(Wait?[] cache, WaitKind kind, float seconds)
    {
        int slot = (int)(((uint)BitConverter.SingleToInt32Bits(seconds) * 2654435769u) >> 28);
        var w = cache[slot];
        if (w != null && w.Duration.Equals(seconds)) return w;
        return cache[slot] = new Wait(kind, seconds);
    }
    /// <summary>Until the condition holds, checked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, predicate: condition);
    public static Wait While(Func<bool> condition) => new(WaitKind.Until, predicate: condition, predicateValue: false);
}
