/*
 * Runs a double-digit round from 10:14:30, half a minute before the 10:15 draw. The first test
 * forces the result, steps until betting closes, types into the closed table and polls until
 * betting opens again with the result on the strip. The second only opens the screen and checks
 * its layout against the shell's bars.
 */
using BetTerminal.Games.NumberTable.DoubleDigit;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.DoubleDigit;

/// <summary>The double-digit draw clock against the loopback server: the closing, the draw, the strip with letters, the next draw.</summary>
public sealed class DoubleDigitRoundTests : DoubleDigitSceneTest
{
    public DoubleDigitRoundTests() : base(new DateTime(2026, 3, 5, 10, 14, 30)) { }

    [Fact]
    public void Betting_closes_before_the_draw_an_unsold_ticket_goes_and_the_result_shows_with_its_letter()
    {
        Session.Server.Control.ForceNextResult(NumberGameSession.DoubleDigitCode, "07");
        var screen = Open();
        TypeInto(Table.Table_IP[55]!, "3");
        Assert.True(Host.StepUntil(() => !Globals.boolInteractable, 60 * 30));
        Host.Step();
        Assert.True(screen.BetBlock!.ActiveSelf);
        // Typed while betting is closed, a cell shows what it holds.
        TypeInto(Table.Table_IP[8]!, "9");
        Assert.Equal("", Table.Table_IP[8]!.Text);
        Assert.Equal(0, DDTable.DDBetTable[8]);

        Assert.True(PollUntil(() => Globals.boolInteractable, 20), "the result came");
        Assert.Equal(0, DDTable.DDBetTable[55]);
        // Despite its name, timeLastDraw now holds the coming draw, 10:30, while the strip's first
        // row carries the time of the one just made, 10:15.
        Assert.Equal(new DateTime(2026, 3, 5, 10, 30, 0), Globals.timeLastDraw);
        var first = screen.resultArray[0];
        Assert.True(first.ActiveSelf);
        Assert.Equal(("A07", "10:15 AM"), (first.GetChild(0).GetComponent<Text>()!.Content, first.GetChild(1).GetComponent<Text>()!.Content));
    }

    [Fact]
    public void The_screen_lies_in_the_content_area()
    {
        Open();
        Host.Step();
        var under = LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects);
        Assert.True(under.Count == 0, "under the header or the tabs: " + string.Join("; ", under.Take(8)));
    }
}
