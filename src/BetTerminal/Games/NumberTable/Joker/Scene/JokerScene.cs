/*
 * Lays out either look of the screen from one Build, with a flag choosing letters or pictures.
 * Build adds the JOKER component first, because the later parts wire themselves to it: Cards fills
 * its TableButtons and CardCells, and Side binds its methods to the buttons. StripPictures adds to
 * the slots of the screen's resultArray, so it runs after ResultStrip. The objects' names matter
 * too: chips, strip pictures and quick-entry fields are looked up or told apart by them at run
 * time.
 */
using BetTerminal.Art;
using BetTerminal.Shell.Widgets;
using Engine;
using static BetTerminal.Games.NumberTable.Scene.NumberSceneKit;
using static BetTerminal.Games.NumberTable.Scene.NumberSceneParts;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.Joker.Scene;

/// <summary>
/// The Joker scenes, built in code inside the content area, one per look: the felt with the twelve cards
/// (J, Q, K by row, clubs to spades by column), the rank buttons beside the rows and the suit buttons
/// above the columns, the chip row, the strip of the last ten drawn cards (the rank and its suit sign, or
/// the card's picture), and the side panel with the totals and the buttons.
/// </summary>
public static class JokerScene
{
    public const string PlainScene = Shell.Menu.SceneNames.Joker;
    public const string PictureScene = Shell.Menu.SceneNames.Sorat12;

    /// <summary>
    /// Cards start at x = 132 + 146 per column (132, 278, 424, 570), so the last ends at 700 in a
    /// felt 744 wide. Rows start at y = 58, 184 and 310, so the last ends at 426, just above the
    /// chip row at 440. A larger card or gap must still fit both.
    /// </summary>
    public const float CardW = 130, CardH = 116, CardGap = 16, CardsX = 132, CardsY = 58;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, PlainScene, PictureScene);

    public static void BuildPlain(Engine.Scene scene) => Build(pictures: false);

    public static void BuildPictures(Engine.Scene scene) => Build(pictures: true);

    private static void Build(bool pictures)
    {
        var root = Root();
        var main = Node(root, "Main", 0, 0, 1, 1);
        var screen = main.AddComponent<JOKER>();
        // JOKER reads this flag whenever it fills a strip slot: it decides between a rank letter
        // with a suit sign and a whole card picture.
        screen.PictureLook = pictures;

        var bar = Header(root, screen, pictures ? "12 CARD SORAT" : "12 CARD JOKER");
        var look = Button(bar, "LookButton", pictures ? "LETTER LOOK" : "PICTURE LOOK", 1144, 5, 130, 30, N.Quiet, 13);
        var change = look.SceneObject.AddComponent<JokerScreenChange>();
        // Each look points at the other. The switch searches the tab bar's entries for exactly
        // this scene name and does nothing when none matches.
        change.TargetScene = pictures ? PlainScene : PictureScene;
        look.OnClick.AddPersistentListener(change.ScnenChaneMethod);

        var felt = Frame(root, "Felt", 8, 46, 744, 500, N.Felt, 12, raycast: false);
        felt.Frame = N.FeltEdge;
        Cards(felt.SceneObject, screen, pictures);
        Chips(felt.SceneObject);
        ResultStrip(root, screen, 8, 552, 744);
        StripPictures(screen, pictures);
        Side(root, screen);
        // Uses the same rectangle as the felt above, so moving or resizing the felt means changing
        // these numbers as well.
        BetBlock(root, screen, 8, 46, 744, 500);
        SharedPanels(screen, main);
    }

    private static void Cards(SceneObject felt, JOKER screen, bool pictures)
    {
        // The order of both strings must follow JOKER.CardNames, rank by rank and clubs to spades,
        // because the card index below is worked out from the loop counters.
        const string ranks = "JQK", suits = "CDHS";
        for (int s = 0; s < 4; s++)
        {
            float x = CardsX + s * (CardW + CardGap);
            var line = Box(felt, "Suit" + suits[s], x, 8, CardW, 44, N.LineOff, 8, raycast: true);
            var suitButton = line.SceneObject.AddComponent<SJokerVertical>();
            // The letter is matched against the second character of the card names, so 'D' reaches
            // places 1, 5 and 9.
            suitButton.VChar = suits[s];
            // The button's Units setter recolours Face and writes to Label, and passes over
            // whichever is null; both are wired here so that the line shows what it placed.
            suitButton.Face = line;
            var sign = Box(line.SceneObject, "Sign", 8, 6, 32, 32, N.Picture);
            sign.Sprite = JOKER.CardImages[Globals.GetCardImage(suits[s])];
            sign.PreserveAspect = true;
            suitButton.Label = Text(line.SceneObject, "Units", "", 44, 0, CardW - 50, 44, 18, N.Text, TextAnchor.MiddleRight, FontStyle.Bold);
        }
        for (int r = 0; r < 3; r++)
        {
            float y = CardsY + r * (CardH + 10);
            var line = Box(felt, "Rank" + ranks[r], 14, y, 104, CardH, N.LineOff, 8, raycast: true);
            var rankButton = line.SceneObject.AddComponent<SJokerHorizontal>();
            // Matched against the first character of the card names: 'Q' reaches places 4 to 7.
            rankButton.HChar = ranks[r];
            rankButton.Face = line;
            Text(line.SceneObject, "Letter", ranks[r] + " ALL", 0, 10, 104, 44, 24, N.Accent, TextAnchor.MiddleCenter, FontStyle.Bold);
            rankButton.Label = Text(line.SceneObject, "Units", "", 0, 62, 104, 40, 20, N.Text, TextAnchor.MiddleCenter, FontStyle.Bold);
            for (int s = 0; s < 4; s++)
            {
                // Row 2, column 1 gives 2 * 4 + 1 = 9, which is "KD" in CardNames. The same number
                // indexes the stakes, the boxes and the typed cells.
                int card = r * 4 + s;
                string name = JOKER.CardNames[card];
                float x = CardsX + s * (CardW + CardGap);
                var box = Box(felt, name, x, y, CardW, CardH, N.CardBoxOff, 10, raycast: true);
                if (pictures)
                {
                    var picture = Box(box.SceneObject, "Picture", 10, 6, CardW - 20, CardH - 42, N.Picture);
                    // Chosen by suit letter through the same lookup as JOKER.PictureIndex, so the
                    // board and the strip show one picture for one card.
                    picture.Sprite = JOKER.GetCardImage(name[..1], Reports.TicketSlip.LocalGetCardImage(name[1]));
                    picture.PreserveAspect = true;
                }
                else
                {
                    // The letter look: the rank as a letter beside its suit's sign.
                    var ink = name[1] is 'D' or 'H' ? N.SuitRed : N.SuitBlack;
                    Text(box.SceneObject, "Rank", name[..1], 12, 8, 50, 66, 44, ink, TextAnchor.MiddleCenter, FontStyle.Bold);
                    var sign = Box(box.SceneObject, "Sign", 66, 16, 50, 50, N.Picture);
                    sign.Sprite = JOKER.CardImages[Globals.GetCardImage(name[1])];
                    sign.PreserveAspect = true;
                }
                var cell = box.SceneObject.AddComponent<J_BetButtons>();
                // Must equal the box's slot in TableButtons: a press passes this number to
                // AddOnCard, which finds the box, its limits and its stake by it.
                cell.Card = card;
                cell.Face = box;
                // The card's amount is a field: a click on it types the stake, a click elsewhere on the card adds the chip.
                var field = Field(box.SceneObject, "Amount", 8, CardH - 36, CardW - 16, 30, 3, 18);
                field.SceneObject.Tag = KeyBoardShortCuts.TableTag;
                Validated<JOKER_CARD_VALIDATIONS>(field, MoveDirection.None, upper: 0);
                var typed = field.SceneObject.AddComponent<JOCKER_INPUTFIELD>();
                typed.SelfIndex = card;
                typed.inputField = field;
                // Once Cell is set, the box shows its units through it; the AmmountText given next
                // is used only by a box without a cell.
                cell.Cell = typed;
                cell.AmmountText = field.TextComponent;
                // Both arrays are filled at the card's own index, since JOKER redraws a card by
                // that index and passes over an empty slot.
                screen.CardCells[card] = typed;
                screen.TableButtons[card] = cell;
            }
        }
    }

    /// <summary>
    /// The quick entry under the buttons: a field per rank and per suit; the amount typed into one is set on
    /// every card of its line when the edit ends (Enter).
    /// </summary>
    private static void QuickEntry(SceneObject side)
    {
        // The block starts below the last button row, which ends at y = 374; its rule is drawn at
        // 386. The suit fields end at 514, inside the 572-high panel.
        const float Top = 392;
        Box(side, "QuickRule", 14, Top - 6, 484, 1, N.PanelEdge);
        Text(side, "QuickCaption", "QUICK ENTRY", 14, Top, 200, 22, 14, N.Accent, style: FontStyle.Bold);
        Text(side, "QuickHint", "type a stake, Enter: on every card of the line", 150, Top, 348, 22, 12, N.Muted, TextAnchor.MiddleRight);
        Text(side, "QuickRanks", "RANK", 14, Top + 30, 70, 40, 13, N.Muted, style: FontStyle.Bold);
        const string ranks = "JQK", suits = "CDHS";
        for (int r = 0; r < ranks.Length; r++)
        {
            // Ranks repeat every 138: the captions stand at 84, 222 and 360, with each field 64 to
            // the right of its caption.
            Text(side, "QuickLetter" + ranks[r], ranks[r] + " ALL", 84 + r * 138, Top + 30, 60, 40, 16, N.Accent, TextAnchor.MiddleRight, FontStyle.Bold);
            QuickField<JOKER_CUSTOME_HIP>(side, ranks[r], 148 + r * 138, Top + 30);
        }
        Text(side, "QuickSuits", "SUIT", 14, Top + 82, 70, 40, 13, N.Muted, style: FontStyle.Bold);
        for (int i = 0; i < suits.Length; i++)
        {
            // Suits repeat every 104, with the sign 22 and the field 58 into each step; the last
            // field ends at 494 in a panel 512 wide.
            var sign = Box(side, "QuickSign" + suits[i], 84 + i * 104 + 22, Top + 86, 32, 32, N.Picture);
            sign.Sprite = JOKER.CardImages[Globals.GetCardImage(suits[i])];
            sign.PreserveAspect = true;
            QuickField<JOKER_CUSTOME_VIP>(side, suits[i], 84 + i * 104 + 58, Top + 82);
        }
    }

    /// <summary>
    /// The type parameter only picks the rank or the suit class, and neither adds behaviour of its
    /// own; the letter alone decides which line the amount goes to.
    /// </summary>
    private static void QuickField<T>(SceneObject side, char letter, float x, float y) where T : JokerQuickEntry, new()
    {
        // The object's name has to be the bare letter: JokerQuickEntry takes its line from a
        // one-character name, and a longer one would leave it with '\0', which is in no card name.
        var field = Field(side, letter.ToString(), x, y, 40, 40, 2, 18);
        field.SceneObject.Tag = KeyBoardShortCuts.TableTag;
        Validated<JOKER_CARD_VALIDATIONS>(field, MoveDirection.None, upper: 0);
        // Added to the field's own object because the entry looks for its InputField there when it
        // starts.
        field.SceneObject.AddComponent<T>();
        // The entry recolours itself only on edits, selection and clearing, so the resting colour
        // is set here for the first display.
        if (field.TargetGraphic is { } image) image.Color = Theme.Cells.BetOff;
    }

    private static void Chips(SceneObject felt)
    {
        Text(felt, "ChipCaption", "CHIP", 24, 440, 100, 52, 15, N.Accent, style: FontStyle.Bold);
        // Room for six chips at a step of 64, matching the six entries of JokerChip.Values; a
        // longer list needs a wider row.
        var row = Node(felt, "Chips", CardsX, 440, 6 * 64, 52);
        var container = row.AddComponent<J_ChipContainer>();
        for (int i = 0; i < JokerChip.Values.Length; i++)
        {
            int value = JokerChip.Values[i];
            // This invariant text is both the chip's object name and the ring's key, and
            // J_ChipContainer.Show compares the key with the chosen value formatted the same way.
            string name = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The ring is 52 wide and its chip 46, set in by 3, so an even edge stays round the
            // chip: for chip 10 the ring starts at 128 and the chip at 131.
            var ring = Box(row, "Ring" + name, i * 64, 0, 52, 52, N.ChipRing, 26).SceneObject;
            // Rings start hidden; the container's Start then lights the one for the screen's
            // ChipSelect.
            ring.SetActive(false);
            container.Rings[name] = ring;
            var chip = Box(row, name, i * 64 + 3, 3, 46, 46, N.Picture, raycast: true);
            chip.Sprite = ChipArt.Chip(value);
            chip.SceneObject.AddComponent<JokerChip>();
        }
    }

    /// <summary>Each strip slot gets its picture: a suit sign beside the rank, or the whole card.</summary>
    private static void StripPictures(JOKER screen, bool pictures)
    {
        foreach (var slot in screen.resultArray)
        {
            // The slot's text is taken as its first child, before the picture is added behind it
            // in the child order.
            var digits = slot.GetChild(0);
            // Narrowed to end at x = 30, where the suit sign begins. The picture look keeps the
            // text as it is, since StripDigits returns an empty string there.
            if (!pictures) digits.Place(2, 2, 28, 30);
            // StripShown finds the picture by this name and leaves the slot alone if it is
            // missing.
            var picture = pictures ? Box(slot, JOKER.CardPictureName, 19, 2, 24, 32, N.Picture) : Box(slot, JOKER.CardPictureName, 30, 6, 24, 24, N.Picture);
            picture.PreserveAspect = true;
            // Hidden until a result names one of the twelve cards; StripShown switches it on or
            // off with its sprite.
            picture.SceneObject.SetActive(false);
        }
    }

    private static void Side(SceneObject root, JOKER screen)
    {
        var side = Frame(root, "SidePanel", 760, 46, 512, 572, N.Panel, 10, raycast: false);
        side.Frame = N.PanelEdge;
        var s = side.SceneObject;
        Text(s, "Rules", "ONE CARD IS DRAWN: A CHIP ON IT WINS", 14, 6, 480, 20, 12, N.Muted, style: FontStyle.Bold);
        Money(s, screen, 48);
        var buttons = new (string Name, string Caption, Color Colour, Action OnClick)[]
        {
            // BUY on the right: the line of what was sold stands right-aligned above it.
            ("ClearButton", "CLEAR  Esc", N.Clear, screen.ResetData),
            ("BuyButton", "BUY  F7", N.Buy, screen.Play),
            ("AdvanceDrawButton", "ADVANCE  F6", N.Action, screen.OpenAdvanceDrawCanvas),
            ("ReprintButton", "REPRINT  F3", N.Quiet, screen.ReprintTicket),
            ("ResultButton", "RESULTS  F5", N.Quiet, screen.OpenResultCanvas),
            ("ReportButton", "REPORTS  F4", N.Quiet, screen.OpenReportPop),
            ("CancelButton", "CANCEL  F10", N.Quiet, screen.CancelTicket),
            ("ExitButton", "EXIT", N.Clear, screen.LeaveBoard),
        };
        const float Top = 150;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, colour, click) = buttons[i];
            // Table order sets the place, two to a row, and i / 2 must stay an integer division:
            // index 5 lands at x = 14 + 244 = 258 and y = 150 + 2 * 58 = 266.
            var b = Button(s, name, caption, 14 + (i % 2) * 244, Top + (i / 2) * 58, 236, 50, colour, 16, click);
            // Matched by the name in the table above, so renaming BuyButton there would leave the
            // screen's objPlay unset, and the advance badge depends on its button's name in the
            // same way.
            if (name == "BuyButton") screen.objPlay = b.SceneObject;
            if (name == "AdvanceDrawButton") AdvanceDrawBadge(b.SceneObject, screen, 212);
        }
        QuickEntry(s);
        ReportPopup(s, screen, 250, 300);
    }
}
