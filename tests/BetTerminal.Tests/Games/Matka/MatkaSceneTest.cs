using System.Globalization;
using BetTerminal.Games.Matka.Matka;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.Matka;

/// <summary>A headless world on the manual clock with the loopback server, logged in, Matka ready to enter.</summary>
public abstract class MatkaSceneTest : GameSceneTest<MatkaSession>
{
    /// <summary>Fifteen minutes between draws: 10:15:00 is the next draw, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 14, 10);

    protected MatkaSceneTest() : base(MatkaSession.Matka, world => new MatkaSession(world, ServerStart)) { }

    protected static MatkaMainScript Screen => MatkaMainScript.mainScript ?? throw new InvalidOperationException("no Matka screen is open");

    /// <summary>Opens Matka ("M" timed, "MS1" on demand) as the lobby would and takes a stake level.</summary>
    protected MatkaMainScript Enter(string code, int level = 1)
    {
        OpenGame(code);
        Ui.Click("Level" + level.ToString(CultureInfo.InvariantCulture));
        Host.Step(2);
        return Screen;
    }

    protected void Chip(int value) => ClickAt(At("Chips", value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Shows a scheme's board by its tab.</summary>
    protected void Tab(PlayScheme scheme)
    {
        string[] names = ["AkdaToggle", "SPToggle", "DPToggle", "TripleToggle"];
        ClickAt(Ui.Find(names[(int)scheme]));
        Host.Step();
    }

    /// <summary>A click on the button of a label, on its scheme's board (shown first).</summary>
    protected void Number(string label, PointerButton button = PointerButton.Left)
    {
        int i = MatkaButtons.IndexOf(label);
        Tab(BetButtonCounts.Of(i)!.Scheme);
        ClickAt(Ui.Find("B" + i.ToString(CultureInfo.InvariantCulture)), button);
        Host.Step();
    }

    protected static int Stake(string label) => Screen.Board.StakeAt(MatkaButtons.IndexOf(label));

    /// <summary>Frames until the draw's display has ended and the board is open again; false after the bound.</summary>
    protected bool DrawToItsEnd(double seconds = 30) =>
        PollUntil(() => Screen.Spinning, seconds) && Host.StepUntil(() => !Screen.Spinning && Globals.boolInteractable, (int)(seconds * 30));
}
