using Engine;

namespace BetTerminal.Tests.Data;

/// <summary>
/// A fresh engine world on a manual clock and the terminal's statics at their initial values, for each
/// test; the end fails the test on any engine error it did not declare with <see cref="ExpectError"/>.
/// </summary>
public abstract class SessionTest : IDisposable
{
    protected readonly HeadlessHost Host;
    private readonly EngineErrors _errors;

    protected SessionTest(IRandomSource? random = null)
    {
        TerminalStatics.Reset();
        Host = new HeadlessHost(random: random);
        Host.World.LogErrorsToConsole = false;
        _errors = new EngineErrors(Host.World);
    }

    /// <summary>Declares an engine error this test provokes on purpose: one whose text contains the fragment.</summary>
    protected void ExpectError(string fragment) => _errors.Expect(fragment);

    public virtual void Dispose()
    {
        _errors.Dispose();
        TerminalStatics.Reset();
        _errors.AssertNoneUnexpected();
    }

    /// <summary>Sets the server clock so that it reads <paramref name="now"/> at this moment.</summary>
    protected static void SetServerNow(DateTime now)
    {
        Globals.ServerDateTime = now;
        Globals.loginresponseTime = (int)Math.Floor(Globals.RealtimeSinceStartup());
    }

    /// <summary>Opens a one-game catalogue with the given game-type letter and draw kind.</summary>
    protected static void OpenGame(char letter, char drawKind = 'F')
    {
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)letter;
        game.dr_type[0] = (byte)drawKind;
        Globals.GameList = new[] { game };
        Globals.CurrentGameNumber = 0;
    }
}
