/*
 * Builds a table of two rows by three entry fields with a barcode field below it, and checks where
 * KeyBoardShortCuts moves the focus. The constructor tags and links the fields, then adds the
 * shortcut component, whose LuckyPickOpen callback reads _lucky. From selects a cell, presses a
 * key and steps the host, and Selected reads the resulting focus back from the event system.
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

/// <summary>The arrows and Tab over a table of entry fields: row ends wrap, the barcode field is reached only from the row end.</summary>
public sealed class TableNavigationTests : SessionTest
{
    private readonly InputField[,] _cells = new InputField[2, 3];
    private readonly InputField _barcode;
    private readonly KeyBoardShortCuts _keys;
    /// <summary>
    /// Read through the LuckyPickOpen lambda at each call, so a test can set it after the
    /// constructor has run.
    /// </summary>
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
        // A second pass is needed because a cell links to neighbours to its right and below, which
        // do not exist yet while the first pass runs.
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 3; c++)
            {
                var f = _cells[r, c];
                // Links at the row ends stay null, so a wrap such as Cell02 to Cell10 cannot come
                // from them and must be the work of KeyBoardShortCuts.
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

    /// <summary>
    /// Shift goes down before the key and is released only after two steps, so the key is handled
    /// while Shift is held.
    /// </summary>
    private void From(int r, int c, Key key, bool shift = false)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(_cells[r, c].SceneObject);
        if (shift) Host.Input.KeyDown(Key.LeftShift);
        Host.Input.Press(key);
        Host.Step(2);
        if (shift) Host.Input.KeyUp(Key.LeftShift);
        Host.Step();
    }

    /// <summary>
    /// Right or Tab from the end of row 0 goes to the start of row 1, and Left from there goes
    /// back. Left Shift with Tab steps from (1, 1) to (1, 0).
    /// </summary>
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

    /// <summary>
    /// From holds only the left Shift, so this test presses its keys itself. The right Shift does
    /// not reverse Tab: the focus goes from (0, 0) to (0, 1).
    /// </summary>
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
