/*
 * Checks the screen rectangles that layout components give to children: vertical, horizontal and
 * grid groups, a content size fitter and a scaled parent. The group tests go through Arrange,
 * which builds one fixed group in a headless scene, lets the caller add the layout component, then
 * reads the children's rectangles once the scene is loaded. The last two tests build their own
 * scene because they need another kind of parent.
 */
using System.Numerics;

namespace Engine.Tests.Ui;

public class LayoutTests
{
    // The group is 200 x 300 at the middle of the screen: drawn from (540, 210).
    private static List<RectF> Arrange(Action<SceneObject> addGroup, int children, Vector2 childSize, int inactiveIndex = -1)
    {
        var rects = new List<RectF>();
        // Leaves out the inactive child, so with inactiveIndex 1 the second rectangle belongs to
        // Child2.
        var names = new List<string>();
        var s = UiScene.Load(c =>
        {
            var g = new SceneObject("Group", c);
            g.Transform.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 300));
            addGroup(g);
            for (int i = 0; i < children; i++)
            {
                // No expected rectangle lies near (999, 999), so a child that the group failed to
                // place makes the test fail.
                var child = WidgetFactory.Image(g, "Child" + i, new Vector2(999, 999), childSize);
                if (i == inactiveIndex) child.SceneObject.SetActive(false);
                else names.Add(child.Name);
            }
        });
        foreach (var n in names) rects.Add(s.Ui.ScreenRectOf(n));
        return rects;
    }

    /// <summary>
    /// Two active children make a stack of 40 + 5 + 40 = 85 in an inner area of 180 x 260.
    /// MiddleCenter gives x = 550 + (180 - 100) / 2 = 590 and y = 230 + (260 - 85) / 2 = 317.5.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, false, 550f, 230f, 100f)]
    [InlineData(TextAnchor.MiddleCenter, false, 590f, 317.5f, 100f)]
    [InlineData(TextAnchor.LowerRight, false, 630f, 405f, 100f)]
    [InlineData(TextAnchor.UpperLeft, true, 550f, 230f, 180f)]
    public void A_vertical_group_stacks_active_children_in_order(TextAnchor alignment, bool controlWidth, float x, float y, float width)
    {
        var rects = Arrange(g =>
        {
            var v = g.AddComponent<VerticalLayoutGroup>();
            v.Padding = new Padding(10, 10, 20, 20);
            v.Spacing = 5;
            v.ChildAlignment = alignment;
            v.ChildControlWidth = controlWidth;
            v.ChildForceExpandWidth = controlWidth;
        }, 3, new Vector2(100, 40), inactiveIndex: 1);

        Assert.Equal(2, rects.Count);
        Assert.Equal(new RectF(x, y, width, 40), rects[0]);
        // One row of 40 and one gap of 5: the inactive child takes up neither.
        Assert.Equal(new RectF(x, y + 45, width, 40), rects[1]);
    }

    [Fact]
    public void A_horizontal_group_shares_the_width_among_children_that_expand()
    {
        var rects = Arrange(g =>
        {
            var h = g.AddComponent<HorizontalLayoutGroup>();
            h.Padding = Padding.All(10);
            h.Spacing = 20;
            h.ChildControlWidth = h.ChildControlHeight = true;
            h.ChildForceExpandWidth = h.ChildForceExpandHeight = true;
        }, 2, new Vector2(30, 30));

        // The inner width of 180 less one gap of 20 leaves 160, so 80 each.
        Assert.Equal(new RectF(550, 220, 80, 280), rects[0]);
        Assert.Equal(new RectF(650, 220, 80, 280), rects[1]);
    }

    /// <summary>
    /// Cells are column, row pairs in child order. The corner changes only the filling order: from
    /// LowerRight the first child gets cell (1, 2), while the block of cells stays at the group's
    /// upper left.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, new[] { 0, 0, 1, 0, 0, 1, 1, 1, 0, 2 })]
    [InlineData(GridCorner.UpperLeft, GridAxis.Vertical, new[] { 0, 0, 0, 1, 0, 2, 1, 0, 1, 1 })]
    [InlineData(GridCorner.LowerRight, GridAxis.Horizontal, new[] { 1, 2, 0, 2, 1, 1, 0, 1, 1, 0 })]
    public void A_grid_fills_cells_from_its_corner_along_its_axis(GridCorner corner, GridAxis axis, int[] cells)
    {
        var rects = Arrange(g =>
        {
            var grid = g.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(50, 30);
            grid.Spacing = new Vector2(4, 6);
            grid.StartCorner = corner;
            grid.StartAxis = axis;
            grid.Constraint = axis == GridAxis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount;
            grid.ConstraintCount = axis == GridAxis.Horizontal ? 2 : 3;
        }, 5, new Vector2(10, 10));

        for (int i = 0; i < 5; i++)
            Assert.Equal(new RectF(540 + 54 * cells[2 * i], 210 + 36 * cells[2 * i + 1], 50, 30), rects[i]);
    }

    [Fact]
    public void A_fitter_sizes_a_list_to_its_rows()
    {
        Transform list = null!;
        var s = UiScene.Load(c =>
        {
            var o = new SceneObject("List", c);
            // With its pivot at the top left, the list grows downwards from its initial height of
            // 10 and its top stays at y = 0.
            o.Transform.Set(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(300, 10), new Vector2(0, 1));
            var v = o.AddComponent<VerticalLayoutGroup>();
            v.Spacing = 2;
            v.Padding = new Padding(0, 0, 4, 4);
            o.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            for (int i = 0; i < 4; i++) WidgetFactory.Image(o, "Row" + i, Vector2.Zero, new Vector2(300, 25));
            list = o.Transform;
        });
        s.Ui.Refresh();
        Assert.Equal(4 + 4 * 25 + 3 * 2 + 4, list.SizeDelta.Y);
        Assert.Equal(new RectF(0, 4 + 3 * 27, 300, 25), s.Ui.ScreenRectOf("Row3"));
    }

    [Fact]
    public void A_scaled_widget_scales_its_children_about_its_pivot()
    {
        var s = UiScene.Load(c =>
        {
            var chip = WidgetFactory.Image(c, "Chip", Vector2.Zero, new Vector2(100, 100));
            WidgetFactory.Label(chip.SceneObject, "Value", "5");
            chip.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        });
        // Scaling about the centre (640, 360) puts the left edge at 640 - 75 = 565 and the top at
        // 360 - 75 = 285.
        Assert.Equal(new RectF(565, 285, 150, 150), s.Ui.ScreenRectOf("Chip"));
        Assert.Equal(new RectF(565, 285, 150, 150), s.Ui.ScreenRectOf("Value"));
    }
}
