/*
 * Checks how InputState turns raw key, text, mouse, touch and wheel events into readings that hold
 * for one frame. A test feeds events through Input, then _host.Step() runs a frame that takes some
 * or all of what is waiting, and the getters describe that frame until the next step. Frame and
 * MouseFrame step the host themselves and condense the readings to a short string, so a run of
 * frames can be compared as one array. Events must be fed before the step that should see them,
 * and each call of either helper uses up a frame.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no key, pointer position or
    /// waiting event carries over from one to the next.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private InputState Input => _host.Input;

    /// <summary>Down, held and up of a key in the next frame, as "D", "H", "U" or "-".</summary>
    private string Frame(Key key)
    {
        // The step comes first, so the letters describe the frame just run. Asking about two keys
        // with two calls would read two different frames.
        _host.Step();
        var s = (Input.GetKeyDown(key) ? "D" : "") + (Input.GetKey(key) ? "H" : "") + (Input.GetKeyUp(key) ? "U" : "");
        return s.Length == 0 ? "-" : s;
    }

    [Fact]
    public void A_press_goes_down_in_the_next_frame_and_up_in_the_one_after()
    {
        Input.Press(Key.F5);
        // Array elements are evaluated from left to right, so the three calls are three frames in
        // a row.
        Assert.Equal(new[] { "DH", "U", "-" }, new[] { Frame(Key.F5), Frame(Key.F5), Frame(Key.F5) });
    }

    [Fact]
    public void A_held_key_reads_down_once_held_throughout_and_up_once()
    {
        Input.KeyDown(Key.Space);
        var frames = new List<string> { Frame(Key.Space), Frame(Key.Space), Frame(Key.Space) };
        Input.KeyUp(Key.Space);
        // The release frame reads "U" without "H": the key stops counting as held in the same
        // frame in which it reads as up.
        frames.Add(Frame(Key.Space));
        frames.Add(Frame(Key.Space));
        Assert.Equal(new[] { "DH", "H", "H", "U", "-" }, frames);
    }

    [Fact]
    public void A_key_that_went_down_and_up_between_two_frames_reads_down_in_the_next_and_up_in_the_one_after()
    {
        Input.KeyDown(Key.Tab);
        Input.KeyUp(Key.Tab);
        // Both events are waiting before the first step, yet the release is kept back for the
        // second frame. Taken together they would read "DU", and code that asks GetKey would miss
        // the press.
        Assert.Equal(new[] { "DH", "U", "-" }, new[] { Frame(Key.Tab), Frame(Key.Tab), Frame(Key.Tab) });
    }

    [Fact]
    public void A_key_let_go_and_pressed_again_between_two_frames_reads_as_pressed()
    {
        Input.KeyDown(Key.A);
        Assert.Equal("DH", Frame(Key.A));
        Input.KeyUp(Key.A);
        Input.KeyDown(Key.A);
        // The key is already held when this frame begins, so its release and the new press fit
        // into one frame and all three readings are true. Only a press followed by its own release
        // has to be spread over two frames.
        Assert.Equal("DHU", Frame(Key.A));
        Assert.Equal("H", Frame(Key.A));
    }

    [Fact]
    public void Keys_and_text_fed_between_two_frames_keep_their_order_across_frames()
    {
        // As a barcode wedge types "12", Tab, "3": each key down and up again before the next frame.
        foreach (var (key, ch) in new[] { (Key.Alpha1, '1'), (Key.Alpha2, '2'), (Key.Tab, '\0'), (Key.Alpha3, '3') })
        {
            // Down, character, up is the order in which a keyboard delivers a stroke; '\0' marks a
            // key that types nothing.
            Input.KeyDown(key);
            if (ch != '\0') Input.TypeChar(ch);
            Input.KeyUp(key);
        }
        var frames = new List<string>();
        for (int i = 0; i < 6; i++)
        {
            _host.Step();
            frames.Add(new string(Input.TypedCharacters.ToArray()) + (Input.GetKeyDown(Key.Tab) ? "<tab>" : ""));
        }
        // Four strokes fill four frames, so the release of one key shares a frame with the press
        // of the next. A form that moves its focus on Tab therefore gets "12" before the move and
        // "3" after it.
        Assert.Equal(new[] { "1", "2", "<tab>", "3", "", "" }, frames);
    }

    /// <summary>Per frame: the buttons pressed and released and the pointer, as "D@x,y" / "U@x,y" / "-".</summary>
    private string MouseFrame(int button = 0)
    {
        _host.Step();
        var p = Input.MousePosition;
        var s = (Input.GetMouseButtonDown(button) ? "D" : "") + (Input.GetMouseButtonUp(button) ? "U" : "");
        // The coordinates used here are whole numbers, so they print without a decimal separator
        // and the text is the same in any culture.
        return s.Length == 0 ? "-" : $"{s}@{p.X},{p.Y}";
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_one_click_at_the_press_position_over_two_frames()
    {
        Input.MoveMouse(new Vector2(10, 10));
        Input.MouseDown(0, new Vector2(100, 200));
        Input.MouseUp(0, new Vector2(100, 200));
        // This move is queued after the release, so it must not shift the click: both click frames
        // still read 100,200, and the pointer is at 500,600 only once the third frame has run.
        Input.MoveMouse(new Vector2(500, 600));
        Assert.Equal(new[] { "D@100,200", "U@100,200", "-" }, new[] { MouseFrame(), MouseFrame(), MouseFrame() });
        Assert.Equal(new Vector2(500, 600), Input.MousePosition);
    }

    [Fact]
    public void Two_taps_between_two_frames_are_two_clicks_over_four_frames_each_at_its_place()
    {
        Input.MouseDown(0, new Vector2(100, 100));
        Input.MouseUp(0, new Vector2(100, 100));
        Input.MouseDown(0, new Vector2(300, 100));
        Input.MouseUp(0, new Vector2(300, 100));
        var frames = Enumerable.Range(0, 5).Select(_ => MouseFrame()).ToArray();
        // One frame has one pointer position, so the release at 100,100 and the next press at
        // 300,100 cannot share a frame. Four events take four frames and the fifth is idle.
        Assert.Equal(new[] { "D@100,100", "U@100,100", "D@300,100", "U@300,100", "-" }, frames);
    }

    [Fact]
    public void A_drag_releases_where_the_pointer_was_let_go()
    {
        Input.MouseDown(0, new Vector2(100, 100));
        Input.MoveMouse(new Vector2(150, 100));
        // The release brings its own position, 200, which differs from the last move to 150; the
        // "U" frame has to report 200.
        Input.MouseUp(0, new Vector2(200, 100));
        Assert.Equal(new[] { "D@100,100", "U@200,100" }, new[] { MouseFrame(), MouseFrame() });
        // The move between press and release gets no frame of its own, so two frames are enough to
        // empty the queue.
        Assert.Equal(0, Input.PendingCount);
    }

    [Fact]
    public void Presses_that_outrun_the_frames_are_taken_together_rather_than_left_to_pile_up()
    {
        // Each round queues two events, 2 × MaxWaiting in all. One frame then takes the lot, and
        // as the last event is a release the key reads "DU" with no "H".
        for (int i = 0; i < InputState.MaxWaiting; i++)
        {
            Input.KeyDown(Key.Space);
            Input.KeyUp(Key.Space);
        }
        // The press still reads as down, and the backlog is gone.
        Assert.Equal("DU", Frame(Key.Space));
        Assert.Equal(0, Input.PendingCount);
        // Then a press and a release take their two frames again.
        Input.KeyDown(Key.Space);
        Input.KeyUp(Key.Space);
        Assert.Equal(new[] { "DH", "U" }, new[] { Frame(Key.Space), Frame(Key.Space) });
    }

    [Theory]
    [InlineData(Key.Return, Key.Return, true)]
    [InlineData(Key.Return, Key.KeypadEnter, false)]
    [InlineData(Key.KeypadEnter, Key.Return, false)]
    [InlineData(Key.KeypadEnter, Key.KeypadEnter, true)]
    [InlineData(Key.LeftShift, Key.RightShift, false)]
    [InlineData(Key.RightShift, Key.LeftShift, false)]
    [InlineData(Key.RightShift, Key.RightShift, true)]
    [InlineData(Key.Alpha1, Key.Keypad1, false)]
    public void Keys_that_look_alike_are_told_apart(Key pressed, Key asked, bool down)
    {
        Input.Press(pressed);
        _host.Step();
        Assert.Equal(down, Input.GetKeyDown(asked));
        // This holds in every case, so a false result above means that another key went down, not
        // that the press was lost.
        Assert.True(Input.AnyKeyDown);
    }

    [Fact]
    public void Typed_characters_arrive_in_order_in_the_next_frame_only()
    {
        const string scan = "8901234567890"; // a barcode reader types a burst
        Input.Type(scan);
        Input.TypeChar('x');
        // Queued text is invisible until a step delivers it, and then all of it arrives in one
        // frame.
        Assert.Empty(Input.TypedCharacters);
        _host.Step();
        Assert.Equal(scan + "x", new string(Input.TypedCharacters.ToArray()));
        _host.Step();
        Assert.Empty(Input.TypedCharacters);
    }

    [Fact]
    public void Typing_a_return_or_a_tab_presses_the_key_instead_of_queueing_a_character()
    {
        // The newline becomes a press of Key.Return in the same frame as the four characters, so a
        // text field can take "demo" and submit it at once.
        Input.Type("demo\n");
        _host.Step();
        Assert.Equal("demo", new string(Input.TypedCharacters.ToArray()));
        Assert.True(Input.GetKeyDown(Key.Return));

        Input.Type("\t");
        _host.Step();
        Assert.Empty(Input.TypedCharacters);
        Assert.True(Input.GetKeyDown(Key.Tab));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_click_presses_its_button_at_its_position_in_the_next_frame_and_releases_it_in_the_one_after(int button)
    {
        Input.Click(new Vector2(640, 360), button);
        _host.Step();
        Assert.Equal(new Vector2(640, 360), Input.MousePosition);
        Assert.True(Input.GetMouseButtonDown(button));
        Assert.True(Input.GetMouseButton(button));
        // Counts the held buttons among the other two of 0 to 2; a click must not touch them.
        Assert.Equal(0, Enumerable.Range(0, 3).Count(b => b != button && Input.GetMouseButton(b)));
        _host.Step();
        Assert.True(Input.GetMouseButtonUp(button));
        Assert.False(Input.GetMouseButton(button));
        _host.Step();
        Assert.False(Input.GetMouseButtonUp(button));
        // Button numbers outside 0 to 2 read as not pressed instead of throwing.
        Assert.False(Input.GetMouseButtonDown(3));
        Assert.False(Input.GetMouseButton(-1));
    }

    [Fact]
    public void Touches_apply_from_the_next_frame_and_stay_until_replaced()
    {
        var two = new[]
        {
            new Touch(0, new Vector2(100, 100), new Vector2(-5, 0), TouchPhase.Moved),
            new Touch(1, new Vector2(300, 100), new Vector2(5, 0), TouchPhase.Moved),
        };
        Input.SetTouches(two);
        Assert.Equal(0, Input.TouchCount);
        _host.Step();
        Assert.Equal(two, Input.Touches);
        // A second step without new touches keeps both, unlike typed characters and the wheel,
        // which last one frame. Only an empty array takes the fingers away.
        _host.Step();
        Assert.Equal(2, Input.TouchCount);
        Input.SetTouches(Array.Empty<Touch>());
        _host.Step();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void The_wheel_sums_its_scrolls_for_one_frame()
    {
        Input.Scroll(1);
        Input.Scroll(2);
        // Both scrolls fall into the same frame and add up, 1 + 2 = 3; the next frame starts again
        // from 0.
        _host.Step();
        Assert.Equal(3, Input.MouseWheel);
        _host.Step();
        Assert.Equal(0, Input.MouseWheel);
    }

    [Fact]
    public void Reset_releases_everything_and_forgets_what_was_pending()
    {
        Input.KeyDown(Key.LeftShift);
        _host.Step();
        // By now LeftShift is held by a frame that has run, while A and its character are still
        // waiting, so the reset has to clear both the current state and the queue.
        Input.Press(Key.A);
        Input.TypeChar('a');
        Input.Reset();
        _host.Step();
        Assert.False(Input.GetKey(Key.LeftShift));
        Assert.False(Input.GetKeyDown(Key.A));
        Assert.Empty(Input.TypedCharacters);
    }
}
