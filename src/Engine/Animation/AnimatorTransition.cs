namespace Engine;

/// <summary>
/// A jump from a state (or from any state) to another when all conditions hold, and, with an exit
/// time, only once the state has played that share of its clip. Jumps are instant (no blending).
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to, AnimatorCondition[] conditions)
    {
        From = from;
        To = to;
        Conditions = conditions;
    }

    public AnimatorState? From { get; }
    public AnimatorState To { get; }
    public IReadOnlyList<AnimatorCondition> Conditions { get; }
    public bool HasExitTime { get; set; }
    /// <summary>Share of the clip (normalized time) after which an exit-time transition may go.</summary>
    public float ExitTime { get; set; } = 1f;
    /// <summary>For transitions from any state: whether it may restart the state it is in.</summary>
    public bool CanTransitionToSelf { get; set; }
}
