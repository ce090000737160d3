using BetTerminal.Shell;
using Engine;

namespace BetTerminal.Desktop;

/// <summary>
/// The scenes the program registers and the one it opens first: the shell's scenes (the login scene
/// first), then the games' scenes, then a placeholder for each game whose screen is not built yet.
/// </summary>
public static class StartupScenes
{
    public const string FirstScene = ShellScenes.FirstScene;

    public static void Register(SceneManager scenes)
    {
        ShellScenes.Register(scenes);
        // The games' scene builders are registered here, each under its name in SceneNames.
        BetTerminal.Games.ThreeDigit.Scene.TripleScene.Register(scenes);
        BetTerminal.Games.ThreeDigit.DodezuDaviruz.TripleJPScene.Register(scenes);
        BetTerminal.Games.SingleDigit.Scene.SingleTargetScene.Register(scenes);
        BetTerminal.Games.SingleDigit.Scene.DoubleJPScene.Register(scenes);
        BetTerminal.Games.SingleDigit.Scene.SingleTargetJPScene.Register(scenes);
        ShellScenes.RegisterPlaceholders(scenes);
    }
}
