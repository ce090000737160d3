using System.Globalization;

namespace BetTerminal.Games;

/// <summary>
/// The last sale of each game in this run, and which sale is the terminal's last. The server cancels only
/// the terminal's last sale, whatever game sold it, and lists the last sales of every game together: a
/// screen that showed or cancelled "the last ticket" without knowing whose it is would void another game's.
/// </summary>
public static class LastTickets
{
    private static readonly Dictionary<string, SoldSale> s_byGame = new(StringComparer.Ordinal);
    private static SoldSale? s_terminalLast;

    /// <summary>
    /// Takes a confirmed first sale from its history rows (one per draw). Rows without a game code are
    /// of no game the screens could name, and change nothing.
    /// </summary>
    public static void Sold(IReadOnlyList<Globals.history_struct> rows)
    {
        if (rows.Count == 0 || rows[0].lt_code is not { Length: > 0 } code) return;
        var tickets = new List<long>(rows.Count);
        var draws = new List<string>(rows.Count);
        double amount = 0;
        foreach (var row in rows)
        {
            if (long.TryParse(row.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number)) tickets.Add(number);
            // A draw played on demand has no time yet: its rows carry an empty time.
            if (row.play_draw is { } draw && draw.Any(char.IsAsciiDigit) && !draws.Contains(draw.Trim())) draws.Add(draw.Trim());
            if (double.TryParse(row.total_bet, NumberStyles.Float, CultureInfo.InvariantCulture, out double money)) amount += money;
        }
        var sale = new SoldSale(Key(code), tickets, draws, Globals.get2Decimal(amount));
        s_byGame[sale.GameCode] = sale;
        s_terminalLast = sale;
    }

    /// <summary>When the sale sent last went out (real time); negative once its reply came.</summary>
    private static double s_saleSentAt = -1;

    /// <summary>A sale went out: until its reply, the terminal's last sale on the server may be that one.</summary>
    public static void SaleSent() => s_saleSentAt = Globals.RealtimeSinceStartup();

    /// <summary>The reply to the sale came (accepted or refused).</summary>
    public static void SaleReplied() => s_saleSentAt = -1;

    /// <summary>
    /// Whether a sale awaits its reply, within the link's bounded wait: a cancellation sent now could
    /// void that sale rather than the one the screen names.
    /// </summary>
    public static bool SaleAwaited =>
        s_saleSentAt >= 0 && Globals.RealtimeSinceStartup() - s_saleSentAt < Connectivity.LinkSettings.ReplyTimeout.TotalSeconds;

    /// <summary>The server refunded the terminal's last sale.</summary>
    public static void LastCancelled()
    {
        if (s_terminalLast is { } last) last.Cancelled = true;
    }

    /// <summary>The last sale of a game, by its code; null when it sold nothing in this run.</summary>
    public static SoldSale? Of(string? gameCode) =>
        gameCode is { Length: > 0 } && s_byGame.TryGetValue(Key(gameCode), out var sale) ? sale : null;

    /// <summary>The last sale of the open game.</summary>
    public static SoldSale? OfOpenGame => Globals.HasCurrentGame ? Of(WireText.Ascii(Globals.GameList![Globals.CurrentGameNumber].lt_code)) : null;

    /// <summary>Whether <paramref name="sale"/> is the terminal's last sale, the one a cancellation voids.</summary>
    public static bool IsTerminalLast(SoldSale sale) => ReferenceEquals(sale, s_terminalLast);

    // A game is named by the first five characters of its code, as the sale reply's groups are matched.
    private static string Key(string code) => (code.Length > 5 ? code[..5] : code).TrimEnd('\0', ' ');
}
