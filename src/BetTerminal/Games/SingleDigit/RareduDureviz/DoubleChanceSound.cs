/*
 * Plays the game's sounds through one audio source: each public method passes its own clip to
 * Play, which stays silent when the source or the clip is missing.
 */
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The Raredu Dureviz sound player: one clip per call on its own source.</summary>
public class DoubleChanceSound : Component
{
    public static DoubleChanceSound? objDoubleChanceSound;

    public AudioSource? Audio;
    public AudioClip? btnSound, BetSound, TimerSound, NomorebetSound, wininng, YouWin, placeyoubetsound, ChipdSound;

    protected override void Wake()
    {
        objDoubleChanceSound = this;
        // A source that is already set is kept; only a null one is looked up.
        Audio ??= GetComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        // Destroying an older player leaves a newer one's reference in place.
        if (objDoubleChanceSound == this) objDoubleChanceSound = null;
    }

    private void Play(AudioClip? c)
    {
        if (Audio != null && c != null) Audio.PlayOneShot(c);
    }

    public void BtnClick() => Play(btnSound);
    public void BetClick() => Play(BetSound);
    public void Timer() => Play(TimerSound);
    public void NoMoreBetSound() => Play(NomorebetSound);
    public void wininngSound() => Play(wininng);
    public void YouWinSound() => Play(YouWin);
    public void Placeyourbet() => Play(placeyoubetsound);
    public void ChipSound() => Play(ChipdSound);
}
