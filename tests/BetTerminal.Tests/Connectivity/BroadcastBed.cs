using System.Diagnostics;
using BetTerminal.Connectivity;
using BetTerminal.Tests.Connectivity;
using BetTerminal.Tests.Connectivity;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// A terminal logged in on both links to the in-process operator server (its clock standing at 16:00 on
/// 5 March 2025), polling the game link once a frame as the running terminal does.
/// </summary>
internal sealed class BroadcastBed : IDisposable
{
    public BroadcastBed()
    {
        Link = new LinkFixture();
        Host.World.LogErrorsToConsole = false;
        Server = new Loopback();
        Globals.ServerPort = Server.Host.GamePort;
        Globals.ZOLTPort = Server.Host.DbPort;
        Globals.UserName = "demo";
        Globals.UserPassword = "demo";
        Assert.True(Client.ConnectToServer());
        Assert.True(Link.Zolt.ConnectToZOLT());
        Link.Zolt.Init();
        Balance = new SceneObject("Balance").AddComponent<LinkFixture.Label>();
        Globals.balanceText = Balance;
        Client.SceneObject.AddComponent<ServerData>();
        Globals.isLoggedIn = true;
        Host.Step();
    }

    public LinkFixture Link { get; }
    public Loopback Server { get; }
    public ServerControl Control => Server.Host.Control;
    public Client Client => Link.Client;
    public HeadlessHost Host => Link.Host;
    public LinkFixture.Label Balance { get; }

    /// <summary>Types of the frames the poll handled, in order.</summary>
    public List<ushort> Handled { get; } = new();

    /// <summary>Opens the game of this code from its menu, as the tab bar does, and moves to its next draw.</summary>
    public void Open(string code)
    {
        var menu = Globals.MenuItems.First(m => m.menuitems.Any(i => WireText.Ascii(i.lt_code).TrimEnd() == code));
        Link.Zolt.Get_Games(menu.menu_name, menu.menuitems);
        var games = Globals.GameList!;
        int at = Array.FindIndex(games, g => WireText.Ascii(((ReadOnlySpan<byte>)g.lt_code)[..5]).TrimEnd() == code);
        Assert.True(at >= 0, $"{code} is not in its menu's catalogue");
        Globals.CurrentGameNumber = at;
        Globals.NumberOfButtons = menu.menuitems.First(i => WireText.Ascii(i.lt_code).TrimEnd() == code).combination;
        Globals.DrawTimeArray = Globals.DrawTimesOfGame(at);
        Globals.FOURDIGITLIST = games[at].TypeLetter == 'F'
            ? games.Select(g => int.Parse(WireText.Ascii(((ReadOnlySpan<byte>)g.lt_code)[..4]))).ToList()
            : [];
        Globals.GetLastDrawForTime();
        Globals.GetLastDraw();
        Client.lttype = WireText.Ascii(games[at].lt_type);
        Client.drtype = WireText.Ascii(games[at].dr_type);
    }

    /// <summary>A screen object carrying <typeparamref name="T"/>, woken and started.</summary>
    public T Screen<T>(string name = "Screen") where T : Component, new()
    {
        var screen = new SceneObject(name).AddComponent<T>();
        Host.Step();
        return screen;
    }

    /// <summary>The game's next draw falls now with this result (the server's written form of it).</summary>
    public void Draw(string code, string result)
    {
        Control.ForceNextResult(code, result);
        Control.DrawNow(code);
    }

    /// <summary>Polls frame by frame until a frame of this type has been handled.</summary>
    public void PollUntil(ushort type)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (Client.clientSocket!.Available > 0)
            {
                Host.Step();
                Handled.Add(Client.ResultData.chdr.tran_type);
                if (Handled[^1] == type) return;
            }
            else if (clock.Elapsed > TimeSpan.FromSeconds(5))
            {
                throw new TimeoutException($"no frame of type {type} came; handled {string.Join(", ", Handled)}");
            }
            else
            {
                Thread.Sleep(2);
            }
        }
    }

    /// <summary>The result's draw falls and its broadcast is handled.</summary>
    public void DrawAndPoll(string code, string result)
    {
        Draw(code, result);
        PollUntil(Globals.CurrentDrawKind() == 'O' ? Client.SPIN_RESULT_ENTRY : Client.BROADCAST_RESULT);
    }

    public void Dispose()
    {
        Server.Dispose();
        Link.Dispose();
    }
}
