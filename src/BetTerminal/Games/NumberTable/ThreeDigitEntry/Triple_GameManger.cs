/*
 * Forwards three screen actions to shared code: the level request, skipped while no client object
 * exists, the ticket cancel and the advance-draw gate.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.NumberTable.ThreeDigitEntry;

/// <summary>The older copy of the Pick 3 screen.</summary>
public class Triple_GameManger : Component
{
    public SceneObject? advanceDrawCanvas;

    public void SwitchToGame() => Client.clientObj?.Set_Player_Level_Request();

    public void CancelTicket() => TicketCancel.Ask();

    public void OpenAdvanceDrawCanvas() => AdvanceDrawGate.TryOpen(advanceDrawCanvas);
}
