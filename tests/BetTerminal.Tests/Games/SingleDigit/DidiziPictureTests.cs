/*
 * Plays the picture scene, where the drawn digit is shown by moving pictures instead of a spinning
 * wheel. The first test sells two stakes, lets the countdown close betting, and then follows the
 * animation stage by stage on the manual clock, so each check depends on the steps taken before
 * it. The second covers the range of the digit-to-picture lookup.
 */
using System.Numerics;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Didizi Vavuzov's picture scene: a timed draw plays the picture board to its end.</summary>
public sealed class DidiziPictureTests() : DidiziSceneTest(pictures: true)
{
    [Fact]
    public void A_timed_draw_hops_the_ten_pictures_brings_the_drawn_one_to_the_centre_and_ends_in_the_win_display()
    {
        Session.Server.Control.ForceNextResult("SJ1", "6x2");
        var screen = Enter(level: 1);
        Assert.True(screen.IsPictureScene);
        Assert.Equal(10, SingleJPMainScript.chipSelected);
        Digit(6);
        Digit(2);
        Ui.Click("PlayButton");
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message}");
        CloseMessage();

        Assert.True(Host.StepUntil(() => screen.Counter <= 5, 60 * 30));
        Assert.True(PollUntil(() => screen.AnimatedDigit == 6));
        Assert.True(screen.Animating);
        // The wheel object exists in this scene too, but -1 shows that it was given no digit to
        // stop on.
        Assert.Equal(-1, SingleJPRotateWheelScript.objRatatewheescript!.SpinDigit);
        // Long enough for all ten hops, which run from 1 to 9 and end on 0.
        Host.StepSeconds(4.2);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 0 }, screen.Hops);
        // The drawn picture at the centre, enlarged, with its stake badge; its clicks are off meanwhile.
        Host.StepSeconds(1.5);
        var drawn = screen.singleBetButtons[6];
        var centre = screen.centreRefPos!.Transform.WorldPivot;
        Assert.True(Vector2.Distance(drawn.Transform.WorldPivot, centre) < 3, $"at {drawn.Transform.WorldPivot}, centre {centre}");
        Assert.True(drawn.Transform.LocalScale.X > 1.5f);
        Assert.True(screen.ResultHighlight!.ActiveSelf);
        Assert.False(SingleJPBetButtons.Button(6)!.Acting);

        Assert.True(Host.StepUntil(() => !screen.Animating, 6 * 30));
        Assert.True(SingleJPBetButtons.Button(6)!.Acting);
        Assert.Equal(1f, drawn.Transform.LocalScale.X, 2);
        // The newest result sits at index 0; its child 1 holds the picture and child 2 the
        // multiplier.
        var newest = screen.ResultArray[0]!;
        Assert.True(newest.ActiveSelf);
        Assert.Same(screen.GetSprite(6), newest.GetChild(1).GetComponent<Image>()!.Sprite);
        Assert.Equal("2x", newest.GetChild(2).GetComponentInChildren<Text>()!.Content);
        Assert.True(Host.StepUntil(() => Globals.boolInteractable && Globals.TotalBet == 0, 10 * 30));
        // The condition is never true, so this is a plain wait that gives the server's balance
        // time to arrive before the two are compared.
        PollUntil(() => false, 0.3);
        Assert.Equal(Session.Server.Control.Account(WheelGameSession.User).Balance, Globals.UserMoney, 2);
        Assert.True(Host.StepUntil(() => screen.Counter > 15, 3 * 30));
    }

    [Fact]
    public void A_picture_is_given_for_every_digit_and_none_for_a_value_that_is_not_one()
    {
        var screen = Enter(level: 1);
        Assert.NotNull(screen.GetSprite(0));
        // The two ends of the range must differ, and 10 and -1 give null rather than wrap round to
        // them.
        Assert.NotSame(screen.GetSprite(0), screen.GetSprite(9));
        Assert.Null(screen.GetSprite(10));
        Assert.Null(screen.GetSprite(-1));
    }
}
