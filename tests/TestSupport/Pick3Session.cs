using BetTerminal.Games.NumberTable.Pick3.Scene;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>A terminal session with the Pick 3 scene registered, shared by the scene tests and the window tests.</summary>
public sealed class Pick3Session : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";
    public const string Menu = "PICK 3";
    public const string Code = "P3";

    public static readonly GameUnderTest Game = new(Menu, Pick3Scene.SceneName, Pick3Scene.Register);

    public Pick3Session(World world, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks(MainScene);
        Pick3Scene.Register(world.Scenes);
    }
}
