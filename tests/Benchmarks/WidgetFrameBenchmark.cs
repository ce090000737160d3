using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Benchmarks;

/// <summary>
/// One whole frame of a headless scene of 2,000 widgets (images, labels, buttons in vertical,
/// horizontal and grid groups, a scroll view with a recycling list): input and hit-testing,
/// steps, layout and draw-command emission into a renderer that keeps nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WidgetFrameBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.World.LogErrorsToConsole = false;
        _host.Renderer.Record = false;
        _host.World.Scenes.Register("Widgets", _ => Build());
        _host.LoadScene("Widgets");
        _host.Input.MousePosition = new Vector2(300, 200);
        _host.Step(10); // texts laid out, rows made
        if (_host.World.Errors.Count > 0) throw new InvalidOperationException(_host.World.Errors[0].ToString());
        if (WidgetCount() < 2000) throw new InvalidOperationException($"only {WidgetCount()} widgets");
    }

    [Benchmark]
    public void Frame() => _host.Step();

    private int WidgetCount() => _host.World.FindAll<Graphic>().Count;

    private static void Build()
    {
        var canvas = WidgetFactory.Canvas("Canvas").SceneObject;
        WidgetFactory.Panel(canvas, "Background");

        // Twenty columns of twenty rows: each row a panel with a label and a button (four graphics).
        var columns = WidgetFactory.Object(canvas, "Columns", new Vector2(-140, 0), new Vector2(1000, 700));
        var h = columns.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 2;
        h.ChildControlWidth = h.ChildControlHeight = true;
        h.ChildForceExpandWidth = h.ChildForceExpandHeight = true;
        for (int c = 0; c < 20; c++)
        {
            var col = WidgetFactory.Object(columns, "Column" + c, Vector2.Zero, new Vector2(48, 700));
            var v = col.AddComponent<VerticalLayoutGroup>();
            v.Spacing = 1;
            v.ChildControlWidth = true;
            v.ChildForceExpandWidth = true;
            for (int r = 0; r < 20; r++)
            {
                var row = WidgetFactory.Image(col, "Row" + r, Vector2.Zero, new Vector2(48, 33), new Color(0.2f, 0.2f, 0.25f));
                WidgetFactory.Label(row.SceneObject, "Label", "<b>" + c + "</b>:" + r, 12);
                var b = WidgetFactory.Button(row.SceneObject, "Button", "Go", Vector2.Zero, new Vector2(16, 16), fontSize: 10);
                b.Transform.Set(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-9, 0), new Vector2(16, 16));
            }
        }

        // A grid of 200 cells (image and label each).
        var grid = WidgetFactory.Object(canvas, "Grid", new Vector2(500, 100), new Vector2(260, 500));
        var g = grid.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(24, 24);
        g.Spacing = new Vector2(2, 2);
        g.Constraint = GridConstraint.FixedColumnCount;
        g.ConstraintCount = 10;
        for (int i = 0; i < 200; i++)
        {
            var cell = WidgetFactory.Image(grid, i.ToString("000", System.Globalization.CultureInfo.InvariantCulture), Vector2.Zero, g.CellSize, Color.Grey);
            WidgetFactory.Label(cell.SceneObject, "N", i.ToString(System.Globalization.CultureInfo.InvariantCulture), 10);
        }

        // A scroll view with a recycling list.
        var sv = WidgetFactory.ScrollView(canvas, "List", new Vector2(500, -280), new Vector2(260, 150));
        var template = new SceneObject("Row", sv.Content!.SceneObject);
        template.Transform.Set(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, 24), new Vector2(0.5f, 1));
        template.AddComponent<Image>();
        WidgetFactory.Label(template, "Text", "row", 14);
        var list = sv.SceneObject.AddComponent<RecyclingList>();
        list.RowTemplate = template;
        list.BindRow = static (row, i) => row.GetComponentInChildren<Text>()!.Content = "Row " + i;
        list.ItemCount = 500;
    }
}
