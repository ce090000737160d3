/*
 * Runs the NullRequest component on the host's manual clock, with a live peer behind each link to
 * catch what it sends. StartKeepAlive adds the component and steps one frame; the tests then
 * advance time and look at what reached the peers. Idle requests depend on Globals.isLoggedIn, on
 * 55 seconds without a write on the link concerned, and on real rather than scaled time.
 */
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Tests.Connectivity;

/// <summary>The keep-alive component on the manual clock: its start-up settings and the idle ticks of both links.</summary>
public class KeepAliveTests : IDisposable
{
    private readonly LinkFixture _f = new();
    private readonly LivePeer _game = new();
    private readonly LivePeer _zolt = new();
    private readonly SeedRecorder _random = new();

    public KeepAliveTests()
    {
        _f.Client.clientSocket = _game.Socket;
        _f.Zolt.clientSocket = _zolt.Socket;
        _f.Host.World.Random = _random;
        // The 37 seconds are what the seed test expects to find in the recorder.
        Globals.ServerDateTime = new DateTime(2026, 3, 5, 15, 30, 37);
        Globals.loginresponseTime = 0;
    }

    public void Dispose()
    {
        _game.Dispose();
        _zolt.Dispose();
        _f.Dispose();
    }

    private void StartKeepAlive()
    {
        _f.Client.SceneObject.AddComponent<NullRequest>();
        _f.Host.Step();
    }

    /// <summary>
    /// The 100 ms are real time, since a request crosses a socket and could arrive a moment after
    /// the step that sent it. The manual clock does not move meanwhile.
    /// </summary>
    private static void AssertQuiet(LivePeer peer) => Assert.False(peer.Requests.TryTake(out _, 100));

    [Fact]
    public void Start_seeds_the_generator_with_the_server_clocks_seconds_and_sets_up_the_screen()
    {
        // Switched on beforehand so that the False below proves that starting the component turned
        // it off.
        _f.Platform.DebugLogEnabled = true;
        StartKeepAlive();

        Assert.Equal([37], _random.Seeds);
        Assert.Equal(-1, _f.Platform.SleepTimeout);
        Assert.Equal(30, _f.Host.World.Time.TargetFrameRate);
        Assert.False(_f.Platform.DebugLogEnabled);
    }

    [Fact]
    public void Each_idle_link_gets_its_empty_request_after_55_seconds_and_not_before()
    {
        Globals.isLoggedIn = true;
        StartKeepAlive();

        _f.Host.StepSeconds(54.9);
        AssertQuiet(_game);
        AssertQuiet(_zolt);

        // 54.9 and 0.2 make 55.1 seconds, just past the limit.
        _f.Host.StepSeconds(0.2);
        Assert.Equal(Client.NONE_REQUEST, _game.NextRequest().TranType);
        Assert.Equal(ZOLT.ZOLT_NONEREQ, _zolt.NextRequest().TranType);

        // The requests themselves count as traffic: the next ones are 55 seconds further on.
        _f.Host.StepSeconds(54.8);
        AssertQuiet(_game);
        // The clock goes from 109.9 to 110.2 seconds and so passes 110, twice the interval.
        _f.Host.StepSeconds(0.3);
        Assert.Equal(Client.NONE_REQUEST, _game.NextRequest().TranType);
    }

    [Fact]
    public void Ticking_starts_at_the_first_check_that_finds_the_user_logged_in()
    {
        StartKeepAlive();
        // These 100 seconds pass logged out and do not count towards the first interval; otherwise
        // a request would follow the login at once.
        _f.Host.StepSeconds(100);
        AssertQuiet(_game);

        // The login is found within a second, and the 55 ticks follow it.
        Globals.isLoggedIn = true;
        _f.Host.StepSeconds(54.9);
        AssertQuiet(_game);
        _f.Host.StepSeconds(1.2);
        Assert.Equal(Client.NONE_REQUEST, _game.NextRequest().TranType);
    }

    [Fact]
    public void A_write_on_one_link_puts_off_only_that_links_keep_alive()
    {
        Globals.isLoggedIn = true;
        StartKeepAlive();

        _f.Host.StepSeconds(30);
        // This write at 30 seconds moves the record link's next request from 55 to 85. The game
        // link is still due at 55, which the step to 55.1 shows, and the step to 85.1 then reaches
        // the other.
        _f.Zolt.WriteData(null, 0, ZOLT.ZOLT_NONEREQ);
        Assert.Equal(ZOLT.ZOLT_NONEREQ, _zolt.NextRequest().TranType);

        _f.Host.StepSeconds(25.1);
        Assert.Equal(Client.NONE_REQUEST, _game.NextRequest().TranType);
        AssertQuiet(_zolt);
        _f.Host.StepSeconds(30);
        Assert.Equal(ZOLT.ZOLT_NONEREQ, _zolt.NextRequest().TranType);
    }

    [Fact]
    public void A_slowed_game_clock_leaves_the_ticks_on_real_time()
    {
        Globals.isLoggedIn = true;
        StartKeepAlive();
        _f.Host.World.Time.TimeScale = 0.00001f;

        // At 30 frames a second this is 50 seconds of real time, and the 6 seconds below bring it
        // to 56. The scaled clock hardly moves in either.
        _f.Host.Step(50 * 30);
        AssertQuiet(_game);
        _f.Host.Step(6 * 30);
        Assert.Equal(Client.NONE_REQUEST, _game.NextRequest().TranType);
        Assert.Equal(ZOLT.ZOLT_NONEREQ, _zolt.NextRequest().TranType);
    }

    [Fact]
    public void Logged_out_the_ticks_send_nothing_so_a_closed_link_does_not_end_the_run()
    {
        Globals.isLoggedIn = true;
        StartKeepAlive();
        _f.Host.StepSeconds(20);
        Globals.isLoggedIn = false;
        _f.Client.ServerDisconnect();
        _f.Zolt.ZOLTDisconnect();

        // Two full intervals go by. A request written to a closed link would show up here as a
        // server box or a quit.
        _f.Host.StepSeconds(120);
        Assert.Empty(_f.ServerBoxTexts);
        Assert.Equal(0, _f.Platform.QuitCount);
    }

    /// <summary>
    /// Keeps the seeds it is given and returns fixed values, the lower bound or 0, so nothing in
    /// these tests varies by chance.
    /// </summary>
    private sealed class SeedRecorder : IRandomSource
    {
        public List<int> Seeds { get; } = new();
        public void InitState(int seed) => Seeds.Add(seed);
        public int Range(int min, int maxExclusive) => min;
        public float Range(float min, float max) => min;
        public float Value => 0;
    }
}
