using BetTerminal.Games.Matka.Matka;
using Engine;
using TestSupport;
using M = BetTerminal.Ui.Theme.Matka;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>The result reels' strips, their sounds and the win window's lamps, on the live Matka screen.</summary>
public sealed class MatkaReelTests : MatkaSceneTest
{
    private SilentAudioBackend Audio => (SilentAudioBackend)AudioSystem.Of(Host.World).Backend;

    private IEnumerable<string> Played => Audio.Played.Select(p => p.ClipName);

    /// <summary>The texts drawn in the last frame inside a reel's window, with where they stood.</summary>
    private List<DrawCommand> DrawnIn(MatkaReel reel)
    {
        var window = reel.Transform.ScreenRect;
        return Host.Renderer.Commands.Where(c => c.Kind == DrawKind.Text && c.Bounds.Width > 0 && c.Bounds.Height > 0
            && window.Contains(c.Bounds.Center)).ToList();
    }

    [Fact]
    public void Every_reel_spins_and_comes_to_rest_on_every_digit_exactly_drawing_only_the_cells_in_its_window()
    {
        var screen = Enter("MS1");
        var reels = screen.reels.Select(r => r!).ToArray();
        Host.Renderer.Record = true;
        // From each digit to the next, and from a dash: every reel lands on every digit.
        foreach (int digit in Enumerable.Range(0, 10).Select(d => (d * 7 + 3) % 10))
        {
            for (int i = 0; i < reels.Length; i++) reels[i].Spin(digit, MatkaMainScript.ReelSeconds[i]);
            int frames = 0;
            while (reels.Any(r => r.Spinning) && frames++ < 200)
            {
                Host.Step();
                // Mid-spin no reel draws more than the two cells its window shows.
                Assert.All(reels, r => Assert.InRange(DrawnIn(r).Count, 1, 2));
            }
            Assert.True(frames < 200, $"the reels did not stop on {digit}");
            Assert.InRange(frames, 85, 95); // the last reel's 3 s at 30 frames a second
            Host.Step();
            foreach (var r in reels)
            {
                var drawn = Assert.Single(DrawnIn(r));
                Assert.Equal(digit.ToString(System.Globalization.CultureInfo.InvariantCulture), drawn.Text);
                // At rest exactly: the digit stands in the middle of its window.
                Assert.Equal(r.Transform.ScreenRect.Center.Y, drawn.Bounds.Center.Y, 0.5f);
                Assert.Equal((digit, 0), (r.Digit, r.CellInWindow));
                // The strip counts on from the drawn digit in its first cell.
                Assert.Equal(Enumerable.Range(0, MatkaReel.CellCount).Select(c => ((digit + c) % 10).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                    r.cells.Select(c => c!.Content));
            }
        }
    }

    [Fact]
    public void The_spins_ticks_fall_when_each_cell_reaches_the_window()
    {
        // The ticks are mixed into the spin's sound at these times: they must be where the strip's motion puts the cells.
        foreach (float seconds in MatkaMainScript.ReelSeconds)
            for (int cell = 1; cell < MatkaReel.CellCount; cell++)
                Assert.Equal(cell, MatkaReel.CellAt(MatkaReel.TimeAtCell(cell, seconds) / seconds), 0.01f);
        Assert.Equal((MatkaReel.CellCount - 1f, 0f), (MatkaReel.CellAt(0), MatkaReel.CellAt(1)));
    }

    [Theory]
    [InlineData("128", true)]
    [InlineData("999", false)]
    public void A_round_whirrs_lands_each_reel_and_plays_the_win_only_when_won(string drawn, bool won)
    {
        Session.Server.Control.ForceNextResult("MS1", drawn);
        var screen = Enter("MS1");
        Chip(10);
        Number("128");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => screen.Spinning), $"no spin: {Message}");
        Assert.Contains("matkaspin", Audio.PlayingClips);
        Assert.True(Host.StepUntil(() => screen.reels.All(r => !r!.Spinning), 200));
        Host.Step();
        // The whirr and its ticks end with the last reel; each reel landed once.
        Assert.DoesNotContain("matkaspin", Audio.PlayingClips);
        Assert.Equal(1, Played.Count(n => n == "matkaspin"));
        Assert.Equal(3, Played.Count(n => n == "matkastop"));
        Assert.True(Host.StepUntil(() => !screen.Spinning, 400));
        Assert.Equal(won ? 1 : 0, Played.Count(n => n == "matkawin"));
        Assert.Equal(won ? 1 : 0, Played.Count(n => n == "matkacoins"));
    }

    [Fact]
    public void A_reel_that_cannot_run_is_brought_to_rest_on_its_digit_and_the_round_ends()
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        var screen = Enter("MS1");
        Chip(10);
        Number("1");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => screen.Spinning), $"no spin: {Message}");
        // The tens reel stalls: its object is switched off, so it never steps again.
        var stalled = screen.reels[1]!;
        stalled.SceneObject.SetActive(false);
        Assert.True(Host.StepUntil(() => !screen.Spinning && Globals.boolInteractable, 400), "the round never ended");
        Assert.False(stalled.Spinning);
        stalled.SceneObject.SetActive(true);
        Host.Renderer.Record = true;
        Host.Step();
        Assert.Equal("2", Assert.Single(DrawnIn(stalled)).Text);
        Assert.Equal([1, 2, 8], screen.reels.Select(r => r!.Digit));
        Assert.Equal(["1"], screen.WonButtons);
    }

    [Fact]
    public void A_draw_that_comes_while_the_screen_is_hidden_still_ends_its_round_and_leaves_the_board_open()
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        var screen = Enter("MS1");
        Chip(10);
        Number("1");
        // The server draws as soon as it has booked the sale; its reply is held until after that draw.
        Session.Server.Control.HoldNextReply(OperatorServer.Control.LinkKind.Game);
        Ui.Click("PlayButton");
        Host.Step(3);
        var canvas = screen.SceneObject;
        canvas.SetActive(false);
        Assert.True(PollUntil(() => screen.AnimatedResult == 128), $"no draw: {Message} / {Globals.Server_Error}");
        Host.Step(3);
        canvas.SetActive(true);
        Host.Step(2);
        // Nothing could be shown, but nothing is left waiting: input open, the reels at rest on the number.
        Assert.True(Globals.boolInteractable);
        Assert.False(screen.Spinning);
        Assert.Equal([1, 2, 8], screen.reels.Select(r => r!.Digit));
        // The reply comes after the draw: the screen takes it and waits for nothing more.
        Assert.Equal(1, Session.Server.Control.ReleaseHeldReplies(OperatorServer.Control.LinkKind.Game));
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), "the sale's reply was never taken");
        Assert.True(Globals.boolInteractable);
        Assert.Equal(Session.Server.Control.Account(TerminalSession.User).Balance, Globals.UserMoney, 2);
        // The board takes the next stake at once, as its round says it does.
        Number("000");
        Assert.Equal(10, Stake("000"));
    }

    [Theory]
    [InlineData(10, "reels")]
    [InlineData(150, "window")]
    [InlineData(285, "coins")]
    public void A_screen_hidden_mid_display_ends_its_round_when_shown_again(int frames, string showing)
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        var screen = Enter("MS1");
        Chip(10);
        Number("1");
        Number("129");
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => screen.Spinning), $"no spin: {Message}");
        Host.Step(frames);
        Assert.True(showing switch
        {
            "reels" => screen.reels.Any(r => r!.Spinning),
            "window" => screen.m_WinResultCanvas!.ActiveSelf,
            _ => screen.betButtons.Any(b => b.Coin is { ActiveSelf: true }) && !screen.m_WinResultCanvas!.ActiveSelf,
        }, "the display is not at its " + showing);
        screen.SceneObject.SetActive(false);
        Host.Step(3);
        screen.SceneObject.SetActive(true);
        Host.Step(2);
        Assert.True(Globals.boolInteractable);
        Assert.False(screen.Spinning);
        Assert.Equal([1, 2, 8], screen.reels.Select(r => r!.Digit));
        Assert.False(screen.m_WinResultCanvas!.ActiveSelf);
        Assert.DoesNotContain(screen.betButtons, b => b.Coin is { ActiveSelf: true });
        Assert.Equal(0, Globals.TotalBet);
        // The akda's win, as the server settled it, is shown however the display ended.
        Assert.True(screen.Won > 0);
        Assert.Equal(Globals.ConvertToDisplayMoney(screen.Won), screen.totalWinText!.Content);
    }

    [Fact]
    public void The_win_windows_lamps_chase_once_round_white_then_red_over_the_servers_amount()
    {
        Session.Server.Control.ForceNextResult("MS1", "128");
        var screen = Enter("MS1");
        Chip(10);
        Number("128");
        Ui.Click("PlayButton");
        var window = screen.m_WinResultCanvas!;
        Assert.True(PollUntil(() => window.ActiveSelf, 15), $"no win window: {Message}");
        var lamps = screen.winLamps!;
        Assert.Equal(screen.Won.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), lamps.amountText!.Content);
        // Frame by frame: one lamp white at a time, going round in order, each for a tenth of a second.
        var lit = new List<int>();
        int frames = 0;
        while (window.ActiveSelf && frames++ < 300)
        {
            Host.Step();
            int white = lamps.lamps.Count(l => l!.Color.Equals(M.LampLit));
            Assert.InRange(white, 0, 1);
            if (lamps.LitLamp >= 0)
            {
                Assert.Equal(M.LampLit, lamps.lamps[lamps.LitLamp]!.Color);
                if (lit.Count == 0 || lit[^1] != lamps.LitLamp) lit.Add(lamps.LitLamp);
            }
            if (frames == 3 * 32 + 4) Assert.All(lamps.lamps, l => Assert.Equal(M.LampRest, l!.Color));
        }
        Assert.Equal(Enumerable.Range(0, WinImageAnimScriptMatka.LampCount), lit);
        Assert.InRange(frames, (int)(MatkaMainScript.WinWindowSeconds * 30) - 3, (int)(MatkaMainScript.WinWindowSeconds * 30) + 3);
        Assert.Equal(" ", lamps.amountText.Content);
    }
}
