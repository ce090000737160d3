/*
 * Pins the order and timing of component callbacks, from wake and enable through start and the
 * frame phases to disable and destroy. Recorder components append entries such as "A.wake" to the
 * shared _log, the test drives frames by hand with _host.Step, and the entries are compared in
 * order. Calling Take() without an argument hands back the entries and empties the list, so an
 * assertion sees just what happened since the one before. Objects are made either directly, where
 * callbacks run at once, or inside a registered scene builder, where they wait until the builder
 * is done.
 */
using Engine;

namespace Engine.Tests.Scene;

public class LifecycleTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the world and the log start
    /// empty every time.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = new();

    /// <summary>
    /// On an active object outside a scene builder, wake runs inside AddComponent. A hook such as
    /// AtWake set on the returned recorder is therefore in time only within a builder or on an
    /// inactive object.
    /// </summary>
    private Recorder Add(SceneObject obj) => (Recorder)obj.AddComponent(new Recorder(_log));

    [Fact]
    public void A_component_goes_through_its_whole_life_in_order()
    {
        var r = Add(new SceneObject("A"));
        Assert.Equal(new[] { "A.wake", "A.enable" }, _log.Take());

        // Start is held back to the first frame and precedes that frame's phases; the second frame
        // below shows it does not recur.
        _host.Step();
        Assert.Equal(new[] { "A.start", "A.fixed", "A.step", "A.late", "A.gui" }, _log.Take());

        _host.Step();
        Assert.DoesNotContain("A.start", _log.Take());

        // Destroy logs disable and destroy before it returns, with no frame needed in between.
        SceneObject.Destroy(r.SceneObject);
        Assert.Equal(new[] { "A.disable", "A.destroy" }, _log.Take());
        _host.Step();
        Assert.Empty(_log);
    }

    [Fact]
    public void A_scene_wakes_its_active_objects_at_load_and_starts_them_in_the_next_frame()
    {
        _host.World.Scenes.Register("Level", _ =>
        {
            var panel = new SceneObject("Panel");
            Add(panel);
            Add(new SceneObject("Cell", panel));
            Add(new SceneObject("Other"));
            var hidden = new SceneObject("Hidden");
            Add(hidden);
            // Hidden got its recorder while still active, yet no wake is logged for it: what
            // counts is the state when the builder ends.
            hidden.SetActive(false);
            Add(new SceneObject("HiddenChild", hidden));
        });

        _host.LoadScene("Level");
        Assert.Equal(new[] { "Panel.wake", "Panel.enable", "Cell.wake", "Cell.enable", "Other.wake", "Other.enable" }, _log.Take());

        _host.Step();
        var frame = _log.Take();
        Assert.Equal(new[] { "Panel.start", "Cell.start", "Other.start" }, frame.Where(e => e.EndsWith(".start")));
        // The last start must precede the first step, so starts and steps of different objects
        // never interleave. A missing "Panel.step" gives index -1 and fails too.
        Assert.True(Array.LastIndexOf(frame, "Other.start") < Array.IndexOf(frame, "Panel.step"));
        // The prefix covers HiddenChild as well, which is inactive only through its parent.
        Assert.DoesNotContain(frame, e => e.StartsWith("Hidden"));
    }

    [Fact]
    public void Every_wake_of_a_scene_runs_before_any_of_its_starts_and_sees_the_whole_scene_active()
    {
        // Cells renamed at wake and read back at start; a panel that finds its parts at wake.
        string? seenAtStart = null;
        SceneObject? foundByName = null;
        Host? foundBelow = null;
        _host.World.Scenes.Register("Grid", _ =>
        {
            // Reader is created first on purpose. Its wake looks for objects built after it, and
            // its start for a name that Cell, also later, sets at wake; both fail if objects are
            // woken and started one by one.
            var reader = Add(new SceneObject("Reader"));
            reader.AtWake = r =>
            {
                foundByName = SceneObject.FindByName("Last");
                // This query skips inactive objects by default, so it finds Part only if the child
                // is already active when its parent wakes.
                foundBelow = r.GetComponentInChildren<Host>();
            };
            reader.AtStart = _ => seenAtStart = SceneObject.FindByName("07")?.Name;
            new SceneObject("Part", reader.SceneObject).AddComponent<Host>();
            var cell = Add(new SceneObject("Cell"));
            cell.AtWake = c => c.SceneObject.Name = "07";
            new SceneObject("Last");
        });

        _host.LoadScene("Grid");
        _host.Step();

        Assert.Equal("07", seenAtStart);
        Assert.NotNull(foundByName);
        Assert.NotNull(foundBelow);
    }

    [Theory]
    [InlineData("the object", false)]
    [InlineData("its parent", false)]
    [InlineData("the object", true)]
    public void An_object_inactive_at_load_wakes_when_first_activated(string deactivated, bool activateTwice)
    {
        SceneObject? toActivate = null;
        _host.World.Scenes.Register("Level", _ =>
        {
            var parent = new SceneObject("Parent");
            var child = new SceneObject("Child", parent);
            Add(child);
            // With "its parent" the child's own flag stays on and only the hierarchy keeps it
            // inactive; waking must follow the combined state.
            toActivate = deactivated == "the object" ? child : parent;
            toActivate.SetActive(false);
        });
        _host.LoadScene("Level");
        _host.Step(3);
        Assert.Empty(_log);

        toActivate!.SetActive(true);
        Assert.Equal(new[] { "Child.wake", "Child.enable" }, _log.Take());
        if (activateTwice)
        {
            // Toggling again before the first frame gives disable and enable but no second wake,
            // and the start stays due for the next frame.
            toActivate.SetActive(false);
            toActivate.SetActive(true);
            Assert.Equal(new[] { "Child.disable", "Child.enable" }, _log.Take());
        }
        _host.Step();
        Assert.Equal("Child.start", _log.First());
    }

    [Theory]
    [InlineData(true)]  // disabled while the scene is built: wakes but is never enabled
    [InlineData(false)] // disabled after its enable, before its first frame
    public void A_component_disabled_before_its_start_starts_when_enabled_again(bool disabledInBuilder)
    {
        Recorder? r = null;
        _host.World.Scenes.Register("Level", _ =>
        {
            r = Add(new SceneObject("A"));
            // Disabling inside the builder comes before the enable, so only the wake is logged.
            // Disabling after LoadScene finds the component already enabled and adds "A.disable".
            if (disabledInBuilder) r.Enabled = false;
        });
        _host.LoadScene("Level");
        if (!disabledInBuilder) r!.Enabled = false;
        _host.Step(3);
        Assert.Equal(disabledInBuilder ? new[] { "A.wake" } : new[] { "A.wake", "A.enable", "A.disable" }, _log.Take());

        r!.Enabled = true;
        Assert.Equal(new[] { "A.enable" }, _log.Take());
        // Two frames are run so that a start repeated in the second would raise the count above 1.
        _host.Step(2);
        Assert.Equal(1, _log.Count(e => e == "A.start"));
        Assert.Equal("A.start", _log.First());
    }

    [Fact]
    public void A_component_that_disables_itself_at_wake_is_neither_enabled_nor_disabled()
    {
        var obj = new SceneObject("A");
        obj.SetActive(false);
        // The object is inactive here, so the hook is in place before SetActive(true) triggers the
        // wake. Since the component turns itself off before its enable, no disable is due either,
        // and the frame adds no start.
        Add(obj).AtWake = r => r.Enabled = false;
        obj.SetActive(true);
        _host.Step();
        Assert.Equal(new[] { "A.wake" }, _log.Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_component_added_at_run_time_wakes_at_once_on_an_active_object(bool objectActive)
    {
        var obj = new SceneObject("A");
        obj.SetActive(objectActive);
        _host.Step();

        Add(obj);
        // On an inactive object the wake is postponed, not dropped: activating it below gives the
        // same two entries.
        Assert.Equal(objectActive ? new[] { "A.wake", "A.enable" } : Array.Empty<string>(), _log.Take());
        if (!objectActive)
        {
            obj.SetActive(true);
            Assert.Equal(new[] { "A.wake", "A.enable" }, _log.Take());
        }
    }

    [Fact]
    public void Deactivating_disables_the_whole_subtree_and_reactivating_enables_it_without_a_second_wake_or_start()
    {
        var panel = new SceneObject("Panel");
        Add(panel);
        Add(new SceneObject("Row", panel));
        _host.Step();
        _log.Clear();

        panel.SetActive(false);
        // Disabling runs children before parents, while enabling further down runs the parent
        // first.
        Assert.Equal(new[] { "Row.disable", "Panel.disable" }, _log.Take());
        Assert.False(panel.GetChild(0).ActiveInHierarchy);
        // ActiveSelf keeps the child's own flag, which is why reactivating the panel alone brings
        // Row back.
        Assert.True(panel.GetChild(0).ActiveSelf);
        _host.Step();
        Assert.Empty(_log);

        panel.SetActive(true);
        _host.Step();
        var log = _log.Take();
        // Take(2) is the LINQ method and leaves the list as it is, unlike Take() above.
        Assert.Equal(new[] { "Panel.enable", "Row.enable" }, log.Take(2));
        Assert.DoesNotContain(log, e => e.EndsWith(".wake") || e.EndsWith(".start"));
    }

    [Fact]
    public void A_disabled_component_stops_stepping_while_the_others_of_its_object_go_on()
    {
        var obj = new SceneObject("A");
        var off = Add(obj);
        var on = (Recorder)obj.AddComponent(new Recorder(_log));
        _host.Step();
        _log.Clear();

        off.Enabled = false;
        Assert.Equal(new[] { "A.disable" }, _log.Take());
        Assert.True(obj.ActiveInHierarchy);
        Assert.False(off.IsActiveAndEnabled);
        _host.Step();
        // Both recorders log under the object's name "A", so a single "A.step" means that just one
        // of the two stepped.
        Assert.Single(_log.Take(), e => e == "A.step");
        Assert.True(on.IsActiveAndEnabled);
    }

    [Fact]
    public void A_component_enabled_during_a_frame_starts_before_its_first_step_in_the_next_frame()
    {
        var late = new SceneObject("Late");
        late.SetActive(false);
        Add(late);
        var trigger = Add(new SceneObject("Trigger"));
        // Keeps Trigger's own frame entries out of the log, so the expected list holds only
        // life-cycle events.
        trigger.LogFrames = false;
        trigger.AtStep = _ => late.SetActive(true);
        _host.Step();
        // Late wakes in the middle of Trigger's step, but its start waits for the next frame. A
        // "Late.gui" in this frame is tolerated by the filter; a "Late.step" or "Late.late" would
        // fail the comparison.
        Assert.Equal(new[] { "Trigger.wake", "Trigger.enable", "Trigger.start", "Late.wake", "Late.enable" },
            _log.Take().Where(e => e != "Late.gui"));
        _host.Step();
        var frame = _log.Take();
        Assert.Equal("Late.start", frame[0]);
        Assert.Contains("Late.step", frame);
    }
}
