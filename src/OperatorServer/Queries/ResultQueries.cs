using System.Globalization;
using OperatorServer.Accounts;
using OperatorServer.Draws;
using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace OperatorServer.Queries;

/// <summary>Draw results of a day, and the amounts already sold on the current draw.</summary>
internal static class ResultQueries
{
    public const int RecordSize = 24, SoldEntrySize = 11, ResultsHeadSize = 11;

    /// <summary>The most records one reply lists (its count is 16-bit); a day with more keeps its latest draws whole.</summary>
    public const int MostRecords = short.MaxValue;

    /// <summary>
    /// A game's results of a day: a count, bytes up to offset 11 that the terminal does not read,
    /// then per draw the records its result lists take (the twenty numbers of a Keno draw, the six
    /// cards of a Baccarat deal, one record for the others), each with the draw's time.
    /// </summary>
    public static byte[] Results(ServerContext context, ref WireReader r)
    {
        string code = WireText.Trimmed(r.Bytes(5));
        DateOnly? day = WireDate.Read(ref r).ToDate();
        IReadOnlyList<DrawRecord> draws = day is { } d && context.Catalogue.Find(code) is not null ? context.Results.Of(code, d) : [];
        var records = new List<(string Time, ResultDetail Detail)>();
        for (int i = draws.Count - 1; i >= 0; i--)
        {
            IReadOnlyList<ResultDetail> listed = draws[i].Outcome.Listed;
            if (records.Count + listed.Count > MostRecords)
                break;
            records.InsertRange(0, listed.Select(x => (draws[i].TimeText, x)));
        }
        var w = new WireWriter(ResultsHeadSize + RecordSize * records.Count);
        w.I16((short)records.Count).Zeros(ResultsHeadSize - 2);
        foreach ((string time, ResultDetail detail) in records)
        {
            w.Ascii(time, 6);
            Wire.PushRecords.Detail(w, detail);
        }
        return w.ToArray();
    }

    /// <summary>
    /// What the terminal has sold on the game's current draw: per bet slot for roulette (per bet
    /// text for the other games), a 4-character slot and a 7-character amount.
    /// </summary>
    public static byte[] Sold(ServerContext context, uint terminal, ref WireReader r)
    {
        string code = WireText.Trimmed(r.Bytes(5));
        GameDefinition? game = context.Catalogue.Find(code);
        IReadOnlyList<(string Slot, long Amount)> sold = [];
        if (game is not null)
        {
            DateTime now = context.Clock.LocalNow;
            DateTime? current = game.DrawKind == DrawKind.Timed ? NextDraw(context, game, now) : null;
            sold = context.Ledger.SoldAmounts(terminal, code, t => t.DrawAt == current);
        }
        var w = new WireWriter(2 + SoldEntrySize * sold.Count);
        w.I16((short)sold.Count);
        foreach ((string slot, long amount) in sold)
            w.Ascii(slot.Length > 4 ? slot[..4] : slot, 4).Ascii(Math.Min(amount, 9_999_999).ToString(CultureInfo.InvariantCulture), 7);
        return w.ToArray();
    }

    /// <summary>The first draw of a timed game after now that has not fallen.</summary>
    public static DateTime? NextDraw(ServerContext context, GameDefinition game, DateTime now)
    {
        for (int day = 0; day < 2; day++)
            foreach (TimeOnly t in game.DrawTimes)
            {
                DateTime at = DateOnly.FromDateTime(now).AddDays(day).ToDateTime(t);
                if (at > now && !context.Results.Drawn(game.Code, at))
                    return at;
            }
        return null;
    }

    /// <summary>The winnings of the terminal's tickets asked for: one record per ticket that won.</summary>
    public static byte[] Winnings(ServerContext context, uint terminal, ref WireReader r)
    {
        short n = r.I16();
        var won = new List<(uint, double)>();
        for (int i = 0; i < n && r.Remaining >= 4; i++)
        {
            int number = r.I32();
            if (context.Ledger.OwnTicket(terminal, number) is { State: TicketState.Settled, Win: > 0 } t)
                won.Add(((uint)t.Number, t.Win));
        }
        var w = new WireWriter(2 + 12 * won.Count);
        w.I16((short)won.Count);
        foreach ((uint trno, double win) in won)
            w.U32(trno).F64(win);
        return w.ToArray();
    }
}
