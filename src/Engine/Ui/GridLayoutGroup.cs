/*
 * Places children in equal cells. Counts derives columns and rows from the constraint or the
 * available size, Arrange maps each child's index to a cell, and TotalSize works out the size the
 * grid asks for. Arrange and TotalSize both call CollectChildren before reading the shared
 * _children list.
 */
using System.Numerics;

namespace Engine;

/// <summary>Lays the children out in cells of one size, filling rows (or columns) from a corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridCorner StartCorner { get; set; }
    public GridAxis StartAxis { get; set; }
    public GridConstraint Constraint { get; set; }
    /// <summary>
    /// Read only under a fixed constraint; values below 1 count as 1.
    /// </summary>
    public int ConstraintCount { get; set; } = 2;

    private void Counts(float width, float height, int n, out int cellsX, out int cellsY)
    {
        if (Constraint == GridConstraint.FixedColumnCount)
        {
            cellsX = Math.Max(1, ConstraintCount);
            // The small subtraction keeps float error from adding a row: 7 children in 3 columns
            // still give 3.
            cellsY = (int)Math.Ceiling(n / (float)cellsX - 0.001f);
        }
        else if (Constraint == GridConstraint.FixedRowCount)
        {
            cellsY = Math.Max(1, ConstraintCount);
            cellsX = (int)Math.Ceiling(n / (float)cellsY - 0.001f);
        }
        else
        {
            // The last cell has no gap after it, so one spacing is added before dividing: width
            // 320, no padding, cells of 100 and spacing 10 give floor(330.001 / 110) = 3. A step
            // of zero or less cannot be divided by, so the count is unlimited and Arrange clamps
            // it to the children.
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
        int perMain, actualX, actualY;
        if (StartAxis == GridAxis.Horizontal)
        {
            perMain = cellsX;
            // Only columns in use count towards alignment: 2 children with room for 5 give 2.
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
            int px, py;
            // With 3 per row, child 4 lands in column 1, row 1.
            if (StartAxis == GridAxis.Horizontal) { px = i % perMain; py = i / perMain; }
            else { px = i / perMain; py = i % perMain; }
            // Mirrors the index for a right-hand start: of 3 columns, 0 becomes 2.
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            SetChildAlongAxis(_children[i], 0, startX + (CellSize.X + Spacing.X) * px, CellSize.X);
            SetChildAlongAxis(_children[i], 1, startY + (CellSize.Y + Spacing.Y) * py, CellSize.Y);
        }
    }

    internal override Vector2 TotalSize(SceneObject o, bool preferred)
    {
        CollectChildren(o);
        // An empty grid still asks for one cell.
        int n = Math.Max(1, _children.Count);
        int cols, rows;
        if (Constraint == GridConstraint.FixedColumnCount) { cols = Math.Max(1, ConstraintCount); rows = (int)Math.Ceiling(n / (float)cols); }
        else if (Constraint == GridConstraint.FixedRowCount) { rows = Math.Max(1, ConstraintCount); cols = (int)Math.Ceiling(n / (float)rows); }
        else
        {
            cols = preferred ? (int)Math.Ceiling(Math.Sqrt(n)) : 1;
            var t = o.Transform;
            // Rows follow the width the object has now, not cols: 7 children with room for 5
            // prefer 3 columns but get 2 rows. The height is irrelevant, as its count is
            // discarded.
            Counts(t.WorldRect.Width, float.MaxValue, n, out int fitX, out _);
            if (!preferred) cols = 1;
            rows = (int)Math.Ceiling(n / (float)Math.Max(1, Math.Min(fitX, n)));
        }
        return new Vector2(
            Padding.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
            Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
    }
}
