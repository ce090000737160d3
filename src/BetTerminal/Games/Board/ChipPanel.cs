using System.Numerics;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// A chip panel: the row of a game's chips of which one is chosen; a press on a bet spot places the chosen
/// chip's value. The row shows the chips the player has switched on that the level allows, side by side
/// from the left without gaps. Each chip is made once; a refresh only shows, hides and moves them.
/// </summary>
public sealed class ChipPanel : Component
{
    private readonly List<(SceneObject Chip, Toggle Toggle)> _chips = new();

    /// <summary>The game's chips; set when the panel is built.</summary>
    public ChipSet? Set { get; private set; }

    /// <summary>The distance between two chips' centres, and the first chip's centre from the row's left.</summary>
    public float Pitch { get; private set; } = 80;

    public float FirstX { get; private set; } = 40;

    /// <summary>Called after a press chose a chip (a screen that redraws what depends on it).</summary>
    public Action<int>? Chosen;

    /// <summary>The chip objects in table order, shown or not.</summary>
    public IReadOnlyList<SceneObject> Chips => _chips.ConvertAll(c => c.Chip);

    /// <summary>
    /// Builds a chip panel under <paramref name="parent"/> at (x, y), w × h: the ten chips of
    /// <paramref name="set"/>, <paramref name="size"/> across and <paramref name="pitch"/> apart.
    /// </summary>
    public static ChipPanel Build(SceneObject parent, string name, float x, float y, float w, float h, ChipSet set,
        float size = 44, float pitch = 50, AudioClip? hoverClip = null)
    {
        var row = UiKit.Node(parent, name, x, y, w, h);
        var group = row.AddComponent<ToggleGroup>();
        var panel = row.AddComponent<ChipPanel>();
        panel.Set = set;
        panel.Pitch = pitch;
        panel.FirstX = size / 2 + 3;
        for (int i = 0; i < set.Count; i++)
        {
            string label = set.Table.Names[i];
            var chip = UiKit.Centered(row, label, panel.FirstX + i * pitch, h / 2, size, size);
            var img = chip.AddComponent<Image>();
            img.Sprite = ChipArt.Chip(set.Values[i]);
            var ring = UiKit.RingOver(chip, "Selected", Theme.Wheels.GoldPale);
            var toggle = chip.AddComponent<Toggle>();
            toggle.TargetGraphic = img;
            toggle.Graphic = ring;
            toggle.Colors = Theme.Tints.Toggle;
            toggle.SetIsOnWithoutNotify(false);
            toggle.Group = group;
            var press = chip.AddComponent<PanelChip>();
            press.Panel = panel;
            press.clip = hoverClip;
            if (hoverClip != null) chip.AddComponent<AudioSource>();
            panel._chips.Add((chip, toggle));
        }
        return panel;
    }

    /// <summary>
    /// The row built again from the game's switches and the level (see <see cref="ChipSet.Refresh"/>): at a
    /// screen's start with <paramref name="atStart"/>, after a play-scheme change without.
    /// </summary>
    public void UpdatePanel(bool atStart)
    {
        if (Set == null) return;
        int chosen = Set.Refresh(atStart);
        var shown = Set.Shown;
        for (int i = 0; i < _chips.Count; i++)
        {
            int at = shown.IndexOf(i);
            var (chip, toggle) = _chips[i];
            if (at < 0)
            {
                toggle.SetIsOnWithoutNotify(false);
                chip.SetActive(false);
                continue;
            }
            chip.SetActive(true);
            float x = FirstX + at * Pitch;
            var a = chip.Transform.AnchoredPosition;
            if (a.X != x) chip.Transform.AnchoredPosition = new Vector2(x, a.Y);
            toggle.SetIsOnWithoutNotify(i == chosen);
            chip.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Whether the chip of <paramref name="value"/> is on the row now.</summary>
    public bool Shows(int value) => Set != null && Set.IndexOf(value) is int i and >= 0 && Set.Shown.IndexOf(i) >= 0;

    /// <summary>The chip of <paramref name="value"/>, if the table has one.</summary>
    public Toggle? ToggleOf(int value) => Set?.IndexOf(value) is int i and >= 0 ? _chips[i].Toggle : null;

    internal void Choose(int value)
    {
        if (Set == null) return;
        Set.Choose(value);
        Chosen?.Invoke(value);
    }
}
