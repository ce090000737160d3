/*
 * Checks the balance limit on a chip click when advance draws are ticked, by setting the board,
 * balance and chip in the game's shared statics and then clicking a digit.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Didizi Vavuzov chips with advance draws ticked: the new stake, like the board, is sold once per draw.</summary>
public sealed class DidiziAdvanceStakeTests : DidiziSceneTest
{
    /// <summary>
    /// The board's 20 plus the chip's 10 is 30 per draw: none ticked still counts as one draw and
    /// needs 30, two ticked need 60, so 60 is accepted and 50 refused.
    /// </summary>
    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(2, 60, true)]
    [InlineData(2, 50, false)]
    public void A_chip_is_refused_when_the_board_with_it_over_every_ticked_draw_passes_the_balance(int ticked, double balance, bool placed)
    {
        var screen = Enter(level: 1);
        Globals.SelectedAdvanceDraw.AddRange(new[] { "10:04:00 ", "10:06:00 " }.Take(ticked));
        Globals.userMoney = balance;
        SingleJPMainScript.singleBet[4] = 20;
        screen.TotalBet = 20;
        Globals.betCount = 1;
        SingleJPMainScript.chipSelected = 10;
        Digit(4);
        Assert.Equal(placed ? 30 : 20, SingleJPMainScript.singleBet[4]);
        Assert.Equal(placed ? 30f : 20f, Globals.TotalBet);
        Assert.Equal(placed ? "" : DigitScreen.NoBalanceText, Message);
    }
}
