using System.Collections;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The finish: it counts the horses over the line, each once; any entry (the rig's too) switches to the
/// finish camera half a second later; the tenth horse over hands the race to the replay, once.
/// </summary>
public class EndTrigger : Component
{
    public ReplayScript? replayScript;
    public SceneObject? posUi, replayUi, cam6, finalCam;
    public int i;

    /// <summary>Every other camera: the finish camera is then the only one shown.</summary>
    public List<SceneObject> others = new();

    private readonly HashSet<SceneObject> _finished = new();
    private bool _handedOver;

    /// <summary>The horses in the order they crossed the line.</summary>
    public List<SceneObject> Finishers { get; } = new();

    public void Entered(SceneObject other)
    {
        if (RaceScene.IsHorse(other) && i <= 9 && _finished.Add(other))
        {
            i++;
            Finishers.Add(other);
        }
        StartRoutine(ChangeCamera());
    }

    private IEnumerator ChangeCamera()
    {
        yield return Wait.Seconds(0.5f);
        Controls.SetActive(finalCam, true);
        Controls.SetActive(cam6, false);
        foreach (var cam in others) Controls.SetActive(cam, false);
    }

    protected override void Step()
    {
        if (i < 10 || _handedOver) return;
        _handedOver = true;
        StartRoutine(WaitForReplay());
    }

    private IEnumerator WaitForReplay()
    {
        yield return Wait.EndOfFrame;
        Controls.SetActive(posUi, false);
        Controls.SetActive(replayUi, true);
        if (replayScript != null)
        {
            replayScript.storePos = true;
            replayScript.record = false;
            replayScript.play = true;
        }
        i = 0;
    }
}
