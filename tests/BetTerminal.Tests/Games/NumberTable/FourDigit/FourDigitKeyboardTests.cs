using BetTerminal.Games.NumberTable.FourDigit;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.FourDigit;

/// <summary>The 4-digit screen from the keyboard: grid navigation with its row wraps and fill modes, the page keys, the family keys.</summary>
public sealed class FourDigitKeyboardTests : FourDigitSceneTest
{
    [Theory]
    [InlineData(39, Key.RightArrow, -1, 40)]   // the end of row 3 wraps to the start of row 4
    [InlineData(40, Key.LeftArrow, -1, 39)]    // and back
    [InlineData(0, Key.RightArrow, 2, 2)]      // even mode passes over the odd cells
    [InlineData(12, Key.DownArrow, -1, 22)]
    public void The_arrows_move_over_the_grid(int from, Key key, int fill, int to)
    {
        var screen = Open();
        if (fill >= 0) Click(screen.FamilyToggles[fill]);
        Select(screen.TableObjects[from]!);
        Press(key);
        Assert.Same(screen.TableObjects[to]!.SceneObject, EventSystem.For(Host.World).CurrentSelectedGameObject);
    }

    [Fact]
    public void PageUp_and_PageDown_wrap_round_the_ten_pages_and_F1_flips_the_first_family()
    {
        var screen = Open();
        Press(Key.PageUp);
        Assert.Equal(9, GameManager4D.ActiveSingleSeriesIndx);
        Assert.Equal("0900", screen.CellLabels[0]!.Content);
        Press(Key.PageDown);
        Assert.Equal(0, GameManager4D.ActiveSingleSeriesIndx);

        Press(Key.F1);
        Assert.Equal(FourDigitFill.Family1, screen.FillMode);
        Press(Key.F2);
        Assert.Equal(FourDigitFill.Family2, screen.FillMode);
        Assert.False(screen.FamilyToggles[0]!.IsOn);
        Press(Key.F2);
        Assert.Equal(FourDigitFill.None, screen.FillMode);
    }

    private void Select(InputField field)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        Host.Step();
    }
}
