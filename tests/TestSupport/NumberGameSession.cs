/*
 * Starts a terminal session for one number-table game picked by the caller, and describes the
 * double digit, Joker and Up/Down games that can be passed in.
 */
using BetTerminal.Games.NumberTable.DoubleDigit.Scene;
using BetTerminal.Games.NumberTable.Joker.Scene;
using BetTerminal.Games.NumberTable.UpDown.Scene;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>A terminal session with the number-table scenes of double digit, Joker and Up/Down registered, shared by the scene tests and the window tests.</summary>
public sealed class NumberGameSession : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";

    public static readonly GameUnderTest DoubleDigit = new("DOUBLE DIGIT", DoubleDigitScene.SceneName, DoubleDigitScene.Register);
    public const string DoubleDigitCode = "D1";

    /// <summary>
    /// Both Joker entries share a menu and a registration, and differ only in the scene that is
    /// opened.
    /// </summary>
    public static readonly GameUnderTest Joker = new("12 CARD JOKER", JokerScene.PlainScene, JokerScene.Register);
    public static readonly GameUnderTest JokerPictures = new("12 CARD JOKER", JokerScene.PictureScene, JokerScene.Register);
    public const string JokerCode = "JQKA";

    public static readonly GameUnderTest UpDown = new("7UP 7DOWN", UpDownScene.SceneName, UpDownScene.Register);
    public const string UpDownCode = "2D1";

    public NumberGameSession(World world, GameUnderTest game, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks(MainScene);
        // Only the chosen game's registration runs here, so a test that opens another game in the
        // same world has to register that one itself.
        game.Register(world.Scenes);
    }
}
