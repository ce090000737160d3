/*
 * Opens the picture scene and has WheelLayout check that its widgets keep to the content area,
 * clear of header and tabs.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

public sealed class DidiziPictureLayoutTests() : DidiziSceneTest(pictures: true)
{
    [Fact]
    public void No_widget_of_the_picture_board_lies_under_the_header_or_the_tabs()
    {
        Enter();
        WheelLayout.AssertInContentArea(Host, "the picture board");
    }
}
