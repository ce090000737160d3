using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.SingleDigit.Scene;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>
/// A terminal session for the one- and two-digit wheel games: the loopback server on a clock that
/// follows the engine's real-time counter from a chosen moment, the links in the persistent set, the
/// games' scenes registered. Shared by the scene tests and the window tests.
/// </summary>
public sealed class WheelGameSession : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";

    public static readonly GameUnderTest Dizeda = new("DIZEDA VAVODI", SingleTargetScene.SceneName, SingleTargetScene.Register);

    public static readonly GameUnderTest Raredu = new("RAREDU DUREVIZ", DoubleJPScene.SceneName, DoubleJPScene.Register);

    public static readonly GameUnderTest Didizi = new("DIZEDA VAVODI JACKPOT", SingleTargetJPScene.WheelScene, SingleTargetJPScene.Register);
    public static readonly GameUnderTest DidiziPictures = new("DIZEDA VAVODI JACKPOT", SingleTargetJPScene.PictureScene, SingleTargetJPScene.Register);

    public WheelGameSession(World world, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks(MainScene);
        RegisterAll(world.Scenes);
    }

    public static void RegisterAll(SceneManager scenes)
    {
        SingleTargetScene.Register(scenes);
        DoubleJPScene.Register(scenes);
        SingleTargetJPScene.Register(scenes);
    }
}
