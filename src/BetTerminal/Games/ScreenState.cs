/*
 * Clears what the game screens keep in static fields, so that one test does not start with the
 * screens of the test before. The reset goes game by game: a class with a ResetStatics method is
 * told to clear itself, and for the rest the static reference is set to null here. Static state
 * that this method does not reach lasts until the process ends.
 */
namespace BetTerminal.Games;

/// <summary>The static state of the game screens: live instances and stake tables.</summary>
public static class ScreenState
{
    /// <summary>Back to the defaults, for tests only; they must not run in parallel.</summary>
    public static void ResetForTests()
    {
        ThreeDigit.TripleMainScript.ResetStatics();
        ThreeDigit.TrippleJPMainScript.ResetStatics();
        // Setting the reference to null destroys nothing; code that looks the wheel up through
        // this field just finds none.
        ThreeDigit.WheelRotationScript.wheelRotationScript = null;
        ThreeDigit.TrippleJPWheelRotationScript.wheelRotationScript = null;
        SingleDigit.STMainScript.ResetStatics();
        SingleDigit.SingleJPMainScript.ResetStatics();
        SingleDigit.DoubleMainSCript.ResetStatics();
        SingleDigit.STRotateWheelScript.objRatatewheescript = null;
        SingleDigit.SingleJPRotateWheelScript.objRatatewheescript = null;
        SingleDigit.DoubleJPWheelRotationScript.wheelRotationScript = null;
        NumberTable.FB_GameManager.ResetStatics();
        NumberTable.CustomizeGameHolder.ResetStatics();
        NumberTable.GameManager4D.ResetStatics();
        NumberTable.DDGameManager.ResetStatics();
        NumberTable.DDTable.ResetStatics();
        NumberTable.GAME_PARENT.ResetStatics();
        Roulette.RouletteMainScript.ResetStatics();
        Roulette.CameraScript.cameraScriptObj = null;
        Roulette.BallAnimScript.thisObj = null;
        Roulette.StartTriggerScript.starttriggerobj = null;
        Roulette.StartBallAnimationPosition.starBallAnimationObj = null;
        Matka.MatkaMainScript.ResetStatics();
        Scratch.ScratchMainScript.ResetStatics();
    }
}
