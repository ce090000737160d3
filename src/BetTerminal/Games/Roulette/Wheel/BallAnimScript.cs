using System.Globalization;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The European ball: the scripted throw clip and the landing. When its animator's "AnimateBall" is
/// set the throw begins (<see cref="BallAnimationStart"/>) from the start trigger's angle, against
/// the wheel; over its second half it steers onto the pocket that was armed, so that when the throw
/// ends (<see cref="BallAnimationOver"/>) it is over the result's pocket, whose trigger area then
/// catches it. A ball over any other pocket is not caught.
/// </summary>
public class BallAnimScript : Component
{
    public const float ThrowSeconds = 6.5f;
    private const float FreeTurn = -900f;
    private const float LaunchSpeed = -450f * ThrowSeconds;

    public static BallAnimScript? thisObj;

    /// <summary>Pocket triggers by pocket number 0-36.</summary>
    public List<SceneObject> NumberTriggers = new();

    /// <summary>Animator with the bool parameter "InnerWhellBool".</summary>
    public IAnimatorTarget? InnerWheelAnimator;

    /// <summary>The ball's own animator ("AnimateBall").</summary>
    public RouletteAnimator? BallAnimator;
    public List<ISoundTarget> animSoundClip = new();
    public int num;

    public RouletteWheel? Wheel;
    public InnerWheelSpin? Spin;
    /// <summary>The ball's collider: off in flight, on once the throw is over so a pocket can catch it.</summary>
    public BoxCollider? BallCollider;

    private bool _thrown, _flying;
    private float _time, _launchAngle;
    private int _pocketUnder = -1;

    public bool Flying => _flying;
    /// <summary>Throws begun since the scene was set up.</summary>
    public int Throws { get; private set; }
    /// <summary>The frame the last throw ended in.</summary>
    public int OverFrame { get; private set; } = -1;
    /// <summary>Seconds into the throw.</summary>
    public float ThrowTime => _time;

    protected override void Wake()
    {
        thisObj = this;
        InnerWheelAnimator?.SetBool("InnerWhellBool", false);
    }

    /// <summary>Set-up by draw kind: on-demand spins keep every pocket armed (the launch's name test picks the result's).</summary>
    public void SetUpPockets()
    {
        bool onDemand = RoundState.DrawKind == 'O';
        foreach (var p in NumberTriggers)
            if (SceneObject.Exists(p) && p.GetComponent<BoxCollider>() is { } c) c.Enabled = onDemand;
    }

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
        if (!_thrown)
        {
            _thrown = true;
            BallAnimationStart();
        }
        if (_flying)
        {
            _time = MathF.Min(ThrowSeconds, _time + Time.DeltaTime * animator.Speed);
            Place();
            if (_time >= ThrowSeconds) BallAnimationOver();
        }
        if (!_flying && BallCollider is { Enabled: true }) Catch();
    }

    /// <summary>The throw clip begins: the ball's collider goes off, the draw labels and the throw sound are set.</summary>
    public void BallAnimationStart()
    {
        if (BallCollider is not null) BallCollider.Enabled = false;
        _flying = true;
        _time = 0;
        Throws++;
        _pocketUnder = -1;
        var ball = Wheel?.FlyingBall;
        if (ball is not null)
        {
            ball.Transform.LocalPosition = BallFlight.Position(0, 0);
            _launchAngle = Wheel!.AngleOf(ball);
        }
        ThrowLabels.Show(this);
        num = CameraScript.startPosNumber - 1;
        if ((uint)num < (uint)animSoundClip.Count && Globals.RouletteStarted) animSoundClip[num].PlayOneShot();
        Place();
    }

    /// <summary>The throw clip ends: the collider comes back on so the pocket's trigger area can catch the ball.</summary>
    public void BallAnimationOver()
    {
        _flying = false;
        OverFrame = Time.FrameCount;
        if (BallCollider is not null) BallCollider.Enabled = true;
    }

    public void StopThrow()
    {
        _flying = false;
        _thrown = true;
        if (BallCollider is not null) BallCollider.Enabled = false;
    }

    protected override void OnGui(ImmediateGui gui) => ThrowLabels.FrameRate(gui, this);

    public void BallJumpSound() { }
    public void BallAnimOverSound() { }

    /// <summary>Where the ball is now: the free path, bent over the second half onto where the result's pocket will be at the end.</summary>
    private void Place()
    {
        var wheel = Wheel;
        var ball = wheel?.FlyingBall;
        if (wheel is null || ball is null) return;
        float s = _time / ThrowSeconds;
        float speed = Spin?.AngularSpeed ?? 0;
        float free = BallFlight.Angle(s, FreeTurn, LaunchSpeed, speed * ThrowSeconds);
        float steer = 0;
        int pending = RoundState.PendingResult;
        if (pending >= 0 && pending < wheel.Pockets.Count)
        {
            float pocketAtEnd = wheel.AngleOf(wheel.Pockets[pending]) + speed * (ThrowSeconds - _time);
            float freeAtEnd = _launchAngle + FreeTurn;
            steer = AngleTrigger.Wrap(pocketAtEnd - freeAtEnd) * BallFlight.Steer(s);
        }
        ball.Transform.LocalPosition = BallFlight.Position(free + steer, s);
    }

    /// <summary>The trigger areas of the pockets: the ball entering one is caught only by the result's.</summary>
    private void Catch()
    {
        var wheel = Wheel;
        var ball = wheel?.FlyingBall;
        if (wheel is null || ball is null || !ball.ActiveInHierarchy) return;
        int under = wheel.PocketUnder(ball.Transform.WorldPosition, out bool over);
        if (!over || under == _pocketUnder) return;
        _pocketUnder = under;
        int pending = RoundState.PendingResult;
        var pocket = wheel.Pockets[under];
        if (pending < 0 || pocket.ChildCount == 0 || pocket.GetChild(0).Name != "Number" + pending.ToString(CultureInfo.InvariantCulture)) return;
        if (BallCollider is not null) BallCollider.Enabled = false;
        wheel.Land(under);
    }
}
