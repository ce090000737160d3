using System.Collections;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>One bet of the Three Dice table: the bet box's object name and the amount on it.</summary>
public struct TDMyCart
{
    public string myBet;
    public int myQuantity;

    public TDMyCart(string bet, int quantity)
    {
        myBet = bet;
        myQuantity = quantity;
    }
}
