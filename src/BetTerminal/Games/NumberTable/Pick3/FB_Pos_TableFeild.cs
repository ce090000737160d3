namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>A position cell, named by its place-and-digit entry of the position table.</summary>
public sealed class FB_Pos_TableFeild : Pick3Cell
{
    protected override void Changed(string text) => Screen?.CellChanged(_InputField!, objname, position: true);
}
