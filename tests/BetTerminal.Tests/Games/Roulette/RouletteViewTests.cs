/*
 * Opens and closes the views around the table and checks that stakes, positions and colours
 * survive. The pattern is to record a rectangle or colour before the view opens, go in and out,
 * often several times, and compare for exact equality, so that an error that grows with each cycle
 * shows up. The zoom switches only permit a zoom: on the American table separate buttons then
 * carry it out, on the European one the spin does. Timed draws add a rule of their own, that the
 * switches go dead near the close.
 */
using BetTerminal.Games.Roulette;
using Engine;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>The table's views that leave the stakes alone: the racetrack view, the American table zoom, the zoom switches, the side menu and the payout panel.</summary>
public sealed class RouletteViewTests : RouletteSceneTest
{
    /// <summary>
    /// Tells whether PLAY reacts to a click, which is separate from whether it is drawn.
    /// </summary>
    private static bool PlayClickable => SceneObject.FindByName("PlayButton")!.GetComponent<Button>()!.Interactable;

    [Fact]
    public void The_racetrack_view_holds_play_and_the_drag_and_comes_back_exactly_however_often_it_is_opened()
    {
        var table = Enter("RS1");
        Chip(10);
        // With a stake on the table PLAY is clickable, so its later refusal can only come from the
        // racetrack view.
        Spot("17");
        Host.Step();
        Assert.True(PlayClickable);
        var track = SceneObject.FindByName("TierImage")!;
        // Taken before the first enlargement and used as the reference for each round.
        var normal = track.Transform.ScreenRect;
        // Three rounds, because a view that saved its enlarged place as the normal one would pass
        // the first and drift afterwards.
        for (int round = 0; round < 3; round++)
        {
            Ui.Click("MenuButton");
            Ui.Click("MenuRacetrack");
            Host.Step();
            // The pattern also holds for a menu that is not found, so the check accepts both a
            // hidden menu and an absent one.
            Assert.False(SceneObject.FindByName("SideMenu") is { ActiveInHierarchy: true }, "the menu closes on its choice");
            Assert.True(table.TierZoomBoolVal);
            Assert.True(track.Transform.ScreenRect.Width > normal.Width * 1.4f, "the racetrack is enlarged");
            Assert.False(PlayClickable, "PLAY waits while the racetrack view is open");
            // The enlarged racetrack takes stakes; the veil keeps the table behind it from taking any.
            Track(RacetrackParts.Orphelins);
            // Orphelins adds five chips of 10 each round to the 10 on 17, giving 60, 110 and 160.
            // Closing the view must not drop them.
            Assert.Equal(10 + 50 * (round + 1), Globals.TotalBet);
            Ui.Click("TierZoomOut");
            Host.Step();
            Assert.False(table.TierZoomBoolVal);
            Assert.Equal(normal, track.Transform.ScreenRect);
            Assert.True(PlayClickable);
            Assert.True(SceneObject.FindByNameIncludingInactive("WheelView")!.ActiveSelf, "the wheel's view is back");
        }
    }

    [Fact]
    public void The_side_menu_stops_the_drag_selection_until_the_table_is_cleared_and_shows_the_payouts_of_the_servers_scheme()
    {
        var table = Enter("RS1");
        Ui.Click("MenuButton");
        // The hold is set by opening the menu and outlasts it: closing the payout panel does not
        // lift it, only the Reset at the end does.
        Assert.True(table.SideMenuHoldsDrag);
        Assert.False(table.m_instancontrol);
        Ui.Click("MenuPayouts");
        Host.Step();
        var panel = SceneObject.FindByName("PayoutPanel")!;
        string Line(string name) => panel.Find(name)!.GetComponent<Text>()!.Content;
        Assert.Equal(SupportScript.Line(Globals.RSinglePay), Line("Single"));
        Assert.Equal(SupportScript.Line(Globals.ROctoDecuplePay), Line("OctoDecouple"));
        // The panel has two lines for four-number bets, and both must show the same payout.
        Assert.Equal(Line("Quadruple1"), Line("Quadruple2"));
        Ui.Click("PayoutClose");
        Chip(10);
        Spot("5");
        // A stake is placed first so that the reset has something to clear.
        Ui.Click("Reset");
        Assert.False(table.SideMenuHoldsDrag);
    }

    /// <summary>
    /// The second figure is ten times the multiplier less the stake of ten: 8.5 gives 85 - 10 = 75.
    /// The case of 1.9 catches a multiplier cut to a whole number, which would give 0 and not 9.
    /// </summary>
    [Theory]
    [InlineData(36f, "10 : 350")]
    [InlineData(2f, "10 : 10")]
    [InlineData(1.9f, "10 : 9")]
    [InlineData(8.5f, "10 : 75")]
    public void A_payout_line_shows_what_ten_points_win_besides_the_stake(float multiplier, string line) =>
        Assert.Equal(line, SupportScript.Line(multiplier));

    [Fact]
    public void The_american_table_zooms_in_and_out_through_its_switch_and_its_buttons_leaving_the_layout_where_it_was()
    {
        var table = Enter("RA2");
        var bet = SceneObject.FindByName("BetButtons")!;
        var normal = bet.Transform.ScreenRect;
        // The zoom buttons stay hidden until the switch is on.
        Assert.False(SceneObject.FindByName("ZoomInButton") is { ActiveInHierarchy: true });
        Ui.Click("ZoomTableButton");
        Assert.True(Globals.IsZoomArRoulette);
        Assert.Equal("ZOOM ON", SceneObject.FindByName("ZoomTableButton")!.Find("Text")!.GetComponent<Text>()!.Content);
        for (int round = 0; round < 2; round++)
        {
            Ui.Click("ZoomInButton");
            Host.Step();
            Assert.True(table.TableZoomed);
            // Compared to one decimal place, because the scaled height is a float product.
            Assert.Equal(normal.Height * 1.4f, bet.Transform.ScreenRect.Height, 1);
            Assert.False(SceneObject.FindByName("PlayButton") is { ActiveInHierarchy: true }, "the bar's last bet, double and play go while zoomed");
            Assert.False(SceneObject.FindByName("NoRacetrack") is { ActiveInHierarchy: true });
            Assert.False(SceneObject.FindByNameIncludingInactive("WheelView")!.ActiveSelf, "the wheel does not cover the zoomed table");
            // Stakes go on the zoomed table where it is drawn.
            Chip(10);
            Spot("0-37");
            // The stake from the first round is still there in the second, so the amount is 10 and
            // then 20: zooming neither clears nor doubles it.
            Assert.Equal(10 * (round + 1), Table.SpotNamed("0-37")!.CurrentBet);
            Ui.Click("ZoomOutButton");
            Host.Step();
            Assert.Equal(normal, bet.Transform.ScreenRect);
            Assert.True(SceneObject.FindByName("PlayButton")!.ActiveInHierarchy);
            Assert.True(SceneObject.FindByNameIncludingInactive("WheelView")!.ActiveSelf);
        }
        // The switch turned off while zoomed zooms the table out first.
        Ui.Click("ZoomInButton");
        // The switch is used here without the zoom-out button, so it has to undo the zoom as well
        // as turn itself off; otherwise the table would stay enlarged with no button to bring it
        // back.
        Ui.Click("ZoomTableButton");
        Host.Step();
        Assert.False(table.TableZoomed);
        Assert.False(Globals.IsZoomArRoulette);
        Assert.Equal(normal, bet.Transform.ScreenRect);
        Assert.False(SceneObject.FindByName("ZoomInButton") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void Zoom_switches_do_nothing_in_the_last_five_seconds_of_a_timed_draw_and_betting_closing_zooms_the_table_out()
    {
        var table = Enter("RA1");
        Ui.Click("ZoomTableButton");
        Ui.Click("ZoomInButton");
        Assert.True(table.TableZoomed);
        // The step limit only keeps a clock that never runs down from hanging the test.
        Assert.True(Host.StepUntil(() => table.SecondsLeft <= 5, 60 * 200));
        // One more step lets the table act on the time it has just reached.
        Host.Step();
        Assert.False(table.TableZoomed, "betting closing zooms the table out");
        Ui.Click("ZoomTableButton");
        // The flag was turned on at the start, so a click that worked would have turned it off.
        Assert.True(Globals.IsZoomArRoulette, "the switch does nothing with five seconds or less left");
    }

    [Fact]
    public void With_the_european_zoom_switch_on_the_panels_fade_while_the_ball_runs_and_come_back_as_they_were()
    {
        // Fixes the pocket so that the last check has a known number to compare with.
        Session.Server.Control.ForceNextResult("RS1", "7");
        var table = Enter("RS1");
        var zoom = SceneObject.FindByName("Screen")!.GetComponent<RouletteTableZoom>()!;
        // Takes one graphic of the balance as a sample of the faded panels, searching hidden
        // objects too.
        var balance = SceneObject.FindByName("BottomBar")!.FindDescendant("Balance", includeInactive: true)!.GetComponentsInChildren<Graphic>(includeInactive: true)[0];
        var colour = balance.Color;
        Ui.Click("ZoomTableButton");
        Assert.True(Globals.IsZoomEuropeanRoulette);
        Chip(10);
        Spot("7");
        Ui.Click("PlayButton");
        // The zoom starts by itself once the round runs, so the test polls for it. The value is 1
        // while zoomed and 2 after the return.
        Assert.True(PollUntil(() => zoom.Zoom == 1), "the table zooms for the spin");
        Assert.Equal(0, balance.Color.A);
        Assert.False(SceneObject.FindByName("ResultsPanel") is { ActiveInHierarchy: true });
        Assert.True(UntilRoundEnded(0));
        Assert.Equal(2, zoom.Zoom);
        // The whole colour is compared, not just its alpha, so a panel brought back in plain white
        // would fail.
        Assert.Equal(colour, balance.Color);
        Assert.True(SceneObject.FindByName("ResultsPanel")!.ActiveInHierarchy);
        Assert.Equal(7, table.LastRoundPocket);
    }

    [Fact]
    public void A_draw_time_toggle_adds_its_time_and_takes_the_first_equal_entry_off()
    {
        Enter("RS1");
        // Builds the toggle, its script and its time label by hand, since the script needs only
        // these three.
        var o = new SceneObject("DrawTime");
        var toggle = o.AddComponent<Toggle>();
        var script = o.AddComponent<ToggleScript>();
        script.toggle = toggle;
        script.timeText = new SceneObject("Time", o).AddComponent<Text>();
        script.timeText.Content = "10:09";
        Globals.listTimeSelected.AddRange(["10:06", "10:09"]);
        // Lets the new components start before the toggle changes, so that the script hears the
        // change.
        Host.Step();
        toggle.IsOn = true;
        // Switching on appends even when an equal time is already listed.
        Assert.Equal(["10:06", "10:09", "10:09"], Globals.listTimeSelected);
        toggle.IsOn = false;
        // Switching off removes a single entry. Removing every equal one would also take the 10:09
        // that was there before.
        Assert.Equal(["10:06", "10:09"], Globals.listTimeSelected);
        // Off with no equal entry left takes nothing.
        Globals.listTimeSelected.Clear();
        // Called directly with the toggle off and the list empty, where a removal by an unchecked
        // index would throw.
        script.AddTimeToListForBet();
        Assert.Empty(Globals.listTimeSelected);
    }
}
