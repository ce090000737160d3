using BetTerminal.Games.NumberTable.FourDigit;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.FourDigit;

/// <summary>A headless world on the manual clock with the loopback server, logged in, a 4-digit screen open.</summary>
public abstract class FourDigitSceneTest : GameSceneTest<FourDigitSession>
{
    /// <summary>Draws every 15 minutes: 10:15:00 is the next, four minutes away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 11, 0);

    protected FourDigitSceneTest(GameUnderTest? game = null, DateTime? start = null)
        : base(game ?? FourDigitSession.Game, world => new FourDigitSession(world, start ?? ServerStart)) { }

    protected static GameManager4D Screen => GameManager4D.objgameManager4D ?? throw new InvalidOperationException("4-digit is not open");

    protected GameManager4D Open(string code = FourDigitSession.Code)
    {
        OpenGame(code);
        return Screen;
    }

    /// <summary>Selects a field as a click would and types the keys into it.</summary>
    protected void TypeInto(InputField field, string keys)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        Type(keys);
    }

    protected void TypeInto(int cell, string keys) => TypeInto(Screen.TableObjects[cell]!, keys);

    /// <summary>Types into whatever field has the focus, a key a frame.</summary>
    protected void Type(string keys)
    {
        foreach (char c in keys)
        {
            Host.Input.TypeChar(c);
            Host.Step();
        }
    }

    protected void Click(Toggle? toggle)
    {
        toggle!.IsOn = !toggle.IsOn;
        Host.Step();
    }

    protected void Press(Key key)
    {
        Host.Input.KeyDown(key);
        Host.Step();
        Host.Input.KeyUp(key);
        Host.Step();
    }
}
