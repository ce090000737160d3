namespace Engine;

public enum Waveform { Sine, Square, Triangle, Saw, Noise }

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

/// <summary>
/// Mixes generated notes and noise bursts into a clip: tones with an envelope and an optional
/// frequency sweep, filtered noise, silence. Noise comes from a seeded generator, so the same
/// recipe always gives the same clip.
/// </summary>
public sealed class SoundBuilder
{
    private float[] _buffer = new float[1024];
    private int _length;
    private uint _noise;

    public SoundBuilder(int sampleRate = 22050, uint seed = 0x9E3779B9)
    {
        if (sampleRate is < AudioClip.MinSampleRate or > AudioClip.MaxSampleRate)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        SampleRate = sampleRate;
        _noise = seed == 0 ? 1u : seed;
    }

    public int SampleRate { get; }
    /// <summary>Seconds mixed so far (the end of the latest-ending note or silence).</summary>
    public float Duration => _length / (float)SampleRate;

    /// <summary>
    /// Adds a note starting at <paramref name="at"/> seconds. With <paramref name="endFrequency"/>
    /// the pitch glides exponentially from <paramref name="frequency"/> to it over the note.
    /// </summary>
    public SoundBuilder Tone(float at, float duration, float frequency, Waveform wave = Waveform.Sine,
        Envelope? envelope = null, float gain = 0.5f, float? endFrequency = null)
    {
        if (duration <= 0 || frequency <= 0) return this;
        var env = envelope ?? Envelope.Flat;
        int start = (int)MathF.Round(MathF.Max(0, at) * SampleRate);
        int count = (int)MathF.Ceiling(duration * SampleRate);
        Ensure(start + count);
        float f1 = endFrequency is > 0 ? endFrequency.Value : frequency;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)SampleRate;
            float u = count > 1 ? i / (float)(count - 1) : 0;
            double f = f1 == frequency ? frequency : frequency * Math.Pow(f1 / frequency, u);
            phase += f / SampleRate;
            phase -= Math.Floor(phase);
            float p = (float)phase;
            float v = wave switch
            {
                Waveform.Sine => MathF.Sin(p * MathF.Tau),
                Waveform.Square => p < 0.5f ? 1f : -1f,
                Waveform.Triangle => p < 0.5f ? 4 * p - 1 : 3 - 4 * p,
                Waveform.Saw => 2 * p - 1,
                _ => NextNoise(),
            };
            _buffer[start + i] += v * gain * env.Gain(t, duration);
        }
        return this;
    }

    /// <summary>
    /// Adds a noise burst. <paramref name="brightness"/> 1 is white noise; lower values pass it
    /// through a one-pole low-pass for a duller hiss or thud.
    /// </summary>
    public SoundBuilder Noise(float at, float duration, Envelope? envelope = null, float gain = 0.5f, float brightness = 1f)
    {
        if (duration <= 0) return this;
        var env = envelope ?? Envelope.Percussive;
        int start = (int)MathF.Round(MathF.Max(0, at) * SampleRate);
        int count = (int)MathF.Ceiling(duration * SampleRate);
        Ensure(start + count);
        float a = Math.Clamp(brightness, 0.01f, 1f);
        float y = 0;
        for (int i = 0; i < count; i++)
        {
            y += a * (NextNoise() - y);
            _buffer[start + i] += y * gain * env.Gain(i / (float)SampleRate, duration);
        }
        return this;
    }

    /// <summary>Makes the clip at least this long (trailing silence).</summary>
    public SoundBuilder Silence(float until)
    {
        Ensure((int)MathF.Ceiling(until * SampleRate));
        return this;
    }

    /// <summary>
    /// The mix as a clip. With <paramref name="normalize"/> the loudest sample is scaled to
    /// <paramref name="peak"/>; otherwise the mix is only clipped to -1..1.
    /// </summary>
    public AudioClip Build(string name, bool normalize = false, float peak = 0.9f)
    {
        if (_length == 0) Ensure(1);
        var span = _buffer.AsSpan(0, _length);
        if (normalize)
        {
            float max = 0;
            foreach (var v in span) max = MathF.Max(max, MathF.Abs(v));
            if (max > 0)
            {
                float k = peak / max;
                for (int i = 0; i < span.Length; i++) span[i] *= k;
            }
        }
        return AudioClip.FromFloats(name, span, SampleRate, 1);
    }

    private void Ensure(int length)
    {
        if (length <= _length) return;
        if (length > _buffer.Length) Array.Resize(ref _buffer, Math.Max(length, _buffer.Length * 2));
        _length = length;
    }

    private float NextNoise()
    {
        // xorshift32: reproducible and cheap.
        uint x = _noise;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _noise = x;
        return (x / (float)uint.MaxValue) * 2 - 1;
    }
}

/// <summary>Ready-made sounds for the common cues, built with <see cref="SoundBuilder"/>.</summary>
public static class Synth
{
    /// <summary>A short button click.</summary>
    public static AudioClip Click(string name = "click") =>
        new SoundBuilder()
            .Noise(0, 0.012f, Envelope.Percussive, 0.6f, 0.6f)
            .Tone(0, 0.03f, 1800, Waveform.Sine, new Envelope(0.001f, 0.025f, 0, 0.004f), 0.35f, 900)
            .Build(name, normalize: true, peak: 0.8f);

    /// <summary>A steady beep, e.g. a countdown tick.</summary>
    public static AudioClip Beep(float frequency = 880, float duration = 0.12f, string name = "beep") =>
        new SoundBuilder().Tone(0, duration, frequency, Waveform.Sine, Envelope.Flat, 0.6f).Build(name);

    /// <summary>Notes rising one after another, ringing on: a win jingle.</summary>
    public static AudioClip Chime(IReadOnlyList<float> frequencies, float step = 0.09f, float ring = 0.5f, string name = "chime")
    {
        var b = new SoundBuilder();
        for (int i = 0; i < frequencies.Count; i++)
        {
            b.Tone(i * step, ring, frequencies[i], Waveform.Sine, Envelope.Pluck, 0.35f);
            b.Tone(i * step, ring * 0.6f, frequencies[i] * 2, Waveform.Triangle, Envelope.Pluck, 0.08f);
        }
        return b.Build(name, normalize: true, peak: 0.8f);
    }
}
