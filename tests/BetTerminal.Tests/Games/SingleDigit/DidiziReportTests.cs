/*
 * Clicks through from the report button to the day-wise report, and checks that its canvas shows
 * and that the pop-up it was chosen from has closed.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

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
        Assert.False(screen.m_reportPopup!.ActiveSelf);
    }
}
