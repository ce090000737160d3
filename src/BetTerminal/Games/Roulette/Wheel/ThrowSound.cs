using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// One of the ball's throw sounds: the ball rolling round the track, slowing, then clattering over the
/// frets, made in code. The numbered sounds share one recording played at a pitch of their own, so the
/// nineteen cost the memory of one.
/// </summary>
public sealed class ThrowSound : ISoundTarget
{
    public const int Count = 19;
    private const int SampleRate = 11025;

    private readonly AudioSource _source;
    private readonly AudioClip _clip;
    private readonly float _pitch;

    public ThrowSound(AudioSource source, AudioClip clip, float pitch)
    {
        _source = source;
        _clip = clip;
        _pitch = pitch;
    }

    public void PlayOneShot()
    {
        if (_source.IsDestroyed) return;
        _source.Pitch = _pitch;
        _source.PlayOneShot(_clip);
    }

    /// <summary>The throw's sounds on <paramref name="source"/>, numbered 1 to <see cref="Count"/>.</summary>
    public static List<ISoundTarget> All(AudioSource source)
    {
        var clip = Record(BallAnimScript.ThrowSeconds);
        var sounds = new List<ISoundTarget>(Count);
        for (int k = 0; k < Count; k++) sounds.Add(new ThrowSound(source, clip, 0.91f + 0.01f * k));
        return sounds;
    }

    /// <summary>The rolling rumble, fading and darkening as the ball slows, and the bounces of its fall.</summary>
    public static AudioClip Record(float seconds)
    {
        var b = new SoundBuilder(SampleRate);
        const int Steps = 12;
        float rolling = seconds * 0.66f;
        for (int i = 0; i < Steps; i++)
        {
            float share = i / (float)Steps;
            b.Noise(share * rolling, rolling / Steps + 0.05f, Envelope.Flat, gain: 0.22f * (1 - 0.6f * share), brightness: 0.35f - 0.25f * share);
        }
        float[] bounces = [0.68f, 0.74f, 0.79f, 0.83f, 0.86f, 0.885f, 0.9f];
        for (int i = 0; i < bounces.Length; i++)
            b.Tone(bounces[i] * seconds, 0.05f, 2400 - 150 * i, Waveform.Triangle, Envelope.Percussive, gain: 0.4f - 0.04f * i);
        return b.Build("roulette throw", normalize: true, peak: 0.7f);
    }
}
