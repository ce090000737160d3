using Engine;

namespace Engine.Tests.Scene;

public class ReplacedWorldTests
{
    /// <summary>A screen's static live instance that no reset cleared, as screens keep them.</summary>
    private static Component? _liveInstance;

    [Fact]
    public void Objects_of_a_replaced_world_read_as_gone_like_those_of_an_unloaded_scene()
    {
        var log = new List<string>();
        var oldHost = new HeadlessHost();
        var screen = new SceneObject("Screen");
        var label = new SceneObject("Label", screen);
        var keptInPersistentSet = new SceneObject("Keeper");
        SceneObject.DontDestroyOnLoad(keptInPersistentSet);
        var recorder = new Recorder(log);
        screen.AddComponent(recorder);
        _liveInstance = recorder;
        oldHost.Step();
        Assert.True(Component.Exists(_liveInstance));
        log.Clear();

        var newHost = new HeadlessHost();

        Assert.True(oldHost.World.IsRetired);
        Assert.False(newHost.World.IsRetired);
        foreach (var o in new[] { screen, label, keptInPersistentSet })
        {
            Assert.False(SceneObject.Exists(o), o.Name);
            Assert.False(o.ActiveInHierarchy, o.Name);
        }
        Assert.False(Component.Exists(_liveInstance));
        Assert.False(recorder.IsActiveAndEnabled);
        // Nothing of the old world runs in the new one: no callbacks at retirement, no frames after.
        newHost.Step(3);
        Assert.Empty(log);
        Assert.Null(SceneObject.FindByNameIncludingInactive("Screen"));

        // Operations answer as they do on destroyed objects: lookups find nothing, changes are no-ops.
        Assert.Null(screen.Find("Label"));
        Assert.Null(screen.GetComponentInChildren<Recorder>(includeInactive: true));
        screen.SetActive(false);
        label.SetParent(null);
        Assert.Same(screen, label.Parent);
        Assert.False(screen.SendMessage("Anything"));
        var add = Assert.Throws<InvalidOperationException>(() => screen.AddComponent(new Recorder(log)));
        Assert.Equal("'Screen' belongs to a world that a newer one replaced", add.Message);
        var frame = Assert.Throws<InvalidOperationException>(() => oldHost.Step());
        Assert.Contains("replaced by a newer one after 1 frames", frame.Message);
        _liveInstance = null;
    }

    [Fact]
    public void Delayed_calls_and_routines_of_a_replaced_world_never_run()
    {
        var oldHost = new HeadlessHost();
        var host = new SceneObject("Host").AddComponent<Host>();
        int calls = 0;
        oldHost.Step();
        host.Invoke(() => calls++, 0.01f);
        host.StartRoutine(Count());

        var newHost = new HeadlessHost();
        newHost.Step(5);

        Assert.Equal(1, calls); // the routine's first part ran at its start, in the old world
        Assert.Empty(newHost.World.Errors);

        System.Collections.IEnumerator Count()
        {
            calls++;
            yield return null;
            calls += 100;
        }
    }
}
