/*
 * Tests the balance check of a single chip press when the board is to be sold for several draws.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.Wheels;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>A chip with advance draws ticked: the board, and the new stake with it, is sold once per draw.</summary>
public sealed class JackpotAdvanceStakeTests : JackpotSceneTest
{
    /// <summary>
    /// The third chip brings the board to 30. With no draw ticked that costs 30, with two ticked
    /// 60, so a balance of 60 just suffices and 50 refuses the chip.
    /// </summary>
    [Theory]
    [InlineData(0, 30, true)]
    [InlineData(2, 60, true)]
    [InlineData(2, 50, false)]
    public void A_chip_is_refused_when_the_board_with_it_over_every_ticked_draw_passes_the_balance(int ticked, double balance, bool placed)
    {
        Enter(1);
        OpenPanel("SingleToggle");
        Chip(10);
        CloseMessage();
        Stake("SinglePanel", "3");
        Stake("SinglePanel", "3");
        Assert.Equal(20, TrippleJPMainScript.singleBet[3]);
        Globals.SelectedAdvanceDraw.AddRange(new[] { "10:04:00 ", "10:06:00 " }.Take(ticked));
        // Lowered only after two chips lie, so the limit meets the third press alone.
        Globals.userMoney = balance;

        Stake("SinglePanel", "3");

        Assert.Equal(placed ? 30 : 20, TrippleJPMainScript.singleBet[3]);
        Assert.Equal(placed ? 30f : 20f, Globals.TotalBet);
        Assert.Equal(placed ? "" : ThreeDigitScreen.LowPointsText, Message);
    }
}
