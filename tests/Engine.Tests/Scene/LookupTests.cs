/*
 * Checks how objects are found by name, path and tag, how components are found up and down the
 * tree, and how sibling order and reparenting behave. The constructor builds one Canvas tree with
 * two inactive branches, and most tests query it or hang components on it; the sibling tests build
 * their own lists. The recurring rule is that an object counts as active only if its ancestors are
 * too. Results come in tree order, so the order in which the objects are built matters to the
 * expected values.
 */
using Engine;

namespace Engine.Tests.Scene;

public class LookupTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world exists by the time the
    /// first SceneObject is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas, _back, _panel, _list, _hiddenPanel, _shownUnderHidden;

    // Canvas
    //   Back
    //     Panel            (inactive)
    //       PanelHistoryList
    //   Win AB card        (the name ends in a blank)
    //   Info Panel
    //     Shown            (active, under the inactive Info Panel)
    public LookupTests()
    {
        _canvas = new SceneObject("Canvas");
        _back = new SceneObject("Back", _canvas);
        _panel = new SceneObject("Panel", _back);
        _list = new SceneObject("PanelHistoryList", _panel);
        // Deactivating Panel also takes PanelHistoryList out of the active lookups, though the
        // list's own flag is untouched.
        _panel.SetActive(false);
        new SceneObject("Win AB card ", _canvas);
        _hiddenPanel = new SceneObject("Info Panel", _canvas);
        _shownUnderHidden = new SceneObject("Shown", _hiddenPanel);
        _hiddenPanel.SetActive(false);
    }

    [Theory]
    [InlineData("Back", true, true)]
    [InlineData("Panel", false, true)]
    [InlineData("PanelHistoryList", false, true)]
    [InlineData("Shown", false, true)]
    [InlineData("Win AB card ", true, true)]
    [InlineData("Win AB card", false, false)]
    [InlineData("back", false, false)]
    [InlineData("Nowhere", false, false)]
    public void Lookup_by_name_finds_active_objects_only_and_its_variant_inactive_ones_too(string name, bool active, bool includingInactive)
    {
        // Names must match exactly: "Win AB card" without its final blank and "back" in lower case
        // are found by neither lookup. "Shown" is missed by the first because its parent is
        // inactive.
        Assert.Equal(active, SceneObject.FindByName(name) != null);
        Assert.Equal(includingInactive, SceneObject.FindByNameIncludingInactive(name) != null);
    }

    [Theory]
    [InlineData("Back", "Back")]
    [InlineData("Back/Panel/PanelHistoryList", "PanelHistoryList")]
    [InlineData("Back/Panel", "Panel")]
    [InlineData("Info Panel/Shown", "Shown")]
    [InlineData("PanelHistoryList", null)] // not a direct child
    [InlineData("Back/Nowhere", null)]
    [InlineData("Back/Panel/PanelHistoryList/Deeper", null)]
    public void Lookup_by_path_below_an_object_finds_inactive_children(string path, string? expected)
    {
        // Each part of the path names a direct child of the one before, starting below Canvas. One
        // part without a match makes the whole result null.
        Assert.Equal(expected, _canvas.Find(path)?.Name);
    }

    [Fact]
    public void Lookup_by_name_searches_the_active_scene_before_the_persistent_set()
    {
        var keeper = new SceneObject("Connectivity");
        SceneObject.DontDestroyOnLoad(keeper);
        Assert.Same(keeper, SceneObject.FindByName("Connectivity"));
        // The newer object wins because it lies in the active scene. Once destroyed it no longer
        // hides the keeper, without a frame in between.
        var local = new SceneObject("Connectivity");
        Assert.Same(local, SceneObject.FindByName("Connectivity"));
        SceneObject.Destroy(local);
        Assert.Same(keeper, SceneObject.FindByName("Connectivity"));
    }

    [Fact]
    public void Find_by_tag_returns_active_objects_in_tree_order()
    {
        _back.Tag = "REPORT";
        _panel.Tag = "REPORT";
        // Panel and Shown carry the tag too but are inactive, so neither may appear in the result.
        _shownUnderHidden.Tag = "REPORT";
        var later = new SceneObject("Later") { Tag = "REPORT" };
        var first = new SceneObject("First", _canvas) { Tag = "REPORT" };
        // First is created last but moved before Back, which tells tree order from creation order.
        // Later is a root made after Canvas and so comes last.
        first.SetAsFirstSibling();

        Assert.Equal(new[] { first, _back, later }, SceneObject.FindAllWithTag("REPORT"));
        Assert.Same(first, SceneObject.FindWithTag("REPORT"));
        Assert.Empty(SceneObject.FindAllWithTag("TABLE"));
        Assert.Null(SceneObject.FindWithTag("TABLE"));
    }

    private static string Order(SceneObject parent) => string.Join(" ", parent.Children.Select(c => c.Name));

    [Theory]
    [InlineData("D", 0, "D A B C")]
    [InlineData("D", 1, "A D B C")]
    [InlineData("A", 2, "B C A D")]
    [InlineData("A", 99, "B C D A")]
    [InlineData("C", -5, "C A B D")]
    public void Set_sibling_index_moves_a_child_and_the_others_keep_their_order(string child, int index, string expected)
    {
        var list = new SceneObject("List");
        foreach (var n in new[] { "A", "B", "C", "D" }) new SceneObject(n, list);
        var moved = list.Find(child)!;
        // The index is the child's final position, counted with the child taken out: A to 2 leaves
        // B C D, then gives B C A D. Values out of range are clamped, so 99 means last and -5
        // first.
        moved.SetSiblingIndex(index);
        Assert.Equal(expected, Order(list));
        Assert.Equal(expected.Split(' ').ToList().IndexOf(child), moved.GetSiblingIndex());
    }

    [Fact]
    public void Children_keep_their_order_through_inserts_and_moves()
    {
        var list = new SceneObject("List");
        var header = new SceneObject("Header", list);
        new SceneObject("Row1", list);
        var row2 = new SceneObject("Row2");
        // The second argument is the position among the new siblings: 1 puts Row2 between Header
        // and Row1.
        row2.SetParent(list, 1);
        Assert.Equal("Header Row2 Row1", Order(list));

        header.SetAsLastSibling();
        Assert.Equal("Row2 Row1 Header", Order(list));
        header.SetAsFirstSibling();
        Assert.Equal("Header Row2 Row1", Order(list));

        Assert.Same(row2, list.GetChild(1));
        Assert.Equal(3, list.ChildCount);
        // GetChild throws outside 0 to ChildCount - 1, whereas SetSiblingIndex clamps.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetChild(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetChild(-1));
        // Row2 is a child of the list, so this move would close a cycle; it is refused with an
        // exception.
        Assert.Throws<InvalidOperationException>(() => list.SetParent(row2));
    }

    [Fact]
    public void Moving_an_object_under_an_inactive_parent_deactivates_it_and_back_activates_it()
    {
        var log = new List<string>();
        var row = new SceneObject("Row");
        row.AddComponent(new Recorder(log) { LogFrames = false });
        // Drops the wake and enable logged by AddComponent, leaving only what the two moves cause.
        log.Clear();

        row.SetParent(_panel);
        Assert.False(row.ActiveInHierarchy);
        row.SetParent(_back);
        Assert.True(row.ActiveInHierarchy);
        Assert.Equal(new[] { "Row.disable", "Row.enable" }, log);
    }

    private sealed class Label : Component { }
    private sealed class Field : Component { }

    [Fact]
    public void Component_queries_in_children_skip_inactive_objects_unless_asked_and_go_depth_first()
    {
        var onList = _list.AddComponent<Label>();      // under the inactive Panel
        var onBack = _back.AddComponent<Field>();
        var onShown = _shownUnderHidden.AddComponent<Label>();
        // Deep sits two levels below Back and Second only one, yet Deep comes first: the search
        // finishes Mid's branch before going on to the next sibling.
        var deep = new SceneObject("Deep", new SceneObject("Mid", _back)).AddComponent<Label>();
        var second = new SceneObject("Second", _back).AddComponent<Label>();

        Assert.Same(deep, _canvas.GetComponentInChildren<Label>());
        // Panel is Back's first child, so once inactive objects count, its list comes ahead of
        // Deep.
        Assert.Same(onList, _canvas.GetComponentInChildren<Label>(includeInactive: true));
        Assert.Equal(new[] { deep, second }, _canvas.GetComponentsInChildren<Label>());
        Assert.Equal(new[] { onList, deep, second, onShown }, _canvas.GetComponentsInChildren<Label>(includeInactive: true));
        // Starting at an inactive object does not lift the rule: the label below Panel stays
        // hidden unless asked for.
        Assert.Null(_panel.GetComponentInChildren<Label>());
        // The search includes the object it starts from.
        Assert.Same(onBack, _back.GetComponentInChildren<Field>());
    }

    [Fact]
    public void Component_query_in_parents_finds_the_nearest_from_the_object_up()
    {
        var outer = _canvas.AddComponent<Field>();
        var inner = _back.AddComponent<Field>();
        // The way up starts at an inactive object and passes inactive Panel, and still finds the
        // field on Back.
        Assert.Same(inner, _list.GetComponentInParent<Field>());
        Assert.Same(inner, _back.GetComponentInParent<Field>());
        Assert.Same(outer, _hiddenPanel.GetComponentInParent<Field>());
        Assert.Null(_canvas.GetComponentInParent<Label>());

        // A destroyed component drops out of queries at once, so the search goes on to the one on
        // Canvas.
        SceneObject.Destroy(inner);
        Assert.Same(outer, _list.GetComponentInParent<Field>());
    }

    [Fact]
    public void A_component_query_on_an_object_returns_the_first_live_one()
    {
        var a = _back.AddComponent<Label>();
        // An object may hold several components of one type; queries return them in the order they
        // were added.
        var b = _back.AddComponent<Label>();
        Assert.Same(a, _back.GetComponent<Label>());
        Assert.Equal(new[] { a, b }, _back.GetComponents<Label>());
        Assert.True(_back.TryGetComponent<Label>(out _));
        Assert.False(_back.TryGetComponent<Field>(out _));
        SceneObject.Destroy(a);
        Assert.Same(b, _back.GetComponent<Label>());
    }
}
