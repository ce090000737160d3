/*
 * Checks two aids of the betting screen that must not disturb betting: the tips on its buttons and
 * the cart listing on F2. A tip is read both from the static tooltip state of DerbyMainScript and
 * from the button's own Tip object, which have to agree.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Derby.HorseRace;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The race buttons' key tips under the pointer, and F2's cart lines in the debug log.</summary>
public sealed class DerbyTipTests : DerbySceneTest
{
    private SceneObject TipOf(string button) => Ui.Find(button).Find("Tip")!;

    [Theory]
    [InlineData("ClearButton", "F5")]
    [InlineData("AddButton", "Alt + A")]
    [InlineData("CancelButton", "F7")]
    [InlineData("SchemeButton", "Scheme")]
    public void A_button_under_the_pointer_shows_its_key_and_puts_it_away_on_leaving_or_a_press(string button, string key)
    {
        Enter("DB1");
        Ui.Hover(button);
        Assert.True(DerbyMainScript.showTooltip);
        Assert.Equal(key, DerbyMainScript.tooltipText);
        Assert.True(TipOf(button).ActiveSelf);
        Assert.Equal(key, TipOf(button).Find("Text")!.GetComponent<Text>()!.Content);

        Ui.Hover("Balance");
        Assert.False(DerbyMainScript.showTooltip);
        Assert.False(TipOf(button).ActiveSelf);

        // The tip must be showing again before the click, or the press would have nothing to put
        // away.
        Ui.Hover(button);
        Assert.True(TipOf(button).ActiveSelf);
        Ui.Click(button);
        Assert.False(DerbyMainScript.showTooltip);
        Assert.False(TipOf(button).ActiveSelf);
    }

    [Fact]
    public void F2_writes_each_cart_entry_to_the_debug_log_and_sells_nothing()
    {
        Enter("DB1");
        AddPick("3", "Z", null, 2);
        AddPick("5", null, null, 4);
        var lines = new List<string>();
        // The sink is static, so it is put back even when the key press throws; otherwise later
        // log lines would land in this list.
        var sink = LinkLog.Sink;
        LinkLog.Sink = lines.Add;
        try
        {
            Ui.Press(Key.F2);
        }
        finally
        {
            LinkLog.Sink = sink;
        }
        Assert.Equal(2, lines.Count);
        Assert.All(lines, l => Assert.Equal(3, l.Split(',').Length));
        // The horses are written as digits with the tenth, "Z", as 0, so "3" then "Z" gives 30,
        // followed by the quantity 2.
        Assert.EndsWith(",30,2", lines[0], StringComparison.Ordinal);
        Assert.EndsWith(",5,4", lines[1], StringComparison.Ordinal);
        Assert.Equal(2, DerbyMainScript.cartList.Count);
        Assert.Equal(0, Session.Client.trans_id);
    }
}
