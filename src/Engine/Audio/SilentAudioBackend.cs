namespace Engine;

/// <summary>
/// Plays nothing, but keeps each voice's position on a clock (the engine's real-time counter), so
/// that "is it still playing" behaves as with a device: a clip of 0.5 s at pitch 2 ends 0.25 s after
/// it started; a looping voice plays until stopped. Used when no audio device exists and in tests,
/// which read <see cref="Played"/> and <see cref="PlayingClips"/>.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Func<double> _clock;
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<PlayedSound> _played = new();
    private int _nextId = 1;
    private float _master = 1;

    public SilentAudioBackend(Func<double> clock) => _clock = clock;

    private sealed class Voice(AudioClip clip, float volume, float pitch, bool loop, double now)
    {
        public AudioClip Clip = clip;
        public float Volume = volume;
        public float Pitch = pitch;
        public bool Loop = loop;
        public bool Paused;
        public double Position; // seconds into the clip, unwrapped, as of Since
        public double Since = now;

        public double PositionAt(double now) => Paused ? Position : Position + (now - Since) * Pitch;

        /// <summary>Folds the time since the last change into the position (before pitch or pause changes).</summary>
        public void Settle(double now)
        {
            Position = PositionAt(now);
            Since = now;
        }

        public bool Ended(double now) => !Loop && PositionAt(now) >= Clip.Length;
    }

    public bool IsAudible => false;

    public float MasterVolume
    {
        get => _master;
        set => _master = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
    }

    /// <summary>Every play asked for, oldest first (the last 1000).</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Names of the clips of the voices sounding now.</summary>
    public IReadOnlyList<string> PlayingClips
    {
        get
        {
            double now = _clock();
            return _voices.Where(v => !v.Value.Paused && !v.Value.Ended(now)).OrderBy(v => v.Key).Select(v => v.Value.Clip.Name).ToList();
        }
    }

    /// <summary>Voices started and not yet stopped or ended (paused ones included).</summary>
    public int AliveCount
    {
        get
        {
            double now = _clock();
            return _voices.Values.Count(v => !v.Ended(now));
        }
    }

    public float GetVolume(int voice) => _voices.TryGetValue(voice, out var v) ? v.Volume : 0;
    public float GetPitch(int voice) => _voices.TryGetValue(voice, out var v) ? v.Pitch : 0;
    public bool GetLoop(int voice) => _voices.TryGetValue(voice, out var v) && v.Loop;

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        double now = _clock();
        int id = _nextId++;
        _voices[id] = new Voice(clip, volume, pitch, loop, now);
        if (_played.Count >= 1000) _played.RemoveAt(0);
        _played.Add(new PlayedSound(id, clip.Name, volume, pitch, loop, now));
        return id;
    }

    private Voice? Live(int id)
    {
        if (!_voices.TryGetValue(id, out var v)) return null;
        if (!v.Ended(_clock())) return v;
        _voices.Remove(id);
        return null;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void Pause(int voice)
    {
        var v = Live(voice);
        if (v == null || v.Paused) return;
        v.Settle(_clock());
        v.Paused = true;
    }

    public void Resume(int voice)
    {
        var v = Live(voice);
        if (v == null || !v.Paused) return;
        v.Since = _clock();
        v.Paused = false;
    }

    public bool IsPlaying(int voice) => Live(voice) is { Paused: false };
    public bool IsAlive(int voice) => Live(voice) != null;

    public void SetVolume(int voice, float volume)
    {
        if (Live(voice) is { } v) v.Volume = volume;
    }

    public void SetPitch(int voice, float pitch)
    {
        if (Live(voice) is not { } v) return;
        v.Settle(_clock());
        v.Pitch = pitch;
    }

    public void SetLoop(int voice, bool loop)
    {
        if (Live(voice) is not { } v || v.Loop == loop) return;
        double now = _clock();
        v.Settle(now);
        // Leaving a loop: the current pass plays to its end.
        if (!loop) v.Position %= v.Clip.Length;
        v.Loop = loop;
    }

    public void Update()
    {
        if (_voices.Count == 0) return;
        double now = _clock();
        List<int>? ended = null;
        foreach (var (id, v) in _voices)
            if (v.Ended(now)) (ended ??= new()).Add(id);
        if (ended != null) foreach (var id in ended) _voices.Remove(id);
    }

    public void Dispose() => _voices.Clear();
}
