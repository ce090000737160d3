namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>A row input: its quantity goes to every cell of its units digit.</summary>
public sealed class FB_Row_Input : Pick3Cell
{
    protected override bool Paints => false;

    protected override void Changed(string text) => Screen?.ROW_VALUE_CALCULATE(objname, bet);
}
