/*
 * Builds the widget tree of the 4-digit desk at fixed coordinates and hands its widgets to a
 * GameManager4D component, which does the work. The generic Build creates the canvas and that
 * component first, then lets one helper per region create widgets, store them in the component's
 * fields and attach its methods as handlers. From then on control runs from a toggle or button
 * into the component, and back through the stored references when it writes totals, marks and
 * captions. Array positions are the contract between the two sides: cell, page, rate and fill-mode
 * widgets sit at the index their handlers receive. The class keeps only constants, so the state
 * lives in the component.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Games.NumberTable.Scene;
using BetTerminal.Shell.Widgets;
using Engine;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.FourDigit.Scene;

/// <summary>
/// The 4-digit scenes, built in code inside the content area: the series toggles (with the all-series
/// column), the page and page-down toggles, the 100-cell grid with its row and column inputs, the page
/// totals, the ticket totals with their shares, the rates, the fill modes, the keypad and the buttons
/// with their function keys, the draw clock, the last sale, the strip of the active series' results and
/// the buy confirmation. The skill scene is the same desk with one series; the entry view sells nothing.
/// </summary>
public static class FourDigitScene
{
    /// <summary>
    /// OpenScreen returns without doing anything for a name that World.Scenes does not know, so the
    /// entry scene has to be registered under exactly this name for the header's button to work.
    /// </summary>
    public const string EntrySceneName = "FOUR_DIGIT_ENTRY";

    /// <summary>
    /// A cell's pitch is size plus gap, 55 by 37, so the grid starts at 245,158 and its last cell
    /// ends at 792,525. The page tabs share the column pitch and stand above their columns. The
    /// skill pages' sprites are declared 52 by 34 on their own, so a change of CellW or CellH does
    /// not reach them.
    /// </summary>
    public const float CellW = 52, CellH = 34, Gap = 3, GridX = 245, GridY = 158;

    /// <summary>
    /// The selling desk: the component is GameManager4D itself.
    /// </summary>
    public static void Build(Engine.Scene scene) => Build<GameManager4D>(entry: false);

    /// <summary>
    /// The entry desk uses a component derived from GameManager4D, so the same helpers can fill it;
    /// the entry flag then leaves out or hides what belongs to a sale.
    /// </summary>
    public static void BuildEntry(Engine.Scene scene) => Build<GAMEHOLDER_4DIGIT>(entry: true);

    /// <summary>
    /// T decides which component runs the desk, and the constraint lets each helper take it as a
    /// plain GameManager4D. The flag and T are chosen together by the two callers above and have to
    /// agree.
    /// </summary>
    private static void Build<T>(bool entry) where T : GameManager4D, new()
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0);
        var root = ScreenRoot.Create(canvas.SceneObject, "Screen").SceneObject;
        Box(root, "Desk", 0, 0, ContentArea.Width, ContentArea.Height, N.Desk);
        var node = Node(root, "Main", 0, 0, 1, 1);
        // The component has to exist before the helpers run: they write into its fields and bind
        // handlers to this instance. Its node measures only 1 by 1 because the widgets hang under
        // root, not under it.
        var screen = node.AddComponent<T>();

        // Read from the current scene name, the same test GameManager4D makes in Wake, so both
        // agree on the variant only while that name stays the same between them.
        bool skill = Globals.GetSceneName() == FourDigitGame.SkillScene;
        Header(root, screen, entry ? "4 DIGIT ENTRY" : skill ? "4 DIGIT SKILL" : "4 DIGIT", entry);
        Series(root, screen, skill);
        Pages(root, screen, entry, skill);
        Grid(root, screen, skill);
        NumberSceneKit.ResultStrip(root, screen, 8, 552, 790, 18);
        Side(root, screen, entry);
        NumberSceneKit.BetBlock(root, screen, 8, 44, 790, 502);
        BuyPopup(root, screen);
        NumberSceneKit.SharedPanels(screen, node);
        // In the entry view luckyPick stays null and its button is skipped too; the screen's
        // methods test the panel with Exists before they use it.
        if (!entry) screen.luckyPick = NumberSceneKit.LuckyPickPanel(3);
    }

    /// <summary>
    /// A default parameter must be a compile-time constant, so a null colour stands for the theme's
    /// text colour and is replaced here.
    /// </summary>
    private static Text Text(SceneObject parent, string name, string text, float x, float y, float w, float h, float size,
        Color? color = null, TextAnchor align = TextAnchor.MiddleLeft, FontStyle style = FontStyle.Normal) =>
        Label(parent, name, text, x, y, w, h, size, color ?? N.Text, align, style);

    /// <summary>
    /// The header's value labels start empty and are kept in the screen's fields for it to fill.
    /// The last sale's two labels are stored as text targets rather than as labels. The skill scene
    /// gets no button to the entry view.
    /// </summary>
    private static void Header(SceneObject root, GameManager4D screen, string title, bool entry)
    {
        var bar = Box(root, "Header", 0, 0, ContentArea.Width, 40, N.Header).SceneObject;
        // The title box is 150 wide: "4 DIGIT" has 7 characters and gets size 20, while the 13
        // characters of "4 DIGIT SKILL" or "4 DIGIT ENTRY" get 15.
        Text(bar, "Title", title, 12, 0, 150, 40, title.Length > 8 ? 15 : 20, N.Accent, style: FontStyle.Bold);
        Text(bar, "DrawCaption", "NEXT DRAW", 166, 2, 90, 16, 11, N.Muted);
        screen.DrawTime = Text(bar, "DrawTime", "", 166, 16, 90, 22, 16, style: FontStyle.Bold);
        Text(bar, "CountdownCaption", "CLOSES IN", 262, 2, 90, 16, 11, N.Muted);
        screen.TimeToDraw = Text(bar, "TimeToDraw", "", 262, 16, 100, 22, 18, style: FontStyle.Bold | FontStyle.Mono);
        Text(bar, "DateCaption", "DRAW DATE", 366, 2, 100, 16, 11, N.Muted);
        screen.DrawDate = Text(bar, "DrawDate", "", 366, 16, 100, 22, 14);
        screen.ServerDateTime = Text(bar, "ServerDateTime", "", 470, 0, 210, 40, 14, N.Muted);
        Text(bar, "LastCaption", "LAST SALE", 684, 2, 200, 16, 11, N.Muted);
        screen.LastTran = Text(bar, "LastTran", "", 684, 16, 200, 22, 14, style: FontStyle.Bold).AsTextTarget();
        Text(bar, "AmountCaption", "AMOUNT", 890, 2, 120, 16, 11, N.Muted);
        screen.LastSaleAmt = Text(bar, "LastSaleAmt", "", 890, 16, 120, 22, 14, style: FontStyle.Bold).AsTextTarget();
        Button(bar, "InfoButton", "INFO", 1014, 5, 52, 30, N.Quiet, 13, screen.OpenInfo);
        Button(bar, "LogoutButton", "LOGOUT", 1070, 5, 70, 30, N.Clear, 13, screen.OnClickedLogout);
        // The entry view from the multi-series screen, and back.
        if (Globals.GetSceneName() != FourDigitGame.SkillScene)
            Button(bar, "EntryButton", entry ? "4 DIGIT SCREEN" : "ENTRY VIEW", 1144, 5, 130, 30, N.Quiet, 13,
                () => screen.OpenScreen(entry ? FourDigitGame.Scene : EntrySceneName));
    }

    /// <summary>
    /// Both columns are indexed by toggle position, which is not necessarily the series digit. The
    /// main column turns the position into a series through SeriesAt, and CalculateTablevalue goes
    /// the other way with SeriesPosition to find the mark of a series.
    /// </summary>
    private static void Series(SceneObject root, GameManager4D screen, bool skill)
    {
        Text(root, "SeriesCaption", "SERIES", 8, 44, 110, 16, 11, N.Muted, style: FontStyle.Bold);
        var panel = Node(root, "AllSeriesPanel", 122, 44, 58, 400);
        Text(panel, "AllCaption", "SELL", 0, 0, 56, 16, 11, N.Muted, TextAnchor.MiddleCenter, FontStyle.Bold);
        for (int i = 0; i < 10; i++)
        {
            // A for loop has one variable for all its passes, so a handler that captured i would
            // see 10 after the loop. The copy gives each handler its own position.
            int position = i;
            var t = Pill(root, "Series" + i, "", 8, 62 + i * 36, 110, 32, N.Series, N.SeriesOn, 13);
            // The handler ignores the toggle's new state, so switching off also selects this
            // series. SeriesAt is read when the toggle changes, not while building, so it may be
            // filled after this point.
            t.OnValueChanged.AddListener(_ => screen.SelectSeries(screen.SeriesAt[position]));
            screen.SeriesToggles[i] = t;
            var mark = Box(t.SceneObject, "BetMark", 98, 4, 8, 8, N.BetMark, 4).SceneObject;
            mark.SetActive(false);
            screen.SeriesMarks[i] = mark;
            var a = Pill(panel, "AllSeries" + i, "", 0, 18 + i * 36, 56, 32, N.Multi, N.MultiOn, 12);
            // Unlike the main column, this passes the position itself, not the series, together
            // with the new state.
            a.OnValueChanged.AddListener(on => screen.WhichSeriesOnOff(position, on));
            screen.AllSeriesToggles[i] = a;
        }
        var multi = Pill(panel, "MultiToggle", "ALL", 0, 380, 56, 30, N.Multi, N.MultiOn, 12);
        multi.OnValueChanged.AddListener(screen.Multi_ToggleOn);
        screen.MultiToggle = multi;
        // Starts hidden, in step with IsAllSeriesOn, which starts false.
        panel.SetActive(false);
        screen.AllSeriesPanel = panel;
        var mode = Pill(root, "AllSeriesMode", "ALL SERIES", 8, 430, 110, 32, N.Quiet, N.MultiOn, 13);
        mode.OnValueChanged.AddListener(screen.AllseriesOnOff);
        screen.AllSeriesToggle = mode;
        // One series has nothing to sell across.
        if (skill) mode.SceneObject.SetActive(false);
        // The note is wrapped so that a longer text stays within the 176 wide column left of the
        // grid.
        screen.RateNote = Text(root, "RateNote", "", 8, 470, 176, 70, 11, N.BetMark);
        screen.RateNote.HorizontalOverflow = HorizontalWrapMode.Wrap;
    }

    /// <summary>
    /// Public so that other code can find the scan field by the name Side gives it.
    /// </summary>
    public const string BarcodeFieldName = "barcode_input";

    /// <summary>
    /// Each page gets two toggles in one column: the upper one shows the page, the lower one
    /// selects it for page-down. A page's bet state is shown either through PageFaces or through
    /// PageMarks; CalculateTablevalue addresses both for each page, and PageLook returns at once
    /// where there is no face.
    /// </summary>
    private static void Pages(SceneObject root, GameManager4D screen, bool entry, bool skill)
    {
        Text(root, "PagesCaption", "PAGE", 190, 44, 52, 34, 11, N.Muted, style: FontStyle.Bold);
        for (int p = 0; p < 10; p++)
        {
            int page = p;
            float x = GridX + p * (CellW + Gap);
            var t = Pill(root, "Page" + p, "", x, 44, CellW, 34, N.Tab, N.TabOn, 9);
            t.OnValueChanged.AddListener(_ => screen.SelectPage(page));
            screen.PageToggles[p] = t;
            // The picture needs the pill's Background image. Without one, a skill page falls to
            // the other branch and gets a coloured mark like the other scenes.
            if (skill && t.SceneObject.Find("Background")?.GetComponent<Image>() is { } face)
            {
                // The skill game's pages show by picture: the plain tab, or the lit one once it holds quantities.
                face.Color = Ui.Theme.Base.White;
                // Starts as a page without quantities. PageLook later compares against this same
                // static sprite and assigns only on a change.
                face.Sprite = GameManager4D.normalSingleIP;
                screen.PageFaces[p] = face;
            }
            else
            {
                // The mark takes the colour of this page's square in the side panel's totals,
                // which ties the tab to its row.
                var mark = Box(t.SceneObject, "BetMark", CellW - 10, 3, 7, 7, Ui.Theme.FourDigit.Series[p], 4).SceneObject;
                mark.SetActive(false);
                screen.PageMarks[p] = mark;
            }
            var d = Pill(root, "PageDown" + p, p.ToString(CultureInfo.InvariantCulture), x, 82, CellW, 30, N.Multi, N.MultiOn, 13);
            d.OnValueChanged.AddListener(on => screen.PageDownToggled(page, on));
            // The digit moves from the middle to the left edge with an inset of 6, which frees the
            // room from 16 to 50 for the rate label in the 52 wide pill.
            if (d.SceneObject.Find("Label")?.GetComponent<Engine.Text>() is { } digit)
            {
                digit.Alignment = TextAnchor.MiddleLeft;
                digit.Transform.Stretch(6, 0, 0, 0);
            }
            // The rate each page is sold at; the entry view sells nothing and says no rate.
            if (!entry) screen.PageDownLabels[p] = Text(d.SceneObject, "Rate", "", 16, 0, CellW - 18, 30, 10, N.Text, TextAnchor.MiddleRight);
            screen.PageDownToggles[p] = d;
        }
        // The page-down row's "ALL" stands where its caption would, before page 0.
        var all = Pill(root, "PageDownAll", "ALL ↓", 190, 82, CellW, 30, N.Multi, N.MultiOn, 11);
        // Position 10 means all pages. It is valid in PageDownToggles, which has 11 places, but
        // not as a column of PageDownToggleArray, which has 10, so the handler must treat it
        // apart.
        all.OnValueChanged.AddListener(on => screen.PageDownToggled(10, on));
        screen.PageDownToggles[10] = all;
    }

    /// <summary>
    /// Makes a centred whole-number field used for cells and line inputs alike. Focus selects the
    /// content, so typing replaces the old quantity instead of adding digits to it. Text and
    /// placeholder get the same insets, so they stand in the same place.
    /// </summary>
    private static InputField Field(SceneObject parent, string name, float x, float y, float w, float h, int limit, float size)
    {
        var node = Node(parent, name, x, y, w, h);
        var f = WidgetFactory.InputField(node, "Field", Vector2.Zero, new Vector2(w, h), "", ContentType.IntegerNumber, size);
        f.SceneObject.Transform.Stretch();
        f.CharacterLimit = limit;
        f.OnFocusSelectAll = true;
        if (f.TextComponent is { } text)
        {
            text.Alignment = TextAnchor.MiddleCenter;
            text.FontStyle = FontStyle.Bold;
            text.Color = N.CellText;
            text.Transform.Stretch(2, 8, 2, 0);
        }
        if (f.Placeholder is Engine.Text ph)
        {
            ph.Alignment = TextAnchor.MiddleCenter;
            ph.FontSize = size * 0.75f;
            ph.Color = N.CellNumber;
            ph.Transform.Stretch(2, 8, 2, 0);
        }
        // The factory made the field's object as "Field". It takes the caller's name here because
        // this object, not the outer node, carries the tag and the components added later.
        f.SceneObject.Name = name;
        return f;
    }

    private static void Grid(SceneObject root, GameManager4D screen, bool skill)
    {
        var cells = Node(root, "Cells", GridX, GridY, 10 * (CellW + Gap), 10 * (CellH + Gap));
        for (int c = 0; c < 100; c++)
        {
            // Cell c holds the last two digits of a number: the tens give the row, the units the
            // column. Cell 47 is placed at 7 * 55 = 385 and 4 * 37 = 148 within the grid; on page
            // 3 of series 5 it stands for TableArray[5, 347], the number 5347. The limit of 3
            // characters matches MaxQuantity, 999.
            var f = Field(cells, c.ToString(CultureInfo.InvariantCulture), (c % 10) * (CellW + Gap), (c / 10) * (CellH + Gap), CellW, CellH, 3, 16);
            f.SceneObject.Tag = KeyBoardShortCuts.TableTag;
            screen.CellLabels[c] = Text(f.SceneObject, "Number", "", 2, 0, CellW - 4, 12, 9, N.CellNumber, TextAnchor.UpperLeft);
            // The skill game numbers its empty cells in their middle instead.
            if (skill) screen.CellLabels[c]!.SceneObject.SetActive(false);
            var v = f.SceneObject.AddComponent<FDTableElementValidation>();
            v.inputType = InputTypes.PositiveIntegersWithoutPreceding0;
            v.moveDirection = MoveDirection.Right;
            f.SceneObject.AddComponent<FourDigitCell>();
            screen.TableObjects[c] = f;
        }
        // The names run across: the inputs above the columns go into VERTICAL_IP and those left of
        // the rows into HORIZONTAL_IP. Placeholder "*7" stands over the cells ending in 7, and
        // "4*" beside cells 40 to 49.
        var columns = Node(root, "ColumnInputs", GridX, GridY - 34, 10 * (CellW + Gap), 30);
        var rows = Node(root, "RowInputs", GridX - CellW - Gap, GridY, CellW, 10 * (CellH + Gap));
        for (int d = 0; d < 10; d++)
        {
            var k = Field(columns, d.ToString(CultureInfo.InvariantCulture), d * (CellW + Gap), 0, CellW, 30, 3, 13);
            k.PlaceholderText = "*" + d;
            Line(k, row: false);
            screen.VERTICAL_IP[d] = k;
            var r = Field(rows, d.ToString(CultureInfo.InvariantCulture), 0, d * (CellH + Gap), CellW, CellH, 3, 13);
            r.PlaceholderText = d + "*";
            Line(r, row: true);
            screen.HORIZONTAL_IP[d] = r;
        }
    }

    /// <summary>
    /// Turns a plain field into a line input. It takes the same kind of digits as a cell but has no
    /// move direction, where a cell has Right, and Row tells the shared component whether it serves
    /// a row or a column.
    /// </summary>
    private static void Line(InputField f, bool row)
    {
        f.TargetGraphic!.Color = N.LineInput;
        var v = f.SceneObject.AddComponent<ValidateInput>();
        v.inputType = InputTypes.PositiveIntegersWithoutPreceding0;
        v.moveDirection = MoveDirection.None;
        f.SceneObject.AddComponent<FourDigitLineInput>().Row = row;
    }

    /// <summary>
    /// In the entry view TotalAmount, PrizePoolContribution and GameServicePoints stay null, which
    /// the screen allows for: SetNumber returns on a null label and Start reads the two shares with
    /// a null-conditional call.
    /// </summary>
    private static void Side(SceneObject root, GameManager4D screen, bool entry)
    {
        var side = Frame(root, "SidePanel", 806, 46, 466, 572, N.Panel, 10, raycast: false);
        side.Frame = N.PanelEdge;
        var s = side.SceneObject;
        Text(s, "PageHead", "PAGE", 12, 6, 60, 18, 11, N.Muted, style: FontStyle.Bold);
        Text(s, "PageQtyHead", "QTY", 70, 6, 60, 18, 11, N.Muted, TextAnchor.MiddleRight, FontStyle.Bold);
        Text(s, "PageAmountHead", entry ? "" : "AMOUNT", 136, 6, 80, 18, 11, N.Muted, TextAnchor.MiddleRight, FontStyle.Bold);
        for (int p = 0; p < 10; p++)
        {
            // Ten rows of 19 end at 24 + 190 = 214, just above the rate caption at 218; a taller
            // row would run into it.
            float y = 24 + p * 19;
            Box(s, "PageColour" + p, 12, y + 4, 10, 10, Ui.Theme.FourDigit.Series[p], 3);
            screen.PageNames[p] = Text(s, "PageName" + p, "", 28, y, 50, 19, 12);
            screen.QTY_GAMEOBJECT[p] = Text(s, "PageQty" + p, "", 70, y, 60, 19, 12, align: TextAnchor.MiddleRight);
            screen.AMT_GAMEOBJECT[p] = Text(s, "PageAmount" + p, "", 136, y, 80, 19, 12, align: TextAnchor.MiddleRight);
            // The label is built and then hidden, so the array has no gap and totals can still be
            // written into it.
            if (entry) screen.AMT_GAMEOBJECT[p]!.SceneObject.SetActive(false);
        }

        float tx = 236;
        Text(s, "QtyCaption", "QUANTITY", tx, 6, 100, 18, 11, N.Muted);
        screen.TotalQty = Text(s, "TotalQty", "", tx, 22, 218, 26, 18, align: TextAnchor.MiddleRight, style: FontStyle.Bold);
        if (entry)
        {
            // This view has no sale: it says so where the amounts would stand.
            var note = Text(s, "EntryNote", GAMEHOLDER_4DIGIT.EntryViewText, tx, 54, 218, 110, 13, N.Accent, TextAnchor.UpperLeft, FontStyle.Bold);
            note.HorizontalOverflow = HorizontalWrapMode.Wrap;
        }
        else
        {
            Text(s, "AmountCaption", "AMOUNT", tx, 50, 100, 18, 11, N.Muted);
            screen.TotalAmount = Text(s, "TotalAmount", "", tx, 66, 218, 28, 22, N.Accent, TextAnchor.MiddleRight, FontStyle.Bold);
            Text(s, "PoolCaption", "PRIZE POOL", tx, 98, 110, 18, 11, N.Muted);
            screen.PrizePoolContribution = Text(s, "PrizePool", "", tx + 100, 98, 118, 18, 13, align: TextAnchor.MiddleRight);
            Text(s, "ServiceCaption", "SERVICE", tx, 118, 110, 18, 11, N.Muted);
            screen.GameServicePoints = Text(s, "ServicePoints", "", tx + 100, 118, 118, 18, 13, align: TextAnchor.MiddleRight);
        }
        Text(s, "BalanceCaption", "BALANCE", tx, 142, 80, 20, 12, N.Muted);
        screen.BalanceText = Text(s, "Balance", "", tx + 60, 142, 100, 20, 13, align: TextAnchor.MiddleRight);
        // Occupies the same rectangle as the balance itself, so only one of the two can be shown
        // at a time.
        screen.BalanceHideText = Text(s, "BalanceHidden", NumberScreen.HiddenBalanceText, tx + 60, 142, 100, 20, 13, N.Muted, TextAnchor.MiddleRight);
        var balanceButton = Button(s, "BalanceButton", "SHOW", tx + 166, 142, 52, 20, N.Quiet, 10, screen.OnClikedBalanceHideUnhide);
        // The button's caption is kept so that the screen can change it; the search includes
        // inactive objects, so it does not depend on the label being active.
        screen.BalanceButtonText = balanceButton.SceneObject.GetComponentInChildren<Engine.Text>(includeInactive: true);
        Text(s, "WinCaption", "LAST DRAW WIN", tx, 166, 110, 20, 11, N.Muted);
        screen.WinText = Text(s, "Win", "", tx + 100, 166, 118, 20, 14, N.MultiOn, TextAnchor.MiddleRight, FontStyle.Bold);
        // The screen's own ticket scan: a reader's "N" (or the N key, or F12) puts the focus here.
        var barcode = BarcodeScanner.BarcodeScanning.Build(s, Anchor.TopLeft, new Vector2(tx, 190), new Vector2(218, 26));
        barcode.SceneObject.Name = BarcodeFieldName;
        // The tag sets this field apart from the grid cells, which carry TableTag.
        barcode.SceneObject.Tag = KeyBoardShortCuts.BarcodeTag;
        barcode.PlaceholderText = "SCAN TICKET  (N, F12)";
        if (barcode.Placeholder is Engine.Text hint) hint.FontSize = 12;
        barcode.SceneObject.GetComponent<BarcodeScanner.BarcodeScanning>()!.StartsHidden = false;
        screen.barcode_input = barcode;

        Text(s, "RateCaption", entry ? "" : "RATE", 12, 218, 60, 18, 11, N.Muted, style: FontStyle.Bold);
        for (int i = 0; i < 7; i++)
        {
            // The index selects from Bet_Amount and Rates, which also have seven places. With a
            // maximum rate of 200 a unit costs 2 points, so the buttons stand for 2, 4, 10, 20,
            // 50, 100 and 200.
            int index = i;
            var t = Pill(s, "Rate" + i, "", 12 + i * 64, 236, 60, 30, N.Quiet, N.TabOn, 11);
            t.OnValueChanged.AddListener(_ => screen.RateToggled(index));
            screen.RateToggles[i] = t;
            screen.RateLabels[i] = t.SceneObject.Find("Label")?.GetComponent<Engine.Text>();
            // Hidden rather than left out, so RateToggles and RateLabels are filled in both views.
            if (entry) t.SceneObject.SetActive(false);
        }
        // The order is the kind number that FamilyToggled receives, from 0 for "FAMILY 1" to 3 for
        // "ODD"; moving a caption alone would put it on another fill mode.
        string[] fills = ["FAMILY 1 F1", "FAMILY 2 F2", "EVEN", "ODD"];
        for (int f = 0; f < 4; f++)
        {
            int kind = f;
            var t = Pill(s, "Family" + f, fills[f], 12 + f * 112, 274, 108, 30, N.Quiet, N.MultiOn, 12);
            t.OnValueChanged.AddListener(on => screen.FamilyToggled(kind, on));
            screen.FamilyToggles[f] = t;
        }

        NumberSceneKit.Keypad(s, 12, 316, 44, 40);
        // The order of this list is the order on the panel, filled left to right in two columns.
        var buttons = new (string Name, string Caption, Color Colour, Action OnClick)[]
        {
            ("BuyButton", "BUY  F7", N.Buy, screen.Buy_popup),
            ("ClearButton", "CLEAR  Esc", N.Clear, screen.ResetData),
            ("LuckyPickButton", "LUCKY PICK", N.Action, screen.OpenLuckyPickPanel),
            ("AdvanceDrawButton", "ADVANCE  F6", N.Action, screen.OpenAdvanceDrawCanvas),
            ("ReprintButton", "REPRINT  F3", N.Quiet, screen.ReprintTicket),
            ("ResultButton", "RESULTS  F5", N.Quiet, screen.OpenResultCanvas),
            ("ReportButton", "REPORTS  F4", N.Quiet, screen.OpenReportPop),
            ("CancelButton", "CANCEL  F10", N.Quiet, screen.CancelTicket),
            ("ExitButton", "EXIT", N.Clear, screen.LeaveBoard),
        };
        // Matched by name against the list above, so a button renamed in one place only would
        // appear in the entry view.
        string[] notInEntry = ["BuyButton", "LuckyPickButton", "AdvanceDrawButton"];
        int at = 0;
        foreach (var (name, caption, colour, click) in buttons)
        {
            if (entry && notInEntry.Contains(name)) continue;
            // The counter moves on only for buttons that are placed, so skipped ones leave no
            // hole. "ReportButton" is seventh on the selling desk, at 170,460, but fourth in the
            // entry view, at 314,364.
            float x = 170 + (at % 2) * 144, y = 316 + (at / 2) * 48;
            at++;
            var b = Button(s, name, caption, x, y, 138, 42, colour, 14, click);
            if (name == "AdvanceDrawButton") NumberSceneKit.AdvanceDrawBadge(b.SceneObject, screen, 114);
        }
        NumberSceneKit.ReportPopup(s, screen, 170, 250);
    }

    /// <summary>
    /// BeforeSale writes the question and shows this popup when a ticket costs more than
    /// ConfirmAbove, then refuses that sale. Confirm runs Play again with the question waived for
    /// that one call; Cancel only hides the popup.
    /// </summary>
    private static void BuyPopup(SceneObject root, GameManager4D screen)
    {
        var frame = Frame(root, "Buypopup", 300, 220, 420, 170, N.Panel, 12);
        frame.Frame = N.Accent;
        var popup = frame.SceneObject;
        screen.BuyPopupText = Text(popup, "Question", "", 20, 16, 380, 60, 18, N.Text, TextAnchor.MiddleCenter, FontStyle.Bold);
        Text(popup, "Keys", "Space buys, Escape goes back", 20, 70, 380, 20, 12, N.Muted, TextAnchor.MiddleCenter);
        Button(popup, "Confirm", "BUY", 40, 104, 160, 48, N.Buy, 16, screen.Buy_Confrim);
        Button(popup, "Cancel", "BACK", 220, 104, 160, 48, N.Quiet, 16, screen.Buy_Cancel);
        // BuyPopupShown reads the active flag, so a popup left active here would count as an open
        // question from the start.
        popup.SetActive(false);
        screen.Buypopup = popup;
    }
}
