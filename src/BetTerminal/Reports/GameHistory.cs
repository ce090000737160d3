using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>
/// The bet history of the open game, as its history pages show it: of the session's rows
/// (<see cref="Globals.listHistory"/>, every game's) the open game's tickets and the balance rows that
/// name no game, in their order; cancelled tickets are marked and left out of the totals.
/// </summary>
public static class GameHistory
{
    /// <summary>The mark of a ticket row whose ticket the server cancelled.</summary>
    public const string CancelledFlag = Connectivity.Client.CancelledRowFlag;

    /// <summary>What a cancelled ticket's result cell reads.</summary>
    public const string CancelledText = StatementSheet.CancelText;

    /// <summary>The rows of the open game; every row when no game is open.</summary>
    public static List<Globals.history_struct> Rows()
    {
        var all = Globals.listHistory;
        if (!Globals.HasCurrentGame) return all.ToList();
        string code = Code(WireText.Ascii(((ReadOnlySpan<byte>)Globals.GameList![Globals.CurrentGameNumber].lt_code)[..5]));
        return all.Where(r => Code(r.lt_code) is var own && (own.Length == 0 || own == code)).ToList();
    }

    public static bool IsCancelled(Globals.history_struct row) => row.flag == CancelledFlag;

    /// <summary>The totals of bet and win over the rows, cancelled tickets left out.</summary>
    public static (double Bet, double Win) Totals(IEnumerable<Globals.history_struct> rows)
    {
        double bet = 0, win = 0;
        foreach (var r in rows)
        {
            if (IsCancelled(r)) continue;
            if (r.trantype == Connectivity.Client.SALETRAN) bet += Amount(r.total_bet);
            win += Amount(r.total_win);
        }
        return (bet, win);
    }

    /// <summary>An amount as the totals line writes it.</summary>
    public static string Text(double amount) => Math.Round(amount, 2).ToString(CultureInfo.InvariantCulture);

    private static string Code(string? code) => (code ?? "").Trim('\0', ' ');

    private static double Amount(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v) ? v : 0;
}
