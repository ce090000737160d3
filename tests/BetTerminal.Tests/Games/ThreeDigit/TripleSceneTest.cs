using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Tests.Games.Wheels;
using OperatorServer;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>A headless world on the manual clock with the loopback server, logged in, a Videvu dezeru game ready to enter.</summary>
public abstract class TripleSceneTest : ThreeDigitSceneTest<TripleSession>
{
    /// <summary>Three minutes between draws from 09:00: 10:03:00 is the next draw, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 2, 10);

    protected TripleSceneTest(ServerSettings? settings = null, DateTime? start = null)
        : base(TripleSession.Game, world => new TripleSession(world, start ?? ServerStart, settings)) { }

    protected TripleMainScript Screen => TripleMainScript.mainScript ?? throw new InvalidOperationException("the game is not open");

    /// <summary>Opens the game as the lobby would, loads its scene and takes a stake level.</summary>
    protected TripleMainScript Enter(string code = "TT1", int level = 1)
    {
        EnterLevel(code, level);
        return Screen;
    }
}
