/*
 * Synthesises the race's clips by layering noise bursts, and one tone for the gate, in a
 * SoundBuilder, then normalising each mix to its own peak. Each method builds a new clip, so
 * callers should keep the result.
 */
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>The race's four sounds, made in code.</summary>
public static class RaceSounds
{
    private const int Rate = 11025;

    /// <summary>The gate's doors banging open.</summary>
    public static AudioClip Gate()
    {
        var b = new SoundBuilder(Rate);
        // The bursts overlap, starting 0.04 s apart; the last ends at 0.30 s, together with the
        // tone below.
        for (int i = 0; i < 4; i++) b.Noise(i * 0.04f, 0.18f, Envelope.Percussive, gain: 0.6f, brightness: 0.8f);
        b.Tone(0, 0.3f, 180, Waveform.Square, Envelope.Percussive, gain: 0.3f);
        return b.Build("gate", normalize: true, peak: 0.8f);
    }

    /// <summary>The drumming of forty hoofs, some seconds of it.</summary>
    public static AudioClip Hoofs()
    {
        var b = new SoundBuilder(Rate);
        // The fixed seed makes the irregular beat the same on each build; gaps run from 0.055 to
        // 0.085 s.
        var rng = new Random(7);
        for (float t = 0; t < 6; t += 0.055f + (float)rng.NextDouble() * 0.03f)
            b.Noise(t, 0.05f, Envelope.Percussive, gain: 0.35f + 0.2f * (float)rng.NextDouble(), brightness: 0.25f);
        return b.Build("hoofs", normalize: true, peak: 0.6f);
    }

    /// <summary>The crowd's roar rising and falling.</summary>
    public static AudioClip Crowd()
    {
        var b = new SoundBuilder(Rate);
        // Each burst outlasts the half-second step by 0.2 s, so the roar has no gaps; the sine
        // moves the gain between 0.05 and 0.25.
        for (int i = 0; i < 16; i++) b.Noise(i * 0.5f, 0.7f, Envelope.Flat, gain: 0.15f + 0.1f * MathF.Sin(i * 0.6f), brightness: 0.45f);
        return b.Build("crowd", normalize: true, peak: 0.5f);
    }

    /// <summary>Applause: many short claps.</summary>
    public static AudioClip Applause()
    {
        var b = new SoundBuilder(Rate);
        var rng = new Random(11);
        // Claps start at random within three seconds, in no order, and may overlap.
        for (int i = 0; i < 160; i++) b.Noise((float)rng.NextDouble() * 3f, 0.03f, Envelope.Percussive, gain: 0.3f, brightness: 0.9f);
        return b.Build("applause", normalize: true, peak: 0.7f);
    }
}
