namespace Engine;

/// <summary>A button: a left click while interactable raises <see cref="OnClick"/> (and the press selected it).</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        Press();
    }

    /// <summary>Clicks the button from code, as a left click would once the pointer is on it.</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        OnClick.Invoke();
    }

    protected internal override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        OnClick = OnClick.CopyForClone();
    }
}
