using Engine;

namespace BetTerminal.Games.Derby.HorseRace.Race;

/// <summary>The result panel's date and time: when the result came.</summary>
public class ResultMenu : Component
{
    public Text? date, time;

    protected override void OnEnable() => setDateAndTime();

    public void setDateAndTime()
    {
        if (date != null) date.Content = Globals.DerbyDrawDate;
        if (time != null) time.Content = Globals.DerbyDrawTime;
    }
}
