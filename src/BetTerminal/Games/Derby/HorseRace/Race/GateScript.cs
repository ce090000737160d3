using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>The starting gate: each opening step swings its ten doors by 8 degrees, until the first stands at 90 or more.</summary>
public class GateScript : Component
{
    public Transform?[] smallGates = new Transform?[RaceTimes.Horses];

    public void openGate()
    {
        if (smallGates[0] is not { } first || first.LocalEulerAngles.Y >= 90) return;
        foreach (var door in smallGates)
            if (door != null) door.LocalEulerAngles = door.LocalEulerAngles with { Y = door.LocalEulerAngles.Y + 8 };
    }
}
