/*
 * Keeps the tweens of a world in one list, advances them in AfterStep and drops the inactive ones
 * when that pass ends. Kill and IsTweening search the same list. Kill stops tweens without
 * removing them, so readers test IsActive and ActiveCount counts instead of using the list's
 * length.
 */
using System.Numerics;

namespace Engine;

/// <summary>Runs the tweens of a world once a frame, after the components' steps and routines.</summary>
public sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> _tweens = new();

    public int Order => 0;

    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in _tweens) if (t.IsActive) n++;
            return n;
        }
    }

    internal void Add(Tween t) => _tweens.Add(t);

    public void AfterStep(World world)
    {
        if (_tweens.Count == 0) return;
        var time = world.Time;
        // Tweens added by callbacks during this pass land beyond the count taken here and first
        // advance on the next one.
        int count = _tweens.Count;
        bool anyDone = false;
        for (int i = 0; i < count; i++)
        {
            var t = _tweens[i];
            bool running;
            try { running = t.Advance(time.DeltaTime, time.UnscaledDeltaTime, time.FrameCount); }
            catch (Exception e)
            {
                world.ReportError(null, "tween", e);
                // A tween that throws is stopped here, so the others still advance and the sweep
                // below removes it.
                t.Kill();
                running = false;
            }
            if (!running) anyDone = true;
        }
        if (anyDone) _tweens.RemoveAll(static t => !t.IsActive);
    }

    internal int Kill(object target, bool complete)
    {
        int n = 0;
        // Completion callbacks may start or kill tweens: walk a snapshot.
        foreach (var t in _tweens.ToArray())
        {
            if (!t.IsActive || !Matches(t, target)) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }

    internal bool IsTweening(object target)
    {
        foreach (var t in _tweens) if (t.IsActive && Matches(t, target)) return true;
        return false;
    }

    /// <summary>
    /// A scene object also matches tweens it owns whose target is something else.
    /// </summary>
    private static bool Matches(Tween t, object target) =>
        ReferenceEquals(t.Target, target) || (target is SceneObject o && t.Owner == o);

    /// <summary>Stops every tween.</summary>
    public void KillAll()
    {
        foreach (var t in _tweens.ToArray()) t.Kill();
        _tweens.Clear();
    }
}
