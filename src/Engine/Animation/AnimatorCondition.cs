/*
 * Describes a parameter test as plain data; Animator.Holds evaluates it against the animator's
 * current parameters when a transition is tried.
 */
namespace Engine;

/// <summary>One test of a parameter that a transition needs.</summary>
public readonly record struct AnimatorCondition(ConditionMode Mode, string Parameter, float Threshold = 0)
{
    public static AnimatorCondition Trigger(string name) => new(ConditionMode.Trigger, name);
    public static AnimatorCondition IsTrue(string name) => new(ConditionMode.If, name);
    public static AnimatorCondition IsFalse(string name) => new(ConditionMode.IfNot, name);
    /// <summary>
    /// Both sides are compared as floats, so integers beyond 16,777,216 can match a neighbour:
    /// 16,777,217 becomes 16,777,216.
    /// </summary>
    public static AnimatorCondition Equal(string name, int value) => new(ConditionMode.Equals, name, value);
    public static AnimatorCondition NotEqual(string name, int value) => new(ConditionMode.NotEqual, name, value);
    public static AnimatorCondition Greater(string name, float value) => new(ConditionMode.Greater, name, value);
    public static AnimatorCondition Less(string name, float value) => new(ConditionMode.Less, name, value);
}
