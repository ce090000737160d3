/*
 * Checks that a date assigned to Globals.Fromdate or Globals.Todate appears on the label of the
 * report that is open. OpenReport builds a scene with one report screen, its canvas and two
 * labels. Each test then sets ToorFromdatePress, 1 for the from field and 2 for the to field,
 * before assigning the date, because the setters consult it when they write.
 */
using System.Globalization;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Tests.Data;

public class ReportRangeTests : SessionTest
{
    private static readonly DateTime Date = new(2026, 3, 5);

    private (Text From, Text To, SceneObject Canvas) OpenReport<T>() where T : Component, new()
    {
        Host.World.Scenes.Register("Reports", _ => { });
        Host.LoadScene("Reports");
        var screen = new SceneObject("Report").AddComponent<T>();
        var canvas = new SceneObject("Canvas");
        var from = new SceneObject("From", canvas).AddComponent<Text>();
        var to = new SceneObject("To", canvas).AddComponent<Text>();
        // A known starting text lets a test prove that a label was not written.
        from.Content = to.Content = "untouched";
        // The two report types name their canvas field differently, so the generic method wires
        // each one separately.
        if (screen is ReportSheet day) { day.reportCanvas = canvas; day.Fromdate = from; day.Todate = to; }
        if (screen is GameWiseReport game) { game.gamewisereportCanvas = canvas; game.Fromdate = from; game.Todate = to; }
        return (from, to, canvas);
    }

    [Fact]
    public void The_chosen_date_goes_to_the_field_that_opened_the_picker()
    {
        // German abbreviates March differently, so the expected Mar appears only if the format
        // ignores the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var (from, to, _) = OpenReport<ReportSheet>();
            Globals.ToorFromdatePress = 1;
            Globals.Fromdate = Date;
            Globals.Todate = Date; // the picker was opened from the from-date field
            Assert.Equal("05-Mar-2026", from.Content);
            Assert.Equal("untouched", to.Content);
            Assert.Equal(Date, Globals.Todate);
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void The_game_wise_report_takes_the_date_when_the_day_wise_is_closed()
    {
        var (from, to, _) = OpenReport<GameWiseReport>();
        Globals.ToorFromdatePress = 2;
        Globals.Todate = Date;
        Assert.Equal("05-Mar-2026", to.Content);
        Assert.Equal("untouched", from.Content);
    }

    [Fact]
    public void A_closed_report_keeps_its_labels()
    {
        var (from, _, canvas) = OpenReport<ReportSheet>();
        // Hiding the canvas is what closes the report: the date is still stored, but the label is
        // left alone.
        canvas.SetActive(false);
        Globals.ToorFromdatePress = 1;
        Globals.Fromdate = Date;
        Assert.Equal("untouched", from.Content);
        Assert.Equal(Date, Globals.fromdate);
    }
}
