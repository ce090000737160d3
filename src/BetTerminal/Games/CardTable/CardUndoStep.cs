namespace BetTerminal.Games.CardTable;

/// <summary>One step of a card table's undo: the stakes one action changed, by kind and spot.</summary>
public sealed class CardUndoStep : Globals.UndoStep;
