namespace BetTerminal.Games.NumberTable.Joker;

/// <summary>A suit's line button (C, D, H or S): its letter is the second of the card names.</summary>
public sealed class SJokerVertical : JokerLineButton
{
    public char VChar = 'C';

    protected override char Letter => VChar;
    protected override int SortingIndex => 1;
}
