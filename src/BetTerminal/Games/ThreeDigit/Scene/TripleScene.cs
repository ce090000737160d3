/*
 * Builds the scene's objects in code and wires them to the scripts that run the game. Build is the
 * entry point that Register hands to the scene manager; it makes the game canvas first, and that
 * step yields the TripleMainScript whose fields the other builders fill with buttons, labels and
 * panels. The order of calls matters: the wheels, top bar and bottom bar create objects that the
 * auto-play window and the last lines of BuildGameCanvas look up. Several links rest on object
 * names or strings, such as chip values, animation targets, animation events and a Find path, so a
 * rename must be made at both ends.
 */
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Shell.Widgets;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit;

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
    public const float TopBarHeight = 52, BottomBarHeight = 92, BottomBarTop = ContentArea.Height - BottomBarHeight;
    public const float DrawerWidth = 880, TabWidth = 46;

    /// <summary>Registers the scene (the shell's registration calls this once per run).</summary>
    public static void Register(SceneManager scenes)
    {
        // A repeated call leaves the first registration in place.
        if (!scenes.IsRegistered(SceneName)) scenes.Register(SceneName, Build);
    }

    public static void Build(Scene scene)
    {
        // The game canvas has to come first: its out parameter supplies the script that the info
        // window and the widget panels need, and its return value is the object the level screen
        // is built around.
        var game = BuildGameCanvas(out var screen);
        BuildInfoWindow(screen);
        BuildDetailCanvas();
        BuildMessageBox();
        BuildWidgetPanels(screen);
        BuildLevelScreen(game);
    }

    // ------------------------------------------------------------ the game canvas

    private static SceneObject BuildGameCanvas(out TripleMainScript screen)
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0);
        var canvasObject = canvas.SceneObject;
        // The canvas is switched off before any script is added to it, and this method returns it
        // without switching it on again, so whoever receives it decides when it shows.
        canvasObject.SetActive(false);
        screen = canvasObject.AddComponent<TripleMainScript>();
        screen.screenCanvas = canvas;
        screen.audioSource = canvasObject.AddComponent<AudioSource>();
        screen.m_clip = WheelGameSounds.Chip;
        screen.win = WheelGameSounds.Win;
        screen.clipUnder15 = WheelGameSounds.Under15;
        screen.clipUnder5 = WheelGameSounds.Under5;
        screen.clipNoMoreBets = WheelGameSounds.NoMoreBets;
        // ToArray gives the script its own copy, so a change to its array does not reach the
        // theme's colours, which the result banner's digits also use.
        screen.resultColors = C.ResultDigits.ToArray();

        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        var table = Fill(root, "Table");
        table.AddComponent<Image>().Color = C.Felt;
        var rim = Frame(table, "FeltRim", 96, 62, 896, 400, C.FeltLight.MultiplyAlpha(0.16f), 190, raycast: false);
        rim.Frame = C.Gold.MultiplyAlpha(0.45f);
        rim.FrameWidth = 2;
        // Inset evenly inside the rim: 16 units at each side (96 + 16 = 112, 896 - 32 = 864) and
        // 14 at top and bottom (62 + 14 = 76, 400 - 28 = 372). A change to one frame needs the
        // same change in the other.
        var inner = Frame(table, "FeltInner", 112, 76, 864, 372, C.FeltDark.MultiplyAlpha(0.22f), 176, raycast: false);
        inner.Frame = C.Gold.MultiplyAlpha(0.18f);
        inner.FrameWidth = 1;
        Label(table, "Watermark", "VIDEVU  DEZERU", 112, 472, 864, 40, 22, C.FeltLight, TextAnchor.MiddleCenter, FontStyle.Bold);

        // Keep these steps ahead of BuildAutoPlay and the exit-button wiring below: this one sets
        // wheelRotationScript, the top bar sets m_exitButton and the bottom bar sets autoButton.
        // All three are used later without a null check or are copied on, so a step moved down
        // would throw or pass on a null.
        BuildWheels(root, screen);
        BuildResultList(root, screen);
        BuildTopBar(root, screen);
        BuildBottomBar(root, screen);
        BuildWidgetButtons(root, screen);
        BuildDrawers(root, screen);
        // A transparent cover that starts hidden. It spans everything below the top bar from 0 to
        // 1010, so the top bar and the result panel, which begins at 1014, stay outside it, while
        // the chips and the PLAY button, which ends at 1000, lie under it.
        var block = Node(root, "ScreenBlock", 0, TopBarHeight, 1010, ContentArea.Height - TopBarHeight);
        var blockImage = block.AddComponent<Image>();
        blockImage.Color = Color.Clear;
        block.SetActive(false);
        screen.m_screenBlock = block;
        BuildAutoPlay(root, screen);
        // One exit button: the countdown locks it as the screen's, the wheels as theirs.
        screen.wheelRotationScript!.m_exitButton = screen.m_exitButton;
        // Found by path, so the names must match those given in BuildAutoPlay, and that method
        // must have run. A renamed part raises no error here: the field just stays null.
        screen.wheelRotationScript.autoInputField = root.Find("AutoPlay/AutoPlayWindow/Count")?.GetComponent<InputField>();
        return canvasObject;
    }

    private static void BuildTopBar(SceneObject root, TripleMainScript screen)
    {
        var top = TopBar(root, "VIDEVU DEZERU", "three wheels  ·  000 - 999", screen.ExitToMenu, TopBarHeight);
        var bar = top.Bar;
        // The script's info field receives the bar's rules button.
        screen.info = top.Rules;
        screen.history = top.History;
        screen.countDownText = top.CountdownText;
        screen.objCountdownTimer = top.Countdown;
        // More than an exit: LeftPanelScript reads this button's Interactable through the wheel
        // script and takes a locked button as the sign that a draw is being shown, which makes an
        // open stake panel slide shut.
        screen.m_exitButton = top.Exit;

        var clock = Node(bar, "ServerTime", 668, 4, 230, 40);
        var clockText = clock.AddComponent<Text>();
        clockText.FontSize = 15;
        clockText.Color = C.Ivory;
        clockText.Alignment = TextAnchor.MiddleCenter;
        clockText.RaycastTarget = false;
        screen.objServerTime = clock;

        screen.txtplayerid = Label(bar, "PlayerID", "PlayerID: ", 904, 4, 130, 40, 14, C.Muted, TextAnchor.MiddleLeft);
        var (_, balance) = LabelledValue(bar, "BalanceBox", "BALANCE", "", 1036, 3, 148, 44, 20, C.GoldPale);
        balance.SceneObject.Name = "Balance";
        screen.balanceText = balance;
    }

    private static void BuildBottomBar(SceneObject root, TripleMainScript screen)
    {
        var bar = Box(root, "BottomBar", 0, BottomBarTop, ContentArea.Width, BottomBarHeight, C.Bar, 0, raycast: true).SceneObject;
        Box(bar, "GoldLine", 0, 0, ContentArea.Width, 3, C.Gold);

        // The names carry data: ChipsToggleScript.ValueOf turns each one into the chip's value for
        // its artwork, and the setup below picks the starting chip by name.
        string[] names = { "Toggle00", "Toggle0", "Toggle1", "Toggle2", "Toggle3", "Toggle4", "Toggle5", "Toggle6", "Toggle7" };
        var chips = names.Select(n => (n, ChipArt.Chip(ChipsToggleScript.ValueOf(n)))).ToArray();
        ChipRow(bar, "Chips", 10, 6, 570, 80, chips, 58, 63, toggle =>
        {
            // The comparison is exact, so Toggle0 starts selected and Toggle00 does not. Setting
            // the state without notification keeps value-changed listeners from running while the
            // scene is still being built.
            toggle.SetIsOnWithoutNotify(toggle.SceneObject.Name == "Toggle0");
            toggle.SceneObject.AddComponent<AudioSource>();
            toggle.SceneObject.AddComponent<ChipsToggleScript>().clip = WheelGameSounds.Chip;
        });

        var remove = Pill(bar, "RemoveToggle", "REMOVE", 592, 8, 92, 36, C.ButtonGrey, C.ButtonRed, 14);
        remove.Graphic!.Color = C.ButtonRed;
        remove.SceneObject.Find("Label")!.GetComponent<Text>()!.Color = C.Ivory;
        // The toggle's new value is ignored, so RemoveBet is called both when the toggle goes on
        // and when it goes off.
        remove.OnValueChanged.AddPersistentListener(_ => screen.RemoveBet());
        screen.m_removeToggle = remove;
        screen.undoButton = UiKit.Button(bar, "UndoButton", "UNDO", 592, 50, 92, 36, C.ButtonBlue, 15);
        screen.clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", 692, 8, 92, 36, C.ButtonBlue, 15, screen.ClearBets);
        screen.m_lastBetButton = UiKit.Button(bar, "LastBetButton", "LAST BET", 692, 50, 92, 36, C.ButtonBlue, 14);
        // Lies exactly over LAST BET, with the same place and size, so the two must not be shown
        // together; this one starts hidden.
        var up = UiKit.Button(bar, "DoubleUpButton", "DOUBLE", 692, 50, 92, 36, C.ButtonGreen, 14, screen.DoubleBet);
        up.SceneObject.SetActive(false);
        screen.m_doubleUpButton = up;
        var auto = UiKit.Button(bar, "AutoButton", "AUTO\nPLAY", 792, 8, 86, 78, C.ButtonGrey, 15);
        // Both fields refer to the same button, so locking it through one shows through the other.
        // BuildAutoPlay attaches the click handler through autoButton.
        screen.autoButton = auto;
        screen.m_autoButton = auto;

        var play = UiKit.Button(bar, "PlayButton", "PLAY", 886, 8, 114, 78, C.ButtonGreen, 24, screen.Play);
        screen.objPlay = play.SceneObject;

        var totals = Frame(bar, "TotalBetBox", 1010, 6, 128, 80, C.Backdrop, 8, raycast: false).SceneObject;
        Label(totals, "Caption", "TOTAL BET", 0, 6, 128, 16, 12, C.Muted);
        screen.totalPlayText = Label(totals, "TotalBet", "", 0, 24, 128, 46, 26, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        var win = Frame(bar, "WinBox", 1146, 6, 126, 80, C.Backdrop, 8, raycast: false);
        win.Frame = C.GoldPale;
        Label(win.SceneObject, "Caption", "WIN", 0, 6, 126, 16, 12, C.Muted);
        screen.totalWinText = Label(win.SceneObject, "TotalWin", "", 0, 24, 126, 46, 26, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Holds the complete WIN box, caption and amount included, so switching it off hides both.
        screen.m_downObj = win.SceneObject;
    }

    private static void BuildAutoPlay(SceneObject root, TripleMainScript screen)
    {
        var holder = Node(root, "AutoPlay", 0, 0, ContentArea.Width, ContentArea.Height);
        // The controller sits on the full-size holder, which stays active, and only the window
        // inside it is hidden. Placed on the window, it would be switched off together with it.
        var auto = holder.AddComponent<AutoSpinControler>();
        // Ends 6 units above the bottom bar (188 - 182) and stands over the AUTO PLAY button that
        // opens it.
        var window = Frame(holder, "AutoPlayWindow", 770, BottomBarTop - 188, 240, 182, C.Panel, 12).SceneObject;
        Label(window, "Title", "AUTO PLAY", 0, 8, 240, 24, 18, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(window, "Hint", "turns with the same stake", 0, 32, 240, 18, 12, C.Muted);
        var count = WidgetFactory.InputField(window, "Count", Vector2.Zero, new Vector2(120, 36), "turns", ContentType.IntegerNumber, 18);
        count.SceneObject.Place(60, 56, 120, 36);
        // Four characters cap a typed run at 9999 turns.
        count.CharacterLimit = 4;
        // Digits only; the field shows "0" after a full run, so a zero is not emptied.
        count.SceneObject.AddComponent<AdvanceCanvasInputFeild>().inputType = InputTypes.PositiveIntegers;
        auto.count = count;
        // Lies across the same band as the count field, from 56 to 92, and starts empty so that it
        // does not cover the field's text.
        auto.countDown = Label(window, "CountDown", "", 0, 56, 240, 36, 26, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        auto.start = UiKit.Button(window, "Start", "START", 16, 104, 100, 36, C.ButtonGreen, 16);
        auto.stop = UiKit.Button(window, "Stop", "STOP", 16, 104, 100, 36, C.ButtonRed, 16);
        // STOP shares START's place and size, so just one of them may be visible; before a run
        // that is START.
        auto.stop.SceneObject.SetActive(false);
        UiKit.Button(window, "Close", "CLOSE", 124, 104, 100, 36, C.ButtonGrey, 16, auto.OnClickClose);
        Label(window, "Note", "stops when the balance runs low", 0, 148, 240, 24, 11, C.Muted);
        window.SetActive(false);
        auto.window = window;
        auto.auto = screen.autoButton;
        // Needs BuildBottomBar to have run: without autoButton this line throws.
        screen.autoButton!.OnClick.AddPersistentListener(auto.OnClickAuto);
    }

    // ------------------------------------------------------------ wheels and results

    private static readonly (Color A, Color B, Color Accent)[] WheelLooks =
    {
        (Color.FromBytes(150, 24, 36), Color.FromBytes(26, 18, 24), Color.FromBytes(226, 92, 80)),
        (Color.FromBytes(20, 82, 150), Color.FromBytes(16, 24, 40), Color.FromBytes(92, 170, 240)),
        (Color.FromBytes(176, 124, 18), Color.FromBytes(34, 26, 10), Color.FromBytes(240, 200, 90)),
    };

    private static void BuildWheels(SceneObject root, TripleMainScript screen)
    {
        // Cy is the wheels' common centre line, and the parts below are placed from it. With a
        // size of 220 a wheel spans 86 to 306, its plinth starts at 316 and the draw strip at 352.
        // Centres 250 apart leave 30 units between wheels.
        const float Size = 220, Cy = 196;
        float[] cx = { 250, 500, 750 };
        // Starts at the root's own origin, so positions inside this node read the same as
        // positions on the screen.
        var set = Node(root, "Wheels", 0, 0, 1000, BottomBarTop);
        var wheels = set.AddComponent<WheelRotationScript>();
        // A source of its own, apart from the screen's, so the spin sound and the chip or
        // countdown sounds do not share one.
        wheels.audioSource = set.AddComponent<AudioSource>();
        wheels.clipSpindle = WheelGameSounds.Spin;
        screen.wheelRotationScript = wheels;
        string[] captions = { "HUNDREDS", "TENS", "UNITS" };

        for (int k = 0; k < 3; k++)
        {
            Box(set, "Plinth" + (k + 1), cx[k] - 112, Cy + 120, 224, 26, C.Backdrop.MultiplyAlpha(0.7f), 12);
            Label(set, "Caption" + (k + 1), captions[k], cx[k] - 112, Cy + 120, 224, 26, 14, WheelLooks[k].Accent, TextAnchor.MiddleCenter, FontStyle.Bold);
            // The names Wheel1 to Wheel3 are the targets of the spin curves below; a wheel under
            // another name would not be reached by its curve.
            var (wheel, labels) = NumberWheel(set, "Wheel" + (k + 1), cx[k], Cy, Size, WheelLooks[k].A, WheelLooks[k].B, WheelLooks[k].Accent);
            // Centred 4 units above the wheel's top edge: 196 - 110 - 4 = 82.
            var pointer = Centered(set, "Pointer" + (k + 1), cx[k], Cy - Size / 2 - 4, 40, 40);
            pointer.AddComponent<WheelPointer>().Color = C.Gold;
            if (k == 0) { wheels.wheel1 = wheel; wheels.wheel1Text = labels; }
            else if (k == 1) { wheels.wheel2 = wheel; wheels.wheel2Text = labels; }
            else { wheels.wheel3 = wheel; wheels.wheel3Text = labels; }
        }

        // Each curve drives a wheel's progress from 0 to 1, not an angle. The wheels stop in turn
        // at 4.0, 4.8 and 5.6 seconds, which leaves 0.4 seconds at rest before showresult fires at
        // 6. If a curve is lengthened past 6, the result comes before its wheel has stopped. Event
        // names are plain strings, so the compiler does not notice a renamed method.
        var spin = new AnimationClip("Spin", 6f);
        spin.AddCurve("Wheel1", SpinSetter, new Keyframe(0, 0), new Keyframe(4.0f, 1, Ease.OutCubic));
        spin.AddCurve("Wheel2", SpinSetter, new Keyframe(0, 0), new Keyframe(4.8f, 1, Ease.OutCubic));
        spin.AddCurve("Wheel3", SpinSetter, new Keyframe(0, 0), new Keyframe(5.6f, 1, Ease.OutCubic));
        spin.AddEvent(0f, "PlayWheelAudio");
        spin.AddEvent(6f, "showresult");
        var animator = set.AddComponent<Animator>();
        animator.AddState("Idle", null);
        animator.AddState("Spin", spin);
        // No transition leads back to Idle, so after the first draw the animator is still in Spin.
        // Allowing a transition to itself is what lets the Play trigger start the next spin.
        animator.AddTransition(null, "Spin", AnimatorCondition.Trigger("Play")).CanTransitionToSelf = true;
        wheels.WheelAnimator = animator;

        // The result animation: the three digits rise over the wheels and settle, then hand over to the win display.
        var banner = Centered(set, "ResultBanner", 500, Cy, 560, 200);
        var group = banner.AddComponent<CanvasGroup>();
        // Hidden by alpha rather than by switching the object off, so the animator on it stays
        // active and can answer its trigger. Because the invisible banner is still there, it must
        // also let clicks through.
        group.Alpha = 0;
        group.BlocksRaycasts = false;
        var plate = Fill(banner, "Plate").AddComponent<FramedPanel>();
        plate.Color = C.Backdrop.MultiplyAlpha(0.92f);
        plate.Frame = C.Gold;
        plate.FrameWidth = 3;
        plate.Radius = 24;
        plate.RaycastTarget = false;
        Label(banner, "Caption", "RESULT", 0, 8, 560, 30, 20, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        for (int i = 0; i < 3; i++)
        {
            var digit = Frame(banner, "Digit" + i, 100 + i * 130, 44, 110, 140, C.Bar, 16, raycast: false);
            digit.Frame = C.ResultDigits[i];
            digit.FrameWidth = 3;
            // Writes into an array the wheel script already owns, which therefore needs at least
            // three places.
            wheels.resultText[i] = FillLabel(digit.SceneObject, "Text", "0", 110, C.ResultDigits[i], FontStyle.Bold);
        }
        var show = new AnimationClip("Show", 3.2f);
        // Fades in by 0.35 seconds, holds until 2.9 and is gone at 3.2. The end event fires at
        // that same moment, so the win banner, centred on the same spot, need not overlap the
        // digits. Change the clip length, the last key and the event time together.
        show.AnimateAlpha(new Keyframe(0, 0), new Keyframe(0.35f, 1), new Keyframe(2.9f, 1), new Keyframe(3.2f, 0));
        show.AnimateScale(new Keyframe(0, 0.5f), new Keyframe(0.45f, 1.12f, Ease.OutCubic), new Keyframe(0.7f, 1f, Ease.InOutSine));
        show.AddEvent(3.2f, "TripleResultAnimEnd");
        var resultAnimator = banner.AddComponent<Animator>();
        resultAnimator.AddState("Hidden", null);
        resultAnimator.AddState("Show", show);
        resultAnimator.AddTransition(null, "Show", AnimatorCondition.Trigger("Play")).CanTransitionToSelf = true;
        banner.AddComponent<TripleResultAnimScript>();
        wheels.ResultAnimator = resultAnimator;

        // Unlike the result banner it has no animator here, so it can be hidden by switching the
        // object off; the script receives the object for showing it.
        var winBanner = Centered(set, "WinBanner", 500, Cy, 480, 150);
        var winPlate = Fill(winBanner, "Plate").AddComponent<FramedPanel>();
        winPlate.Color = C.Backdrop.MultiplyAlpha(0.93f);
        winPlate.Frame = C.GoldPale;
        winPlate.FrameWidth = 4;
        winPlate.Radius = 22;
        winPlate.RaycastTarget = false;
        Label(winBanner, "Caption", "★  WINNER  ★", 0, 10, 480, 30, 22, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.winBannerAmount = Label(winBanner, "Amount", "", 0, 42, 480, 60, 50, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.winBannerNumbers = Label(winBanner, "Numbers", "", 0, 106, 480, 32, 20, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        winBanner.SetActive(false);
        screen.winBanner = winBanner;

        // Under the wheels: the draw the bets go to and the last sale's transaction.
        var strip = Frame(set, "DrawStrip", 140, Cy + 156, 720, 48, C.Backdrop.MultiplyAlpha(0.8f), 12, raycast: false).SceneObject;
        screen.txttranid = Label(strip, "TranID", "", 16, 0, 260, 48, 16, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The label refreshes itself: DrawTimeLabel checks the draw kind in each Step and writes
        // the draw time for 'F', a prompt or the running notice for 'O', and nothing for other
        // kinds.
        strip.AddComponent<DrawTimeLabel>().label = Label(strip, "DrawTime", "", 300, 0, 404, 48, 18, C.Ivory, TextAnchor.MiddleRight, FontStyle.Bold);
    }

    /// <summary>
    /// Called by the spin curves with the target object and the current progress. A target without
    /// a WheelFace is skipped silently, so a wrong target shows only as a wheel that does not turn.
    /// </summary>
    private static void SpinSetter(SceneObject o, float v) => o.GetComponent<WheelFace>()?.SetSpinProgress(v);

    private static void BuildResultList(SceneObject root, TripleMainScript screen)
    {
        var panel = TitledPanel(root, "ResultPanel", "RESULTS", 1014, TopBarHeight + 8, 256, BottomBarTop - TopBarHeight - 14).SceneObject;
        // Starts 36 units down to clear the panel's title and ends 2 above the panel's bottom
        // edge: the panel is 14 shorter than the space between the bars, the list 52, and 52 - 14
        // - 36 = 2.
        var list = Node(panel, "ResultList", 8, 36, 240, BottomBarTop - TopBarHeight - 52);
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 3;
        layout.ChildControlWidth = true;
        // The group sets its children's heights from their LayoutElement, so the header and the
        // rows each need a PreferredHeight.
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        var header = new SceneObject("Header", list);
        header.AddComponent<LayoutElement>().PreferredHeight = 18;
        Label(header, "Number", "NUMBER", 0, 0, 100, 18, 11, C.Muted);
        Label(header, "Ending", "ENDING", 100, 0, 56, 18, 11, C.Muted);
        Label(header, "Digit", "DIGIT", 156, 0, 40, 18, 11, C.Muted);
        Label(header, "Time", "DRAW", 196, 0, 44, 18, 11, C.Muted);
        // The header is this object's first child, so code that clears or counts rows here must
        // leave it out.
        screen.objListParent = list;

        // The row template: three groups (the number, its ending, its last digit), each with its digits.
        var row = new SceneObject("ResultRow", panel);
        // The template hangs under the panel rather than the list, so the layout group does not
        // reserve a place for it.
        row.Transform.SizeDelta = new Vector2(240, RowHeight);
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var bg = row.AddComponent<Image>();
        bg.Color = C.Backdrop.MultiplyAlpha(0.75f);
        bg.CornerRadius = 8;
        bg.RaycastTarget = false;
        // Each group starts 4 units in from its header column (0, 100, 156) and must end before
        // the next: three digits at a pitch of 30 reach 94, two at 22 reach 148, one reaches 182.
        // A draw of 427 reads 427, 27 and 7.
        Digits(row, "Number", 4, 3, 30, 26, RowHeight);
        Digits(row, "Ending", 104, 2, 22, 20, RowHeight);
        Digits(row, "Digit", 160, 1, 22, 20, RowHeight);
        Label(row, "Time", "", 196, 0, 44, RowHeight, 12, C.Muted);
        // The template itself stays hidden; a copy has to be switched on to be seen.
        row.SetActive(false);
        screen.resultRowTemplate = row;
    }

    /// <summary>A result row's height: the list shows its twelve rows in the panel.</summary>
    private const float RowHeight = 30;

}
