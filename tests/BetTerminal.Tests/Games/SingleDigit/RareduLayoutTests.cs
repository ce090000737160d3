/*
 * Walks Raredu Dureviz through its level choice, table, zoomed table and history, and after each
 * step has WheelLayout check that the widgets stay within the content area.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

public sealed class RareduLayoutTests : RareduSceneTest
{
    [Fact]
    public void No_widget_of_the_level_choice_the_table_or_the_history_lies_under_the_header_or_the_tabs()
    {
        OpenGame("DJ1");
        WheelLayout.AssertInContentArea(Host, "the level choice");
        Ui.Click("Level1");
        Host.Step(2);
        WheelLayout.AssertInContentArea(Host, "the table");
        NumberTableZoom.ObjnumberTableZoom!.ZoomTrue();
        // Half a second passes so that the check sees the table zoomed.
        Host.StepSeconds(0.5);
        WheelLayout.AssertInContentArea(Host, "the zoomed table");
        Screen.hisotry();
        WheelLayout.AssertInContentArea(Host, "the history");
    }
}
