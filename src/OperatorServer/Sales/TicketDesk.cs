using OperatorServer.Accounts;
using OperatorServer.Games;
using OperatorServer.Links;
using OperatorServer.Wire;

namespace OperatorServer.Sales;

/// <summary>
/// What the terminal asks about tickets already sold: cancelling its last sale, claiming a win,
/// and the reprint of a sale.
/// </summary>
internal sealed class TicketDesk(ServerContext context)
{
    /// <summary>
    /// Cancels the terminal's last sale, ticket by ticket: an open ticket whose draw has not closed
    /// is refunded (once); one already cancelled answers its code; one whose draw closed or fell
    /// answers the code for a cancellation too late (which the terminal shows as "cannot cancel"
    /// or, beside refunds, as a partial cancellation). No sale at all, or the day's cancellations
    /// used up, answer a code for the whole request.
    /// </summary>
    public Handled Cancel(UserInfo user)
    {
        DateTime now = context.Clock.LocalNow;
        IReadOnlyList<(int Ticket, double Amount)>? entries = context.Ledger.CancelLast(user.TerminalNumber, now,
            t => Closed(t, now), context.Settings.CancelsPerDay, out bool limit);
        if (entries is null)
        {
            short code = limit ? SaleError.MaxTicketCanceled : SaleError.TicketNotIssued;
            context.Log($"game link: cancellation of terminal {user.TerminalNumber} refused with {code}");
            return new Handled(new Reply(GameTranType.TicketCancel, PushRecords.Int16(code), 0));
        }
        context.Log($"game link: cancellation of terminal {user.TerminalNumber}: {string.Join(", ", entries.Select(e => $"{e.Ticket} {e.Amount}"))}");
        return new Handled(new Reply(GameTranType.TicketCancel, PushRecords.Cancel(entries), context.NextTransaction()));
    }

    private bool Closed(TicketSnapshot t, DateTime now)
    {
        GameDefinition? game = context.Catalogue.Find(t.GameCode);
        return game?.DrawKind switch
        {
            DrawKind.Timed => t.DrawAt is not { } at || at <= now || context.Results.Drawn(t.GameCode, at),
            DrawKind.Table => !context.Betting.IsOpen(t.GameCode),
            _ => true,
        };
    }

    /// <summary>
    /// Pays a ticket's win, once. A refusal carries -1 and its code in the body (the header's number
    /// stays 0, since a frame numbered -1 is one the terminal drops unread); a ticket paid already
    /// answers the amount, number and time of that payment.
    /// </summary>
    public Handled Claim(UserInfo user, byte[] body)
    {
        if (body.Length < 4)
            return new Handled(new Reply(GameTranType.CrWinning2, PushRecords.Claim(SaleError.InvalidRequestSize, -1, 0, 0, 0)));
        uint ticket = BitConverter.ToUInt32(body, 0);
        ClaimOutcome outcome = ticket > int.MaxValue
            ? ClaimOutcome.Refused(SaleError.InvalidTransaction)
            : context.Ledger.Claim(user.TerminalNumber, (int)ticket, context.NextTransaction, context.Clock.UtcNow, context.Clock.LocalNow);
        context.Log($"game link: claim of ticket {ticket} by terminal {user.TerminalNumber}: "
            + (outcome.Error == 0 ? $"paid {outcome.Amount}" : $"refused with {outcome.Error}"));
        if (outcome.Error != 0)
        {
            Payment? earlier = outcome.Payment;
            return new Handled(new Reply(GameTranType.CrWinning2, PushRecords.Claim(outcome.Error, -1, outcome.Amount,
                earlier?.TransactionNumber ?? 0, (uint)(earlier?.At.ToUnixTimeSeconds() ?? 0))));
        }
        int trno = outcome.Payment?.TransactionNumber ?? context.NextTransaction();
        return new Handled(new Reply(GameTranType.CrWinning2, PushRecords.Claim(0, trno, outcome.Amount, 0, 0), trno));
    }

    /// <summary>
    /// Sends a sale again, counted: the first reprint goes as the one duplicate, later ones with
    /// higher counts (which the terminal no longer prints). An unknown sale answers "not found".
    /// </summary>
    public Handled Reprint(UserInfo user, byte[] body)
    {
        if (body.Length >= 6 && BitConverter.ToInt16(body, 0) == GameTranType.SaleTran
            && context.Ledger.Resend(user.TerminalNumber, BitConverter.ToInt32(body, 2)) is { } sale)
        {
            context.Log($"game link: sale {sale.SaleNumber} sent again ({sale.SendCount})");
            return new Handled(new Reply(GameTranType.SaleTran, sale.Reply, sale.SaleNumber, SendCount: (byte)sale.SendCount));
        }
        return new Handled(new Reply(GameTranType.LastResult, PushRecords.Int16(0)));
    }
}
