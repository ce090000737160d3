namespace BetTerminal.Games.NumberTable;

/// <summary>What a number-table entry cell admits.</summary>
public enum InputTypes
{
    Normal = 0,
    PositiveIntegers = 1,
    PositiveIntegersWithoutPreceding0 = 2,
    PositiveIntegersWithZCharacter = 3,
    UpperCaseChars = 4,
}
