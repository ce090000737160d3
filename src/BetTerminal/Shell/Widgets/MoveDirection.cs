using System.Globalization;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>Where the focus goes when a field is full.</summary>
public enum MoveDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}
