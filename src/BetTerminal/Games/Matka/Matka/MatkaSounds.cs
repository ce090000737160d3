using Engine;

namespace BetTerminal.Games.Matka.Matka;

/// <summary>The reels' own sounds, made in code once and shared by every load of the screen.</summary>
public static class MatkaSounds
{
    /// <summary>How long the spin's whirr lasts: the last reel's time.</summary>
    public const float SpinSeconds = 3f;

    private static readonly Lazy<AudioClip> s_spin = new(() =>
    {
        var b = new SoundBuilder();
        // The drums' motor winding down, under the rush of the strips past the windows.
        b.Tone(0, SpinSeconds, 150, Waveform.Triangle, new Envelope(0.08f, 0.4f, 0.7f, 0.6f), 0.22f, 70);
        b.Tone(0, SpinSeconds, 300, Waveform.Sine, new Envelope(0.08f, 0.4f, 0.5f, 0.6f), 0.08f, 140);
        b.Noise(0, SpinSeconds, new Envelope(0.05f, 1.2f, 0.3f, 0.8f), 0.2f, 0.3f);
        // A tick as each cell comes to a reel's window: a rattle at first, slowing to single clicks. Each
        // reel ticks in its own pitch; the landing is a sound of its own, played when the reel lands.
        float[] pitch = [2500f, 2150f, 1850f];
        var seconds = MatkaMainScript.ReelSeconds;
        for (int r = 0; r < seconds.Length; r++)
            for (int cell = MatkaReel.CellCount - 2; cell >= 1; cell--)
            {
                float at = MatkaReel.TimeAtCell(cell, seconds[r]);
                float f = pitch[r % pitch.Length];
                b.Noise(at, 0.005f, Envelope.Percussive, 0.3f, 0.9f);
                b.Tone(at, 0.016f, f, Waveform.Sine, new Envelope(0.001f, 0.013f, 0, 0.002f), 0.22f, f * 0.75f);
            }
        return b.Build("matkaspin", normalize: true, peak: 0.55f);
    });

    private static readonly Lazy<AudioClip> s_stop = new(() =>
        new SoundBuilder()
            .Tone(0, 0.14f, 170, Waveform.Square, new Envelope(0.001f, 0.1f, 0, 0.03f), 0.35f, 85)
            .Tone(0, 0.1f, 900, Waveform.Sine, Envelope.Percussive, 0.2f, 600)
            .Noise(0, 0.03f, Envelope.Percussive, 0.5f, 0.5f)
            .Build("matkastop", normalize: true, peak: 0.7f));

    private static readonly Lazy<AudioClip> s_winWindow = new(() =>
    {
        var b = new SoundBuilder();
        // A fanfare up the major chord, then the chord held while the lamps run round.
        float[] run = [392f, 523.25f, 659.25f, 783.99f, 1046.5f];
        for (int i = 0; i < run.Length; i++)
        {
            b.Tone(i * 0.09f, 0.3f, run[i], Waveform.Triangle, Envelope.Pluck, 0.3f);
            b.Tone(i * 0.09f, 0.2f, run[i] * 2, Waveform.Sine, Envelope.Pluck, 0.08f);
        }
        foreach (float f in new[] { 523.25f, 659.25f, 783.99f })
            b.Tone(0.48f, 1.1f, f, Waveform.Sine, new Envelope(0.01f, 0.3f, 0.5f, 0.5f), 0.22f);
        return b.Build("matkawin", normalize: true, peak: 0.75f);
    });

    private static readonly Lazy<AudioClip> s_coins = new(() =>
    {
        var b = new SoundBuilder();
        // Coins landing on a pile: bright pings, each a little apart and a little lower.
        float[] at = [0f, 0.07f, 0.12f, 0.21f, 0.26f, 0.34f];
        for (int i = 0; i < at.Length; i++)
        {
            float f = 3400 - i * 170;
            b.Tone(at[i], 0.16f, f, Waveform.Sine, new Envelope(0.001f, 0.12f, 0, 0.03f), 0.3f);
            b.Tone(at[i], 0.1f, f * 1.5f, Waveform.Sine, Envelope.Percussive, 0.12f);
            b.Noise(at[i], 0.008f, Envelope.Percussive, 0.25f, 1f);
        }
        return b.Build("matkacoins", normalize: true, peak: 0.6f);
    });

    /// <summary>Under the spin, from its start until the last reel is due, with the ticks of the cells passing the windows.</summary>
    public static AudioClip Spin => s_spin.Value;

    /// <summary>A reel coming to rest.</summary>
    public static AudioClip Stop => s_stop.Value;

    /// <summary>The win window coming up.</summary>
    public static AudioClip WinWindow => s_winWindow.Value;

    /// <summary>The won stakes' coins going to the balance.</summary>
    public static AudioClip Coins => s_coins.Value;
}
