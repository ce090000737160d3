using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The chip strip: the chips of the table's level in a row, the level's first chip chosen (or the one
/// chosen when the table was last open, when the level offers it).
/// </summary>
public sealed class RouletteChipScript : Component
{
    public const float Pitch = 58, Size = 50;

    public SceneObject? chipContainer;

    public List<RouletteChip> Shown { get; } = new();

    protected override void Start() => PlaySchemeUpdate(Globals.currentGameLevel);

    public void PlaySchemeUpdate(int level)
    {
        if (!SceneObject.Exists(chipContainer)) return;
        for (int i = chipContainer.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(chipContainer.GetChild(i));
        Shown.Clear();
        var (first, last) = RouletteChip.Range(level);
        float x = Size / 2 + 4;
        for (int p = first; p <= last; p++)
        {
            int value = RouletteChip.Values[p];
            var o = Centered(chipContainer, RouletteChip.Chips.Names[p], x, Size / 2 + 4, Size, Size);
            var img = o.AddComponent<Image>();
            img.Sprite = ChipArt.Chip(value);
            o.Transform.LocalScale = new System.Numerics.Vector3(0.85f, 0.85f, 1);
            Shown.Add(o.AddComponent<RouletteChip>());
            x += Pitch;
        }
        if (Shown.Count == 0) return;
        var chosen = Shown.FirstOrDefault(c => c.Name == Globals.RouletteChipSelected) ?? Shown[0];
        RouletteChip.Select(chosen, RouletteChip.Chips.ValueOf(chosen.Name));
    }
}
