using BetTerminal.Connectivity;

namespace BetTerminal.Games;

/// <summary>
/// What a ticket of a game that stakes on spots (the card tables, Matka) keeps in its history row: each line's bet as the server printed it and its
/// stake, in the ticket's order, so that the row's detail can list and settle them again.
/// </summary>
internal static class SpotTicketRows
{
    /// <summary>Room for every spot of the larger table; grown where a ticket holds more lines.</summary>
    public const int Lines = 32;

    public static void Make(Globals.history_struct row)
    {
        int n = Math.Max(Lines, Globals.NumberOfButtons);
        row.nbet = new int[n];
        row.series = new string[n];
    }

    public static void Keep(Client.TicketLine t)
    {
        var row = t.Row;
        if (row.series == null || row.nbet == null) Make(row);
        if (t.Index >= row.series!.Length)
        {
            var series = row.series;
            var nbet = row.nbet!;
            Array.Resize(ref series, t.Index + 1);
            Array.Resize(ref nbet, t.Index + 1);
            row.series = series;
            row.nbet = nbet;
        }
        row.series![t.Index] = TicketText.Clean(t.Slno).Trim();
        row.nbet![t.Index] = t.Line.qty;
    }
}
