using BetTerminal.Connectivity;
using BetTerminal.Data;

namespace BetTerminal.Games;

/// <summary>
/// The ticket entry of the games that stake on spots of a table (the card tables, Matka, the one-digit
/// wheels): the bet text and its stake two to a line, or in the picture look the spot's picture three to
/// a line.
/// </summary>
internal static class SpotTicket
{
    /// <summary>The picture look of the one-digit wheels, whose tickets print pictures.</summary>
    public const string PictureScene = "SoratJP";

    public static void Entry(Client.TicketLine t, Func<string, string>? betText = null)
    {
        if (t.Scene == PictureScene)
        {
            t.Lines.Picture(Globals.GetImageName(TicketText.Clean(t.Slno)).Trim(), t.Line.qty, t.Index % 3 == 2, t.Last);
            TicketText.EnsureRow(t.Row.nbet!, t.Index);
            t.Row.nbet![t.Index] = t.Line.qty;
            return;
        }
        string text = betText is null ? t.Slno : betText(t.Slno);
        t.Lines.Entry(TicketText.Clean(text) + " *" + t.Qty, t.Index % 2 == 1, TicketText.BarSeparator, t.Last);
    }
}
