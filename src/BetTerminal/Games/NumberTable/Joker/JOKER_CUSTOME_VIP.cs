namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>The quick-entry field of a suit (C, D, H or S).</summary>
public sealed class JOKER_CUSTOME_VIP : JokerQuickEntry
{
}
