/*
 * Tests LayoutCheck.UnderShellBars, which walks the objects it is given and returns a line with
 * path and screen rectangle for each widget that reaches under the shell's bars. The cases are a
 * stray widget beside a normal and a full-screen ScreenRoot, a strip cut off by a mask, and the
 * shell's own idle and placeholder screens.
 */
using BetTerminal.Shell.Menu;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Ui;

/// <summary>The content area check reports what a screen puts under the shell's bars, and leaves full-screen scenes alone.</summary>
public class LayoutCheckTests
{
    [Fact]
    public void A_widget_under_the_tabs_is_reported_unless_its_screen_says_it_is_full_screen()
    {
        var host = new HeadlessHost();
        var canvas = WidgetFactory.Canvas("Game").SceneObject;
        var screen = ScreenRoot.Create(canvas, "Screen");
        UiKit.Box(screen.SceneObject, "InArea", 0, 0, 200, 40, Color.White);
        var full = ScreenRoot.Create(canvas, "Race", fullScreen: true);
        UiKit.Box(full.SceneObject, "UnderHeader", 0, 0, 200, 40, Color.White);
        // It hangs on the canvas and not on a screen, so its y counts from the top of the window:
        // 96 - 10 gives the 86 reported below.
        var stray = UiKit.Box(canvas, "Stray", 10, ContentArea.Top - 10, 100, 30, Color.White);
        host.Step();

        // A screen that is not full-screen starts at ContentArea.Top, so a local y of 0 lands
        // there.
        Assert.Equal(new RectF(0, ContentArea.Top, 200, 40), screen.SceneObject.Find("InArea")!.Transform.ScreenRect);
        Assert.Equal((ContentArea.Height, 720f), (screen.Height, full.Height));
        var under = LayoutCheck.UnderShellBars(new[] { canvas });
        Assert.Equal("Game/Stray at (10, 86, 100 x 30)", Assert.Single(under));

        // An inactive widget is not drawn and must drop out of the report.
        stray.SceneObject.SetActive(false);
        Assert.Empty(LayoutCheck.UnderShellBars(new[] { canvas }));
    }

    [Fact]
    public void What_a_mask_cuts_off_is_not_reported_but_what_shows_past_it_is()
    {
        var host = new HeadlessHost();
        var canvas = WidgetFactory.Canvas("Game").SceneObject;
        var screen = ScreenRoot.Create(canvas, "Screen");
        var window = UiKit.Node(screen.SceneObject, "Window", 0, 20, 100, 50);
        window.AddComponent<RectMask>();
        // A strip that runs far above its window, into the bars: only its window's share is on the screen.
        UiKit.Box(window, "Strip", 0, -400, 100, 500, Color.White);
        host.Step();
        Assert.Empty(LayoutCheck.UnderShellBars(new[] { canvas }));

        // Without the mask the whole strip counts: it starts at 96 + 20 - 400 = -284 and ends at
        // 216, across the bars. The mask had left only the window's part, 116 to 166.
        window.GetComponent<RectMask>()!.Enabled = false;
        Assert.Equal("Game/Screen/Window/Strip at (0, -284, 100 x 500)", Assert.Single(LayoutCheck.UnderShellBars(new[] { canvas })));
    }

    [Theory]
    [InlineData("placeholder")]
    [InlineData("idle")]
    public void The_shells_own_game_screens_lie_in_the_content_area(string screen)
    {
        var host = new HeadlessHost();
        host.World.LogErrorsToConsole = false;
        host.World.Scenes.Register("S", screen == "idle" ? IdleScreen.BuildScene : GamePlaceholderScreen.Builder("Matka"));
        host.LoadScene("S");
        host.Step(2);

        Assert.Empty(LayoutCheck.UnderShellBars(host.World.Scenes.ActiveScene.RootObjects));
        // A scene that built nothing would also give an empty report, so the panel is looked up as
        // well.
        Assert.True(SceneObject.FindByName("Panel")!.Transform.ScreenRect.Y > ContentArea.Top);
        BetTerminal.TerminalStatics.Reset();
    }
}
