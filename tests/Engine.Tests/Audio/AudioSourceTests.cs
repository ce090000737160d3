/*
 * Checks audio sources against a silent backend that records each voice it is asked to play and
 * ends it by the host's clock, so no sound device is needed. Tests start clips of known length,
 * step the host past or short of their end, and compare the source's own state with the backend's
 * record. Expected times leave a margin around each clip's end, so they do not hang on a single
 * frame.
 */
using System.Buffers.Binary;
using Engine;

namespace Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Looks the backend up on each use, so it follows a replacement; the cast holds only while the
    /// world's backend is a silent one.
    /// </summary>
    private SilentAudioBackend Silent => (SilentAudioBackend)AudioSystem.Of(_host.World).Backend;

    private static AudioClip Clip(string name, float seconds) =>
        new SoundBuilder(8000).Tone(0, seconds, 440).Build(name);

    /// <summary>
    /// Loads the scene first and then creates the speaker, so the speaker belongs to that scene and
    /// goes when another is loaded. A scene is registered only once, which lets a test call this
    /// again with the same name.
    /// </summary>
    private AudioSource Source(string scene = "S", bool persistent = false)
    {
        AudioSource? source = null;
        if (!_host.World.Scenes.IsRegistered(scene))
            _host.World.Scenes.Register(scene, _ => { });
        _host.LoadScene(scene);
        var o = new SceneObject("Speaker");
        if (persistent) SceneObject.DontDestroyOnLoad(o);
        source = o.AddComponent<AudioSource>();
        return source;
    }

    [Fact]
    public void A_clip_plays_for_its_length_scaled_by_pitch_and_a_loop_until_stopped()
    {
        var src = Source();
        src.Clip = Clip("tick", 0.5f);
        src.Play();
        Assert.True(src.IsPlaying);
        _host.StepSeconds(0.4);
        Assert.True(src.IsPlaying);
        _host.StepSeconds(0.2);
        Assert.False(src.IsPlaying);

        src.Pitch = 2;
        src.Play();
        // At pitch 2 the 0.5 s clip lasts 0.25 s, so it is over after 0.3 s.
        _host.StepSeconds(0.3);
        Assert.False(src.IsPlaying);

        src.Pitch = 1;
        src.Loop = true;
        src.Play();
        // 2.2 s is four full passes of 0.5 s and 0.2 s of the fifth.
        _host.StepSeconds(2.2);
        Assert.True(src.IsPlaying);
        // Leaving the loop lets the current pass finish (0.2 s in, 0.3 s left), no more.
        src.Loop = false;
        _host.StepSeconds(0.2);
        Assert.True(src.IsPlaying);
        _host.StepSeconds(0.2);
        Assert.False(src.IsPlaying);

        // One entry per Play, not per pass of the loop, and each keeps the loop flag it was
        // started with although Loop was cleared later.
        Assert.Equal(new[] { ("tick", false), ("tick", false), ("tick", true) },
            Silent.Played.Select(p => (p.ClipName, p.Loop)));
        Assert.Equal(2f, Silent.Played[1].Pitch);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_voice_and_stop_goes_for_all()
    {
        var src = Source();
        var click = Clip("click", 0.2f);
        src.Clip = Clip("music", 5f);
        src.Loop = true;
        src.Play();
        src.PlayOneShot(click);
        _host.Step();
        src.PlayOneShot(click, 0.5f);
        Assert.Equal(new[] { "music", "click", "click" }, Silent.PlayingClips);
        Assert.Equal(2, src.OneShotCount);

        // A restart of the main voice leaves the one-shots alone.
        src.Play();
        // The backend lists voices in the order they started, so the restarted music moves behind
        // the clicks.
        Assert.Equal(new[] { "click", "click", "music" }, Silent.PlayingClips);

        _host.StepSeconds(0.3);
        Assert.Equal(new[] { "music" }, Silent.PlayingClips);
        Assert.Equal(0, src.OneShotCount);

        src.PlayOneShot(click);
        src.Stop();
        Assert.False(src.IsPlaying);
        Assert.Empty(Silent.PlayingClips);
        Assert.Equal(0, Silent.AliveCount);
    }

    [Fact]
    public void Pause_keeps_the_place_and_unpause_goes_on_from_it()
    {
        var src = Source();
        src.Clip = Clip("spin", 1f);
        src.Play();
        src.PlayOneShot(Clip("chip", 1f));
        _host.StepSeconds(0.5);
        src.Pause();
        Assert.False(src.IsPlaying);
        Assert.True(src.IsPaused);
        _host.StepSeconds(3);
        // The pause outlasts both 1 s clips, yet their voices must stay alive: paused time does
        // not count as played time.
        Assert.Equal(2, Silent.AliveCount);
        src.UnPause();
        Assert.True(src.IsPlaying);
        // 0.5 s before the pause and 0.4 s after it make 0.9 s, still inside the clip; the next
        // 0.2 s pass its end.
        _host.StepSeconds(0.4);
        Assert.Equal(new[] { "spin", "chip" }, Silent.PlayingClips);
        _host.StepSeconds(0.2);
        Assert.False(src.IsPlaying);
    }

    [Fact]
    public void Volume_mute_and_master_volume_apply_at_once_and_are_clamped()
    {
        var src = Source();
        src.Clip = Clip("music", 5f);
        src.Volume = 0.8f;
        src.Play();
        src.PlayOneShot(Clip("click", 1f), 0.5f);
        var (main, shot) = (Silent.Played[0].Voice, Silent.Played[1].Voice);
        Assert.Equal(0.8f, Silent.GetVolume(main));
        // A one-shot's volume is its own scale times the source's: 0.5 * 0.8 = 0.4. It follows
        // later changes too, giving 0.5 once the source's volume is clamped to 1.
        Assert.Equal(0.4f, Silent.GetVolume(shot), 5);

        src.Mute = true;
        Assert.Equal(0f, Silent.GetVolume(main));
        Assert.True(src.IsPlaying);
        src.Mute = false;
        src.Volume = 3;
        Assert.Equal(1f, src.Volume);
        Assert.Equal(0.5f, Silent.GetVolume(shot), 5);

        AudioListener.Volume = 0.4f;
        Assert.Equal(0.4f, Silent.MasterVolume);
        AudioListener.Volume = -1;
        Assert.Equal(0f, AudioListener.Volume);

        // A backend installed later takes the master volume over.
        AudioListener.Volume = 0.25f;
        var next = new SilentAudioBackend(() => _host.World.Time.RealtimeSinceStartup);
        AudioSystem.Of(_host.World).Backend = next;
        Assert.Equal(0.25f, next.MasterVolume);
    }

    [Fact]
    public void Disabling_destroying_or_unloading_the_scene_stops_it_while_a_persistent_source_plays_on()
    {
        var src = Source("First");
        src.Clip = Clip("music", 10f);
        src.Play();
        src.Enabled = false;
        Assert.False(src.IsPlaying);

        // With PlayOnAwake set, enabling the source starts it again without a call to Play.
        src.PlayOnAwake = true;
        src.Enabled = true;
        Assert.True(src.IsPlaying);
        SceneObject.Destroy(src.SceneObject);
        Assert.Empty(Silent.PlayingClips);

        var inScene = Source("First");
        inScene.Clip = Clip("board", 10f);
        inScene.Play();
        var kept = new SceneObject("Music");
        SceneObject.DontDestroyOnLoad(kept);
        var music = kept.AddComponent<AudioSource>();
        music.Clip = Clip("music", 10f);
        music.Loop = true;
        music.Play();
        _host.World.Scenes.Register("Second", _ => { });
        // Loading Second unloads First and with it the board sound; the music's object was marked
        // to survive loads, so its voice goes on.
        _host.LoadScene("Second");
        Assert.Equal(new[] { "music" }, Silent.PlayingClips);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_source_without_a_clip_or_with_a_null_one_shot_plays_nothing()
    {
        var src = Source();
        src.Play();
        src.PlayOneShot(null);
        Assert.False(src.IsPlaying);
        Assert.Empty(Silent.Played);
    }
}
