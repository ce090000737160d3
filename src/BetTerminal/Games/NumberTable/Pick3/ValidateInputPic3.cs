namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>The keystroke rule of the customize panel's fields: it stands still while the panel writes its rows.</summary>
public sealed class ValidateInputPic3 : ValidateInput
{
    protected override bool Guarded => CustomizeGameHolder.customizeGameHolder is { isprocess: true };
}
