namespace Engine;

/// <summary>
/// An attack-decay-sustain-release envelope in seconds (sustain is a level 0..1). The release
/// takes the last part of a note's duration, so a note never sounds past its length.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Sharp start, quick fall: clicks, chips, ticks.</summary>
    public static readonly Envelope Percussive = new(0.001f, 0.04f, 0f, 0.01f);
    /// <summary>Sharp start, ringing fall: bells, chimes.</summary>
    public static readonly Envelope Pluck = new(0.002f, 0.25f, 0.15f, 0.1f);
    /// <summary>Soft start and end around a steady level: beeps, hums.</summary>
    public static readonly Envelope Flat = new(0.005f, 0f, 1f, 0.02f);

    /// <summary>The gain at <paramref name="t"/> seconds into a note of <paramref name="duration"/> seconds.</summary>
    public float Gain(float t, float duration)
    {
        if (t < 0 || t >= duration) return 0;
        float release = Math.Clamp(Release, 0, duration);
        float releaseStart = duration - release;
        // The release falls from wherever the note stands when it begins.
        if (release > 0 && t >= releaseStart) return LevelAt(releaseStart) * (1 - (t - releaseStart) / release);
        return LevelAt(t);
    }

    private float LevelAt(float t)
    {
        if (t < Attack) return t / Attack;
        if (t < Attack + Decay) return 1 - (1 - Sustain) * ((t - Attack) / Decay);
        return Sustain;
    }
}
