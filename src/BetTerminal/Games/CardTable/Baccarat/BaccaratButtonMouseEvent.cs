using System.Collections;
using Engine;

namespace BetTerminal.Games.CardTable.Baccarat;

/// <summary>One Baccarat bet spot: its stake, its bet kind (1-7) and, for the pair kinds 6 and 7, the card rank.</summary>
public class BaccaratButtonMouseEvent : Component
{
    public int CurrentBet;
    public int type;
    public int value;
}
