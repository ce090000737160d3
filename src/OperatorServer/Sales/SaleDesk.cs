using OperatorServer.Accounts;
using OperatorServer.Control;
using OperatorServer.Games;
using OperatorServer.Games.Rules;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Sales;

/// <summary>
/// Sales: reads the request, checks every draw group (the game, its draw, betting open) and every
/// line (a bet the game has, a stake within the player's level), books what passes against the
/// balance and answers with the transaction numbers, each line's outcome and the running amount.
/// A sale with any refused line is answered line by line and not booked: the terminal takes no
/// ticket for it. Sales played on demand are drawn as soon as their reply is out; scratch cards
/// learn their prize at once.
/// </summary>
internal sealed class SaleDesk(ServerContext context)
{
    /// <summary>The most lines of Pick 3, Joker and plain 4-digit over a whole sale.</summary>
    public const int MostCountedLines = 1000;

    /// <summary>How far ahead a timed draw may be bought.</summary>
    public const int AdvanceDays = 2;

    private const string NoFno = "        ";

    private sealed record Planned(GameDefinition Game, string DrawTime, DateTime? DrawAt, IReadOnlyList<PlannedLine> Lines);

    private sealed record PlannedLine(RawLine Raw, BetLine? Bet, short Refusal);

    public Handled Sell(UserInfo user, byte[] body)
    {
        SaleRefusal? forced = context.Control.TakeSaleRefusal();
        if (forced is { Lines: null })
            return Refuse(user, forced.Code, "refused on command");
        SaleRequest? sale;
        try
        {
            sale = SaleRequest.Parse(body, Layout, out string? unknown);
            if (sale is null)
                return Refuse(user, SaleError.InvalidLottery, $"no game \"{unknown}\"");
        }
        catch (MalformedFrameException e)
        {
            return Refuse(user, SaleError.InvalidRequestSize, $"malformed: {e.Message}");
        }
        if (sale.OutletId != user.TerminalNumber)
            return Refuse(user, SaleError.InvalidPlayer, $"sale for terminal {sale.OutletId}");

        DateTime now = context.Clock.LocalNow;
        var planned = new List<Planned>(sale.Groups.Count);
        int counted = 0, index = 0;
        foreach (SaleGroup group in sale.Groups)
        {
            GameDefinition game = context.Catalogue.Find(group.GameCode)!;
            (short drawError, DateTime? drawAt) = CheckDraw(game, sale.Date, group.DrawTime, now);
            if (drawError != 0)
                return Refuse(user, drawError, $"{game.Code} draw \"{group.DrawTime}\"");
            short level = context.Ledger.PlayerLevel(user.TerminalNumber, game.Code);
            if (level < 1 || level > game.Levels.Count)
                return Refuse(user, SaleError.NoOutletBetLevel, $"{game.Code} has no level {level}");
            StakeLevel limits = game.Levels[level - 1];
            GameRules rules = GameRules.For(game.Type);
            var lines = new List<PlannedLine>(group.Lines.Count);
            foreach (RawLine raw in group.Lines)
            {
                BetLine? bet = rules.Interpret(raw, game);
                short refusal = bet is null ? SaleError.SchemeNotPresent
                    : raw.Qty <= 0 || raw.Qty < limits.Minimum[bet.StakeKind] ? SaleError.OutletBetLow
                    : raw.Qty > limits.Maximum[bet.StakeKind] ? SaleError.OutletBetExceed
                    : (short)0;
                if (forced?.Lines?.Contains(index) == true)
                    refusal = forced.Code;
                lines.Add(new PlannedLine(raw, bet, refusal));
                index++;
            }
            if (game.Type is '4' or 'J' || (game.Type == 'F' && !game.Skill))
                counted += lines.Count;
            planned.Add(new Planned(game, drawAt is null ? "      " : group.DrawTime, drawAt, lines));
        }
        if (counted > MostCountedLines)
            return Refuse(user, SaleError.InvalidRequestSize, $"{counted} combinations");

        WireDate today = WireDate.Of(DateOnly.FromDateTime(now));
        if (planned.Any(p => p.Lines.Any(l => l.Refusal != 0)))
        {
            var groups = planned.Select(p => new SaleReplyGroup(p.Game.Code, p.DrawTime, p.Lines.Select(l => l.Refusal != 0
                ? new SaleReplyLine(0, l.Raw.Pattern, "    ", NoFno, l.Refusal, [])
                : Line(0, l, l.Bet!.Display, NoFno)).ToList())).ToList();
            if (SaleReply.SizeOf(groups) > GameFrame.MaxReplyBody)
                return Refuse(user, SaleError.InvalidRequestSize, "reply too long");
            context.Log($"game link: sale of terminal {user.TerminalNumber} refused in {planned.Sum(p => p.Lines.Count(l => l.Refusal != 0))} lines");
            double inUse = context.Ledger.Snapshot(user.TerminalNumber).TranBal;
            return new Handled(new Reply(GameTranType.SaleTran, SaleReply.Encode(today, inUse, groups), 0, SendCount: 1));
        }
        int replySize = SaleReply.HeaderSize + planned.Sum(p => SaleReply.GroupHeaderSize
            + p.Lines.Sum(l => SaleReply.LineSize + SaleReply.NumberSize * (l.Raw.Numbers?.Count ?? 0)));
        if (replySize > GameFrame.MaxReplyBody)
            return Refuse(user, SaleError.InvalidRequestSize, "reply too long");

        var drafts = planned.Select(p => Draft(p)).ToList();
        short bookingError = 0;
        var booked = context.Draws.Exclusive(() =>
        {
            // A draw may have fallen since the checks above; its tickets are settled already.
            if (planned.Any(p => p.DrawAt is { } at && context.Results.Drawn(p.Game.Code, at)))
            {
                bookingError = SaleError.AlreadyResult;
                return null;
            }
            return context.Ledger.Book(user.TerminalNumber, drafts, context.NextTransaction, now,
                (tickets, tranBal) => SaleReply.Encode(today, tranBal, tickets.Select((t, g) => new SaleReplyGroup(t.Game.Code,
                    planned[g].DrawTime, t.Lines.Select(l => Line(t.Number, l)).ToList())).ToList()),
                out bookingError);
        });
        if (booked is not { } done)
            return Refuse(user, bookingError, "balance or draw");
        context.Log($"game link: sale {done.Number} of terminal {user.TerminalNumber}, {done.Tickets.Count} ticket(s)");
        return new Handled(new Reply(GameTranType.SaleTran, done.Reply, done.Number, SendCount: 1), AfterSale(user, done.Tickets));
    }

    private static LineLayout? Layout(string code, GameCatalogue catalogue) =>
        catalogue.Find(code) is { } g && GameRules.Knows(g.Type) ? GameRules.For(g.Type).Layout : null;

    private LineLayout? Layout(string code) => Layout(code, context.Catalogue);

    private (short, DateTime?) CheckDraw(GameDefinition game, WireDate date, string drawTime, DateTime now)
    {
        if (game.DrawKind == DrawKind.Table)
            return (context.Betting.IsOpen(game.Code) ? (short)0 : SaleError.BetNotStarted, null);
        if (!context.Betting.IsOpen(game.Code))
            return (SaleError.NoStock, null);
        if (game.DrawKind == DrawKind.OnDemand)
            return (0, null);
        if (date.ToDate() is not { } day || !TimeOnly.TryParseExact(drawTime, "HHmmss", System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.None, out TimeOnly time) || !game.DrawTimes.Contains(time))
            return (SaleError.InvalidDrawTime, null);
        DateTime at = day.ToDateTime(time);
        if (context.Results.Drawn(game.Code, at))
            return (SaleError.AlreadyResult, null);
        if (at <= now)
            return (SaleError.TimeToDraw, null);
        if (at > now.AddDays(AdvanceDays))
            return (SaleError.InvalidDrawTime, null);
        return (0, at);
    }

    private TicketDraft Draft(Planned p)
    {
        GameRules rules = GameRules.For(p.Game.Type);
        double price = rules.UnitPrice(p.Game, context.Scheme(p.Game));
        var lines = p.Lines.Select(l =>
        {
            BetLine bet = l.Bet!;
            string fno = NoFno;
            if (p.Game.Type == 'X')
            {
                // A card's number and prize are fixed when it is sold; a forced result names the prize.
                int rank = context.Draws.TakeForced(p.Game.Code)?.Value is int forced
                    ? forced
                    : ScratchRules.DrawRank(context.Draws.RandomFor(p.Game.Code, $"card{context.NextRandom(int.MaxValue)}"));
                fno = context.NextRandom(100_000_000).ToString("D8", System.Globalization.CultureInfo.InvariantCulture);
                bet = bet with { Key = rank };
            }
            return new BookedLine(l.Raw.Pattern, bet.Display, fno, l.Raw.Qty, l.Raw.Numbers ?? [], bet);
        }).ToList();
        return new TicketDraft(p.Game, p.DrawAt, lines, lines.Sum(l => l.Qty * price));
    }

    private static SaleReplyLine Line(int trno, PlannedLine l, string display, string fno) =>
        new(trno, l.Raw.Pattern, display, fno, l.Raw.Qty, Numbers(l.Raw.Numbers ?? []));

    private static SaleReplyLine Line(int trno, BookedLine l) => new(trno, l.Pattern, l.Display, l.Fno, l.Qty, Numbers(l.Numbers));

    private static IReadOnlyList<string> Numbers(IReadOnlyList<int> numbers) =>
        numbers.Select(n => n.ToString("D2", System.Globalization.CultureInfo.InvariantCulture) + "  ").ToList();

    /// <summary>Draws for the tickets played on demand and tells the scratch cards' prizes, once the reply is out.</summary>
    private Func<Task>? AfterSale(UserInfo user, IReadOnlyList<Ticket> tickets)
    {
        var onDemand = context.Control.OnDemandDrawsHeld ? []
            : tickets.Where(t => t.Game.DrawKind == DrawKind.OnDemand).GroupBy(t => t.Game.Code).ToList();
        var cards = tickets.Where(t => t.Game.Type == 'X').ToList();
        if (onDemand.Count == 0 && cards.Count == 0)
            return null;
        // Cards are settled before the reply goes, so that nothing can cancel a card already revealed.
        var cardCredits = cards.GroupBy(t => t.Game.Code)
            .SelectMany(g => context.Draws.SettleCards(g.First().Game, g.Select(t => t.Number).ToHashSet())).ToList();
        return async () =>
        {
            foreach (var game in onDemand)
                await context.Draws.DrawForSaleAsync(game.First().Game, game.Select(t => t.Number).ToHashSet(), user.TerminalNumber)
                    .ConfigureAwait(false);
            if (cardCredits.Count > 0)
            {
                Ticket first = cards[0];
                Dictionary<uint, Reply> frames = context.Draws.CreditFrames(first.Game, DateOnly.FromDateTime(first.SoldAt),
                    first.DrawAt?.ToString("HHmmss", System.Globalization.CultureInfo.InvariantCulture) ?? "      ", cardCredits);
                if (frames.TryGetValue(user.TerminalNumber, out Reply? frame))
                    await context.Sessions.SendAsync(context.Sessions.Of(user.TerminalNumber), _ => [frame]).ConfigureAwait(false);
            }
        };
    }

    private Handled Refuse(UserInfo user, short code, string why)
    {
        context.Log($"game link: sale of terminal {user.TerminalNumber} refused with {code} ({why})");
        return new Handled(new Reply(GameTranType.SaleTran, [], code));
    }
}
