/*
 * Opens the advance-draw panel, the reprint panel and the number pad over the Videvu dezeru scene
 * and expects LayoutCheck.UnderShellBars to report nothing. The advance-draw panel is checked on
 * its own first, then together with the other two.
 */
using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.ThreeDigit;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace BetTerminal.Tests.Shell.Widgets;

/// <summary>The widgets' panels and the number pad, open over Videvu dezeru, lie in the content area.</summary>
public sealed class WidgetLayoutTests : TripleSceneTest
{
    [Fact]
    public void The_open_panels_and_the_number_pad_lie_below_the_header_and_tabs()
    {
        Enter();
        Ui.Click("AdvanceDrawButton");
        Host.Step(2);
        Assert.Empty(BetTerminal.Ui.LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects));
        Ui.Press(Key.F3);
        Host.Step(2);
        Assert.True(Screen.reprintPanel!.SceneObject.ActiveSelf);
        // F3 closes the advance-draw panel before opening the reprint one, so its canvas is
        // switched on again by hand.
        Screen.advanceDraw!.M_AdvanceDrawCanvas!.Enabled = true;        // both at once, to check them together
        var keyboard = VirtualKeybourdScript.virtualKeyboardscriptobj!;
        keyboard.keyboardNumber!.SetActive(true);
        Host.Step();
        Assert.Empty(BetTerminal.Ui.LayoutCheck.UnderShellBars(Host.World.Scenes.ActiveScene.RootObjects));
    }
}
