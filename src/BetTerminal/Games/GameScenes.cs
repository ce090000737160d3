using BetTerminal.Shell;
using Engine;

namespace BetTerminal.Games;

/// <summary>The games' scenes as the program registers them, read from the table of games.</summary>
public static class GameScenes
{
    /// <summary>
    /// Registers the builder of every game scene that has one, then the shell's placeholder for every
    /// game scene that has none: call it after the shell's own scenes.
    /// </summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var scene in GameSeams.Scenes)
            if (scene.Build is { } build && !scenes.IsRegistered(scene.Name)) scenes.Register(scene.Name, build);
        ShellScenes.RegisterPlaceholders(scenes);
    }

    /// <summary>Registers the builders of these game scenes only (a test of one game registers its own).</summary>
    public static void Register(SceneManager scenes, params string[] names)
    {
        foreach (var name in names)
            if (GameSeams.SceneNamed(name)?.Build is { } build && !scenes.IsRegistered(name)) scenes.Register(name, build);
    }
}
