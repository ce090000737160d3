/*
 * Sizes and places a group's children in two independent passes, one along the main axis and one
 * across it, with axis 0 meaning X and 1 meaning Y. Arrange gathers the children, then AlongMain
 * shares the length out between them while AlongCross fits each child alone. TotalSize answers the
 * reverse question, how much room the children need, from the same ChildSizes figures. Both entry
 * points call CollectChildren first, because everything after it reads the shared _children list.
 */
using System.Numerics;

namespace Engine;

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
        // Spare room goes to flexible children by weight: a surplus of 40 over weights 1 and 3
        // gives a multiplier of 10, so they grow by 10 and 30. With no weight at all the children
        // keep their preferred sizes and the whole row is shifted by the alignment instead.
        float flexMultiplier = 0;
        float surplus = size - totalPref;
        if (surplus > 0)
        {
            if (totalFlex == 0) pos = StartOffset(axis, totalPref - pad, size);
            else flexMultiplier = surplus / totalFlex;
        }
        // Below the preferred total, children shrink towards their minimums in step: totals of 20
        // and 100 in a size of 60 give 0.5, halfway for each. Equal totals would divide by zero,
        // so they use 0.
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
                // An uncontrolled child keeps its own size and is only aligned in its slot: a slot
                // of 50, a child of 30 and an alignment of 0.5 move it by 10.
                float own = axis == 0 ? child.SizeDelta.X : child.SizeDelta.Y;
                SetChildAlongAxis(child, axis, pos + (childSize - own) * align, null);
            }
            pos += childSize + Spacing;
        }
    }

    private void AlongCross(int axis, float size)
    {
        bool control = Control(axis), expand = Expand(axis);
        float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        float align = AlignmentOnAxis(axis);
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            ChildSizes(child, axis, control, expand, out var mn, out var pf, out var fx);
            // With 80 inside the padding, a minimum of 20 and a preferred 50, a child gets 50, or
            // 80 if it is flexible.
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
            // Without the count check, an empty group would subtract one spacing.
            if (axis == main && _children.Count > 1) total += Spacing * (_children.Count - 1);
            total += axis == 0 ? Padding.Horizontal : Padding.Vertical;
            if (axis == 0) result.X = total; else result.Y = total;
        }
        return result;
    }
}
