using BetTerminal.Games;
using BetTerminal.Games.ThreeDice.DiceTable;
using BetTerminal.Shell.Menu;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.ThreeDice;

/// <summary>A headless world on the manual clock with the loopback server, logged in, the dice table ready to enter.</summary>
public abstract class ThreeDiceSceneTest : GameSceneTest<TerminalSession>
{
    /// <summary>Two minutes between timed draws: 10:04:00 is the next, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    public static readonly GameUnderTest Dice = new("THREE DICE", SceneNames.ThreeDice, s => GameScenes.Register(s, SceneNames.ThreeDice));

    protected ThreeDiceSceneTest() : base(Dice, world => new TerminalSession(world, null, ServerStart)) { }

    protected static ThreeDiceMainScript Table => ThreeDiceMainScript.mainScript ?? throw new InvalidOperationException("the dice table is not open");

    /// <summary>Opens THREE DICE (timed, "TD1") or THREE DICE SPIN (on demand, "TD2") and takes a stake level.</summary>
    protected ThreeDiceMainScript Enter(string code, int level = 1)
    {
        OpenGame(code);
        Ui.Click("Level" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Host.Step(2);
        return Table;
    }

    protected void Chip(int value) => ClickAt(At("ChipPanel", value.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    protected void Box(string name, PointerButton button = PointerButton.Left) => ClickAt(At("BetButtons", name), button);

    protected int Stake(string name) => Table.BoxNamed(name)!.currentBet;

    /// <summary>Frames until the throw has ended and the table is open again; false after the bound.</summary>
    protected bool ThrowToItsEnd(double seconds = 30) =>
        PollUntil(() => Table.Throwing, seconds) && Host.StepUntil(() => !Table.Throwing && Globals.boolInteractable, (int)(seconds * 30));
}
