using Engine;

namespace BetTerminal.Ui;

/// <summary>The colour of the graphic (label or image) on the same object.</summary>
public sealed class ColorTarget : Component, IColorTarget
{
    private Graphic? Graphic => IsDestroyed ? null : SceneObject.GetComponent<Graphic>();

    public Color color
    {
        get => Graphic?.Color ?? Theme.Base.White;
        set
        {
            if (Graphic is { } g) g.Color = value;
        }
    }
}
