namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>What a field of the race screen takes.</summary>
public enum DerbyInputTypes
{
    PositiveIntegers = 0,
    PositiveIntegersWithoutPreceding0 = 1,
    PositiveIntegersWithZCharacter = 2,
}
