using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The roulette stake-level screen.</summary>
public class RouletteLevelSelector : Component
{
    public bool SwitchedToGame { get; private set; }

    public void SwitchToGame()
    {
        Client.clientObj?.Set_Player_Level_Request();
        SwitchedToGame = Globals.isDataAvailabel && Globals.currentGameLevel > 0;
    }
}
