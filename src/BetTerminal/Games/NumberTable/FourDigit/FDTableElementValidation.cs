namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>The keystroke rule of the 4-digit cells: it stands still while the screen writes the grid itself.</summary>
public sealed class FDTableElementValidation : ValidateInput
{
    protected override bool Guarded => GameManager4D.objgameManager4D is { isProcess: true };
}
