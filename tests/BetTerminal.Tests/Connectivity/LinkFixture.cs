using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// A headless world with the connectivity object (both links, the server canvas and the
/// server-error box template), the terminal's statics reset, and short waits. The end fails the test
/// on any engine error it did not declare.
/// </summary>
public sealed class LinkFixture : IDisposable
{
    public const string DeviceId = "abcd0123456789XYZW";

    public LinkFixture()
    {
        LinkTestState.Reset();
        LinkSettings.ReplyTimeout = TimeSpan.FromSeconds(1);
        LinkSettings.ConnectTimeout = TimeSpan.FromSeconds(2);
        LinkLog.Sink = Log.Add;

        Host = new HeadlessHost();
        Errors = new EngineErrors(Host.World);
        Platform.UtcNow = new DateTime(2026, 3, 5, 10, 0, 0, DateTimeKind.Utc);
        Canvas = new SceneObject(Client.ServerCanvasName);
        var connectivity = new SceneObject("Connectivity", Canvas);
        Client = connectivity.AddComponent<Client>();
        Zolt = connectivity.AddComponent<ZOLT>();
        ServerBox = new SceneObject("ServerBox");
        new SceneObject("Panel", ServerBox).AddComponent<Label>();
        ServerBox.SetActive(false);
        Client.objServerBox = ServerBox;
        var holder = new SceneObject("MessageBoxHolder").AddComponent<MessageBox>();
        holder.messageBox = MessageBox.BuildTemplate(holder.SceneObject);
        holder.messageBox.SetActive(false);
        var popup = new SceneObject("MobilePopUp").AddComponent<MobilepopUp>();
        popup.m_mobilePopUp = new SceneObject("Window", popup.SceneObject);
        popup.m_mobilePopUp.SetActive(false);
        Host.Step();

        Globals.IP = "127.0.0.1";
        Globals.m_gameIndex = 2;
        AndroidUtil.AndroidId = DeviceId;
    }

    public HeadlessHost Host { get; }
    /// <summary>The engine errors of the test; the end fails on any the test did not declare with <see cref="EngineErrors.Expect"/>.</summary>
    public EngineErrors Errors { get; }
    public HeadlessPlatform Platform => Host.Platform!;
    public SceneObject Canvas { get; }
    public SceneObject ServerBox { get; }
    public Client Client { get; }
    public ZOLT Zolt { get; }
    public List<string> Log { get; } = new();
    /// <summary>The text of the open message box, if one is open.</summary>
    public List<string> Messages => SceneObject.Exists(MessageBox.instance)
        ? [MessageBox.instance.GetComponent<MsgBoxScript>()!.Message]
        : [];

    public int UpdatePopups => MobilepopUp.MessageBoxIObj1?.m_mobilePopUp?.ActiveSelf == true ? 1 : 0;

    /// <summary>The texts of the server-error boxes shown, in order.</summary>
    public List<string> ServerBoxTexts => Canvas.Children
        .Where(c => c.Name == "ServerBox(Clone)")
        .Select(c => c.GetChild(0).GetComponent<Label>()!.text)
        .ToList();

    public void UseGamePeer(ScriptedPeer peer) => Globals.ServerPort = peer.Port;
    public void UseZoltPeer(ScriptedPeer peer) => Globals.ZOLTPort = peer.Port;


    /// <summary>
    /// A logged-in terminal with money on its balance label: 800 free of a 1000 credit with 200 staked, the
    /// 4-digit game open at 10:00 on 5 March 2026 with draws at 10:15 and 10:30; a frame has run.
    /// </summary>
    public Label ShowMoney()
    {
        var balance = new SceneObject("Balance").AddComponent<Label>();
        Globals.balanceText = balance;
        Globals.MaxDebitBalance = 1000;
        Globals.tran_bal = 200;
        Globals.UserMoney = 800;
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 10, 0, 0);
        Wire.OpenGame("FD001", 'F', 'F');
        Globals.DrawTimeArray = Globals.MakeDrawTimeTable([new TimeSpan(10, 15, 0), new TimeSpan(10, 30, 0)]);
        Globals.isLoggedIn = true;
        Host.Step();
        return balance;
    }

    /// <summary>Makes the named scene the active one, keeping every object made so far (the links' among them).</summary>
    public void EnterScene(string name)
    {
        foreach (var root in Host.World.Scenes.ActiveScene.RootObjects.ToArray()) SceneObject.DontDestroyOnLoad(root);
        Host.World.Scenes.Register(name, _ => { });
        Host.LoadScene(name);
    }

    /// <summary>A screen object carrying a component of type <typeparamref name="T"/>, started.</summary>
    public T Screen<T>(string name = "Screen") where T : Component, new()
    {
        var screen = new SceneObject(name).AddComponent<T>();
        Host.Step();
        return screen;
    }

    public void Dispose()
    {
        Client.clientSocket?.Dispose();
        Zolt.clientSocket?.Dispose();
        Errors.Dispose();
        TerminalStatics.Reset();
        Errors.AssertNoneUnexpected();
    }

    public sealed class Label : Component, ITextTarget
    {
        public string text { get; set; } = "";
    }
}
