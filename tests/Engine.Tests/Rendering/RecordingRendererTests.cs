/*
 * Checks a RecordingRenderer wrapped round another: drawing on the outer one must be recorded by
 * both, and text is measured by the inner one.
 */
using System.Numerics;

namespace Engine.Tests.Rendering;

public class RecordingRendererTests
{
    [Fact]
    public void Over_an_inner_renderer_it_records_and_passes_every_command_on_measuring_with_the_inner_fonts()
    {
        var inner = new RecordingRenderer { Record = true, CharWidthFactor = 1f };
        var outer = new RecordingRenderer(inner);
        outer.BeginFrame();
        inner.BeginFrame();

        outer.PushClip(new RectF(0, 0, 100, 100));
        outer.FillRect(new RectF(10, 10, 20, 20), Color.Red);
        outer.Text("1001", new Vector2(5, 5), 10, Color.White);
        outer.PopClip();

        Assert.True(outer.WasDrawn("1001"));
        Assert.True(inner.WasDrawn("1001"));
        // Pushing and popping the clip adds nothing to Commands.
        Assert.Equal(new[] { DrawKind.Rect, DrawKind.Text }, inner.Commands.Select(c => c.Kind));
        // Four characters × size 10 × the inner width factor 1 gives 40.
        Assert.Equal(new Vector2(40, 10), outer.MeasureText("1001", 10)); // the inner renderer's measure
        Assert.Equal(new RectF(5, 5, 40, 10), outer.Commands[1].Bounds);
    }
}
