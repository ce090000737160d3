using BetTerminal.Games;
using BetTerminal.Games.Roulette;
using BetTerminal.Shell.Menu;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Games.Roulette;

/// <summary>A headless world on the manual clock with the loopback server, logged in, a roulette table ready to enter.</summary>
public abstract class RouletteSceneTest : WheelSceneTest<TerminalSession>
{
    /// <summary>Three minutes between draws: 10:06:00 is the next draw, 2 min 50 s away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    public static readonly GameUnderTest European = new("ROULETTE", SceneNames.Roulette, s => GameScenes.Register(s, SceneNames.Roulette, SceneNames.AmericanRoulette));
    public static readonly GameUnderTest American = new("ROULETTE", SceneNames.AmericanRoulette, s => GameScenes.Register(s, SceneNames.Roulette, SceneNames.AmericanRoulette));

    protected RouletteSceneTest(GameUnderTest? game = null, ServerSettings? settings = null, DateTime? start = null)
        : base(game ?? European, world => new TerminalSession(world, settings, start ?? ServerStart)) { }

    protected static RouletteMainScript Table => RouletteMainScript.m_roulMainScript ?? throw new InvalidOperationException("the table is not open");

    /// <summary>Opens the game of this code from the lobby and takes a stake level on its level screen.</summary>
    protected RouletteMainScript Enter(string code = "RS1", int level = 1)
    {
        // The server keeps the player's level per game: the table opens at it without a press.
        Session.Server.Control.SetPlayerLevel(TerminalSession.User, code, (short)level);
        Session.OpenGame(Game.Menu, code);
        Session.LoadScene(code.StartsWith("RA", StringComparison.Ordinal) ? SceneNames.AmericanRoulette : SceneNames.Roulette);
        Host.Step(4);
        return Table;
    }

    /// <summary>Clicks a table spot by its name.</summary>
    protected void Spot(string name, PointerButton button = PointerButton.Left) => ClickAt(At("BetButtons", name), button);

    /// <summary>Clicks a racetrack spot by its name.</summary>
    protected void Track(string name, PointerButton button = PointerButton.Left) => ClickAt(At("TiersButtons", name), button);

    /// <summary>Presses a chip of the strip, sliding the strip by its arrows until the chip shows.</summary>
    protected void Chip(int value)
    {
        var chip = At("ChipContainer", "CoinSlider/" + value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int i = 0; i < 10 && !chip.ActiveSelf; i++) Ui.Click("RightArrow");
        ClickAt(chip);
    }

    protected static int Stake(string name) => Table.SpotNamed(name)?.CurrentBet ?? throw new InvalidOperationException($"no spot {name}");

    protected static int Marker(string name) => Table.RacetrackSpotNamed(name)?.CurrentBet ?? throw new InvalidOperationException($"no racetrack spot {name}");

    /// <summary>Frames until the table has ended one more round and taken input again (within 20 s of real time).</summary>
    protected bool UntilRoundEnded(int before) =>
        PollUntil(() => Table.RoundsEnded > before && !Table.RoundRunning, 20);
}
