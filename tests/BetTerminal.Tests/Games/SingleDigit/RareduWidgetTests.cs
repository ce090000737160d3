/*
 * Exercises the shell's panels and keys as Raredu Dureviz wires them: advance draws through to the
 * sale request, reprinting, and the scan field. The ticks are kept in Globals.SelectedAdvanceDraw,
 * which the badge and the displayed total must follow and which a completed sale empties. Panel
 * tests look at the panel's state after a step of the host, since a click or key takes effect
 * there.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>The shell's widgets on Raredu Dureviz: the advance-draw panel and its sale, the reprint panel, the function keys.</summary>
public sealed class RareduWidgetTests : RareduSceneTest
{
    [Fact]
    public void Two_ticked_advance_draws_count_all_three_tables_and_sell_one_draw_group_each()
    {
        var screen = Enter(level: 1);
        DoubleMainSCript.chipSelected = 10;
        Pair(37);
        Open(3);
        Assert.Equal(["10:06:00 ", "10:09:00 "], TickTwoAdvanceDraws("AdvanceButton"));
        Assert.Equal("2", screen.advanceDrawBadge!.GetChild(0).GetComponent<Text>()!.Content);
        // One board is 10 on the pair and 10 on the open digit, so two draws show 2 * 20 points,
        // converted by GameMrp.
        Assert.Equal(Globals.ConvertToDisplayMoney(2 * 20 * Globals.GameMrp), Ui.TextOf("TotalBet"));

        Ui.Click("PlayButton");
        // The request carries one group a draw, with the time written without colons or the
        // trailing space of the ticked text.
        Assert.Equal(["100600", "100900"], NextSaleRequest().Groups.Select(g => g.DrawTime));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        Host.Step(2);
        Assert.Empty(Globals.SelectedAdvanceDraw);
        Assert.Equal("", screen.advanceDrawBadge.GetChild(0).GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// Both panels are opened first so that the closing at counter 5 has something to put away. The
    /// later call to open the advance draws must do nothing while betting is closed.
    /// </summary>
    [Fact]
    public void Betting_closed_puts_the_advance_draw_and_reprint_panels_away_and_the_panel_then_stays_shut()
    {
        var screen = Enter(level: 1);
        var panel = OpenAdvanceDraws("AdvanceButton");
        screen.DoubleJpReprintTicket();
        Host.Step();
        Assert.True(screen.ReprintPanel!.ActiveSelf);
        Assert.True(Host.StepUntil(() => DoubleMainSCript.counter <= 5, 60 * 30));
        Host.Step(2);
        Assert.False(panel.IsOpen);
        Assert.False(screen.ReprintPanel.ActiveSelf);
        screen.OpenAdvanceDrawCanvas();
        Host.Step();
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void Reprint_and_f3_open_the_shells_reprint_panel()
    {
        var screen = Enter(level: 1);
        Ui.Click("ReprintButton");
        Host.Step(2);
        Assert.True(screen.ReprintPanel!.ActiveSelf);
        // The panel is shut again so that F3 has to open it by itself.
        screen.reprintPanel!.CloseReprintPanel();
        Host.Step();
        Assert.False(screen.ReprintPanel.ActiveSelf);
        Ui.Press(Key.F3);
        Host.Step(2);
        Assert.True(screen.ReprintPanel.ActiveSelf);
    }

    [Fact]
    public void F12_puts_the_focus_on_the_shells_ticket_scan_field()
    {
        var (scan, focused) = PressF12OverScanField(() => Enter(level: 1));
        Assert.Same(scan, focused);
    }
}
