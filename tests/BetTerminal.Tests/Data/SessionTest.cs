using Engine;

namespace BetTerminal.Tests.Data;

/// <summary>A fresh engine world on a manual clock and the session state at its defaults, for each test.</summary>
public abstract class SessionTest : IDisposable
{
    protected readonly HeadlessHost Host;

    protected SessionTest(IRandomSource? random = null)
    {
        TerminalStatics.Reset();
        Host = new HeadlessHost(random: random);
        Host.World.LogErrorsToConsole = false;
    }

    public virtual void Dispose() => TerminalStatics.Reset();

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

/// <summary>A label that keeps the text written to it.</summary>
public sealed class FakeLabel : ITextTarget
{
    public string text { get; set; } = "untouched";
}

public sealed class FakeButton : IInteractableTarget
{
    public bool interactable { get; set; }
}
