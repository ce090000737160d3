using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// A draw-time toggle: on, its draw time is added at the end of the session's chosen times; off, the
/// first equal entry goes (nothing when there is none). The screens empty the list when left.
/// </summary>
public sealed class ToggleScript : Component
{
    public Toggle? toggle;
    public Text? timeText;

    protected override void Start() => toggle?.OnValueChanged.AddListener(_ => AddTimeToListForBet());

    public void AddTimeToListForBet()
    {
        string time = timeText?.Content ?? "";
        if (toggle?.IsOn == true) Globals.listTimeSelected.Add(time);
        else Globals.listTimeSelected.Remove(time);
    }
}
