using Engine;

namespace BetTerminal.Ui;

/// <summary>The text of the label on the same object.</summary>
public sealed class TextTarget : Component, ITextTarget
{
    public Text? Label => IsDestroyed ? null : SceneObject.GetComponent<Text>();

    public string text
    {
        get => Label?.Content ?? "";
        set
        {
            if (Label is { } label) label.Content = value ?? "";
        }
    }
}
