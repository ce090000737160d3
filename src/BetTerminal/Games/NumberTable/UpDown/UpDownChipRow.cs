using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable.UpDown;

/// <summary>The Up/Down chip row in its sliding panel: the current chip is ringed.</summary>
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

    /// <summary>The current chip ringed in the panel and shown on the panel's button.</summary>
    public static void Show(int value)
    {
        UpDownGameHolder.ObjUpDown?.ShowChip(value);
        if (!Exists(instance)) return;
        string name = value.ToString(CultureInfo.InvariantCulture);
        foreach (var (chip, ring) in instance.Rings) ring.SetActive(chip == name);
    }
}
