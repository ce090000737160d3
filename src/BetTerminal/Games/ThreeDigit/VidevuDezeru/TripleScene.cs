using BetTerminal.Games.Wheels;
using Engine;
using static BetTerminal.Ui.UiKit;
using Kit = BetTerminal.Games.Wheels.ThreeDigitSceneKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>
/// The Videvu dezeru scene, built in code: the stake-level screen over the game's canvas, which holds the
/// three wheels, the result list, the sliding stake panels, the chips and controls, the auto-play window;
/// the info window with its history, payout and rules pages; the bet-detail canvas and the message box.
/// Every part is laid out in the shell's content area, under a screen root of its canvas.
/// </summary>
public static partial class TripleScene
{
    /// <summary>The scene's name, under which the lobby loads it.</summary>
    public const string SceneName = Shell.Menu.SceneNames.Triple;

    /// <summary>The game's own bars, in the content area's units: the top bar from 0, the bottom bar from <see cref="BottomBarTop"/>.</summary>
    public const float TopBarHeight = Kit.TopBarHeight, BottomBarHeight = Kit.BottomBarHeight, BottomBarTop = Kit.BottomBarTop;
    public const float DrawerWidth = Kit.DrawerWidth, TabWidth = Kit.TabWidth;

    /// <summary>The Videvu dezeru classes on the pieces the shared kit builds.</summary>
    public static readonly Wheels.ThreeDigitParts Parts = new()
    {
        StakePanels = o => o.AddComponent<LeftPanelScript>(),
        PanelTab = o => o.AddComponent<OnToggleClickScript>(),
        Single = o => o.AddComponent<SingleBetButtonScript>(),
        Double = o => o.AddComponent<DoubleBetButtonsScript>(),
        Triple = o => o.AddComponent<TrippleBetButtonScript>(),
        DoubleColumn = o => o.AddComponent<DoubleHorizontalBetScript>(),
        DoubleRow = o => o.AddComponent<DoubleVerticalBetScript>(),
        TripleColumn = o => o.AddComponent<TrippleHorizontalBetScript>(),
        TripleRow = o => o.AddComponent<TrippleVerticalBetScript>(),
        DoubleLuckyPick = (o, clip) => o.AddComponent<DoubleBetLuckyPickScript>().m_clip = clip,
        TripleLuckyPick = (o, clip) => o.AddComponent<TrippleBetLuckyPickScript>().m_clip = clip,
        Pane = o => o.AddComponent<TripplePaneSelectedScript>(),
        Chips = Wheels.WheelChipToggle.ChipNames.Select(n => (n, ChipsToggleScript.ValueOf(n))).ToArray(),
        Chip = (o, clip) => o.AddComponent<ChipsToggleScript>().clip = clip,
    };

    /// <summary>Registers the scene (the shell's registration calls this once per run).</summary>
    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        var game = BuildGameCanvas(out var screen);
        Kit.InfoWindow(screen, "VIDEVU DEZERU", o => o.AddComponent<InfoScript>(), BuildPayoutPage, Rules);
        Kit.DetailCanvas();
        UiKit.MessageBoxTemplate();
        Kit.WidgetPanels(screen);
        Kit.LevelScreen(game, "VIDEVU DEZERU", "◀  LOBBY");
    }

    // ------------------------------------------------------------ the game canvas

    private static SceneObject BuildGameCanvas(out TripleMainScript screen)
    {
        var canvasObject = Kit.GameCanvas(out screen, out var root);
        var table = Kit.Felt(root, 96, 62, 896, 400, 190);
        Label(table, "Watermark", "VIDEVU  DEZERU", 112, 472, 864, 40, 22, C.FeltLight, TextAnchor.MiddleCenter, FontStyle.Bold);

        BuildWheels(root, screen);
        BuildResultList(root, screen);
        Kit.TopBar(root, screen, "VIDEVU DEZERU", "three wheels  ·  000 - 999", screen.LeaveBoard);
        Kit.BottomBar(root, screen, Parts);
        BuildWidgetButtons(root, screen);
        Kit.Drawers(root, screen, Parts);
        Kit.ScreenBlock(root, screen, 1010);
        Kit.LockWithWheels(screen, UiKit.AutoPlay(root, screen.autoButton!));
        return canvasObject;
    }

    // ------------------------------------------------------------ wheels and results

    private static void BuildWheels(SceneObject root, TripleMainScript screen)
    {
        const float Size = 220, Cy = 196;
        float[] cx = { 250, 500, 750 };
        var set = Kit.WheelSet(root, screen, 1000, cx, Cy, Size, out WheelRotationScript wheels);

        // The result animation: the three digits rise over the wheels and settle, then hand over to the win display.
        var banner = Centered(set, "ResultBanner", 500, Cy, 560, 200);
        var group = banner.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        Plate(banner, C.Backdrop.MultiplyAlpha(0.92f), C.Gold, 3, 24);
        Label(banner, "Caption", "RESULT", 0, 8, 560, 30, 20, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        for (int i = 0; i < 3; i++)
        {
            var digit = Frame(banner, "Digit" + i, 100 + i * 130, 44, 110, 140, C.Bar, 16, raycast: false);
            digit.Frame = C.ResultDigits[i];
            digit.FrameWidth = 3;
            wheels.resultText[i] = FillLabel(digit.SceneObject, "Text", "0", 110, C.ResultDigits[i], FontStyle.Bold);
        }
        var show = new AnimationClip("Show", 3.2f);
        show.AnimateAlpha(new Keyframe(0, 0), new Keyframe(0.35f, 1), new Keyframe(2.9f, 1), new Keyframe(3.2f, 0));
        show.AnimateScale(new Keyframe(0, 0.5f), new Keyframe(0.45f, 1.12f, Ease.OutCubic), new Keyframe(0.7f, 1f, Ease.InOutSine));
        show.AddEvent(3.2f, "TripleResultAnimEnd");
        var resultAnimator = banner.AddComponent<Animator>();
        resultAnimator.AddState("Hidden", null);
        resultAnimator.AddState("Show", show);
        resultAnimator.AddTransition(null, "Show", AnimatorCondition.Trigger("Play")).CanTransitionToSelf = true;
        banner.AddComponent<TripleResultAnimScript>();
        wheels.ResultAnimator = resultAnimator;

        var winBanner = Centered(set, "WinBanner", 500, Cy, 480, 150);
        Plate(winBanner, C.Backdrop.MultiplyAlpha(0.93f), C.GoldPale, 4, 22);
        Label(winBanner, "Caption", "★  WINNER  ★", 0, 10, 480, 30, 22, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.winBannerAmount = Label(winBanner, "Amount", "", 0, 42, 480, 60, 50, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.winBannerNumbers = Label(winBanner, "Numbers", "", 0, 106, 480, 32, 20, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        winBanner.SetActive(false);
        screen.winBanner = winBanner;

        // Under the wheels: the draw the bets go to and the last sale's transaction.
        Kit.DrawStrip(set, screen, 140, Cy + 156, 720, 48, 260, 300);
    }

    /// <summary>A banner's plate: the whole banner, framed, letting clicks through.</summary>
    private static void Plate(SceneObject banner, Color fill, Color frame, float frameWidth, float radius)
    {
        var plate = Fill(banner, "Plate").AddComponent<FramedPanel>();
        plate.Color = fill;
        plate.Frame = frame;
        plate.FrameWidth = frameWidth;
        plate.Radius = radius;
        plate.RaycastTarget = false;
    }

    private static void BuildResultList(SceneObject root, TripleMainScript screen)
    {
        var panel = TitledPanel(root, "ResultPanel", "RESULTS", 1014, TopBarHeight + 8, 256, BottomBarTop - TopBarHeight - 14).SceneObject;
        Kit.ResultList(panel, screen, 8, 36, 240, BottomBarTop - TopBarHeight - 52, timeGroup: false);
    }
}
