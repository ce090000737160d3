using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Wheels;

// The auto-play window of the wheel screens, one- and three-digit alike.
public static partial class ThreeDigitSceneKit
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
}
