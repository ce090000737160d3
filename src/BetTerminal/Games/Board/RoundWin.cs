using System.Globalization;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.Board;

/// <summary>
/// The win of the round last drawn, in a board screen's WIN box: it stays there through the end of the
/// round and the board's clear, and goes when the next round starts (a stake placed on the emptied board,
/// or the next draw's display starting, <see cref="BoardRound.DrawStarted"/>). On a printing terminal the server pays a ticket's win only when the ticket
/// is claimed; no credit comes, so the server is asked what the draw's tickets won, and the note over the
/// box says which ticket won what and that it waits for its claim.
/// </summary>
public sealed class RoundWin : Component
{
    public Text? Amount;
    public SceneObject? Note;
    public Text? NoteText;
    /// <summary>The screen's result display of the draw (the one-digit wheel screens' RESULT box); it goes with the win.</summary>
    public SceneObject? Result;

    private bool _boardEmptied;
    private double _credited;
    private IReadOnlyList<int> _unread = [];

    /// <summary>True from a draw's win display until the next round starts.</summary>
    public bool Showing { get; private set; }

    /// <summary>The tickets of the draw that wait for a claim, with what each won; empty when none.</summary>
    public IReadOnlyList<(int Ticket, double Won)> Claims { get; private set; } = [];

    /// <summary>The draw's win display: the credited win, or on a printing terminal what its tickets won.</summary>
    public void Show(double credited)
    {
        _unread = [];
        Claims = credited > 0 || Globals.TempCh != 'R' ? [] : ClaimsOfDraw(out _unread);
        _credited = credited;
        double amount = credited > 0 ? credited : Claims.Sum(c => c.Won);
        if (Amount != null) Amount.Content = Globals.ConvertToDisplayMoney(amount);
        string note = NoteFor(Claims, _unread);
        if (NoteText != null) NoteText.Content = note;
        Controls.SetActive(Note, note.Length > 0);
        Showing = true;
        _boardEmptied = Globals.totalBet <= 0;
    }

    /// <summary>The next round has started: the box is emptied and the note and the result display go.</summary>
    public void Clear()
    {
        Showing = false;
        _credited = 0;
        Claims = [];
        _unread = [];
        if (Amount != null) Amount.Content = "";
        if (NoteText != null) NoteText.Content = "";
        Controls.SetActive(Note, false);
        Controls.SetActive(Result, false);
    }

    /// <summary>
    /// A credit that comes after the display began still shows. A stake on the board after the round's
    /// clear starts the next round: the drawn round's own stakes stay on the board until that clear, so
    /// only a board that has been empty counts.
    /// </summary>
    protected override void Step()
    {
        if (!Showing) return;
        if (Claims.Count == 0 && Globals.totalWin > _credited)
        {
            _credited = Globals.totalWin;
            if (Amount != null) Amount.Content = Globals.ConvertToDisplayMoney(_credited);
        }
        if (Claims.Count > 0 && Client.clientObj is { LastPaidClaim: not 0 } link) Claimed(link.LastPaidClaim);
        if (Globals.totalBet <= 0) _boardEmptied = true;
        else if (_boardEmptied) Clear();
    }

    /// <summary>A ticket of the note has been claimed: the win stays shown, the call to claim it goes.</summary>
    private void Claimed(uint paid)
    {
        // Apart from the frame's step, and with a plain loop: a captured lambda would allocate on every frame.
        int at = -1;
        for (int i = 0; i < Claims.Count && at < 0; i++)
            if (Claims[i].Ticket == paid) at = i;
        if (at < 0) return;
        var left = Claims.ToList();
        left.RemoveAt(at);
        Claims = left;
        string note = NoteFor(Claims, _unread);
        if (NoteText != null) NoteText.Content = note;
        Controls.SetActive(Note, note.Length > 0);
    }

    /// <summary>What the server says each of the draw's tickets won; tickets it could not say are in <paramref name="unread"/>.</summary>
    private static List<(int, double)> ClaimsOfDraw(out IReadOnlyList<int> unread)
    {
        var won = new List<(int, double)>();
        var failed = new List<int>();
        unread = failed;
        var tickets = Client.clientObj?.DrawnTickets ?? [];
        var records = ZOLT.objZolt;
        if (tickets.Count == 0 || records == null) return won;
        foreach (int ticket in tickets)
        {
            try
            {
                double amount = Globals.get2Decimal(records.GetGameWinning(ticket));
                if (amount > 0) won.Add((ticket, amount));
            }
            catch (Exception e) when (e is ZoltQueryException or WireFormatException)
            {
                failed.Add(ticket);
            }
        }
        return won;
    }

    /// <summary>The note's text: which ticket won what and waits for its claim; empty when nothing waits.</summary>
    public static string NoteFor(IReadOnlyList<(int Ticket, double Won)> claims, IReadOnlyList<int> unread)
    {
        var parts = new List<string>(2);
        if (claims.Count == 1)
            parts.Add($"Ticket {Number(claims[0].Ticket)} won {Globals.ConvertToDisplayMoney(claims[0].Won)}: scan it to claim the win");
        else if (claims.Count > 1)
            parts.Add("Tickets " + string.Join(", ", claims.Select(c => $"{Number(c.Ticket)} won {Globals.ConvertToDisplayMoney(c.Won)}")) + ": scan them to claim the wins");
        if (unread.Count > 0)
            parts.Add((unread.Count == 1 ? "The win of ticket " : "The wins of tickets ") + string.Join(", ", unread.Select(Number))
                + " could not be read: scan " + (unread.Count == 1 ? "it" : "them") + " to see");
        return string.Join(". ", parts);
    }

    private static string Number(int ticket) => ticket.ToString(CultureInfo.InvariantCulture);
}
