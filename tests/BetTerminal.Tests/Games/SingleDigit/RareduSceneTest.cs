using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using OperatorServer;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>A headless world on the manual clock with the loopback server, logged in, Raredu Dureviz ready to open from its tab.</summary>
public abstract class RareduSceneTest : WheelSceneTest<WheelGameSession>
{
    /// <summary>Three minutes between draws: 10:06:00 is the next draw, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 5, 10);

    protected RareduSceneTest(ServerSettings? settings = null, DateTime? start = null)
        : base(WheelGameSession.Raredu, world => new WheelGameSession(world, start ?? ServerStart, settings)) { }

    protected static DoubleMainSCript Screen => DoubleMainSCript.objDoubleMainSCript ?? throw new InvalidOperationException("the game is not open");

    /// <summary>Opens the game as its tab would, loads its scene and takes a stake level on the screen's level choice.</summary>
    protected DoubleMainSCript Enter(int level = 1, string code = "DJ1")
    {
        EnterLevel(code, level);
        return Screen;
    }

    protected void Pair(int n) => Press("Pairs", n, "00");
    protected void Open(int d) => Press("Open", d);
    protected void Close(int d) => Press("Close", d);
    protected void Column(int d) => Press("Columns", d);
    protected void Row(int d) => Press("Rows", d);
}
