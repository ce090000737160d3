namespace Engine;

/// <summary>Moves every enabled animator once a frame, after the components' steps and the tweens.</summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator> _animators = new();

    public int Order => 10;

    internal void Add(Animator a)
    {
        if (!_animators.Contains(a)) _animators.Add(a);
    }

    internal void Remove(Animator a) => _animators.Remove(a);

    public void AfterStep(World world)
    {
        var t = world.Time;
        // Handlers may add or remove animators: walk by index over the count at the start.
        int count = _animators.Count;
        for (int i = 0; i < count && i < _animators.Count; i++)
        {
            var a = _animators[i];
            try { a.Advance(t.DeltaTime, t.UnscaledDeltaTime); }
            catch (Exception e) { world.ReportError(a, "animator", e); }
        }
    }
}
