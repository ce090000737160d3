/*
 * Selects which parameter Animator.Holds reads and how it compares it.
 */
namespace Engine;

public enum ConditionMode { If, IfNot, Equals, NotEqual, Greater, Less, Trigger }
