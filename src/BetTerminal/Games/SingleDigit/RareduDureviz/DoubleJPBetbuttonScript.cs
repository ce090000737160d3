using System.Globalization;
using Engine;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>A pair button 00-99 (tag "DoubleIn"); in family mode a click stakes the pair's family.</summary>
public class DoubleJPBetbuttonScript : DoubleStakeButton
{
    /// <summary>The pairs of the current family.</summary>
    public string[] Num = Array.Empty<string>();
    public int tempbet;

    internal override string StakeTag => DoubleMainSCript.DoubleTag;
    internal override float Min => Globals.m_doubleDoubleMinLimit;
    internal override float Max => Globals.m_doubleDoubleMaxLimit;

    protected override void Register()
    {
        if ((uint)currentButton < 100) DoubleMainSCript.m_DoubleJPBetbuttonScript[currentButton] = this;
    }

    public override void OnPointerDown(PointerEventData e)
    {
        if (!DoubleMainSCript.boolFamily || e.Button != PointerButton.Left || !Globals.boolInteractable)
        {
            base.OnPointerDown(e);
            return;
        }
        if (DoubleMainSCript.chipSelected == 0)
        {
            Kept(SelectChipText);
            return;
        }
        var s = DoubleMainSCript.objDoubleMainSCript;
        int pressed = currentButton;
        if (Exists(s) && Exists(s.F1) && s.F1.IsOn) Num = getArray(pressed);
        else if (Exists(s) && Exists(s.F2) && s.F2.IsOn) Num = F2Array();
        else Num = Array.Empty<string>();
        FamilyPlace(Num, Globals.isbetplace);
        currentButton = pressed;
        s?.RedrawAll();
    }

    /// <summary>Each pair of a family as the current entry, in order; "Bet Limit reached" and "Minimum Play Point is " end the click.</summary>
    internal static void FamilyPlace(IEnumerable<string> pairs, bool adding)
    {
        foreach (string p in pairs)
        {
            int n = int.Parse(p, CultureInfo.InvariantCulture);
            var step = adding
                ? Add(DoubleMainSCript.DoubleTag, n, CheckBetLimit(DoubleMainSCript.DoubleNumber, n, Globals.m_doubleDoubleMinLimit), Globals.m_doubleDoubleMaxLimit)
                : Remove(DoubleMainSCript.DoubleTag, n, Globals.m_doubleDoubleMinLimit);
            if (step == Placed.Ended) return;
        }
    }

    internal static int Cut(int d) => (d + 5) % 10;

    private static string P(int a, int b) => a.ToString(CultureInfo.InvariantCulture) + b.ToString(CultureInfo.InvariantCulture);

    /// <summary>The F1 family of a pair: the pairs made of one digit of {a, cut a} and one of {b, cut b}.</summary>
    public static string[] getArray(int pair)
    {
        int a = pair / 10 % 10, b = pair % 10;
        if (a == b) return fourNumArray(a);
        if (b == Cut(a)) return fourNumArray1(a, b);
        return eightNumArray1(a, b);
    }

    public static string[] fourNumArray(int a)
    {
        int c = Cut(a);
        return new[] { P(a, a), P(a, c), P(c, a), P(c, c) };
    }

    public static string[] fourNumArray1(int a, int b) => new[] { P(a, a), P(b, b), P(a, b), P(b, a) };

    public static string[] eightNumArray1(int a, int b)
    {
        int a1 = Cut(a), b1 = Cut(b);
        bool sameHalf = (a <= 4 && b <= 4) || (a >= 5 && b >= 5);
        int q = sameHalf ? b1 : b, s = sameHalf ? b : b1;
        return new[] { P(a, q), P(q, a), P(a1, s), P(s, a1), P(a1, q), P(q, a1), P(a, s), P(s, a) };
    }

    /// <summary>The twenty F2 pairs: every pair of equal digits and every pair of a digit and its cut.</summary>
    public static string[] F2Array() =>
        new[] { "00", "11", "22", "33", "44", "55", "66", "77", "88", "99", "05", "16", "27", "38", "49", "50", "61", "72", "83", "94" };
}
