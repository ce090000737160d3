/*
 * Follows a draw on the Keno screen while it runs, polling the drum's falling ball, the result
 * slots and the board's buttons. One test sells a ticket and lets the server's forced draw arrive;
 * the other hands numbers straight to the screen. Both collect the balls in the order they fall
 * and compare that list once the draw has ended.
 */
using BetTerminal.Games.Keno;
using Engine;
using K = BetTerminal.Ui.Theme.Keno;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>The draw's display: the balls out of the turning drum one by one, each into its slot and onto the board as it lands.</summary>
public sealed class KenoDrawTests : KenoSceneTest
{
    [Fact]
    public void Each_ball_falls_alone_from_the_turning_drum_and_is_shown_only_once_it_has_landed()
    {
        Session.Server.Control.ForceNextResult("KS1", Draw(9, 4, 77));
        var screen = Enter("KS1");
        var drum = screen.drumView!;
        Assert.False(drum.Spinning);
        Ticket(1, 4, 9);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => screen.DrawRunning, 10), $"no draw: {Message} / {Globals.Server_Error}");

        var fell = new List<int>();
        // The checks run at every poll during the draw, and only the end of the draw makes the
        // condition true.
        Assert.True(PollUntil(() =>
        {
            if (!screen.DrawRunning) return true;
            Assert.True(drum.Spinning || screen.BallsShown == KenoMainScript.DrawnCount, "the drum stood still during the draw");
            // Its sound turns with it.
            Assert.True(screen.Sounds.drum!.IsPlaying || screen.BallsShown == KenoMainScript.DrawnCount, "the drum turned silently");
            int falling = drum.Falling;
            if (falling == 0) return false;
            // The ball on its way is the next of the server's order, and it is not shown anywhere yet.
            Assert.Equal(screen.DrawnNumbers[screen.BallsShown], falling);
            // The count of balls shown is also the index of the next slot: with two landed, the
            // third number is falling and ResultingBall2 must still be empty.
            Assert.Equal("", At("ResultBalls", $"ResultingBall{screen.BallsShown}/Text").GetComponent<Text>()!.Content);
            Assert.NotEqual(K.Drawn, At("BetButtons", falling.ToString(System.Globalization.CultureInfo.InvariantCulture)).GetComponent<Image>()!.Color);
            // One fall can span several polls, so a number is noted only when it differs from the
            // last.
            if (fell.Count == 0 || fell[^1] != falling) fell.Add(falling);
            return false;
        }, 30), "the draw did not end");

        Assert.Equal(screen.DrawnNumbers, fell);
        Assert.Equal(0, drum.Falling);
        Assert.False(drum.Spinning);
        Assert.False(screen.Sounds.drum!.IsPlaying, "the drum's sound went on after the draw");
        // Hits hold the numbers as displayed, not counted from 0 as the selection is.
        Assert.Equal([4, 9], screen.Hits.Order());
        Assert.Equal("77", At("ResultBalls", "ResultingBall2/Text").GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_number_outside_1_to_80_never_leaves_the_drum_and_the_rest_are_drawn_in_order()
    {
        var screen = Enter("KS1");
        int[] numbers = [12, 0, 81, 33, -4, 80, 1];
        var fell = new List<int>();
        screen.TakeKenoDraw(numbers, timed: false);
        Assert.True(PollUntil(() =>
        {
            if (screen.drumView!.Falling is > 0 and var n && (fell.Count == 0 || fell[^1] != n)) fell.Add(n);
            return !screen.DrawRunning;
        }, 20), "the draw did not end");
        // Of the seven numbers 0, 81 and -4 are dropped, and the four left close up: 80 came sixth
        // but lands in slot 2, and slot 4 stays empty.
        Assert.Equal([12, 33, 80, 1], fell);
        Assert.Equal(4, screen.BallsShown);
        Assert.Equal("80", At("ResultBalls", "ResultingBall2/Text").GetComponent<Text>()!.Content);
        Assert.Equal("", At("ResultBalls", "ResultingBall4/Text").GetComponent<Text>()!.Content);
        Assert.True(screen.TakesInput);
    }
}
