namespace Engine;

/// <summary>
/// A widget that draws: colour (channels 0..1; values outside are kept and clamped when drawn,
/// so an alpha of 0 hides it), and whether the pointer hits it. A hidden graphic (alpha 0) is
/// still hit, which is how full-screen overlays block input.
/// </summary>
public abstract class Graphic : UiBehaviour
{
    protected Graphic() : base(UiRole.Graphic) { }

    private Color _color = Color.White;
    public virtual Color Color { get => _color; set => _color = value; }

    /// <summary>Whether the pointer can hit this graphic (and so the object and its parents' handlers).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The selectable whose state (highlighted, pressed, disabled) tints this graphic.</summary>
    public Selectable? TintSource { get; internal set; }

    /// <summary>A toggle shows and hides its check mark through this, leaving the colour alone.</summary>
    internal float ToggleAlpha = 1f;

    /// <summary>Where the graphic was last laid out, in drawing space; empty before its first frame.</summary>
    public RectF LastScreenRect { get; internal set; }

    /// <summary>The colour to draw with: own colour, state tint, group alpha; clamped to 0..1.</summary>
    protected Color DrawColor(in UiDrawContext ctx) => DrawColor(Color, ctx);

    protected Color DrawColor(Color baseColor, in UiDrawContext ctx)
    {
        var c = baseColor;
        var src = TintSource;
        if (src != null && !src.IsDestroyed) c *= src.CurrentTint(ctx.Interactable);
        c = c.Clamped;
        return c with { A = c.A * ctx.Alpha * ToggleAlpha };
    }

    /// <summary>Draws the graphic into <see cref="UiDrawContext.Rect"/>.</summary>
    protected internal abstract void OnDraw(in UiDrawContext ctx);
}
