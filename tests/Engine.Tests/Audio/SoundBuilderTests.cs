/*
 * Checks the samples that the sound builder, envelopes and presets produce, and the bytes of the
 * WAV export. Sounds are built in memory and compared by their sample values and lengths, so
 * neither a host nor an audio backend is involved.
 */
using System.Buffers.Binary;
using Engine;

namespace Engine.Tests.Audio;

public class SoundBuilderTests
{
    [Fact]
    public void Clips_are_reproducible_within_range_and_as_long_as_their_notes()
    {
        AudioClip Make() => new SoundBuilder(22050, seed: 7)
            .Noise(0, 0.05f, gain: 2f)
            .Tone(0.1f, 0.2f, 440, Waveform.Square, Envelope.Pluck, 0.9f, endFrequency: 880)
            .Build("x");
        var a = Make();
        var b = Make();
        Assert.Equal(a.Samples, b.Samples);
        Assert.Equal(0.3f, a.Length, 2);
        Assert.Contains(a.Samples, s => s == short.MaxValue); // the loud noise clips, it does not wrap
        // Clipping is symmetric: the lowest sample is -32767, not the -32768 that a short could
        // hold.
        Assert.DoesNotContain(a.Samples, s => s < -short.MaxValue);

        var normal = new SoundBuilder().Tone(0, 0.1f, 300, gain: 3f).Build("n", normalize: true, peak: 0.5f);
        // The cast to int comes first because Math.Abs on a short throws for -32768. The extra 1
        // at the upper bound leaves room for rounding.
        Assert.InRange(normal.Samples.Max(s => Math.Abs((int)s)), 0.49 * short.MaxValue, 0.5 * short.MaxValue + 1);
    }

    [Theory]
    [InlineData(0.001f, 0.04f, 0f, 0.01f)]
    [InlineData(0.002f, 0.25f, 0.15f, 0.1f)]
    [InlineData(0f, 0f, 1f, 0.5f)] // release longer than the note
    public void An_envelope_stays_within_0_and_1_and_ends_silent(float a, float d, float s, float r)
    {
        // The second case has a note shorter than its attack and decay together (0.252 s against
        // 0.2 s), so the gain must fall to silence without ever reaching the sustain level.
        var env = new Envelope(a, d, s, r);
        const float duration = 0.2f;
        for (float t = 0; t < duration; t += 0.0005f)
            Assert.InRange(env.Gain(t, duration), 0f, 1f);
        Assert.True(env.Gain(duration - 0.0005f, duration) < 0.05f);
        Assert.Equal(0f, env.Gain(duration, duration));
    }

    [Fact]
    public void The_presets_make_short_sounds_and_wav_export_is_16_bit_pcm()
    {
        foreach (var clip in new[] { Synth.Click(), Synth.Beep(), Synth.Chime(new[] { 523f, 659f, 784f }) })
            Assert.InRange(clip.Length, 0.01f, 1.5f);

        var stereo = new AudioClip("st", new short[] { 1, -1, 300, -300 }, 44100, channels: 2);
        Assert.Equal(2, stereo.FrameCount);
        var wav = stereo.ToWav();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Samples start after the 44-byte header at two bytes each, so the fourth one lies at 44 +
        // 3 * 2 = 50.
        Assert.Equal(-300, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(50)));

        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("bad", new short[2], 44100, 3));
        // Assert.Throws wants the exact type, so three samples for two channels must give a plain
        // ArgumentException, not the out-of-range one above.
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new short[3], 44100, 2));
        Assert.Throws<ArgumentException>(() => new AudioClip("empty", Array.Empty<short>(), 44100));
    }
}
