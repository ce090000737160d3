namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>The keystroke rule of the double-digit cells: it stands still while the table writes its fields.</summary>
public sealed class DDTableElementValidations : ValidateInput
{
    protected override bool Guarded => DDTable.TableUnderProcessing;
}
