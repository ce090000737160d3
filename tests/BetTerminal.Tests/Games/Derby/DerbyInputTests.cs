using BetTerminal.Games.Derby.HorseRace;
using Engine;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>The grid fields typed from the keyboard: what each takes, the clean-up of a quantity, the box combinations and the focus.</summary>
public sealed class DerbyInputTests : DerbySceneTest
{
    [Theory]
    [InlineData(DerbyInputTypes.PositiveIntegers, "", 0, '0', '0')]
    [InlineData(DerbyInputTypes.PositiveIntegers, "1", 1, 'a', '\0')]
    [InlineData(DerbyInputTypes.PositiveIntegersWithoutPreceding0, "", 0, '0', '\0')]
    [InlineData(DerbyInputTypes.PositiveIntegersWithoutPreceding0, "1", 1, '0', '0')]
    [InlineData(DerbyInputTypes.PositiveIntegersWithZCharacter, "3", 1, '3', '\0')]
    [InlineData(DerbyInputTypes.PositiveIntegersWithZCharacter, "3", 1, '0', 'Z')]
    [InlineData(DerbyInputTypes.PositiveIntegersWithZCharacter, "3Z", 2, 'z', '\0')]
    [InlineData(DerbyInputTypes.PositiveIntegersWithZCharacter, "", 0, 'x', '\0')]
    public void Each_field_type_takes_only_its_characters(DerbyInputTypes type, string text, int at, char typed, char inserted)
    {
        var v = new DerbyValidateInput { inputType = type };
        Assert.Equal(inserted, v.MyValidate(text, at, typed));
    }

    [Fact]
    public void A_combination_opens_its_quantity_only_when_complete_and_a_zero_or_leading_zero_quantity_is_cleaned()
    {
        Enter("DB1");
        Ui.Click("BoxButton");
        Ui.Click("Scheme7");
        Assert.Equal(BettingScheme.BoxCombinations, DerbyMainScript.CurrentScheme);
        var fields = DerbyPlayModeScript.playModeScript!.boxCombinationFields;
        var horses = fields[0]!;
        var quantity = fields[1]!;
        Assert.False(quantity.Interactable);
        Type(horses, "12");
        Assert.False(quantity.Interactable);
        Ui.Type("0");
        Assert.Equal("12Z", horses.Text);
        Assert.True(quantity.Interactable);
        Assert.Same(quantity.SceneObject, EventSystem.For(Host.World).CurrentSelectedGameObject);
        Ui.Type("07");
        Assert.Equal("7", quantity.Text);
        Assert.Equal(7, DerbyMainScript.TotalQuantity);
        quantity.Text = "0";
        Assert.Equal("", quantity.Text);
        Assert.Equal(0, DerbyMainScript.TotalQuantity);
        quantity.Text = "4";
        horses.Text = "12";
        Assert.Equal("", quantity.Text);
        Assert.False(quantity.Interactable);
        Assert.Equal(0, DerbyMainScript.TotalQuantity);
    }
}
