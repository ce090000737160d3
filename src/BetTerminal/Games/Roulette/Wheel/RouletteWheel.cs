using System.Numerics;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The wheel as a whole: its layout, the objects the throw and the landing move, and the round's watch.
/// A round starts with the round-start routine and ends when the ball comes to rest in the pending
/// result's pocket (<see cref="Landed"/>); a ball that has not landed after <see cref="LandingTimeout"/>
/// game seconds ends the round without a landing (<see cref="GaveUp"/>), so the table never stays locked.
/// </summary>
public sealed class RouletteWheel : Component
{
    /// <summary>Longest a round may wait for its landing: the slowest throw (a table draw's single trigger a turn away) takes under 15 s.</summary>
    public const float LandingTimeout = 30f;

    public static RouletteWheel? wheelObj;

    /// <summary>A debugging aid, off in the product: the ball shows the frame rate at the picture's top-left while it is out.</summary>
    public static bool ShowFrameRate;

    /// <summary>The live wheel of the scene, if any.</summary>
    public static RouletteWheel? Live => wheelObj is { IsDestroyed: false } w ? w : null;

    /// <summary>The ball is at rest in the pocket (the number); the round end takes over.</summary>
    public static event Action<int>? Landed;

    /// <summary>The ball did not land in time (the pending number): the wheel is disarmed and the table must reopen.</summary>
    public static event Action<int>? GaveUp;

    public WheelLayout Layout { get; set; } = WheelLayout.European;

    /// <summary>The static bowl; its position is the wheel's centre.</summary>
    public SceneObject? Bowl;
    /// <summary>The object the pockets turn with.</summary>
    public SceneObject? Rotor;
    /// <summary>"ball_animation": the throw's frame, whose first child is the flying ball.</summary>
    public SceneObject? BallAnimation;
    /// <summary>The resting ball shown in the pocket after the landing, parked at <see cref="FixPos"/> otherwise.</summary>
    public SceneObject? RestingBall, FixPos;
    /// <summary>The pocket objects by number; each one's first child is named "Number" and its number.</summary>
    public List<SceneObject> Pockets = new();
    /// <summary>The eight start triggers of the European wheel, by position 1 to 8; empty on the American wheel.</summary>
    public List<StartTriggerScript> StartTriggers = new();

    /// <summary>Whether a round is running and waiting for its landing.</summary>
    public bool Watching { get; private set; }
    public float WatchedSeconds { get; private set; }
    /// <summary>The pocket the ball rests in; -1 until it lands.</summary>
    public int RestingPocket { get; private set; } = -1;
    public bool GaveUpThisRound { get; private set; }
    /// <summary>Rounds begun since the scene was set up: a throw belongs to the round it began in.</summary>
    public int Round { get; private set; }
    /// <summary>The frame the ball landed in; -1 before.</summary>
    public int LandedFrame { get; private set; } = -1;

    public Vector3 Centre => SceneObject.Exists(Bowl) ? Bowl.Transform.WorldPosition : Transform.WorldPosition;

    public SceneObject? FlyingBall => SceneObject.Exists(BallAnimation) && BallAnimation.ChildCount > 0 ? BallAnimation.GetChild(0) : null;

    protected override void Wake() => wheelObj = this;

    protected override void OnDestroy()
    {
        if (wheelObj == this) wheelObj = null;
    }

    /// <summary>The angle of an object about the wheel's axis, in world space.</summary>
    public float AngleOf(SceneObject o) => AngleTrigger.AngleAbout(Centre, o.Transform.WorldPosition);

    /// <summary>The pocket whose centre is nearest a world point's angle, and whether the point is over the pocket ring.</summary>
    public int PocketUnder(Vector3 world, out bool overPockets)
    {
        var c = Centre;
        var d = new Vector2(world.X - c.X, world.Z - c.Z);
        float scale = Transform.LocalToWorld.M11 is var s && s > 0 ? s : 1;
        float r = d.Length() / scale;
        overPockets = r >= WheelMeshes.PocketInner && r <= WheelMeshes.PocketOuter;
        float angle = AngleTrigger.AngleAbout(c, world);
        int best = -1;
        float bestOff = float.MaxValue;
        for (int n = 0; n < Pockets.Count; n++)
        {
            var p = Pockets[n];
            if (!SceneObject.Exists(p)) continue;
            float off = MathF.Abs(AngleTrigger.Wrap(AngleOf(p) - angle));
            if (off < bestOff)
            {
                bestOff = off;
                best = n;
            }
        }
        return best;
    }

    /// <summary>
    /// The hand-over's last word on a result it accepted: false, and nothing moves, for a pocket that is not
    /// on this wheel (a table draw's 37 is the zero); otherwise the round is watched (the hand-over's
    /// arming has already set the throw going) and true.
    /// </summary>
    public bool Spin(int pocket, char drawKind)
    {
        if (drawKind == 'T' && pocket == WheelLayout.DoubleZero) pocket = 0;
        if (!Layout.IsOnWheel(pocket)) return false;
        if (!Watching) BeginRound();
        return true;
    }

    /// <summary>A result was accepted: the round runs until the landing or the time-out.</summary>
    public void BeginRound()
    {
        Watching = true;
        Round++;
        WatchedSeconds = 0;
        RestingPocket = -1;
        GaveUpThisRound = false;
        ParkRestingBall();
    }

    protected override void Step()
    {
        if (!Watching) return;
        WatchedSeconds += Time.DeltaTime;
        if (WatchedSeconds >= LandingTimeout) GiveUp();
    }

    /// <summary>
    /// The ball enters the result's pocket: the resting ball takes its place there and turns with the
    /// wheel; on the European wheel the flying ball goes (on the American it stays over the pocket,
    /// which has stopped, until the chips fly).
    /// </summary>
    public void Land(int pocket)
    {
        if (!Watching || !Layout.IsOnWheel(pocket) || pocket >= Pockets.Count) return;
        Watching = false;
        RestingPocket = pocket;
        LandedFrame = Time.FrameCount;
        var ballAnimator = BallAnimation?.GetComponent<RouletteAnimator>();
        if (!Layout.IsAmerican)
        {
            var target = Pockets[pocket];
            if (SceneObject.Exists(RestingBall) && target.Parent is { } parent)
            {
                RestingBall.SetParent(parent);
                RestingBall.Transform.LocalPosition = target.Transform.LocalPosition + new Vector3(0, WheelMeshes.BallRadius, 0);
                RestingBall.SetActive(true);
            }
            ballAnimator?.SetBool("AnimateBall", false);
            FlyingBall?.SetActive(false);
        }
        Landed?.Invoke(pocket);
    }

    /// <summary>
    /// No landing in time: the throw stops, the ball is hidden, the triggers are disarmed and the wheel
    /// slows down. The round end listening on <see cref="GaveUp"/> reopens the table; with no one
    /// listening, the wheel lets the table go itself so that input is never left blocked.
    /// </summary>
    public void GiveUp()
    {
        if (!Watching) return;
        Watching = false;
        GaveUpThisRound = true;
        int pending = RoundState.PendingResult;
        BallAnimation?.GetComponent<BallAnimScript>()?.StopThrow();
        BallAnimation?.GetComponent<BallAnimationScript>()?.StopThrow();
        BallAnimation?.GetComponent<RouletteAnimator>()?.SetBool("AnimateBall", false);
        FlyingBall?.SetActive(false);
        if (SceneObject.Exists(Rotor))
        {
            Rotor.GetComponentInParent<RouletteAnimator>()?.SetBool("InnerWhellBool", false);
            Rotor.GetComponentInParent<RouletteAnimator>()?.SetBool("AnimateInnerWheel", false);
        }
        foreach (var trigger in StartTriggers) trigger.Disarm();
        if (RoundState.DrawKind != 'O')
            foreach (var p in Pockets)
                if (p.GetComponent<BoxCollider>() is { } c) c.Enabled = false;
        if (GaveUp is { } handlers) handlers(pending);
        else
        {
            Globals.AnimationStartCounter = 0;
            Globals.boolAnimRunnig = false;
            Globals.RestartBroadcastReseiver(false);
        }
    }

    public void ParkRestingBall()
    {
        if (!SceneObject.Exists(RestingBall)) return;
        RestingBall.SetParent(SceneObject);
        RestingBall.Transform.LocalPosition = SceneObject.Exists(FixPos) ? FixPos.Transform.LocalPosition : Vector3.Zero;
        RestingBall.SetActive(false);
    }
}
