using System.Numerics;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The placing of the table's zoomed views: each element moved to its anchor's place (and scaled) on the
/// way in, back to exactly where it was on the way out. Its normal place is taken only when it is not
/// zoomed, so zooming in twice, or out without having zoomed in, moves nothing: the layout comes back
/// the same however often the views are switched.
/// </summary>
public sealed class ZoomPlacement
{
    private readonly List<(Transform Element, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size, Vector3 Scale)> _normal = new();

    public bool Zoomed { get; private set; }

    /// <summary>Whether a zoom switch may act: not with 5 seconds or less left of a timed draw, nor while a result is shown.</summary>
    public static bool SwitchAllowed(char drawKind, double secondsLeft, bool resultShown) =>
        !resultShown && !(drawKind == 'F' && secondsLeft <= 5);

    /// <summary>Moves each element onto its anchor's rectangle at its scale; does nothing when already zoomed.</summary>
    public void ZoomIn(params (SceneObject? Element, SceneObject? Anchor, Vector3 Scale)[] moves)
    {
        if (Zoomed) return;
        Zoomed = true;
        _normal.Clear();
        foreach (var (element, anchor, scale) in moves)
        {
            if (!SceneObject.Exists(element)) continue;
            var t = element.Transform;
            _normal.Add((t, t.AnchorMin, t.AnchorMax, t.AnchoredPosition, t.SizeDelta, t.LocalScale));
            if (SceneObject.Exists(anchor))
            {
                var a = anchor.Transform;
                t.AnchorMin = a.AnchorMin;
                t.AnchorMax = a.AnchorMax;
                t.AnchoredPosition = a.AnchoredPosition;
                t.SizeDelta = a.SizeDelta;
            }
            t.LocalScale = scale;
        }
    }

    /// <summary>Every element back to the place and scale it had before the zoom; does nothing when not zoomed.</summary>
    public void ZoomOut()
    {
        if (!Zoomed) return;
        Zoomed = false;
        foreach (var (t, min, max, position, size, scale) in _normal)
        {
            if (t.SceneObject.IsDestroyed) continue;
            t.AnchorMin = min;
            t.AnchorMax = max;
            t.AnchoredPosition = position;
            t.SizeDelta = size;
            t.LocalScale = scale;
        }
        _normal.Clear();
    }
}
