using BetTerminal.Games.NumberTable.Pick3;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>The keypad rests out of view, slides up on the first selected cell, down by its HIDE KEYPAD key, and up again on the next cell.</summary>
public sealed class Pick3KeypadTests : Pick3SceneTest
{
    [Fact]
    public void The_keypad_slides_up_on_a_selected_cell_down_by_its_key_and_up_again_on_the_next_cell()
    {
        var screen = Open();
        var holder = DGmoving.obj_DGMoving!;
        var pad = holder.m_obj!;
        // However the screen opened, a keypad down is out of the way and takes no clicks.
        if (!holder.IsDown)
        {
            Ui.Click("KeypadDown");
            Host.Step(40);
        }
        Assert.True(holder.IsDown);
        Assert.False(pad.ActiveSelf);
        Assert.Equal(0, FB_GameManager.keypadcount);

        TypeInto(screen.GridCells[20]!, "");
        Assert.True(pad.ActiveSelf);
        Assert.False(holder.IsUp);             // on its way: half a second
        Host.Step(40);
        Assert.True(holder.IsUp);
        Ui.Click("Key4");
        Ui.Click("Key2");
        Host.Step();
        Assert.Equal(42, FB_GameManager.STRAIGHT_TABLE[0, 20]);

        // Another cell leaves it where it is; HIDE KEYPAD slides it down and switches it off at rest.
        TypeInto(screen.GridCells[21]!, "");
        Assert.True(holder.IsUp);
        Ui.Click("KeypadDown");
        Host.Step();
        Assert.True(pad.ActiveSelf);
        Host.Step(40);
        Assert.True(holder.IsDown);
        Assert.False(pad.ActiveSelf);

        TypeInto(screen.GridCells[22]!, "");
        Host.Step(40);
        Assert.True(holder.IsUp);
        Ui.Click("Key7");
        Host.Step();
        Assert.Equal(7, FB_GameManager.STRAIGHT_TABLE[0, 22]);
    }
}
