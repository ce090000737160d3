using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>A terminal session for Dodezu Daviruz: the loopback server on the manual clock, the links, the game's scene registered.</summary>
public sealed class JackpotSession : TerminalSession
{
    public const string Menu = "DODEZU DAVIRUZ";
    public const string Code = "TJ1";

    public static readonly GameUnderTest Game = new(Menu, TripleJPScene.SceneName, TripleJPScene.Register);

    public JackpotSession(World world, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks();
        TripleJPScene.Register(world.Scenes);
    }
}
