using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>One draw of a 4-digit series: its time and its ten results, one per hundred-number block (blank where missing).</summary>
public sealed record FourDigitRow(string Time, string[] Blocks);
