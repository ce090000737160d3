namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>One bet line of a ticket's detail: its label, its quantity, whether it won on the draw's dice and what it pays then (quantity times the served pay).</summary>
public readonly record struct TDHistoryLine(string Label, int Quantity, bool Won, double Pays);
