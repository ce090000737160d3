using System.Collections;
using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>The camera controller.</summary>
public class CameraScript : Component
{
    public static CameraScript? cameraScriptObj;

    /// <summary>Object whose animator has the bool parameter "CameraZoomAnimation".</summary>
    public SceneObject? objTopMiddleCamera;
    public IAnimatorTarget? topMiddleAnimator;

    /// <summary>At least 8 start positions, each with a box collider.</summary>
    public List<SceneObject> arrStartPositions = new();

    protected override void Wake() => cameraScriptObj = this;

    protected override void OnDestroy()
    {
        if (cameraScriptObj == this) cameraScriptObj = null;
    }

    public IEnumerator CameraAnimationStart()
    {
        topMiddleAnimator?.SetBool("CameraZoomAnimation", true);
        yield return null;
    }

    /// <summary>Closes the server pop-up: both links go, the login scene loads, the user is logged out.</summary>
    public void CloseServerPopUp()
    {
        Client.clientObj?.ServerDisconnect();
        ZOLT.objZolt?.ZOLTDisconnect();
        World.Scenes.LoadScene(0);
        Globals.isLoggedIn = false;
    }
}
