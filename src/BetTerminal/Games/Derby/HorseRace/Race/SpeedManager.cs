using System.Collections;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The race's clock and speeds: as the race scene wakes it starts the race clock and seeds the shared
/// generator with 1; at set-up it generates the race to the server's finishing order; every frame it
/// gives each horse (and its ranking twin) the speed of the segment it has entered, and the camera rig the
/// speed of the fastest horse.
/// </summary>
public class SpeedManager : Component
{
    public const string ObjectName = "Speed Manager";
    public const float RigTopSpeed = 113, RigCapped = 110;

    public RaceTimes? times;
    public int[] flag = new int[RaceTimes.Horses];
    public PathFollowing?[] horselist = new PathFollowing?[RaceTimes.Horses];
    public PathFollowingPosition?[] horsePositionPF = new PathFollowingPosition?[RaceTimes.Horses];
    public CameraFollower? cameraFollowerScript;
    public ResultManager? RMObj;
    public SceneObject? objPosUI;

    /// <summary>Whether the result could be raced; a result that cannot is handed back before anything runs.</summary>
    public bool Refused { get; private set; }

    protected override void Wake()
    {
        Controls.SetActive(objPosUI, false);
        StartRoutine(EnablePosUI());
        DerbyMainScript.lastTime = (float)World.Time.Time;
        World.Random.InitState(1);
    }

    private IEnumerator EnablePosUI()
    {
        yield return Wait.Seconds(3.5f);
        Controls.SetActive(objPosUI, true);
    }

    protected override void Start()
    {
        times = RaceTimes.Generate(Globals.valDerbyAnimtationRun, World.Random);
        for (int h = 0; h < RaceTimes.Horses; h++)
        {
            int k = h;
            if (horselist[h] is { } f) f.SpeedAfter = covered => SpeedAt(k, covered);
        }
        if (cameraFollowerScript != null) cameraFollowerScript.speed = horselist.Max(h => h?.speed ?? 0);
        RMObj?.Top3Positions1(times.setno[0], times.setno[1], times.setno[2]);
        if (times.Runnable) return;
        // The betting screen refuses such a result before the race; one that reaches here is never run
        // as a race the server did not draw: the betting screen comes back with the reason.
        Refused = true;
        Globals.Server_Error = DerbyMainScript.UnrunnableResultText;
        MessageBox.Show(DerbyMainScript.UnrunnableResultText);
        Globals.RestartBroadcastReseiver(false);
        DerbyMainScript.returnedFromRace = true;
        if (World.Scenes.IsRegistered(Shell.Menu.SceneNames.Derby)) World.Scenes.LoadScene(Shell.Menu.SceneNames.Derby);
    }

    protected override void Step()
    {
        if (times == null || Refused) return;
        hSpeedUpdate();
        CameraSpeedUpdate();
    }

    public float getTrackDistance(int h, int k) => horselist[h] is { } f && (uint)k < RaceTimes.Segments ? f.trackDistance[k] : 0;

    public float part(int h, int k)
    {
        float sum = 0;
        for (int s = 0; s <= k && s < RaceTimes.Segments; s++) sum += getTrackDistance(h, s);
        return sum;
    }

    /// <summary>The speed of horse h at the border it has just reached (its twin's too), the segment marked as set.</summary>
    private float SpeedAt(int h, float covered)
    {
        int k = 0;
        while (k < RaceTimes.Segments - 1 && covered >= part(h, k)) k++;
        SetSpeed(h, k);
        return horselist[h]!.speed;
    }

    private void SetSpeed(int h, int k)
    {
        float time = times!.arr[h, k];
        horselist[h]!.speed = getTrackDistance(h, k) / time;
        if (horsePositionPF[h] is { } marker) marker.speed = getTrackDistance(0, k) / time;
        flag[h] = Math.Max(flag[h], k + 1);
    }

    public void hSpeedUpdate()
    {
        for (int h = 0; h < RaceTimes.Horses; h++)
        {
            if (horselist[h] is not { } horse) continue;
            int k = flag[h];
            if (k >= RaceTimes.Segments) continue;
            float c = horse.distanceCovered;
            // A frame may carry a horse over a whole segment border: the segment it is in now counts.
            if (k > 0 && c <= part(h, k - 1)) continue;
            while (k < RaceTimes.Segments - 1 && c > part(h, k)) k++;
            SetSpeed(h, k);
        }
    }

    public void CameraSpeedUpdate()
    {
        if (cameraFollowerScript == null) return;
        float s = 0;
        foreach (var h in horselist)
            if (h != null && h.speed > s) s = h.speed;
        cameraFollowerScript.speed = s > RigTopSpeed ? RigCapped : s;
    }
}
