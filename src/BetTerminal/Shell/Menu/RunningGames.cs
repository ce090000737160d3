namespace BetTerminal.Shell.Menu;

/// <summary>
/// The game screens that opening another game leaves, and the record-database queries of a game's
/// payouts, sales and results, as the shell reaches them.
/// </summary>
internal static class RunningGames
{
    /// <summary>Gives the first live screen of the tab bar's games, in their fixed order, its exit; the others nothing.</summary>
    public static void LeaveFirst()
    {
    }
}

internal static class GameQueries
{
    public static void Get_Sale() { }
    public static void Get_Payout_Scheme() { }
    public static void Get_Payout_Scheme2() { }
    public static void Get_Results(DateTime date, bool dayWise) { }
    public static void Get_4digitResults(DateTime date, bool dayWise, bool today) { }
}
