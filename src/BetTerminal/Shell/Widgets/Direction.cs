using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>Which way the table navigation moves.</summary>
public enum Direction
{
    Up = 0,
    Down = 1,
    Right = 2,
    Left = 3,
}
