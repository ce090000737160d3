namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>The quick-entry field of a rank (J, Q or K).</summary>
public sealed class JOKER_CUSTOME_HIP : JokerQuickEntry
{
}
