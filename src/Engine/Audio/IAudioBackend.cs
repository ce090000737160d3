namespace Engine;

/// <summary>
/// Plays clips. A voice is one playing instance of a clip, named by a positive id; 0 is no voice.
/// Ids are never reused, so a finished voice's id stays harmless: every call on it is ignored and
/// <see cref="IsPlaying"/> reads false. Volumes are 0..1 before the master volume.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when sound reaches a device.</summary>
    bool IsAudible { get; }
    float MasterVolume { get; set; }

    /// <summary>Starts a clip from its beginning; 0 when it cannot be played.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);
    void Stop(int voice);
    void Pause(int voice);
    void Resume(int voice);
    /// <summary>Sounding now: started, not paused, not stopped, not run to its end.</summary>
    bool IsPlaying(int voice);
    /// <summary>Started and not yet stopped or ended; a paused voice is alive.</summary>
    bool IsAlive(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    /// <summary>A voice that stops looping plays on to the end of its clip.</summary>
    void SetLoop(int voice, bool loop);

    /// <summary>Called once a frame: feeds streams, frees finished voices.</summary>
    void Update();
}
