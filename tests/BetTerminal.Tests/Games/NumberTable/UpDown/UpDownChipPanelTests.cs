using BetTerminal.Games.NumberTable.UpDown;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.UpDown;

/// <summary>The sliding chip panel: its button opens and closes it; a chip chosen from it goes on the button, stakes the boxes and slides the panel away.</summary>
public sealed class UpDownChipPanelTests : UpDownSceneTest
{
    [Fact]
    public void The_button_slides_the_chips_out_and_a_chip_chosen_goes_on_the_button_stakes_the_boxes_and_slides_them_away()
    {
        var screen = Open();
        Host.Step(2);
        var panel = screen.ChipPanelMOve!;
        Assert.False(panel.ActiveSelf);
        Assert.Equal(0, screen.ChipSelectcount);
        Assert.Equal("10", screen.ChipButtonText!.Content);
        Assert.Equal(UpDownChip.DefaultChip, Globals.CURRENT_CHIP_VALUE);

        // Pressed twice: open, then closed again and out of sight.
        Ui.Click("ChipPanelUpDown");
        Assert.Equal(1, screen.ChipSelectcount);
        Assert.True(Host.StepUntil(() => screen.ChipPanelOpen, 120));
        Assert.Equal(screen.chipMove, panel.Transform.LocalPosition.X, 2);
        Ui.Click("ChipPanelUpDown");
        Assert.Equal(0, screen.ChipSelectcount);
        Assert.True(Host.StepUntil(() => !panel.ActiveSelf, 120), "the closed panel stayed in sight");
        Assert.Equal(screen.chipMove - screen.chipSlide, panel.Transform.LocalPosition.X, 2);
        Assert.Equal(UpDownChip.DefaultChip, Globals.CURRENT_CHIP_VALUE);

        Limits(1, 5000);
        Chip(500);
        Assert.Equal(500, Globals.CURRENT_CHIP_VALUE);
        Assert.Equal("500", screen.ChipButtonText.Content);
        Assert.Equal(0, screen.ChipSelectcount);
        Assert.True(Host.StepUntil(() => !panel.ActiveSelf, 120), "the panel did not slide away after the choice");
        Press(BoxOf("Big", 0));
        Assert.Equal(500, BoxOf("Big", 0).SelfBetAmount);
        Assert.Equal(500f, Globals.TotalBet);
    }
}
