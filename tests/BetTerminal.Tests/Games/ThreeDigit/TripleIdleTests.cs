
namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>The board left alone: what its frames cost the garbage collector.</summary>
public sealed class TripleIdleTests : TripleSceneTest
{
    [Fact]
    public void The_idle_board_allocates_nothing_on_frames_that_change_no_text()
    {
        var screen = Enter();
        Host.StepSeconds(2);
        IdleFrames.AssertBoardAllocatesNothing(Host, screen);
    }
}
