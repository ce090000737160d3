using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>The server's three horses on the replay's and the result panel's places, set before the race starts.</summary>
public class ResultManager : Component
{
    public Image?[] replayTop = new Image?[3], top = new Image?[3];
    public Text?[] replayTopNumbers = new Text?[3], topNumbers = new Text?[3];

    public void Top3Positions1(int a, int b, int c)
    {
        int[] result = [a, b, c];
        for (int p = 0; p < 3; p++)
        {
            int horse = Jerseys.OfIndex(result[p]);
            Jerseys.Paint(replayTop[p], replayTopNumbers[p], horse);
            Jerseys.Paint(top[p], topNumbers[p], horse);
        }
    }
}
