namespace Engine;

/// <summary>
/// Fades and locks a subtree as one: its alpha multiplies the widgets' colours, a non-interactable
/// group greys out and locks the selectables below, and a group that does not block raycasts lets
/// the pointer through its widgets.
/// </summary>
public sealed class CanvasGroup : UiBehaviour
{
    public CanvasGroup() : base(UiRole.Group) { }

    private float _alpha = 1f;
    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Start afresh instead of combining with the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }
}
