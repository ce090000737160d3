/*
 * Follows one Joker round in order: force KH, sell KH and QS, wait for closing, try a late press,
 * then read the strip and the balance. The start lies thirty seconds before the 10:20 draw, so
 * closing comes soon after the sale. A second test checks that the open screen stays clear of the
 * shell bars.
 */
using BetTerminal.Games.NumberTable.Joker;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>A timed Joker round against the loopback server, in the letter look: the closing, the draw, the strip, the credited win.</summary>
public sealed class JokerRoundTests : JokerSceneTest
{
    public JokerRoundTests() : base(start: new DateTime(2026, 3, 5, 10, 19, 30)) { }

    [Fact]
    public void A_sold_card_that_is_drawn_is_credited_and_the_strip_shows_its_rank_and_suit()
    {
        Session.Server.Control.ForceNextResult(NumberGameSession.JokerCode, "KH");
        var screen = Open();
        Limits(5, 100);
        Press("KH");
        Press("QS");
        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        double afterSale = Globals.UserMoney;
        Assert.True(Host.StepUntil(() => !Globals.boolInteractable, 60 * 40));
        // A press after closing must leave the stake at zero; the message is closed before the
        // round goes on.
        Press("JC");
        Assert.Equal(0, JOKER.CardStakes[Card("JC")]);
        CloseMessage();

        Assert.True(PollUntil(() => Globals.boolInteractable && screen.ShownResults > 0, 20), "the result came");
        var slot = screen.resultArray[0];
        Assert.Equal("K", slot.GetChild(0).GetComponent<Text>()!.Content);
        // In this look the picture object carries only the suit, while the rank stands in the
        // slot's text.
        var suit = slot.Find(JOKER.CardPictureName)!;
        Assert.True(suit.ActiveSelf);
        Assert.Same(JOKER.CardImages[Globals.GetCardImage('H')], suit.GetComponent<Image>()!.Sprite);
        Assert.Equal(new DateTime(2026, 3, 5, 10, 30, 0), Globals.timeLastDraw);
        // 5 on KH at the game's payout; the balance follows the server's credit.
        Assert.True(PollUntil(() => Globals.UserMoney > afterSale, 5));
    }

    [Fact]
    public void The_screen_lies_in_the_content_area()
    {
        Open();
        Host.Step();
        var under = LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, "under the header or the tabs: " + string.Join("; ", under.Take(8)));
    }
}
