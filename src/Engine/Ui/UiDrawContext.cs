using System.Numerics;

namespace Engine;

/// <summary>What a graphic needs to draw itself in one frame.</summary>
public readonly struct UiDrawContext
{
    public UiDrawContext(IRenderer renderer, RectF rect, float alpha, bool interactable, float rotation, double realTime)
    {
        Renderer = renderer;
        Rect = rect;
        Alpha = alpha;
        Interactable = interactable;
        Rotation = rotation;
        RealTime = realTime;
    }

    public IRenderer Renderer { get; }
    /// <summary>The widget's rect in drawing space (top-left origin, y down).</summary>
    public RectF Rect { get; }
    /// <summary>The product of the alphas of the canvas groups above.</summary>
    public float Alpha { get; }
    /// <summary>False when a canvas group above makes its widgets non-interactable.</summary>
    public bool Interactable { get; }
    /// <summary>The object's own rotation about the view axis, degrees counter-clockwise.</summary>
    public float Rotation { get; }
    /// <summary>Unscaled seconds since start, for blinking carets.</summary>
    public double RealTime { get; }
}
