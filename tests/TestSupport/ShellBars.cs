using BetTerminal.Shell.Menu;
using Engine;

namespace TestSupport;

/// <summary>The shell's header and tab strip over a game, in the persistent set, as a logged-in terminal shows them.</summary>
public static class ShellBars
{
    public static SceneObject Build()
    {
        var shell = new SceneObject("ShellBars");
        shell.Transform.Stretch();
        TabBarBuilder.Build(shell);
        SceneObject.DontDestroyOnLoad(shell);
        return shell;
    }
}
