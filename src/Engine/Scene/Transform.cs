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
    /// The rect in the parent's space (y up), given the parent's rect. The local scale scales the
    /// rect about its pivot.
    /// </summary>
    public RectF ComputeRect(RectF parent)
    {
        float ax0 = parent.X + parent.Width * AnchorMin.X;
        float ay0 = parent.Y + parent.Height * AnchorMin.Y;
        float ax1 = parent.X + parent.Width * AnchorMax.X;
        float ay1 = parent.Y + parent.Height * AnchorMax.Y;
        float w = (ax1 - ax0) + SizeDelta.X;
        float h = (ay1 - ay0) + SizeDelta.Y;
        // The reference point of the anchors, interpolated by the pivot, is where the pivot sits.
        float refX = ax0 + (ax1 - ax0) * Pivot.X;
        float refY = ay0 + (ay1 - ay0) * Pivot.Y;
        float px = refX + LocalPosition.X;
        float py = refY + LocalPosition.Y;
        float sx = LocalScale.X, sy = LocalScale.Y;
        return new RectF(px - w * Pivot.X * sx, py - h * Pivot.Y * sy, w * sx, h * sy);
    }

    /// <summary>The rect in reference space with y up, through the whole parent chain.</summary>
    public RectF WorldRect
    {
        get
        {
            var parent = Parent;
            return ComputeRect(parent == null ? ReferenceRect : parent.WorldRect);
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
