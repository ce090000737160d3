using System.Collections.Concurrent;
using OperatorServer.Accounts;
using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Draws;

/// <summary>
/// Takes draws: the outcome (forced by the control surface, or drawn from a generator seeded by
/// the server's seed, the game and the draw, so a seed always gives the same results), the
/// record, the settlement of the draw's tickets, and the pushes: the result to the terminals
/// (220, or 221 for a draw played on demand, which only its player's terminal sees), then each
/// terminal's credits. The games whose terminal asks for its winnings after a result (Keno,
/// Baccarat, Andar Bahar) get the new balance pushed instead of the credit list.
/// </summary>
internal sealed class DrawEngine(ServerContext context)
{
    /// <summary>The games whose terminal asks for its winnings after a result, and so is told its new balance.</summary>
    public const string BalancePushed = "KTN";

    private readonly object _drawLock = new();
    private readonly ConcurrentDictionary<string, ConcurrentQueue<GameOutcome>> _forced = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, long> _sequence = new(StringComparer.Ordinal);

    /// <summary>
    /// Runs a booking so that no draw is settled meanwhile: a timed draw is claimed before it is
    /// settled, so a booking that finds its draw unclaimed here is settled with it.
    /// </summary>
    public T Exclusive<T>(Func<T> booking)
    {
        lock (_drawLock) return booking();
    }

    /// <summary>The next draw of the game (for the scratch card: the next card sold) takes this outcome.</summary>
    public void Force(GameDefinition game, string text)
    {
        GameOutcome outcome = GameRules.For(game.Type).Parse(text, game);
        _forced.GetOrAdd(game.Code, _ => new ConcurrentQueue<GameOutcome>()).Enqueue(outcome);
    }

    public GameOutcome? TakeForced(string gameCode) =>
        _forced.TryGetValue(gameCode, out ConcurrentQueue<GameOutcome>? queue) && queue.TryDequeue(out GameOutcome? o) ? o : null;

    /// <summary>A generator for one draw: the same seed, game and draw give the same numbers.</summary>
    public Random RandomFor(string gameCode, string draw)
    {
        ulong h = 14695981039346656037;
        foreach (char c in $"{context.Settings.Seed}|{gameCode}|{draw}")
            h = (h ^ c) * 1099511628211;
        return new Random(unchecked((int)(h ^ (h >> 32))));
    }

    /// <summary>A timed game's draw at its time; null when it has fallen already.</summary>
    public async Task<DrawRecord?> DrawTimedAsync(GameDefinition game, DateTime at)
    {
        if (!context.Results.Claim(game.Code, at))
            return null;
        (DrawRecord record, IReadOnlyList<Credit> credits) = Take(game, at, $"{at:yyyyMMddHHmmss}", drawAt: at, only: null);
        await NotifyAsync(record, credits, onlyTerminal: null).ConfigureAwait(false);
        return record;
    }

    /// <summary>A table game's draw (or a spin without tickets): it settles every ticket still waiting.</summary>
    public async Task<DrawRecord> DrawNowAsync(GameDefinition game)
    {
        DateTime now = Truncated(context.Clock.LocalNow);
        (DrawRecord record, IReadOnlyList<Credit> credits) = Take(game, now, Sequence(game), drawAt: null, only: null);
        await NotifyAsync(record, credits, onlyTerminal: null).ConfigureAwait(false);
        return record;
    }

    /// <summary>A draw played on demand by one sale: it settles that sale's tickets and only their terminal sees it.</summary>
    public async Task<DrawRecord> DrawForSaleAsync(GameDefinition game, IReadOnlySet<int> tickets, uint terminal)
    {
        DateTime now = Truncated(context.Clock.LocalNow);
        (DrawRecord record, IReadOnlyList<Credit> credits) = Take(game, now, Sequence(game), drawAt: null, only: tickets);
        await NotifyAsync(record, credits, onlyTerminal: terminal).ConfigureAwait(false);
        return record;
    }

    /// <summary>Settles scratch cards as they are sold: each card's prize is known at once.</summary>
    public IReadOnlyList<Credit> SettleCards(GameDefinition game, IReadOnlySet<int> tickets)
    {
        PayoutScheme scheme = context.Scheme(game);
        double price = GameRules.For(game.Type).UnitPrice(game, scheme);
        var outcome = new GameOutcome([], [], "", 0);
        lock (_drawLock)
        {
            return context.Ledger.Settle(game.Code, null, tickets, Truncated(context.Clock.LocalNow), outcome,
                (_, line) => line.Qty * price * ScratchRules.CardFactor((int)line.Bet.Key, scheme),
                0, context.NextTransaction, context.Clock.UtcNow);
        }
    }

    private string Sequence(GameDefinition game) => $"#{_sequence.AddOrUpdate(game.Code, 1, (_, n) => n + 1)}";

    private static DateTime Truncated(DateTime t) => new(t.Ticks - t.Ticks % TimeSpan.TicksPerSecond, t.Kind);

    private (DrawRecord, IReadOnlyList<Credit>) Take(GameDefinition game, DateTime moment, string key, DateTime? drawAt, IReadOnlySet<int>? only)
    {
        GameRules rules = GameRules.For(game.Type);
        PayoutScheme scheme = context.Scheme(game);
        double price = rules.UnitPrice(game, scheme);
        lock (_drawLock)
        {
            GameOutcome outcome = game.Type == 'X'
                ? ScratchRules.Outcome(drawAt is { } at
                    ? context.Ledger.TicketsOfDraw(game.Code, at).SelectMany(t => t.Lines.Select(l => new ScratchRules.Card(l.Fno, (int)l.Bet.Key)))
                    : [])
                : TakeForced(game.Code) ?? rules.Draw(RandomFor(game.Code, key), game);
            var record = new DrawRecord(game, DateOnly.FromDateTime(moment), TimeOnly.FromDateTime(moment), outcome);
            context.Results.Add(record);
            IReadOnlyList<Credit> credits = game.Type == 'X'
                ? []
                : context.Ledger.Settle(game.Code, drawAt, only, moment, outcome,
                    (_, line) => line.Qty * price * rules.Factor(line.Bet, outcome, scheme),
                    context.Settings.RollingCommission, context.NextTransaction, context.Clock.UtcNow);
            context.Log($"draw {game.Code} {record.Date:yyyy-MM-dd} {record.TimeText}: {outcome.Text}");
            return (record, credits);
        }
    }

    private async Task NotifyAsync(DrawRecord record, IReadOnlyList<Credit> credits, uint? onlyTerminal)
    {
        GameDefinition game = record.Game;
        ushort type = game.DrawKind == DrawKind.OnDemand ? GameTranType.SpinResultEntry : GameTranType.BroadcastResult;
        var result = new Reply(type, PushRecords.Broadcast(WireDate.Of(record.Date), game.Code, game.Type, record.TimeText, record.Outcome.Details));
        Dictionary<uint, Reply> follow = CreditFrames(game, record.Date, record.TimeText, credits);
        IReadOnlyList<GameLinkSession> sessions = onlyTerminal is { } t ? context.Sessions.Of(t) : context.Sessions.All;
        await context.Sessions.SendAsync(sessions, s =>
            s.User is { } u && follow.TryGetValue(u.TerminalNumber, out Reply? f) ? [result, f] : [result]).ConfigureAwait(false);
    }

    /// <summary>What tells each terminal of its credits: the credit list, or for the queried games the new balance.</summary>
    public Dictionary<uint, Reply> CreditFrames(GameDefinition game, DateOnly date, string drawTime, IReadOnlyList<Credit> credits)
    {
        var frames = new Dictionary<uint, Reply>();
        foreach (IGrouping<uint, Credit> terminal in credits.GroupBy(c => c.Terminal))
        {
            frames[terminal.Key] = BalancePushed.Contains(game.Type)
                ? new Reply(GameTranType.ImmediateBalanceAmount, PushRecords.Amount(context.Ledger.Snapshot(terminal.Key).TranBal))
                : new Reply(GameTranType.AutoCrWinning, PushRecords.Credits(game.Code, WireDate.Of(date), drawTime,
                    terminal.Select(c => ((uint)c.Ticket, c.Amount, c.Kind)).ToList()));
        }
        return frames;
    }
}
