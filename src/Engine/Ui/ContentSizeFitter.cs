using System.Numerics;

namespace Engine;

/// <summary>
/// Sizes its object to what it holds: the layout group's children on the object, or else its label.
/// Applied during the layout pass, just before the object is placed.
/// </summary>
public sealed class ContentSizeFitter : UiBehaviour
{
    public ContentSizeFitter() : base(UiRole.Fitter) { }

    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    internal void Fit(Transform t, LayoutGroup? group, RectF parent, IRenderer? renderer)
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        Vector2 min, pref;
        if (group != null)
        {
            min = group.TotalSize(t.SceneObject, preferred: false);
            pref = group.TotalSize(t.SceneObject, preferred: true);
        }
        else
        {
            var label = t.SceneObject.GetComponent<Text>();
            if (label == null || renderer == null) return;
            pref = label.PreferredSize(renderer, t.SizeDelta.X);
            min = Vector2.Zero;
        }
        var sd = t.SizeDelta;
        if (HorizontalFit != FitMode.Unconstrained)
            sd.X = (HorizontalFit == FitMode.PreferredSize ? pref.X : min.X) - parent.Width * (t.AnchorMax.X - t.AnchorMin.X);
        if (VerticalFit != FitMode.Unconstrained)
            sd.Y = (VerticalFit == FitMode.PreferredSize ? pref.Y : min.Y) - parent.Height * (t.AnchorMax.Y - t.AnchorMin.Y);
        t.SizeDelta = sd;
    }
}
