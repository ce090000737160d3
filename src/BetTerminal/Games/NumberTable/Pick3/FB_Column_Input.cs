namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>A column input: its quantity goes to every cell of its tens digit.</summary>
public sealed class FB_Column_Input : Pick3Cell
{
    protected override bool Paints => false;

    protected override void Changed(string text) => Screen?.COLOUM_VALUE_CALCULATE(objname, bet);
}
