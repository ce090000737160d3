using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>The draw a toggle of the advance-draw panel stands for: the toggle is keyed by it, not by its shown text.</summary>
public sealed class AdvanceDrawToggle : Component
{
    public DateTime Draw;

    /// <summary>The time's colour on an unticked toggle and on a ticked (gold) one.</summary>
    public Color Unticked = Ui.Theme.Wheels.Ivory, Ticked = Ui.Theme.Shell.TextDark;

    // Added at wake, so that every copy of the template calls with itself.
    protected override void Wake()
    {
        if (GetComponent<Toggle>() is not { } toggle) return;
        toggle.OnValueChanged.AddListener(_ => (GetComponentInParent<AdvanceDraw>() ?? AdvanceDraw.Advobj)?.SelectAdvDraw(toggle));
    }

    protected override void Step()
    {
        if (GetComponent<Toggle>() is not { } toggle || SceneObject.ChildCount < 2 || SceneObject.GetChild(1).GetComponent<Text>() is not { } label) return;
        var color = toggle.IsOn ? Ticked : Unticked;
        if (label.Color != color) label.Color = color;
    }
}
