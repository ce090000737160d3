using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The American wheel's starter: it picks the pocket the ball is thrown from and the angles at which
/// the ball clip and the inner-wheel clip start, so that the two clips end with the ball over the
/// result. The start pocket is drawn from the generator as it stands, then the generator is seeded
/// from the draw time, so a timed draw plays the same throw sound on every terminal.
/// </summary>
public class StartBallAnimationPosition : Component
{
    public static StartBallAnimationPosition? starBallAnimationObj;

    /// <summary>"ball_animation" (its first child is the visible ball) and "inner wheel(421fr)".</summary>
    public SceneObject? objBallAnimaion, InnerWheelAnimation;

    public IAnimatorTarget? ballAnimator, innerWheelAnimator;

    /// <summary>The start angle of each pocket number, 37 being the double zero.</summary>
    public float[] ballAngle = (float[])WheelLayout.AmericanBallAngles.Clone();

    /// <summary>The start pocket that the last spin used.</summary>
    public int StartPocket { get; private set; } = -1;

    protected override void Wake() => starBallAnimationObj = this;

    protected override void OnDestroy()
    {
        if (starBallAnimationObj == this) starBallAnimationObj = null;
    }

    public void starBallPostionToStartAnimation()
    {
        if (Globals.AnimationStartCounter == 0)
        {
            int result = RoundState.PendingResult;
            if (SceneObject.Exists(objBallAnimaion) && objBallAnimaion.ChildCount > 0) objBallAnimaion.GetChild(0).SetActive(true);
            StartPocket = World.Random.Range(0, 360) % 38;
            Globals.AngleToRotateBall = ballAngle[StartPocket];
            if ((uint)result < (uint)ballAngle.Length)
                Globals.AngleToRotateInnerWheel = ballAngle[result] + ballAngle[StartPocket] - 360f;
            RoundState.SeedFromDrawTime(World);
            CameraScript.startPosNumber = RoundState.DrawThrowSound(World);
            ballAnimator?.SetBool("AnimateBall", true);
            innerWheelAnimator?.SetBool("AnimateInnerWheel", true);
        }
        Globals.AnimationStartCounter++;
    }
}
