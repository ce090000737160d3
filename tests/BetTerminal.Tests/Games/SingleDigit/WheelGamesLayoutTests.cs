/*
 * Opens the screens of the one- and two-digit games in a headless scene and checks that their
 * widgets keep clear of the shell's header and tabs. The layout tests bring a screen into one
 * state after another and call WheelLayout.AssertInContentArea for each, so a failure names the
 * state it happened in. The report tests click the report buttons and check which canvas is active
 * afterwards.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Every part of the one- and two-digit screens lies in the shell's content area.</summary>
public sealed class DizedaLayoutTests : DizedaSceneTest
{
    [Fact]
    public void No_widget_of_the_level_screen_the_table_or_the_info_window_lies_under_the_header_or_the_tabs()
    {
        OpenGame("ST1");
        WheelLayout.AssertInContentArea(Host, "the level screen");
        Ui.Click("Level1");
        Host.Step(2);
        WheelLayout.AssertInContentArea(Host, "the table");
        Screen.InfoWindowShow(null);
        WheelLayout.AssertInContentArea(Host, "the info window");
    }
}

public sealed class RareduLayoutTests : RareduSceneTest
{
    [Fact]
    public void No_widget_of_the_level_choice_the_table_or_the_history_lies_under_the_header_or_the_tabs()
    {
        OpenGame("DJ1");
        WheelLayout.AssertInContentArea(Host, "the level choice");
        Ui.Click("Level1");
        Host.Step(2);
        WheelLayout.AssertInContentArea(Host, "the table");
        // The zoom is switched on by a direct call, and half a second is stepped before the check,
        // so the layout is judged after the change and not in the frame it starts.
        NumberTableZoom.ObjnumberTableZoom!.ZoomTrue();
        Host.StepSeconds(0.5);
        WheelLayout.AssertInContentArea(Host, "the zoomed table");
        Screen.hisotry();
        WheelLayout.AssertInContentArea(Host, "the history");
    }
}

public sealed class DidiziPictureLayoutTests() : DidiziSceneTest(pictures: true)
{
    [Fact]
    public void No_widget_of_the_picture_board_lies_under_the_header_or_the_tabs()
    {
        Enter();
        WheelLayout.AssertInContentArea(Host, "the picture board");
    }
}

public sealed class DidiziWheelLayoutTests : DidiziSceneTest
{
    [Fact]
    public void No_widget_of_the_wheel_scene_lies_under_the_header_or_the_tabs()
    {
        Enter();
        WheelLayout.AssertInContentArea(Host, "the wheel scene");
    }
}

internal static class WheelLayout
{
    public static void AssertInContentArea(HeadlessHost host, string what)
    {
        // One frame is stepped first, so that changes made just before the call are in the scene
        // when it is read.
        host.Step();
        var under = LayoutCheck.UnderShellBars(host.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, what + " lies under the header or the tabs: " + string.Join("; ", under.Take(8)));
    }
}

public sealed class RareduReportTests : RareduSceneTest
{
    [Fact]
    public void The_result_sheet_and_a_report_open_from_their_buttons_and_the_closing_puts_them_away()
    {
        var screen = Enter();
        Ui.Click("ResultButton");
        Host.Step(2);
        var results = screen.reports!.Results!.M_ResultCanvas!;
        Assert.True(results.ActiveSelf);
        WheelLayout.AssertInContentArea(Host, "the result sheet");
        // Nothing is clicked to close the sheet: the test steps until the counter is at 5 or
        // below, for a bounded number of steps, and the sheet must then be inactive.
        Assert.True(Host.StepUntil(() => DoubleMainSCript.counter <= 5, 60 * 30));
        Host.Step(2);
        Assert.False(results.ActiveSelf);
    }
}

public sealed class DidiziReportTests : DidiziSceneTest
{
    [Fact]
    public void The_day_wise_report_opens_from_the_report_pop_up()
    {
        var screen = Enter();
        Ui.Click("ReportButton");
        Host.Step();
        Ui.Click("DayWiseReport");
        Host.Step(2);
        Assert.True(screen.reports!.DayWise!.reportCanvas!.ActiveSelf);
        // The pop-up that offered the report must give way to it, so the two are not active
        // together.
        Assert.False(screen.m_reportPopup!.ActiveSelf);
    }
}
