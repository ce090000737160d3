/*
 * Runs the animator on a headless host with frames of 0.1 s and checks its states, clip events and
 * poses. States are added first, then transitions, and one step lets the animator enter its first
 * state before a test sets parameters. The frame that enters a state shows it at time zero, and
 * later frames advance it by 0.1 s each, which is what the expected times and scales are counted
 * from.
 */
namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Builds a wheel that rests in Idle, spins for 2 s on the Play trigger from any state (a null
    /// source), and returns to Idle by exit time. Each clip event calls the message registered
    /// under its name, which logs that name with the world time.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Wheel, Animator Animator, List<(string Name, double At)> Log) Wheel()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        host.World.LogErrorsToConsole = false;
        var wheel = new SceneObject("Wheel");
        var log = new List<(string, double)>();
        foreach (var name in new[] { "PlayWheelAudio", "m_WheelSpindleColliderOff", "showresult" })
            wheel.RegisterMessage(name, () => log.Add((name, host.World.Time.Time)));

        var spin = new AnimationClip("Spin", 2f)
            .AnimateRotationZ(new Keyframe(0, 0), new Keyframe(2, -720, Ease.OutCubic))
            .AddEvent(0, "PlayWheelAudio")
            .AddEvent(1.8f, "m_WheelSpindleColliderOff")
            .AddEvent(2f, "showresult");
        var animator = wheel.AddComponent<Animator>();
        animator.AddState("Idle", null);
        animator.AddState("Spin", spin);
        animator.AddTransition(null, "Spin", AnimatorCondition.Trigger("Play"));
        animator.AddTransition("Spin", "Idle").HasExitTime = true;
        host.Step();
        return (host, wheel, animator, log);
    }

    [Fact]
    public void A_triggered_clip_fires_its_events_at_their_times_and_ends_on_its_last_pose()
    {
        var (host, wheel, animator, log) = Wheel();
        var ended = new List<string>();
        animator.StateEnded += ended.Add;
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetTrigger("Play");
        host.Step();
        Assert.Equal("Spin", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("Play")); // used up
        double start = host.World.Time.Time;

        host.StepSeconds(2.5);

        Assert.Equal(new[] { "PlayWheelAudio", "m_WheelSpindleColliderOff", "showresult" }, log.Select(l => l.Name));
        Assert.Equal(0, log[0].At - start, 3);
        // An event fires on the first frame that reaches its time, so it may come up to one frame
        // of 0.1 s late.
        Assert.InRange(log[1].At - start, 1.79, 1.91);
        Assert.InRange(log[2].At - start, 1.99, 2.11);
        Assert.Equal(new[] { "Spin" }, ended);
        // Idle has no clip to write a pose, so the last rotation of the spin stays after the state
        // has changed.
        Assert.Equal(-720, wheel.Transform.LocalEulerAngles.Z);
        Assert.Equal("Idle", animator.CurrentStateName); // left by its exit time
    }

    [Fact]
    public void Integer_and_bool_parameters_choose_states_and_play_jumps_straight_in()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        var banner = new SceneObject("Banner");
        var a = banner.AddComponent<Animator>();
        a.AddState("Rest", null);
        a.AddState("Glow", new AnimationClip("Glow", 1f, loop: true).AnimateScale(new Keyframe(0, 1), new Keyframe(0.5f, 1.5f), new Keyframe(1, 1)));
        a.AddState("ZoomON", new AnimationClip("ZoomON", 0.5f).AnimateScale(new Keyframe(0, 1), new Keyframe(0.5f, 2)));
        a.AddTransition("Rest", "Glow", AnimatorCondition.Equal("WinImage", 1));
        a.AddTransition("Glow", "Rest", AnimatorCondition.NotEqual("WinImage", 1));
        a.AddTransition(null, "ZoomON", AnimatorCondition.IsTrue("Zoom"));
        host.Step();

        a.SetInteger("WinImage", 1);
        host.Step();
        Assert.Equal("Glow", a.CurrentStateName);
        // Five frames of 0.1 s bring the 1 s clip to its middle key, where the scale is 1.5.
        host.Step(5);
        Assert.Equal(1.5f, banner.Transform.LocalScale.X, 3);
        a.SetInteger("WinImage", 2);
        host.Step();
        Assert.Equal("Rest", a.CurrentStateName);

        a.SetBool("Zoom", true);
        // One frame enters the state and two advance it: 0.2 s of 0.5 s is 0.4, and the scale is 1
        // + 0.4 * (2 - 1) = 1.4.
        host.Step(3);
        Assert.Equal("ZoomON", a.CurrentStateName); // entered once, not restarted every frame
        Assert.Equal(0.4f, a.NormalizedTime, 3);
        Assert.Equal(1.4f, banner.Transform.LocalScale.X, 3);

        // Play applies the state and its pose at once, without a step; the second argument is
        // normalized time.
        a.Play("Glow", 0.5f);
        Assert.Equal("Glow", a.CurrentStateName);
        Assert.Equal(1.5f, banner.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_every_loop()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        var ball = new SceneObject("Ball");
        int falls = 0;
        ball.RegisterMessage("KenoFallingBallAudio", () => falls++);
        var a = ball.AddComponent<Animator>();
        a.AddState("Bounce", new AnimationClip("Bounce", 0.5f, loop: true).AddEvent(0.25f, "KenoFallingBallAudio"));
        host.Step();
        host.Step(20); // two seconds: four loops
        Assert.Equal(4, falls);
        // Normalized time counts whole loops and does not wrap: 2 s / 0.5 s = 4.
        Assert.Equal(4, a.NormalizedTime, 3);
    }
}
