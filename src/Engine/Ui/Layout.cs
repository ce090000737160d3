/*
 * Works out sizes and positions for the children of a layout group. Arrange gathers the eligible
 * children into _children and writes each one through SetChildAlongAxis; TotalSize gathers them
 * the same way and adds up the room they need, which ContentSizeFitter.Fit turns into a SizeDelta.
 * The row and column groups share space by the figures from ChildSizes, while the grid gives each
 * child CellSize. Arrange and TotalSize refill the same list, so neither may run inside the other
 * on one group. Axis 0 is X and axis 1 is Y, with Y distances counted down from the top.
 */
using System.Numerics;

namespace Engine;

/// <summary>Space kept free inside a layout group's rect.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public static Padding All(float p) => new(p, p, p, p);
}

/// <summary>
/// What a child asks of the layout group above it: sizes (negative = not set), or to be left out.
/// Without it, a child's preferred size is its sprite's size, or 0.
/// </summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }
    /// <summary>
    /// The six sizes count only on an axis whose size the group controls; otherwise ChildSizes
    /// takes the child's SizeDelta. GridLayoutGroup does not read them.
    /// </summary>
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    /// <summary>
    /// A weight, not a length: children split the space left over after preferred sizes in
    /// proportion to it.
    /// </summary>
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;
}

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>
/// Sizes its object to what it holds: the layout group's children on the object, or else its label.
/// Applied during the layout pass, just before the object is placed.
/// </summary>
public sealed class ContentSizeFitter : UiBehaviour
{
    public ContentSizeFitter() : base(UiRole.Fitter) { }

    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    /// <summary>
    /// The group's total wins over the label when both exist. With neither, or with a label but no
    /// renderer, SizeDelta stays as it was.
    /// </summary>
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
        // SizeDelta is what is added to the share of the parent spanned by the anchors, so that
        // share is taken off. With a parent 400 wide, anchors from 0 to 1 and a wanted width of
        // 300, X becomes -100; with both anchors equal it is 300.
        var sd = t.SizeDelta;
        if (HorizontalFit != FitMode.Unconstrained)
            sd.X = (HorizontalFit == FitMode.PreferredSize ? pref.X : min.X) - parent.Width * (t.AnchorMax.X - t.AnchorMin.X);
        if (VerticalFit != FitMode.Unconstrained)
            sd.Y = (VerticalFit == FitMode.PreferredSize ? pref.Y : min.Y) - parent.Height * (t.AnchorMax.Y - t.AnchorMin.Y);
        t.SizeDelta = sd;
    }
}

/// <summary>
/// Places the active children of its object (in child order; inactive ones and those whose
/// <see cref="LayoutElement"/> ignores layout are skipped) during the layout pass, by writing their
/// anchors (top-left), positions and, when it controls their size, sizes.
/// </summary>
public abstract class LayoutGroup : UiBehaviour
{
    /// <summary>
    /// Scratch list, valid only from one CollectChildren call to the next.
    /// </summary>
    private protected List<Transform> _children = new();

    private protected LayoutGroup() : base(UiRole.Layout) { }

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>
    /// Width and height are those of the whole rect; implementations take the padding off
    /// themselves.
    /// </summary>
    internal abstract void Arrange(SceneObject o, float width, float height);

    /// <summary>The size the children need, with padding and spacing: minimum or preferred.</summary>
    internal abstract Vector2 TotalSize(SceneObject o, bool preferred);

    /// <summary>
    /// Must run before anything reads _children, since children may have been added, hidden or
    /// excluded since the last pass.
    /// </summary>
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

    /// <summary>
    /// Reads ChildAlignment as a number counted row by row, three to a row, and gives 0, 0.5 or 1.
    /// The value 5 gives 5 % 3 = 2, so 1 on X, and 5 / 3 = 1, so 0.5 on Y.
    /// </summary>
    private protected float AlignmentOnAxis(int axis)
    {
        int a = (int)ChildAlignment;
        return axis == 0 ? (a % 3) * 0.5f : (a / 3) * 0.5f;
    }

    /// <summary>Offset from the rect's left (or top) edge that aligns content of the given size.</summary>
    private protected float StartOffset(int axis, float requiredWithoutPadding, float size)
    {
        // With 10 of padding on both sides, content of 100, a size of 200 and centre alignment,
        // the surplus is 80 and the result 10 + 40 = 50. Content too big for the rect makes the
        // surplus negative, so centred content spills over both sides evenly.
        float required = requiredWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        float surplus = size - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>Places a child at a distance from the parent's top-left corner (down for axis 1), optionally sizing it.</summary>
    private protected static void SetChildAlongAxis(Transform child, int axis, float pos, float? size)
    {
        var sz = child.SizeDelta;
        if (size is { } s) { if (axis == 0) sz.X = s; else sz.Y = s; }
        // Both anchors meet at one edge on this axis, so SizeDelta is then the child's full size
        // there. The other axis keeps its anchors, which lets the two axes be placed by separate
        // calls.
        child.AnchorMin = axis == 0 ? child.AnchorMin with { X = 0 } : child.AnchorMin with { Y = 1 };
        child.AnchorMax = axis == 0 ? child.AnchorMax with { X = 0 } : child.AnchorMax with { Y = 1 };
        child.SizeDelta = sz;
        // Turns the distance of the child's near edge into the position of its pivot, with Y
        // growing upwards. At pos 30, height 40 and pivot 0.5, Y is -30 - 20 = -50.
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
            // Equal minimum and preferred sizes mean that a child the group does not control is
            // never counted as shrinkable.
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
            // Zero counts as set, so a preferred size of 0 keeps the sprite's size from being
            // used.
            if (lePref >= 0) pref = lePref;
            else
            {
                var sprite = o.GetComponent<Image>()?.Sprite;
                pref = sprite == null ? 0 : axis == 0 ? sprite.NativeSize.X : sprite.NativeSize.Y;
            }
            // Keeps preferred at or above minimum, which AlongMain relies on when it blends
            // between the two.
            pref = Math.Max(min, pref);
            flex = Math.Max(0, leFlex);
        }
        // Applies to uncontrolled children too: they get a larger slot, but their own size is left
        // alone.
        if (forceExpand) flex = Math.Max(flex, 1);
    }

    /// <summary>
    /// A fresh list keeps this group from clearing and filling one that another group also holds.
    /// </summary>
    protected internal override void OnCopied(CopyMap map) => _children = new List<Transform>();
}

/// <summary>The shared rule of the horizontal and vertical groups, along a main axis and across it.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private readonly bool _vertical;

    private protected HorizontalOrVerticalLayoutGroup(bool vertical) => _vertical = vertical;

    public float Spacing { get; set; }
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    private bool Control(int axis) => axis == 0 ? ChildControlWidth : ChildControlHeight;
    private bool Expand(int axis) => axis == 0 ? ChildForceExpandWidth : ChildForceExpandHeight;

    internal override void Arrange(SceneObject o, float width, float height)
    {
        CollectChildren(o);
        if (_children.Count == 0) return;
        int main = _vertical ? 1 : 0, cross = 1 - main;
        AlongMain(main, main == 0 ? width : height);
        AlongCross(cross, cross == 0 ? width : height);
    }

    /// <summary>
    /// Sizes run from minimum through preferred to beyond it. Take two controlled children with
    /// minimum 50, preferred 100 and weights 1 and 3, without padding or spacing. At size 150 the
    /// blend is (150 - 100) / 100 = 0.5, so each gets 75. At 300 the surplus of 100 over a total
    /// weight of 4 adds 25 per unit, giving 125 and 175. Below 100 both stay at 50 and overflow.
    /// </summary>
    private void AlongMain(int axis, float size)
    {
        bool control = Control(axis), expand = Expand(axis);
        float pad = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float totalMin = pad, totalPref = pad, totalFlex = 0;
        int n = _children.Count;
        for (int i = 0; i < n; i++)
        {
            ChildSizes(_children[i], axis, control, expand, out var mn, out var pf, out var fx);
            totalMin += mn; totalPref += pf; totalFlex += fx;
        }
        float spacing = Spacing * (n - 1);
        totalMin += spacing;
        totalPref += spacing;

        float pos = axis == 0 ? Padding.Left : Padding.Top;
        float flexMultiplier = 0;
        float surplus = size - totalPref;
        if (surplus > 0)
        {
            // Nobody takes the surplus, so the children are aligned as one block. StartOffset adds
            // the padding itself, hence the subtraction.
            if (totalFlex == 0) pos = StartOffset(axis, totalPref - pad, size);
            else flexMultiplier = surplus / totalFlex;
        }
        // Equal totals would divide by zero; 0 serves there because no child then has a gap
        // between minimum and preferred.
        float minMaxLerp = totalMin != totalPref ? Math.Clamp((size - totalMin) / (totalPref - totalMin), 0, 1) : 0;
        float align = AlignmentOnAxis(axis);
        for (int i = 0; i < n; i++)
        {
            var child = _children[i];
            ChildSizes(child, axis, control, expand, out var mn, out var pf, out var fx);
            float childSize = mn + (pf - mn) * minMaxLerp + fx * flexMultiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else
            {
                // The child is aligned inside its slot without being resized: a 100 wide child in
                // a 150 slot, centred, moves in by 25. The next child still starts after the whole
                // slot.
                float own = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
                SetChildAlongAxis(child, axis, pos + (childSize - own) * align, null);
            }
            pos += childSize + Spacing;
        }
    }

    /// <summary>
    /// Each child is fitted on its own here, as none shares this axis with another. With a size of
    /// 200 and padding of 20 in total, a child with preferred 100 gets 100, or 180 if it has any
    /// flexible weight.
    /// </summary>
    private void AlongCross(int axis, float size)
    {
        bool control = Control(axis), expand = Expand(axis);
        float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        float align = AlignmentOnAxis(axis);
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            ChildSizes(child, axis, control, expand, out var mn, out var pf, out var fx);
            float required = Math.Clamp(inner, mn, fx > 0 ? size : pf);
            float start = StartOffset(axis, required, size);
            if (control) SetChildAlongAxis(child, axis, start, required);
            else
            {
                float own = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
                SetChildAlongAxis(child, axis, start + (required - own) * align, null);
            }
        }
    }

    /// <summary>
    /// Sums along the main axis and takes the largest across it. In a horizontal group with spacing
    /// 10 and no padding, children of 100x30 and 50x40 need 160x40. Without children only the
    /// padding remains.
    /// </summary>
    internal override Vector2 TotalSize(SceneObject o, bool preferred)
    {
        CollectChildren(o);
        int main = _vertical ? 1 : 0;
        var result = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            float total = 0;
            for (int i = 0; i < _children.Count; i++)
            {
                ChildSizes(_children[i], axis, Control(axis), Expand(axis), out var mn, out var pf, out _);
                float s = preferred ? pf : mn;
                total = axis == main ? total + s : MathF.Max(total, s);
            }
            if (axis == main && _children.Count > 1) total += Spacing * (_children.Count - 1);
            total += axis == 0 ? Padding.Horizontal : Padding.Vertical;
            if (axis == 0) result.X = total; else result.Y = total;
        }
        return result;
    }
}

/// <summary>Lays the children out left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public HorizontalLayoutGroup() : base(false) { }
}

/// <summary>Lays the children out top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    public VerticalLayoutGroup() : base(true) { }
}

/// <summary>
/// The order matters: Arrange takes the value % 2 as the right side and the value / 2 as the
/// bottom.
/// </summary>
public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum GridAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Lays the children out in cells of one size, filling rows (or columns) from a corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; }
    public GridAxis StartAxis { get; set; }
    public GridConstraint Constraint { get; set; }
    /// <summary>
    /// Ignored when Constraint is Flexible; values below 1 are treated as 1.
    /// </summary>
    public int ConstraintCount { get; set; } = 2;

    /// <summary>
    /// A fixed count derives the other one from n; the 0.001 taken off keeps rounding error from
    /// adding a line.
    /// </summary>
    private void Counts(float width, float height, int n, out int cellsX, out int cellsY)
    {
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = Math.Max(1, ConstraintCount);
            cellsY = (int)Math.Ceiling(n / (float)cellsX - 0.001f);
        }
        else if (Constraint == GridConstraint.FixedRowCount)
        {
            cellsY = Math.Max(1, ConstraintCount);
            cellsX = (int)Math.Ceiling(n / (float)cellsY - 0.001f);
        }
        else
        {
            // One spacing is added to the width because the last cell has no gap after it: 320
            // wide with cells of 100 and spacing 10 gives 330 / 110 = 3. The 0.001 lets an exact
            // fit count in full. A cell step of zero or less cannot be divided by, so the count
            // becomes unlimited.
            cellsX = CellSize.X + Spacing.X <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
            cellsY = CellSize.Y + Spacing.Y <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((height - Padding.Vertical + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
        }
    }

    internal override void Arrange(SceneObject o, float width, float height)
    {
        CollectChildren(o);
        int n = _children.Count;
        if (n == 0) return;
        Counts(width, height, n, out int cellsX, out int cellsY);
        int cornerX = (int)StartCorner % 2, cornerY = (int)StartCorner / 2;
        // perMain is where the index wraps, while actualX and actualY describe the block to be
        // aligned, cut down to what n children can fill. Two children with room for five across
        // are aligned as a block two wide.
        int perMain, actualX, actualY;
        if (StartAxis == GridAxis.Horizontal)
        {
            perMain = cellsX;
            actualX = Math.Clamp(cellsX, 1, n);
            actualY = Math.Clamp(cellsY, 1, (int)Math.Ceiling(n / (float)perMain));
        }
        else
        {
            perMain = cellsY;
            actualY = Math.Clamp(cellsY, 1, n);
            actualX = Math.Clamp(cellsX, 1, (int)Math.Ceiling(n / (float)perMain));
        }
        float reqX = actualX * CellSize.X + (actualX - 1) * Spacing.X;
        float reqY = actualY * CellSize.Y + (actualY - 1) * Spacing.Y;
        float startX = StartOffset(0, reqX, width), startY = StartOffset(1, reqY, height);
        for (int i = 0; i < n; i++)
        {
            // With three per row, child 5 lands at column 2, row 1. Starting from a right corner
            // mirrors the column within the block: 3 - 1 - 2 = 0.
            int px, py;
            if (StartAxis == GridAxis.Horizontal) { px = i % perMain; py = i / perMain; }
            else { px = i / perMain; py = i % perMain; }
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            SetChildAlongAxis(_children[i], 0, startX + (CellSize.X + Spacing.X) * px, CellSize.X);
            SetChildAlongAxis(_children[i], 1, startY + (CellSize.Y + Spacing.Y) * py, CellSize.Y);
        }
    }

    internal override Vector2 TotalSize(SceneObject o, bool preferred)
    {
        CollectChildren(o);
        // An empty grid still asks for the room of one cell.
        int n = Math.Max(1, _children.Count);
        int cols, rows;
        if (Constraint == GridConstraint.FixedColumnCount) { cols = Math.Max(1, ConstraintCount); rows = (int)Math.Ceiling(n / (float)cols); }
        else if (Constraint == GridConstraint.FixedRowCount) { rows = Math.Max(1, ConstraintCount); cols = (int)Math.Ceiling(n / (float)rows); }
        else
        {
            // The preferred width aims at a square block, but the rows come from how many columns
            // fit the object's present width. Ten children ask for 4 columns, yet only 2 rows if 5
            // fit, so the height changes with the current rect.
            cols = preferred ? (int)Math.Ceiling(Math.Sqrt(n)) : 1;
            var t = o.Transform;
            Counts(t.WorldRect.Width, float.MaxValue, n, out int fitX, out _);
            if (!preferred) cols = 1;
            rows = (int)Math.Ceiling(n / (float)Math.Max(1, Math.Min(fitX, n)));
        }
        return new Vector2(
            Padding.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
            Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
    }
}
