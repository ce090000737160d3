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

    /// <summary>
    /// Registers the scenes on a worker, to be waited for before the first scene loads: started
    /// before the window opens, what registering costs at start (the table of games read, its code
    /// compiled) passes while the window system and the GL start on the window's thread. Nothing
    /// else may touch <paramref name="scenes"/> until the task is done.
    /// </summary>
    public static Task RegisterWhileTheWindowOpens(SceneManager scenes) =>
        Task.Factory.StartNew(() => Register(scenes), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
