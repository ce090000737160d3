using System.Numerics;

namespace Engine;

/// <summary>
/// Placement of a scene object. 3D objects use the local position, Euler rotation (degrees) and
/// scale. Widgets use the rect fields as well, in the 1280x720 reference space with y growing
/// upwards: the anchors pick a region of the parent's rect (0..1), the anchored position (the
/// local position's x and y) moves the pivot from the anchors' reference point, and the size delta
/// is the size beyond the anchors' span.
/// </summary>
public sealed class Transform
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;
    public static readonly RectF ReferenceRect = new(0, 0, ReferenceWidth, ReferenceHeight);

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition;
    public Vector3 LocalEulerAngles;
    public Vector3 LocalScale = Vector3.One;

    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    public Vector2 SizeDelta = new(100, 100);

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value.X, value.Y, LocalPosition.Z);
    }

    /// <summary>Sets anchors, pivot, position and size at once; the usual way builders lay out a widget.</summary>
    public Transform Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        AnchorMin = anchorMin;
        AnchorMax = anchorMax;
        AnchoredPosition = anchoredPosition;
        SizeDelta = sizeDelta;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        return this;
    }

    /// <summary>Stretches the rect over the whole parent, inset by the given margins.</summary>
    public Transform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>
    /// Set by a root canvas on its own transform: such a rect covers the whole reference space
    /// whatever its fields say, as a screen canvas does.
    /// </summary>
    internal bool DrivenFullScreen;

    /// <summary>
    /// The rect in the parent's space (y up), given the parent's rect. The local scale scales the
    /// rect about its pivot.
    /// </summary>
    public RectF ComputeRect(RectF parent)
    {
        var r = ComputeUnscaledRect(parent);
        float px = r.X + r.Width * Pivot.X, py = r.Y + r.Height * Pivot.Y;
        return new RectF(px - r.Width * Pivot.X * LocalScale.X, py - r.Height * Pivot.Y * LocalScale.Y,
            r.Width * LocalScale.X, r.Height * LocalScale.Y);
    }

    /// <summary>The rect in the parent's space before this object's own scale; children anchor to it.</summary>
    public RectF ComputeUnscaledRect(RectF parent)
    {
        float ax0 = parent.X + parent.Width * AnchorMin.X;
        float ay0 = parent.Y + parent.Height * AnchorMin.Y;
        float ax1 = parent.X + parent.Width * AnchorMax.X;
        float ay1 = parent.Y + parent.Height * AnchorMax.Y;
        float w = (ax1 - ax0) + SizeDelta.X;
        float h = (ay1 - ay0) + SizeDelta.Y;
        // The reference point of the anchors, interpolated by the pivot, is where the pivot sits.
        float px = ax0 + (ax1 - ax0) * Pivot.X + LocalPosition.X;
        float py = ay0 + (ay1 - ay0) * Pivot.Y + LocalPosition.Y;
        return new RectF(px - w * Pivot.X, py - h * Pivot.Y, w, h);
    }

    /// <summary>
    /// This object's unscaled rect in its parent's frame, and the mapping of its own frame (where
    /// its children live) to reference space: world = scale * local + offset. Scales of all the
    /// parents multiply, so a child of a scaled widget grows with it.
    /// </summary>
    internal void GetFrame(out RectF local, out Vector2 scale, out Vector2 offset)
    {
        if (DrivenFullScreen)
        {
            local = ReferenceRect;
            scale = Vector2.One;
            offset = Vector2.Zero;
            return;
        }
        RectF parentRect = ReferenceRect;
        Vector2 ps = Vector2.One, po = Vector2.Zero;
        Parent?.GetFrame(out parentRect, out ps, out po);
        local = ComputeUnscaledRect(parentRect);
        ChildFrame(local, ps, po, out scale, out offset);
    }

    /// <summary>The frame mapping of this object given its unscaled rect and its parent's mapping.</summary>
    internal void ChildFrame(RectF local, Vector2 parentScale, Vector2 parentOffset, out Vector2 scale, out Vector2 offset)
    {
        var s = new Vector2(LocalScale.X, LocalScale.Y);
        var pivot = new Vector2(local.X + local.Width * Pivot.X, local.Y + local.Height * Pivot.Y);
        scale = parentScale * s;
        offset = parentScale * (pivot - s * pivot) + parentOffset;
    }

    /// <summary>Maps a rect of a frame to reference space, keeping the width and height positive.</summary>
    internal static RectF MapRect(RectF r, Vector2 scale, Vector2 offset)
    {
        float x = r.X * scale.X + offset.X, y = r.Y * scale.Y + offset.Y;
        float w = r.Width * scale.X, h = r.Height * scale.Y;
        if (w < 0) { x += w; w = -w; }
        if (h < 0) { y += h; h = -h; }
        return new RectF(x, y, w, h);
    }

    /// <summary>The rect in reference space with y up, through the whole parent chain.</summary>
    public RectF WorldRect
    {
        get
        {
            GetFrame(out var local, out var scale, out var offset);
            return DrivenFullScreen ? ReferenceRect : MapRect(local, scale, offset);
        }
    }

    /// <summary>Where the pivot sits in reference space (y up); what moving "to an object's position" aims at.</summary>
    public Vector2 WorldPivot
    {
        get
        {
            GetFrame(out var local, out var scale, out var offset);
            var p = new Vector2(local.X + local.Width * Pivot.X, local.Y + local.Height * Pivot.Y);
            return p * scale + offset;
        }
    }

    /// <summary>The rect in reference space with the origin at the top-left and y down (drawing and pointer space).</summary>
    public RectF ScreenRect => ToScreen(WorldRect);

    public static RectF ToScreen(RectF worldRect) =>
        new(worldRect.X, ReferenceHeight - worldRect.YMax, worldRect.Width, worldRect.Height);

    public Vector2 Size => new(WorldRect.Width, WorldRect.Height);

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) *
        Matrix4x4.CreateFromYawPitchRoll(
            LocalEulerAngles.Y * MathF.PI / 180f,
            LocalEulerAngles.X * MathF.PI / 180f,
            LocalEulerAngles.Z * MathF.PI / 180f) *
        Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var parent = Parent;
            return parent == null ? LocalMatrix : LocalMatrix * parent.LocalToWorld;
        }
    }

    public Vector3 WorldPosition => LocalToWorld.Translation;
}
