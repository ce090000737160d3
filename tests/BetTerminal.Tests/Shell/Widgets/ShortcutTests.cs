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
        Press(Key.F6, Key.F3);                                      // F3 comes first in the chain
        Assert.True(ReprintOpen);
        Assert.False(AdvanceOpen);
    }

    [Fact]
    public void F7_buys_the_ticket()
    {
        Enter();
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
        Host.StepSeconds(1);

        Assert.False(drawers.singleToggle!.IsOn || drawers.doubleToggle.IsOn || drawers.trippleToggle!.IsOn);
        Assert.True(Vector3.Distance(drawers.interpolationPoints[2], drawers.doubleTransfom!.Transform.LocalPosition) <= 2f, "the drawer slid back");
        Assert.Equal((2, 2, 4f), (TripleMainScript.singleBet[3], TripleMainScript.doubleBet[42], Globals.TotalBet));
        Assert.Equal("", Message);
        Host.Step(3);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.SALETRAN);
    }

    [Fact]
    public void F12_takes_the_shell_s_ticket_scan_field_with_its_highlight_and_an_arrow_key_drops_the_highlight()
    {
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
        Assert.Equal(BetTerminal.Games.TicketCancel.NoTicketText, Message);
        Assert.Null(BetTerminal.Shell.Widgets.QuestionBox.Open);
        Host.Step(3);
        Assert.DoesNotContain(Session.Server.Control.Requests.Snapshot(), r => r.TranType == Client.TICKET_CANCEL);
    }
}

/// <summary>The arrows and Tab over a table of entry fields: row ends wrap, the barcode field is reached only from the row end.</summary>
public sealed class TableNavigationTests : SessionTest
{
    private readonly InputField[,] _cells = new InputField[2, 3];
    private readonly InputField _barcode;
    private readonly KeyBoardShortCuts _keys;
    private bool _lucky;

    public TableNavigationTests()
    {
        var canvas = WidgetFactory.Canvas("Table", 0).SceneObject;
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 3; c++)
            {
                var f = WidgetFactory.InputField(canvas, $"Cell{r}{c}", new Vector2(-200 + c * 150, 100 - r * 60), new Vector2(120, 40), "", ContentType.IntegerNumber, 16);
                f.SceneObject.Tag = KeyBoardShortCuts.TableTag;
                f.Navigation = NavigationMode.Explicit;
                _cells[r, c] = f;
            }
        _barcode = WidgetFactory.InputField(canvas, "Barcode", new Vector2(0, -100), new Vector2(300, 40), "", ContentType.Standard, 16);
        _barcode.SceneObject.Tag = KeyBoardShortCuts.BarcodeTag;
        _barcode.Navigation = NavigationMode.Explicit;
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 3; c++)
            {
                var f = _cells[r, c];
                f.SelectOnLeft = c > 0 ? _cells[r, c - 1] : null;
                f.SelectOnRight = c < 2 ? _cells[r, c + 1] : null;
                f.SelectOnUp = r > 0 ? _cells[r - 1, c] : null;
                f.SelectOnDown = r < 1 ? _cells[r + 1, c] : _barcode;
            }
        _barcode.SelectOnUp = _cells[1, 0];
        _keys = new SceneObject("Shortcuts").AddComponent<KeyBoardShortCuts>();
        _keys.Actions = new ShortcutActions { LuckyPickOpen = () => _lucky };
        Host.Step();
    }

    private SceneObject? Selected => EventSystem.For(Host.World).CurrentSelectedGameObject;

    private void From(int r, int c, Key key, bool shift = false)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(_cells[r, c].SceneObject);
        if (shift) Host.Input.KeyDown(Key.LeftShift);
        Host.Input.Press(key);
        Host.Step(2);
        if (shift) Host.Input.KeyUp(Key.LeftShift);
        Host.Step();
    }

    [Theory]
    [InlineData(0, 0, Key.RightArrow, false, "Cell01")]
    [InlineData(0, 2, Key.RightArrow, false, "Cell10")]
    [InlineData(0, 2, Key.Tab, false, "Cell10")]
    [InlineData(1, 0, Key.LeftArrow, false, "Cell02")]
    [InlineData(1, 1, Key.Tab, true, "Cell10")]
    [InlineData(0, 1, Key.DownArrow, false, "Cell11")]
    [InlineData(1, 1, Key.UpArrow, false, "Cell01")]
    public void The_focus_moves_over_the_table_and_wraps_at_the_ends_of_a_row(int r, int c, Key key, bool shift, string expected)
    {
        From(r, c, key, shift);
        Assert.Equal(expected, Selected?.Name);
    }

    [Fact]
    public void Shift_Tab_with_the_right_Shift_moves_right()
    {
        EventSystem.For(Host.World).SetSelectedGameObject(_cells[0, 0].SceneObject);
        Host.Input.KeyDown(Key.RightShift);
        Host.Input.Press(Key.Tab);
        Host.Step(2);
        Assert.Equal("Cell01", Selected?.Name);
    }

    [Fact]
    public void While_the_lucky_pick_is_open_the_arrows_leave_the_focus_alone()
    {
        _lucky = true;
        From(0, 0, Key.RightArrow);
        Assert.Equal("Cell00", Selected?.Name);
    }
}

/// <summary>The report windows, found by their tag and name, are closed by their own closers before a function key acts.</summary>
public sealed class ShortcutReportTests : SessionTest
{
    [Fact]
    public void A_function_key_closes_the_open_report_windows_by_their_own_closers()
    {
        MessageBox.AddHolder();
        var reports = BetTerminal.Reports.ReportCanvasBuilder.Build();
        var keys = new SceneObject("Shortcuts").AddComponent<KeyBoardShortCuts>();
        int advance = 0;
        keys.Actions = new ShortcutActions { AdvanceDraws = () => advance++ };
        Host.Step(2);
        reports.Results.M_ResultCanvas!.SetActive(true);
        reports.DayWise.reportCanvas!.SetActive(true);
        Host.Step();
        Host.Input.Press(Key.F6);
        Host.Step(2);
        Assert.False(reports.Results.IsOpen);
        Assert.False(reports.DayWise.reportCanvas.ActiveSelf);
        Assert.Equal(1, advance);
    }
}
