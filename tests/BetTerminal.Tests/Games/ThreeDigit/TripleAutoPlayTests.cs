using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>The auto-play window with the Videvu dezeru screen: the same stake played for a count of spins.</summary>
public sealed class TripleAutoPlayTests : TripleSceneTest
{
    public TripleAutoPlayTests() => Enter("TS1");

    [Fact]
    public void Auto_play_repeats_the_stake_for_the_count_and_gives_the_controls_back()
    {
        Ui.Click("DoubleToggle");
        Host.StepSeconds(1);
        ClickAt(At("DoublePanel", "Body/11"));
        Ui.Click("AutoButton");
        Assert.True(SceneObject.FindByName("AutoPlayWindow") != null);
        Ui.Type("2");
        Ui.Click("Start");
        Assert.False(At("BottomBar", "ClearButton").GetComponent<Button>()!.Interactable);

        int tickets = 0, last = 0;
        Assert.True(PollUntil(() =>
        {
            // Each sale clears the ticket number until its reply numbers it.
            if (Session.Client.trans_id != last) { last = Session.Client.trans_id; if (last != 0) tickets++; }
            return global::BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!.spin == 0 && Ui.TextOf("Count") == "0";
        }, 60));
        Assert.Equal(2, tickets);
        Assert.True(Globals.boolInteractable);
        Assert.True(Screen.UIInteractable);
        Assert.Equal(0f, TripleMainScript.TotalBet);
        Assert.True(At("BottomBar", "LastBetButton").GetComponent<Button>()!.Interactable);
    }
}
