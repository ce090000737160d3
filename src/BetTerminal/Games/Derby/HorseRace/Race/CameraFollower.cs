using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The camera rig: on the race clock it asks for the gate sound (2.7 s), opens the gate (from 3.2 s) and
/// from 3.3 s runs its own lane at the fastest horse's speed, looping it, with the main camera's turn.
/// </summary>
public class CameraFollower : Component
{
    public const float GateSoundSeconds = 2.7f, GateOpenSeconds = 3.2f, RunSeconds = 3.3f;

    public float speed = 2;
    public SceneObject? lane;
    public List<Transform> path = new();
    public int currentPoint;
    public float reachDist = 2;
    public SceneObject? gate;
    public SceneObject? camAnim;
    public MainCameraAnimation? animScript;
    public bool flag1 = true;
    public bool stop;

    /// <summary>The rig's distance along its lap (back to 0 at each new lap): what its trigger areas watch.</summary>
    public float LapDistance { get; private set; }

    /// <summary>The length of one lap of the rig's lane.</summary>
    public float LapLength { get; private set; }

    protected override void Start()
    {
        animScript = camAnim?.GetComponent<MainCameraAnimation>();
        path = Lane.Waypoints(lane);
        LapLength = Lane.Span(path, 0, path.Count - 1);
    }

    protected override void Step()
    {
        if (stop) return;
        float t = (float)(World.Time.Time - DerbyMainScript.lastTime);
        bool gateUp = gate is { ActiveInHierarchy: true };
        if (t >= GateSoundSeconds && gateUp && flag1)
        {
            flag1 = false;
            if (SoundManager.Of(World) is { } sounds) sounds.playGateSound = true;
        }
        if (t >= GateOpenSeconds && gateUp) gate!.GetComponent<GateScript>()?.openGate();
        if (t >= RunSeconds)
        {
            Run();
            if (camAnim is { ActiveInHierarchy: true }) animScript?.RunAnimation();
        }
    }

    public void Run()
    {
        float d = speed * World.Time.DeltaTime;
        LapDistance += d;
        if (Lane.Step(Transform, path, ref currentPoint, d, reachDist, 10 * World.Time.DeltaTime))
        {
            // The lap starts again where the lane starts: the rig never stops.
            LapDistance = 0;
            if (path.Count > 0) Transform.LocalPosition = path[0].WorldPosition;
        }
    }
}
