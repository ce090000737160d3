namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>The keystroke rule of the Pick 3 grid cells: it stands still while a family fill writes the grid.</summary>
public sealed class FB_TableElementValidation : ValidateInput
{
    protected override bool Guarded => FB_Table.Isfamily1 || FB_Table.Isfamily2;
}
