/*
 * Checks how GameOpening.ApplyLevelValues turns an opened game's code and type into
 * Globals.NumberOfButtons and Globals.isrolling. Each test puts one-entry menus made by Menu into
 * Globals.MenuItems, calls the rule and reads the globals back. The type is passed with a closing
 * NUL, and lastRow limits how far down the rule's rows are tried.
 */
using BetTerminal.Shell.Menu;
using BetTerminal.Tests.Data;
using Engine;
using OperatorServer.Control;

namespace BetTerminal.Tests.Shell;

/// <summary>The level-value rule over the menus' first entries, without a server.</summary>
public class LevelValueTests : SessionTest
{
    /// <summary>
    /// Builds a menu with a single entry whose code is padded with blanks; the draw type is 'F'
    /// throughout.
    /// </summary>
    private static Globals.game_menu Menu(string code, char type, short combination, byte rolling = 0)
    {
        var item = new Globals.game_menu_item { lt_type = (byte)type, dr_type = (byte)'F', isrolling = rolling, combination = combination };
        WireText.SetAscii(item.lt_code, code, (byte)' ');
        return new Globals.game_menu("MENU " + code, [item]);
    }

    [Theory]
    [InlineData("M", "M", 230)]
    [InlineData("SJ1", "O", 10)]
    [InlineData("ST1", "A", 10)]
    [InlineData("SC1", "X", 1)]
    [InlineData("TJ1", "P", 1000)]
    [InlineData("D1", "G", 100)]
    [InlineData("JQKA", "J", -1)]
    [InlineData("0000", "F", -1)]
    public void The_opened_games_type_picks_its_menus_row(string code, string type, int expected)
    {
        Globals.NumberOfButtons = -1;
        // The combination is 100 except in the row expecting 1000, so results such as 230, 10 or 1
        // cannot be a plain copy of it.
        Globals.MenuItems.Add(Menu(code, type[0], 1000 == expected ? (short)1000 : (short)100, rolling: 1));
        GameOpening.ApplyLevelValues(code, type + "\0", lastRow: 13);
        Assert.Equal(expected, Globals.NumberOfButtons);
        // For J and F no row applies: the preset -1 stays, and the menu's rolling flag of 1 is not
        // taken over.
        Assert.Equal(expected == -1 ? 0 : 1, Globals.isrolling);
    }

    [Fact]
    public void Roulette_takes_only_the_menu_of_its_own_code_the_other_letters_the_last_menu()
    {
        Globals.MenuItems.Add(Menu("RT1", 'R', 157));
        Globals.MenuItems.Add(Menu("RA1", 'R', 164));
        // RA1 was added later with the same letter, so 164 would come out if the code were not
        // compared. The blank after RT1 does not disturb the match.
        GameOpening.ApplyLevelValues("RT1 ", "R\0", lastRow: 13);
        Assert.Equal(157, Globals.NumberOfButtons);

        Globals.MenuItems.Add(Menu("K1", 'K', 80));
        Globals.MenuItems.Add(Menu("K2", 'K', 40));
        GameOpening.ApplyLevelValues("K1", "K\0", lastRow: 13);
        // For K the code does not count: K1 is opened, yet the later K2 menu gives 40 instead of
        // 80.
        Assert.Equal(40, Globals.NumberOfButtons);
    }

    [Fact]
    public void The_lobby_rule_stops_before_double_digit()
    {
        Globals.NumberOfButtons = 7;
        Globals.MenuItems.Add(Menu("D1", 'G', 100));
        // Stopping at row 12 leaves out the G row, which lastRow 13 reaches, so the preset 7
        // survives.
        GameOpening.ApplyLevelValues("D1", "G\0", lastRow: 12);
        Assert.Equal(7, Globals.NumberOfButtons);
    }
}
