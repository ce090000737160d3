using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.SingleDigit.Scene;

// The frame the one- and two-digit scenes share: the game canvas, the table, the top bar, the bottom
// bar's controls and totals, the wheel set with its result box, the digit cells, the result panel, the
// screen block and the shell's panels.
public static partial class DigitSceneParts
{
    private const float Top = TopBarHeight, Bottom = BottomBarTop;

    /// <summary>The chips of the one-digit bottom bars, smallest first.</summary>
    public static readonly string[] ChipNames = [.. Board.ChipTable.RowNames];

    /// <summary>The game's canvas, hidden until a level is chosen, with the screen and its sounds.</summary>
    public static (SceneObject Canvas, T Screen) GameCanvas<T>() where T : DigitScreen, new()
    {
        var canvasObject = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        canvasObject.SetActive(false);
        var screen = canvasObject.AddComponent<T>();
        Wheels.WheelSceneKit.BoardSounds(canvasObject, screen);
        return (canvasObject, screen);
    }

    /// <summary>The table under the game: its colour, and a felt of another with a thin gold frame between the bars.</summary>
    public static SceneObject Table(SceneObject root, Color dark, Color felt,
        float x = 10, float w = 990, float inset = 8, float radius = 26, float frameAlpha = 0.5f)
    {
        var table = Fill(root, "Table");
        table.AddComponent<Image>().Color = dark;
        var plate = Frame(table, "Felt", x, Top + inset, w, Bottom - Top - 2 * inset, felt, radius, raycast: false);
        plate.Frame = C.Gold.MultiplyAlpha(frameAlpha);
        plate.FrameWidth = 2;
        return table;
    }

    /// <summary>An overlay over the board between the bars while it is locked (it takes the clicks).</summary>
    public static SceneObject ScreenBlock(SceneObject root, float width)
    {
        var block = Node(root, "ScreenBlock", 0, Top, width, Bottom - Top);
        block.AddComponent<Image>().Color = Theme.Base.Clear;
        block.SetActive(false);
        return block;
    }

    /// <summary>The left of the table that holds the wheel, with the wheel component and its spin sound.</summary>
    public static (SceneObject Set, T Wheel) WheelSet<T>(SceneObject root) where T : DigitWheel, new()
    {
        var set = Node(root, "WheelSet", 0, 0, 500, Bottom);
        var wheel = set.AddComponent<T>();
        wheel.audio = set.AddComponent<AudioSource>();
        wheel.spinClip = WheelGameSounds.Spin;
        return (set, wheel);
    }

    /// <summary>The dark disc behind a wheel, <paramref name="margin"/> wider than it all round.</summary>
    public static void Halo(SceneObject set, float cx, float cy, float size, float margin) =>
        Box(set, "Halo", cx - size / 2 - margin, cy - size / 2 - margin, size + 2 * margin, size + 2 * margin, Theme.Digits.Halo, (size + 2 * margin) / 2);

    /// <summary>A one-digit wheel on its halo, given to the wheel component that spins it.</summary>
    public static void SpinWheel(SceneObject set, DigitWheel wheel, float cx, float cy, float size, Color a, Color b, float fontSize)
    {
        Halo(set, cx, cy, size, 14);
        var (face, labels) = Wheel(set, "Wheel", cx, cy, size, a, b, C.GoldPale, fontSize);
        wheel.wheel = face;
        wheel.wheelText = labels;
    }

    /// <summary>The hidden result box under a one-digit wheel, and the transaction line at the table's top left.</summary>
    public static void ResultBox(SceneObject set, DigitWheel wheel, DigitScreen screen, float cx, float y, float h)
    {
        var (box, value) = ValueBox(set, "ResultBox", "RESULT", cx - 70, y, 140, h, 40, C.GoldPale, C.Gold);
        box.SetActive(false);
        wheel.ResultText = value;
        wheel.resultBox = box;
        screen.txttranid = Label(set, "TranID", "", 20, Top + 14, 300, 24, 15, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
    }

    /// <summary>The ten digit cells in two rows of five from (x, y), even digits on one colour and odd on another.</summary>
    public static void DigitCells<TButton>(SceneObject board, DigitScreen screen, float x, float y, float w, float h, float gap,
        float fontSize, Color even, Color odd) where TButton : DigitButton, new()
    {
        for (int d = 0; d < 10; d++)
        {
            string name = d.ToString(CultureInfo.InvariantCulture);
            var cell = BetCell(board, name, DigitScreen.DigitTag, DigitButton.FieldName, x + (d % 5) * (w + gap), y + (d / 5) * (h + gap), w, h,
                name, fontSize, d % 2 == 0 ? even : odd);
            cell.AddComponent<TButton>();
            screen.singleBetButtons.Add(cell);
        }
    }

    /// <summary>The top bar of a one-digit screen, each part bound to the screen's field.</summary>
    public static void TopBar(SceneObject root, DigitScreen screen, string title, string subtitle)
    {
        var top = UiKit.TopBar(root, title, subtitle, screen.LeaveBoard, Top);
        screen.info = top.Rules;
        screen.history = top.History;
        screen.countDownText = top.CountdownText;
        screen.objCountdownTimer = top.Countdown;
        screen.homeButton = top.Exit;
        screen.objServerTime = Label(top.Bar, "ServerTime", "", 668, 2, 150, 24, 15, C.Ivory).SceneObject;
        screen.objServerDate = Label(top.Bar, "ServerDate", "", 668, 24, 150, 20, 12, C.Muted).SceneObject;
        screen.txtplayerid = Label(top.Bar, "PlayerID", "", 830, 4, 110, 40, 14, C.Muted, TextAnchor.MiddleLeft);
        screen.balanceText = WheelSceneKit.Balance(top.Bar);
    }

    /// <summary>The bet controls of a one-digit bar, bound to its screen.</summary>
    public static void BetControls(SceneObject bar, DigitScreen screen) =>
        (screen.m_removeToggle, screen.undoButton, screen.clearButton, screen.m_lastBetButton, screen.m_doubleUpButton) =
            WheelSceneKit.BetControls(bar, screen.RemoveBet, screen.ClearPressed, screen.DoubleBet);

    /// <summary>The total bet and the win box at the bottom bar's right end.</summary>
    public static (Text Total, SceneObject WinBox, Text Win) Totals(SceneObject bar)
    {
        var (_, total) = ValueBox(bar, "TotalBetBox", "TOTAL BET", 1010, 6, 128, 80, 26, C.Ivory);
        total.SceneObject.Name = "TotalBet";
        var (winBox, win) = ValueBox(bar, "WinBox", "WIN", 1146, 6, 126, 80, 26, C.GoldPale, C.GoldPale);
        win.SceneObject.Name = "TotalWin";
        return (total, winBox, win);
    }

    /// <summary>The total bet and the win box of a one-digit bar, which keeps the round's win; the win markers fly to it.</summary>
    public static void Totals(SceneObject bar, DigitScreen screen)
    {
        (screen.totalPlayText, screen.m_downObj, screen.totalWinText) = Totals(bar);
        WheelSceneKit.WinKeeper(bar, screen.m_downObj, screen.totalWinText, screen);
    }

    /// <summary>ADVANCE (the advance-draw panel) on the bottom bar, with the badge that counts the draws bought ahead.</summary>
    public static SceneObject AdvanceButton(SceneObject bar, float x, float w, string badgeName, Action open)
    {
        var advance = UiKit.Button(bar, "AdvanceButton", "ADVANCE", x, 50, w, 36, C.ButtonGrey, 13, open);
        var badge = AdvanceDrawPanelBuilder.Badge(advance.SceneObject, w - 18, -8);
        badge.Name = badgeName;
        return badge;
    }

    /// <summary>The shell's advance-draw and reprint panels, and the function keys on the screen's object.</summary>
    public static (AdvanceDraw AdvanceDraw, ReprintLastFive Reprint, KeyBoardShortCuts Keys) ShellPanels(SceneObject screen) =>
        (AdvanceDrawPanelBuilder.Build(), ReprintPanelBuilder.Build(), screen.AddComponent<KeyBoardShortCuts>());

    /// <summary>The framed panel at the right of the table that holds the draws' results.</summary>
    public static SceneObject ResultPanel(SceneObject root, string title, float h = Bottom - Top - 14) =>
        TitledPanel(root, "ResultPanel", title, 1014, Top + 8, 256, h).SceneObject;
}
