using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>One result of the day: the jerseys of its first, second and third horses.</summary>
public class ResultStrip : Component
{
    public Image?[] jerseys = new Image?[3];
    public Text?[] numbers = new Text?[3];
}
