namespace Engine;

/// <summary>A state of an animator: a clip (or none), a speed, optionally multiplied by a float parameter.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> Transitions = new();

    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; set; }
    /// <summary>A float parameter that multiplies the speed (a per-horse pace).</summary>
    public string? SpeedParameter { get; set; }
}
