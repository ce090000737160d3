using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// One row of a result sheet: the draw's time, up to two texts, up to three pictures, the multiplier
/// badge and whether the row is drawn dark. A cell the layout cannot fill from the result is blank.
/// </summary>
public sealed record ResultRow(string Time, string Text1, string Text2, Sprite?[] Pictures, string Badge = "", bool Dark = false);
