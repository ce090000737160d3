namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>A rank's line button (J, Q or K): its letter is the first of the card names.</summary>
public sealed class SJokerHorizontal : JokerLineButton
{
    public char HChar = 'J';

    protected override char Letter => HChar;
    protected override int SortingIndex => 0;
}
