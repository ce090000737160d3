/*
 * Forces the queen of diamonds as the next Joker result, waits for it and checks that the first
 * strip slot shows that card's sprite with its text left empty.
 */
using BetTerminal.Games.NumberTable.Joker;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>The picture look: the drawn card as its picture in the strip.</summary>
public sealed class JokerPictureRoundTests : JokerSceneTest
{
    public JokerPictureRoundTests() : base(NumberGameSession.JokerPictures, new DateTime(2026, 3, 5, 10, 19, 50)) { }

    [Fact]
    public void The_drawn_card_shows_as_its_own_picture()
    {
        Session.Server.Control.ForceNextResult(NumberGameSession.JokerCode, "QD");
        var screen = Open();
        Assert.True(screen.PictureLook);
        // Minute 30 shows that the clock has moved on from the 10:20 draw, ten seconds after the
        // start, to the next one.
        Assert.True(PollUntil(() => screen.ShownResults > 0 && Globals.timeLastDraw.Minute == 30, 40), "the result came");
        var slot = screen.resultArray[0];
        Assert.Equal("", slot.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Same(JOKER.GetCardImage("Q", BetTerminal.Reports.TicketSlip.LocalGetCardImage('D')), slot.Find(JOKER.CardPictureName)!.GetComponent<Image>()!.Sprite);
    }
}
