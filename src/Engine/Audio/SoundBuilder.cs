namespace Engine;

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
