/*
 * Builds the scratch-card game's widget tree and hands the parts that change to the scripts that
 * drive them. Build makes the canvas and its ScratchMainScript first; each helper then adds one
 * region of the screen and stores its text targets, buttons and templates on that script. Price
 * and lottery toggles, prize rows and history rows are built once as inactive templates. No card
 * is built with the screen: the script receives Card as a factory, along with the holder to build
 * in. The rules and history windows stand on canvases of their own, which start switched off.
 */
using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.ScratchCard;

namespace BetTerminal.Games.Scratch.Scene;

/// <summary>
/// The scratch-card scene, built in code in the shell's content area: the price and lottery choice on
/// the left, the card with its buy button in the middle, the prize table with today's winning tickets
/// on the right, the totals under the card; the auto-play window, the rules window and the message box.
/// </summary>
public static class ScratchScene
{
    public const string SceneName = Shell.Menu.SceneNames.Scratch;

    /// <summary>Where the card stands, and its cover within it (content units).</summary>
    public const float CardX = 330, CardY = 86, CardW = 460, CardH = 320, CoverX = 30, CoverY = 70, CoverW = 400, CoverH = 200;

    /// <summary>
    /// The side panels take their height from these two: they start 20 units under the top bar and
    /// are BarTop - TopBarH - 40 high, so they end 20 units above the bottom bar.
    /// </summary>
    private const float TopBarH = UiKit.TopBarHeight, BarTop = UiKit.BottomBarTop;

    /// <summary>
    /// A burst of noise 0.05 seconds long for rubbing by hand. Lazy puts off the making until a
    /// card first reads Value; later cards get the same clip.
    /// </summary>
    private static readonly Lazy<AudioClip> s_scratch = new(() =>
        new SoundBuilder().Noise(0, 0.05f, Envelope.Percussive, 0.5f, 0.3f).Build("scratch", normalize: true, peak: 0.4f));

    /// <summary>
    /// Longer than the hand sound (0.8 seconds against 0.05) and with a flat envelope, so it is
    /// heard as a steady rub instead of a tick.
    /// </summary>
    private static readonly Lazy<AudioClip> s_auto = new(() =>
        new SoundBuilder().Noise(0, 0.8f, Envelope.Flat, 0.4f, 0.25f).Build("autoScratch", normalize: true, peak: 0.35f));

    /// <summary>
    /// The frequencies are C5, E5, G5 and C6: a C major chord with its root repeated an octave up.
    /// </summary>
    private static readonly Lazy<AudioClip> s_win = new(() => Synth.Chime([523.25f, 659.25f, 783.99f, 1046.5f], name: "scratchWin"));

    /// <summary>The authored pictures, shared by every card (never written).</summary>
    private static readonly Lazy<(Texture2D Cover, Texture2D Picture)> s_art = new(() => (ScratchArt.Cover(), ScratchArt.Scratched()));

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    /// <summary>
    /// The script has to exist before the regions, because the helpers write to its fields and bind
    /// its methods as click handlers. The backdrop and table come before the other widgets so that
    /// they lie beneath them.
    /// </summary>
    public static void Build(Engine.Scene scene)
    {
        var canvas = WidgetFactory.Canvas("ScratchCanvas", 0).SceneObject;
        var screen = canvas.AddComponent<ScratchMainScript>();
        var root = ScreenRoot.Create(canvas, "Screen").SceneObject;
        screen.canvasMain = canvas;
        Box(root, "Backdrop", 0, 0, ContentArea.Width, ContentArea.Height, C.Backdrop);
        Box(root, "Table", 8, TopBarH + 6, ContentArea.Width - 16, BarTop - TopBarH - 12, C.Table, 22);

        TopBar(root, screen);
        Choice(root, screen);
        CardArea(root, screen);
        PrizeTable(root, screen);
        // Kept as a Button because the auto-play window below is attached to it; the script itself
        // only gets the button's target. BottomBar must therefore run before UiKit.AutoPlay. The
        // 1020 passed to the two calls below is also the button's x in BottomBar, so check them
        // together when moving it.
        var autoButton = BottomBar(root, screen);

        screen.lotterySprites = [.. C.Lotteries];
        UiKit.AutoPlay(root, autoButton, 1020);
        UiKit.NumberPadOver(1020, TopBarH + 40);
        InfoWindow(screen);
        HistoryWindow(screen);
        UiKit.MessageBoxTemplate();
    }

    private static void TopBar(SceneObject root, ScratchMainScript screen)
    {
        var bar = Box(root, "TopBar", 0, 0, ContentArea.Width, TopBarH, C.Panel, 0, raycast: true).SceneObject;
        Label(bar, "Title", "SCRATCH CARD", 20, 0, 300, TopBarH, 26, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(bar, "TerminalCaption", "TERMINAL", 330, 0, 90, TopBarH, 13, C.Muted, TextAnchor.MiddleRight);
        screen.txtplayerid = Label(bar, "PlayerId", "", 428, 0, 120, TopBarH, 18, C.Text, TextAnchor.MiddleLeft, FontStyle.Bold).AsTextTarget();
        screen.txttranid = Label(bar, "TranId", "", 560, 0, 240, TopBarH, 16, C.GoldPale, TextAnchor.MiddleLeft).AsTextTarget();
        screen.infoButton = UiKit.Button(bar, "InfoButton", "RULES", 850, 8, 100, 36, C.ButtonGrey, 15, screen.OpenInfo).AsButtonTarget();
        screen.historyButton = UiKit.Button(bar, "HistoryButton", "HISTORY", 960, 8, 110, 36, C.ButtonGrey, 15, screen.OpenHistory).AsButtonTarget();
        screen.homeButton = UiKit.Button(bar, "HomeButton", "EXIT", 1160, 8, 100, 36, C.ButtonRed, 15, screen.BackToMenu).AsButtonTarget();
    }

    private static void Choice(SceneObject root, ScratchMainScript screen)
    {
        // The panel spans x 24 to 304, which leaves 26 units before the card at CardX. Its
        // children are placed relative to the panel, not to the screen.
        var panel = Frame(root, "ChoicePanel", 24, TopBarH + 20, 280, BarTop - TopBarH - 40, C.Panel, 14, raycast: false).SceneObject;
        Label(panel, "PriceCaption", "CARD PRICE", 0, 10, 280, 24, 16, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The strip is the panel's 280 less 16 on each side. Three price pills fit: 3 * 76 + 2 * 8
        // = 244 of 248. A fourth would need 328, so a longer price list calls for narrower pills.
        var prices = Node(panel, "Prices", 16, 40, 248, 44);
        var priceLayout = prices.AddComponent<HorizontalLayoutGroup>();
        priceLayout.Spacing = 8;
        screen.priceGroup = prices.AddComponent<ToggleGroup>();
        var price = Pill(prices, "PriceToggle", "", 0, 0, 76, 44, C.PriceOff, C.PriceOn, 20);
        price.SceneObject.SetActive(false);
        screen.priceToggleTemplate = price.SceneObject;

        Label(panel, "LotteryCaption", "LOTTERY", 0, 98, 280, 24, 16, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Four lottery pills fit the height: 4 * 58 + 3 * 8 = 256 of 300. Five would need 322.
        var lotteries = Node(panel, "Lotteries", 16, 128, 248, 300);
        var lotteryLayout = lotteries.AddComponent<VerticalLayoutGroup>();
        lotteryLayout.Spacing = 8;
        screen.lotteryGroup = lotteries.AddComponent<ToggleGroup>();
        var lottery = Pill(lotteries, "LotteryToggle", "", 0, 0, 248, 58, C.LotteryOff, C.LotteryOn, 18);
        // Pill makes the label itself, so it is looked up by name and moved to make room: the
        // picture takes x 8 to 50, the name 60 to 190 and the price 190 to 240 of the pill's 248.
        // If Pill stopped naming that child "Label", the build would fail here.
        var label = lottery.SceneObject.Find("Label")!;
        label.Place(60, 0, 130, 58);
        label.GetComponent<Text>()!.Alignment = TextAnchor.MiddleLeft;
        label.GetComponent<Text>()!.Color = C.Text;
        // Once this square is renamed, two children are called "Background" until the plate
        // becomes "Plate". The second rename relies on Find reaching Pill's plate before this
        // square, so keep the order of creation and of the two renames.
        var picture = Box(lottery.SceneObject, "Picture", 8, 8, 42, 42, C.Lotteries[0], 8);
        picture.SceneObject.Name = "Background";
        // The toggle's own plate keeps its name for the toggle: the lottery's picture is the small square.
        lottery.SceneObject.Find("Background")!.Name = "Plate";
        Label(lottery.SceneObject, "MRPText", "", 190, 0, 50, 58, 18, C.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        lottery.SceneObject.SetActive(false);
        screen.lotteryToggleTemplate = lottery.SceneObject;
    }

    private static void CardArea(SceneObject root, ScratchMainScript screen)
    {
        // Only an empty holder is made here. The script calls the factory with it to get a card,
        // so the holder's size must stay that of Card, which fills it from 0, 0.
        var holder = Node(root, "CardHolder", CardX, CardY, CardW, CardH);
        screen.cardParent = holder;
        screen.cardFactory = Card;
        // Centred under the card: 330 + 460 / 2 - 110 = 450 for a button 220 wide, with its top at
        // 86 + 320 + 14 = 420.
        screen.buyButton = UiKit.Button(root, "BuyButton", "BUY CARD", CardX + CardW / 2 - 110, CardY + CardH + 14, 220, 56, C.Buy, 24, screen.Play).AsButtonTarget();
    }

    /// <summary>One card, made in place of the last whenever a lottery is chosen.</summary>
    public static Scratch Card(SceneObject parent)
    {
        // Every card gets the same two texture objects. Rubbing must work on a copy of the cover:
        // painting on coverArt itself would leave the next card already scratched.
        var (coverArt, pictureArt) = s_art.Value;
        var card = Frame(parent, "Card", 0, 0, CardW, CardH, C.PanelRow, 18).SceneObject;
        var frame = card.GetComponent<FramedPanel>()!;
        frame.Frame = C.Gold;
        frame.FrameWidth = 3;
        var scratch = card.AddComponent<Scratch>();
        scratch.texture = coverArt;
        scratch.scratchedTexture = pictureArt;
        scratch.subSchemeText = Label(card, "SubScheme", "", 24, 14, 300, 40, 26, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold).AsTextTarget();
        Label(card, "PriceCaption", "PRICE", 330, 14, 60, 40, 13, C.Muted, TextAnchor.MiddleRight);
        scratch.mrpText = Label(card, "MrpText", "", 396, 14, 48, 40, 24, C.Gold, TextAnchor.MiddleRight, FontStyle.Bold).AsTextTarget();

        // The picture, the cover and the hint share one rectangle and are stacked in the order
        // they are made: the picture lies under the cover and the hint on top of it. Changing the
        // order would show the picture before any rubbing.
        scratch.backImage = Box(card, "BackImage", CoverX, CoverY, CoverW, CoverH, C.Lotteries[0], 10);
        Label(scratch.backImage.SceneObject, "Luck", "★  ★  ★", 0, 0, CoverW, CoverH, 54, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The image is given no texture here; the cover art reaches only the Scratch script, which
        // holds this image as objectTobePainted. It is a raycast target so that the pointer finds
        // it, and ScratchPointer needs its card set to know which card is rubbed.
        var cover = Node(card, "Cover", CoverX, CoverY, CoverW, CoverH);
        var coverImage = cover.AddComponent<Image>();
        coverImage.RaycastTarget = true;
        scratch.objectTobePainted = coverImage;
        cover.AddComponent<ScratchPointer>().card = scratch;
        var hint = Label(card, "ScratchHint", "SCRATCH HERE", CoverX, CoverY, CoverW, CoverH, 30, C.TextDark, TextAnchor.MiddleCenter, FontStyle.Bold);
        scratch.scratchHint = hint.SceneObject;

        // The ticket row uses the strip left under the cover: it starts at 70 + 200 + 8 = 278 and
        // ends at 314 of the card's 320.
        Label(card, "TicketCaption", "TICKET", 24, CoverY + CoverH + 8, 80, 36, 13, C.Muted, TextAnchor.MiddleLeft);
        scratch.resultText = Label(card, "TicketNumber", "", 96, CoverY + CoverH + 8, 200, 36, 22, C.Text, TextAnchor.MiddleLeft, FontStyle.Bold).AsTextTarget();

        // Centred on the cover: 40 units in from each side and 60 from top and bottom (200 - 80 =
        // 120, halved). It takes no raycasts, so it does not keep the pointer from the cover
        // beneath it.
        var banner = Frame(card, "WinBanner", CoverX + 40, CoverY + 60, CoverW - 80, 80, C.Panel with { A = 0.92f }, 14, raycast: false);
        banner.Frame = C.Gold;
        banner.FrameWidth = 2;
        scratch.winBannerText = FillLabel(banner.SceneObject, "Text", "", 28, C.GoldPale, FontStyle.Bold).AsTextTarget();
        banner.SceneObject.SetActive(false);
        scratch.winBanner = banner.SceneObject;

        // The audio source belongs to this card, while the three clips are shared by all cards.
        scratch.audioSource = card.AddComponent<AudioSource>();
        scratch.scratchAudio = s_scratch.Value;
        scratch.autoScratchAudio = s_auto.Value;
        scratch.winAudio = s_win.Value;
        return scratch;
    }

    private static void PrizeTable(SceneObject root, ScratchMainScript screen)
    {
        var panel = Frame(root, "PrizePanel", 816, TopBarH + 20, 440, BarTop - TopBarH - 40, C.Panel, 14, raycast: false).SceneObject;
        Label(panel, "Caption", "PRIZES AND TODAY'S WINNING TICKETS", 0, 8, 440, 22, 13, C.Muted, TextAnchor.MiddleCenter);
        screen.resultMrpText = Label(panel, "ResultMrpText", "", 0, 30, 440, 30, 22, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold).AsTextTarget();
        // Five prize rows fit the height: 5 * 62 + 4 * 6 = 334 of 380. Six would need 402. The
        // template sits in this list itself, inactive, beside the rows to be shown.
        var rows = Node(panel, "PrizeRows", 12, 68, 416, 380);
        var layout = rows.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 6;
        screen.prizeRowTemplate = PrizeRowTemplate(rows, 416);
    }

    /// <summary>A prize row: the amount, then the day's winning numbers of the prize in small cells.</summary>
    internal static SceneObject PrizeRowTemplate(SceneObject parent, float w)
    {
        var row = Box(parent, "PrizeRow", 0, 0, w, 62, C.PanelRow, 10).SceneObject;
        Label(row, "Amount", "", 10, 0, 100, 62, 22, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Six winning numbers fit a row. Three columns take 3 * 92 + 2 * 4 = 284 of the 296 left
        // at width 416, and two lines take 2 * 22 + 4 = 48 of 50. The wider 436 row leaves 316,
        // still too little for a fourth column.
        var cells = Node(row, "Numbers", 112, 6, w - 120, 50);
        var grid = cells.AddComponent<GridLayoutGroup>();
        grid.CellSize = new System.Numerics.Vector2(92, 22);
        grid.Spacing = new System.Numerics.Vector2(4, 4);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var cell = Box(cells, "Cell", 0, 0, 92, 22, C.Table, 6).SceneObject;
        Label(cell, "Number", "", 0, 0, 92, 22, 14, C.Text, TextAnchor.MiddleCenter);
        // The cell is switched off separately from its row, so showing a row does not by itself
        // show an empty number cell.
        cell.SetActive(false);
        row.SetActive(false);
        return row;
    }

    /// <summary>
    /// The three boxes are 240 wide and start 260 apart, which leaves gaps of 20. The button gets
    /// no click handler here; Build passes it on to UiKit.AutoPlay.
    /// </summary>
    private static Button BottomBar(SceneObject root, ScratchMainScript screen)
    {
        var bar = UiKit.BottomBar(root, UiKit.BottomBarHeight, line: 0, fill: C.Panel);
        screen.balanceText = Value(bar, "Balance", "BALANCE", 24);
        screen.totalBetText = Value(bar, "TotalBet", "CARD", 284);
        screen.totalWinText = Value(bar, "TotalWin", "WIN", 544);
        var auto = UiKit.Button(bar, "AutoButton", "AUTO\nPLAY", 1020, 14, 110, 64, C.ButtonGrey, 16);
        screen.autoButton = auto.AsButtonTarget();
        return auto;
    }

    /// <summary>
    /// Returns only the amount's text target, so the caption stays fixed once built. The name is
    /// given to the amount's label, and with "Box" added to the frame around it.
    /// </summary>
    private static ITextTarget Value(SceneObject bar, string name, string caption, float x)
    {
        var box = Frame(bar, name + "Box", x, 12, 240, 68, C.Backdrop, 10, raycast: false).SceneObject;
        Label(box, "Caption", caption, 14, 0, 90, 68, 14, C.Muted, TextAnchor.MiddleLeft);
        return Label(box, name, "", 96, 0, 130, 68, 24, C.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold).AsTextTarget();
    }

    private static void InfoWindow(ScratchMainScript screen)
    {
        // Ordered 5, above the history's 4 and the screen's 0. The veil covers the whole content
        // area and takes raycasts, which keeps clicks from the screen behind while the window is
        // open.
        var canvas = WidgetFactory.Canvas("ScratchInfoCanvas", 5).SceneObject;
        var root = ScreenRoot.Create(canvas, "Info").SceneObject;
        Box(root, "Veil", 0, 0, ContentArea.Width, ContentArea.Height, Theme.Shell.Veil, 0, raycast: true);
        var window = Frame(root, "InfoWindow", 240, 60, 800, 460, C.Panel, 16).SceneObject;
        Label(window, "Title", "HOW TO PLAY", 0, 16, 800, 36, 26, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The text states the game's rules in fixed words, such as the cover counting as off past
        // one half. Nothing ties it to the code that applies them, so change both together.
        var text = Label(window, "Rules", "Choose a price, then a lottery of that price: its prizes and today's winning tickets show on the right.\n\n"
            + "BUY CARD buys one card. Rub the silver cover off with the mouse: once more than half of it has come off, "
            + "the card shows its picture and what the ticket won. The server decides every card; a win is credited to the balance.\n\n"
            + "AUTO PLAY buys the number of cards you type, one after another, and reveals each by itself.",
            40, 64, 720, 320, 18, C.Text, TextAnchor.UpperLeft);
        // The text only breaks between paragraphs, so without wrapping each paragraph would run
        // past the 720 units of its label.
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        UiKit.Button(window, "CloseInfo", "CLOSE", 340, 396, 120, 44, C.ButtonGrey, 16, screen.CloseInfo);
        canvas.SetActive(false);
        screen.canvasInfo = canvas;
    }

    /// <summary>
    /// X and W are measured within a row, and each column starts where the last one ends: 10 + 90 =
    /// 100, 100 + 150 = 250, and so on up to 1040. The PRIZES button follows at 1060. Widening a
    /// column means moving those after it.
    /// </summary>
    private static readonly (string Name, string Caption, float X, float W)[] HistoryColumns =
    [
        ("TransactionID", "TICKET", 10, 90), ("Name", "LOTTERY", 100, 150), ("Result", "CARD NO", 250, 110),
        ("Date", "DATE", 360, 110), ("PlayDraw", "DRAW", 470, 90), ("OpeningBalance", "OPENING", 560, 110),
        ("TotalBet", "BET", 670, 70), ("TotalWin", "WIN", 740, 90), ("BalanceChange", "CHANGE", 830, 100),
        ("ClosingBalance", "CLOSING", 930, 110),
    ];

    /// <summary>The history window over the screen: the session's tickets, and a ticket's prize table.</summary>
    private static void HistoryWindow(ScratchMainScript screen)
    {
        var canvas = WidgetFactory.Canvas("ScratchHistoryCanvas", 4).SceneObject;
        var root = ScreenRoot.Create(canvas, "History").SceneObject;
        Box(root, "Veil", 0, 0, ContentArea.Width, ContentArea.Height, Theme.Shell.Veil, 0, raycast: true);
        var panel = Frame(root, "HistoryPanel", 40, 20, 1200, 584, C.Panel, 16).SceneObject;
        Label(panel, "Title", "SCRATCH CARD  ·  HISTORY", 20, 8, 600, 32, 22, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Headings are children of the panel while the cells are children of a row, and the list
        // starts 20 units into the panel. Adding 20 lines them up: LOTTERY is at 120 in the panel
        // and 100 in the row.
        foreach (var (name, caption, x, w) in HistoryColumns)
            Label(panel, "Head" + name, caption, 20 + x, 44, w, 22, 13, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var rows = StackedList(panel, "HistoryRows", 20, 70, 1160, 440, 4);
        screen.historyElementParent = rows;
        // Made under the panel and not under the list, so the list starts out empty.
        var template = ListRow(panel, "HistoryElement", 1160, 40, C.PanelRow, 8);
        foreach (var (name, _, x, w) in HistoryColumns)
            Label(template, name, "", x, 0, w, 40, 14, C.Text, TextAnchor.MiddleLeft);
        var detail = UiKit.Button(template, "Detail", "PRIZES", 1060, 5, 90, 30, C.ButtonGrey, 13);
        // Each row's copy binds its own detail (the screen's loader does, as it fills the row).
        detail.SceneObject.AddComponent<ScratchResultScript>();
        template.SetActive(false);
        screen.historyElement = template;
        Label(panel, "TotalBetCaption", "TOTAL BET", 20, 526, 100, 40, 13, C.Muted, TextAnchor.MiddleLeft);
        screen.totalTotalBet = Label(panel, "TotalTotalBet", "", 120, 526, 180, 40, 18, C.Text, TextAnchor.MiddleLeft, FontStyle.Bold).AsTextTarget();
        Label(panel, "TotalWinCaption", "TOTAL WIN", 320, 526, 100, 40, 13, C.Muted, TextAnchor.MiddleLeft);
        screen.totalTotalWin = Label(panel, "TotalTotalWin", "", 420, 526, 180, 40, 18, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold).AsTextTarget();
        UiKit.Button(panel, "CloseHistory", "CLOSE", 1084, 526, 96, 40, C.ButtonRed, 16, screen.CloseHistory);

        // Shares the history's canvas, so hiding the history hides it too. Alpha is set to 1
        // because it lies over the ticket rows, which would show through a translucent panel.
        var details = Frame(root, "HistoryResultDetails", 760, 60, 460, 460, C.Panel with { A = 1 }, 14).SceneObject;
        var frame = details.GetComponent<FramedPanel>()!;
        frame.Frame = C.Gold;
        frame.FrameWidth = 2;
        screen.history_ScratchNumberText = Label(details, "ScratchNumber", "", 16, 10, 428, 32, 18, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold).AsTextTarget();
        var lines = Node(details, "DetailRows", 12, 50, 436, 340);
        lines.AddComponent<VerticalLayoutGroup>().Spacing = 6;
        screen.detailRowTemplate = PrizeRowTemplate(lines, 436);
        // Closes only the details, without going through the script, and leaves the ticket list
        // open behind.
        UiKit.Button(details, "CloseDetail", "CLOSE", 180, 404, 100, 40, C.ButtonGrey, 15, () => details.SetActive(false));
        details.SetActive(false);
        screen.historyResultDetails = details;
        canvas.SetActive(false);
        screen.historyWindow = canvas;
    }
}
