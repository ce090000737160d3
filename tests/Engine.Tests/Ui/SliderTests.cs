/*
 * Checks that a slider clamps and rounds its value, tells listeners only of real changes, moves
 * its fill to match, and takes a value from a press along its length.
 */
using System.Numerics;

namespace Engine.Tests.Ui;

public class SliderTests
{
    [Theory]
    [InlineData(0f, 1f, false, 0.25f, 0.25f)]
    [InlineData(0f, 1f, false, 7f, 1f)]
    [InlineData(0f, 100f, true, 42.6f, 43f)]
    [InlineData(10f, 20f, false, -5f, 10f)]
    public void The_value_stays_in_range_and_the_fill_follows_it(float min, float max, bool whole, float set, float expected)
    {
        Slider slider = null!;
        UiScene.Load(c => slider = WidgetFactory.Slider(c, "S", Vector2.Zero, new Vector2(200, 20), min, max, min));
        slider.WholeNumbers = whole;
        var heard = new List<float>();
        slider.OnValueChanged.AddListener(heard.Add);
        slider.Value = set;
        Assert.Equal(expected, slider.Value, 4);
        // The slider starts at min, so setting -5 on a range of 10 to 20 clamps to 10, changes
        // nothing and raises no event. Listeners hear the adjusted value: 43, not 42.6.
        Assert.Equal(expected == min ? Array.Empty<float>() : new[] { expected }, heard);
        Assert.Equal(slider.NormalizedValue, slider.FillRect!.AnchorMax.X, 4);
        int before = heard.Count;
        slider.SetValueWithoutNotify(max);
        Assert.Equal(before, heard.Count);
        Assert.Equal(max, slider.Value);
    }

    [Fact]
    public void Pressing_along_the_slider_sets_the_value_there()
    {
        Slider slider = null!;
        var s = UiScene.Load(c => slider = WidgetFactory.Slider(c, "S", Vector2.Zero, new Vector2(200, 20), 0, 100, 0));
        var r = s.Ui.ScreenRectOf("S");
        // Three quarters of the way along a range of 0 to 100 is 75.
        s.Ui.ClickAt(new Vector2(r.X + r.Width * 0.75f, r.Center.Y));
        Assert.Equal(75, slider.Value, 1);
    }
}
