using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The race's sounds: the gate, the hoofs, the crowd and the applause. A component asks for one by setting
/// its flag; after every per-frame step each asked sound plays once from its start, however many asked.
/// </summary>
public class SoundManager : Component
{
    public const string ObjectName = "SoundManager";

    public AudioSource? soundGate, soundHorse, soundAudience, soundClap;
    public AudioClip? clipGate, clipHorse, clipAudience, clipClap;
    public bool playGateSound, playHorseSound, playAudienceSound, playClapSound;

    /// <summary>How many times each sound has played: gate, hoofs, crowd, applause.</summary>
    public int[] Played { get; } = new int[4];

    public static SoundManager? Of(World world) => world == World.Current ? SceneObject.FindByName(ObjectName)?.GetComponent<SoundManager>() : null;

    protected override void Start()
    {
        if (soundGate != null) soundGate.Clip = clipGate;
        if (soundHorse != null) soundHorse.Clip = clipHorse;
        if (soundAudience != null) soundAudience.Clip = clipAudience;
        if (soundClap != null) soundClap.Clip = clipClap;
        playGateSound = playHorseSound = playAudienceSound = playClapSound = false;
    }

    protected override void LateStep()
    {
        Play(ref playGateSound, soundGate, 0);
        Play(ref playHorseSound, soundHorse, 1);
        Play(ref playAudienceSound, soundAudience, 2);
        Play(ref playClapSound, soundClap, 3);
    }

    private void Play(ref bool flag, AudioSource? source, int k)
    {
        if (!flag) return;
        flag = false;
        Played[k]++;
        if (source is { IsDestroyed: false, Enabled: true })
        {
            source.Stop();
            source.Play();
        }
    }
}
