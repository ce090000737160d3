/*
 * Enters the game through its level screen and expects enabled input and no world errors.
 */
namespace BetTerminal.Tests.Games.ThreeDigit;

public sealed class TripleSmokeTests : TripleSceneTest
{
    [Fact]
    public void The_game_opens_from_its_level_screen()
    {
        var screen = Enter();
        Assert.Empty(Host.World.Errors);
        Assert.True(screen.UIInteractable);
    }
}
