/*
 * Pages through the bet history on a real scene, ten rows to a page, and checks the neighbouring
 * rules and payout tabs. Rows fills the static Globals.listHistory, Open clicks the history
 * button, and Nav clicks a page button, after which Shown and Page read the result back from the
 * scene. The list must be filled before Open, because opening decides which page comes first. A
 * transaction id of 1000 plus the index ties each visible row to its entry in the list.
 */
using System.Globalization;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Reports;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;

namespace BetTerminal.Tests.Reports;

/// <summary>The shared bet-history panel's paging, with the Videvu dezeru screen's row loader behind it.</summary>
public sealed class HistoryPanelTests : TripleSceneTest
{
    public HistoryPanelTests() => Enter();

    /// <summary>
    /// Replaces the static list's content, so entries of an earlier test cannot add pages. The ids
    /// count up from 1000 in list order, which Shown undoes by subtracting 1000.
    /// </summary>
    private static void Rows(int n)
    {
        Globals.listHistory.Clear();
        for (int i = 0; i < n; i++)
        {
            Globals.listHistory.Add(new Globals.history_struct
            {
                trantype = 128,
                trans_id = (1000 + i).ToString(CultureInfo.InvariantCulture),
                play_draw = "10:03:00",
                date = "5/3/2026",
                open_bal = "100",
                total_bet = "2",
                total_win = "0",
                close_bal = "98",
                bal_cr_dr = "0",
                result = "-1",
            });
        }
    }

    /// <summary>
    /// Looked up again at each use, by path from the info window; it fails with a null reference
    /// when that window cannot be found.
    /// </summary>
    private static SceneObject List => SceneObject.FindByName("InfoWindowNew")!.Find("HistoryWindow/Panel/PanelHistoryList")!;

    /// <summary>The rows on show, as indexes into the history list, top to bottom.</summary>
    private static int[] Shown() => List.Children.Where(c => c.Name == History.RowName && c.ActiveSelf)
        .Select(c => int.Parse(c.Find("TransactionID/Text")!.GetComponent<Text>()!.Content, CultureInfo.InvariantCulture) - 1000).ToArray();

    /// <summary>
    /// The upper bound is exclusive and the order descending: Range(20, 25) gives 24, 23, 22, 21,
    /// 20, as the panel lists a page.
    /// </summary>
    private static int[] Range(int from, int to) => Enumerable.Range(from, to - from).Reverse().ToArray();

    private string Page => Ui.TextOf("PageText");

    private void AssertPage(int[] rows, string page)
    {
        Assert.Equal(rows, Shown());
        Assert.Equal(page, Page);
    }

    private void Open()
    {
        Ui.Click("HistoryButton");
        // The panel gets two frames after the click before its content is read.
        Host.Step(2);
    }

    private void Nav(string button, string? expectMessage = null)
    {
        // A message left from an earlier click is closed first, so the text compared below can
        // only come from this one.
        CloseMessage();
        Ui.Click(button);
        if (expectMessage != null) Assert.Equal(expectMessage, Message);
    }

    [Fact]
    public void An_empty_history_says_so_and_every_page_button_has_no_record()
    {
        Rows(0);
        Open();
        Assert.Equal(History.NoHistoryText, Message);
        foreach (var b in new[] { "First", "Prev", "Next", "Last" }) Nav(b, History.NoRecordText);
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData(7, 0, 7, "1/1")]
    [InlineData(10, 0, 10, "1/1")]
    [InlineData(25, 20, 25, "3/3")]
    [InlineData(30, 20, 30, "3/3")]
    public void Opening_shows_the_last_page_newest_first(int rows, int from, int to, string page)
    {
        Rows(rows);
        Open();
        Assert.Equal(Range(from, to), Shown());
        Assert.Equal(page, Page);
        // Only the board's Canvas component is switched off while the panel is open.
        Assert.False(SceneObject.FindByNameIncludingInactive("GameCanvas")!.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void Seven_rows_make_one_page_that_no_button_leaves()
    {
        Rows(7);
        Open();
        // Even First and Last answer with the message when the page they lead to is already on
        // show.
        foreach (var b in new[] { "First", "Prev", "Next", "Last" }) Nav(b, History.NoRecordText);
        Assert.Equal(Range(0, 7), Shown());
    }

    [Fact]
    public void Twenty_five_rows_page_back_to_the_first_and_no_further()
    {
        Rows(25);
        Open();
        // The 25 rows split into indexes 0-9, 10-19 and 20-24, and the panel opened on the third
        // page.
        Nav("Prev");
        AssertPage(Range(10, 20), "2/3");
        Nav("Prev");
        AssertPage(Range(0, 10), "1/3");
        Nav("Prev", History.NoRecordText);
        Assert.Equal(Range(0, 10), Shown());
    }

    [Fact]
    public void Thirty_rows_page_from_the_first_forward()
    {
        Rows(30);
        Open();
        // Opening lands on the last page, so Next has nowhere to go until First has moved back.
        Nav("Next", History.NoRecordText);
        Nav("First");
        AssertPage(Range(0, 10), "1/3");
        Nav("Next");
        AssertPage(Range(10, 20), "2/3");
        Nav("Last");
        AssertPage(Range(20, 30), "3/3");
    }

    [Fact]
    public void Closing_hides_the_info_window_and_gives_the_board_back_with_the_panel_root_still_shown()
    {
        Rows(3);
        Open();
        Ui.Click("CloseInfo");
        // Only the parent window is switched off; HistoryWindow keeps its own active flag and
        // disappears with its parent.
        Assert.False(SceneObject.FindByNameIncludingInactive("InfoWindowNew")!.ActiveSelf);
        Assert.True(SceneObject.FindByNameIncludingInactive("HistoryWindow")!.ActiveSelf);
        Assert.True(SceneObject.FindByNameIncludingInactive("GameCanvas")!.GetComponent<Canvas>()!.Enabled);
    }

    [Fact]
    public void The_info_button_opens_the_rules_and_the_payout_tab_shows_the_pay_rates()
    {
        // The rates are set before the window opens, and their distinct values show that each
        // payout row reads its own.
        Globals.TSinglePay = 9;
        Globals.TDoublePay = 90;
        Globals.TTriplePay = 900;
        Ui.Click("InfoButton");
        Host.Step(2);
        Assert.True(SceneObject.FindByName("RulesPage") != null);
        // The paging buttons belong to the history view and must not be found when the window
        // opens on the rules.
        Assert.Null(SceneObject.FindByName("Next"));
        Ui.Click("PayoutTab");
        string Pay(int row) => At("PayoutPage", $"Row{row}/Pay").GetComponent<Text>()!.Content;
        Assert.Equal(("9", "90", "900"), (Pay(0), Pay(1), Pay(2)));
        Assert.Null(SceneObject.FindByName("RulesPage"));
    }
}
