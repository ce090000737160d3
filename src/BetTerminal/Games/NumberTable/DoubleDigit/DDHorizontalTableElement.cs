namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>A column input: its quantity goes to every number with its units digit.</summary>
public sealed class DDHorizontalTableElement : DDLineElement
{
    protected override bool IsColumn => true;
}
