using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Roulette;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The day's result list: the newest result on top, highlighted, each row with its number in its colour
/// and its dozen, half, parity and column. The first fill takes the newest 25; later refreshes add one
/// row per result that came since.
/// </summary>
public class TopRightCamera : Component
{
    public const int FirstFill = 25;

    /// <summary>Set to make the result list add the new draws.</summary>
    public static bool boolShowList;
    public static int rowcolor;

    public SceneObject? objListParent;

    /// <summary>How many of the day's results the list has taken.</summary>
    public int Taken { get; private set; }

    protected override void Wake()
    {
        rowcolor = 0;
        Taken = 0;
    }

    protected override void Start() => boolShowList = true;

    protected override void Step()
    {
        if (!boolShowList) return;
        boolShowList = false;
        var results = TopLeftCamera.DayResults().ToList();
        if (!SceneObject.Exists(objListParent) || results.Count == 0) return;
        int from = Taken == 0 ? Math.Max(0, results.Count - FirstFill) : Math.Min(Taken, results.Count);
        for (int i = from; i < results.Count; i++) AddRow(results[i], newest: i == results.Count - 1);
        Taken = results.Count;
        // The list keeps the rows that fit; the oldest go first.
        for (int i = objListParent.ChildCount - 1; i >= FirstFill; i--) SceneObject.Destroy(objListParent.GetChild(i));
    }

    public static string[] Columns(int n) => n is 0 or 37
        ? ["--", "--", "--", "--"]
        : [n % 2 == 1 ? "ODD" : "EVEN", n < 19 ? "1 TO 18" : "19 TO 36", n < 13 ? "1ST 12" : n < 25 ? "2ND 12" : "3RD 12",
            (n % 3) switch { 1 => "1ST Col", 2 => "2ND Col", _ => "3RD Col" }];

    private void AddRow(int n, bool newest)
    {
        for (int c = 0; c < objListParent!.ChildCount; c++)
            if (objListParent.GetChild(c).GetComponent<Image>() is { } bg && bg.Color == C.RowHighlight)
                bg.Color = c % 2 == 0 ? C.RowBlue : C.RowCyan;
        var row = new SceneObject("Row", objListParent);
        row.SetAsFirstSibling();
        row.Transform.SizeDelta = new System.Numerics.Vector2(objListParent.Transform.SizeDelta.X, 24);
        var bg2 = row.AddComponent<Image>();
        bg2.Color = newest ? C.RowHighlight : rowcolor % 2 == 0 ? C.RowBlue : C.RowCyan;
        bg2.RaycastTarget = false;
        var num = Box(row, "Number", 2, 2, 32, 20, n is 0 or 37 ? C.Green : TopLeftCamera.IsRed(n) ? C.Red : C.Black, 4);
        FillLabel(num.SceneObject, "Text", TopLeftCamera.NumberText(n), 13, C.Line, FontStyle.Bold);
        // The list is narrow: the parity and the dozen stand beside the number.
        var cols = Columns(n);
        Label(row, "Parity", cols[0], 36, 2, 36, 20, 9, C.Line);
        Label(row, "Dozen", cols[2], 72, 2, 40, 20, 9, C.Line);
        rowcolor++;
    }
}
