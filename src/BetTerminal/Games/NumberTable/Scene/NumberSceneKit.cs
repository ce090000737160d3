using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.Scene;

/// <summary>
/// What every number screen's scene builds alike: the shell's shared panels bound to the screen (reports,
/// advance draws, reprint, the function keys), the number keypad, the report chooser, the lucky-pick
/// panel, the strip of the last ten results, the veil of closed betting and the advance-draw badge.
/// </summary>
public static class NumberSceneKit
{
    public const string AdvanceDrawBadgeName = "NumberAdanceDrawShowToMainScreen(Called ByGam.find)";

    /// <summary>The shared panels and the function keys, bound to the screen on <paramref name="screenNode"/>.</summary>
    public static KeyBoardShortCuts SharedPanels(NumberScreen screen, SceneObject screenNode, bool pick3Reports = false)
    {
        screen.reports = SingleDigit.WheelReports.From(Reports.ReportCanvasBuilder.Build(pick3Reports));
        UiKit.MessageBoxTemplate();
        screen.advanceDraw = AdvanceDrawPanelBuilder.Build();
        screen.reprintPanel = ReprintPanelBuilder.Build();
        return screen.shortcuts = screenNode.AddComponent<KeyBoardShortCuts>();
    }

    /// <summary>The veil over the entry area while betting is closed.</summary>
    public static SceneObject BetBlock(SceneObject root, NumberScreen screen, float x, float y, float w, float h)
    {
        var block = Box(root, "BetBlock", x, y, w, h, N.Veil, 8, raycast: true).SceneObject;
        FillLabel(block, "Text", "BETTING CLOSED", 28, N.Text.MultiplyAlpha(0.85f), FontStyle.Bold);
        block.SetActive(false);
        return screen.BetBlock = block;
    }

    /// <summary>The number keypad (digits, DEL, CLR): it types into the entry cell last selected.</summary>
    public static CustomKeyboard Keypad(SceneObject parent, float x, float y, float keyW = 70, float keyH = 58)
    {
        var pad = Node(parent, "Keypad", x, y, 3 * (keyW + 6), 4 * (keyH + 6));
        var keyboard = pad.AddComponent<CustomKeyboard>();
        string[] keys = ["7", "8", "9", "4", "5", "6", "1", "2", "3", "DEL", "0", "CLR"];
        for (int i = 0; i < keys.Length; i++)
        {
            string k = keys[i];
            var b = Button(pad, "Key" + k, k, (i % 3) * (keyW + 6), (i / 3) * (keyH + 6), keyW, keyH, k.Length > 1 ? N.Quiet : N.Key, keyH > 50 ? 22 : 18);
            var script = b.SceneObject.AddComponent<Buttonscript>();
            script.Currenttext = k.Length == 1 ? k : "";
            if (k == "DEL") b.OnClick.AddPersistentListener(keyboard.Laststringvalue);
            if (k == "CLR") b.OnClick.AddPersistentListener(keyboard.DeleteSlectedBet);
        }
        return keyboard;
    }

    /// <summary>The report chooser (F4): day-wise, game-wise, close.</summary>
    public static SceneObject ReportPopup(SceneObject parent, NumberScreen screen, float x, float y)
    {
        var popup = ReportPopupBuilder.Build(parent, x, y, N.Header, N.Action, N.Quiet, screen.OpenReportCanvas, screen.OpenGamwiseReport, screen.ColseReportPop);
        return screen.Reportpopup = popup;
    }

    /// <summary>The count of ticked advance draws on the screen's ADVANCE button (hidden while none is ticked).</summary>
    public static SceneObject AdvanceDrawBadge(SceneObject button, NumberScreen screen, float x)
    {
        var badge = Box(button, AdvanceDrawBadgeName, x, -6, 26, 20, AdvanceDraw.BadgeColor.MultiplyAlpha(0), 10).SceneObject;
        FillLabel(badge, "Text", "", 12, N.Text, FontStyle.Bold);
        return screen.advanceDrawBadge = badge;
    }

    /// <summary>The strip of the last ten results: each slot shows the result and its draw time.</summary>
    public static void ResultStrip(SceneObject root, NumberScreen screen, float x, float y, float w, float digitsSize = 20)
    {
        var strip = Frame(root, "ResultStrip", x, y, w, 66, N.Panel, 8, raycast: false);
        strip.Frame = N.PanelEdge;
        Label(strip.SceneObject, "Caption", "RESULTS", 8, 0, 70, 66, 12, N.Muted, TextAnchor.MiddleLeft, FontStyle.Bold);
        float slotW = (w - 84) / NumberScreen.StripLength;
        var slots = Node(strip.SceneObject, NumberScreen.ResultSlotsName, 80, 6, w - 84, 54);
        screen.resultArray = new SceneObject[NumberScreen.StripLength];
        for (int i = 0; i < NumberScreen.StripLength; i++)
        {
            var slot = Box(slots, "Slot" + i, i * slotW, 0, slotW - 4, 54, i == 0 ? N.Tab : N.Slot, 6).SceneObject;
            Label(slot, "Digits", "", 0, 2, slotW - 4, 30, digitsSize, i == 0 ? N.Accent : N.Text, TextAnchor.MiddleCenter, FontStyle.Bold | FontStyle.Mono);
            Label(slot, "Time", "", 0, 32, slotW - 4, 20, 11, N.Muted, TextAnchor.MiddleCenter);
            slot.SetActive(false);
            screen.resultArray[i] = slot;
        }
    }

    /// <summary>The lucky-pick panel on its own canvas: how many cells, which quantity.</summary>
    public static LuckPickPanel LuckyPickPanel(int amountDigits = 2)
    {
        var root = ScreenRoot.OnNewCanvas("LuckyPickCanvas", 40, "LuckyPickScreen").SceneObject;
        var holder = Node(root, "LuckyPick", 0, 0, ContentArea.Width, ContentArea.Height);
        var panel = Frame(holder, "Panel", 440, 180, 400, 200, N.Panel, 12).SceneObject;
        panel.GetComponent<FramedPanel>()!.Frame = N.Accent;
        var fields = Node(panel, "Fields", 0, 0, 400, 200);
        var count = WidgetFactory.InputField(Node(fields, "Count", 24, 60, 160, 40), "Field", Vector2.Zero, new Vector2(160, 40), "how many", ContentType.IntegerNumber, 16);
        var amount = WidgetFactory.InputField(Node(fields, "Amount", 216, 60, 160, 40), "Field", Vector2.Zero, new Vector2(160, 40), "quantity", ContentType.IntegerNumber, 16);
        count.SceneObject.Transform.Stretch();
        amount.SceneObject.Transform.Stretch();
        count.CharacterLimit = 3;
        amount.CharacterLimit = amountDigits;
        var close = Button(fields, "Close", "CLOSE", 24, 130, 160, 44, N.Quiet, 15);
        var ok = Button(fields, "OK", "OK", 216, 130, 160, 44, N.Buy, 15);
        Label(fields, "Title", "LUCKY PICK", 24, 14, 352, 30, 18, N.Accent, TextAnchor.MiddleLeft, FontStyle.Bold);
        var lucky = holder.AddComponent<LuckPickPanel>();
        lucky.Panel = panel;
        lucky.NoIP = count;
        lucky.AmtIP = amount;
        lucky.CloseBtn = close;
        lucky.OKBtn = ok;
        return lucky;
    }
}
