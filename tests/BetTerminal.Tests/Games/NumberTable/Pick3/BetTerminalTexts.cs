/*
 * Gives the Pick 3 tests a short name for the board round's closed-betting text.
 */
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

internal static class BetTerminalTexts
{
    public const string NoMoreBets = BetTerminal.Games.Board.BoardRound.NoMoreBetsText;
}
