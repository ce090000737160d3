using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The American ball clip: started at the angle the starter chose, it turns the ball by a fixed
/// amount that equals the inner-wheel clip's turn in whole circles, and both come to rest together,
/// the ball over the result. At the end the ball is tested against the pocket under it.
/// </summary>
public class BallAnimationScript : Component
{
    public const float ClipSeconds = 7f;
    /// <summary>The ball's turn: the wheel clip's less four circles, so both end in step.</summary>
    public const float BallTurn = AmericanInnerWheelClip.WheelTurn - 4 * 360f;
    private const float LaunchSpeed = -400f * ClipSeconds;

    public static BallAnimationScript? thisObj;

    public RouletteAnimator? BallAnimator;
    public List<ISoundTarget> animSoundClip = new();
    public int num;
    public RouletteWheel? Wheel;

    private bool _thrown, _flying;
    private int _round;
    private float _time;

    public bool Flying => _flying;
    /// <summary>Throws begun since the scene was set up.</summary>
    public int Throws { get; private set; }

    protected override void Wake() => thisObj = this;

    protected override void OnDestroy()
    {
        if (thisObj == this) thisObj = null;
    }

    protected override void Step()
    {
        var animator = BallAnimator;
        if (animator is null) return;
        if (!animator.GetBool("AnimateBall"))
        {
            _thrown = false;
            return;
        }
        // A new round throws again even when the last one's clip was never told to stop.
        int round = Wheel?.Round ?? 0;
        if (!_thrown || round != _round)
        {
            _thrown = true;
            _round = round;
            BallAnimationStart();
        }
        if (!_flying) return;
        _time = MathF.Min(ClipSeconds, _time + Time.DeltaTime * animator.Speed);
        Place();
        if (_time >= ClipSeconds)
        {
            _flying = false;
            CallStopBallAnimation();
        }
    }

    public void BallAnimationStart()
    {
        Transform.LocalEulerAngles = new(0, Globals.AngleToRotateBall, 0);
        _flying = true;
        _time = 0;
        Throws++;
        ThrowLabels.Show(this);
        num = CameraScript.startPosNumber - 1;
        if ((uint)num < (uint)animSoundClip.Count && Globals.RouletteStarted) animSoundClip[num].PlayOneShot();
        Place();
    }

    /// <summary>The throw is over: the ball rests on the pocket under it, landed when that is the result's.</summary>
    public void CallStopBallAnimation()
    {
        var wheel = Wheel;
        var ball = wheel?.FlyingBall;
        if (wheel is null || ball is null) return;
        int under = wheel.PocketUnder(ball.Transform.WorldPosition, out bool over);
        if (over && under == RoundState.PendingResult) wheel.Land(under);
    }

    public void StopThrow()
    {
        _flying = false;
        _thrown = true;
    }

    public void BallAnimationOver() { }
    protected override void OnGui(ImmediateGui gui) => ThrowLabels.FrameRate(gui, this);

    public void BallJumpSound() { }
    public void BallAnimOverSound() { }

    private void Place()
    {
        var ball = Wheel?.FlyingBall;
        if (ball is null) return;
        float s = _time / ClipSeconds;
        ball.Transform.LocalPosition = BallFlight.Position(BallFlight.Angle(s, BallTurn, LaunchSpeed, 0), s);
    }
}
