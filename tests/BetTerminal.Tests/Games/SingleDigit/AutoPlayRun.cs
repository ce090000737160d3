using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>The auto-play window as the one-digit tests drive it.</summary>
internal static class AutoPlayRun
{
    public static AutoSpinControler Window => AutoSpinControler.thisObj ?? throw new InvalidOperationException("no auto-play window");

    public static int Sales(TerminalSession session) => session.Server.Control.Requests.Snapshot().Count(r => r.TranType == Client.SALETRAN);

    /// <summary>A typed stake on digit 5 that keeps to the level's lower limit; returns it.</summary>
    public static int StakeOnFive(DigitScreen screen)
    {
        int stake = Math.Max(10, (int)Math.Ceiling(Globals.SingleLowerLimitValue));
        Assert.True(screen.PlaceTyped(5, stake.ToString(CultureInfo.InvariantCulture)), "the stake was refused: " + Globals.Server_Error);
        return stake;
    }

    public static void Start(UiTestDriver ui, HeadlessHost host, string count)
    {
        Window.count!.Text = count;
        ui.Click("Start");
        host.Step();
    }

    /// <summary>Frames on the manual clock with a little real time between them, so the server's replies and pushes arrive.</summary>
    public static bool Until(HeadlessHost host, Func<bool> condition, double seconds)
    {
        for (int frame = 0; frame < seconds / host.FrameSeconds; frame++)
        {
            if (condition()) return true;
            host.Step();
            if (frame % 4 == 0) Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>The run has ended: no turns left, start given back, the count shown again.</summary>
    public static bool Ended(HeadlessHost host, double seconds) =>
        Until(host, () => Window.spin == 0 && Window.start!.Interactable && Window.count!.SceneObject.ActiveSelf, seconds);
}
