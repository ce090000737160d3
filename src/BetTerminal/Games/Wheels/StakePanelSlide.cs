using System.Numerics;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>The slide of a game's stake panels; it outlives the screen, as a static of the game's panel class.</summary>
public sealed class StakePanelSlide
{
    /// <summary>A tab was pressed while the panels were at rest.</summary>
    public bool gameFlag;
    public float speed = 1500;
    public float startTime;
    public float singlejourneyLength;
}
