using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell.Menu;
using BetTerminal.Shell.Widgets;
using Engine;
using OperatorServer.Games.Rules;
using OperatorServer.Wire;

namespace TestSupport;

/// <summary>
/// A scene test of a wheel game, on a <see cref="GameSceneTest{TSession}"/>: the game entered at a stake
/// level taken on its level screen, its boards' buttons pressed by their numbers, and what the shell
/// adds to every wheel screen: the ticket scan field, the advance-draw panel, the sale a Play sends.
/// </summary>
public abstract class WheelSceneTest<TSession> : GameSceneTest<TSession> where TSession : TerminalSession
{
    protected WheelSceneTest(GameUnderTest game, Func<World, TSession> newSession) : base(game, newSession) { }

    /// <summary>Opens the game as the lobby would, loads its scene and takes a stake level on its level screen.</summary>
    protected void EnterLevel(string code, int level)
    {
        OpenGame(code);
        Ui.Click("Level" + level);
        Host.Step(2);
    }

    /// <summary>Clicks the button of this number on a board; the buttons are named by their numbers in this format.</summary>
    protected void Press(string board, int number, string format = "0", PointerButton button = PointerButton.Left) =>
        ClickAt(At(board, number.ToString(format, System.Globalization.CultureInfo.InvariantCulture)), button);

    /// <summary>The shell's ticket scan field on its tab bar (built with <see cref="ShellBars"/>), shown.</summary>
    protected static SceneObject ShowScanField()
    {
        var scan = GameSwtichOnTab._gameSwtichOnTab!.ScanField!;
        scan.SetActive(true);
        return scan;
    }

    /// <summary>
    /// The shell's bars built, the game entered, the scan field shown and F12 pressed on the screen: the
    /// scan field, and what has the focus then.
    /// </summary>
    protected (SceneObject Scan, SceneObject? Focused) PressF12OverScanField(Action enter)
    {
        ShellBars.Build();
        enter();
        var scan = ShowScanField();
        Ui.Press(Key.F12);
        Host.Step();
        return (scan, Ui.Selected);
    }

    /// <summary>The next sale request the server receives (within five seconds), read as the common line layout.</summary>
    protected SaleRequest NextSaleRequest()
    {
        var request = Session.Server.Control.Requests.WaitFor(r => r.TranType == Client.SALETRAN, TimeSpan.FromSeconds(5));
        Assert.NotNull(request);
        return SaleRequest.Parse(request.Body, _ => LineLayout.Common, out _)!;
    }
}
