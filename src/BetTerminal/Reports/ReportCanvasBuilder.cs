/*
 * Lays out the report windows in code and wires their controls to the screen components that run
 * them. The public entry makes one date picker first and hands it to the builders whose screens
 * ask for a date, so they share it. Each report builder takes an awake holder, a closed window and
 * an inactive template store from Canvas, puts its component on the holder, frames the window, and
 * stores the texts, lists and row templates in the component's fields. One column array places a
 * table's headings and cells alike. No data is loaded here; the screens fill the lists later from
 * the templates.
 */
using System.Numerics;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// Builds the report canvases of a scene: the account statement, the previous-tickets window with its slip,
/// the day-wise and game-wise sale reports, the result sheet, the 4-digit result canvas and the date picker.
/// Every window is a screen root over the content area below the shell's header and tab strip, built from
/// the kit, and starts closed. Tables keep their columns aligned: texts left, amounts right, the
/// totals on a row of their own under a gold rule.
/// </summary>
public static class ReportCanvasBuilder
{
    /// <summary>
    /// The picker's canvas sorts ten above the reports, because it is opened from buttons inside
    /// their windows and has to lie over them.
    /// </summary>
    public const int SortOrder = 60, PickerSortOrder = 70;
    /// <summary>
    /// Shared by the default row templates and the recycling ticket list, which is told this height
    /// as its row pitch. A ticket template of another height would no longer fit the places that
    /// list gives its rows.
    /// </summary>
    public const float RowHeight = 30;

    // The windows' places inside the content area (its top-left is (0, 0)).
    private const float WinX = 16, WinW = ContentArea.Width - 2 * WinX, WinY = 10, WinH = ContentArea.Height - 20;

    /// <summary>
    /// These colours are read from the theme once, when the class is first initialised, and reused
    /// by the windows built afterwards.
    /// </summary>
    private static readonly Color Ink = Theme.Shell.TextLight, Muted = Theme.Shell.TextMuted, Gold = Theme.Shell.Gold;
    private static readonly Color RowLine = Theme.Reports.RowLine, HeadFill = Theme.Reports.HeadFill, ListFill = Theme.Reports.ListFill;

    /// <summary>One column of a table: its left edge and width inside the row, its heading, and where its text sits.</summary>
    private readonly record struct Col(float X, float W, string Head, TextAnchor Align = TextAnchor.MiddleRight);

    /// <summary>
    /// Turns widths into columns with a running left edge: widths 110, 220 and 110 starting at 0
    /// give edges 0, 110 and 330. Changing one width therefore moves the later columns with their
    /// headings and cells, and the sum has to stay within the 1200 of a row template.
    /// </summary>
    private static Col[] Columns(float x, IReadOnlyList<(float W, string Head, TextAnchor Align)> spec)
    {
        var cols = new Col[spec.Count];
        for (int i = 0; i < spec.Count; i++)
        {
            cols[i] = new Col(x, spec[i].W, spec[i].Head, spec[i].Align);
            x += spec[i].W;
        }
        return cols;
    }

    private const TextAnchor L = TextAnchor.MiddleLeft, R = TextAnchor.MiddleRight, C = TextAnchor.MiddleCenter;

    /// <summary>All canvases, built into the current scene; the Pick 3 scene's sale reports take its columns.</summary>
    public static ReportCanvases Build(bool pick3Reports = false)
    {
        // Made before the report windows because their builders store it in their screens. With
        // one shared instance, a date chosen for one report and a date chosen for another go
        // through the same picker, one at a time.
        var picker = DatePicker();
        return new ReportCanvases(
            Statement(), PreviousTickets(), DayWise(picker, pick3Reports), GameWise(picker, pick3Reports), Results(picker), FourDigit(picker),
            ResultDialog(picker), picker);
    }

    // ------------------------------------------------------------------ shared pieces

    private static SceneObject Node(SceneObject parent, string name, float x, float y, float w, float h) => UiKit.Node(parent, name, x, y, w, h);

    private static Image Box(SceneObject parent, string name, float x, float y, float w, float h, Color color, float radius = 0) =>
        UiKit.Box(parent, name, x, y, w, h, color, radius);

    /// <summary>A report's text: light and left-aligned unless told.</summary>
    private static Text Label(SceneObject parent, string name, string text, float x, float y, float w, float h, float size,
        Color? color = null, TextAnchor align = TextAnchor.MiddleLeft, FontStyle style = FontStyle.Normal) =>
        UiKit.Label(parent, name, text, x, y, w, h, size, color ?? Ink, align, style);

    /// <summary>
    /// Builds an image with a button on it and a stretched child named "Text" for the caption.
    /// Several callers look that child up by name and keep it as their date, month or year field,
    /// dereferencing it without a null check, so renaming it would make those builders fail.
    /// </summary>
    private static Button Btn(SceneObject parent, string name, string caption, float x, float y, float w, float h, Action? onClick,
        bool primary = false, float size = 16)
    {
        var o = Node(parent, name, x, y, w, h);
        var img = o.AddComponent<Image>();
        img.Sprite = primary ? ShellArt.GoldButton : ShellArt.SlateButton;
        var b = o.AddComponent<Button>();
        b.TargetGraphic = img;
        b.Colors = Theme.Tints.ReportButton;
        var t = new SceneObject("Text", o);
        t.Transform.Stretch();
        var label = t.AddComponent<Text>();
        label.Content = caption;
        label.FontSize = size;
        label.FontStyle = FontStyle.Bold;
        label.Alignment = TextAnchor.MiddleCenter;
        label.Color = primary ? Theme.Shell.TextDark : Ink;
        // The caption covers the whole button, so it is kept out of hit testing and the image
        // below, which is the button's target graphic, receives the press.
        label.RaycastTarget = false;
        // A null handler leaves the button without a listener. The Copy, View and year entry
        // templates are made this way, since what they act on is known only once a copy stands for
        // a certain ticket or year.
        if (onClick != null) b.OnClick.AddPersistentListener(onClick);
        return b;
    }

    /// <summary>A canvas over the whole picture with the component's object as its first child (always active) and a closed window under it.</summary>
    private static (SceneObject Holder, SceneObject Window, SceneObject Templates) Canvas(string canvasName, string holderName, int sortOrder = SortOrder)
    {
        var canvas = WidgetFactory.Canvas(canvasName, sortOrder).SceneObject;
        // The keyboard shortcuts find the open report windows by this tag.
        canvas.Tag = Shell.Widgets.KeyBoardShortCuts.ReportTag;
        // Components go on this holder and not on the window, because they must be awake while the
        // window is closed. The previous-tickets screen, for example, subscribes to its open event
        // in OnEnable; on an inactive object it would not hear the event that is meant to open it.
        var holder = new SceneObject(holderName, canvas);
        holder.Transform.Stretch();
        var window = ScreenRoot.Create(holder, "Window").SceneObject;
        // Row templates are parented here so that the inactive parent hides them while their own
        // active flag stays on. A copy placed under a list in an open window then shows without
        // being switched on. A template moved out of here would appear as a stray row.
        var templates = new SceneObject("Templates", holder);
        templates.SetActive(false);
        window.SetActive(false);
        return (holder, window, templates);
    }

    /// <summary>The framed window in the content area, its title and its close button; returns the body's object.</summary>
    private static SceneObject Frame(SceneObject window, string title, Action close, out Text titleText)
    {
        // Made before the frame so that it lies beneath it, and set to take presses so that a
        // click beside the frame does not reach the screen underneath. It spans only the content
        // area.
        var veil = Box(window, "Veil", 0, 0, ContentArea.Width, ContentArea.Height, Theme.Reports.Veil);
        veil.RaycastTarget = true;
        var frame = UiKit.Frame(window, "Frame", WinX, WinY, WinW, WinH, Theme.Shell.Panel, 12);
        frame.Frame = Gold;
        var body = frame.SceneObject;
        Box(body, "TitleBar", 0, 0, WinW, 46, Theme.Shell.Header, 12);
        titleText = Label(body, "Title", title, 20, 6, 700, 34, 22, Gold, style: FontStyle.Bold);
        // The name "Close" matters: the sale reports find this button under the returned body by
        // that name. Its right edge stands 16 inside the frame, from WinW - 120 with a width of
        // 104.
        Btn(body, "Close", "Close", WinW - 120, 7, 104, 32, close);
        return body;
    }

    /// <summary>A vertical list in a scroll view: its content lays the rows out one below the other.</summary>
    private static SceneObject List(SceneObject parent, string name, float x, float y, float w, float h, out ScrollRect scroll)
    {
        Box(parent, name + "Back", x, y, w, h, ListFill, 6);
        // What is returned is the scrolled content, not the scroll view, so callers hand it to
        // their screens as the parent for new rows. Spacing is zero because the rows carry their
        // own separating line.
        var content = UiKit.ScrollList(parent, name, x, y, w, h, spacing: 0);
        // The scroll component is read from the content's direct parent. This holds as long as the
        // kit nests the content straight under the object with the scroll view; another level
        // between them would give null here.
        scroll = content.Parent!.GetComponent<ScrollRect>()!;
        return content;
    }

    /// <summary>A table row template: one text cell per column, a hairline under it.</summary>
    private static SceneObject RowTemplate(SceneObject templates, string name, Col[] cols, float size = 17, float height = RowHeight)
    {
        // Cells are added first and in column order, so a cell's child index equals its column
        // index; the screens read and fill cells by that index. Extra children such as buttons
        // must come after them, or the texts land in the wrong columns.
        var row = Node(templates, name, 0, 0, 1200, height);
        row.AddComponent<LayoutElement>().PreferredHeight = height;
        // Each text is inset by 6 on both sides of its column. A column at 330 with width 110
        // gives a text from 336 to 434, so a right-aligned amount and a left-aligned neighbour
        // keep 12 between them.
        foreach (var (c, i) in cols.Select((c, i) => (c, i)))
            Label(row, "Cell" + i, "", c.X + 6, 0, c.W - 12, height, size, align: c.Align);
        var line = Box(row, "Line", 0, height - 1, 1200, 1, RowLine);
        // Replaces the fixed placement with one tied to the row's bottom edge from left to right,
        // one unit high, so the line follows the width a list gives the row.
        line.SceneObject.Transform.Set(new Vector2(0, 0), new Vector2(1, 0), Vector2.Zero, new Vector2(0, 1), new Vector2(0.5f, 0));
        return row;
    }

    /// <summary>
    /// Draws the heading bar and insets each heading by the same 6 as the cells. The caller passes
    /// the same x as for its list, which is what puts headings over their columns. A column with an
    /// empty heading gets no label, so "Head" plus its index cannot be found afterwards.
    /// </summary>
    private static void Heads(SceneObject parent, Col[] cols, float x, float y, float w)
    {
        Box(parent, "HeadBar", x, y, w, 30, HeadFill, 4);
        for (int i = 0; i < cols.Length; i++)
            if (cols[i].Head.Length > 0)
                Label(parent, "Head" + i, cols[i].Head, x + cols[i].X + 6, y, cols[i].W - 12, 30, 15, Muted, cols[i].Align, FontStyle.Bold);
    }

    /// <summary>The totals row under a gold rule: one bold gold text per amount column.</summary>
    private static Text?[] TotalsRow(SceneObject parent, Col[] cols, int first, float x, float y, float w, string caption)
    {
        Box(parent, "TotalRule", x, y, w, 2, Gold);
        Box(parent, "TotalBar", x, y + 2, w, 36, Theme.Reports.TotalBar);
        Label(parent, "TotalCaption", caption, x + cols[0].X + 6, y + 2, cols[0].W - 12, 36, 18, Gold, L, FontStyle.Bold);
        // The array starts at the first totalled column, not at column 0: with first = 1, entry 0
        // stands under column 1. Column 0 holds the caption. A screen that writes totals must
        // therefore count from the first amount column.
        var totals = new Text?[cols.Length - first];
        for (int i = first; i < cols.Length; i++)
            totals[i - first] = Label(parent, "Total" + (i - first), "", x + cols[i].X + 6, y + 2, cols[i].W - 12, 36, 18, Gold, cols[i].Align, FontStyle.Bold);
        return totals;
    }

    // ------------------------------------------------------------------ account statement

    private static OpeingCloseingCanvas Statement()
    {
        // The screen component is added before the frame is built because the frame's close button
        // is bound to its method straight away. The same order is kept in the other report
        // builders.
        var (holder, window, templates) = Canvas("OpeingCloseingCanvas", "Statement");
        var screen = holder.AddComponent<OpeingCloseingCanvas>();
        var body = Frame(window, "Account Statement", screen.CanvasClosed, out _);
        screen._openClosecanvas = window;
        screen._dataprefab = Label(body, "Date", "", WinW - 420, 6, 280, 34, 18, Ink, R);
        // The widths add up to 1090. The last column has no width or heading; it exists so that
        // the row has a ninth cell at index 8, which the statement hides on each row it adds.
        // Columns 0, 3 and 6 are the ones that take clicks, so reordering them means changing the
        // index checks in the statement too.
        var cols = Columns(0, [(110, "Ticket", L), (220, "Game", L), (110, "Draw", L), (130, "Amount", R), (110, "Win", R),
            (120, "In/Out", R), (150, "Result", C), (140, "Balance", R), (0, "", L)]);
        Heads(body, cols, 20, 58, WinW - 40);
        screen.Parent = List(body, "Rows", 20, 92, WinW - 40, WinH - 112, out _);
        var row = RowTemplate(templates, "TicketRow", cols);
        // The last child is the separating line, so the loop stops one short and covers the nine
        // cells. The images have to exist before the buttons are added below, which take them as
        // their target graphic.
        for (int i = 0; i < row.ChildCount - 1; i++) row.GetChild(i).AddComponent<Image>().Color = Theme.Reports.Hidden;
        // Ticket number and amount open the ticket's bets, and the result opens the ten results of
        // a 4-digit draw. The listeners are added per row by the statement, which also locks these
        // buttons on a cancelled ticket.
        foreach (int i in new[] { 0, 3, 6 })
        {
            var cell = row.GetChild(i);
            var b = cell.AddComponent<Button>();
            b.TargetGraphic = cell.GetComponent<Image>();
        }
        // The row needs an image of its own because the statement recolours it to grey out a
        // cancelled ticket; without one, only the texts would change.
        row.AddComponent<Image>().Color = Theme.Reports.Hidden;
        // The suit picture sits inside the result cell and is looked up there by the name
        // "Picture". It starts hidden and is switched on only for a line that has a result suit.
        var pic = Box(row.GetChild(6), "Picture", cols[6].W - 40, 3, 24, 24, Theme.Base.White);
        pic.SceneObject.SetActive(false);
        screen._listPrefab = row;

        // The ticket's bets: a panel over the right of the list.
        var panel = UiKit.Frame(body, "BetDetail", WinW - 520, 56, 500, WinH - 76, Theme.Shell.PanelRaised);
        Label(panel.SceneObject, "Caption", "Bets of ticket", 16, 8, 200, 30, 18, Muted);
        screen._TranNumbers = Label(panel.SceneObject, "TranNo", "", 170, 8, 200, 30, 20, Gold, L, FontStyle.Bold);
        Btn(panel.SceneObject, "Close", "Close", 500 - 110, 8, 96, 30, screen.ChildElementDestroy);
        // The width of 468 has room for three boxes in a row: three times 150 plus two gaps of 6
        // is 462. A wider box or gap would drop the grid to two columns.
        var grid = Node(panel.SceneObject, "Boxes", 16, 50, 468, WinH - 140);
        var gl = grid.AddComponent<GridLayoutGroup>();
        gl.CellSize = new Vector2(150, 40);
        gl.Spacing = new Vector2(6, 6);
        screen._childParent = grid;
        var boxT = Node(templates, "BetBox", 0, 0, 150, 40);
        var boxImg = boxT.AddComponent<Image>();
        boxImg.Color = screen.BoxColor;
        boxImg.CornerRadius = 6;
        // The bet text must stay child 0 and the quantity child 1: the statement fills the two in
        // that order and recolours child 1 when the bet wins.
        Label(boxT, "Bet", "", 8, 0, 92, 40, 16, Ink, L, FontStyle.Bold);
        Label(boxT, "Qty", "", 100, 0, 42, 40, 16, Muted, R);
        screen._childPrefab = boxT;
        screen.HistroyElementPanel = panel.SceneObject;
        panel.SceneObject.SetActive(false);

        // The ten results of a 4-digit draw.
        var four = UiKit.Frame(body, "FourDigitResults", 300, 120, 640, 150, Theme.Shell.PanelRaised);
        Label(four.SceneObject, "Caption", "Results of the draw", 16, 8, 300, 28, 18, Muted);
        Btn(four.SceneObject, "Close", "Close", 640 - 110, 8, 96, 28, screen.FourDigitPanelClose);
        // Two rows of five: the remainder by 5 picks the column and the quotient the row. Result 7
        // is column 2 of row 1, so it stands at x 16 + 2 * 122 = 260 and y 50 + 46 = 96.
        for (int i = 0; i < 10; i++)
            screen.ResultArray_4DIGIT[i] = Label(four.SceneObject, "Result" + i, "", 16 + i % 5 * 122, 50 + i / 5 * 46, 112, 40, 22, Gold, C, FontStyle.Bold);
        screen.FourDigitPanel = four.SceneObject;
        four.SceneObject.SetActive(false);
        return screen;
    }

    // ------------------------------------------------------------------ previous tickets and the slip

    private static LotteryInfoCanvas PreviousTickets()
    {
        var (holder, window, templates) = Canvas("LotteryInfoCanvas", "PreviousTickets");
        var info = holder.AddComponent<LotteryInfoCanvas>();
        // The list and the slip have components on objects of their own beside the window, so they
        // too are awake while it is closed. The list subscribes to its reload event when enabled,
        // and opening the window raises that event.
        var panelHolder = new SceneObject("List", holder);
        var list = panelHolder.AddComponent<InforamtionPanel>();
        var slip = new SceneObject("Slip", holder).AddComponent<SPOTPrivouesTicket>();
        var body = Frame(window, LotteryInfoCanvas.TitleText, info.CloseCanvas, out Text title);
        info.selfCanvas = window;
        info.CloseTxt = title;
        info.PreviousGamePanel = body;

        // Eleven columns, 1160 wide in all. The first nine are texts; the last two have no heading
        // and only reserve room for the Copy and View buttons, whose places are taken from columns
        // 9 and 10.
        var cols = Columns(0, [(50, "No", C), (220, "Draw", L), (60, "Qty", R), (100, "Points", R), (70, "Margin", R), (90, "Win", R),
            (150, "Barcode", C), (170, "Issued", C), (90, "Status", C), (80, "", C), (80, "", C)]);
        Heads(body, cols, 20, 58, WinW - 40);
        // The sheet holds only the list, while the headings sit on the body. Hiding it for an
        // empty list therefore leaves the headings standing.
        var sheet = Node(body, "Sheet", 0, 0, WinW, WinH);
        var content = List(sheet, "Tickets", 20, 92, WinW - 40, WinH - 112, out ScrollRect scroll);
        // Both automatic layouts are switched off because the recycling list makes only the rows
        // in view. A layout group would stack those few rows from the top, and the size fitter
        // would shrink the content to them, so the scroll range would no longer stand for the
        // whole list.
        content.GetComponent<VerticalLayoutGroup>()!.Enabled = false;
        content.GetComponent<ContentSizeFitter>()!.Enabled = false;
        // Only nine columns go into the template, so cells 0 to 8 match the nine texts bound below
        // one by one. The buttons are added afterwards and do not disturb the indexes.
        var row = RowTemplate(templates, "TicketItem", cols[..9]);
        var items = row.AddComponent<TicketItems>();
        Text?[] texts = Enumerable.Range(0, 9).Select(i => ReportScreen.CellText(row, i)).ToArray();
        (items.No, items.DrawTime, items.QTY, items.Points, items.Margine, items.Outpoints, items.Barcode, items.IssueTime, items.status) =
            (texts[0], texts[1], texts[2], texts[3], texts[4], texts[5], texts[6], texts[7], texts[8]);
        var copy = Btn(row, "Copy", "Copy", cols[9].X + 4, 2, cols[9].W - 8, RowHeight - 4, null, size: 14);
        items.barcodeSet = copy.SceneObject.AddComponent<BarcodeSet>();
        var view = Btn(row, "View", "View", cols[10].X + 4, 2, cols[10].W - 8, RowHeight - 4, null, primary: true, size: 14);
        items.viewDataSet = view.SceneObject.AddComponent<ViewDataSet>();
        var recycling = content.AddComponent<RecyclingList>();
        recycling.ScrollRect = scroll;
        recycling.RowTemplate = row;
        recycling.RowHeight = RowHeight;
        list.dynamicScrollView = recycling;
        list.scrollbar = scroll;
        list.sheetWindow = sheet;
        sheet.SetActive(false);

        // The slip: a paper-white panel over the right of the list.
        var paper = UiKit.Frame(body, "SlipView", WinW - 470, 56, 450, WinH - 76, Theme.Reports.Paper);
        paper.Frame = Theme.Shell.GoldDeep;
        var p = paper.SceneObject;
        Btn(p, "Close", "Close", 450 - 100, 8, 88, 28, slip.CloseViewData);
        Color paperInk = Theme.Shell.TextDark;
        Label(p, "Caption", "Ticket slip", 14, 8, 200, 28, 17, Theme.Shell.GoldDeep, L, FontStyle.Bold);
        // The slip's texts are kept by line number: 1 to 6 form the head and 8 to 12 the foot.
        // Slots 0 and 7 get no text here, so code that walks the array has to allow for them.
        slip.ViewAllData[1] = Label(p, "Line1", "", 14, 44, 420, 22, 14, paperInk, L, FontStyle.Bold);
        for (int k = 2; k <= 6; k++) slip.ViewAllData[k] = Label(p, "Line" + k, "", 14, 70 + (k - 2) * 21, 420, 20, 15, paperInk);
        Box(p, "HeadRule", 14, 176, 420, 1, Theme.Shell.GoldDeep);
        // The height is what remains between head and foot. Starting at 184 and WinH - 384 tall,
        // the lines end at WinH - 200, two above the lower rule at WinH - 198. Moving the head or
        // the foot means adjusting this sum.
        var lines = Node(p, "Lines", 14, 184, 420, WinH - 76 - 184 - 124);
        var vl = lines.AddComponent<VerticalLayoutGroup>();
        vl.ChildControlWidth = true;
        vl.ChildForceExpandWidth = true;
        vl.ChildControlHeight = true;
        vl.ChildForceExpandHeight = false;
        slip.ViewTicketParent = lines;
        var lineT = Node(templates, "SlipLine", 0, 0, 420, 26);
        lineT.AddComponent<LayoutElement>().PreferredHeight = 26;
        var lt = lineT.AddComponent<Text>();
        lt.FontSize = 18;
        lt.Color = paperInk;
        lt.Alignment = TextAnchor.MiddleLeft;
        lt.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var linePic = Box(lineT, "Picture", 330, 1, 24, 24, Theme.Base.White);
        linePic.SceneObject.SetActive(false);
        slip.ViewTicket = lineT;
        float foot = WinH - 76 - 116;
        Box(p, "Rule", 14, foot - 6, 420, 1, Theme.Shell.GoldDeep);
        for (int k = 8; k <= 12; k++) slip.ViewAllData[k] = Label(p, "Line" + k, "", 14, foot + (k - 8) * 22, 420, 20, 15, paperInk);
        slip.ViewTicketObject = p;
        p.SetActive(false);
        return info;
    }

    // ------------------------------------------------------------------ sale reports

    /// <summary>
    /// A sale report's window: its frame, the range bar (From, To, Show, Print), the column heads, the list and
    /// the totals row under the columns from <paramref name="firstTotal"/> on. The report's row templates are the caller's.
    /// </summary>
    private static (T Screen, SceneObject Window, SceneObject Templates) SaleReport<T>(string canvasName, string holderName, string title,
        DateTimePicker picker, bool pick3, Col[] cols, Col[] totalCols) where T : SaleReportScreen, new()
    {
        // Everything the two sale reports have in common is made and bound here for whichever
        // screen type is asked for. The caller still has to store the returned window in the
        // report's own canvas field and build its row templates, as the shared screen type is not
        // given them here.
        var (holder, window, templates) = Canvas(canvasName, holderName);
        var screen = holder.AddComponent<T>();
        var body = Frame(window, title, screen.ReportCanvasClose, out _);
        Label(body, "FromCaption", "From", 20, 56, 60, 36, 17, Muted);
        screen.FromCalenderbtn = Btn(body, "FromDate", "From", 80, 56, 180, 36, screen.FromDatePicker);
        // The date is shown as the button's own caption, so the button's text child is kept as the
        // date field; the "From" given above only stands there until the screen writes a date.
        screen.Fromdate = screen.FromCalenderbtn.SceneObject.Find("Text")!.GetComponent<Text>()!;
        Label(body, "ToCaption", "To", 284, 56, 40, 36, 17, Muted);
        screen.ToCalenderbtn = Btn(body, "ToDate", "To", 324, 56, 180, 36, screen.ToDatePicker);
        screen.Todate = screen.ToCalenderbtn.SceneObject.Find("Text")!.GetComponent<Text>()!;
        screen.Showbtn = Btn(body, "Show", "Show", 530, 56, 130, 36, screen.ShowList, primary: true);
        screen.printButton = Btn(body, "Print", "Print", 676, 56, 130, 36, () => screen.printReport());
        Label(body, "Hint", "A range of up to seven days", 830, 56, 360, 36, 15, Muted);
        screen.closebtn = body.Find("Close")!.GetComponent<Button>();
        screen.Pick3Layout = pick3;
        var head = Node(body, "Titleheader", 0, 0, WinW, WinH);
        Heads(head, cols, 20, 104, WinW - 40);
        screen.Titleheader = head;
        // The list ends at WinH - 60, four above the totals row, which starts at WinH - 56. The
        // totals stay outside the scroll view and so remain in sight while the rows scroll.
        screen.ScrolliveiwParent = List(body, "Rows", 20, 138, WinW - 40, WinH - 138 - 60, out _);
        screen.Totals = TotalsRow(body, totalCols, 1, 20, WinH - 56, WinW - 40, "Total");
        screen.DatePickerCanvas = picker;
        return (screen, window, templates);
    }

    /// <summary>
    /// Both layouts are 1170 wide but order their amounts differently: Pick 3 has Play, Win,
    /// Difference, Cancel, the other Play, Cancel, Gross, Win, Margin, Net. The screen is told
    /// which one it has through Pick3Layout and must fill its cells in the same order.
    /// </summary>
    private static ReportSheet DayWise(DateTimePicker picker, bool pick3)
    {
        var cols = pick3
            ? Columns(0, [(210, "Date", L), (240, "Play", R), (240, "Win", R), (240, "Difference", R), (240, "Cancel", R)])
            : Columns(0, [(150, "Date", L), (170, "Play", R), (170, "Cancel", R), (170, "Gross", R), (170, "Win", R), (170, "Margin", R), (170, "Net", R)]);
        // Pick 3 drops the last column from the totals, so Cancel is listed per day without a sum.
        // That gives three totals there and six in the other layout.
        var (screen, window, templates) = SaleReport<ReportSheet>("ReportCanvas", "DayWise", "Day-wise Sale Report", picker, pick3,
            cols, pick3 ? cols[..^1] : cols);
        screen.reportCanvas = window;
        screen.rowTemplate = RowTemplate(templates, "DayRow", cols, 18);
        return screen;
    }

    private static GameWiseReport GameWise(DateTimePicker picker, bool pick3)
    {
        // The two layouts have the same widths and differ only in where Margin stands: last for
        // Pick 3, second among the amounts otherwise. Sale is column 1 in both, and all four
        // amounts are totalled.
        var cols = Columns(0, pick3
            ? [(340, "Game", L), (200, "Sale", R), (200, "Win", R), (200, "Difference", R), (200, "Margin", R)]
            : [(340, "Game", L), (200, "Sale", R), (200, "Margin", R), (200, "Win", R), (200, "Difference", R)]);
        var (screen, window, templates) = SaleReport<GameWiseReport>("GamewiseReportCanva 1", "GameWise", "Game-wise Sale Report", picker, pick3,
            cols, cols);
        screen.gamewisereportCanvas = window;
        screen.gameRowTemplate = RowTemplate(templates, "GameRow", cols, 18);
        // A second template for the line that heads a day, four taller than a game row and with
        // its own background. Its single text is named "Date" and has no column cells, so it
        // cannot be filled as a game row.
        var day = Node(templates, "DayRow", 0, 0, 1200, RowHeight + 4);
        day.AddComponent<LayoutElement>().PreferredHeight = RowHeight + 4;
        day.AddComponent<Image>().Color = Theme.Reports.Day;
        Label(day, "Date", "", 8, 0, 300, RowHeight + 4, 18, Theme.Shell.Info, L, FontStyle.Bold);
        screen.dayRowTemplate = day;
        return screen;
    }

    // ------------------------------------------------------------------ result sheets

    /// <summary>A result sheet's window: its frame, the date button at <paramref name="dateX"/> (a caption before it when given) and the picker.</summary>
    private static (T Screen, SceneObject Body, SceneObject Templates) DayResults<T>(string canvasName, string holderName, string title,
        DateTimePicker picker, float dateX, string? caption = null) where T : DayResultScreen, new()
    {
        // Shared by the two result sheets that stand in a window of their own. The caption's width
        // is the gap before the date button: with dateX 130 it runs from 20 to 130. Without a
        // caption, the button can start at the left edge, as in the 4-digit sheet.
        var (holder, window, templates) = Canvas(canvasName, holderName);
        var screen = holder.AddComponent<T>();
        var body = Frame(window, title, screen.ExitRsultCanvs, out _);
        screen.M_ResultCanvas = window;
        if (caption is not null) Label(body, "DateCaption", caption, 20, 56, dateX - 20, 36, 17, Muted);
        var dateBtn = Btn(body, "Date", "", dateX, 56, 200, 36, screen.DateCalendareOpen, primary: true);
        screen.m_DateText = dateBtn.SceneObject.Find("Text")!.GetComponent<Text>();
        screen.DatePickerCanvas = picker;
        return (screen, body, templates);
    }

    private static ResultSheet Results(DateTimePicker picker)
    {
        var (screen, body, templates) = DayResults<ResultSheet>("ResultCanvas", "Results", "Result Sheet", picker, 130, "Results of");
        var cols = Columns(0, [(200, "Draw", L), (240, "Result", C), (160, "Sum", C), (240, "Pictures", C), (120, "", C)]);
        Heads(body, cols, 20, 104, WinW - 40);
        // Entries 0 to 2 take the headings of columns 1 to 3 (Result, Sum, Pictures), so the
        // screen can reword them. The Draw heading is not handed over. The lookup depends on those
        // columns having a heading, since an empty one is not drawn.
        for (int i = 0; i < 3; i++) screen.Heads[i] = body.Find("Head" + (i + 1))?.GetComponent<Text>();
        screen.M_ResultSheet = List(body, "Rows", 20, 138, WinW - 40, WinH - 158, out _);
        // Built by hand and not as a plain table row, because it mixes texts, pictures and a
        // badge. Its parts have distinct names in place of numbered cells, and it is 40 high to
        // hold the 32-high pictures.
        var row = Node(templates, "ResultRow", 0, 0, 1200, 40);
        row.AddComponent<LayoutElement>().PreferredHeight = 40;
        row.AddComponent<Image>().Color = Theme.Base.Clear;
        Label(row, "Time", "", cols[0].X + 6, 0, cols[0].W - 12, 40, 19, Ink, L);
        Label(row, "Text1", "", cols[1].X + 6, 0, cols[1].W - 12, 40, 24, Gold, C, FontStyle.Bold);
        Label(row, "Text2", "", cols[2].X + 6, 0, cols[2].W - 12, 40, 20, Ink, C, FontStyle.Bold);
        for (int i = 1; i <= 3; i++)
        {
            // The three pictures start at 620, 684 and 748, inside the Pictures column that runs
            // from 600 to 840. They start hidden, as does the badge, so a row shows them only when
            // they are switched on.
            var pic = Box(row, "Pic" + i, cols[3].X + 20 + (i - 1) * 64, 4, 32, 32, Theme.Base.White);
            pic.SceneObject.SetActive(false);
        }
        var badge = Box(row, "Badge", cols[4].X + 30, 6, 60, 28, Theme.Shell.GoldDeep, 14).SceneObject;
        Label(badge, "Text", "", 0, 0, 60, 28, 17, Theme.Shell.TextLight, C, FontStyle.Bold);
        badge.SetActive(false);
        Box(row, "Line", 0, 39, 1200, 1, RowLine);
        screen.m_ResultObj = row;
        return screen;
    }

    private static FourDigitResultCanvas FourDigit(DateTimePicker picker)
    {
        var (screen, body, templates) = DayResults<FourDigitResultCanvas>("FourDigitResultCanvas", "FourDigitResults", "4 Digit Result Sheet", picker, 20);
        for (int s = 0; s < 10; s++)
        {
            // Each handler needs its own copy of the number. The loop variable is shared by the
            // lambdas made in the loop, so without the copy each tab would ask for series 10.
            int series = s;
            screen.GameSeriesList[s] = Btn(body, "Series" + s, FourDigitResultGrid.TabLabel(s), 236 + s * 98, 56, 94, 36,
                () => screen.ToogleClick(series), size: 13);
        }
        // Ten result columns of 108 and a Draw column of 120 fill the 1200 of a row. Here the draw
        // comes last, so results are cells 0 to 9; in the dialog's 4-digit table it comes first
        // and they are cells 1 to 10.
        var cols = Columns(0, [.. Enumerable.Range(0, 10).Select(_ => (108f, "", C)), (120f, "Draw", C)]);
        Heads(body, cols, 20, 104, WinW - 40);
        for (int i = 0; i < 10; i++) screen._singleSeriesList[i] = body.Find("Head" + i) is { } h ? h.GetComponent<Text>() : null;
        // The ten result columns have empty headings, so Heads drew no labels for them and the
        // lookup above finds none. Blank labels are made here in their place, for the screen to
        // write the headings of the chosen series into.
        for (int i = 0; i < 10; i++)
            if (screen._singleSeriesList[i] is null)
                screen._singleSeriesList[i] = Label(body, "Head" + i, "", 20 + cols[i].X + 2, 104, cols[i].W - 4, 30, 14, Muted, C, FontStyle.Bold);
        screen._scrollviewContent = List(body, "Rows", 20, 138, WinW - 40, WinH - 158, out _);
        screen.rowTemplate = RowTemplate(templates, "SeriesRow", cols, 19);
        for (int i = 0; i < 10; i++)
            if (ReportScreen.CellText(screen.rowTemplate, i) is { } t)
            {
                t.Color = Gold;
                t.FontStyle = FontStyle.Bold;
            }
        return screen;
    }

    private static ResultSheet1 ResultDialog(DateTimePicker picker)
    {
        // One dialog serves both kinds of draw: it holds a 3-digit and a 4-digit table over the
        // same area, each under a node of its own, so one can be hidden with its headings and
        // list. The 4-digit node starts hidden.
        var (holder, window, templates) = Canvas("ResultSheet1", "ResultDialog");
        var dialog = holder.AddComponent<ResultSheet1>();
        var body = Frame(window, ResultSheet1.TitleText, dialog.ResultcnvasClosed, out Text title);
        dialog.Dialog = window;
        dialog.Title = title;
        var dateBtn = Btn(body, "Date", "", 20, 56, 200, 36, dialog.DateCalendareOpen, primary: true);
        dialog.Date_text = dateBtn.SceneObject.Find("Text")!.GetComponent<Text>();
        for (int s = 0; s < 10; s++)
        {
            int series = s;
            dialog.SeriesTabs[s] = Btn(body, "Series" + s, FourDigitResultGrid.TabLabel(s), 236 + s * 98, 56, 94, 36, () => dialog.ToogleClick(series), size: 13);
        }

        var three = Node(body, "ThreeDigit", 0, 0, WinW, WinH);
        var threeCols = Columns(0, [(240, "Draw", L), (240, "Result", C)]);
        Heads(three, threeCols, 20, 104, 520);
        dialog.ThreeDigitContent = List(three, "Rows", 20, 138, 520, WinH - 158, out _);
        dialog.ThreeDigitRow = RowTemplate(templates, "ThreeDigitRow", threeCols, 20, 36);
        if (ReportScreen.CellText(dialog.ThreeDigitRow, 1) is { } digits)
        {
            digits.Color = Gold;
            digits.FontStyle = FontStyle.Bold;
        }
        dialog.ThreeDigitList = three;

        var four = Node(body, "FourDigit", 0, 0, WinW, WinH);
        // The draw column of 110 and ten blocks of 106 make 1170. The block number is formatted
        // with the invariant culture, so the headings do not vary with the machine's settings.
        var fourCols = Columns(0, [(110f, "Draw", L), .. Enumerable.Range(0, 10).Select(b => (106f, "Block " + (b + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), C))]);
        Heads(four, fourCols, 20, 104, WinW - 40);
        dialog.FourDigitContent = List(four, "Rows", 20, 138, WinW - 40, WinH - 158, out _);
        dialog.FourDigitRow = RowTemplate(templates, "FourDigitRow", fourCols, 19);
        for (int i = 1; i <= 10; i++)
            if (ReportScreen.CellText(dialog.FourDigitRow, i) is { } t)
            {
                t.Color = Gold;
                t.FontStyle = FontStyle.Bold;
            }
        dialog.FourDigitList = four;
        four.SetActive(false);
        dialog.DatePickerCanvas = picker;
        return dialog;
    }

    // ------------------------------------------------------------------ date picker

    /// <summary>The date picker alone, for a screen with a result sheet of its own.</summary>
    public static DateTimePicker Picker() => DatePicker();

    private static DateTimePicker DatePicker()
    {
        // This canvas is built like a report's, with the higher sort order. The frame is drawn
        // here and not by the shared Frame method, because the picker is a small centred box, 440
        // by 500, with no title bar or Close button.
        var (holder, window, templates) = Canvas("DatePickerCanvas", "DatePicker", PickerSortOrder);
        holder.Tag = "DATE_PICKER";
        var picker = holder.AddComponent<DateTimePicker>();
        picker.m_datePickerPanel = window;
        var veil = Box(window, "Veil", 0, 0, ContentArea.Width, ContentArea.Height, Theme.Reports.VeilLight);
        veil.RaycastTarget = true;
        const float W = 440, H = 500;
        float x = (ContentArea.Width - W) / 2, y = (ContentArea.Height - H) / 2;
        var frame = UiKit.Frame(window, "Frame", x, y, W, H, Theme.Shell.Field);
        frame.Frame = Gold;
        var f = frame.SceneObject;
        Color dark = Theme.Shell.FieldText;
        Box(f, "Head", 0, 0, W, 96, Theme.Shell.Header, 10);
        picker.m_daytext = Label(f, "Weekday", "", 18, 8, 200, 26, 16, Theme.Shell.TextMuted);
        picker.m_dateText = Label(f, "Day", "", 18, 34, 80, 54, 42, Gold, L, FontStyle.Bold);
        var monthBtn = Btn(f, "Month", "", 110, 48, 150, 36, picker.ShowMonths, size: 17);
        picker.m_monthText = monthBtn.SceneObject.Find("Text")!.GetComponent<Text>();
        var yearBtn = Btn(f, "Year", "", 270, 48, 90, 36, picker.ShowYears, size: 17);
        picker.m_yearText = yearBtn.SceneObject.Find("Text")!.GetComponent<Text>();
        Btn(f, "Back", "<", 368, 10, 30, 30, picker.MonthsMoveBack);
        Btn(f, "Front", ">", 402, 10, 30, 30, picker.MonthsMoveFront);
        string[] days = ["Sun", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat"];
        const float cw = 58, ch = 46, gx = 17, gy = 136;
        for (int d = 0; d < 7; d++) Label(f, "Weekday" + d, days[d], gx + d * cw, 104, cw, 28, 14, Theme.Shell.FieldHint, C, FontStyle.Bold);
        // Cells run row by row, seven to a week, under the weekday names that start with Sunday.
        // Cell 10 is column 3 of row 1, so it stands at x 17 + 3 * 58 + 2 = 193 and y 136 + 46 + 2
        // = 184.
        for (int i = 0; i < CalendarGrid.Cells; i++)
        {
            int index = i;
            var cell = Node(f, "Cell" + i, gx + i % 7 * cw + 2, gy + i / 7 * ch + 2, cw - 4, ch - 4);
            var img = cell.AddComponent<Image>();
            img.CornerRadius = 8;
            img.Color = picker.UnselectDayImageColor;
            var b = cell.AddComponent<Button>();
            b.TargetGraphic = img;
            // The button's own state tint is off, so the cell keeps the colour set on its image;
            // that colour is left to the picker.
            b.Transition = Transition.None;
            // The handler passes the cell's position in the grid, not a day number; the picker has
            // to work out which date that cell shows for the month on view.
            b.OnClick.AddPersistentListener(() => picker.SelectDate(index));
            Label(cell, "Text", "", 0, 0, cw - 4, ch - 4, 18, dark, C, FontStyle.Bold);
            picker.m_calenderDates[i] = b;
        }
        Btn(f, "Cancel", "Cancel", W - 250, H - 52, 110, 38, picker.Cancel);
        Btn(f, "OK", "OK", W - 128, H - 52, 110, 38, picker.OK, primary: true);

        // The month panel is made after the day cells so that it covers them. It starts at 96,
        // just below the head, and ends at 396, so the month and year buttons above and Cancel and
        // OK at 448 stay within reach.
        var months = Node(f, "Months", 20, 96, W - 40, 300).AddComponent<Image>();
        months.Color = Theme.Shell.PanelRaised;
        months.CornerRadius = 8;
        months.RaycastTarget = true;
        for (int m = 0; m < 12; m++)
        {
            // Months are passed on as 1 to 12 while the arrays count from 0. August is m = 7:
            // column 1 of row 2 in a grid of three across, at x 144 and y 154, with the first
            // three letters of its name as caption.
            int month = m + 1;
            picker.m_toggleMnthArray[m] = Btn(months.SceneObject, "Month" + month, CalendarGrid.MonthNames[m][..3], 14 + m % 3 * 130, 14 + m / 3 * 70, 120, 56,
                () => picker.ShowSelectedMonth(month));
        }
        picker.m_monthsScrollBar = months.SceneObject;
        months.SceneObject.SetActive(false);

        var years = Node(f, "Years", 20, 96, W - 40, 340).AddComponent<Image>();
        years.Color = Theme.Shell.PanelRaised;
        years.CornerRadius = 8;
        years.RaycastTarget = true;
        // The year list scrolls because its entries are added by the picker and are not fixed
        // here. Its panel reaches down to 436, still above the Cancel and OK buttons.
        var yearContent = List(years.SceneObject, "YearList", 8, 8, W - 56, 324, out _);
        picker.m_yearElementPArent = yearContent;
        // One entry of the year list, kept among the templates with no handler. The layout height
        // of 38 is what the list spaces entries by.
        var entry = Btn(templates, "YearEntry", "", 0, 0, 300, 36, null, size: 17).SceneObject;
        entry.AddComponent<LayoutElement>().PreferredHeight = 38;
        picker.m_yearElement = entry;
        picker.m_yearListObj = years.SceneObject;
        years.SceneObject.SetActive(false);
        return picker;
    }
}
