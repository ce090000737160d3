using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Tests.Connectivity;
using Engine;
using static BetTerminal.Tests.Connectivity.ResultFrames;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>
/// The server's pocket reaches the wheel through the result broadcast and the ball comes to rest in it:
/// every pocket of both wheels in every draw kind the wheel plays, the start trigger and the seeding as
/// the draw asks, a pocket off the wheel refused before anything moves, a ball that never lands.
/// </summary>
public sealed class WheelLandingTests : IDisposable
{
    private const int FrameRate = 30;
    private readonly PushBed _bed = new();
    private readonly List<int> _landed = new(), _gaveUp = new();
    private string _code = "";

    public WheelLandingTests()
    {
        RouletteWheel.Landed += _landed.Add;
        RouletteWheel.GaveUp += _gaveUp.Add;
    }

    public void Dispose()
    {
        RouletteWheel.Landed -= _landed.Add;
        RouletteWheel.GaveUp -= _gaveUp.Add;
        _bed.Dispose();
    }

    public static TheoryData<bool, char, int> EveryPocket()
    {
        var cases = new TheoryData<bool, char, int>();
        foreach (char kind in "FTO")
            for (int n = 0; n <= 36; n++) cases.Add(false, kind, n);
        foreach (char kind in "FO")
            for (int n = 0; n <= 37; n++) cases.Add(true, kind, n);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryPocket))]
    public void The_ball_comes_to_rest_in_the_servers_pocket(bool american, char kind, int pocket)
    {
        var rig = Table(american, kind);

        Push(kind, pocket);
        Assert.True(_bed.Host.StepUntil(() => _landed.Count + _gaveUp.Count > 0, (int)RouletteWheel.LandingTimeout * FrameRate + 10));

        Assert.Equal([pocket], _landed);
        Assert.Empty(_gaveUp);
        var ballAt = american ? rig.Wheel.FlyingBall!.Transform.WorldPosition : rig.Wheel.RestingBall!.Transform.WorldPosition;
        Assert.Equal(pocket, rig.Wheel.PocketUnder(ballAt, out bool overPockets));
        Assert.True(overPockets);
        Assert.Equal(1, american ? rig.AmericanBall!.Throws : rig.EuropeanBall!.Throws);
        // Caught as the throw ends, not after waiting on the track for its pocket to come round.
        if (!american) Assert.Equal(rig.EuropeanBall!.OverFrame, rig.Wheel.LandedFrame);

        int seed = RouletteGame.FileTimeSeed(Globals.timeLastDraw);
        Assert.Equal(new SystemRandomSource(seed).Range(1, 20), CameraScript.startPosNumber);
        if (american)
        {
            // The start pocket comes from the generator as the hand-over left it: seeded from the draw, after the start position on demand.
            var r = new SystemRandomSource(seed);
            if (kind == 'O') r.Range(0, 7);
            int start = r.Range(0, 360) % 38;
            Assert.Equal(start, rig.AmericanStarter!.StartPocket);
            Assert.Equal(WheelLayout.AmericanBallAngles[start], Globals.AngleToRotateBall);
        }
        else
        {
            // Thrown from a start trigger the hand-over armed: the one drawn, and the last as well when the first was drawn in a timed draw.
            int thrownFrom = (int)MathF.Round(rig.Wheel.BallAnimation!.Transform.LocalEulerAngles.Y / 45f);
            int[] armed = kind switch
            {
                'O' => [0, 1, 2, 3, 4, 5, 6, 7],
                'F' when StartTriggerScript.outtrig == 0 => [0, 7],
                _ => [StartTriggerScript.outtrig],
            };
            Assert.Contains(thrownFrom, armed);
        }
    }

    [Fact]
    public void The_resting_ball_turns_with_its_pocket_after_the_landing()
    {
        var rig = Table(american: false, 'F');
        Push('F', 17);
        Assert.True(_bed.Host.StepUntil(() => _landed.Count > 0, 40 * FrameRate));

        _bed.Host.StepSeconds(2);

        Assert.True(rig.Spin!.AngularSpeed > 0);
        Assert.Equal(17, rig.Wheel.PocketUnder(rig.Wheel.RestingBall!.Transform.WorldPosition, out _));
        Assert.False(rig.Wheel.FlyingBall!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_next_round_throws_again_and_lands_in_its_own_pocket(bool american)
    {
        var rig = Table(american, 'O');
        Push('O', 12);
        Assert.True(_bed.Host.StepUntil(() => _landed.Count > 0, 30 * FrameRate));
        // The table's round end runs to its close: the launch guard cleared, the animation over, the table open.
        Assert.True(_bed.Host.StepUntil(() => !Globals.boolAnimRunnig && Globals.AnimationStartCounter == 0 && Globals.boolInteractable, 30 * FrameRate));
        Globals.valStopRSpin = -1;

        Push('O', 31);
        Assert.True(_bed.Host.StepUntil(() => _landed.Count > 1, 30 * FrameRate));

        Assert.Equal([12, 31], _landed);
        Assert.Equal(2, american ? rig.AmericanBall!.Throws : rig.EuropeanBall!.Throws);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_throw_plays_its_numbered_sound_once_on_an_entered_roulette_screen(bool entered)
    {
        var rig = Table(american: false, 'O');
        Globals.RouletteStarted = entered;
        var source = rig.Wheel.BallAnimation!.GetComponent<AudioSource>()!;

        Push('O', 3);
        Assert.True(_bed.Host.StepUntil(() => rig.EuropeanBall!.Flying, 30 * FrameRate));

        Assert.Equal(entered ? 1 : 0, source.OneShotCount);
        if (entered) Assert.Equal(0.91f + 0.01f * (CameraScript.startPosNumber - 1), source.Pitch, 4);
    }

    [Theory]
    [InlineData(false, 'F', 37)]
    [InlineData(false, 'O', 37)]
    [InlineData(true, 'F', 38)]
    [InlineData(true, 'O', 99)]
    public void A_pocket_off_the_wheel_is_refused_before_anything_moves(bool american, char kind, int pocket)
    {
        var rig = Table(american, kind);
        _bed.Link.Errors.Expect(nameof(WireFormatException));
        var inner = rig.Wheel.Rotor!.Parent!;
        float angle = inner.Transform.LocalEulerAngles.Y;

        Push(kind, pocket);
        _bed.Host.StepSeconds(3);

        Assert.False(rig.Wheel.Watching);
        Assert.False(rig.Wheel.FlyingBall!.ActiveSelf);
        Assert.Equal(angle, inner.Transform.LocalEulerAngles.Y);
        Assert.Equal(0, Globals.AnimationStartCounter);
        Assert.False(Globals.boolAnimRunnig);
        Assert.Empty(_landed);
        Assert.Equal(-1, RoundState.PendingResult);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_ball_that_never_lands_ends_the_round_after_a_bounded_wait(bool american, bool roundEndListens)
    {
        char kind = american ? 'O' : 'T';
        var rig = Table(american, kind);
        // With the table's controller switched off, no round end listens.
        if (!roundEndListens)
        {
            RouletteWheel.GaveUp -= _gaveUp.Add;
            RouletteMainScript.m_roulMainScript!.Enabled = false;
        }
        // A stalled wheel: the European pocket never reaches its start trigger; the American ball never ends its clip.
        var stalled = american ? rig.Wheel.BallAnimation!.GetComponent<RouletteAnimator>()! : rig.Wheel.Rotor!.Parent!.GetComponent<RouletteAnimator>()!;
        stalled.Speed = 0;

        Push(kind, 8);
        _bed.Host.StepSeconds(RouletteWheel.LandingTimeout - 1);
        Assert.True(rig.Wheel.Watching);
        Assert.False(Globals.boolInteractable);
        _bed.Host.StepSeconds(2);

        Assert.False(rig.Wheel.Watching);
        Assert.True(rig.Wheel.GaveUpThisRound);
        Assert.Empty(_landed);
        Assert.False(rig.Wheel.FlyingBall!.ActiveSelf);
        Assert.DoesNotContain(rig.Wheel.StartTriggers, t => t.Armed);
        if (roundEndListens) Assert.Equal([8], _gaveUp);
        // The round ends without a landing and the table opens again, by the table's round end or, with none, by the wheel itself.
        Assert.True(_bed.Host.StepUntil(() => Globals.boolInteractable && !Globals.boolAnimRunnig, 20 * FrameRate));
    }

    private RouletteWheelRig Table(bool american, char kind)
    {
        _code = american ? "RA001" : "RT001";
        _bed.Open(_code, 'R', kind);
        // The pace a session runs at: the round end waits 2.8 s on the landing before it moves on.
        Globals.WaitMultipler = 0.7f;
        if (american) _bed.EnterScene(RouletteGame.AmericanScene);
        new SceneObject("Roulette").AddComponent<RouletteMainScript>();
        var rig = RouletteWheelRig.Build(new SceneObject("Content"), american);
        _bed.Host.Step();
        return rig;
    }

    private void Push(char kind, int pocket) =>
        _bed.PushResult(Result(_code, 'R', kind == 'O' ? "101733" : "101500",
            D(pocket.ToString("0000", CultureInfo.InvariantCulture))));
}
