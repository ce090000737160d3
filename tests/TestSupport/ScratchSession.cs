using BetTerminal.Games.Scratch.Scene;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>
/// A terminal session for the scratch card: the loopback server (its lotteries at two prices), the links
/// in the persistent set and the card's scene registered. Shared by the scene tests and the window tests.
/// </summary>
public sealed class ScratchSession : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";

    public static readonly GameUnderTest Scratch = new("SCRATCH CARD", ScratchScene.SceneName, ScratchScene.Register);

    public ScratchSession(World world, ServerSettings? settings = null) : base(world, settings)
    {
        AttachLinks(MainScene);
        ScratchScene.Register(world.Scenes);
    }
}
