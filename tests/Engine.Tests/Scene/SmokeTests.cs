/*
 * Runs one component through load, first frame, a timed routine, deactivation and destruction on a
 * clock that moves only when the test steps it. Probe logs its own callbacks, and its routine
 * notes the frame of each tick.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Scene;

public class SmokeTests
{
    private sealed class Probe : Component
    {
        public readonly List<string> Log = new();
        protected internal override void Wake() => Log.Add("wake");
        protected internal override void OnEnable() => Log.Add("enable");
        protected internal override void Start() => Log.Add("start");
        protected internal override void Step() => Log.Add("step");
        protected internal override void OnDisable() => Log.Add("disable");
        protected internal override void OnDestroy() => Log.Add("destroy");

        /// <summary>
        /// The loop has no end of its own, so it ticks until the routine is stopped from outside.
        /// </summary>
        public IEnumerator Ticker(List<int> frames)
        {
            while (true)
            {
                frames.Add(Time.FrameCount);
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void Lifecycle_and_routine_run_on_the_manual_clock()
    {
        var host = new HeadlessHost();
        Probe? probe = null;
        host.World.Scenes.Register("First", _ => probe = new SceneObject("P").AddComponent<Probe>());
        host.LoadScene("First");
        Assert.Equal(new[] { "wake", "enable" }, probe!.Log);
        host.Step();
        Assert.Equal(new[] { "wake", "enable", "start", "step" }, probe.Log);

        var frames = new List<int>();
        probe.StartRoutine(probe.Ticker(frames));
        host.StepSeconds(0.5);
        // The first tick comes at the start and the rest 0.1 seconds apart; the one due at 0.5
        // lies on the edge, hence 5 or 6.
        Assert.InRange(frames.Count, 5, 6);

        // Deactivating the object halts its routine: ten frames, a third of a second, add no tick.
        probe.SceneObject.SetActive(false);
        int n = frames.Count;
        host.Step(10);
        Assert.Equal(n, frames.Count);
        SceneObject.Destroy(probe.SceneObject);
        Assert.False(Component.Exists(probe));
        Assert.Equal("destroy", probe.Log[^1]);
        Assert.Empty(host.World.Errors);
    }
}
