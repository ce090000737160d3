namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>A row input: its quantity goes to every number with its tens digit.</summary>
public sealed class DDVerticalTableElement : DDLineElement
{
    protected override bool IsColumn => false;
}
