using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>The Up/Down chip row: the default chip is the current one when the screen opens, and the current chip is ringed.</summary>
public sealed class UpDownChipRow : Component
{
    public static UpDownChipRow? instance;

    /// <summary>The ring over each chip, by the chip's object name (its value).</summary>
    public Dictionary<string, SceneObject> Rings = new();

    protected override void Wake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        Globals.CURRENT_CHIP_VALUE = UpDownChip.DefaultChip;
        Show(UpDownChip.DefaultChip);
    }

    public static void Show(int value)
    {
        if (!Exists(instance)) return;
        string name = value.ToString(CultureInfo.InvariantCulture);
        foreach (var (chip, ring) in instance.Rings) ring.SetActive(chip == name);
    }
}
