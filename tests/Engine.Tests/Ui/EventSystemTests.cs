/*
 * Checks which widget gets a press, a click, the selection or the navigation focus when a
 * simulated pointer acts on a small scene. UiScene.Load takes a callback that fills the canvas;
 * the test then drives s.Ui or the raw input and reads what the handlers noted. Raw input takes
 * effect when the host steps, so a press, a move and a release each get a step of their own, while
 * Click and ClickAt bring their own frames. Widgets placed at zero lie under the screen point
 * (640, 360).
 */
using System.Numerics;

namespace Engine.Tests.Ui;

public class EventSystemTests
{
    private sealed class Counter : Component
    {
        /// <summary>
        /// Goes up by one a frame, which shows whether the object still runs while its canvas is
        /// off.
        /// </summary>
        public int Steps;
        protected internal override void Step() => Steps++;
    }

    /// <summary>
    /// Writes all events to one list, so a test can check their order as well as their number.
    /// </summary>
    private sealed class PointerLog : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public void OnPointerExit(PointerEventData e) => Events.Add("exit");
        public void OnPointerDown(PointerEventData e) => Events.Add("down " + e.Button);
        public void OnPointerUp(PointerEventData e) => Events.Add("up " + e.Button);
        public void OnPointerClick(PointerEventData e) => Events.Add("click " + e.Button);
    }

    /// <summary>Two overlapping buttons, "Under" then "Over" (drawn later), and what a case puts around them.</summary>
    [Theory]
    [InlineData("later sibling", "Over")]
    [InlineData("canvas of higher sort order", "Front")]
    [InlineData("canvas of higher sort order, disabled", "Over")]
    [InlineData("nested canvas, disabled", "Under")]
    [InlineData("overlay that is no raycast target", "Over")]
    [InlineData("transparent overlay", null)]
    [InlineData("overlay in a group that lets the pointer through", "Over")]
    [InlineData("overlay clipped away by a mask", "Over")]
    [InlineData("overlay whose mask is off", null)]
    public void The_topmost_raycast_target_takes_the_click_and_the_selection(string setup, string? clicked)
    {
        // The case names are also the switches: parts of their text are searched for below, so a
        // reworded or new name can build a different scene.
        var log = new List<string>();
        var s = UiScene.Load(c =>
        {
            // The canvas itself, except in the nested case, where Over goes under a second canvas
            // that is switched off and so cannot be hit; Under then takes the click.
            SceneObject overParent = c;
            if (setup.StartsWith("nested canvas"))
            {
                overParent = new SceneObject("Nested", c);
                overParent.Transform.Stretch();
                overParent.AddComponent<Canvas>().Enabled = false;
            }
            WidgetFactory.Button(c, "Under", "u", Vector2.Zero, new Vector2(200, 100), () => log.Add("Under"));
            WidgetFactory.Button(overParent, "Over", "o", Vector2.Zero, new Vector2(200, 100), () => log.Add("Over"));
            if (setup.StartsWith("canvas of higher sort order"))
            {
                var front = WidgetFactory.Canvas("FrontCanvas", sortOrder: 5);
                // Only 50 by 50, but it covers the click point, and sort order 5 puts it in front
                // of the two larger buttons.
                WidgetFactory.Button(front.SceneObject, "Front", "f", Vector2.Zero, new Vector2(50, 50), () => log.Add("Front"));
                if (setup.EndsWith("disabled")) front.Enabled = false;
                // Enabled before the scene's own canvas: order, not creation, decides.
                front.SceneObject.SetAsFirstSibling();
            }
            if (setup.Contains("overlay"))
            {
                var holder = new SceneObject("Holder", c);
                holder.Transform.Stretch();
                if (setup.Contains("mask"))
                {
                    // Shrinks the holder to a small area at the corner, far from the click point.
                    // The overlay below keeps its full size, so the mask alone decides whether it
                    // is hit there.
                    holder.Transform.Set(new Vector2(0, 0), new Vector2(0, 0), new Vector2(50, 50), new Vector2(100, 100));
                    var mask = holder.AddComponent<RectMask>();
                    if (setup.Contains("off")) mask.Enabled = false;
                }
                if (setup.Contains("group")) holder.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                var overlay = new SceneObject("Overlay", holder);
                overlay.Transform.Set(Vector2.Zero, Vector2.Zero, new Vector2(640, 360), new Vector2(1280, 720));
                var img = overlay.AddComponent<Image>();
                // Fully transparent, yet it can still be a raycast target: being invisible does
                // not let a click through.
                img.Color = Color.Clear;
                img.RaycastTarget = !setup.Contains("no raycast");
            }
        });

        s.Ui.ClickAt(new Vector2(640, 360));

        Assert.Equal(clicked == null ? Array.Empty<string>() : new[] { clicked }, log);
        // When the overlay takes the click, nothing is logged and nothing is selected, as it holds
        // only an image.
        Assert.Equal(clicked, s.Ui.Selected?.Name);
        Assert.Empty(s.World.Errors);
    }

    [Fact]
    public void A_disabled_canvas_is_neither_drawn_nor_hit_while_its_objects_keep_running()
    {
        Canvas canvas = null!;
        Counter counter = null!;
        int clicks = 0;
        var s = UiScene.Load(c =>
        {
            canvas = c.GetComponent<Canvas>()!;
            WidgetFactory.Button(c, "B", "Hidden button", Vector2.Zero, new Vector2(200, 100), () => clicks++);
            counter = new SceneObject("Ticker", c).AddComponent<Counter>();
        });
        canvas.Enabled = false;
        // Taken after the canvas is off. The click accounts for two frames and Step for three,
        // hence the 5 below.
        int before = counter.Steps;

        s.Ui.ClickAt(new Vector2(640, 360));
        s.Host.Step(3);

        Assert.Equal(0, clicks);
        Assert.False(s.Ui.WasDrawn("Hidden button"));
        Assert.Equal(before + 5, counter.Steps);
        canvas.Enabled = true;
        s.Ui.ClickAt(new Vector2(640, 360));
        Assert.Equal(1, clicks);
        Assert.True(s.Ui.WasDrawn("Hidden button"));
    }

    [Fact]
    public void Pointer_events_carry_the_button_and_enter_and_exit_follow_the_pointer()
    {
        PointerLog log = null!;
        int leftClicks = 0;
        var s = UiScene.Load(c =>
        {
            var b = WidgetFactory.Button(c, "B", "b", Vector2.Zero, new Vector2(200, 100), () => leftClicks++);
            log = b.SceneObject.AddComponent<PointerLog>();
        });

        // The pointer stays over the button after the click, so the exit comes only with the move
        // to the corner.
        s.Ui.Click("B", PointerButton.Right);
        s.Host.Input.MousePosition = new Vector2(5, 5);
        s.Host.Step();

        Assert.Equal(new[] { "enter", "down Right", "up Right", "click Right", "exit" }, log.Events);
        Assert.Equal(0, leftClicks); // a button answers the left button only
        Assert.Null(s.Ui.Selected);   // and only a left press selects
    }

    [Fact]
    public void A_press_that_turns_into_a_drag_of_the_scroll_view_is_no_click()
    {
        int clicks = 0;
        var s = UiScene.Load(c =>
        {
            var sv = WidgetFactory.ScrollView(c, "List", Vector2.Zero, new Vector2(300, 200), contentHeight: 1000);
            var b = WidgetFactory.Button(sv.Content!.SceneObject, "Row", "row", Vector2.Zero, new Vector2(200, 40), () => clicks++);
            // Hangs the row from the top edge of the content, 100 below it, so that it lies inside
            // the 200 high view and can be pressed.
            b.Transform.Set(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(200, 40));
        });
        var content = s.Ui.Find("Content").Transform;
        var start = s.Ui.ScreenRectOf("Row").Center;
        var input = s.Host.Input;
        input.MousePosition = start;
        input.MouseDown();
        s.Host.Step();
        // Moves with the button still down, far enough to count as a drag. The content follows in
        // full: its anchored y grows by 60 as the pointer's y falls by 60.
        input.MousePosition = start - new Vector2(0, 60);
        s.Host.Step();
        input.MouseUp();
        s.Host.Step();

        Assert.Equal(0, clicks);
        Assert.Equal(60, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Navigation_follows_links_past_selectables_that_are_not_interactable()
    {
        Button a = null!, b = null!, c3 = null!, right = null!;
        UiScene.Load(c =>
        {
            a = WidgetFactory.Button(c, "A", "a", new Vector2(0, 100), new Vector2(80, 40));
            b = WidgetFactory.Button(c, "B", "b", new Vector2(0, 0), new Vector2(80, 40));
            c3 = WidgetFactory.Button(c, "C", "c", new Vector2(0, -100), new Vector2(80, 40));
            right = WidgetFactory.Button(c, "R", "r", new Vector2(200, 100), new Vector2(80, 40));
        });
        a.Navigation = b.Navigation = NavigationMode.Explicit;
        a.SelectOnDown = b;
        b.SelectOnDown = c3;
        Assert.Same(b, a.FindSelectableOnDown());
        // The search now goes on from b along b's own link and gets to c3, instead of stopping at
        // b or giving up.
        b.Interactable = false;
        Assert.Same(c3, a.FindSelectableOnDown());
        Assert.Null(a.FindSelectableOnUp());
        // Automatic navigation takes the nearest usable one in the direction.
        Assert.Same(a, c3.FindSelectableOnUp());
        // R at (200, 100) is the only one to the right of C at (0, -100), though it is also
        // higher. Nothing lies further right than R, and the search does not wrap round.
        Assert.Same(right, c3.FindSelectableOnRight());
        Assert.Null(right.FindSelectableOnRight());
    }

    /// <summary>
    /// Has no members: its presence on an object is the whole signal.
    /// </summary>
    private sealed class KeepsSelection : Component, IKeepsSelection
    {
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_press_on_an_object_that_keeps_the_selection_leaves_the_focused_field_selected(bool keeps, bool stillSelected)
    {
        InputField field = null!;
        Button key = null!;
        int typed = 0;
        var s = UiScene.Load(c =>
        {
            field = WidgetFactory.InputField(c, "Field", new Vector2(0, 100), new Vector2(200, 40), "", ContentType.Standard, 16);
            var board = new SceneObject("Board", c);
            board.Transform.Stretch();
            // Sits on the parent of the key, not on the key itself, so the press has to look up
            // through the parents to find it.
            if (keeps) board.AddComponent<KeepsSelection>();
            key = WidgetFactory.Button(board, "Key", "k", new Vector2(0, -100), new Vector2(60, 40), () => typed++);
            key.Navigation = NavigationMode.None;
        });
        s.Ui.Click("Field");
        s.Host.Step(2);
        Assert.True(field.IsFocused);
        s.Ui.Click("Key");
        s.Host.Step(2);
        // The key is clicked in both cases; only the selection differs.
        Assert.Equal(1, typed);
        Assert.Equal(stillSelected, s.Events.CurrentSelectedGameObject == field.SceneObject);
        Assert.Equal(stillSelected, field.IsFocused);
    }
}
