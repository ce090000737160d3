namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>A bet box of the dice table: its object name (its identity on the table, in the cart and in the last bet), its caption, its kind and its place in the kind's stake table.</summary>
public readonly record struct TDBox(string Name, string Caption, int Kind, int Index);
