using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>The limits of a card table's spots as presses meet them, at the levels the loopback server offers (1: 1-500, 5: 50-10000).</summary>
public sealed class CardSpotLimitTests : CardTableSceneTest
{
    public CardSpotLimitTests() : base(CardTableSession.AndarBahar) { }

    /// <summary>Presses on one spot: the chip, then a left (+) or right (-) press; the stake they leave and what the last refusal or raise said.</summary>
    [Theory]
    [InlineData("a chip under the minimum places the minimum and says so", 5, "Andar", "10+", 50, "Lower Limit is 50")]
    [InlineData("chips up to the maximum are all taken", 1, "King", "100+ 100+ 100+ 100+ 100+", 500, "")]
    [InlineData("the chip that would pass the maximum is refused and the stake stays", 1, "Bahar", "100+ 100+ 100+ 100+ 50+ 100+", 450, " Your Upper Limit is  500")]
    [InlineData("after the raise to the minimum a chip adds as it is", 5, "Red", "10+ 500+", 550, "Lower Limit is 50")]
    [InlineData("a right press that would leave less than the minimum is refused", 5, "spade", "10+ 10-", 50, "Lower Limit is 50")]
    [InlineData("a right press takes one chip off but never the last one under a minimum", 1, "7", "10+ 10+ 10- 10-", 10, "Lower Limit is 1")]
    public void Presses_keep_each_spot_within_its_kinds_limits(string name, int level, string spot, string presses, int stake, string said)
    {
        _ = name;
        Enter("AB1", level);
        string last = "";
        foreach (string press in presses.Split(' '))
        {
            Chip(int.Parse(press[..^1], System.Globalization.CultureInfo.InvariantCulture));
            Spot(spot, press[^1] == '+' ? PointerButton.Left : PointerButton.Right);
            Host.Step();
            if (Message.Length > 0)
            {
                last = Message;
                CloseMessage();
                Host.Step();
            }
        }
        Assert.Equal(stake, Stake(spot));
        Assert.Equal(stake, Globals.TotalBet);
        Assert.Equal(said, last);
    }
}
