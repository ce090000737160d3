using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell;
using Engine;
using Engine.Raylib;
using OperatorServer;

namespace WindowTests;

/// <summary>
/// The loopback operator server on free ports and the window's world set up to log in to it: the
/// terminal's statics at their start, the deployment pointing at the server, the shell's scenes and
/// Videvu dezeru registered. Disposed, both links are closed and the window is back on a world without
/// a session, for the window's other tests. Without a display nothing starts.
/// </summary>
public sealed class LoopbackSession : IDisposable
{
    private readonly WindowFixture _window;
    private readonly OperatorHost? _server;

    /// <param name="prepare">More set-up on the window's thread once the scenes are registered.</param>
    public LoopbackSession(WindowFixture window, Action? prepare = null)
    {
        _window = window;
        if (!RaylibHost.HasDisplay(out _)) return;
        _server = new OperatorHost(new ServerSettings { GamePort = 0, DbPort = 0 });
        _server.Start();
        _window.Run(() =>
        {
            BetTerminal.TerminalStatics.Reset();
            DeploymentSettings.Current = new DeploymentSettings
            {
                ProfileIndex = 2,
                Host = "127.0.0.1",
                GamePort = _server.GamePort,
                DbPort = _server.DbPort,
            };
            var scenes = _window.World.Scenes;
            // The game before the placeholders, which take every name still free.
            TripleScene.Register(scenes);
            BetTerminal.Games.ThreeDigit.DodezuDaviruz.TripleJPScene.Register(scenes);
            if (!scenes.IsRegistered(ShellScenes.FirstScene))
            {
                ShellScenes.Register(scenes);
                ShellScenes.RegisterPlaceholders(scenes);
            }
            prepare?.Invoke();
        });
    }

    public void Dispose()
    {
        if (_server == null) return;
        _window.Run(() =>
        {
            Client.clientObj?.ServerDisconnect();
            ZOLT.objZolt?.ZOLTDisconnect();
            Globals.isLoggedIn = false;
            foreach (var root in _window.World.Scenes.PersistentScene.RootObjects.ToArray()) SceneObject.Destroy(root);
            BetTerminal.TerminalStatics.Reset();
            _window.World.Scenes.LoadScene("Probe");
            _window.Host.Frame();
        });
        _server.Dispose();
    }
}
