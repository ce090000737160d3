namespace Engine;

/// <summary>
/// The stand-in for a trigger area that runners pass on their lanes: an object enters the area when the
/// distance it has covered along its own lane crosses the area's mark on that lane between one frame and
/// the next (reaching the mark counts). Each runner is tracked with its own mark, since lanes of one track
/// differ in length. A runner that loops its lane reports its distance within the lap: a step that goes
/// back to the lap's start crosses the marks past where it was and up to where it is. While the area is
/// inactive it reacts to nothing, and switched on it reacts only to what comes after.
/// </summary>
public sealed class LaneTrigger : Component
{
    private sealed class Runner(SceneObject obj, float mark, Func<float> covered)
    {
        public readonly SceneObject Object = obj;
        public readonly float Mark = mark;
        public readonly Func<float> Covered = covered;
        public float Last = covered();
    }

    private readonly List<Runner> _runners = new();

    /// <summary>Raised once for each crossing, with the object that entered.</summary>
    public event Action<SceneObject>? Entered;

    /// <summary>Watches <paramref name="obj"/>, which enters at <paramref name="mark"/> of what <paramref name="covered"/> reports.</summary>
    public void Track(SceneObject obj, float mark, Func<float> covered) => _runners.Add(new Runner(obj, mark, covered));

    /// <summary>Whether a step from <paramref name="from"/> to <paramref name="to"/> enters at <paramref name="mark"/>.</summary>
    public static bool Crossed(float from, float to, float mark) =>
        to >= from ? from < mark && mark <= to : mark > from || mark <= to;

    protected internal override void OnEnable()
    {
        foreach (var r in _runners) r.Last = r.Covered();
    }

    protected internal override void Step()
    {
        _entered.Clear();
        for (int i = 0; i < _runners.Count; i++)
        {
            var r = _runners[i];
            float now = r.Covered();
            if (now != r.Last && Crossed(r.Last, now, r.Mark))
            {
                // How far into the frame's step the mark was reached: runners that cross in one frame
                // enter in the order they reached it, not in the order they are tracked.
                float share = now > r.Last ? (r.Mark - r.Last) / (now - r.Last) : 0;
                _entered.Add((share, i));
            }
            r.Last = now;
        }
        if (_entered.Count == 0) return;
        if (_entered.Count > 1) _entered.Sort(static (a, b) => a.Share != b.Share ? a.Share.CompareTo(b.Share) : a.Index.CompareTo(b.Index));
        foreach (var (_, index) in _entered)
        {
            var obj = _runners[index].Object;
            if (SceneObject.Exists(obj)) Entered?.Invoke(obj);
            // A handler may switch the area off: it then reacts to nothing more this frame.
            if (!IsActiveAndEnabled) return;
        }
    }

    private readonly List<(float Share, int Index)> _entered = new();
}
