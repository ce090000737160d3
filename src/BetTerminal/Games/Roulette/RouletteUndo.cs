namespace BetTerminal.Games.Roulette;

/// <summary>One undo step of the roulette table: the spots one action changed (a chip, a pattern and its marker, a last bet, a double-up).</summary>
public sealed class RouletteUndo : Globals.UndoStep
{
}
