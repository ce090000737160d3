using BetTerminal.Games.NumberTable;
using BetTerminal.Tests.Data;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable;

/// <summary>A chip on a number game's bet box: refused by the balance, raised to the minimum, refused past the maximum.</summary>
public sealed class ChipBoxTests : SessionTest
{
    [Theory]
    [InlineData(1000, 0, 10, 10, 500, false, "", 10)]
    // A chip under the minimum raises the box to it, and says so.
    [InlineData(1000, 0, 5, 10, 500, false, "LOWER LIMIT IS 10", 10)]
    [InlineData(1000, 0, 5, 2.5f, 500, false, "", 5)]
    [InlineData(1000, 490, 10, 10, 500, false, "", 500)]
    [InlineData(1000, 500, 10, 10, 500, true, "UPPER LIMIT REACH500", 500)]
    [InlineData(1000, 0, 10, 0, 0, true, "UPPER LIMIT REACH0", 0)]
    // The balance is tested in money: 10 points at a price of 2 over 3 draws cost 60.
    [InlineData(60, 0, 10, 10, 500, false, "", 10)]
    [InlineData(59.99, 0, 10, 10, 500, true, "LOW BALENCE", 0)]
    public void A_chip_is_asked_against_the_balance_in_money_then_the_limits(double balance, int box, int chip, float lower, float upper, bool refused, string error, int amount)
    {
        Globals.JokerMrp = 2;
        OpenGame('J');
        Globals.SelectedAdvanceDraw.AddRange(["10:00:00 ", "10:15:00 ", "10:30:00 "]);
        Globals.UserMoney = balance;
        var boxes = new SceneObject("Box").AddComponent<BET_CONTROLLER>();
        boxes.LowerLimit = lower;
        boxes.UpperLimit = upper;
        var answer = boxes.InsertBet(box, chip);
        Assert.Equal((refused, error, amount), (answer.IsEroor, answer.Error, answer.Amount));
    }
}
