/*
 * Registers a scene builder that assembles the one-digit game from code and hands the created
 * controls to the STMainScript on the game canvas. Build first makes the hidden canvas and its
 * table, then calls the Build helpers for the wheel, digits, results and both bars, and last adds
 * the windows that depend on them. The helpers return nothing: they share state only through the
 * screen's fields, so a later step can need a field that an earlier one filled. Positions are
 * absolute, with the board on the left and the result column from x 1014.
 */
using System.Globalization;
using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.SingleDigit.Scene;

/// <summary>
/// The Dizeda Vavodi scene, built in code: the stake-level screen over the game's canvas, which holds the
/// one big wheel on a ruby table, the ten digit cells, the result strip, the chips and controls; the info
/// window and the message box. Everything is laid out in the shell's content area.
/// </summary>
public static class SingleTargetScene
{
    public const string SceneName = Shell.Menu.SceneNames.SingleTarget;

    private static readonly Color Ruby = Color.FromBytes(104, 16, 30);
    private static readonly Color RubyDark = Color.FromBytes(58, 8, 18);
    private static readonly Color RubyLight = Color.FromBytes(150, 34, 50);

    public static void Register(SceneManager scenes)
    {
        // The check lets Register be called repeatedly without registering the scene name twice.
        if (!scenes.IsRegistered(SceneName)) scenes.Register(SceneName, Build);
    }

    /// <summary>
    /// The order matters in two places: the bottom bar must exist before AutoPlay, which takes
    /// screen.autoButton, and the top bar before HistoryWindow, which attaches its opener to
    /// screen.history and silently skips it when that is null.
    /// </summary>
    public static void Build(Engine.Scene scene)
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0);
        var canvasObject = canvas.SceneObject;
        canvasObject.SetActive(false);
        var screen = canvasObject.AddComponent<STMainScript>();
        screen.audioSource = canvasObject.AddComponent<AudioSource>();
        screen.m_clip = WheelGameSounds.Chip;
        screen.win = WheelGameSounds.Win;
        screen.clipUnder15 = WheelGameSounds.Under15;
        screen.clipUnder5 = WheelGameSounds.Under5;
        screen.clipNoMoreBets = WheelGameSounds.NoMoreBets;

        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        var table = Fill(root, "Table");
        table.AddComponent<Image>().Color = RubyDark;
        // The felt runs from x 10 to 1000 and keeps 8 units clear of each bar, hence the 16 taken
        // off its height.
        var felt = Frame(table, "Felt", 10, DigitSceneParts.TopBarHeight + 8, 990, DigitSceneParts.BottomBarTop - DigitSceneParts.TopBarHeight - 16, Ruby, 26, raycast: false);
        felt.Frame = C.Gold.MultiplyAlpha(0.5f);
        felt.FrameWidth = 2;
        Label(table, "Watermark", "DIZEDA  VAVODI", 520, 440, 460, 40, 26, RubyLight, TextAnchor.MiddleCenter, FontStyle.Bold);

        BuildWheel(root, screen);
        BuildDigits(root, screen);
        BuildStrip(root, screen);
        BuildTopBar(root, screen);
        BuildBottomBar(root, screen);
        // The block is 1004 wide and lies between the bars, so the result column at 1014 and both
        // bars stay outside it even when it is active.
        var block = Node(root, "ScreenBlock", 0, DigitSceneParts.TopBarHeight, 1004, DigitSceneParts.BottomBarTop - DigitSceneParts.TopBarHeight);
        block.AddComponent<Image>().Color = Color.Clear;
        block.SetActive(false);
        screen.m_screenBlock = block;
        // The null-forgiving mark relies on BuildBottomBar having set autoButton; moving this line
        // above that call would pass null.
        Wheels.ThreeDigitSceneKit.AutoPlay(root, screen.autoButton!, AutoPlayX);
        // The number pad types the auto-play count and the typed stakes.
        Wheels.ThreeDigitSceneKit.NumberPadOver(AutoPlayX, NumberPadTop);
        screen.InfoWindowPrefab = DigitSceneParts.InfoWindow(root, "DIZEDA VAVODI", new[]
        {
            ("RULES", "Stake on one or more of the digits 0 to 9. The server draws one digit and the wheel stops on it.\n\n"
                + "Left click a digit to place the chosen chip, right click to take one chip off, middle click to type an amount. "
                + "REMOVE takes a digit's stake off; UNDO takes back the last action.\n\n"
                + "In timed draws betting closes 5 seconds before the draw and the board is sold by itself."),
            ("PAYOUT", "A stake on the drawn digit wins the game's rate times the stake. The win is credited to the balance when the draw falls."),
        }, screen.InfoWindowClose);
        DigitSceneParts.HistoryWindow(screen, "DIZEDA VAVODI");
        Wheels.ThreeDigitSceneKit.MessageBoxTemplate();
        // The level screen receives the canvas hidden at the top of this method, because choosing
        // a level is what brings the game into view.
        DigitSceneParts.LevelScreen<STLevelselector>(canvasObject, "DIZEDA VAVODI", C.Gold);
    }

    private static void BuildWheel(SceneObject root, STMainScript screen)
    {
        // The wheel is placed by its centre: 340 across at (250, 270) covers x 80 to 420 and y 100
        // to 440. The halo, pointer, hub and result box are derived from these three values, so a
        // change here moves them together.
        const float Cx = 250, Cy = 270, Size = 340;
        var set = Node(root, "WheelSet", 0, 0, 500, DigitSceneParts.BottomBarTop);
        var wheel = set.AddComponent<STRotateWheelScript>();
        wheel.audio = set.AddComponent<AudioSource>();
        wheel.spinClip = WheelGameSounds.Spin;
        // The halo reaches 14 beyond the wheel on each side, making it 368 square; a corner radius
        // of half that, 184, turns the square into a circle.
        Box(set, "Halo", Cx - Size / 2 - 14, Cy - Size / 2 - 14, Size + 28, Size + 28, Color.FromBytes(0, 0, 0, 90), (Size + 28) / 2);
        var (face, labels) = DigitSceneParts.Wheel(set, "Wheel", Cx, Cy, Size, Color.FromBytes(170, 22, 40), Color.FromBytes(24, 16, 20), C.GoldPale, 40);
        wheel.wheel = face;
        wheel.wheelText = labels;
        var hub = Centered(set, "Hub", Cx, Cy, 86, 86).AddComponent<Disc>();
        hub.Color = C.Gold;
        hub.Rim = C.GoldPale;
        hub.RimWidth = 3;
        // The hub is decoration, so it is kept out of pointer hits.
        hub.RaycastTarget = false;
        // The box is centred under the wheel, x 180 to 320, and starts 12 below its rim at y 452.
        var (box, value) = DigitSceneParts.ValueBox(set, "ResultBox", "RESULT", Cx - 70, Cy + Size / 2 + 12, 140, 72, 40, C.GoldPale, C.Gold);
        box.SetActive(false);
        wheel.ResultText = value;
        wheel.resultBox = box;
        screen.txttranid = Label(set, "TranID", "", 20, DigitSceneParts.TopBarHeight + 14, 300, 24, 15, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
    }

    private static void BuildDigits(SceneObject root, STMainScript screen)
    {
        // Five cells and four gaps take 468 units, so the grid runs from x 520 to 988 and stays
        // inside the felt, which ends at 1000.
        const float W = 84, H = 112, Gap = 12, X = 520, Y = 130;
        var board = Node(root, "DigitBoard", 0, 0, 1004, DigitSceneParts.BottomBarTop);
        Label(board, "Caption", "PICK YOUR DIGIT", X, Y - 42, 5 * W + 4 * Gap, 30, 20, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        for (int d = 0; d < 10; d++)
        {
            // The remainder picks the column and the integer quotient the row: digit 7 gives
            // column 2, row 1, so x = 520 + 2 * 96 = 712 and y = 130 + 124 = 254.
            float x = X + (d % 5) * (W + Gap), y = Y + (d / 5) * (H + Gap);
            var cell = BetCell(board, d.ToString(CultureInfo.InvariantCulture), DigitScreen.DigitTag, DigitButton.FieldName, x, y, W, H,
                d.ToString(CultureInfo.InvariantCulture), 54, d % 2 == 0 ? C.SingleCell : Color.FromBytes(30, 20, 26));
            cell.AddComponent<STBetButtons>();
            // Cells are added in the order 0 to 9, so an index in the list equals its digit and
            // matches the index in singleBet.
            screen.singleBetButtons.Add(cell);
        }
    }

    private static void BuildStrip(SceneObject root, STMainScript screen)
    {
        var panel = TitledPanel(root, "ResultPanel", "RESULTS", 1014, DigitSceneParts.TopBarHeight + 8, 256, DigitSceneParts.BottomBarTop - DigitSceneParts.TopBarHeight - 14).SceneObject;
        // The list starts 36 down, under the panel's heading, and its height leaves 2 units free
        // at the panel's lower edge.
        var list = Node(panel, "ResultList", 8, 36, 240, DigitSceneParts.BottomBarTop - DigitSceneParts.TopBarHeight - 52);
        var layout = list.AddComponent<GridLayoutGroup>();
        layout.CellSize = new System.Numerics.Vector2(54, 54);
        layout.Spacing = new System.Numerics.Vector2(8, 8);
        layout.Constraint = GridConstraint.FixedColumnCount;
        // Four cells of 54 and three gaps of 8 fill the list's width of 240 exactly; a larger cell
        // or gap needs fewer columns or a wider list.
        layout.ConstraintCount = 4;
        // The heading takes the first cell: the newest result follows it.
        var header = new SceneObject("Header", list);
        Label(header, "Text", "NEW", 0, 0, 54, 54, 13, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.objListParent = list;

        // The template hangs on the panel and not on the list, so the grid does not give it a
        // cell; it stays inactive as the pattern for result entries.
        var e = new SceneObject("ResultElement", panel);
        e.Transform.SizeDelta = new System.Numerics.Vector2(54, 54);
        var bg = e.AddComponent<Image>();
        bg.Color = C.SingleCell;
        // Half the cell size of 54, which makes the entry round; change both together.
        bg.CornerRadius = 27;
        bg.RaycastTarget = false;
        FillLabel(e, "Digit", "", 30, C.Ivory, FontStyle.Bold);
        e.SetActive(false);
        screen.objPrefabElement = e;
    }

    private static void BuildTopBar(SceneObject root, STMainScript screen)
    {
        // Only the exit action is bound here, at creation. The other parts are handed over through
        // the screen's fields, and the history button gets its opener later, in HistoryWindow.
        var top = TopBar(root, "DIZEDA VAVODI", "one wheel  ·  digits 0 - 9", screen.ExitToMenu, DigitSceneParts.TopBarHeight);
        screen.info = top.Rules;
        screen.history = top.History;
        screen.countDownText = top.CountdownText;
        screen.objCountdownTimer = top.Countdown;
        screen.homeButton = top.Exit;
        screen.objServerTime = Label(top.Bar, "ServerTime", "", 668, 2, 150, 24, 15, C.Ivory).SceneObject;
        screen.objServerDate = Label(top.Bar, "ServerDate", "", 668, 24, 150, 20, 12, C.Muted).SceneObject;
        screen.txtplayerid = Label(top.Bar, "PlayerID", "", 830, 4, 110, 40, 14, C.Muted, TextAnchor.MiddleLeft);
        var (_, balance) = LabelledValue(top.Bar, "BalanceBox", "BALANCE", "", 1036, 3, 148, 44, 20, C.GoldPale);
        balance.SceneObject.Name = "Balance";
        screen.balanceText = balance;
    }

    /// <summary>
    /// The auto-play window and the number pad over it stand in the result column, so the board with its
    /// stakes stays in sight while a run is set; the pad covers the strip from its heading down.
    /// </summary>
    internal const float AutoPlayX = 1022, NumberPadTop = DigitSceneParts.TopBarHeight + 44;

    private static void BuildBottomBar(SceneObject root, STMainScript screen)
    {
        var bar = Box(root, "BottomBar", 0, DigitSceneParts.BottomBarTop, ContentArea.Width, DigitSceneParts.BottomBarHeight, C.Bar, 0, raycast: true).SceneObject;
        Box(bar, "GoldLine", 0, 0, ContentArea.Width, 3, C.Gold);
        string[] names = { "Toggle00", "Toggle0", "Toggle1", "Toggle2", "Toggle3", "Toggle4", "Toggle5", "Toggle6", "Toggle7" };
        // Each chip's face is drawn from the value STChipsScript gives for the toggle's name, so
        // the names act as keys: renaming one here without changing ValueOf breaks the match.
        var chips = names.Select(n => (n, ChipArt.Chip(STChipsScript.ValueOf(n)))).ToArray();
        ChipRow(bar, "Chips", 10, 6, 570, 80, chips, 58, 63, toggle =>
        {
            // Preselects the third chip, Toggle1, and turns the others off without raising change
            // events while the bar is still being built.
            toggle.SetIsOnWithoutNotify(toggle.SceneObject.Name == "Toggle1");
            toggle.SceneObject.AddComponent<AudioSource>();
            toggle.SceneObject.AddComponent<STChipsScript>().clip = WheelGameSounds.Chip;
        });
        var remove = Pill(bar, "RemoveToggle", "REMOVE", 592, 8, 92, 36, C.ButtonGrey, C.ButtonRed, 14);
        // The new state is discarded, so RemoveBet runs when the toggle goes off as well as when
        // it goes on.
        remove.OnValueChanged.AddPersistentListener(_ => screen.RemoveBet());
        screen.m_removeToggle = remove;
        screen.undoButton = UiKit.Button(bar, "UndoButton", "UNDO", 592, 50, 92, 36, C.ButtonBlue, 15);
        screen.clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", 692, 8, 92, 36, C.ButtonBlue, 15, screen.ClearPressed);
        screen.m_lastBetButton = UiKit.Button(bar, "LastBetButton", "LAST BET", 692, 50, 92, 36, C.ButtonBlue, 14);
        // DOUBLE occupies the same rectangle as LAST BET, so it starts inactive; whoever shows one
        // must hide the other or they overlap.
        var up = UiKit.Button(bar, "DoubleUpButton", "DOUBLE", 692, 50, 92, 36, C.ButtonGreen, 14, screen.DoubleBet);
        up.SceneObject.SetActive(false);
        screen.m_doubleUpButton = up;
        var auto = UiKit.Button(bar, "AutoButton", "AUTO\nPLAY", 800, 8, 86, 78, C.ButtonGrey, 15);
        // Both fields refer to the same button, so a change made through one is seen through the
        // other.
        screen.autoButton = screen.m_autoButton = auto;
        var play = UiKit.Button(bar, "PlayButton", "PLAY", 894, 8, 106, 78, C.ButtonGreen, 26, screen.Play);
        screen.objPlay = play.SceneObject;
        var (_, total) = DigitSceneParts.ValueBox(bar, "TotalBetBox", "TOTAL BET", 1010, 6, 128, 80, 26, C.Ivory);
        total.SceneObject.Name = "TotalBet";
        screen.totalPlayText = total;
        var (winBox, winText) = DigitSceneParts.ValueBox(bar, "WinBox", "WIN", 1146, 6, 126, 80, 26, C.GoldPale, C.GoldPale);
        winText.SceneObject.Name = "TotalWin";
        screen.totalWinText = winText;
        // This is the whole win box, frame and caption included, while totalWinText is just the
        // value inside it.
        screen.m_downObj = winBox;
    }
}
