/*
 * Builds the Up/Down screen in one pass: Build adds the UpDownGameHolder first, because the
 * helpers after it fill its fields and pass its methods to buttons as click handlers. Both table
 * layouts go through BetBox, which turns a tag and a value into a bet spot and adds the box to the
 * holder's TableButtons. The order of calls matters, as later siblings lie over earlier ones and
 * some helpers read what earlier ones stored.
 */
using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Games.Dice;
using Engine;
using static BetTerminal.Games.NumberTable.Scene.NumberSceneKit;
using static BetTerminal.Games.NumberTable.Scene.NumberSceneParts;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.UpDown.Scene;

/// <summary>
/// The Up/Down scene, built in code inside the content area: the felt with its bet boxes in two layouts
/// (the main bets large; every bet, the pairs of faces too, smaller), the dice tray that comes down over
/// the felt for the throw, the strip of the last ten throws (both dice and their sum), and the side panel
/// with the totals, the chips and the buttons.
/// </summary>
public static class UpDownScene
{
    public const string SceneName = Shell.Menu.SceneNames.UpDown;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        var root = Root();
        var main = Node(root, "Main", 0, 0, 1, 1);
        var screen = main.AddComponent<UpDownGameHolder>();

        Header(root, screen, "7 UP 7 DOWN");
        var felt = Frame(root, "Felt", 8, 46, 744, 500, N.Felt, 12, raycast: false);
        felt.Frame = N.FeltEdge;
        screen.Screen1 = Node(felt.SceneObject, "Screen1", 0, 0, 744, 500);
        screen.Screen2 = Node(felt.SceneObject, "Screen2", 0, 0, 744, 500);
        MainLayout(screen.Screen1, screen);
        FullLayout(screen.Screen2, screen);
        // The full layout starts hidden. A box subscribes to GameReset and GAMELIMIT in OnEnable
        // and drops them in OnDisable, so a hidden box misses those events; enabling it reloads
        // its limits and stake.
        screen.Screen2.SetActive(false);
        ResultStrip(root, screen, 8, 552, 744);
        StripPictures(screen);
        BetBlock(root, screen, 8, 46, 744, 500);
        screen.Dice = Tray(root, screen);
        Side(root, screen);
        SharedPanels(screen, main);
    }

    /// <summary>
    /// Invariant digits, since the text also names objects and keys the chip rings: a value must
    /// give the same name under any system culture.
    /// </summary>
    private static string N2(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The main bets, large: small, odd, even, big; the totals; any one face; the doubles.</summary>
    private static void MainLayout(SceneObject s, UpDownGameHolder screen)
    {
        // These four kinds have one spot each, so the value is 0 and the tag alone tells them
        // apart: Small is kind 3, giving code 0 + 36 * 3 = 108.
        Row(s, screen, 14, 116, 54, [("Small", 0, "SMALL", "2 - 6"), ("Odd", 0, "ODD", ""), ("Even", 0, "EVEN", ""), ("Big", 0, "BIG", "8 - 12")], 24, 40);
        Totals(s, screen, 146, 96, 30);
        Faces(s, screen, "AnyOne", 258, 96, "ANY ONE", 40);
        Doubles(s, screen, 370, 96, 40);
    }

    /// <summary>Every bet, the pairs of faces too, in smaller boxes.</summary>
    private static void FullLayout(SceneObject s, UpDownGameHolder screen)
    {
        // The tags and values match those in MainLayout, so a bet's two boxes share one spot and
        // one stake; change both layouts together.
        Row(s, screen, 10, 62, 30, [("Small", 0, "SMALL", "2 - 6"), ("Odd", 0, "ODD", ""), ("Even", 0, "EVEN", ""), ("Big", 0, "BIG", "8 - 12")], 18, 28);
        Totals(s, screen, 80, 60, 24);
        Faces(s, screen, "AnyOne", 148, 60, "ANY ONE", 28);
        Doubles(s, screen, 216, 60, 28);
        Text(s, "PairsCaption", "TWO FACES", 12, 282, 200, 20, 12, N.Muted, style: FontStyle.Bold);
        int i = 0;
        for (int a = 1; a <= 6; a++)
            for (int b = a + 1; b <= 6; b++, i++)
            {
                float x = 12 + (i % 8) * 90, y = 304 + (i / 8) * 96;
                // The value numbers the pair in a 6 by 6 grid: 1-2 gives 1, 2-3 gives 8, 5-6 gives
                // 29. It stays under 36, so with 36 * 7 added for kind AnyDouble the codes run
                // from 253 to 281, short of the next kind's.
                var box = BetBox(s, screen, "Pair" + a + b, "AnyDouble", 6 * (a - 1) + b - 1, x, y, 86, 88, "", "", 0, 26);
                Die(box, 8, 22, 34, a);
                Die(box, 44, 22, 34, b);
            }
    }

    private static void Row(SceneObject s, UpDownGameHolder screen, float y, float h, float captionSize, (string Tag, int Value, string Caption, string Sub)[] boxes, float subSize, float chip)
    {
        // Whole-number division, as both sides are integers: four boxes give 702 / 4 = 175, and
        // the last ends at x = 730. The count is the divisor, so the list needs at least one box.
        float w = (720 - 6 * (boxes.Length - 1)) / boxes.Length;
        for (int i = 0; i < boxes.Length; i++)
        {
            var (tag, value, caption, sub) = boxes[i];
            BetBox(s, screen, tag, tag, value, 12 + i * (w + 6), y, w, h, caption, sub, captionSize, chip, subSize);
        }
    }

    private static void Totals(SceneObject s, UpDownGameHolder screen, float y, float h, float chip)
    {
        // Eleven sums and ten gaps of 4 share 720 units: each box gets 680 / 11, about 61.8, and
        // the last ends at x = 732.
        float w = (720 - 4 * 10) / 11f;
        for (int t = 2; t <= 12; t++)
            BetBox(s, screen, "Total" + N2(t), "Total", t, 12 + (t - 2) * (w + 4), y, w, h, N2(t), "TOTAL", h > 70 ? 30 : 22, chip, 10);
    }

    private static void Faces(SceneObject s, UpDownGameHolder screen, string tag, float y, float h, string caption, float chip)
    {
        Text(s, tag + "Caption", caption, 12, y, 96, h, 14, N.Accent, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The caption takes 100 and five gaps take 30, leaving 590 / 6, about 98.3, for each face.
        float w = (720 - 100 - 5 * 6) / 6f;
        for (int f = 1; f <= 6; f++)
        {
            var box = BetBox(s, screen, tag + f, tag, f, 112 + (f - 1) * (w + 6), y, w, h, "", "", 0, chip);
            Die(box, (w - h * 0.6f) / 2, h * 0.2f, h * 0.6f, f);
        }
    }

    /// <summary>The pair doubles 1-1 to 6-6 and "any double" (any face on both dice).</summary>
    private static void Doubles(SceneObject s, UpDownGameHolder screen, float y, float h, float chip)
    {
        // With 120 kept for the last box, six doubles get 564 / 6 = 94 each, and ANY DOUBLE starts
        // at 12 + 600 = 612.
        float w = (720 - 6 * 6 - 120) / 6f;
        for (int f = 1; f <= 6; f++)
        {
            var box = BetBox(s, screen, "ParDouble" + f, "ParDouble", f, 12 + (f - 1) * (w + 6), y, w, h, "", "", 0, chip);
            // The smaller of half the height and what half the width allows, so two dice fit side
            // by side: min(48, 41) = 41 in the main layout, min(30, 41) = 30 in the full one.
            float d = Math.Min(h * 0.5f, w / 2 - 6);
            Die(box, w / 2 - d - 2, h * 0.25f, d, f);
            Die(box, w / 2 + 2, h * 0.25f, d, f);
        }
        BetBox(s, screen, "AnyTrio", "AnyTrio", 0, 12 + 6 * (w + 6), y, 720 - 6 * (w + 6), h, "ANY", "DOUBLE", h > 70 ? 24 : 18, chip, 14);
    }

    /// <summary>
    /// Creates one bet box and lists it on the screen. The name only labels the object; tag and
    /// value decide the spot. The tag is set before the button component is added, because the
    /// button's GetLimit looks up its kind from it.
    /// </summary>
    private static UpDownBetButton BetBox(SceneObject parent, UpDownGameHolder screen, string name, string tag, int value,
        float x, float y, float w, float h, string caption, string sub, float captionSize, float chip, float subSize = 12)
    {
        var face = Box(parent, name, x, y, w, h, N.BoxOff, 8, raycast: true);
        face.SceneObject.Tag = tag;
        if (caption.Length > 0)
            Text(face.SceneObject, "Caption", caption, 0, sub.Length > 0 ? h * 0.12f : 0, w, sub.Length > 0 ? h * 0.5f : h, captionSize, N.Text, TextAnchor.MiddleCenter, FontStyle.Bold);
        if (sub.Length > 0)
            Text(face.SceneObject, "Sub", sub, 0, h * 0.58f, w, h * 0.3f, subSize, N.Muted, TextAnchor.MiddleCenter, FontStyle.Bold);
        var box = face.SceneObject.AddComponent<UpDownBetButton>();
        box.value = value;
        // IndexOf counts from 0 and gives -1 for an unknown tag, so kinds start at 1 and an
        // unknown tag becomes 0: "AnyOne" at index 8 is kind 9.
        box.type = Array.IndexOf(UpDownBetButton.Kinds, tag) + 1;
        box.Face = face;
        // The chip sits 2 units in from the lower right corner and stays off until ShowStake finds
        // a stake above 0.
        var chipImage = Box(face.SceneObject, "Chip", w - chip - 2, h - chip - 2, chip, chip, N.Picture);
        chipImage.Sprite = ChipArt.Blank(N.LineOn);
        box.chipText = Text(chipImage.SceneObject, "Amount", "", 0, 0, chip, chip, chip * 0.42f, N.StakeText, TextAnchor.MiddleCenter, FontStyle.Bold);
        box.chipInstance = chipImage.SceneObject;
        chipImage.SceneObject.SetActive(false);
        screen.TableButtons.Add(box);
        return box;
    }

    private static void Die(UpDownBetButton box, float x, float y, float size, int pips)
    {
        var die = Box(box.SceneObject, "Face" + pips, x, y, size, size, N.Picture);
        die.Sprite = UpDownGameHolder.FaceSprite(pips);
        die.PreserveAspect = true;
        // The chip lies over the faces.
        box.chipInstance?.SetAsLastSibling();
    }

    /// <summary>
    /// Gives each slot three hidden pictures at x = 3, 22 and 41, named DieSlotName plus 0 to 2.
    /// The slots must already be in resultArray when this runs.
    /// </summary>
    private static void StripPictures(UpDownGameHolder screen)
    {
        foreach (var slot in screen.resultArray)
        {
            for (int k = 0; k < 3; k++)
            {
                var image = Box(slot, UpDownGameHolder.DieSlotName + k, 3 + k * 19, 8, 18, 18, N.Picture);
                image.PreserveAspect = true;
                image.SceneObject.SetActive(false);
            }
        }
    }

    /// <summary>The dice tray: a wooden frame round the 3D tray the dice are thrown into, out of sight above the table until the draw.</summary>
    private static DiceThrow Tray(SceneObject root, UpDownGameHolder screen)
    {
        var tray = Frame(root, "DiceTable", 8, 46, DiceThrow.Width, DiceThrow.Height, N.Tray, 16, raycast: true);
        tray.Frame = N.FeltEdge;
        var node = tray.SceneObject;
        // A rim of 18 leaves 708 by 464, a ratio of about 1.53 like TrayFloor's 7.2 by 4.7; change
        // these sizes together.
        var felt = Box(node, "TrayFelt", 18, 18, DiceThrow.Width - 36, DiceThrow.Height - 36, N.Tray, 10).SceneObject;
        var dice = node.AddComponent<DiceThrow>();
        dice.Tray = DiceTray.Build(felt, "UpDownTray3D", TrayFloor, [new(-1.5f, 0.1f), new(1.5f, -0.15f)], fromRight: true, N.TrayFelt, N.Tray);
        dice.Tray.SetDiceShown(false);
        screen.m_audio = node.AddComponent<AudioSource>();
        screen.m_diceRoll = DiceSounds.Roll(DiceThrow.RollSeconds, 2);
        dice.Audio = screen.m_audio;
        dice.RollSound = screen.m_diceRoll;
        dice.SumText = Text(node, "Sum", "", 0, DiceThrow.Height - 90, DiceThrow.Width, 60, 34, N.Accent, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Place(0) gives y = 46 - 560 = -514, so the bottom edge is at -14, above the screen. This
        // and the inactive node match DiceThrow's starting phase, Up; Lower or Throw switches the
        // node on.
        dice.Place(0);
        node.SetActive(false);
        return dice;
    }

    /// <summary>The tray's felt in die sizes, as wide for its depth as the frame round it.</summary>
    public static readonly System.Numerics.Vector2 TrayFloor = new(7.2f, 4.7f);

    /// <summary>
    /// The chip panel: a button with the chosen chip on it, and beside it, in a window that clips it, the
    /// row of chips that slides out when the button is pressed and away again once a chip is chosen.
    /// </summary>
    private static void ChipPanel(SceneObject s, UpDownGameHolder screen)
    {
        Text(s, "ChipCaption", "CHIP", 14, 124, 52, 52, 15, N.Accent, style: FontStyle.Bold);
        var face = Box(s, "ChipPanelUpDown", 62, 122, 56, 56, N.Picture, raycast: true);
        var button = face.SceneObject.AddComponent<Button>();
        button.OnClick.AddPersistentListener(screen.ChipPanelUp);
        screen.ChipPanelUpDown = button;
        screen.ChipButtonImage = face;
        screen.ChipButtonText = Text(face.SceneObject, "Amount", "", 64, 0, 120, 56, 22, N.Text, TextAnchor.MiddleLeft, FontStyle.Bold);
        Text(face.SceneObject, "Hint", "PRESS TO CHANGE", 64, 36, 200, 18, 10, N.Muted, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Made after the chosen chip's texts, so the strip lies over them when out: they start at
        // x = 62 + 64 = 126, the window at 130.
        var window = Node(s, "ChipPanel", 130, 118, 372, 64);
        window.AddComponent<RectMask>();
        var strip = Box(window, "ChipPanelMove", 0, 0, 372, 64, N.Felt, 12).SceneObject;
        screen.ChipPanelMOve = strip;
        var container = strip.AddComponent<UpDownChipRow>();
        // Seven chips fit: the seventh ring ends at 8 + 312 + 50 = 370 of 372, and an eighth would
        // start at 372, outside the mask.
        for (int i = 0; i < UpDownChip.Values.Length; i++)
        {
            int value = UpDownChip.Values[i];
            string name = N2(value);
            // Made before its chip and 2 units wider on each side, so it shows as a border round
            // it. Its key in Rings is the same text as the chip object's name; keep the two equal.
            var ring = Box(strip, "Ring" + name, 8 + i * 52, 7, 50, 50, N.ChipRing, 25).SceneObject;
            ring.SetActive(false);
            container.Rings[name] = ring;
            var chip = Box(strip, name, 10 + i * 52, 9, 46, 46, N.Picture, raycast: true);
            chip.Sprite = ChipArt.Chip(value);
            chip.SceneObject.AddComponent<UpDownChip>();
        }
    }

    private static void Side(SceneObject root, UpDownGameHolder screen)
    {
        var side = Frame(root, "SidePanel", 760, 46, 512, 572, N.Panel, 10, raycast: false);
        side.Frame = N.PanelEdge;
        var s = side.SceneObject;
        Text(s, "Rules", "TWO DICE ARE THROWN: BET ON THEIR FACES AND SUM", 14, 6, 480, 20, 12, N.Muted, style: FontStyle.Bold);
        Money(s, screen, 48);
        ChipPanel(s, screen);
        // Array order sets the place, left then right, from the top down. The keys in the captions
        // are only text here; this list binds none.
        var buttons = new (string Name, string Caption, Color Colour, Action OnClick)[]
        {
            // BUY on the right: the line of what was sold stands right-aligned above it.
            ("ClearButton", "CLEAR  Esc", N.Clear, screen.ResetData),
            ("BuyButton", "BUY  F7", N.Buy, screen.Play),
            ("ScreenButton", "SCREEN 1", N.Action, screen.ScreenSwtiching),
            ("AdvanceDrawButton", "ADVANCE  F6", N.Action, screen.OpenAdvanceDrawCanvas),
            ("ReprintButton", "REPRINT  F3", N.Quiet, screen.ReprintTicket),
            ("ResultButton", "RESULTS  F5", N.Quiet, screen.OpenResultCanvas),
            ("ReportButton", "REPORTS  F4", N.Quiet, screen.OpenReportPop),
            ("CancelButton", "CANCEL  F10", N.Quiet, screen.CancelTicket),
            ("ExitButton", "EXIT", N.Clear, screen.LeaveBoard),
        };
        const float Top = 212;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, colour, click) = buttons[i];
            var b = Button(s, name, caption, 14 + (i % 2) * 244, Top + (i / 2) * 58, 236, 50, colour, 16, click);
            // These buttons are picked out by name, so a rename in the list must be repeated here
            // or the screen gets no reference to its button.
            if (name == "BuyButton") screen.objPlay = b.SceneObject;
            if (name == "AdvanceDrawButton") AdvanceDrawBadge(b.SceneObject, screen, 212);
            if (name == "ScreenButton") screen.ScreenButtonText = b.SceneObject.GetComponentInChildren<Text>(includeInactive: true);
        }
        ReportPopup(s, screen, 250, 330);
    }
}
