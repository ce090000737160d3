using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>A table spot: its stake and the numbers it covers.</summary>
public class ButtonMouseEvent : Component
{
    /// <summary>The stake, racetrack pieces that cover the spot included.</summary>
    public int CurrentBet;

    /// <summary>How many numbers the spot covers.</summary>
    public int tupple;

    /// <summary>The covered numbers 0-36, and 37 for 00 on the American wheel.</summary>
    public int[] gameObjectArray = [];
}
