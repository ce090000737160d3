namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>One step of the dice table's undo: the stakes one action changed, by kind and box.</summary>
public sealed class TDUndoStep : Globals.UndoStep;
