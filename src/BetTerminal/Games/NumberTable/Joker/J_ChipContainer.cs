using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>The Joker chip row: it rings the chip a click adds.</summary>
public sealed class J_ChipContainer : Component
{
    public static J_ChipContainer? instance;

    /// <summary>The ring over each chip, by the chip's object name (its value).</summary>
    public Dictionary<string, SceneObject> Rings = new();

    protected override void Wake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start() => Show(JOKER.instance?.ChipSelect ?? 5);

    public static void Show(int value)
    {
        if (!Exists(instance)) return;
        string name = value.ToString(CultureInfo.InvariantCulture);
        foreach (var (chip, ring) in instance.Rings) ring.SetActive(chip == name);
    }
}
