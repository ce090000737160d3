/*
 * Starts a spin by drawing a random start pocket, then firing the "Start" trigger on the ball's
 * and inner wheel's animators, whichever are set; the last component to wake is reachable through
 * a static reference.
 */
using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The American-wheel ball starter.</summary>
public class StartBallAnimationPosition : Component
{
    public static StartBallAnimationPosition? starBallAnimationObj;

    public IAnimatorTarget? ballAnimator, innerWheelAnimator;

    /// <summary>The start pocket that the last spin used.</summary>
    public int StartPocket { get; private set; } = -1;

    protected override void Wake() => starBallAnimationObj = this;

    protected override void OnDestroy()
    {
        // If another instance has woken since, the reference is its own and must survive this
        // one's destruction.
        if (starBallAnimationObj == this) starBallAnimationObj = null;
    }

    public void starBallPostionToStartAnimation()
    {
        StartPocket = World.Random.Range(0, 38);
        ballAnimator?.SetTrigger("Start");
        innerWheelAnimator?.SetTrigger("Start");
    }
}
