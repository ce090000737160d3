namespace BetTerminal.Games.Keno;

/// <summary>One Keno ticket: the picked numbers (0-79, ascending) and the ticket's stake in units.</summary>
public class MyCart
{
    public List<int> myBets = new();
    public int myQuantity;

    /// <summary>The same ticket: the same numbers, whatever the stake.</summary>
    public bool SameNumbers(IReadOnlyList<int> numbers) => myBets.SequenceEqual(numbers);

    public MyCart Copy() => new() { myBets = new List<int>(myBets), myQuantity = myQuantity };
}
