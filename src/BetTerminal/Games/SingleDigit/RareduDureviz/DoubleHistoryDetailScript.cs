using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The ticket detail of a history row's bet or win cell: its bet lines, the winning ones red.</summary>
public class DoubleHistoryDetailScript : Component, IPointerClickHandler
{
    public const string CanvasName = "Canvas History";
    public const string PopUpName = "DoubleDetail(Clone)";

    public int TransactionID;
    public bool boolWinTrans;
    /// <summary>Set with the scene: true on the total-win cell.</summary>
    public bool winCell;
    public SceneObject? objHistoryPopUp, objHistoryPopUpElement;
    public bool numberExists;

    /// <summary>The lines of the ticket: its label and "stake : win" text, and whether it won.</summary>
    public static List<(string Label, string Amount, bool Won)> Lines(Globals.history_struct r, bool wonOnly)
    {
        var lines = new List<(string, string, bool)>();
        string result = r.result ?? "";
        int a = result.Length >= 2 && int.TryParse(result.AsSpan(0, 2), NumberStyles.None, CultureInfo.InvariantCulture, out int v) ? v : -1;
        int pair = a < 0 ? -1 : a % 100, first = a < 0 ? -1 : a / 10, second = a < 0 ? -1 : a % 10;
        int f = result.Length >= 5 && char.IsAsciiDigit(result[4]) ? result[4] - '0' : 1;
        var kinds = r.tupple;
        for (int k = 0; kinds != null && k < kinds.Length && kinds[k] != 0; k++)
        {
            var numbers = new List<int>();
            if (r.nballs != null && k < r.nballs.GetLength(0))
                for (int j = 0; j < r.nballs.GetLength(1); j++)
                    if (r.nballs[k, j] != -1) numbers.Add(r.nballs[k, j]);
            string joined = string.Concat(numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)));
            // The first-digit line pays the first-digit rate and the second-digit line the second-digit
            // rate, as the server pays them.
            float rate = 0;
            foreach (int n in numbers)
            {
                if (kinds[k] == 3 && n == pair) { rate = Globals.DoublePay * f; break; }
                if (kinds[k] == 2 && n == first) { rate = Globals.FSinglePay * f; break; }
                if (kinds[k] == 1 && n == second) { rate = Globals.SSinglePay * f; break; }
            }
            bool won = rate > 0;
            int value = int.TryParse(joined, NumberStyles.None, CultureInfo.InvariantCulture, out int lv) ? lv : 0;
            string label = value < 10 ? kinds[k] switch { 3 => "0", 2 => "OPEN ", _ => "CLOSE " } + joined : joined;
            int stake = r.nbet != null && k < r.nbet.Length ? r.nbet[k] : 0;
            if (wonOnly && !won) continue;
            lines.Add((label, stake.ToString(CultureInfo.InvariantCulture) + " : " + (rate * stake).ToString(CultureInfo.InvariantCulture), won));
        }
        return lines;
    }

    /// <summary>A click on the cell: each copied row's cell opens its own ticket.</summary>
    public void OnPointerClick(PointerEventData e) => OpenHistoryDetails(winCell);

    /// <summary>Opens the detail; an earlier one is closed first, so the pop-ups never pile up.</summary>
    public void OpenHistoryDetails(bool w)
    {
        boolWinTrans = w;
        var canvas = SceneObject.FindByName(CanvasName);
        if (!SceneObject.Exists(objHistoryPopUp) || canvas == null) return;
        SceneObject.Destroy(SceneObject.FindByName(PopUpName));
        var popup = SceneObject.Instantiate(objHistoryPopUp, canvas);
        popup.Name = PopUpName;
        popup.SetActive(true);
        DoubleMainSCript.SetChild(popup.FindDescendant("Heading", includeInactive: true), 0, w ? "WIN POINTS" : "BET POINTS");
        DoubleMainSCript.SetChild(popup.FindDescendant("Heading", includeInactive: true), 1, TransactionID.ToString(CultureInfo.InvariantCulture));
        var list = popup.FindDescendant("Lines", includeInactive: true);
        foreach (var r in Globals.listHistory)
        {
            if (!int.TryParse(r.trans_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id != TransactionID) continue;
            if (list == null || !SceneObject.Exists(objHistoryPopUpElement)) break;
            foreach (var (label, amount, won) in Lines(r, w))
            {
                var e = SceneObject.Instantiate(objHistoryPopUpElement, list);
                e.SetActive(true);
                DoubleMainSCript.SetChild(e, 0, label);
                DoubleMainSCript.SetChild(e, 1, amount);
                if (won && e.GetComponent<Image>() is { } img) img.Color = Theme.Base.Won;
            }
            break;
        }
    }
}
