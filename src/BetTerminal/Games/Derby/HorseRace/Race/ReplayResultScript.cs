using System.Collections;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>
/// The replay's finish: each of the first three horses over it freezes the picture for about two seconds
/// of real time and shows its place badge.
/// </summary>
public class ReplayResultScript : Component
{
    public const float FrozenScale = 0.00001f, FrozenGameSeconds = 0.00002f;

    public int countHorse;
    public SceneObject?[] objPosition = new SceneObject?[3];

    /// <summary>The horses that took the badges, in order.</summary>
    public List<SceneObject> Badged { get; } = new();

    public void Entered(SceneObject other)
    {
        if (countHorse > 2 || !RaceScene.IsHorse(other)) return;
        ReplayScript.boolTimeSlow = false;
        Badged.Add(other);
        Controls.SetActive(objPosition[countHorse], true);
        countHorse++;
        StartRoutine(ReplayResultPause());
    }

    private IEnumerator ReplayResultPause()
    {
        World.Time.TimeScale = FrozenScale;
        yield return Wait.Seconds(FrozenGameSeconds);
        World.Time.TimeScale = ReplayScript.SlowScale;
    }
}
