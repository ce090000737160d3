using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.SingleDigit.Scene;

/// <summary>
/// The pieces the one- and two-digit wheel scenes build alike: the info window, the stake-level screen
/// of one limit pair, a digit wheel with its pointer, a value box and the history window with its bet
/// detail; the frame round the board is in DigitSceneParts.Frame.cs (the message box, the bars, the
/// jackpot sphere and the big-win banner are the wheel games' shared pieces).
/// </summary>
public static partial class DigitSceneParts
{
    public const float TopBarHeight = Wheels.WheelSceneKit.TopBarHeight, BottomBarHeight = Wheels.WheelSceneKit.BottomBarHeight,
        BottomBarTop = Wheels.WheelSceneKit.BottomBarTop;

    /// <summary>Where the single-target boards put the auto-play window and the number pad over it.</summary>
    internal const float AutoPlayX = 1022, NumberPadTop = TopBarHeight + 44;

    /// <summary>The advance-draw badge of the jackpot boards, by the name the screens find it under.</summary>
    public const string AdvanceDrawBadgeName = "NumberAdanceDrawShowToMainScreen(Called ByGam.find)";

    /// <summary>
    /// The info window over the game: its pages (rules and payout) switched by tabs, closed by CLOSE.
    /// Hidden until the RULES button opens it.
    /// </summary>
    public static SceneObject InfoWindow(SceneObject root, string title, (string Tab, string Text)[] pages, Action close)
    {
        var window = Node(root, "InfoWindow", 0, 0, ContentArea.Width, ContentArea.Height);
        window.AddComponent<Image>().Color = Theme.Shell.Veil;
        var panel = TitledPanel(window, "Panel", title, 190, 40, 900, 520).SceneObject;
        var bodies = new List<SceneObject>();
        var group = panel.AddComponent<ToggleGroup>();
        for (int i = 0; i < pages.Length; i++)
        {
            var body = Node(panel, "Page" + i, 30, 100, 840, 400);
            var text = Label(body, "Text", pages[i].Text, 0, 0, 840, 400, 19, C.Ivory, TextAnchor.UpperLeft);
            text.HorizontalOverflow = HorizontalWrapMode.Wrap;
            body.SetActive(i == 0);
            bodies.Add(body);
            var tab = Pill(panel, "Tab" + i, pages[i].Tab, 30 + i * 150, 44, 140, 40, C.ButtonGrey, C.ButtonBlue, 16);
            tab.Group = group;
            tab.SetIsOnWithoutNotify(i == 0);
            int k = i;
            tab.OnValueChanged.AddPersistentListener(on => { if (on) for (int j = 0; j < bodies.Count; j++) bodies[j].SetActive(j == k); });
        }
        UiKit.Button(panel, "CloseInfo", "CLOSE", 760, 44, 110, 40, C.ButtonRed, 16, close);
        window.SetActive(false);
        return window;
    }

    /// <summary>The stake-level screen of one limit pair per level over the game's canvas, in the game's accent.</summary>
    public static T LevelScreen<T>(SceneObject gameCanvas, string title, Color accent) where T : DigitLevelSelector, new() =>
        Board.StakeLevelScreen.Build<T>(gameCanvas, new(title, C.Backdrop, C.Felt, "LSBalance") { LevelChips = true, TitleColor = accent });

    /// <summary>A digit wheel with its pointer and a result box under it; returns the wheel's object and labels.</summary>
    public static (SceneObject Wheel, Text?[] Labels) Wheel(SceneObject parent, string name, float cx, float cy, float size,
        Color a, Color b, Color accent, float fontSize = 34)
    {
        var (wheel, labels) = NumberWheel(parent, name, cx, cy, size, a, b, accent, fontSize);
        var pointer = Centered(parent, name + "Pointer", cx, cy - size / 2 - 6, 46, 46);
        pointer.AddComponent<WheelPointer>().Color = C.Gold;
        return (wheel, labels);
    }

    /// <summary>A framed box with a caption over a big centred value (result, total, win).</summary>
    public static (SceneObject Box, Text Value) ValueBox(SceneObject parent, string name, string caption, float x, float y, float w, float h,
        float size, Color valueColor, Color? frame = null)
    {
        var box = Frame(parent, name, x, y, w, h, C.Backdrop, 10, raycast: false);
        if (frame is { } f) { box.Frame = f; box.FrameWidth = 2; }
        Label(box.SceneObject, "Caption", caption, 0, 4, w, 16, 12, C.Muted);
        var value = Label(box.SceneObject, "Value", "", 0, 20, w, h - 24, size, valueColor, TextAnchor.MiddleCenter, FontStyle.Bold);
        return (box.SceneObject, value);
    }

    /// <summary>
    /// The history window of a one-digit screen over its game: the rows with the pager, the totals and
    /// CLOSE; the bet and win cells of a row open its bet detail on the "CanvasHistory" canvas.
    /// </summary>
    public static void HistoryWindow(DigitScreen screen, string title)
    {
        var parts = HistoryWindow(title, Theme.Shell.Veil, "HistoryElement", "DigitDetail", "Digit", DigitHistoryDetailScript.CanvasName,
            (cell, winCell, popup, line) =>
            {
                var d = cell.AddComponent<DigitHistoryDetailScript>();
                d.m_totalWinOpen = winCell;
                d.m_historyDetail = popup;
                d.m_historyDetailElement = line;
            });
        screen.historyCanvas = parts.Canvas;
        screen.HistoryParent = parts.Rows;
        screen.HistoryRowTemplate = parts.RowTemplate;
        screen.TotalBetCount = parts.TotalBetCount;
        screen.TotalWinCount = parts.TotalWinCount;
        screen.history?.OnClick.AddPersistentListener(screen.OpenHistoryWindow);
    }

    /// <summary>What a history window gives its screen.</summary>
    public readonly record struct HistoryParts(Canvas Canvas, SceneObject Rows, SceneObject RowTemplate, Text TotalBetCount, Text TotalWinCount);

    /// <summary>
    /// The history window of a wheel game on its own hidden canvas: the rows (a template named
    /// <paramref name="rowName"/>) with the pager, the totals and CLOSE, and the canvas
    /// <paramref name="detailCanvas"/> where the bet detail opens. <paramref name="detailCell"/> makes a
    /// row's bet or win cell (true for the win cell) open the detail, a copy of the pop-up
    /// <paramref name="detailName"/> that lists copies of the line (its first text
    /// <paramref name="lineLabel"/>, then "Amount").
    /// </summary>
    public static HistoryParts HistoryWindow(string title, Color backdrop, string rowName, string detailName, string lineLabel, string detailCanvas,
        Action<SceneObject, bool, SceneObject, SceneObject> detailCell)
    {
        var canvas = WidgetFactory.Canvas("HistoryCanvas", 5);
        canvas.Enabled = false;
        var root = ScreenRoot.Create(canvas.SceneObject, "HistoryScreen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = backdrop;
        var panel = TitledPanel(root, "HistoryPanel", title + "  ·  HISTORY", 40, 20, 1200, 584).SceneObject;
        var pager = panel.AddComponent<DoubleHistoryClick>();
        pager.HistoryPlanel = panel;
        string[] heads = { "DRAW", "TICKET", "DATE", "OPENING", "BET", "WIN", "CHANGE", "CLOSING", "RESULT" };
        float[] xs = { 10, 110, 230, 360, 490, 600, 710, 820, 950 };
        for (int i = 0; i < heads.Length; i++) Label(panel, "Head" + i, heads[i], 20 + xs[i], 40, 120, 22, 13, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var rows = StackedList(panel, "Rows", 20, 66, 1160, 430, 4);
        pager.HistoryParent = rows;

        var (popup, line) = HistoryDetail(detailName, lineLabel);
        var template = ListRow(panel, rowName, 1160, 46, C.PanelLight.MultiplyAlpha(0.4f));
        for (int i = 0; i < heads.Length; i++)
        {
            var t = Label(template, "C" + i, "", xs[i], 0, 120, 46, 15, C.Ivory, TextAnchor.MiddleLeft);
            if (i != 4 && i != 5) continue;
            t.RaycastTarget = true;
            t.Color = C.GoldPale;
            detailCell(t.SceneObject, i == 5, popup, line);
        }
        template.SetActive(false);

        pager.page = Label(panel, "Page", "", 540, 510, 120, 40, 18, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        UiKit.Button(panel, "First", "◀◀", 300, 510, 70, 40, C.ButtonGrey, 16, pager.homepg);
        UiKit.Button(panel, "Prev", "◀", 380, 510, 70, 40, C.ButtonGrey, 16, pager.prevpg);
        UiKit.Button(panel, "Next", "▶", 750, 510, 70, 40, C.ButtonGrey, 16, pager.nextpg);
        UiKit.Button(panel, "Last", "▶▶", 830, 510, 70, 40, C.ButtonGrey, 16, pager.endpg);
        var totalBet = Label(panel, "TotalBetCount", "", 20, 510, 260, 40, 15, C.Ivory, TextAnchor.MiddleLeft);
        var totalWin = Label(panel, "TotalWinCount", "", 920, 510, 160, 40, 15, C.GoldPale, TextAnchor.MiddleLeft);
        UiKit.Button(panel, "CloseHistory", "CLOSE", 1090, 510, 96, 40, C.ButtonRed, 16, pager.CloseButtonClick);
        WidgetFactory.Canvas(detailCanvas, 6);
        return new HistoryParts(canvas, rows, template, totalBet, totalWin);
    }

    /// <summary>The hidden templates of the bet detail: the pop-up with its heading, lines and CLOSE, and a line.</summary>
    private static (SceneObject Popup, SceneObject Line) HistoryDetail(string name, string lineLabel)
    {
        var holder = new SceneObject("DetailTemplates");
        holder.SetActive(false);
        var popup = Node(holder, name, ContentArea.Width / 2 - 220, ContentArea.Top + 120, 440, 380);
        var plate = popup.AddComponent<FramedPanel>();
        plate.Color = C.Panel;
        plate.Frame = C.Gold;
        plate.FrameWidth = 3;
        plate.Radius = 14;
        var heading = Node(popup, "Heading", 0, 0, 440, 40);
        Label(heading, "Kind", "", 16, 0, 200, 40, 18, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(heading, "Ticket", "", 220, 0, 200, 40, 18, C.Ivory, TextAnchor.MiddleRight, FontStyle.Bold);
        StackedList(popup, "Lines", 16, 46, 408, 280, 3);
        var closeDetail = UiKit.Button(popup, "CloseDetail", "CLOSE", 170, 334, 100, 36, C.ButtonRed, 15);
        closeDetail.OnClick.AddPersistentListener(() => SceneObject.Destroy(closeDetail.SceneObject.Parent));
        var line = ListRow(holder, "DetailLine", 408, 28, C.PanelLight);
        Label(line, lineLabel, "", 8, 0, 180, 28, 16, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(line, "Amount", "", 200, 0, 200, 28, 16, C.Ivory, TextAnchor.MiddleRight);
        return (popup, line);
    }
}
