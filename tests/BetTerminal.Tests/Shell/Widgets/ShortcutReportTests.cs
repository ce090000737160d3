/*
 * Opens two report windows, presses one function key and checks that both windows are closed and
 * the key's action still runs. The shortcuts object is given no reference to the reports, so it
 * has to find them in the scene.
 */
using System.Numerics;
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Data;
using BetTerminal.Tests.Games.ThreeDigit;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The report windows, found by their tag and name, are closed by their own closers before a function key acts.</summary>
public sealed class ShortcutReportTests : SessionTest
{
    [Fact]
    public void A_function_key_closes_the_open_report_windows_by_their_own_closers()
    {
        MessageBox.AddHolder();
        var reports = BetTerminal.Reports.ReportCanvasBuilder.Build();
        var keys = new SceneObject("Shortcuts").AddComponent<KeyBoardShortCuts>();
        int advance = 0;
        // Only the action behind F6 is set, as a counter, so the test sees how often the key was
        // acted on.
        keys.Actions = new ShortcutActions { AdvanceDraws = () => advance++ };
        Host.Step(2);
        reports.Results.M_ResultCanvas!.SetActive(true);
        reports.DayWise.reportCanvas!.SetActive(true);
        Host.Step();
        Host.Input.Press(Key.F6);
        Host.Step(2);
        Assert.False(reports.Results.IsOpen);
        Assert.False(reports.DayWise.reportCanvas.ActiveSelf);
        // One press counts once, even though the host steps twice and two windows had to be closed
        // first.
        Assert.Equal(1, advance);
    }
}
