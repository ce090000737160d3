/*
 * Builds what a three-digit game shows outside its betting board: the info window, the canvas for
 * the bet details and the stake-level screen. The methods keep nothing between calls; they make
 * scene objects and pass them on through fields of the screen, the info script, History and the
 * level selector, which work with them at run time. InfoWindow leads the first part: it calls back
 * into the game for the info script and the payout page, and adds the history page with its row
 * templates and the rules page itself. Many objects carry fixed names that scripts may look up, so
 * a name counts as much as a field. LevelScreen stands apart and needs the game's canvas to be
 * built before it.
 */
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Wheels;

// The info window with its history and rules pages, the bet-detail canvas, the message box and the
// stake-level screen of the three-digit games.
public static partial class ThreeDigitSceneKit
{
    /// <summary>
    /// One list serves both the header and the row cells, so headings and values stay in line. The
    /// nine widths add up to 1036, and with a gap of 4 after each column the last one ends at 1068,
    /// inside the 1186 of a row. The names become the names of the cells, so changing one changes
    /// what a look-up by name finds.
    /// </summary>
    private static readonly (string Name, string Caption, float Width)[] HistoryColumns =
    {
        ("OpeningBalance", "OPENING", 132), ("PlayDraw", "DRAW", 104), ("TransactionID", "TICKET", 124), ("Date", "DATE", 112),
        ("TotalBet", "BET", 104), ("TotalWin", "WIN", 104), ("balanceChange", "CREDIT/DEBIT", 128), ("ClosingBalance", "CLOSING", 132),
        ("Result", "RESULT", 96),
    };

    /// <summary>The info window's pages and its row of page buttons, from the window's top.</summary>
    private const float PageY = 60, PageHeight = 496, NavY = PageY + PageHeight + 8;

    /// <summary>The payout page's rows: the bet kinds, and a win of each.</summary>
    public static readonly IReadOnlyList<string> PayoutKinds = new[] { "LAST DIGIT", "TWO-DIGIT ENDING", "THREE-DIGIT NUMBER" };
    /// <summary>
    /// Paired with PayoutKinds by position, so both lists need the same length and order. One draw
    /// shows the three kinds: 913 pays a stake on 3 as last digit, on 13 as two-digit ending and on
    /// 913 as the whole number.
    /// </summary>
    public static readonly IReadOnlyList<string> PayoutExamples = new[]
    {
        "stake on 7 wins when the draw ends in 7", "stake on 42 wins when the draw ends in 42", "stake on 913 wins when 913 is drawn",
    };

    /// <summary>The info window's payout page "PayoutPage" with its title and the game's payout script; the game lays out its rows.</summary>
    public static T PayoutPage<T>(SceneObject window, string title) where T : PayoutSchemeScript, new()
    {
        // The page is left active here. When a game calls this from its payoutPage callback,
        // InfoWindow hides the page after the callback has returned, so the rows are laid out on a
        // visible page.
        var page = Node(window, "PayoutPage", 20, PageY, 1200, PageHeight);
        var script = page.AddComponent<T>();
        Label(page, "Title", title, 0, 0, 1200, 40, 20, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        return script;
    }

    /// <summary>
    /// Returns the canvas, while the window itself goes to the screen as InfoWindowPrefab. The info
    /// callback runs first, because the tabs and pages built after it are stored in the script it
    /// returns; payoutPage runs once the history page stands. On return the window and its three
    /// pages are inactive, so opening the window also takes switching a page on.
    /// </summary>
    public static SceneObject InfoWindow(ThreeDigitScreen screen, string title, Func<SceneObject, InfoScript> info, Func<SceneObject, SceneObject> payoutPage, string rules)
    {
        var canvas = WidgetFactory.Canvas("InfoCanvas", 5).SceneObject;
        // The inactive parent keeps the pop-up and its line template out of sight without
        // switching off the templates themselves.
        var templates = Node(canvas, "Templates", 0, 0, 10, 10);
        templates.SetActive(false);
        var root = ScreenRoot.Create(canvas, "InfoScreen").SceneObject;

        var window = Frame(root, "InfoWindowNew", 16, 6, 1248, ContentArea.Height - 12, C.Panel, 16).SceneObject;
        var infoScript = info(window);
        var history = window.AddComponent<History>();
        screen.InfoWindowPrefab = window;

        Label(window, "Title", title, 760, 12, 330, 34, 24, C.Gold, TextAnchor.MiddleRight, FontStyle.Bold);
        var close = UiKit.Button(window, "CloseInfo", "CLOSE", 1118, 12, 110, 36, C.ButtonRed, 16);
        // History.m_history is read at the click and not while building, so the button acts on
        // whichever History is current then; the one made here serves only while that field is
        // null. The page buttons below follow the same rule.
        close.OnClick.AddPersistentListener(() => (History.m_history ?? history).CloseButtonClick());

        var tabs = Node(window, "Tabs", 20, 12, 600, 40).AddComponent<ToggleGroup>();
        // No tab is switched on here, and the group allows that state; without this setting one
        // tab would have to stay on.
        tabs.AllowSwitchOff = true;
        infoScript.toggleHistory = Pill(tabs.SceneObject, "HistoryTab", "HISTORY", 0, 0, 180, 38, C.ButtonGrey, C.Gold, 16, tabs);
        infoScript.togglePayout = Pill(tabs.SceneObject, "PayoutTab", "PAYOUT", 190, 0, 180, 38, C.ButtonGrey, C.Gold, 16, tabs);
        infoScript.toggleGameRules = Pill(tabs.SceneObject, "RulesTab", "RULES", 380, 0, 180, 38, C.ButtonGrey, C.Gold, 16, tabs);

        var page = HistoryPage(window, templates, screen, history);
        infoScript.ObjHistory = page;
        infoScript.objPayout = payoutPage(window);
        infoScript.objGameRules = RulesPage(window, rules);

        var nav = new List<SceneObject?>();
        // Names, captions and actions are matched by index, and the info script receives the
        // buttons in this same order, so a change to one array has to be made in all of them.
        string[] navNames = { "First", "Prev", "Next", "Last" };
        string[] navText = { "|◀", "◀", "▶", "▶|" };
        Action[] navActions =
        {
            () => (History.m_history ?? history).homepg(), () => (History.m_history ?? history).prevpg(),
            () => (History.m_history ?? history).nextpg(), () => (History.m_history ?? history).endpg(),
        };
        for (int i = 0; i < 4; i++)
        {
            // The extra 90 from the third button on leaves room for the page text: the buttons
            // start at 440, 536, 722 and 818, and the text fills 632 to 718 between the second and
            // the third.
            float x = 440 + i * 96 + (i >= 2 ? 90 : 0);
            nav.Add(UiKit.Button(window, navNames[i], navText[i], x, NavY, 84, 38, C.ButtonBlue, 18, navActions[i]).SceneObject);
        }
        var pageText = Label(window, "PageText", "", 632, NavY, 86, 38, 18, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The same label goes to two owners: History gets the text component, the info script the
        // object that carries it.
        history.page = pageText;
        infoScript.m_navigateButtons = nav.ToArray();
        infoScript.m_navText = pageText.SceneObject;
        // The totals belong to the history page, so the payout and rules pages never show them.
        var totals = Node(page, "Totals", 0, NavY - PageY, 400, 38);
        // The holder's y is counted from the page, not the window: NavY 564 less PageY 60 gives
        // 504, which puts the totals level with the page buttons although the page itself is only
        // 496 high.
        var tb = Node(totals, "TotalTotalBet", 0, 0, 190, 38);
        Label(tb, "Caption", "BET", 0, 0, 50, 38, 13, C.Muted, TextAnchor.MiddleLeft);
        Label(tb, "Value", "", 50, 0, 140, 38, 18, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        var tw = Node(totals, "TotalTotalWin", 200, 0, 190, 38);
        Label(tw, "Caption", "WIN", 0, 0, 50, 38, 13, C.Muted, TextAnchor.MiddleLeft);
        Label(tw, "Value", "", 50, 0, 140, 38, 18, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        // The totals' texts are their first labels' neighbours: the value is what the loader writes.
        tb.Find("Caption")!.SetSiblingIndex(1);
        tw.Find("Caption")!.SetSiblingIndex(1);

        // Hidden only now, when everything is built and linked; the totals go with the history
        // page, being its children.
        page.SetActive(false);
        infoScript.objPayout!.SetActive(false);
        infoScript.objGameRules!.SetActive(false);
        window.SetActive(false);
        return canvas;
    }

    /// <summary>
    /// Makes the history page and gives it to History, while the two row templates go to the
    /// screen, one for each column set.
    /// </summary>
    private static SceneObject HistoryPage(SceneObject window, SceneObject templates, ThreeDigitScreen screen, History history)
    {
        var page = Node(window, "HistoryWindow", 20, PageY, 1200, PageHeight);
        history.objHistory = page;
        // Ten rows fill the list without scrolling: 10 × 38 plus 9 gaps of 4 is 416, and the panel
        // has 428. An eleventh would need 458, so a higher count calls for lower rows or a taller
        // page.
        history.recordesOn1Page = 10;

        var timer = Node(page, "TimerHeading", 0, 0, 1200, 28);
        Label(timer, "Text", "TIMER PLAY HISTORY", 0, 0, 1200, 28, 16, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var spin = Node(page, "SpinHeading", 0, 0, 1200, 28);
        Label(spin, "Text", "SPIN PLAY HISTORY", 0, 0, 1200, 28, 16, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Both headings lie in the same strip, so only one can be read at a time; History holds
        // both.
        history.M_timerHisBack = timer;
        history.m_spinHisBack = spin;

        // The two headers share one place as well. The ordinary one starts visible and the rolling
        // one hidden, and they belong to the matching row templates below.
        HeaderRow(page, "HistoryElementBG", rolling: false);
        HeaderRow(page, "HistoryElementRCBG", rolling: true).SetActive(false);
        Node(page, "HistoryElementMobBG", 0, 30, 10, 10).SetActive(false);
        Node(page, "HistoryElementRCMobBG", 0, 30, 10, 10).SetActive(false);

        var panel = Node(page, "Panel", 0, 68, 1200, PageHeight - 68);
        var list = Node(panel, "PanelHistoryList", 0, 0, 1186, PageHeight - 68);
        var layout = list.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 4;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandWidth = true;
        var mob = Node(panel, "PanelHistoryListMob", 0, 0, 10, 10);
        mob.SetActive(false);
        var bar = Box(page, "Scrollbar", 1192, 68, 8, PageHeight - 80, C.PanelLight, 4);
        bar.SceneObject.SetActive(false);

        // The pop-up comes first because the clickable cells of both row templates refer to this
        // one pop-up and its line.
        var detail = BuildDetailTemplate(templates, out var line);
        screen.objElement = HistoryRowTemplate(list, "HistoryElement", rolling: false, detail, line);
        screen.m_objElementRc = HistoryRowTemplate(list, "HistoryElementRC", rolling: true, detail, line);
        return page;
    }

    /// <summary>
    /// The rolling set needs room for a tenth column, so the nine widths shrink to 92 percent, 1036
    /// to about 953, before the 94 of ROLLING is added. Index 7 puts it after CREDIT/DEBIT and
    /// before CLOSING. Header and rows both ask here, so they cannot drift apart.
    /// </summary>
    private static (string Name, string Caption, float Width)[] Columns(bool rolling)
    {
        if (!rolling) return HistoryColumns;
        var list = HistoryColumns.Select(c => (c.Name, c.Caption, c.Width * 0.92f)).ToList();
        list.Insert(7, ("RollingCommision", "ROLLING", 94));
        return list.ToArray();
    }

    private static SceneObject HeaderRow(SceneObject page, string name, bool rolling)
    {
        var row = Box(page, name, 0, 32, 1186, 32, C.Backdrop, 8).SceneObject;
        float x = 0;
        foreach (var (col, caption, width) in Columns(rolling))
        {
            Label(row, col, caption, x, 0, width, 32, 12, C.Muted, TextAnchor.MiddleCenter, FontStyle.Bold);
            x += width + 4;
        }
        return row;
    }

    /// <summary>
    /// Builds one inactive row inside the list itself. Its cells step along by width plus 4 just as
    /// in HeaderRow, and that step has to stay equal in both.
    /// </summary>
    private static SceneObject HistoryRowTemplate(SceneObject list, string name, bool rolling, SceneObject detail, SceneObject line)
    {
        var row = new SceneObject(name, list);
        row.Transform.SizeDelta = new Vector2(1186, 38);
        row.AddComponent<LayoutElement>().PreferredHeight = 38;
        var bg = row.AddComponent<Image>();
        bg.Color = C.PanelLight.MultiplyAlpha(0.7f);
        bg.CornerRadius = 6;
        bg.RaycastTarget = false;
        float x = 0;
        foreach (var (col, _, width) in Columns(rolling))
        {
            // Only the bet and win cells get an image and the detail script; boolWinTrans tells
            // the script which of the two was clicked. The row's own background takes no clicks.
            bool clickable = col is "TotalBet" or "TotalWin";
            var cell = Node(row, col, x, 2, width, 34);
            if (clickable)
            {
                var img = cell.AddComponent<Image>();
                img.Color = col == "TotalWin" ? C.GoldDark.MultiplyAlpha(0.5f) : C.ButtonBlue.MultiplyAlpha(0.5f);
                img.CornerRadius = 6;
                var script = cell.AddComponent<TripleHistoryDetailScript>();
                script.boolWinTrans = col == "TotalWin";
                script.objHistoryPopUp = detail;
                script.objHistoryPopUpElement = line;
            }
            var text = FillLabel(cell, "Text", "", 15, col == "Result" ? C.GoldPale : C.Ivory,
                col is "Result" or "TotalWin" ? FontStyle.Bold : FontStyle.Normal);
            // A long value breaks within its column instead of running into the next one.
            text.HorizontalOverflow = HorizontalWrapMode.Wrap;
            x += width + 4;
        }
        row.SetActive(false);
        return row;
    }

    /// <summary>The bet-detail pop-up: heading with the transaction, one line per bet (red when it won).</summary>
    private static SceneObject BuildDetailTemplate(SceneObject templates, out SceneObject line)
    {
        var popup = Centered(templates, "HistoryDetail", 640, ContentArea.Top + ContentArea.Height / 2, 560, 480);
        var body = Fill(popup, "Body");
        var frame = body.AddComponent<FramedPanel>();
        // Opaque: the history table's headings under the pop-up must not read through its lines.
        frame.Color = C.Panel with { A = 1 };
        frame.Frame = C.Gold;
        var close = UiKit.Button(body, "Close", "×", 512, 10, 36, 36, C.ButtonRed, 22);
        // The name is the template's own name plus the ending that a clone gets, so the button
        // closes the copy on show. Renaming HistoryDetail means changing this text too.
        close.SceneObject.AddComponent<PopupCloser>().popupName = "HistoryDetail(Clone)";
        // The lines scroll when a ticket holds more bets than the window shows.
        ScrollList(body, "Scroll", 20, 116, 520, 344, contentName: "Lines");
        // The headings use the same split as the line template, 200 for the number and 320 for the
        // amount, over the 520 width of the scroll list.
        var columns = Node(body, "Columns", 20, 84, 520, 28);
        Label(columns, "Number", "NUMBER", 0, 0, 200, 28, 13, C.Muted);
        Label(columns, "Amount", "STAKE : WIN", 200, 0, 320, 28, 13, C.Muted);
        var heading = Node(body, "Heading", 20, 14, 480, 64);
        Label(heading, "Title", "TOTAL BET", 0, 0, 480, 32, 22, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(heading, "Tran", "", 0, 34, 480, 26, 16, C.Ivory, TextAnchor.MiddleLeft);

        line = new SceneObject("HistoryDetailLine", templates);
        line.Transform.SizeDelta = new Vector2(520, 34);
        line.AddComponent<LayoutElement>().PreferredHeight = 34;
        var img = line.AddComponent<Image>();
        img.Color = C.PanelLight;
        img.CornerRadius = 6;
        img.RaycastTarget = false;
        Label(line, "Number", "", 0, 0, 200, 34, 18, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold | FontStyle.Mono);
        Label(line, "Amount", "", 200, 0, 320, 34, 16, C.Ivory);
        return popup;
    }

    /// <summary>The rules page of the info window.</summary>
    public static SceneObject RulesPage(SceneObject window, string rules)
    {
        var page = Node(window, "RulesPage", 20, PageY, 1200, PageHeight);
        Label(page, "Title", "HOW TO PLAY", 0, 0, 1200, 40, 20, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var text = Label(page, "Text", rules, 0, 50, 1200, PageHeight - 50, 17, C.Ivory, TextAnchor.UpperLeft);
        // Long rules wrap at the page's width, but nothing here scrolls, so the whole text has to
        // fit the 446 left under the title.
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        text.LineSpacing = 1.15f;
        return page;
    }

    /// <summary>
    /// Makes the canvas for the bet details under the name the detail script itself declares, one
    /// step above the info canvas (6 against 5), so that the pop-up lies over the history table.
    /// </summary>
    public static void DetailCanvas()
    {
        WidgetFactory.Canvas(TripleHistoryDetailScript.CanvasName, 6);
    }

    // ------------------------------------------------------------ the stake-level screen

    public static void LevelScreen(SceneObject gameCanvas, string title, string backCaption = "◀  BACK")
    {
        var canvas = WidgetFactory.Canvas("TrippleLevelCanvas", 10).SceneObject;
        var screen = ScreenRoot.Create(canvas, "TrippleLevel").SceneObject;
        var selector = screen.AddComponent<TrippleLevelSelector>();
        var back = Fill(screen, "Backdrop");
        back.AddComponent<Image>().Color = C.Backdrop;
        var kind = Node(screen, "DrawKind", 1080, 22, 100, 100);
        var kindImage = kind.AddComponent<Image>();
        kindImage.PreserveAspect = true;
        kindImage.RaycastTarget = false;
        selector.arrSprite = new[] { DrawKindArt.Table, DrawKindArt.Timed, DrawKindArt.OnDemand };
        selector.m_canvas = new[] { gameCanvas };

        // The felt hangs under the backdrop and not under the screen, so it stays beneath the
        // draw-kind picture although that was made earlier.
        Box(back, "Felt", 60, 8, 1160, ContentArea.Height - 16, C.Felt, 30);
        Box(back, "FeltInner", 80, 24, 1120, ContentArea.Height - 48, C.FeltDark, 24);
        Label(screen, "Title", title, 120, 32, 600, 48, 40, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(screen, "Subtitle", "choose your stake level", 120, 80, 600, 26, 20, C.Ivory, TextAnchor.MiddleLeft);
        var balance = Frame(screen, "BalanceBox", 760, 44, 280, 56, C.Backdrop, 10, raycast: false).SceneObject;
        Label(balance, "Caption", "BALANCE", 14, 0, 100, 56, 14, C.Muted, TextAnchor.MiddleLeft);
        var rls = Node(balance, "RLSBalance", 110, 0, 160, 56);
        var rlsText = rls.AddComponent<Text>();
        rlsText.FontSize = 24;
        rlsText.FontStyle = FontStyle.Bold;
        rlsText.Color = C.GoldPale;
        rlsText.Alignment = TextAnchor.MiddleLeft;
        rlsText.RaycastTarget = false;

        const float RowPitch = 62, RowHeight = 54, FirstRow = 58;
        var table = Frame(screen, "LevelTable", 120, 124, 1040, FirstRow + TrippleLevelSelector.MaxLevels * RowPitch + 4, C.Panel, 14, raycast: false).SceneObject;
        string[] heads = { "LEVEL", "LAST DIGIT", "TWO-DIGIT", "THREE-DIGIT", "" };
        // The first position is the level column and the last the PLAY buttons, so bet kind k
        // stands at xs[k + 1], with its maximum 110 further right.
        float[] xs = { 20, 190, 430, 670, 900 };
        for (int i = 0; i < heads.Length; i++)
            Label(table, "Head" + i, heads[i], xs[i], 8, 220, 28, 16, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int k = 0; k < 3; k++)
        {
            Label(table, "Min" + k, "min", xs[k + 1], 34, 100, 20, 12, C.Muted, TextAnchor.MiddleLeft);
            Label(table, "Max" + k, "max", xs[k + 1] + 110, 34, 100, 20, 12, C.Muted, TextAnchor.MiddleLeft);
        }
        // One action per level, taken by n - 1, so MaxLevels must not exceed the five entries
        // here; a sixth level needs its own method and entry.
        Action[] plays = { selector.PlayLevel1, selector.PlayLevel2, selector.PlayLevel3, selector.PlayLevel4, selector.PlayLevel5 };
        string[] kinds = { "Single", "Double", "Tripple" };
        for (int n = 1; n <= TrippleLevelSelector.MaxLevels; n++)
        {
            // Levels count from 1, so level 3 starts at 58 + 2 × 62 = 182. Rows are 54 high, which
            // leaves 8 between them.
            float y = FirstRow + (n - 1) * RowPitch;
            Box(table, "RowBg" + n, 10, y, 1020, RowHeight, n % 2 == 0 ? C.PanelLight.MultiplyAlpha(0.5f) : C.PanelLight.MultiplyAlpha(0.25f), 10);
            var chip = Centered(table, "LevelChip" + n, 58, y + RowHeight / 2, 46, 46);
            var chipImage = chip.AddComponent<Image>();
            chipImage.Sprite = ChipArt.Chip(n);
            chipImage.RaycastTarget = false;
            for (int k = 0; k < 3; k++)
            {
                // The cells are kept in no field here, only under names such as "SingleMin1" or
                // "TrippleMax2", so the spelling in kinds has to stay as it is.
                var min = Node(table, kinds[k] + "Min" + n, xs[k + 1], y, 100, RowHeight);
                LevelCellText(min, "—");
                var max = Node(table, kinds[k] + "Max" + n, xs[k + 1] + 110, y, 110, RowHeight);
                LevelCellText(max, "—");
            }
            selector.levelButtons[n - 1] = UiKit.Button(table, "Level" + n, "PLAY", xs[4], y + 6, 120, 42, C.ButtonGreen, 18, plays[n - 1]);
        }
        // Placed from the same sums as the table's height, so it stays 12 below the table whatever
        // MaxLevels is.
        UiKit.Button(screen, "BackButton", backCaption, 120, 124 + FirstRow + TrippleLevelSelector.MaxLevels * RowPitch + 16, 160, 38, C.ButtonGrey, 16, selector.BackToMenu);
    }

    /// <summary>
    /// Puts the text on the cell itself and not on a child label, so whoever finds the cell by name
    /// has its text component at hand.
    /// </summary>
    private static void LevelCellText(SceneObject cell, string text)
    {
        var t = cell.AddComponent<Text>();
        t.Content = text;
        t.FontSize = 22;
        t.FontStyle = FontStyle.Bold;
        t.Color = C.Ivory;
        t.Alignment = TextAnchor.MiddleLeft;
        t.RaycastTarget = false;
    }
}
