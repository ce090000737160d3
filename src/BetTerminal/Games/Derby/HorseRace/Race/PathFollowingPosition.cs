using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// A horse's twin for the ranking: it runs a lane of its own from 3.0 s on the race clock, at the speed of
/// its horse's segment scaled to the first lane, so that the twins' distances compare across lanes.
/// </summary>
public class PathFollowingPosition : Component
{
    public const float StartSeconds = 3.0f;

    public SceneObject? lane;
    public List<Transform> path = new();
    public float speed = 2;
    public float reachDist = 2;
    public int currentPoint;
    public bool stop;
    public float distanceCovered;

    protected override void Start() => path = Lane.Waypoints(lane);

    protected override void Step()
    {
        if (!stop && World.Time.Time - DerbyMainScript.lastTime >= StartSeconds) Run();
    }

    public void Run()
    {
        float d = speed * World.Time.DeltaTime;
        distanceCovered += d;
        if (Lane.Step(Transform, path, ref currentPoint, d, reachDist, 10 * World.Time.DeltaTime)) stop = true;
    }
}
