/*
 * Pins down what SceneObject.Instantiate does to a tree of objects: naming, placement, waking, and
 * above all where the copied references point. BuildTemplate makes a small tree whose Row
 * component refers to objects inside and outside it, and the tests copy that tree and compare the
 * copy with the template. References into the tree must move to the copy, references out of it
 * must stay, and lists and arrays held in fields of those types must be separate. The waking tests
 * use Recorder components, which write their callbacks to a log.
 */
using Engine;

namespace Engine.Tests.Scene;

public class CopyTests
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so each test has a fresh world. Objects
    /// are created without naming the host, so it must exist before them.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>A widget with references of every kind the copier has to follow.</summary>
    private sealed class Row : Component
    {
        public SceneObject? Label;
        public Host? LabelHost;
        public Transform? LabelTransform;
        public SceneObject? Self;
        public SceneObject? Outside;
        /// <summary>
        /// Filled with objects from inside and outside the template, so the copier has to decide
        /// element by element.
        /// </summary>
        public List<SceneObject> Cells = new();
        /// <summary>
        /// Also holds a null, which has to survive copying in its place.
        /// </summary>
        public SceneObject?[] Slots = Array.Empty<SceneObject?>();
        public List<int> Values = new();
        public string[] Texts = Array.Empty<string>();
        public int Number;
        public string Caption = "";
    }

    /// <summary>
    /// Label is child 0 and Cell is child 1. The tests fetch the copy's children by those indexes,
    /// so the creation order matters.
    /// </summary>
    private (SceneObject Template, Row Row, SceneObject Outside) BuildTemplate()
    {
        var outside = new SceneObject("Board");
        var template = new SceneObject("HistoryElement") { Tag = "REPORT" };
        var label = new SceneObject("Label", template);
        var cell = new SceneObject("Cell", template);
        // Switched off so that a copy can be seen to keep a child's own active state.
        cell.SetActive(false);
        var row = template.AddComponent<Row>();
        row.Label = label;
        row.LabelHost = label.AddComponent<Host>();
        row.LabelTransform = label.Transform;
        row.Self = template;
        row.Outside = outside;
        row.Cells = new List<SceneObject> { label, outside, cell };
        row.Slots = new SceneObject?[] { cell, null, outside };
        row.Values = new List<int> { 1, 2 };
        row.Texts = new[] { "a" };
        row.Number = 7;
        row.Caption = "x";
        template.Transform.LocalPosition = new System.Numerics.Vector3(10, 20, 0);
        return (template, row, outside);
    }

    [Fact]
    public void A_copy_is_named_with_Clone_and_its_children_keep_their_names()
    {
        var (template, _, _) = BuildTemplate();
        var copy = SceneObject.Instantiate(template);
        Assert.Equal("HistoryElement(Clone)", copy.Name);
        Assert.Equal(new[] { "Label", "Cell" }, copy.Children.Select(c => c.Name));
        // The suffix is added to whatever name the source has, so copying a copy carries it twice.
        Assert.Equal("HistoryElement(Clone)(Clone)", SceneObject.Instantiate(copy).Name);
        Assert.Equal("REPORT", copy.Tag);
        Assert.Equal(template.Transform.LocalPosition, copy.Transform.LocalPosition);
        Assert.False(copy.GetChild(1).ActiveSelf);
        // The copy of the copy exists by now too, so the lookup has to match the whole name and
        // not just its beginning.
        Assert.Same(copy, SceneObject.FindByName("HistoryElement(Clone)"));
    }

    [Fact]
    public void References_into_the_template_point_at_the_copy_and_references_outside_stay()
    {
        var (template, original, outside) = BuildTemplate();
        var copy = SceneObject.Instantiate(template);
        var row = copy.GetComponent<Row>()!;
        var label = copy.GetChild(0);
        var cell = copy.GetChild(1);

        Assert.Same(label, row.Label);
        Assert.Same(label.GetComponent<Host>(), row.LabelHost);
        Assert.Same(label.Transform, row.LabelTransform);
        Assert.Same(copy, row.Self);
        Assert.Same(outside, row.Outside);
        // The two inner entries become the copy's children, the outer one is kept, and the order
        // is unchanged.
        Assert.Equal(new[] { label, outside, cell }, row.Cells);
        Assert.Equal(new[] { cell, null, outside }, row.Slots);
        Assert.Equal(7, row.Number);
        Assert.Equal("x", row.Caption);

        // The template's own references are untouched.
        Assert.Same(template.GetChild(0), original.Label);
        Assert.Same(template, original.Self);
    }

    [Fact]
    public void A_copy_shares_no_list_or_array_with_its_template()
    {
        var (template, original, _) = BuildTemplate();
        var row = SceneObject.Instantiate(template).GetComponent<Row>()!;

        // Adds, clears and overwrites through the copy. If any of these collections were shared,
        // the change would show in the template's row below.
        row.Values.Add(3);
        row.Cells.Clear();
        row.Texts[0] = "b";
        row.Slots[0] = null;

        Assert.Equal(new[] { 1, 2 }, original.Values);
        Assert.Equal(3, original.Cells.Count);
        Assert.Equal("a", original.Texts[0]);
        Assert.NotNull(original.Slots[0]);
    }

    [Fact]
    public void A_copy_goes_under_a_parent_last_or_at_an_index()
    {
        var (template, _, _) = BuildTemplate();
        var list = new SceneObject("List");
        new SceneObject("Header", list);
        new SceneObject("Footer", list);

        // The list starts as Header, Footer. Appending gives Header, Footer, last; index 1 gives
        // Header, second, Footer, last; index 0 gives first, Header, second, Footer, last.
        var last = SceneObject.Instantiate(template, list);
        var second = SceneObject.Instantiate(template, list, 1);
        var first = SceneObject.Instantiate(template, list, 0);

        Assert.Equal(new[] { first, list.GetChild(1), second, list.GetChild(3), last }, list.Children);
        Assert.Equal("Header", list.GetChild(1).Name);
        Assert.Same(list, last.Parent);
    }

    [Fact]
    public void A_copy_of_an_active_template_wakes_at_once_seeing_its_own_children()
    {
        var log = new List<string>();
        var template = new SceneObject("MsgBox");
        // Kept inactive while it is put together, so the recorder doesn't wake before its child
        // and its AtWake callback are in place.
        template.SetActive(false);
        var recorder = (Recorder)template.AddComponent(new Recorder(log) { LogFrames = false });
        new SceneObject("Text", template).AddComponent<Host>();
        Host? found = null;
        // The callback looks from the component that is waking, so the copy's wake replaces what
        // the template's wake stored. Finding the copy's child proves the children were there
        // before the wake.
        recorder.AtWake = r => found = r.GetComponentInChildren<Host>();
        template.SetActive(true);
        // Drops the template's own wake and enable. The copy's recorder writes to this same log.
        log.Clear();

        var copy = SceneObject.Instantiate(template);
        Assert.Equal(new[] { "MsgBox(Clone).wake", "MsgBox(Clone).enable" }, log);
        Assert.Same(copy.GetChild(0).GetComponent<Host>(), found);
        // Wake and enable happen inside Instantiate, but start waits for the next frame.
        _host.Step();
        Assert.Equal("MsgBox(Clone).start", log[^1]);
    }

    [Fact]
    public void A_copy_of_an_inactive_template_stays_inactive_and_wakes_only_when_activated()
    {
        var log = new List<string>();
        var template = new SceneObject("Row");
        template.SetActive(false);
        template.AddComponent(new Recorder(log) { LogFrames = false });
        var child = new SceneObject("Mark", template);
        child.AddComponent(new Recorder(log) { LogFrames = false });

        var copy = SceneObject.Instantiate(template, new SceneObject("List"));
        // Frames pass to show that stepping alone doesn't wake an inactive copy.
        _host.Step(2);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(log);

        copy.SetActive(true);
        // The child was active in itself and held back by its parent, so it wakes along with it,
        // after the parent's wake and enable.
        Assert.Equal(new[] { "Row(Clone).wake", "Row(Clone).enable", "Mark.wake", "Mark.enable" }, log);
        Assert.False(template.ActiveSelf);
    }

    [Fact]
    public void A_disabled_component_is_copied_disabled()
    {
        var template = new SceneObject("T");
        template.AddComponent<Host>().Enabled = false;
        var copy = SceneObject.Instantiate(template);
        Assert.False(copy.GetComponent<Host>()!.Enabled);
        Assert.False(copy.GetComponent<Host>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void Instantiating_a_component_returns_the_same_component_of_the_copy()
    {
        var (template, _, _) = BuildTemplate();
        // Copies the whole object the component sits on and returns the matching component of the
        // copy. A component's Name is that of its object.
        var copyRow = SceneObject.Instantiate(template.GetComponent<Row>()!);
        Assert.Equal("HistoryElement(Clone)", copyRow.Name);
        Assert.NotSame(template, copyRow.SceneObject);
    }

    /// <summary>
    /// Not tied to Component, so a field of this type doesn't show that it holds one. The copier
    /// has to look at the value.
    /// </summary>
    private interface ICaption
    {
        string Caption { get; set; }
    }

    private sealed class CaptionLabel : Component, ICaption
    {
        public string Caption { get; set; } = "";
    }

    private sealed class Box : Component
    {
        public ICaption? Inside;
        public ICaption? Outside;
        /// <summary>
        /// Declared as an interface but holding an array. Unlike the list and array fields of Row,
        /// the copy ends up with the same instance, not one of its own.
        /// </summary>
        public IReadOnlyList<int> Numbers = new[] { 1 };
    }

    [Fact]
    public void A_component_held_through_an_interface_is_pointed_at_its_copy()
    {
        var outside = new SceneObject("Outside").AddComponent<CaptionLabel>();
        var template = new SceneObject("Box");
        var box = template.AddComponent<Box>();
        box.Inside = new SceneObject("Text", template).AddComponent<CaptionLabel>();
        box.Outside = outside;

        var copy = SceneObject.Instantiate(template).GetComponent<Box>()!;
        Assert.Same(copy.SceneObject.GetChild(0).GetComponent<CaptionLabel>(), copy.Inside);
        Assert.Same(outside, copy.Outside);
        Assert.Same(box.Numbers, copy.Numbers); // an interface that holds no component is left alone
    }
}
