/*
 * Plays one Up/Down round from sale to credited win, and checks the layout and the splitting of a
 * result number. The round test buys first, then steps through the tray coming down, the result
 * arriving and the tray going up. Betting is still closed while the dice roll and opens after the
 * tray is up, so the order of these waits matters. The other tests need no sale, and one of them
 * calls SeparateNumbers without opening a screen.
 */
using BetTerminal.Games.NumberTable.UpDown;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.UpDown;

/// <summary>A timed Up/Down round against the loopback server: the tray down at the draw, the throw to the server's faces, the tray up, the strip, the credited win.</summary>
public sealed class UpDownRoundTests : UpDownSceneTest
{
    public UpDownRoundTests() : base(new DateTime(2026, 3, 5, 10, 11, 40)) { }

    [Fact]
    public void The_dice_are_thrown_to_the_servers_faces_and_the_strip_shows_them_with_their_sum()
    {
        Session.Server.Control.ForceNextResult(NumberGameSession.UpDownCode, "35");
        var screen = Open();
        Limits(5, 500);
        Chip(10);
        // The forced 35 is faces 3 and 5, so a stake on total 8 wins.
        var total8 = BoxOf("Total", 8);
        Press(total8);
        screen.Play();
        Assert.True(PollUntil(() => !screen.SaleReplyAwaited), Message);
        // Read once the stake has been paid, so a later rise shows the win.
        double afterSale = Globals.UserMoney;
        var tray = screen.Dice!;
        Assert.False(tray.IsDown);

        Assert.True(Host.StepUntil(() => tray.IsDown, 60 * 30), "the tray came down at the draw");
        Assert.True(PollUntil(() => screen.AnimatedResult >= 0, 20), "the result came");
        Assert.Equal(35, screen.AnimatedResult);
        // Betting stays closed while the dice roll.
        Assert.False(Globals.boolInteractable);
        Assert.True(Host.StepUntil(() => !tray.IsDown, 60 * 10), "the tray went up");
        Assert.Equal([3, 5], tray.ShownFaces);
        Assert.Equal([3, 5], tray.FacesUp());
        Assert.Contains("dice-roll", ((SilentAudioBackend)AudioSystem.Of(Host.World).Backend).Played.Select(p => p.ClipName));
        Host.Step(2);
        Assert.True(Globals.boolInteractable);
        var slot = screen.resultArray[0];
        Assert.True(slot.ActiveSelf);
        Assert.Equal(["die-3", "die-5", "sum-8"], Enumerable.Range(0, 3).Select(k => slot.Find(UpDownGameHolder.DieSlotName + k)!.GetComponent<Image>()!.Sprite!.Name));
        Assert.Equal(new DateTime(2026, 3, 5, 10, 14, 0), Globals.timeLastDraw);
        Assert.True(PollUntil(() => Globals.UserMoney > afterSale, 5), "the win was credited");
    }

    [Fact]
    public void The_screen_lies_in_the_content_area_in_both_layouts()
    {
        var screen = Open();
        Host.Step();
        Assert.Empty(LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects));
        screen.ScreenSwtiching();
        Host.Step();
        Assert.Empty(LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects));
    }

    [Theory]
    [InlineData(35, true, 3, 5)]
    [InlineData(66, true, 6, 6)]
    [InlineData(7, false, 0, 7)]
    [InlineData(70, false, 7, 0)]
    public void A_result_number_is_two_faces_only_when_both_are_1_to_6(int n, bool faces, int die1, int die2)
    {
        // Tens and units are the two faces: 7 gives 0 and 7, 70 gives 7 and 0, and neither passes.
        Assert.Equal(faces, UpDownGameHolder.SeparateNumbers(n));
        // The digits are stored even when the answer is false, so they alone do not prove a valid
        // throw.
        Assert.Equal([die1, die2], UpDownGameHolder.winners);
    }
}
