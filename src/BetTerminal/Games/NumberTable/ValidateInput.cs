using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The keystroke rule of a number-table entry cell that no screen guards: digits only (or the other
/// kinds of <see cref="InputTypes"/>), no leading zero, a cap, and the focus moved on when full. The
/// screens' members derive from it with their guards.
/// </summary>
public class ValidateInput : AdvanceCanvasInputFeild
{
}
