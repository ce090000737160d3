/*
 * Checks where the kit's widgets land on the screen and what its compound pieces show. Each test
 * builds widgets on one screen object under a canvas, steps the headless host, and only then reads
 * rectangles and texts. Positions are given relative to the content area, which starts 96 below
 * the top of the screen, so the expected Y values include that offset.
 */
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Ui;

/// <summary>The kit's one placement convention and its compound pieces, as a screen under its root sees them.</summary>
public class UiKitTests
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _screen;

    public UiKitTests() => _screen = ScreenRoot.Create(WidgetFactory.Canvas("Game").SceneObject, "Screen").SceneObject;

    private static RectF At(SceneObject o) => o.Transform.ScreenRect;

    /// <summary>
    /// Worked on a screen of 1280 x 720: TopRight with x = -10 gives 1280 - 10 - 100 = 1170, and
    /// Centre gives y = 96 + (624 - 40) / 2 = 388.
    /// </summary>
    public static TheoryData<string, float, float, RectF> Anchors => new()
    {
        // anchor, x, y -> the rect on the screen of a 100 x 40 widget in the content area (which starts at y = 96)
        { "TopLeft", 10, 20, new RectF(10, 116, 100, 40) },
        { "TopRight", -10, 20, new RectF(1170, 116, 100, 40) },
        { "Centre", 0, 0, new RectF(590, 388, 100, 40) },
        { "Centre", 30, -50, new RectF(620, 338, 100, 40) },
        { "BottomLeft", 10, -10, new RectF(10, 670, 100, 40) },
        { "RightMiddle", -20, 10, new RectF(1160, 398, 100, 40) },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void A_widget_is_placed_from_one_point_of_its_parent_with_y_down(string anchor, float x, float y, RectF expected)
    {
        // The string must name a public static field of Anchor; any other name throws here, before
        // a widget is placed.
        var point = (System.Numerics.Vector2)typeof(Anchor).GetField(anchor)!.GetValue(null)!;
        var o = new SceneObject("W", _screen).Place(point, x, y, 100, 40);
        _host.Step();
        Assert.Equal(expected, At(o));
    }

    [Fact]
    public void A_button_grid_lays_its_buttons_row_by_row_with_their_names_and_captions()
    {
        // Two columns of 80 x 30 with a gap of 10 from (100, 50): the second button starts at 100
        // + 80 + 10 = 190, and the third wraps to y = 96 + 50 + 30 + 10 = 186.
        var buttons = UiKit.ButtonGrid(_screen, new[] { ("A", "1"), ("B", "2"), ("C", "3") }, 2, 100, 50, 80, 30, 10, Color.White);
        _host.Step();
        Assert.Equal(new RectF(100, 146, 80, 30), At(buttons[0].SceneObject));
        Assert.Equal(new RectF(190, 146, 80, 30), At(buttons[1].SceneObject));
        Assert.Equal(new RectF(100, 186, 80, 30), At(buttons[2].SceneObject));
        Assert.Equal("3", buttons[2].SceneObject.Find("Text")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_top_bar_holds_the_games_title_rules_history_countdown_and_exit_inside_the_screen()
    {
        int exits = 0;
        var bar = UiKit.TopBar(_screen, "GAME", "sub", () => exits++);
        _host.Step();
        foreach (var part in new[] { bar.Rules.SceneObject, bar.History.SceneObject, bar.Countdown, bar.Exit.SceneObject })
        {
            var r = At(part);
            Assert.True(r.Y >= ContentArea.Top && r.YMax <= ContentArea.Top + 52 && r.X >= 0 && r.XMax <= 1280, part.Name + " at " + r);
        }
        Assert.Equal("--:--", bar.CountdownText.Content);
        bar.Exit.Press();
        Assert.Equal(1, exits);
    }

    [Fact]
    public void A_scroll_list_grows_with_its_rows_and_a_badge_and_a_labelled_value_show_their_texts()
    {
        var content = UiKit.ScrollList(_screen, "List", 0, 0, 300, 100);
        for (int i = 0; i < 6; i++)
            new SceneObject("Row" + i, content).AddComponent<LayoutElement>().PreferredHeight = 30;
        var badge = UiKit.Badge(_screen, "Stake", "20", 400, 0, 40, 20);
        var (_, value) = UiKit.LabelledValue(_screen, "Balance", "BALANCE", "12.00", 500, 0, 140, 44, 20);
        _host.Step(2);

        // Six rows of 30 need 180, more than the list's 100, so the content has to outgrow its
        // parent, whose own height must stay at 100.
        Assert.True(At(content).Height >= 6 * 30, "the content is as tall as its rows: " + At(content));
        Assert.Equal(100, At(content.Parent!).Height);
        Assert.Equal(("20", "12.00"), (badge.Content, value.Content));
    }
}
