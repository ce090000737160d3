/*
 * Steps one frame, then asserts that no widget of the active scene lies under the shell's bars,
 * naming up to eight offenders in the failure.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

internal static class WheelLayout
{
    public static void AssertInContentArea(HeadlessHost host, string what)
    {
        host.Step();
        var under = LayoutCheck.UnderShellBars(host.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, what + " lies under the header or the tabs: " + string.Join("; ", under.Take(8)));
    }
}
