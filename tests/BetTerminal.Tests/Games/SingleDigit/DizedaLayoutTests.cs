using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Every part of the one- and two-digit screens lies in the shell's content area.</summary>
public sealed class DizedaLayoutTests : DizedaSceneTest
{
    [Fact]
    public void No_widget_of_the_level_screen_the_table_or_the_info_window_lies_under_the_header_or_the_tabs()
    {
        OpenGame("ST1");
        WheelLayout.AssertInContentArea(Host, "the level screen");
        Ui.Click("Level1");
        Host.Step(2);
        WheelLayout.AssertInContentArea(Host, "the table");
        Screen.InfoWindowShow(null);
        WheelLayout.AssertInContentArea(Host, "the info window");
    }
}
