using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>Past the gate: the first horse running through hides the gate for good.</summary>
public class Trigger1Script : Component
{
    public const string FirstHorseTag = "HorseJockey1";

    public SceneObject? gate;

    public void Entered(SceneObject other)
    {
        if (other.Tag == FirstHorseTag) Controls.SetActive(gate, false);
    }
}
