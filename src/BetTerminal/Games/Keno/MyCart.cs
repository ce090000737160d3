using System.Collections;
using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>One Keno ticket: the picked numbers (0-79) in pick order and the ticket's stake.</summary>
public class MyCart
{
    public List<int> myBets = new();
    public int myQuantity;
}
