using System.Numerics;

namespace Engine;

/// <summary>A value over time through keys; before the first key it is the first key's value, after the last the last's.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs at least one key", nameof(keys));
        _keys = (Keyframe[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float Evaluate(float time)
    {
        var k = _keys;
        if (time <= k[0].Time) return k[0].Value;
        for (int i = 1; i < k.Length; i++)
        {
            if (time >= k[i].Time) continue;
            var a = k[i - 1];
            var b = k[i];
            if (b.Hold) return a.Value;
            float span = b.Time - a.Time;
            float s = span <= 0 ? 1 : (time - a.Time) / span;
            return a.Value + (b.Value - a.Value) * Easing.Evaluate(b.Ease, s);
        }
        return k[^1].Value;
    }
}
