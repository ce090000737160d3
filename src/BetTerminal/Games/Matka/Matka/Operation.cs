namespace BetTerminal.Games.Matka.Matka;

/// <summary>What an undo step of the board was.</summary>
public enum Operation
{
    Add = 0,
    All = 1,
    LastBet = 2,
    Remove = 3,
    Vertical = 4,
    Horizontal = 5,
}
