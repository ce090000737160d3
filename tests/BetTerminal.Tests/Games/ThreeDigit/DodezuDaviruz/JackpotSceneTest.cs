using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Tests.Games.Wheels;
using OperatorServer;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>A headless world on the manual clock with the loopback server, logged in, Dodezu Daviruz ready to enter.</summary>
public abstract class JackpotSceneTest : ThreeDigitSceneTest<JackpotSession>
{
    /// <summary>Five minutes between draws: 10:05:00 is the next draw, 110 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    protected JackpotSceneTest(ServerSettings? settings = null, DateTime? start = null)
        : base(JackpotSession.Game, world => new JackpotSession(world, start ?? ServerStart, settings)) { }

    protected static TrippleJPMainScript Screen => TrippleJPMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");

    /// <summary>Opens the game as its tab would, loads its scene and takes a stake level.</summary>
    protected TrippleJPMainScript Enter(int level = 1)
    {
        EnterLevel(JackpotSession.Code, level);
        CloseMessage();
        return Screen;
    }

    /// <summary>Presses the chip with this value.</summary>
    protected void Chip(int value)
    {
        string name = TrippleJPChipsToggleScript.Names.First(n => TrippleJPChipsToggleScript.ValueOf(n) == value);
        ClickAt(At("Chips", name));
        Assert.Equal(value, TrippleJPMainScript.chipSelected);
    }
}
