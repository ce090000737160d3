using BetTerminal.Games;
using BetTerminal.Shell;
using Engine;

namespace BetTerminal.Desktop;

/// <summary>
/// The scenes the program registers and the one it opens first: the shell's scenes (the login scene
/// first), then the games' scenes from the table of games, a placeholder for each game whose screen is
/// not built yet.
/// </summary>
public static class StartupScenes
{
    public const string FirstScene = ShellScenes.FirstScene;

    public static void Register(SceneManager scenes)
    {
        ShellScenes.Register(scenes);
        GameScenes.Register(scenes);
    }
}
