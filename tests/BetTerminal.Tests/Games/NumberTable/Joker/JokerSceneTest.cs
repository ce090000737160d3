using BetTerminal.Games.NumberTable.Joker;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Joker;

/// <summary>A headless world on the manual clock with the loopback server, logged in, the Joker screen open in one of its looks.</summary>
public abstract class JokerSceneTest : GameSceneTest<NumberGameSession>
{
    /// <summary>Draws every 10 minutes: 10:20:00 is the next, nine minutes away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 11, 0);

    protected JokerSceneTest(GameUnderTest? look = null, DateTime? start = null)
        : base(look ?? NumberGameSession.Joker, world => new NumberGameSession(world, look ?? NumberGameSession.Joker, start ?? ServerStart)) { }

    protected static JOKER Screen => JOKER.instance ?? throw new InvalidOperationException("Joker is not open");

    protected JOKER Open()
    {
        OpenGame(NumberGameSession.JokerCode);
        return Screen;
    }

    protected static int Card(string name) => Array.IndexOf(JOKER.CardNames, name);

    /// <summary>A left (or other) press on a card, as the pointer gives it.</summary>
    protected void Press(string card, PointerButton button = PointerButton.Left)
    {
        ClickAt(Screen.TableButtons[Card(card)]!.SceneObject, button);
        Host.Step();
    }

    protected void Limits(float min, float max)
    {
        Globals.JokerMinLimit = min;
        Globals.JokerMaxLimit = max;
    }
}
