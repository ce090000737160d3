using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>
/// Where the Keno screen's sounds play: the drum's loop on its own source (it stops when the drum does),
/// the rest as one-shots on a second, so a ball's landing never cuts the drum off. No source, no sound.
/// </summary>
public sealed class KenoScreenSounds
{
    public AudioSource? drum, shots;

    public void Drum()
    {
        if (drum is not { IsDestroyed: false } d) return;
        d.Clip = KenoSounds.Drum;
        d.Loop = true;
        d.Play();
    }

    public void DrumStops()
    {
        if (drum is { IsDestroyed: false } d && d.IsPlaying) d.Stop();
    }

    public void BallDrop() => Shot(KenoSounds.BallDrop);

    public void Pick() => Shot(KenoSounds.Pick);

    public void Button() => Shot(KenoSounds.Button);

    public void Win() => Shot(KenoSounds.Win);

    private void Shot(AudioClip clip)
    {
        if (shots is { IsDestroyed: false } s) s.PlayOneShot(clip);
    }
}
