/*
 * Sells a pair right after entering the game and waits for the message that the server's answer
 * brings up. One test expects the success box; the other has the sale refused and follows the
 * message until the terminal quits.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Shell.Menu;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>A sale by clicks right after login, before any result: its box shows, and a refused device clock ends the run saying why.</summary>
public sealed class FirstSaleTests : RareduSceneTest
{
    [Fact]
    public void The_first_sale_after_login_is_announced_before_any_result_came()
    {
        Enter();
        DoubleMainSCript.chipSelected = 10;
        Pair(37);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Message.StartsWith("Bet Placed Successfully", StringComparison.Ordinal)), $"no box: \"{Message}\"");
    }

    [Fact]
    public void A_refused_device_clock_shows_its_reason_under_the_header_for_two_seconds_then_ends_with_its_own_code()
    {
        // Built before the game is entered, because the test later reads the header's canvas, on
        // which the reason is shown.
        ShellBars.Build();
        Session.Server.Control.RefuseNextSaleLines(-45, 0);
        Enter();
        DoubleMainSCript.chipSelected = 10;
        Pair(37);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Message.Contains("Your Device Time is mismatch with server time", StringComparison.Ordinal)), $"no reason: \"{Message}\"");
        var header = GameSwtichOnTab._gameSwtichOnTab!.SceneObject.GetComponent<TerminalHeader>()!.BarCanvas!;
        var platform = Host.Platform!;
        // The quit is bracketed from both sides: at 1.5 seconds the header is still enabled and
        // nothing has quit, and at 1.5 + 0.7 = 2.2 seconds exactly one quit has been requested.
        Host.StepSeconds(1.5);
        Assert.True(header.Enabled);
        Assert.Equal(0, platform.QuitCount);
        Host.StepSeconds(0.7);
        Assert.Equal(1, platform.QuitCount);
        Assert.Equal(BetTerminal.Connectivity.Client.DeviceClockExitCode, platform.ExitCode);
    }
}
