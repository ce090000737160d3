/*
 * Drives the Videvu dezeru scene by its function keys and checks what a press does to the reprint
 * and advance-draw panels, the stake drawers, the message line and the requests the operator
 * server receives. Each test enters the scene, then sends keys through Press, which also steps the
 * frames in which the scene reacts. Results are read from Screen and from static state such as
 * TripleMainScript and Globals. Requests are looked up in the server's snapshot after further
 * steps.
 */
using System.Numerics;
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Data;
using BetTerminal.Tests.Games.ThreeDigit;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The function keys on Videvu dezeru: each first closes the panel already open, and one key acts in a frame.</summary>
public sealed class ShortcutTests : TripleSceneTest
{
    private bool ReprintOpen => Screen.reprintPanel!.SceneObject.ActiveSelf;
    private bool AdvanceOpen => Screen.advanceDraw!.IsOpen;

    /// <summary>
    /// Presses all the keys before the first step, so that several keys passed together fall in the
    /// same frame.
    /// </summary>
    private void Press(params Key[] keys)
    {
        foreach (var k in keys) Host.Input.Press(k);
        Host.Step(2);
    }

    [Fact]
    public void A_function_key_closes_the_panel_already_open_before_its_own_even_the_first_after_the_scene_loads()
    {
        Enter();
        Ui.Click("ReprintButton");                                  // opened with the mouse
        Host.Step();
        Assert.True(ReprintOpen);
        // F6 is the first key the scene receives, so it has to close a panel that no earlier
        // shortcut opened.
        Press(Key.F6);
        Assert.False(ReprintOpen);
        Assert.True(AdvanceOpen);
        Press(Key.F3);
        Assert.False(AdvanceOpen);
        Assert.True(ReprintOpen);
        Press(Key.Escape);
        Assert.False(ReprintOpen);
    }

    [Fact]
    public void Two_function_keys_in_one_frame_act_once_by_the_chain_s_order()
    {
        Enter();
        // F6 is pressed first and still loses, so the order of pressing cannot explain the result.
        Press(Key.F6, Key.F3);                                      // F3 comes first in the chain
        Assert.True(ReprintOpen);
        Assert.False(AdvanceOpen);
    }

    [Fact]
    public void F7_buys_the_ticket()
    {
        Enter();
        // The stake is written straight into the static state: 4 on number 3, one bet, total 4.
        // The total falling back to 0 is the sign that the purchase went through.
        TripleMainScript.singleBet[3] = 4;
        Globals.betCount = 1;
        TripleMainScript.TotalBet = 4;
        Press(Key.F7);
        Assert.True(PollUntil(() => TripleMainScript.TotalBet == 0));
        Host.Step(3);
        Assert.Contains(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.SALETRAN);
    }

    [Fact]
    public void Escape_closes_the_open_stake_drawer_and_keeps_every_stake()
    {
        Enter();
        OpenPanel("SingleToggle");
        Stake("SinglePanel", "3");
        OpenPanel("DoubleToggle");
        Stake("DoublePanel", "42");
        var drawers = Screen.stakePanels!;
        Assert.True(drawers.doubleToggle!.IsOn);

        Press(Key.Escape);
        // A second of frames lets the slide finish before the drawer's position is compared.
        Host.StepSeconds(1);

        Assert.False(drawers.singleToggle!.IsOn || drawers.doubleToggle.IsOn || drawers.trippleToggle!.IsOn);
        Assert.True(Vector3.Distance(drawers.interpolationPoints[2], drawers.doubleTransfom!.Transform.LocalPosition) <= 2f, "the drawer slid back");
        // The stake arrays are indexed by the number played: 3 and 42 hold 2 each, so the total is
        // 2 + 2 = 4.
        Assert.Equal((2, 2, 4f), (TripleMainScript.singleBet[3], TripleMainScript.doubleBet[42], Globals.TotalBet));
        Assert.Equal("", Message);
        // Without these steps the check below could pass only because a sale request had not
        // arrived yet.
        Host.Step(3);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.SALETRAN);
    }

    [Fact]
    public void F12_takes_the_shell_s_ticket_scan_field_with_its_highlight_and_an_arrow_key_drops_the_highlight()
    {
        // The scan field belongs to the shell and not to the game, so the bars are built before
        // the scene is entered.
        ShellBars.Build();
        Enter();
        var scan = ShowScanField();
        var field = scan.GetComponent<InputField>()!;
        Press(Key.F12);
        Assert.Same(scan, EventSystem.For(Host.World).CurrentSelectedGameObject);
        Assert.True(field.IsFocused);
        Assert.Equal(BetTerminal.Ui.Theme.Cells.BetHighlighted, field.TargetGraphic!.Color);
        Press(Key.F6);                                              // the panels' closing takes the highlight too
        Assert.Equal(BetTerminal.Ui.Theme.Cells.BetOff, field.TargetGraphic.Color);
    }

    [Fact]
    public void F10_with_no_ticket_of_this_game_says_so_and_sends_nothing()
    {
        Enter();
        Press(Key.F10);
        // With no ticket to cancel the key ends at this message, before a question box is opened.
        Assert.Equal(BetTerminal.Games.TicketCancel.NoTicketText, Message);
        Assert.Null(BetTerminal.Shell.Widgets.QuestionBox.Open);
        Host.Step(3);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.TICKET_CANCEL);
    }
}
