using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Ui;

// The pop-ups over a game screen, in the look of the game screens' bars: the auto-play window above the
// bottom bar (with the number pad of a screen that has no keyboard of its own) and the message box.
public static partial class UiKit
{
    public const float AutoPlayWidth = 240, AutoPlayHeight = 182;

    /// <summary>
    /// The auto-play window over the bottom bar, its left edge at <paramref name="x"/>, hidden until
    /// <paramref name="button"/> opens it (the same button closes it). The window binds the open game
    /// through its seam; the returned controller holds the count field that a screen may lock.
    /// </summary>
    public static AutoSpinControler AutoPlay(SceneObject root, Button button, float x = 770)
    {
        var holder = Node(root, "AutoPlay", 0, 0, ContentArea.Width, ContentArea.Height);
        var auto = holder.AddComponent<AutoSpinControler>();
        // Opaque: whatever the window covers must not show through its small print.
        var window = Frame(holder, "AutoPlayWindow", x, BottomBarTop - AutoPlayHeight - 6, AutoPlayWidth, AutoPlayHeight, C.Panel with { A = 1f }, 12).SceneObject;
        Label(window, "Title", "AUTO PLAY", 0, 8, AutoPlayWidth, 24, 18, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(window, "Hint", "turns with the same stake", 0, 32, AutoPlayWidth, 18, 12, C.Muted);
        var count = WidgetFactory.InputField(window, "Count", Vector2.Zero, new Vector2(120, 36), "turns", ContentType.IntegerNumber, 18);
        count.SceneObject.Place(60, 56, 120, 36);
        count.CharacterLimit = 4;
        // Digits only; the field shows "0" after a full run, so a zero is not emptied.
        count.SceneObject.AddComponent<AdvanceCanvasInputFeild>().inputType = InputTypes.PositiveIntegers;
        auto.count = count;
        auto.countDown = Label(window, "CountDown", "", 0, 56, AutoPlayWidth, 36, 26, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        auto.start = UiKit.Button(window, "Start", "START", 16, 104, 100, 36, C.ButtonGreen, 16);
        auto.stop = UiKit.Button(window, "Stop", "STOP", 16, 104, 100, 36, C.ButtonRed, 16);
        auto.stop.SceneObject.SetActive(false);
        UiKit.Button(window, "Close", "CLOSE", 124, 104, 100, 36, C.ButtonGrey, 16, auto.OnClickClose);
        Label(window, "Note", "stops when the balance runs low", 0, 148, AutoPlayWidth, 24, 11, C.Muted);
        window.SetActive(false);
        auto.window = window;
        auto.auto = button;
        button.OnClick.AddPersistentListener(auto.OnClickAuto);
        return auto;
    }

    /// <summary>
    /// The on-screen keyboard of a screen that has none, its number pad centred over the auto-play window
    /// at <paramref name="x"/> on a card of the window's width that reaches from <paramref name="top"/>
    /// down to the window. The card comes and goes with the pad, so what it covers stays in sight while
    /// no field is typed into.
    /// </summary>
    public static VirtualKeybourdScript NumberPadOver(float x, float top)
    {
        const float Inset = (AutoPlayWidth - KeyboardBuilder.PadWidth) / 2, Margin = 8;
        float windowTop = BottomBarTop - AutoPlayHeight - 6;
        var keyboard = KeyboardBuilder.Build(140, 300, x + Inset, top + Margin);
        var pad = keyboard.keyboardNumber!;
        // Drawn over the pad's own plate and under its keys.
        var card = Frame(pad, "Ground", -Inset, -Margin, AutoPlayWidth, windowTop - 6 - top, C.Panel, 12).SceneObject;
        card.SetSiblingIndex(0);
        return keyboard;
    }

    /// <summary>
    /// The message box of a game screen: a holder with its template (a gold-framed panel under the top
    /// bar, the sale decoration as a ribbon on its upper edge, the text bound by <see cref="MessageBoxView"/>).
    /// </summary>
    public static void MessageBoxTemplate()
    {
        var holder = new SceneObject("MessageBoxHolder");
        var box = holder.AddComponent<MessageBox>();
        var templates = new SceneObject("Templates", holder);
        templates.SetActive(false);

        var root = new SceneObject(MessageBox.TemplateName, templates);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().SortOrder = 30;
        var script = root.AddComponent<MsgBoxScript>();
        var frame = Centered(root, "Frame", 640, ContentArea.Top + TopBarHeight + 88, 620, 130);
        var panel = frame.AddComponent<FramedPanel>();
        // Opaque: a message over the history table must not have the table's headings read through it.
        panel.Color = C.Panel with { A = 1 };
        panel.Frame = C.Gold;
        panel.FrameWidth = 3;
        panel.Radius = 16;
        var closer = frame.AddComponent<Button>();
        closer.TargetGraphic = panel;
        var decoration = Node(frame, "TransactionDecoration", 0, -18, 620, 30);
        Box(decoration, "Ribbon", 230, 0, 160, 30, C.Gold, 12);
        Label(decoration, "Text", "TICKET", 230, 0, 160, 30, 15, C.StakeText, TextAnchor.MiddleCenter, FontStyle.Bold);
        decoration.SetActive(false);
        var text = Label(frame, "MessageText", "", 20, 14, 580, 102, 24, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        text.HorizontalOverflow = HorizontalWrapMode.Wrap;
        var view = root.AddComponent<MessageBoxView>();
        view.label = text;
        closer.ClickSourceOn(root);
        _ = script;
        box.messageBox = root;
    }
}
