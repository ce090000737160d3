/*
 * Checks the platform services: the rule for web addresses, the device id, running programs, and
 * the records HeadlessPlatform keeps. DesktopPlatform is exercised for real and starts small Unix
 * programs such as touch, env, cat and sleep, so these tests need a Unix-like system.
 * HeadlessPlatform only notes what was asked, and its process results, clock and offset are set by
 * the test. All files go below _root, a folder made for each test and deleted after it.
 */
using Engine;

namespace Engine.Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test case a folder of its own, so runs at the same time do not meet.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "engine-tests-" + Guid.NewGuid().ToString("N"));

    public PlatformTests() => Directory.CreateDirectory(_root);

    public void Dispose()
    {
        // A folder that cannot be removed because of an I/O error is left behind and does not fail
        // the test.
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// Only http and https pass, in either letter case. Other schemes, a path, a bare host name,
    /// text that looks like an option and the empty string are refused.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/update", true)]
    [InlineData("https://example.com/a?b=c&d=e", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_absolute_web_addresses_may_be_opened(string url, bool allowed)
    {
        Assert.Equal(allowed, UrlPolicy.IsWebAddress(url));

        var headless = new HeadlessPlatform(_root);
        Assert.Equal(allowed, headless.OpenUrl(url));
        // A refused address must not show up in the record either, so the list is empty in those
        // cases.
        Assert.Equal(allowed ? new[] { url } : Array.Empty<string>(), headless.OpenedUrls);

        // The desktop refuses before starting anything (allowed addresses would open a browser here).
        if (!allowed) Assert.False(new DesktopPlatform(Path.Combine(_root, "data")).OpenUrl(url));
    }

    [Fact]
    public void The_device_id_is_long_enough_and_stable_across_instances_on_the_same_data_folder()
    {
        var folder = Path.Combine(_root, "data");
        var first = new DesktopPlatform(folder).DeviceId;
        // The second instance shares nothing with the first but the folder, so an equal id must
        // come from what the folder or the machine holds.
        var second = new DesktopPlatform(folder).DeviceId;
        Assert.True(first.Length >= 16, $"device id '{first}' is too short");
        Assert.Equal(first, second);
        // Nothing else in this test creates the folder, so the platform must have done it.
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void A_program_gets_its_arguments_as_they_are_without_a_shell()
    {
        var dir = Path.Combine(_root, "args");
        Directory.CreateDirectory(dir);
        // A shell would split these names at the semicolon and && and run what stands in $( ) and
        // backticks. Passed as plain arguments they become three files with exactly these names.
        string[] names = { "a;touch b", "x$(touch c)", "y `touch d` && touch e" };

        var result = new DesktopPlatform(Path.Combine(_root, "data"))
            .RunProcess("touch", names.Select(n => Path.Combine(dir, n)).ToArray(), TimeSpan.FromSeconds(10));

        Assert.True(result.Succeeded, result.Error);
        // Both sides are sorted because GetFiles promises no order.
        Assert.Equal(names.Order(), Directory.GetFiles(dir).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("/usr/bin/env", new[] { "true" }, 0)]
    [InlineData("/usr/bin/env", new[] { "false" }, 1)]
    [InlineData("/bin/sh", new[] { "-c", "exit 3" }, 3)]
    public void A_program_reports_its_exit_code(string program, string[] arguments, int exitCode)
    {
        var result = new DesktopPlatform(Path.Combine(_root, "data")).RunProcess(program, arguments, TimeSpan.FromSeconds(10));
        Assert.True(result.Started);
        Assert.Equal(exitCode, result.ExitCode);
        // Started is true for every exit code; Succeeded needs 0.
        Assert.Equal(exitCode == 0, result.Succeeded);
    }

    [Fact]
    public void A_failing_program_reports_its_error_output()
    {
        var missing = Path.Combine(_root, "no such file $(id)");
        var result = new DesktopPlatform(Path.Combine(_root, "data")).RunProcess("cat", new[] { missing }, TimeSpan.FromSeconds(10));
        Assert.True(result.Started);
        Assert.NotEqual(0, result.ExitCode);
        // cat names the file it could not find, so the text $(id) coming back unchanged shows that
        // nothing expanded it.
        Assert.Contains("$(id)", result.Error);
    }

    [Fact]
    public void A_missing_program_is_reported_as_not_started()
    {
        var result = new DesktopPlatform(Path.Combine(_root, "data"))
            .RunProcess(Path.Combine(_root, "no-such-printer"), new[] { "job.prn" }, TimeSpan.FromSeconds(10));
        // A program that cannot be started gives a result with a message instead of an exception.
        Assert.False(result.Started);
        Assert.False(result.Succeeded);
        Assert.NotEmpty(result.Error);
    }

    [Fact]
    public void A_program_that_overruns_its_time_is_stopped_and_reported()
    {
        // The program would run for 30 seconds and is allowed 200 ms. The result still counts as
        // started, and Error says why it did not succeed.
        var result = new DesktopPlatform(Path.Combine(_root, "data")).RunProcess("sleep", new[] { "30" }, TimeSpan.FromMilliseconds(200));
        Assert.True(result.Started);
        Assert.False(result.Succeeded);
        Assert.Contains("did not finish", result.Error);
    }

    [Fact]
    public void The_headless_platform_records_what_the_terminal_asks_of_the_machine()
    {
        // The handler plays the part of the programs: "lp" ends with 0 and anything else with 2,
        // so one run succeeds and one fails.
        var p = new HeadlessPlatform(_root)
        {
            ProcessHandler = (program, _) => new ProcessResult(true, program == "lp" ? 0 : 2, ""),
            UtcNow = new DateTime(2026, 3, 1, 23, 30, 0, DateTimeKind.Utc),
            LocalUtcOffset = TimeSpan.FromHours(5.5),
        };

        p.Quit();
        Assert.True(p.QuitRequested);
        Assert.Equal(1, p.QuitCount);

        Assert.True(p.RunProcess("lp", new[] { "-d", "ticket", "job.prn" }, TimeSpan.FromSeconds(1)).Succeeded);
        Assert.False(p.RunProcess("other", Array.Empty<string>(), TimeSpan.FromSeconds(1)).Succeeded);
        Assert.Equal("lp", p.Processes[0].Program);
        Assert.Equal(new[] { "-d", "ticket", "job.prn" }, p.Processes[0].Arguments);
        // The failed run is recorded as well.
        Assert.Equal(2, p.Processes.Count);

        p.ClipboardText = "copied";
        Assert.Equal("copied", p.ClipboardText);
        // 23:30 UTC plus 5.5 hours is 05:00 on the next day, so the date has to move along with
        // the time.
        Assert.Equal(new DateTime(2026, 3, 2, 5, 0, 0), ((IPlatform)p).LocalNow);
        Assert.True(p.DeviceId.Length >= 16);

        foreach (var folder in new[] { p.TemporaryFolder, p.ApplicationFolder, p.DataFolder })
        {
            Assert.StartsWith(_root, folder);
            Assert.True(Directory.Exists(folder));
        }
        // The three folders must be distinct, so that clearing one cannot empty another.
        Assert.Equal(3, new[] { p.TemporaryFolder, p.ApplicationFolder, p.DataFolder }.Distinct().Count());
    }
}
