namespace BetTerminal.Reports;

/// <summary>One cell of a month grid: the day it shows, whether it belongs to the shown month, whether it may be picked.</summary>
public readonly record struct DayCell(int Index, DateTime Date, bool InMonth, bool Selectable)
{
    public int Day => Date.Day;
}
