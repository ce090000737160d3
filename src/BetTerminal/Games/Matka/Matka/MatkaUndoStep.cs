namespace BetTerminal.Games.Matka.Matka;

/// <summary>
/// One undo step of the Matka board: every button it changed with its points (a press, a removal, a row, a
/// column, a whole scheme, a last bet, a double up), and which action it was. Its entries name the exact
/// buttons, so a column's undo takes off only the buttons its scheme staked.
/// </summary>
public sealed class MatkaUndoStep : Globals.UndoStep
{
    public Operation operation;
    public PlayScheme scheme = PlayScheme.Akda;
}
