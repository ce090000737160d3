namespace Engine;

/// <summary>
/// Plays clips on a scene object. <see cref="Play"/> plays <see cref="Clip"/> as the source's one
/// main voice (a second Play restarts it); <see cref="PlayOneShot"/> starts an extra voice that
/// overlaps whatever plays already. Volume, pitch, mute and loop apply at once to what is playing.
/// Stop, pause and the source's disabling or destruction act on every voice of the source.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.05f;
    public const float MaxPitch = 4f;

    private int _main;
    private List<(int Voice, float Scale)> _shots = new();
    private float _volume = 1;
    private float _pitch = 1;
    private bool _loop;
    private bool _mute;
    private bool _paused;

    public AudioClip? Clip { get; set; }

    /// <summary>Plays <see cref="Clip"/> when the source becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0..1; values outside are clamped.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
            ApplyVolume();
        }
    }

    /// <summary>Playback speed, which also shifts the pitch; clamped to 0.05..4.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Clamp(float.IsNaN(value) ? 1 : value, MinPitch, MaxPitch);
            if (BackendOrNull is not { } b) return;
            if (_main != 0) b.SetPitch(_main, _pitch);
            foreach (var s in _shots) b.SetPitch(s.Voice, _pitch);
        }
    }

    /// <summary>Whether the main voice starts over at its end. One-shots never loop.</summary>
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_main != 0) BackendOrNull?.SetLoop(_main, value);
        }
    }

    /// <summary>A muted source plays on silently.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while any voice of this source sounds (paused voices do not).</summary>
    public bool IsPlaying
    {
        get
        {
            if (BackendOrNull is not { } b) return false;
            if (_main != 0 && b.IsPlaying(_main)) return true;
            PruneShots();
            foreach (var s in _shots) if (b.IsPlaying(s.Voice)) return true;
            return false;
        }
    }

    public bool IsPaused => _paused;

    /// <summary>Voices of one-shots still alive (for diagnostics and tests).</summary>
    public int OneShotCount
    {
        get
        {
            PruneShots();
            return _shots.Count;
        }
    }

    private IAudioBackend Backend => AudioSystem.Of(World).Backend;
    private IAudioBackend? BackendOrNull => SceneObjectOrNull is { } o ? AudioSystem.Of(o.World).Backend : null;
    private float EffectiveVolume(float scale = 1) => _mute ? 0 : Math.Clamp(_volume * scale, 0, 1);

    /// <summary>Plays <see cref="Clip"/> from its start, replacing the main voice. Nothing without a clip.</summary>
    public void Play()
    {
        if (IsDestroyed) return;
        var b = Backend;
        if (_main != 0) b.Stop(_main);
        _main = 0;
        ResumeShotsIfPaused(b);
        if (Clip == null) return;
        _main = b.Play(Clip, EffectiveVolume(), _pitch, _loop);
    }

    /// <summary>Plays a clip once over whatever this source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip == null || IsDestroyed) return;
        PruneShots();
        var b = Backend;
        ResumeShotsIfPaused(b);
        float scale = Math.Clamp(float.IsNaN(volumeScale) ? 0 : volumeScale, 0, 1);
        int v = b.Play(clip, EffectiveVolume(scale), _pitch, loop: false);
        if (v != 0) _shots.Add((v, scale));
    }

    public void Stop()
    {
        if (BackendOrNull is not { } b) return;
        if (_main != 0) b.Stop(_main);
        _main = 0;
        foreach (var s in _shots) b.Stop(s.Voice);
        _shots.Clear();
        _paused = false;
    }

    public void Pause()
    {
        if (_paused || BackendOrNull is not { } b) return;
        if (_main != 0) b.Pause(_main);
        foreach (var s in _shots) b.Pause(s.Voice);
        _paused = true;
    }

    public void UnPause()
    {
        if (!_paused || BackendOrNull is not { } b) return;
        if (_main != 0) b.Resume(_main);
        foreach (var s in _shots) b.Resume(s.Voice);
        _paused = false;
    }

    private void ResumeShotsIfPaused(IAudioBackend b)
    {
        // A new play on a paused source brings its other voices back too, as one source sounds as one.
        if (!_paused) return;
        if (_main != 0) b.Resume(_main);
        foreach (var s in _shots) b.Resume(s.Voice);
        _paused = false;
    }

    private void ApplyVolume()
    {
        if (BackendOrNull is not { } b) return;
        if (_main != 0) b.SetVolume(_main, EffectiveVolume());
        foreach (var s in _shots) b.SetVolume(s.Voice, EffectiveVolume(s.Scale));
    }

    private void PruneShots()
    {
        if (_shots.Count == 0 || BackendOrNull is not { } b) return;
        _shots.RemoveAll(s => !b.IsAlive(s.Voice));
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && Clip != null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    protected internal override void OnCopied(CopyMap map)
    {
        // A copy starts silent: the template's voices are the template's.
        _main = 0;
        _paused = false;
        _shots = new();
    }
}
