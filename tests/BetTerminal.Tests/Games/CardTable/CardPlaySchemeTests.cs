using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>The play scheme: which chips the chip row offers, within the balance and, at each deal's end, the level's largest stake.</summary>
public sealed class CardPlaySchemeTests : CardTableSceneTest
{
    public CardPlaySchemeTests() : base(CardTableSession.AndarBahar) { }

    private string[] RowShows() =>
        Ui.Find("Chips").Children.Where(c => c.ActiveSelf).OrderBy(c => c.Transform.ScreenRect.X).Select(c => c.Name).ToArray();

    private Toggle SchemeChip(string value) => At("PlaySchemePanel", value).GetComponent<Toggle>()!;

    [Fact]
    public void The_scheme_adds_a_chip_the_balance_exceeds_refuses_one_it_does_not_and_the_next_deal_takes_the_level_bound_again()
    {
        Session.Server.Control.ForceNextResult("AS1", "SK HK");
        Enter("AS1");
        // Level 1 stakes up to 500: the chips above it are off, the others stand side by side.
        Assert.Equal(["1", "10", "50", "100", "500"], RowShows());
        var xs = Ui.Find("Chips").Children.Where(c => c.ActiveSelf).Select(c => c.Transform.ScreenRect.X).ToArray();
        Ui.Click("PlaySchemeButton");
        Assert.True(Ui.Find("PlaySchemePanel").ActiveInHierarchy);
        Assert.Equal([true, true, true, true, true, false, false, false, false, false],
            Globals.m_Chipvalue.Select(v => SchemeChip(v.ToString(System.Globalization.CultureInfo.InvariantCulture)).IsOn));

        ClickAt(SchemeChip("1000").SceneObject);
        Assert.Equal(["1", "10", "50", "100", "500", "1000"], RowShows());
        var thousand = Ui.Find("Chips").Find("1000")!.Transform.ScreenRect.X;
        Assert.Equal(xs[4] + (xs[4] - xs[3]), thousand, 1);

        // A balance of 10000 does not exceed the 25000 chip (nor would it equal it).
        Assert.True(Globals.userMoney < 25000);
        ClickAt(SchemeChip("25000").SceneObject);
        Assert.Equal("You Don't have enough balance to use this Chip!!", Message);
        CloseMessage();
        Assert.False(SchemeChip("25000").IsOn);
        Assert.DoesNotContain("25000", RowShows());

        // Taking a chip off the scheme takes it off the row; the chosen chip moves to one offered.
        ClickAt(SchemeChip("1").SceneObject);
        Assert.DoesNotContain("1", RowShows());
        Assert.NotEqual(1, Table.Chip);
        Ui.Click("PlaySchemeClose");

        Chip(10);
        Spot("Bahar");
        Ui.Click("PlayButton");
        Assert.True(DealToItsEnd(), $"the deal did not end: {Message}");
        // The deal's end bounds the row by the level again; a chip taken off stays off.
        Assert.Equal(["10", "50", "100", "500"], RowShows());
    }

    [Fact]
    public void A_low_balance_refuses_switching_a_chip_on_but_never_switching_one_off()
    {
        // The balance falls to 300 on the server; the table reads it with its next sale.
        Session.Server.Control.ForceNextResult("AS1", "SK HK");
        Enter("AS1");
        Session.Server.Control.SetBalance(CardTableSession.User, 300);
        Chip(10);
        Spot("Andar");
        Ui.Click("PlayButton");
        Assert.True(DealToItsEnd(), $"the deal did not end: {Message}");
        Assert.True(PollUntil(() => Globals.userMoney < 500), $"the table reads a balance of {Globals.userMoney}");
        Ui.Click("PlaySchemeButton");
        ClickAt(SchemeChip("500").SceneObject);
        Assert.Equal("", Message);
        Assert.DoesNotContain("500", RowShows());
        ClickAt(SchemeChip("500").SceneObject);
        Assert.Equal("You Don't have enough balance to use this Chip!!", Message);
        CloseMessage();
        Assert.False(SchemeChip("500").IsOn);
        Assert.DoesNotContain("500", RowShows());
    }

    [Fact]
    public void Switching_off_the_chosen_chip_passes_the_choice_on_and_with_every_chip_off_a_press_places_nothing()
    {
        Enter("AS1");
        Chip(50);
        Ui.Click("PlaySchemeButton");
        ClickAt(SchemeChip("50").SceneObject);
        Ui.Click("PlaySchemeClose");
        // The choice passes to the smallest chip the row still shows, and a press places it.
        Assert.NotEqual(50, Table.Chip);
        Assert.Contains(Table.Chip.ToString(System.Globalization.CultureInfo.InvariantCulture), RowShows());
        Spot("Bahar");
        Assert.Equal(Table.Chip, Stake("Bahar"));

        Ui.Click("PlaySchemeButton");
        foreach (var t in Ui.Find("PlaySchemePanel").GetComponentsInChildren<Toggle>().Where(t => t.IsOn).ToList()) ClickAt(t.SceneObject);
        Ui.Click("PlaySchemeClose");
        Assert.Empty(RowShows());
        Assert.Equal(0, Table.Chip);
        int before = Stake("Bahar");
        Spot("Bahar");
        Assert.Equal(BetTerminal.Games.CardTable.CardTableScreen.SelectChipText, Message);
        CloseMessage();
        Assert.Equal(before, Stake("Bahar"));
        Assert.Equal(before, Globals.TotalBet);
    }
}
