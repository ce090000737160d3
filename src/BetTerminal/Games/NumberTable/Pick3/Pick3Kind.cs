namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>The Pick 3 bet kinds, by the index of their tab.</summary>
public enum Pick3Kind
{
    Straight = 0,
    Box = 1,
    FrontPair = 2,
    BackPair = 3,
    SplitPair = 4,
    Position = 5,
}
