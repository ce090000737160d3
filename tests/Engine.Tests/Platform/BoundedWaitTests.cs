/*
 * Checks how long, and in what portions, WaitForData sleeps on a socket that never receives
 * anything. SilentSocket records each poll and really sleeps through it, so the deadline passes in
 * real time and every wait ends in TcpReadTimeoutException. The tests set BoundedWait.Slice and
 * WhileWaiting, which are static, and Dispose puts them back after each test.
 */
using Engine.Platform.Net;

namespace Engine.Tests.Platform;

/// <summary>A link's wait for the server sleeps in slices and lets the host draw between them.</summary>
[Collection(nameof(BoundedWaitTests))]
public sealed class BoundedWaitTests : IDisposable
{
    /// <summary>
    /// Without this a callback set by one test would still be called during the waits of the next.
    /// </summary>
    public void Dispose() => BoundedWait.ResetToDefaults();

    /// <summary>A connection on which nothing ever arrives.</summary>
    private sealed class SilentSocket : ITcpClientSocket
    {
        public void Connect(string host, int port, TimeSpan timeout) { }
        public bool Connected => true;
        public bool CanRead => true;
        public int Available => 0;
        public int ReceiveBufferSize { get; set; }
        public TimeSpan ReadTimeout { get; set; }
        public List<TimeSpan> Polls { get; } = new();
        public bool PollReadable(TimeSpan wait)
        {
            Polls.Add(wait);
            // Rounding up turns a remainder such as 0.4 ms into a sleep of 1 ms; cut to 0 it would
            // make the last polls spin.
            Thread.Sleep((int)Math.Ceiling(wait.TotalMilliseconds));
            return false;
        }
        public void Write(ReadOnlySpan<byte> data) { }
        public int Read(Span<byte> buffer) => 0;
        public void Close() { }
        public void Dispose() { }
    }

    [Fact]
    public void With_a_host_the_wait_sleeps_in_slices_calls_it_between_them_and_still_ends_at_its_bound()
    {
        var socket = new SilentSocket();
        var seen = new List<(TimeSpan Waited, TimeSpan Bound)>();
        BoundedWait.Slice = TimeSpan.FromMilliseconds(10);
        BoundedWait.WhileWaiting = (waited, bound) => seen.Add((waited, bound));

        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.Throws<TcpReadTimeoutException>(() => socket.WaitForData(Deadline.After(TimeSpan.FromMilliseconds(120))));

        // The lower limit leaves 10 ms for timer inaccuracy and the upper one leaves room for a
        // slow machine.
        Assert.InRange(clock.Elapsed, TimeSpan.FromMilliseconds(110), TimeSpan.FromSeconds(2));
        // 120 ms in slices of 10 would give about twelve calls, but sleeps can run long, so only
        // three are demanded.
        Assert.True(seen.Count >= 3, $"{seen.Count} calls, polls {string.Join(",", socket.Polls.Take(20).Select(p => p.TotalMilliseconds))}");
        Assert.All(socket.Polls, p => Assert.True(p <= TimeSpan.FromMilliseconds(10)));
        // The callback gets the whole bound each time, not what is left of it; only the waited
        // time grows.
        Assert.All(seen, s => Assert.Equal(TimeSpan.FromMilliseconds(120), s.Bound));
        Assert.True(seen[^1].Waited > seen[0].Waited);
    }

    [Fact]
    public void Without_a_host_the_wait_sleeps_in_one_go_and_a_wait_inside_the_host_does_not_call_it_again()
    {
        // Bounds long enough that a loaded machine cannot let the deadline pass before the first poll.
        var socket = new SilentSocket();
        Assert.Throws<TcpReadTimeoutException>(() => socket.WaitForData(Deadline.After(TimeSpan.FromMilliseconds(200))));
        // With no callback set there is nobody to call between slices, so a single poll covers the
        // full wait.
        Assert.Single(socket.Polls);

        int calls = 0;
        BoundedWait.WhileWaiting = (_, _) =>
        {
            calls++;
            var inner = new SilentSocket();
            Assert.Throws<TcpReadTimeoutException>(() => inner.WaitForData(Deadline.After(TimeSpan.FromMilliseconds(100))));
            // One poll shows that the inner wait was not sliced although a callback is set. If it
            // called back, the callback would start another wait inside itself, and so on.
            Assert.Single(inner.Polls);
        };
        BoundedWait.Slice = TimeSpan.FromMilliseconds(10);
        Assert.Throws<TcpReadTimeoutException>(() => socket.WaitForData(Deadline.After(TimeSpan.FromMilliseconds(40))));
        // The inner wait of 100 ms outlasts the outer bound of 40 ms, so a single call may be all
        // there is.
        Assert.True(calls >= 1);
    }

    [Fact]
    public void A_host_that_fails_does_not_break_the_wait()
    {
        BoundedWait.Slice = TimeSpan.FromMilliseconds(5);
        // The callback's exception must not reach the caller, who still gets the timeout.
        BoundedWait.WhileWaiting = (_, _) => throw new InvalidOperationException("no window");
        Assert.Throws<TcpReadTimeoutException>(() => new SilentSocket().WaitForData(Deadline.After(TimeSpan.FromMilliseconds(20))));
    }
}
