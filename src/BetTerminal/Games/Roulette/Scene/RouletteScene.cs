using BetTerminal.Games.Roulette.Wheel;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Roulette;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Roulette.Scene;

/// <summary>
/// The roulette scenes, built in code: the stake-level screen over the game's canvas, which holds the
/// wheel's area at the left with the result panel and the statistics under it, the table with every
/// spot and (on the European tables) the racetrack, the day's results at the right, the chip strip and
/// the controls at the bottom. Everything lies in the shell's content area.
/// </summary>
public static class RouletteScene
{
    public const float TableX = 400, TableY = 62, RacetrackY = 332, RacetrackH = 128, BarTop = 540;
    public const float WheelX = 8, WheelY = 58, WheelW = 384, WheelH = 300;

    public static void BuildEuropean(Engine.Scene scene) => Build(american: false);

    public static void BuildAmerican(Engine.Scene scene) => Build(american: true);

    private static void Build(bool american)
    {
        var canvasObject = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        canvasObject.SetActive(false);
        var screen = canvasObject.AddComponent<RouletteMainScript>();
        screen.American = american;
        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = C.FeltDark;

        var top = TopBar(root, american ? "AMERICAN ROULETTE" : "ROULETTE", american ? "0 · 00 · 1 - 36" : "0 - 36 · racetrack", screen.LeaveBoard);
        top.Rules.SceneObject.SetActive(false);
        var hud = new SceneObject(TopLeftCamera.ObjectName, root).AddComponent<TopLeftCamera>();
        hud.objRemainingTime = top.CountdownText;
        hud.objClock = top.Countdown;
        hud.objServerTime = Label(top.Bar, "ServerTime", "", 690, 8, 300, 34, 15, W.Muted, TextAnchor.MiddleCenter);
        screen.m_txtPlayerId = Label(top.Bar, "PlayerId", "", 1000, 8, 170, 34, 15, W.Muted, TextAnchor.MiddleRight);
        top.History.OnClick.AddPersistentListener(() => RouletteHistoryPanel.Open());
        var auto = UiKit.Button(top.Bar, "AutoButton", "AUTO", 290, 6.5f, 80, 36, W.ButtonGrey, 15);
        screen.m_autoButton = auto.AsButtonTarget();

        BuildWheelArea(root, american);
        BuildResultPanel(root, hud);
        BuildStatistics(root, hud);
        BuildTable(root, screen, american);
        if (american)
        {
            var note = Frame(root, "NoRacetrack", TableX, RacetrackY, RouletteTableLayout.Width, RacetrackH, C.Racetrack, 60, raycast: false).SceneObject;
            Label(note, "Text", "AMERICAN WHEEL  ·  0 AND 00", 0, 0, RouletteTableLayout.Width, RacetrackH, 22, C.Line, TextAnchor.MiddleCenter, FontStyle.Bold);
        }
        else BuildRacetrack(root, screen);
        screen.m_ShowToolTipText = Label(root, "ToolTip", "", TableX, RacetrackY + RacetrackH + 6, 460, 24, 15, W.GoldPale, TextAnchor.MiddleLeft);
        screen.m_status = Label(root, "TableStatus", "", TableX + 470, RacetrackY + RacetrackH + 6, 280, 24, 15, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        BuildResultList(root);
        BuildBottomBar(root, screen);
        BuildWheel(root, american);
        // The auto-play window stands over the totals, above the bottom bar (and the wheel).
        UiKit.AutoPlay(root, auto, 900);
        RouletteHistoryPanel.Build();
        UiKit.MessageBoxTemplate();
        RouletteLevelScreen.Build(canvasObject, american);
    }

    private static void BuildWheelArea(SceneObject root, bool american)
    {
        Frame(root, "WheelArea", WheelX, WheelY, WheelW, WheelH, C.Racetrack, 16, raycast: false);
    }

    /// <summary>
    /// The 3D wheel, drawn over the whole screen after everything else: in the table view it shows in
    /// the wheel's area, in the wheel and result views it takes the screen over the table.
    /// </summary>
    private static void BuildWheel(SceneObject root, bool american)
    {
        var rig = RouletteWheelRig.Build(root, american);
        rig.Views.TableViewport = new RectF(WheelX / ContentArea.Width, WheelY / ContentArea.Height, WheelW / ContentArea.Width, WheelH / ContentArea.Height);
    }

    private static void BuildResultPanel(SceneObject root, TopLeftCamera hud)
    {
        var panel = Frame(root, "ResultPanel", WheelX, WheelY + WheelH + 6, 150, 172, W.Panel, 12, raycast: false).SceneObject;
        Label(panel, "Caption", "RESULT", 0, 4, 150, 20, 13, W.Muted);
        var bg = Node(panel, "ResultBG", 0, 0, 150, 172);
        hud.objResult = bg;
        hud.objResultColor = Box(bg, "ResultColor", 35, 26, 80, 60, C.Green, 10);
        hud.objResultTextValue = Label(bg, "ResultTextValue", "", 35, 26, 80, 60, 36, C.Line, TextAnchor.MiddleCenter, FontStyle.Bold);
        hud.objIn12 = Label(bg, "In12", "", 4, 92, 70, 36, 14, C.Line);
        hud.objIn18 = Label(bg, "In18", "", 76, 92, 70, 36, 14, C.Line);
        hud.objInEO = Label(bg, "InEO", "", 4, 128, 70, 36, 14, C.Line);
        hud.objInRB = Label(bg, "InRB", "", 76, 128, 70, 36, 14, C.Line);
    }

    private static void BuildStatistics(SceneObject root, TopLeftCamera hud)
    {
        float x = WheelX + 156, y = WheelY + WheelH + 6, w = WheelW - 156;
        var panel = Frame(root, "Statistics", x, y, w, 172, W.Panel, 12, raycast: false).SceneObject;
        string[] names = ["OccurRed", "OccurBlack", "OccurOdd", "OccurEven"];
        string[] captions = ["RED", "BLACK", "ODD", "EVEN"];
        var texts = new Text[4];
        for (int i = 0; i < 4; i++)
        {
            Label(panel, "Cap" + names[i], captions[i], 6 + i * 56, 4, 54, 16, 11, W.Muted);
            texts[i] = Label(panel, names[i], "0%", 6 + i * 56, 20, 54, 20, 13, C.Line, TextAnchor.MiddleCenter, FontStyle.Bold);
        }
        (hud.objOccurRed, hud.objOccurBlack, hud.objOccurOdd, hud.objOccurEven) = (texts[0], texts[1], texts[2], texts[3]);
        Label(panel, "HotCaption", "HOT", 6, 50, 40, 22, 13, C.Hot, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(panel, "ColdCaption", "COLD", 6, 108, 40, 22, 13, C.Cold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int k = 0; k < TopLeftCamera.Ranks; k++)
        {
            var hot = Box(panel, "Hot" + (k + 1), 6 + k * 44, 72, 38, 30, C.Outside, 6);
            hud.hotBoxes[k] = hot;
            hud.hotTexts[k] = FillLabel(hot.SceneObject, "Text", "", 15, C.Line, FontStyle.Bold);
            var cold = Box(panel, "Cold" + (k + 1), 6 + k * 44, 130, 38, 30, C.Outside, 6);
            hud.coldBoxes[k] = cold;
            hud.coldTexts[k] = FillLabel(cold.SceneObject, "Text", "", 15, C.Line, FontStyle.Bold);
        }
    }

    private static void BuildTable(SceneObject root, RouletteMainScript screen, bool american)
    {
        var table = Frame(root, "BetButtons", TableX - 6, TableY - 6, RouletteTableLayout.Width + 12, RouletteTableLayout.Height + 12, C.Felt, 10, raycast: false);
        table.Frame = C.Line;
        table.FrameWidth = 2;
        var spots = new List<ButtonMouseEvent>();
        foreach (var p in RouletteTableLayout.Spots(american)) spots.Add(Spot(table.SceneObject, p, 6, 6));
        table.SceneObject.AddComponent<LineRendering>().table = screen;
        // The sale reads the spots in slot order.
        screen.BetButtonsChilds = spots.OrderBy(s => RouletteManager.roulette_index(ButtonMouseEvent.KindOf(s.Tag), ButtonMouseEvent.NumbersOf(s.Name))).ToList();
    }

    private static ButtonMouseEvent Spot(SceneObject parent, RouletteTableLayout.SpotPlace p, float dx, float dy)
    {
        var o = Node(parent, p.Name, p.X + dx, p.Y + dy, p.W, p.H);
        o.Tag = p.Tag;
        var img = o.AddComponent<Image>();
        img.RaycastTarget = true;
        if (p.Caption is { } caption)
        {
            // A straight-up cell, and a racetrack neighbour cell (captioned by its pocket), take the pocket's colour.
            int pocket = -1;
            bool track = p.Tag == ButtonMouseEvent.RacetrackTag && int.TryParse(caption, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out pocket);
            bool cell = p.Tag == "Straight-up" || track;
            int n = track ? pocket : cell ? ButtonMouseEvent.NumbersOf(p.Name)[0] : -1;
            img.Color = !cell ? (p.Tag == ButtonMouseEvent.RacetrackTag ? C.Racetrack : C.Outside)
                : n is 0 or 37 ? C.Green : TopLeftCamera.IsRed(n) ? C.Red : C.Black;
            if (p.Caption == "RED") img.Color = C.Red;
            if (p.Caption == "BLACK") img.Color = C.Black;
            var frame = Fill(o, "Line").AddComponent<FramedPanel>();
            frame.Color = Theme.Base.Clear;
            frame.Frame = C.Line.MultiplyAlpha(0.7f);
            frame.FrameWidth = 1;
            frame.RaycastTarget = false;
            float size = p.Tag == ButtonMouseEvent.RacetrackTag ? (p.H > 40 && p.W > 60 ? 13 : 12) : cell ? 20 : 15;
            FillLabel(o, "Caption", caption, size, C.Line, FontStyle.Bold);
        }
        else img.Color = C.Hotspot;
        return o.AddComponent<ButtonMouseEvent>();
    }

    private static void BuildRacetrack(SceneObject root, RouletteMainScript screen)
    {
        var track = Frame(root, "TierImage", TableX, RacetrackY, RouletteTableLayout.Width, RacetrackH, C.Racetrack, 60, raycast: false);
        track.Frame = C.Line;
        track.FrameWidth = 2;
        var group = Node(track.SceneObject, "TiersButtons", 0, 0, RouletteTableLayout.Width, RacetrackH);
        screen.m_TierImage = track.SceneObject;
        foreach (var p in RouletteTableLayout.Racetrack(RouletteTableLayout.Width, RacetrackH)) screen.m_betsTierschild.Add(Spot(group, p, 0, 0));
    }

    private static void BuildResultList(SceneObject root)
    {
        var panel = Frame(root, "ResultsPanel", 1158, TableY - 6, 118, BarTop - TableY, W.Panel, 10, raycast: false).SceneObject;
        Label(panel, "Caption", "RESULTS", 0, 4, 118, 20, 13, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        var list = Node(panel, "ResultList", 2, 28, 114, BarTop - TableY - 34);
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 2;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandHeight = false;
        root.AddComponent<TopRightCamera>().objListParent = list;
    }

    private static void BuildBottomBar(SceneObject root, RouletteMainScript screen)
    {
        var bar = UiKit.BottomBar(root, ContentArea.Height - BarTop, line: 2);
        var chips = Node(bar, "ChipPanel", 8, 12, 470, 60);
        screen.m_Chippanel = chips;
        var strip = chips.AddComponent<RouletteChipScript>();
        strip.chipContainer = Node(chips, "ChipContainer", 0, 0, 470, 60);

        screen.m_undo = UiKit.Button(bar, "Undo", "UNDO", 486, 14, 74, 56, W.ButtonGrey, 15, screen.Undone).AsButtonTarget();
        screen.m_reset = UiKit.Button(bar, "Reset", "CLEAR", 566, 14, 74, 56, W.ButtonGrey, 15, screen.Reset).AsButtonTarget();
        screen.m_lastbeButtont = UiKit.Button(bar, "LastBet", "LAST\nBET", 646, 14, 74, 56, W.ButtonBlue, 14, screen.LastBet).AsButtonTarget();
        screen.m_doubleUp = UiKit.Button(bar, "DoubleUp", "DOUBLE", 726, 14, 80, 56, W.ButtonBlue, 14, screen.DoubleUp).AsButtonTarget();
        var delete = Pill(bar, "DeleteBet", "DELETE", 812, 14, 80, 56, W.ButtonGrey, W.ButtonRed, 14);
        delete.OnValueChanged.AddListener(screen.DeleteBetToggleValueChanged);
        screen.deleteBetToggle = delete.AsToggleTarget();
        screen.m_deleteToggle = delete;

        var (_, balance) = LabelledValue(bar, "Balance", "BALANCE", "", 900, 12, 110, 58, 18, W.GoldPale);
        var (_, total) = LabelledValue(bar, "TotalBet", "BET", "", 1014, 12, 80, 58, 18, W.Ivory);
        var (_, win) = LabelledValue(bar, "Win", "WIN", "", 1098, 12, 70, 58, 18, W.WinGlow);
        screen.balanceText = balance;
        screen.totalBettext = total;
        screen.winamouttext = win;
        var play = UiKit.Button(bar, "PlayButton", "PLAY", 1174, 10, 100, 64, W.ButtonGreen, 24, screen.Play);
        screen.objPlay = play.SceneObject;
    }
}
