using Engine;

namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>
/// The Dizeda Vavodi screen (letter "A"): stakes on the digits 0-9, sold when timed betting closes or
/// when Play is pressed in on-demand draws; the server's digit turns the one wheel and a stake on it is
/// marked and paid. Opened from the older lobby through its stake-level screen.
/// </summary>
public class STMainScript : DigitScreen
{
    public static STMainScript? mainScript;

    /// <summary>Stake per digit; 0 for none. Read by the sale.</summary>
    public static int[] singleBet = new int[10];
    /// <summary>The stakes of the last sale and their sum.</summary>
    public static int[] lsingleBet = new int[10];
    public static int totalLastBet;
    public static bool isLastBetPresent;
    public static int chipSelected;
    public static string drtype = "";
    public static bool boolTripleUIInteractable = true;

    /// <summary>Background of every strip element but the newest.</summary>
    public Color resSprite = BetTerminal.Ui.Theme.Wheels.PanelLight;

    internal override int[] Stakes => singleBet;
    internal override int[] LastStakes => lsingleBet;
    internal override int TotalLastBet { get => totalLastBet; set => totalLastBet = value; }
    internal override bool LastBetPresent { get => isLastBetPresent; set => isLastBetPresent = value; }
    internal override int Chip { get => chipSelected; set => chipSelected = value; }
    internal override string DrawKind { get => drtype; set => drtype = value; }
    internal override bool BoardInteractable { get => boolTripleUIInteractable; set => boolTripleUIInteractable = value; }

    internal override int StoredDigit
    {
        get => GetWinningNumber();
        set => SetWinningNumber(value);
    }

    protected override bool SellsAtClose => true;
    protected override int StartChip => 5;

    protected override void Register() => mainScript = this;
    protected override bool IsLive => mainScript == this;
    protected override void Unregister() => mainScript = null;

    internal override DigitButton? ButtonOf(int digit) => STBetButtons.Button(digit);

    protected override void TimedSetUp()
    {
        // An ordinary player's timed board sells itself at the close.
        if (Globals.UserType == 0) Controls.SetActive(objPlay, false);
    }

    /// <summary>The drawn digit of the draw kind; -1 (with a trace) for a kind without one.</summary>
    public static int GetWinningNumber()
    {
        string kind = DrawKindText;
        if (kind.Contains('F')) return Globals.valSTTimer;
        if (kind.Contains('O')) return Globals.valSTSpin;
        Globals.MOBILE_DEBUG("Triple Result is -1");
        return -1;
    }

    public static void SetWinningNumber(int n)
    {
        string kind = DrawKindText;
        if (kind.Contains('F')) Globals.valSTTimer = n;
        else if (kind.Contains('O')) Globals.valSTSpin = n;
    }

    private static string DrawKindText => drtype.Length > 0 ? drtype : Globals.CurrentDrawKind() switch { 'F' => "F", 'O' => "O", _ => "" };

    protected override void ClearDrawnValues()
    {
        Globals.valSTTimer = 0;
        Globals.valSTSpin = 0;
    }

    protected override void RoundEnded()
    {
        if (Exists(STRotateWheelScript.objRatatewheescript)) STRotateWheelScript.objRatatewheescript.ResetAnim();
    }

    /// <summary>
    /// The strip gains the results it does not show yet, the newest right after its heading (each
    /// element shows the drawn digit; all but the newest take the older look); with
    /// <paramref name="lastres"/> the wheel is labelled for the newest result.
    /// </summary>
    public override void ShowSingletargetResult(bool lastres)
    {
        var list = Globals.DrawResultList;
        if (list.Count == 0) return;
        if (SceneObject.Exists(objListParent) && SceneObject.Exists(objPrefabElement))
        {
            int r = list.Count, c = objListParent.ChildCount;
            int n = NewResults(r, c);
            for (int i = 0; i < n; i++)
            {
                int index = c == 1 ? i : r - n + i;
                if ((uint)index >= (uint)r) continue;
                var e = SceneObject.Instantiate(objPrefabElement, objListParent, 1);
                e.SetActive(true);
                int digit = ResultDigit(list[index]);
                if (e.ChildCount > 0 && e.GetChild(0).GetComponent<Text>() is { } t) t.Content = digit < 0 ? "-" : Pad(digit);
                if (objListParent.ChildCount > 2 && objListParent.GetChild(2).GetComponent<Image>() is { } older) older.Color = resSprite;
            }
            // The strip shows the newest results that fit; older ones stay, hidden.
            for (int i = 1 + ShownStrip; i < objListParent.ChildCount; i++)
                if (objListParent.GetChild(i).ActiveSelf) objListParent.GetChild(i).SetActive(false);
        }
        ShownResults = list.Count;
        int last = ResultDigit(list[^1]);
        LatestShown = last < 0 ? "" : Pad(last);
        if (lastres && last >= 0 && Exists(STRotateWheelScript.objRatatewheescript))
            STRotateWheelScript.objRatatewheescript.SetWheelNumbers(last);
    }

}
