using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games;

/// <summary>
/// The one way a screen cancels a ticket: the open game's own last sale is named (ticket, draw, amount)
/// and the user asked before anything is sent. The server voids the terminal's last sale, so a game
/// whose last sale is not that one (a later sale of another game came after it) is told so and nothing
/// is sent.
/// </summary>
public static class TicketCancel
{
    public const string NoTicketText = "No ticket of this game to cancel.";
    public const string AlreadyCancelledText = "The last ticket of this game is cancelled already: ";
    public const string NotTerminalLastText = "Only the terminal's last ticket can be cancelled, and a ticket of another game was sold after this game's ticket ";
    public const string SaleAwaitedText = "A sale is waiting for its reply: cancel once it has come.";
    public const string NoteText = "the ticket is voided and its stake returned";
    public const string YesText = "YES, CANCEL";

    /// <summary>The question text for a sale.</summary>
    public static string QuestionText(SoldSale sale) =>
        $"Cancel ticket {sale.TicketText}?\nDraw {sale.DrawText}  ·  Amount {sale.AmountText}";

    /// <summary>Asks before the open game's last ticket is cancelled, or says why it cannot be.</summary>
    public static void Ask()
    {
        if (LastTickets.SaleAwaited)
        {
            MessageBox.Show(SaleAwaitedText);
            return;
        }
        if (LastTickets.OfOpenGame is not { } sale)
        {
            MessageBox.Show(NoTicketText);
            return;
        }
        if (sale.Cancelled)
        {
            MessageBox.Show(AlreadyCancelledText + sale.TicketText);
            return;
        }
        if (!LastTickets.IsTerminalLast(sale))
        {
            MessageBox.Show(NotTerminalLastText + sale.TicketText);
            return;
        }
        QuestionBox.Ask(QuestionText(sale), NoteText, YesText, () => Send(sale));
    }

    /// <summary>The cancellation of the named sale goes out, if it is still the terminal's last.</summary>
    private static void Send(SoldSale sale)
    {
        if (LastTickets.SaleAwaited)
        {
            MessageBox.Show(SaleAwaitedText);
            return;
        }
        if (!LastTickets.IsTerminalLast(sale) || Client.clientObj is not { } link) return;
        try
        {
            link.CancelTranRequest();
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or System.Net.Sockets.SocketException)
        {
            link.World.ReportError(link, nameof(TicketCancel), e);
            MessageBox.Show("The ticket could not be cancelled: " + e.Message);
        }
    }
}
