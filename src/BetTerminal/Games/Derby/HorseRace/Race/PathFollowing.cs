using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// A horse on its lane: it waits for the start (3.3 s on the race clock), then runs at the speed the race
/// generator sets for its segment, counting the distance it covers, and stops after its lane's last
/// waypoint. The replay takes the horse over from its follower (<see cref="paused"/>).
/// </summary>
public class PathFollowing : Component
{
    public const float StartSeconds = 3.3f;

    public SceneObject? lane;
    public List<Transform> path = new();
    public float speed = 2;
    public float reachDist = 2;
    public int currentPoint;
    public bool stop;
    public float distanceCovered;
    public float[] trackDistance = new float[RaceTimes.Segments];
    public bool flagSound = true;
    public SceneObject? p1, p2;
    public bool ActivatedParticles;
    public HorseGallop? anim;

    /// <summary>The replay moves the horse from its recording: the follower stands aside.</summary>
    public bool paused;

    /// <summary>The lane's length to its finish (waypoint 66): the sum of the five segments.</summary>
    public float FinishDistance { get; private set; }

    protected override void Start()
    {
        Controls.SetActive(p1, false);
        Controls.SetActive(p2, false);
        anim = GetComponent<HorseGallop>();
        path = Lane.Waypoints(lane);
        trackDistance = SegmentLengths(path);
        FinishDistance = trackDistance.Sum();
    }

    /// <summary>The five segments of a lane: its first stretch 0-1, first turn 1-34, second stretch 34-35, second turn 35-65, last stretch 65-66.</summary>
    public static float[] SegmentLengths(IReadOnlyList<Transform> path) =>
    [
        Lane.Span(path, 0, 1),
        Lane.Span(path, 1, 34),
        Lane.Span(path, 34, 35),
        Lane.Span(path, 35, 65),
        Lane.Span(path, 65, 66),
    ];

    protected override void Step()
    {
        if (!stop && !paused && World.Time.Time - DerbyMainScript.lastTime >= StartSeconds)
        {
            if (anim != null) anim.runAnim = true;
            Run();
            ActivatedParticles = true;
            if (flagSound)
            {
                if (SoundManager.Of(World) is { } sounds)
                {
                    sounds.playHorseSound = true;
                    sounds.playAudienceSound = true;
                }
                flagSound = false;
            }
        }
        if (ActivatedParticles)
        {
            ActivatedParticles = false;
            Controls.SetActive(p1, true);
            Controls.SetActive(p2, true);
        }
    }

    /// <summary>
    /// Asked for the speed of the next segment when a step reaches its border, so that the rest of the
    /// frame is run at the new segment's speed: each segment then takes its drawn time exactly, not to
    /// within a frame (the result's margins are smaller than a frame).
    /// </summary>
    public Func<float, float>? SpeedAfter;

    public void Run()
    {
        float dt = World.Time.DeltaTime;
        float d = 0;
        // A step that crosses a segment border runs its first part at the old speed, the rest at the new.
        for (int guard = 0; guard < RaceTimes.Segments && SpeedAfter != null && speed > 0; guard++)
        {
            float border = NextBorder(distanceCovered + d);
            float reach = border - (distanceCovered + d);
            if (border <= 0 || reach > speed * dt) break;
            float t = reach / speed;
            d += reach;
            dt -= t;
            speed = SpeedAfter(distanceCovered + d);
        }
        d += speed * dt;
        distanceCovered += d;
        if (Lane.Step(Transform, path, ref currentPoint, d, reachDist, 10 * World.Time.DeltaTime))
        {
            stop = true;
            if (anim != null) anim.runAnim = false;
        }
    }

    /// <summary>The first border between segments 0-4 beyond <paramref name="covered"/>; 0 past the last.</summary>
    private float NextBorder(float covered)
    {
        float sum = 0;
        for (int k = 0; k < RaceTimes.Segments - 1; k++)
        {
            sum += trackDistance[k];
            if (sum > covered) return sum;
        }
        return 0;
    }
}
