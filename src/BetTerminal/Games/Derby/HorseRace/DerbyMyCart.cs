namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>One entry of the race's main-scheme cart: the play option, the horses in place order (horse numbers, 0 for "Z") and the quantity.</summary>
public class DerbyMyCart
{
    public string myplayOption = "";
    public List<int> myBets = new();
    public int myQuantity;

    public DerbyMyCart Copy() => new() { myplayOption = myplayOption, myBets = new List<int>(myBets), myQuantity = myQuantity };

    /// <summary>The same bet: the same option on the same horses in the same order.</summary>
    public bool SameBet(DerbyMyCart other) => myplayOption == other.myplayOption && myBets.SequenceEqual(other.myBets);
}
