using BetTerminal.Shell.Login;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Shell;

/// <summary>The shell's scenes: the first (login) scene, the loading scene, the lobby of each profile and the shell's own screen.</summary>
public static class ShellScenes
{
    public const string FirstScene = SceneNames.Login;

    /// <summary>Registers the shell's scenes; the first registered is the login scene (build index 0).</summary>
    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneNames.Login, LoginSceneBuilder.Build);
        scenes.Register(SceneNames.Loading, Loading.BuildScene);
        scenes.Register(SceneNames.Idle, IdleScreen.BuildScene);
        foreach (var main in SceneNames.MainScenes.Distinct())
            if (!scenes.IsRegistered(main)) scenes.Register(main, LobbySceneBuilder.Build);
    }

    /// <summary>
    /// Registers the placeholder scene for every game whose screen has not been registered: call it
    /// after the games' own scenes.
    /// </summary>
    public static void RegisterPlaceholders(SceneManager scenes)
    {
        foreach (var (scene, title) in SceneNames.Games)
            if (!scenes.IsRegistered(scene)) scenes.Register(scene, GamePlaceholderScreen.Builder(title));
    }
}
