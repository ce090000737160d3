using System.Collections;
using Engine;

namespace BetTerminal.Games.CardTable;

/// <summary>One Andar Bahar bet spot: its stake, its bet kind (1-5) and its value within the kind.</summary>
public class ABMouseEventScript : Component
{
    public int currentBet;

    /// <summary>1: a side (value 52 or not); 2: a card rank (Ace 0 to King 12); 3-5: a three-digit code set on the spot.</summary>
    public int type;

    public int value;
}
