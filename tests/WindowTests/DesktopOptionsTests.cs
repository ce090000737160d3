/*
 * Argument arrays are fed to DesktopOptions.Parse and the outcome is checked, either on the
 * options themselves or after ToDeploymentSettings and ToPrinterSettings. Parse gives options on
 * success; on a mistake it gives null and puts the reason in its out argument. No window is
 * needed.
 */
using System.Numerics;
using BetTerminal.Desktop;
using Engine;
using Engine.Raylib;

namespace WindowTests;

public class DesktopOptionsTests
{
    [Fact]
    public void Deployment_overrides_and_the_screenshot_run_are_read()
    {
        // Both spellings are mixed on purpose of coverage: "--profile 2" takes the next argument
        // as its value, "--game-port=9751" carries it after the sign.
        var o = DesktopOptions.Parse(new[] { "--profile", "2", "--host", "10.0.0.7", "--game-port=9751", "--db-port", "9752",
            "--report-link", "https://reports.example/t?id=", "--screenshot", "/tmp/s.png" }, out var error)!;
        Assert.Equal("", error);
        var d = o.ToDeploymentSettings();
        Assert.Equal((2, "10.0.0.7", 9751, 9752, "https://reports.example/t?id="), (d.ProfileIndex!.Value, d.Host, d.GamePort!.Value, d.DbPort!.Value, d.ReportLink));
        // A screenshot without --frames runs the default number of frames; an explicit 5 gives 5,
        // and with neither option the count stays null.
        Assert.Equal(DesktopOptions.DefaultScreenshotFrames, o.FramesToRun);
        Assert.Equal(5, DesktopOptions.Parse(new[] { "--frames", "5" }, out _)!.FramesToRun);
        Assert.Null(DesktopOptions.Parse(Array.Empty<string>(), out _)!.FramesToRun);
        Assert.True(DesktopOptions.Parse(new[] { "--help" }, out _)!.Help);
        Assert.Equal("terminal.example.com", DesktopOptions.Parse(new[] { "--host", "terminal.example.com" }, out _)!.Host);
    }

    [Fact]
    public void The_print_command_and_its_fixed_arguments_reach_the_printer_settings()
    {
        // Each --print-arg adds one argument in the order given, and "-o" is accepted as a value
        // despite its leading dash.
        var p = DesktopOptions.Parse(new[] { "--print-command", "lp", "--print-arg", "-o", "--print-arg=raw" }, out _)!.ToPrinterSettings();
        Assert.Equal("lp", p.Program);
        Assert.Equal(new[] { "-o", "raw" }, p.Arguments);
        Assert.False(DesktopOptions.Parse(Array.Empty<string>(), out _)!.ToPrinterSettings().Configured);
    }

    /// <summary>
    /// The cases cover numbers out of range (70000 is above the highest port, 65535), text that is
    /// no number, empty or blank values, an unknown option and an option whose value is missing.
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
