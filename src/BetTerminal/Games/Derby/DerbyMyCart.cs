namespace BetTerminal.Games.Derby;

/// <summary>One row of the race's main-scheme cart: the play option, the horses in bet order and the stake.</summary>
public class DerbyMyCart
{
    public string myplayOption = "";
    public List<int> myBets = new();
    public int myQuantity;
}
