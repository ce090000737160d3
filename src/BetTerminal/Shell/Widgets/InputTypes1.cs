using System.Globalization;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>The rules of the digit-only plain fields.</summary>
public enum InputTypes1
{
    PositiveIntegers = 0,
    PositiveIntegersExceptPreceding0 = 1,
    PositiveIntegersWithZCharacter = 2,
}
