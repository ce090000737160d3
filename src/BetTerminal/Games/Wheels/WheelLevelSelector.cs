using BetTerminal.Games.Board;

namespace BetTerminal.Games.Wheels;

/// <summary>The stake-level screen of the wheel games: the shared level screen with the wheels' cells, pictures and limits.</summary>
public abstract class WheelLevelSelector : StakeLevelSelector
{
}
