using BetTerminal.Games.CardTable.AndarBahar;
using BetTerminal.Games.CardTable.Baccarat;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>
/// A terminal session for the card tables: the loopback server on a clock that follows the engine's
/// real-time counter from a chosen moment, the links in the persistent set, the tables' scenes
/// registered. Shared by the scene tests and the window tests.
/// </summary>
public sealed class CardTableSession : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";

    public static readonly GameUnderTest AndarBahar = new("ANDAR BAHAR", AndarBaharScene.SceneName, AndarBaharScene.Register);

    public static readonly GameUnderTest Baccarat = new("BACCARAT", BaccaratScene.SceneName, BaccaratScene.Register);

    public CardTableSession(World world, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks(MainScene);
        RegisterAll(world.Scenes);
    }

    public static void RegisterAll(SceneManager scenes)
    {
        AndarBaharScene.Register(scenes);
        BaccaratScene.Register(scenes);
    }
}
