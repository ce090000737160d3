using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Shell.Menu;

// Opening a game from a tab: leave the running game, open the game (its catalogue, limits, payouts,
// series, menu code, results and draw times) and load its scene.
public partial class GameSwtichOnTab
{
    public const string LoadingText = "Loading ...!";

    /// <summary>Why the last opening failed; shown on the screen the terminal falls back to.</summary>
    public static string LastOpenError = "";

    /// <summary>Opens a game: its scene, the menu's first game code, and the menu's name.</summary>
    public void GameOpen(string _sceneName, string _ltCode, string _name) => TryGameOpen(_sceneName, _ltCode, _name);

    /// <summary>
    /// <see cref="GameOpen"/>, telling whether the game's scene is now loading. On a failure the
    /// message box shows why, no game is current (its codes cannot reach the next sale or query)
    /// and the shell's own screen replaces the game that was left.
    /// </summary>
    public bool TryGameOpen(string _sceneName, string _ltCode, string _name)
    {
        menuname = "";
        string menuToOpen = GameSeams.SceneNamed(_name)?.MenuName ?? _name;
        Globals.DrawResultList.Clear();
        if (SceneObject.ActiveInHierarchy) StartRoutine(LoadingScreenMethod());
        LeaveRunningGame();

        try
        {
            menuname = GameOpening.Open(menuToOpen, _ltCode, OpenedFrom.TabBar, link: Exists(zolt) ? zolt : null);
        }
        catch (Exception e) when (e is ZoltQueryException or WireFormatException or InvalidOperationException or IOException)
        {
            return OpenFailed(e.Message);
        }

        if (GameOpening.Unopenable(World, _sceneName) is { } refused) return OpenFailed(refused);
        World.Scenes.LoadScene(_sceneName);
        return true;
    }

    /// <summary>The loading message; it goes with the scene it was shown in.</summary>
    public IEnumerator LoadingScreenMethod()
    {
        MessageBox.Show(LoadingText);
        yield return null;
    }

    private bool OpenFailed(string text)
    {
        LastOpenError = text;
        Globals.GameList = null;
        Globals.CurrentGameNumber = -1;
        Globals.DrawTimeArray = null;
        MessageBox.Show(text);
        // The game that was left has cleared its state; the shell's own screen takes its place.
        if (World.Scenes.IsRegistered(SceneNames.Idle)) World.Scenes.LoadScene(SceneNames.Idle);
        return false;
    }

    /// <summary>Leaves the running game of the tab bar: the first live screen, in a fixed order, gets its exit.</summary>
    public static void LeaveRunningGame() => GameSeams.LeaveFirstOpen();
}
