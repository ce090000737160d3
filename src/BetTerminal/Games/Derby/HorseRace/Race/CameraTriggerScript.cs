using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// A camera trigger on the rig's lane: the rig's camera object passing it shows the next camera and
/// hides the one before (the first trigger only on the rig's first pass); the fourth also arms the finish.
/// Anything else passing changes no camera.
/// </summary>
public class CameraTriggerScript : Component
{
    public const string RigObjectName = "CameraFollowObject";

    public SceneObject? show, hide;
    public bool firstPassOnly;
    public int lapCount;

    /// <summary>Shown with the switch: the finish's trigger areas and line (the fourth trigger).</summary>
    public List<SceneObject> arms = new();

    /// <summary>Every camera of the race: one shows at a time.</summary>
    public List<SceneObject> cameras = new();

    /// <summary>The finish camera: once it shows, the finish owns the view and the rig's later laps switch nothing.</summary>
    public SceneObject? finalCam;

    public void Entered(SceneObject other)
    {
        if (other.Name != RigObjectName) return;
        if (firstPassOnly && lapCount > 0) return;
        if (finalCam is { ActiveSelf: true }) return;
        lapCount++;
        foreach (var cam in cameras)
            if (cam != show) Controls.SetActive(cam, false);
        Controls.SetActive(show, true);
        Controls.SetActive(hide, false);
        foreach (var o in arms) Controls.SetActive(o, true);
    }
}
