/*
 * Builds the wheel as a tree of scene objects under one parentless root, then a widget under the
 * caller's UI parent that renders that root. Build is the way to get an instance, since the
 * constructor is private, and the instance only hands out references to what was wired. The bowl,
 * rotor, pockets, balls and cameras are common to both wheels; the throw's components differ
 * between American and European. Other classes find some objects by child position or by name, so
 * the order of creation and the name strings are part of the wiring.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Ui;
using Engine;

namespace BetTerminal.Games.Roulette.Wheel;

/// <summary>
/// Builds the 3D wheel of a roulette scene with the objects, names and wiring the result hand-over,
/// the throw and the round end look for, and the widget that shows it. The 3D objects are a scene root
/// of their own; the widget goes where the screen puts it (stretch it over the area the wheel may use:
/// the table view shows the wheel in a corner of it, the wheel and result views over most of it).
/// </summary>
public sealed class RouletteWheelRig
{
    public const string RootName = "RouletteWheel3D";

    private RouletteWheelRig(SceneObject root, SceneView3D view, RouletteWheel wheel, CameraScript cameras, CameraViews views, SceneCamera camera)
    {
        Root = root;
        View = view;
        Wheel = wheel;
        Cameras = cameras;
        Views = views;
        Camera = camera;
    }

    public SceneObject Root { get; }
    public SceneView3D View { get; }
    public RouletteWheel Wheel { get; }
    public CameraScript Cameras { get; }
    public CameraViews Views { get; }
    public SceneCamera Camera { get; }
    /// <summary>
    /// EuropeanBall and Spin are set together on a European wheel, AmericanStarter and AmericanBall
    /// on an American one; the other pair stays null, so callers must check before use.
    /// </summary>
    public BallAnimScript? EuropeanBall { get; private init; }
    public InnerWheelSpin? Spin { get; private init; }
    public StartBallAnimationPosition? AmericanStarter { get; private init; }
    public BallAnimationScript? AmericanBall { get; private init; }

    /// <summary>The wheel of the scene: American (38 pockets) or European (37), shown by a widget under <paramref name="uiParent"/>.</summary>
    public static RouletteWheelRig Build(SceneObject uiParent, bool american)
    {
        var layout = american ? WheelLayout.American : WheelLayout.European;
        var root = new SceneObject(RootName, null);
        var wheel = root.AddComponent<RouletteWheel>();
        // The component starts out European, and Spin and Land use the layout both to accept a
        // pocket and to choose how the landing ends, so it has to be set before a round begins.
        wheel.Layout = layout;

        var bowl = new SceneObject("WheelBowl", root);
        bowl.AddComponent<MeshRenderer>().Mesh = WheelMeshes.Bowl();
        wheel.Bowl = bowl;

        // The inner wheel: the object the start angle is set on, and under it the mesh that carries the pockets.
        var inner = new SceneObject(american ? "inner wheel(421fr)" : "inner_wheel2", root);
        // The animator sits on the rotor's parent because GiveUp looks it up from the rotor with
        // GetComponentInParent.
        var innerAnimator = inner.AddComponent<RouletteAnimator>();
        var rotor = new SceneObject(american ? "Rotor" : "InnerWheelPolysurface", inner);
        rotor.AddComponent<MeshRenderer>().Mesh = WheelMeshes.Rotor(layout);
        wheel.Rotor = rotor;
        // Pockets are added in number order so that the list index is the pocket number, which
        // Land and PocketUnder rely on; on the American wheel index 37 is the double zero.
        for (int n = 0; n < layout.PocketCount; n++)
        {
            var pocket = new SceneObject("Pocket" + n.ToString(CultureInfo.InvariantCulture), rotor);
            // The position is local to the rotor, so the pockets turn with it and their world
            // angles change as it spins.
            pocket.Transform.LocalPosition = MeshBuilder.AtAngle(layout.PocketAngle(n), WheelMeshes.PocketRadius, WheelMeshes.PocketFloor);
            pocket.AddComponent<BoxCollider>().Enabled = false;
            // This must stay the pocket's first child: a start trigger compares the name of child
            // 0 with "Number" plus the pending result, so a result of 17 matches only "Number17".
            _ = new SceneObject("Number" + n.ToString(CultureInfo.InvariantCulture), pocket);
            wheel.Pockets.Add(pocket);
        }

        var ballAnimation = new SceneObject("ball_animation", root);
        var ballAnimator = ballAnimation.AddComponent<RouletteAnimator>();
        // The ball has to be the first child of its frame, since FlyingBall and both throw
        // starters take child 0; it stays hidden until a throw shows it.
        var ball = new SceneObject("Ball", ballAnimation);
        ball.AddComponent<MeshRenderer>().Mesh = WheelMeshes.Ball();
        var ballCollider = ball.AddComponent<BoxCollider>();
        ball.SetActive(false);
        wheel.BallAnimation = ballAnimation;
        var throwSounds = ThrowSound.All(ballAnimation.AddComponent<AudioSource>());

        var resting = new SceneObject("RestingBall", root);
        resting.AddComponent<MeshRenderer>().Mesh = WheelMeshes.Ball();
        var fixPos = new SceneObject("FixPos", root);
        fixPos.Transform.LocalPosition = new Vector3(0, -1, 0);
        wheel.RestingBall = resting;
        wheel.FixPos = fixPos;
        // Parking comes after both assignments: without RestingBall it does nothing, and without
        // FixPos it would put the ball at the root's origin.
        wheel.ParkRestingBall();

        var cameraObject = new SceneObject("TopMiddleCamera", root);
        var camera = cameraObject.AddComponent<SceneCamera>();
        camera.FieldOfView = 8f;
        var cameraAnimator = cameraObject.AddComponent<RouletteAnimator>();
        var views = cameraObject.AddComponent<CameraViews>();
        views.Camera = camera;
        views.Animator = cameraAnimator;
        views.Wheel = wheel;
        cameraObject.AddComponent<AspectRatioHandler>().Camera = camera;

        var camerasObject = new SceneObject("WheelCameras", root);
        var cameras = camerasObject.AddComponent<CameraScript>();
        cameras.objTopMiddleCamera = cameraObject;
        cameras.topMiddleAnimator = cameraAnimator;
        cameras.objBallAnimaion = ballAnimation;
        cameras.objTempBall = resting;
        cameras.fixPos = fixPos;
        cameras.m_newRouletteWheel = root;
        cameras.Wheel = wheel;
        var letterbox = cameraObject.AddComponent<CameraTest>();
        letterbox.Views = views;
        letterbox.Cameras = cameras;

        BallAnimScript? europeanBall = null;
        InnerWheelSpin? spin = null;
        StartBallAnimationPosition? starter = null;
        BallAnimationScript? americanBall = null;
        if (american)
        {
            var clip = inner.AddComponent<AmericanInnerWheelClip>();
            clip.Animator = innerAnimator;
            clip.Rotor = rotor;
            clip.Wheel = wheel;
            americanBall = ballAnimation.AddComponent<BallAnimationScript>();
            americanBall.BallAnimator = ballAnimator;
            americanBall.Wheel = wheel;
            americanBall.animSoundClip = throwSounds;
            starter = camerasObject.AddComponent<StartBallAnimationPosition>();
            starter.objBallAnimaion = ballAnimation;
            starter.InnerWheelAnimation = inner;
            starter.ballAnimator = ballAnimator;
            // These are the same animators the ball and the clip hold, so the flags the starter
            // sets reach them directly.
            starter.innerWheelAnimator = innerAnimator;
        }
        else
        {
            europeanBall = ballAnimation.AddComponent<BallAnimScript>();
            europeanBall.BallAnimator = ballAnimator;
            europeanBall.InnerWheelAnimator = innerAnimator;
            europeanBall.Wheel = wheel;
            europeanBall.animSoundClip = throwSounds;
            europeanBall.BallCollider = ballCollider;
            // AddRange copies the references present now, so the pocket loop must already have
            // run; the index remains the pocket number.
            europeanBall.NumberTriggers.AddRange(wheel.Pockets);
            spin = inner.AddComponent<InnerWheelSpin>();
            spin.Wheel = wheel;
            spin.Animator = innerAnimator;
            europeanBall.Spin = spin;
            for (int k = 1; k <= 8; k++)
            {
                // The trailing digit is read back as the trigger's Position, and the throw turns
                // the ball's frame by (Position - 1) * 45 degrees, matching the placement below: k
                // = 3 gives 90, k = 8 gives 315. The bowl is the parent, so the triggers don't
                // turn with the rotor.
                var position = new SceneObject("StartTriggers" + k.ToString(CultureInfo.InvariantCulture), bowl);
                position.Transform.LocalPosition = MeshBuilder.AtAngle((k - 1) * 45f, WheelMeshes.TrackRadius, WheelMeshes.TrackHeight);
                position.AddComponent<BoxCollider>();
                var trigger = position.AddComponent<StartTriggerScript>();
                trigger.objBallAnimaion = ballAnimation;
                trigger.innerWheel = inner;
                trigger.InnerWheelPolysurface = rotor;
                trigger.Ball = europeanBall;
                // Position k lands at index k - 1, and a throw wraps its indices modulo 8 into
                // this list, so the order must be kept.
                cameras.arrStartPositions.Add(position);
                wheel.StartTriggers.Add(trigger);
                spin.Triggers.Add(trigger);
            }
            // Both setups run only after the start positions and pockets have been filled in.
            cameras.SetUpStartPositions();
            europeanBall.SetUpPockets();
        }

        var viewObject = new SceneObject("WheelView", uiParent);
        viewObject.Transform.Stretch();
        var view = viewObject.AddComponent<SceneView3D>();
        // The 3D root is not under the widget, so this reference is what ties the picture to the
        // scene.
        view.World3D = root;
        camera.Background = Theme.Base.Clear;
        return new RouletteWheelRig(root, view, wheel, cameras, views, camera)
        {
            EuropeanBall = europeanBall,
            Spin = spin,
            AmericanStarter = starter,
            AmericanBall = americanBall,
        };
    }
}
