/*
 * The built program is started with dotnet as a separate process and judged by its exit code and
 * its output. RunProgram launches it and waits for it on behalf of the three tests. They expect
 * code 0 with a screenshot saved, 1 without a display and 2 for a refused option.
 */
using System.Diagnostics;

namespace WindowTests;

/// <summary>The desktop program run as its own process, as a user starts it.</summary>
[Collection(WindowCollection.Name)]
public class DesktopProgramTests
{
    /// <summary>
    /// Looked for beside the test assembly, so the desktop program has to be present in the tests'
    /// output folder.
    /// </summary>
    private static string ProgramDll => Path.Combine(AppContext.BaseDirectory, "BetTerminal.Desktop.dll");

    private static (int Code, string Out, string Err) RunProgram(IEnumerable<string> args, bool withDisplay = true)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(ProgramDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        if (!withDisplay)
        {
            // Both go, since a session may offer X11, Wayland or the two together.
            psi.Environment.Remove("DISPLAY");
            psi.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var p = Process.Start(psi)!;
        // Both pipes are read before the wait begins: a child that fills a pipe nobody empties
        // would block and never reach its exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(60_000))
        {
            p.Kill(entireProcessTree: true);
            Assert.Fail("the desktop program did not exit within a minute");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

    [WindowFact]
    public void It_draws_the_first_scene_saves_a_screenshot_and_exits()
    {
        var path = Path.Combine(WindowFixture.ArtifactsFolder, "desktop-first-scene.png");
        // An earlier run's picture would satisfy the size check below; Delete does nothing when
        // the file is not there.
        File.Delete(path);
        var (code, output, err) = RunProgram(new[] { "--profile", "2", "--game-port", "9751", "--screenshot", path, "--frames", "5" });
        Assert.True(code == 0, $"exit {code}: {err}");
        Assert.Contains(path, output);
        Assert.True(new FileInfo(path).Length > 1000);
    }

    [Fact]
    public void Without_a_display_it_says_so_and_fails_instead_of_dying()
    {
        var (code, _, err) = RunProgram(new[] { "--frames", "1" }, withDisplay: false);
        Assert.Equal(1, code);
        Assert.Contains("DISPLAY", err);
    }

    [Fact]
    public void A_wrong_option_is_named_with_the_usage()
    {
        var (code, _, err) = RunProgram(new[] { "--game-port", "99999" });
        Assert.Equal(2, code);
        Assert.Contains("--game-port", err);
        Assert.Contains("Usage:", err);
    }
}
