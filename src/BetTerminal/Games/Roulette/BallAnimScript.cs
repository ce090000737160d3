using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The European ball animator.</summary>
public class BallAnimScript : Component
{
    public static BallAnimScript? thisObj;

    /// <summary>Pocket triggers by pocket number 0-36.</summary>
    public List<SceneObject> NumberTriggers = new();

    /// <summary>Animator with the bool parameter "InnerWhellBool".</summary>
    public IAnimatorTarget? InnerWheelAnimator;

    protected override void Wake() => thisObj = this;

    protected override void OnDestroy()
    {
        if (thisObj == this) thisObj = null;
    }
}
