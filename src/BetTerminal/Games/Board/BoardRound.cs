using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The round of a board that takes stakes, whatever its game (today the one-digit screens, the pair screen
/// and the three-digit screens): the sale sent once and its reply taken from the link, a board that was
/// not sold dropped, a timed draw whose result never comes given up after a bounded wait, the countdown's
/// routine and colours, the round's win box, and the texts they say. Each screen keeps its board, its
/// controls and its clear; the stake decisions are <see cref="StakeModel"/>'s.
/// </summary>
public abstract partial class BoardRound : Component
{
    public const string NoLastBetText = StakeModel.NoLastBetText;
    public const string LowPointsText = StakeModel.LowPointsText;
    public const string NoMoreBetsText = StakeModel.NoMoreBetsText;
    public const string MinimumLimitText = StakeModel.MinimumLimitText;
    public const string MaximumLimitText = StakeModel.MaximumLimitText;

    /// <summary>True when the last Play sold a stake: only then do win markers fly.</summary>
    public bool templastbet;

    /// <summary>The WIN box's keeper: the round's win stays there until the next round starts.</summary>
    public RoundWin? roundWin;

    /// <summary>The draw's win in the WIN box (what was credited, or what waits for a claim), kept until the next round.</summary>
    protected void ShowRoundWin()
    {
        if (roundWin != null && !roundWin.IsDestroyed) roundWin.Show(Globals.totalWin);
    }

    /// <summary>Whether betting may still close this countdown (false from the closing to the draw time).</summary>
    public bool boolclipUnder5 = true;
    public int countUner5;

    /// <summary>Empties the board and opens it again (nothing while bet input is held).</summary>
    public abstract void ClearBets();

    /// <summary>
    /// The money texts of a screen that starts: the grand totals and the round's win from zero, the
    /// total's and the balance's texts bound, and the balance written. The total's text is points times the
    /// open game's price of a point.
    /// </summary>
    protected static void BindMoney(Text? totalPlayText, Text? balanceText)
    {
        Globals.grandbet = 0;
        Globals.grandwin = 0;
        Globals.totalWin = 0;
        if (totalPlayText != null) Globals.totalBettext = totalPlayText.AsTextTarget();
        if (balanceText != null) Globals.balanceText = balanceText.AsTextTarget();
        Globals.UserMoney = Globals.UserMoney;
    }

    /// <summary>Stored in <see cref="Globals.Server_Error"/> and shown.</summary>
    internal static void Kept(string text) => StakeModel.Kept(text);

    private long _clockSecond = -1;

    /// <summary>The server clock in <paramref name="text"/>, written only when its second changes, so a still screen allocates nothing.</summary>
    protected void ShowServerClock(Text? text, string format)
    {
        var now = Globals.GetServerTime();
        long second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == _clockSecond) return;
        _clockSecond = second;
        if (text != null) text.Content = now.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
    }
}
