/*
 * Starts a terminal session whose constructor attaches the links to the main scene and registers
 * the 4-digit scenes, and holds the menu names and codes used to open the plain and skill games.
 */
using BetTerminal.Games;
using BetTerminal.Games.NumberTable.FourDigit;
using BetTerminal.Games.NumberTable.FourDigit.Scene;
using Engine;
using OperatorServer;

namespace TestSupport;

/// <summary>A terminal session with the 4-digit scenes registered, shared by the scene tests, the window tests and the benchmark.</summary>
public sealed class FourDigitSession : TerminalSession
{
    public const string MainScene = "CasinoGreenMain";
    public const string Menu = "4 DIGIT";
    public const string Code = "0009";
    public const string SkillMenu = "4 DIGIT SKILL";
    public const string SkillCode = "0000";

    public static readonly GameUnderTest Game = new(Menu, FourDigitGame.Scene, Register);
    public static readonly GameUnderTest Skill = new(SkillMenu, FourDigitGame.SkillScene, Register);

    /// <summary>
    /// Registers the plain, skill and entry scenes together, so Game and Skill can share it and
    /// differ only in menu and starting scene.
    /// </summary>
    public static void Register(SceneManager scenes) =>
        GameScenes.Register(scenes, FourDigitGame.Scene, FourDigitGame.SkillScene, FourDigitScene.EntrySceneName);

    public FourDigitSession(World world, DateTime serverStart, ServerSettings? settings = null)
        : base(world, settings, serverStart)
    {
        AttachLinks(MainScene);
        Register(world.Scenes);
    }
}
