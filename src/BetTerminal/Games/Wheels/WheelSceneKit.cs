using BetTerminal.Art;
using BetTerminal.Games.Board;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The pieces every wheel scene builds alike, one, two or three digits: the bars' measures, the bottom
/// bar under its gold line with its chip row and bet controls, and the balance at the top bar's end.
/// </summary>
public static class WheelSceneKit
{
    public const float TopBarHeight = UiKit.TopBarHeight, BottomBarHeight = UiKit.BottomBarHeight, BottomBarTop = UiKit.BottomBarTop;

    /// <summary>The bet controls of a wheel's bottom bar, for its screen to hold.</summary>
    public readonly record struct BetControlSet(Toggle Remove, Button Undo, Button Clear, Button LastBet, Button DoubleUp);

    /// <summary>A board screen's sounds, played from its canvas: the chip, the win and the countdown's warnings.</summary>
    public static void BoardSounds(SceneObject canvas, WheelBoardScreen screen)
    {
        screen.audioSource = canvas.AddComponent<AudioSource>();
        screen.m_clip = WheelGameSounds.Chip;
        screen.win = WheelGameSounds.Win;
        screen.clipUnder15 = WheelGameSounds.Under15;
        screen.clipUnder5 = WheelGameSounds.Under5;
        screen.clipNoMoreBets = WheelGameSounds.NoMoreBets;
    }

    /// <summary>The kit's bottom bar at the wheel boards' height.</summary>
    public static SceneObject BottomBar(SceneObject root) => UiKit.BottomBar(root, BottomBarHeight);

    /// <summary>
    /// The chip row at the bottom bar's left, <paramref name="first"/> chosen; each chip has its sound
    /// source, and <paramref name="chip"/> adds the game's chip script.
    /// </summary>
    public static void Chips(SceneObject bar, (string Name, Sprite Art)[] chips, string first, Action<SceneObject> chip) =>
        ChipRow(bar, "Chips", 10, 6, 570, 80, chips, 58, 63, toggle =>
        {
            toggle.SetIsOnWithoutNotify(toggle.SceneObject.Name == first);
            toggle.SceneObject.AddComponent<AudioSource>();
            chip(toggle.SceneObject);
        });

    /// <summary>REMOVE and UNDO, CLEAR and LAST BET beside the chips; DOUBLE, hidden, takes the last bet's place once a bet is played.</summary>
    public static BetControlSet BetControls(SceneObject bar, Action remove, Action clear, Action doubleUp)
    {
        var removeToggle = Pill(bar, "RemoveToggle", "REMOVE", 592, 8, 92, 36, C.ButtonGrey, C.ButtonRed, 14);
        removeToggle.OnValueChanged.AddPersistentListener(_ => remove());
        var undo = UiKit.Button(bar, "UndoButton", "UNDO", 592, 50, 92, 36, C.ButtonBlue, 15);
        var clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", 692, 8, 92, 36, C.ButtonBlue, 15, clear);
        var lastBet = UiKit.Button(bar, "LastBetButton", "LAST BET", 692, 50, 92, 36, C.ButtonBlue, 14);
        var up = UiKit.Button(bar, "DoubleUpButton", "DOUBLE", 692, 50, 92, 36, C.ButtonGreen, 14, doubleUp);
        up.SceneObject.SetActive(false);
        return new BetControlSet(removeToggle, undo, clearButton, lastBet, up);
    }

    /// <summary>Where the claim note stands: over the totals, right of the play button and the sold line above it.</summary>
    public const float WinNoteX = 1008, WinNoteHeight = 52;

    /// <summary>
    /// The keeper of the WIN box's amount (the round's win stays until the next round) and its note over the
    /// totals, hidden, that says which ticket won what when a win waits for its claim.
    /// </summary>
    public static RoundWin WinKeeper(SceneObject bar, SceneObject winBox, Text amount, BoardRound screen)
    {
        var keeper = winBox.AddComponent<RoundWin>();
        keeper.Amount = amount;
        // On the bar's parent, so that the note lies over the table's lower edge, not under it.
        var parent = bar.Parent ?? bar;
        float w = ContentArea.Width - WinNoteX - 8;
        var note = Frame(parent, "WinNote", WinNoteX, BottomBarTop - WinNoteHeight - 4, w, WinNoteHeight, C.Backdrop.MultiplyAlpha(0.94f), 8, raycast: false);
        note.Frame = C.GoldPale;
        note.FrameWidth = 2;
        keeper.NoteText = Label(note.SceneObject, "Text", "", 8, 2, w - 16, WinNoteHeight - 4, 14, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        keeper.NoteText.HorizontalOverflow = HorizontalWrapMode.Wrap;
        note.SceneObject.SetActive(false);
        keeper.Note = note.SceneObject;
        screen.roundWin = keeper;
        return keeper;
    }

    /// <summary>The balance at the top bar's right end.</summary>
    public static Text Balance(SceneObject bar)
    {
        var (_, balance) = LabelledValue(bar, "BalanceBox", "BALANCE", "", 1036, 3, 148, 44, 20, C.GoldPale);
        balance.SceneObject.Name = "Balance";
        return balance;
    }
}
