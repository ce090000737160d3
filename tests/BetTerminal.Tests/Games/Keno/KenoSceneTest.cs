using BetTerminal.Games;
using BetTerminal.Games.Keno;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Games.Keno;

/// <summary>A headless world on the manual clock with the loopback server, logged in, the Keno screen ready to enter.</summary>
public abstract class KenoSceneTest : GameSceneTest<TerminalSession>
{
    /// <summary>Five minutes between timed draws: 10:05:00 is the next, 1 min 50 s away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    public static readonly GameUnderTest Keno = new("KENO", SceneNames.Keno, s => GameScenes.Register(s, SceneNames.Keno));

    protected KenoSceneTest() : base(Keno, world => new TerminalSession(world, null, ServerStart)) { }

    protected static KenoMainScript Screen => KenoMainScript.mainScript ?? throw new InvalidOperationException("the Keno screen is not open");

    /// <summary>Opens KENO (timed, "K1") or KENO SPIN (on demand, "KS1") from the lobby.</summary>
    protected KenoMainScript Enter(string code)
    {
        OpenGame(code);
        Host.Step(2);
        return Screen;
    }

    protected void Pick(params int[] numbers)
    {
        foreach (int n in numbers) ClickAt(At("BetButtons", n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>Picks the numbers, sets the quantity with the stepper and adds the ticket.</summary>
    protected void Ticket(int quantity, params int[] numbers)
    {
        Pick(numbers);
        while (Screen.Quantity < quantity) Ui.Click("QuantityMore");
        while (Screen.Quantity > quantity) Ui.Click("QuantityLess");
        Ui.Click("AddToCart");
    }

    protected bool UntilDrawEnded(int before, double seconds = 20) =>
        PollUntil(() => Screen.DrawsEnded > before && !Screen.DrawRunning, seconds);

    /// <summary>Twenty different numbers, starting with the given ones, filled from 61 up.</summary>
    protected static string Draw(params int[] first) =>
        string.Join(' ', first.Concat(Enumerable.Range(61, 20).Except(first)).Take(20));
}
