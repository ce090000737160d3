using BetTerminal.Art;
using BetTerminal.Games.SingleDigit.Scene;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>
/// The Dizeda Vavodi scene, built in code: the stake-level screen over the game's canvas, which holds the
/// one big wheel on a ruby table, the ten digit cells, the result strip, the chips and controls; the info
/// window and the message box. Everything is laid out in the shell's content area.
/// </summary>
public static class SingleTargetScene
{
    public const string SceneName = Shell.Menu.SceneNames.SingleTarget;

    private static readonly Color Ruby = Theme.Digits.Ruby;
    private static readonly Color RubyDark = Theme.Digits.RubyDark;
    private static readonly Color RubyLight = Theme.Digits.RubyLight;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        var (canvasObject, screen) = DigitSceneParts.GameCanvas<STMainScript>();
        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        var table = DigitSceneParts.Table(root, RubyDark, Ruby);
        Label(table, "Watermark", "DIZEDA  VAVODI", 520, 440, 460, 40, 26, RubyLight, TextAnchor.MiddleCenter, FontStyle.Bold);

        BuildWheel(root, screen);
        BuildDigits(root, screen);
        BuildStrip(root, screen);
        DigitSceneParts.TopBar(root, screen, "DIZEDA VAVODI", "one wheel  ·  digits 0 - 9");
        BuildBottomBar(root, screen);
        screen.m_screenBlock = DigitSceneParts.ScreenBlock(root, 1004);
        UiKit.AutoPlay(root, screen.autoButton!, DigitSceneParts.AutoPlayX);
        // The number pad types the auto-play count and the typed stakes.
        UiKit.NumberPadOver(DigitSceneParts.AutoPlayX, DigitSceneParts.NumberPadTop);
        screen.InfoWindowPrefab = DigitSceneParts.InfoWindow(root, "DIZEDA VAVODI", new[]
        {
            ("RULES", "Stake on one or more of the digits 0 to 9. The server draws one digit and the wheel stops on it.\n\n"
                + "Left click a digit to place the chosen chip, right click to take one chip off, middle click to type an amount. "
                + "REMOVE takes a digit's stake off; UNDO takes back the last action.\n\n"
                + "In timed draws betting closes 5 seconds before the draw and the board is sold by itself."),
            ("PAYOUT", "A stake on the drawn digit wins the game's rate times the stake. The win is credited to the balance when the draw falls."),
        }, screen.InfoWindowClose);
        DigitSceneParts.HistoryWindow(screen, "DIZEDA VAVODI");
        UiKit.MessageBoxTemplate();
        DigitSceneParts.LevelScreen<STLevelselector>(canvasObject, "DIZEDA VAVODI", C.Gold);
    }

    private static void BuildWheel(SceneObject root, STMainScript screen)
    {
        const float Cx = 250, Cy = 270, Size = 340;
        var (set, wheel) = DigitSceneParts.WheelSet<STRotateWheelScript>(root);
        DigitSceneParts.SpinWheel(set, wheel, Cx, Cy, Size, Theme.Digits.RubyWheel, Theme.Digits.RubyWheelDark, 40);
        var hub = Centered(set, "Hub", Cx, Cy, 86, 86).AddComponent<Disc>();
        hub.Color = C.Gold;
        hub.Rim = C.GoldPale;
        hub.RimWidth = 3;
        hub.RaycastTarget = false;
        DigitSceneParts.ResultBox(set, wheel, screen, Cx, Cy + Size / 2 + 12, 72);
    }

    private static void BuildDigits(SceneObject root, STMainScript screen)
    {
        const float W = 84, H = 112, Gap = 12, X = 520, Y = 130;
        var board = Node(root, "DigitBoard", 0, 0, 1004, DigitSceneParts.BottomBarTop);
        Label(board, "Caption", "PICK YOUR DIGIT", X, Y - 42, 5 * W + 4 * Gap, 30, 20, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        DigitSceneParts.DigitCells<STBetButtons>(board, screen, X, Y, W, H, Gap, 54, C.SingleCell, Theme.Digits.RubyOddCell);
    }

    private static void BuildStrip(SceneObject root, STMainScript screen)
    {
        var panel = DigitSceneParts.ResultPanel(root, "RESULTS");
        var list = Node(panel, "ResultList", 8, 36, 240, DigitSceneParts.BottomBarTop - DigitSceneParts.TopBarHeight - 52);
        var layout = list.AddComponent<GridLayoutGroup>();
        layout.CellSize = new System.Numerics.Vector2(54, 54);
        layout.Spacing = new System.Numerics.Vector2(8, 8);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = 4;
        // The heading takes the first cell: the newest result follows it.
        var header = new SceneObject("Header", list);
        Label(header, "Text", "NEW", 0, 0, 54, 54, 13, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.objListParent = list;

        var e = new SceneObject("ResultElement", panel);
        e.Transform.SizeDelta = new System.Numerics.Vector2(54, 54);
        var bg = e.AddComponent<Image>();
        bg.Color = C.SingleCell;
        bg.CornerRadius = 27;
        bg.RaycastTarget = false;
        FillLabel(e, "Digit", "", 30, C.Ivory, FontStyle.Bold);
        e.SetActive(false);
        screen.objPrefabElement = e;
    }

    /// <summary>
    /// The auto-play window and the number pad over it stand in the result column, so the board with its
    /// stakes stays in sight while a run is set; the pad covers the strip from its heading down.
    /// </summary>

    private static void BuildBottomBar(SceneObject root, STMainScript screen)
    {
        var bar = Wheels.WheelSceneKit.BottomBar(root);
        var chips = DigitSceneParts.ChipNames.Select(n => (n, ChipArt.Chip(STChipsScript.ValueOf(n)))).ToArray();
        Wheels.WheelSceneKit.Chips(bar, chips, "Toggle1", chip => chip.AddComponent<STChipsScript>().clip = WheelGameSounds.Chip);
        DigitSceneParts.BetControls(bar, screen);
        var auto = UiKit.Button(bar, "AutoButton", "AUTO\nPLAY", 800, 8, 86, 78, C.ButtonGrey, 15);
        screen.autoButton = screen.m_autoButton = auto;
        var play = UiKit.Button(bar, "PlayButton", "PLAY", 894, 8, 106, 78, C.ButtonGreen, 26, screen.Play);
        screen.objPlay = play.SceneObject;
        DigitSceneParts.Totals(bar, screen);
    }
}
