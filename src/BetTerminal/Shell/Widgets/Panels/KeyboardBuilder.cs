/*
 * Lays out the two on-screen boards and hands them to the VirtualKeybourdScript placed on the same
 * canvas, which shows, hides and types from them. Build makes the canvas and its root, then
 * Letters and NumberPad each frame a board, fill it through KeyButton and return it switched off.
 * Object names and tags form the contract with that script: a key's name is what Press receives,
 * and its tag tells Step which board the selected key belongs to.
 */
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Shell.Widgets.Panels;

/// <summary>
/// The on-screen keyboard's canvas: a letter keyboard and a number pad, each key a button named after
/// what it types, plus "Enter" and "Backspace". Both are hidden until a field is selected.
/// </summary>
public static class KeyboardBuilder
{
    public const float Gap = 4;

    /// <summary>
    /// A row holds at most 10 keys, the width LettersSize allows. The 4 rows here plus the bottom
    /// row make its 5, so another row means changing both that count and the bottom row's offset.
    /// </summary>
    private static readonly string[] LetterRows = { "1234567890", "qwertyuiop", "asdfghjkl", "zxcvbnm" };
    private static readonly string[] NumberRows = { "789", "456", "123" };

    /// <summary>
    /// Builds the keyboard on a canvas of its own: the letter keyboard with its top-left at
    /// (<paramref name="lettersX"/>, <paramref name="lettersY"/>), the number pad at
    /// (<paramref name="padX"/>, <paramref name="padY"/>), in the given root's units.
    /// </summary>
    public static VirtualKeybourdScript Build(float lettersX, float lettersY, float padX, float padY, int sortOrder = 60, bool fullScreen = false,
        float key = 40)
    {
        var canvas = WidgetFactory.Canvas("OnScreenKeyboard", sortOrder);
        // Sits on the canvas object itself because DrawAbove looks for the Canvas on its own
        // object to raise the sort order.
        var keyboard = canvas.SceneObject.AddComponent<VirtualKeybourdScript>();
        var root = ScreenRoot.Create(canvas.SceneObject, "KeyboardScreen", fullScreen).SceneObject;
        keyboard.Keybourd = Letters(root, lettersX, lettersY, key);
        keyboard.keyboardNumber = NumberPad(root, padX, padY);
        return keyboard;
    }

    /// <summary>The letter keyboard's size for keys of side <paramref name="key"/>.</summary>
    public static (float Width, float Height) LettersSize(float key) => (10 * (key + Gap) + Gap + 16, 5 * (key + Gap) + Gap + 16);

    /// <summary>
    /// Repeats the 56 by 48 key size set in NumberPad, so they change together. This gives 200 by
    /// 228.
    /// </summary>
    public const float PadWidth = 3 * (56 + Gap) + Gap + 16, PadHeight = 4 * (48 + Gap) + Gap + 16;

    private static SceneObject Letters(SceneObject root, float x, float y, float Key)
    {
        var (w, h) = LettersSize(Key);
        var board = Frame(root, "LetterKeyboard", x, y, w, h, C.Panel, 12).SceneObject;
        for (int r = 0; r < LetterRows.Length; r++)
        {
            string row = LetterRows[r];
            // Centres a shorter row by half a key step per missing key: with 40-unit keys, the
            // 9-letter row starts at 12 + 44 / 2 = 34.
            float indent = 8 + Gap + (10 - row.Length) * (Key + Gap) / 2;
            for (int i = 0; i < row.Length; i++)
                KeyButton(board, row[i].ToString(), row[i].ToString(), indent + i * (Key + Gap), 8 + Gap + r * (Key + Gap), Key, Key,
                    C.PanelLight, VirtualKeybourdScript.KeyboardTag);
        }
        // The bottom row spans the same 10 columns, split 2 + 2 + 3 + 3; a wide key also covers
        // the gaps inside its span.
        float last = 8 + Gap + 4 * (Key + Gap);
        KeyButton(board, VirtualKeybourdScript.BackspaceKey, "DEL", 8 + Gap, last, 2 * Key + Gap, Key, C.ButtonGrey, VirtualKeybourdScript.KeyboardTag);
        KeyButton(board, VirtualKeybourdScript.CapsKey, "ABC", 8 + Gap + 2 * (Key + Gap), last, 2 * Key + Gap, Key, C.ButtonGrey, VirtualKeybourdScript.KeyboardTag);
        KeyButton(board, " ", "SPACE", 8 + Gap + 4 * (Key + Gap), last, 3 * Key + 2 * Gap, Key, C.PanelLight, VirtualKeybourdScript.KeyboardTag);
        KeyButton(board, VirtualKeybourdScript.EnterKey, "ENTER", 8 + Gap + 7 * (Key + Gap), last, 3 * Key + 2 * Gap, Key, C.ButtonGreen, VirtualKeybourdScript.KeyboardTag);
        board.AddComponent<KeyboardBoard>();
        // Step sets the caret and draw order only when it finds the board inactive, so it must
        // start hidden.
        board.SetActive(false);
        return board;
    }

    private static SceneObject NumberPad(SceneObject root, float x, float y)
    {
        const float W = 56, H = 48;
        var pad = Frame(root, "NumberPad", x, y, PadWidth, PadHeight, C.Panel, 12).SceneObject;
        for (int r = 0; r < NumberRows.Length; r++)
            for (int i = 0; i < 3; i++)
            {
                string k = NumberRows[r][i].ToString();
                KeyButton(pad, k, k, 8 + Gap + i * (W + Gap), 8 + Gap + r * (H + Gap), W, H, C.PanelLight, VirtualKeybourdScript.NumKeyboardTag, 22);
            }
        float last = 8 + Gap + 3 * (H + Gap);
        KeyButton(pad, VirtualKeybourdScript.BackspaceKey, "DEL", 8 + Gap, last, W, H, C.ButtonGrey, VirtualKeybourdScript.NumKeyboardTag, 20);
        KeyButton(pad, "0", "0", 8 + Gap + (W + Gap), last, W, H, C.PanelLight, VirtualKeybourdScript.NumKeyboardTag, 22);
        KeyButton(pad, VirtualKeybourdScript.EnterKey, "OK", 8 + Gap + 2 * (W + Gap), last, W, H, C.ButtonGreen, VirtualKeybourdScript.NumKeyboardTag, 18);
        pad.AddComponent<KeyboardBoard>();
        pad.SetActive(false);
        return pad;
    }

    /// <summary>
    /// The name is typed, the caption only shown; SwitchCase later rewrites both for one-letter
    /// keys.
    /// </summary>
    private static void KeyButton(SceneObject parent, string name, string caption, float x, float y, float w, float h, Color color, string tag, float fontSize = 16)
    {
        var b = UiKit.Button(parent, name, caption, x, y, w, h, color, fontSize);
        b.SceneObject.Tag = tag;
        b.SceneObject.AddComponent<KeyboardKey>();
    }
}
