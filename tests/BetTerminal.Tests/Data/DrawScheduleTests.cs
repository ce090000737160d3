/*
 * Tests how the draw timetable and the server clock give the draw just reached, the next draw, the
 * period between them and the countdown text. The schedule lives in static Globals fields, so a
 * test first opens a game, fills the table and sets the server time, then calls the schedule
 * methods in the order a screen uses. Globals.timeLastDraw is both input and result: it holds the
 * reached draw while the period is measured and the next draw afterwards.
 */
namespace BetTerminal.Tests.Data;

public class DrawScheduleTests : SessionTest
{
    private static readonly DateTime Day = new(2026, 3, 14);
    /// <summary>
    /// A date and time that no table here contains, so a timeLastDraw that was left unchanged can
    /// be recognized.
    /// </summary>
    private static readonly DateTime Earlier = new(2020, 1, 1, 7, 7, 7);

    // Three draws 15 minutes apart, one an hour later, and the last just before midnight.
    private static readonly TimeSpan[] Times =
    {
        new(9, 0, 0), new(9, 15, 0), new(9, 30, 0), new(10, 30, 0), new(23, 45, 0),
    };

    /// <summary>
    /// Brings the shared schedule state to a known start. Without an explicit table the five draws
    /// above are used.
    /// </summary>
    private void Prepare(string now, char letter = 'R', TimeSpan[]? times = null)
    {
        OpenGame(letter);
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable(times ?? Times);
        Globals.timeLastDraw = Earlier;
        SetServerNow(Day + TimeSpan.Parse(now));
    }

    /// <summary>A screen's start: reach the current draw, measure the period, move to the next draw.</summary>
    private static float StartScreen()
    {
        // The order matters: GetDrawTime measures from timeLastDraw, which the first call sets to
        // the draw reached and the last call overwrites with the next one.
        Globals.GetLastDrawForTime();
        float period = Globals.GetDrawTime();
        Globals.GetLastDraw();
        return period;
    }

    /// <summary>
    /// In the first case no draw has been reached, so the period runs from the 07:07:07 left in
    /// timeLastDraw to 09:00, which is 6773 seconds; its date in 2020 plays no part. A draw whose
    /// time is exactly now counts as reached. The advance draws run from the next row to the last,
    /// so row 1 of 5 leaves 4.
    /// </summary>
    public static TheoryData<string, string?, string, int, float, int> ScreenStarts => new()
    {
        // now, draw just reached (none: unchanged), next draw ("+1" tomorrow), its row, period, advance draws
        { "08:00:00", null, "09:00:00", 0, 9 * 3600 - 7 * 3600 - 7 * 60 - 7, 5 },
        { "09:00:00", "09:00:00", "09:15:00", 1, 900, 4 },
        { "09:20:00", "09:15:00", "09:30:00", 2, 900, 3 },
        { "09:40:00", "09:30:00", "10:30:00", 3, 3600, 2 },
        { "12:00:00", "10:30:00", "23:45:00", 4, 13 * 3600 + 15 * 60, 1 },
    };

    [Theory]
    [MemberData(nameof(ScreenStarts))]
    public void A_screen_start_finds_the_draw_reached_and_the_next(string now, string? reached, string next, int row, float period, int advance)
    {
        Prepare(now);

        Assert.Equal(period, StartScreen());

        // PrevDrawtime keeps the draw that was reached, even after timeLastDraw has moved on to
        // the next.
        var expectedPrev = reached is null ? Earlier : Day + TimeSpan.Parse(reached);
        Assert.Equal(expectedPrev, Globals.PrevDrawtime);
        Assert.Equal(Day + TimeSpan.Parse(next), Globals.timeLastDraw);
        Assert.Equal(row, Globals.curDrawIndex);
        Assert.Equal(advance, Globals.AdvanceDraw.Count);
        Assert.Equal(TimeSpan.Parse(next), Globals.AdvanceDraw[0].TimeOfDay);
        Assert.Equal(Times[^1], Globals.AdvanceDraw[^1].TimeOfDay);
    }

    [Theory]
    [InlineData("23:45:00")] // the last draw itself counts as reached
    [InlineData("23:59:59")]
    public void After_the_last_draw_the_next_is_tomorrows_first(string now)
    {
        Prepare(now);
        StartScreen();

        Assert.Equal(Day.AddDays(1) + Times[0], Globals.timeLastDraw);
        Assert.Equal(0, Globals.curDrawIndex);
        // Advance draws cover what is left of today, so none remain although a next draw is known.
        Assert.Empty(Globals.AdvanceDraw);
    }

    [Fact]
    public void The_scratch_card_stays_on_todays_first_draw_after_its_last()
    {
        // Game letter X is the exception to the move to tomorrow: at 23:50 it still gets today's
        // 09:00, which has already passed.
        Prepare("23:50:00", 'X');
        Globals.GetLastDraw();

        Assert.Equal(Day + Times[0], Globals.timeLastDraw);
        Assert.Equal(0, Globals.curDrawIndex);
    }

    [Fact]
    public void A_period_that_runs_over_midnight_is_measured_forwards()
    {
        Prepare("00:05:00", times: new[] { new TimeSpan(0, 15, 0), new TimeSpan(23, 45, 0) });
        Globals.timeLastDraw = Day.AddDays(-1) + new TimeSpan(23, 45, 0);

        Globals.GetLastDrawForTime(); // before today's first draw: unchanged
        Assert.Equal(Day.AddDays(-1) + new TimeSpan(23, 45, 0), Globals.timeLastDraw);
        // Subtracting the times of day, 00:15 minus 23:45, gives -84,600 seconds; a day of 86,400
        // has to be added to reach the real 1800.
        Assert.Equal(1800f, Globals.GetDrawTime());
        Globals.GetLastDraw();
        Assert.Equal(Day + new TimeSpan(0, 15, 0), Globals.timeLastDraw);
    }

    [Fact]
    public void A_full_table_of_1240_draws()
    {
        // One draw a minute from 00:00, so a row's number equals its minute of the day: 12:35 is
        // row 12 * 60 + 35 = 755, and the last row, 1239, is 20:39.
        var times = Enumerable.Range(0, Globals.MaxDrawTimes).Select(i => TimeSpan.FromMinutes(i)).ToArray();
        Prepare("12:34:30", times: times);

        Assert.Equal(60f, StartScreen());
        Assert.Equal(Day + new TimeSpan(12, 34, 0), Globals.PrevDrawtime);
        Assert.Equal(Day + new TimeSpan(12, 35, 0), Globals.timeLastDraw);
        Assert.Equal(755, Globals.curDrawIndex);
        Assert.Equal(Globals.MaxDrawTimes - 755, Globals.AdvanceDraw.Count);

        SetServerNow(Day + new TimeSpan(20, 39, 0)); // the table's last row
        Globals.GetLastDrawForTime();
        // On the last row GetLastDrawForTime alone already goes to tomorrow's first draw, which in
        // this table is midnight.
        Assert.Equal(Day.AddDays(1), Globals.timeLastDraw);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_empty_table_is_an_error_for_the_caller_and_changes_nothing(bool none)
    {
        Prepare("10:00:00", times: Array.Empty<TimeSpan>());
        if (none) Globals.DrawTimeArray = null;
        // Values that a reset would change, so the checks below can tell "left alone" from "set
        // back to zero". An empty table and a null one must behave alike.
        Globals.curDrawIndex = 3;
        Globals.AdvanceDraw.Add(Earlier);

        Assert.Throws<DrawScheduleException>(Globals.GetLastDrawForTime);
        Assert.Throws<DrawScheduleException>(() => Globals.GetDrawTime());
        // Unlike the two calls before it, GetLastDraw does not throw without a table; it just
        // returns.
        Globals.GetLastDraw();

        Assert.Equal(Earlier, Globals.timeLastDraw);
        Assert.Equal(3, Globals.curDrawIndex);
        Assert.Single(Globals.AdvanceDraw);
    }

    [Fact]
    public void A_row_that_is_not_a_time_is_an_error_too()
    {
        Prepare("10:00:00");
        // One spoilt byte in a single row is enough to fail the whole search, and timeLastDraw
        // must not be left half updated.
        Globals.DrawTimeArray![1, 2] = (byte)'x';
        Assert.Throws<DrawScheduleException>(Globals.GetLastDrawForTime);
        Assert.Equal(Earlier, Globals.timeLastDraw);
    }

    [Theory]
    [InlineData('O')]
    [InlineData('T')]
    public void Draws_on_demand_and_table_draws_go_to_now(char kind)
    {
        OpenGame('R', kind);
        SetServerNow(Day + new TimeSpan(10, 0, 0));

        // These kinds need no table, which is why none is prepared. The period is 0, and the call
        // itself sets timeLastDraw to the server's time.
        Assert.Equal(0f, Globals.GetDrawTime());
        Assert.Equal(Day + new TimeSpan(10, 0, 0), Globals.timeLastDraw);
        // Put back to the old value so that GetLastDraw has to prove by itself that it also goes
        // to now.
        Globals.timeLastDraw = Earlier;
        Globals.GetLastDraw();
        Assert.Equal(Day + new TimeSpan(10, 0, 0), Globals.timeLastDraw);
        Assert.Null(Globals.GetRemainingTime());
    }

    /// <summary>
    /// Hours appear in the text when there are any. For a passed draw the text stops at 00:00,
    /// while timeRemaining keeps the negative span.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7, "05:07")]
    [InlineData(0, 15, 30, "15:30")]
    [InlineData(1, 5, 9, "01:05:09")]
    [InlineData(12, 0, 0, "12:00:00")]
    [InlineData(0, 0, 0, "00:00")]
    [InlineData(-1, 0, 0, "00:00")] // a draw already passed
    public void Remaining_time_texts(int h, int m, int s, string text)
    {
        OpenGame('K');
        SetServerNow(Day + new TimeSpan(8, 0, 0));
        Globals.timeLastDraw = Day + new TimeSpan(8, 0, 0) + new TimeSpan(h, m, s);

        Assert.Equal(text, Globals.GetRemainingTime());
        Assert.Equal(new TimeSpan(h, m, s), Globals.timeRemaining);
    }

    [Fact]
    public void No_remaining_time_without_an_open_game()
    {
        Globals.CurrentGameNumber = -1;
        Assert.Null(Globals.GetRemainingTime());
    }

    [Fact]
    public void The_server_clock_runs_in_whole_seconds_of_the_real_time_counter()
    {
        Host.Step(); // the counter is past 0 now
        SetServerNow(Day + new TimeSpan(10, 0, 0));
        Host.World.Time.TimeScale = 0.1f; // the game clock's scale does not touch it
        // The fraction of a second gathered here stays hidden, and with the 2.0 seconds below it
        // still makes 2 whole seconds.
        Host.Step(7); // under a second of real time
        Assert.Equal(Day + new TimeSpan(10, 0, 0), Globals.GetServerTime());
        Host.World.Time.TimeScale = 1;
        Host.StepSeconds(2.0);
        Assert.Equal(Day + new TimeSpan(10, 0, 2), Globals.GetServerTime());
    }

    /// <summary>
    /// The width is a minimum: shorter numbers get blanks on the left, a minus sign takes a place,
    /// and 12345 is not cut to 4.
    /// </summary>
    [Theory]
    [InlineData(7, 4, "   7")]
    [InlineData(12345, 4, "12345")]
    [InlineData(-3, 3, " -3")]
    public void Numbers_padded_to_a_width(short value, short width, string text) =>
        Assert.Equal(text, Globals.ConvertToString(value, width));

    [Fact]
    public void Wire_dates_and_seconds()
    {
        // 86,401 seconds are one day and one second after the start of 1970.
        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 1), Globals.NsecToDT(86401));
        // Day and month take a byte each, then the year follows with its low byte first: 0x07E8 is
        // 2024.
        Assert.Equal(new DateTime(2024, 3, 5), Globals.ByteDateToDateTime(new byte[] { 5, 3, 0xE8, 0x07 }));
        // Zeros and blanks around the text are dropped, but the blank inside it stays.
        Assert.Equal("AB 1", Globals.ConvertBytesToString(new byte[] { 0, 32, 65, 66, 32, 49, 0, 0 }));
    }
}
