/*
 * Sends the level request when a client exists, then copies the data-available flag into
 * SwitchedToGame as it stands at that moment.
 */
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka;

/// <summary>The Matka stake-level screen.</summary>
public class MatkaLevelSelector : Component
{
    public bool SwitchedToGame { get; private set; }

    public void SwitchToGame()
    {
        Client.clientObj?.Set_Player_Level_Request();
        SwitchedToGame = Globals.isDataAvailabel;
    }
}
