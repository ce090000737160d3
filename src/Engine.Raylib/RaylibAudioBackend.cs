using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Plays clips on raylib's audio device. Each clip is loaded once as a sound; overlapping plays of
/// it use sound aliases (a pool per clip that grows to <see cref="MaxVoicesPerClip"/>, then takes
/// over its oldest voice). Looping voices are music streams over the clip as an in-memory WAV, so
/// the loop is seamless. Use only when <c>IsAudioDeviceReady()</c>, on the window's thread.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    public const int MaxVoicesPerClip = 8;

    private readonly Dictionary<AudioClip, ClipSounds> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _ended = new();
    private int _nextId = 1;
    private float _master = 1;
    private bool _disposed;

    private sealed class ClipSounds
    {
        public Sound Base;
        public readonly List<Slot> Slots = new();
    }

    /// <summary>One alias of a clip's sound, and the voice that holds it now (0: free).</summary>
    private sealed class Slot
    {
        public Sound Sound;
        public int Owner;
        public long StartedAt;
    }

    private sealed class Voice
    {
        public Slot? Slot;
        public Music Music;
        public IntPtr MusicData;
        public bool IsMusic;
        public bool Paused;
        public bool Loop;
    }

    private long _starts;

    public RaylibAudioBackend()
    {
        // Streams are fed once a frame; at 30 frames a second raylib's default buffer (a 30th of a
        // second) runs dry at the first late frame. A larger one makes loops skip-free.
        RL.SetAudioStreamBufferSizeDefault(4096);
    }

    public bool IsAudible => true;

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
            RL.SetMasterVolume(_master);
        }
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (_disposed) return 0;
        int id = _nextId++;
        var v = loop ? StartMusic(clip) : StartSound(clip, id);
        if (v == null) return 0;
        v.Loop = loop;
        _voices[id] = v;
        SetVolume(id, volume);
        SetPitch(id, pitch);
        if (v.IsMusic) RL.PlayMusicStream(v.Music);
        else RL.PlaySound(v.Slot!.Sound);
        return id;
    }

    private Voice? StartSound(AudioClip clip, int id)
    {
        if (!_clips.TryGetValue(clip, out var cs))
        {
            var sound = LoadSound(clip);
            if (sound == null) return null;
            cs = new ClipSounds { Base = sound.Value };
            cs.Slots.Add(new Slot { Sound = sound.Value });
            _clips[clip] = cs;
        }
        Slot? slot = null;
        foreach (var s in cs.Slots)
        {
            if (s.Owner == 0 || (!RL.IsSoundPlaying(s.Sound) && !IsPausedOwner(s)))
            {
                slot = s;
                break;
            }
        }
        if (slot == null && cs.Slots.Count < MaxVoicesPerClip)
        {
            slot = new Slot { Sound = RL.LoadSoundAlias(cs.Base) };
            cs.Slots.Add(slot);
        }
        if (slot == null)
        {
            // Every alias is busy: the oldest voice gives its alias up.
            slot = cs.Slots.MinBy(s => s.StartedAt)!;
            RL.StopSound(slot.Sound);
        }
        if (slot.Owner != 0) _voices.Remove(slot.Owner);
        slot.Owner = id;
        slot.StartedAt = ++_starts;
        return new Voice { Slot = slot };
    }

    private bool IsPausedOwner(Slot s) => _voices.TryGetValue(s.Owner, out var v) && v.Paused;

    private static Sound? LoadSound(AudioClip clip)
    {
        fixed (short* p = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount, // sample frames, whatever the name says
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = p,
            };
            // The sound takes its own copy of the samples.
            var sound = RL.LoadSoundFromWave(wave);
            return RL.IsSoundValid(sound) ? sound : null;
        }
    }

    private static Voice? StartMusic(AudioClip clip)
    {
        // The stream decodes from this memory while it plays, so it lives until the voice ends.
        var wav = clip.ToWav();
        var data = (IntPtr)NativeMemory.Alloc((nuint)wav.Length);
        Marshal.Copy(wav, 0, data, wav.Length);
        Music music;
        fixed (byte* type = ".wav\0"u8) music = RL.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, wav.Length);
        if (!RL.IsMusicValid(music))
        {
            NativeMemory.Free((void*)data);
            return null;
        }
        music.Looping = true;
        return new Voice { IsMusic = true, Music = music, MusicData = data };
    }

    private Voice? Live(int id) => _voices.TryGetValue(id, out var v) && !HasEnded(v) ? v : null;

    private static bool HasEnded(Voice v) =>
        !v.Paused && (v.IsMusic ? !RL.IsMusicStreamPlaying(v.Music) : !RL.IsSoundPlaying(v.Slot!.Sound));

    public void Stop(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        if (v.IsMusic) RL.StopMusicStream(v.Music);
        else RL.StopSound(v.Slot!.Sound);
        Release(voice, v);
    }

    private void Release(int id, Voice v)
    {
        _voices.Remove(id);
        if (v.IsMusic)
        {
            RL.UnloadMusicStream(v.Music);
            NativeMemory.Free((void*)v.MusicData);
            v.MusicData = IntPtr.Zero;
        }
        else if (v.Slot!.Owner == id)
        {
            v.Slot.Owner = 0;
        }
    }

    public void Pause(int voice)
    {
        if (Live(voice) is not { } v || v.Paused) return;
        if (v.IsMusic) RL.PauseMusicStream(v.Music);
        else RL.PauseSound(v.Slot!.Sound);
        v.Paused = true;
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v) || !v.Paused) return;
        if (v.IsMusic) RL.ResumeMusicStream(v.Music);
        else RL.ResumeSound(v.Slot!.Sound);
        v.Paused = false;
    }

    public bool IsPlaying(int voice) => Live(voice) is { Paused: false };
    public bool IsAlive(int voice) => Live(voice) != null;

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        volume = Math.Clamp(float.IsNaN(volume) ? 0 : volume, 0, 1);
        if (v.IsMusic) RL.SetMusicVolume(v.Music, volume);
        else RL.SetSoundVolume(v.Slot!.Sound, volume);
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        pitch = Math.Clamp(float.IsNaN(pitch) ? 1 : pitch, AudioSource.MinPitch, AudioSource.MaxPitch);
        if (v.IsMusic) RL.SetMusicPitch(v.Music, pitch);
        else RL.SetSoundPitch(v.Slot!.Sound, pitch);
    }

    public void SetLoop(int voice, bool loop)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Loop == loop) return;
        v.Loop = loop;
        // A sound cannot start looping mid-play; a stream can stop looping and runs out by itself.
        if (v.IsMusic) v.Music.Looping = loop;
    }

    public void Update()
    {
        if (_disposed) return;
        _ended.Clear();
        foreach (var (id, v) in _voices)
        {
            if (v.IsMusic && !v.Paused) RL.UpdateMusicStream(v.Music);
            if (HasEnded(v)) _ended.Add(id);
        }
        foreach (var id in _ended) Release(id, _voices[id]);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var (id, v) in _voices.ToList())
        {
            if (v.IsMusic) RL.StopMusicStream(v.Music);
            Release(id, v);
        }
        foreach (var cs in _clips.Values)
        {
            foreach (var s in cs.Slots.Skip(1)) RL.UnloadSoundAlias(s.Sound);
            RL.UnloadSound(cs.Base);
        }
        _clips.Clear();
    }
}
