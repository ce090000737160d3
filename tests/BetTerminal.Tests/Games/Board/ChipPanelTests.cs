/*
 * Drives a chip row and its play-scheme panel, both built over one ChipSet, through real clicks
 * and through direct calls. The set reads and writes the fixture's own fields through delegates,
 * so the tests see the switches, the chosen index and the stake without asking the panels. A test
 * first sets level, balance or switches, then calls UpdatePanel, and PlaySchemeUpdate where it
 * uses the toggles, before it clicks or asserts.
 */
using BetTerminal.Games.Board;
using BetTerminal.Tests.Data;
using BetTerminal.Ui;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.Board;

/// <summary>The shared chip panel and play-scheme panel over a game's ten chips, at a stake level.</summary>
public class ChipPanelTests : SessionTest
{
    /// <summary>
    /// Position is the common key: the same index finds a chip's value, its switch, its object in
    /// the row and its toggle in the scheme.
    /// </summary>
    private static readonly int[] Values = [1, 10, 50, 100, 500, 1000, 5000, 10000, 25000, 100000];

    private readonly bool[] _switches = Enumerable.Repeat(true, 10).ToArray();
    /// <summary>
    /// The index starts at -1, no chip chosen, so a chosen chip in a test can only come from the
    /// panels.
    /// </summary>
    private int _index = -1, _stake;
    private readonly ChipSet _set;
    private readonly ChipPanel _row;
    private readonly PlaySchemePanel _scheme;
    private readonly UiTestDriver _ui;

    public ChipPanelTests()
    {
        _ui = new UiTestDriver(Host);
        _set = new ChipSet(Values, () => _switches, 0, () => _index, i => _index = i, v => _stake = v);
        var root = ScreenRoot.Create(WidgetFactory.Canvas("Game").SceneObject, "Screen").SceneObject;
        _row = ChipPanel.Build(root, "Chips", 10, 500, 560, 60, _set);
        _scheme = PlaySchemePanel.Build(root, "PlayScheme", 10, 300, 900, 110, _set, _row);
        // The refusal for a low balance opens a message box, which needs this holder on the
        // screen.
        MessageBox.AddHolder(root);
        AtLevel(10, 500);
        Globals.userMoney = 100000;
    }

    /// <summary>
    /// Limits are stored as text, hence the invariant formatting. Level 1 goes with the first
    /// record, so one record is enough.
    /// </summary>
    private static void AtLevel(int min, int max)
    {
        Globals.limit = [new Globals.olet_lmt()];
        Globals.limit[0].ld0[0] = min.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Globals.limit[0].ld1[0] = max.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Globals.currentGameLevel = 1;
    }

    /// <summary>
    /// Reads the values back from the names of the active chips, so it tells what is displayed
    /// rather than what the switches say.
    /// </summary>
    private int[] Shown() => _row.Chips.Where(c => c.ActiveSelf).Select(c => int.Parse(c.Name, System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// The step before the click lets pending layout changes settle, as the target's centre is read
    /// only afterwards; the step after it lets the click take effect.
    /// </summary>
    private void Click(SceneObject o)
    {
        Host.Step();
        _ui.Refresh();
        _ui.ClickAt(o.Transform.ScreenRect.Center);
        Host.Step();
    }

    [Fact]
    public void At_the_start_the_row_offers_the_chips_up_to_the_levels_maximum_and_chooses_the_smallest_reaching_its_minimum()
    {
        _row.UpdatePanel(true);
        Assert.Equal([1, 10, 50, 100, 500], Shown());
        // All switches began on; the update itself turned off the five chips above 500.
        Assert.Equal([true, true, true, true, true, false, false, false, false, false], _switches);
        Assert.Equal((1, 10), (_index, _stake));
        Assert.True(_row.ToggleOf(10)!.IsOn);
        Host.Step();
        // The shown chips stand side by side from the left without gaps.
        var xs = _row.Chips.Where(c => c.ActiveSelf).Select(c => c.Transform.ScreenRect.X).ToArray();
        Assert.All(xs.Zip(xs.Skip(1)), p => Assert.Equal(_row.Pitch, p.Second - p.First, 2));
    }

    [Fact]
    public void A_press_chooses_the_chip_and_switching_it_off_passes_the_choice_on_and_closes_the_gap()
    {
        _row.UpdatePanel(true);
        _scheme.PlaySchemeUpdate();
        Click(_row.Chips[2]);
        Assert.Equal((2, 50), (_index, _stake));

        // Chip 2 is the chosen 50. Switching it off moves the choice to 10, the smallest chip
        // reaching the minimum, and not to a neighbour.
        Click(_scheme.Toggles[2].SceneObject);
        Assert.False(_switches[2]);
        Assert.Equal([1, 10, 100, 500], Shown());
        // The stake is always a chip the row shows: the smallest reaching the minimum.
        Assert.Equal((1, 10), (_index, _stake));
        Host.Step();
        Assert.Equal(_row.Chips[1].Transform.ScreenRect.X + _row.Pitch, _row.Chips[3].Transform.ScreenRect.X, 2);

        Click(_scheme.Toggles[2].SceneObject);
        Assert.True(_switches[2]);
        Assert.Equal([1, 10, 50, 100, 500], Shown());
    }

    [Fact]
    public void A_chip_the_balance_does_not_pass_or_the_level_does_not_allow_cannot_be_switched_on()
    {
        _row.UpdatePanel(true);
        _scheme.PlaySchemeUpdate();
        // Chip 5 is worth 1000, above the level's 500, so both the toggle and a direct Switch call
        // refuse it.
        Assert.False(_scheme.Toggles[5].Interactable);
        Assert.False(_scheme.Toggles[5].IsOn);
        Assert.False(_set.Switch(5, true));

        Click(_scheme.Toggles[3].SceneObject);
        Assert.False(_switches[3]);
        // The balance equals the price of the 100 chip exactly, and that is still refused: it has
        // to be greater.
        Globals.userMoney = 100 * Globals.GameMrp;
        Click(_scheme.Toggles[3].SceneObject);
        Assert.Equal(ChipSet.NoBalanceText, MessageBoxes.Open);
        Assert.False(_switches[3]);
        Assert.False(_scheme.Toggles[3].IsOn);
        Assert.DoesNotContain(100, Shown());
    }

    [Fact]
    public void A_row_with_every_chip_switched_off_places_nothing_and_a_level_without_a_record_offers_every_chip()
    {
        // The array is refilled in place because the chip set's delegate hands out this same
        // field.
        Array.Fill(_switches, false);
        _row.UpdatePanel(false);
        Assert.Empty(Shown());
        Assert.Equal((-1, 0), (_index, _stake));

        Array.Fill(_switches, true);
        Globals.limit = [];
        _row.UpdatePanel(true);
        Assert.Equal(Values, Shown());
        // Without a record there is no minimum to reach, so the first chip, worth 1, is chosen.
        Assert.Equal((0, 1), (_index, _stake));
    }
}
