/*
 * Builds the European and American roulette screens through one shared Build, which creates the
 * canvas, the RouletteMainScript and the TopLeftCamera and then passes them to a helper per area.
 * The helpers make the widgets and store them in fields of those components, which is how the
 * running game later reaches them. Order matters twice: later siblings are drawn over earlier
 * ones, and several steps look up earlier objects by name. The american flag decides between the
 * racetrack with its spin zoom and a plain note with a table zoom. Sizes come from the constants
 * at the top, so the areas move together.
 */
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
    /// <summary>
    /// The columns are meant to fit without overlap: the wheel's area ends at 8 + 384 = 392, just
    /// left of TableX, and the racetrack ends at 332 + 128 = 460, which leaves 80 down to BarTop
    /// for the tooltip, status and sold lines.
    /// </summary>
    public const float TableX = 400, TableY = 62, RacetrackY = 332, RacetrackH = 128, BarTop = 540;
    public const float WheelX = 8, WheelY = 58, WheelW = 384, WheelH = 300;

    public static void BuildEuropean(Engine.Scene scene) => Build(american: false);

    public static void BuildAmerican(Engine.Scene scene) => Build(american: true);

    /// <summary>
    /// Runs in a fixed order: the components that hold references come first, the areas next, then
    /// the wheel, and last the windows that must lie over them.
    /// </summary>
    private static void Build(bool american)
    {
        // The canvas is switched off before anything is added, and nothing in this class switches
        // it on again, so the screen is put together out of sight.
        var canvasObject = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        canvasObject.SetActive(false);
        var screen = canvasObject.AddComponent<RouletteMainScript>();
        screen.American = american;
        // One audio source serves two users: the screen takes it here for the chip sound, and the
        // hud fetches the same one below for its countdown and win clips.
        var voice = canvasObject.AddComponent<AudioSource>();
        screen.audioSource = voice;
        screen.chipClip = Art.WheelGameSounds.Chip;
        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = C.FeltDark;

        var top = TopBar(root, american ? "AMERICAN ROULETTE" : "ROULETTE", american ? "0 · 00 · 1 - 36" : "0 - 36 · racetrack", screen.LeaveBoard);
        top.Rules.SceneObject.SetActive(false);
        // Made before the result and statistics panels because their builders write their texts
        // and boxes into its fields.
        var hud = new SceneObject(TopLeftCamera.ObjectName, root).AddComponent<TopLeftCamera>();
        hud.objRemainingTime = top.CountdownText;
        hud.objClock = top.Countdown;
        hud.sounds = canvasObject.GetComponent<AudioSource>();
        (hud.clipUnder15, hud.clipUnder5, hud.clipNoMoreBets, hud.clipWin) =
            (Art.WheelGameSounds.Under15, Art.WheelGameSounds.Under5, Art.WheelGameSounds.NoMoreBets, Art.WheelGameSounds.Win);
        hud.objServerTime = Label(top.Bar, "ServerTime", "", 780, 8, 220, 34, 15, W.Muted, TextAnchor.MiddleCenter);
        screen.m_txtPlayerId = Label(top.Bar, "PlayerId", "", 1000, 8, 170, 34, 15, W.Muted, TextAnchor.MiddleRight);
        top.History.OnClick.AddPersistentListener(() => RouletteHistoryPanel.Open());
        // Kept in a local as well as on the screen, since the auto-play window built near the end
        // is attached to this same button.
        var auto = UiKit.Button(top.Bar, "AutoButton", "AUTO", 290, 6.5f, 80, 36, W.ButtonGrey, 15);
        screen.m_autoButton = auto.AsButtonTarget();
        UiKit.Button(top.Bar, "MenuButton", "MENU", 482, 6.5f, 96, 36, W.ButtonGrey, 15, screen.OpenSidePAge);
        var zoom = UiKit.Button(top.Bar, "ZoomTableButton", "ZOOM OFF", 586, 6.5f, 110, 36, W.ButtonBlue, 15, screen.ZoomSwitch);
        screen.ZoomTableCaption = zoom.SceneObject.Find("Text")?.GetComponent<Text>();

        // From here on the order of the calls is the drawing order. The wheel comes after the
        // table and the bars so that it can cover them, and the panels opened by a press come
        // after the wheel.
        BuildWheelArea(root, american);
        BuildResultPanel(root, hud);
        BuildStatistics(root, hud);
        BuildTable(root, screen, american);
        if (american)
        {
            // Fills exactly the rectangle the racetrack has on the European table, so the lines
            // below it stand at the same height in both scenes.
            var note = Frame(root, "NoRacetrack", TableX, RacetrackY, RouletteTableLayout.Width, RacetrackH, C.Racetrack, 60, raycast: false).SceneObject;
            Label(note, "Text", "AMERICAN WHEEL  ·  0 AND 00", 0, 0, RouletteTableLayout.Width, RacetrackH, 22, C.Line, TextAnchor.MiddleCenter, FontStyle.Bold);
            BuildTableZoom(root, screen, note);
        }
        else BuildRacetrack(root, screen);
        screen.m_ShowToolTipText = Label(root, "ToolTip", "", TableX, RacetrackY + RacetrackH + 6, 460, 24, 15, W.GoldPale, TextAnchor.MiddleLeft);
        // The line of what the last sale sold, on the felt under the racetrack, clear of the results column.
        screen.soldNoteArea = Node(root, "SoldNoteArea", TableX, RacetrackY + RacetrackH + 34, RouletteTableLayout.Width, 22);
        // Starts at 870, ten past the tooltip's right edge (400 + 460), and ends at 1150, short of
        // the results column at 1158.
        screen.m_status = Label(root, "TableStatus", "", TableX + 470, RacetrackY + RacetrackH + 6, 280, 24, 15, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        BuildResultList(root);
        BuildBottomBar(root, screen);
        BuildWheel(root, american);
        // Looked up by name, so it has to follow BuildWheel; a changed name would leave the field
        // empty without any error here.
        screen.ToMiddleCamera = root.Find("WheelView");
        // Over the focused wheel (drawn last), any press gives the table back.
        var focusOut = Fill(root, "WheelFocusOut");
        var veil = focusOut.AddComponent<Image>();
        veil.Color = Theme.Base.Clear;
        veil.RaycastTarget = true;
        focusOut.AddComponent<Button>().OnClick.AddListener(screen.WheelFocusOut);
        Label(focusOut, "Hint", "TAP TO RETURN TO THE TABLE", 0, ContentArea.Height - 34, ContentArea.Width, 30, 16, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        focusOut.SetActive(false);
        screen.m_wheelFocusOut = focusOut;
        BuildPayoutPanel(root);
        BuildSideMenu(root, screen, american);
        // Must come after the panels and bars, because it collects them by name.
        if (!american) BuildSpinZoom(root, screen);
        // The auto-play window stands over the totals, above the bottom bar (and the wheel).
        UiKit.AutoPlay(root, auto, 900);
        RouletteHistoryPanel.Build();
        UiKit.MessageBoxTemplate();
        // Hung on the canvas itself and not on root, and built last, so it covers the finished
        // table until a level is chosen.
        RouletteLevelScreen.Build(canvasObject, american);
    }

    private static void BuildWheelArea(SceneObject root, bool american)
    {
        // A press on the wheel brings it forward over the table while the table is idle.
        var area = Frame(root, "WheelArea", WheelX, WheelY, WheelW, WheelH, C.Racetrack, 16, raycast: true);
        // The screen is looked up at the moment of the press, not captured while building; with no
        // current screen the press does nothing.
        area.SceneObject.AddComponent<Button>().OnClick.AddListener(() => RouletteMainScript.m_roulMainScript?.FocusWheel());
    }

    /// <summary>
    /// The 3D wheel, drawn over the whole screen after everything else: in the table view it shows in
    /// the wheel's area, in the wheel and result views it takes the screen over the table.
    /// </summary>
    private static void BuildWheel(SceneObject root, bool american)
    {
        var rig = RouletteWheelRig.Build(root, american);
        // The viewport is given as fractions of the content area, not in pixels. It uses the same
        // four constants as the WheelArea frame, so wheel and frame stay aligned when those
        // change.
        rig.Views.TableViewport = new RectF(WheelX / ContentArea.Width, WheelY / ContentArea.Height, WheelW / ContentArea.Width, WheelH / ContentArea.Height);
    }

    private static void BuildResultPanel(SceneObject root, TopLeftCamera hud)
    {
        // The caption hangs on the panel while the number and its four properties hang on
        // ResultBG, which the hud holds as objResult; switching that node off clears the result
        // but leaves the caption standing.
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
        // Takes what the result panel leaves of the wheel's column: x is 8 + 156 = 164, six past
        // that panel, and the width is 384 - 156 = 228, so both end level with the wheel's area at
        // 392.
        float x = WheelX + 156, y = WheelY + WheelH + 6, w = WheelW - 156;
        var panel = Frame(root, "Statistics", x, y, w, 172, W.Panel, 12, raycast: false).SceneObject;
        string[] names = ["OccurRed", "OccurBlack", "OccurOdd", "OccurEven"];
        string[] captions = ["RED", "BLACK", "ODD", "EVEN"];
        // Indexed like names and captions, and unpacked into the hud in that order: red, black,
        // odd, even. Reordering one list without the others would show a percentage under the
        // wrong caption.
        var texts = new Text[4];
        for (int i = 0; i < 4; i++)
        {
            Label(panel, "Cap" + names[i], captions[i], 6 + i * 56, 4, 54, 16, 11, W.Muted);
            texts[i] = Label(panel, names[i], "0%", 6 + i * 56, 20, 54, 20, 13, C.Line, TextAnchor.MiddleCenter, FontStyle.Bold);
        }
        (hud.objOccurRed, hud.objOccurBlack, hud.objOccurOdd, hud.objOccurEven) = (texts[0], texts[1], texts[2], texts[3]);
        Label(panel, "HotCaption", "HOT", 6, 50, 40, 22, 13, C.Hot, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(panel, "ColdCaption", "COLD", 6, 108, 40, 22, 13, C.Cold, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The index is the rank: entry 0 is the box named Hot1 or Cold1. Boxes stand 44 apart, so
        // a fifth one ends at 6 + 4 * 44 + 38 = 220 of the panel's 228, and a sixth would not fit.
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
        // The frame reaches 6 beyond the table on each side, and the spots are shifted by the same
        // 6 inside it, so the layout's own origin still falls on TableX, TableY. Change both
        // together.
        var table = Frame(root, "BetButtons", TableX - 6, TableY - 6, RouletteTableLayout.Width + 12, RouletteTableLayout.Height + 12, C.Felt, 10, raycast: false);
        table.Frame = C.Line;
        table.FrameWidth = 2;
        // Collected in layout order, which is also their drawing order, and sorted into a separate
        // list afterwards. The sort key is the bet slot: single numbers give 0-37, the split 0-1
        // gives 38 and the first dozen 152. A set without a slot gives -1 and would come first.
        var spots = new List<ButtonMouseEvent>();
        foreach (var p in RouletteTableLayout.Spots(american)) spots.Add(Spot(table.SceneObject, p, 6, 6));
        table.SceneObject.AddComponent<LineRendering>().table = screen;
        // The sale reads the spots in slot order.
        screen.BetButtonsChilds = spots.OrderBy(s => RouletteManager.roulette_index(ButtonMouseEvent.KindOf(s.Tag), ButtonMouseEvent.NumbersOf(s.Name))).ToList();
    }

    /// <summary>
    /// Makes one pressable spot, for the table and the racetrack alike. The object's name carries
    /// its numbers and its tag the kind of bet, and other code reads the bet back from them, so
    /// neither is free text. A spot without a caption, lying on a line or corner, gets just the
    /// hotspot colour.
    /// </summary>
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
            // Digits alone count as a pocket; a racetrack group with a worded caption fails to
            // parse. A failed parse sets pocket to 0, which is why it is read below only when
            // track is true, or such a group would turn green.
            bool track = p.Tag == ButtonMouseEvent.RacetrackTag && int.TryParse(caption, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out pocket);
            bool cell = p.Tag == "Straight-up" || track;
            // A racetrack cell takes its pocket from the caption, a straight-up cell from the
            // first number in its name, and the rest get -1. For example, 37, the double zero, is
            // coloured green like 0.
            int n = track ? pocket : cell ? ButtonMouseEvent.NumbersOf(p.Name)[0] : -1;
            img.Color = !cell ? (p.Tag == ButtonMouseEvent.RacetrackTag ? C.Racetrack : C.Outside)
                : n is 0 or 37 ? C.Green : TopLeftCamera.IsRed(n) ? C.Red : C.Black;
            // RED and BLACK are outside bets and have just been given the outside colour, so these
            // two lines must stay after that assignment.
            if (p.Caption == "RED") img.Color = C.Red;
            if (p.Caption == "BLACK") img.Color = C.Black;
            // A see-through outline over the spot; it ignores presses so that they reach the image
            // beneath.
            var frame = Fill(o, "Line").AddComponent<FramedPanel>();
            frame.Color = Theme.Base.Clear;
            frame.Frame = C.Line.MultiplyAlpha(0.7f);
            frame.FrameWidth = 1;
            frame.RaycastTarget = false;
            // The racetrack test comes first because its neighbour cells also count as cells: they
            // get 12 or 13, while a straight-up cell gets 20 and an outside bet 15.
            float size = p.Tag == ButtonMouseEvent.RacetrackTag ? (p.H > 40 && p.W > 60 ? 13 : 12) : cell ? 20 : 15;
            FillLabel(o, "Caption", caption, size, C.Line, FontStyle.Bold);
        }
        else img.Color = C.Hotspot;
        return o.AddComponent<ButtonMouseEvent>();
    }

    private static void BuildRacetrack(SceneObject root, RouletteMainScript screen)
    {
        // The racetrack view: a veil over the table under the enlarged racetrack, which only it takes presses through.
        var mask = Fill(root, "TierMask");
        var veil = mask.AddComponent<Image>();
        veil.Color = Theme.Shell.Veil;
        veil.RaycastTarget = true;
        mask.SetActive(false);
        screen.m_tierMaskImage = mask;
        // An empty node that only marks where the enlarged racetrack goes; the track itself stays
        // in its normal place until the view is opened.
        screen.m_tierZoomAnchor = Node(root, "TierZoomPlace", 20, 130, RouletteTableLayout.Width, RacetrackH);
        // Made after the veil so that it is drawn over it and keeps taking presses while the veil
        // blocks the table.
        var track = Frame(root, "TierImage", TableX, RacetrackY, RouletteTableLayout.Width, RacetrackH, C.Racetrack, 60, raycast: false);
        track.Frame = C.Line;
        track.FrameWidth = 2;
        var group = Node(track.SceneObject, "TiersButtons", 0, 0, RouletteTableLayout.Width, RacetrackH);
        screen.m_TierImage = track.SceneObject;
        foreach (var p in RouletteTableLayout.Racetrack(RouletteTableLayout.Width, RacetrackH))
        {
            var spot = Spot(group, p, 0, 0);
            // Racetrack spots go into a list of their own, apart from the slot-sorted table spots
            // that the sale reads.
            screen.m_betsTierschild.Add(spot);
            // A neighbour cell is the racetrack's own copy of its pocket: its light comes on while a
            // racetrack spot that covers the pocket is pointed at. Made before any chip, so a chip lies over it.
            if (!RacetrackParts.IsNamedGroup(p.Name) && p.Caption is { } pocket)
            {
                // The light's name is derived from the pocket's caption by the same helper the
                // screen offers, so it can be found again by name; build it no other way. It
                // ignores presses, leaving them to the spot.
                var light = Fill(spot.SceneObject, RouletteMainScript.RacetrackLightName(pocket)).AddComponent<Image>();
                light.Color = C.Hover;
                light.RaycastTarget = false;
                light.SceneObject.SetActive(false);
            }
        }
        var close = UiKit.Button(root, "TierZoomOut", "✕  CLOSE", 1025, 84, 120, 38, W.ButtonRed, 16, screen.zoomOutTier);
        close.SceneObject.SetActive(false);
        screen.m_zoomoutbutt = close.SceneObject;
    }

    /// <summary>The American table's zoom: the in button (offered while the switch is on) and the out button under the zoomed table.</summary>
    private static void BuildTableZoom(SceneObject root, RouletteMainScript screen, SceneObject note)
    {
        // Needs the table to be built already, as the frame is found by its name.
        screen.TableGameobject = root.Find("BetButtons");
        // The note lies where the enlarged table spreads, so the screen is told about it here.
        screen.CoveredByZoomedTable.Add(note);
        float right = TableX + RouletteTableLayout.Width;
        var zoomIn = UiKit.Button(root, "ZoomInButton", "ZOOM TABLE", right - 170, RacetrackY + RacetrackH - 42, 164, 34, W.ButtonBlue, 15, screen.ZoomInTabelARoulette);
        zoomIn.SceneObject.SetActive(false);
        screen.ZoomInButton = zoomIn.SceneObject;
        // The lower edge of the enlarged frame: its top at TableY - 6 plus its full height,
        // margins included, times the zoom. This counts on the table growing downwards from its
        // top edge, and it reads the scale once, so a scale changed later would not move the
        // button.
        float bottom = TableY - 6 + (RouletteTableLayout.Height + 12) * screen.TableZoomScale.Y;
        var zoomOut = UiKit.Button(root, "ZoomOutButton", "✕  ZOOM OUT", right - 150, bottom + 3, 150, 26, W.ButtonRed, 14, screen.ZoomOutTabelARoulette);
        zoomOut.SceneObject.SetActive(false);
        screen.ZoomOutButton = zoomOut.SceneObject;
    }

    /// <summary>The payout panel: what ten points pay on each kind of spot, from the server's scheme.</summary>
    private static void BuildPayoutPanel(SceneObject root)
    {
        var panel = TitledPanel(root, "PayoutPanel", "PAYOUTS", TableX + 170, TableY + 10, 410, 420, fill: W.Bar).SceneObject;
        panel.GetComponent<FramedPanel>()!.Frame = W.Gold;
        panel.GetComponent<FramedPanel>()!.FrameWidth = 2;
        var support = panel.AddComponent<SupportScript>();
        (string Name, string Caption)[] rows =
        [
            ("Single", "STRAIGHT UP"), ("Double", "SPLIT"), ("Triple", "STREET"), ("Quadruple1", "CORNER"),
            ("Quadruple2", "FIRST FOUR"), ("Hextuple", "SIX LINE"), ("DuoDecouple", "DOZEN · COLUMN"), ("OctoDecouple", "EVEN CHANCES"),
        ];
        // Holds the value texts in the order of rows, which the assignment after the loop relies
        // on: a row added or moved there must be moved in both lists. The eighth row ends at 44 +
        // 7 * 38 + 34 = 344, just above the close button at 360.
        var texts = new Text[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 44 + i * 38;
            Box(panel, "Row" + i, 16, y, 378, 34, W.PanelLight.MultiplyAlpha(0.45f), 6);
            Label(panel, "Caption" + rows[i].Name, rows[i].Caption, 28, y, 220, 34, 15, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            texts[i] = Label(panel, rows[i].Name, "", 230, y, 150, 34, 16, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        }
        (support.Single, support.Double, support.Triple, support.Quadruple1, support.Quadruple2, support.Hextuple, support.DuoDecouple, support.OctoDecouple) =
            (texts[0], texts[1], texts[2], texts[3], texts[4], texts[5], texts[6], texts[7]);
        UiKit.Button(panel, "PayoutClose", "CLOSE", 145, 360, 120, 40, W.ButtonGrey, 16, () => panel.SetActive(false));
        panel.SetActive(false);
    }

    /// <summary>The side menu over the results column: the payouts, the racetrack view and the history.</summary>
    private static void BuildSideMenu(SceneObject root, RouletteMainScript screen, bool american)
    {
        // Reaches from 1030 to 1276, so it covers the results column and part of the table's right
        // side while open.
        var menu = TitledPanel(root, "SideMenu", "MENU", 1030, TableY - 6, 246, 300, fill: W.Bar).SceneObject;
        menu.GetComponent<FramedPanel>()!.Frame = W.Gold;
        menu.GetComponent<FramedPanel>()!.FrameWidth = 2;
        float y = 44;
        void Item(string name, string caption, Action act)
        {
            // The menu closes before the action runs, so whatever the action opens is not left
            // lying under it. Each call also moves y down by 54: three items end at 196, while a
            // fourth would end at 250 and run into the close button at 240.
            UiKit.Button(menu, name, caption, 16, y, 214, 44, W.ButtonGrey, 16, () =>
            {
                screen.CloseSidePage();
                act();
            });
            y += 54;
        }
        Item("MenuPayouts", "PAYOUTS", () => root.Find("PayoutPanel")?.SetActive(true));
        // Without this item on the American table the history entry moves up into its place, as
        // positions are given out in call order.
        if (!american) Item("MenuRacetrack", "RACETRACK VIEW", screen.zoomInTier);
        Item("MenuHistory", "HISTORY", RouletteHistoryPanel.Open);
        UiKit.Button(menu, "MenuClose", "CLOSE", 16, 300 - 60, 214, 44, W.ButtonRed, 16, screen.CloseSidePage);
        menu.SetActive(false);
        screen.m_sideMenu = menu;
    }

    /// <summary>The European table's zoom while the ball runs (with the zoom switch on): the panels round the table fade, the wheel comes closer.</summary>
    private static void BuildSpinZoom(SceneObject root, RouletteMainScript screen)
    {
        // Panels directly under root are fetched with Find, those nested in the bars with a deep
        // search that also accepts inactive objects, the canvas still being off. The names must
        // match those given by the other builders; a renamed panel would just be missing from the
        // fade.
        var panels = root.AddComponent<RouletteZoomScript>();
        panels.m_LeftCamera = root.Find("ResultPanel");
        panels.MiddleCamera = root.Find("Statistics");
        panels.rightCamera = root.Find("ResultsPanel");
        panels.CanvasTable = root.Find("BetButtons");
        panels.TierImage = root.Find("TierImage");
        panels.History = root.FindDescendant("HistoryButton", includeInactive: true);
        panels.Point = root.FindDescendant("Balance", includeInactive: true);
        panels.WinPoints = root.FindDescendant("Win", includeInactive: true);
        panels.BetsPoints = root.FindDescendant("TotalBet", includeInactive: true);
        panels.MinMaxTable = root.Find("ToolTip");
        panels.TranId = root.Find("TableStatus");
        panels.Auto = root.FindDescendant("AutoButton", includeInactive: true);
        // The two components point at each other: the zoom calls the panels to fade them out and
        // in, and the panels hold the zoom as their animator. The screen gets the zoom too; on the
        // American table that field is not set here.
        var zoom = root.AddComponent<RouletteTableZoom>();
        zoom.Panels = panels;
        panels.ZoomAnimator = zoom;
        screen.m_RouletteGameobjZoom = zoom;
    }

    private static void BuildResultList(SceneObject root)
    {
        // Starts level with the table's frame at 56 and is 540 - 62 = 478 high, so it ends at 534,
        // six above the bottom bar.
        var panel = Frame(root, "ResultsPanel", 1158, TableY - 6, 118, BarTop - TableY, W.Panel, 10, raycast: false).SceneObject;
        Label(panel, "Caption", "RESULTS", 0, 4, 118, 20, 13, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        var list = Node(panel, "ResultList", 2, 28, 114, BarTop - TableY - 34);
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 2;
        // The layout stacks the rows but leaves their heights alone, so each result row must bring
        // its own height.
        layout.ChildControlHeight = false;
        layout.ChildForceExpandHeight = false;
        // The component sits on root, not on the panel, and is given the list node that its rows
        // go into.
        root.AddComponent<TopRightCamera>().objListParent = list;
    }

    private static void BuildBottomBar(SceneObject root, RouletteMainScript screen)
    {
        var bar = UiKit.BottomBar(root, ContentArea.Height - BarTop, line: 2);
        var chips = Node(bar, "ChipPanel", 8, 12, 470, 60);
        screen.m_Chippanel = chips;
        var strip = chips.AddComponent<RouletteChipScript>();
        strip.chipContainer = Node(chips, "ChipContainer", 0, 0, 470, 60);
        // Places the right arrow behind room for m_maxCoin + 1 chips, so a change of the chip
        // count or pitch moves it along; the container's width of 470 is fixed and has to be
        // checked by hand.
        float right = RouletteChipScript.ArrowWidth + (RouletteChipScript.m_maxCoin + 1) * RouletteChipScript.Pitch + 8;
        // The handlers are named for the opposite side to the arrows: left calls SlideToRight,
        // right calls SlideToLeft.
        strip.m_leftArrow = UiKit.Button(chips, "LeftArrow", "◀", 0, 8, RouletteChipScript.ArrowWidth, 44, W.ButtonGrey, 14, strip.SlideToRight);
        strip.m_rightArrow = UiKit.Button(chips, "RightArrow", "▶", right, 8, RouletteChipScript.ArrowWidth, 44, W.ButtonGrey, 14, strip.SlideToLeft);

        screen.m_undo = UiKit.Button(bar, "Undo", "UNDO", 486, 14, 74, 56, W.ButtonGrey, 15, screen.Undone).AsButtonTarget();
        screen.m_reset = UiKit.Button(bar, "Reset", "CLEAR", 566, 14, 74, 56, W.ButtonGrey, 15, screen.Reset).AsButtonTarget();
        screen.m_lastbeButtont = UiKit.Button(bar, "LastBet", "LAST\nBET", 646, 14, 74, 56, W.ButtonBlue, 14, screen.LastBet).AsButtonTarget();
        screen.m_doubleUp = UiKit.Button(bar, "DoubleUp", "DOUBLE", 726, 14, 80, 56, W.ButtonBlue, 14, screen.DoubleUp).AsButtonTarget();
        // The screen holds this switch twice, as a toggle target and as the pill itself, both
        // standing for the same control.
        var delete = Pill(bar, "DeleteBet", "DELETE", 812, 14, 80, 56, W.ButtonGrey, W.ButtonRed, 14);
        delete.OnValueChanged.AddListener(screen.DeleteBetToggleValueChanged);
        screen.deleteBetToggle = delete.AsToggleTarget();
        screen.m_deleteToggle = delete;

        // Each call returns a pair of which only the value text is kept, so the screen rewrites
        // the amounts and never the captions. The object names Balance, TotalBet and Win are what
        // the spin zoom searches for.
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
