/*
 * Tests EngineErrors, which gathers the errors a world reports from the moment it is created and
 * throws from AssertNoneUnexpected while any of them is not expected.
 */
using Engine;

namespace BetTerminal.Tests.Testing;

public class EngineErrorsTests
{
    private sealed class ThrowsEveryFrame : Component
    {
        protected override void Step() => throw new InvalidOperationException("the board has no row 7");
    }

    [Fact]
    public void A_component_that_throws_every_frame_fails_the_test_unless_the_test_expects_that_error()
    {
        var host = new HeadlessHost();
        host.World.LogErrorsToConsole = false;
        using var errors = new EngineErrors(host.World);
        new SceneObject("Board").AddComponent<ThrowsEveryFrame>();
        // The component is stepped again after it has thrown, so three frames give the three
        // errors counted below.
        host.Step(3);

        var failure = Assert.ThrowsAny<Exception>(errors.AssertNoneUnexpected);
        Assert.Contains("3 error(s)", failure.Message);
        Assert.Contains("Step on 'Board': InvalidOperationException: the board has no row 7", failure.Message);

        // A part of the message is enough, and it also covers errors recorded before the call.
        errors.Expect("no row 7");
        errors.AssertNoneUnexpected();
    }

    [Fact]
    public void Errors_recorded_before_the_watch_began_are_not_counted()
    {
        var host = new HeadlessHost();
        host.World.LogErrorsToConsole = false;
        // Reported before the watch is created, so it must not count.
        host.World.ReportError(null, "earlier", new Exception("before"));
        using var errors = new EngineErrors(host.World);
        host.Step();
        errors.AssertNoneUnexpected();
    }
}
