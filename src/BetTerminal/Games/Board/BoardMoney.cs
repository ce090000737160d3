namespace BetTerminal.Games.Board;

/// <summary>
/// What a board costs in money: its points times the price of a point of the open game, once for every
/// ticked advance draw (the board is sold once per draw; none ticked is the current draw alone). Every
/// balance test of a stake, a last bet, a double-up, an auto-play turn or a ticked draw asks this one
/// definition, so that none compares points with money or forgets the draws.
/// </summary>
internal static class BoardMoney
{
    /// <summary>The price of a point of the open game.</summary>
    public static double PointPrice => GameSeams.Current.PointPrice;

    /// <summary>The draws the board is sold for: the ticked advance draws, or the current one.</summary>
    public static int Draws => Math.Max(1, Globals.SelectedAdvanceDraw.Count);

    /// <summary>The money a board of <paramref name="points"/> costs over <paramref name="draws"/> draws, in cents as the balance keeps it.</summary>
    public static double Cost(double points, int draws) => Math.Round(PointPrice * points * Math.Max(1, draws), 2);

    /// <summary>The money a board of <paramref name="points"/> costs over the ticked draws.</summary>
    public static double Cost(double points) => Cost(points, Draws);

    /// <summary>Whether the balance pays a board of <paramref name="points"/> over <paramref name="draws"/> draws.</summary>
    public static bool Covers(double points, int draws) => Math.Round(Globals.userMoney, 2) >= Cost(points, draws);

    /// <summary>Whether the balance pays a board of <paramref name="points"/> over the ticked draws.</summary>
    public static bool Covers(double points) => Covers(points, Draws);

    /// <summary>Whether the balance pays the board on the table with <paramref name="more"/> points added to it.</summary>
    public static bool CoversMore(double more) => Covers(Globals.TotalBet + more);
}
