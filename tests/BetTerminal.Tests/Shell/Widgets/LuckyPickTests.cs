/*
 * Drives the lucky-pick dialog as a user would, from opening it to pressing OK, and watches both
 * ways it can answer. Accepted picks arrive through the static Globals.GetLuckyPick event and are
 * gathered in _picks; refusals appear as a message box, which is why the constructor adds a holder
 * first. Pick is the shared path for both theories.
 */
using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Data;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The lucky-pick dialog: distinct cells over the whole 100-cell table, and the counts and texts it refuses.</summary>
public sealed class LuckyPickTests : SessionTest
{
    private readonly LuckPickPanel _panel;
    private readonly List<(List<int> Cells, int Amount)> _picks = new();

    /// <summary>
    /// The test never assigns the panel's NoIP, AmtIP or OKBtn; they are filled by the time the two
    /// steps are over. The dialog objects must therefore exist before stepping, and their names and
    /// nesting are best kept as they are.
    /// </summary>
    public LuckyPickTests()
    {
        MessageBox.AddHolder();
        var canvas = WidgetFactory.Canvas("LuckPickCanvas", 0).SceneObject;
        _panel = canvas.AddComponent<LuckPickPanel>();
        var dialog = new SceneObject("Dialog", canvas);
        var fields = new SceneObject("Fields", dialog);
        WidgetFactory.InputField(fields, "Count", new Vector2(0, 40), new Vector2(120, 36), "", ContentType.IntegerNumber, 16);
        WidgetFactory.InputField(fields, "Amount", new Vector2(0, 0), new Vector2(120, 36), "", ContentType.IntegerNumber, 16);
        WidgetFactory.Button(fields, "Close", "CLOSE", new Vector2(-70, -50), new Vector2(100, 36), null, 14);
        WidgetFactory.Button(fields, "OK", "OK", new Vector2(70, -50), new Vector2(100, 36), null, 14);
        Globals.GetLuckyPick += Listen;
        Host.Step(2);
    }

    private void Listen(List<int> cells, int amount) => _picks.Add((cells, amount));

    /// <summary>
    /// The event is static and would keep this instance alive and call it during later tests if the
    /// listener stayed attached.
    /// </summary>
    public override void Dispose()
    {
        Globals.GetLuckyPick -= Listen;
        base.Dispose();
    }

    /// <summary>
    /// The texts are set in code and not typed, so that values such as "-5" or "x" reach the OK
    /// handler at all.
    /// </summary>
    private void Pick(string count, string amount)
    {
        _panel.OpenPanel();
        _panel.NoIP!.Text = count;
        _panel.AmtIP!.Text = amount;
        _panel.OKBtn!.OnClick.Invoke();
        Host.Step();
    }

    /// <summary>
    /// 100 is the boundary case: each cell from 0 to 99 has to come up, so a range that stopped at
    /// 98 could not pass.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(99)]
    [InlineData(100)]
    public void The_count_asked_for_gives_that_many_distinct_cells_of_the_whole_table(int count)
    {
        Pick(count.ToString(System.Globalization.CultureInfo.InvariantCulture), "10");
        var (cells, amount) = Assert.Single(_picks);
        Assert.Equal(10, amount);
        Assert.Equal(count, cells.Distinct().Count());
        Assert.All(cells, c => Assert.InRange(c, 0, 99));
        if (count == 100) Assert.Contains(99, cells);
        Assert.False(_panel.Panel!.ActiveSelf);
        Assert.Equal(("", ""), (_panel.NoIP!.Text, _panel.AmtIP!.Text));
        Assert.Null(MessageBoxes.Open);
    }

    /// <summary>
    /// A refusal publishes no pick, leaves the panel open and keeps the count for correction. 101
    /// is one more than the table holds and has its own message, which ends in the limit of 100;
    /// the other rows share the fill-in text.
    /// </summary>
    [Theory]
    [InlineData("101", "10", LuckPickPanel.TooManyText + "100")]
    [InlineData("-5", "10", LuckPickPanel.FillText)]
    [InlineData("5", "x", LuckPickPanel.FillText)]
    [InlineData("", "10", LuckPickPanel.FillText)]
    [InlineData("0", "10", LuckPickPanel.FillText)]
    [InlineData("5", "0", LuckPickPanel.FillText)]
    public void A_count_the_table_cannot_meet_or_a_text_that_is_no_number_is_refused_with_a_message(string count, string amount, string message)
    {
        Pick(count, amount);
        Assert.Empty(_picks);
        Assert.Equal(message, MessageBoxes.Open);
        Assert.True(_panel.Panel!.ActiveSelf);
        Assert.Equal(count, _panel.NoIP!.Text);
    }
}
