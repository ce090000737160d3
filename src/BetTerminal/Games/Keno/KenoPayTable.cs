using System.Globalization;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using K = BetTerminal.Ui.Theme.Keno;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Keno;

/// <summary>
/// The pay table the server serves: a row per count of drawn numbers caught, a column per count of
/// numbers picked, each cell what one unit of such a ticket pays (empty where it pays nothing).
/// </summary>
public static class KenoPayTable
{
    public const string WindowName = "SchemeWindow";

    /// <summary>The cell's text: the served pay rounded to a whole number (halves to even), empty for none.</summary>
    public static string Cell(int caught, int picked)
    {
        var pay = Globals.KenoPay;
        if (caught < 1 || picked < 1 || caught > pay.GetLength(0) || picked > pay.GetLength(1)) return "";
        int v = (int)Math.Round(pay[caught - 1, picked - 1], MidpointRounding.ToEven);
        return v == 0 ? "" : v.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Opens the window over the screen (a second press closes it); Escape and CLOSE close it too.</summary>
    public static void Open(SceneObject root)
    {
        if (SceneObject.FindByName(WindowName) is { } open)
        {
            SceneObject.Destroy(open);
            return;
        }
        const float w = 760, h = 440;
        var window = Frame(root, WindowName, (ContentArea.Width - w) / 2, 70, w, h, K.PayWindow, 12).SceneObject;
        window.AddComponent<KenoCloseOnEscape>();
        Label(window, "Title", "PAY TABLE  ·  WIN PER UNIT", 16, 8, 500, 28, 20, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        UiKit.Button(window, "CloseButton", "CLOSE", w - 100, 8, 84, 30, W.ButtonRed, 14, () => SceneObject.Destroy(window));
        const float x0 = 16, y0 = 48, cw = 66, ch = 34;
        Box(window, "Head", x0, y0, w - 32, ch, K.PayHead, 6);
        Label(window, "Corner", "HIT \\ PICK", x0, y0, 80, ch, 12, W.Muted);
        for (int p = 1; p <= 10; p++)
            Label(window, "Pick" + p.ToString(CultureInfo.InvariantCulture), p.ToString(CultureInfo.InvariantCulture), x0 + 80 + (p - 1) * cw, y0, cw, ch, 16, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        for (int m = 1; m <= 10; m++)
        {
            var row = Node(window, "Row" + m.ToString(CultureInfo.InvariantCulture), x0, y0 + m * ch, w - 32, ch);
            Label(row, "Caught", m.ToString(CultureInfo.InvariantCulture), 0, 0, 80, ch, 16, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
            for (int p = 1; p <= 10; p++)
                Label(row, "Cell" + p.ToString(CultureInfo.InvariantCulture), Cell(m, p), 80 + (p - 1) * cw, 0, cw, ch, 15, W.Ivory, TextAnchor.MiddleCenter);
        }
    }
}
