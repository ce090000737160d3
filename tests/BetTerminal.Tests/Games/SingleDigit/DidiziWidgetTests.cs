/*
 * Checks the shell's panels and keys while the digit game is on screen. The advance-draw tests
 * tick draws, follow them into the badge, the total and the sale request, and watch the panel shut
 * at the close. The reprint test sees the sphere give way to the panel and come back, and the key
 * tests look at the focus, the board and the sale.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>The shell's widgets on Didizi Vavuzov: the advance-draw panel and its sale, the reprint panel, the function keys.</summary>
public sealed class DidiziWidgetTests : DidiziSceneTest
{
    [Fact]
    public void Opening_the_game_on_the_session_takes_its_ten_bet_spots_from_the_menus_as_the_tab_bar_does()
    {
        // Cleared first, so the ten can only have been set by entering the game.
        Globals.NumberOfButtons = 0;
        Enter(level: 1);
        Assert.Equal(10, Globals.NumberOfButtons);
    }

    [Fact]
    public void Two_ticked_advance_draws_double_the_total_and_sell_one_draw_group_each()
    {
        var screen = Enter(level: 1);
        SingleJPMainScript.chipSelected = 10;
        Digit(4);
        Assert.Equal(["10:04:00 ", "10:06:00 "], TickTwoAdvanceDraws("AdvanceButton"));
        Assert.Equal("2", screen.advanceDrawBadge!.GetChild(0).GetComponent<Text>()!.Content);
        // The stake of 10 counts once for each ticked draw, so 20 is what gets turned into display
        // money.
        Assert.Equal(Globals.ConvertToDisplayMoney(2 * 10 * Globals.GameMrp), Ui.TextOf("TotalBet"));

        Ui.Click("PlayButton");
        Assert.Equal(["100400", "100600"], NextSaleRequest().Groups.Select(g => g.DrawTime));
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
        Host.Step(2);
        // The ticks go with the sale; left in place they would double the next stake too.
        Assert.Empty(Globals.SelectedAdvanceDraw);
        Assert.Equal("", screen.advanceDrawBadge.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal(2, Globals.listHistory.Count(r => r.trantype == Client.SALETRAN));
    }

    [Fact]
    public void The_advance_draw_panel_does_not_open_in_the_last_five_seconds_and_closes_when_betting_closes()
    {
        var screen = Enter(level: 1);
        var panel = OpenAdvanceDraws("AdvanceButton");
        Assert.True(Host.StepUntil(() => screen.Counter <= 5, 60 * 30));
        Host.Step(2);
        Assert.False(panel.IsOpen);
        // Opened by method, past the button, with five seconds or less to go, so the method's own
        // check has to refuse.
        screen.OpenAdvanceDrawCanvas();
        Host.Step();
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void Reprint_opens_the_shells_panel_over_the_sphere_and_its_close_brings_the_sphere_back()
    {
        var screen = Enter(level: 1);
        Ui.Click("ReprintButton");
        Host.Step(2);
        Assert.True(screen.ReprintPanel!.ActiveSelf);
        Assert.False(screen.Sphere!.ActiveSelf);
        screen.reprintPanel!.CloseReprintPanel();
        Host.Step();
        Assert.False(screen.ReprintPanel.ActiveSelf);
        Assert.True(screen.Sphere.ActiveSelf);

        // With the panel closed again, F3 must open the same one as the button.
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

    [Fact]
    public void Escape_keeps_the_stakes_and_F7_sells_the_board()
    {
        Enter(level: 1);
        SingleJPMainScript.chipSelected = 10;
        Digit(2);
        Ui.Press(Key.Escape);
        Host.Step();
        Assert.Equal(10, SingleJPMainScript.singleBet[2]);
        Assert.Equal("", Message);

        // The stake that Escape left on 2 is what F7 sells.
        Ui.Press(Key.F7);
        Assert.True(PollUntil(() => Session.Client.trans_id != 0), $"no sale: {Message} / {Globals.Server_Error}");
    }
}
