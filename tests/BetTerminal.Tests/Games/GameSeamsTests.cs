using BetTerminal.Games;

namespace BetTerminal.Tests.Games;

public sealed class GameSeamsTests
{
    [Fact]
    public void Every_game_letter_has_one_seam_in_its_own_game_folder()
    {
        var seams = GameSeams.All.ToList();
        Assert.Equal("RKTNIWDMXAOECP4FGJ".Order(), seams.Select(s => s.Letter).Order());
        foreach (var seam in seams)
        {
            Assert.Same(seam, GameSeams.Of(seam.Letter));
            // A seam lives beside its game's screens, never in the shared folder.
            Assert.StartsWith("BetTerminal.Games.", seam.GetType().Namespace);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("Z")]
    [InlineData("\0C")]
    public void A_type_that_names_no_game_takes_part_in_no_step(string? type)
    {
        var seam = GameSeams.Of(type);
        Assert.Same(GameSeams.None, seam);
        Assert.Null(seam.SaleLines(null));
        Assert.False(seam.ShowsSaleOutcome(true, 'F'));
        Assert.False(seam.AsksLevelsOnOpen);
        Assert.Equal(0, seam.LevelValuesRow);
    }

    [Fact]
    public void A_type_text_is_read_by_its_first_character()
    {
        Assert.Same(GameSeams.Of('C'), GameSeams.Of("C\0"));
        Assert.Same(GameSeams.Of('F'), GameSeams.Of("F "));
    }
}
