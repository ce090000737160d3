using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>A report reply holds a value that the report cannot show (an amount that is no number, a date that is no date).</summary>
public sealed class ReportDataException(string message) : Exception(message);
