using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// Turns the European inner wheel and plays its pockets' trigger areas against the start triggers.
/// The wheel turns while its animator's "InnerWhellBool" is set and, whatever the draw kind, while a
/// result is being shown, so the result pocket always comes round to an armed start trigger; it
/// speeds up and slows down smoothly. Each frame every armed pocket whose angle crossed an armed start
/// trigger's angle enters that trigger.
/// </summary>
public sealed class InnerWheelSpin : Component
{
    /// <summary>Degrees a second at full speed (a turn in five seconds).</summary>
    public const float SpinSpeed = 72f;
    private const float Acceleration = 36f;

    public RouletteWheel? Wheel;
    public RouletteAnimator? Animator;
    public List<StartTriggerScript> Triggers = new();

    private float[] _previous = Array.Empty<float>();
    private float[] _triggerAngles = Array.Empty<float>();
    private float _yawSet = float.NaN;

    /// <summary>The wheel's angular speed now, degrees a second, positive the way its angles grow.</summary>
    public float AngularSpeed { get; private set; }

    public bool Turning => (Animator?.GetBool("InnerWhellBool") ?? false) || Globals.boolAnimRunnig;

    protected override void Step()
    {
        float dt = Time.DeltaTime * (Animator?.Speed ?? 1f);
        float target = Turning && (Animator?.Speed ?? 1f) > 0 ? SpinSpeed : 0f;
        float change = Acceleration * Time.DeltaTime;
        AngularSpeed = AngularSpeed < target ? MathF.Min(target, AngularSpeed + change) : MathF.Max(target, AngularSpeed - change);
        if ((Animator?.Speed ?? 1f) <= 0) AngularSpeed = 0;
        var angles = Transform.LocalEulerAngles;
        // Set from outside (a timed draw's start angle): no pocket swept through anything on the way.
        bool jumped = angles.Y != _yawSet;
        if (AngularSpeed != 0)
        {
            angles.Y = (angles.Y + AngularSpeed * dt) % 360f;
            Transform.LocalEulerAngles = angles;
        }
        _yawSet = angles.Y;
        // A wheel standing still sweeps nothing through anything.
        if (AngularSpeed != 0 || jumped || _previous.Length == 0) Sweep(rebase: jumped);
    }

    private void Sweep(bool rebase)
    {
        var wheel = Wheel;
        if (wheel is null) return;
        var pockets = wheel.Pockets;
        if (_previous.Length != pockets.Count)
        {
            _previous = new float[pockets.Count];
            rebase = true;
        }
        if (_triggerAngles.Length != Triggers.Count) _triggerAngles = new float[Triggers.Count];
        for (int t = 0; t < Triggers.Count; t++) _triggerAngles[t] = Triggers[t].Armed ? wheel.AngleOf(Triggers[t].SceneObject) : float.NaN;
        for (int n = 0; n < pockets.Count; n++)
        {
            var pocket = pockets[n];
            if (!SceneObject.Exists(pocket)) continue;
            float now = wheel.AngleOf(pocket);
            float before = _previous[n];
            _previous[n] = now;
            if (rebase || pocket.GetComponent<BoxCollider>() is not { Enabled: true }) continue;
            for (int t = 0; t < Triggers.Count; t++)
            {
                // Armed when the sweep began; one that fired since is passed over.
                if (float.IsNaN(_triggerAngles[t]) || !Triggers[t].Armed) continue;
                if (AngleTrigger.Crossed(before, now, _triggerAngles[t])) Triggers[t].TriggerEntered(pocket);
            }
        }
    }
}
