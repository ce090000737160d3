namespace BetTerminal.Data;

// Draw kinds, as the server sends them. The game-type letters are the seams' own (Games/GameSeams.cs).
public static partial class Globals
{
    public const string DRTYPE_SPIN = "O";
    public const string DRTYPE_TIMER = "F";
    public const string DRTYPE_TABLE = "T";
}
