using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using OperatorServer;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>A headless world on the manual clock with the loopback server, logged in, Dizeda Vavodi ready to enter.</summary>
public abstract class DizedaSceneTest : WheelSceneTest<WheelGameSession>
{
    /// <summary>Two minutes between draws: 10:04:00 is the next draw, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    protected DizedaSceneTest(ServerSettings? settings = null, DateTime? start = null)
        : base(WheelGameSession.Dizeda, world => new WheelGameSession(world, start ?? ServerStart, settings)) { }

    protected static STMainScript Screen => STMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");

    /// <summary>Opens the game as the lobby would, loads its scene and takes a stake level.</summary>
    protected STMainScript Enter(int level = 1, string code = "ST1")
    {
        EnterLevel(code, level);
        return Screen;
    }

    protected void Digit(int d, Engine.PointerButton button = Engine.PointerButton.Left) => Press("DigitBoard", d, button: button);

    protected void Chip(string name) => ClickAt(At("Chips", name));
}
