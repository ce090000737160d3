using System.Collections;
using Engine;

namespace BetTerminal.Games.Keno;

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
