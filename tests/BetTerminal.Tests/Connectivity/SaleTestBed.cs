using System.Buffers.Binary;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Tests.Connectivity;
using Engine;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// The links' fixture with a game open: a one-game catalogue, today's draw times, the server clock, the
/// terminal's statics reset and filler digits that a test can predict (r = 4, RR = 53).
/// </summary>
public sealed class SaleTestBed : IDisposable
{
    public const uint Terminal = 4711;
    public static readonly DateTime Today = new(2026, 3, 5);

    public SaleTestBed()
    {
        Link = new LinkFixture();
        Link.Host.World.Random = new FixedRandom();
        Link.Host.World.LogErrorsToConsole = false;
        string spool = Path.Combine(Link.Platform.DataFolder, PrinterService.SpoolFolderName);
        if (Directory.Exists(spool)) Directory.Delete(spool, recursive: true);
        Globals.machine = Terminal;
        Globals.UserName = "u1";
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable(
            [new TimeSpan(10, 0, 0), new TimeSpan(10, 15, 0), new TimeSpan(10, 30, 0), new TimeSpan(10, 45, 0)]);
        SetServerNow(Today + new TimeSpan(10, 5, 0));
    }

    public LinkFixture Link { get; }
    public Client Client => Link.Client;
    public HeadlessHost Host => Link.Host;

    public static void SetServerNow(DateTime now)
    {
        Globals.ServerDateTime = now;
        Globals.loginresponseTime = (int)Math.Floor(Globals.RealtimeSinceStartup());
    }

    /// <summary>Opens a one-game catalogue and, for timed draws, moves to the next draw (10:15).</summary>
    public void OpenGame(char letter, char drawKind = 'F', string code = "G0001", string name = "Game")
    {
        var game = new Globals.lottery();
        WireText.SetAscii(game.lt_code, code);
        WireText.SetAscii(game.lt_name, name);
        game.lt_type[0] = (byte)letter;
        game.dr_type[0] = (byte)drawKind;
        Globals.GameList = [game];
        Globals.CurrentGameNumber = 0;
        Globals.GetLastDraw();
    }

    /// <summary>Hands the game link a sale reply with this body, as its receive poll would, and has it handled.</summary>
    public void Reply(int srvTrno, byte sendCount, byte[] body)
    {
        var buffer = new byte[Client.BUFFSIZE1];
        body.CopyTo(buffer, 0);
        Client.ResultData = new Client.sheader
        {
            chdr = new Client.cheader { tran_type = Client.SALETRAN, data_size = (ushort)body.Length },
            srv_trno = srvTrno,
            send_count = sendCount,
        };
        Client.GameResultBuffer = buffer;
        Client.HandleSaleReply();
    }

    /// <summary>Makes the active scene the named one, keeping the links' objects.</summary>
    public void EnterScene(string name) => Link.EnterScene(name);

    /// <summary>A screen object carrying a component of type <typeparamref name="T"/>, started.</summary>
    public T Screen<T>(string name = "Screen") where T : Component, new() => Link.Screen<T>(name);

    public void Dispose()
    {
        Link.Dispose();
    }

    /// <summary>Filler the tests can predict: digits 0-8 are 4, pairs 10-98 are 53.</summary>
    public sealed class FixedRandom : IRandomSource
    {
        public void InitState(int seed) { }
        public int Range(int min, int maxExclusive) => min == 0 && maxExclusive == 9 ? 4 : min == 10 && maxExclusive == 99 ? 53 : min;
        public float Range(float min, float max) => min;
        public float Value => 0;
    }
}
