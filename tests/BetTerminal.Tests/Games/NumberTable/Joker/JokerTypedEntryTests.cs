using BetTerminal.Games.Board;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.NumberTable.Joker;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>Typed card amounts and the quick entry of a rank or suit: the chips' checks, undo steps, the lines' labels and the clear.</summary>
public sealed class JokerTypedEntryTests : JokerSceneTest
{
    private JOCKER_INPUTFIELD CellOf(string card) => Screen.CardCells[Card(card)]!;

    private InputField QuickField(char letter) => Ui.Find(letter.ToString()).GetComponentInChildren<InputField>()!;

    /// <summary>Clicks a card's field (which selects its text), types over it (an empty text deletes it) and ends the edit.</summary>
    private void TypeCard(string card, string text, Key end = Key.Return)
    {
        ClickAt(CellOf(card).SceneObject);
        if (text.Length == 0) Ui.Press(Key.Backspace);
        else Ui.Type(text);
        Ui.Press(end);
    }

    private void TypeLine(char letter, string text)
    {
        ClickAt(QuickField(letter).SceneObject);
        Ui.Type(text);
        Ui.Press(Key.Return);
    }

    public static TheoryData<string, string, int, string> Refusals => new()
    {
        // typed, what the balance allows ("" for plenty), the card's stake after, the message
        { "3", "", 5, BET_CONTROLLER.LowerLimitText + "5" },
        { "700", "", 100, "" },          // the field takes no more than the maximum
        { "60", "50", 20, BET_CONTROLLER.LowBalanceText },
        { "", "", 0, "" },                // an emptied field takes the stake off
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_typed_amount_passes_the_chips_checks_and_the_field_shows_what_the_card_holds(string typed, string money, int after, string message)
    {
        Open();
        Limits(5, 100);
        TypeCard("KD", "20");
        if (money.Length > 0) Globals.UserMoney = int.Parse(money) * Globals.JokerMrp;
        TypeCard("KD", typed);
        Assert.Equal(message, Message);
        Assert.Equal(after, JOKER.CardStakes[Card("KD")]);
        Assert.Equal(JOKER.Units(after), CellOf("KD").inputField!.Text);
        Assert.Equal(after, Globals.TotalBet);
        Assert.Equal(after > 0 ? 1 : 0, Globals.betCount);
    }

    [Fact]
    public void Tab_ends_the_edit_and_moves_to_the_next_card_and_shift_tab_back_so_a_row_is_keyed_in_without_the_mouse()
    {
        Open();
        Limits(5, 100);
        Ui.Type("15");
        Ui.Press(Key.Tab);
        Assert.True(CellOf("JD").inputField!.IsFocused);
        Ui.Type("20");
        Ui.Press(Key.Tab);
        Assert.True(CellOf("JH").inputField!.IsFocused);
        Host.Input.KeyDown(Key.LeftShift);
        Ui.Press(Key.Tab);
        Host.Input.KeyUp(Key.LeftShift);
        Host.Step();
        Assert.True(CellOf("JD").inputField!.IsFocused);
        Assert.Equal([15, 20, 0], new[] { "JC", "JD", "JH" }.Select(c => JOKER.CardStakes[Card(c)]));
        Assert.Equal(35f, Globals.TotalBet);
    }

    [Fact]
    public void A_new_card_past_the_bet_count_and_a_typed_amount_while_betting_is_closed_are_refused()
    {
        var screen = Open();
        Limits(5, 100);
        TypeCard("JS", "10");
        Globals.betCountLimit = 1;
        TypeCard("QS", "10");
        Assert.Equal(StakeModel.BetLimitText, Message);
        CloseMessage();
        Assert.Equal("", CellOf("QS").inputField!.Text);
        Globals.boolInteractable = false;
        Assert.False(screen.SetCard(Card("JS"), 30, out string note));
        Assert.Equal(NumberScreen.NoMoreBetsText, note);
        Assert.Equal(10f, Globals.TotalBet);
    }

    [Fact]
    public void A_refused_amount_typed_when_F7_is_pressed_stops_the_buy()
    {
        var screen = Open();
        Limits(5, 100);
        TypeCard("JH", "10");
        Globals.UserMoney = 20 * Globals.JokerMrp;
        ClickAt(CellOf("JH").SceneObject);
        Ui.Type("50");
        Ui.Press(Key.F7);
        Assert.Equal(BET_CONTROLLER.LowBalanceText, Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.Empty(StakeSales.Stakes(Session));
        Assert.Equal("10", CellOf("JH").inputField!.Text);
        // The same by the BUY button: the edit ends as it is pressed, and the buy waits for the note to be read.
        CloseMessage();
        ClickAt(CellOf("JH").SceneObject);
        Ui.Type("50");
        Ui.Click("BuyButton");
        Assert.Equal(BET_CONTROLLER.LowBalanceText, Message);
        Assert.False(screen.SaleReplyAwaited);
        Assert.Empty(StakeSales.Stakes(Session));
    }

    [Fact]
    public void Quick_entry_sets_every_card_of_its_line_through_each_cards_checks_as_one_undo_step_and_empties()
    {
        var screen = Open();
        Limits(5, 100);
        TypeLine('K', "20");
        Assert.Equal([20, 20, 20, 20], new[] { "KC", "KD", "KH", "KS" }.Select(c => JOKER.CardStakes[Card(c)]));
        Assert.Equal("", QuickField('K').Text);
        Assert.Equal(80f, Globals.TotalBet);
        // The suit: KD holds 20 already, JD is paid by the balance, QD says why it took nothing.
        Globals.UserMoney = (80 + 20) * Globals.JokerMrp;
        TypeLine('D', "20");
        Assert.Equal(BET_CONTROLLER.LowBalanceText, Message);
        CloseMessage();
        Assert.Equal([20, 0, 20], new[] { "JD", "QD", "KD" }.Select(c => JOKER.CardStakes[Card(c)]));
        Globals.UserMoney = 10_000;
        TypeLine('H', "30");
        Assert.Equal([30, 30, 30], new[] { "JH", "QH", "KH" }.Select(c => JOKER.CardStakes[Card(c)]));
        // One undo step takes the whole line back: KH returns to 20, JH and QH to nothing.
        Assert.True(screen.Board.TakeBack());
        Assert.Equal([0, 0, 20], new[] { "JH", "QH", "KH" }.Select(c => JOKER.CardStakes[Card(c)]));
        Assert.Equal(StakeTables.Sum(JOKER.CardStakes), (long)Globals.TotalBet);
        Assert.Equal("20", CellOf("KH").inputField!.Text);
    }

    [Fact]
    public void A_line_never_shows_more_than_its_cards_hold_and_the_clear_empties_every_field()
    {
        var screen = Open();
        Limits(5, 100);
        Ui.Click("10");
        Ui.Click("RankQ");
        Host.Step();
        var rank = Ui.Find("RankQ").GetComponent<SJokerHorizontal>()!;
        Assert.Equal(40, rank.Units);
        TypeCard("QC", "");
        TypeCard("QD", "5");
        Assert.Equal(25, rank.Units);
        ClickAt(QuickField('J').SceneObject);
        Ui.Type("9");
        // Escape clears the ticket; the edit it ends brings back nothing.
        Ui.Press(Key.Escape);
        Host.Step();
        Assert.All(JOKER.CardStakes, s => Assert.Equal(0, s));
        Assert.All(screen.CardCells, c => Assert.Equal("", c!.inputField!.Text));
        Assert.Equal("", QuickField('J').Text);
        Assert.Equal(0, rank.Units);
        Assert.Equal(0f, Globals.TotalBet);
    }
}
