using BetTerminal.Shell.Menu;

namespace BetTerminal.Tests.Shell;

/// <summary>Which game each tab opens, by its menu's first game code, as the table of the tab bar names them.</summary>
public class TabMappingTests : IDisposable
{
    private readonly ShellFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData("SJ1", SceneNames.SingleTargetJP, "Didizi Vavuzov")]
    [InlineData("DJ1", SceneNames.DoubleJP, "Raredu Dureviz")]
    [InlineData("TJ1", SceneNames.TripleJackpot, "Dodezu Daviruz")]
    [InlineData("M", SceneNames.Matka, "Matka")]
    [InlineData("0009", SceneNames.FourDigit, "4 Digit")]
    [InlineData("5059", SceneNames.FourDigit, "4 Digit")]
    [InlineData("9099", SceneNames.FourDigit, "4 Digit")]
    [InlineData("P3", SceneNames.PickThree, "Pick 3")]
    [InlineData("D1", SceneNames.DoubleDigit, "Double Digit")]
    [InlineData("0000", SceneNames.HeatSkill4D, "4 Digit Skill")]
    [InlineData("JQKA", SceneNames.Joker, "12 Card Joker")]
    [InlineData("2D1", SceneNames.UpDown, "7 Up 7 Down")]
    [InlineData("TT1", null, null)]
    [InlineData("ST1", null, null)]
    public void Each_first_game_code_opens_the_game_of_its_row(string code, string? scene, string? game)
    {
        Assert.Equal(scene, _f.Bar.SceneForCode(code));
        if (scene != null) Assert.Equal(game, SceneNames.TitleOf(scene));
    }

    [Fact]
    public void A_tab_is_captioned_with_its_menus_name_and_opens_that_menus_first_game()
    {
        _f.LogInAndOpenGames();
        _f.CloseMessage();
        // The jackpot menu of the single-digit game holds Didizi Vavuzov (the single-digit game with a
        // jackpot multiplier), and the one 4-digit menu opens its first series.
        Assert.Equal(("DIZEDA VAVODI JACKPOT", "SJ1", SceneNames.SingleTargetJP),
            (_f.Bar.Listtab[0].Name, _f.Bar.Listtab[0].LtCode, _f.Bar.Listtab[0].SceneName));
        Assert.Equal("DIDIZI VAVUZOV", WireText.AsciiZ(Globals.GameList![Globals.CurrentGameNumber].lt_name).Trim());
        var fourDigit = _f.Bar.Listtab.Single(t => t.Name == "4 DIGIT");
        Assert.Equal(("0009", SceneNames.FourDigit), (fourDigit.LtCode, fourDigit.SceneName));
    }
}
