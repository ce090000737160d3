namespace BetTerminal.Games.NumberTable;

/// <summary>One undo entry of the Up/Down screen: buttons and their bets, in the same order.</summary>
public struct ButtonDataStruct
{
    public IButtonData[] ButtonCommands;
    public int[] BetAmount;

    public ButtonDataStruct(IButtonData[] buttons, int[] bets)
    {
        ButtonCommands = buttons;
        BetAmount = bets;
    }
}
