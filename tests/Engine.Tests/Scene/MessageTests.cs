/*
 * Checks calls made by name: handlers registered on an object are run directly by SendMessage, or
 * later through a component's Invoke and InvokeRepeating on the game clock. The constructor
 * registers "Login" and "Tick" handlers that note their name and frame number in _calls, then runs
 * one frame, so tests begin with a component past its first frame. Delays are expressed in frames
 * of 1/30 second.
 */
using Engine;

namespace Engine.Tests.Scene;

public class MessageTests
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _target = new("Canvas set pwd");
    private readonly Host _component;
    private readonly List<(string Name, int Frame)> _calls = new();

    public MessageTests()
    {
        _component = _target.AddComponent<Host>();
        // The loop variable is new in each round, so each handler records its own name.
        foreach (var name in new[] { "Login", "Tick" })
            _target.RegisterMessage(name, () => _calls.Add((name, _host.World.Time.FrameCount)));
        _host.Step();
    }

    private int Frame => _host.World.Time.FrameCount;

    [Fact]
    public void A_named_message_calls_the_registered_handlers_and_reports_when_there_is_none()
    {
        int second = 0;
        // Kept in a variable because the same delegate is needed again to unregister it. It joins
        // the first "Login" handler and does not replace it.
        Action extra = () => second++;
        _target.RegisterMessage("Login", extra);

        Assert.True(_target.SendMessage("Login"));
        Assert.Single(_calls);
        Assert.Equal(1, second);
        Assert.False(_target.SendMessage("ResetPassword"));
        // Message names are case-sensitive; an unknown one returns false and does not throw.
        Assert.False(_target.SendMessage("login"));

        _target.UnregisterMessage("Login", extra);
        Assert.True(_target.SendMessage("Login"));
        Assert.Equal(1, second);

        SceneObject.Destroy(_target);
        Assert.False(_target.SendMessage("Login"));
        Assert.Equal(2, _calls.Count);
    }

    [Theory]
    [InlineData(1f, 1f, 30)]
    [InlineData(2f, 1f, 60)]
    [InlineData(1f, 0.5f, 60)]
    [InlineData(0f, 1f, 1)]
    public void Invoke_calls_the_named_message_once_after_its_delay_on_the_game_clock(float delay, float timeScale, int frames)
    {
        _host.World.Time.TimeScale = timeScale;
        int asked = Frame;
        _component.Invoke("Login", delay);
        Assert.True(_component.IsInvoking("Login"));
        // The 30 extra frames would expose a second call. At half time scale one second takes 60
        // frames, and a delay of 0 still waits for the next frame.
        _host.Step(frames + 30);
        Assert.Equal(new[] { ("Login", asked + frames) }, _calls);
        Assert.False(_component.IsInvoking("Login"));
    }

    [Fact]
    public void Invoke_repeating_ticks_at_its_rate_without_drift_until_cancelled()
    {
        _component.InvokeRepeating("Tick", 0.5f, 1f);
        _host.StepSeconds(100.2);
        // Ticks fall due at 0.5, 1.5 and so on to 99.5, which makes 100. Slipping one frame per
        // tick would lose about three and leave the range.
        Assert.InRange(_calls.Count, 99, 101);

        _component.CancelInvoke("Tick");
        int before = _calls.Count;
        _host.StepSeconds(3);
        Assert.Equal(before, _calls.Count);
        Assert.False(_component.IsInvoking("Tick"));
    }

    [Fact]
    public void Cancelling_without_a_name_or_destroying_the_host_drops_every_delayed_call()
    {
        _component.Invoke("Login", 1);
        _component.InvokeRepeating("Tick", 0, 0.5f);
        _component.CancelInvoke();
        // Sixty frames are two seconds, past the due time of both calls.
        _host.Step(60);
        Assert.Empty(_calls);

        var other = new SceneObject("Other").AddComponent<Host>();
        bool called = false;
        other.Invoke(() => called = true, 0.5f);
        SceneObject.Destroy(other.SceneObject);
        _host.Step(60);
        Assert.False(called);
    }

    [Fact]
    public void A_delayed_call_that_throws_is_reported_and_the_others_still_run()
    {
        _host.World.LogErrorsToConsole = false;
        _component.Invoke(() => throw new InvalidOperationException("bad"), 0.1f);
        _component.Invoke("Login", 0.1f);
        _host.Step(10);
        // Both calls fall due after the same delay, so the exception of one must not stop the
        // other.
        Assert.Single(_calls);
        Assert.Equal("bad", Assert.Single(_host.World.Errors).Exception.Message);
    }
}
