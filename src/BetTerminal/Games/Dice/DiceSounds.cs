using Engine;

namespace BetTerminal.Games.Dice;

/// <summary>
/// The sound of a throw, made in code: each die knocks on the felt at every strike of its way (the first
/// the loudest), the knocks of several dice a little apart, then a few soft clicks as they roll out. Timed
/// to the throw it is played with, from its start.
/// </summary>
public static class DiceSounds
{
    private static readonly Dictionary<(int Millis, int Dice), AudioClip> s_rolls = new();

    /// <summary>The sound of <paramref name="dice"/> dice thrown over <paramref name="seconds"/>; one clip per pair, made once.</summary>
    public static AudioClip Roll(float seconds, int dice)
    {
        var key = ((int)MathF.Round(seconds * 1000), Math.Clamp(dice, 1, 6));
        lock (s_rolls)
        {
            if (!s_rolls.TryGetValue(key, out var clip)) s_rolls[key] = clip = Build(key.Item1 / 1000f, key.Item2);
            return clip;
        }
    }

    private static AudioClip Build(float seconds, int dice)
    {
        var b = new SoundBuilder(seed: 0x5EED_D1CE);
        var impacts = DieRoll.Impacts;
        for (int d = 0; d < dice; d++)
        {
            // The dice strike apart: a die's pace sets its bounces a little early or late.
            float pace = 1 + (d - (dice - 1) / 2f) * 0.05f;
            for (int i = 0; i < impacts.Length; i++)
            {
                float at = impacts[i] / pace * seconds + d * 0.012f;
                float loud = 0.9f * MathF.Pow(0.62f, i);
                Knock(b, at, loud, 1 + 0.06f * d);
            }
            // Rolling out: faint clicks as the die goes over its last edges.
            float last = impacts[^1] * seconds;
            for (int k = 1; k <= 3; k++) Knock(b, last + k * 0.07f * seconds + d * 0.017f, 0.16f / k, 1.3f);
        }
        return b.Silence(seconds + 0.2f).Build("dice-roll", normalize: true, peak: 0.8f);
    }

    /// <summary>A hard, short knock of a die's corner on felt over wood: a dull thud with a bright click on top.</summary>
    private static void Knock(SoundBuilder b, float at, float gain, float pitch)
    {
        b.Noise(at, 0.035f, new Envelope(0.0005f, 0.03f, 0, 0.004f), gain * 0.7f, 0.35f);
        b.Tone(at, 0.05f, 210 * pitch, Waveform.Sine, new Envelope(0.001f, 0.045f, 0, 0.004f), gain * 0.6f, 120 * pitch);
        b.Tone(at, 0.025f, 2400 * pitch, Waveform.Triangle, new Envelope(0.0005f, 0.02f, 0, 0.003f), gain * 0.25f, 1700 * pitch);
    }
}
