/*
 * Checks the game clock and the real clock by stepping a headless host with chosen frame lengths
 * and reading the world's time afterwards. The game clock adds the frame length times the scale,
 * the real clock the frame length alone. xUnit builds the class anew for each case, so each has
 * its own host and counts frames from zero.
 */
using Engine;

namespace Engine.Tests.Time;

public class GameTimeTests
{
    private readonly HeadlessHost _host = new();
    private GameTime Clock => _host.World.Time;

    [Theory]
    [InlineData(1 / 30f, 1f, 30)]
    [InlineData(1 / 30f, 0.1f, 90)]
    [InlineData(1 / 30f, 0.00001f, 30)]
    [InlineData(0.05f, 2f, 10)]
    [InlineData(1 / 30f, 0f, 15)]
    [InlineData(1 / 30f, -1f, 15)] // a negative scale stops the game clock
    public void The_game_clock_runs_at_the_time_scale_and_the_real_clock_does_not(float frame, float scale, int frames)
    {
        Clock.TimeScale = scale;
        float expectedScale = Math.Max(0, scale);
        _host.FrameSeconds = frame;
        _host.Step(frames);

        Assert.Equal(frames, Clock.FrameCount);
        Assert.Equal(frame, Clock.UnscaledDeltaTime, 6);
        Assert.Equal(frame * expectedScale, Clock.DeltaTime, 6);
        Assert.Equal(frames * frame * expectedScale, Clock.Time, 4);
        Assert.Equal(frames * frame, Clock.RealtimeSinceStartup, 4);
        Assert.Equal(expectedScale, Clock.TimeScale);
    }

    [Fact]
    public void A_changed_time_scale_applies_from_the_next_frame_on()
    {
        _host.Step(30);
        Clock.TimeScale = 0.1f;
        _host.Step(30);
        Clock.TimeScale = 1;
        _host.Step(30);
        // 30 frames of 1/30 s at each of the scales 1, 0.1 and 1 give 1 + 0.1 + 1 = 2.1 s.
        Assert.Equal(2.1, Clock.Time, 4);
        Assert.Equal(3.0, Clock.RealtimeSinceStartup, 4);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_broken_frame_length_counts_as_no_time(float bad)
    {
        _host.Step(3);
        var before = Clock.Time;
        // Goes to the world directly, past the host's FrameSeconds. The frame adds no time but is
        // still counted: 3 + 1 = 4.
        _host.World.Frame(bad);
        Assert.Equal(before, Clock.Time);
        Assert.Equal(0, Clock.DeltaTime);
        Assert.Equal(4, Clock.FrameCount);
    }

    [Fact]
    public void The_smoothed_frame_time_follows_the_frame_length_and_damps_a_single_spike()
    {
        _host.FrameSeconds = 0.05f;
        _host.Step(200);
        Assert.Equal(0.05f, Clock.SmoothDeltaTime, 4);

        _host.FrameSeconds = 1f;
        _host.Step();
        // One frame twenty times as long must move the average, but to no more than half its
        // length.
        Assert.InRange(Clock.SmoothDeltaTime, 0.051f, 0.5f);

        _host.FrameSeconds = 0.05f;
        _host.Step(200);
        Assert.Equal(0.05f, Clock.SmoothDeltaTime, 4);
    }
}
