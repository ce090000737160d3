using BetTerminal.Data;
using Engine;

namespace Benchmarks.Games;

/// <summary>
/// What every game-screen benchmark sets up before its scene: the terminal's statics from nothing, a
/// headless host whose renderer keeps nothing, one open game of the given letter and draw kind, and a
/// server clock and balance that never close or refuse a draw while it is measured.
/// </summary>
internal static class GameBench
{
    public static HeadlessHost Open(char game, char drawKind, bool drawAt23 = false)
    {
        BetTerminal.TerminalStatics.Reset();
        var host = new HeadlessHost();
        host.World.LogErrorsToConsole = false;
        host.Renderer.Record = false;
        var entry = new Globals.lottery();
        entry.lt_type[0] = (byte)game;
        entry.dr_type[0] = (byte)drawKind;
        Globals.GameList = [entry];
        Globals.CurrentGameNumber = 0;
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        if (drawAt23) Globals.DrawTimeArray = Globals.MakeDrawTimeTable([new TimeSpan(23, 0, 0)]);
        Globals.UserMoney = 1_000_000;
        return host;
    }

    /// <summary>Past the level screen as taking a level does: the level screen goes, the game's canvas comes.</summary>
    public static void PastLevelScreen()
    {
        SceneObject.FindByName("LevelCanvas")!.SetActive(false);
        SceneObject.FindByNameIncludingInactive("GameCanvas")!.SetActive(true);
    }

    /// <summary>A set-up that raised an engine error measures nothing worth keeping.</summary>
    public static void ThrowOnErrors(HeadlessHost host)
    {
        if (host.World.Errors.Count > 0) throw new InvalidOperationException(host.World.Errors[0].ToString());
    }
}
