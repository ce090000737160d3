using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Matka;

/// <summary>One Matka bet button.</summary>
public class MatkaBetButtonScript : Component
{
    /// <summary>The stake; 0 for none.</summary>
    public int bet;

    public IInteractableTarget? button;
}
