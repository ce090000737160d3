using Engine;

namespace BetTerminal.Games.Board;

/// <summary>A chip of a chip panel: a press chooses its value through the panel.</summary>
internal sealed class PanelChip : ChipToggle
{
    private static readonly ChipTable Empty = new(Array.Empty<string>(), Array.Empty<int>());

    public ChipPanel? Panel;

    protected override ChipTable Table => Panel?.Set?.Table ?? Empty;

    protected override void Choose(int value) => Panel?.Choose(value);

    protected override AudioClip? HoverClip => clip;

    protected override bool GrowsOnHover => true;
}
