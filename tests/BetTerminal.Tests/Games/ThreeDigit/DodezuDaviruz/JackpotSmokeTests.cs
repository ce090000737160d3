/*
 * Enters the game at level 2 and checks that its limits, wheels and layout are in place before any
 * press.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

public sealed class JackpotSmokeTests : JackpotSceneTest
{
    [Fact]
    public void The_game_opens_at_a_level_inside_the_content_area_with_its_wheels_sphere_and_board()
    {
        var screen = Enter(2);
        Assert.True(screen.UIInteractable);
        Assert.Equal((5f, 1000f), (Globals.m_trippleDoubleMinLimit, Globals.m_trippleDoubleMaxLimit));
        Assert.NotNull(TrippleJPWheelRotationScript.wheelRotationScript);
        Assert.Empty(LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects));
        // No chip has been pressed, so this is the one selected on entry; other tests count on it
        // for their stakes.
        Assert.Equal(2, TrippleJPMainScript.chipSelected);
    }
}
