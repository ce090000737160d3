using System.Collections;

namespace Engine;

/// <summary>
/// A timed routine: an iterator hosted by a component, resumed by the frame loop when its current
/// wait is over. Yield <c>null</c> (next frame), a <see cref="Wait"/>, another routine (waits for it
/// to end) or a nested iterator (runs it in place). It stops when its host object is deactivated or
/// destroyed, not when only the host component is disabled.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private WaitKind _wait;
    private double _waitUntil;
    private WaitKind _resumedFrom;
    private double _resumedDue;
    private int _waitFrame;
    private Func<bool>? _predicate;
    private bool _predicateValue;
    private Routine? _waitRoutine;

    internal Routine(Component host, IEnumerator body, string? name)
    {
        Host = host;
        Name = name;
        _stack.Push(body);
    }

    public Component Host { get; }
    public string? Name { get; internal set; }
    public bool IsFinished { get; private set; }
    internal bool WaitsForEndOfFrame => _wait == WaitKind.EndOfFrame;

    internal void Stop()
    {
        if (IsFinished) return;
        IsFinished = true;
        _stack.Clear();
        _predicate = null;
        _waitRoutine = null;
    }

    /// <summary>Whether the current wait is over in this routine phase of the frame.</summary>
    internal bool IsReady(World world, bool endOfFrame)
    {
        if (IsFinished) return false;
        var t = world.Time;
        switch (_wait)
        {
            case WaitKind.EndOfFrame: return endOfFrame;
            case WaitKind.NextFrame: return !endOfFrame && t.FrameCount > _waitFrame;
            case WaitKind.Seconds: return !endOfFrame && t.FrameCount > _waitFrame && t.Time >= _waitUntil;
            case WaitKind.RealSeconds: return !endOfFrame && t.FrameCount > _waitFrame && t.RealtimeSinceStartup >= _waitUntil;
            case WaitKind.Until: return !endOfFrame && t.FrameCount > _waitFrame && ConditionMet(world);
            case WaitKind.Routine: return !endOfFrame && _waitRoutine!.IsFinished && t.FrameCount > _waitFrame;
            default: return false;
        }
    }

    /// <summary>Waiting for a routine that ended in this frame, after this routine was looked at.</summary>
    internal bool ResumesAfterRoutine(World world) =>
        !IsFinished && _wait == WaitKind.Routine && _waitRoutine!.IsFinished && world.Time.FrameCount > _waitFrame;

    // A condition that throws ends its routine like an exception in the body does.
    private bool ConditionMet(World world)
    {
        try
        {
            return _predicate!() == _predicateValue;
        }
        catch (Exception e)
        {
            world.ReportError(Host, (Name ?? "routine") + " wait condition", e);
            Finish();
            return false;
        }
    }

    internal void Advance(World world)
    {
        _resumedFrom = _wait;
        _resumedDue = _waitUntil;
        while (!IsFinished && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                world.ReportError(Host, Name ?? "routine", e);
                Finish();
                return;
            }
            if (IsFinished) return; // stopped from inside its own body
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            if (BeginWait(world, top.Current)) return;
        }
        Finish();
    }

    private void Finish()
    {
        if (IsFinished) return;
        Stop();
        Host.RoutineFinished(this);
    }

    /// <summary>
    /// Where a wait on a clock starts: now, or, right after a wait on the same clock that fell due
    /// within this frame, at that wait's due time. A loop of 1-second waits then ticks on the
    /// whole seconds whatever the frame lengths, instead of losing part of a frame each time.
    /// </summary>
    private double WaitStart(WaitKind kind, double now, float frameDelta) =>
        _resumedFrom == kind && _resumedDue <= now && _resumedDue > now - frameDelta ? _resumedDue : now;

    /// <summary>Sets up the wait for a yielded value; false when the value runs in place (nested iterator).</summary>
    private bool BeginWait(World world, object? yielded)
    {
        var t = world.Time;
        _waitFrame = t.FrameCount;
        switch (yielded)
        {
            case null:
                _wait = WaitKind.NextFrame;
                return true;
            case Wait w:
                _wait = w.Kind;
                switch (w.Kind)
                {
                    case WaitKind.Seconds: _waitUntil = WaitStart(w.Kind, t.Time, t.DeltaTime) + w.Duration; break;
                    case WaitKind.RealSeconds: _waitUntil = WaitStart(w.Kind, t.RealtimeSinceStartup, t.UnscaledDeltaTime) + w.Duration; break;
                    case WaitKind.Until: _predicate = w.Predicate; _predicateValue = w.PredicateValue; break;
                }
                return true;
            case Routine r:
                _wait = WaitKind.Routine;
                _waitRoutine = r;
                return true;
            case IEnumerator nested:
                _stack.Push(nested);
                return false;
            default:
                _wait = WaitKind.NextFrame;
                return true;
        }
    }
}
