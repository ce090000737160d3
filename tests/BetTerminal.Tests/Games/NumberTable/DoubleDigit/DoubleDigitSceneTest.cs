using BetTerminal.Games.NumberTable.DoubleDigit;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.DoubleDigit;

/// <summary>A headless world on the manual clock with the loopback server, logged in, double digit open.</summary>
public abstract class DoubleDigitSceneTest : GameSceneTest<NumberGameSession>
{
    /// <summary>Draws every 15 minutes: 10:15:00 is the next, four minutes away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 11, 0);

    protected DoubleDigitSceneTest(DateTime? start = null, OperatorServer.ServerSettings? settings = null)
        : base(NumberGameSession.DoubleDigit, world => new NumberGameSession(world, NumberGameSession.DoubleDigit, start ?? ServerStart, settings)) { }

    protected static DDGameManager Screen => DDGameManager.instance ?? throw new InvalidOperationException("double digit is not open");

    protected static DDTable Table => DDTable.instance ?? throw new InvalidOperationException("double digit is not open");

    protected DDGameManager Open()
    {
        OpenGame(NumberGameSession.DoubleDigitCode);
        return Screen;
    }

    /// <summary>Selects a field as a click would and types the keys into it, a key a frame.</summary>
    protected void TypeInto(InputField field, string keys)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        foreach (char c in keys)
        {
            Host.Input.TypeChar(c);
            Host.Step();
        }
    }

    protected void Buy()
    {
        Screen.Play();
        Host.Step();
    }
}
