using BetTerminal.Games.Matka.Matka.Scene;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>
/// A terminal session for Matka: the loopback server on a clock that follows the engine's real-time
/// counter from a chosen moment, the links in the persistent set, the Matka scene registered. Shared by
/// the scene tests and the window tests.
/// </summary>
public sealed class MatkaSession : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";

    public static readonly GameUnderTest Matka = new("MATKA", MatkaScene.SceneName, MatkaScene.Register);

    public MatkaSession(World world, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks(MainScene);
        MatkaScene.Register(world.Scenes);
    }
}
