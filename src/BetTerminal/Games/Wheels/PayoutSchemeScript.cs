using System.Globalization;
using Engine;

namespace BetTerminal.Games.Wheels;

/// <summary>The payout page: the pay rates of the three bet kinds, refreshed each time the page shows.</summary>
public class PayoutSchemeScript : Component
{
    public Text? Single, Double, Triple;
    /// <summary>The jackpot game's rates times 1 to 4.</summary>
    public Text?[] s = new Text?[4], d = new Text?[4], t = new Text?[4];

    protected override void OnEnable()
    {
        Set(Single, Globals.TSinglePay);
        Set(Double, Globals.TDoublePay);
        Set(Triple, Globals.TTriplePay);
        if (!ShowsMultiples) return;
        for (int i = 0; i < 4; i++)
        {
            Set(s[i], Globals.TSinglePay * (i + 1));
            Set(d[i], Globals.TDoublePay * (i + 1));
            Set(t[i], Globals.TTriplePay * (i + 1));
        }
    }

    /// <summary>Whether the page shows the jackpot multipliers' rates: on the jackpot game's page.</summary>
    protected virtual bool ShowsMultiples => Globals.CurrentGameLetter() == 'P';

    private static void Set(Text? text, float value)
    {
        if (text != null) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
