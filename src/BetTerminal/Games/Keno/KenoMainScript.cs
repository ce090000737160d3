using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>The Keno screen (letter "K"); the sale reads its static cart of tickets.</summary>
public class KenoMainScript : Component
{
    /// <summary>The live screen; none while it is not open.</summary>
    public static KenoMainScript? mainScript;

    /// <summary>The tickets to sell, in cart order.</summary>
    public static List<MyCart> cartList = new();

    protected override void OnEnable() => mainScript = this;

    protected override void OnDestroy()
    {
        if (mainScript == this) mainScript = null;
    }

    internal static void ResetStatics()
    {
        mainScript = null;
        cartList = new();
    }
}

/// <summary>One Keno ticket: the picked numbers (0-79) in pick order and the ticket's stake.</summary>
public class MyCart
{
    public List<int> myBets = new();
    public int myQuantity;
}

/// <summary>The Keno number table and its cart.</summary>
public class TableScript : Component
{
    /// <summary>Empties the cart; run after a Keno sale reply.</summary>
    public static void ClearCart()
    {
        KenoMainScript.cartList.Clear();
        Globals.TotalBet = 0;
    }
}
