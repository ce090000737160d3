namespace BetTerminal.Data;

// Resets of the session state; tests restore all of it, with every other static, through TerminalStatics.Reset.
public static partial class Globals
{
    /// <summary>The name of the active scene.</summary>
    public static string GetSceneName() => Engine.World.HasCurrent ? Engine.World.Current.Scenes.ActiveSceneName : "";

    /// <summary>
    /// The reset of a left game: bets, draw times, history and undo state of the open game go; the
    /// catalogue, the chosen advance draws, payouts and limits stay until overwritten.
    /// </summary>
    public static void ClearAllGlobalsVar()
    {
        ecount = 0;
        DrawTimeArray = null;
        limit = null;
        DrawResultList.Clear();
        listHistory.Clear();
        listTimeSelected.Clear();
        StackTag.Clear();
        stackUndo.Clear();
        stackUndoVal.Clear();
        objLastBet.Clear();
        TotalBet = 0;
        totalWin = 0;
        totalBettext = null;
        totalWinText = null;
        balanceText = null;
        CurrentGameNumber = -1;
        currentGameLevel = -1;
        RestartBroadcastReseiver(false);
        m_chipON_OFF = NewChipSwitches();
        RouletteStarted = false;
    }
}
