namespace BetTerminal.Tests.Games.NumberTable.Pick3;

internal static class BetTerminalTexts
{
    public const string NoMoreBets = BetTerminal.Games.Board.BoardRound.NoMoreBetsText;
}
