namespace BetTerminal.Games.NumberTable;

/// <summary>The messages of the number screens' buy, for those that name them.</summary>
public static class NumberScreenTexts
{
    public const string LowBalance = NumberScreen.LowBalanceText;
    public const string NoBets = NumberScreen.NoBetsText;
}
