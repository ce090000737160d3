using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>How a game's bet lines are laid out in a sale.</summary>
public enum LineLayout
{
    /// <summary>12 bytes: bet code, four blanks, stake.</summary>
    Common,
    /// <summary>A head of count and stake, then that many two-digit numbers.</summary>
    Numbers,
    /// <summary>16 bytes: four blanks, eight characters of card, stake.</summary>
    Scratch,
}
