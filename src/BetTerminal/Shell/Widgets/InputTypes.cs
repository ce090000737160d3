using System.Globalization;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>What a keystroke validator lets into its field.</summary>
public enum InputTypes
{
    Normal = 0,
    PositiveIntegers = 1,
    PositiveIntegersWithoutPreceding0 = 2,
    PositiveIntegersWithZCharacter = 3,
    UpperCaseChars = 4,
}
