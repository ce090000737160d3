/*
 * Checks tweens of position, scale, colour and plain values by stepping a world in frames of 0.1
 * s, so a tween of one second takes ten steps. World gives a test its host and a panel object,
 * with errors kept off the console. Tweens hang on a target such as a transform or an image, and
 * killing by the object reaches both. The class is written as global::Engine.Tween because the
 * bare name would mean the namespace of these tests.
 */
using System.Numerics;

namespace Engine.Tests.Tween;

public class TweenTests
{
    private static (HeadlessHost Host, SceneObject Obj) World(float frame = 0.1f)
    {
        var host = new HeadlessHost(frameSeconds: frame);
        host.World.LogErrorsToConsole = false;
        return (host, new SceneObject("Panel"));
    }

    /// <summary>
    /// The share of the way covered at half time, such as 0.5 * 0.5 = 0.25 for InQuad. OutBack
    /// gives more than 1, as it passes the target before coming back: on the way from 20 to 120 it
    /// stands near 128.77.
    /// </summary>
    public static TheoryData<Ease, float> Halfway => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.InQuad, 0.25f },
        { Ease.OutQuad, 0.75f },
        { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f },
        { Ease.OutCubic, 0.875f },
        { Ease.InOutCubic, 0.5f },
        { Ease.OutSine, 0.70710677f },
        { Ease.OutBack, 1.0876975f },
    };

    [Theory]
    [MemberData(nameof(Halfway))]
    public void A_move_follows_its_easing_and_ends_exactly_on_the_target(Ease ease, float half)
    {
        var (host, obj) = World();
        obj.Transform.LocalPosition = new Vector3(20, 5, 0);
        bool done = false;
        obj.Transform.TweenLocalMoveX(120, 1f).SetEase(ease).OnComplete(() => done = true);

        host.Step(5);
        Assert.Equal(20 + 100 * half, obj.Transform.LocalPosition.X, 2);
        Assert.False(done);
        host.Step(5);
        Assert.True(done);
        // Compared without a tolerance: the last step must land on the target itself, with no
        // rounding error left. The other two axes keep their values.
        Assert.Equal(new Vector3(120, 5, 0), obj.Transform.LocalPosition);
    }

    [Fact]
    public void The_default_easing_is_a_plain_ease_out()
    {
        var (host, obj) = World();
        var t = obj.Transform.TweenLocalMoveY(-495, 1f);
        Assert.Equal(Ease.OutQuad, t.Ease);
        host.Step(5);
        Assert.Equal(-495 * 0.75f, obj.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void Tweens_of_one_object_run_together_and_killing_the_object_stops_them_all()
    {
        var (host, obj) = World();
        var image = obj.AddComponent<Image>();
        int completions = 0;
        obj.Transform.TweenLocalMoveX(100, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        obj.Transform.TweenScale(2f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completions++);
        image.TweenFade(0f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);

        // After 0.7 s the scale tween has run for only 0.2 s, as its delay took 0.5 s: 1 + 0.2 *
        // (2 - 1) = 1.2.
        host.Step(7);
        Assert.Equal(70, obj.Transform.LocalPosition.X, 2);
        Assert.Equal(1.2f, obj.Transform.LocalScale.X, 2);
        Assert.Equal(0.3f, image.Color.A, 2);
        Assert.True(global::Engine.Tween.IsTweening(obj));

        // Returns how many tweens it stopped, here two on the transform and one on the image.
        // Their completion callbacks are not run.
        Assert.Equal(3, global::Engine.Tween.Kill(obj));
        host.Step(10);
        Assert.Equal(70, obj.Transform.LocalPosition.X, 2);
        Assert.Equal(0, completions);
        Assert.False(global::Engine.Tween.IsTweening(obj));
    }

    [Fact]
    public void Killing_by_target_can_complete_and_spares_other_targets()
    {
        var (host, obj) = World();
        var other = new SceneObject("Other");
        bool done = false;
        obj.Transform.TweenScale(1.5f, 0.3f).OnComplete(() => done = true);
        other.Transform.TweenLocalMoveX(10, 0.3f);

        // With complete set, the end value and the callback come inside the call, before any step.
        global::Engine.Tween.Kill(obj.Transform, complete: true);
        Assert.True(done);
        Assert.Equal(1.5f, obj.Transform.LocalScale.X);
        host.Step(3);
        Assert.Equal(10, other.Transform.LocalPosition.X);
    }

    [Fact]
    public void Tweens_run_on_the_scaled_clock_unless_told_otherwise_and_stop_with_their_object()
    {
        var (host, obj) = World();
        host.World.Time.TimeScale = 0.5f;
        var real = new SceneObject("Real");
        obj.Transform.TweenLocalMoveX(100, 1f).SetEase(Ease.Linear);
        real.Transform.TweenLocalMoveX(100, 1f).SetEase(Ease.Linear).SetUpdate(ignoreTimeScale: true);
        // Ten frames are 1 s of real time but 0.5 s on the clock at half scale, so one tween is
        // halfway and the other done.
        host.Step(10);
        Assert.Equal(50, obj.Transform.LocalPosition.X, 2);
        Assert.Equal(100, real.Transform.LocalPosition.X);

        SceneObject.Destroy(obj);
        // Twelve frames at half scale are 0.6 s, more than the 0.5 s the tween had left, so it
        // would have reached 100 if it still ran.
        host.Step(12);
        Assert.Equal(50, obj.Transform.LocalPosition.X, 2);
        Assert.Empty(host.World.Errors);
    }

    [Fact]
    public void A_value_tween_a_yoyo_and_a_from_tween()
    {
        var (host, obj) = World();
        var seen = new List<float>();
        global::Engine.Tween.Value(0, 10, 0.5f, seen.Add).SetEase(Ease.Linear);
        var image = obj.AddComponent<Image>();
        // Two loops of 0.3 s, down to 0 and back up to 1, are over after 0.6 s.
        image.TweenFade(0, 0.3f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        obj.Transform.LocalPosition = new Vector3(0, 0, 0);
        // From turns the tween round: the object jumps to -10000 at once and travels to 0, where
        // it stood at the call.
        obj.Transform.TweenLocalMoveY(-10000, 1f).From();
        Assert.Equal(-10000, obj.Transform.LocalPosition.Y);

        host.Step(10);
        Assert.Equal(10, seen[^1]);
        // One call for each of the five frames in 0.5 s, none at creation and none after the end.
        Assert.Equal(5, seen.Count);
        Assert.Equal(1f, image.Color.A); // there and back
        Assert.Equal(0, obj.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Moving_to_another_widget_puts_the_pivots_together()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        var canvas = WidgetFactory.Canvas("C").SceneObject;
        var chip = WidgetFactory.Image(canvas, "Chip", new Vector2(-300, 0), new Vector2(40, 40));
        var holder = WidgetFactory.Object(canvas, "Holder", new Vector2(200, 100), new Vector2(300, 300));
        var spot = WidgetFactory.Image(holder, "Spot", new Vector2(50, -20), new Vector2(80, 80));
        // The two have different parents, so equal local positions would not bring them together;
        // world pivots are compared instead.
        chip.Transform.TweenMoveTo(spot.Transform, 0.5f);
        host.Step(5);
        Assert.Equal(spot.Transform.WorldPivot.X, chip.Transform.WorldPivot.X, 2);
        Assert.Equal(spot.Transform.WorldPivot.Y, chip.Transform.WorldPivot.Y, 2);
    }
}
