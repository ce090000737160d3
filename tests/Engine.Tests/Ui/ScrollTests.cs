/*
 * Checks scrolling and row recycling in a headless scene. List builds a scroll view with a row
 * template and steps once, so each test starts with its first rows already bound. RowFiller
 * records every binding in a static list that all rows share, which is how the tests see which
 * items were bound and when. Clear that list before each stage that is to be checked.
 */
using System.Numerics;

namespace Engine.Tests.Ui;

public class ScrollTests
{
    private sealed class RowFiller : Component, IRecyclingRow
    {
        public static readonly List<int> Bound = new();
        public int Index = -1;
        public void OnUpdateItem(int index)
        {
            Index = index;
            Bound.Add(index);
        }
    }

    private static (UiScene, ScrollRect, RecyclingList) List(int items)
    {
        ScrollRect sv = null!;
        RecyclingList list = null!;
        // The list is static and outlives a test, so bindings from an earlier one would otherwise
        // be counted here.
        RowFiller.Bound.Clear();
        var s = UiScene.Load(c =>
        {
            // The viewport is 200 high: five rows of 40 fit, so six can show at once.
            sv = WidgetFactory.ScrollView(c, "List", Vector2.Zero, new Vector2(300, 200));
            var template = new SceneObject("Row", sv.Content!.SceneObject);
            // Anchored to both sides with a width of 0, a row spans the content; only its height
            // of 40 is fixed.
            template.Transform.Set(new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, 40), new Vector2(0.5f, 1));
            template.AddComponent<Image>();
            template.AddComponent<RowFiller>();
            list = sv.SceneObject.AddComponent<RecyclingList>();
            list.RowTemplate = template;
            list.ItemCount = items;
        });
        s.Host.Step();
        return (s, sv, list);
    }

    [Fact]
    public void A_recycling_list_makes_only_the_rows_in_view_and_rebinds_them_as_it_scrolls()
    {
        var (s, sv, list) = List(1000);
        Assert.Equal(6, list.Rows.Count);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, RowFiller.Bound);
        Assert.Equal(40_000, sv.Content!.SizeDelta.Y);
        Assert.Equal(1, sv.VerticalNormalizedPosition, 3);
        Assert.Equal(1, sv.VerticalScrollbar!.Value, 3);

        RowFiller.Bound.Clear();
        sv.Content.AnchoredPosition = new Vector2(0, 400); // ten rows down
        s.Host.Step();
        Assert.Equal(6, list.Rows.Count);
        // Items 10 to 15 share nothing with 0 to 5, so all six rows are rebound. The sort keeps
        // the test independent of the order in which rows are reused.
        Assert.Equal(new[] { 10, 11, 12, 13, 14, 15 }, RowFiller.Bound.OrderBy(i => i));
        var row10 = list.RowOf(10)!;
        Assert.Equal(sv.Viewport!.ScreenRect.Y, row10.Transform.ScreenRect.Y, 3);

        RowFiller.Bound.Clear();
        list.Refresh();
        Assert.Equal(new[] { 10, 11, 12, 13, 14, 15 }, RowFiller.Bound);

        list.ItemCount = 3;
        s.Host.Step(2);
        // Counts active rows only, because spare ones may stay in Rows. Three rows need 120 of the
        // 200 units, so the only valid offset is 0.
        Assert.Equal(3, list.Rows.Count(r => r.ActiveSelf));
        Assert.Equal(0, sv.Content.AnchoredPosition.Y, 3); // scrolled back into range
    }

    [Fact]
    public void The_wheel_scrolls_within_the_content_and_the_bar_follows()
    {
        var (s, sv, _) = List(100);
        var seen = new List<Vector2>();
        sv.OnValueChanged.AddListener(seen.Add);
        s.Ui.Scroll("List", -2);
        // Two notches down move the content 60 units, 30 a notch.
        Assert.Equal(60, sv.Content!.AnchoredPosition.Y, 3);
        Assert.True(sv.VerticalScrollbar!.Value < 1);
        Assert.NotEmpty(seen);

        // Ten notches up would be 300 units from an offset of 60, so the position has to be
        // clamped.
        s.Ui.Scroll("List", 10);
        Assert.Equal(0, sv.Content.AnchoredPosition.Y, 3); // no further than the top

        sv.VerticalScrollbar.Value = 0; // the bottom
        Assert.Equal(100 * 40 - 200, sv.Content.AnchoredPosition.Y, 2);
        sv.Enabled = false;
        // One notch up would move away from the bottom if the disabled view still listened.
        s.Ui.Scroll("List", 1);
        Assert.Equal(100 * 40 - 200, sv.Content.AnchoredPosition.Y, 2);
    }
}
