/*
 * Enters the game, puts a stake straight into the game's static fields, opens the panel by its
 * button and ticks draws with clicks. The ticks are kept as keys in Globals.SelectedAdvanceDraw,
 * outside the panel, so they outlive its closing and the sale reads them from there. Results are
 * checked on the panel, on the screen's total and badge, and in the sale request the server
 * received. The stake has to be set before ticking, because the balance test multiplies it by the
 * number of ticked draws.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The advance-draw panel on Videvu dezeru: ticking coming draws, the balance test, first N, and the sale's draw groups on the wire.</summary>
public sealed class AdvanceDrawTests : TripleSceneTest
{
    private AdvanceDraw Panel => AdvanceDraw.Advobj ?? throw new InvalidOperationException("no advance-draw panel");

    /// <summary>
    /// Sets the three values that belong together for one bet: the points on one cell, the number
    /// of bets and the total. This stands in for playing by hand, and leaving one out would make
    /// the stake inconsistent.
    /// </summary>
    private void Stake(int points)
    {
        TripleMainScript.singleBet[5] = points;
        Globals.betCount = 1;
        TripleMainScript.TotalBet = points;
    }

    /// <summary>
    /// The toggles come in the order of Globals.AdvanceDraw, so the same index names a draw in
    /// both. Call it again after the panel has closed, since the list may have changed by then.
    /// </summary>
    private List<Toggle> Open()
    {
        Ui.Click("AdvanceDrawButton");
        Host.Step(2);
        Assert.True(Panel.IsOpen);
        return Panel.ListedToggles();
    }

    /// <summary>
    /// A click flips the toggle, so ticking one that is already on clears it.
    /// </summary>
    private void Tick(Toggle toggle)
    {
        ClickAt(toggle.SceneObject);
        Host.Step();
    }

    /// <summary>The draw times of the groups of the terminal's last sale, as the server read them.</summary>
    private List<string> SoldDrawTimes()
    {
        // The request travels to the server on its own time, hence a wait with a limit instead of
        // a direct look at the log.
        var request = Session.Server.Control.Requests.WaitFor(r => r.TranType == Client.SALETRAN, TimeSpan.FromSeconds(5));
        Assert.NotNull(request);
        var sale = SaleRequest.Parse(request.Body, _ => LineLayout.Common, out _)!;
        return sale.Groups.Select(g => g.DrawTime).ToList();
    }

    /// <summary>
    /// The form a draw time has in a sale: 13:05:30 becomes 130530.
    /// </summary>
    private static string Key(DateTime draw) => draw.ToString("HHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// With nothing ticked the sale still carries one group, for the current draw. This is why the
    /// total uses at least one draw: a stake of 10 gives 10 for no tick, 10 for one and 30 for
    /// three.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_sale_carries_one_draw_group_per_ticked_draw(int ticked)
    {
        Enter();
        Stake(10);
        var toggles = Open();
        // A copy taken before the sale, so the expected times do not shift if the list changes
        // while the sale runs.
        var draws = Globals.AdvanceDraw.ToList();
        for (int i = 0; i < ticked; i++) Tick(toggles[i]);
        Assert.Equal(ticked, Globals.SelectedAdvanceDraw.Count);
        Assert.Equal((10 * Math.Max(1, ticked)).ToString(CultureInfo.InvariantCulture), Screen.totalPlayText!.Content.Split('.')[0]);

        Ui.Click("CloseDraws");
        Host.Step();
        var badge = Screen.advanceDrawBadge!;
        Assert.Equal(ticked == 0 ? "" : ticked.ToString(CultureInfo.InvariantCulture), badge.GetChild(0).GetComponent<Text>()!.Content);
        Assert.Equal(ticked == 0 ? 0f : 1f, badge.GetComponent<Image>()!.Color.A);

        Ui.Press(Engine.Key.F7);
        Host.Step(2);
        var expected = ticked == 0 ? new List<string> { Key(Globals.timeLastDraw) } : draws.Take(ticked).Select(Key).ToList();
        Assert.Equal(expected, SoldDrawTimes());
        // An accepted sale must clear both the ticked draws and the stake, or the next sale would
        // repeat them.
        Assert.True(PollUntil(() => Globals.SelectedAdvanceDraw.Count == 0 && TripleMainScript.TotalBet == 0));
        Host.Step();
        Assert.Equal("", badge.GetChild(0).GetComponent<Text>()!.Content);     // the sold draws leave the badge
    }

    /// <summary>
    /// An expected value of -1 stands for all the listed draws, whose number is known only at run
    /// time. A number above that is cut down to it, with a message, and the field is rewritten to
    /// match; text that is no number ticks nothing and clears earlier ticks.
    /// </summary>
    [Theory]
    [InlineData("1", 1, "")]
    [InlineData("2", 2, "")]
    [InlineData("999", -1, AdvanceDraw.MaxCountText)]
    [InlineData("x", 0, "")]
    public void The_first_N_ticks_that_many_draws_and_at_most_all_of_them(string typed, int expected, string message)
    {
        Enter();
        Stake(1);
        var toggles = Open();
        Tick(toggles[^1]);                               // cleared by the first N
        Panel.m_NumberOfAdvanceDraw!.Text = typed;
        Ui.Click("TickFirst");
        Host.Step();
        int all = toggles.Count;
        int n = expected < 0 ? all : expected;
        Assert.Equal(Enumerable.Range(0, all).Select(i => i < n), toggles.Select(t => t.IsOn));
        Assert.Equal(Globals.AdvanceDraw.Take(n).Select(AdvanceDraw.KeyOf), Globals.SelectedAdvanceDraw);
        if (message.Length > 0)
        {
            Assert.Equal(message + all.ToString(CultureInfo.InvariantCulture), Message);
            Assert.Equal(all.ToString(CultureInfo.InvariantCulture), Panel.m_NumberOfAdvanceDraw.Text);
        }
        Assert.Equal(AdvanceDraw.MaxCountCaption + all.ToString(CultureInfo.InvariantCulture), Panel.m_NumberOfAdvanceDrawMaxCount!.Content);
    }

    [Fact]
    public void The_balance_must_cover_the_stake_in_points_for_every_ticked_draw()
    {
        // The balance is set and pushed before the game is entered, and the stake waits until the
        // terminal shows it, so the ticks are tested against 25 and not an older amount.
        Session.Server.Control.SetBalance(TripleSession.User, 25);
        Session.Server.Control.PushBalance(TripleSession.User);
        Enter();
        Assert.True(PollUntil(() => Globals.userMoney == 25));
        Stake(10);
        var toggles = Open();
        Tick(toggles[0]);
        Tick(toggles[1]);
        Tick(toggles[2]);
        Assert.Equal(AdvanceDraw.LowPointsText, Message);
        // Two draws at 10 need 20 and fit into 25; the third would need 30, so its toggle goes
        // back off and the first two stay.
        Assert.Equal(new[] { true, true, false }, toggles.Take(3).Select(t => t.IsOn));
        Assert.Equal(2, Globals.SelectedAdvanceDraw.Count);

        // The price of a point counts: at 2 points a unit, 10 units on two draws need 40.
        CloseMessage();
        Globals.TripleMrp = 2;
        // The first click clears the second draw, and the next tries to tick it again at the new
        // price: 40 against 25 is refused, which leaves one draw selected.
        Tick(toggles[1]);
        Tick(toggles[1]);
        Assert.Equal(AdvanceDraw.LowPointsText, Message);
        Assert.Single(Globals.SelectedAdvanceDraw);
    }

    /// <summary>
    /// Without a stake the cost is zero however many draws are ticked, so even a balance of 0
    /// covers five of them.
    /// </summary>
    [Fact]
    public void With_no_stake_every_draw_can_be_ticked_and_reopening_shows_the_ticks()
    {
        Session.Server.Control.SetBalance(TripleSession.User, 0);
        Enter();
        var toggles = Open();
        foreach (var t in toggles.Take(5)) Tick(t);
        Assert.Equal(5, Globals.SelectedAdvanceDraw.Count);
        Assert.Equal("", Message);
        Ui.Click("CloseDraws");
        Host.Step();
        toggles = Open();
        Assert.Equal(new[] { true, true, true, true, true, false }, toggles.Take(6).Select(t => t.IsOn));
    }

    [Fact]
    public void A_draw_that_passes_while_the_panel_is_open_closes_it_and_leaves_the_list()
    {
        Enter();
        var toggles = Open();
        var first = Globals.AdvanceDraw[0];
        Tick(toggles[0]);
        Tick(toggles[1]);
        // The panel must shut by itself when the countdown gets down to 5, before the first listed
        // draw falls.
        Assert.True(Host.StepUntil(() => TripleMainScript.counter <= 5, 120 * 30));
        Host.Step(2);
        Assert.False(Panel.IsOpen);
        Assert.False(Panel.SceneObject.GetComponent<Canvas>()!.Enabled);

        // The draw falls; the next opening lists the draws still to come, and the fallen one is no longer ticked.
        Assert.True(PollUntil(() => Globals.AdvanceDraw.Count > 0 && Globals.AdvanceDraw[0] > first && AdvanceDrawGateOpen(), 90));
        toggles = Open();
        Assert.DoesNotContain(AdvanceDraw.KeyOf(first), Globals.SelectedAdvanceDraw);
        Assert.Equal(AdvanceDraw.ShownOf(Globals.AdvanceDraw[0]), toggles[0].SceneObject.GetChild(1).GetComponent<Text>()!.Content);
    }

    private static bool AdvanceDrawGateOpen() => Globals.timeRemaining > TimeSpan.FromSeconds(5);

    /// <summary>
    /// The shown time leaves out seconds that are zero, while the key keeps them and ends in a
    /// space. Half past midnight shows as 12:30 AM but is keyed 00:30:00.
    /// </summary>
    [Theory]
    [InlineData("10:03:00", "10:03 AM", "10:03:00 ")]
    [InlineData("13:05:30", "01:05:30 PM", "13:05:30 ")]
    [InlineData("00:30:00", "12:30 AM", "00:30:00 ")]
    public void A_draw_is_keyed_by_its_time_of_day_with_seconds_in_the_invariant_culture(string time, string shown, string key)
    {
        var previous = CultureInfo.CurrentCulture;
        // This culture has another calendar and other day-half names than the invariant one, so
        // formatting that followed the current culture would give different text.
        CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
        try
        {
            var draw = new DateTime(2026, 3, 5).Add(TimeSpan.Parse(time, CultureInfo.InvariantCulture));
            Assert.Equal(shown, AdvanceDraw.ShownOf(draw));
            Assert.Equal(key, AdvanceDraw.KeyOf(draw));
            // Turns the shown text back into the key; two colons mean that it has seconds, which
            // decides the format to parse with.
            Assert.Equal(key, DateTimeExtentions.ConvertFromToTime(shown, shown.Count(c => c == ':') == 2 ? "hh:mm:ss tt" : "hh:mm tt", "HH:mm:ss "));
        }
        finally
        {
            // The culture belongs to the thread, so it has to be put back even when an assertion
            // fails, or later tests on that thread would inherit it.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
