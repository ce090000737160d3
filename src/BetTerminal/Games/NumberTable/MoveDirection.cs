namespace BetTerminal.Games.NumberTable;

/// <summary>Where the focus goes when an entry cell is full; only Right and Down move it.</summary>
public enum MoveDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}
