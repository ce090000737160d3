using Engine;

namespace BetTerminal.Games;

/// <summary>
/// One scene of a game: its name, the title its placeholder shows until the screen is built, and its
/// builder (none while the screen is not built). A scene of the mobile build is known by name only:
/// this terminal registers nothing under it.
/// </summary>
internal sealed record GameScene(string Name, string Title, Action<Scene>? Build = null)
{
    /// <summary>Whether the scene is registered on this terminal (by its builder or a placeholder).</summary>
    public bool Registered { get; private init; } = true;

    /// <summary>The menu that a tab named after this scene opens; none opens the menu of the tab's own name.</summary>
    public string? MenuName { get; init; }

    /// <summary>How the big-win banner writes the win on this scene; none keeps the banner's last text.</summary>
    public Func<double, string>? WinAmount { get; init; }

    /// <summary>A scene of the mobile build: named, never registered here.</summary>
    public static GameScene Mobile(string name) => new(name, name) { Registered = false };
}
