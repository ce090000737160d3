using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using Engine;

namespace BetTerminal.Shell.Menu;

/// <summary>The game screens of the tab bar that opening another game leaves.</summary>
internal static class RunningGames
{
    /// <summary>
    /// Gives the first live screen, in a fixed order, its exit, and the others nothing. A screen of a
    /// scene that was unloaded counts as gone.
    /// </summary>
    public static void LeaveFirst()
    {
        if (Component.Exists(SingleJPMainScript.mainScript)) SingleJPMainScript.mainScript.ExitToMenu();
        else if (Component.Exists(DoubleMainSCript.objDoubleMainSCript)) DoubleMainSCript.objDoubleMainSCript.ExitToMenu();
        else if (Component.Exists(TrippleJPMainScript.mainScript)) TrippleJPMainScript.mainScript.ExitToMenu();
        else if (Component.Exists(MatkaMainScript.mainScript)) MatkaMainScript.mainScript.BackToMenu();
        else if (Component.Exists(GameManager4D.objgameManager4D)) GameManager4D.objgameManager4D.Exit();
        else if (Component.Exists(FB_GameManager.obj_fb_gamemanager)) FB_GameManager.obj_fb_gamemanager.Exit();
        else if (Component.Exists(DDGameManager.instance)) DDGameManager.instance.Exit();
        else if (Component.Exists(GAME_PARENT.objgameparent)) GAME_PARENT.EXIT?.Invoke();
    }
}
