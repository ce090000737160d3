using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>Keno's sounds, made in code once and shared by every visit: the turning drum, a ball landing, the taps and the win.</summary>
public static class KenoSounds
{
    private const int Rate = 22050;

    private static readonly Lazy<AudioClip> s_drum = new(() =>
    {
        // Balls knocking about in a turning drum: a low rumble under irregular clacks, two seconds that loop.
        var b = new SoundBuilder(Rate, seed: 0x4B454E4F);
        var rng = new Random(29);
        b.Noise(0, 2f, Envelope.Flat, gain: 0.18f, brightness: 0.12f);
        b.Tone(0, 2f, 58, Waveform.Sine, Envelope.Flat, 0.1f);
        for (float t = 0.01f; t < 1.95f; t += 0.03f + (float)rng.NextDouble() * 0.07f)
        {
            float pitch = 1500 + (float)rng.NextDouble() * 1600;
            b.Noise(t, 0.012f, Envelope.Percussive, gain: 0.12f + 0.18f * (float)rng.NextDouble(), brightness: 0.85f);
            b.Tone(t, 0.03f, pitch, Waveform.Sine, Envelope.Percussive, 0.08f, pitch * 0.8f);
        }
        return b.Build("kenodrum", normalize: true, peak: 0.5f);
    });

    private static readonly Lazy<AudioClip> s_ballDrop = new(() =>
        // A hard ball landing in its slot and bouncing once, softer.
        new SoundBuilder(Rate)
            .Noise(0, 0.015f, Envelope.Percussive, 0.6f, 0.9f)
            .Tone(0, 0.07f, 1900, Waveform.Sine, new Envelope(0.001f, 0.06f, 0, 0.01f), 0.45f, 1300)
            .Tone(0, 0.09f, 420, Waveform.Triangle, new Envelope(0.001f, 0.07f, 0, 0.02f), 0.25f, 300)
            .Noise(0.11f, 0.01f, Envelope.Percussive, 0.25f, 0.9f)
            .Tone(0.11f, 0.05f, 2100, Waveform.Sine, Envelope.Percussive, 0.2f, 1600)
            .Build("kenoball", normalize: true, peak: 0.7f));

    private static readonly Lazy<AudioClip> s_pick = new(() =>
        new SoundBuilder(Rate).Tone(0, 0.06f, 1320, Waveform.Sine, Envelope.Percussive, 0.5f, 1180).Build("kenopick", normalize: true, peak: 0.55f));

    private static readonly Lazy<AudioClip> s_button = new(() =>
        new SoundBuilder(Rate)
            .Noise(0, 0.008f, Envelope.Percussive, 0.4f, 0.6f)
            .Tone(0, 0.05f, 880, Waveform.Triangle, Envelope.Percussive, 0.4f)
            .Build("kenobutton", normalize: true, peak: 0.5f));

    private static readonly Lazy<AudioClip> s_win = new(() =>
        Synth.Chime(new float[] { 659.25f, 783.99f, 987.77f, 1318.5f, 1567.98f, 1975.5f }, 0.07f, 0.8f, "kenowin"));

    /// <summary>The drum turning, looped while it turns.</summary>
    public static AudioClip Drum => s_drum.Value;

    /// <summary>A ball landing in its slot.</summary>
    public static AudioClip BallDrop => s_ballDrop.Value;

    /// <summary>A number picked or let go on the board.</summary>
    public static AudioClip Pick => s_pick.Value;

    /// <summary>The other buttons: lucky pick, add to cart, the cart's rows, last bet, double up.</summary>
    public static AudioClip Button => s_button.Value;

    /// <summary>A draw that paid the player's tickets.</summary>
    public static AudioClip Win => s_win.Value;
}
