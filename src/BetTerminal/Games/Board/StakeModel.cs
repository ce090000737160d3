using BetTerminal.Shell.Widgets;

namespace BetTerminal.Games.Board;

/// <summary>
/// What every board asks before a stake lies on it, whatever its game: the texts a refused or raised
/// stake says, whether the balance pays the board in money over the ticked draws (<see cref="BoardMoney"/>),
/// whether a new number may take a stake under the bet count, and the opening checks of the last bet and
/// double-up. The limits themselves are <see cref="StakeLimits"/>; undo, the last bet and double-up over a
/// board's spots are <see cref="SpotBoard"/>'s. A board keeps its tables and its redraw; the decisions are
/// made here once.
/// </summary>
public static class StakeModel
{
    public const string NoMoreBetsAllowedText = "No More Bets Allowed";
    public const string SelectChipText = "Please select a chip";
    public const string LowerLimitText = "Lower Limit is ";
    public const string UpperLimitText = "You Reached to ";
    public const string BetLimitText = "Bet Limit reached";
    public const string NoLastBetText = "No last bet is available.";
    public const string LowPointsText = "Low Points";
    public const string NoMoreBetsText = "No More Bets Please";
    public const string MinimumLimitText = "Minimum BetLimit ";
    public const string MaximumLimitText = "Maximum BetLimit ";

    /// <summary>Stored in <see cref="Globals.Server_Error"/> and shown.</summary>
    public static void Kept(string text)
    {
        Globals.Server_Error = text;
        MessageBox.Show(text);
    }

    /// <summary>
    /// Whether the balance pays the board with <paramref name="points"/> more on it: in money, once per
    /// ticked advance draw (see <see cref="BoardMoney"/>).
    /// </summary>
    public static bool Affords(double points) => BoardMoney.CoversMore(points);

    /// <summary>
    /// Whether a number that holds no stake yet may take one under the bet count (<paramref name="count"/>
    /// numbers staked, at most <paramref name="limit"/>): counted when it may, "Bet Limit reached" kept when not.
    /// </summary>
    public static bool TakesNewNumber(ref int count, int limit)
    {
        if (count >= limit)
        {
            Kept(BetLimitText);
            return false;
        }
        count++;
        return true;
    }

    /// <summary>
    /// Whether the last bet may be placed again: betting open, the balance covering it (else
    /// <paramref name="lowBalanceText"/> is shown) and a last bet to place.
    /// </summary>
    public static bool LastBetAllowed(int totalLastBet, bool present, string lowBalanceText)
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
    public static bool DoubleUpAllowed(bool timed, bool boardTakesInput)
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
    public static bool DoubleUpPaid(double added, string lowBalanceText)
    {
        if (BoardMoney.CoversMore(added)) return true;
        Kept(lowBalanceText);
        return false;
    }
}
