using Engine;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// On the play button: its caption is dark on the gold while the button sells and a faded light grey on
/// the greyed button while it is off; it is rewritten only when the state changes.
/// </summary>
public sealed class PlayCaption : Component
{
    /// <summary>The tint of the button's gold while it is off: a flat, dim grey-brown.</summary>
    public static readonly Color OffTint = Theme.Wheels.PlayOff;

    public static readonly Color OnCaption = C.StakeText;
    public static readonly Color OffCaption = C.Muted.MultiplyAlpha(0.8f);

    private int _shown = -1;
    private Button? _button;

    protected override void Step()
    {
        if (!Exists(_button)) _button = SceneObject.GetComponent<Button>();
        var button = _button;
        if (button == null) return;
        int on = button.IsInteractable() ? 1 : 0;
        if (on == _shown) return;
        _shown = on;
        if (SceneObject.Find("Text")?.GetComponent<Text>() is { } caption) caption.Color = on == 1 ? OnCaption : OffCaption;
    }
}
