using BetTerminal.Games;
using BetTerminal.Games.Derby.HorseRace;
using BetTerminal.Games.Derby.HorseRace.Race;
using BetTerminal.Shell.Menu;
using Engine;

namespace BetTerminal.Tests.Games.Derby;

/// <summary>A headless world on the manual clock with the loopback server, logged in, the race's betting screen and race scene ready.</summary>
public abstract class DerbySceneTest : GameSceneTest<TerminalSession>
{
    /// <summary>Five minutes between timed draws: 10:05:00 is the next, 1 min 50 s away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 3, 10);

    public static readonly GameUnderTest Derby = new("DERBY", SceneNames.Derby, s => GameScenes.Register(s, SceneNames.Derby, SceneNames.DerbyRace));

    protected DerbySceneTest() : base(Derby, world => new TerminalSession(world, null, ServerStart)) { }

    protected static DerbyMainScript Screen => DerbyMainScript.mainScript ?? throw new InvalidOperationException("the race betting screen is not open");

    /// <summary>Opens DERBY (timed, "DB1") or DERBY SPIN (on demand, "DS1") from the lobby.</summary>
    protected DerbyMainScript Enter(string code)
    {
        OpenGame(code);
        Host.Step(2);
        return Screen;
    }

    /// <summary>Switches on the horse of a row (0 first, 1 second, 2 third) by a click; "Z" is position 9.</summary>
    protected void PickHorse(int row, string label)
    {
        string[] rows = ["FirstToggles", "SecondToggles", "ThirdToggles"];
        ClickAt(At(rows[row], "Horse" + label));
    }

    /// <summary>Types a quantity into a field, character by character, as a keyboard would.</summary>
    protected void Type(InputField field, string text)
    {
        Ui.Refresh();
        ClickAt(field.SceneObject);
        field.SelectAll();
        foreach (char c in text) Ui.Type(c.ToString());
    }

    /// <summary>Picks the horses (label or null per row), types the quantity and adds the pick.</summary>
    protected void AddPick(string? first, string? second, string? third, int quantity)
    {
        if (first != null) PickHorse(0, first);
        if (second != null) PickHorse(1, second);
        if (third != null) PickHorse(2, third);
        Type(Screen.quantityInputField!, quantity.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Ui.Click("AddButton");
    }

    /// <summary>Presses a key with Alt held, as the screen's letter shortcuts are typed.</summary>
    protected void PressAlt(Key key)
    {
        Host.Input.KeyDown(Key.LeftAlt);
        Ui.Press(key);
        Host.Input.KeyUp(Key.LeftAlt);
        Host.Step();
    }

    /// <summary>The race scene's pieces, while it is loaded.</summary>
    protected static SpeedManager? Speed => SceneObject.FindByName(SpeedManager.ObjectName)?.GetComponent<SpeedManager>();

    protected static ReplayScript? Replay => SceneObject.FindByName("ReplayManager")?.GetComponent<ReplayScript>();

    /// <summary>Runs frames on the manual clock until the race has handed back to a fresh betting screen.</summary>
    protected bool RunRaceToReturn(DerbyMainScript before, int frames = 30 * 200)
    {
        return Host.StepUntil(() => DerbyMainScript.mainScript is { } s && s != before && !s.IsDestroyed && Replay == null, frames);
    }
}
