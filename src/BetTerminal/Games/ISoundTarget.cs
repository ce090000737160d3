namespace BetTerminal.Games;

/// <summary>An audio source that plays its clip once.</summary>
public interface ISoundTarget
{
    void PlayOneShot();
}
