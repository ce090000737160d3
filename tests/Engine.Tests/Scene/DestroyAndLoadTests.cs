/*
 * Covers the end of an object's life: destroying objects and components, and replacing a scene at
 * once or over several frames. Destruction shows immediately in lookups and child counts, whereas
 * a scene load is only a request that a later part of the frame carries out, so the tests step the
 * host before looking at the result. Recorder components write their callbacks to a shared log,
 * which is emptied before the part under test. Tests that load scenes call RegisterScenes first,
 * since scenes are found by registered name or by index.
 */
using Engine;

namespace Engine.Tests.Scene;

public class DestroyAndLoadTests
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Shared by the recorders of one test, so the order of entries across different objects can be
    /// compared. xUnit makes a new instance per test, so it starts empty.
    /// </summary>
    private readonly List<string> _log = new();

    /// <summary>A screen's static live instance, as screens keep them.</summary>
    private static Component? _liveInstance;

    [Fact]
    public void A_destroyed_object_is_gone_and_detached_at_once()
    {
        var box = new SceneObject("MsgBox(Clone)");
        var panel = new SceneObject("Panel", box);
        var label = new SceneObject("Label", panel);
        var screen = box.AddComponent<Host>();
        var text = label.AddComponent<Host>();
        // A static field keeps its reference after the object is destroyed. It isn't null then, so
        // code holding one has to ask Exists.
        _liveInstance = screen;
        _host.Step();

        SceneObject.Destroy(box);

        Assert.Null(SceneObject.FindByName("MsgBox(Clone)"));
        Assert.Null(SceneObject.FindByNameIncludingInactive("Label"));
        Assert.Null(box.Find("Panel"));
        Assert.False(SceneObject.Exists(box));
        Assert.False(SceneObject.Exists(label));
        Assert.False(Component.Exists(screen));
        Assert.False(Component.Exists(text));
        Assert.False(Component.Exists(_liveInstance));
        // The link is cut from above only: the box no longer finds its panel, but the panel still
        // knows its parent.
        Assert.Same(box, panel.Parent);

        // A fresh box right after the old one was clicked away is the one found.
        var fresh = new SceneObject("MsgBox(Clone)");
        Assert.Same(fresh, SceneObject.FindByName("MsgBox(Clone)"));

        Assert.DoesNotContain(box, _host.World.Scenes.ActiveScene.RootObjects);
        Assert.Null(box.Scene);
    }

    [Fact]
    public void Destroying_children_drops_them_from_the_child_count_in_the_same_frame()
    {
        var list = new SceneObject("Container");
        foreach (var n in new[] { "Template", "Row1", "Row2", "Row3" }) new SceneObject(n, list);
        _host.Step();

        // Runs backwards because a destroyed child leaves the list at once. Counting upwards would
        // shift the rest down and skip every second one. Stopping at 1 spares the template at
        // index 0.
        for (int i = list.ChildCount - 1; i >= 1; i--) SceneObject.Destroy(list.GetChild(i));

        Assert.Equal(new[] { "Template" }, list.Children.Select(c => c.Name));
        Assert.Equal(1, list.ChildCount);
    }

    [Fact]
    public void Destroy_disables_then_destroys_what_woke_and_leaves_never_woken_components_alone()
    {
        var panel = new SceneObject("Panel");
        panel.AddComponent(new Recorder(_log) { LogFrames = false });
        var hidden = new SceneObject("Hidden", panel);
        // Switched off before the recorder is added, so that recorder never wakes and owes no
        // disable or destroy.
        hidden.SetActive(false);
        hidden.AddComponent(new Recorder(_log) { LogFrames = false });
        _host.Step();
        _log.Clear();

        SceneObject.Destroy(panel);
        // Take returns the entries and also empties the log, which the final check for an empty
        // log relies on.
        Assert.Equal(new[] { "Panel.disable", "Panel.destroy" }, _log.Take());
        // Destroying twice, or activating a child of a destroyed object, must not raise any
        // callback.
        SceneObject.Destroy(panel);
        hidden.SetActive(true);
        _host.Step();
        Assert.Empty(_log);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object_and_the_other_components()
    {
        var obj = new SceneObject("A");
        var doomed = (Recorder)obj.AddComponent(new Recorder(_log) { LogFrames = false });
        var kept = obj.AddComponent<Host>();
        _log.Clear();

        // Given a component, Destroy removes just that one. Its disable and destroy run within the
        // call, with no step needed.
        SceneObject.Destroy(doomed);
        Assert.Equal(new[] { "A.disable", "A.destroy" }, _log.Take());
        Assert.False(Component.Exists(doomed));
        Assert.True(Component.Exists(kept));
        Assert.True(SceneObject.Exists(obj));
        Assert.Null(obj.GetComponent<Recorder>());
    }

    /// <summary>
    /// Registration order sets the indexes: Login 0, FOUR_DIGIT 1, Matka 2. The builders run again
    /// on each load, so every load of Login makes a new screen and points _liveInstance at it.
    /// </summary>
    private void RegisterScenes()
    {
        var scenes = _host.World.Scenes;
        scenes.Register("Login", _ =>
        {
            var r = (Recorder)new SceneObject("LoginScreen").AddComponent(new Recorder(_log) { LogFrames = false });
            _liveInstance = r;
        });
        scenes.Register("FOUR_DIGIT", _ => new SceneObject("Board").AddComponent(new Recorder(_log) { LogFrames = false }));
        scenes.Register("Matka", _ => new SceneObject("MatkaBoard"));
    }

    [Fact]
    public void A_scene_load_takes_effect_at_the_end_of_the_frame_and_the_old_scene_runs_until_then()
    {
        RegisterScenes();
        _host.LoadScene("Login");
        // Kept so the test can check, after the load, that the old screen and its object no longer
        // exist.
        var oldScreen = _liveInstance!;
        var oldObject = oldScreen.SceneObject;
        _host.Step();
        _log.Clear();

        // A screen asks for the load in its step; a component after it still steps in that frame.
        var caller = (Recorder)new SceneObject("Caller").AddComponent(new Recorder(_log) { LogFrames = false });
        // Leaves frame logging on, unlike the others, because its step and late entries show that
        // the frame was finished. It is created after Caller and so steps after it.
        var after = (Recorder)new SceneObject("After").AddComponent(new Recorder(_log));
        // Gets waking and starting out of the way, so the next step logs an ordinary frame.
        _host.Step();
        _log.Clear();
        caller.AtStep = _ => _host.World.Scenes.LoadScene("FOUR_DIGIT");
        _host.Step();

        var frame = _log.Take();
        Assert.Contains("After.step", frame);
        Assert.Contains("After.late", frame);
        // Expected order: late updates, the old scene's disable and destroy, then the new scene's
        // wake. A missing disable gives index -1 and fails this comparison as well.
        Assert.True(Array.IndexOf(frame, "After.late") < Array.IndexOf(frame, "LoginScreen.disable"));
        Assert.True(Array.FindLastIndex(frame, e => e.EndsWith(".destroy")) < Array.IndexOf(frame, "Board.wake"));
        Assert.Equal("FOUR_DIGIT", _host.World.Scenes.ActiveSceneName);
        Assert.False(Component.Exists(oldScreen));
        Assert.False(SceneObject.Exists(oldObject));
        Assert.False(Component.Exists(after));
        Assert.NotNull(SceneObject.FindByName("Board"));
        Assert.Null(SceneObject.FindByNameIncludingInactive("LoginScreen"));
    }

    [Fact]
    public void Scenes_load_by_index_in_registration_order_and_wake_afresh_on_each_load()
    {
        RegisterScenes();
        var scenes = _host.World.Scenes;
        Assert.Equal(3, scenes.SceneCount);

        // Loading by index only files a request, so the active scene changes in the step that
        // follows.
        scenes.LoadScene(1);
        _host.Step();
        Assert.Equal("FOUR_DIGIT", scenes.ActiveSceneName);
        Assert.Equal(1, scenes.ActiveScene.BuildIndex);

        scenes.LoadScene(0);
        _host.Step();
        scenes.LoadScene("Matka");
        _host.Step();
        scenes.LoadScene(0);
        _host.Step();
        Assert.Equal("Login", scenes.ActiveSceneName);
        // Index 0 was loaded twice with other scenes around it, and each load built a new
        // LoginScreen that woke once.
        Assert.Equal(2, _log.Count(e => e == "LoginScreen.wake"));

        Assert.Throws<ArgumentException>(() => scenes.LoadScene("NoSuchScene"));
        // Valid indexes are 0 to 2, so 3 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => scenes.LoadScene(3));
        Assert.Throws<InvalidOperationException>(() => scenes.Register("Login", _ => { }));
    }

    [Fact]
    public void The_persistent_set_survives_whole_scene_loads_with_its_routines_running()
    {
        RegisterScenes();
        _host.LoadScene("Login");
        var link = new SceneObject("CanvasServer(Clone)");
        new SceneObject("Connectivity", link);
        var linkComponent = (Recorder)link.AddComponent(new Recorder(_log) { LogFrames = false });
        // Moves the object and its child out of Login into the persistent scene. This must happen
        // before the next load, or they would be destroyed with Login.
        SceneObject.DontDestroyOnLoad(link);
        int ticks = 0;
        linkComponent.StartRoutine(Ticker());
        // The object's first wake is dropped here, so any wake logged later would mean it had been
        // woken again by a load.
        _log.Clear();

        _host.LoadScene("FOUR_DIGIT");
        _host.LoadScene("Matka");
        // Counted from here, after the loads, so the check doesn't depend on how many frames those
        // took.
        int before = ticks;
        _host.Step(3);

        Assert.True(SceneObject.Exists(link));
        Assert.True(linkComponent.IsActiveAndEnabled);
        Assert.NotNull(SceneObject.FindByName("Connectivity"));
        Assert.DoesNotContain(_log, e => e.StartsWith("CanvasServer") && (e.EndsWith("disable") || e.EndsWith("destroy") || e.EndsWith("wake")));
        Assert.Equal(before + 3, ticks);
        Assert.Contains(link, _host.World.Scenes.PersistentScene.RootObjects);

        System.Collections.IEnumerator Ticker()
        {
            // Never ends by itself. Yielding null hands control back until the next frame, which
            // makes one tick per step.
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void An_asynchronous_load_reports_progress_rising_to_one_over_frames()
    {
        RegisterScenes();
        _host.LoadScene("Login");
        var load = _host.World.Scenes.LoadSceneAsync("FOUR_DIGIT");
        SceneLoad? completed = null;
        load.Completed += l => completed = l;

        var seen = new List<float>();
        // The limit of 100 turns a load that never finishes into a failed assertion instead of an
        // endless loop.
        while (!load.IsDone && seen.Count < 100)
        {
            Assert.Equal("Login", _host.World.Scenes.ActiveSceneName);
            _host.Step();
            seen.Add(load.Progress);
        }

        Assert.True(load.IsDone);
        Assert.Same(load, completed);
        Assert.Equal(1f, seen[^1]);
        Assert.True(seen.Count >= 3, "the progress should move over several frames");
        // Pairs each reading with the next one, so progress has to rise on every step; a repeated
        // value fails.
        Assert.All(seen.Zip(seen.Skip(1)), p => Assert.True(p.Second > p.First));
        Assert.Equal("FOUR_DIGIT", _host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void An_asynchronous_load_without_activation_holds_at_nine_tenths_until_allowed()
    {
        RegisterScenes();
        _host.LoadScene("Login");
        var load = _host.World.Scenes.LoadSceneAsync("Matka");
        load.AllowSceneActivation = false;
        // Far more frames than the load needs, to show that it waits for permission and not for
        // time.
        _host.Step(50);

        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);
        Assert.Equal("Login", _host.World.Scenes.ActiveSceneName);

        load.AllowSceneActivation = true;
        // The loading work is already done, so a single step after permission is enough to switch
        // scenes.
        _host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Matka", _host.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(false)] // the whole-scene load is asked for frames after the asynchronous one
    [InlineData(true)]  // both in the same frame, the asynchronous one last
    public void The_latest_scene_request_wins(bool sameFrame)
    {
        RegisterScenes();
        _host.LoadScene("Login");
        var scenes = _host.World.Scenes;

        if (sameFrame)
        {
            scenes.LoadScene("Matka");
            var load = scenes.LoadSceneAsync("FOUR_DIGIT");
            _host.Step();
            // The Matka request would have taken effect in this step. Login still being active
            // shows that the later asynchronous request displaced it.
            Assert.Equal("Login", scenes.ActiveSceneName);
            Assert.True(_host.StepUntil(() => load.IsDone, 100));
            Assert.Equal("FOUR_DIGIT", scenes.ActiveSceneName);
        }
        else
        {
            var abandoned = scenes.LoadSceneAsync("FOUR_DIGIT");
            // Lets the asynchronous load get under way, so the request by index has to cancel one
            // that is already running.
            _host.Step(2);
            scenes.LoadScene(0);
            // Long enough for the abandoned load to finish if it were still running. It must
            // neither switch the scene nor ever report being done.
            _host.Step(30);
            Assert.Equal("Login", scenes.ActiveSceneName);
            Assert.False(abandoned.IsDone);
            Assert.False(scenes.IsLoadPending);
        }
    }
}
