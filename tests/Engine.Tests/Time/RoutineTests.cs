/*
 * Checks when routines run, wait, resume and stop, by stepping a headless host and comparing frame
 * numbers. The constructor makes one component on an object that stays active, to start routines
 * on; tests that switch off or destroy an object make their own. Routines leave their marks
 * through Count, which notes the frame of each run, or Once, which calls back after a single wait,
 * and FramesUntilResumed turns Once into a number of frames. The default frame is 1/30 s, so a
 * wait of one second is 30 frames.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Time;

public class RoutineTests
{
    private readonly HeadlessHost _host = new();
    private readonly Host _routines;

    public RoutineTests()
    {
        // Some tests provoke errors on purpose and read them from World.Errors.
        _host.World.LogErrorsToConsole = false;
        _routines = new SceneObject("Host").AddComponent<Host>();
        // One frame passes before any test body, so Frame starts at 1, not 0.
        _host.Step();
    }

    private int Frame => _host.World.Time.FrameCount;

    /// <summary>Counts the frames in which the routine runs.</summary>
    private static IEnumerator Count(List<int> frames, Func<int> frame)
    {
        // Ends only when its host stops calling it, so the growing list shows whether the routine
        // is still alive.
        while (true)
        {
            frames.Add(frame());
            yield return null;
        }
    }

    private static IEnumerator Once(object? wait, Action resumed)
    {
        yield return wait;
        resumed();
    }

    /// <summary>Frames from the start of a single wait until the routine resumes.</summary>
    private int FramesUntilResumed(object? wait)
    {
        // -1 means not resumed yet, as no frame has a negative number. The limit of 10,000 frames
        // below turns a wait that never ends into a failure instead of a hang.
        int started = Frame, resumedAt = -1;
        _routines.StartRoutine(Once(wait, () => resumedAt = Frame));
        Assert.True(_host.StepUntil(() => resumedAt >= 0, 10_000), "the wait never ended");
        return resumedAt - started;
    }

    [Theory]
    [InlineData("deactivate its object", false)]
    [InlineData("deactivate a parent", false)]
    [InlineData("destroy its object", false)]
    [InlineData("destroy the component", false)]
    [InlineData("disable the component", true)]
    public void A_routine_stops_with_its_host_object_but_not_with_a_disabled_component(string action, bool keepsRunning)
    {
        var parent = new SceneObject("Parent");
        var host = new SceneObject("Child", parent).AddComponent<Host>();
        var frames = new List<int>();
        host.StartRoutine(Count(frames, () => Frame));
        _host.Step(2);

        switch (action)
        {
            case "deactivate its object": host.SceneObject.SetActive(false); break;
            case "deactivate a parent": parent.SetActive(false); break;
            case "destroy its object": SceneObject.Destroy(host.SceneObject); break;
            case "destroy the component": SceneObject.Destroy(host); break;
            case "disable the component": host.Enabled = false; break;
        }
        // Taken after the action and before any further step. There are 3 entries by now, one from
        // the start and two from the steps, so a routine that keeps running gets to 8.
        int before = frames.Count;
        _host.Step(5);
        Assert.Equal(keepsRunning ? before + 5 : before, frames.Count);

        if (action == "deactivate its object")
        {
            // Reactivation does not bring it back.
            host.SceneObject.SetActive(true);
            _host.Step(2);
            Assert.Equal(before, frames.Count);
        }
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_then_once_a_frame()
    {
        var frames = new List<int>();
        _routines.StartRoutine(Count(frames, () => Frame));
        // StartRoutine runs the body itself up to the first yield, so the current frame is listed
        // before any step.
        Assert.Equal(new[] { Frame }, frames);
        _host.Step(3);
        Assert.Equal(Enumerable.Range(frames[0], 4), frames);
    }

    [Fact]
    public void Routines_start_by_name_and_by_reference_run_side_by_side_and_stop_one_at_a_time()
    {
        var blink = new List<int>();
        var move = new List<int>();
        var other = new List<int>();
        // A factory is registered, not an iterator, so a start by name can get a fresh one.
        _routines.RegisterRoutine("Blink", () => Count(blink, () => Frame));
        _routines.RegisterRoutine("Move", () => Count(move, () => Frame));

        var started = _routines.StartRoutine("Blink");
        Assert.Equal("Blink", started.Name);
        _routines.StartRoutine("Move");
        var byReference = _routines.StartRoutine(Count(other, () => Frame));
        _host.Step(2);
        Assert.Equal(new[] { 3, 3, 3 }, new[] { blink.Count, move.Count, other.Count });

        _routines.StopRoutine("Blink");
        _host.Step();
        Assert.True(started.IsFinished);
        Assert.Equal(new[] { 3, 4, 4 }, new[] { blink.Count, move.Count, other.Count });

        _routines.StopRoutine(byReference);
        _host.Step();
        Assert.Equal(new[] { 3, 5, 4 }, new[] { blink.Count, move.Count, other.Count });

        // Only Move is left to stop here; its count stays at 5.
        _routines.StopAllRoutines();
        _host.Step();
        Assert.Equal(5, move.Count);
        Assert.Throws<InvalidOperationException>(() => _routines.StartRoutine("NoSuchRoutine"));
    }

    [Fact]
    public void A_nested_iterator_runs_in_place_and_a_yielded_routine_is_waited_for()
    {
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add($"inner {Frame}");
            yield return null;
            log.Add($"inner {Frame}");
        }
        IEnumerator Slow()
        {
            yield return Wait.Seconds(1);
            log.Add($"slow done {Frame}");
        }
        IEnumerator Outer()
        {
            log.Add($"outer {Frame}");
            // The inner iterator starts in the same frame, and when it ends the outer one goes on
            // in that frame too, without losing one.
            yield return Inner();
            log.Add($"outer {Frame}");
            // Slow starts in frame f + 1 and waits 30 frames, so both it and the routine waiting
            // for it go on in f + 31.
            yield return _routines.StartRoutine(Slow());
            log.Add($"outer {Frame}");
        }

        int f = Frame;
        var outer = _routines.StartRoutine(Outer());
        _host.Step(40);

        Assert.True(outer.IsFinished);
        Assert.Equal(new[] { $"outer {f}", $"inner {f}", $"inner {f + 1}", $"outer {f + 1}", $"slow done {f + 31}", $"outer {f + 31}" }, log);
    }

    /// <summary>
    /// At scale 0.5 a game second takes two real ones, so 60 frames; at 0.1 it takes 300. Waits of
    /// zero, less than zero or less than a frame still take one.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        // wait, time scale, frames at 30 per second until the routine resumes
        { "next frame", 1, 1 },
        { "1 s", 1, 30 },
        { "2 s", 1, 60 },
        { "1 s", 0.5f, 60 },
        { "1 s", 0.1f, 300 },
        { "1 real s", 0.5f, 30 },
        { "1 real s", 0, 30 },
        { "0.01 s", 1, 1 },
        { "0 s", 1, 1 },
        { "-1 s", 1, 1 },
        { "0.001 real s", 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_lasts_its_time_on_its_clock_and_at_least_one_frame(string wait, float timeScale, int frames)
    {
        _host.World.Time.TimeScale = timeScale;
        // The first word of the case is the number, read with a point as the decimal mark whatever
        // the machine's culture.
        var seconds = wait == "next frame" ? 0 : float.Parse(wait.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        object? instruction = wait switch
        {
            "next frame" => Wait.NextFrame,
            _ when wait.EndsWith("real s") => Wait.RealSeconds(seconds),
            _ => Wait.Seconds(seconds),
        };
        Assert.Equal(frames, FramesUntilResumed(instruction));
    }

    [Fact]
    public void A_wait_until_resumes_in_the_first_frame_that_finds_its_condition_true()
    {
        bool ready = false, resumed = false;
        _routines.StartRoutine(Once(Wait.Until(() => ready), () => resumed = true));
        _host.Step(5);
        Assert.False(resumed);
        // Setting the flag resumes nothing by itself; the next step asks the condition and goes on
        // in that same frame.
        ready = true;
        _host.Step();
        Assert.True(resumed);

        // A condition true from the start still waits for the next frame.
        Assert.Equal(1, FramesUntilResumed(Wait.Until(() => true)));
        Assert.Equal(1, FramesUntilResumed(Wait.While(() => false)));
    }

    [Fact]
    public void Waits_resume_after_the_steps_and_end_of_frame_waits_after_the_late_steps_of_the_same_frame()
    {
        var log = new List<string>();
        var obj = new SceneObject("Clock");
        var steps = (Recorder)obj.AddComponent(new Recorder(log));
        IEnumerator Countdown()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                log.Add("Clock.end of frame");
            }
        }
        IEnumerator Seconds()
        {
            yield return Wait.Seconds(0.01f);
            log.Add("Clock.wait over");
        }
        // Both routines start during the first frame, so the end-of-frame wait is already due in
        // that frame, while the 0.01 s wait is not over until the next.
        steps.AtStart = r => { r.StartRoutine(Countdown()); r.StartRoutine(Seconds()); };
        _host.Step(2);

        var frames = log.Where(e => e != "Clock.fixed").ToArray();
        Assert.Equal(new[]
        {
            "Clock.wake", "Clock.enable",
            "Clock.start", "Clock.step", "Clock.late", "Clock.gui", "Clock.end of frame",
            "Clock.step", "Clock.wait over", "Clock.late", "Clock.gui", "Clock.end of frame",
        }, frames);
    }

    [Theory]
    [InlineData(1 / 30f, 0f, false)]
    [InlineData(1 / 29.97f, 0f, false)]
    [InlineData(1 / 30f, 0.005f, false)] // a real window's frames vary by a few milliseconds
    [InlineData(1 / 30f, 0.005f, true)]
    [InlineData(0.07f, 0f, false)]
    public void A_one_second_wait_loop_does_not_drift_over_a_hundred_seconds(float frameSeconds, float jitter, bool realTime)
    {
        // Each wait must make up for the time by which the last one ran over. Otherwise the loop
        // loses part of a frame each time: at 0.07 s a frame, 1 s takes 15 frames or 1.05 s, and
        // 100 s would hold only 95 ticks, outside the range.
        int ticks = 0;
        IEnumerator KeepAlive()
        {
            while (true)
            {
                yield return realTime ? Wait.RealSeconds(1) : Wait.Seconds(1);
                ticks++;
            }
        }
        _routines.StartRoutine(KeepAlive());
        // The fixed seed repeats the same jitter in each run; a frame is off by at most 0.005 s
        // either way.
        var random = new Random(1);
        while (_host.World.Time.Time < 100)
        {
            _host.FrameSeconds = frameSeconds + (float)(random.NextDouble() * 2 - 1) * jitter;
            _host.Step();
        }
        Assert.InRange(ticks, 99, 101);
    }

    [Fact]
    public void A_wait_after_a_run_of_waits_shorter_than_a_frame_still_lasts_its_whole_time()
    {
        IEnumerator Loader(List<int> marks)
        {
            // Each of these waits asks for 0.01 s but takes a whole frame, so it runs over by
            // about 0.023 s. If all of that were carried on, 30 waits would save up 0.7 s and the
            // 2 s wait would end 21 frames early; it must still take 60.
            for (int i = 0; i < 30; i++) yield return Wait.Seconds(0.01f);
            marks.Add(Frame);
            yield return Wait.Seconds(2);
            marks.Add(Frame);
        }
        var marks = new List<int>();
        int started = Frame;
        _routines.StartRoutine(Loader(marks));
        _host.Step(120);
        Assert.Equal(new[] { started + 30, started + 90 }, marks);
    }

    [Fact]
    public void An_exception_in_a_routine_is_reported_and_ends_only_that_routine()
    {
        IEnumerator Faulty()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        IEnumerator FaultyCondition()
        {
            yield return Wait.Until(() => throw new InvalidOperationException("bad condition"));
        }
        var healthy = new List<int>();
        var faulty = _routines.StartRoutine(Faulty());
        var faultyCondition = _routines.StartRoutine(FaultyCondition());
        _routines.StartRoutine(Count(healthy, () => Frame));

        _host.Step(3);

        Assert.True(faulty.IsFinished);
        Assert.True(faultyCondition.IsFinished);
        // One run at the start and one in each of the three steps: the failures beside it cost it
        // nothing.
        Assert.Equal(4, healthy.Count);
        // This is the order in which the routines were started. It also shows that the condition
        // is not tried at the start, or its error would come first.
        Assert.Equal(new[] { "boom", "bad condition" }, _host.World.Errors.Select(e => e.Exception.Message));
        Assert.All(_host.World.Errors, e => Assert.Equal("Host", e.ObjectName));
    }

    [Fact]
    public void A_routine_cannot_start_on_an_inactive_object()
    {
        var host = new SceneObject("Hidden").AddComponent<Host>();
        host.SceneObject.SetActive(false);
        bool ran = false;
        // No exception reaches the caller: it gets a routine that is already finished, and the
        // world records one error.
        var r = host.StartRoutine(Once(null, () => ran = true));
        _host.Step(2);
        Assert.True(r.IsFinished);
        Assert.False(ran);
        Assert.Single(_host.World.Errors);
    }
}
