namespace Engine;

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
