using System.Globalization;
using Engine;

namespace BetTerminal.Games.Roulette;

/// <summary>
/// The payout panel: what ten points on each kind of spot pay besides the stake, from the server's
/// payout scheme, filled each time the panel is shown (the five-number line has no row).
/// </summary>
public sealed class SupportScript : Component
{
    public Text? Single, Double, Triple, Quadruple1, Quadruple2, Hextuple, DuoDecouple, OctoDecouple;

    protected override void OnEnable() => Fill();

    public void Fill()
    {
        Set(Single, Globals.RSinglePay);
        Set(Double, Globals.RDoublePay);
        Set(Triple, Globals.RTriplePay);
        Set(Quadruple1, Globals.RQuadruplePay);
        Set(Quadruple2, Globals.RQuadruplePay);
        Set(Hextuple, Globals.RHextuplePay);
        Set(DuoDecouple, Globals.RDuoDecuplePay);
        Set(OctoDecouple, Globals.ROctoDecuplePay);
    }

    /// <summary>"10 : " and the net win of ten points, in plain decimals (36 shows 350).</summary>
    public static string Line(float multiplier) =>
        "10 : " + ((decimal)multiplier * 10 - 10).ToString("0.##", CultureInfo.InvariantCulture);

    private static void Set(Text? text, float multiplier)
    {
        if (text != null) text.Content = Line(multiplier);
    }
}
