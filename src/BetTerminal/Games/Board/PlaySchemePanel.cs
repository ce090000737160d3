using System.Globalization;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The play-scheme panel: one switch per chip of a game, with which the player chooses the chips of the
/// chip row. A chip above the level's largest stake shows off and cannot be switched on; a chip whose worth
/// the balance does not pass is refused with the reason. Every change rebuilds the chip row.
/// </summary>
public sealed class PlaySchemePanel : Component
{
    private readonly List<Toggle> _toggles = new();
    private bool _writing;

    public ChipSet? Set { get; private set; }

    /// <summary>The chip row the switches feed.</summary>
    public ChipPanel? Row { get; set; }

    /// <summary>The switches in table order.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>
    /// Builds the panel under <paramref name="parent"/> at (x, y), w × h: the ten switches of
    /// <paramref name="set"/> side by side, each a chip over its on/off lamp.
    /// </summary>
    public static PlaySchemePanel Build(SceneObject parent, string name, float x, float y, float w, float h, ChipSet set, ChipPanel? row)
    {
        var box = UiKit.Frame(parent, name, x, y, w, h, Theme.Wheels.Panel, 10, raycast: true).SceneObject;
        var panel = box.AddComponent<PlaySchemePanel>();
        panel.Set = set;
        panel.Row = row;
        float pitch = (w - 16) / set.Count, size = MathF.Min(pitch - 8, h - 40);
        for (int i = 0; i < set.Count; i++)
        {
            int index = i;
            float cx = 8 + pitch * (i + 0.5f);
            var cell = UiKit.Centered(box, "Scheme" + set.Values[i].ToString(CultureInfo.InvariantCulture), cx, h / 2, pitch - 4, h - 8);
            var plate = cell.AddComponent<Image>();
            plate.Color = Theme.Board.SchemeOff;
            plate.CornerRadius = 8;
            var chip = UiKit.Centered(cell, "Chip", (pitch - 4) / 2, size / 2 + 4, size, size);
            var img = chip.AddComponent<Image>();
            img.Sprite = ChipArt.Chip(set.Values[i]);
            img.RaycastTarget = false;
            var lamp = UiKit.Box(cell, "On", 8, h - 30, pitch - 20, 14, Theme.Board.SchemeOn, 7);
            var toggle = cell.AddComponent<Toggle>();
            toggle.TargetGraphic = plate;
            toggle.Graphic = lamp;
            toggle.Colors = Theme.Tints.Toggle;
            toggle.SetIsOnWithoutNotify(false);
            toggle.OnValueChanged.AddListener(on => panel.Clicked(index, on));
            panel._toggles.Add(toggle);
        }
        return panel;
    }

    /// <summary>The switches shown as the game's switches and the level say; the switches themselves are not changed.</summary>
    public void PlaySchemeUpdate()
    {
        if (Set == null) return;
        int max = ChipSet.LevelLimits().Max;
        _writing = true;
        try
        {
            for (int i = 0; i < _toggles.Count; i++)
            {
                bool above = Set.AboveLevel(i, max);
                _toggles[i].SetIsOnWithoutNotify(!above && Set.IsOn(i));
                _toggles[i].Interactable = !above;
            }
        }
        finally
        {
            _writing = false;
        }
    }

    /// <summary>A switch pressed: the game's switch follows where it may, the row is built again.</summary>
    public void Clicked(int index, bool on)
    {
        if (_writing || Set == null) return;
        if (!Set.Switch(index, on))
        {
            _writing = true;
            _toggles[index].SetIsOnWithoutNotify(Set.IsOn(index));
            _writing = false;
        }
        Row?.UpdatePanel(false);
    }
}
