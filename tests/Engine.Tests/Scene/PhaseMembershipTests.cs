namespace Engine.Tests.Scene;

/// <summary>
/// A component takes part in the frame's phases its type overrides, wherever in its line of
/// classes the override lies: the world asks each type once, on its first component.
/// </summary>
public class PhaseMembershipTests
{
    private static readonly List<string> Log = [];

    private class Stepping : Component
    {
        protected internal override void Step() => Log.Add(GetType().Name + ".step");
    }

    // Overrides nothing itself: steps by its base's override.
    private sealed class SteppingByBase : Stepping;

    private sealed class SteppingAndDrawing : Stepping
    {
        protected internal override void OnGui(ImmediateGui gui) => Log.Add(GetType().Name + ".gui");
    }

    private sealed class Late : Component
    {
        protected internal override void LateStep() => Log.Add(GetType().Name + ".late");
        protected internal override void FixedStep() => Log.Add(GetType().Name + ".fixed");
    }

    private sealed class Still : Component;

    [Fact]
    public void Each_component_runs_in_the_phases_its_class_or_a_base_overrides()
    {
        Log.Clear();
        var host = new HeadlessHost();
        host.World.Scenes.Register("Phases", _ =>
        {
            var root = new SceneObject("Phases");
            root.AddComponent<Stepping>();
            root.AddComponent<SteppingByBase>();
            root.AddComponent<SteppingAndDrawing>();
            root.AddComponent<Late>();
            root.AddComponent<Still>();
        });
        host.LoadScene("Phases");
        host.Step();
        Log.Clear();
        host.Step();

        Assert.Empty(host.World.Errors);
        Assert.Contains("Stepping.step", Log);
        Assert.Contains("SteppingByBase.step", Log);
        Assert.Contains("SteppingAndDrawing.step", Log);
        Assert.Contains("SteppingAndDrawing.gui", Log);
        Assert.Contains("Late.late", Log);
        Assert.DoesNotContain(Log, l => l.StartsWith("Stepping.gui", StringComparison.Ordinal) || l.StartsWith("Still.", StringComparison.Ordinal));
    }
}
