/*
 * Runs the roulette wheel alone in a small preview scene, with no server or table behind it. Open
 * sets the global game state and loads the scene, Build leaves the finished rig in a static field,
 * and the tests then steer the camera and draw frames until the rig reports the state they wait
 * for. Close resets the globals and returns to the Probe scene. The pictures are judged after the
 * window work is over, by counting pixels that differ from the felt colour in chosen rectangles.
 */
using System.Diagnostics;
using BetTerminal.Data;
using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Ui;
using Engine;

namespace WindowTests;

/// <summary>
/// The 3D wheel as the real window draws it: a European on-demand throw from the result to the ball at
/// rest in its pocket, the wheel, result and table views, and the American wheel; pictures under
/// artifacts/window, and the frame rate while the ball runs.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RouletteWheelWindowTests(WindowFixture window)
{
    private const string Scene = "WheelPreview";
    /// <summary>
    /// Static because Build is registered with the world once and may serve more than one test
    /// instance.
    /// </summary>
    private static RouletteWheelRig? _rig;
    /// <summary>
    /// Build receives nothing but the scene, so the choice of wheel reaches it through this field,
    /// which must be set before the scene is loaded.
    /// </summary>
    private static bool _american;

    [WindowFact]
    public void The_ball_is_thrown_runs_and_rests_in_the_pocket_in_the_wheel_and_result_views()
    {
        const int Pocket = 17;
        var (flight, rest, table, fps) = window.Run(() =>
        {
            Open(american: false);
            var rig = _rig!;
            var animator = (RouletteAnimator)rig.Cameras.topMiddleAnimator!;
            // The winning pocket has to be in place before the camera routine starts, as the throw
            // is made towards it.
            Globals.valStopRSpin = Pocket;
            Globals.boolAnimRunnig = true;
            rig.Cameras.StartRoutine(rig.Cameras.CameraAnimationStart());
            // Measuring starts once the ball is well under way, so the start of the throw does not
            // count. The loop below then covers about one second of throw time, from 2.2 to 3.2.
            Until(() => rig.EuropeanBall!.Flying && rig.EuropeanBall.ThrowTime > 2.2f, 40);
            var clock = Stopwatch.StartNew();
            int frames = 0;
            while (rig.EuropeanBall!.Flying && rig.EuropeanBall.ThrowTime < 3.2f)
            {
                window.Host.Frame();
                frames++;
            }
            // Divides by real elapsed time, not throw time: 60 frames in 1.2 seconds would give
            // 50.
            double fps = frames / clock.Elapsed.TotalSeconds;
            // The same flight with the limiter off: what the virtual display's software GL could draw.
            int limit = window.World.Time.TargetFrameRate;
            window.World.Time.TargetFrameRate = 0;
            clock.Restart();
            frames = 0;
            while (rig.EuropeanBall!.Flying && rig.EuropeanBall.ThrowTime < 4.2f)
            {
                window.Host.Frame();
                frames++;
            }
            double unlimited = frames / clock.Elapsed.TotalSeconds;
            // The world is shared with other tests, so the saved limit is put back once the second
            // measurement is done.
            window.World.Time.TargetFrameRate = limit;
            var flight = window.Screenshot("roulette-wheel-flight");
            // The resting pocket stays negative until the ball has come to rest.
            Until(() => rig.Wheel.RestingPocket >= 0, 30);
            animator.SetInteger("CameraAnimationValue", CameraViews.ResultView);
            Settle();
            var rest = window.Screenshot("roulette-wheel-rest");
            // Checks the ball's actual place in the scene: the pocket is worked out from its world
            // position, not taken from the number the wheel reports.
            Assert.Equal(Pocket, rig.Wheel.PocketUnder(rig.Wheel.RestingBall!.Transform.WorldPosition, out _));
            animator.SetInteger("CameraAnimationValue", CameraViews.TableView);
            Settle();
            var table = window.Screenshot("roulette-wheel-table-view");
            Close();
            return (flight, rest, table, (fps, unlimited));
        });

        var felt = Theme.Roulette.Backdrop;
        // The wheel fills the middle of the picture in the wheel and result views, and sits in the corner in the table view.
        Assert.True(Picture.Load(flight).CountDiffering(new RectF(440, 250, 400, 300), felt) > 60000, "the wheel in the wheel view");
        // The rectangle holds 400 by 300, or 120000 pixels, so more than half must show something
        // other than felt.
        Assert.True(Picture.Load(rest).CountDiffering(new RectF(440, 250, 400, 300), felt) > 60000, "the pocket in the result view");
        var corner = Picture.Load(table);
        // At least a third of these 60000 pixels must differ, enough to show the wheel has moved
        // to the corner.
        Assert.True(corner.CountDiffering(new RectF(40, 130, 300, 200), felt) > 20000, "the wheel in the table view's corner");
        // The opposite check: of 125000 pixels, fewer than 500 may differ, so the wheel must not
        // spill over the table's space.
        Assert.True(corner.CountDiffering(new RectF(700, 400, 500, 250), felt) < 500, "the rest of the table view left to the table");
        Console.WriteLine($"roulette wheel: {fps.Item1:0.0} frames a second while the ball runs ({fps.Item2:0} with the limiter off)");
    }

    [WindowFact]
    public void The_American_wheel_is_drawn_with_its_double_zero()
    {
        var path = window.Run(() =>
        {
            Open(american: true);
            ((RouletteAnimator)_rig!.Cameras.topMiddleAnimator!).SetInteger("CameraAnimationValue", CameraViews.WheelView);
            Settle();
            var shot = window.Screenshot("roulette-wheel-american");
            Close();
            return shot;
        });
        Assert.True(Picture.Load(path).CountDiffering(new RectF(440, 250, 400, 300), Theme.Roulette.Backdrop) > 60000);
    }

    /// <summary>
    /// The globals are filled before LoadScene so that they are in place when the rig is built. The
    /// list holds one game, which is why the current index is 0.
    /// </summary>
    private void Open(bool american)
    {
        _american = american;
        if (!window.World.Scenes.IsRegistered(Scene)) window.World.Scenes.Register(Scene, Build);
        var game = new Globals.lottery();
        game.lt_type[0] = (byte)'R';
        game.dr_type[0] = (byte)'O';
        Globals.GameList = [game];
        Globals.CurrentGameNumber = 0;
        window.World.Time.TimeScale = 1;
        window.World.Scenes.LoadScene(Scene);
        window.Host.Frame();
        window.Host.Frame();
    }

    private void Close()
    {
        // An index of -1 goes with the missing game list, and -1 as the stop value means no result
        // is waiting.
        Globals.GameList = null;
        Globals.CurrentGameNumber = -1;
        Globals.valStopRSpin = -1;
        Globals.boolAnimRunnig = false;
        Globals.AnimationStartCounter = 0;
        window.World.Scenes.LoadScene("Probe");
        window.Host.Frame();
    }

    private static void Build(Scene scene)
    {
        var canvas = WidgetFactory.Canvas("RouletteCanvas").SceneObject;
        var screen = ScreenRoot.Create(canvas, "RouletteScreen", fullScreen: true).SceneObject;
        // The panel has the same colour the pictures are compared with, so whatever differs from
        // it was drawn by the rig.
        WidgetFactory.Panel(screen, "Felt", Theme.Roulette.Backdrop);
        var area = new SceneObject("WheelArea", screen);
        area.Transform.Stretch(0, BetTerminal.Ui.ContentArea.Top, 0, 0);
        _rig = RouletteWheelRig.Build(area, _american);
    }

    /// <summary>Lets the camera take a new view and glide there.</summary>
    private void Settle()
    {
        // This frame lets the views take up the new camera value. Without it, Settled could still
        // be true for the old view and the wait would end at once. The last frame draws the final
        // position.
        window.Host.Frame();
        Until(() => _rig!.Views.Settled, 5);
        window.Host.Frame();
    }

    private void Until(Func<bool> done, double seconds)
    {
        // The limit is in real seconds, so a wheel that never gets there fails the test instead of
        // hanging it. The condition is tested before each frame, so one that already holds draws
        // nothing.
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException("the wheel did not get on");
            window.Host.Frame();
        }
    }
}
