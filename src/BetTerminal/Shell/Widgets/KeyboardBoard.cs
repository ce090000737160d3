using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>A keyboard's board: a press between its keys leaves the field selected too.</summary>
public sealed class KeyboardBoard : Component, IKeepsSelection
{
}
