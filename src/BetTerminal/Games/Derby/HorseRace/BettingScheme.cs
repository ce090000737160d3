using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>The eight betting schemes of the race.</summary>
public enum BettingScheme
{
    MainScheme = 0,
    _1st2ndPosition = 1,
    _2nd3rdPosition = 2,
    _1st3rdPosition = 3,
    Sequence = 4,
    Position = 5,
    Box = 6,
    BoxCombinations = 7,
}
