using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// What every wheel screen does alike, whatever its board (the one-digit screens, the pair screen and the
/// three-digit screens): the sale sent and an on-demand sale's reply watched, a board that was not sold
/// dropped, a timed draw whose result never comes given up after a bounded wait, the countdown's routine
/// and colours, and the texts they say. Each screen keeps its board, its controls and its clear.
/// </summary>
public abstract partial class WheelScreen : Component
{
    public const string NoLastBetText = "No last bet is available.";
    public const string LowPointsText = "Low Points";
    public const string NoMoreBetsText = "No More Bets Please";
    public const string MinimumLimitText = "Minimum BetLimit ";
    public const string MaximumLimitText = "Maximum BetLimit ";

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
    /// Whether the last bet may be placed again: betting open, the balance covering it (else
    /// <paramref name="lowBalanceText"/> is shown) and a last bet to place.
    /// </summary>
    protected static bool LastBetAllowed(int totalLastBet, bool present, string lowBalanceText)
    {
        if (!Globals.boolInteractable) return false;
        // The last bet takes the board's place, and is sold once per ticked draw as the board would be.
        if (!BoardMoney.Covers(totalLastBet))
        {
            MessageBox.Show(lowBalanceText);
            return false;
        }
        if (!present)
        {
            Kept(NoLastBetText);
            return false;
        }
        return true;
    }

    /// <summary>Whether double-up may act: betting open, not in a timed draw's last 5 seconds (said so), and the board taking input.</summary>
    protected static bool DoubleUpAllowed(bool timed, bool boardTakesInput)
    {
        if (!Globals.boolInteractable) return false;
        if (timed && Globals.timeRemaining.TotalSeconds <= 5)
        {
            MessageBox.Show(NoMoreBetsText);
            return false;
        }
        return boardTakesInput;
    }

    /// <summary>
    /// Whether double-up may add <paramref name="added"/> points to the board: the doubled board is paid
    /// over the ticked draws (else <paramref name="lowBalanceText"/> is kept and shown).
    /// </summary>
    protected static bool DoubleUpPaid(double added, string lowBalanceText)
    {
        if (BoardMoney.CoversMore(added)) return true;
        Kept(lowBalanceText);
        return false;
    }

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

    /// <summary>
    /// Whether the balance pays the board with <paramref name="points"/> more on it: in money, once per
    /// ticked advance draw (see <see cref="BoardMoney"/>).
    /// </summary>
    public static bool Affords(double points) => BoardMoney.CoversMore(points);

    /// <summary>Stored in <see cref="Globals.Server_Error"/> and shown.</summary>
    internal static void Kept(string text)
    {
        Globals.Server_Error = text;
        MessageBox.Show(text);
    }
}
