using System.Globalization;

namespace BetTerminal.Reports;

/// <summary>One box of a ticket's bets: the bet as its game writes it, the quantity, and whether it won.</summary>
public readonly record struct BetBox(string Text, string Qty, bool Wins);
