/*
 * Plays two on-demand rounds with forced draws and reads them back from the result sheet, both
 * from its Draws list and from the objects of its top row. The same open sheet is then moved to a
 * day without draws through the shared date picker. The conversion of the wire's draw time to text
 * is tested apart, without entering a screen.
 */
using BetTerminal.Games.Keno;
using BetTerminal.Games.Keno.Scene;
using Engine;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>The result sheet: the day's draws as the server lists them, latest first, twenty balls each, and another day on the picker.</summary>
public sealed class KenoResultSheetTests : KenoSceneTest
{
    [Fact]
    public void The_sheet_lists_the_days_draws_latest_first_with_their_twenty_balls_and_a_day_without_draws_says_so()
    {
        // Forced results are used up in the order given: 7 leads the first round's draw and 44, 2
        // the second's, so the sheet must show 44 on top.
        Session.Server.Control.ForceNextResult("KS1", Draw(7));
        Session.Server.Control.ForceNextResult("KS1", Draw(44, 2));
        var screen = Enter("KS1");
        for (int round = 0; round < 2; round++)
        {
            Ticket(1, 3);
            Ui.Click("PlayButton");
            // The round index doubles as the count of draws already ended, so round 1 waits for a
            // second one.
            Assert.True(UntilDrawEnded(round), $"draw {round} did not end: {Message} / {Globals.Server_Error}");
            CloseMessage();
        }

        Ui.Click("ResultButton");
        var sheet = KenoResultSheet.sheet!;
        Assert.True(sheet.IsOpen);
        Assert.True(sheet.Draws.Count >= 2, $"the sheet lists {sheet.Draws.Count} draws: {Message}");
        Assert.Equal([44, 2], sheet.Draws[0].ResultArray.Take(2));
        Assert.Equal(7, sheet.Draws[1].ResultArray[0]);
        var top = At(KenoResultSheet.WindowName, "Panel/Row0");
        Assert.True(top.ActiveSelf);
        Assert.Equal("44", top.Find("Ball0/Text")!.GetComponent<Text>()!.Content);
        Assert.Equal("2", top.Find("Ball1/Text")!.GetComponent<Text>()!.Content);
        Assert.Equal(44, top.Find("Ball0")!.GetComponent<KenoBall>()!.Number);
        Assert.Matches(@"^\d\d:\d\d$", top.Find("Time")!.GetComponent<Text>()!.Content);

        // A day of the month before, picked on the date picker: no draw fell then, and the sheet says so.
        Ui.Click("Date");
        var picker = BetTerminal.Reports.DateTimePicker.m_dateTimePicker!;
        Assert.True(picker.IsOpen);
        Ui.Click("Back");
        // The session's clock starts on 5 March 2026, so one step back leads to 10 February.
        // Unselectable cells are skipped, and the index is -1 if no cell fits, which fails on the
        // next line.
        int cell = Array.FindIndex(picker.Cells, c => c.Selectable && c.Date.Day == 10);
        ClickAt(picker.m_calenderDates[cell]!.SceneObject);
        Ui.Click("OK");
        Assert.Equal(Globals.GetServerTime().Date.AddMonths(-1).Month, sheet.ShownDay!.Value.Month);
        Assert.Empty(sheet.Draws);
        Assert.Equal(KenoResultSheet.NoResultText, Message);
        CloseMessage();
        Assert.False(At(KenoResultSheet.WindowName, "Panel/Row0").ActiveSelf);

        Ui.Click("ResultClose");
        Assert.False(sheet.IsOpen);
        Assert.True(screen.TakesInput);
    }

    /// <summary>
    /// Six or four digits give their first four as hours and minutes, so 100500 becomes 10:05; an
    /// empty text, a word or a text with a letter among the digits comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("100500", "10:05")]
    [InlineData("0930", "09:30")]
    [InlineData("", "")]
    [InlineData("SPIN", "SPIN")]
    [InlineData("1a0500", "1a0500")]
    public void A_draw_time_is_shown_as_hours_and_minutes_only_when_it_is_one(string wire, string shown) =>
        Assert.Equal(shown, KenoResultSheet.TimeText(System.Text.Encoding.ASCII.GetBytes(wire)));
}
