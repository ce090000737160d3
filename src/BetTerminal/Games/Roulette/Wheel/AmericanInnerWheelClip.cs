using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The American inner-wheel clip, on "inner wheel(421fr)": when its animator's "AnimateInnerWheel" is
/// set, the wheel takes the start angle the starter chose and its rotor turns by <see cref="WheelTurn"/>,
/// slowing to rest as the ball clip ends.
/// </summary>
public sealed class AmericanInnerWheelClip : Component
{
    public const float WheelTurn = 540f;
    private const float StartSpeed = 150f * BallAnimationScript.ClipSeconds;

    public RouletteAnimator? Animator;
    public RouletteWheel? Wheel;
    /// <summary>The child that carries the pockets.</summary>
    public SceneObject? Rotor;

    private bool _started, _running;
    private int _round;
    private float _time;

    protected override void Step()
    {
        var animator = Animator;
        if (animator is null) return;
        if (!animator.GetBool("AnimateInnerWheel"))
        {
            _started = false;
            return;
        }
        int round = Wheel?.Round ?? 0;
        if (!_started || round != _round)
        {
            _started = true;
            _round = round;
            InnerWheelAnimationStart();
        }
        if (!_running) return;
        _time = MathF.Min(BallAnimationScript.ClipSeconds, _time + Time.DeltaTime * animator.Speed);
        Turn();
        if (_time >= BallAnimationScript.ClipSeconds) _running = false;
    }

    /// <summary>The clip begins: the inner wheel goes to its start angle.</summary>
    public void InnerWheelAnimationStart()
    {
        Transform.LocalEulerAngles = new(0, Globals.AngleToRotateInnerWheel, 0);
        _time = 0;
        _running = true;
        Turn();
    }

    private void Turn()
    {
        if (!SceneObject.Exists(Rotor)) return;
        float s = _time / BallAnimationScript.ClipSeconds;
        Rotor.Transform.LocalEulerAngles = new(0, BallFlight.Angle(s, WheelTurn, StartSpeed, 0), 0);
    }
}
