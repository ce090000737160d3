using System.Globalization;
using BetTerminal.Games;

namespace BetTerminal.Data;

/// <summary>The draw-time table of the open game cannot give a draw (empty, or a row that is not a time).</summary>
public sealed class DrawScheduleException : InvalidOperationException
{
    public DrawScheduleException(string message) : base(message) { }
}
