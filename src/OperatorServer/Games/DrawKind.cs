namespace OperatorServer.Games;

/// <summary>How a game's draws come: from a table of times, when the player plays, or when the table opens and closes.</summary>
public enum DrawKind
{
    Timed = 'F',
    OnDemand = 'O',
    Table = 'T',
}
