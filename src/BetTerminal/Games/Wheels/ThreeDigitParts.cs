using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The components a three-digit game puts on the pieces that the shared scene kit builds: each adds its
/// own class (bound to its own statics) to the object it is given.
/// </summary>
public sealed class ThreeDigitParts
{
    public required Func<SceneObject, WheelStakePanels> StakePanels { get; init; }
    public required Action<SceneObject> PanelTab { get; init; }
    public required Action<SceneObject> Single { get; init; }
    public required Action<SceneObject> Double { get; init; }
    public required Action<SceneObject> Triple { get; init; }
    public required Action<SceneObject> DoubleColumn { get; init; }
    public required Action<SceneObject> DoubleRow { get; init; }
    public required Action<SceneObject> TripleColumn { get; init; }
    public required Action<SceneObject> TripleRow { get; init; }
    public required Action<SceneObject, AudioClip?> DoubleLuckyPick { get; init; }
    public required Action<SceneObject, AudioClip?> TripleLuckyPick { get; init; }
    public required Action<SceneObject> Pane { get; init; }
    /// <summary>The chips by object name, in row order, with their values.</summary>
    public required IReadOnlyList<(string Name, int Value)> Chips { get; init; }
    public required Action<SceneObject, AudioClip?> Chip { get; init; }
    /// <summary>The chip chosen when the screen opens (its object name).</summary>
    public string FirstChip { get; init; } = "Toggle0";
}
