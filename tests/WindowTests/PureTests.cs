/*
 * Checks the parts that can be computed without opening a window: letterbox arithmetic, key
 * mapping, charset parsing and command line options. The mappings are tested in both directions,
 * so a change to one side alone fails. Option parsing has one contract throughout: a result with
 * an empty error, or null with a reason.
 */
using System.Numerics;
using BetTerminal.Desktop;
using Engine;
using Engine.Raylib;

namespace WindowTests;

public class LetterboxAndKeyTests
{
    [Theory]
    [InlineData(1280, 720, 1, 0, 0)]
    [InlineData(1920, 1080, 1.5, 0, 0)]
    [InlineData(1280, 1024, 1, 0, 152)]   // bars above and below
    [InlineData(2000, 720, 1, 360, 0)]    // bars left and right
    [InlineData(640, 480, 0.5, 0, 60)]
    public void The_picture_fits_centred_and_window_points_map_back(float w, float h, float scale, float x, float y)
    {
        // The smaller of the two ratios sets the scale and the rest is split evenly: 640 by 480
        // gives min(0.5, 0.67) = 0.5, a picture 360 high, and bars of (480 - 360) / 2 = 60.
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
        // None stands for no key and has no counterpart, so it is left out before the mapping is
        // checked.
        var keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToList();
        var mapped = keys.Select(KeyMap.ToRaylib).ToList();
        Assert.DoesNotContain(Raylib_cs.KeyboardKey.Null, mapped);
        // Two engine keys sharing one raylib key would make the way back ambiguous.
        Assert.Equal(mapped.Count, mapped.Distinct().Count());
        Assert.Equal(keys, mapped.Select(KeyMap.FromRaylib));
        Assert.Equal(Raylib_cs.KeyboardKey.KpEnter, KeyMap.ToRaylib(Key.KeypadEnter));
        Assert.Equal(Raylib_cs.KeyboardKey.Enter, KeyMap.ToRaylib(Key.Return));
    }

    [Fact]
    public void Fontconfig_charsets_are_read_as_ranges()
    {
        // A lone value becomes a range of one, the token that is not hexadecimal is skipped, and
        // the trailing newline does no harm.
        var r = FontConfig.ParseCharset("20-7e a0-17f 20b9 zz 2660-2667\n");
        Assert.Equal(new[] { (0x20, 0x7E), (0xA0, 0x17F), (0x20B9, 0x20B9), (0x2660, 0x2667) }, r);
    }
}

public class DesktopOptionsTests
{
    [Fact]
    public void Deployment_overrides_and_the_screenshot_run_are_read()
    {
        // Both spellings are mixed on purpose: a value as the next argument, and a value after an
        // equals sign.
        var o = DesktopOptions.Parse(new[] { "--profile", "2", "--host", "10.0.0.7", "--game-port=9751", "--db-port", "9752",
            "--report-link", "https://reports.example/t?id=", "--screenshot", "/tmp/s.png" }, out var error)!;
        Assert.Equal("", error);
        var d = o.ToDeploymentSettings();
        Assert.Equal((2, "10.0.0.7", 9751, 9752, "https://reports.example/t?id="), (d.ProfileIndex!.Value, d.Host, d.GamePort!.Value, d.DbPort!.Value, d.ReportLink));
        // No frame count was given here; asking for a screenshot alone sets the default one.
        // Without either option the count stays null.
        Assert.Equal(DesktopOptions.DefaultScreenshotFrames, o.FramesToRun);
        Assert.Equal(5, DesktopOptions.Parse(new[] { "--frames", "5" }, out _)!.FramesToRun);
        Assert.Null(DesktopOptions.Parse(Array.Empty<string>(), out _)!.FramesToRun);
        Assert.True(DesktopOptions.Parse(new[] { "--help" }, out _)!.Help);
        Assert.Equal("terminal.example.com", DesktopOptions.Parse(new[] { "--host", "terminal.example.com" }, out _)!.Host);
    }

    [Fact]
    public void The_print_command_and_its_fixed_arguments_reach_the_printer_settings()
    {
        // The value -o starts with a dash and is still taken as the argument's value. Repeated
        // options add up in the order given.
        var p = DesktopOptions.Parse(new[] { "--print-command", "lp", "--print-arg", "-o", "--print-arg=raw" }, out _)!.ToPrinterSettings();
        Assert.Equal("lp", p.Program);
        Assert.Equal(new[] { "-o", "raw" }, p.Arguments);
        Assert.False(DesktopOptions.Parse(Array.Empty<string>(), out _)!.ToPrinterSettings().Configured);
    }

    /// <summary>
    /// The cases cover values out of range (ports end at 65535), text that is not a number, a host
    /// with forbidden characters, an empty or blank value, a link that is not a web address, an
    /// unknown option and a missing value.
    /// </summary>
    [Theory]
    [InlineData("--profile", "4")]
    [InlineData("--profile", "-1")]
    [InlineData("--game-port", "0")]
    [InlineData("--db-port", "70000")]
    [InlineData("--game-port", "12ab")]
    [InlineData("--frames", "0")]
    [InlineData("--host", "bad host;rm")]
    [InlineData("--host", "")]
    [InlineData("--report-link", "file:///etc/passwd")]
    [InlineData("--port", "1")]
    [InlineData("--frames")]
    [InlineData("--print-command", " ")]
    public void Mistakes_are_refused_with_a_reason(params string[] args)
    {
        Assert.Null(DesktopOptions.Parse(args, out var error));
        Assert.NotEqual("", error);
    }
}
