using BetTerminal.Games.NumberTable.Joker;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>A Joker ticket typed into the cards' fields (and topped up by a chip), sold in either look and read back from the server's ticket.</summary>
public abstract class JokerTypedSaleTests : JokerSceneTest
{
    protected JokerTypedSaleTests(GameUnderTest look) : base(look) { }

    [Fact]
    public void Typed_card_amounts_are_totalled_and_sold_and_an_amount_typed_when_F7_is_pressed_is_on_the_ticket()
    {
        var screen = Open();
        Limits(5, 100);
        // The first card's field has the keyboard when the screen opens.
        Assert.True(screen.CardCells[Card("JC")]!.inputField!.IsFocused);
        Ui.Type("25");
        Ui.Press(Key.Return);
        Assert.Equal(25, JOKER.CardStakes[Card("JC")]);
        Assert.Equal(25f, Globals.TotalBet);
        // A chip on a typed card adds to what it holds, and its field shows the sum.
        Press("JC");
        Assert.Equal("30", screen.CardCells[Card("JC")]!.inputField!.Text);
        // Until the edit ends the total stays what the cards hold; the buy ends it first.
        TypeInto(screen, "QH", "40");
        Assert.Equal(30f, Globals.TotalBet);
        double before = Globals.UserMoney;
        Ui.Press(Key.F7);
        Assert.True(PollUntil(() => screen.SoldShown != null && !screen.SaleReplyAwaited), Message);
        Assert.Equal(before - 70 * Globals.JokerMrp, Globals.UserMoney, 2);
        var ticket = Session.Server.Control.Ticket(screen.SoldShown!.FirstTran)!;
        Assert.Equal([("00  ", 30), ("06  ", 40)], ticket.Lines.Select(l => (l.Pattern, l.Qty)));
        // The sold ticket leaves every field.
        Assert.All(screen.CardCells, c => Assert.Equal("", c!.inputField!.Text));
        Assert.Equal(0f, Globals.TotalBet);
    }

    /// <summary>Clicks a card's amount field and types into it (the edit not ended).</summary>
    protected void TypeInto(JOKER screen, string card, string text)
    {
        ClickAt(screen.CardCells[Card(card)]!.SceneObject);
        Assert.True(screen.CardCells[Card(card)]!.inputField!.IsFocused);
        Ui.Type(text);
    }
}
