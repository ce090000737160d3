using System.Collections;
using System.Numerics;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The replay: from the recording trigger to the tenth finisher each horse's speed is recorded frame by
/// frame with the frame's game time; then the horses go back to where the recording started and run it
/// again in slow motion, each recorded frame taking ten times its time, so that they cover the race's own
/// distances and cross the line in the race's order. Then the result panel, the applause, and the betting
/// screen again.
/// </summary>
public class ReplayScript : Component
{
    public const float SlowScale = 0.1f;

    public SceneObject?[] horseJ = new SceneObject?[RaceTimes.Horses];
    public PathFollowing?[] horses = new PathFollowing?[RaceTimes.Horses];
    public List<float>[] speeds = new List<float>[RaceTimes.Horses];

    /// <summary>The game time of each recorded frame.</summary>
    public List<float> steps = new();

    public Vector3[] horsePos = new Vector3[RaceTimes.Horses];
    public Vector3[] horseRot = new Vector3[RaceTimes.Horses];

    /// <summary>Each horse's distance covered when the recording started, and how far the replay has run it since.</summary>
    public float[] startCovered = new float[RaceTimes.Horses], replayed = new float[RaceTimes.Horses];

    public int i;
    public bool recStartPosRot, record, storePos, play;
    public bool resultTime = true, playClapSound = true;
    public SceneObject? ReplayResult, replayUI, resultPanel;

    /// <summary>The replay may set its slow motion (a freeze at the line switches it off until the result).</summary>
    public static bool boolTimeSlow = true;

    /// <summary>Raised once, as the replay begins, with this replay (its start distances are known then).</summary>
    public event Action<ReplayScript>? ReplayStarted;

    private float _intoFrame;
    private bool _started;

    /// <summary>True once the betting screen has been asked for.</summary>
    public bool Returned { get; private set; }

    protected override void Wake()
    {
        for (int h = 0; h < speeds.Length; h++) speeds[h] = new List<float>();
        boolTimeSlow = true;
    }

    /// <summary>
    /// The race left another way (the tab bar opens another game mid-race): the game clock runs at its
    /// own pace again and bet input is not left held.
    /// </summary>
    protected override void OnDestroy()
    {
        World.Time.TimeScale = 1;
        boolTimeSlow = true;
        if (!Returned) Globals.RestartBroadcastReseiver(false);
    }

    protected override void Start()
    {
        for (int h = 0; h < horseJ.Length; h++) horses[h] = horseJ[h]?.GetComponent<PathFollowing>();
    }

    public void StartRecord()
    {
        recStartPosRot = true;
        record = true;
    }

    protected override void Step()
    {
        if (recStartPosRot)
        {
            StorePositionRotation();
            recStartPosRot = false;
        }
        if (record) Record();
        if (storePos)
        {
            SetStartPosAndRot();
            storePos = false;
        }
        if (play)
        {
            Controls.SetActive(ReplayResult, true);
            Silence("HorseSound");
            Silence("AudienceSound");
            Replay();
        }
    }

    private static void Silence(string name)
    {
        if (SceneObject.FindByName(name)?.GetComponent<AudioSource>() is { Enabled: true } source)
        {
            source.Stop();
            source.Enabled = false;
        }
    }

    public void StorePositionRotation()
    {
        for (int h = 0; h < horseJ.Length; h++)
        {
            if (horseJ[h] is not { } o) continue;
            horsePos[h] = o.Transform.LocalPosition;
            horseRot[h] = o.Transform.LocalEulerAngles;
            startCovered[h] = horses[h]?.distanceCovered ?? 0;
        }
    }

    public void Record()
    {
        for (int h = 0; h < horses.Length; h++) speeds[h].Add(horses[h]?.speed ?? 0);
        steps.Add(World.Time.DeltaTime);
    }

    public void SetStartPosAndRot()
    {
        for (int h = 0; h < horseJ.Length; h++)
        {
            if (horseJ[h] is not { } o) continue;
            o.Transform.LocalPosition = horsePos[h];
            o.Transform.LocalEulerAngles = horseRot[h];
            replayed[h] = 0;
            // The replay moves the horses from here: their followers stand aside.
            if (horses[h] is { } f) f.paused = true;
        }
    }

    public void Replay()
    {
        if (!_started)
        {
            _started = true;
            ReplayStarted?.Invoke(this);
        }
        int n = steps.Count;
        if (i < n && boolTimeSlow) World.Time.TimeScale = SlowScale;
        float dt = World.Time.DeltaTime;
        // The recorded frames are played on the replay's own clock: a frame of the race is replayed over
        // as many slowed frames as its time takes, so the horses cover the race's own distances.
        while (dt > 0 && i < n)
        {
            float take = Math.Max(0, Math.Min(dt, steps[i] - _intoFrame));
            Move(i, take);
            _intoFrame += take;
            dt -= take;
            if (_intoFrame >= steps[i])
            {
                i++;
                _intoFrame = 0;
            }
        }
        // Past the recording the horses run on at their last speeds.
        if (dt > 0 && n > 0) Move(n - 1, dt);
        if (i >= n && resultTime)
        {
            resultTime = false;
            StartRoutine(WaitForResults());
        }
    }

    private void Move(int frame, float dt)
    {
        if (dt <= 0) return;
        for (int h = 0; h < horseJ.Length; h++)
        {
            if (horseJ[h] is not { } o) continue;
            float d = speeds[h][frame] * dt;
            var t = o.Transform;
            t.LocalPosition += Lane.Facing(t.LocalEulerAngles.Y) * d;
            replayed[h] += d;
        }
    }

    private IEnumerator WaitForResults()
    {
        yield return Wait.Seconds(0.5f);
        Controls.SetActive(replayUI, false);
        Controls.SetActive(resultPanel, true);
        if (playClapSound)
        {
            playClapSound = false;
            if (SoundManager.Of(World) is { } sounds) sounds.playClapSound = true;
        }
        play = false;
        Globals.m_derbyLastBet = true;
        boolTimeSlow = true;
        yield return Wait.Seconds(0.3f);
        World.Time.TimeScale = 1;
        Globals.RestartBroadcastReseiver(false);
        DerbyMainScript.returnedFromRace = true;
        Returned = true;
        if (World.Scenes.IsRegistered(Shell.Menu.SceneNames.Derby)) World.Scenes.LoadScene(Shell.Menu.SceneNames.Derby);
    }
}
