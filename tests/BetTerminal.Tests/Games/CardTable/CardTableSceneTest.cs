using BetTerminal.Games.CardTable;
using Engine;
using TestSupport;

namespace BetTerminal.Tests.Games.CardTable;

/// <summary>A headless world on the manual clock with the loopback server, logged in, a card table ready to enter.</summary>
public abstract class CardTableSceneTest : GameSceneTest<CardTableSession>
{
    /// <summary>Two minutes between draws: 10:04:00 is the next draw, 50 seconds away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    protected CardTableSceneTest(GameUnderTest game) : base(game, world => new CardTableSession(world, ServerStart)) { }

    protected static CardTableScreen Table => CardTableScreen.Live ?? throw new InvalidOperationException("no card table is open");

    /// <summary>Opens the game as the lobby would, loads its scene and takes a stake level on its level screen.</summary>
    protected CardTableScreen Enter(string code, int level = 1)
    {
        OpenGame(code);
        Ui.Click("Level" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Host.Step(2);
        return Table;
    }

    protected void Chip(int value) => ClickAt(At("Chips", value.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    protected void Spot(string name, PointerButton button = PointerButton.Left) => ClickAt(At("Spots", name), button);

    protected int Stake(string name) => Table.SpotNamed(name)!.stake;

    /// <summary>Frames until the deal has ended and the table is open again; false after the bound.</summary>
    protected bool DealToItsEnd(double seconds = 30) =>
        PollUntil(() => Table.Dealing, seconds) && Host.StepUntil(() => !Table.Dealing && Globals.boolInteractable, (int)(seconds * 30));
}
