using System.Collections;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Board;

// The clock of timed draws as every board keeps it: the countdown's routine and colours, and a
// closed draw whose result never comes.
public abstract partial class BoardRound
{
    public static readonly Color CountdownRed = Theme.Board.CountdownRed;
    public static readonly Color CountdownYellow = Theme.Board.CountdownYellow;
    public static readonly Color CountdownGreen = Theme.Board.CountdownGreen;

    /// <summary>The countdown's colour at <paramref name="t"/> whole seconds: red from the closing, yellow from the warning, green before.</summary>
    public static Color CountdownColor(int t) => t <= 5 ? CountdownRed : t <= 15 ? CountdownYellow : CountdownGreen;

    public const string ResultOverdueText = "The result of the last draw has not come. Betting is open for the next draw; the result is listed when it comes.";

    /// <summary>How long after a timed draw's time the board waits for its result before it opens again.</summary>
    public const double ResultWaitSeconds = 90;

    /// <summary>The draw times and the last draw looked up as the screen starts; a schedule that cannot be read is reported.</summary>
    protected void LookUpDraws()
    {
        try
        {
            Globals.GetLastDrawForTime();
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, "Start", e);
        }
    }

    /// <summary>The countdown of timed draws starts; <see cref="WatchOverdueResult"/> starts it again by its name.</summary>
    protected void StartCountdown()
    {
        RegisterRoutine("Countdown", Countdown);
        StartRoutine("Countdown");
    }

    /// <summary>
    /// One step at the end of every frame until the draw time. A frame that jumps past the closing window,
    /// or past the draw time itself, still closes betting once.
    /// </summary>
    protected IEnumerator Countdown()
    {
        CountdownStarted();
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (CountdownStep()) yield break;
        }
    }

    protected virtual void CountdownStarted() { }

    /// <summary>One step of the countdown; true when the draw time is reached and the countdown ends.</summary>
    internal abstract bool CountdownStep();

    /// <summary>Whether a closed timed draw holds the board for a result that has not been shown yet.</summary>
    protected abstract bool HeldForResult { get; }

    /// <summary>
    /// A timed closing holds the board until the draw's result has been shown. A result that never comes
    /// (dropped, or not this draw's) must not hold it for good: once the wait is over, the board opens for
    /// the next draw, the countdown runs again and the user is told.
    /// </summary>
    internal void WatchOverdueResult()
    {
        if (!HeldForResult) return;
        if ((Globals.GetServerTime() - Globals.timeLastDraw).TotalSeconds < ResultWaitSeconds) return;
        Kept(ResultOverdueText);
        try
        {
            Globals.GetLastDraw();
        }
        catch (DrawScheduleException e)
        {
            World.ReportError(this, nameof(WatchOverdueResult), e);
        }
        Globals.RestartBroadcastReseiver(false);
        ClearBets();
        ResultGivenUp();
        StartRoutine("Countdown");
    }

    /// <summary>The screen's own steps when the wait for a result is given up, before the countdown runs again.</summary>
    protected abstract void ResultGivenUp();

    /// <summary>
    /// EXIT on the board: the game is left for the older lobby (ALL GAMES), as its level screen's back
    /// does; stakes on the board that were not sold are asked about first.
    /// </summary>
    public void LeaveBoard()
    {
        if (!LeaveQuestion.MayLeave(LeaveBoard)) return;
        LeaveForLobby();
    }

    /// <summary>Where EXIT goes once it may: the game's state emptied, the lobby loaded.</summary>
    protected abstract void LeaveForLobby();

    /// <summary>
    /// The way out of a game of the tab bar: the bar leaves it (its exit empties the state, loading
    /// nothing) and opens the older lobby, so that its tab no longer shows open; without the bar, the
    /// exit and the build's main scene.
    /// </summary>
    protected void LeaveThroughTabBar(Action exit)
    {
        if (Shell.Menu.GameSwtichOnTab._gameSwtichOnTab is { IsDestroyed: false } bar && World.Scenes.IsRegistered(Shell.Menu.SceneNames.ProfileMainScene))
        {
            bar.OpenLobby();
            return;
        }
        exit();
        LoadMainScene();
    }

    /// <summary>Loads the build's main scene (the lobby game's way) and frees bet input: a screen's way out once its state is emptied.</summary>
    protected void LoadMainScene()
    {
        string main = (uint)Globals.m_gameIndex < (uint)Globals.m_gameName.Length ? Globals.m_gameName[Globals.m_gameIndex] : "";
        if (World.Scenes.IsRegistered(main)) World.Scenes.LoadScene(main);
        else World.ReportError(this, "ExitToMenu", new InvalidOperationException($"no main scene named '{main}' to return to"));
        Globals.RestartBroadcastReseiver(false);
    }
}
