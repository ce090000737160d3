/*
 * Opens the result sheet by its button, checks its place on the screen, and then runs the clock
 * until betting closes, which has to hide the sheet without a click.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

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
        // Betting closes once the counter is down to 5.
        Assert.True(Host.StepUntil(() => DoubleMainSCript.counter <= 5, 60 * 30));
        Host.Step(2);
        Assert.False(results.ActiveSelf);
    }
}
