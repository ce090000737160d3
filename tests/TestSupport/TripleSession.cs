using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>
/// A terminal session for Videvu dezeru: the loopback server on a clock that follows the engine's
/// real-time counter from a chosen moment, the links in the persistent set of the world, the game's
/// scene registered. Shared by the scene tests and the window test.
/// </summary>
public sealed class TripleSession : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";
    public const string Menu = "VIDEVU DEZERU";

    /// <summary>The game as the scene tests open it.</summary>
    public static readonly GameUnderTest Game = new(Menu, TripleScene.SceneName, TripleScene.Register);

    public TripleSession(World world, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks(MainScene);
        TripleScene.Register(world.Scenes);
    }

    /// <summary>What the lobby's game button does before it loads the scene.</summary>
    public void OpenGame(string code) => OpenGame(Menu, code);

    public void LoadScene() => LoadScene(TripleScene.SceneName);
}
