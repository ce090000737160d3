/*
 * Steps a DrawCountdown with invented clock times and compares the calls it makes on its member
 * with an expected list. The nested Member writes each cue to a log, and Run turns seconds left
 * into the moments passed to Step. Whether a sale is attempted also depends on Globals.TotalBet,
 * and its outcome is read from SoldAtClose and Globals.timerBetPlaced. The last test looks at the
 * displayed text and colour instead.
 */
using BetTerminal.Games.Board;
using BetTerminal.Tests.Data;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.Board;

/// <summary>The shared countdown to a timed draw: its cues, its closing and sale, its colours, over frames that jump.</summary>
public class DrawCountdownTests : SessionTest
{
    private static readonly DateTime Draw = new(2026, 12, 29, 15, 0, 0);

    private sealed class Member(bool sells = true) : ICountdownMember
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// Stands for the answer of the sale; a false value plays a sale that was refused.
        /// </summary>
        public bool SaleGoesOut = true;

        public Color NormalColor => Theme.Board.CountdownWhite;
        public bool SellsAtClose => sells;
        public void WarningSecond(int seconds) => Log.Add("warn " + seconds);
        public void CloseBetting() => Log.Add("close");

        public bool SellAtClose()
        {
            // Logged before the answer, so a refused sale also leaves "sell" in the log.
            Log.Add("sell");
            return SaleGoesOut;
        }

        public void ClosingSecond(int seconds) => Log.Add("closing " + seconds);
        public void DrawReached() => Log.Add("reached");
    }

    /// <summary>
    /// Clears the log first, so a second run on the same member shows only its own cues. Negative
    /// seconds give a moment after the draw. The returned list is the member's live log, not a
    /// copy.
    /// </summary>
    private static List<string> Run(DrawCountdown c, Member m, DateTime draw, params double[] secondsLeft)
    {
        m.Log.Clear();
        foreach (double s in secondsLeft) c.Step(draw, draw.AddSeconds(-s));
        return m.Log;
    }

    [Fact]
    public void A_draw_counted_second_by_second_warns_closes_sells_once_and_arrives_once()
    {
        var m = new Member();
        var c = new DrawCountdown(m);
        // A stake must be on the board, or the closing would skip the sale.
        Globals.TotalBet = 20;
        // Gives 41 frames from 20 s down to 0 in half seconds. Part seconds count upwards, so 15
        // and 14.5 are both second 15, and each cue must still come only once.
        var seconds = Enumerable.Range(0, 41).Select(i => 20 - i * 0.5).ToArray();
        var log = Run(c, m, Draw, seconds);
        // The range yields 6 to 15, reversed to run from 15 down to 6; at 5 the closing takes
        // over.
        var expected = Enumerable.Range(6, 10).Reverse().Select(s => "warn " + s)
            .Concat(["close", "sell", "closing 5", "closing 4", "closing 3", "closing 2", "closing 1", "reached"]);
        Assert.Equal(expected, log);
        Assert.True(c.SoldAtClose);
        Assert.True(Globals.timerBetPlaced);
        Assert.True(c.ClosedForDraw);
    }

    /// <summary>
    /// Each row holds the seconds left at successive frames, then the full log expected from them.
    /// Seconds that no frame landed on are not made up later, but closing, sale and arrival are.
    /// </summary>
    public static TheoryData<double[], string[]> Jumps => new()
    {
        // A slow frame from 6 s straight to the draw still closes and sells.
        { [6, 0], ["warn 6", "close", "sell", "reached"] },
        // 16 s then 4 s: the closing alone, no warning.
        { [16, 4], ["close", "sell", "closing 4"] },
        // Opened with 10 s left: the warning starts at once.
        { [10], ["warn 10"] },
        // An hour away: the text only.
        { [3605], [] },
        // A draw already passed when first seen: closed once, arrived once, however many frames follow.
        { [-3, -2.5, -1], ["close", "sell", "reached"] },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void Each_step_belongs_to_its_draw_whatever_frames_the_clock_jumps(double[] seconds, string[] expected)
    {
        var m = new Member();
        Globals.TotalBet = 10;
        Assert.Equal(expected, Run(new DrawCountdown(m), m, Draw, seconds));
    }

    /// <summary>
    /// The same countdown object serves both draws, so a new draw time has to clear what it
    /// remembered of the old one. At 20 s nothing is due yet; at 15 s the warning starts again.
    /// </summary>
    [Fact]
    public void The_next_draw_has_its_warning_after_a_draw_whose_window_was_skipped()
    {
        var m = new Member();
        var c = new DrawCountdown(m);
        Run(c, m, Draw, 6, 0);
        var next = Draw.AddMinutes(2);
        Assert.Equal(["warn 15"], Run(c, m, next, 20, 15));
        Assert.False(c.ClosedForDraw);
    }

    [Fact]
    public void An_empty_board_or_a_screen_that_sells_on_its_own_play_locks_without_a_sale()
    {
        var m = new Member();
        Globals.TotalBet = 0;
        // Set beforehand so that the false value below proves the countdown cleared it.
        Globals.timerBetPlaced = true;
        var c = new DrawCountdown(m);
        Assert.Equal(["close", "closing 5"], Run(c, m, Draw, 5));
        Assert.False(Globals.timerBetPlaced);

        var matka = new Member(sells: false);
        // Stakes are present here, so only SellsAtClose being false can hold back the sale.
        Globals.TotalBet = 50;
        Assert.Equal(["close", "closing 5"], Run(new DrawCountdown(matka), matka, Draw, 5));

        // The sale is attempted this time, yet a refusal must leave both flags false.
        var refused = new Member { SaleGoesOut = false };
        var r = new DrawCountdown(refused);
        Run(r, refused, Draw, 5);
        Assert.False(r.SoldAtClose);
        Assert.False(Globals.timerBetPlaced);
    }

    /// <summary>
    /// The rows sit on both sides of each colour limit: 16 is white and 15 yellow, 6 is yellow and
    /// 5 red. Part seconds round up, so 4.2 shows 00:05, and a passed draw stays at 00:00. The hour
    /// appears only when there is one: 3605 s is 1:00:05, 75 s is 01:15.
    /// </summary>
    [Fact]
    public void The_text_shows_the_time_left_in_the_members_colour_yellow_from_fifteen_seconds_and_red_from_five()
    {
        var host = new SceneObject("Countdown");
        var text = host.AddComponent<Text>();
        var c = new DrawCountdown(new Member()) { Text = text };
        (double Left, string Shown, Color Colour)[] rows =
        [
            (3605, "1:00:05", Theme.Board.CountdownWhite),
            (75, "01:15", Theme.Board.CountdownWhite),
            (16, "00:16", Theme.Board.CountdownWhite),
            (15, "00:15", Theme.Board.CountdownYellow),
            (6, "00:06", Theme.Board.CountdownYellow),
            (5, "00:05", Theme.Board.CountdownRed),
            (4.2, "00:05", Theme.Board.CountdownRed),
            (-4, "00:00", Theme.Board.CountdownRed),
        ];
        // One countdown takes the rows in falling order, as a running clock would.
        foreach (var (left, shown, colour) in rows)
        {
            c.Step(Draw, Draw.AddSeconds(-left));
            Assert.Equal(shown, text.Content);
            Assert.Equal(colour, text.Color);
        }
    }
}
