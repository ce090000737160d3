using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Games.Wheels;
using Engine;
using static BetTerminal.Ui.UiKit;
using Kit = BetTerminal.Games.Wheels.ThreeDigitSceneKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

/// <summary>
/// The Dodezu Daviruz scene, built in code: the stake-level screen over the game's canvas, which holds the
/// three wheels beside the jackpot sphere, the board of the last five results, the last-ticket strip with
/// its ticket and report buttons, the result list, the sliding stake panels, the chips and controls and
/// the auto-play window; over them the big-win banner. Then the info window, the bet-detail canvas and
/// the message box. Every part lies in the shell's content area.
/// </summary>
public static partial class TripleJPScene
{
    public const string SceneName = Shell.Menu.SceneNames.TripleJackpot;

    /// <summary>The wheels' row and the sphere, in the content area's units.</summary>
    private const float WheelY = 178, WheelSize = 184, SphereX = 836, SphereSize = 168;
    private static readonly float[] WheelX = { 196, 404, 612 };
    /// <summary>The right-hand column of tickets, reports and results.</summary>
    private const float SideX = 1010, SideWidth = 262;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static readonly ThreeDigitParts Parts = new()
    {
        StakePanels = o => o.AddComponent<TrippleJPLeftPanelScript>(),
        PanelTab = o => o.AddComponent<TrippleJPOnToggleClickScript>(),
        Single = o => o.AddComponent<TrippleJPSingleBetButtonScript>(),
        Double = o => o.AddComponent<TrippleJPDoubleBetButtonsScript>(),
        Triple = o => o.AddComponent<TrippleJPBetButtonScript>(),
        DoubleColumn = o => o.AddComponent<TrippleJPDoubleHorizontalBetScript>(),
        DoubleRow = o => o.AddComponent<TrippleJPDoubleVerticalBetScript>(),
        TripleColumn = o => o.AddComponent<TrippleJPHorizontalBetScript>(),
        TripleRow = o => o.AddComponent<TrippleJPVerticalBetScript>(),
        DoubleLuckyPick = (o, clip) => o.AddComponent<TrippleJPDoubleBetLuckyPickScript>().m_clip = clip,
        TripleLuckyPick = (o, clip) => o.AddComponent<TrippleJPBetLuckyPickScript>().m_clip = clip,
        Pane = o => o.AddComponent<TrippleJPPaneSelectedScript>(),
        Chips = WheelChipToggle.ChipNames.Select(n => (n, TrippleJPChipsToggleScript.ValueOf(n))).ToArray(),
        Chip = (o, clip) => o.AddComponent<TrippleJPChipsToggleScript>().clip = clip,
    };

    public static void Build(Engine.Scene scene)
    {
        var game = BuildGameCanvas(out var screen);
        var info = Kit.InfoWindow(screen, "DODEZU DAVIRUZ", o => o.AddComponent<TrippleJPInfoScript>(), PayoutPage, Rules);
        screen.historyCanvas = info.GetComponent<Canvas>();
        Kit.DetailCanvas();
        var reports = Reports.ReportCanvasBuilder.Build();
        screen.resultSheet = reports.Results;
        screen.m_ResultCanvas = reports.Results.M_ResultCanvas;
        screen.dayWiseReport = reports.DayWise;
        screen.m_ReportCanvas = reports.DayWise.reportCanvas;
        screen.gameWiseReport = reports.GameWise;
        screen.m_gamewisereportcanvas = reports.GameWise.gamewisereportCanvas;
        UiKit.MessageBoxTemplate();
        // The reprint panel's close brings the sphere back.
        Kit.WidgetPanels(screen, reprint => reprint.SceneObject.AddComponent<SphereOnClose>().screen = screen);
        Kit.LevelScreen(game, "DODEZU DAVIRUZ");
    }

    private static SceneObject BuildGameCanvas(out TrippleJPMainScript screen)
    {
        var canvasObject = Kit.GameCanvas(out screen, out var root);
        screen.Winning = WheelGameSounds.Win;
        Kit.Felt(root, 60, 62, 940, 462, 200);
        BuildWheels(root, screen);
        BuildLastFive(root, screen);
        BuildSideColumn(root, screen);
        Kit.TopBar(root, screen, "DODEZU DAVIRUZ", "three wheels  ·  jackpot ×1 - ×4", screen.LeaveBoard);
        Kit.BottomBar(root, screen, Parts);
        Kit.Drawers(root, screen, Parts);
        Kit.ScreenBlock(root, screen, SideX);
        Kit.LockWithWheels(screen, UiKit.AutoPlay(root, screen.autoButton!));
        BuildBanner(root, screen);
        return canvasObject;
    }

    // ------------------------------------------------------------ wheels and sphere

    private static void BuildWheels(SceneObject root, TrippleJPMainScript screen)
    {
        var set = Kit.WheelSet(root, screen, SideX, WheelX, WheelY, WheelSize, out TrippleJPWheelRotationScript wheels);

        // The jackpot sphere on its stand, with the multiplier it shows written under it.
        var stand = Frame(set, "SphereStand", SphereX - 100, WheelY - 118, 200, 250, C.Backdrop.MultiplyAlpha(0.72f), 22, raycast: false);
        stand.Frame = C.GoldPale.MultiplyAlpha(0.8f);
        Label(stand.SceneObject, "Caption", "JACKPOT", 0, 6, 200, 24, 18, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        var sphere = Centered(set, "Sphere", SphereX, WheelY, SphereSize, SphereSize);
        var look = sphere.AddComponent<JackpotSphere>();
        look.RaycastTarget = false;
        wheels.sphere = look;
        screen.Sphere = sphere;
        var multiplier = Label(stand.SceneObject, "Multiplier", "", 0, 216, 200, 28, 16, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        set.AddComponent<SphereCaption>().Bind(look, multiplier);
        var pulse = new AnimationClip("Pulse", 1.6f);
        pulse.AddCurve("Sphere", static (o, v) => o.Transform.LocalScale = new Vector3(v, v, 1),
            new Keyframe(0, 1), new Keyframe(0.3f, 0.82f, Ease.InOutSine), new Keyframe(0.9f, 1.14f, Ease.OutCubic), new Keyframe(1.6f, 1f, Ease.InOutSine));
        var animator = set.AddComponent<Animator>();
        animator.AddState("Still", null);
        animator.AddState("Pulse", pulse);
        animator.AddTransition(null, "Pulse", AnimatorCondition.Trigger("TrippleJPPlay")).CanTransitionToSelf = true;
        wheels.TrippleJackpotAnimator = animator;

        // The draw's end has no animation of its own: the result object carries the end of the draw.
        var result = Node(set, "ResultEnd", 0, 0, 1, 1);
        wheels.ResultAnimator = result.AddComponent<Animator>();
        result.AddComponent<TripleJPResultAnimScript>();

        // Under the wheels: the last sale's transaction and the draw the bets go to.
        Kit.DrawStrip(set, screen, 104, WheelY + 136, 852, 40, 300, 400);
    }

    /// <summary>The last-five board under the wheels: per place the time, the three digits, the ending and the digit.</summary>
    private static void BuildLastFive(SceneObject root, TrippleJPMainScript screen)
    {
        var board = TitledPanel(root, "LastFive", "LAST  5  RESULTS", 104, WheelY + 184, 852, 150, 30).SceneObject;
        for (int j = 0; j < 5; j++)
        {
            float x = 10 + j * 167;
            var place = Frame(board, "Place" + j, x, 32, 158, 110, j == 0 ? C.PanelLight : C.Backdrop, 10, raycast: false);
            place.Frame = j == 0 ? C.GoldPale : C.Gold.MultiplyAlpha(0.4f);
            screen.Timeresult[j] = Label(place.SceneObject, "Time", "", 0, 4, 158, 20, 14, C.Muted);
            screen.D3result[j] = Label(place.SceneObject, "Number", "---", 0, 24, 158, 48, 40, j == 0 ? C.GoldPale : C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold | FontStyle.Mono);
            Label(place.SceneObject, "EndingCaption", "END", 8, 76, 40, 26, 11, C.Muted, TextAnchor.MiddleLeft);
            screen.D2result[j] = Label(place.SceneObject, "Ending", "--", 40, 76, 40, 26, 20, C.ResultDigits[1], TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(place.SceneObject, "DigitCaption", "DIGIT", 84, 76, 44, 26, 11, C.Muted, TextAnchor.MiddleLeft);
            screen.D1result[j] = Label(place.SceneObject, "Digit", "-", 128, 76, 26, 26, 20, C.ResultDigits[2], TextAnchor.MiddleLeft, FontStyle.Bold);
        }
    }
}
