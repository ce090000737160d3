/*
 * Checks the window code that can be tested without opening a window: fitting a 1280 by 720
 * picture into any window size, pairing engine keys with Raylib keys, and parsing Fontconfig's
 * character ranges. The tests are independent and share no state.
 */
using System.Numerics;
using BetTerminal.Desktop;
using Engine;
using Engine.Raylib;

namespace WindowTests;

public class LetterboxAndKeyTests
{
    /// <summary>
    /// The smaller of the two ratios sets the scale, and the space left over is halved. For 640 by
    /// 480 that is 0.5, a picture 360 high, and (480 - 360) / 2 = 60 above it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 0, 0)]
    [InlineData(1920, 1080, 1.5, 0, 0)]
    [InlineData(1280, 1024, 1, 0, 152)]   // bars above and below
    [InlineData(2000, 720, 1, 360, 0)]    // bars left and right
    [InlineData(640, 480, 0.5, 0, 60)]
    public void The_picture_fits_centred_and_window_points_map_back(float w, float h, float scale, float x, float y)
    {
        var lb = Letterbox.Fit(w, h, 1280, 720);
        Assert.Equal(scale, lb.Scale, 4);
        Assert.Equal((x, y), (lb.X, lb.Y));
        var centre = lb.ToPicture(new Vector2(w / 2, h / 2));
        Assert.Equal(new Vector2(640, 360), centre);
        Assert.Equal(new Vector2(0, 0), lb.ToPicture(new Vector2(x, y)));
        Assert.Equal(new Vector2(37, 411), lb.ToPicture(lb.ToWindow(new Vector2(37, 411))));
    }

    [Fact]
    public void A_minimised_window_maps_without_dividing_by_zero() =>
        Assert.Equal(1f, Letterbox.Fit(0, 0, 1280, 720).Scale);

    [Fact]
    public void Every_engine_key_has_its_own_raylib_key()
    {
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToList();
        var mapped = keys.Select(KeyMap.ToRaylib).ToList();
        Assert.DoesNotContain(Raylib_cs.KeyboardKey.Null, mapped);
        Assert.Equal(mapped.Count, mapped.Distinct().Count());
        Assert.Equal(keys, mapped.Select(KeyMap.FromRaylib));
        Assert.Equal(Raylib_cs.KeyboardKey.KpEnter, KeyMap.ToRaylib(Key.KeypadEnter));
        Assert.Equal(Raylib_cs.KeyboardKey.Enter, KeyMap.ToRaylib(Key.Return));
    }

    /// <summary>
    /// Values are hexadecimal; a lone one becomes a range of itself, and the unreadable zz is
    /// skipped without losing the ranges after it.
    /// </summary>
    [Fact]
    public void Fontconfig_charsets_are_read_as_ranges()
    {
        var r = FontConfig.ParseCharset("20-7e a0-17f 20b9 zz 2660-2667\n");
        Assert.Equal(new[] { (0x20, 0x7E), (0xA0, 0x17F), (0x20B9, 0x20B9), (0x2660, 0x2667) }, r);
    }
}
