using System.Globalization;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// A European start trigger, one of eight around the ball track at 45-degree steps, its object named
/// by its position 1 to 8. When the result's pocket enters an armed trigger, the ball is thrown from
/// there; the launch guard lets one throw a round through, later entries only count.
/// </summary>
public class StartTriggerScript : Component
{
    /// <summary>Start position (0-6) of the next European spin.</summary>
    public static int outtrig;

    public static StartTriggerScript? starttriggerobj;

    public SceneObject? objBallAnimaion, innerWheel, InnerWheelPolysurface;

    /// <summary>The European ball, whose pocket colliders and start positions a throw disarms.</summary>
    public BallAnimScript? Ball;

    /// <summary>The position 1 to 8 read from the end of the object's name; 1 when it has none.</summary>
    public int Position
    {
        get
        {
            string name = Name;
            int i = name.Length;
            while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
            return i < name.Length && int.TryParse(name.AsSpan(i), NumberStyles.None, CultureInfo.InvariantCulture, out int k) ? k : 1;
        }
    }

    /// <summary>Armed: its box collider enabled and its object shown.</summary>
    public bool Armed => SceneObject.ActiveInHierarchy && GetComponent<BoxCollider>() is { Enabled: true };

    protected override void Wake()
    {
        starttriggerobj = this;
        SceneObject.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (starttriggerobj == this) starttriggerobj = null;
    }

    public void Disarm()
    {
        if (GetComponent<BoxCollider>() is { } c) c.Enabled = false;
    }

    /// <summary>A pocket's collider entered this trigger.</summary>
    public void TriggerEntered(SceneObject pocket)
    {
        int pending = RoundState.PendingResult;
        if (pending < 0 || pocket.ChildCount == 0 || pocket.GetChild(0).Name != "Number" + pending.ToString(CultureInfo.InvariantCulture)) return;
        if (Globals.AnimationStartCounter == 0)
        {
            char kind = RoundState.DrawKind;
            var ball = Ball ?? BallAnimScript.thisObj;
            if (kind != 'O' && ball is not null && pending < ball.NumberTriggers.Count && ball.NumberTriggers[pending].GetComponent<BoxCollider>() is { } pocketCollider)
                pocketCollider.Enabled = false;
            if (SceneObject.Exists(objBallAnimaion))
            {
                if (objBallAnimaion.ChildCount > 0) objBallAnimaion.GetChild(0).SetActive(true);
                objBallAnimaion.Transform.LocalEulerAngles = new(0, (Position - 1) * 45f, 0);
            }
            RoundState.SeedFromDrawTime(World);
            CameraScript.startPosNumber = RoundState.DrawThrowSound(World);
            if (kind != 'O' && CameraScript.cameraScriptObj is { } camera)
            {
                foreach (int k in new[] { outtrig - 1, outtrig, outtrig + 1 })
                {
                    int at = ((k % 8) + 8) % 8;
                    if (at < camera.arrStartPositions.Count && camera.arrStartPositions[at].GetComponent<BoxCollider>() is { } c) c.Enabled = false;
                }
            }
            objBallAnimaion?.GetComponent<RouletteAnimator>()?.SetBool("AnimateBall", true);
            SceneObject.SetActive(false);
        }
        Globals.AnimationStartCounter++;
    }
}
