using System.Collections;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// The wheel's camera controller: the round-start routine that the result hand-over starts with the
/// ball, the move to the wheel view a second later, the wheel focus that takes the wheel out of the
/// table's cameras and brings it back, and the way out after a server error.
/// </summary>
public class CameraScript : Component
{
    public static CameraScript? cameraScriptObj;

    /// <summary>1-based number of the throw sound of the current spin.</summary>
    public static int startPosNumber = 19;

    /// <summary>"TopMiddleCamera", whose animator has "CameraAnimationValue" and "CameraZoomAnimation".</summary>
    public SceneObject? objTopMiddleCamera;
    public IAnimatorTarget? topMiddleAnimator;

    /// <summary>The eight start positions "StartTriggers1" to "StartTriggers8", each with a box collider.</summary>
    public List<SceneObject> arrStartPositions = new();

    public SceneObject? objBallAnimaion;
    /// <summary>The resting ball shown in the pocket after the landing, and its parking place.</summary>
    public SceneObject? objTempBall, fixPos;

    /// <summary>Wheel focus: two cameras, a canvas moved sideways, a canvas shown or hidden; the wheel; the two cameras' rectangles.</summary>
    public SceneObject?[] m_canvasArray = new SceneObject?[4];
    public SceneObject? m_newRouletteWheel;
    public RectF rect1, rect2;

    public RouletteWheel? Wheel;

    private bool _focused;
    private const int FocusSteps = 4;
    private const float FocusShift = 500f;

    /// <summary>Whether the wheel is focused (out of the table's cameras).</summary>
    public bool WheelFocused => _focused;

    protected override void Wake() => cameraScriptObj = this;

    protected override void OnDestroy()
    {
        if (cameraScriptObj == this) cameraScriptObj = null;
    }

    /// <summary>Set-up of the start positions by draw kind: on demand keeps all eight armed, the others wait for a result.</summary>
    public void SetUpStartPositions()
    {
        bool onDemand = RoundState.DrawKind == 'O';
        foreach (var p in arrStartPositions)
            if (SceneObject.Exists(p) && p.GetComponent<BoxCollider>() is { } c) c.Enabled = onDemand;
    }

    public IEnumerator CameraAnimationStart()
    {
        Globals.RestartBroadcastReseiver(true);
        if (Component.Exists(Wheel)) Wheel.BeginRound();
        else if (SceneObject.Exists(objTempBall) && SceneObject.Exists(fixPos)) objTempBall.Transform.LocalPosition = fixPos.Transform.LocalPosition;
        if (IsActiveAndEnabled) StartRoutine(CameraZoom());
        // The focus leaves any input field for the camera's root.
        EventSystem.For(World).SetSelectedGameObject(SceneObject.Parent ?? SceneObject);
        if (Globals.GetSceneName() != RouletteGame.AmericanScene)
            foreach (var p in arrStartPositions)
                if (SceneObject.Exists(p)) p.SetActive(true);
        yield return null;
    }

    /// <summary>A second after the result, the top middle camera moves to the wheel view.</summary>
    public IEnumerator CameraZoom()
    {
        yield return Wait.Seconds(1f);
        topMiddleAnimator?.SetInteger("CameraAnimationValue", CameraViews.WheelView);
    }

    /// <summary>Focus on the wheel: it moves to the top camera's layer and the table's cameras and canvases step aside.</summary>
    public void DeActiveObject()
    {
        if (_focused) return;
        _focused = true;
        if (SceneObject.Exists(m_newRouletteWheel)) RenderLayers.SetLayerRecursively(m_newRouletteWheel, RenderLayers.NameToLayer("CanvasTopMiddle"));
        Shift(-1);
    }

    /// <summary>Focus back on the table: exactly what <see cref="DeActiveObject"/> moved goes back, however often the two alternate.</summary>
    public void ActivateObject()
    {
        if (!_focused) return;
        _focused = false;
        if (SceneObject.Exists(m_newRouletteWheel)) RenderLayers.SetLayerRecursively(m_newRouletteWheel, RenderLayers.Default);
        Shift(+1);
    }

    private void Shift(int sign)
    {
        for (int i = 0; i < FocusSteps; i++)
        {
            rect1 = rect1 with { X = rect1.X + sign };
            Apply(0, rect1);
            rect2 = rect2 with { X = rect2.X - sign };
            Apply(1, rect2);
            if (m_canvasArray.Length > 2 && SceneObject.Exists(m_canvasArray[2]))
            {
                var t = m_canvasArray[2]!.Transform;
                t.LocalPosition = t.LocalPosition with { X = t.LocalPosition.X + sign * FocusShift };
            }
        }
        if (m_canvasArray.Length > 3 && SceneObject.Exists(m_canvasArray[3])) m_canvasArray[3]!.SetActive(sign > 0);
    }

    private void Apply(int index, RectF rect)
    {
        if (index < m_canvasArray.Length && m_canvasArray[index]?.GetComponent<SceneCamera>() is { } camera) camera.Viewport = rect;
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
