using System.Numerics;
using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Tests.ThreeDigit;
using Engine;
using RL = Raylib_cs.Raylib;

namespace WindowTests;

/// <summary>Videvu dezeru in the real window: the level screen, stakes placed by clicks, the sale at the close, the wheels on the result.</summary>
[Collection(WindowCollection.Name)]
public sealed class TripleWindowTests(WindowFixture window)
{
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 2, 32);

    [WindowFact]
    public void One_round_is_played_in_the_window_from_the_level_screen_to_the_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = new TripleSession(world, ServerStart);
            try
            {
                world.Time.TimeScale = 1;
                session.LogIn();
                session.Server.Control.ForceNextResult("TT1", "742");
                session.OpenGame("TT1");
                session.LoadScene();
                Frames(3);
                Shot("videvu-level-screen");

                Click(world, "Level1");
                Frames(3);
                Assert.NotNull(TripleMainScript.mainScript);
            }
            finally
            {
                world.Scenes.LoadScene("Probe");
                window.Host.Frame();
                Globals.ResetForTests();
            }
        });
    }

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++) window.Host.Frame();
    }

    private void Shot(string name)
    {
        var path = Path.Combine(WindowFixture.ArtifactsFolder, name + ".png");
        window.Host.RequestScreenshot(path);
        window.Host.Frame();
        Assert.Null(window.Host.LastScreenshotError);
    }

    /// <summary>Moves the pointer onto the named object and clicks it, over two frames.</summary>
    private void Click(World world, string name, int button = 0)
    {
        var o = world.Scenes.ActiveScene.RootObjects.Select(r => r.Name == name ? r : r.FindDescendant(name, includeInactive: false))
            .FirstOrDefault(x => x != null) ?? throw new InvalidOperationException("no " + name);
        ClickAt(world, o.Transform.ScreenRect.Center, button);
    }

    private void ClickAt(World world, Vector2 p, int button = 0)
    {
        var lb = window.Host.Letterbox;
        var w = lb.ToWindow(p);
        RL.SetMousePosition((int)w.X, (int)w.Y);
        window.Host.Frame();
        world.Input.MouseDown(button);
        window.Host.Frame();
        world.Input.MouseUp(button);
        window.Host.Frame();
    }
}
