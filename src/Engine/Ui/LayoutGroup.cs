using System.Numerics;

namespace Engine;

/// <summary>
/// Places the active children of its object (in child order; inactive ones and those whose
/// <see cref="LayoutElement"/> ignores layout are skipped) during the layout pass, by writing their
/// anchors (top-left), positions and, when it controls their size, sizes.
/// </summary>
public abstract class LayoutGroup : UiBehaviour
{
    private protected List<Transform> _children = new();

    private protected LayoutGroup() : base(UiRole.Layout) { }

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    internal abstract void Arrange(SceneObject o, float width, float height);

    /// <summary>The size the children need, with padding and spacing: minimum or preferred.</summary>
    internal abstract Vector2 TotalSize(SceneObject o, bool preferred);

    private protected void CollectChildren(SceneObject o)
    {
        _children.Clear();
        var list = o._children;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.ActiveInHierarchy || c.IsDestroyed) continue;
            var le = c.GetComponent<LayoutElement>();
            if (le != null && le.IgnoreLayout) continue;
            _children.Add(c.Transform);
        }
    }

    private protected float AlignmentOnAxis(int axis)
    {
        int a = (int)ChildAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }

    /// <summary>Offset from the rect's left (or top) edge that aligns content of the given size.</summary>
    private protected float StartOffset(int axis, float requiredWithoutPadding, float size)
    {
        float required = requiredWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        float surplus = size - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Places a child at a distance from the parent's top-left corner (down for axis 1), optionally sizing it.</summary>
    private protected static void SetChildAlongAxis(Transform child, int axis, float pos, float? size)
    {
        var sz = child.SizeDelta;
        if (size is { } s) { if (axis == 0) sz.X = s; else sz.Y = s; }
        child.AnchorMin = axis == 0 ? child.AnchorMin with { X = 0 } : child.AnchorMin with { Y = 1 };
        child.AnchorMax = axis == 0 ? child.AnchorMax with { X = 0 } : child.AnchorMax with { Y = 1 };
        child.SizeDelta = sz;
        var p = child.LocalPosition;
        if (axis == 0) p.X = pos + sz.X * child.Pivot.X;
        else p.Y = -pos - sz.Y * (1 - child.Pivot.Y);
        child.LocalPosition = p;
    }

    /// <summary>A child's minimum, preferred and flexible size along an axis.</summary>
    private protected static void ChildSizes(Transform child, int axis, bool controlSize, bool forceExpand, out float min, out float pref, out float flex)
    {
        if (!controlSize)
        {
            min = pref = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
            flex = 0;
        }
        else
        {
            var o = child.SceneObject;
            var le = o.GetComponent<LayoutElement>();
            float leMin = le == null ? -1 : axis == 0 ? le.MinWidth : le.MinHeight;
            float lePref = le == null ? -1 : axis == 0 ? le.PreferredWidth : le.PreferredHeight;
            float leFlex = le == null ? -1 : axis == 0 ? le.FlexibleWidth : le.FlexibleHeight;
            min = Math.Max(0, leMin);
            if (lePref >= 0) pref = lePref;
            else
            {
                var sprite = o.GetComponent<Image>()?.Sprite;
                pref = sprite == null ? 0 : axis == 0 ? sprite.NativeSize.X : sprite.NativeSize.Y;
            }
            pref = Math.Max(min, pref);
            flex = Math.Max(0, leFlex);
        }
        if (forceExpand) flex = Math.Max(flex, 1);
    }

    protected internal override void OnCopied(CopyMap map) => _children = new List<Transform>();
}
