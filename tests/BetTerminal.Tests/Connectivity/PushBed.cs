using BetTerminal.Connectivity;
using BetTerminal.Tests.Connectivity;
using Engine;
using static BetTerminal.Tests.Connectivity.Wire;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// The links' fixture with a scripted game server that pushes what the test writes, the poll running
/// once a frame, a one-game catalogue and the draw of 10:15 on 5 March 2026 as the current draw.
/// </summary>
public sealed class PushBed : IDisposable
{
    public static readonly DateTime Today = new(2026, 3, 5);

    public PushBed()
    {
        Link = new LinkFixture();
        Host.World.LogErrorsToConsole = false;
        Game = new LivePeer();
        Link.Client.clientSocket = Game.Socket;
        Link.Client.SceneObject.AddComponent<ServerData>();
        Balance = new SceneObject("Balance").AddComponent<LinkFixture.Label>();
        Globals.balanceText = Balance;
        Globals.MaxDebitBalance = 1000;
        Globals.isLoggedIn = true;
        Globals.machine = 4711;
        SaleTestBed.SetServerNow(Today + new TimeSpan(10, 14, 0));
        Host.Step();
    }

    public LinkFixture Link { get; }
    public LivePeer Game { get; }
    public HeadlessHost Host => Link.Host;
    public LinkFixture.Label Balance { get; }

    /// <summary>Opens a one-game catalogue whose current draw is 10:15 (the one before, 10:00).</summary>
    public void Open(string code, char type, char drawKind = 'F')
    {
        OpenGame(code, type, drawKind);
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable([new(10, 0, 0), new(10, 15, 0), new(10, 30, 0)]);
        Globals.timeLastDraw = Today + new TimeSpan(10, 15, 0);
        Globals.PrevDrawtime = Today + new TimeSpan(10, 0, 0);
    }

    /// <summary>Makes the named scene the active one, keeping every object made so far.</summary>
    public void EnterScene(string name) => Link.EnterScene(name);

    public T Screen<T>(string name = "Screen") where T : Component, new() => Link.Screen<T>(name);

    /// <summary>The server pushes one frame of this type, and the next frame's poll handles it.</summary>
    public void Push(ushort type, byte[] body)
    {
        Game.Send(ServerFrames.Game(type, 0, body));
        Host.Step();
    }

    public void PushResult(byte[] body) =>
        Push(Globals.CurrentDrawKind() == 'O' ? Client.SPIN_RESULT_ENTRY : Client.BROADCAST_RESULT, body);

    public void PushCredits(byte[] body) => Push(Client.AUTO_CRWINNING, body);

    public void Dispose()
    {
        Game.Dispose();
        Link.Dispose();
    }
}
