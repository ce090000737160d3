using BetTerminal.Games.Derby.HorseRace;
using Engine;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The main scheme's picks and cart, by clicks on the betting screen of a timed race.</summary>
public sealed class DerbyCartTests : DerbySceneTest
{
    [Fact]
    public void Equal_picks_merge_an_eleventh_bet_is_refused_a_merge_still_fits_and_a_removed_row_leaves_the_rest()
    {
        Enter("DB1");
        AddPick("3", "5", null, 2);
        Assert.Equal(2, DerbyMainScript.TotalQuantity);
        AddPick("3", "5", null, 4);
        var front = Assert.Single(DerbyMainScript.cartList);
        Assert.Equal(("Front Pair", 6), (front.myplayOption, front.myQuantity));
        Assert.Equal([3, 5], front.myBets);
        Assert.Equal(6, DerbyMainScript.TotalQuantity);
        Assert.Equal("6", At("Cart", "Content/Row0/Quantity").GetComponent<Text>()!.Content);

        AddPick("3", null, null, 1);
        AddPick(null, "3", null, 1);
        Assert.Equal(["Front Pair", "First Position", "Second Position"], DerbyMainScript.cartList.Select(e => e.myplayOption));
        foreach (var (first, second, third) in new[] { ("1", null, null), ("2", null, null), (null, null, "4"), ("Z", "1", null), ("1", "2", "3"), ("9", null, "8"), (null, "7", "6") })
            AddPick(first, second, third, 1);
        Assert.Equal(10, DerbyMainScript.cartList.Count);
        AddPick("6", null, null, 1);
        Assert.Equal(DerbyTableScript.CartFullText, Message);
        CloseMessage();
        Assert.Equal(10, DerbyMainScript.cartList.Count);
        AddPick("3", "5", null, 1);
        Assert.Equal(7, DerbyMainScript.cartList[0].myQuantity);
        Assert.Equal(16, DerbyMainScript.TotalQuantity);

        // "Z" is horse number 0; the sequence's jerseys stand in their places.
        Assert.Equal([0, 1], DerbyMainScript.cartList[6].myBets);
        Assert.Equal("Z", At("Cart", "Content/Row6/Place0/Number").GetComponent<Text>()!.Content);

        ClickAt(At("Cart", "Content/Row1/Remove"));
        Assert.Equal(9, DerbyMainScript.cartList.Count);
        Assert.Equal("Second Position", DerbyMainScript.cartList[1].myplayOption);
        Assert.Equal("Second Position", At("Cart", "Content/Row1/Option").GetComponent<Text>()!.Content);
        Assert.False(At("Cart", "Content/Row9").ActiveSelf);
        Assert.Equal(15, DerbyMainScript.TotalQuantity);
    }

    [Fact]
    public void A_horse_holds_one_place_the_pick_is_named_by_its_places_and_nothing_is_added_without_a_horse_or_quantity()
    {
        var screen = Enter("DB1");
        PickHorse(2, "4");
        PickHorse(1, "2");
        Assert.False(screen.firstToggles[3]!.Interactable);
        Assert.False(screen.secondToggles[3]!.Interactable);
        PickHorse(0, "4");
        Assert.False(screen.firstToggles[3]!.IsOn);
        Assert.Equal([2, 4], DerbyMainScript.mainBet);
        Type(screen.quantityInputField!, "3");
        Ui.Click("AddButton");
        Assert.Equal("Back Pair", DerbyMainScript.cartList[0].myplayOption);
        Assert.True(screen.firstToggles[3]!.Interactable);

        Type(screen.quantityInputField!, "2");
        Ui.Click("AddButton");
        Assert.Equal(DerbyMainScript.PlaceBetsText, Message);
        CloseMessage();
        PickHorse(0, "1");
        screen.quantityInputField!.Text = "";
        Ui.Click("AddButton");
        Assert.Equal(DerbyMainScript.EnterQuantityText, Message);
        CloseMessage();
        Assert.Single(DerbyMainScript.cartList);
    }

    [Fact]
    public void The_lucky_pick_never_takes_z_nor_a_horse_twice_and_keeps_the_quantity()
    {
        var screen = Enter("DB1");
        Type(screen.quantityInputField!, "5");
        for (int i = 0; i < 40; i++)
        {
            Ui.Click("LPButton");
            Assert.DoesNotContain(0, DerbyMainScript.mainBet);
            Assert.Equal(DerbyMainScript.mainBet.Count, DerbyMainScript.mainBet.Distinct().Count());
            Assert.False(screen.firstToggles[9]!.IsOn || screen.secondToggles[9]!.IsOn || screen.thirdToggles[9]!.IsOn);
        }
        Assert.Equal("5", screen.quantityInputField!.Text);
    }
}
