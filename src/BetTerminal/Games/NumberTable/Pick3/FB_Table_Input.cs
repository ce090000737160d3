namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>A grid cell: its quantity goes to the open kind's table at its index.</summary>
public sealed class FB_Table_Input : Pick3Cell
{
    protected override void Changed(string text) => Screen?.CellChanged(_InputField!, objname, position: false);
}
