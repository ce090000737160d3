/*
 * Builds the wheel games' sound effects in code and hands out each as a shared clip. Each property
 * reads a static Lazy, so a clip is synthesised when its property is first read, and later reads
 * return the same object. Most recipes layer tones and noise on a SoundBuilder and end in a
 * normalised Build; the win chime comes from Synth, and the spin has its own method because its
 * clicks are placed by a loop.
 */
using Engine;

namespace BetTerminal.Art;

/// <summary>The wheel games' sounds, synthesised once at start-up and shared by every scene load.</summary>
public static class WheelGameSounds
{
    private static readonly Lazy<AudioClip> s_chip = new(() =>
        new SoundBuilder()
            .Noise(0, 0.02f, Envelope.Percussive, 0.7f, 0.5f)
            .Tone(0, 0.05f, 2600, Waveform.Sine, new Envelope(0.001f, 0.04f, 0, 0.005f), 0.35f, 1900)
            .Tone(0.018f, 0.05f, 3100, Waveform.Sine, new Envelope(0.001f, 0.04f, 0, 0.005f), 0.2f, 2300)
            .Build("chip", normalize: true, peak: 0.7f));

    private static readonly Lazy<AudioClip> s_tick = new(() =>
        new SoundBuilder().Tone(0, 0.09f, 660, Waveform.Triangle, Envelope.Pluck, 0.6f).Build("under15", normalize: true, peak: 0.6f));

    /// <summary>
    /// The second tone is the octave of the first (1976 = 2 x 988).
    /// </summary>
    private static readonly Lazy<AudioClip> s_warn = new(() =>
        new SoundBuilder()
            .Tone(0, 0.14f, 988, Waveform.Square, new Envelope(0.002f, 0.08f, 0.3f, 0.03f), 0.25f)
            .Tone(0, 0.14f, 1976, Waveform.Sine, Envelope.Pluck, 0.15f)
            .Build("under5", normalize: true, peak: 0.65f));

    /// <summary>
    /// Three falling notes; each starts 0.18 after the last but the first two run for 0.22, so
    /// neighbours overlap by 0.04 and leave no gap.
    /// </summary>
    private static readonly Lazy<AudioClip> s_noMoreBets = new(() =>
        new SoundBuilder()
            .Tone(0.00f, 0.22f, 784, Waveform.Triangle, Envelope.Pluck, 0.5f)
            .Tone(0.18f, 0.22f, 659, Waveform.Triangle, Envelope.Pluck, 0.5f)
            .Tone(0.36f, 0.45f, 523, Waveform.Triangle, Envelope.Pluck, 0.5f)
            .Build("nomorebets", normalize: true, peak: 0.7f));

    private static readonly Lazy<AudioClip> s_spin = new(BuildSpin);

    private static readonly Lazy<AudioClip> s_win = new(() =>
        Synth.Chime(new float[] { 523.25f, 659.25f, 783.99f, 1046.5f, 1318.5f }, 0.08f, 0.7f, "win"));

    private static readonly Lazy<AudioClip> s_clear = new(() =>
        new SoundBuilder().Noise(0, 0.18f, new Envelope(0.01f, 0.15f, 0, 0.02f), 0.5f, 0.25f).Build("clear", normalize: true, peak: 0.5f));

    private static readonly Lazy<AudioClip> s_pick = new(() =>
    {
        var b = new SoundBuilder();
        // Six rising tones, from 1200 at time 0 to 2000 at 0.175; each outlasts the 0.035 step, so
        // they run together.
        for (int i = 0; i < 6; i++) b.Tone(i * 0.035f, 0.05f, 1200 + i * 160, Waveform.Sine, Envelope.Percussive, 0.4f);
        return b.Build("luckypick", normalize: true, peak: 0.6f);
    });

    /// <summary>A chip laid on the table.</summary>
    public static AudioClip Chip => s_chip.Value;
    /// <summary>Once a second from 15 seconds before the draw.</summary>
    public static AudioClip Under15 => s_tick.Value;
    /// <summary>Once a second in the last 5 seconds.</summary>
    public static AudioClip Under5 => s_warn.Value;
    public static AudioClip NoMoreBets => s_noMoreBets.Value;
    /// <summary>The wheels' ratchet, slowing down as they stop.</summary>
    public static AudioClip Spin => s_spin.Value;
    public static AudioClip Win => s_win.Value;
    public static AudioClip Clear => s_clear.Value;
    public static AudioClip LuckyPick => s_pick.Value;

    /// <summary>
    /// Runs once, through the Lazy behind Spin.
    /// </summary>
    private static AudioClip BuildSpin()
    {
        var b = new SoundBuilder();
        // Clicks of a pawl on pegs: dense at first, thinning out as the wheels slow down.
        float t = 0, gap = 0.035f;
        while (t < 5.6f)
        {
            b.Noise(t, 0.012f, Envelope.Percussive, 0.5f, 0.7f);
            b.Tone(t, 0.02f, 1500, Waveform.Sine, Envelope.Percussive, 0.15f);
            t += gap;
            // The growing gap gives the slowdown: it goes from 0.035 to about 0.19 over some 62
            // clicks. A smaller factor adds clicks, and one well below 1 would keep t from ever
            // reaching 5.6.
            gap *= 1.028f;
        }
        // A low tone under the clicks, as long as the loop's limit of 5.6; change the two
        // together.
        b.Tone(0, 5.6f, 70, Waveform.Sine, new Envelope(0.3f, 1f, 0.4f, 1.5f), 0.12f, 45);
        return b.Build("spin", normalize: true, peak: 0.6f);
    }
}
