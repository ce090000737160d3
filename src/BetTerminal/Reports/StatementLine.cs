using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>One row of the account statement: its nine cells and what a click on it opens.</summary>
public sealed record StatementLine(uint TranNo, char Letter, string Result, bool Cancelled, string[] Cells)
{
    /// <summary>The suit letter whose picture the result cell shows (Joker rows with a result); none otherwise.</summary>
    public char? ResultSuit { get; init; }

    /// <summary>A row whose result cell opens the draw's results (the 4-digit game's ten).</summary>
    public bool FourDigit { get; init; }
}
