using BetTerminal.Games.NumberTable.Pick3;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>A headless world on the manual clock with the loopback server, logged in, Pick 3 open.</summary>
public abstract class Pick3SceneTest : GameSceneTest<Pick3Session>
{
    /// <summary>Draws every 15 minutes: 10:15:00 is the next, four minutes away.</summary>
    public static readonly DateTime ServerStart = new(2026, 3, 5, 10, 11, 0);

    protected Pick3SceneTest(DateTime? start = null, OperatorServer.ServerSettings? settings = null)
        : base(Pick3Session.Game, world => new Pick3Session(world, start ?? ServerStart, settings)) { }

    protected static FB_GameManager Screen => FB_GameManager.obj_fb_gamemanager ?? throw new InvalidOperationException("Pick 3 is not open");

    protected FB_GameManager Open()
    {
        OpenGame(Pick3Session.Code);
        return Screen;
    }

    /// <summary>Selects a field as a click would and types the keys into it.</summary>
    protected void TypeInto(InputField field, string keys)
    {
        EventSystem.For(Host.World).SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        Type(keys);
    }

    /// <summary>Types into whatever field has the focus, a key a frame.</summary>
    protected void Type(string keys)
    {
        foreach (char c in keys)
        {
            Host.Input.TypeChar(c);
            Host.Step();
        }
    }

    protected void Tab(Pick3Kind kind)
    {
        Screen.KindTabs[(int)kind]!.IsOn = true;
        Host.Step();
    }

    protected void Buy()
    {
        Screen.Play();
        Host.Step();
    }
}
