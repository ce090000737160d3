/*
 * Checks the URL panel, the frame-time label and the keypad hook, each added as a component to a
 * new scene object. The URL cases go through OpenLINK, a typed address and OK, then compare what
 * the platform was asked to open and which message box is up. The other two set their switch in
 * DebugFlags first and step the host to see whether the label is drawn or the buy event raised.
 */
using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Data;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The URL panel opens only the operator's report pages; the developer's read-outs stay off unless their flag is set.</summary>
public sealed class WebAndDebugTests : SessionTest
{
    /// <summary>
    /// The host is matched without regard to case; an address with no scheme is refused even when
    /// it names the right host, and so is an empty one.
    /// </summary>
    [Theory]
    [InlineData("https://support.operator.example/report?terminal=1001", true)]
    [InlineData("http://SUPPORT.operator.example/other", true)]
    [InlineData("https://elsewhere.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("support.operator.example/report", false)]
    [InlineData("", false)]
    public void The_url_panel_opens_web_addresses_of_the_report_host_only(string url, bool opened)
    {
        Globals.m_gameIndex = 2;
        MessageBox.AddHolder();
        var panel = new SceneObject("WebPanel").AddComponent<WebService>();
        var canvas = WidgetFactory.Canvas("Canvas", 0).SceneObject;
        panel.URLIP = WidgetFactory.InputField(canvas, "URL", Vector2.Zero, new Vector2(400, 36), "", ContentType.Standard, 16);
        Host.Step();
        Assert.False(panel.URLIP.SceneObject.ActiveSelf);
        panel.OpenLINK();
        Assert.True(panel.URLIP.SceneObject.ActiveSelf);
        panel.URLIP.Text = url;
        panel.OK();
        Host.Step();
        Assert.False(panel.URLIP.SceneObject.ActiveSelf);
        // The address must reach the platform exactly once and unchanged, or not at all.
        Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), Host.Platform!.OpenedUrls);
        Assert.Equal(opened ? null : WebService.RefusedText, MessageBoxes.Open);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_frame_time_label_settles_on_the_steady_rate_and_is_drawn_only_behind_its_flag(bool flag)
    {
        DebugFlags.ShowFrameRate = flag;
        // A frame of 0.02 s is 20 ms, and 1 / 0.02 gives the 50 fps in the label.
        Host.FrameSeconds = 0.02f;
        var fps = new SceneObject("FPS").AddComponent<FPSDisplay>();
        Host.Renderer.Record = true;
        Host.Step(200);
        Assert.Equal("20.0 ms (50 fps)", fps.Label());
        // The label's text is the same in both cases; the flag decides only whether it is drawn.
        Assert.Equal(flag, Host.Renderer.WasDrawn("20.0 ms (50 fps)"));
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void The_keypad_hook_raises_buy_only_behind_its_flag_and_while_enabled(bool flag, bool enabled, int buys)
    {
        DebugFlags.KeypadHook = flag;
        var hook = new SceneObject("Hook").AddComponent<temp>();
        int bought = 0;
        Action count = () => bought++;
        temp.buy += count;
        Host.Step();
        hook.Enabled = enabled;
        Host.Input.Press(Key.Keypad1);
        Host.Step(2);
        Assert.Equal(buys, bought);
    }
}
