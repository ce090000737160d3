using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>Before the finish: the first horse to reach it starts the recording of the replay.</summary>
public class RecordingTrigger : Component
{
    public ReplayScript? ReplayObj;
    public bool flag = true;

    public void Entered(SceneObject other)
    {
        if (!flag || !RaceScene.IsHorse(other) || ReplayObj == null) return;
        flag = false;
        ReplayObj.StartRecord();
    }
}
